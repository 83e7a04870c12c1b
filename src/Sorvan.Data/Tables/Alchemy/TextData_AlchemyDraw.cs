/*
 * Reads the alchemy draws, keyed by index, until a negative index ends the read. Besides its
 * single cells, a row has four blocks of adjacent columns, one for each map. A block's Add method
 * runs once per column and turns the position within the block into a rank, so the same rank in
 * all four maps describes one outcome.
 */
namespace Sorvan.Data;

/// <summary>The alchemy draw for a range of points. Its maps go by rank, from 1 to 5.</summary>
public sealed class _TextData_AlchemyDraw
{
    /// <summary>
    /// Also the width of each block. The blocks start at columns 5, 10, 15 and 20, so changing this
    /// means moving those starts too.
    /// </summary>
    private const int Ranks = 5;

    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public int iBelonging { get; init; }

    [Column(2)]
    public int iPointMin { get; init; }

    [Column(3)]
    public int iPointMax { get; init; }

    [Column(4)]
    public int iResetCost { get; init; }

    public TableMap<int, int> dic_EssentialRank { get; } = new();

    public TableMap<int, int> dic_ItemCountByRank { get; } = new();

    /// <summary>Chances per 10,000,000.</summary>
    public TableMap<int, int> dic_GachaRateByRank { get; } = new();

    public TableMap<int, int> dic_GachaGroupByRank { get; } = new();

    [Column(5, Repeat = Ranks)]
    private void AddEssential([Nth] int nth, int essential) => dic_EssentialRank.Add(nth + 1, essential);

    [Column(10, Repeat = Ranks)]
    private void AddCount([Nth] int nth, int count) => dic_ItemCountByRank.Add(nth + 1, count);

    /// <summary>
    /// nth counts from 0: column 17 arrives with nth 2 and is filed under rank 3.
    /// </summary>
    [Column(15, Repeat = Ranks)]
    private void AddRate([Nth] int nth, int rate) => dic_GachaRateByRank.Add(nth + 1, rate);

    [Column(20, Repeat = Ranks)]
    private void AddGroup([Nth] int nth, int group) => dic_GachaGroupByRank.Add(nth + 1, group);
}

/// <summary>The alchemy draws.</summary>
[Table("AlchemyDraw")]
public sealed class TextData_AlchemyDraw : Table<_TextData_AlchemyDraw>
{
    public TableMap<int, _TextData_AlchemyDraw> m_dicTextData_AlchemyDraw { get; } = new();

    protected override void Add(_TextData_AlchemyDraw row) => m_dicTextData_AlchemyDraw.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_AlchemyDraw GetTextData_AlchemyDraw() => Instance().Get<TextData_AlchemyDraw>();
}
