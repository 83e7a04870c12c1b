namespace Sorvan.Client;

/// <summary>The quest tracker.</summary>
[NotBuilt]
public sealed class QuestTabUIContainer : UnbuiltView
{
    public void MainQuestAutoStart() { }
}
