using System.Threading.Channels;

namespace Sorvan.Sandbox;

/// <summary>
/// The one thread that touches the world. Sockets, web requests and tests all hand their work to it. It saves after each
/// piece of that work, and now and then for what the timetable has changed.
/// </summary>
internal sealed class WorldThread : IDisposable
{
    private const int ClockCheckMilliseconds = 20;
    private const double SaveSeconds = 2;

    private readonly Channel<Action> _inbox = Channel.CreateUnbounded<Action>();
    private readonly SemaphoreSlim _bell = new(0);
    private readonly World _world;
    private readonly Thread _thread;
    private readonly List<Action> _heldWork = [];
    private volatile bool _isHeld;

    public WorldThread(World world)
    {
        _world = world;
        _thread = new Thread(Loop) { Name = "Sandbox world", IsBackground = true };
        foreach (var (seconds, chore) in Features.Chores)
            Repeat(seconds, () => chore(world));
        Repeat(SaveSeconds, Save);
    }

    public void Start() => _thread.Start();

    /// <summary>Queues the work of a link, which waits while the world is held.</summary>
    public void Post(Action work)
    {
        lock (_heldWork)
        {
            if (_isHeld)
                _heldWork.Add(work);
            else
                Enqueue(work);
        }
    }

    /// <summary>Queues work whose result, or exception, belongs to the caller.</summary>
    public Task<T> Ask<T>(Func<World, T> work)
    {
        var answer = new Task<T>(() => work(_world), TaskCreationOptions.RunContinuationsAsynchronously);
        ObjectDisposedException.ThrowIf(!Enqueue(answer.RunSynchronously), this);
        return answer;
    }

    /// <summary>Stops the work of links and of the timetable. What is asked for is still done.</summary>
    public void Hold() => _isHeld = true;

    /// <summary>Ends a hold, and returns when nothing is due: the loop runs due work ahead of all that is queued.</summary>
    public void Release()
    {
        lock (_heldWork)
        {
            _isHeld = false;
            foreach (var work in _heldWork)
                Enqueue(work);
            _heldWork.Clear();
        }

        if (_world.Timetable.HasWorkDue)
            Ask(_ => true).Wait();
    }

    public void Dispose()
    {
        Release();
        Enqueue(Save);
        _inbox.Writer.TryComplete();
        _thread.Join();
    }

    private bool Enqueue(Action work)
    {
        var queued = _inbox.Writer.TryWrite(work);
        _bell.Release();
        return queued;
    }

    private void Loop()
    {
        while (!_inbox.Reader.Completion.IsCompleted)
        {
            _bell.Wait(ClockCheckMilliseconds);
            _inbox.Reader.TryRead(out var work);
            if (!_isHeld)
                _world.Timetable.RunDue(_world.Guard);
            if (work is null)
                continue;

            // What a request has changed is kept before the next is served, so a crash loses at most the one it was
            // serving, whose answer may have left already.
            _world.Guard(work);
            _world.Guard(Save);
        }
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
}
