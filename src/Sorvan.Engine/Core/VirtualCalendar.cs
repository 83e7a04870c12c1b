/*
 * Stands in for the system clock with a tick count that starts at a fixed UTC moment. Timestamps,
 * the UTC time and the timers' due times all derive from that count. Advance raises it first and
 * then fires due timers one by one, so their callbacks already see the final time.
 */
namespace Sorvan.Engine;

/// <summary>A calendar that moves only when told to. Its timers fire on the thread that moves it.</summary>
public sealed class VirtualCalendar : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2025, 6, 11, 12, 0, 0, TimeSpan.Zero);

    private readonly List<VirtualTimer> _timers = [];
    private long _elapsedTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => Interlocked.Read(ref _elapsedTicks);

    public override DateTimeOffset GetUtcNow() => Start.AddTicks(GetTimestamp());

    /// <summary>Moves on. A timer fires once however many of its periods have gone by.</summary>
    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref _elapsedTicks, time.Ticks);
        // The list is searched afresh for each timer and its lock is released before firing, so a
        // callback may create, change or dispose timers. Those due together fire in the order they
        // were created, not by due time.
        while (NextDue() is { } timer)
            timer.Fire();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new VirtualTimer(this, () => callback(state));
        // A due time of zero makes the timer due at once, but it waits for Advance to fire it.
        timer.Change(dueTime, period);
        lock (_timers)
            _timers.Add(timer);
        return timer;
    }

    private VirtualTimer? NextDue()
    {
        lock (_timers)
            return _timers.Find(static timer => timer.IsDue);
    }

    private sealed class VirtualTimer(VirtualCalendar calendar, Action callback) : ITimer
    {
        private long _due;
        private TimeSpan _period;

        public bool IsDue => _due <= calendar.GetTimestamp();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _due = dueTime == Timeout.InfiniteTimeSpan ? long.MaxValue : calendar.GetTimestamp() + dueTime.Ticks;
            // A period of zero or less means a single firing.
            _period = period > TimeSpan.Zero ? period : Timeout.InfiniteTimeSpan;
            return true;
        }

        public void Fire()
        {
            // Rearming comes before the callback, so the callback can still change the timer, and
            // counts from the present: with a 10 second period, advancing 35 seconds fires once
            // and sets the next for 45. Without a period the due time becomes long.MaxValue, which
            // ends Advance's loop.
            Change(_period, _period);
            callback();
        }

        public void Dispose()
        {
            lock (calendar._timers)
                calendar._timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
