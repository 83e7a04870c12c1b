namespace Sorvan.Client;

/// <summary>How amounts and the server's texts are written on screen.</summary>
public static class Wording
{
    /// <summary>The texts of tables and of the server mark their line breaks with "|".</summary>
    public static string WithLineBreaks(this string text) => text.Replace('|', '\n');

    /// <summary>1234567 reads "1,234,567".</summary>
    public static string Grouped<T>(this T amount)
        where T : IBinaryInteger<T> => amount.ToString("#,##0", null);

    /// <summary>A grouped amount for a narrow column; see <see cref="BrokenToFit"/>.</summary>
    public static string GroupedToFit<T>(this T amount, int oneLine)
        where T : IBinaryInteger<T> => amount.Grouped().BrokenToFit(oneLine);

    /// <summary>
    /// A grouped figure for a narrow column: one of more than <paramref name="oneLine"/> characters goes on two lines,
    /// broken after the group nearest its middle (the later of two), so that even the largest figure stays legible in
    /// its place.
    /// </summary>
    public static string BrokenToFit(this string figure, int oneLine)
    {
        if (figure.Length <= oneLine)
            return figure;
        var middle = Enumerable
            .Range(0, figure.Length)
            .Where(place => figure[place] == ',')
            .DefaultIfEmpty()
            .MinBy(place => (Math.Abs(2 * (place + 1) - figure.Length), -place));
        return middle == 0 ? figure : $"{figure[..(middle + 1)]}\n{figure[(middle + 1)..]}";
    }

    /// <summary>A grouped price, in red when it is more than <paramref name="held"/>.</summary>
    public static string AsPrice<T>(this T price, long held)
        where T : IBinaryInteger<T> =>
        held < long.CreateSaturating(price) ? $"<color=#ff0000>{price.Grouped()}</color>" : price.Grouped();

    /// <summary>A countdown, in its two largest units.</summary>
    public static string AsTimeLeft(this TimeSpan left) =>
        string.Format(
            Localized(
                left.Days >= 1 ? "SYSTEM.TIME.FORMAT.REMAIN.DAY.HOUR"
                : left.Hours >= 1 ? "SYSTEM.TIME.FORMAT.REMAIN.HOUR.MINUTE"
                : "SYSTEM.TIME.FORMAT.REMAIN.MINUTE.SECOND"
            ),
            left
        );

    /// <summary>A countdown in two-digit hours and minutes, minutes and seconds, or seconds alone.</summary>
    public static string AsCountdown(this TimeSpan left)
    {
        var key =
            left.TotalHours >= 1 ? "UI.TIME.REMAIN_TIME.HOUR.MINUTE"
            : left.TotalMinutes >= 1 ? "UI.TIME.REMAIN_TIME.MINUTE.SECOND"
            : "UI.TIME.REMAIN_TIME.SECOND";
        return Localized(key, $"{(int)left.TotalHours:D2}", $"{left:mm}", $"{left:ss}");
    }
}
