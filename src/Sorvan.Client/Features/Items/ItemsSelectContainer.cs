namespace Sorvan.Client;

/// <summary>Picks the contents of a choice box.</summary>
[NotBuilt]
public sealed class ItemsSelectContainer : UnbuiltWindow;
