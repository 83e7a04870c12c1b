namespace Sorvan.Sandbox;

/// <summary>Work that waits for a time on the world's clock. Work due at the same time keeps its order.</summary>
internal sealed class Timetable(TimeProvider clock)
{
    private readonly Lock _gate = new();
    private readonly PriorityQueue<Action, (DateTimeOffset Due, long Order)> _waiting = new();
    private long _added;

    public bool HasWorkDue
    {
        get
        {
            lock (_gate)
                return _waiting.TryPeek(out _, out var next) && next.Due <= clock.GetUtcNow();
        }
    }

    public void Add(TimeSpan delay, Action work)
    {
        lock (_gate)
            _waiting.Enqueue(work, (clock.GetUtcNow() + delay, _added++));
    }

    /// <summary>Runs what is due. The lock is held meanwhile, so no other thread sees work half done as not due.</summary>
    public void RunDue(Action<Action> run)
    {
        lock (_gate)
        {
            while (HasWorkDue)
                run(_waiting.Dequeue());
        }
    }
}
