namespace Sorvan.Client;

/// <summary>The latest lines of chat.</summary>
[NotBuilt]
public sealed class MiniChattingUIContainer : UnbuiltView;
