using System.Threading.Channels;

namespace Sorvan.Sandbox;

/// <summary>The one thread that touches the world. Sockets, web requests and tests all hand their work to it.</summary>
internal sealed class WorldThread : IDisposable
{
    private const int ClockCheckMilliseconds = 20;
    private const double SaveSeconds = 2;

    private readonly Channel<Action> _inbox = Channel.CreateUnbounded<Action>();
    private readonly SemaphoreSlim _bell = new(0);
    private readonly World _world;
    private readonly Thread _thread;

    public WorldThread(World world)
    {
        _world = world;
        _thread = new Thread(Loop) { Name = "Sandbox world", IsBackground = true };
        foreach (var (seconds, chore) in Features.Chores)
            Repeat(seconds, () => chore(world));
        Repeat(SaveSeconds, Save);
    }

    public void Start() => _thread.Start();

    /// <summary>Queues work; false when the thread has been stopped.</summary>
    public bool Post(Action work)
    {
        var queued = _inbox.Writer.TryWrite(work);
        _bell.Release();
        return queued;
    }

    /// <summary>Queues work whose result, or exception, belongs to the caller.</summary>
    public Task<T> Ask<T>(Func<World, T> work)
    {
        var answer = new Task<T>(() => work(_world), TaskCreationOptions.RunContinuationsAsynchronously);
        ObjectDisposedException.ThrowIf(!Post(answer.RunSynchronously), this);
        return answer;
    }

    /// <summary>Returns when nothing is due any more. The loop runs due work ahead of all that is posted.</summary>
    public void CatchUp()
    {
        if (_world.Timetable.HasWorkDue)
            Ask(world => world).Wait();
    }

    public void Dispose()
    {
        Post(Save);
        _inbox.Writer.TryComplete();
        _thread.Join();
    }

    private void Loop()
    {
        while (!_inbox.Reader.Completion.IsCompleted)
        {
            _bell.Wait(ClockCheckMilliseconds);
            _inbox.Reader.TryRead(out var work);
            _world.Timetable.RunDue(_world.Guard);
            if (work is not null)
                _world.Guard(work);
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
