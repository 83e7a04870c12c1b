namespace Sorvan.Client;

/// <summary>What can be crafted from an item.</summary>
[NotBuilt]
public sealed class ItemMakePossibleUIContainer : UnbuiltWindow;
