namespace Sorvan.Data;

/// <summary>A line of a table that cannot be read. Lines count from 1 and columns from 0.</summary>
public sealed class TableFormatException(string table, int line, int column, Exception cause)
    : Exception($"{table}, line {line}, column {column}: {cause.Message}", cause)
{
    public string Table { get; } = table;
    public int Line { get; } = line;
    public int Column { get; } = column;
    public string Reason { get; } = cause.Message;
}
