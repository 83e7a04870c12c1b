namespace Sorvan.Client;

/// <summary>Asks how many of an item to use.</summary>
[NotBuilt]
public sealed class ItemsUseContainer : UnbuiltWindow;
