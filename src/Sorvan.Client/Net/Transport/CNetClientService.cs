using System.Net;

namespace Sorvan.Client;

/// <summary>The transport: it owns the live link, and each frame hands what the sockets learned to the main thread.</summary>
public sealed class CNetClientService : Component
{
    private const int RecordsPerFrame = 100;

    private readonly CNetEventManager event_manager = new();
    private readonly Lock cs_connected = new();
    private CConnector m_Connector = null!;
    private volatile CRemoteServerPeer? gameserver;
    private bool _ended;

    public CNetworkService service { get; private set; } = null!;

    public Action<NETWORK_EVENT>? appcallback_on_status_changed { get; set; }

    /// <summary>Takes over each received buffer.</summary>
    public Action<CPacket> appcallback_on_message { get; set; } = CPacket.destroy;

    public bool IsConnecting => m_Connector.IsConnecting;

    /// <summary>Whether so many records wait for the frames that the link has stopped reading from its socket.</summary>
    public bool IsHoldingBack => event_manager.IsHoldingBack;

    /// <summary>The latest link, live or lost.</summary>
    public CXClient? Link { get; private set; }

    public bool setCryptKey(bool on, int[] key) => service.setCryptKey(on, key);

    public bool is_connected() => gameserver is not null;

    /// <summary>Connects to a numeric address. Any failure is announced as <see cref="NETWORK_EVENT.disconnected"/>.</summary>
    public void connect(string host, int port)
    {
        if (IPAddress.TryParse(host, out var address) && port is > IPEndPoint.MinPort and <= IPEndPoint.MaxPort)
            m_Connector.connect(new IPEndPoint(address, port));
        else
            on_connected_gameserver(null);
    }

    /// <summary>Sends from any thread. A failure is reported, never thrown.</summary>
    public void send(SIOCPPacket record)
    {
        try
        {
            (gameserver ?? throw new InvalidOperationException("There is no link.")).send(record);
        }
        catch (Exception error)
        {
            // Reporting a failed report would fail in its turn, without end.
            if (record is not CP_ErrorLog)
                Stage.Log.Error($"{record.GetType().Name} was not sent. {error.Message}", stackTrace: "");
        }
    }

    public void disconnect() => gameserver?.disconnect();

    protected override void OnAttached()
    {
        service = new CNetworkService(new PacketInfo(), Stage.Clock.Calendar) { logDebugCallback = Debug.Log };
        m_Connector = new CConnector(service, on_connected_gameserver);
        Stage.Set(this);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < RecordsPerFrame && !_ended && event_manager.has_message(); i++)
            Stage.Log.Guard(event_manager.dequeue_network_message(), appcallback_on_message);

        if (!_ended && event_manager.has_event())
            AnnounceNextEvent();
    }

    protected override void OnDestroyed()
    {
        lock (cs_connected)
            _ended = true;
        m_Connector.Dispose();
        disconnect();
    }

    private void AnnounceNextEvent()
    {
        var (status, peer) = event_manager.dequeue_network_event();
        lock (cs_connected)
        {
            // The loss of an earlier link says nothing about the one that has replaced it.
            if (status == NETWORK_EVENT.disconnected && gameserver == peer)
                gameserver = null;
        }

        appcallback_on_status_changed?.Invoke(status);
    }

    /// <summary>Runs on a socket thread, before the link receives its first byte.</summary>
    private void on_connected_gameserver(CXClient? link)
    {
        lock (cs_connected)
        {
            gameserver?.disconnect();
            if (link is null || _ended)
            {
                link?.disconnect();
                event_manager.enqueue_network_event(NETWORK_EVENT.disconnected);
                return;
            }

            Link = link;
            gameserver = new CRemoteServerPeer(link, event_manager);
            event_manager.enqueue_network_event(NETWORK_EVENT.connected, gameserver);
        }
    }
}
