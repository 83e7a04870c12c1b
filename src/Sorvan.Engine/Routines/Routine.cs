/*
 * Drives an iterator of waits: Start runs the first step at once, and ResumeIfDue runs later ones
 * when their moment comes round. Each step stores the wait it yielded, which decides when the next
 * may run. A routine that yields a running child is resumed by that child's Finish, within the
 * same call. Whatever a step throws ends the routine, and is logged and passed to the owner.
 */
namespace Sorvan.Engine;

/// <summary>A method that runs a step at a time, sleeping between steps as its <see cref="Wait"/>s say.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Stage _stage;
    private readonly Component? _owner;
    private Wait _wait;
    private double _wakeTime;
    private int _sleptOnFrame;
    private List<Routine>? _waiters;

    internal Routine(IEnumerator<Wait> steps, Stage stage, Component? owner = null) =>
        (_steps, _stage, _owner) = (steps, stage, owner);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Whether it reached its end, rather than being stopped or throwing.</summary>
    public bool IsFinished { get; private set; }

    private double Now => _wait.InRealTime ? _stage.Clock.RealNow : _stage.Clock.Now;

    /// <summary>Stops the routine. One that is waiting for it never resumes.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(Moment moment)
    {
        if (IsRunning && _wait.Moment == moment)
            Guarded(static self => self.StepIfDue());
    }

    internal void Start() => Guarded(static self => self.Step());

    private void StepIfDue()
    {
        // A child that was stopped or threw takes this routine down with it. One that had already
        // finished when yielded falls through to the sleep check, so this resumes on a later
        // frame.
        if (_wait.Child is { IsFinished: false } child)
            IsRunning = child.IsRunning;
        else if (_wait.Moment != Moment.Frame || IsSleepOver())
            Step();
    }

    private bool IsSleepOver() =>
        _stage.Clock.Frame > _sleptOnFrame && Now >= _wakeTime && _wait.Condition?.Invoke() != false;

    private void Step()
    {
        if (!_steps.MoveNext())
        {
            Finish();
            return;
        }

        _wait = _steps.Current;
        // Now reads the clock that _wait asks for, so _wait must be set first.
        _wakeTime = Now + _wait.Duration;
        _sleptOnFrame = _stage.Clock.Frame;
        if (_wait.Child is { IsRunning: true } child)
            (child._waiters ??= []).Add(this);
    }

    private void Finish()
    {
        // A step that stops its own routine and then ends leaves this false, so the waiters are
        // not resumed.
        IsFinished = IsRunning;
        IsRunning = false;
        if (!IsFinished || _waiters is null)
            return;
        foreach (var waiter in _waiters.Where(waiter => waiter.IsRunning))
            waiter.Start();
    }

    private void Guarded(Action<Routine> action)
    {
        try
        {
            action(this);
        }
        catch (Exception error)
        {
            Stop();
            _stage.Log.Exception(error);
            TellOwner(error);
        }
    }

    private void TellOwner(Exception error)
    {
        try
        {
            _owner?.RoutineFailed(error);
        }
        catch (Exception another)
        {
            _stage.Log.Exception(another);
        }
    }
}
