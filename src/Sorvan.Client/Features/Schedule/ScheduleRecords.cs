namespace Sorvan.Client;

/// <summary>One step of the hunting schedule.</summary>
public sealed class UserCustomSchedule
{
    public int i32AssignTime { get; set; }
    public int i32ActIndex { get; set; }
    public bool bIsPossible { get; set; }
}

/// <summary>One thing that happened while the schedule ran.</summary>
public sealed class UserScheduleLog
{
    public int i32MapIndex { get; set; }
    public int i32LogType { get; set; }
    public int i32Value { get; set; }
    public int i32LogTime { get; set; }
}
