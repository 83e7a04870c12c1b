/*
 * Supplies the paints, drawing shortcuts and colour and chance arithmetic for the vista code.
 * Solid, Line and Wash build paints that callers hand to the canvas, while Glow and Shape draw at
 * once. Faded changes only a colour's opacity and Toward only mixes its channels, so the two are
 * chained to get a translucent blend.
 */
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>The few strokes that the vistas are painted with.</summary>
internal static class Brush
{
    public static SKPaint Solid(SKColor color, float blur = 0) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
        };

    public static SKPaint Line(SKColor color, float width) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
        };

    /// <summary>Colours spread evenly between two heights.</summary>
    public static SKPaint Wash(float top, float bottom, params SKColor[] colors) =>
        new()
        {
            IsAntialias = true,
            IsDither = true,
            Shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp),
        };

    public static void Glow(this SKCanvas canvas, SKPoint center, float radius, SKColor color)
    {
        // The four colours fall at the centre, one third, two thirds and the full radius; ending
        // at zero opacity hides the circle's rim.
        SKColor[] falloff = [color, color.Faded(0.35f), color.Faded(0.1f), color.Faded(0)];
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(center, radius, falloff, SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(center, radius, paint);
    }

    /// <summary>Draws a path written as in SVG.</summary>
    public static void Shape(this SKCanvas canvas, string path, SKPaint paint)
    {
        using var parsed = SKPath.ParseSvgPathData(path);
        canvas.DrawPath(parsed, paint);
    }

    /// <summary>
    /// Scales the opacity the colour already has, so calls compound: 255 faded by 0.5 twice gives
    /// 127, then 63.
    /// </summary>
    public static SKColor Faded(this SKColor color, float share) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(share, 0, 1)));

    /// <summary>
    /// The result is opaque whatever the inputs' alpha, so fade after mixing, not before. The share
    /// is not clamped and must lie between 0 and 1.
    /// </summary>
    public static SKColor Toward(this SKColor from, SKColor to, float share) =>
        new(
            (byte)float.Lerp(from.Red, to.Red, share),
            (byte)float.Lerp(from.Green, to.Green, share),
            (byte)float.Lerp(from.Blue, to.Blue, share)
        );

    /// <summary>
    /// Uses up one draw, so adding or moving a call changes what a seeded picture draws after it.
    /// </summary>
    public static float Between(this Random dice, float low, float high) => float.Lerp(low, high, dice.NextSingle());
}
