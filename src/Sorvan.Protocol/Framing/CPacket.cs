using System.Buffers.Binary;

namespace Sorvan.Protocol;

/// <summary>A reusable buffer that holds the bytes of one record. It is not cleared between uses.</summary>
public sealed class CPacket
{
    /// <summary>Room for the largest record.</summary>
    public const int Capacity = 16_384;

    private readonly CPacketBufferManager _pool;

    internal CPacket(CPacketBufferManager pool) => _pool = pool;

    public byte[] buffer { get; } = new byte[Capacity];

    /// <summary>Gives a buffer back to the pool that it came from.</summary>
    public static void destroy(CPacket packet) => packet._pool.push(packet);

    public PROTOCOL pop_protocol_id() => (PROTOCOL)BinaryPrimitives.ReadUInt16LittleEndian(buffer);

    /// <summary>Reads the record that the head names.</summary>
    public SIOCPPacket getBody() => PacketCodec.Read(buffer);

    /// <summary>Reads the record that the head names over an earlier one of that kind.</summary>
    public void ReadBodyOver(SIOCPPacket record) => PacketCodec.ReadOver(record, buffer);

    public T getBody<T>()
        where T : SIOCPPacket => PacketCodec.Read<T>(buffer);

    public Span<byte> StructureToByte(SIOCPPacket record) => buffer.AsSpan(0, PacketCodec.Write(record, buffer));

    /// <summary>Stamps a record's head and gives its bytes as they go on the wire, held in this buffer.</summary>
    public ReadOnlySpan<byte> Seal(SIOCPPacket record, uint sequence, Crypt crypt)
    {
        record.m_dwSeq = sequence;
        record.Length = (ushort)PacketCodec.SizeOf(record);
        var bytes = StructureToByte(record);
        crypt.encrypt(bytes);
        return bytes;
    }
}
