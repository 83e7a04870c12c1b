namespace Sorvan.Client;

/// <summary>An item's quick tooltip.</summary>
[NotBuilt]
public sealed class ItemIconSimpleExplain : UnbuiltView;
