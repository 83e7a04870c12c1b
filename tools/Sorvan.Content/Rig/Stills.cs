using SkiaSharp;

namespace Sorvan.Content;

/// <summary>Large single pictures of figures, for the interface.</summary>
internal static class Stills
{
    private const int IconSize = 192;
    private const int BustSize = 512;

    /// <summary>The whole figure, fitted into a square.</summary>
    public static Picture Icon(string name, IEnumerable<Solid> solids, Physique physique, Pose pose)
    {
        const int Margin = 6;
        var plate = Paint(solids, physique, pose, new Angle(-38, Zoom: 2, Pitch: 14));
        float scale = (IconSize - 2f * Margin) / Math.Max(plate.Width, plate.Height);
        var size = new SKSize(plate.Width * scale, plate.Height * scale);
        var place = SKRect.Create(new SKPoint((IconSize - size.Width) / 2, (IconSize - size.Height) / 2), size);
        return Picture.Draw(name, IconSize, IconSize, canvas => Draw(canvas, plate, place));
    }

    /// <summary>
    /// The whole figure standing in a picture of <paramref name="width"/> by <paramref name="height"/>, in front of what
    /// <paramref name="backdrop"/> paints: <paramref name="fill"/> of its height, its feet at <paramref name="feet"/> of
    /// the height, its middle at <paramref name="across"/> of the width. It is painted at the size it is shown, so that
    /// large pictures stay sharp.
    /// </summary>
    public static Picture Scene(
        string name,
        int width,
        int height,
        IEnumerable<Solid> solids,
        Physique physique,
        Pose pose,
        Action<SKCanvas> backdrop,
        float fill = 1.04f,
        float across = 0.54f,
        float feet = 1
    )
    {
        const float Zoom = 2;
        Solid[] model = [.. solids];
        var angle = new Angle(-38, Zoom, Pitch: 14);
        var plate = Paint(model, physique, pose, angle);
        float Fit(Plate plate) => Math.Min(height * fill / plate.Height, width * 0.9f / plate.Width);
        if (Fit(plate) > 1.1f)
            plate = Paint(model, physique, pose, angle with { Zoom = Zoom * Fit(plate) });
        float scale = Fit(plate);
        var size = new SKSize(plate.Width * scale, plate.Height * scale);
        var place = SKRect.Create(new SKPoint(width * across - size.Width / 2, height * feet - size.Height), size);
        return Picture.Draw(
            name,
            width,
            height,
            canvas =>
            {
                backdrop(canvas);
                using var shadow = new SKPaint
                {
                    Color = SKColors.Black.WithAlpha(110),
                    MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6),
                    IsAntialias = true,
                };
                canvas.DrawOval(place.MidX, place.Bottom - 4, size.Width * 0.46f, size.Height * 0.07f, shadow);
                Draw(canvas, plate, place);
            }
        );
    }

    /// <summary>A person from the waist up, fading out at the bottom.</summary>
    public static Picture Bust(string name, IEnumerable<Solid> solids, Pose pose)
    {
        const float Zoom = 4.1f;
        const float Waist = 50;
        var plate = Paint(solids, Physique.Human, pose, new Angle(20, Zoom, Pitch: 6));
        var place = SKRect.Create(
            BustSize / 2 + plate.Corner.X,
            BustSize + Waist * Zoom + plate.Corner.Y,
            plate.Width,
            plate.Height
        );
        return Picture.Draw(
            name,
            BustSize,
            BustSize,
            canvas =>
            {
                Draw(canvas, plate, place);
                FadeBottom(canvas);
            }
        );
    }

    private static Plate Paint(IEnumerable<Solid> solids, Physique physique, Pose pose, Angle angle) =>
        new Easel().Paint(Sitter.Of(Mesh.Of(solids, angle.Zoom), physique, pose, angle), angle.Zoom);

    private static void Draw(SKCanvas canvas, Plate plate, SKRect place)
    {
        using var bitmap = plate.ToBitmap();
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static void FadeBottom(SKCanvas canvas)
    {
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, BustSize * 0.88f),
            new SKPoint(0, BustSize),
            [SKColors.Black, SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(paint);
    }
}
