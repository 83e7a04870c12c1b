namespace Sorvan.Client;

// Travel to a quest's place: whether it may be offered, what it costs, and the rows that offer it.
public sealed partial class QuestTabUIContainer
{
    /// <summary>Whether a warp within the own map piece is free just now.</summary>
    public static bool QuestWarpCostDefineCheck() =>
        Tables.Define.Find("QuestWarpCostCheck") switch
        {
            null or "0" => true,
            "1" => Windows.MiniMapContainer.CheckSafeZone(),
            _ => false,
        };

    /// <summary>The coins that a warp for this quest costs from where the own character stands.</summary>
    public static int FareTo(_TextData_QuestInfo quest)
    {
        var here = Hub.myPC.finaltilexy;
        var isNear = Windows.MiniMapContainer.WithinSameMap(
            quest.iQuest_GoalLocationMapIDX.FirstOrDefault(),
            here.X,
            here.Y,
            quest.iQuest_GoalLocationX.FirstOrDefault(),
            quest.iQuest_GoalLocationY.FirstOrDefault()
        );
        return isNear && QuestWarpCostDefineCheck() ? 0 : quest.iQuest_MoveCost;
    }

    public static void AskFare(string titleKey, int fare, Action onConfirm) =>
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.INVEN.ITEM.COST_MOVE"),
            fare,
            Hub.money,
            OnConfirm(onConfirm),
            Localized(titleKey)
        );

    /// <summary>Whether a warp to the goal may be offered. A quest that has no place is explained instead.</summary>
    public static bool CheckQuestWarp(int qidx)
    {
        if (Tables.Quests.Find(qidx) is not { } quest)
            return false;
        if (HasPlace(quest))
            return CheckMayWarp(quest);

        Tell(quest.strQuest_Explain, title: Localized("UI.QUESTTAB.EXPLAIN_QUEST"));
        return false;
    }

    /// <summary>Whether a warp to the NPC who takes a finished sub-quest back may be offered.</summary>
    public static bool CheckSubQuestCompleteWarp(int qidx) =>
        Tables.Quests.Find(qidx) is { } quest && quest.iQuest_RewardNpcPos.FirstOrDefault() != 0 && CheckMayWarp(quest);

    private void ClickSubQuest(int arr)
    {
        var row = SubQuestCon[arr];
        if (Tables.Quests.Find(row.QuestID) is not { } quest || !Hub.dic_RegistSubQuestData.ContainsKey(row.QuestID))
            return;

        if (row.Mark != TrackerMark.Done)
            OfferWarp(quest);
        else if (CheckSubQuestCompleteWarp(row.QuestID))
            AskFare(
                "SYSTEM.CONFIRM.MOVE_RECEIVE_REWARD",
                FareTo(quest),
                () => DepartIfAlive(QuestRequest.QuickMove, quest)
            );
    }

    private void ClickCommonQuest(int arr)
    {
        var row = CommonQuestCon[arr];
        if (Tables.Quests.Find(row.QuestID) is not { } quest)
            return;

        if (row.Mark == TrackerMark.Done)
            Network.QuestProcess(QuestRequest.Complete, row.QuestID);
        else
            OfferWarp(quest);
    }

    private void OfferWarp(_TextData_QuestInfo quest)
    {
        if (CheckQuestWarp(quest.iQuest_Index))
            AskToTravel(quest, FareTo(quest));
    }

    private void AskToTravel(_TextData_QuestInfo quest, int fare) =>
        AskFare(
            "SYSTEM.CONFIRM.MOVE_QUEST_AREA",
            fare,
            () => DepartIfAlive(questTab == QuestTab.Munpa ? QuestRequest.MoveToGuild : QuestRequest.Move, quest)
        );

    private static bool HasPlace(_TextData_QuestInfo quest) =>
        quest.iQuest_GoalLocationMapIDX.ElementAtOrDefault(Hub.JobColumn) != 0;

    private static bool CheckMayWarp(_TextData_QuestInfo quest) =>
        Fallen.CanAct("SYSTEM.DEAD.CANT_WARP")
        && (
            Windows.MiniMapContainer.WarpAbleCheck(quest.iQuest_Type == QuestType.Main)
            || Refuse("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE")
        )
        && NetworkMain.CheckMayDepart();

    private static void DepartIfAlive(QuestRequest request, _TextData_QuestInfo quest)
    {
        if (Hub.myPC.deadOrAlive == DeadOrAlive.ALIVE)
            Depart(request, quest);
        else
            Toast("SYSTEM.MESSAGE.CANT.MOVE");
    }

    /// <summary>Checks once more, since a fight may have begun while the dialog was up.</summary>
    private static void Depart(QuestRequest request, _TextData_QuestInfo quest)
    {
        if (!NetworkMain.CheckMayDepart())
            return;

        Hub.playerControl.ClearAllAction(false);
        Network.QuestProcess(request, quest.iQuest_Index);
    }
}
