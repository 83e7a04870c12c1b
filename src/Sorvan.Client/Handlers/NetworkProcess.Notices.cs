/*
 * Passes notices and small replies on to the windows, badges and Hub values they concern. The
 * handlers don't depend on one another and can arrive in any order. ServerErrorNotice has the most
 * branches: its ServerNoticeBits decide how a message is shown and whether the exchange closes.
 */
namespace Sorvan.Client;

/// <summary>The bits that come with a server's notice.</summary>
[Flags]
public enum ServerNoticeBits : uint
{
    Error = 1,
    ReleasesLock = 2,
    ClosesExchange = 4,
    Ticker = 8,
    Dialog = 16,
}

// Notices, and the small replies that belong to no feature.
public sealed partial class NetworkProcess
{
    private const int PvpRankIcon = 3;
    private const int LowestMarkedPvpRank = 50;

    public void ServerErrorNotice(string msg, uint bitInfo)
    {
        // Stored before the test for an empty message, so a notice without text still updates the
        // bits.
        Hub.uServerControl_UnderRepair = bitInfo;
        if (msg == "")
            return;
        // Without the play windows the text goes to whatever screen is up. The bits are then not
        // acted on, so the exchange isn't closed either.
        if (Windows is not { Exists: true, IsShown: true })
        {
            ShowOnCurrentScreen(msg);
            return;
        }

        var bits = (ServerNoticeBits)bitInfo;
        // Only one form is shown, and Dialog beats Ticker, which beats the toast. With 24 (8 + 16)
        // only the dialog opens; with 5 (1 + 4) a failure toast appears and the exchange closes.
        // The Error bit matters to the toast alone.
        if (bits.HasFlag(ServerNoticeBits.Dialog))
            Tell(msg);
        else if (bits.HasFlag(ServerNoticeBits.Ticker))
            Windows.NoticeAlarmManager.SetAlarm(msg);
        else
            ToastText(msg, success: !bits.HasFlag(ServerNoticeBits.Error));

        if (bits.HasFlag(ServerNoticeBits.ClosesExchange))
            Windows.IfOpen<ExchangeUIContainer>()?.Close();
    }

    public void NoticeProcess(SP_NOTICE notice)
    {
        // An index that the text table doesn't have is dropped without a report.
        if (TextDataHolder.GetTextData_Notice().m_dicTextData_Notice.TryGetValue(notice.i32Index, out var text))
            Windows.NoticeAlarmManager.SetAlarm(text.WithLineBreaks());
    }

    /// <summary>Writes what a toast, ticker or banner showed into the chat.</summary>
    public void AddSystemLine(string text) => ChatDataAdd(enum_Chat.System, 0, text, "", 0, 0);

    public void Schedule(int npcId, uint scheduleTS)
    {
        if (Hub.mainQuest.iQuestIndex < PlayUIManager.FirstHintStep)
            return;

        // An id of 0 or one missing from the table falls back to the level schedule, which takes
        // no time stamp.
        if (npcId != 0 && Tables.Npcs.Find(npcId) is { } npc)
            Windows.NPCScheduleProcess_Start(npc.strNPC_Name, scheduleTS);
        else
            Windows.LevelScheduleProcess_Start();
    }

    public void SetPastPvpRank(int rank)
    {
        Hub.past_Pvp_Rank = rank;
        // The icon is switched both ways: ranks 1 to 50 turn it on, while 0 or 51 turns it off.
        Windows.BuffInfoManager.SetEffectIcon(PvpRankIcon, rank is >= 1 and <= LowestMarkedPvpRank);
    }

    public void SetTempBlock(uint x, uint y)
    {
        var tile = new Cell((int)x, (int)y);
        // A tile that is already taken is left to its present holder. A free one is registered
        // under unique 0, not under a field object.
        if (Hub.occupiedTile.Contains(tile))
            Debug.LogError($"Manual occupied adding failed(1)  :  {x} {y}");
        else
            Hub.AddOccupiedBlocks(0, tile, 0, 0);
    }

    /// <summary>
    /// Codes without a text of their own show the number itself: a result of 7 puts 7 in place of
    /// the $. Only 0 sends a mail, hence the badge update for that code alone.
    /// </summary>
    public void CoupunResult(int result)
    {
        Tell(
            result switch
            {
                0 => Localized("UI.NETWORK_PROCESS.COUPON.RECEIVE_MAIL"),
                1 => Localized("UI.NETWORK_PROCESS.COUPON.ALREADY_USE_NUMBER"),
                2 => Localized("UI.NETWORK_PROCESS.COUPON.ALREADY_EXPIRED"),
                3 => Localized("UI.NETWORK_PROCESS.COUPON.INVALID_NUMBER"),
                4 => Localized("UI.NETWORK_PROCESS.COUPON.CANT_USE_DUPLICATE"),
                _ => Localized("UI.NETWORK_PROCESS.COUPON.FAIL").Replace("$", $"{result}"),
            }
        );
        if (result == 0)
            Windows.BadgeManager.BadgeSync(BadgeNotice.Mail);
    }

    public void GetItemRestoreCount(int count)
    {
        Hub.itemRestoreExpCnt = count;
        Windows.IfOpen<RestoreUIContainer>()?.UpdateList();
    }

    public void SetIconAlarm(SP_ICON_ALARM alarm)
    {
        // A type outside the badge list lights nothing. This call only ever turns a badge on.
        Windows.BadgeManager.Image_Badge_InnerMenu_Icon.ElementAtOrDefault(alarm.iType)?.Active = true;
        if (alarm is { iType: (int)MenuIcon.Events, i32DetailType: 0 })
            DayStepChallengeEventCon.CheckBadge();
        else if (alarm is { iType: (int)MenuIcon.Events, i32DetailType: 1 })
            Hub.Bingo.UpdateBadge();
    }

    public void SetConfirmTutorialSkip()
    {
        Windows.AllUIOff();
        Windows._TutorialSkipUI.Open();
    }
}
