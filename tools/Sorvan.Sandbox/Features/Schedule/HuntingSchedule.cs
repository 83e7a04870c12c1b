namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    public HuntingSchedule Schedule { get; set; } = new();
}

/// <summary>A hunting ground of the schedule table, and the seconds still to be spent there.</summary>
public sealed class ScheduleEntry
{
    public int Ground { get; set; }
    public int Seconds { get; set; }
}

public sealed record ScheduleLogLine(int Map, ENUM_USER_SCHEDULE_LOG_TYPE Type, int Amount, uint Time);

/// <summary>A hero's plan, its options and its log, and the seconds that it may still run for.</summary>
public sealed class HuntingSchedule
{
    private const int DailySeconds = 8 * 60 * 60;

    public List<ScheduleEntry> Entries { get; set; } = [];
    public int[] Options { get; set; } = new int[DEFINE.MAX_USER_SCHEDULE_OPTION];

    /// <summary>The newest line first.</summary>
    public List<ScheduleLogLine> Log { get; set; } = [];

    public int FreeSeconds { get; set; } = DailySeconds;
    public int ChargedSeconds { get; set; }

    /// <summary>When the free seconds were last filled up.</summary>
    public DateOnly? RenewedOn { get; set; }

    /// <summary>The link was lost while it ran, so a client that reconnects believes that it still does.</summary>
    public bool WasCutOff { get; set; }

    public int SecondsLeft() => FreeSeconds + ChargedSeconds;

    public int OptionOf(ENUM_USER_SCHEDULE_OPTION_TYPE option) => Options[(int)option];

    public void Renew(DateOnly today)
    {
        if (RenewedOn < today)
            FreeSeconds = DailySeconds;
        RenewedOn = today;
    }

    /// <summary>The free seconds go first.</summary>
    public void Spend(ScheduleEntry entry, int seconds)
    {
        seconds = Math.Min(seconds, Math.Min(entry.Seconds, SecondsLeft()));
        var free = Math.Min(seconds, FreeSeconds);
        entry.Seconds -= seconds;
        FreeSeconds -= free;
        ChargedSeconds -= seconds - free;
    }
}
