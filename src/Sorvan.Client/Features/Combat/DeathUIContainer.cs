namespace Sorvan.Client;

/// <summary>The death screen.</summary>
[NotBuilt]
public sealed class DeathUIContainer : UnbuiltView;
