/*
 * Decides whether an NPC has quest business with the player and carries it out. NpcTalkProcess
 * tries the TalkAbout methods in turn, rebirth, main, running sub-quest, then new sub-quest, and
 * stops at the first that returns true; the NPC's own function follows only if all return false.
 * Rebirth and main quests go straight to the quest tab or the server, while sub-quests play their
 * talks first and act when those end. Items that start a quest join the same path at
 * OfferSubQuest.
 */
namespace Sorvan.Client;

// Talking to an NPC about a quest. Each TalkAbout method says whether it had something to talk about.
public sealed partial class PlayUIManager
{
    private const int MostSubQuests = 3;

    /// <summary>
    /// Evaluated afresh at each use. Progress whose quest is missing from the table is left out
    /// here, though it still counts towards MostSubQuests.
    /// </summary>
    private static IEnumerable<(QuestData_Main Progress, _TextData_QuestInfo Row)> RunningSubQuests =>
        from progress in Hub.dic_RegistSubQuestData.Values
        let row = Tables.Quests.Find(progress.iQuestIndex)
        where row is not null
        select (progress, row);

    /// <summary>Offers the sub-quest that a used item starts.</summary>
    public void QuestStartByItem(int questIndex)
    {
        if (Tables.Quests.Find(questIndex) is not { iQuest_Type: QuestType.Sub } quest)
            return;

        if (Hub.listCompleteSubQIDX.Contains(questIndex))
            Toast("UI.PLAY.MESSAGE.ALREADY_COMPELETE_QUEST");
        else if (Hub.dic_RegistSubQuestData.ContainsKey(questIndex))
            Toast("UI.PLAY.MESSAGE.ALREADY_PROGRESS_QUEST");
        else if (
            Tables.Quests.CheckQuestCondition(questIndex, warn: true)
            && (IsGroupFree(quest) || Refuse("UI.PLAY.MESSAGE.NOT_COMPLETE_PREV_QUEST"))
        )
            OfferSubQuest(quest);
    }

    /// <summary>
    /// Targets holds one NPC per job column, so the same goal can send different jobs to different
    /// NPCs. A list too short for the column gives 0.
    /// </summary>
    private static bool SendsTo(_TextData_QuestInfo quest, int npcIndex) =>
        quest.Goals.Any(goal =>
            goal.Type == GoalType.Talk && goal.Targets.ElementAtOrDefault(Hub.JobColumn) == npcIndex
        );

    /// <summary>Only one sub-quest of a group runs at a time.</summary>
    private static bool IsGroupFree(_TextData_QuestInfo quest) =>
        quest.iQuest_Group == 0 || RunningSubQuests.All(running => running.Row.iQuest_Group != quest.iQuest_Group);

    private static void AcceptSubQuest(_TextData_QuestInfo quest)
    {
        // Tested on acceptance, after the talks and the prompt: with two running the request goes
        // out, with three the player only gets the message.
        if (Hub.dic_RegistSubQuestData.Count < MostSubQuests)
            Network.QuestProcess(QuestRequest.AcceptSub, quest.iQuest_Index);
        else
            Tell(Localized("UI.PLAY.MESSAGE.CAN_PROGRESS_SPECIAL_QUEST"));
    }

    private bool TalkAboutRebirthQuest(int npcIndex, uint unique)
    {
        if (
            Hub.rebirthQuest is not { bReward: false } progress
            || Tables.Quests.Find(progress.iQuestIndex) is not { } quest
            || !SendsTo(quest, npcIndex)
        )
            return false;

        // Progress here is a single count, so only the first goal's number is compared.
        if (progress.iGoalCnt >= quest.iQuest_Goal1Var)
            QuestTabUIContainer.RebirthQuestCompleteNextAct();
        else
            Network.QuestProcess(QuestRequest.TalkToNpc, quest.iQuest_Index, unique);
        return true;
    }

    private bool TalkAboutMainQuest(int npcIndex, uint unique)
    {
        var progress = Hub.mainQuest;
        if (Tables.Quests.Find(progress.iQuestIndex) is not { } quest)
            return false;
        // Before acceptance the quest belongs to the NPC that offers it; afterwards only to one
        // that a talk goal names, even when all goals are reached.
        if (progress.bProgress ? !SendsTo(quest, npcIndex) : quest.iQuest_OfferNpcIdx != npcIndex)
            return false;

        if (!progress.bProgress)
            QuestTabUIContainer.ClickMainQuest(bNpcClick: true);
        else if (progress.HasReached(quest))
            QuestTabUIContainer.MainQuestCompleteNextAct();
        else
            Network.QuestProcess(QuestRequest.TalkToNpc, quest.iQuest_Index, unique);
        return true;
    }

    private bool TalkAboutRunningSubQuest(int npcIndex, uint unique)
    {
        // A reached quest answers to its reward NPC, an unreached one to the NPC of a talk goal.
        // With no match the default tuple has a null row, which the next test catches.
        var (_, quest) = RunningSubQuests.FirstOrDefault(running =>
            running.Progress.HasReached(running.Row)
                ? running.Row.iQuest_RewardNpcIdx == npcIndex
                : SendsTo(running.Row, npcIndex)
        );
        if (quest is null)
            return false;

        var request = quest.iQuest_Goal1Type == GoalType.Talk ? QuestRequest.TalkToNpc : QuestRequest.Complete;
        // The request waits for the last talk to end, or goes at once if the first is 0.
        // Withdrawing the box drops it.
        NpcTalkUIContainer.TalkThrough(
            quest.RewardTalks,
            () => Network.QuestProcess(request, quest.iQuest_Index, unique)
        );
        return true;
    }

    private bool TalkAboutNewSubQuest(int npcIndex)
    {
        // Takes the first row that passes; warn is off because this searches many quests rather
        // than answering for one.
        var quest = Tables.Quests.m_dicTextData_QuestInfo.Values.FirstOrDefault(row =>
            row.iQuest_Type == QuestType.Sub
            && row.iQuest_OfferNpcIdx == npcIndex
            && !Hub.listCompleteSubQIDX.Contains(row.iQuest_Index)
            && !Hub.dic_RegistSubQuestData.ContainsKey(row.iQuest_Index)
            && IsGroupFree(row)
            && Tables.Quests.CheckQuestCondition(row.iQuest_Index, warn: false)
        );
        if (quest is not null)
            OfferSubQuest(quest);
        return quest is not null;
    }

    private void OfferSubQuest(_TextData_QuestInfo quest) =>
        NpcTalkUIContainer.TalkThrough(
            quest.OfferTalks,
            () => ConfirmManager2.SetConfirm_QuestAccept(quest.iQuest_Index, OnConfirm(() => AcceptSubQuest(quest)))
        );
}
