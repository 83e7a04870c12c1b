/*
 * Checks the text form of the three-number packet key: Encode scrambles a key with the help of a
 * Random, Select picks the carrier to read, and Decode turns that text back into the numbers.
 */
using CsCheck;

namespace Sorvan.Protocol.Tests;

public sealed class PacketKeyTextTests
{
    [Fact]
    public void Any_key_survives_the_scrambling() =>
        Gen.Select(Gen.Int.Array[3], Gen.Int)
            .Sample(
                (key, seed) =>
                    Assert.Equal(
                        key,
                        PacketKeyText.Decode(PacketKeyText.Select(PacketKeyText.Encode(key, new Random(seed))))
                    )
            );

    /// <summary>Worked by hand from the table in docs/startup.md.</summary>
    [Fact]
    public void A_value_is_read_by_the_agreed_constants() =>
        Assert.Equal(
            [0x1233, 0xA7777AA, 0xF],
            PacketKeyText.Decode("F0" + "21047100" + "AAAA55550012F00033447777" + "0000" + "0F")
        );

    /// <summary>
    /// The hex digits add up to 3, 10 and 11, which leave 0, 1 and 2 when divided by three; the
    /// rows reach the second, third and first carrier in turn.
    /// </summary>
    [Theory]
    [InlineData("30", "second")]
    [InlineData("A0", "third")]
    [InlineData("1a", "1a")]
    public void The_digit_sum_of_the_first_value_picks_the_carrier(string first, string carrier) =>
        Assert.Equal(carrier, PacketKeyText.Select(first, "second", "third"));
}
