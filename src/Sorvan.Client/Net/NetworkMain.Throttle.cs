namespace Sorvan.Client;

// Spares the server a flood of searches. The exchange and the restore event share one clock and one waiting request.
public sealed partial class NetworkMain
{
    private const float SearchInterval = 3;

    private Routine? SearchCoroutine;
    private float fSearchableTime;

    /// <summary>Returns how long this search must wait, and holds the next one back for the interval.</summary>
    private float TakeSearchTurn(float interval)
    {
        var wait = Math.Max(fSearchableTime - Time.RealNow, 0);
        fSearchableTime = Time.RealNow + interval;
        return wait;
    }

    /// <summary>Locks at once and sends after the wait. A request that is still waiting is dropped.</summary>
    private void RequestLater(float wait, UILock kind, Func<SIOCPPacket> build)
    {
        Restart(ref SearchCoroutine, LockWaitAndSend());

        IEnumerable<Wait> LockWaitAndSend()
        {
            Windows.UILock_On(kind);
            yield return Wait.RealSeconds(wait);
            SendNetwork(build());
        }
    }
}
