namespace Sorvan.Client;

/// <summary>Recommends a package.</summary>
[NotBuilt]
public sealed class RecommendProductUIContainer : UnbuiltWindow;
