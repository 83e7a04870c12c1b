namespace Sorvan.Client;

/// <summary>One owned item and what can be done with it.</summary>
[NotBuilt]
public sealed class ItemDetailUIContainer : UnbuiltWindow;
