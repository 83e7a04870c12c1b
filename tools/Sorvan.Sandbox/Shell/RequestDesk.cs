/*
 * Takes each request on the world's thread, remembers it for tests, and passes it either to a
 * waiting interception or to its handler in Features. Serve can also be called by itself, as a
 * delayed request does, and then neither records the request again nor looks at interceptions.
 */
namespace Sorvan.Sandbox;

/// <summary>Gives each request to the feature that serves it, unless a test has asked for something else.</summary>
internal sealed class RequestDesk(World world)
{
    private const int RememberedRequests = 10_000;

    private readonly Queue<SIOCPPacket> _received = new();
    private readonly List<(Type Kind, Action<Player, SIOCPPacket> Instead)> _interceptions = [];

    public IEnumerable<SIOCPPacket> Received => _received;

    public void InterceptNext(Type kind, Action<Player, SIOCPPacket> instead) => _interceptions.Add((kind, instead));

    public void Take(Player player, SIOCPPacket request)
    {
        _received.Enqueue(request);
        if (_received.Count > RememberedRequests)
            _received.Dequeue();

        // Without a match Find gives a pair of nulls, which Remove does not find. A match is
        // removed before it runs, so it answers one request only, and the earliest registered goes
        // first.
        var interception = _interceptions.Find(waiting => waiting.Kind == request.GetType());
        if (_interceptions.Remove(interception))
            interception.Instead(player, request);
        else
            Serve(player, request);
    }

    public void Serve(Player player, SIOCPPacket request)
    {
        var kind = request.GetType();
        if (!Features.Handlers.TryGetValue(kind, out var handler))
            world.Log($"Unanswered request: {kind.Name}");
        else if (player.Access < handler.Access)
            world.Log($"Ignored {kind.Name} from a client that is not {handler.Access}");
        else
            handler.Serve.Invoke(null, player, request);
    }
}
