/*
 * Compares SheetPicture's own JPEG decoding, byte for byte, with what StbImageSharp makes of the
 * same file. The inputs are made in memory: Noise or Gradient fills RGBA pixels and Jpeg encodes
 * them at a chosen quality. One test expects equal pixels from both summing paths and from Decode;
 * the other expects DecodeSheetJpeg to answer null for what it does not take, which is how Decode
 * can turn to the general decoder.
 */
using StbImageSharp;
using StbImageWriteSharp;

namespace Sorvan.Engine.Tests;

public sealed class SheetJpegTests
{
    /// <summary>Above this quality the writer keeps every channel at full size, as our paintings are.</summary>
    private const int Unsubsampled = 95;

    [Theory]
    [InlineData(37, 11, "noise")]
    [InlineData(64, 48, "noise")]
    [InlineData(101, 53, "gradient")]
    [InlineData(8, 8, "gradient")]
    [InlineData(1, 1, "noise")]
    public void A_painting_decodes_to_the_general_decoder_s_very_pixels_with_wide_sums_or_without(
        int width,
        int height,
        string kind
    )
    {
        // Noise gives the longest codes, the largest coefficients and colours past the ends of a byte.
        var jpeg = Jpeg(kind == "noise" ? Noise(width, height) : Gradient(width, height), width, height, Unsubsampled);
        // The reference is the decoded JPEG and not the pixels that went in, since the encoding is
        // lossy.
        var general = ImageResult.FromMemory(jpeg, StbImageSharp.ColorComponents.RedGreenBlueAlpha).Data;

        Assert.Equal(general, SheetPicture.DecodeSheetJpeg(jpeg));
        Assert.Equal(general, SheetPicture.DecodeSheetJpeg(jpeg, eightAtOnce: false));
        Assert.Equal(general, SheetPicture.Decode(jpeg));
    }

    [Fact]
    public void Other_kinds_of_picture_and_damaged_ones_are_left_to_the_general_decoder()
    {
        var (width, height) = (37, 11);
        var whole = Jpeg(Gradient(width, height), width, height, Unsubsampled);
        var subsampled = Jpeg(Gradient(width, height), width, height, 80);
        var progressive = (byte[])whole.Clone();
        // FF C0 marks a baseline frame and FF C2 a progressive one, so changing the second byte
        // alone makes the header claim another kind.
        progressive[whole.AsSpan().IndexOf((byte[])[0xFF, 0xC0]) + 1] = 0xC2;
        // Forty bytes cannot hold even one quantisation table of 64 entries, so the cut falls
        // before any picture data.
        var headerOnly = whole[..40];
        var lostTables = (byte[])whole.Clone();
        // The first table's marker turned into one that no decoder knows.
        lostTables[whole.AsSpan().IndexOf((byte[])[0xFF, 0xDB]) + 1] = 0xC3;
        using var png = new MemoryStream();
        new ImageWriter().WritePng(
            Gradient(width, height),
            width,
            height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha,
            png
        );

        // The last two are an empty array and a bare start-of-image marker: both must give null,
        // not an exception.
        Assert.All(
            new[] { subsampled, progressive, headerOnly, lostTables, png.ToArray(), [], [0xFF, 0xD8] },
            picture => Assert.Null(SheetPicture.DecodeSheetJpeg(picture))
        );
        Assert.Equal(width * height * 4, SheetPicture.Decode(subsampled).Length);
    }

    private static byte[] Jpeg(byte[] rgba, int width, int height, int quality)
    {
        using var file = new MemoryStream();
        new ImageWriter().WriteJpg(
            rgba,
            width,
            height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha,
            file,
            quality
        );
        return file.ToArray();
    }

    private static byte[] Noise(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // The fixed seed gives the same noise on each run, so a failure can be repeated.
        new Random(11).NextBytes(pixels);
        return pixels;
    }

    private static byte[] Gradient(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // The third channel wraps: at x + y = 86 the product is 258, stored as 2, which
                // puts a sharp edge into the larger gradient.
                var at = (y * width + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (
                    (byte)(x * 255 / width),
                    (byte)(y * 255 / height),
                    (byte)((x + y) * 3),
                    255
                );
            }
        }
        return pixels;
    }
}
