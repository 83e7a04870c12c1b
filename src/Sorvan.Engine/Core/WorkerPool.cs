namespace Sorvan.Engine;

/// <summary>A piece of work that a worker thread does while the frame's thread goes on with its own.</summary>
internal interface IWork
{
    void Do();
}

/// <summary>
/// A few threads, made once for the process, each of which takes one piece of work at a time off the frame's thread.
/// Stages share them: a stage that finds none idle, as when several run side by side in tests, does its work alone.
/// Handing work over allocates nothing. A worker goes back to the pool by itself once its work is done; whoever handed
/// it the work tells by the work itself when it is done (or takes it back before it starts, see
/// <see cref="CanvasesAside"/>): a worker that the machine's other programs keep from a core must not hold anyone up.
/// </summary>
internal sealed class WorkerPool
{
    private const int MostWorkers = 3;

    private readonly Stack<Worker> _idle = [];

    /// <summary>A pool of <paramref name="workers"/> threads; none for a machine with one core.</summary>
    public WorkerPool(int workers)
    {
        Workers = workers;
        for (var i = 0; i < workers; i++)
            _idle.Push(new Worker(this, $"Worker {i + 1}"));
    }

    /// <summary>The process's pool: a worker for every core but the frame's own, up to three.</summary>
    public static WorkerPool Shared { get; } = new(Math.Clamp(Environment.ProcessorCount - 1, 0, MostWorkers));

    public int Workers { get; }

    /// <summary>Hands <paramref name="work"/> to an idle worker, which is woken for it; false when none is idle.</summary>
    /// <remarks>The work must not throw: a worker has nobody to tell.</remarks>
    public bool TryStart(IWork work)
    {
        Worker? worker;
        lock (_idle)
        {
            if (!_idle.TryPop(out worker))
                return false;
        }
        worker.Start(work);
        return true;
    }

    private void Return(Worker worker)
    {
        lock (_idle)
            _idle.Push(worker);
    }

    /// <summary>One thread of the pool, which sleeps until it is handed work.</summary>
    private sealed class Worker
    {
        private readonly WorkerPool _pool;
        private readonly SemaphoreSlim _handed = new(0, 1);
        private IWork? _work;

        public Worker(WorkerPool pool, string name)
        {
            _pool = pool;
            new Thread(Serve) { IsBackground = true, Name = name }.Start();
        }

        public void Start(IWork work)
        {
            _work = work;
            // Releasing is a full fence: the worker finds the work that was set above.
            _handed.Release();
        }

        private void Serve()
        {
            while (true)
            {
                _handed.Wait();
                var work = _work!;
                _work = null;
                try
                {
                    work.Do();
                }
                catch (Exception)
                {
                    // Work reports its own failures; one that escapes must not end the thread, and so the process.
                }
                _pool.Return(this);
            }
        }
    }
}
