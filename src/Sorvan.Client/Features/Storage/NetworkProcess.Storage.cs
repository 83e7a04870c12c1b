namespace Sorvan.Client;

// The answers to moving items in and out of the warehouse.
public sealed partial class NetworkProcess
{
    private const int FromCollectionBag = 1;

    /// <summary>
    /// Applies a transfer from what was sent with it, even once the window has closed: otherwise what was kept would stay
    /// in the bag as well, and what was taken out would stay in the warehouse.
    /// </summary>
    public void WarehouseResult(int iResult, int iType, ItemInfo[] ItemInfo)
    {
        var sent = Hub.SentStorageTrade;
        Hub.SentStorageTrade = [];
        if (iResult == 0)
        {
            if (((StorageTrade)iType).HasFlag(StorageTrade.TakeOut))
                Hub.TakeOutOfWarehouse(sent, ItemInfo);
            else
                Hub.KeepInWarehouse(sent, ItemInfo);
        }

        if (Windows.IfOpen<WarehouseUIContainer>() is { } warehouse)
            warehouse.WarehouseTradeResult(iResult, iType, ItemInfo);
        else if (iResult == 0)
            InvenItemUpdate();
        Windows.QuickSlotUIContainer.SetSlot();
    }

    /// <param name="receive">Results 0 and 1 both carry the whole warehouse.</param>
    public void Storage_All_Storage(SP_Storage_Store_All_Together_STORAGE receive)
    {
        if (receive.i32Result is not (0 or 1))
        {
            ToastText(
                Localized("UI.NETWORK_PROCESS.STORAGE_ALL.BULK_STORAGE_ERROR").Replace("$", $"{receive.i32Result}")
            );
        }
        else
        {
            var listed = GameMain.Listed(receive.storage);
            Hub.warehouseItems.Clear();
            Hub.warehouseItems = listed;
            Windows.IfOpen<WarehouseUIContainer>()?.WarehouseReset();
        }

        Windows.QuickSlotUIContainer.SetSlot();
    }

    /// <param name="receive">The result names the bag that the list replaces: 0 the bag, 1 the collection bag.</param>
    public void Storage_All_Inven(SP_Storage_Store_All_Together_INVEN receive)
    {
        if (receive.i32Result is 0 or FromCollectionBag)
        {
            var listed = GameMain.Listed(receive.itemInfo);
            if (receive.i32Result == 0)
            {
                Hub.inventoryItems.Clear();
                Hub.inventoryItems = listed;
            }
            else
            {
                Hub.sujibItems.Clear();
                Hub.sujibItems = listed;
            }

            Windows.IfOpen<WarehouseUIContainer>()?.WarehouseReset();
        }

        Windows.QuickSlotUIContainer.SetSlot();
    }
}
