namespace Sorvan.Client;

/// <summary>The chat window.</summary>
[NotBuilt]
public sealed class ChattingUIContainer : UnbuiltWindow;
