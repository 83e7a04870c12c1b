namespace Sorvan.Desktop;

/// <summary>
/// Premultiplied pictures held with four bits a channel: half the memory of eight. The colours are dithered in a
/// fixed four by four pattern, so that smooth shading keeps its look under filtering instead of falling into bands;
/// the coverage is rounded, which keeps the edges steady.
/// </summary>
public static class FourBitPixels
{
    /// <summary>Thresholds from 0 to 15 that no two neighbours share.</summary>
    private static readonly byte[] Pattern = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>
    /// Packs RGBA pixels, top row first, into the front half of the same array, each pixel as a 16-bit word with red
    /// in the top four bits and alpha in the bottom four, in the machine's byte order.
    /// </summary>
    /// <returns>The bytes of the packed picture.</returns>
    public static int PackInPlace(byte[] rgba, int width)
    {
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, ushort>(rgba.AsSpan());
        var pixels = rgba.Length / 4;
        for (var pixel = 0; pixel < pixels; pixel++)
        {
            var (x, y) = (pixel % width, pixel / width);
            var threshold = (Pattern[(y & 3) << 2 | (x & 3)] * 255 + 127) / 16;
            var source = pixel * 4;
            var alpha = (rgba[source + 3] * 15 + 127) / 255;
            var red = Math.Min(alpha, (rgba[source] * 15 + threshold) / 255);
            var green = Math.Min(alpha, (rgba[source + 1] * 15 + threshold) / 255);
            var blue = Math.Min(alpha, (rgba[source + 2] * 15 + threshold) / 255);
            words[pixel] = (ushort)(red << 12 | green << 8 | blue << 4 | alpha);
        }
        return pixels * 2;
    }
}
