/*
 * Turns table files into rows and named values for one schema. Read takes a file line by line, and
 * ReadLine uses the first character to tell a header, a default, a value line or a row. Header and
 * defaults are state that lasts until the next file, so they must stand above the rows that need
 * them, while Rows and Values keep growing over several calls to Read. A malformed line raises a
 * FormatException, which Read records as a problem before it goes on with the next line.
 */
using System.Text.RegularExpressions;

namespace Sorvan.Content;

/// <summary>A row's cells by column name, with the file's defaults applied.</summary>
public sealed record SourceRow(SourceLine Place, IReadOnlyDictionary<string, string> Cells);

/// <summary>The rows and value lines of one table, gathered from its .table files. docs/content.md gives the form.</summary>
public sealed partial class TableSource(TableSchema schema, List<ContentProblem> problems)
{
    private const string TakesDefault = "-";
    private const string EmptyCell = "\"\"";

    private readonly string[] columnNames =
    [
        .. schema.Columns.Select(column => column.Name),
        .. schema.Texts.Select(text => text.Name),
    ];
    private readonly Dictionary<string, string> defaults = [];
    private string[] header = [];

    public TableSchema Schema { get; } = schema;
    public List<SourceRow> Rows { get; } = [];
    public Dictionary<string, (SourceLine Place, string Text)> Values { get; } = [];

    public void Read(string path)
    {
        // Without this reset, rows would inherit the defaults and the header of the file read
        // before.
        defaults.Clear();
        header = [];
        foreach (var (place, text) in SourceLine.Read(path))
        {
            try
            {
                ReadLine(place, text.Trim());
            }
            catch (FormatException fault)
            {
                problems.Add(new(place, fault.Message));
            }
        }
    }

    private void ReadLine(SourceLine place, string text)
    {
        // The trimmed line must hold at least one character, since the first one picks the case.
        switch (text[0])
        {
            case '>':
                header = Split(text[1..]);
                RequireKnown(header, columnNames);
                break;
            case '=':
                var (column, fallback) = Setting(text, columnNames);
                defaults[column] = fallback;
                break;
            case '@':
                var (name, value) = Setting(text, [.. Schema.ValueLines.Select(line => line.Name)]);
                // A later line with the same name replaces the earlier value.
                Values[name] = (place, value);
                break;
            default:
                AddRows(place, Split(text));
                break;
        }
    }

    private void AddRows(SourceLine place, string[] cells)
    {
        if (cells.Length > header.Length)
            throw new FormatException($"{cells.Length} cells stand under a header of {header.Length}");

        // Starts from a copy of the defaults set so far, so a default given further down affects
        // only later rows. A "-" leaves the default in place, or the column absent if there is
        // none. Zip stops at the shorter side, so columns at the end may be left out in the same
        // way.
        var named = new Dictionary<string, string>(defaults);
        foreach (var (name, cell) in header.Zip(cells).Where(pair => pair.Second != TakesDefault))
            named[name] = cell;

        // One line can stand for several rows: the line's own cells decide how many, and then its
        // cells and the defaults alike are expanded for each position.
        var count = SourceRange.RowCount(cells);
        for (var nth = 0; nth < count; nth++)
            Rows.Add(
                new(place, named.ToDictionary(cell => cell.Key, cell => SourceRange.Expand(cell.Value, nth, count)))
            );
    }

    private (string Name, string Value) Setting(string text, string[] known)
    {
        if (Split(text[1..]) is not [var name, var value])
            throw new FormatException("a name and a value are expected, two spaces or a tab apart");
        RequireKnown([name], known);
        return (name, value);
    }

    private void RequireKnown(string[] names, string[] known)
    {
        foreach (var name in names)
        {
            if (!known.Contains(name))
                throw new FormatException($"{Schema.Name} has no \"{name}\"; it has: {string.Join(' ', known)}");
            // Columns and texts share one list of names, so a clash between them surfaces here,
            // once a line uses the name.
            if (known.Count(name) > 1)
                throw new FormatException(
                    $"two columns of {Schema.Name} are called \"{name}\"; name one in its attribute"
                );
        }
    }

    /// <summary>
    /// A run of tabs counts as a single gap, so an empty cell has to be written as "" to keep its
    /// place.
    /// </summary>
    private static string[] Split(string text) =>
        [.. Gap().Split(text.Trim()).Select(cell => cell == EmptyCell ? "" : cell)];

    /// <summary>
    /// A single space stays inside a cell: "Iron Sword  12" gives "Iron Sword" and "12".
    /// </summary>
    [GeneratedRegex(@"\s{2,}|\t")]
    private static partial Regex Gap();
}
