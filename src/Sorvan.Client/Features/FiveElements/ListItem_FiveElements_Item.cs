namespace Sorvan.Client;

/// <summary>
/// An item of the decomposition tab: in the bag's list, the pieces not yet registered; in a decomposition slot, the
/// pieces registered. A bag row whose pieces are all registered is covered by a mark that takes them back.
/// </summary>
public sealed partial class ListItem_FiveElements_Item : View
{
    public const float Size = Theme.ItemSize;

    public ItemIcon _ItemIcon { get; private set; } = null!;
    public Label _Text_ItemCount { get; private set; } = null!;
    public Node _Button_Item { get; private set; } = null!;
    public Node _Button_Check { get; private set; } = null!;
    public ItemLiveData? _ItemLiveData { get; private set; }
    public bool _bIsEquipType { get; private set; }
    public bool _bIsInvenItem { get; set; }
    public int _i32NowItemCount { get; private set; }
    public int _i32MaxItemCount { get; private set; }

    private static FiveElementsDecompContainer? Panel => Windows._FiveElementsUIContainer?._FiveElementsDecompContainer;

    /// <summary>Empties the row; whether it is shown stays as it was.</summary>
    public void ListItemInit()
    {
        (_i32NowItemCount, _i32MaxItemCount, _ItemLiveData, _bIsEquipType) = (0, 0, null, false);
        _Button_Check.Active = false;
        ShowCount("");
        _ItemIcon.Init();
    }

    /// <summary>A bag row: all of a stack, or the one piece of equipment.</summary>
    public void ListItemSetting(ItemLiveData item)
    {
        _ItemLiveData = item;
        _bIsEquipType = item.Row?.IsEquipment == true;
        (_i32NowItemCount, _i32MaxItemCount) = _bIsEquipType ? (1, 1) : (item.qtx, item.qtx);
        _ItemIcon.SetItemIcon(item);
    }

    /// <summary>A slot: so many pieces of the item.</summary>
    public void ListItemDecompSetting(ItemLiveData item, int count)
    {
        _ItemLiveData = item;
        _ItemIcon.SetItemIcon(item);
        _i32NowItemCount = count;
        if (item.Row?.IsEquipment == true)
        {
            (_i32MaxItemCount, _bIsEquipType) = (count, true);
            return;
        }
        _i32MaxItemCount = item.qtx;
        ShowCount($"{count}");
    }

    /// <summary>Sets the count. A piece of equipment has no count: its bag row toggles and its slot empties.</summary>
    public void ListItemValueChange(int value)
    {
        if (_bIsEquipType)
        {
            if (!_bIsInvenItem)
                ListItemInit();
            else if (_Button_Check.Active)
                (_i32NowItemCount, _Button_Check.Active) = (1, false);
            else
                (_i32NowItemCount, _Button_Check.Active) = (0, true);
            return;
        }

        if (!_bIsInvenItem)
        {
            if (value == 0)
                ListItemInit();
            else
            {
                _i32NowItemCount = value;
                ShowCount($"{value}");
            }
            return;
        }

        _i32NowItemCount = value;
        _Button_Check.Active = value == 0;
        ShowCount(value == 0 ? "" : $"{value}");
    }

    public void ListItemValueAdd(int value)
    {
        _i32NowItemCount += value;
        ShowCount($"{_i32NowItemCount}");
    }

    /// <summary>The row's own count, once it has one, stands where the icon shows the whole stack.</summary>
    private void ShowCount(string count)
    {
        _Text_ItemCount.Text = count;
        _ItemIcon.Text_Up.Node.Active = count == "";
    }

    public void ClickButtonItem()
    {
        if (Panel is not { } panel)
            return;
        if (_bIsInvenItem)
            panel.ClickButtonInvenItem(this);
        else
            panel.ClickButtonDecompItem(this);
    }

    public void ClickButtonCheck()
    {
        if (Panel is not { } panel)
            return;
        if (_bIsInvenItem)
            panel.ClickButtonInvenCheck(this);
        else
            panel.ClickButtonDecompItem(this);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture("Socket").Stretch(),
                Kit.Button(
                        ClickButtonItem,
                        ButtonKind.Plain,
                        Kit.Stack(
                            Kit.Item(out var icon, Size).Also(_ => _ItemIcon = icon),
                            Kit.Text(out var count, Theme.Small.In(Theme.Highlight) with { Outlined = true })
                                .OneLine()
                                .At(Align.BottomRight, -10, 6)
                                .Also(_ => _Text_ItemCount = count)
                        )
                    )
                    .Pad(0)
                    .Stretch()
                    .Ref(out var button)
                    .Also(_ => _Button_Item = button),
                Kit.Stack(Kit.Fill(Theme.Shade).Stretch(), Kit.Icon("Icon_Check", 56).At(Align.Center))
                    .Stretch()
                    .OnClick(ClickButtonCheck)
                    .Named("Registered")
                    .Hidden()
                    .Ref(out var check)
                    .Also(_ => _Button_Check = check)
            )
            .Size(Size);
}
