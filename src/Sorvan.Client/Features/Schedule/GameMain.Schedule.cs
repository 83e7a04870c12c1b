namespace Sorvan.Client;

// The hunting schedule.
public sealed partial class GameMain
{
    /// <summary>The planned steps by action index.</summary>
    public OrderedDictionary<int, UserCustomSchedule> _dic_MyScheduleDataList { get; } = [];

    public bool _bIsRunningSchedule { get; set; }
    public int _i32ScheduleDefaultTime { get; set; }

    /// <summary>Time bought on top of the default.</summary>
    public int _i32ScheduleChargeTime { get; set; }

    public List<int> _list_ScheduleOptionValue { get; } = [];
    public List<UserScheduleLog> _list_UserScheduleLog { get; } = [];
}
