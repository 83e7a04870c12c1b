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

    /// <summary>The main quest by its name, for the few that have one.</summary>
    public enum_Quest Step => (enum_Quest)iQuestIndex;

    public int[] Counts => [iGoalCnt1, iGoalCnt2, iGoalCnt3];

    public bool HasReached(_TextData_QuestInfo quest) =>
        Counts.Zip(quest.Goals, (count, goal) => count >= goal.Needed).All(reached => reached);

    /// <summary>Goals count from 1; any other number changes nothing.</summary>
    public void SetCount(int goal, int count)
    {
        if (goal == 1)
            iGoalCnt1 = count;
        else if (goal == 2)
            iGoalCnt2 = count;
        else if (goal == 3)
            iGoalCnt3 = count;
    }

    public void ClearCounts() => iGoalCnt1 = iGoalCnt2 = iGoalCnt3 = 0;
}

/// <summary>A quest with one goal: a mission, an achievement, or an area, guild, exile or rebirth quest.</summary>
public sealed class QuestData
{
    public int iQuestIndex { get; set; }

    /// <summary>The reward has been taken.</summary>
    public bool bReward { get; set; }

    public int iGoalCnt { get; set; }

    /// <summary>The goal is reached and the reward still to be taken.</summary>
    public bool IsClaimable => !bReward && Tables.Quests.Find(iQuestIndex) is { } quest && HasReached(quest);

    public bool HasReached(_TextData_QuestInfo quest) => iGoalCnt >= quest.iQuest_Goal1Var;

    /// <summary>Starts over with another quest, or with none for 0.</summary>
    public void Hold(int index, int count = 0) => (iQuestIndex, iGoalCnt, bReward) = (index, count, false);
}
