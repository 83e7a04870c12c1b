namespace Sorvan.Client;

/// <summary>The tiles of the current map.</summary>
[NotBuilt]
public sealed class GlobalGrid : Component;
