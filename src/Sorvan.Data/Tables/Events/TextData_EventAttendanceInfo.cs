/*
 * Loads the rewards of attendance events, with a start, an end and a repeat value that hold for
 * the whole table. Add files every row twice, by its index and by attendance type and day.
 * GetBGString uses the second map: it looks up day 1 of a type and returns an empty string when
 * the type or that day is absent.
 */
namespace Sorvan.Data;

/// <summary>The reward of one day of an attendance event.</summary>
public sealed class _TextData_EventAttendanceInfo
{
    [Column(0)]
    public int iEventAttend_Index { get; init; }

    [Column(1)]
    public int iEventAttend_Type { get; init; }

    [Column(2)]
    public int iEventAttend_Day { get; init; }

    [Column(3)]
    public int iEventAttend_RewardType { get; init; }

    [Column(4, "items"), Refers(To.Item)]
    public IReadOnlyList<int> list_RewardItemIDX { get; init; } = [];

    [Column(5, "count")]
    public int iEventAttend_Var { get; init; }

    /// <summary>
    /// GetBGString reads this from the row of day 1, so a value on a later day does not change its
    /// result.
    /// </summary>
    [Column(6, "background"), Refers(To.Sprite)]
    public string sBackgroundImage { get; init; } = "";
}

/// <summary>The attendance events.</summary>
[Table("EventAttendanceInfo")]
public sealed class TextData_EventAttendanceInfo : Table<_TextData_EventAttendanceInfo>
{
    [ValueLine(0)]
    public uint uTimestemp_Start { get; private set; }

    [ValueLine(1)]
    public uint uTimestemp_End { get; private set; }

    [ValueLine(2)]
    public int iRepeat { get; private set; }

    public TableMap<int, _TextData_EventAttendanceInfo> m_dicTextData_EventAttendanceInfo { get; } = new();

    /// <summary>By attendance type, then day.</summary>
    public TableMap<int, TableMap<int, _TextData_EventAttendanceInfo>> m_dicTextData_EventAttendTypeInfo { get; } =
        new();

    /// <summary>The background of a type's first day.</summary>
    public string GetBGString(int type) =>
        m_dicTextData_EventAttendTypeInfo.GetValueOrDefault(type)?.GetValueOrDefault(1)?.sBackgroundImage ?? "";

    protected override void Add(_TextData_EventAttendanceInfo row)
    {
        m_dicTextData_EventAttendanceInfo.Add(row.iEventAttend_Index, row);
        // A day has to be unique within its type, but types can share days: day 1 of type 1 and
        // day 1 of type 2 go to different inner maps.
        m_dicTextData_EventAttendTypeInfo.At(row.iEventAttend_Type).Add(row.iEventAttend_Day, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_EventAttendanceInfo GetTextData_EventAttendanceInfo() =>
        Instance().Get<TextData_EventAttendanceInfo>();
}
