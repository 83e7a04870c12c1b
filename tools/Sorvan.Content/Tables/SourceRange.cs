using System.Text.RegularExpressions;

namespace Sorvan.Content;

/// <summary>
/// The shorthands for runs of numbers. "10..40/16" is a list of sixteen even steps, and "7*6" one of six
/// sevens. A bare "1..5" makes five rows
/// of one line, and the line's further ranges rise evenly along them.
/// </summary>
internal static partial class SourceRange
{
    public static int RowCount(IEnumerable<string> cells)
    {
        var range = cells
            .Select(cell => Range().Match(cell))
            .FirstOrDefault(match => match.Success && !match.Groups["count"].Success);
        return range is null ? 1 : (int)Math.Abs(Number(range, "last") - Number(range, "first")) + 1;
    }

    /// <summary>What a cell holds in the <paramref name="nth"/> of the <paramref name="rows"/> that its line makes.</summary>
    public static string Expand(string cell, int nth, int rows)
    {
        if (Repeat().Match(cell) is { Success: true } repeat)
            return string.Join('/', Enumerable.Repeat(repeat.Groups["value"].Value, (int)Number(repeat, "count")));

        var range = Range().Match(cell);
        if (!range.Success)
            return cell;
        if (!range.Groups["count"].Success)
            return Step(range, nth, rows);

        var count = (int)Number(range, "count");
        return string.Join('/', Enumerable.Range(0, count).Select(step => Step(range, step, count)));
    }

    /// <summary>Steps are rounded to as many decimals as the ends are written with.</summary>
    private static string Step(Match range, int nth, int count)
    {
        var (first, last) = (Number(range, "first"), Number(range, "last"));
        var value = first + (last - first) * nth / Math.Max(1, count - 1);
        return Math.Round(value, Math.Max(first.Scale, last.Scale), MidpointRounding.AwayFromZero).ToString();
    }

    private static decimal Number(Match range, string part) => decimal.Parse(range.Groups[part].Value);

    [GeneratedRegex(@"^(?<first>-?\d+(\.\d+)?)\.\.(?<last>-?\d+(\.\d+)?)(/(?<count>\d+))?$")]
    private static partial Regex Range();

    [GeneratedRegex(@"^(?<value>-?\d+)\*(?<count>\d+)$")]
    private static partial Regex Repeat();
}
