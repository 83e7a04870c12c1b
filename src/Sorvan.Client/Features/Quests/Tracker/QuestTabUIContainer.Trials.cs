/*
 * Runs the NPC talks of the exile and rebirth quests, handing the follow-up request or travel
 * offer to TalkThrough as its callback.
 */
namespace Sorvan.Client;

// The two quests that the server imposes: exile, and the trial of rebirth.
public sealed partial class QuestTabUIContainer
{
    private const int ExileOpeningTalk = 1000000;
    private const int ExileClosingTalk = 1000001;

    /// <summary>
    /// Null both when no rebirth quest is held and when the table lacks its index, so callers need
    /// only one test.
    /// </summary>
    private static _TextData_QuestInfo? _RQInfo =>
        Hub.rebirthQuest is { } held ? Tables.Quests.Find(held.iQuestIndex) : null;

    public void ExileQuestStart()
    {
        Windows.AllUIOff();
        Windows.NpcTalkUIContainer.TalkThrough([ExileOpeningTalk]);
    }

    public void RebirthQuestCompleteNextAct()
    {
        if (_RQInfo is { } quest)
            Windows.NpcTalkUIContainer.TalkThrough(
                quest.RewardTalks,
                () => Network.QuestProcess(QuestRequest.CompleteRebirth, quest.iQuest_Index)
            );
    }

    private static void ClickExileQuest()
    {
        // Without an exile record the comparison with null is false and the tap does nothing. With
        // exConvictCnt at 2, the goal is (2 + 1) * 10 = 30.
        if (Hub.exileQuest?.iGoalCnt >= ExileGoal)
            Windows.NpcTalkUIContainer.TalkThrough(
                [ExileClosingTalk],
                () => Network.QuestProcess(QuestRequest.Complete, (int)enum_Quest.ExilQuest)
            );
    }

    /// <summary>The way to the trial is always free, and open from anywhere.</summary>
    private void ClickRebirthQuest()
    {
        // Skips CheckQuestWarp and FareTo, but DepartIfAlive still tests on confirmation that the
        // character is alive and may depart.
        if (Hub.rebirthQuest is { bReward: false } && _RQInfo is { OfferTalks.Count: > 0 } quest)
            Windows.NpcTalkUIContainer.TalkThrough(quest.OfferTalks, () => AskToTravel(quest, fare: 0));
    }
}
