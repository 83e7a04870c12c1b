/*
 * Gives callers the tracker's members with methods that do nothing and two plain settable
 * properties; only the direction arrow is really made, hidden, on first use and then kept.
 */
namespace Sorvan.Client;

/// <summary>The quest tracker.</summary>
[NotBuilt]
public sealed class QuestTabUIContainer : UnbuiltView
{
    public void MainQuestAutoStart() { }

    public void ClickMainQuest(int type) { }

    public void MainQuestCompleteNextAct() { }

    public void RebirthQuestCompleteNextAct() { }

    public MainDirection QuestDirection => field ??= Create<MainDirection>(Node, active: false);

    public bool bMapLoadWait { get; set; }

    public QuestTab questTab { get; set; }

    public void QuestSet() { }

    public void LeftTabClick(int tab) { }
}
