/*
 * Gathers the levels of each rebirth stat under the stat's index, one row for each level.
 */
namespace Sorvan.Data;

/// <summary>One level of a rebirth stat.</summary>
public sealed class _TextData_RebirthStat
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public int iLevel { get; init; }

    [Column(2, "points")]
    public int iRequirePoint { get; init; }

    [Column(3, "stat")]
    public int iEffectType { get; init; }

    [Column(4, "value")]
    public int iEffectValue { get; init; }
}

/// <summary>The rebirth stats.</summary>
[Table("RebirthStat")]
public sealed class TextData_RebirthStat : Table<_TextData_RebirthStat>
{
    /// <summary>Each stat's levels.</summary>
    public TableMap<int, TableList<_TextData_RebirthStat>> m_dicTextData_RebirthStat { get; } = new();

    /// <summary>
    /// Rows that repeat an iIndex are expected and share a list. Stat 3 with levels 1 and 2 gives
    /// two entries under key 3, so a level must be matched on iLevel rather than taken as a list
    /// position.
    /// </summary>
    protected override void Add(_TextData_RebirthStat row) => m_dicTextData_RebirthStat.At(row.iIndex).Add(row);
}

public partial class TextDataHolder
{
    public static TextData_RebirthStat GetTextData_RebirthStat() => Instance().Get<TextData_RebirthStat>();
}
