using System.Collections.Concurrent;

namespace Sorvan.Sandbox;

/// <summary>
/// The one thread that touches the world. Sockets, web requests and tests all hand their work to it. It saves after each
/// piece of that work, and now and then for what the timetable has changed.
/// </summary>
/// <remarks>
/// It works in turns, so that no one client can keep the others or the web services waiting: a turn runs what the
/// timetable has due, then up to <see cref="ShareOfTurn"/> pieces of each link's work, one link after another, and then
/// everything that was asked for before the turn began.
/// </remarks>
internal sealed class WorldThread : IDisposable
{
    /// <summary>How many of one link's requests a turn serves before it goes on to the next link.</summary>
    public const int ShareOfTurn = 8;

    private const int ClockCheckMilliseconds = 20;
    private const double SaveSeconds = 2;

    private readonly ConcurrentQueue<Action> _asked = new();
    private readonly List<Lane> _lanes = [];
    private readonly List<Lane> _turn = [];
    private readonly SemaphoreSlim _bell = new(0);
    private readonly World _world;
    private readonly Thread _thread;
    private volatile bool _isHeld;
    private readonly Lock _closing = new();
    private volatile bool _isClosed;

    public WorldThread(World world)
    {
        _world = world;
        _thread = new Thread(Loop) { Name = "Sandbox world", IsBackground = true };
        foreach (var (seconds, chore) in Features.Chores)
            Repeat(seconds, () => chore(world));
        Repeat(SaveSeconds, Save);
    }

    public void Start() => _thread.Start();

    /// <summary>A queue for the work of one link, which waits while the world is held.</summary>
    public Lane OpenLane()
    {
        var lane = new Lane(this);
        lock (_lanes)
            _lanes.Add(lane);
        return lane;
    }

    /// <summary>Queues work whose result, or exception, belongs to the caller.</summary>
    public Task<T> Ask<T>(Func<World, T> work)
    {
        var answer = new Task<T>(() => work(_world), TaskCreationOptions.RunContinuationsAsynchronously);
        // Under the lock that closes the thread, so that what is queued here is always seen by the loop before it ends.
        lock (_closing)
        {
            ObjectDisposedException.ThrowIf(_isClosed, this);
            _asked.Enqueue(answer.RunSynchronously);
        }
        Ring();
        return answer;
    }

    /// <summary>Stops the work of links and of the timetable. What is asked for is still done.</summary>
    public void Hold() => _isHeld = true;

    /// <summary>Ends a hold, and returns when nothing is due: a turn runs due work ahead of all that is queued.</summary>
    public void Release()
    {
        _isHeld = false;
        Ring();
        if (_world.Timetable.HasWorkDue)
            Ask(_ => true).Wait();
    }

    /// <summary>Does what is still queued, saves and ends.</summary>
    public void Dispose()
    {
        Release();
        lock (_closing)
        {
            _asked.Enqueue(Save);
            _isClosed = true;
        }
        Ring();
        _thread.Join();
    }

    /// <summary>Wakes the loop, unless it is awake already: every piece of work is queued before the bell is rung.</summary>
    private void Ring()
    {
        if (_bell.CurrentCount == 0)
            _bell.Release();
    }

    private void Loop()
    {
        while (true)
        {
            _bell.Wait(ClockCheckMilliseconds);
            // Only what was asked for before the hold was looked at waits behind the timetable's due work.
            var asked = _asked.Count;
            var isHeld = _isHeld;
            if (!isHeld)
                _world.Timetable.RunDue(_world.Guard);

            var served = isHeld ? 0 : ServeLinks();
            for (var i = 0; i < asked && _asked.TryDequeue(out var work); i++)
                Serve(work);

            if (_isClosed && served == 0 && _asked.IsEmpty && !HasLinkWork())
                return;
            // A link with more than its share waiting comes back in the next turn without waiting for the bell.
            if (served > 0)
                Ring();
        }
    }

    /// <returns>How many pieces of work were done.</returns>
    private int ServeLinks()
    {
        lock (_lanes)
        {
            _lanes.RemoveAll(lane => lane.IsDone);
            _turn.Clear();
            _turn.AddRange(_lanes);
        }

        var served = 0;
        foreach (var lane in _turn)
        {
            for (var i = 0; i < ShareOfTurn && lane.TryTake(out var work); i++, served++)
                Serve(work);
        }
        return served;
    }

    private bool HasLinkWork()
    {
        lock (_lanes)
            return _lanes.Exists(lane => !lane.IsEmpty);
    }

    // What a request has changed is kept before the next is served, so a crash loses at most the one it was serving,
    // whose answer may have left already.
    private void Serve(Action work)
    {
        _world.Guard(work);
        _world.Guard(Save);
    }

    private void Repeat(double seconds, Action work) =>
        _world.After(
            seconds,
            () =>
            {
                Repeat(seconds, work);
                work();
            }
        );

    private void Save() => _world.SaveFile.Store(_world.Saved);

    /// <summary>
    /// One link's work, in the order it came. While it holds <see cref="Full"/> pieces the link reads nothing more from
    /// its socket, so that a client that sends faster than it is served waits in TCP, not in the sandbox's memory.
    /// </summary>
    internal sealed class Lane(WorldThread thread)
    {
        public const int Full = 64;

        private readonly Queue<Action> _work = new();
        private readonly QueueRoom _room = new(Full, Full / 2);
        private bool _isClosed;

        /// <summary>Closed, and everything in it done.</summary>
        public bool IsDone
        {
            get
            {
                lock (_work)
                    return _isClosed && _work.Count == 0;
            }
        }

        public bool IsEmpty
        {
            get
            {
                lock (_work)
                    return _work.Count == 0;
            }
        }

        public void Post(Action work)
        {
            lock (_work)
                _work.Enqueue(work);
            thread.Ring();
        }

        /// <summary>Posts the link's last piece of work.</summary>
        public void Close(Action last)
        {
            lock (_work)
            {
                _work.Enqueue(last);
                _isClosed = true;
            }
            thread.Ring();
        }

        /// <summary>Completes at once while the lane has room, else once the world has served half of it.</summary>
        public Task Room()
        {
            lock (_work)
                return _room.Wait(_work.Count);
        }

        public bool TryTake(out Action work)
        {
            lock (_work)
            {
                if (!_work.TryDequeue(out work!))
                    return false;
                _room.Taken(_work.Count);
                return true;
            }
        }
    }
}
