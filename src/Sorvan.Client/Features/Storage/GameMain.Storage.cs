namespace Sorvan.Client;

// The warehouse.
public sealed partial class GameMain
{
    /// <summary>The warehouse by item unique. A rebuild replaces the map, so never keep a reference to it.</summary>
    public OrderedDictionary<ulong, ItemLiveData> warehouseItems { get; set; } = [];

    /// <summary>How many entries the warehouse holds.</summary>
    public int wherehouseCnt { get; set; } = 20;

    /// <summary>
    /// The stacks and counts of the transfer that waits for its answer. The answer names only what the receiving side
    /// now holds, so the giving side is lowered from this, whether or not the storage window is still open.
    /// </summary>
    public IReadOnlyList<DealItem> SentStorageTrade { get; set; } = [];

    public bool CheckWarehouseItem(int i32ItemIndex) => warehouseItems.Values.Any(item => item.index == i32ItemIndex);

    public void MyStorageData(SP_STORAGE _receive)
    {
        Refill(
            warehouseItems,
            _receive.stStorageData,
            WholeListPacket,
            unique => warehouseItems.ContainsKey(unique) || inventoryItems.ContainsKey(unique) ? "Warehouse" : null
        );
        wherehouseCnt = _receive.i32StorageCount;
    }

    public void ItemDelete_Wherehouse(ulong itemUid)
    {
        if (warehouseItems.Remove(itemUid))
            warehouseItems = Rebuilt(warehouseItems);
    }

    /// <summary>Moves what was taken out of the warehouse into the bags.</summary>
    public void TakeOutOfWarehouse(IEnumerable<DealItem> sent, IEnumerable<ItemInfo> received)
    {
        foreach (var entry in sent)
            if (warehouseItems.TryGetValue(entry.Unique, out var stored) && (stored.qtx -= entry.Cnt) < 1)
                warehouseItems.Remove(entry.Unique);
        warehouseItems = Rebuilt(warehouseItems);

        var arrived = false;
        foreach (var item in Arrivals(received))
        {
            if (inventoryItems.TryGetValue(item.unique, out var held))
            {
                if (item.Row is { IsEquipment: true })
                    ReportTradeDuplicate(item);
                held.qtx = item.qtx;
            }
            else if (sujibItems.TryGetValue(item.unique, out var kept))
            {
                kept.qtx = item.qtx;
            }
            else
            {
                if (warehouseItems.ContainsKey(item.unique) && item.Row is not null)
                    ReportTradeDuplicate(item);
                (item.Row is { IsCurio: true } ? sujibItems : inventoryItems).Add(item.unique, item);
                arrived = true;
            }
        }

        if (arrived)
            networkProcess.SetDogamBadgeInfo(false);
    }

    /// <summary>Moves what was kept out of the bags into the warehouse.</summary>
    public void KeepInWarehouse(IEnumerable<DealItem> sent, IEnumerable<ItemInfo> received)
    {
        var removed = false;
        foreach (var entry in sent)
        {
            var bag = inventoryItems.ContainsKey(entry.Unique) ? inventoryItems : sujibItems;
            if (!bag.TryGetValue(entry.Unique, out var stack) || (stack.qtx -= entry.Cnt) > 0)
                continue;

            networkProcess.QuickSlotDelete(entry.Unique);
            bag.Remove(entry.Unique);
            removed = true;
        }

        if (removed)
            InventoryOrganize();

        foreach (var item in Arrivals(received))
        {
            if (warehouseItems.TryGetValue(item.unique, out var stored))
            {
                if (item.Row is { IsEquipment: true })
                    ReportTradeDuplicate(item);
                stored.qtx = item.qtx;
                continue;
            }

            if (FindCarried(item.unique) is not null && item.Row is not null)
                ReportTradeDuplicate(item);
            warehouseItems.Add(item.unique, item);
        }
    }

    /// <summary>Puts a list in place of one of the stores. A unique listed twice is taken once, the first time.</summary>
    public static OrderedDictionary<ulong, ItemLiveData> Listed(IEnumerable<ItemInfo> records)
    {
        OrderedDictionary<ulong, ItemLiveData> listed = [];
        foreach (var item in Arrivals(records))
            listed.TryAdd(item.unique, item);
        return listed;
    }

    private static IEnumerable<ItemLiveData> Arrivals(IEnumerable<ItemInfo> records) =>
        records.Where(record => record.u64ItemUnique != 0).Select(record => new ItemLiveData(record));

    private void ReportTradeDuplicate(ItemLiveData item) =>
        ReportDuplicate(item.index, item.unique, PROTOCOL.SM_STORAGE_TRADE, "Warehouse");
}
