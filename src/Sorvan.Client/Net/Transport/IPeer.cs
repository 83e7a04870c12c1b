namespace Sorvan.Client;

/// <summary>The owner of a link: it hears of the link's records and of its loss, on socket threads.</summary>
public interface IPeer
{
    /// <summary>Takes over a received buffer, which must in the end go back to its pool.</summary>
    void on_message(CPacket packet);

    void send(SIOCPPacket record);

    void disconnect();

    void ondisconnected();
}
