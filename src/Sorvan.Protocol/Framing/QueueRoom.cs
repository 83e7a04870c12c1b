namespace Sorvan.Protocol;

/// <summary>
/// Lets a link's reader wait while the queue that it fills is long: from <c>full</c> waiting until the queue is down to
/// <c>roomy</c>. It keeps no lock of its own; the queue's owner calls it under the queue's lock.
/// </summary>
public sealed class QueueRoom(int full, int roomy)
{
    private TaskCompletionSource? _wanted;

    /// <summary>Whether a reader waits for room.</summary>
    public bool IsWaitedFor => _wanted is not null;

    /// <summary>Completes at once for a queue of fewer than <c>full</c>, else once it has room again.</summary>
    public Task Wait(int queued)
    {
        if (queued < full)
            return Task.CompletedTask;
        _wanted ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return _wanted.Task;
    }

    /// <summary>Tells it that a piece has been taken from the queue. The waiter resumes on a thread of the pool.</summary>
    public void Taken(int queued)
    {
        if (_wanted is null || queued > roomy)
            return;
        _wanted.SetResult();
        _wanted = null;
    }
}
