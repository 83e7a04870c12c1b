namespace Sorvan.Client;

/// <summary>The discount-sales tab of the event window.</summary>
[NotBuilt]
public sealed partial class DiscountSalesCon : UnbuiltView
{
    public void SetDiscountSales() { }
}
