namespace Sorvan.Client;

/// <summary>The cash shop.</summary>
[NotBuilt]
public sealed class CashShopUIContainer : UnbuiltWindow
{
    public int GetMainTabIndex(string name) => 0;

    public int GetInnerTabIndex(string name) => 0;

    public int TabCount => 0;

    /// <summary>How many of each limited product have been bought.</summary>
    public OrderedDictionary<int, byte> dicCashShopInfo_Limit { get; } = [];

    public int PurchasedCnt { get; set; }
}
