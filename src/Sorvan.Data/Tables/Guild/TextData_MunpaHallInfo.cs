/*
 * Loads the offers to rent a guild hall, each with a cost, a time and the guild level it requires,
 * and files them by index for TextDataHolder's callers.
 */
namespace Sorvan.Data;

/// <summary>An offer to rent a guild hall.</summary>
public sealed class _TextData_MunpaHallInfo
{
    [Column(0)]
    public int _i32MunpaHall_Index { get; init; }

    /// <summary>
    /// Cells 1 to 5 have no property here, so the numbering resumes at 6 and must stay in step with
    /// the table.
    /// </summary>
    [Column(6)]
    public int _i32MunpaHall_CostType { get; init; }

    [Column(7)]
    public int _i32MunpaHall_Cost { get; init; }

    [Column(8)]
    public int _i32MunpaHall_Time { get; init; }

    [Column(9, "guildLevel")]
    public int _i32MunpaHall_RequiredLevel { get; init; }
}

/// <summary>The guild halls for rent.</summary>
[Table("MunpaHall", LfOnly = true)]
public sealed class TextData_MunpaHallInfo : Table<_TextData_MunpaHallInfo>
{
    public TableMap<int, _TextData_MunpaHallInfo> m_dicTextData_MunpaHallInfo { get; } = new();

    protected override void Add(_TextData_MunpaHallInfo row) =>
        m_dicTextData_MunpaHallInfo.Add(row._i32MunpaHall_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_MunpaHallInfo GetTextData_MunpaHallInfo() => Instance().Get<TextData_MunpaHallInfo>();
}
