using System.Buffers.Binary;

namespace Sorvan.Protocol;

/// <summary>Turns any packet record into its bytes and back, on any thread. It neither frames nor enciphers.</summary>
public static class PacketCodec
{
    private static readonly Dictionary<PROTOCOL, RecordLayout> ByNumber = typeof(SIOCPPacket)
        .Assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(SIOCPPacket)))
        .ToDictionary(type => ((SIOCPPacket)Activator.CreateInstance(type)!).Protocol, type => new RecordLayout(type));

    private static readonly Dictionary<Type, PROTOCOL> Numbers = ByNumber.ToDictionary(
        record => record.Value.Type,
        record => record.Key
    );

    /// <summary>The layout of every packet record, by its protocol number.</summary>
    public static IReadOnlyDictionary<PROTOCOL, RecordLayout> Layouts => ByNumber;

    /// <summary>The record that travels under a number, or null where none does.</summary>
    public static Type? RecordType(PROTOCOL number) => ByNumber.GetValueOrDefault(number)?.Type;

    public static PROTOCOL NumberOf<T>()
        where T : SIOCPPacket => Numbers[typeof(T)];

    public static int SizeOf(SIOCPPacket record) => ByNumber[record.Protocol].Size;

    /// <summary>
    /// Has the reading of the records that a side receives compiled now, on the calling thread, the reading over an
    /// earlier record of those that it reads so, and the writing of those that it sends. Each record's are otherwise
    /// made when it first travels, and the many records that entering the world brings would all be compiled in that
    /// one frame. What a side never does with a record is left out: the code for each field stays with the process.
    /// </summary>
    public static void Prepare(
        Func<PROTOCOL, bool> receives,
        Func<PROTOCOL, bool> readsOver,
        Func<PROTOCOL, bool> sends
    )
    {
        foreach (var (number, layout) in ByNumber)
        {
            var bytes = new byte[layout.Size];
            var record = receives(number) ? layout.Read(bytes) : null;
            if (record is not null && readsOver(number))
                layout.ReadOver(record, bytes);
            if (sends(number))
                layout.Write(record ?? Activator.CreateInstance(layout.Type)!, bytes);
        }
    }

    /// <summary>Whether a client sends the records of this number, rather than receives them: its requests.</summary>
    public static bool IsRequest(PROTOCOL number) => number.ToString().StartsWith("CM_", StringComparison.Ordinal);

    /// <summary>
    /// Writes the record, head as it stands, to the start of the buffer and returns its size. A text or array that is
    /// too long is cut; what a short or absent one leaves unfilled is zero, as are the gaps.
    /// </summary>
    public static int Write(SIOCPPacket record, Span<byte> buffer)
    {
        var layout = ByNumber[record.Protocol];
        var bytes = buffer[..layout.Size];
        bytes.Clear();
        layout.Write(record, bytes);
        return layout.Size;
    }

    public static byte[] ToBytes(SIOCPPacket record)
    {
        var bytes = new byte[SizeOf(record)];
        Write(record, bytes);
        return bytes;
    }

    /// <summary>Reads a new record from the start of the buffer. Its arrays all have their full count.</summary>
    public static T Read<T>(ReadOnlySpan<byte> buffer)
        where T : SIOCPPacket => (T)Read(NumberOf<T>(), buffer);

    /// <summary>Reads whichever record the head names.</summary>
    public static SIOCPPacket Read(ReadOnlySpan<byte> buffer) =>
        Read((PROTOCOL)BinaryPrimitives.ReadUInt16LittleEndian(buffer), buffer);

    /// <summary>
    /// Reads the record that the head names over an earlier one of that kind, so that a busy reply costs no new
    /// object. Every field is read, and its arrays are filled in place.
    /// </summary>
    public static void ReadOver(SIOCPPacket record, ReadOnlySpan<byte> buffer)
    {
        var layout = ByNumber[(PROTOCOL)BinaryPrimitives.ReadUInt16LittleEndian(buffer)];
        if (layout.Type != record.GetType())
            throw new ArgumentException($"The bytes hold a {layout.Type.Name}, not a {record.GetType().Name}.");
        layout.ReadOver(record, buffer[..layout.Size]);
    }

    private static SIOCPPacket Read(PROTOCOL number, ReadOnlySpan<byte> buffer)
    {
        var layout = ByNumber[number];
        return (SIOCPPacket)layout.Read(buffer[..layout.Size]);
    }
}
