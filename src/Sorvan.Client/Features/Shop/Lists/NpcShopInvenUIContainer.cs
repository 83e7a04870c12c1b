/*
 * Shows one tab of the player's bag or collection bag as a grid inside the shop window. The shop
 * above it holds the selected item and the deal, while this view holds the tab and the bundle
 * picks. InvenTab switches the tab and tells the shop, ItemUpdate rebuilds the records from the
 * hub, and Draw paints each one. It must sit below an NpcShopUIContainer, which it looks up
 * without a fallback.
 */
namespace Sorvan.Client;

/// <summary>The player's own items, as the shop shows them.</summary>
public sealed class NpcShopInvenUIContainer : View, IListsInvenItems
{
    private const int Columns = 5;

    private TabBar _tabs = null!;
    private RecyclingList<InvenListItem, Inven_Item> _grid = null!;
    private InvenUIListType _ListType = InvenUIListType.All;

    /// <summary>What is picked for a bundle sale, in the order of picking.</summary>
    public List<ulong> _listSelect { get; } = [];

    public bool ShowsCollectionBag => _ListType == InvenUIListType.Sujib;

    public IEnumerable<ItemLiveData> ListedItems => BagTabs.ItemsOn(_ListType);

    public bool AreTabsBlocked
    {
        set
        {
            foreach (var tab in _tabs.Tabs)
                tab.Button.Interactable = !value;
        }
    }

    private NpcShopUIContainer Shop => Node.FindAbove<NpcShopUIContainer>()!;

    public void InvenTab(InvenUIListType list)
    {
        // Worked out before _ListType changes, because ShowsCollectionBag reads it. It is true if
        // the old or the new tab is the collection bag, even when that tab is tapped again.
        var toOtherBag = ShowsCollectionBag || list == InvenUIListType.Sujib;
        (_ListType, _tabs.Selected) = (list, BagTabs.PositionOf(list));
        Shop.BagTabChanged(toOtherBag);
        _grid.SetLine(1);
    }

    /// <summary>Lists the tab again where it stands, with an empty cell for each free slot.</summary>
    public void ItemUpdate()
    {
        // The minimum is the size of the whole bag, also on a tab that lists part of it: 12 listed
        // items with 50 slots leave 38 empty cells.
        _grid.MinItemCount = ShowsCollectionBag ? DEFINE.MAX_SUJIB_INVENTORY_COUNT : Hub.inventoryCnt;
        _grid.Refresh(
            ListedItems.Select(
                (item, position) =>
                    new Inven_Item(item.unique, position, InvenListType.NpcShop)
                    {
                        _IsCheck = _listSelect.Contains(item.unique),
                        _IsInActive = Shop.IsWhollyInDeal(item),
                    }
            )
        );
    }

    public void ClickInvenItem(InvenListItem listItem) => Shop.ClickInvenItem(listItem);

    protected override Node Build() =>
        Kit.Column(
                Kit.Tabs(out _tabs, BagTabs.Buttons(InvenTab)),
                Kit.Tiles(out _grid, Columns, Draw, slot => slot.ItemInit()).Grow()
            )
            .Gap(2 * Theme.Unit);

    /// <summary>
    /// The selection is read from the shop at the moment of drawing, so a changed selection shows
    /// only once the cell is drawn again.
    /// </summary>
    private void Draw(InvenListItem slot, Inven_Item record)
    {
        slot.SetListItem(record);
        slot.ShowSelected(record._ui64ItemUnique == Shop.Selected_Unique);
    }
}
