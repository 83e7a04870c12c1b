using System.Buffers.Binary;

namespace Sorvan.Protocol;

/// <summary>
/// Cuts one link's byte stream into records. A record's size comes from its protocol number alone; the length in its
/// head is never trusted.
/// </summary>
public sealed class CMessageResolver(Crypt crypt, IPacketInfo packetInfo, CPacketBufferManager pool, TimeProvider clock)
{
    public const int HEADERSIZE = SIOCPPacket.HeadSize;

    /// <summary>What <see cref="on_receive"/> answers on meeting a number that has no size.</summary>
    public const int ProtocolError = -1;

    private const int SequenceOffset = 4;
    private const int ExtraOffset = 8;

    /// <summary>
    /// Delivers every whole record in <paramref name="area"/>, deciphered, and moves what is left to its start.
    /// </summary>
    /// <param name="transffered">The bytes that have just arrived.</param>
    /// <param name="receiveSize">The bytes ahead of them, left over from the last call.</param>
    /// <returns>The bytes now left over, or <see cref="ProtocolError"/>.</returns>
    public int on_receive(byte[] area, int transffered, int receiveSize, Action<CPacket> deliver)
    {
        var rest = area.AsSpan(0, receiveSize + transffered);
        var tick = clock.GetTickCount();
        while (rest.Length >= HEADERSIZE)
        {
            var size = SizeOfNext(rest);
            if (size == 0)
                return ProtocolError;
            if (rest.Length < size)
                break;

            deliver(Cut(rest[..size], transffered, tick));
            rest = rest[size..];
        }

        rest.CopyTo(area);
        return rest.Length;
    }

    private int SizeOfNext(ReadOnlySpan<byte> stream)
    {
        Span<byte> headerBuf = stackalloc byte[HEADERSIZE];
        stream[..HEADERSIZE].CopyTo(headerBuf);
        crypt.decrypt(headerBuf);
        return packetInfo.GetSize(BinaryPrimitives.ReadUInt16LittleEndian(headerBuf));
    }

    private CPacket Cut(ReadOnlySpan<byte> record, int transffered, uint tick)
    {
        var packet = pool.pop();
        var bytes = packet.buffer.AsSpan(0, record.Length);
        record.CopyTo(bytes);
        crypt.decrypt(bytes);

        // The receiver has no use for the sender's sequence and extra fields, so they note how the record arrived.
        BinaryPrimitives.WriteInt32LittleEndian(bytes[SequenceOffset..], transffered);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[ExtraOffset..], tick);
        return packet;
    }
}
