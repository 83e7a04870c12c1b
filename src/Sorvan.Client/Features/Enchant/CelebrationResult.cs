namespace Sorvan.Client;

/// <summary>Celebrates a rare result.</summary>
[NotBuilt]
public sealed class CelebrationResult : UnbuiltWindow;
