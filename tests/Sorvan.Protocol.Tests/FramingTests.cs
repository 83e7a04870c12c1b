/*
 * Checks how CMessageResolver cuts an enciphered byte stream back into records, whatever the sizes
 * of the receives. Receiver plays one end of a link: Wire and Enciphered make the bytes, Feed
 * passes them through a fixed area to on_receive, and Take collects the records. The receivers use
 * the same key, so one can read what another wrote. Feed returns how many bytes still wait for the
 * rest of a record, or ProtocolError once the stream has ended.
 */
using CsCheck;

namespace Sorvan.Protocol.Tests;

public class FramingTests
{
    private static readonly SIOCPPacket[] Sample =
    [
        new SP_Connected(),
        new SP_Ping { _Tick = 77 },
        new SP_JWT { szJWT = "a.b.c" },
        new SP_Move { dwFieldUnique = 9 },
    ];

    [Fact]
    public void A_stream_split_at_any_byte_yields_the_same_records()
    {
        var stream = new Receiver().Wire(Sample);
        // At cut 0 the first Feed gets nothing; at the full length the second gets nothing and
        // just returns the leftover, which must be 0.
        for (var cut = 0; cut <= stream.Length; cut++)
        {
            var receiver = new Receiver();
            receiver.Feed(stream[..cut]);
            Assert.Equal(0, receiver.Feed(stream[cut..]));
            Assert.Equal(Sample.Select(Body), receiver.Records.Select(Body));
        }
    }

    [Fact]
    public void Every_record_survives_one_long_stream_in_receives_of_any_size()
    {
        var records = PacketCodec
            .Layouts.Keys.Where(number => number != PROTOCOL.SSM_SERVER_CONNECTION_CHECK)
            .Select(number => (SIOCPPacket)Activator.CreateInstance(PacketCodec.RecordType(number)!)!)
            .ToArray();
        var stream = new Receiver().Wire(records);
        Gen.Int[1, CPacket.Capacity]
            .Sample(
                size =>
                {
                    var receiver = new Receiver();
                    foreach (var bytes in stream.Chunk(size))
                        receiver.Feed(bytes);
                    Assert.Equal(
                        records.Select(record => record.Protocol),
                        receiver.Records.Select(record => record.Protocol)
                    );
                },
                iter: 20
            );
    }

    [Fact]
    public void A_record_is_cut_by_its_number_and_notes_the_receive_that_completed_it()
    {
        var receiver = new Receiver();
        var lying = receiver.Enciphered(PacketCodec.ToBytes(new SP_Ping { _Tick = 5, Length = 999 }));

        // Eleven bytes are one short of the 12-byte head, so they wait. Head and 4-byte tick make
        // 16, whatever Length says, so the second receive brings 5 bytes, and m_dwSeq must show 5
        // although the sender left it unset.
        Assert.Equal(11, receiver.Feed(lying[..11]));
        Assert.Equal(0, receiver.Feed(lying[11..]));

        var ping = Assert.IsType<SP_Ping>(Assert.Single(receiver.Records));
        Assert.Equal((5u, 5u), (ping._Tick, ping.m_dwSeq));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(86)]
    [InlineData(2000)]
    [InlineData(65535)]
    public void An_unsized_number_ends_the_stream_after_the_records_before_it(ushort number)
    {
        var receiver = new Receiver();
        // The number and ten zeros fill a 12-byte head. The valid records placed behind it must
        // not come out, so the count stays at one Sample.
        var unsized = receiver.Enciphered([.. BitConverter.GetBytes(number), .. new byte[10]]);

        var result = receiver.Feed([.. receiver.Wire(Sample), .. unsized, .. receiver.Wire(Sample)]);

        Assert.Equal(CMessageResolver.ProtocolError, result);
        Assert.Equal(Sample.Length, receiver.Records.Count);
    }

    [Fact]
    public void Random_bytes_behind_a_known_number_decode_without_an_exception() =>
        Gen.Select(
                Gen.Int[0, PacketCodec.Layouts.Count - 1].Select(PacketCodec.Layouts.Keys.ElementAt),
                Gen.Byte.Array[CPacket.Capacity]
            )
            .Sample(
                (number, noise) =>
                {
                    var receiver = new Receiver();
                    // Number and noise together are two bytes longer than the area, so Feed needs
                    // more than one receive. What follows the first record is noise too and may
                    // end the stream, hence the check of Records[0] alone.
                    receiver.Feed(receiver.Enciphered([.. BitConverter.GetBytes((ushort)number), .. noise]));
                    Assert.True(
                        number == PROTOCOL.SSM_SERVER_CONNECTION_CHECK || receiver.Records[0].Protocol == number
                    );
                },
                iter: 500
            );

    /// <summary>
    /// Leaves out the head because receiving changes m_dwSeq there, and puts the number in front so
    /// that different kinds with equal bodies still differ.
    /// </summary>
    private static string Body(SIOCPPacket record) =>
        record.Protocol + Convert.ToHexString(PacketCodec.ToBytes(record).AsSpan(SIOCPPacket.HeadSize));

    /// <summary>Drives a cutter as a link does: never more bytes at once than the receive area has room for.</summary>
    private sealed class Receiver
    {
        private readonly Crypt _crypt = new();
        private readonly CPacketBufferManager _pool = new(capacity: 1);
        private readonly byte[] _area = new byte[CPacket.Capacity];
        private readonly CMessageResolver _resolver;
        /// <summary>
        /// Counts the bytes at the front of _area that on_receive has not used up, or holds
        /// ProtocolError, after which Feed takes no more.
        /// </summary>
        private int _leftover;

        public Receiver()
        {
            _crypt.setCryptKey(on: true, [0x1F3D, 0x4B29, 0x6C17]);
            _resolver = new CMessageResolver(_crypt, new PacketInfo(), _pool, TimeProvider.System);
        }

        public List<SIOCPPacket> Records { get; } = [];

        public byte[] Wire(SIOCPPacket[] records) =>
            [.. records.SelectMany(record => Enciphered(PacketCodec.ToBytes(record)))];

        public byte[] Enciphered(byte[] bytes)
        {
            _crypt.encrypt(bytes);
            return bytes;
        }

        public int Feed(ReadOnlySpan<byte> bytes)
        {
            while (!bytes.IsEmpty && _leftover != CMessageResolver.ProtocolError)
            {
                // New bytes go behind the leftover; as long as that does not fill the area, count
                // is at least 1 and the loop advances.
                var count = Math.Min(bytes.Length, _area.Length - _leftover);
                bytes[..count].CopyTo(_area.AsSpan(_leftover));
                bytes = bytes[count..];
                _leftover = _resolver.on_receive(_area, count, _leftover, Take);
            }

            return _leftover;
        }

        private void Take(CPacket packet)
        {
            Records.Add(packet.getBody());
            CPacket.destroy(packet);
        }
    }
}
