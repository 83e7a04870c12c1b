/*
 * Paints a terrain pattern whose opposite edges join without a seam. Ovals and lines go through
 * Repeat, which draws them again one picture width or height away wherever they cross an edge, and
 * Noise wraps at the same size. Wash clears the canvas and so has to come before other marks. All
 * drawing shares one paint, which Brush sets anew for each call.
 */
using SkiaSharp;
using static Sorvan.Content.Palette;

namespace Sorvan.Content;

/// <summary>A terrain's picture being painted, in pixels. A mark that crosses an edge comes in again at the opposite one.</summary>
internal sealed class Swatch(SKCanvas canvas, Random dice)
{
    public const int Width = Terrain.PatternWidth;
    public const int Height = Terrain.PatternHeight;

    private readonly SKPaint _paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public Random Dice => dice;

    /// <summary>
    /// Points are rolled as the caller walks through them, in between the caller's own rolls; a
    /// second walk gives other points.
    /// </summary>
    public IEnumerable<Vector2> Anywhere(int count) =>
        Enumerable.Range(0, count).Select(_ => new Vector2(dice.Roll(0, Width), dice.Roll(0, Height)));

    /// <summary>Smooth noise from 0 to 1 that repeats with the picture, with that many bumps down its height.</summary>
    public static float Noise(Vector2 point, int bumps) =>
        Brushwork.Noise((point.X / Width + 1) * bumps, (point.Y / Height + 1) * bumps, bumps, bumps);

    /// <summary>Covers the picture with broad, overlapping strokes whose colours drift along a gradient.</summary>
    public void Wash(int[] colors, float stroke = 26)
    {
        canvas.Clear((SKColor)Along(colors, 0.5f).Skia);
        // The count keeps coverage even: halving the stroke gives four times as many ovals.
        foreach (var point in Anywhere((int)(5 * Width * Height / (stroke * stroke))))
            Oval(
                Along(colors, ToneAt(point) + dice.Within(0.14f)).WithAlpha(0.4f),
                point,
                new Vector2(stroke, stroke * 0.36f) * dice.Roll(0.4f, 1)
            );
    }

    /// <summary>
    /// Stays within 0.14 and 0.86, which leaves room at both ends for the 0.14 that Wash passes to
    /// Within.
    /// </summary>
    public static float ToneAt(Vector2 point) => 0.14f + 0.42f * Noise(point, 6) + 0.3f * Noise(point, 17);

    /// <summary>
    /// The reach is radii.X in both directions, so an oval must be at least as wide as it is tall.
    /// </summary>
    public void Oval(Color color, Vector2 center, Vector2 radii) =>
        Repeat(center, radii.X, () => canvas.DrawOval(center.X, center.Y, radii.X, radii.Y, Brush(color, 0)));

    /// <summary>
    /// Length plus width, measured from the start, covers a line in any direction.
    /// </summary>
    public void Line(Color color, float width, Vector2 from, Vector2 to) =>
        Repeat(
            from,
            Vector2.Distance(from, to) + width,
            () => canvas.DrawLine(from.X, from.Y, to.X, to.Y, Brush(color, width))
        );

    /// <summary>A polygon with rounded corners. It is not repeated: lay such shapes beyond every edge.</summary>
    public void Slab(Color color, float rounding, IEnumerable<Vector2> corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], true);
        using var path = outline.Detach();
        using var rounded = SKPathEffect.CreateCorner(rounding);
        _paint.PathEffect = rounded;
        canvas.DrawPath(path, Brush(color, 0));
        // The paint is shared and the effect is disposed on return, so it must be taken off before
        // the next mark.
        _paint.PathEffect = null;
    }

    public void Pebbles(int count, Color color, float size)
    {
        foreach (var point in Anywhere(count))
        {
            var (radii, tint) = (
                new Vector2(1, 0.62f) * size * dice.Roll(0.35f, 1),
                color.Toned(dice.Roll(0.8f, 1.15f))
            );
            // Shade, stone and highlight are finished for one pebble before the next, so
            // overlapping pebbles look solid.
            Oval(Ink.WithAlpha(0.28f), point + new Vector2(-0.8f, 1), radii * 1.1f);
            Oval(tint, point, radii);
            Oval(tint.Toned(1.18f), point + new Vector2(0.2f, -0.3f) * radii, radii * 0.55f);
        }
    }

    /// <summary>Little fans of upright strokes.</summary>
    public void Blades(int count, float height, Func<Vector2, Color> colorAt)
    {
        foreach (var root in Anywhere(count))
        {
            // Asked once per root, so the three strokes of a fan share a colour.
            var color = colorAt(root);
            foreach (var lean in (float[])[-0.5f, 0, 0.5f])
                Line(
                    color,
                    1.5f,
                    root + new Vector2(lean * 4, 0),
                    root + new Vector2(lean + dice.Within(0.25f), -1) * height * dice.Roll(0.5f, 1)
                );
        }
    }

    /// <summary>
    /// Tries nine offsets and skips those where the mark stays outside. With a reach of 10, a mark
    /// at x = 5 is drawn in place and again at Width + 5. Colours and sizes are rolled before this
    /// call, so the copies are identical.
    /// </summary>
    private void Repeat(Vector2 point, float reach, Action draw)
    {
        for (var x = -Width; x <= Width; x += Width)
        for (var y = -Height; y <= Height; y += Height)
        {
            if (
                point.X + x < -reach
                || point.X + x > Width + reach
                || point.Y + y < -reach
                || point.Y + y > Height + reach
            )
                continue;
            canvas.Translate(x, y);
            draw();
            // Undoes the shift, as the next one would otherwise add to it.
            canvas.Translate(-x, -y);
        }
    }

    /// <summary>
    /// A width of 0 fills and a larger one strokes. The result holds only until the next call.
    /// </summary>
    private SKPaint Brush(Color color, float width)
    {
        (_paint.ColorF, _paint.IsStroke, _paint.StrokeWidth) = (color.Skia, width > 0, width);
        return _paint;
    }
}
