namespace Sorvan.Client;

/// <summary>The storage window.</summary>
[NotBuilt]
public sealed class WarehouseUIContainer : UnbuiltWindow
{
    public void WarehouseReset() { }

    public void SetAddInvenBtn(bool bIncrease) { }
}
