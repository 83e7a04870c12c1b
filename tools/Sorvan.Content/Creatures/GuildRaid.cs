/*
 * Paints the guild raid's still picture: a dusk courtyard as background, with a creature from
 * GreatCats set into it by Stills.Scene. Backdrop hands that creature's solids, physique and
 * stance over together with Dusk, which paints the background. Dusk fixes the order of the layers
 * from the sky to the vignette, and each helper paints over what came before it, so depth comes
 * from call order alone. The helpers share no changing state, only the canvas and the constants
 * for the picture's size, the wall and the ground.
 */
using SkiaSharp;
using static Sorvan.Content.BossPortraits;

namespace Sorvan.Content;

/// <summary>
/// Behind the guild raid window: the Crimson Tiger come into a guild's courtyard at dusk, between the guild's banners,
/// with the compound wall and its gatehouse behind him and the sun going down over the ridges.
/// </summary>
internal static class GuildRaid
{
    private const int Width = 1200;
    private const int Height = 640;
    /// <summary>
    /// The top of the wall's plaster. Heights grow downwards on the canvas, so smaller numbers are
    /// higher.
    /// </summary>
    private const float Wall = 420;
    /// <summary>
    /// The line where the wall meets the paving, 66 below the wall's top.
    /// </summary>
    private const float Yard = 486;

    private static readonly SKColor GuildBlue = new(0xFF2A4C8C);
    private static readonly SKColor Brass = new(0xFFD8A848);

    /// <summary>
    /// Each read builds the scene again. Dusk goes along as a method, and the size with it, because
    /// its layout is written in fixed numbers for 1200 by 640.
    /// </summary>
    public static Picture Backdrop
    {
        get
        {
            var boss = GreatCats.CrimsonTiger;
            return Stills.Scene(
                "BG_MunpaRaid",
                Width,
                Height,
                boss.Solids,
                boss.Physique,
                boss.Stance,
                Dusk,
                fill: 0.68f,
                across: 0.6f,
                feet: 0.9f
            );
        }
    }

    /// <summary>
    /// Paints from back to front. The sun must come before the ridges: its disc reaches from 272 to
    /// 364, while the far hills stand at about 311 there, so they hide its lower part. The vignette
    /// comes last to lie over the whole background.
    /// </summary>
    private static void Dusk(SKCanvas canvas)
    {
        Sky(canvas, Width, Height, new SKColor(0xFF15132A), new SKColor(0xFF40243A), new SKColor(0xFF9A4630));
        Glow(canvas, new SKPoint(440, 360), 480, new SKColor(0xFFFF9248), 130);
        Sun(canvas, new SKPoint(440, 318), 46);
        Clouds(canvas);
        Ridges(canvas);
        Compound(canvas);
        Courtyard(canvas);
        // The cast gives the list a type, which foreach can't work out for itself. A pole left of
        // the middle gets 1 and one right of it -1, so both cloths hang inwards: 176 spans 180 to
        // 262, and 1036 spans 950 to 1032.
        foreach (var x in (float[])[176, 1036])
            Banner(canvas, x, x < Width / 2 ? 1 : -1);
        foreach (var x in (float[])[236, 1120])
            StoneLantern(canvas, x, Yard + 52);
        Motes(canvas);
        Vignette(canvas, Width, Height);
    }

    private static void Sun(SKCanvas canvas, SKPoint centre, float radius)
    {
        // The blurred halo goes down first so that the crisp disc covers its middle.
        using var halo = Fill(new SKColor(0xFFFFC27A).WithAlpha(120));
        halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
        canvas.DrawCircle(centre, radius * 1.3f, halo);
        using var disc = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, centre.Y - radius),
                new SKPoint(0, centre.Y + radius),
                [new SKColor(0xFFFFE2A8), new SKColor(0xFFF08A48)],
                SKShaderTileMode.Clamp
            ),
            IsAntialias = true,
        };
        canvas.DrawCircle(centre, radius, disc);
    }

    /// <summary>Long streaks of cloud, lit from below by the setting sun.</summary>
    private static void Clouds(SKCanvas canvas)
    {
        (float X, float Y, float Length, float Depth)[] streaks =
        [
            (230, 120, 300, 10),
            (500, 196, 360, 8),
            (880, 96, 320, 11),
            (1040, 236, 260, 7),
            (700, 280, 440, 6),
            (340, 300, 260, 5),
        ];
        using var shade = Fill(new SKColor(0xFF4E2A44).WithAlpha(170));
        shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        using var rim = Fill(new SKColor(0xFFE8906A).WithAlpha(110));
        rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        foreach (var (x, y, length, depth) in streaks)
        {
            // DrawOval takes half-sizes. Length is halved but Depth isn't, so a streak of 360 by 8
            // comes out 360 wide and 16 high before the blur.
            canvas.DrawOval(x, y, length / 2, depth, shade);
            canvas.DrawOval(x + length * 0.05f, y + depth * 0.6f, length * 0.42f, depth * 0.35f, rim);
        }
    }

    /// <summary>Two ranges of hills, the far one paler in the haze.</summary>
    private static void Ridges(SKCanvas canvas)
    {
        // The last two corners close the shape along the wall's top, where Compound's plaster
        // begins. The near range ends the same way, so no sky shows above the wall if Wall moves.
        using var far = Polygon([
            new(0, 350),
            new(90, 314),
            new(170, 332),
            new(280, 280),
            new(380, 326),
            new(470, 304),
            new(560, 346),
            new(790, 340),
            new(880, 296),
            new(990, 324),
            new(1080, 286),
            new(Width, 318),
            new(Width, Wall),
            new(0, Wall),
        ]);
        using (var haze = Fill(new SKColor(0xFF4A2E44)))
            canvas.DrawPath(far, haze);
        using var near = Polygon([
            new(0, 382),
            new(130, 358),
            new(250, 376),
            new(400, 348),
            new(520, 380),
            new(700, 370),
            new(850, 352),
            new(1000, 376),
            new(1120, 356),
            new(Width, 366),
            new(Width, Wall),
            new(0, Wall),
        ]);
        using var hills = Fill(new SKColor(0xFF2C1C2C));
        canvas.DrawPath(near, hills);
    }

    /// <summary>The guild's compound wall, capped with tiles, and its gatehouse on the left.</summary>
    private static void Compound(SKCanvas canvas)
    {
        using var plaster = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, Wall),
                new SKPoint(0, Yard),
                [new SKColor(0xFF5A4040), new SKColor(0xFF3A2A2C)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, Wall, Width, Yard - Wall, plaster);
        using var beam = Fill(new SKColor(0xFF6A2A24));
        canvas.DrawRect(0, Wall + 6, Width, 5, beam);
        using var stones = Fill(new SKColor(0xFF2A2024));
        canvas.DrawRect(0, Yard - 16, Width, 16, stones);
        using var joint = new SKPaint
        {
            Color = new SKColor(0xFF463438),
            StrokeWidth = 1.2f,
            IsAntialias = true,
        };
        // DrawLine strokes whatever the paint's style is, so this paint sets none. The joints
        // stand 34 apart, from 0 to 1190.
        for (var x = 0f; x < Width; x += 34)
            canvas.DrawLine(x, Yard - 16, x, Yard, joint);
        // The wall's cap is a very wide, low roof. Its reach is half the width plus 20, so the
        // turned-up corners fall at -20 and 1220, outside the picture.
        Roof(canvas, Width / 2f, Wall + 2, Width / 2f + 20, 18, 0);
        Gatehouse(canvas, 330);
    }

    /// <summary>
    /// Built from the dark opening outwards: shadow, light from within, pillars, lintel, roof. Each
    /// piece is placed about middle, so the gate moves as a whole. It has to be painted after the
    /// wall and its cap to cover them.
    /// </summary>
    private static void Gatehouse(SKCanvas canvas, float middle)
    {
        using var shadow = Fill(new SKColor(0xFF1A1218));
        canvas.DrawRect(middle - 58, Wall - 18, 116, Yard - Wall + 18, shadow);
        using var gold = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(middle, Yard),
                70,
                [new SKColor(0xFFE0903C).WithAlpha(200), new SKColor(0xFFE0903C).WithAlpha(0)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(middle - 40, Wall + 4, 80, Yard - Wall - 4, gold);
        using var pillar = Fill(new SKColor(0xFF8A2E26));
        foreach (var side in (float[])[-1, 1])
            canvas.DrawRect(middle + side * 48 - 6, Wall - 30, 12, Yard - Wall + 30, pillar);
        using var lintel = Fill(new SKColor(0xFF6A2420));
        canvas.DrawRect(middle - 64, Wall - 34, 128, 10, lintel);
        Roof(canvas, middle, Wall - 32, 96, 40, 1);
    }

    /// <summary>A tiled roof whose eaves curve up at the corners, with a pale line along the eaves.</summary>
    private static void Roof(SKCanvas canvas, float middle, float eaves, float reach, float height, int tiers)
    {
        using var outline = new SKPathBuilder();
        // How far the corners rise above the eaves: half the height, but at most 16. The
        // gatehouse's 40 would give 20 and is held to 16; the wall's 18 gives 9.
        var lift = Math.Min(height * 0.5f, 16);
        outline.MoveTo(middle - reach, eaves - lift);
        outline.QuadTo(middle - reach * 0.82f, eaves + 2, middle - reach * 0.6f, eaves + 2);
        outline.LineTo(middle + reach * 0.6f, eaves + 2);
        outline.QuadTo(middle + reach * 0.82f, eaves + 2, middle + reach, eaves - lift);
        outline.QuadTo(middle + reach * 0.7f, eaves - height * 0.45f, middle + reach * 0.56f, eaves - height);
        outline.LineTo(middle - reach * 0.56f, eaves - height);
        outline.QuadTo(middle - reach * 0.7f, eaves - height * 0.45f, middle - reach, eaves - lift);
        outline.Close();
        using var roof = outline.Detach();
        using var tiles = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, eaves - height),
                new SKPoint(0, eaves),
                [new SKColor(0xFF34303E), new SKColor(0xFF1E1A26)],
                SKShaderTileMode.Clamp
            ),
            IsAntialias = true,
        };
        canvas.DrawPath(roof, tiles);
        using var rows = new SKPaint
        {
            Color = new SKColor(0xFF4A4456).WithAlpha(150),
            StrokeWidth = 1,
            IsAntialias = true,
        };
        // The clip keeps the rows of tiles inside the curved outline. Restore must come before the
        // edge and the ridge, which lie partly outside it and would be cut.
        canvas.Save();
        canvas.ClipPath(roof, antialias: true);
        // Each line's foot moves outwards by 8 percent of its distance from the middle, so one
        // that starts 50 away ends 54 away.
        for (var x = middle - reach; x < middle + reach; x += 9)
            canvas.DrawLine(x, eaves - height, x + (x - middle) * 0.08f, eaves + 2, rows);
        canvas.Restore();
        using var edge = new SKPaint
        {
            Color = new SKColor(0xFF8C7E90),
            StrokeWidth = 1.6f,
            Style = SKPaintStyle.Stroke,
            IsAntialias = true,
        };
        // Repeats the lower edge of the outline as an open path, so that the stroke follows the
        // eaves alone. A change to the curve must be made in both places.
        using var line = new SKPathBuilder();
        line.MoveTo(middle - reach, eaves - lift);
        line.QuadTo(middle - reach * 0.82f, eaves + 2, middle - reach * 0.6f, eaves + 2);
        line.LineTo(middle + reach * 0.6f, eaves + 2);
        line.QuadTo(middle + reach * 0.82f, eaves + 2, middle + reach, eaves - lift);
        using var eaveLine = line.Detach();
        canvas.DrawPath(eaveLine, edge);
        using var ridge = Fill(new SKColor(0xFF16121C));
        canvas.DrawRect(middle - reach * 0.58f, eaves - height - 4, reach * 1.16f, 5, ridge);
        // What counts is whether tiers is above zero: 1 and 5 draw the same two knobs at the
        // ridge's ends.
        if (tiers > 0)
            foreach (var side in (float[])[-1, 1])
                canvas.DrawCircle(middle + side * reach * 0.58f, eaves - height - 3, 4, ridge);
    }

    /// <summary>Paving that runs from the wall to the viewer, laid in rows that widen as they come near.</summary>
    private static void Courtyard(SKCanvas canvas)
    {
        using var ground = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, Yard),
                new SKPoint(0, Height),
                [new SKColor(0xFF4A3A36), new SKColor(0xFF5E4A3E), new SKColor(0xFF3A2C28)],
                [0, 0.45f, 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, Yard, Width, Height - Yard, ground);
        using var warmth = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(480, Yard),
                600,
                [new SKColor(0xFFE08A4A).WithAlpha(70), new SKColor(0xFFE08A4A).WithAlpha(0)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, Yard, Width, Height - Yard, warmth);
        using var seam = new SKPaint
        {
            Color = new SKColor(0xFF2A1E1C).WithAlpha(150),
            StrokeWidth = 1.4f,
            IsAntialias = true,
        };
        var vanishing = new SKPoint(Width / 2f, Yard - 160);
        for (var row = 0; row < 6; row++)
        {
            // The gap between seams grows by 6.8 each time: they fall at 492, 503.4, 521.6, 546.6,
            // 578.4 and 617. A seventh would be at 662.4, below the picture.
            var y = Yard + 6 + row * row * 3.4f + row * 8;
            canvas.DrawLine(0, y, Width, y, seam);
        }
        // Starts and ends 900 outside the picture because the seams lean inwards as they climb.
        // The one from -900 meets the wall at about -164; starting at 0 would leave an upper
        // corner of the paving bare.
        for (var x = -900f; x < Width + 900; x += 90)
        {
            var from = new SKPoint(x, Height);
            // The part of the way to the vanishing point at which a seam reaches the wall: 154 /
            // 314, about 0.49, the same for each seam because it depends on heights alone. A seam
            // from 0 thus stops at about 294.
            var share = (Yard - from.Y) / (vanishing.Y - from.Y);
            canvas.DrawLine(from.X, from.Y, from.X + (vanishing.X - from.X) * share, Yard, seam);
        }
    }

    /// <summary>The guild's banner, blue with a white disc, hanging from a crossbar on a tall pole.</summary>
    private static void Banner(SKCanvas canvas, float pole, int outwards)
    {
        using var wood = Fill(new SKColor(0xFF3A2418));
        canvas.DrawRect(pole - 4, 90, 8, Height - 90, wood);
        using var cap = Fill(Brass);
        canvas.DrawCircle(pole, 86, 7, cap);
        // A positive outwards hangs the cloth to the right of the pole, anything else to the left.
        // The 4 is half the pole's width, so the cloth starts at its edge.
        var (left, right) = outwards > 0 ? (pole + 4, pole + 86) : (pole - 86, pole - 4);
        canvas.DrawRect(left - 6, 110, right - left + 12, 6, wood);

        using var cloth = new SKPathBuilder();
        // Runs round from the top left: a wavy right side, two tails at 390 with a notch up to 362
        // between them, and a wavy left side back to the start.
        cloth.MoveTo(left, 116);
        cloth.LineTo(right, 116);
        cloth.CubicTo(right + 4, 200, right - 6, 300, right + 2, 390);
        cloth.LineTo((left + right) / 2, 362);
        cloth.LineTo(left - 2, 390);
        cloth.CubicTo(left + 4, 300, left - 6, 200, left, 116);
        cloth.Close();
        using var shape = cloth.Detach();
        using var blue = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(left, 0),
                new SKPoint(right, 0),
                [GuildBlue, new SKColor(0xFF3A62A8), new SKColor(0xFF1E3868)],
                [0, 0.4f, 1],
                SKShaderTileMode.Clamp
            ),
            IsAntialias = true,
        };
        canvas.DrawPath(shape, blue);
        using var hem = new SKPaint
        {
            Color = Brass,
            StrokeWidth = 3,
            Style = SKPaintStyle.Stroke,
            IsAntialias = true,
        };
        canvas.DrawPath(shape, hem);
        var middle = new SKPoint((left + right) / 2, 210);
        using var disc = Fill(new SKColor(0xFFF2ECDC));
        canvas.DrawCircle(middle, 25, disc);
        using var centre = Fill(GuildBlue);
        canvas.DrawCircle(middle, 11, centre);
        using var ring = new SKPaint
        {
            Color = Brass,
            StrokeWidth = 2,
            Style = SKPaintStyle.Stroke,
            IsAntialias = true,
        };
        // Radius 29 with a stroke of 2 covers 28 to 30, which leaves a band of blue 3 wide around
        // the disc.
        canvas.DrawCircle(middle, 29, ring);
        using var tassel = Fill(new SKColor(0xFFC8402E));
        foreach (var x in (float[])[left - 2, right + 2])
            canvas.DrawOval(x, 398, 3, 8, tassel);
    }

    /// <summary>A stone lantern with its light lit.</summary>
    private static void StoneLantern(SKCanvas canvas, float middle, float foot)
    {
        // The glow goes down first so that the stone stands in front of it. Heights are counted up
        // from foot: with foot at 538 the knob on top reaches 431.
        Glow(canvas, new SKPoint(middle, foot - 70), 90, new SKColor(0xFFFFB860), 110);
        using var stone = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(middle - 24, 0),
                new SKPoint(middle + 24, 0),
                [new SKColor(0xFF8A8088), new SKColor(0xFF5A525C)],
                SKShaderTileMode.Clamp
            ),
            IsAntialias = true,
        };
        canvas.DrawRect(middle - 20, foot - 10, 40, 10, stone);
        canvas.DrawRect(middle - 7, foot - 50, 14, 40, stone);
        canvas.DrawRect(middle - 18, foot - 58, 36, 8, stone);
        using var light = Fill(new SKColor(0xFFFFD890));
        canvas.DrawRect(middle - 13, foot - 84, 26, 26, stone);
        canvas.DrawRect(middle - 8, foot - 79, 16, 16, light);
        using var top = Polygon([
            new(middle - 26, foot - 84),
            new(middle + 26, foot - 84),
            new(middle + 10, foot - 98),
            new(middle - 10, foot - 98),
        ]);
        canvas.DrawPath(top, stone);
        canvas.DrawCircle(middle, foot - 102, 5, stone);
    }

    /// <summary>Sparks and dust in the warm air.</summary>
    private static void Motes(SKCanvas canvas)
    {
        // The fixed seed gives the same motes on each run. Each takes four draws in the order x,
        // y, alpha, radius, so adding or moving a draw shifts those after it.
        var dice = new Random(23);
        using var mote = Fill(new SKColor(0xFFFFD08A));
        for (var i = 0; i < 60; i++)
        {
            var (x, y) = (dice.NextSingle() * Width, 40 + dice.NextSingle() * 520);
            mote.Color = new SKColor(0xFFFFD08A).WithAlpha((byte)(50 + dice.Next(130)));
            canvas.DrawCircle(x, y, 0.8f + dice.NextSingle() * 1.8f, mote);
        }
    }
}
