namespace Sorvan.Data;

/// <summary>A table or a row that consults texts or other tables: those of the store it was loaded into.</summary>
public abstract class TableMember
{
    protected internal TextDataHolder Tables { get; internal set; } = null!;

    /// <summary>The text of a key in the current language, or "???".</summary>
    protected internal string Text(string key) => Tables.Texts.Translate(key);

    /// <summary>Reports a lookup that the tables should have been able to answer.</summary>
    protected static void ReportError(string message) => Stage.CurrentOrNull?.Log.Error(message);
}

/// <summary>A game-data table. Its <see cref="TableAttribute"/> and its row's columns say how it is read.</summary>
public abstract class Table : TableMember
{
    private TableSchema Schema => field ??= TableSchema.Of(GetType());

    /// <summary>Reads the table's asset; false when a key ended the read early.</summary>
    /// <exception cref="TableFormatException">A line is broken. The rows before it stay.</exception>
    public bool ReadTextData(string text)
    {
        var line = new TableLine(text, Schema.Format);
        try
        {
            return ReadLines(line);
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException or IndexOutOfRangeException)
        {
            throw new TableFormatException(Schema.Format.AssetName ?? Schema.Name, line.Number, line.LastColumn, fault);
        }
    }

    /// <summary>Lets a table pass over a line, whose key was accepted, before any more of it is converted.</summary>
    protected virtual bool Skips(TableLine line) => false;

    private protected abstract void AddRow(object row);

    private bool ReadLines(TableLine line)
    {
        for (var ignored = 0; ignored < Schema.Format.IgnoredLines; ignored++)
            line.MoveNext();

        var valuesRead = 0;
        while (line.MoveNext())
        {
            if (line.IsComment || (Schema.Format.Keys == KeyRule.SkipEmpty && line[0].Text().Length == 0))
                continue;
            if (valuesRead < Schema.ValueLineCount)
                Schema.ReadValueLine(valuesRead++, this, line);
            else if (!ReadRow(line))
                return false;
        }
        return true;
    }

    private bool ReadRow(TableLine line)
    {
        var format = Schema.Format;
        if (IsRefused(line[format.KeyColumn], format.Keys))
            return format.Keys == KeyRule.SkipNegative;
        if (Skips(line))
            return true;

        var row = Schema.ReadRow(line, Tables);
        line.LastColumn = format.KeyColumn;
        AddRow(row);
        return true;
    }

    private static bool IsRefused(TableCell key, KeyRule rule) =>
        rule switch
        {
            KeyRule.StopAtNegative or KeyRule.SkipNegative => key.Int() < 0,
            KeyRule.StopAtEmpty => key.Text().Length == 0,
            _ => false,
        };
}

/// <inheritdoc />
public abstract class Table<TRow> : Table
    where TRow : class, new()
{
    /// <summary>Files a row that has just been read in the table's maps.</summary>
    protected abstract void Add(TRow row);

    private protected sealed override void AddRow(object row) => Add((TRow)row);
}
