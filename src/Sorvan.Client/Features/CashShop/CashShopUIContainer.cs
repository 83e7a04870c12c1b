namespace Sorvan.Client;

/// <summary>The cash shop.</summary>
[NotBuilt]
public sealed class CashShopUIContainer : UnbuiltWindow;
