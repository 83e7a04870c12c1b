namespace Sorvan.Client;

/// <summary>The alchemy window.</summary>
[NotBuilt]
public sealed class AlchemyUIContainer : UnbuiltWindow;
