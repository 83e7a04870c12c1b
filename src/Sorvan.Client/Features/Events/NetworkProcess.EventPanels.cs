/*
 * Applies event replies from the server to the state held in the hub and to the panel concerned.
 * Each method takes one reply, handles refusal or missing data first, and only then changes what
 * the player sees. The draw and bingo replies are also stored in the hub, so panels and badges can
 * be drawn from it later. The monster kill and day-step replies go straight into their panel's own
 * records, and entries that the panel does not hold are skipped.
 */
namespace Sorvan.Client;

// The replies that feed one event panel directly: restore, draw, bingo, monster kill and the day-step challenge.
public sealed partial class NetworkProcess
{
    /// <summary>
    /// The first two values are compared with the reply's type and RestoreAccountUsed with its
    /// result, so 9, 10 and 11 do not form one scale.
    /// </summary>
    private const int RestoreItem = 10;
    private const int RecombineItem = 11;
    private const int RestoreAccountUsed = 9;
    private const int PrizeDraw = 1;
    private const int DrawButtonsAfterTakingAll = 2;
    private const int BingoResetsAllowed = 2;

    public void RestoreEventProcessResult(int type, int result)
    {
        // Tested ahead of the general failure branch, because 9 is also nonzero and would
        // otherwise show the generic text with its number.
        if (result == RestoreAccountUsed)
        {
            Toast("UI.NETWORK_PROCESS.RESTORE_EVENT_PROCESS.ALREADY_USE_RESTORE_ACCOUNT");
            return;
        }
        if (result != 0)
        {
            // The code takes the place of the "$" in the localized text, so a result of 5 shows as
            // "5" there.
            ToastText(Localized("UI.NETWORK_PROCESS.RESTORE_EVENT_PROCESS.ERROR_RESOTRE").Replace("$", $"{result}"));
            return;
        }

        var key = type switch
        {
            RestoreItem => "UI.NETWORK_PROCESS.RESTORE_EVENT_PROCESS.RECIEVE_RESTORE",
            RecombineItem => "UI.NETWORK_PROCESS.RESTORE_EVENT_PROCESS.RECIEVE_RECOMBINE",
            _ => null,
        };
        // A success of any other type ends here, with no toast and the restore window left as it
        // is.
        if (key is null)
            return;

        ToastSuccess(key);
        Windows.RestoreEventUIContainer.Close();
    }

    /// <summary>
    /// Compares the ids in the reply with those in the hub to find what this request has drawn,
    /// then updates the hub slot by slot. The comparison works only while the hub still holds the
    /// old ids, so nothing may write the new ones there before this loop.
    /// </summary>
    public void SetDrawEventGetAllReward(SP_DRAWEVENT_GET_ALL_REWARD reply)
    {
        if (reply.iResult != 0)
        {
            if (TextDataHolder.GetTextData_ErrorMsg().m_dicTextData_ErrorMsg.TryGetValue(reply.iResult, out var row))
                PrintErrorMsg(row);
            return;
        }
        var info = reply.drawEventInfo;
        // A zero start time stops the method before the hub or the panel is touched.
        if (info.uStartTime == 0)
            return;

        if (Hub.dic_Event.TryGetValue(enum_EventData.Draw, out var draw))
        {
            draw.uStartTime = info.uStartTime;
            draw.uEndTime = info.uEndTime;
            draw.m_byType = info.m_byType;
            draw.dwProgressInfo = info.dwProgressInfo;
            draw.dwRewardInfo = info.dwRewardInfo;
            draw.iVar1 = info.iVar1;
            draw.iVar2 = info.iVar2;
        }

        var panel = Windows.EventUIContainer.DrawEventCon;
        // The panel's list is created once and reused. Clearing it keeps rewards from an earlier
        // request out of this one.
        var found = panel.list_GetAllRewardList ??= [];
        found.Clear();
        var prize = false;
        for (var i = 0; i < reply.m_DrawEventList.Length; i++)
        {
            // Slots are matched by position, and a position the hub does not know is passed over.
            if (!Hub.dic_Event_Draw.TryGetValue(i, out var stored))
                continue;

            var id = reply.m_DrawEventList[i];
            // Only a changed slot counts as newly received. With 5 and 0 stored and 5 and 8 in the
            // reply, slot 0 is skipped and 8 alone joins the list.
            if (id != stored)
            {
                found.Add(id);
                // The cell may be null when the panel has fewer cells than the reply has slots,
                // hence the null check before its effect.
                var cell = panel.list_ListItem_Event_Draw.ElementAtOrDefault(i);
                panel.SetListItem(cell, i, id);
                cell?.SetEff();
                if (
                    Tables.Get<TextData_DrawEventInfo>().m_dicTextData_DrawEventInfo.GetValueOrDefault(id) is
                    { iDrawEvent_Prize: PrizeDraw }
                )
                    prize = true;
            }
            Hub.dic_Event_Draw[i] = id;
        }

        // Raised once after the loop, however many prizes were among the new slots.
        if (prize)
            panel.AllGetRewardResult(true);
        panel.SetAutoOrAllGetButtonState(DrawButtonsAfterTakingAll);
        panel.ShowReceivedRewardsList();
        // Reads the record again after the copy above, so the label shows the iVar2 that came with
        // this reply.
        if (Hub.dic_Event.TryGetValue(enum_EventData.Draw, out var current))
            panel.Text_GoodsCnt.Text = current.iVar2.Grouped();
    }

    public void SetBingoUserInfo(SP_BINGO_EVENT_USER_INFO info)
    {
        var bingo = Hub.Bingo;
        var user = bingo.User;
        // The spreads build new collections, so the hub does not share the reply's own.
        user.i32BingoBoard = [.. info.i32BingoBoard];
        user.i32BingoCount = [.. info.i32BingoCount];
        user.i32ClearRewardIndex = info.i32ClearRewardIndex;
        user.i32ClearRewardReceived = info.i32ClearRewardReceived;
        user.i32InitCount = info.i32InitCount;
        // The board comes at entry too. Until the bingo panel is made, the hub's cells and the dot take it, and the
        // panel draws them when it first opens.
        if (Windows.Existing<EventUIContainer>()?.IfMade<BingoEventCon>() is { } panel)
            panel.UpdateBingoBoard();
        else if (bingo.Drawable)
        {
            bingo.TakeBoard();
            // The badge is refreshed only if WorkOutProgress returns true, and it works on the
            // board taken just before.
            if (bingo.WorkOutProgress())
                bingo.UpdateBadge();
        }
    }

    public void SetBingo(SP_BINGO_EVENT reply)
    {
        var panel = Windows.EventUIContainer.BingoEventCon;
        var record = panel.BingoEvent;
        // The record is filled before the result is checked, so a refused request also leaves its
        // result there, while the buttons stay unchanged.
        record.i32RequestType = reply.i32RequestType;
        record.i32Result = reply.i32Result;
        record.i32Value = reply.i32Value;
        record.i32RollNumber = [.. reply.i32RollNumber];
        if (reply.i32Result != 0)
            return;

        switch ((ENUM_BINGO_EVENT_REQUEST_TYPE)reply.i32RequestType)
        {
            case ENUM_BINGO_EVENT_REQUEST_TYPE.INIT:
                panel.SetAllButtonBeforeStart();
                panel.bSetReset = false;
                break;
            case ENUM_BINGO_EVENT_REQUEST_TYPE.GENERATE_NUMBER:
                panel.SetAllButtonStart();
                break;
            case ENUM_BINGO_EVENT_REQUEST_TYPE.RESET_NUMBER:
                panel.SetAllButtonBeforeStart();
                break;
            case ENUM_BINGO_EVENT_REQUEST_TYPE.REWARD:
                // The count comes from the user info, not from this reply. Counts 0 to 2 offer the
                // reset; from 3 on the buttons are disabled. bSetReset becomes true either way and
                // stays so until an INIT reply clears it.
                if (panel.BingoEventUserInfo.i32InitCount > BingoResetsAllowed)
                    panel.DisableAllButton();
                else
                    panel.SetAllButtonReset();
                panel.bSetReset = true;
                break;
        }
    }

    public void SetMonsterKillEventProcess(SP_MONSTER_KILL_EVENT_OPEN reply)
    {
        var panel = Windows.EventUIContainer.MonsterKillEventCon;
        // Entries with an index of 0 or less, or one the panel has no record for, are ignored.
        // Only an i32IsReward of exactly 1 is passed on as true.
        foreach (var entry in reply.stMonsterKillEvent)
            if (entry.i32Index > 0 && panel.dicMonsterKillEventData.ContainsKey(entry.i32Index))
                panel.UpdateData(entry.i32Index, entry.i32CurKillCount, entry.i32IsReward == 1);
    }

    /// <summary>A load that comes before the panel's first set-up has nowhere to go; the panel asks again as it opens.</summary>
    public void SetDayStepChallengeProcess(SP_LOAD_DAYSTEPCHALLENGE_EVENT reply)
    {
        var panel = Windows.EventUIContainer.DayStepChallengeEventCon;
        if (panel._dicDayStepChallengeEventData is not { } records)
            return;

        panel.SetCompleteObject(reply.i32CompleteState == 1);
        // The count is initialised before the entries are fed in, and the list is set after them,
        // so that it is built from updated records.
        panel.InitCompleteCount();
        foreach (var quest in reply.stDayStepChallengeQuestInfo)
            if (quest.i32EventIndex > 0 && records.ContainsKey(quest.i32EventIndex))
                panel.UpdateData(quest.i32EventIndex, quest.i32QuestValue, quest.i32ClearState, quest.i32RewardState);
        panel.SetList();
        panel.UpdateView();
    }

    public void SetDayStepChallengeResult(SP_DAYSTEPCHALLENGE_EVENT_RESULT reply)
    {
        var panel = Windows.EventUIContainer.DayStepChallengeEventCon;
        if (!panel.IsSetUp)
            return;

        // Each request type is judged by a different field: ACTIVATE and REWARD by the result,
        // LIST by the detail type whatever its result. ACTIVATE with result 1 therefore shows the
        // same containers as LIST with detail 0. Combinations without a case change nothing.
        switch ((ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE)reply.i32Type, reply.i32DetailType, reply.i32Result)
        {
            case (ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.ACTIVATE, _, 0):
                panel.SuccessRegistEvent();
                break;
            case (ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.ACTIVATE, _, 1):
            case (ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.LIST, 0, _):
                panel.SetCheckContainer(true, true);
                break;
            case (ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.LIST, 1, _):
                panel.SetCheckContainer(false, true);
                break;
            case (ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.LIST, 2, _):
                panel.SetCheckContainer(true, false);
                break;
            case (ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.REWARD, _, 0):
                panel.CompleteRewardResult();
                break;
        }
    }
}
