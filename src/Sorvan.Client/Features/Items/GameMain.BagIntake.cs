/*
 * Takes in whole item lists from the server and badges what is new. InvenItemUpdate compares the
 * list with the old bag, lets Refill replace the contents in place, and then refreshes the badges.
 * SetMySujibInventory only refills the collection bag.
 */
namespace Sorvan.Client;

// The whole lists of the bag and the collection bag, which the server pushes after larger changes.
public sealed partial class GameMain
{
    private const int CollectionBagList = 1;
    private const int WeightPerBagEntry = 50;

    /// <summary>Replaces one of the two bags, and badges what is new in it.</summary>
    public void InvenItemUpdate(ItemInfo[] ItemLiveData, int iType)
    {
        var bag = iType == CollectionBagList ? sujibItems : inventoryItems;
        // Must be a finished list made before Refill: afterwards the bag holds the new items, and
        // a late query would find no arrivals. With 5 in the bag, a list of 5, 8 and 0 yields only
        // 8.
        var arrivals = ItemLiveData
            .Where(item => item.u64ItemUnique != 0 && !bag.ContainsKey(item.u64ItemUnique))
            .ToList();
        foreach (var item in arrivals)
            BadgeArrival(item, iType == CollectionBagList);

        // Refill clears the bag first, so "Inventory" means a repeat within this list.
        Refill(
            bag,
            ItemLiveData,
            PROTOCOL.SM_ITEM_INVEN,
            unique =>
                bag.ContainsKey(unique) ? "Inventory"
                : warehouseItems.ContainsKey(unique) ? "Warehouse"
                : null
        );
        networkProcess.InvenItemUpdate();
        CreateAllItemBadge();
        Windows.ItemEquipmentUpgradeInfoUIContainer?.CreateAllItemBadge();
        if (arrivals.Count > 0)
            networkProcess.SetDogamBadgeInfo(false);
    }

    public void SetMySujibInventory(ItemInfo[] _SujibItemInfos) =>
        Refill(
            sujibItems,
            _SujibItemInfos,
            PROTOCOL.SM_SUJIB_INVENTORY,
            unique => sujibItems.ContainsKey(unique) ? "Inventory" : null
        );

    public void SetInventoryLimitWeight()
    {
        // With 120 entries this gives 6000 plus the increase. The result is stored, so later
        // changes count only after another call.
        inventoryLimitWeight = iincreaseInvenWhight + WeightPerBagEntry * inventoryCnt;
        Windows.MainUIContainer.SetInvenWeight();
    }

    private static void BadgeArrival(ItemInfo item, bool inCollectionBag)
    {
        var badges = Windows.BadgeManager;
        // An item without a table row joins no badge list, yet still lights the bag's icon.
        if (Tables.Items.Find(item.index) is { } row)
        {
            (
                row.iItem_DetailType == ItemDetailType.Sujib
                    ? badges.List_SujibInvenBadgeUnique
                    : badges.List_InvenBadgeUnique
            ).Add(item.u64ItemUnique);
            SoulFireUIContainer.ItemArrived(row);
        }

        badges.Image_Badge_Inven_Icon.SetActive(true);
        if (inCollectionBag)
            Windows.InvenUIContainer._SujibBadge.SetActive(true);
    }
}
