/*
 * Start runs a routine's first step at once, while a scheduled call waits for RunDueCalls. Both
 * passes walk their list by index up to the count at their start, so what is added meanwhile waits
 * for the next pass. Ended entries are removed only after the walk, which keeps the indices valid.
 */
namespace Sorvan.Engine;

/// <summary>A stage's sleeping routines and pending calls, served in the order in which they were started.</summary>
internal sealed class Scheduler(Stage stage)
{
    private readonly List<Routine> _routines = [];
    private readonly List<PendingCall> _calls = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Start();
    }

    public void Resume(Moment moment)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(moment);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void Schedule(StageObject owner, Action action, float delay, float? interval) =>
        _calls.Add(new PendingCall(owner, action, interval) { Due = stage.Clock.Now + delay });

    public void Cancel(StageObject owner, Action? action)
    {
        foreach (var call in _calls)
            call.IsOver |= call.Matches(owner, action);
    }

    public bool IsPending(StageObject owner, Action? action) => _calls.Exists(call => call.Matches(owner, action));

    public void RunDueCalls()
    {
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (call.IsOver || call.Due > stage.Clock.Now)
                continue;

            // Settled before the action runs, so that it can cancel its own repeat. Counting from
            // the old due time keeps the rhythm: due at 1.0 every 0.5 but served at 1.7, it is
            // next due at 1.5 and runs again in the next pass.
            if (call.Interval is { } interval)
                call.Due += interval;
            else
                call.IsOver = true;
            stage.Log.Guard(call.Action, static action => action());
        }
        _calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record PendingCall(StageObject Owner, Action Action, float? Interval)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(StageObject owner, Action? action) =>
            !IsOver && Owner == owner && (action is null || Action == action);
    }
}
