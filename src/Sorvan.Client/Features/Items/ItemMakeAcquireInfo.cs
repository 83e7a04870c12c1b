namespace Sorvan.Client;

/// <summary>Tells where an item can be had.</summary>
[NotBuilt]
public sealed class ItemMakeAcquireInfo : UnbuiltWindow;
