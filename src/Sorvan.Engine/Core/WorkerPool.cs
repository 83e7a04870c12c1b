using System.Runtime.ExceptionServices;

namespace Sorvan.Engine;

/// <summary>A piece of work that a helper thread does while the frame's thread goes on with its own.</summary>
internal interface IWork
{
    void Do();
}

/// <summary>
/// A few threads, made once for the process, each of which takes one piece of work at a time off the frame's thread.
/// Stages share them: a stage that finds none idle, as when several run side by side in tests, does its work alone.
/// Handing work over allocates nothing.
/// </summary>
internal sealed class WorkerPool
{
    private const int MostHelpers = 3;

    private readonly Stack<Helper> _idle = [];

    /// <summary>A pool of <paramref name="helpers"/> threads; none for a machine with one core.</summary>
    public WorkerPool(int helpers)
    {
        Helpers = helpers;
        for (var i = 0; i < helpers; i++)
            _idle.Push(new Helper(this, $"Helper {i + 1}"));
    }

    /// <summary>The process's pool: a helper for every core but the frame's own, up to three.</summary>
    public static WorkerPool Shared { get; } = new(Math.Clamp(Environment.ProcessorCount - 1, 0, MostHelpers));

    public int Helpers { get; }

    /// <summary>Hands <paramref name="work"/> to an idle helper, which starts on it at once; null when none is idle.</summary>
    /// <remarks>The caller must <see cref="Helper.Join"/> the helper it was given, which then goes back to the pool.</remarks>
    public Helper? TryStart(IWork work)
    {
        Helper? helper;
        lock (_idle)
        {
            if (!_idle.TryPop(out helper))
                return null;
        }
        helper.Start(work);
        return helper;
    }

    private void Return(Helper helper)
    {
        lock (_idle)
            _idle.Push(helper);
    }

    /// <summary>One thread of the pool, which sleeps until it is handed work.</summary>
    internal sealed class Helper
    {
        private readonly WorkerPool _pool;
        private readonly SemaphoreSlim _handed = new(0, 1);
        private readonly ManualResetEventSlim _finished = new(false);
        private IWork? _work;
        private Exception? _failure;

        public Helper(WorkerPool pool, string name)
        {
            _pool = pool;
            new Thread(Serve) { IsBackground = true, Name = name }.Start();
        }

        /// <summary>
        /// Waits until the work is done and gives the helper back to the pool. Work that threw throws here, on the
        /// caller's thread; the helper lives on.
        /// </summary>
        public void Join()
        {
            _finished.Wait();
            var failure = _failure;
            (_work, _failure) = (null, null);
            _pool.Return(this);
            if (failure is not null)
                ExceptionDispatchInfo.Throw(failure);
        }

        internal void Start(IWork work)
        {
            _work = work;
            _finished.Reset();
            // Releasing is a full fence: the helper finds the work that was set above.
            _handed.Release();
        }

        private void Serve()
        {
            while (true)
            {
                _handed.Wait();
                try
                {
                    _work!.Do();
                }
                catch (Exception failure)
                {
                    _failure = failure;
                }
                // Setting is a full fence too: the caller that sees the work finished sees all it wrote.
                _finished.Set();
            }
        }
    }
}
