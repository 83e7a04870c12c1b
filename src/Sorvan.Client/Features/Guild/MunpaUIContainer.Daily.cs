/*
 * Handles attendance, donations and the guild's history, each as a request followed by a reply.
 * Donate asks for confirmation, SendDonation sends and notes the number, and Donated counts it off
 * the remaining ones; Attended marks the day and then shows the attendance message. The history is
 * kept from the last reply and shown again until the waiting time has passed.
 */
namespace Sorvan.Client;

// A member's daily round: attending, donating, and reading the guild's history.
public sealed partial class MunpaUIContainer
{
    private MunpaLog[]? MunpaHistory;
    private stMunpaKillList[]? MunpaKillHistory;
    private int iDonateType;

    /// <summary>The donations of the request on its way, counted off once it succeeds.</summary>
    private int _donationsSent;

    private static int DonateMax => Tables.Get<TextData_Define>().Int("MunpaDonateMax");

    public void ClickAttendance()
    {
        if (bMyTodayAtt)
            Windows.ConfirmManager2.SetConfirm_Att(DialogButtons.ConfirmOnly, iYesterdayAttCnt, null);
        else
            Network.MunpaProcess(0, MunpaRequest.Attend);
        _Image_Badge_Attend.Active = false;
    }

    public void ClickDonate()
    {
        DonateUICon.Active = true;
        // Donations left are turned into donations made: a limit of 5 with 2 left shows 3 of 5.
        Text_DonateLimit.Text = Localized("UI.MUNPA.DAYS_DONATE_COUNT.VALUE")
            .Replace("#", $"{DonateMax - iRemainDonateCnt}")
            .Replace("$!", $"{DonateMax}");
        _Image_Badge_Donate.Active = iRemainDonateCnt > 0;
    }

    public void CloseDonate() => DonateUICon.Active = false;

    public void Donate(int type)
    {
        if (iRemainDonateCnt <= 0)
        {
            Tell(Localized("SYSTEM.MUNPA.CANT_DONATE"));
            return;
        }
        iDonateType = type;
        MunpaDonate_Confirm.SetItem(iRemainDonateCnt, type);
    }

    public void Donate_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            SendDonation(iDonateType, 1);
    }

    public void SendDonation(int type, int count)
    {
        // Noted before sending, for Donated to subtract.
        _donationsSent = count;
        Network.MunpaProcess(0, MunpaRequest.Donate, type, count);
    }

    public void ClickHistory()
    {
        if (!InGuild)
            return;
        // Within the waiting time the saved lists are shown; if either is missing, nothing
        // happens.
        if (Time.Now > fHistoryCheckTime)
            Network.GetMunpaHistory();
        else if (MunpaHistory is not null && MunpaKillHistory is not null)
            Windows.ConfirmManager3.SetConfirm_History(
                DialogButtons.ConfirmOnly,
                MunpaHistory,
                MunpaKillHistory,
                null,
                Localized("UI.MUNPA.HISTORY_MUNPA")
            );
    }

    public void HistoryResult(MunpaLog[] log, stMunpaKillList[] KillLog)
    {
        (MunpaHistory, MunpaKillHistory) = (log, KillLog);
        fHistoryCheckTime = Time.Now + fCheckWaitTime_1200;
        Windows.ConfirmManager3.SetConfirm_History(
            DialogButtons.ConfirmOnly,
            log,
            KillLog,
            null,
            Localized("UI.MUNPA.HISTORY")
        );
    }

    private void Attended()
    {
        bMyTodayAtt = true;
        // The member list may not hold this character, and the rest must still run.
        if (dicMunpaMemberData.GetValueOrDefault(Hub.charUnique) is { } me)
            me.bAccess = true;
        Image_Info_AttendanceCheck.Sprite = Assets.Sprite("Icon_AttendanceCheck");
        iTodayAttCnt += 1;
        Text_Info_CurAttendance.Text = Localized("UI.MUNPA.CUR_ATTEND.VALUE").Replace("$", $"{iTodayAttCnt}");
        // bMyTodayAtt is already true, so this shows the message and sends no second request.
        ClickAttendance();
    }

    /// <summary>
    /// The count of donations left comes otherwise only with the guild's information, so the panel and its badge
    /// would offer donations that the server then refuses.
    /// </summary>
    private void Donated(Munpa_Info info)
    {
        // At least 1 is taken off even if no count was noted, and the result never falls below 0:
        // 3 left after sending 2 gives 1, and 1 left with none noted gives 0.
        iRemainDonateCnt = Math.Max(0, iRemainDonateCnt - Math.Max(1, _donationsSent));
        _donationsSent = 0;
        // An open panel is redrawn even with 0 left, which also puts out the donation badge.
        if (iRemainDonateCnt > 0 || DonateUICon.Active)
            ClickDonate();
    }
}
