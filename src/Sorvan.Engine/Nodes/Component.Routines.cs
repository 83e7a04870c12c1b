namespace Sorvan.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Starts a routine, whose first step runs at once. It stops when the node is hidden, and on a hidden node it
    /// never starts.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps.GetEnumerator(), Stage, this);
        if (!Node.IsShown || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        Stage.Routines.Start(routine);
        return routine;
    }

    /// <summary>Hears of the exception that ended one of its routines, once the log has. Its waiters never resume.</summary>
    protected virtual void OnRoutineFailed(Exception error) { }

    internal void RoutineFailed(Exception error) => OnRoutineFailed(error);

    /// <summary>Stops the routine in <paramref name="slot"/>, if any, and starts another in its place.</summary>
    public void Restart(ref Routine? slot, IEnumerable<Wait> steps)
    {
        slot?.Stop();
        slot = Run(steps);
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Calls after so many game seconds, hidden or not, unless the component is destroyed first.</summary>
    public void CallAfter(float seconds, Action action) =>
        Stage.Routines.Schedule(this, action, seconds, interval: null);

    /// <summary>Like <see cref="CallAfter"/>, and then again at every interval.</summary>
    public void CallEvery(float firstAfter, float interval, Action action) =>
        Stage.Routines.Schedule(this, action, firstAfter, interval);

    /// <summary>Cancels the pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => Stage.Routines.Cancel(this, action);

    public bool HasPendingCall(Action? action = null) => Stage.Routines.IsPending(this, action);
}
