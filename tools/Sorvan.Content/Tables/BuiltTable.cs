/*
 * Turns a table's named source cells into rows of cells by position, filling gaps and defaults,
 * and joins them into tab-separated text. The constructor lays everything out once; Lines and Text
 * are put together again on each access. Every line keeps its source place, so that problems can
 * be traced back.
 */
namespace Sorvan.Content;

/// <summary>A line of a table's asset, and the source line that it came from.</summary>
public sealed record BuiltLine(SourceLine Place, string[] Cells);

/// <summary>A table laid out by position, as the client reads it.</summary>
public sealed class BuiltTable
{
    /// <summary>
    /// Fills positions that no column of the schema claims.
    /// </summary>
    private const string UnreadCell = "0";

    public BuiltTable(TableSource source)
    {
        // Must come first, because the value lines, AssetName and LayOut all read it.
        Schema = source.Schema;
        Values =
        [
            .. Schema.ValueLines.Select(line =>
                source.Values.TryGetValue(line.Name, out var value)
                    ? new BuiltLine(value.Place, [value.Text])
                    : new(new(AssetName, 0), [line.Default])
            ),
        ];
        // Keeps the order and number of the source rows, since TableCompiler pairs the two lists
        // by position.
        Rows = [.. source.Rows.Select(LayOut)];
    }

    public TableSchema Schema { get; }
    public string AssetName => Schema.Format.AssetName!;
    public IReadOnlyList<BuiltLine> Values { get; }
    public IReadOnlyList<BuiltLine> Rows { get; }

    public IEnumerable<BuiltLine> Lines =>
        [
            .. Enumerable.Repeat(new BuiltLine(new(AssetName, 0), [";"]), Schema.Format.IgnoredLines),
            .. ValueLines,
            .. Rows,
        ];

    public string Text => string.Concat(Lines.Select(line => string.Join('\t', line.Cells) + "\n"));

    /// <summary>
    /// Values that share a line number are merged into one line, which takes the place of its first
    /// value.
    /// </summary>
    private IEnumerable<BuiltLine> ValueLines =>
        from value in Schema.ValueLines.Zip(Values, (column, built) => (Column: column, Built: built))
        group value by value.Column.ValueLine into line
        select LayOut(
            line.First().Built.Place,
            [.. line.Select(value => (value.Column.Position, value.Built.Cells[0]))]
        );

    private BuiltLine LayOut(SourceRow row) =>
        LayOut(
            row.Place,
            [
                .. Schema.Columns.Select(column =>
                    (column.Position, row.Cells.GetValueOrDefault(column.Name, column.Default))
                ),
            ]
        );

    private static BuiltLine LayOut(SourceLine place, (int Position, string Text)[] filled)
    {
        // As wide as the highest position needs: positions 0, 1 and 4 give five cells, with "0" in
        // 2 and 3. At least one cell must be given, or Max throws.
        var cells = new string[filled.Max(cell => cell.Position) + 1];
        Array.Fill(cells, UnreadCell);
        foreach (var (position, text) in filled)
            cells[position] = text;
        return new(place, cells);
    }
}
