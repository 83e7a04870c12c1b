/*
 * Shows a countdown that moves once a second. InitLimitCharTime must run before the first step, as
 * it sets _NextTime, the end of the period; when that moment comes, OnFixedStep clears the count
 * and calls it again for the next period.
 */
namespace Sorvan.Client;

/// <summary>How many characters were made this month, and how long it is until that count starts over.</summary>
public sealed class CharCreateLimitInfo : LoginView
{
    // A period starts at five in the morning of a month's first day, on the player's clock.
    private const int iLimitPeriodMonth = 1;
    private const int iLimitDay = 1;
    private const int iLimitTime = 5;

    private Label Text_LimitChar = null!;
    private uint _NextTime;
    private uint _PrevTime;

    public void InitLimitCharTime()
    {
        _PrevTime = Hub.GetTimestampNow();
        var now = Hub.GetDateTime(_PrevTime);
        var start = new DateTime(now.Year, now.Month, iLimitDay, iLimitTime, 0, 0);
        // On 10 March this gives 1 April at 05:00, but on 1 March at 04:59 it gives 05:00 the same
        // day. AddMonths carries December over into the next year.
        _NextTime = Hub.GetTimestamp(now >= start ? start.AddMonths(iLimitPeriodMonth) : start);
        SetTime();
    }

    protected override void OnFixedStep()
    {
        var now = Hub.GetTimestampNow();
        // Several steps can fall within one second, and the text changes only with the second.
        if (now == _PrevTime)
            return;

        _PrevTime = now;
        if (now < _NextTime)
        {
            SetTime();
            return;
        }

        // Cleared before the restart, which redraws the label with this count.
        Login.MonthlyCharCnt = 0;
        InitLimitCharTime();
    }

    protected override Node Build() =>
        Kit.Plate(Kit.Icon("Icon_Clock", 28), Kit.Text(out Text_LimitChar, Theme.Small).OneLine());

    /// <summary>
    /// Shows the two largest units: 1 day, 3 hours and 20 minutes gives 1 and 3, and the minutes
    /// are left out.
    /// </summary>
    private static string TimeText(TimeSpan left) =>
        left switch
        {
            { Days: > 0 } => Localized("UI.TEXT.CHARACTER_CREATE.LIMIT_TIME.DAY_HOUR", left.Days, left.Hours),
            { Hours: > 0 } => Localized("UI.TEXT.CHARACTER_CREATE.LIMIT_TIME.HOUR_MINUTE", left.Hours, left.Minutes),
            _ => Localized("UI.TEXT.CHARACTER_CREATE.LIMIT_TIME.MINUTE_SECOND", left.Minutes, left.Seconds),
        };

    /// <summary>
    /// The difference is unsigned, so _NextTime must not lie before _PrevTime or it would wrap to a
    /// huge number. Both callers see to that.
    /// </summary>
    private void SetTime() =>
        Text_LimitChar.Text =
            Localized("UI.TEXT.CHARACTER_CREATE.LIMIT", Login.MonthlyCharCnt, Login.MonthlyCharLimitCnt)
            + TimeText(TimeSpan.FromSeconds(_NextTime - _PrevTime));
}
