namespace Sorvan.Client;

/// <summary>The rankings.</summary>
[NotBuilt]
public sealed class RankUIContainer : UnbuiltWindow;
