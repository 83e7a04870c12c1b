namespace Sorvan.Client;

/// <summary>The guild window's page of quests.</summary>
[NotBuilt]
public sealed class MunpaQuest : UnbuiltView
{
    public int iLimitCnt { get; set; }
    public int iResetCnt { get; set; }

    public void Open() { }

    public void RedrawIfShown()
    {
        if (IsShown)
            Open();
    }

    public ListItem_MunpaQuest? RowOf(int qidx) => null;
}

/// <summary>One quest on that page.</summary>
[NotBuilt]
public sealed class ListItem_MunpaQuest : UnbuiltView
{
    public void ClickQuestFeed(bool bRegistered) { }
}
