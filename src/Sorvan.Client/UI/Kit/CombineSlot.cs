namespace Sorvan.Client;

/// <summary>A material slot of a combine tray.</summary>
public interface ICombineSlot
{
    int ID { get; }
    int CombineCnt { get; }
    Animator CoverAni { get; }
    Node Node { get; }

    void Show(int id, int count);

    void ShowCount(int count);

    void Empty();

    void SetActive(bool active);
}

/// <summary>
/// A material slot of a combine tray: a socket, the piece's icon while filled, the placing flash and the count. A tap on
/// a filled slot of a piece still held gives one copy back. Each kind gives the icon and where the copy goes back.
/// </summary>
public abstract class CombineSlot : View, ICombineSlot
{
    /// <summary>The piece in the slot; 0 while empty.</summary>
    protected int Piece { get; private set; }

    /// <summary>The copies in the slot.</summary>
    protected int Copies { get; private set; }

    protected Node Filled { get; private set; } = null!;
    protected Label Count { get; private set; } = null!;
    protected Animator Cover { get; private set; } = null!;

    int ICombineSlot.ID => Piece;
    int ICombineSlot.CombineCnt => Copies;
    Animator ICombineSlot.CoverAni => Cover;

    /// <summary>The icon's node, built with the slot.</summary>
    protected abstract Node Icon();

    protected abstract void ShowIcon(int id);

    protected abstract void ClearIcon();

    protected abstract bool StillHeld(int id);

    /// <summary>Hands the tap to the tray, which takes one copy back.</summary>
    protected abstract void GiveBack();

    public void Show(int id, int count)
    {
        EnsureBuilt();
        (Piece, Copies) = (id, count);
        ShowIcon(id);
        Filled.Active = true;
        Count.Text = count.Grouped();
    }

    public void ShowCount(int count)
    {
        Copies = count;
        Count.Text = count > 0 ? count.Grouped() : "";
    }

    public void Empty()
    {
        EnsureBuilt();
        (Piece, Copies) = (0, 0);
        ClearIcon();
        Count.Text = "";
        Filled.Active = false;
        Cover.Play("ItemNoFlash");
    }

    /// <summary>Only a filled slot of a piece still held gives a copy back.</summary>
    public void ClickListItem()
    {
        if (Piece == 0 || !StillHeld(Piece) || !Filled.Active || Copies <= 0)
            return;
        GiveBack();
    }

    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.Picture("Socket").Stretch(),
                        Kit.Stack(Icon().Stretch()).Stretch().Hidden().Ref(out var filled).Also(_ => Filled = filled),
                        Kit.Flash(out var cover).Also(_ => Cover = cover),
                        Kit.Text(out var count, Theme.SmallOverlay)
                            .OneLine()
                            .At(Align.BottomRight, -8, -4)
                            .Also(_ => Count = count)
                    )
                    .Size(Theme.ItemSize + 2 * Theme.Unit)
            )
            .Size(Theme.ItemSize + 2 * Theme.Unit);
}
