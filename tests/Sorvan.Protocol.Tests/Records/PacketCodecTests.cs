/*
 * Pins how PacketCodec turns records into bytes and back: byte order, gaps, texts, arrays and
 * truth values. Most single-field tests go through Echo, which writes a record and reads it again,
 * while tests of odd input change the bytes between the two steps. The last two tests walk through
 * PacketCodec.Layouts with random bytes, so a newly added record is covered without a new test.
 */
namespace Sorvan.Protocol.Tests;

public class PacketCodecTests
{
    [Fact]
    public void Head_and_body_are_little_endian_and_gaps_are_zero_in_a_used_buffer()
    {
        // The buffer is one byte longer than the record and full of 0xEE. Gaps must therefore be
        // written as zeros, here the four bytes at 20 that bring u64ItemUnique to offset 24, while
        // the last byte must stay untouched.
        var buffer = Enumerable.Repeat((byte)0xEE, 33).ToArray();
        var record = new CP_Admin
        {
            Length = 32,
            m_dwSeq = 0x0102,
            type = -2,
            param1 = 7,
            u64ItemUnique = 0x1122334455667788,
        };

        Assert.Equal(32, PacketCodec.Write(record, buffer));
        Assert.Equal(
            "400020000201000000000000" + "FEFFFFFF" + "07000000" + "00000000" + "8877665544332211" + "EE",
            Convert.ToHexString(buffer)
        );
    }

    /// <summary>
    /// Sixteen characters fit before the terminator, so the G in seventeenth place is dropped. A
    /// null text is written like an empty one and comes back as empty, not null.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("소르반", "소르반")]
    [InlineData("0123456789ABCDEF", "0123456789ABCDEF")]
    [InlineData("0123456789ABCDEFG", "0123456789ABCDEF")]
    public void A_text_keeps_room_for_its_terminator(string? written, string read) =>
        Assert.Equal(read, Echo(new CP_Coupon { strCoupon = written! }).strCoupon);

    /// <summary>
    /// The kept text takes 1 + 132 * 3 = 397 bytes. The next character would need bytes 398 to 400
    /// and is dropped whole, because half of it would not decode.
    /// </summary>
    [Fact]
    public void A_long_utf8_text_is_cut_between_characters() =>
        Assert.Equal("a" + new string('한', 132), Echo(new CP_Login { token = "a" + new string('한', 140) }).token);

    [Fact]
    public void A_text_without_a_terminator_ends_with_its_field()
    {
        var bytes = PacketCodec.ToBytes(new CP_CharToken());
        // No zero is left in the body, so the reader has to stop at the 400 bytes of the field.
        bytes.AsSpan(SIOCPPacket.HeadSize).Fill((byte)'x');

        Assert.Equal(new string('x', 400), PacketCodec.Read<CP_CharToken>(bytes).token);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 19)]
    [InlineData(21, 20)]
    public void An_array_is_filled_up_or_cut_to_its_count(int written, int kept)
    {
        var items = Enumerable.Range(1, written).Select(index => new ItemInfo { index = index });

        var read = Echo(new SP_ShopBuy { ItemInfo = [.. items] }).ItemInfo;

        // With 19 items written, the expected indexes are 1 to 19 and then one 0; with 21, the
        // last item is lost. The inner arrays were never set, yet they too must come back at their
        // full count.
        Assert.Equal([.. Enumerable.Range(1, kept), .. new int[20 - kept]], read.Select(item => item.index));
        Assert.All(read, item => Assert.Equal(5, item.stMetallurgySlot.Length));
    }

    [Fact]
    public void Any_bit_of_a_truth_value_makes_it_true_but_no_bit_beside_it()
    {
        var wide = PacketCodec.ToBytes(new SP_AUTO_PLAY());
        var narrow = PacketCodec.ToBytes(new SP_Tendency());
        // The last byte is part of the four-byte truth value in SP_AUTO_PLAY but only a gap beside
        // the one in SP_Tendency. The value 2 shows that bits other than the lowest count.
        wide[^1] = narrow[^1] = 2;

        Assert.True(PacketCodec.Read<SP_AUTO_PLAY>(wide).bAutoPlay);
        Assert.False(PacketCodec.Read<SP_Tendency>(narrow).pkMode);
        Assert.True(Echo(new SP_Tendency { pkMode = true }).pkMode);
    }

    [Fact]
    public void Every_record_reads_from_noise_and_then_survives_the_wire_unchanged()
    {
        var random = new Random(1);
        foreach (var (number, layout) in PacketCodec.Layouts)
        {
            var noise = new byte[layout.Size];
            random.NextBytes(noise);
            BitConverter.TryWriteBytes(noise, (ushort)number);

            // The first read drops what a record cannot hold, such as bytes in gaps or behind a
            // terminator. Only the head is therefore compared with the noise, and the whole record
            // only on the second trip.
            var bytes = PacketCodec.ToBytes(PacketCodec.Read(noise));

            Assert.Equal(noise[..SIOCPPacket.HeadSize], bytes[..SIOCPPacket.HeadSize]);
            Assert.Equal(bytes, PacketCodec.ToBytes(PacketCodec.Read(bytes)));
        }
    }

    [Fact]
    public void Every_record_read_over_another_of_its_kind_is_what_a_new_one_would_be()
    {
        var random = new Random(2);
        foreach (var (number, layout) in PacketCodec.Layouts)
        {
            var (first, second) = (Noise(random, number, layout.Size), Noise(random, number, layout.Size));
            var record = PacketCodec.Read(first);
            // ReadOver must refill the existing head object rather than replace it, so the
            // reference is kept for the check below.
            var head = record.wID;

            PacketCodec.ReadOver(record, second);

            Assert.Equal(PacketCodec.ToBytes(PacketCodec.Read(second)), PacketCodec.ToBytes(record));
            Assert.Same(head, record.wID);
        }
        Assert.Throws<ArgumentException>(() =>
            PacketCodec.ReadOver(new SP_Move(), PacketCodec.ToBytes(new SP_NPCMove()))
        );
    }

    private static byte[] Noise(Random random, PROTOCOL number, int size)
    {
        var noise = new byte[size];
        random.NextBytes(noise);
        BitConverter.TryWriteBytes(noise, (ushort)number);
        return noise;
    }

    private static T Echo<T>(T record)
        where T : SIOCPPacket => PacketCodec.Read<T>(PacketCodec.ToBytes(record));
}
