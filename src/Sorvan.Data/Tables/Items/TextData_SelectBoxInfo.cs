/*
 * Reads the selection boxes and keeps them by index. For each row, AddChoice gathers the repeated
 * pairs of an item cell and a count cell into dicBox_Material, and the table's Add then files the
 * finished row under its Index. Callers reach the loaded table through TextDataHolder.
 */
namespace Sorvan.Data;

/// <summary>An item of a choice.</summary>
public sealed record BoxInfoItem(int iItemIndex, int iItemCount);

/// <summary>A box whose opener picks one of up to twelve choices.</summary>
public sealed class _TextData_SelectBoxInfo
{
    [Column(0)]
    public int Index { get; init; }

    /// <summary>The choices, numbered from 0 without gaps.</summary>
    public TableMap<int, TableList<BoxInfoItem>> dicBox_Material { get; } = new();

    /// <summary>
    /// Relies on the pairs arriving in rising order, since the entries made so far decide whether
    /// the next one may be added.
    /// </summary>
    [Column(1, Repeat = 12)]
    private void AddChoice([Nth] int choice, [Refers(To.Item)] TableCell items, TableCell count)
    {
        // With choice 0 filled and choice 1 empty, the count stays at 1, so choice 2 is skipped (2
        // > 1) and so is everything after it. This keeps the numbering free of gaps.
        var followsEmptyChoice = choice > dicBox_Material.Count;
        if (followsEmptyChoice || !items.Exists)
            return;

        // A cell may name several items, and each gets the same count. The entry is made inside
        // the loop, so a cell holding only zeros adds no choice and ends the list like an empty
        // one.
        foreach (var item in items.Ints().Where(item => item != 0))
            dicBox_Material.At(choice).Add(new(item, count.Int()));
    }
}

/// <summary>The selection boxes.</summary>
[Table("SelectBoxinfo")]
public sealed class TextData_SelectBoxInfo : Table<_TextData_SelectBoxInfo>
{
    public TableMap<int, _TextData_SelectBoxInfo> m_dicTextData_SelectBoxInfo { get; } = new();

    protected override void Add(_TextData_SelectBoxInfo row) => m_dicTextData_SelectBoxInfo.Add(row.Index, row);
}

public partial class TextDataHolder
{
    public static TextData_SelectBoxInfo GetTextData_SelectBoxInfo() => Instance().Get<TextData_SelectBoxInfo>();
}
