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
