/*
 * Turns HUD replies, already unpacked by NetworkMain, into messages, colours and stored state.
 * Result codes are matched in switches that pick a text or a window call. Values that belong to
 * the player's own character go into Hub, and the HUD is then told to redraw or is handed the
 * value. Ping alone keeps state here, a short queue of samples.
 */
namespace Sorvan.Client;

// The small replies that end on the HUD or in a dialog.
public sealed partial class NetworkProcess
{
    private const int PingSamples = 3;

    /// <summary>
    /// Room for one more than is kept, for Ping adds the new sample before it drops the oldest.
    /// </summary>
    private readonly Queue<double> ListPing = new(PingSamples + 1);

    /// <summary>Shows the mean of the last few round trips, in milliseconds.</summary>
    public void Ping(double delay)
    {
        // With 40, 50 and 60 held, a ping of 100 pushes out the 40, and the mean shown is 70.
        // Samples are gathered even while the windows are not shown, so the figure is current when
        // they return.
        ListPing.Enqueue(delay);
        if (ListPing.Count > PingSamples)
            ListPing.Dequeue();
        if (Windows is { Exists: true, IsShown: true })
            Windows.SystemInfoManager.SetSystemInfo(Average(ListPing));
    }

    // A loop rather than a query, for it runs on every ping.
    private static double Average(Queue<double> samples)
    {
        // The queue must not be empty, or the division gives no number; Ping has just added a
        // sample when it calls this.
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample;
        return sum / samples.Count;
    }

    public void ChatLock(SP_Chat_Lock notice)
    {
        // Types 2 and 1 have texts of their own, and other numbers count as permanent. Type 1 with
        // a comment, for example, gives the NORMAL.COMMENT text.
        var key = (notice.iChatLockType, HasComment: notice.wcChatLockComment != "") switch
        {
            (2, false) => "UI.NETWORK_PROCESS.CHATLOCK.ALL",
            (2, true) => "UI.NETWORK_PROCESS.CHATLOCK.ALL.COMMENT",
            (1, false) => "UI.NETWORK_PROCESS.CHATLOCK.NORMAL",
            (1, true) => "UI.NETWORK_PROCESS.CHATLOCK.NORMAL.COMMENT",
            (_, false) => "UI.NETWORK_PROCESS.CHATLOCK.PERMANENT",
            (_, true) => "UI.NETWORK_PROCESS.CHATLOCK.PERMANENT.COMMENT",
        };
        var release = string.Format(
            Localized("SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY.HOUR.MINUTE"),
            Hub.GetDateTime_ByKor(notice.u32ChatReleaseTime)
        );
        Tell(Localized(key, release, notice.wcChatLockComment));
    }

    /// <summary>
    /// The same shortage has a different code for each request: bag space is 1 for TakeAll but 3
    /// for TakeOne, and weight is 2 or 4. So the request and the code are matched together.
    /// </summary>
    public void GetMailResult(MailRequest type, int result)
    {
        switch (type, result)
        {
            case (_, 0):
                ToastSuccess("UI.NETWORK_PROCESS.GET_MAIL.RECEIVE");
                Windows.MailUIContainer.MailGainResult();
                break;
            case (MailRequest.TakeAll, 1) or (MailRequest.TakeOne, 3):
                Tell(Localized("SYSTEM.NOT_ENOUGH_BAG_SPACE"));
                break;
            case (MailRequest.TakeAll, 2) or (MailRequest.TakeOne, 4):
                Tell(Localized("SYSTEM.NOT_ENOUGH_BAG_WEIGHT"));
                break;
            // Must stay below the cases for 3 and 4, for it takes whatever codes of TakeOne are
            // left.
            case (MailRequest.TakeOne, _):
                Tell(Localized("UI.NETWORK_PROCESS.GET_MAIL.EXPIRED_MAIL"));
                Windows.MailUIContainer.MailGainResult();
                break;
        }
    }

    public void ApplyTendency(uint unique, int tendency, bool pkMode, uint castleTeamUnique)
    {
        var mapType = Hub.CurrentMap?.MapType;
        // A unique that is not in the field, or that belongs to something other than a PC, ends
        // here too.
        if (mapType == enum_MapType.EventWorld || Hub.liveFieldDic.GetValueOrDefault(unique) is not PC player)
            return;

        if (player.myType == CharacterType.YOU)
        {
            Hub.tendency = tendency;
            Windows.MainUIContainer.SetTendency();
            return;
        }

        player.castleTeamUnique = castleTeamUnique;
        // On the castle map the name's colour tells the side, green for ours and red for the
        // other; elsewhere it tells the tendency.
        player.PCHudCanvas.Text_Name.Color =
            mapType != enum_MapType.CastleMap ? Windows.MainUIContainer.GetTendencyColor(tendency, pkMode)
            : player.isOurSide ? Color.Green
            : Color.Red;
    }

    /// <summary>
    /// Milliseconds become seconds: 1500 gives 1.5.
    /// </summary>
    public void SetPKCoolTime(int milliseconds) => Windows.MainUIContainer.ResumePkCool(milliseconds / 1000f);

    public void SoulFireStateChange(SP_SoulFire_On_Off reply)
    {
        switch (reply._i32Result)
        {
            // Here the result is itself the new state, so it is passed on as it came.
            case 0 or 1:
                Hub.SetSoulFireState(reply._i32Result);
                // The length is that of Hub's array, so the reply must hold at least as many
                // levels, or the copy throws.
                Array.Copy(reply._i32RealSouFireLevel, Hub.iRealSoulFireLevel, Hub.iRealSoulFireLevel.Length);
                break;
            case 2:
                Toast("UI.NETWORK_PROCESS.SOULFIRE_STATE_CHANGE.CHANGE");
                break;
            default:
                ToastText(
                    Localized("UI.NETWORK_PROCESS.SOULFIRE_STATE_CHANGE.ERROR.VALUE")
                        .Replace("$", $"{reply._i32Result}")
                );
                break;
        }
    }
}
