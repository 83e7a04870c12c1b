namespace Sorvan.Client;

/// <summary>
/// The grid of enchantable items that both enchanting tabs share. The tab decides which items stand in it, in which
/// order and how each is drawn; the grid shows those of the current item tab and hands taps back to the tab in front.
/// </summary>
public sealed class UpgradeInventoryContainer : View
{
    private const int Columns = 4;

    /// <summary>The width of the column that holds the item tabs over the grid.</summary>
    public const float SideWidth = 600;

    /// <summary>The item tabs (equipment, mounts, cash) over the grid, as both enchanting tabs stand them at their side.</summary>
    public static Node WithTabs(out TabBar tabs, Action<int> clickTab, out UpgradeInventoryContainer grid) =>
        Kit.Column(
                Kit.Tabs(
                    out tabs,
                    ("UI.UPGRADE.TAB.EQUIP", () => clickTab((int)UpgradeItemTabType.TYPE_EQUIP)),
                    ("UI.UPGRADE.TAB.HORSE", () => clickTab((int)UpgradeItemTabType.TYPE_HORSE)),
                    ("UI.UPGRADE.TAB.CASH", () => clickTab((int)UpgradeItemTabType.TYPE_CASH))
                ),
                Kit.View(out grid).Grow()
            )
            .Width(SideWidth);

    private RecyclingList<ListItem_MultiUpInven, UpgradeItemData> _grid = null!;
    private Node m_BlockInventory = null!;
    private readonly List<UpgradeItemData> _lstSort = [];

    public IReadOnlyList<UpgradeItemData> Shown => _grid.Items;
    public IReadOnlyList<ListItem_MultiUpInven> Cells => _grid.Rows;
    public bool IsBlocked => m_BlockInventory.Active;

    /// <summary>The extent follows the whole list, of every item tab, and is at least one page.</summary>
    public void SetScrollSetting(IReadOnlyList<UpgradeItemData> _SetData)
    {
        _grid.MinItemCount = _SetData.Count;
        _grid.Show(GetSortData(_SetData));
    }

    public void UpdateInvenItem(IReadOnlyList<UpgradeItemData> _UpdateData, bool bResetLine)
    {
        if (bResetLine)
            _grid.Show(GetSortData(_UpdateData));
        else
            _grid.Refresh(GetSortData(_UpdateData));
    }

    /// <summary>The entries of the current item tab, in the tab's order.</summary>
    public List<UpgradeItemData> GetSortData(IReadOnlyList<UpgradeItemData> _UpdateData)
    {
        var tab = Windows.UpgradeUIContainer._i32CurrentInvenTab;
        _lstSort.Clear();
        _lstSort.AddRange(_UpdateData.Where(entry => entry.upgradeItemTabType == tab));
        return _lstSort;
    }

    public void SetBlockInventory(bool block) => m_BlockInventory.Active = block;

    public void ClearAllData() => _grid.Show([]);

    protected override Node Build() =>
        Kit.Stack(
                Kit.Tiles(out _grid, Columns, (cell, entry) => cell.SetListItem(entry), cell => cell.ItemInit())
                    .Stretch(),
                Kit.Fill(Theme.Shade.WithAlpha(0.2f)).Stretch().Solid().Hidden().Ref(out m_BlockInventory)
            )
            .Grow();
}

/// <summary>A cell of the enchanting grid: the item with its level, ticked when chosen, greyed when it cannot be.</summary>
public sealed class ListItem_MultiUpInven : View
{
    private ItemIcon _icon = null!;
    private Button _button = null!;
    private Node Image_InActive = null!;
    private Node Image_Check = null!;

    public ItemIcon ItemIcon => _icon;
    public ulong KeyUnique { get; private set; }
    public int Rank { get; private set; }
    public int ObjArray { get; private set; }
    public int ListItemType { get; private set; }
    public SelectDataAction State { get; private set; }
    public bool IsTicked => Image_Check.Active;
    public bool IsGreyed => Image_InActive.Active;

    public void ItemInit()
    {
        (KeyUnique, ObjArray, State) = (0, 0, SelectDataAction.None);
        _icon.Init();
        _button.Interactable = false;
        Image_Check.Active = Image_InActive.Active = false;
    }

    public void SetListItem(UpgradeItemData entry)
    {
        SetListItem(entry.objArrayNum, entry.keyUnique, entry.rank, entry.type);
        SelectCheck(entry.dataAction);
    }

    public void SetListItem(int objArrayNum, ulong keyUnique, int rank, int type)
    {
        if (!Hub.inventoryItems.TryGetValue(keyUnique, out var item))
            return;
        _icon.Text_Up.Text = item.reinforcement >= 1 ? $"+{item.reinforcement}" : "";
        if (keyUnique == KeyUnique)
            return;
        _icon.SetItemIcon(keyUnique);
        (KeyUnique, Rank, ObjArray, ListItemType) = (keyUnique, rank, objArrayNum, type);
        _button.Interactable = true;
        Image_InActive.Active = false;
    }

    /// <summary>A cell that cannot be chosen takes no taps; a tap on a chosen one lets it go.</summary>
    public void SelectCheck(SelectDataAction action)
    {
        State = action;
        (Image_Check.Active, _button.Interactable, Image_InActive.Active) = action switch
        {
            SelectDataAction.Select or SelectDataAction.FirstSelect => (true, KeyUnique != 0, false),
            SelectDataAction.SelectDisable => (false, false, true),
            _ => (false, KeyUnique != 0, false),
        };
    }

    public void ClickItem()
    {
        if (
            !Hub.inventoryItems.TryGetValue(KeyUnique, out var item)
            || Windows.Existing<UpgradeUIContainer>() is not { } window
        )
            return;
        var isMulti = window._CurrentUpgradeTab == UpgradeTabType.TYPE_MULTI;
        if (
            (
                isMulti
                    ? window.ItemMultiUpgradeUIContainer.m_MaterialUnique
                    : window.ItemUpgradeUIContainer.MaterialUnique
            ) == 0
        )
            return;
        if (isMulti && item.Row is { } row)
            window.ItemMultiUpgradeUIContainer.SimpleExplainOpen(row, Node);
        if (isMulti)
            window.ItemMultiUpgradeUIContainer.ClickInvenItem(this);
        else
            window.ItemUpgradeUIContainer.ClickInvenItem(this);
    }

    /// <summary>The tap on a cell that stands for an item already chosen.</summary>
    public void SelectedItemClick()
    {
        if (
            !Hub.inventoryItems.TryGetValue(KeyUnique, out var item)
            || Windows.Existing<UpgradeUIContainer>() is not { } window
        )
            return;
        if (window._CurrentUpgradeTab == UpgradeTabType.TYPE_MULTI)
        {
            if (item.Row is { } row)
                window.ItemMultiUpgradeUIContainer.SimpleExplainOpen(row, Node);
            window.ItemMultiUpgradeUIContainer.ClickUpgradeItem(this);
        }
        else if (window.ItemUpgradeUIContainer.MaterialUnique != 0)
            window.ItemUpgradeUIContainer.ClickInvenItem(this);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.View(out _icon).Size(0).Stretch(),
                Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch().Hidden().Ref(out Image_InActive),
                Kit.Icon("Mark_Ticked", 40).At(Align.Center).Hidden().Ref(out Image_Check)
            )
            .Size(Theme.ItemSize)
            .OnClick(ClickOrUnchoose)
            .Also(node => _button = node.Get<Button>());

    /// <summary>A tap on a chosen cell lets the item go; on any other it chooses the item.</summary>
    private void ClickOrUnchoose()
    {
        if (State is SelectDataAction.Select or SelectDataAction.FirstSelect)
            SelectedItemClick();
        else
            ClickItem();
    }
}
