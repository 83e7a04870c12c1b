namespace Sorvan.Client;

/// <summary>The heads-up display.</summary>
[NotBuilt]
public sealed class MainUIContainer : UnbuiltView;
