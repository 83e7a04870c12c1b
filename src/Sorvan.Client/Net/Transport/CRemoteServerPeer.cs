namespace Sorvan.Client;

/// <summary>The game server's end of a link: what arrives from it is queued for the main thread.</summary>
public sealed class CRemoteServerPeer : IPeer
{
    private readonly CXClient token;
    private readonly CNetEventManager net_eventmanager;

    public CRemoteServerPeer(CXClient link, CNetEventManager events)
    {
        token = link;
        net_eventmanager = events;
        link.set_peer(this);
    }

    public void on_message(CPacket packet) => net_eventmanager.enqueue_network_message(packet);

    public Task Room() => net_eventmanager.Room();

    public void send(SIOCPPacket record) => token.send(record);

    public void disconnect() => token.disconnect();

    public void ondisconnected() => net_eventmanager.enqueue_network_event(NETWORK_EVENT.disconnected, this);
}
