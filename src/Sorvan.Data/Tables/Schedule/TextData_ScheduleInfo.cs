/*
 * Files the places of the hunting schedule by index, and notes beside them which map types occur,
 * so that types can be offered without going through the rows.
 */
namespace Sorvan.Data;

/// <summary>A place that the hunting schedule can send the player to.</summary>
public sealed class _TextData_ScheduleInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public int iMapType { get; init; }

    [Column(2)]
    public int iSubType { get; init; }

    [Column(3, "name")]
    public string strMapName { get; init; } = "";

    [Column(4)]
    public int iCostType { get; init; }

    [Column(5)]
    public int iCost { get; init; }

    [Column(6, "map"), Refers(To.Map)]
    public int iMapIndex { get; init; }

    [Column(7, "piece")]
    public int iMapInner { get; init; }
}

/// <summary>The places of the hunting schedule.</summary>
[Table("ScheduleInfo", LfOnly = true)]
public sealed class TextData_ScheduleInfo : Table<_TextData_ScheduleInfo>
{
    public TableMap<int, _TextData_ScheduleInfo> m_dicTextData_ScheduleInfo { get; } = new();

    /// <summary>
    /// The distinct map types among the rows, without repeats.
    /// </summary>
    public TableList<int> m_ListTextData_ScheduleMapType { get; } = new();

    /// <summary>
    /// Both collections are filled from the same row, which keeps them in step. Rows with map types
    /// 3, 1, 3 give three places but only two types, as AddOnce skips the second 3.
    /// </summary>
    protected override void Add(_TextData_ScheduleInfo row)
    {
        m_dicTextData_ScheduleInfo.Add(row.iIndex, row);
        m_ListTextData_ScheduleMapType.AddOnce(row.iMapType);
    }
}

public partial class TextDataHolder
{
    public static TextData_ScheduleInfo GetTextData_ScheduleInfo() => Instance().Get<TextData_ScheduleInfo>();
}
