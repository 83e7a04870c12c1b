/*
 * Pins the cipher by a hand-worked vector, a round trip and a key that is refused. Keyed supplies
 * a switched-on cipher to the first two tests; the last calls setCryptKey itself because it
 * expects false.
 */
using CsCheck;

namespace Sorvan.Protocol.Tests;

public class CipherTests
{
    private static Crypt Keyed(params int[] key)
    {
        var crypt = new Crypt();
        Assert.True(crypt.setCryptKey(on: true, key));
        return crypt;
    }

    [Fact]
    public void Each_block_starts_afresh_and_the_tail_stays_plain()
    {
        byte[] bytes = [1, 2, 3, 4, 1, 2, 3, 4, 5, 6];
        // A byte is XORed with the high byte of its state: 1 ^ 0x12 = 0x13. The next state is
        // (state + cipher byte) * 3 + 0x100, so (0x1234 + 0x13) * 3 + 0x100 = 0x37D5.
        Keyed(3, 0x100, 0x1234).encrypt(bytes);

        // Worked by hand: the states are 0x1234, 0x37D5, 0xA91E and 0xFE58.
        Assert.Equal([0x13, 0x35, 0xAA, 0xFA, 0x13, 0x35, 0xAA, 0xFA, 5, 6], bytes);
    }

    [Fact]
    public void Deciphering_restores_any_bytes_under_any_key() =>
        Gen.Select(Gen.Int.Array[3], Gen.Byte.Array)
            .Sample(
                (key, plain) =>
                {
                    var bytes = plain.ToArray();
                    Keyed(key).encrypt(bytes);
                    Keyed(key).decrypt(bytes);
                    Assert.Equal(plain, bytes);
                }
            );

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_key_of_the_wrong_length_leaves_the_cipher_off(int length)
    {
        var crypt = new Crypt();
        byte[] bytes = [1, 2, 3, 4];
        Assert.False(crypt.setCryptKey(on: true, [.. Enumerable.Repeat(0x7777, length)]));
        crypt.encrypt(bytes);
        Assert.Equal([1, 2, 3, 4], bytes);
    }
}
