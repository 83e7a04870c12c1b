namespace Sorvan.Client;

/// <summary>Jewel metallurgy.</summary>
[NotBuilt]
public sealed class MetallurgyUIContainer : UnbuiltWindow;
