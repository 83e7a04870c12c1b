namespace Sorvan.Client;

/// <summary>Boss raids.</summary>
[NotBuilt]
public sealed class BossRaidUIContainer : UnbuiltWindow;
