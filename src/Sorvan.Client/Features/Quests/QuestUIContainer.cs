namespace Sorvan.Client;

/// <summary>The quest window.</summary>
[NotBuilt]
public sealed class QuestUIContainer : UnbuiltWindow;
