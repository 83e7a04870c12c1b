using SkiaSharp;

namespace Sorvan.Content;

/// <summary>Finishing touches that make clean polygons look painted.</summary>
internal static class Brushwork
{
    private const int FilterMargin = 5;

    /// <summary>Mottles a picture, as if its paint had dried unevenly.</summary>
    public static void Roughen(SKBitmap picture)
    {
        var pixels = picture.GetPixelSpan();
        var width = picture.Width;
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var alpha = pixels[at + 3];
            if (alpha == 0)
                continue;
            var (y, x) = Math.DivRem(at / 4, width);
            var tone = 0.86f + 0.13f * Noise(x / 26f, y / 19f) + 0.09f * Noise(x / 5f, y / 4f) + 0.06f * Hash(x, y);
            for (var channel = at; channel < at + 3; channel++)
                pixels[channel] = (byte)MathF.Min(pixels[channel] * tone, alpha);
        }
    }

    /// <summary>The picture through a filter, with room for what the filter spreads.</summary>
    public static Picture Filtered(Picture picture, SKImageFilter? filter)
    {
        var size = new Vector2(picture.Pixels.Width, picture.Pixels.Height);
        var grown = size + new Vector2(2 * FilterMargin);
        using var image = SKImage.FromBitmap(picture.Pixels);
        using var paint = new SKPaint { ImageFilter = filter };
        return Picture.Draw(
            picture.Name,
            (int)grown.X,
            (int)grown.Y,
            canvas => canvas.DrawImage(image, FilterMargin, FilterMargin, SKSamplingOptions.Default, paint),
            picture.Shape with
            {
                Pivot = (picture.Shape.Pivot * size + new Vector2(FilterMargin)) / grown,
            }
        );
    }

    /// <summary>Smooth noise from 0 to 1, which repeats after the given numbers of steps.</summary>
    public static float Noise(float x, float y, int repeatX = int.MaxValue, int repeatY = int.MaxValue)
    {
        var (left, top) = ((int)x, (int)y);
        return float.Lerp(Across(top), Across(top + 1), Eased(y - top));

        float Across(int row) =>
            float.Lerp(Hash(left % repeatX, row % repeatY), Hash((left + 1) % repeatX, row % repeatY), Eased(x - left));

        static float Eased(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>From 0 to 1, and always the same for the same numbers.</summary>
    public static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + 1013904223);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & ushort.MaxValue) / (float)ushort.MaxValue;
    }
}
