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

    /// <summary>For each place in the pattern, every channel's value in four bits: a sheet has millions of pixels.</summary>
    private static readonly byte[] Dithered = MakeDithered();

    /// <summary>
    /// Packs RGBA pixels, top row first, into the front half of the same array, each pixel as a 16-bit word with red
    /// in the top four bits and alpha in the bottom four, in the machine's byte order.
    /// </summary>
    /// <returns>The bytes of the packed picture.</returns>
    public static unsafe int PackInPlace(byte[] rgba, int width)
    {
        var pixels = rgba.Length / 4;
        var height = pixels / width;
        fixed (
            byte* start = rgba,
                dithered = Dithered,
                coverage = Coverage
        )
        {
            var source = start;
            var target = (ushort*)start;
            for (var y = 0; y < height; y++)
            {
                var row = dithered + ((y & 3) << 10);
                for (var x = 0; x < width; x++, source += 4, target++)
                {
                    var table = row + ((x & 3) << 8);
                    int alpha = coverage[source[3]];
                    var red = Math.Min(alpha, table[source[0]]);
                    var green = Math.Min(alpha, table[source[1]]);
                    var blue = Math.Min(alpha, table[source[2]]);
                    *target = (ushort)(red << 12 | green << 8 | blue << 4 | alpha);
                }
            }
        }
        return pixels * 2;
    }

    /// <summary>Every coverage in four bits, rounded.</summary>
    private static readonly byte[] Coverage =
    [
        .. Enumerable.Range(0, 256).Select(alpha => (byte)((alpha * 15 + 127) / 255)),
    ];

    private static byte[] MakeDithered()
    {
        var table = new byte[Pattern.Length * 256];
        for (var place = 0; place < Pattern.Length; place++)
        {
            var threshold = (Pattern[place] * 255 + 127) / 16;
            for (var value = 0; value < 256; value++)
                table[place << 8 | value] = (byte)((value * 15 + threshold) / 255);
        }
        return table;
    }
}
