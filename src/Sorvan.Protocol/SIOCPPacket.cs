namespace Sorvan.Protocol;

/// <summary>
/// The head of every packet record. A record derives from it and declares its body as public fields in wire order;
/// <see cref="RecordLayout"/> works out the rest.
/// </summary>
public abstract class SIOCPPacket(PROTOCOL protocol)
{
    public const int HeadSize = 12;

    /// <summary>The protocol number and the length, at the places that <see cref="HEADER_POS"/> names.</summary>
    [Count(2)]
    public ushort[] wID = [(ushort)protocol, 0];

    /// <summary>Sent: the link's running count. Received: how many bytes arrived together with the record.</summary>
    public uint m_dwSeq;

    /// <summary>Sent: 0. Received: the local millisecond tick of its arrival.</summary>
    public uint m_dwExtra;

    public PROTOCOL Protocol => (PROTOCOL)wID[(int)HEADER_POS.PACKET_HEADER];

    /// <summary>The record's whole size, stamped by whoever sends it. Framing never relies on it.</summary>
    public ushort Length
    {
        get => wID[(int)HEADER_POS.PACKET_COUNT];
        set => wID[(int)HEADER_POS.PACKET_COUNT] = value;
    }
}

/// <summary>The places in <see cref="SIOCPPacket.wID"/>.</summary>
public enum HEADER_POS
{
    PACKET_HEADER,
    PACKET_COUNT,
}
