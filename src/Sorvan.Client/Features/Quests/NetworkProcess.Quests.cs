/*
 * Turns quest messages into changes to Hub's records and to the windows. QuestProcess splits off
 * refusals and the news that concerns no single quest, looks up the quest for the rest and passes
 * it to ApplyQuestNews, which picks the handler by type. What goalnum and var carry depends on
 * that type: goalnum may be a goal's number, an area slot or the rebirth count. Handlers that take
 * or drop a quest change Hub first, because the journal reads it while redrawing.
 */
namespace Sorvan.Client;

// The server owns the quests; these handlers keep the hub's copy true and redraw what shows it.
public sealed partial class NetworkProcess
{
    /// <summary>Lets the last monster fall before the hand-in talk covers it.</summary>
    private const float LastKillSeconds = 0.75f;

    private static QuestTabUIContainer Tracker => Windows.QuestTabUIContainer;
    private static QuestUIContainer? OpenJournal => Windows.IfOpen<QuestUIContainer>();

    /// <param name="var">A count, the next main quest or what is left of a limit, according to the type.</param>
    public void QuestProcess(QuestResult result, QuestNews type, int qidx, int goalnum, int var)
    {
        // The order matters: the two types before the lookup carry no quest that is needed, so
        // they work whatever qidx holds. For the others, a qidx that is not in the table is
        // ignored without a message.
        if (result != QuestResult.Done)
            TellQuestRefusal(result, type);
        else if (type == QuestNews.AllMissionsRewarded)
            RewardAllMissions();
        else if (type == QuestNews.GuildRefreshed)
            RefreshGuildQuests(var);
        else if (Tables.Quests.Find(qidx) is { } quest)
            ApplyQuestNews(type, quest, goalnum, var);
    }

    public void QuestInit(QuestReset type, uint[] mqidx)
    {
        // Hub is reset first, so that the redraws and badge checks below see the new quests.
        Hub.QuestInit(type, mqidx);
        Tracker.QuestSet();
        OpenJournal?.Redraw(QuestType.Mission, QuestType.Area, QuestType.Munpa);
        QuestUIContainer.CheckBadges();
        Windows.BadgeManager.CheckMunpaQuestBadge();
        Windows.MunpaUIContainer.MunpaQuest.RedrawIfShown();
    }

    /// <summary>
    /// Called at once or after a delay by FinishMainQuest, so the badges are worked out when the
    /// tracker completes the quest, not when the news arrives.
    /// </summary>
    public void DeleyQuestComplete()
    {
        Tracker.MainQuestComplete();
        QuestUIContainer.CheckBadges();
    }

    private void ApplyQuestNews(QuestNews type, _TextData_QuestInfo quest, int goalnum, int var)
    {
        var qidx = quest.iQuest_Index;
        switch (type)
        {
            case QuestNews.MainAccepted:
                StartMainQuest();
                break;
            case QuestNews.MainGoalsMet:
                FinishMainQuest(quest);
                break;
            case QuestNews.MainRewarded:
                ShowQuestReward(qidx);
                Tracker.MainQuestReward(var);
                QuestUIContainer.CheckBadges();
                break;
            case QuestNews.MainWarp:
                // Looks at the main quest held in Hub, not the one in the message. The flag is
                // only ever raised here, so a warp for a quest that is no hunt leaves an earlier
                // wait standing.
                Tracker.bMapLoadWait |=
                    Hub.mainQuest.bProgress && Tables.Quests.Find(Hub.mainQuest.iQuestIndex) is { IsHunt: true };
                break;
            // The record is made on first use and then filled again for later exile quests.
            case QuestNews.ExileStarted:
                (Hub.exileQuest ??= new()).Hold(qidx, var);
                Tracker.QuestSet();
                Tracker.ExileQuestStart();
                break;
            case QuestNews.RebirthGoalsMet:
                Tracker.RebirthQuestCompleteNextAct();
                break;
            case QuestNews.RebirthRewarded:
                FinishRebirthQuest(qidx);
                break;
            case QuestNews.Accepted:
                // For an accepted quest goalnum is the area slot, counted from 1.
                TakeQuest(quest, slot: goalnum);
                break;
            case QuestNews.GivenUp:
                DropQuest(quest);
                break;
            case QuestNews.Warp or QuestNews.GuildWarp:
                // The quest may have been given up while the warp was under way, so it has to be
                // held still for the wait to be set.
                Tracker.bMapLoadWait |= quest.IsHunt && IsStillHeld(quest);
                break;
            case QuestNews.Rewarded:
                // The exile quest skips the reward window, but the tracker is told of its reward
                // like any other.
                if (qidx != (int)enum_Quest.ExilQuest)
                    ShowQuestReward(qidx);
                Tracker.QuestReward(qidx, var);
                QuestUIContainer.CheckBadges();
                break;
            case QuestNews.GuildAccepted:
                TakeGuildQuest(qidx, var);
                break;
            case QuestNews.GuildCancelled:
                DropGuildQuest(qidx, var);
                break;
            case QuestNews.PartyStageCleared:
                Windows.LeftTabUIContainer.PartyDungeonCon.NewPartyDungeonClear((int)type, qidx);
                break;
            case QuestNews.PartyQuestsCleared:
                Windows.LeftTabUIContainer.PartyDungeonCon.NewPartyQuestAllClear(qidx);
                break;
            case QuestNews.Progress:
                AdvanceQuest(quest, goalnum, var);
                break;
        }
    }

    private void StartMainQuest()
    {
        var main = Hub.mainQuest;
        main.bProgress = true;
        main.ClearCounts();
        // A level goal counts the level itself, so a character at level 12 starts at 12, not 0.
        // This has to follow ClearCounts, which would wipe it.
        if (main.Step == enum_Quest.LevelUp)
            main.iGoalCnt1 = Hub.myPC.level;
        Tracker.QuestSetWithMarks();
        Windows.AllUIOff();
        TutorialStart(bConncet: false);
    }

    /// <summary>
    /// Completion takes one of three paths: a hunt waits for LastKillSeconds, a dungeon goal is not
    /// completed from here at all, and any other goal completes at once.
    /// </summary>
    private void FinishMainQuest(_TextData_QuestInfo quest)
    {
        EndLesson();
        if (quest.IsHunt)
            CallAfter(LastKillSeconds, DeleyQuestComplete);
        else if (quest.iQuest_Goal1Type != GoalType.ClearDungeon)
            DeleyQuestComplete();
    }

    private static void FinishRebirthQuest(int qidx)
    {
        // With no rebirth quest in Hub nothing is marked, but the redraws and the reward window
        // still follow.
        Hub.rebirthQuest?.bReward = true;
        Tracker.QuestSetWithMarks();
        Windows.MainUIContainer.SetLvImage();
        Hub.myPC.PCHudCanvas.SetNameFont(Hub.OwnNameFont);
        ShowQuestReward(qidx);
    }

    private static void TakeQuest(_TextData_QuestInfo quest, int slot)
    {
        var qidx = quest.iQuest_Index;
        // TryAdd both records a sub quest and detects a repeat; a repeated one stops here with
        // nothing redrawn. Other kinds skip the test.
        if (
            quest.iQuest_Type == QuestType.Sub
            && !Hub.dic_RegistSubQuestData.TryAdd(qidx, new() { iQuestIndex = qidx })
        )
            return;

        // Slot 1 is index 0. A slot outside the list, such as 0, finds no record, so nothing is
        // held but the redraw still runs.
        if (quest.iQuest_Type == QuestType.Area)
            Hub.AreaQuests.ElementAtOrDefault(slot - 1)?.Hold(qidx);
        Tracker.QuestSetWithMarks();
        OpenJournal?.GoalUpdate(qidx);
    }

    private static void DropQuest(_TextData_QuestInfo quest)
    {
        var qidx = quest.iQuest_Index;
        // A sub quest that was not held ends here, as there is nothing to redraw.
        if (quest.iQuest_Type == QuestType.Sub && !Hub.dic_RegistSubQuestData.Remove(qidx))
            return;

        // Holding 0 empties the slot while keeping its record, so the slots stay in their places.
        if (quest.iQuest_Type == QuestType.Area)
            Hub.AreaSlotOf(qidx)?.Hold(0);
        Tracker.QuestSetWithMarks();
        OpenJournal?.DeleteQuest(qidx);
    }

    /// <summary>
    /// For an area quest, any slot with a quest from the table is enough, even if it holds another
    /// one. Kinds other than area and sub count as held.
    /// </summary>
    private static bool IsStillHeld(_TextData_QuestInfo quest) =>
        quest.iQuest_Type switch
        {
            QuestType.Area => Hub.AreaQuests.Any(slot => Tables.Quests.Find(slot.iQuestIndex) is not null),
            QuestType.Sub => Hub.dic_RegistSubQuestData.ContainsKey(quest.iQuest_Index),
            _ => true,
        };

    private static void AdvanceQuest(_TextData_QuestInfo quest, int goalnum, int count)
    {
        Tracker.QuestUpdate(quest.iQuest_Index, goalnum, count);
        if (quest.iQuest_Type == QuestType.Rebirth)
        {
            // This is also how the rebirth quest is given, and its count travels in place of the goal's number.
            (Hub.rebirthQuest ??= new()).Hold(quest.iQuest_Index, goalnum);
            Tracker.QuestSetWithMarks();
        }
        else if (quest is { iQuest_Type: QuestType.Sub, iQuest_Goal1Type: GoalType.Talk })
        {
            // A sub quest whose first goal is to talk is handed in as soon as it advances. The
            // lock is lifted before the request, which names a lock of its own.
            Windows.UILock_Off();
            Network.QuestProcess(QuestRequest.Complete, quest.iQuest_Index);
        }
    }

    private static void RewardAllMissions()
    {
        OpenJournal?.AllMissionRewardResult();
        // Copied to a list before the flags are set, so that marking missions as rewarded cannot
        // change which ones the window names.
        var rewarded = Hub.ClaimableMissions.ToList();
        rewarded.ForEach(mission => mission.bReward = true);
        if (rewarded.Count > 0)
            Windows.ConfirmManager_RewardAllItem.SetConfirm_AllQuestReward(
                rewarded.Select(mission => mission.iQuestIndex),
                callback: null
            );
        QuestUIContainer.CheckBadges();
        // Moves an open journal to the mission tab, whichever tab it was on.
        OpenJournal?.ClickMainTab(QuestType.Mission);
    }

    private static void ShowQuestReward(int qidx) =>
        Windows.ConfirmManager_RewardItem.SetConfirm_QuestReward(qidx, callback: null);

    private static void TellQuestRefusal(QuestResult result, QuestNews type)
    {
        var isHandIn = type is QuestNews.MainRewarded or QuestNews.Rewarded;
        // The guard covers both halves of an "or" pattern, so a full bag or too much weight is
        // toasted only for a hand-in. A result with no key is dropped silently.
        var key = result switch
        {
            QuestResult.DailyLimit => "UI.NETWORK_PROCESS.QUEST_PROCESS.ERROR.EXCEEDED_DAYLY_QUEST",
            QuestResult.CannotRefresh => "UI.NETWORK_PROCESS.QUEST_PROCESS.ERROR.CANT_REFRESH_BY_QUEST_PROCESS",
            QuestResult.NoneLeft => "UI.NETWORK_PROCESS.QUEST_PROCESS.ERROR.NOT_ENOUGH_COUNT",
            QuestResult.Villain => "SYSTEM.MESSAGE.CANT_USE_BY.VILLAIN_STATE",
            QuestResult.NoRoomForAll => "UI.NETWORK_PROCESS.ITEM_USE.CHECK_BAG",
            QuestResult.BagFull or QuestResult.TooHeavy when isHandIn => "UI.NETWORK_PROCESS.ITEM_USE.CHECK_BAG",
            QuestResult.AlreadyComplete when isHandIn => "UI.NETWORK_PROCESS.QUEST_PROCESS.ERROR.ALREADY_COMPLETE",
            QuestResult.NotReached when isHandIn => "UI.NETWORK_PROCESS.QUEST_PROCESS.ERROR.NO_CONDITION",
            _ => null,
        };
        if (key is not null)
            Toast(key);
        // The badges are worked out again here, as this refusal does not pass through
        // RewardAllMissions, which would do it.
        if (result == QuestResult.NoRoomForAll)
            QuestUIContainer.CheckBadges();
    }
}
