/*
 * Loads the smelting values of each stat and keeps the rows by iSmeltStat_Index, which is a
 * different number from the stat code in iStatType.
 */
namespace Sorvan.Data;

/// <summary>A stat's six smelting values.</summary>
public sealed class _TextData_SmeltStatInfo
{
    [Column(0)]
    public int iSmeltStat_Index { get; init; }

    [Column(1, "stat")]
    public int iStatType { get; init; }

    /// <summary>
    /// Zeros stay in the list, unlike in lists read with DropZeros, so a value's place still tells
    /// which of the six columns it came from.
    /// </summary>
    [Column(2, "value", Repeat = 6)]
    public IReadOnlyList<int> iStatValue { get; init; } = [];
}

/// <summary>The smelting stats.</summary>
[Table("SmeltStatInfo", LfOnly = true)]
public sealed class TextData_SmeltStatInfo : Table<_TextData_SmeltStatInfo>
{
    public TableMap<int, _TextData_SmeltStatInfo> m_dicTextData_SmeltStatInfo { get; } = new();

    protected override void Add(_TextData_SmeltStatInfo row) =>
        m_dicTextData_SmeltStatInfo.Add(row.iSmeltStat_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_SmeltStatInfo GetTextData_SmeltStatInfo() => Instance().Get<TextData_SmeltStatInfo>();
}
