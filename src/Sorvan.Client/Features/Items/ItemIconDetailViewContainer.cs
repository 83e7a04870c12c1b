namespace Sorvan.Client;

/// <summary>The details of an item that the player need not own.</summary>
[NotBuilt]
public sealed class ItemIconDetailViewContainer : UnbuiltWindow;
