/*
 * Checks that FourBitPixels.PackInPlace turns RGBA bytes into 16-bit words, red in the top four
 * bits and alpha in the lowest, over the start of the same array. Both tests pack a flat picture
 * and read it back through Words.
 */
namespace Sorvan.Desktop.Tests;

public class FourBitPixelsTests
{
    [Theory]
    [InlineData(255, 255, 255, 255, 0xFFFF)]
    [InlineData(0, 0, 0, 0, 0x0000)]
    [InlineData(255, 0, 0, 255, 0xF00F)]
    [InlineData(0, 0, 255, 255, 0x00FF)]
    [InlineData(0, 0, 0, 255, 0x000F)]
    public void Full_and_empty_channels_keep_their_place_in_the_word(byte r, byte g, byte b, byte a, int word)
    {
        byte[] pixels = [.. Enumerable.Repeat<byte[]>([r, g, b, a], 16).SelectMany(pixel => pixel)];
        // The result is the packed length in bytes: 16 pixels at two bytes each.
        Assert.Equal(32, FourBitPixels.PackInPlace(pixels, width: 4));
        Assert.All(Words(pixels, 16), packed => Assert.Equal(word, packed));
    }

    [Theory]
    [InlineData(200, 255)]
    [InlineData(100, 128)]
    [InlineData(30, 40)]
    public void A_flat_colour_dithers_to_its_own_shade_and_never_passes_its_coverage(byte shade, byte alpha)
    {
        const int Side = 8;
        byte[] pixels =
        [
            .. Enumerable.Repeat<byte[]>([shade, shade, shade, alpha], Side * Side).SelectMany(pixel => pixel),
        ];
        var words = Words(pixels[..FourBitPixels.PackInPlace(pixels, Side)], Side * Side);

        var coverage = Assert.Single(words.Select(word => word & 0xF).Distinct());
        // Alpha is rounded alike at each pixel, not dithered: 128 gives 7.53, so 8.
        Assert.Equal(Math.Round(alpha * 15 / 255.0), coverage);
        var reds = words.Select(word => word >> 12).ToList();
        Assert.All(reds, red => Assert.InRange(red, 0, coverage));
        Assert.InRange(reds.Average() * 255 / 15, shade - 4, shade + 4);
        // Four-bit levels lie 17 apart, so only a multiple of 17 may stay one level; 200 falls
        // between 187 and 204 and must mix.
        Assert.True(reds.Distinct().Count() > 1 || shade % 17 == 0, "no dithering");
    }

    private static int[] Words(byte[] bytes, int count) =>
        [.. Enumerable.Range(0, count).Select(i => (int)BitConverter.ToUInt16(bytes, i * 2))];
}
