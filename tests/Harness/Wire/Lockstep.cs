namespace Sorvan.Harness;

/// <summary>
/// Makes real sockets as predictable as the virtual clock: whatever a client sends in one frame has been answered, and
/// the answer is in its queue, before the next frame begins.
/// </summary>
public static class Lockstep
{
    /// <summary>How long, in real time, another thread may keep a test waiting.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Runs a frame of the clients, with the move of the clock, while the sandbox stands still.</summary>
    public static void Step(this SandboxServer sandbox, Action frame, params ReadOnlySpan<Stage> clients)
    {
        sandbox.Settle(clients);
        sandbox.HoldDuring(frame);
        sandbox.Settle(clients);
    }

    /// <summary>Waits until nothing is on its way between the sandbox and these clients.</summary>
    public static void Settle(this SandboxServer sandbox, params ReadOnlySpan<Stage> clients)
    {
        // Serving a later client may send something to an earlier one, hence the second round.
        for (var round = 0; round < 2; round++)
        {
            foreach (var client in clients)
            {
                if (client.Find<CNetClientService>() is { } transport && !IsSettled(sandbox, transport))
                    AwaitSettled(sandbox, transport);
            }
        }
    }

    /// <summary>Waits, in real time, for something that another thread brings about.</summary>
    public static void Await(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), $"Gave up waiting for {what}.");

    private static void AwaitSettled(SandboxServer sandbox, CNetClientService transport) =>
        Await(() => IsSettled(sandbox, transport), "the link to fall quiet");

    /// <summary>
    /// A client whose frames are behind reads no more until they have caught up, so the rest of a burst waits in the
    /// socket for the frames to come.
    /// </summary>
    private static bool IsSettled(SandboxServer sandbox, CNetClientService transport) =>
        !transport.IsConnecting
        && (
            transport.Link is not { } link
            || transport.IsHoldingBack
            || sandbox.TrafficWith(link.LocalPort)?.IsLevelWith(link.Traffic) == true
        );
}
