namespace Sorvan.Client;

/// <summary>The owner of a link: it hears of the link's records and of its loss, on socket threads.</summary>
public interface IPeer
{
    /// <summary>Takes over a received buffer, which must in the end go back to its pool.</summary>
    void on_message(CPacket packet);

    /// <summary>
    /// Completes once the peer can take more records. Until then the link reads nothing from its socket, so that the
    /// sender waits in TCP rather than in this process's memory. A peer that keeps no queue never holds the link back.
    /// </summary>
    Task Room() => Task.CompletedTask;

    void send(SIOCPPacket record);

    void disconnect();

    void ondisconnected();
}
