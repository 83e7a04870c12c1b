namespace Sorvan.Client;

/// <summary>
/// An item of a decomposition tab: in the bag's list, the pieces not yet registered; in a decomposition slot, the
/// pieces registered. A bag row whose pieces are all registered is covered by a mark that takes them back. Each tab's
/// own row says which panel its taps go to.
/// </summary>
public abstract class DecompItemRow : View
{
    public const float Size = Theme.ItemSize;

    protected ItemIcon RowIcon { get; private set; } = null!;
    protected Label RowCountText { get; private set; } = null!;
    protected Node RowButton { get; private set; } = null!;
    protected Node RowCheck { get; private set; } = null!;
    protected internal ItemLiveData? RowItem { get; private set; }
    protected internal bool RowIsEquipment { get; private set; }
    protected internal bool RowInBag { get; set; }
    protected internal int RowCount { get; private set; }
    protected internal int RowMaxCount { get; private set; }

    /// <summary>A tap on a bag row's item.</summary>
    protected abstract void TapBagItem();

    /// <summary>A tap on a bag row's mark.</summary>
    protected abstract void TapBagCheck();

    /// <summary>A tap on a slot.</summary>
    protected abstract void TapSlot();

    /// <summary>Empties the row; whether it is shown stays as it was.</summary>
    public void ListItemInit()
    {
        (RowCount, RowMaxCount, RowItem, RowIsEquipment) = (0, 0, null, false);
        RowCheck.Active = false;
        ShowCount("");
        RowIcon.Init();
    }

    /// <summary>A bag row: all of a stack, or the one piece of equipment.</summary>
    public void ListItemSetting(ItemLiveData item)
    {
        RowItem = item;
        RowIsEquipment = item.Row?.IsEquipment == true;
        (RowCount, RowMaxCount) = RowIsEquipment ? (1, 1) : (item.qtx, item.qtx);
        RowIcon.SetItemIcon(item);
    }

    /// <summary>A slot: so many pieces of the item.</summary>
    public void ListItemDecompSetting(ItemLiveData item, int count)
    {
        RowItem = item;
        RowIcon.SetItemIcon(item);
        RowCount = count;
        if (item.Row?.IsEquipment == true)
        {
            (RowMaxCount, RowIsEquipment) = (count, true);
            return;
        }
        RowMaxCount = item.qtx;
        ShowCount($"{count}");
    }

    /// <summary>Sets the count. A piece of equipment has no count: its bag row toggles and its slot empties.</summary>
    public void ListItemValueChange(int value)
    {
        if (RowIsEquipment)
        {
            if (!RowInBag)
                ListItemInit();
            else if (RowCheck.Active)
                (RowCount, RowCheck.Active) = (1, false);
            else
                (RowCount, RowCheck.Active) = (0, true);
            return;
        }

        if (!RowInBag)
        {
            if (value == 0)
                ListItemInit();
            else
            {
                RowCount = value;
                ShowCount($"{value}");
            }
            return;
        }

        RowCount = value;
        RowCheck.Active = value == 0;
        ShowCount(value == 0 ? "" : $"{value}");
    }

    public void ListItemValueAdd(int value)
    {
        RowCount += value;
        ShowCount($"{RowCount}");
    }

    /// <summary>The row's own count, once it has one, stands where the icon shows the whole stack.</summary>
    private void ShowCount(string count)
    {
        RowCountText.Text = count;
        RowIcon.Text_Up.Node.Active = count == "";
    }

    public void ClickButtonItem()
    {
        if (RowInBag)
            TapBagItem();
        else
            TapSlot();
    }

    public void ClickButtonCheck()
    {
        if (RowInBag)
            TapBagCheck();
        else
            TapSlot();
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture("Socket").Stretch(),
                Kit.Button(
                        ClickButtonItem,
                        ButtonKind.Plain,
                        Kit.Stack(
                            Kit.Item(out var icon, Size).Also(_ => RowIcon = icon),
                            Kit.Text(out var count, Theme.Small.In(Theme.Highlight) with { Outlined = true })
                                .OneLine()
                                .At(Align.BottomRight, -10, 6)
                                .Also(_ => RowCountText = count)
                        )
                    )
                    .Pad(0)
                    .Stretch()
                    .Ref(out var button)
                    .Also(_ => RowButton = button),
                Kit.Stack(Kit.Fill(Theme.Shade).Stretch(), Kit.Icon("Icon_Check", 56).At(Align.Center))
                    .Stretch()
                    .OnClick(ClickButtonCheck)
                    .Named("Registered")
                    .Hidden()
                    .Ref(out var check)
                    .Also(_ => RowCheck = check)
            )
            .Size(Size);
}
