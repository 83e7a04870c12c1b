namespace Sorvan.Client;

/// <summary>Warps into a siege.</summary>
[NotBuilt]
public sealed class CastleWarpUIContainer : UnbuiltWindow;
