namespace Sorvan.Client;

// The replies that windows wait on, which a lost link gives up.
public sealed partial class NetworkMain
{
    private readonly List<AwaitedReply> _awaited = [];

    /// <summary>
    /// Whether a request now goes to a server that will answer it: the link is up and the hero has been placed on it.
    /// Before the entry into the world, and while the server-change lock holds, nothing is answered.
    /// </summary>
    public bool IsInPlay => !bServerChange && MapAsked && network_manager.is_connected();

    internal void Await(AwaitedReply reply)
    {
        _awaited.RemoveAll(earlier => !earlier.IsAwaited || earlier == reply);
        _awaited.Add(reply);
        // A request that could not leave is given up on the next frame, once its window has finished sending it.
        if (!IsInPlay)
            CallAfter(0, GiveUpAwaited);
    }

    /// <summary>Tells every window that still waits that its reply will not come.</summary>
    private void GiveUpAwaited()
    {
        var awaited = _awaited.ToList();
        _awaited.Clear();
        foreach (var reply in awaited)
            reply.GiveUp();
    }
}
