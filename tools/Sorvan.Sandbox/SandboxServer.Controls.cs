namespace Sorvan.Sandbox;

// What a test may do to a running sandbox, from any thread but the world's own.
public sealed partial class SandboxServer
{
    /// <summary>What the sandbox's own code has thrown; any entry is a fault to mend.</summary>
    public IReadOnlyList<Exception> Faults => [.. _world.Faults];

    /// <summary>Runs on the world's thread and waits for the end.</summary>
    public void Run(Action<World> work) =>
        Run(world =>
        {
            work(world);
            return true;
        });

    /// <inheritdoc cref="Run(Action{World})"/>
    public T Run<T>(Func<World, T> work) => _thread.Ask(work).GetAwaiter().GetResult();

    /// <summary>The latest requests of a kind, oldest first.</summary>
    public IReadOnlyList<TRequest> Received<TRequest>()
        where TRequest : SIOCPPacket => Run(_ => _desk.Received.OfType<TRequest>().ToList());

    /// <summary>Answers the next request of a kind with its usual reply, bearing this result code, and no effect.</summary>
    public void RefuseNext<TRequest>(int code)
        where TRequest : SIOCPPacket
    {
        var refusal = new Refusal(typeof(TRequest), code);
        InterceptNext<TRequest>((player, request) => player.Send(refusal.Answer(request)));
    }

    /// <summary>Answers the next request of a kind with these records, or with silence, and no effect.</summary>
    public void AnswerNext<TRequest>(params SIOCPPacket[] replies)
        where TRequest : SIOCPPacket =>
        InterceptNext<TRequest>((player, _) => player.World.Replies.Compose(() => player.Send(replies)));

    /// <summary>
    /// Holds the next request of a kind back for a time on the world's clock; <paramref name="served"/> runs on the world's
    /// thread once its answer has gone out. A player who has gone by then is answered nothing.
    /// </summary>
    public void DelayNext<TRequest>(double seconds, Action? served = null)
        where TRequest : SIOCPPacket =>
        InterceptNext<TRequest>(
            (player, request) =>
                player.After(
                    seconds,
                    () =>
                    {
                        _desk.Serve(player, request);
                        served?.Invoke();
                    }
                )
        );

    /// <summary>Sends records, unasked, to every connected client.</summary>
    public void Push(params SIOCPPacket[] records) =>
        Run(world => world.Replies.Compose(() => world.Broadcast(records)));

    /// <summary>Sends records' raw bytes, unasked, to every connected client. Each must be as long as its number says.</summary>
    public void PushBytes(params byte[][] records) =>
        Run(world => world.Players.ForEach(player => player.SendBytes(records)));

    /// <summary>Closes every client's link without a word.</summary>
    public void CutLinks() => Run(world => world.Players.ToList().ForEach(player => player.Disconnect()));

    /// <summary>
    /// Keeps requests and timed work waiting while a test moves the clock or runs a client's frame, then lets the world
    /// do what has come due. The web services go on answering.
    /// </summary>
    public void HoldDuring(Action action)
    {
        _thread.Hold();
        try
        {
            action();
        }
        finally
        {
            _thread.Release();
        }
    }

    /// <summary>The sandbox's end of the link from a client's port. A request counts once it has been served.</summary>
    public LinkTraffic? TrafficWith(int clientPort) => _game.TrafficWith(clientPort);

    private void InterceptNext<TRequest>(Action<Player, SIOCPPacket> instead) =>
        Run(_ => _desk.InterceptNext(typeof(TRequest), instead));
}
