/*
 * Loads the levels of the elements, each with the cost of the next level and two sets of stats.
 * Plain cells go straight to properties, while ReadStats turns four list cells into stat and
 * amount lists. Add then files the row by index.
 */
namespace Sorvan.Data;

/// <summary>One level of one element.</summary>
public sealed class _TextData_FiveElements
{
    /// <summary>
    /// Shared with _TextData_FiveElementsSet, so a change here alters the length of that table's
    /// bonus lists as well.
    /// </summary>
    internal const int StatCount = 6;

    [Column(0)]
    public int i32Index { get; init; }

    [Column(1)]
    public string strName { get; init; } = "";

    [Column(2)]
    public int i32Type { get; init; }

    [Column(3)]
    public int i32Level { get; init; }

    [Column(4, "need")]
    public int i32NeedElementForNextLevel { get; init; }

    [Column(5, "gain")]
    public int i32ReinforceAmount { get; init; }

    [Column(6, "costType")]
    public int i32UseGoods { get; init; }

    [Column(7, "cost")]
    public int i32GoodsAmount { get; init; }

    public IReadOnlyList<int> List_DefaultStats { get; private set; } = [];
    public IReadOnlyList<int> List_DefaultStatsAmount { get; private set; } = [];
    public IReadOnlyList<int> List_AddStats { get; private set; } = [];
    public IReadOnlyList<int> List_AddStatsAmount { get; private set; } = [];

    /// <summary>
    /// Reads four cells from column 8 on: stats, their amounts, added stats, their amounts. Padding
    /// all four to StatCount keeps each stat and its amount at the same position.
    /// </summary>
    [Column(8)]
    private void ReadStats(TableCell stats, TableCell values, TableCell addStats, TableCell addValues)
    {
        List_DefaultStats = stats.Padded(StatCount);
        List_DefaultStatsAmount = values.Padded(StatCount);
        List_AddStats = addStats.Padded(StatCount);
        List_AddStatsAmount = addValues.Padded(StatCount);
    }
}

/// <summary>The levels of the five elements.</summary>
[Table("FiveElements", WhiteSpaceCells = true, Keys = KeyRule.None)]
public sealed class TextData_FiveElements : Table<_TextData_FiveElements>
{
    public TableMap<int, _TextData_FiveElements> m_dicTextData_FiveElements { get; } = new();

    protected override void Add(_TextData_FiveElements row) => m_dicTextData_FiveElements.Add(row.i32Index, row);
}

public partial class TextDataHolder
{
    public static TextData_FiveElements GetTextData_FiveElements() => Instance().Get<TextData_FiveElements>();
}
