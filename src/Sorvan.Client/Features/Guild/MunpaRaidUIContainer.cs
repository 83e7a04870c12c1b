namespace Sorvan.Client;

/// <summary>Guild raids.</summary>
[NotBuilt]
public sealed class MunpaRaidUIContainer : UnbuiltWindow;
