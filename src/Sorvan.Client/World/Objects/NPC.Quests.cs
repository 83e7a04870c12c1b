namespace Sorvan.Client;

// The quest mark over an NPC, and the colour of its name.
public sealed partial class NPC
{
    private const string MainOfferMark = "Icon_QuestProcessMark";
    private const string MainVisitMark = "Icon_QuestProcessMark01";
    private const string SubOfferMark = "Icon_QuestProcessMark_Blue";
    private const string SubVisitMark = "Icon_QuestProcessMark01_Blue";

    /// <summary>A monster within this many levels of the player is a fair match.</summary>
    private const int FairLevelGap = 200;

    private static Color QuestTargetColor => Color.Green;
    private static Color FairMatchColor => new(1, 0.5f, 0);

    private bool IsMonster => Row?.iNPC_Type == NpcType.CAN_ATTACK;

    public void SetNpcQuestUI()
    {
        NPCHudCanvas.ShowQuestContainer(false);
        var mainMark = OffersRebirthQuest() ? MainOfferMark : MainQuestMark();
        var mark = mainMark ?? SubQuestMark();
        SetNameColor(mark is not null, mark ?? "", bDir: mainMark is not null);
    }

    /// <summary>The narrow form of <see cref="SetNpcQuestUI"/>: only whether the main quest sends the player here.</summary>
    public void SetNpcUI()
    {
        var quest = Tables.Quests.Find(Hub.mainQuest.iQuestIndex);
        NPCHudCanvas.ShowQuestContainer(quest is not null && Hub.mainQuest.bProgress && IsMainQuestStop(quest));
        if (IsGoalOf(quest, GoalType.Talk))
            Hub.UpdateQuestDirection();
    }

    /// <param name="bQuestOn">Whether to show the mark <paramref name="strIcon"/>.</param>
    /// <param name="bDir">Whether the direction arrow should take notice of the mark.</param>
    public void SetNameColor(bool bQuestOn, string strIcon, bool bDir)
    {
        if (deadOrAlive == DeadOrAlive.DEAD)
            return;

        NPCHudCanvas.ShowQuestMark(bQuestOn ? strIcon : null);
        if (bQuestOn && bDir)
            Hub.UpdateQuestDirection();

        NPCHudCanvas.Text_Name.Color = GetNPCNameColor();
        if (HasQuestTargetName)
            NameGroup.Active = true;
        else if (HasNoFunction)
            NameGroup.Active = false;
    }

    /// <summary>Whether a quest wants it killed or looted, or the player has made its kind a priority.</summary>
    /// <remarks>
    /// Loops rather than queries: a monster asks on arriving, and the hunt by Auto and the search ask of every monster
    /// they weigh.
    /// </remarks>
    public bool CheckMainQuestTarget()
    {
        if (Hub.mainQuest.bProgress && WantsDown(Hub.mainQuest.iQuestIndex))
            return true;
        if (OpenAndWantsDown(Hub.areaQuest1) || OpenAndWantsDown(Hub.areaQuest2))
            return true;
        foreach (var quest in Hub.dicQuest_Munpa.Values)
        {
            if (OpenAndWantsDown(quest))
                return true;
        }
        foreach (var index in Hub.dic_RegistSubQuestData.Keys)
        {
            if (WantsDown(index))
                return true;
        }
        foreach (var target in Hub.list_SavedPriorityTarget)
        {
            if (target.iIndex == Index)
                return true;
        }
        return false;
    }

    private bool OpenAndWantsDown(QuestData quest) => !quest.bReward && WantsDown(quest.iQuestIndex);

    /// <summary>Whether the quest of that number wants it killed or looted.</summary>
    private bool WantsDown(int questIndex)
    {
        var quest = Tables.Quests.Find(questIndex);
        return IsGoalOf(quest, GoalType.Kill) || IsGoalOf(quest, GoalType.Collect);
    }

    public Color GetNPCNameColor()
    {
        if (CheckMainQuestTarget())
            return QuestTargetColor;
        if (!IsMonster)
            return Color.White;

        return (Row!.iNPC_Level - Hub.myPC.GetConvertLv()) switch
        {
            < -FairLevelGap => Color.White,
            <= FairLevelGap => FairMatchColor,
            _ => Color.Red,
        };
    }

    private static bool MayTake(_TextData_QuestInfo quest) =>
        !Hub.listCompleteSubQIDX.Contains(quest.iQuest_Index)
        && !Hub.dic_RegistSubQuestData.ContainsKey(quest.iQuest_Index)
        && (
            quest.iQuest_Group == 0
            || !Hub.dic_RegistSubQuestData.Keys.Any(taken =>
                Tables.Quests.Find(taken)?.iQuest_Group == quest.iQuest_Group
            )
        )
        && Tables.Quests.CheckQuestCondition(quest.iQuest_Index, false);

    private bool OffersRebirthQuest() =>
        Hub.rebirthQuest is { bReward: false, iQuestIndex: var index }
        && Tables.Quests.Find(index)?.iQuest_OfferNpcIdx == Index
        && Tables.Quests.CheckQuestCondition(index, false);

    private string? MainQuestMark()
    {
        if (Tables.Quests.Find(Hub.mainQuest.iQuestIndex) is not { } quest)
            return null;
        if (Hub.mainQuest.bProgress)
            return IsMainQuestStop(quest) ? MainVisitMark : null;
        return quest.iQuest_OfferNpcIdx == Index ? MainOfferMark : null;
    }

    /// <summary>Three quests send the player to someone whom their goals do not name.</summary>
    private bool IsMainQuestStop(_TextData_QuestInfo quest) =>
        IsGoalOf(quest, GoalType.Talk) || (quest.iQuest_Index, Index) is (1006, 60) or (1007 or 1008, 2);

    private string? SubQuestMark()
    {
        foreach (var (index, progress) in Hub.dic_RegistSubQuestData)
        {
            if (IsSubQuestStop(Tables.Quests.Find(index), progress))
                return SubVisitMark;
        }
        if (IsMonster)
            return null;

        var offers = Tables.Quests.m_dicTextData_QuestInfo.Values.Where(quest =>
            quest.iQuest_Type == QuestType.Sub && quest.iQuest_OfferNpcIdx == Index
        );
        return offers.Any(MayTake) ? SubOfferMark : null;
    }

    private bool IsSubQuestStop(_TextData_QuestInfo? quest, QuestData_Main progress)
    {
        if (quest is null)
            return false;

        var isDone =
            progress.iGoalCnt1 >= quest.iQuest_Goal1Var
            && progress.iGoalCnt2 >= quest.iQuest_Goal2Var
            && progress.iGoalCnt3 >= quest.iQuest_Goal3Var;
        return isDone ? quest.iQuest_RewardNpcIdx == Index : IsGoalOf(quest, GoalType.Talk);
    }

    /// <summary>Whether a goal of that type names this NPC for the player's job.</summary>
    private bool IsGoalOf(_TextData_QuestInfo? quest, int goalType)
    {
        return quest is not null
            && (
                Names(quest.iQuest_Goal1Type, quest.iQuest_Goal1Target, quest.iQuest_InnerGoal1Target)
                || Names(quest.iQuest_Goal2Type, quest.iQuest_Goal2Target, quest.iQuest_InnerGoal2Target)
                || Names(quest.iQuest_Goal3Type, quest.iQuest_Goal3Target, quest.iQuest_InnerGoal3Target)
            );

        // The target of a collecting goal is the item; whoever drops it is the inner target.
        bool Names(int type, IReadOnlyList<int> targets, IReadOnlyList<int> innerTargets) =>
            type == goalType
            && (type == GoalType.Collect ? innerTargets : targets).ElementAtOrDefault(Hub.JobColumn) == Index;
    }
}
