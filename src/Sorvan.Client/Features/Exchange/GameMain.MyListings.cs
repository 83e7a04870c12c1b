/*
 * Replaces one zone's store of the player's own listings with the list the server sent, converting
 * each entry through ListingOf. On the way, SetMyListings checks each entry that is not sold and
 * reports equipment that is listed and still held.
 */
namespace Sorvan.Client;

// The player's own listings, as the server lists them.
public sealed partial class GameMain
{
    public void SetMyListings(Trade_MyItem[] listings, int zone)
    {
        // Zone 0 picks the local store and any other value the world store.
        var store = zone == 0 ? dic_ExchangeLocalMyItem : dic_ExchangeWorldMyItem;
        store.Clear();
        foreach (var listing in listings.Where(listing => listing.m_ProductID != 0))
        {
            // If an id comes twice, the first entry stays in the store, though the check below
            // still runs for both.
            store.TryAdd(listing.m_ProductID, ListingOf(listing));
            if (listing.m_iState != ExchangeItemData.Sold)
                ReportIfStillHeld(listing.m_ItemInfo);
        }
    }

    private void ReportIfStillHeld(ItemInfo item)
    {
        // The unique id is looked for in both the warehouse and the inventory. An index that the
        // item table lacks, or one that is not equipment, is not reported.
        var isHeld = warehouseItems.ContainsKey(item.u64ItemUnique) || inventoryItems.ContainsKey(item.u64ItemUnique);
        if (isHeld && Tables.Items.Find(item.index) is { IsEquipment: true })
            ReportDuplicate(item.index, item.u64ItemUnique, PROTOCOL.SM_TRADE_MY_PRODUCT_LIST, "ExchangeMyList");
    }

    private static ExchangeItemData ListingOf(Trade_MyItem entry)
    {
        var item = new ItemLiveData(entry.m_ItemInfo);
        var listing = new ExchangeItemData
        {
            m_ProductID = entry.m_ProductID,
            m_iState = entry.m_iState,
            m_dwLimitTime = entry.m_dwLimitTime,
            m_Price = entry.m_Price,
            m_ReceiveDia = entry.m_ReceiveDia,
            m_Tax = entry.m_Tax,
            m_bPassword = entry.m_byLockType != 0,
            ItemID = item.index,
            ItemUp = item.reinforcement,
            ItemCnt = item.qtx,
            ItemDurability = item.durability,
            iMetallurgyCount = item.iMetallurgyCount,
            bEngraved = item.bEngraved,
        };
        item.MetallurgySlot.CopyTo(listing.MetallurgySlot, 0);
        return listing;
    }
}
