namespace Sorvan.Client;

// Filling the item maps from the server's lists, and taking items out of them.
public sealed partial class GameMain
{
    /// <summary>The packet number that the server's log expects in a report about a whole list.</summary>
    private const PROTOCOL WholeListPacket = PROTOCOL.SM_MYCHARACTERINFO;

    public void MyInventoryData(SP_INVENTORY _receive)
    {
        Refill(
            inventoryItems,
            _receive.stInventoryData,
            WholeListPacket,
            unique => inventoryItems.ContainsKey(unique) ? "Inventory" : null
        );
        inventoryCnt = _receive.i32InventoryCount;
        SetAddedSkillLv(true);
    }

    /// <summary>Removes an item from whichever of the two bags holds it.</summary>
    public void ItemDelete(ulong itemUid)
    {
        var holder = inventoryItems.ContainsKey(itemUid) ? inventoryItems : sujibItems;
        if (!holder.ContainsKey(itemUid))
            return;

        // The badges look the item up, so they are told while it is still there.
        Windows.BadgeManager.CheckRelickLockOrDelete(itemUid, 1);
        holder.Remove(itemUid);
        InventoryOrganize();
    }

    /// <summary>Rebuilds both bags after removals, and works out again what could be registered in the collections.</summary>
    public void InventoryOrganize()
    {
        inventoryItems = Rebuilt(inventoryItems);
        sujibItems = Rebuilt(sujibItems);
        networkProcess.SetDogamBadgeInfo(false);
    }

    private static OrderedDictionary<ulong, ItemLiveData> Rebuilt(OrderedDictionary<ulong, ItemLiveData> items)
    {
        var rebuilt = new OrderedDictionary<ulong, ItemLiveData>(items);
        items.Clear();
        return rebuilt;
    }

    /// <summary>Replaces a map's items with a list's. An item that is already held is dropped, and reported to the server.</summary>
    /// <param name="placeHolding">The place to name in the report when a unique is already held; otherwise null.</param>
    private void Refill(
        OrderedDictionary<ulong, ItemLiveData> items,
        IEnumerable<ItemInfo> list,
        PROTOCOL packet,
        Func<ulong, string?> placeHolding
    )
    {
        items.Clear();
        foreach (var item in list.Where(entry => entry.u64ItemUnique != 0).Select(entry => new ItemLiveData(entry)))
        {
            if (placeHolding(item.unique) is { } place)
                ReportDuplicate(item.index, item.unique, packet, place);
            else
                items.Add(item.unique, item);
        }
    }

    public void ReportDuplicate(int index, ulong unique, PROTOCOL packet, string place) =>
        networkMain.ServerLog(
            "Item Unique duplicates",
            $"Item Index - {index}, Item Unique - {unique}, Packet - {(int)packet}, Position - {place}",
            LogLevel.Error
        );
}
