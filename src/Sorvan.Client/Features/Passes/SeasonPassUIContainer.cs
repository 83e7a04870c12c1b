namespace Sorvan.Client;

/// <summary>The season pass.</summary>
[NotBuilt]
public sealed class SeasonPassUIContainer : UnbuiltWindow;
