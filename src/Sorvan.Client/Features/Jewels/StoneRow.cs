namespace Sorvan.Client;

/// <summary>A held stone (a jewel or a mount power) with its count, a badge while new, and its lock against automatic combining.</summary>
public abstract class StoneRow<TStone, TIcon> : View
    where TStone : class, IHeldStone, new()
    where TIcon : StoneIcon, new()
{
    public TIcon Icon { get; private set; } = null!;
    public Label Text_Cnt { get; private set; } = null!;
    public Node Image_Badge { get; private set; } = null!;
    public Node Image_Lock { get; private set; } = null!;

    /// <summary>The frame of the stone picked for the details.</summary>
    public Node Image_Select { get; private set; } = null!;

    /// <summary>Played by the combine slots as a piece goes in.</summary>
    public Animator CoverAni { get; private set; } = null!;

    /// <summary>The row's own copy of what it shows. A row given nothing keeps its last copy.</summary>
    public TStone Data { get; } = new();

    /// <summary>
    /// Whether the row shows a stone now. An emptied row keeps its last copy and its icon keeps its picture, so
    /// neither alone can say; a row without this is no row to whoever it is tapped for.
    /// </summary>
    public bool ShowsStone => Data.StoneIndex != 0 && Icon.Node.Active && Icon.ShowsPicture;

    /// <summary>A stone no longer held, or held no times, leaves the row empty but standing.</summary>
    public void SetListItem(TStone? record)
    {
        EnsureBuilt();
        SetActive(true);
        Image_Lock.Active = false;
        if (record is not null && IsHeld(record.StoneIndex))
        {
            Copy(record, Data);
            if (Data.iQtx != 0)
            {
                Icon.SetActive(true);
                Icon.SetItemIcon(Data.StoneIndex);
                Text_Cnt.Text = $"{Data.iQtx}";
                Image_Badge.Active = IsBadged(Data.StoneIndex);
                Image_Lock.Active = IsLocked(Data.StoneIndex);
                return;
            }
        }
        Empty();
    }

    /// <summary>No icon and no count; the row still stands.</summary>
    public void Empty()
    {
        EnsureBuilt();
        Icon.SetActive(false);
        Text_Cnt.Text = "";
        Image_Badge.Active = false;
    }

    public abstract void ClickItem();

    protected abstract bool IsHeld(int index);

    protected abstract bool IsLocked(int index);

    /// <summary>Only a list row shows the new-stone badge.</summary>
    protected abstract bool IsBadged(int index);

    protected abstract void Copy(TStone from, TStone into);

    protected override Node Build() =>
        Kit.Button(
                ClickItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.View(out TIcon icon).Also(_ => Icon = icon),
                        Kit.Flash(out var cover).Also(_ => CoverAni = cover),
                        Kit.Text(out var count, Theme.SmallOverlay)
                            .OneLine()
                            .At(Align.BottomRight, -8, -4)
                            .Also(_ => Text_Cnt = count),
                        Kit.Icon("Icon_Lock", 28)
                            .At(Align.TopLeft, 6, -6)
                            .Hidden()
                            .Ref(out var padlock)
                            .Also(_ => Image_Lock = padlock),
                        Kit.Selection(out var picked).Also(_ => Image_Select = picked),
                        Kit.Badge(out var badge).Also(_ => Image_Badge = badge)
                    )
                    .Size(Theme.ItemSize)
            )
            .Size(Theme.ItemSize);
}
