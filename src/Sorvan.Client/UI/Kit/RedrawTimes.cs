namespace Sorvan.Client;

/// <summary>How the redraw panels word the time a record has left.</summary>
public static class RedrawTimes
{
    /// <summary>A record may no longer change once it has been drawn this many times.</summary>
    public const int LastDraw = 6;

    /// <summary>The chosen record's countdown: days, hours, minutes and seconds, from the largest held.</summary>
    public static string Countdown(int span)
    {
        if (span < 0)
            return Localized("UI.TIME.CHANGE.CANT");
        var time = TimeSpan.FromSeconds(span);
        var key =
            time.Days >= 1 ? "UI.DOONGAP.JADE.CHANGE.REMAIN_TIME.DAY.HOUR.MINUTE.SECOND"
            : time.Hours >= 1 ? "UI.DOONGAP.JADE.CHANGE.REMAIN_TIME.HOUR.MINUTE.SECOND"
            : time.Minutes >= 1 ? "UI.DOONGAP.JADE.CHANGE.REMAIN_TIME.MINUTE.SECOND"
            : "UI.DOONGAP.JADE.CHANGE.REMAIN_TIME.SECOND";
        // These texts write the seconds as "$$", which the shared filling does not know.
        return Localized(key, time.Days, time.Hours, time.Minutes).Replace("$$", $"{time.Seconds}");
    }

    /// <summary>A row's label: the largest unit left alone, or that the record can no longer change.</summary>
    public static string RowText(int span, int drawCount)
    {
        if (span < 0 || drawCount >= LastDraw)
            return Localized("UI.TIME.CANT.CHANGE");
        var time = TimeSpan.FromSeconds(span);
        return time.Days >= 1 ? Localized("UI.TIME.REMAIN_DAY.VALUE").Replace("$", $"{time.Days}")
            : time.Hours >= 1 ? Localized("UI.TIME.REMAIN_HOUR.VALUE").Replace("$", $"{time.Hours}")
            : time.Minutes >= 1 ? Localized("UI.TIME.REMAIN_MINUTE.VALUE").Replace("$", $"{time.Minutes}")
            : Localized("UI.TIME.REMAIN_SECOND.VALUE").Replace("$", $"{time.Seconds}");
    }
}
