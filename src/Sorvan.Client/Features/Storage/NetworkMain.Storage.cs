namespace Sorvan.Client;

// Requests for the warehouse.
public sealed partial class NetworkMain
{
    public void StorageSort() => Request(new CP_Storage_Sort(), UILock.StorageSort);

    /// <summary>Bit 0 of <paramref name="iType"/> takes out rather than stores; bit 1 means the collection bag.</summary>
    public void WarehouseTrade(int iType, ItemStorageSlot[] slots) =>
        Request(new CP_Storage_Trade { iType = iType, ItemStorageSlot = slots }, UILock.WarehouseTrade);

    /// <summary>Stores many items: type 0 from the bag, 1 from the collection bag.</summary>
    public void SendItemStorageBundle(int itype, ulong[] unique) =>
        Request(
            new CP_Storage_Store_All_Together { i32Type = itype, CitemStorageSlot = unique },
            UILock.ItemDelete_Bundle
        );
}
