namespace Sorvan.Client;

public enum NETWORK_EVENT : byte
{
    connected,
    disconnected,
    reconnectedEnd,
    end,
}

/// <summary>The two queues, of records and of connection events, between the socket threads and the main thread.</summary>
public sealed class CNetEventManager
{
    /// <summary>
    /// With this many records waiting, four frames' worth, the link stops reading from its socket. A completion that
    /// is already in hand is still delivered whole, so the queue can pass it by at most one receive area's records.
    /// </summary>
    public const int QueueFull = 400;

    /// <summary>The link reads again once the frames have taken the queue down to this, two frames' worth.</summary>
    public const int QueueRoomy = 200;

    private readonly Lock cs_event = new();
    private readonly Queue<(NETWORK_EVENT Status, IPeer? Peer)> network_events = new();
    private readonly Queue<(CPacket Packet, int Link)> network_message_events = new();
    private readonly QueueRoom _room = new(QueueFull, QueueRoomy);
    private int _linksQueued;
    private int _linksAnnounced;

    /// <param name="peer">The link that the event is about; none for a connect that failed.</param>
    public void enqueue_network_event(NETWORK_EVENT status, IPeer? peer = null)
    {
        lock (cs_event)
        {
            network_events.Enqueue((status, peer));
            if (status == NETWORK_EVENT.connected)
                _linksQueued++;
        }
    }

    public bool has_event()
    {
        lock (cs_event)
            return network_events.Count > 0;
    }

    public (NETWORK_EVENT Status, IPeer? Peer) dequeue_network_event()
    {
        lock (cs_event)
        {
            var next = network_events.Dequeue();
            if (next.Status == NETWORK_EVENT.connected)
                _linksAnnounced++;
            return next;
        }
    }

    public void enqueue_network_message(CPacket packet)
    {
        lock (cs_event)
            network_message_events.Enqueue((packet, _linksQueued));
    }

    /// <summary>
    /// Whether a record may be taken. A link's records wait for its connected event, because that event lifts the lock
    /// which would swallow the answer to the server's greeting.
    /// </summary>
    public bool has_message()
    {
        lock (cs_event)
            return network_message_events.TryPeek(out var next) && next.Link <= _linksAnnounced;
    }

    public CPacket dequeue_network_message()
    {
        lock (cs_event)
        {
            var next = network_message_events.Dequeue().Packet;
            _room.Taken(network_message_events.Count);
            return next;
        }
    }

    /// <summary>Completes at once while the queue is shorter than <see cref="QueueFull"/>, else when it has room again.</summary>
    public Task Room()
    {
        lock (cs_event)
            return _room.Wait(network_message_events.Count);
    }

    /// <summary>Whether a link waits for the frames to take the queue down before it reads on.</summary>
    public bool IsHoldingBack
    {
        get
        {
            lock (cs_event)
                return _room.IsWaitedFor;
        }
    }

    public int getremainMsgCnt()
    {
        lock (cs_event)
            return network_message_events.Count;
    }
}
