/*
 * Checks the built tables for rows that would be lost on reading, names that lead nowhere, missing
 * texts and a published secret. ContentCheck.Run finds these rules by reflection and creates them
 * without arguments, so each keeps a parameterless constructor. They all take the same
 * CheckedContent and yield problems lazily. A problem made with a third argument, the missing
 * thing, is set against the patterns of what is still to be made and let pass if one matches; a
 * problem without it always counts as found.
 */
namespace Sorvan.Content;

/// <summary>Every table has rows, and the client's reader takes them all.</summary>
public sealed class RowsAreRead : ContentRule
{
    public override IEnumerable<ContentProblem> Check(CheckedContent content)
    {
        foreach (var table in content.Sources.Tables)
        {
            if (table.Rows.Count == 0)
                yield return new(new($"content/tables/*/{table.Schema.Name}.table", 1), "the table has no rows");
            foreach (var fault in content.ReadFaults.Where(fault => fault.Table == table.AssetName))
                yield return Locate(fault, table);
            // A key that stops the reader raises no fault of its own, so it is looked for
            // separately.
            foreach (var row in table.Rows.Where(row => EndsTheRead(row, table.Schema.Format)))
                yield return new(row.Place, "this key ends the read, so the rows from here on are lost");
        }
    }

    private static ContentProblem Locate(TableFormatException fault, BuiltTable table)
    {
        var line = table.Lines.ElementAt(fault.Line - 1);
        // The schema's columns describe rows alone; a fault on another line keeps its bare reason,
        // without a column name.
        var column = table.Rows.Contains(line)
            ? table.Schema.Columns.FirstOrDefault(column => column.Position == fault.Column)
            : null;
        return new(line.Place, column is null ? fault.Reason : $"{column.Name}: {fault.Reason}");
    }

    /// <summary>
    /// Compares the raw text: under StopAtNegative "-5" ends the read, while "0" or an empty key
    /// does not.
    /// </summary>
    private static bool EndsTheRead(BuiltLine row, TableAttribute format) =>
        format.Keys switch
        {
            KeyRule.StopAtNegative => row.Cells[format.KeyColumn].StartsWith('-'),
            KeyRule.StopAtEmpty => row.Cells[format.KeyColumn].Length == 0,
            _ => false,
        };
}

/// <summary>Whatever a column marked with <see cref="RefersAttribute"/> names exists.</summary>
public sealed class ReferencesResolve : ContentRule
{
    /// <summary>
    /// A cell may list several names: of "12/0/-1/15", just 12 and 15 are looked up.
    /// </summary>
    public override IEnumerable<ContentProblem> Check(CheckedContent content) =>
        from table in content.Sources.Tables
        from cell in CellsOf(table)
        where cell.Column.Refers is not null
        from name in cell.Text.Split('/', StringSplitOptions.TrimEntries)
        where !MeansNone(name) && !content.Has(cell.Column.Refers!, name)
        let missing = $"{cell.Column.Refers!.Replace("TextData_", "")} {name}"
        select new ContentProblem(cell.Place, $"{cell.Column.Name}: there is no {missing}", missing);

    /// <summary>
    /// Pairs the single-value lines with their columns by order, then adds each row's cell for each
    /// column.
    /// </summary>
    private static IEnumerable<(SourceLine Place, ColumnInfo Column, string Text)> CellsOf(BuiltTable table) =>
        table
            .Values.Zip(table.Schema.ValueLines, (line, column) => (line.Place, column, line.Cells[0]))
            .Concat(
                table.Rows.SelectMany(
                    _ => table.Schema.Columns,
                    (row, column) => (row.Place, column, row.Cells[column.Position])
                )
            );

    private static bool MeansNone(string name) => name is "" or "0" or ['-', ..];
}

/// <summary>No row's name or description would read "???".</summary>
public sealed class RowsHaveTheirTexts : ContentRule
{
    /// <summary>
    /// The key is the prefix joined to the row's id cell, and texts marked optional are passed
    /// over.
    /// </summary>
    public override IEnumerable<ContentProblem> Check(CheckedContent content) =>
        from table in content.Sources.Tables
        from text in table.Schema.Texts
        where !text.Key.Optional
        from row in table.Rows
        let key = text.Key.Prefix + row.Cells[text.Key.IdColumn]
        where content.Tables.Texts.Find(key) is null
        select new ContentProblem(row.Place, $"{text.Name}: there is no text {key}", $"text {key}");
}

/// <summary>Anyone can download the definition table, so the sign-in secret is never put in it.</summary>
public sealed class NoSecretIsPublished : ContentRule
{
    public override IEnumerable<ContentProblem> Check(CheckedContent content) =>
        from table in content.Sources.Tables
        where table.Schema.TableType == typeof(TextData_Define)
        from row in table.Rows
        where row.Cells[0] == "SecretKey"
        select new ContentProblem(row.Place, "a secret does not belong in a downloadable table");
}

/// <summary>A set lists items that exist, or, a set of eight stones, stones that do.</summary>
public sealed class SetMembersExist : ContentRule
{
    private const int TypeColumn = 2;
    private const int MembersColumn = 4;
    private const string EightStoneSet = "1";

    /// <summary>
    /// For "3/0/7", a row of type "1" looks up stones 3 and 7, any other row items. Unlike in
    /// ReferencesResolve, a name such as "-1" is looked up too.
    /// </summary>
    public override IEnumerable<ContentProblem> Check(CheckedContent content) =>
        from table in content.Sources.Tables
        where table.Schema.TableType == typeof(TextData_SetItemInfo)
        from row in table.Rows
        let target = row.Cells[TypeColumn] == EightStoneSet ? nameof(TextData_EightStoneInfo) : To.Item
        from name in row.Cells[MembersColumn].Split('/', StringSplitOptions.TrimEntries)
        where name is not ("" or "0") && !content.Has(target, name)
        let missing = $"{target.Replace("TextData_", "")} {name}"
        select new ContentProblem(row.Place, $"items: there is no {missing}", missing);
}
