namespace Sorvan.Client;

/// <summary>The one-character marks of a talk: "|" breaks the line, four others begin a colour and "^" ends it.</summary>
public static class TalkMarkup
{
    private const string EndOfColor = "</color>";

    /// <summary>A colour that is still open is closed, so that any beginning of a line can be shown.</summary>
    public static string ToRichText(string line)
    {
        var isColored = line.LastOrDefault(letter => letter is '#' or '$' or '&' or '*' or '^') is not ('\0' or '^');
        return string.Concat(line.Select(Expand)) + (isColored ? EndOfColor : "");
    }

    private static string Expand(char letter) =>
        letter switch
        {
            '|' => "\n",
            '#' => "<color=#ff0000>",
            '$' => "<color=#0080FF>",
            '&' => "<color=#007414>",
            '*' => "<color=#ffff00>",
            '^' => EndOfColor,
            _ => $"{letter}",
        };
}
