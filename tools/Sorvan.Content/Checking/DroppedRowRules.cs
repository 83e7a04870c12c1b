namespace Sorvan.Content;

/// <summary>The item reader drops a stat without a word: it must have a value for every enhancement level.</summary>
public sealed class ItemStatsCoverEveryLevel : ContentRule
{
    private const int FirstStatColumn = 19;
    private const int StatSlots = 9;

    public override IEnumerable<ContentProblem> Check(CheckedContent content) =>
        from table in content.Sources.Tables
        where table.Schema.TableType == typeof(TextData_ItemInfo)
        from row in table.Rows
        from slot in Enumerable.Range(0, StatSlots)
        let code = FirstStatColumn + 2 * slot
        where row.Cells[code] is not ("0" or "")
        let values = row.Cells[code + 1].Split('/').Length
        where values != _TextData_ItemInfo.LevelCount
        select new ContentProblem(
            row.Place,
            $"{NameOf(table, code + 1)}: {values} values, where a stat needs one for each of the "
                + $"{_TextData_ItemInfo.LevelCount} enhancement levels"
        );

    private static string NameOf(BuiltTable table, int position) =>
        table.Schema.Columns.FirstOrDefault(column => column.Position == position)?.Name ?? $"column {position}";
}

/// <summary>The shop drops a product that the running store does not offer, and this client runs in none.</summary>
public sealed class ProductsAreOfferedHere : ContentRule
{
    private const string StoresColumn = "stores";

    public override IEnumerable<ContentProblem> Check(CheckedContent content) =>
        from table in content.Sources.Tables
        where table.Schema.TableType == typeof(TextData_CashShop)
        let stores = table.Schema.Columns.First(column => column.Name == StoresColumn).Position
        from row in table.Rows
        where int.TryParse(row.Cells[stores], out var bits) && (bits & (int)Store.None) == 0
        select new ContentProblem(
            row.Place,
            $"{StoresColumn}: the product lacks the bit {(int)Store.None} of the desktop, so it is never offered"
        );
}

/// <summary>
/// The schedule finds its tabs by counting: a map type gets a tab only in turn from 0, in the order that the types
/// first come, and within a type the sub-types are counted from 0 along its rows, so one that comes too early is missed.
/// </summary>
public sealed class ScheduleTabsAreCounted : ContentRule
{
    private const int MapTypeColumn = 1;
    private const int SubTypeColumn = 2;

    public override IEnumerable<ContentProblem> Check(CheckedContent content)
    {
        foreach (
            var table in content.Sources.Tables.Where(table => table.Schema.TableType == typeof(TextData_ScheduleInfo))
        )
        {
            var rows = table
                .Rows.Select(row =>
                    (row.Place, Type: Number(row.Cells[MapTypeColumn]), Sub: Number(row.Cells[SubTypeColumn]))
                )
                .ToList();
            var types = new List<int>();
            foreach (var row in rows)
            {
                if (types.Contains(row.Type))
                    continue;
                if (row.Type != types.Count)
                    yield return new(
                        row.Place,
                        $"mapType: {row.Type} comes where {types.Count} is due, so the tabs are out of step"
                    );
                types.Add(row.Type);
            }
            foreach (var type in rows.GroupBy(row => row.Type))
            {
                var next = 0;
                foreach (var row in type)
                    next += row.Sub == next ? 1 : 0;
                foreach (var row in type.Where(row => row.Sub >= next))
                    yield return new(
                        row.Place,
                        $"subType: {row.Sub} is not reached by counting from 0, so its tab is never shown"
                    );
            }
        }
    }

    private static int Number(string cell) => int.TryParse(cell, out var number) ? number : -1;
}
