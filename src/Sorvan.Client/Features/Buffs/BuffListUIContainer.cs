namespace Sorvan.Client;

/// <summary>Every active buff.</summary>
[NotBuilt]
public sealed class BuffListUIContainer : UnbuiltWindow;
