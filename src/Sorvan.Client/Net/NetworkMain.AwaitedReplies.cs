namespace Sorvan.Client;

// The replies that windows wait on, which a lost link gives up.
public sealed partial class NetworkMain
{
    private readonly List<AwaitedReply> _awaited = [];

    internal void Await(AwaitedReply reply)
    {
        _awaited.RemoveAll(earlier => !earlier.IsAwaited || earlier == reply);
        _awaited.Add(reply);
        // A request that the server-change lock dropped is given up on the next frame, once its window has sent it.
        if (bServerChange)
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
