/*
 * Lists the player's bag by tab for the sale side of the exchange. InvenTab and InvenReset both go
 * through Fill, which rebuilds the records of one tab and updates the space label. Picking a tile
 * opens the sell panel for that item and asks the server for its prices in the zone shown.
 */
namespace Sorvan.Client;

/// <summary>The bag as the sale tab lists it. What is worn, locked or not tradeable is greyed and cannot be picked.</summary>
public sealed class ExchangeInvenContainer : View, IListsInvenItems
{
    private const int Columns = 5;
    /// <summary>
    /// Caps the records of a tab and also serves as the capacity shown for the collection bag.
    /// </summary>
    private const int MostRecords = 200;

    private TabBar _tabs = null!;
    private RecyclingList<InvenListItem, Inven_Item> _grid = null!;
    private Label _Text_Cnt = null!;

    public InvenUIListType _InvenType { get; private set; } = InvenUIListType.All;
    public int _itemindex { get; private set; }
    public int _ObjArrayNum => _grid?.Items.Count ?? 0;

    private bool ShowsCollectionBag => _InvenType == InvenUIListType.Sujib;

    public void Init()
    {
        if (_grid is null)
            return;
        foreach (var row in _grid.Rows)
            row.ItemInit();
        _grid.Show([]);
    }

    public void InvenStartSet() => InvenTab(BagTabs.PositionOf(InvenUIListType.All));

    /// <summary>
    /// Takes a position in BagTabs.All, not an InvenUIListType value; PositionOf converts between
    /// them.
    /// </summary>
    public void InvenTab(int tab) => Fill(BagTabs.All[tab].List, fromTop: true);

    /// <summary>Refills the tab shown where it stands, after the bag changed.</summary>
    public void InvenReset() => Fill(_InvenType, fromTop: false);

    public void ClickInvenItem(InvenListItem listItem)
    {
        // The tile holds only the item's unique key, so the item is looked up again; one that has
        // left the bags does nothing.
        if (Hub.FindCarried(listItem.KeyUnique) is not { } item)
            return;
        _itemindex = item.index;
        if (item.Row is null)
            return;

        var window = Node.FindAbove<ExchangeUIContainer>()!;
        window.ExchangeSellUICon.Open(item.unique);
        Network.ExchangeProcess(
            ExchangeRequest.Prices,
            ItemID: item.index,
            iReinforcement: item.reinforcement,
            Zone: (int)window.ZoneTab
        );
    }

    private void Fill(InvenUIListType list, bool fromTop)
    {
        if (_grid is null)
            return;
        (_InvenType, _tabs.Selected) = (list, BagTabs.PositionOf(list));
        // On the collection tab, equipment and items without a table row are dropped. The cap
        // comes after this filter, so dropped items do not use up any of the 200 places, and
        // positions run from 0 without gaps.
        var records = BagTabs
            .ItemsOn(list)
            .Where(item => list != InvenUIListType.Sujib || item.Row is { IsEquipment: false })
            .Take(MostRecords)
            .Select((item, position) => new Inven_Item(item.unique, position, InvenListType.Exchange))
            .ToList();
        // ShowsCollectionBag reads _InvenType, so the new tab must already be stored at this
        // point.
        var capacity = ShowsCollectionBag ? MostRecords : Hub.inventoryCnt;
        _grid.MinItemCount = capacity;
        _Text_Cnt.ShowSpace(records.Count, capacity);
        // Show is for a newly chosen tab; Refresh keeps the place in the list when only the bag's
        // contents changed.
        if (fromTop)
            _grid.Show(records);
        else
            _grid.Refresh(records);
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Tabs(out _tabs, BagTabs.Buttons(list => InvenTab(BagTabs.PositionOf(list)))),
                Kit.Tiles(out _grid, Columns, (row, record) => row.SetListItem(record), row => row.ItemInit()).Grow(),
                Kit.Text(out _Text_Cnt, Theme.Small).OneLine()
            )
            .Gap(Theme.Unit);
}
