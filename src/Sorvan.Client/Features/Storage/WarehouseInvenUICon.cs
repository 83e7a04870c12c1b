/*
 * Lists the stored items in a tiled grid under three tabs, and hands tab and purchase clicks to
 * the enclosing WarehouseUIContainer. Fill turns Hub.warehouseItems into fresh records for the
 * chosen tab, and Draw paints a row from its record, the bundle flag and the selected unique. A
 * record copies its inactive state from _listInActive when it is made, so a change to that set
 * shows only after another InvenTab or ItemUpdate. Build assigns the grid, tabs and labels that
 * the other methods use, so it has to run before them.
 */
namespace Sorvan.Client;

/// <summary>The storage, as the storage window lists it, with a row that buys more slots.</summary>
public sealed class WarehouseInvenUICon : View
{
    private const int Columns = 5;

    private static readonly (InvenUIListType List, string Key)[] Tabs =
    [
        (InvenUIListType.All, "UI.INVEN.TAB.ALL"),
        (InvenUIListType.Equip, "UI.INVEN.TAB.EQUIP"),
        (InvenUIListType.Etc, "UI.INVEN.TAB.ETC"),
    ];

    private TabBar _tabs = null!;
    private RecyclingList<WarehouseListItem, Inven_Item> _grid = null!;
    private Node ListItem_AddWarehouse_InvenTr = null!;
    private Label Text_Cnt = null!;

    /// <summary>The tab shown: 0 all, 1 equipment, 2 anything else.</summary>
    public int _ListType { get; private set; }

    /// <summary>
    /// 0 stands for no selection.
    /// </summary>
    public ulong _SelectUnique { get; private set; }

    /// <summary>Stored items shown as out of reach.</summary>
    public HashSet<ulong> _listInActive { get; } = [];

    public bool _bBundleState { get; set; }

    public IEnumerable<WarehouseListItem> Rows => _grid.Rows;

    private WarehouseUIContainer Window => Node.FindAbove<WarehouseUIContainer>()!;

    public void Init()
    {
        foreach (var row in _grid.Rows)
            row.ItemInit();
        _listInActive.Clear();
        UpdateCapacity();
    }

    public void InvenTab(int tab)
    {
        // The pending transfer and its ticks belong to the tab being left, so they are dropped
        // before the new tab is filled.
        Window.DealContainerInit();
        Window._listCheck.Clear();
        // Passing 0 clears the tick of every row, whatever item it holds.
        CheckBoxOff(0);
        Fill(tab, bFirst: true);
    }

    public void ItemUpdate(bool bFirst)
    {
        Fill(_ListType, bFirst);
        UpdateCapacity();
    }

    public void WarehouseListInit() => _grid.Show([]);

    /// <summary>Follows a change of the storage's size, and scrolls to its end after a purchase.</summary>
    public void SetAddInvenBtn(bool bIncrease)
    {
        // Sets the slot count and the purchase row from the new size first, so that the redraw and
        // the scroll work with them.
        ComputeDataCount();
        _grid.SetData();
        if (bIncrease)
            _grid.ShowItemAt(DEFINE.MAX_STORAGE);
    }

    public void UpdateCapacity(int added = 0)
    {
        // The added count previews a transfer without touching the store: 17 stored items and 2
        // added show as 19.
        var (used, slots) = (Hub.warehouseItems.Count + added, Hub.wherehouseCnt);
        Text_Cnt.ShowSpace(used, slots);
    }

    public void WarehouseSelected(ulong? unique)
    {
        _SelectUnique = unique ?? 0;
        // A row without an item has key 0, the same value as no selection, so without the first
        // test clearing the selection would highlight the empty rows.
        foreach (var row in _grid.Rows)
            row.ShowSelected(row.KeyUnique != 0 && row.KeyUnique == _SelectUnique);
    }

    public void CheckBoxOff(ulong unique)
    {
        foreach (var row in _grid.Rows.Where(row => unique == 0 || row.KeyUnique == unique))
            row.Image_Check.Active = false;
    }

    public void CheckBoxOn(ulong unique)
    {
        foreach (var row in _grid.Rows.Where(row => row.KeyUnique == unique))
            row.Image_Check.Active = true;
    }

    protected override Node Build()
    {
        var pane = Kit.Column(
                Kit.Tabs(out _tabs, Kit.TabsAt(Tabs, ClickTab)),
                // Exactly the storage's slots, so that the row that buys more follows the last of them.
                Kit.Tiles(out _grid, Columns, Draw, row => row.ItemInit(), fillsPage: false).Grow(),
                Kit.Text(out Text_Cnt, Theme.Small).OneLine()
            )
            .Gap(2 * Theme.Unit);
        _grid.Footer = Kit.Button(
                () => Window.ClickWherehouseIncreace(),
                ButtonKind.Plain,
                Kit.Icon("Icon_Plus", 28),
                Kit.Text("UI.WAREHOUSE.ADD_SLOTS", Theme.Strong).OneLine()
            )
            .Ref(out ListItem_AddWarehouse_InvenTr);
        return pane;
    }

    private void ClickTab(int tab) => Window.ClickWarehouseTab(tab);

    private void Fill(int tab, bool bFirst)
    {
        (_ListType, _tabs.Selected) = (tab, tab);
        // An item whose table row is missing fits neither the equipment nor the other tab and
        // appears only under the first. Positions are numbered after the filter, so they count
        // within the tab.
        var listed = Hub
            .warehouseItems.Values.Where(item =>
                Tabs[tab].List switch
                {
                    InvenUIListType.Equip => item.Row is { IsEquipment: true },
                    InvenUIListType.Etc => item.Row is { IsEquipment: false },
                    _ => true,
                }
            )
            .Select(
                (item, position) =>
                    new Inven_Item(item.unique, position) { _IsInActive = _listInActive.Contains(item.unique) }
            )
            .ToList();
        ComputeDataCount();
        if (bFirst)
            _grid.Show(listed);
        else
            _grid.Refresh(listed);
    }

    private void ComputeDataCount()
    {
        _grid.MinItemCount = Hub.wherehouseCnt;
        // The purchase row disappears once the storage has reached its largest size.
        ListItem_AddWarehouse_InvenTr.Active = Hub.wherehouseCnt < DEFINE.MAX_STORAGE;
    }

    private void Draw(WarehouseListItem row, Inven_Item record)
    {
        row.SetListItem(record, _bBundleState, Window);
        row.ShowSelected(record._ui64ItemUnique == _SelectUnique);
    }
}
