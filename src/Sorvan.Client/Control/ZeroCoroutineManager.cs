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

    public static float WaitForSeconds(float seconds) => Time.Now + seconds;

    /// <summary>Takes the first step at once.</summary>
    /// <returns>The routine's id, which is never 0.</returns>
    public ulong StartCoroutine(IEnumerable<float> routine)
    {
        var id = _ids.Next();
        var steps = routine.GetEnumerator();
        if (steps.MoveNext())
            _running.Add(new ZeroCoroutine(id, steps));
        return id;
    }

    /// <summary>Only marks the routine, so any step may call it, the routine's own included.</summary>
    public void StopThisCoroutine(ulong Unique)
    {
        if (IndexOf(Unique) is var index and >= 0)
            _running[index] = default;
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

    public void AllStopCoroutine() => _running.Clear();

    /// <summary>Steps every routine whose time has come, including those started on the way.</summary>
    public void Update()
    {
        if (_running.Count == 0)
            return;

        var now = Time.Now;
        for (var i = 0; i < _running.Count; i++)
        {
            var (id, steps) = _running[i];
            if (steps is not null && now >= steps.Current && !steps.MoveNext())
                StopThisCoroutine(id);
        }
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

    private readonly record struct ZeroCoroutine(ulong Id, IEnumerator<float>? Steps);

    /// <summary>Shared by all the runners of a client, so that an id never means two routines.</summary>
    private sealed class Ids
    {
        private ulong _last;

        public ulong Next() => _last = _last == ulong.MaxValue ? 1 : _last + 1;
    }
}
