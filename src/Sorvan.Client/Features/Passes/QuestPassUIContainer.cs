namespace Sorvan.Client;

/// <summary>The quest pass.</summary>
[NotBuilt]
public sealed class QuestPassUIContainer : UnbuiltWindow;
