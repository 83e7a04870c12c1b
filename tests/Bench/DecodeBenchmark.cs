/*
 * Seals numbered move replies into one enciphered byte stream, cuts it into receive-sized chunks
 * before the clock starts, then times a resolver working through them. The figure is the record
 * count over the median run in seconds: 500,000 records in 250 ms give 2,000,000 a second.
 */
namespace Sorvan.Bench;

/// <summary>Deciphering, cutting and decoding a stream of move replies on one thread.</summary>
public sealed class DecodeBenchmark : Benchmark
{
    private static int Records => Count(500_000, 1_000);
    private const int BytesPerReceive = 1460;

    public override string Name => "decode";

    public override IEnumerable<(string Key, double Value)> Measure()
    {
        var crypt = new Crypt();
        crypt.setCryptKey(on: true, [0x1F3D, 0x4B29, 0x6C17]);
        var pool = new CPacketBufferManager(capacity: 1);
        var resolver = new CMessageResolver(crypt, new PacketInfo(), pool, TimeProvider.System);
        var receives = Moves(crypt, pool.pop()).Chunk(BytesPerReceive).ToArray();

        var milliseconds = MedianMilliseconds(runs: 7, () => Decode(resolver, receives));
        yield return ("decode_records_per_s", Math.Round(Records / (milliseconds / 1000)));
    }

    private static List<byte> Moves(Crypt crypt, CPacket scratch)
    {
        List<byte> stream = [];
        for (var i = 0u; i < Records; i++)
            stream.AddRange(scratch.Seal(new SP_Move { dwFieldUnique = i }, i, crypt));
        return stream;
    }

    private static void Decode(CMessageResolver resolver, byte[][] receives)
    {
        var area = new byte[CPacket.Capacity];
        var (leftover, inOrder) = (0, 0);
        var deliver = Take;
        foreach (var bytes in receives)
        {
            // Chunks are cut without regard to record ends, so each goes in behind the bytes that
            // the last call left over; at offset zero it would overwrite the start of a split
            // record.
            bytes.CopyTo(area, leftover);
            leftover = resolver.on_receive(area, bytes.Length, leftover, deliver);
        }

        if (inOrder != Records)
            throw new InvalidOperationException($"Only {inOrder} of {Records} records were decoded.");

        void Take(CPacket packet)
        {
            // Counts only a record whose number equals the count so far, so one lost or out of
            // place stalls the count and fails the run.
            if (packet.getBody<SP_Move>().dwFieldUnique == inOrder)
                inOrder++;
            CPacket.destroy(packet);
        }
    }
}
