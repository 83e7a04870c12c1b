namespace Sorvan.Content;

/// <summary>A line of a table's asset, and the source line that it came from.</summary>
public sealed record BuiltLine(SourceLine Place, string[] Cells);

/// <summary>A table laid out by position, as the client reads it.</summary>
public sealed class BuiltTable
{
    private const string UnreadCell = "0";

    public BuiltTable(TableSource source)
    {
        Schema = source.Schema;
        Values =
        [
            .. Schema.ValueLines.Select(line =>
                source.Values.TryGetValue(line.Name, out var value)
                    ? new BuiltLine(value.Place, [value.Text])
                    : new(new(AssetName, 0), [line.Default])
            ),
        ];
        Rows = [.. source.Rows.Select(LayOut)];
    }

    public TableSchema Schema { get; }
    public string AssetName => Schema.Format.AssetName!;
    public IReadOnlyList<BuiltLine> Values { get; }
    public IReadOnlyList<BuiltLine> Rows { get; }

    public IEnumerable<BuiltLine> Lines =>
        [.. Enumerable.Repeat(new BuiltLine(new(AssetName, 0), [";"]), Schema.Format.IgnoredLines), .. Values, .. Rows];

    public string Text => string.Concat(Lines.Select(line => string.Join('\t', line.Cells) + "\n"));

    private BuiltLine LayOut(SourceRow row)
    {
        var cells = new string[Schema.Columns.Max(column => column.Position) + 1];
        Array.Fill(cells, UnreadCell);
        foreach (var column in Schema.Columns)
            cells[column.Position] = row.Cells.GetValueOrDefault(column.Name, column.Default);
        return new(row.Place, cells);
    }
}
