namespace Sorvan.Client;

/// <summary>
/// The reply that a window waits on before it lets the player go on. No reply outlives the link it was asked on, so
/// the wait is given up when the link is lost or a new one comes up, and at once when the request could not leave
/// because the server-change lock dropped it. The window is then told, and goes back to where the player may ask again:
/// what the server did meanwhile comes with the next entry into the world.
/// </summary>
/// <example><code>
/// _reply = new AwaitedReply(GiveUp);
/// Network.ItemUpgrade(...); _reply.Asked();   // and, when the answer comes: if (!_reply.Answered()) return;
/// </code></example>
public sealed class AwaitedReply(Action givenUp)
{
    public bool IsAwaited { get; private set; }

    /// <summary>The request has been handed to the network front.</summary>
    public void Asked()
    {
        IsAwaited = true;
        Network.Await(this);
    }

    /// <summary>The reply has come; false when none was awaited, as after a wait given up.</summary>
    public bool Answered()
    {
        var awaited = IsAwaited;
        IsAwaited = false;
        return awaited;
    }

    /// <summary>Forgets the wait without a word, as a window does that the player leaves.</summary>
    public void Forget() => IsAwaited = false;

    /// <summary>Nothing will answer: the window is told, once.</summary>
    internal void GiveUp()
    {
        if (!IsAwaited)
            return;
        IsAwaited = false;
        givenUp();
    }
}
