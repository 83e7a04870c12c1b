using System.Buffers.Binary;
using System.IO.Compression;
using StbImageSharp;
using StbImageWriteSharp;

namespace Sorvan.Engine.Tests;

public sealed class SheetPictureTests
{
    private const int Width = 37;
    private const int Height = 11;

    [Theory]
    [InlineData(4)]
    [InlineData(3)]
    public void Every_row_filter_decodes_to_the_premultiplied_pixels_of_the_general_decoder(int channels)
    {
        // Each row takes the next filter, so each filter also meets rows that another one wrote.
        var png = Png(Pixels(channels), channels, rowFilter: y => (byte)(y % 5), chunk: 50);

        Assert.Equal(Reference(png), SheetPicture.DecodeSheetPng(png));
    }

    [Fact]
    public void A_picture_written_by_another_encoder_decodes_alike()
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(
            Pixels(4),
            Width,
            Height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha,
            file
        );
        var png = file.ToArray();

        Assert.Equal(Reference(png), SheetPicture.DecodeSheetPng(png));
    }

    [Theory]
    [InlineData("sixteen bits", 16, 6, 0, false)]
    [InlineData("palette", 8, 3, 0, false)]
    [InlineData("grey", 8, 0, 0, false)]
    [InlineData("interlaced", 8, 6, 1, false)]
    [InlineData("colour key", 8, 2, 0, true)]
    public void Other_kinds_of_png_are_left_to_the_general_decoder(
        string kind,
        int depth,
        int colourType,
        int interlace,
        bool colourKey
    )
    {
        var header = Png(Pixels(4), 4, _ => 0, chunk: 1 << 20);
        header[24] = (byte)depth;
        header[25] = (byte)colourType;
        header[28] = (byte)interlace;
        var png = colourKey ? WithChunk(header, "tRNS", [0, 1, 0, 2, 0, 3]) : header;

        Assert.True(SheetPicture.DecodeSheetPng(png) is null, kind);
    }

    [Fact]
    public void A_damaged_or_foreign_picture_is_left_to_the_general_decoder()
    {
        var png = Png(Pixels(4), 4, y => (byte)(y % 5), chunk: 1 << 20);
        var cut = png[..(png.Length / 2)];
        var noisy = (byte[])png.Clone();
        noisy.AsSpan(45, 40).Fill(0xA5);
        var unknownFilter = Png(Pixels(4), 4, _ => 9, chunk: 1 << 20);
        using var jpeg = new MemoryStream();
        new ImageWriter().WriteJpg(
            Pixels(4),
            Width,
            Height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha,
            jpeg,
            90
        );

        Assert.All(
            new[] { cut, noisy, unknownFilter, jpeg.ToArray(), [] },
            picture => Assert.Null(SheetPicture.DecodeSheetPng(picture))
        );
        // The general decoder still reads what is whole.
        Assert.Equal(Width * Height * 4, SheetPicture.Decode(jpeg.ToArray()).Length);
    }

    [Fact]
    public void A_header_that_does_not_match_its_data_is_left_to_the_general_decoder()
    {
        var png = Png(Pixels(4), 4, y => (byte)(y % 5), chunk: 1 << 20);
        var (longer, shorter) = ((byte[])png.Clone(), (byte[])png.Clone());
        longer[23] = Height - 1;
        shorter[23] = Height + 1;
        byte[] twoHeaders = [.. png[..33], .. png[8..33], .. png[33..]];
        // Forty thousand pixels square from a few bytes of data.
        var huge = (byte[])png.Clone();
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(16), 40_000);
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(20), 40_000);

        Assert.All(new[] { longer, shorter, twoHeaders }, picture => Assert.Null(SheetPicture.DecodeSheetPng(picture)));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(SheetPicture.DecodeSheetPng(huge));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20);
        // What the general decoder makes of them is what they decode to.
        Assert.ThrowsAny<Exception>(() => SheetPicture.Decode(twoHeaders));
        Assert.Equal(Reference(longer), SheetPicture.Decode(longer));
    }

    private static byte[] Pixels(int channels)
    {
        var random = new Random(7);
        var pixels = new byte[Width * Height * channels];
        random.NextBytes(pixels);
        // A gradient in the lower half ties the Paeth predictor's up and up-left, where up must win.
        for (var y = Height / 2; y < Height; y++)
        {
            for (var x = 0; x < Width * channels; x++)
                pixels[y * Width * channels + x] = (byte)((y - 2 * (x / channels)) * 5 + x % channels * 30);
        }
        // Whole and empty alpha, which the premultiplying treats apart, as well as everything between.
        for (var pixel = 0; channels == 4 && pixel < Width * Height; pixel++)
            pixels[pixel * 4 + 3] = (pixel % 3) switch
            {
                0 => 255,
                1 => 0,
                _ => pixels[pixel * 4 + 3],
            };
        return pixels;
    }

    private static byte[] Reference(byte[] png)
    {
        var rgba = ImageResult.FromMemory(png, StbImageSharp.ColorComponents.RedGreenBlueAlpha).Data;
        for (var i = 0; i < rgba.Length; i++)
        {
            if (i % 4 != 3)
                rgba[i] = (byte)((rgba[i] * rgba[i / 4 * 4 + 3] + 127) / 255);
        }
        return rgba;
    }

    /// <summary>A PNG of the pixels, each row filtered as asked, its data cut into chunks of the given size.</summary>
    private static byte[] Png(byte[] pixels, int channels, Func<int, byte> rowFilter, int chunk)
    {
        var stride = Width * channels;
        using var data = new MemoryStream();
        using (var deflater = new ZLibStream(data, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < Height; y++)
            {
                var filter = rowFilter(y);
                deflater.WriteByte(filter);
                for (var x = 0; x < stride; x++)
                {
                    var at = y * stride + x;
                    int left = x >= channels ? pixels[at - channels] : 0;
                    int up = y > 0 ? pixels[at - stride] : 0;
                    int upLeft = x >= channels && y > 0 ? pixels[at - stride - channels] : 0;
                    var predicted = filter switch
                    {
                        1 => left,
                        2 => up,
                        3 => (left + up) / 2,
                        4 => Paeth(left, up, upLeft),
                        _ => 0,
                    };
                    deflater.WriteByte((byte)(pixels[at] - predicted));
                }
            }
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        (header[8], header[9]) = (8, (byte)(channels == 4 ? 6 : 2));
        byte[] png = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        png = WithChunk(png, "IHDR", header);
        foreach (var part in data.ToArray().Chunk(chunk))
            png = WithChunk(png, "IDAT", part);
        return WithChunk(png, "IEND", []);
    }

    /// <summary>The neighbour nearest to left + up - up-left, the first of left, up and up-left on a tie.</summary>
    private static int Paeth(int left, int up, int upLeft) =>
        new[] { left, up, upLeft }.MinBy(neighbour => Math.Abs(left + up - upLeft - neighbour));

    /// <summary>The PNG with a chunk added after its header, or at the end while it has only a signature and chunks so far.</summary>
    private static byte[] WithChunk(byte[] png, string type, byte[] body)
    {
        var chunk = new byte[12 + body.Length];
        BinaryPrimitives.WriteInt32BigEndian(chunk, body.Length);
        System.Text.Encoding.ASCII.GetBytes(type, chunk.AsSpan(4));
        body.CopyTo(chunk, 8);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + body.Length), Crc(chunk.AsSpan(4, 4 + body.Length)));
        // A chunk other than the image's own goes right after the header, where decoders look for it.
        var at = type is "IHDR" or "IDAT" or "IEND" ? png.Length : 33;
        return [.. png[..at], .. chunk, .. png[at..]];
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
