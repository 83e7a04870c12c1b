namespace Sorvan.Client;

/// <summary>The crafting window.</summary>
[NotBuilt]
public sealed class ItemMakeUIContainer : UnbuiltWindow;
