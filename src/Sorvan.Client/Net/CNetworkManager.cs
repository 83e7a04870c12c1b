namespace Sorvan.Client;

/// <summary>Stands between the transport and the network front: it knows the server's address, and keeps up the ping.</summary>
public sealed class CNetworkManager : Component
{
    private const int PingHistoryLength = 13;

    public static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The rounds of the ping that a silence must span, the one that ends it included, for the link to count as lost.
    /// Their intervals make the bound, which the silence must last as well.
    /// </summary>
    public const int SilentPings = 8;

    /// <summary>
    /// How long a link may hear nothing at all, from the last byte, before it counts as lost: 24 s, and it is ended at
    /// the first ping after. A live link answers within its round trip, and even one that loses four segments in a row
    /// has retransmitted them all within some 15 s; a server gone silent is given up well within the half minute that a
    /// player will wait.
    /// </summary>
    public static readonly TimeSpan SilenceBound = PingInterval * SilentPings;

    private readonly Queue<int> m_iPingHistory = new(PingHistoryLength);

    /// <summary>Each answer to a ping is read over this one; it is read on the main thread only.</summary>
    private readonly SP_Ping _ping = new();

    // Written over for every ping: the record is sealed into a packet of the pool before send returns.
    private readonly CP_Ping _asked = new();
    private ITimer? _pingTimer;
    private LinkSilence? _silence;

    public string SERVER_IP { get; set; } = "";

    public int SERVER_PORT { get; set; }

    public NetworkMain message_receiver { get; set; } = null!;

    /// <summary>The transport, created on first use.</summary>
    public CNetClientService gameserver => field ??= CNetInit();

    /// <summary>The latest round trips, in milliseconds; none while the link is down.</summary>
    public int[] PingHistory
    {
        get
        {
            lock (m_iPingHistory)
                return [.. m_iPingHistory];
        }
    }

    private uint Tick => gameserver.service.Clock.GetTickCount();

    public void connect()
    {
        Debug.Log($"CNetworkManager/connect ip/port : {SERVER_IP} / {SERVER_PORT}");
        gameserver.connect(SERVER_IP, SERVER_PORT);
    }

    public bool setCryptKey(bool on, int[] key) => gameserver.setCryptKey(on, key);

    public bool is_connected() => gameserver.is_connected();

    public void disconnect() => gameserver.disconnect();

    public void send(SIOCPPacket record) => gameserver.send(record);

    protected override void OnDestroyed() => StopPinging();

    private CNetClientService CNetInit() =>
        Node.Add(
            new CNetClientService
            {
                appcallback_on_status_changed = on_status_changed,
                appcallback_on_message = on_message,
            }
        );

    private void on_status_changed(NETWORK_EVENT status)
    {
        switch (status)
        {
            case NETWORK_EVENT.connected:
                message_receiver.on_connected();
                sendPingThread();
                break;
            case NETWORK_EVENT.disconnected:
                message_receiver.on_disconnected();
                break;
            case NETWORK_EVENT.reconnectedEnd:
                StopPinging();
                break;
        }
    }

    private void on_message(CPacket packet)
    {
        if (packet.pop_protocol_id() != PROTOCOL.SM_PING)
        {
            message_receiver.on_recv(packet);
            return;
        }

        // Read over one kept instance: the answer to a ping comes every few seconds, and nothing keeps it.
        packet.ReadBodyOver(_ping);
        var delay = (int)(Tick - _ping._Tick);
        CPacket.destroy(packet);
        lock (m_iPingHistory)
        {
            if (m_iPingHistory.Count == PingHistoryLength)
                m_iPingHistory.Dequeue();
            m_iPingHistory.Enqueue(delay);
        }

        Hub.networkProcess.Ping(delay);
    }

    /// <summary>Pings run off the main thread, so that a long frame does not look like a dead client.</summary>
    private void sendPingThread() =>
        _pingTimer ??= gameserver.service.Clock.CreateTimer(_ => Ping(), state: null, TimeSpan.Zero, PingInterval);

    private void Ping()
    {
        if (is_connected())
        {
            lock (_asked)
            {
                if (HasFallenSilent())
                    return;
                _asked._Tick = Tick;
                send(_asked);
            }
            return;
        }

        lock (m_iPingHistory)
            m_iPingHistory.Clear();
    }

    /// <summary>
    /// A link that has answered nothing for the bound is ended, and goes the way of any lost link: the popup, the lock
    /// off, and the waits given up.
    /// </summary>
    private bool HasFallenSilent()
    {
        if (gameserver.Link is not { } link)
            return false;
        _silence ??= new LinkSilence(gameserver.service.Clock, SilentPings, SilenceBound);
        if (!_silence.IsLost(link, gameserver.IsHoldingBack))
            return false;

        gameserver.service.sendDebugLog($"The link answered nothing for {SilenceBound.TotalSeconds} s.");
        link.disconnect();
        return true;
    }

    private void StopPinging()
    {
        _pingTimer?.Dispose();
        _pingTimer = null;
    }
}
