/*
 * Holds the eight stones, keyed by stone index. AddStat turns up to eight pairs of stat code and
 * value into dicES_Stats while the row is read, and Add then files the stone.
 */
namespace Sorvan.Data;

/// <summary>An eight stone.</summary>
public sealed class _TextData_EightStoneInfo
{
    [Column(0)]
    public int iES_Index { get; init; }

    [Localized("Text_Stone_Name_")]
    public string strES_Name { get; init; } = "";

    [Column(2), Refers(To.Sprite)]
    public string strES_Icon { get; init; } = "";

    [Column(3, "slot")]
    public int iES_EquipLoc { get; init; }

    [Column(4)]
    public int iES_Grade { get; init; }

    /// <summary>Stat code to value.</summary>
    public TableMap<int, int> dicES_Stats { get; } = new();

    [Column(21)]
    public int iES_Broadcast { get; init; }

    [Column(22, "set")]
    public int iES_SetIndex { get; init; }

    [Column(23, "material")]
    public int iES_ESMaterialIndex { get; init; }

    [Column(24)]
    public int iES_GainCount { get; init; }

    /// <summary>
    /// Reads columns 5 to 20, ending right before iES_Broadcast at 21, so a higher Repeat would run
    /// into that column.
    /// </summary>
    [Column(5, Repeat = 8)]
    private void AddStat(int stat, TableCell value)
    {
        // Code 0 marks an unused pair. The value stays a TableCell until this test has passed, so
        // it is converted only for pairs in use: codes 3 and 0 with values 50 and 0 leave just 3:
        // 50.
        if (stat != 0)
            dicES_Stats.Add(stat, value.Int());
    }
}

/// <summary>The stones that a player registers in eight slots.</summary>
[Table("EightStoneInfo", LfOnly = true)]
public sealed class TextData_EightStoneInfo : Table<_TextData_EightStoneInfo>
{
    public TableMap<int, _TextData_EightStoneInfo> m_dicTextData_EightStoneInfo { get; } = new();

    protected override void Add(_TextData_EightStoneInfo row) => m_dicTextData_EightStoneInfo.Add(row.iES_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_EightStoneInfo GetTextData_EightStoneInfo() => Instance().Get<TextData_EightStoneInfo>();
}
