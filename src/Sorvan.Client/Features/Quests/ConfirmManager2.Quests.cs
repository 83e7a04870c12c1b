namespace Sorvan.Client;

// The offer of a quest.
public sealed partial class ConfirmManager2
{
    public void SetConfirm_QuestAccept(int qidx, Delegate_ConfirmReceive? dele)
    {
        if (Tables.Quests.Find(qidx) is not { } quest)
        {
            Skip(() => dele?.Invoke(false));
            return;
        }
        var goals = Kit.Well(Kit.Literal(quest.strQuest_Title, Theme.Strong), Kit.Literal(GoalLines(quest)));
        Offer(Confirm2UIType.QuestAccept, quest, goals, dele);
    }

    /// <summary>The offer of a guild quest. Turning it down is not reported.</summary>
    public void SetConfirm_MQuestAccept(int qidx, Delegate_ConfirmReceive? dele)
    {
        if (Tables.Quests.Find(qidx) is not { } quest)
        {
            Skip(() => dele?.Invoke(false));
            return;
        }
        var explanation = Kit.Well(Kit.Literal(quest.strQuest_Explain.WithLineBreaks()));
        Offer(Confirm2UIType.MQuestAccept, quest, explanation, OnConfirm(() => dele?.Invoke(true)));
    }

    private static string GoalLines(_TextData_QuestInfo quest)
    {
        (int Type, IReadOnlyList<int> Targets, int Count)[] goals =
        [
            (quest.iQuest_Goal1Type, quest.iQuest_Goal1Target, quest.iQuest_Goal1Var),
            (quest.iQuest_Goal2Type, quest.iQuest_Goal2Target, quest.iQuest_Goal2Var),
            (quest.iQuest_Goal3Type, quest.iQuest_Goal3Target, quest.iQuest_Goal3Var),
        ];
        var lines =
            from goal in goals.Where((goal, position) => position == 0 || goal.Type != 0)
            let target = goal.Targets.ElementAtOrDefault(Hub.JobColumn)
            select $"{Tables.Quests.GetQuestGoal(quest.iQuest_Index, goal.Type, target, 0)} (0/{goal.Count})";
        return string.Join('\n', lines);
    }

    private void Offer(Confirm2UIType type, _TextData_QuestInfo quest, Node goals, Delegate_ConfirmReceive? answered) =>
        Pose(
            type,
            quest.strQuest_Name,
            DialogButtons.ConfirmOrCancel,
            answered,
            Kit.Section("UI.CONFIRM2.QUEST.GOAL"),
            goals,
            Kit.Section("UI.CONFIRM2.QUEST.REWARD"),
            RewardSheet.Of(Reward.Of(quest))
        );
}
