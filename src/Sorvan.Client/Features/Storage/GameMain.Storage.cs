namespace Sorvan.Client;

// The warehouse.
public sealed partial class GameMain
{
    /// <summary>The warehouse by item unique. A rebuild replaces the map, so never keep a reference to it.</summary>
    public OrderedDictionary<ulong, ItemLiveData> warehouseItems { get; set; } = [];

    /// <summary>How many entries the warehouse holds.</summary>
    public int wherehouseCnt { get; set; } = 20;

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
}
