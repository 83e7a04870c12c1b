using static Sorvan.Client.enum_TutorialProcess;

namespace Sorvan.Client;

// The main quest's round: offered, accepted, travelled to, handed in, and on to the next. Each move waits for the server.
public sealed partial class QuestTabUIContainer
{
    private const int OpeningTalk = 5000;
    private const int TutorialMap = 1;
    private const float FarewellDelay = 1;

    /// <summary>The hand-in waits until the tutorial has finished its lesson on combining.</summary>
    public bool bBujeugCombineTutoWait { get; set; }

    private static _TextData_QuestInfo? _MQInfo => Tables.Quests.Find(Hub.mainQuest.iQuestIndex);
    private static TutorialUIContainer Tutorial => Windows.TutorialUIContainer;

    /// <summary>Offers the main quest unless it is under way. Runs on entering a map, and after every hand-in.</summary>
    public void MainQuestAutoStart()
    {
        if (Hub.IsExiled)
        {
            ExileQuestStart();
            return;
        }

        if (_MQInfo is null || Hub.mainQuest.bProgress)
            return;

        switch (Hub.mainQuest.Step)
        {
            case enum_Quest.QuestStart:
                Windows.NpcTalkUIContainer.TalkThrough([OpeningTalk], StartNpcTalk_ConfirmRecive);
                break;
            case enum_Quest.GetEightStoneItemUse:
                PointAtMainRow(QuestAccept3);
                break;
            case enum_Quest.PotionSettings:
                Tutorial.Begin(ItemAutoUse1, Windows.MainUIContainer.Button_QuickSetting, endsOnClick: false);
                break;
            case enum_Quest.FreePlay:
                CallAfter(FarewellDelay, TutorialEndConfirm);
                break;
            default:
                ClickMainQuest(bNpcClick: false);
                break;
        }
    }

    /// <param name="bNpcClick">The player has turned to the NPC who offers the quest, rather than to the tracker.</param>
    public void ClickMainQuest(bool bNpcClick)
    {
        if (_MQInfo is not { } quest)
            return;

        if (bNpcClick || !Hub.mainQuest.bProgress)
            Windows.NpcTalkUIContainer.TalkThrough(quest.OfferTalks, () => MainQuestOfferNpcTalk_ConfirmRecive(quest));
        else if (Hub.mainQuest.HasReached(quest))
            MainQuestCompleteNextAct();
        else if (CheckQuestWarp(quest.iQuest_Index))
            AskFare("UI.QUESTTAB.CONFIRM.MOVE.MAIN_QUEST_AREA", FareTo(quest), () => MainQuestQuickMove(quest));
    }

    public static void OfferMainQuest(_TextData_QuestInfo quest)
    {
        Windows.ConfirmManager2.Open(0);
        Windows.ConfirmManager2.SetConfirm_QuestAccept(
            quest.iQuest_Index,
            OnConfirm(() => Network.QuestProcess(QuestRequest.AcceptMain, quest.iQuest_Index))
        );
    }

    /// <summary>The server says that the goals are met.</summary>
    public void MainQuestComplete()
    {
        if (_MQInfo is not { } quest || !Hub.mainQuest.HasReached(quest))
            return;

        bMapLoadWait = false;
        // Only a lesson on the screen can end the wait; a combine made without it is handed in at once.
        if (
            Hub.mainQuest.Step == enum_Quest.BujeogCombine
            && Windows.Existing<TutorialUIContainer>()?.IsCombining == true
        )
            bBujeugCombineTutoWait = true;
        else
            MainQuestCompleteNextAct();
    }

    public void MainQuestCompleteNextAct()
    {
        if (_MQInfo is { } quest)
            Windows.NpcTalkUIContainer.TalkThrough(
                quest.RewardTalks,
                () => Network.QuestProcess(QuestRequest.CompleteMain, quest.iQuest_Index)
            );
    }

    /// <summary>The reward has been paid, and the story goes on with <paramref name="nextQidx"/>.</summary>
    public void MainQuestReward(int nextQidx)
    {
        if (nextQidx == (int)enum_Quest.HorseRide)
            Windows.IfOpen<InvenUIContainer>()?.Close();
        else if (nextQidx == (int)enum_Quest.AfterEightStone)
            Windows.IfOpen<EightStoneUIContainer>()?.Close();

        (Hub.mainQuest.iQuestIndex, Hub.mainQuest.bProgress) = (nextQidx, false);
        Hub.mainQuest.ClearCounts();
        Windows.MainUIContainer.SetTutoBtnBtnByQuest();
        QuestDirection.HideIt();
        QuestSetWithMarks();
        Windows.IfOpen<QuestUIContainer>()?.Redraw(QuestType.Main);
        MainQuestAutoStart();

        if (
            Hub.CurrentMap is { } map
            && (
                Hub.MyMapIndex == TutorialMap || map.InnerMapInfo.ElementAtOrDefault(Hub.MyMapNum) is { bVillage: true }
            )
        )
            Windows.MainUIContainer.ReleaseAllToggle();
    }

    /// <summary>The opening talk is over: the tutorial points at the tracker's row.</summary>
    private void StartNpcTalk_ConfirmRecive() => PointAtMainRow(QuestAccept1);

    /// <summary>The offer's talk is over: the accept dialog opens, and the first lessons point at its button.</summary>
    private static void MainQuestOfferNpcTalk_ConfirmRecive(_TextData_QuestInfo quest)
    {
        OfferMainQuest(quest);
        var accept = Windows.ConfirmManager2.Button_Confirm.Node;
        if (Hub.mainQuest.Step == enum_Quest.QuestStart)
            Tutorial.Begin(QuestAccept2, accept);
        else if (Hub.mainQuest.Step == enum_Quest.GetEightStoneItemUse)
            Tutorial.Begin(QuestAccept4, accept);
    }

    private static void MainQuestQuickMove(_TextData_QuestInfo quest)
    {
        if (Network.currentOrder != ProcessOrder.mapLoad)
            Depart(QuestRequest.QuickMoveToMain, quest);
    }

    private static void TutorialEndConfirm() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOnly,
            Localized("UI.QUESTTAB.MESSAGE.END_TUTORIAL"),
            _ => Windows.FirstAttendCheck(),
            bCelebrate: true
        );

    private void PointAtMainRow(enum_TutorialProcess step) => Tutorial.Begin(step, MainQuestCon.Node);
}
