/*
 * Carries out the replies for the dungeon board, the training cave, the party dungeon rewards and
 * the temple. The handlers store what was received in Hub where it must outlast a window, and then
 * tell the windows to open, close or refresh. That order matters, since a window told first could
 * show the old values. Refusals of an entry, a cave challenge or a skip are reported to the player
 * and leave the stored state alone.
 */
namespace Sorvan.Client;

// The dungeon board's, the training cave's and the temple's replies.
public sealed partial class NetworkProcess
{
    private const int RaidDungeonKind = 1;
    private const int CannotReEnter = 10;

    /// <summary>
    /// Keyed by the server's result code. Codes without an entry, such as 7, get the general error
    /// text, which shows the number.
    /// </summary>
    private static readonly OrderedDictionary<int, string> CaveRefusals = new()
    {
        [1] = "UI.NETWORK_PROCESS.TRAINGING_TRY.CANT_MOVE",
        [2] = "UI.NETWORK_PROCESS.TRAINGING_TRY.CANT_MOVE",
        [3] = "UI.NETWORK_PROCESS.TRAINGING_TRY.CANT_USE_CASTLE",
        [4] = "UI.NETWORK_PROCESS.TRAINGING_TRY.CANT_USE_SPECIAL_DUNGEON",
        [5] = "UI.NETWORK_PROCESS.TRAINGING_TRY.CANT_USE_EXILE",
        [6] = "UI.NETWORK_PROCESS.TRAINGING_TRY.CANT_MOVE",
        [8] = "UI.NETWORK_PROCESS.TRAINGING_TRY.NEED_CLEAR_PREV_FLOOR",
        [9] = "UI.NETWORK_PROCESS.TRAINGING_TRY.CANT_ENTER_CAVE",
        [CannotReEnter] = "UI.NETWORK_PROCESS.TRAINGING_TRY.CANT_RE_ENTER_CAVE",
        [11] = "UI.NETWORK_PROCESS.TRAINGING_TRY.USE_ALL_CHANCE",
    };

    public void GetDungeonInfoResult(SP_Dungeon_Info reply) => Windows.DungeonUIContainer.GetDataResult(reply);

    /// <summary>
    /// A special dungeon's time is a duration; a raid's an end time. A refusal changes nothing but says why, so that a
    /// confirmed entry never ends in silence; the board that asked stays open.
    /// </summary>
    public void DungeonStartResult(int i32Result, int i32Type, uint RemainSec)
    {
        if (!Succeeded(i32Result, "SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_ENTER"))
            return;
        // Recorded for each accepted entry, before the kind decides how the time is read.
        Windows.MiniMapContainer.i32DungeonType = i32Type;
        if (i32Type == SpecialDungeonKind)
        {
            // At server time 10000, a duration of 1800 gives an end time of 11800.
            Hub.WindDungeonClock(RemainSec);
            Windows.IfOpen<DungeonUIContainer>()?.Close();
        }
        else if (i32Type == RaidDungeonKind)
        {
            // The numbers are unsigned, so an end time already past would wrap round to a huge
            // remainder without the comparison. At 10000, an end of 10600 leaves 600 seconds and
            // an end of 9900 leaves 0.
            var now = Hub.GetTimestampNow_ByServer();
            (Hub.dungeonRemainSec, Hub.dungeonEndTimeStamp) = (RemainSec > now ? RemainSec - now : 0, RemainSec);
            Windows.MainUIContainer._BossRaidAlarm.Node.Active = false;
            Windows.IfOpen<BossRaidUIContainer>()?.Close();
            // After this no boss counts as open in the raid rows until one is announced again.
            Hub._dic_AppearBoss.Clear();
        }
    }

    public void SetSpecialDungeonActive(SP_UNIONDUNGEON_ACTIVE notice)
    {
        var edit = notice.stDungeonEditInfo;
        // Replaces the whole record, so nothing of the earlier notice remains.
        Hub._dungeonEditInfo = new()
        {
            i32DungeonIdx = edit.i32DungeonIdx,
            i32DungeonGroup = edit.i32DungeonGroup,
            i32OpenTime = edit.i32OpenTime,
            i32EndTime = edit.i32EndTime,
        };
    }

    public void TrainingTry(SP_SURYUN_TRY reply)
    {
        var type = (CaveTry)reply.iType;
        // Reports of a run go to the cave's own display whole, result code included; the refusal
        // texts below are only for entering and leaving.
        if (type is CaveTry.Resume or CaveTry.Next)
        {
            Windows.MainUIContainer.trainingCaveUI.SetTrainingTry(reply);
            return;
        }

        if (type is not (CaveTry.Enter or CaveTry.Leave))
            return;
        // A result of 0 is success. A leaving that succeeded needs nothing more here.
        if (reply.iResult == 0)
        {
            if (type == CaveTry.Enter)
                Windows.DungeonUIContainer.traningCaveCon.CaveList.CaveInfo.SetTrainingTry(reply);
            return;
        }

        // This refusal also clears the relay floor in the cave list, besides giving its message.
        if (reply.iResult == CannotReEnter)
            Windows.DungeonUIContainer.traningCaveCon.CaveList.ClearRelayFloor();
        // The fallback's code stands where its text has a bare "$".
        var key = CaveRefusals.GetValueOrDefault(reply.iResult) ?? "UI.NETWORK_PROCESS.TRAINGING_TRY.ERROR_CAVE";
        ToastText(Localized(key).Replace("$", $"{reply.iResult}"));
    }

    /// <summary>A skip that the server refused leaves the dialog open, and says so.</summary>
    public void TrainingClear(int result)
    {
        if (Succeeded(result, "SYSTEM.TRAINING_CAVE.CANT_SKIP"))
            Windows.DungeonUIContainer._TrainingSkipUIContainer.SkipReward();
    }

    public void PartyDungeonRewardData(SP_PARTYDUNGEON_REWARD_UPDATE reply)
    {
        // Emptied first, so that a shorter reply leaves no old rewards. The keys count from 1
        // while the array counts from 0: the first reward gets key 1.
        Hub.dic_PartyDungeonReward.Clear();
        for (var i = 0; i < reply.iPartyDungeonReward.Length; i++)
            Hub.dic_PartyDungeonReward[i + 1] = reply.iPartyDungeonReward[i];
        // Comes last, so that the tab opens on the new rewards.
        Windows.DungeonUIContainer.PartyDungeonTabOpen();
    }

    public void SetYellowDragonTempleProcess(SP_YELLOW_DRAGON_TEMPLE_PROCESS reply)
    {
        var run = Windows.MainUIContainer.YellowDragonTempleMainUI;
        // A challenge and its progress only update the run's display. A clear updates it too and
        // then shows the reward, while a sweep's reward goes to the temple page of the board.
        // Other types are ignored.
        switch ((TempleProcess)reply.i32Type)
        {
            case TempleProcess.Challenge or TempleProcess.ExtraChallenge or TempleProcess.Progress:
                run.SetData(reply);
                run.SetTargetNpcCount(reply);
                break;
            case TempleProcess.Cleared:
                run.SetData(reply);
                run.SetTargetNpcCount(reply);
                run.SetConfirmClearReward(reply);
                break;
            case TempleProcess.Sweep:
                Windows.DungeonUIContainer._YellowDragonTempleCon.SetConfirmSweepReward(reply);
                break;
        }
    }

    public void SetYellowDragonTempleInfo(SP_YELLOW_DRAGON_TEMPLE_INFO reply)
    {
        // The list in Hub cannot be replaced, so it is emptied and refilled. Entries with index 0
        // are unused places of the reply and are skipped.
        Hub._list_YellowDragonTempleFloorInfo.Clear();
        foreach (var floor in reply.stYellowDragonTempleInfo)
            if (floor.iIndex != 0)
                Hub._list_YellowDragonTempleFloorInfo.Add(
                    new()
                    {
                        iIndex = floor.iIndex,
                        iType = floor.iType,
                        iSweepType = floor.iSweepType,
                    }
                );
        Hub._myYellowDragonTempleInfo = new()
        {
            i32Rank = reply.i32Rank,
            i32TopFloor = reply.i32TopFloor,
            i32TodayBestClearFloor = reply.i32TodayBestClearFloor,
            iChallengeRemainCount = reply.iChallengeRemainCount,
            iExtraChallengeRemainCount = reply.iExtraChallengeRemainCount,
            i64ElapseTickTime = reply.i64ElapseTickTime,
            i64TodayElapseTickTime = reply.i64TodayElapseTickTime,
        };
        // Runs after both parts of Hub are set, and only if the board has been created; a reply
        // does not create it.
        Windows.Existing<DungeonUIContainer>()?._YellowDragonTempleCon.Refresh();
    }

    /// <summary>
    /// Refills the ranking in the order received, without sorting, and skips entries with rank 0.
    /// It refreshes no window itself.
    /// </summary>
    public void SeYellowDragonTempleList(SP_YELLOW_DRAGON_TEMPLE_RANK_LIST reply)
    {
        Hub._list_YellowDragonTempleRankInfo.Clear();
        foreach (var rank in reply.stYellowDragonTempleRankInfo)
            if (rank.i32Rank != 0)
                Hub._list_YellowDragonTempleRankInfo.Add(
                    new()
                    {
                        i32Rank = rank.i32Rank,
                        strName = rank.strName,
                        i32MunpaMark = rank.i32MunpaMark,
                        strMunapName = rank.strMunapName,
                        i64TimeStamp = rank.i64TimeStamp,
                        iFloor = rank.iFloor,
                    }
                );
    }
}
