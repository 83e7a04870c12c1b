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
    private readonly Ids _ids = Stage.Current.GetOrCreate<Ids>();
    private readonly Clock _clock = Stage.Current.Clock;

    // A crowd's runners are pumped every frame, and few of them have a routine due: the earliest time that any routine
    // asked for lets the others return at once. It may lie too early, after a stop, but never too late.
    private float _nextDue = float.PositiveInfinity;

    /// <summary>Whether a routine has ended or been stopped since the last pass removed such.</summary>
    private bool _hasEnded;

    public static float WaitForSeconds(float seconds) => Time.Now + seconds;

    /// <summary>Takes the first step at once.</summary>
    /// <returns>The routine's id, which is never 0.</returns>
    public ulong StartCoroutine(IEnumerable<float> routine)
    {
        var id = _ids.Next();
        var steps = routine.GetEnumerator();
        if (steps.MoveNext())
            Keep(new ZeroCoroutine(id, steps, steps.Current));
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
                if (!routine.Steps.MoveNext())
                {
                    StopThisCoroutine(routine.Id);
                    continue;
                }
                // The step may have stopped its own routine, or every routine, and started others.
                if (i >= _running.Count || _running[i].Id != routine.Id)
                    continue;
                routine = routine with { Due = routine.Steps.Current };
                _running[i] = routine;
            }
            _nextDue = MathF.Min(_nextDue, routine.Due);
        }

        if (!_hasEnded)
            return;
        _hasEnded = false;
        _running.RemoveAll(static routine => routine.Steps is null);
    }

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
    }

    /// <param name="Due">The game time that the routine yielded last, at which it wants its next step.</param>
    private readonly record struct ZeroCoroutine(ulong Id, IEnumerator<float>? Steps, float Due);

    /// <summary>Shared by all the runners of a client, so that an id never means two routines.</summary>
    private sealed class Ids
    {
        private ulong _last;

        public ulong Next() => _last = _last == ulong.MaxValue ? 1 : _last + 1;
    }
}
