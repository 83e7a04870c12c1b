namespace Sorvan.Client;

/// <summary>The cash shop.</summary>
[NotBuilt]
public sealed class CashShopUIContainer : UnbuiltWindow
{
    public int GetMainTabIndex(string name) => 0;

    public int GetInnerTabIndex(string name) => 0;

    public int TabCount => 0;
}
