namespace Sorvan.Protocol;

/// <summary>Tells the stream cutter how long the record behind a head is.</summary>
public interface IPacketInfo
{
    /// <summary>The record's size, head included, or 0 for a number that must not arrive.</summary>
    int GetSize(ushort header_Num);
}

/// <summary>The size of every request and every reply, by protocol number.</summary>
public sealed class PacketInfo : IPacketInfo
{
    public const int MAX_PACKET_CNT = 2000;

    private readonly int[] PacketSize = new int[MAX_PACKET_CNT];

    public PacketInfo()
    {
        // The connection check passes between servers only.
        foreach (var (number, layout) in PacketCodec.Layouts)
        {
            if (number != PROTOCOL.SSM_SERVER_CONNECTION_CHECK)
                PacketSize[(int)number] = layout.Size;
        }
    }

    public int GetSize(ushort header_Num) => header_Num < MAX_PACKET_CNT ? PacketSize[header_Num] : 0;
}
