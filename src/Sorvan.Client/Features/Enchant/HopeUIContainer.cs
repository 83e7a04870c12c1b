namespace Sorvan.Client;

/// <summary>Promotes an ID tag.</summary>
[NotBuilt]
public sealed class HopeUIContainer : UnbuiltWindow;
