using static Sorvan.Client.QuestTabUIContainer;

namespace Sorvan.Client;

/// <summary>What the buttons of the quest window do. None of them changes a record: that is left to the server's answer.</summary>
public static class QuestActions
{
    public static void Claim(_TextData_QuestInfo quest) => Send(QuestRequest.Complete, quest);

    public static void AllMissionReward() => Network.QuestProcess(QuestRequest.CompleteAllMissions, 0);

    /// <summary>Takes an area quest; the server picks the slot.</summary>
    public static void Register(_TextData_QuestInfo quest)
    {
        if (Hub.AreaSlotOf(0) is null)
            Tell(Localized("UI.QUEST.CANT_REGISTER_NO_PLACE"));
        else
            Send(QuestRequest.AcceptSub, quest);
    }

    public static void GiveUp(_TextData_QuestInfo quest) =>
        Ask(
            Localized("UI.QUEST.CONFIRM.CANCEL_REGISTER").Replace("$", quest.strQuest_Name),
            () => Send(QuestRequest.GiveUp, quest)
        );

    public static void TravelToMainGoal(_TextData_QuestInfo quest)
    {
        if (CheckQuestWarp(quest.iQuest_Index))
            AskFare("UI.QUEST.MOVE_MAIN_QUEST", FareTo(quest), () => Send(QuestRequest.QuickMoveToMain, quest));
    }

    public static void TravelToReward(_TextData_QuestInfo quest)
    {
        if (CheckSubQuestCompleteWarp(quest.iQuest_Index))
            AskFare("UI.QUEST.MOVE_REWARD_SPECIAL_QUEST", FareTo(quest), () => Send(QuestRequest.QuickMove, quest));
    }

    /// <summary>Replays a finished quest's story.</summary>
    public static void QuestNpcTalk(_TextData_QuestInfo quest)
    {
        if (quest.OfferTalks.Count > 0)
            Windows.NpcTalkUIContainer.TalkThrough([.. quest.OfferTalks, .. quest.RewardTalks]);
    }

    private static void Send(QuestRequest request, _TextData_QuestInfo quest) =>
        Network.QuestProcess(request, quest.iQuest_Index);
}
