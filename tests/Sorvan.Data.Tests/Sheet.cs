namespace Sorvan.Data.Tests;

/// <summary>Tables read from a few lines written in a test, with a space between cells.</summary>
internal sealed class Sheet
{
    public TextDataHolder Tables { get; } = new(new Localization());

    public static T Of<T>(params string[] lines)
        where T : Table => new Sheet().Read<T>(lines);

    /// <summary>A line of so many cells, all 0 but those given.</summary>
    public static string Row(int width, params (int Column, object Value)[] cells) =>
        string.Join(
            ' ',
            Enumerable.Range(0, width).Select(column => cells.LastOrDefault(cell => cell.Column == column).Value ?? 0)
        );

    public Sheet Text(string key, string english)
    {
        Tables.Texts.Import($"Key\tEnglish\n{key}\t{english}");
        return this;
    }

    public T Read<T>(params string[] lines)
        where T : Table
    {
        var table = Tables.Get<T>();
        table.ReadTextData(string.Join('\n', lines).Replace(' ', '\t'));
        return table;
    }
}
