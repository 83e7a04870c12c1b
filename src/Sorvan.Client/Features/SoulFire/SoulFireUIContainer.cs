namespace Sorvan.Client;

/// <summary>The soul-fire window.</summary>
[NotBuilt]
public sealed class SoulFireUIContainer : UnbuiltWindow;
