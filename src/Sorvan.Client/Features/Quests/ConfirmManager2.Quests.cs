/*
 * Asks the player whether to take a quest, in a dialog with its goal and its reward. Both public
 * methods look the quest up, build the goal part, and leave the rest to Offer. They differ in that
 * part and in how the answer reaches the caller's delegate.
 */
namespace Sorvan.Client;

// The offer of a quest.
public sealed partial class ConfirmManager2
{
    public void SetConfirm_QuestAccept(int qidx, Delegate_ConfirmReceive? dele)
    {
        if (Tables.Quests.Find(qidx) is not { } quest)
        {
            // Without a table row there is nothing to show, so the answer is a refusal and no
            // dialog is posed.
            Skip(() => dele?.Invoke(false));
            return;
        }
        // The quest has not begun, so each goal line is written with a count of 0.
        var lines = string.Join('\n', quest.UsedGoals.Select(goal => quest.GoalLine(goal, count: 0)));
        var goals = Kit.Well(Kit.Literal(quest.strQuest_Title, Theme.Strong), Kit.Literal(lines));
        Offer(Confirm2UIType.QuestAccept, quest, goals, dele);
    }

    /// <summary>The offer of a guild quest. Turning it down is not reported.</summary>
    public void SetConfirm_MQuestAccept(int qidx, Delegate_ConfirmReceive? dele)
    {
        if (Tables.Quests.Find(qidx) is not { } quest)
        {
            // An unknown quest does report false here, although turning the dialog down reports
            // nothing.
            Skip(() => dele?.Invoke(false));
            return;
        }
        var explanation = Kit.Well(Kit.Literal(quest.strQuest_Explain.WithLineBreaks()));
        Offer(Confirm2UIType.MQuestAccept, quest, explanation, OnConfirm(() => dele?.Invoke(true)));
    }

    /// <summary>
    /// The quest's name is the title, and the reward is read from the table row, so callers supply
    /// only the goal part.
    /// </summary>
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
