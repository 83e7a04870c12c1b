namespace Sorvan.Client;

/// <summary>
/// The reply that a window waits on before it lets the player go on. No reply outlives the link it was asked on, so
/// the wait is given up when the link is lost or a new one comes up, and at once when the request could not leave
/// because the server-change lock dropped it. The window is then told, and goes back to where the player may ask again:
/// what the server did meanwhile comes with the next entry into the world.
/// <para>
/// Every window meets its reply the same way: it asks <see cref="Answered"/>, and goes on with the reply (a scene, a
/// reveal, the next step of a run, a refusal that the window itself shows) only when the answer is true. A reply that
/// finds no wait, because the wait was given up or forgotten, moves nothing in the window, which is already back where
/// the player may ask again; what it says of the player's things is still taken in where the window is what keeps them
/// (a combine's holding), and otherwise by the handlers or the next entry into the world. A refusal that a handler
/// reports, as a toast, is reported all the same.
/// </para>
/// </summary>
/// <example><code>
/// _reply = new AwaitedReply(ReplyLost);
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

    /// <summary>The reply has come: whether the window waited on it, and so goes on with it.</summary>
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
