namespace Sorvan.Client;

// The lotto's state and draws. Its view, its entries, its prizes and its special reward are all answered with the
// whole state, which goes to whichever of its windows is shown.
public sealed partial class NetworkProcess
{
    /// <summary>The entries of the latest draw are those of the day before: the first four of the history.</summary>
    private const int LatestDrawEntries = DEFINE.MAX_LOTTO_ENTER_COUNT;

    public void TodayLottoNumber(SP_Lotto_Today_Number reply)
    {
        Hub.LottoTodayNumbers = [.. reply.i32TodayLottoNumber.Take(DEFINE.TODAY_LOTTO_NUMBER)];
        if (Hub.LottoState is { } state)
            ShowLotto(state, entered: null);
    }

    public void EventLottoSetting(SP_Event_Lotto reply)
    {
        var entry = Windows.IfOpen<LottoEntryCon>();
        var entered = entry?.TakeAnswer(reply.i32Result == 0);
        if (reply.i32Result != 0)
        {
            if (TextDataHolder.GetTextData_ErrorMsg().m_dicTextData_ErrorMsg.TryGetValue(reply.i32Result, out var row))
                PrintErrorMsg(row);
            else
                Toast("SYSTEM.EVENT.LOTTO.REFUSED");
            return;
        }

        Hub.LottoState = reply;
        ShowLotto(reply, entered);
    }

    private static void ShowLotto(SP_Event_Lotto state, int[]? entered)
    {
        if (Windows.Existing<EventUIContainer>()?.IfMade<LottoPrizeCon>() is { Node.Active: true } prize)
        {
            prize.IndexSetting(
                [.. state.i32EnterHistory.Take(LatestDrawEntries)],
                Hub.LottoTodayNumbers,
                state.i32AchieveCount,
                state.i32QuestCount,
                state.bReceiveSpecial,
                _IsSelectNumber: false
            );
            prize.HistorySetting(state.i32EnterHistory, state.i32WinningNumber, state.bReceiveHistory);
            if (entered is not null)
                prize.LottoSelectViewCon.SelectViewSetting(entered);
        }

        if (Windows.IfOpen<LottoEntryCon>() is { } entry)
            entry.IndexSetting(state.i32DayEnterCount, LottoHours.Start, LottoHours.End);
    }
}

/// <summary>
/// The hours of the day in which the lotto takes entries, the end not included. They come from the definition table;
/// without it, the whole day.
/// </summary>
public static class LottoHours
{
    public static int Start => Hour("LottoEvent_StartHour", 0);

    public static int End => Hour("LottoEvent_EndHour", 24);

    private static int Hour(string key, int otherwise) =>
        int.TryParse(Tables.Get<TextData_Define>().Find(key), out var hour) ? hour : otherwise;
}
