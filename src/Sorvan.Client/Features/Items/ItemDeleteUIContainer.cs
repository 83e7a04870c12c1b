namespace Sorvan.Client;

/// <summary>Asks how many of an item to delete.</summary>
[NotBuilt]
public sealed class ItemDeleteUIContainer : UnbuiltWindow;
