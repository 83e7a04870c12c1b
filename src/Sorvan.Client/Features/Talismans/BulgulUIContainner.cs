namespace Sorvan.Client;

/// <summary>The indomitable buffs.</summary>
[NotBuilt]
public sealed class BulgulUIContainner : UnbuiltWindow;
