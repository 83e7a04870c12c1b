namespace Sorvan.Client;

/// <summary>A main quest, sub-quest or party-dungeon quest, with the progress of up to three goals.</summary>
public sealed class QuestData_Main
{
    public int iQuestIndex { get; set; }

    /// <summary>The quest is accepted and running.</summary>
    public bool bProgress { get; set; }

    public int iGoalCnt1 { get; set; }
    public int iGoalCnt2 { get; set; }
    public int iGoalCnt3 { get; set; }
}

/// <summary>A quest with one goal: a mission, an achievement, or an area, guild, exile or rebirth quest.</summary>
public sealed class QuestData
{
    public int iQuestIndex { get; set; }

    /// <summary>The reward has been taken.</summary>
    public bool bReward { get; set; }

    public int iGoalCnt { get; set; }
}
