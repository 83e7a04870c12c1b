namespace Sorvan.Data;

/// <summary>Walks the non-empty lines of a table's text and finds their cells without copying them.</summary>
public sealed class TableLine(string text, TableAttribute format)
{
    /// <summary>Where each cell starts, and then where one more would.</summary>
    private readonly List<int> starts = [];
    private int position;
    private int lineBreaks;

    /// <summary>The line's number as an editor shows it.</summary>
    public int Number { get; private set; }

    public int CellCount => starts.Count - 1;

    public bool IsComment => Read(0).Contains(';');

    /// <summary>The column to blame when reading fails.</summary>
    internal int LastColumn { get; set; }

    internal TableCell this[int column] => new(this, column);

    public bool MoveNext()
    {
        while (position < text.Length)
        {
            var start = position;
            var rest = text.AsSpan(start);
            var length = format.LfOnly ? rest.IndexOf('\n') : rest.IndexOfAny('\n', '\r');
            if (length < 0)
                length = rest.Length;

            Number = lineBreaks + 1;
            position += length + 1;
            if (!rest[length..].StartsWith("\r\n"))
                lineBreaks++;
            if (length == 0)
                continue;

            FindCells(start, start + length);
            return true;
        }
        return false;
    }

    internal ReadOnlySpan<char> Read(int column)
    {
        LastColumn = column;
        if (column >= CellCount)
            throw new FormatException($"the line has only {CellCount} cells");
        return text.AsSpan(starts[column], starts[column + 1] - starts[column] - 1);
    }

    private void FindCells(int start, int end)
    {
        var atWhiteSpace = format.WhiteSpaceCells;
        starts.Clear();
        starts.Add(start);
        for (var i = start; i < end; i++)
        {
            if (text[i] == '\t' || (atWhiteSpace && char.IsWhiteSpace(text[i])))
                starts.Add(i + 1);
        }
        starts.Add(end + 1);
    }
}
