namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    [NotBuilt]
    public void WarehouseResult(int iResult, int iType, ItemInfo[] ItemInfo) => Windows.QuickSlotUIContainer.SetSlot();
}
