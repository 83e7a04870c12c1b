/*
 * Turns a picture file into RGBA bytes in memory, shrinks it and encodes it again as JPEG or PNG.
 * Load reads the file and hands it to Decode; FitWithin then yields a smaller copy, each byte of
 * which comes from Average, and ToJpeg or ToPng encodes the result through Write.
 */
using StbImageSharp;
using StbImageWriteSharp;

namespace Sorvan.Engine;

/// <summary>A picture from the player's disk, on its way to a server: plain RGBA, top row first.</summary>
public sealed record Photo(int Width, int Height, byte[] Pixels)
{
    private const int Channels = 4;
    private const int JpegQuality = 75;
    private const StbImageWriteSharp.ColorComponents Layout = StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha;

    private static readonly string[] Extensions = [".png", ".jpg", ".jpeg", ".bmp", ".gif"];

    public static bool IsPictureFile(string path) =>
        Extensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase);

    /// <summary>Null if the file is gone or holds no picture.</summary>
    public static Photo? Load(string path)
    {
        try
        {
            return Decode(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return null;
        }
    }

    public static Photo Decode(byte[] file)
    {
        // Asking for four channels whatever the file holds keeps Pixels in step with Channels, on
        // which the index sums and the encoders rely.
        var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return new Photo(image.Width, image.Height, image.Data);
    }

    /// <summary>The picture in its own proportions with no side longer than that. It never grows.</summary>
    public Photo FitWithin(int longestSide)
    {
        // Without the cast, whole-number division would make every shrinking scale 0.
        var scale = (double)longestSide / Math.Max(Width, Height);
        if (scale >= 1)
            return this;

        // A thin picture keeps at least one pixel a side: 4000 by 1 within 1000 gives a height of
        // 0.25, rounded to 0 and raised to 1.
        var (width, height) = (
            Math.Max(1, (int)Math.Round(Width * scale)),
            Math.Max(1, (int)Math.Round(Height * scale))
        );
        var pixels = new byte[width * height * Channels];
        for (var at = 0; at < pixels.Length; at++)
        {
            var (y, x) = Math.DivRem(at / Channels, width);
            // Each box ends where the next begins, so no source pixel is skipped or counted twice:
            // 5 columns shrunk to 2 give 0 to 2 and 2 to 5.
            pixels[at] = Average(
                at % Channels,
                x * Width / width,
                (x + 1) * Width / width,
                y * Height / height,
                (y + 1) * Height / height
            );
        }
        return new Photo(width, height, pixels);
    }

    public byte[] ToJpeg() =>
        Write(file => new ImageWriter().WriteJpg(Pixels, Width, Height, Layout, file, JpegQuality));

    public byte[] ToPng() => Write(file => new ImageWriter().WritePng(Pixels, Width, Height, Layout, file));

    private static byte[] Write(Action<Stream> write)
    {
        using var file = new MemoryStream();
        write(file);
        return file.ToArray();
    }

    /// <summary>
    /// Right and bottom are exclusive. A box must hold a pixel, or the division fails; FitWithin
    /// ensures that by never growing a side.
    /// </summary>
    private byte Average(int channel, int left, int right, int top, int bottom)
    {
        var sum = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
                sum += Pixels[(y * Width + x) * Channels + channel];
        }
        return (byte)(sum / ((right - left) * (bottom - top)));
    }
}
