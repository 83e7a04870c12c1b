namespace Sorvan.Client;

/// <summary>The red dots.</summary>
[NotBuilt]
public sealed class BadgeManager : UnbuiltView;
