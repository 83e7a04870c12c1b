/*
 * Holds a named bitmap with its shape and gives ways to paint, trim and inspect it. Trimming finds
 * the painted box, moves the pivot into it and draws the old pixels onto a smaller canvas. The
 * pixel scans rely on the four-byte format that the render method sets up, with alpha last.
 */
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>A painted sprite on its way into an atlas.</summary>
public sealed record Picture(string Name, SKBitmap Pixels, SpriteShape Shape)
{
    /// <summary>Paints on a transparent canvas whose origin is the top left corner.</summary>
    public static Picture Draw(string name, int width, int height, Action<SKCanvas> draw, SpriteShape? shape = null) =>
        new(name, Render(width, height, draw), shape ?? new SpriteShape());

    public static SKBitmap Render(int width, int height, Action<SKCanvas> draw)
    {
        var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        draw(canvas);
        return pixels;
    }

    /// <summary>Cuts away the transparent margin. The pivot stays on the same point of the drawing.</summary>
    public Picture Trimmed()
    {
        var box = PaintedBounds();
        // The pivot is a fraction of the size, and its Y counts from the bottom while the box
        // counts from the top. With a width of 10, a pivot at 0.5 and a box from 2 to 10, X
        // becomes (5 - 2) / 8 = 0.375.
        var pivot = new Vector2(
            (Shape.Pivot.X * Pixels.Width - box.Left) / box.Width,
            (Shape.Pivot.Y * Pixels.Height - (Pixels.Height - box.Bottom)) / box.Height
        );
        using var image = SKImage.FromPixels(Pixels.PeekPixels());
        return Draw(
            Name,
            box.Width,
            box.Height,
            canvas => canvas.DrawImage(image, -box.Left, -box.Top, SKSamplingOptions.Default),
            Shape with
            {
                Pivot = pivot,
            }
        );
    }

    internal bool IsOpaque()
    {
        var rgba = Pixels.GetPixelSpan();
        for (var alpha = 3; alpha < rgba.Length; alpha += 4)
        {
            if (rgba[alpha] != byte.MaxValue)
                return false;
        }
        return true;
    }

    private SKRectI PaintedBounds()
    {
        var rgba = Pixels.GetPixelSpan();
        var (left, top, right, bottom) = (Pixels.Width, Pixels.Height, 0, 0);
        var (width, height, stride) = (Pixels.Width, Pixels.Height, Pixels.RowBytes);
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * stride, width * 4);
            // Colours are premultiplied, so a fully transparent pixel is four zero bytes. A first
            // non-zero byte at index 9 means pixel 2.
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;
            left = Math.Min(left, first / 4);
            right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4 + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }
        // Right and bottom are exclusive. A blank picture gives one pixel, which keeps the pivot's
        // division from dividing by zero.
        return right > left ? new SKRectI(left, top, right, bottom) : new SKRectI(0, 0, 1, 1);
    }
}
