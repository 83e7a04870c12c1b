/*
 * Composes the raid boss pictures, each a posed creature before a backdrop drawn with Skia. Of
 * hands Stills.Scene the boss's solids, physique and stance along with a method that paints the
 * backdrop, while the guild raid picture comes ready from GuildRaid. A backdrop is painted from
 * back to front, sky, lights, scenery, ground, sparks or rain, then the vignette, so moving a call
 * changes what covers what. The random generators have fixed seeds, which keeps the pictures the
 * same from run to run. The helpers that are not private take their sizes or shapes as arguments,
 * so they serve other canvases too.
 */
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>
/// The pictures of the raid bosses: on the boss raid board, each boss standing in the weather of its lair; behind the
/// guild raid window, the Crimson Tiger on the guilds' grounds at dusk.
/// </summary>
internal static class BossPortraits
{
    /// <summary>
    /// Many outline points below are plain pixel numbers chosen within this size, such as the
    /// cave's right foot at x 410, so a new size means redrawing them.
    /// </summary>
    private const int Width = 480;
    private const int Height = 300;

    public static IEnumerable<Picture> All =>
        [
            Of("Raid_EmberTiger", WildBeasts.Tiger, Embers),
            Of("Raid_ThunderTiger", GreatCats.ThunderTiger, Storm),
            GuildRaid.Backdrop,
        ];

    private static Picture Of(string name, Creature boss, Action<SKCanvas> backdrop) =>
        Stills.Scene(name, Width, Height, boss.Solids, boss.Physique, boss.Stance, backdrop);

    /// <summary>The Ember Tiger's den: a cave mouth lit from below by coals, with sparks in the air.</summary>
    private static void Embers(SKCanvas canvas)
    {
        Sky(canvas, new SKColor(0xFF1A0E0A), new SKColor(0xFF5A2014), new SKColor(0xFF9A3A18));
        // Two lights share the centre (264, 294), just above the bottom edge: a wide orange one,
        // then a small pale one as its hot core. They come before the rock, which must cover them
        // outside the cave mouth.
        Glow(canvas, new SKPoint(Width * 0.55f, Height * 0.98f), 230, new SKColor(0xFFFF9A3C), 170);
        Glow(canvas, new SKPoint(Width * 0.55f, Height * 0.98f), 90, new SKColor(0xFFFFE0A0), 150);
        using var rock = Fill(new SKColor(0xFF24150F));
        using var caveOutline = new SKPathBuilder();
        // The outline encloses the rock, not the opening: down the left edge, up and over the
        // mouth, down to the bottom right, and back along the right and top edges. The mouth is
        // the gap left between x 70 and 410 at the bottom.
        caveOutline.MoveTo(0, 0);
        caveOutline.LineTo(0, Height);
        caveOutline.LineTo(70, Height);
        caveOutline.CubicTo(60, 190, 110, 90, 190, 70);
        caveOutline.CubicTo(260, 50, 360, 80, 400, 160);
        caveOutline.CubicTo(420, 200, 420, 260, 410, Height);
        caveOutline.LineTo(Width, Height);
        caveOutline.LineTo(Width, 0);
        caveOutline.Close();
        using var cave = caveOutline.Detach();
        canvas.DrawPath(cave, rock);
        // Drawn after the rock, so that the ground covers its feet.
        Ground(canvas, new SKColor(0xFF2E1A10), new SKColor(0xFF7A3418));

        // Each spark draws x, y, alpha and radius from the dice in that order; one more draw in
        // between would shift all the sparks after it.
        var dice = new Random(11);
        using var spark = Fill(new SKColor(0xFFFFD27A));
        for (var i = 0; i < 46; i++)
        {
            var (x, y) = (60 + dice.NextSingle() * 360, 30 + dice.NextSingle() * 220);
            // Next(160) gives at most 159, so alpha runs from 90 to 249 and fits the byte.
            spark.Color = new SKColor(0xFFFFD27A).WithAlpha((byte)(90 + dice.Next(160)));
            canvas.DrawCircle(x, y, 0.8f + dice.NextSingle() * 2.2f, spark);
        }
        Vignette(canvas);
    }

    /// <summary>The Thunder Tiger's height: a storm over the northern ridges, and a bolt behind him.</summary>
    private static void Storm(SKCanvas canvas)
    {
        Sky(canvas, new SKColor(0xFF0E1424), new SKColor(0xFF1E2C48), new SKColor(0xFF3A4A64));
        // Centred near (67, 90), where the bolt will be, so the sky is lit around it.
        Glow(canvas, new SKPoint(Width * 0.14f, Height * 0.3f), 200, new SKColor(0xFF9FC4FF), 90);

        using var cloud = Fill(new SKColor(0xFF2A3550));
        // Each entry is a centre and a half-width; the half-height is 0.45 of that, so the first
        // cloud, at y 30 with 60, spans y 3 to 57.
        foreach (
            var (x, y, r) in new[]
            {
                (60f, 30f, 60f),
                (150f, 20f, 70f),
                (260f, 34f, 64f),
                (370f, 18f, 80f),
                (460f, 40f, 60f),
            }
        )
            canvas.DrawOval(x, y, r, r * 0.45f, cloud);

        using var bolt = Polygon([
            new(70, 30),
            new(46, 110),
            new(66, 108),
            new(38, 200),
            new(90, 94),
            new(70, 96),
            new(96, 30),
        ]);
        // The same shape is drawn twice: first blurred, so that light spills past its edges, then
        // sharp on top.
        using (var halo = Fill(new SKColor(0xFFBFD8FF).WithAlpha(160)))
        {
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
            canvas.DrawPath(bolt, halo);
        }
        using (var light = Fill(new SKColor(0xFFF2F8FF)))
            canvas.DrawPath(bolt, light);

        using var ridge = Fill(new SKColor(0xFF1A2232));
        // The ridges go over the bolt, whose tip at (38, 200) lies below the ridge line there, at
        // about y 185, so it seems to strike behind them.
        using var ridges = Polygon([
            new(0, 210),
            new(60, 170),
            new(120, 196),
            new(200, 150),
            new(280, 190),
            new(360, 160),
            new(430, 186),
            new(Width, 170),
            new(Width, Height),
            new(0, Height),
        ]);
        canvas.DrawPath(ridges, ridge);
        Ground(canvas, new SKColor(0xFF1E2430), new SKColor(0xFF3A4660));

        using var rain = new SKPaint
        {
            Color = new SKColor(0xFFBFD0F0).WithAlpha(60),
            StrokeWidth = 1.4f,
            IsAntialias = true,
        };
        var dice = new Random(7);
        for (var i = 0; i < 70; i++)
        {
            // A streak may start anywhere on the canvas and falls 18 down and 6 to the left; what
            // runs over the edge is clipped.
            var (x, y) = (dice.NextSingle() * Width, dice.NextSingle() * Height);
            canvas.DrawLine(x, y, x - 6, y + 18, rain);
        }
        Vignette(canvas);
    }

    private static void Sky(SKCanvas canvas, SKColor top, SKColor middle, SKColor bottom) =>
        Sky(canvas, Width, Height, top, middle, bottom);

    /// <summary>
    /// The middle colour sits at 0.6 of the height, y 180 of 300, so the lower part changes faster.
    /// </summary>
    public static void Sky(SKCanvas canvas, int width, int height, SKColor top, SKColor middle, SKColor bottom)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, height),
                [top, middle, bottom],
                [0, 0.6f, 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, 0, width, height, sky);
    }

    /// <summary>
    /// The curve's control point at 0.74 pulls the middle of the edge up to 0.78 of the height, y
    /// 234, exactly where the gradient starts; at the sides the ground starts at 0.82, y 246.
    /// </summary>
    private static void Ground(SKCanvas canvas, SKColor far, SKColor near)
    {
        using var ground = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, Height * 0.78f),
                new SKPoint(0, Height),
                [far, near],
                SKShaderTileMode.Clamp
            ),
            IsAntialias = true,
        };
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, Height * 0.82f);
        outline.QuadTo(Width / 2f, Height * 0.74f, Width, Height * 0.82f);
        outline.LineTo(Width, Height);
        outline.LineTo(0, Height);
        outline.Close();
        using var path = outline.Detach();
        canvas.DrawPath(path, ground);
    }

    /// <summary>
    /// The given alpha replaces the colour's own. The rim keeps the same colour at alpha 0, so the
    /// light fades out without a visible edge.
    /// </summary>
    public static void Glow(SKCanvas canvas, SKPoint centre, float radius, SKColor colour, byte alpha)
    {
        using var glow = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                centre,
                radius,
                [colour.WithAlpha(alpha), colour.WithAlpha(0)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawCircle(centre, radius, glow);
    }

    private static void Vignette(SKCanvas canvas) => Vignette(canvas, Width, Height);

    /// <summary>
    /// The shade starts at 0.6 of the radius. On a canvas of 480 by 300 that is about 179 from the
    /// centre, so the middle of the top and bottom edges, 150 away, stays clear while the sides and
    /// corners darken.
    /// </summary>
    public static void Vignette(SKCanvas canvas, int width, int height)
    {
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(width / 2f, height / 2f),
                width * 0.62f,
                [SKColors.Transparent, SKColors.Black.WithAlpha(150)],
                [0.6f, 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, 0, width, height, shade);
    }

    /// <summary>
    /// The caller owns the path and disposes of it; the corners are joined back to the first.
    /// </summary>
    public static SKPath Polygon(SKPoint[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners, true);
        return outline.Detach();
    }

    /// <summary>
    /// Makes a new paint on each call, which the caller disposes of and may change, as the sparks
    /// do with its colour.
    /// </summary>
    public static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true };
}
