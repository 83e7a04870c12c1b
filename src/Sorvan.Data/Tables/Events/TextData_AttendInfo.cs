/*
 * Loads the daily attendance rewards together with three settings that hold for the whole table.
 * The settings come from value lines and the rewards from rows, which Add files by their index.
 */
namespace Sorvan.Data;

/// <summary>The reward of one day's attendance.</summary>
public sealed class _TextData_AttendInfo
{
    [Column(0)]
    public int iAttend_Index { get; init; }

    [Column(1)]
    public int iAttend_Type { get; init; }

    [Column(2)]
    public int iAttend_Day { get; init; }

    [Column(3)]
    public int iAttend_RewardType { get; init; }

    /// <summary>
    /// The row has one count beside this list, not a count per item.
    /// </summary>
    [Column(4, "items"), Refers(To.Item)]
    public IReadOnlyList<int> list_RewardItemIDX { get; init; } = [];

    [Column(5, "count")]
    public int iAttend_Var { get; init; }
}

/// <summary>The daily attendance rewards.</summary>
[Table("AttendanceInfo")]
public sealed class TextData_AttendInfo : Table<_TextData_AttendInfo>
{
    [ValueLine(0)]
    public uint uTimestemp_Start { get; private set; }

    [ValueLine(1)]
    public uint uTimestemp_End { get; private set; }

    [ValueLine(2)]
    public int iRepeat { get; private set; }

    public TableMap<int, _TextData_AttendInfo> m_dicTextData_AttendInfo { get; } = new();

    /// <summary>
    /// The key is the row index, so finding a reward by type and day means comparing those two
    /// fields on the rows.
    /// </summary>
    protected override void Add(_TextData_AttendInfo row) => m_dicTextData_AttendInfo.Add(row.iAttend_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_AttendInfo GetTextData_AttendInfo() => Instance().Get<TextData_AttendInfo>();
}
