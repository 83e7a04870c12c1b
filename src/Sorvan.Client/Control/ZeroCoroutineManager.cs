namespace Sorvan.Client;

/// <summary>
/// Runs one owner's timed routines when that owner pumps it, shown or not. Each step of a routine yields the game time
/// at which it wants the next.
/// </summary>
public sealed class ZeroCoroutineManager
{
    /// <summary>What a routine yields to go on at the next pump.</summary>
    public const float NextPump = 0;

    private readonly List<ZeroCoroutine> _running = [];
    private readonly Stage _stage = Stage.Current;
    private readonly Ids _ids = Stage.Current.GetOrCreate<Ids>();
    private readonly Clock _clock = Stage.Current.Clock;

    /// <summary>Tells the owner to pump again, for one that rests from pumping while nothing is due (see <see cref="Pump"/>).</summary>
    private readonly Action? _wake;

    /// <summary>Whether the owner was last told that it need not pump until it is woken.</summary>
    private bool _isResting;

    /// <summary>The due time of the last alarm set for this runner that has not rung yet.</summary>
    private float _alarmAt = float.PositiveInfinity;

    // A crowd's runners are pumped every frame, and few of them have a routine due: the earliest time that any routine
    // asked for lets the others return at once. It may lie too early, after a stop, but never too late.
    private float _nextDue = float.PositiveInfinity;

    /// <summary>Whether a routine has ended or been stopped since the last pass removed such.</summary>
    private bool _hasEnded;

    /// <summary>A runner whose owner pumps it every frame.</summary>
    public ZeroCoroutineManager() { }

    /// <summary>A runner whose owner pumps it with <see cref="Pump"/>, and rests from pumping while nothing is due.</summary>
    /// <param name="wake">Makes the owner pump again, from the next pump it would have had.</param>
    public ZeroCoroutineManager(Action wake) => _wake = wake;

    public static float WaitForSeconds(float seconds) => Time.Now + seconds;

    /// <summary>Takes the first step at once.</summary>
    /// <returns>The routine's id, which is never 0.</returns>
    public ulong StartCoroutine(IEnumerable<float> routine)
    {
        var id = _ids.Next();
        var steps = routine is RepeatedRoutine repeated ? repeated.GetEnumerator() : routine.GetEnumerator();
        if (MoveNext(steps))
            Keep(new ZeroCoroutine(id, steps, CurrentOf(steps)));
        return id;
    }

    /// <summary>Only marks the routine, so any step may call it, the routine's own included.</summary>
    public void StopThisCoroutine(ulong Unique)
    {
        if (IndexOf(Unique) is not (var index and >= 0))
            return;
        _running[index] = default;
        _hasEnded = true;
    }

    /// <summary>Stops the routine whose id is kept in <paramref name="id"/>, and forgets the id.</summary>
    public void Stop(ref ulong id)
    {
        StopThisCoroutine(id);
        id = 0;
    }

    public void Restart(ref ulong id, IEnumerable<float> routine)
    {
        Stop(ref id);
        id = StartCoroutine(routine);
    }

    public bool IsProcessingZCoroutine(ulong Unique) => IndexOf(Unique) >= 0;

    public void AllStopCoroutine()
    {
        _running.Clear();
        (_nextDue, _hasEnded) = (float.PositiveInfinity, false);
    }

    /// <summary>Steps every routine whose time has come, including those started on the way.</summary>
    public void Update()
    {
        // Read from the runner itself, without a look into its list or the thread's stage: with nothing running, no
        // routine is due either.
        var now = (float)_clock.Now;
        if (now < _nextDue && !_hasEnded)
            return;

        _nextDue = float.PositiveInfinity;
        for (var i = 0; i < _running.Count; i++)
        {
            var routine = _running[i];
            if (routine.Steps is null)
                continue;
            if (now >= routine.Due)
            {
                if (!MoveNext(routine.Steps))
                {
                    StopThisCoroutine(routine.Id);
                    continue;
                }
                // The step may have stopped its own routine, or every routine, and started others.
                if (i >= _running.Count || _running[i].Id != routine.Id)
                    continue;
                routine = routine with { Due = CurrentOf(routine.Steps) };
                _running[i] = routine;
            }
            _nextDue = MathF.Min(_nextDue, routine.Due);
        }

        if (!_hasEnded)
            return;
        _hasEnded = false;
        _running.RemoveAll(static routine => routine.Steps is null);
    }

    /// <summary>
    /// <see cref="Update"/>, for a runner made with a wake: then whether the owner must pump again in the next frame.
    /// When it need not, it may rest from pumping until it is woken, which it is in the frame in which the earliest
    /// routine falls due, and at once when a routine is started, so that every step is taken in the same pump as it
    /// would have been. A crowd's figures pump their runners in every frame, and most frames find nothing due.
    /// </summary>
    public bool Pump()
    {
        Update();
        // Put this way round, a due time that is not a number, which no clock reaches, keeps the owner pumping.
        if (_wake is null || !((float)_clock.Now < _nextDue))
            return true;

        _isResting = true;
        // The earliest time that any routine asked for only ever lies early, so no routine is due before it; a stop
        // only leaves an end to tidy, which waits for that pump as well.
        if (_nextDue != _alarmAt && float.IsFinite(_nextDue))
        {
            _alarmAt = _nextDue;
            RoutineAlarm.Of(_stage).Set(this, _nextDue);
        }
        return false;
    }

    /// <summary>An alarm set for this runner has rung.</summary>
    internal void Ring(float due)
    {
        if (due != _alarmAt)
            return;
        _alarmAt = float.PositiveInfinity;
        Wake();
    }

    private void Wake()
    {
        if (!_isResting)
            return;
        _isResting = false;
        _wake!();
    }

    // Most steps are a crowd's blows and rests, kept routines of one class: called as that class, not through the
    // interface, whose one call for every kind of routine is looked up afresh each time.
    private static bool MoveNext(IEnumerator<float> steps) =>
        steps is RepeatedRoutine repeated ? repeated.MoveNext() : steps.MoveNext();

    private static float CurrentOf(IEnumerator<float> steps) =>
        steps is RepeatedRoutine repeated ? repeated.Current : steps.Current;

    private int IndexOf(ulong id)
    {
        for (var i = 0; id != 0 && i < _running.Count; i++)
        {
            if (_running[i].Id == id)
                return i;
        }
        return -1;
    }

    private void Keep(ZeroCoroutine routine)
    {
        _running.Add(routine);
        _nextDue = MathF.Min(_nextDue, routine.Due);
        Wake();
    }

    /// <param name="Due">The game time that the routine yielded last, at which it wants its next step.</param>
    private readonly record struct ZeroCoroutine(ulong Id, IEnumerator<float>? Steps, float Due);

    /// <summary>
    /// Rings, in the frame in which it falls due, each alarm that a resting runner set for its earliest routine. It
    /// rings before the late frames, in which the owners pump, and the clock stands still within a frame.
    /// </summary>
    internal sealed class RoutineAlarm : Component
    {
        private readonly PriorityQueue<ZeroCoroutineManager, float> _set = new();

        /// <summary>The stage's alarm, on a node of its own that outlives the scenes, as the resting runners do.</summary>
        public static RoutineAlarm Of(Stage stage) =>
            stage.Find<RoutineAlarm>() ?? stage.Set(new Node(nameof(RoutineAlarm), stage.Root).Add<RoutineAlarm>());

        public void Set(ZeroCoroutineManager runner, float due) => _set.Enqueue(runner, due);

        protected override void OnFrame()
        {
            var now = (float)Stage.Clock.Now;
            while (_set.TryPeek(out var runner, out var due) && due <= now)
            {
                _set.Dequeue();
                runner.Ring(due);
            }
        }
    }

    /// <summary>Shared by all the runners of a client, so that an id never means two routines.</summary>
    private sealed class Ids
    {
        private ulong _last;

        public ulong Next() => _last = _last == ulong.MaxValue ? 1 : _last + 1;
    }
}
