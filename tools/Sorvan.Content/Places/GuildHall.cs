/*
 * Paints one fixed scene with SkiaSharp, from the sky forward to the courtyard, so that each layer
 * covers what was drawn before it. Paint gives Draw to Picture.Draw along with the size; Draw then
 * calls the layers in order, and Hall builds the building from Storey, Roof and Plaque. The layers
 * share the palette and the layout constants, in a space where y grows downward. They also share
 * one seeded Random, so both the order of the calls and the numbers each takes decide how later
 * layers look.
 */
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>
/// The guild's hall at dusk, as its members see it from the courtyard: a hall of two storeys on a stone terrace, its
/// doors lit, lanterns under the eaves, the guild's banners beside it and the mountains behind. The hall keeps to the
/// middle, so that a page narrower than the picture loses only courtyard and sky.
/// </summary>
internal static class GuildHall
{
    public const int Width = 1920;
    public const int Height = 840;

    /// <summary>
    /// The axis the hall is built about, x = 960. Coordinates written out as numbers mirror about
    /// it by hand, as 600 and 1320 do for the lower storey, so changing Width alone would leave
    /// them off centre.
    /// </summary>
    private const float Middle = Width / 2f;
    /// <summary>
    /// The height at which the lower storey's posts stand. Yard, 62 below it, is the foot of both
    /// the terrace and the courtyard wall, and the line where the paving starts.
    /// </summary>
    private const float Terrace = 650;
    private const float Yard = 712;

    /// <summary>
    /// The palette, all of it opaque. Most other tones are mixed from these by Toward and thinned
    /// by Faded where they are used, so a change here shifts the sky, stone, tiles and timber
    /// derived from it.
    /// </summary>
    private static readonly SKColor Zenith = new(0xFF141B36);
    private static readonly SKColor Haze = new(0xFF5A4264);
    private static readonly SKColor Horizon = new(0xFFE79A62);
    private static readonly SKColor Ink = new(0xFF0E0C16);
    private static readonly SKColor Tile = new(0xFF2C3646);
    private static readonly SKColor TileLit = new(0xFF6F7F96);
    private static readonly SKColor Timber = new(0xFF8E2E22);
    private static readonly SKColor Jade = new(0xFF3D8070);
    private static readonly SKColor Brass = new(0xFFB8934A);
    private static readonly SKColor Glow = new(0xFFFFC46E);
    private static readonly SKColor Stone = new(0xFF8A7E70);
    private static readonly SKColor StoneShade = new(0xFF2E2A2C);

    public static Picture Paint(string name) => Picture.Draw(name, Width, Height, Draw);

    private static void Draw(SKCanvas canvas)
    {
        // The fixed seed gives the same sequence on each run, so the picture repeats. One more or
        // one fewer number taken in Sky would move the ridges, pines and banners that come after
        // it.
        var dice = new Random(61);
        Sky(canvas, dice);
        Mountains(canvas, dice);
        Grounds(canvas, dice);
        // The two banners stand 588 to either side of Middle, clear of the roofs, which reach out
        // 470. Their feet lie 20 below Yard.
        Banner(canvas, new SKPoint(372, Yard + 20), 380, dice);
        Banner(canvas, new SKPoint(1548, Yard + 20), 380, dice);
        Hall(canvas, dice);
        Touches.Paving(canvas, dice, Width, Yard, Height, new SKPoint(Middle, 380), Stone, StoneShade, 0.55f);
        // The light has to follow the paving it falls on, and come before the stone lanterns,
        // which stand in front of it.
        YardLight(canvas);
        Touches.StoneLantern(canvas, new SKPoint(690, Yard + 34), 150, Stone.Toward(Glow, 0.2f), StoneShade);
        Touches.StoneLantern(canvas, new SKPoint(1230, Yard + 34), 150, Stone.Toward(Glow, 0.2f), StoneShade);
        // Grain and vignette come last so that they act on the finished scene; a layer drawn after
        // them would stand out from the rest.
        Touches.Grain(canvas, dice, Width, Height, 0.045f);
        Touches.Vignette(canvas, Width, Height, 0.6f);
    }

    private static void Sky(SKCanvas canvas, Random dice)
    {
        // The wash ends at 560, about where the wall's tiles begin (556), so its full run of
        // colours stays in the open sky.
        canvas.DrawPaint(Brush.Wash(0, 560, Zenith, Zenith.Toward(Haze, 0.5f), Haze, Horizon));
        for (var star = 0; star < 140; star++)
        {
            // Taken first because the brightness depends on it: a star at 75 can have an opacity
            // of up to 0.8 × 0.75 = 0.6, while one near 300 fades out into the haze.
            var height = dice.Between(0, 300);
            canvas.DrawCircle(
                dice.Between(0, Width),
                height,
                dice.Between(0.6f, 1.6f),
                Brush.Solid(SKColors.White.Faded(dice.NextSingle() * 0.8f * (1 - height / 300)))
            );
        }
        canvas.Glow(new SKPoint(Middle + 40, 520), 900, Horizon.Faded(0.55f));
        var moon = new SKPoint(1560, 130);
        canvas.Glow(moon, 160, new SKColor(0xFFFFF0D0).Faded(0.25f));
        canvas.DrawCircle(moon, 34, Brush.Solid(new SKColor(0xFFFFF2D6)));
        // A disc in a sky tone, shifted up and to the right, hides part of the moon and leaves a
        // crescent at the lower left. Its color has to stay close to the sky around it, since it
        // reaches past the moon's rim.
        canvas.DrawCircle(moon + new SKPoint(13, -8), 31, Brush.Solid(Zenith.Toward(Haze, 0.15f)));
        for (var cloud = 0; cloud < 14; cloud++)
        {
            var (x, y) = (dice.Between(0, Width), dice.Between(160, 460));
            // Lower clouds take more of the horizon's color: the mix runs from about 0.35 at y =
            // 160 to 1 at y = 460.
            var color = Haze.Toward(Horizon, y / 460).Faded(0.35f);
            // Five thin ovals in one translucent color scatter about the same point, so the cloud
            // grows denser where they overlap.
            for (var wisp = 0; wisp < 5; wisp++)
                canvas.DrawOval(
                    x + dice.Between(-140, 140),
                    y + dice.Between(-14, 14),
                    dice.Between(80, 220),
                    dice.Between(3, 9),
                    Brush.Solid(color, blur: 5)
                );
        }
    }

    private static void Mountains(SKCanvas canvas, Random dice)
    {
        (float Base, float Height, float Share)[] ranges = [(470, 210, 0.2f), (540, 190, 0.45f), (600, 150, 0.7f)];
        // The ranges run from far to near, and must, because each ridge is painted over the one
        // before. A larger share means a nearer range.
        foreach (var (baseline, height, share) in ranges)
        {
            // Nearer rock loses the horizon's warmth and darkens: a share of 0.2 gives 0.29 toward
            // Horizon and 0.15 toward Ink, a share of 0.7 gives 0.14 and 0.525.
            var rock = Haze.Toward(Horizon, 0.35f - share * 0.3f).Toward(Ink, share * 0.75f);
            using var ridge = Touches.Ridge(dice, -10, Width + 10, baseline, height, Yard, 0.7f);
            canvas.DrawPath(ridge, Brush.Wash(baseline - height, baseline + 80, rock, rock.Toward(Horizon, 0.35f)));
            // Mist goes down after its own ridge and before the next, so it settles between the
            // ranges instead of veiling them all alike.
            Touches.Mist(canvas, dice, 0, Width, baseline + 40, 70, Horizon.Toward(Haze, 0.5f).Faded(0.35f), 18);
        }
    }

    /// <summary>The courtyard's wall, with its tiled coping, and the pines that stand behind it.</summary>
    private static void Grounds(SKCanvas canvas, Random dice)
    {
        // The pines are placed at y = 640 and 630, inside the strip from 556 to 712 that the wall
        // covers next, so they have to be drawn before it.
        var pines = Ink.Toward(Haze, 0.18f);
        foreach (var x in (float[])[40, 130, 230, 1700, 1790, 1880])
            Touches.Pine(canvas, dice, new SKPoint(x, 640), dice.Between(240, 340), pines);
        foreach (var x in (float[])[300, 480, 1440, 1620])
            Touches.Pine(canvas, dice, new SKPoint(x, 630), dice.Between(160, 220), pines.Toward(Haze, 0.12f));

        const float Top = 600;
        var wall = new SKColor(0xFF9A8670).Toward(Haze, 0.5f).Toward(Ink, 0.45f);
        canvas.DrawRect(0, Top, Width, Yard - Top, Brush.Wash(Top, Yard, wall, wall.Toward(Ink, 0.7f)));
        // The posts start at Top + 8, so the slope of tiles, which comes down to Top + 10 and is
        // drawn later, covers their upper ends.
        for (var x = 0f; x < Width; x += 160)
            canvas.DrawRect(x, Top + 8, 14, Yard - Top, Brush.Solid(Timber.Toward(Ink, 0.45f)));
        // The wall is a roofed gallery: a slope of tiles over the posts, and a lantern at every other bay.
        canvas.DrawRect(0, Top + 6, Width, 26, Brush.Solid(Ink.Faded(0.55f), blur: 8));
        using (
            var eaves = Touches.Polygon(new(0, Top - 44), new(Width, Top - 44), new(Width, Top + 10), new(0, Top + 10))
        )
            canvas.DrawPath(
                eaves,
                Brush.Wash(Top - 44, Top + 10, TileLit.Toward(Horizon, 0.2f), Tile, Tile.Toward(Ink, 0.5f))
            );
        // The seams stop just inside the slope, and the ridge line drawn next covers their upper
        // ends.
        for (var x = 0f; x < Width; x += 12)
            canvas.DrawLine(x, Top - 42, x, Top + 8, Brush.Line(Ink.Faded(0.45f), 2));
        canvas.DrawLine(0, Top - 44, Width, Top - 44, Brush.Line(Ink, 7));
        canvas.DrawLine(0, Top + 10, Width, Top + 10, Brush.Line(TileLit.Toward(Horizon, 0.3f).Faded(0.5f), 2));
        for (var x = 80f; x < Width; x += 320)
        {
            // Starting at 80 puts each lantern midway between two posts, which are 160 apart.
            // Those within 520 of Middle would hang behind the hall and are skipped: of 80, 400,
            // 720, 1040, 1360 and 1680, only 80, 400 and 1680 remain.
            if (Math.Abs(x - Middle) > 520)
                Touches.Lantern(canvas, new SKPoint(x, Top + 12), 9, Ink, cord: 8);
        }
        canvas.DrawRect(0, Yard - 30, Width, 30, Brush.Solid(Ink.Faded(0.35f), blur: 12));
    }

    /// <summary>
    /// Works upward from the ground. Each roof follows its own storey, to cover its top and shade
    /// its doors, and the upper storey follows the lower roof, whose ridge at 394 it hides down to
    /// 408.
    /// </summary>
    private static void Hall(SKCanvas canvas, Random dice)
    {
        // The terrace and its steps.
        var terraceTop = Terrace;
        using (
            var platform = Touches.Polygon(new(520, terraceTop), new(1400, terraceTop), new(1430, Yard), new(490, Yard))
        )
            Touches.Rock(canvas, platform, dice, Stone, StoneShade, new SKPoint(Middle, 300), rim: 2);
        for (var course = 0; course < 3; course++)
            canvas.DrawLine(
                505 - course * 5,
                terraceTop + 20 + course * 20,
                1415 + course * 5,
                terraceTop + 20 + course * 20,
                Brush.Line(StoneShade.Faded(0.6f), 2)
            );
        for (var step = 0; step < 5; step++)
        {
            // Each step is 13 lower and 12 wider on either side than the last. Being 14 tall, it
            // overlaps the next by one pixel and leaves no gap, and the fifth ends at 716, just
            // past Yard.
            var (top, spread) = (terraceTop + step * 13, 110 + step * 12);
            canvas.DrawRect(
                Middle - spread,
                top,
                spread * 2,
                14,
                Brush.Wash(top, top + 14, Stone.Toward(Glow, 0.35f), Stone.Toward(StoneShade, 0.5f))
            );
        }

        Storey(canvas, left: 600, right: 1320, top: 470, bottom: terraceTop);
        Roof(canvas, eave: 478, halfWidth: 470, lift: 56, rise: 84, ridgeHalf: 300);
        Storey(canvas, left: 700, right: 1220, top: 356, bottom: 408);
        Roof(canvas, eave: 362, halfWidth: 390, lift: 62, rise: 120, ridgeHalf: 190);
        // The board spans y = 358 to 410 and so overlaps the upper eave at 362; it has to come
        // after that roof or its top would be hidden.
        Plaque(canvas, new SKPoint(Middle, 384));
        foreach (var x in (float[])[560, 700, 1220, 1360])
            Touches.Lantern(canvas, new SKPoint(x, 472), 15, Ink, cord: 20);
    }

    /// <summary>One storey's front: vermilion posts, lit lattice doors between them, and painted brackets over them.</summary>
    private static void Storey(SKCanvas canvas, float left, float right, float top, float bottom)
    {
        // A dark ground that shows in the 4 pixel gaps between a door, inset by 14, and a post,
        // which reaches 10 from its center.
        canvas.DrawRect(left, top, right - left, bottom - top, Brush.Solid(Ink.Toward(Timber, 0.2f)));
        const int Bays = 5;
        var bay = (right - left) / Bays;
        for (var door = 0; door < Bays; door++)
        {
            // The insets take 28 from each direction, so a storey must be taller than 28 and a bay
            // wider. The lower storey's bays of 144 give doors 116 wide and 152 high; the upper
            // storey's doors are 76 by 24.
            var panel = new SKRect(left + door * bay + 14, top + 22, left + (door + 1) * bay - 14, bottom - 6);
            canvas.DrawRect(
                panel,
                Brush.Wash(
                    panel.Top,
                    panel.Bottom,
                    Glow.Toward(SKColors.White, 0.25f),
                    Glow,
                    Glow.Toward(Timber, 0.45f)
                )
            );
            var lattice = Brush.Line(Timber.Toward(Ink, 0.55f).Faded(0.85f), 2.2f);
            // Stopping 4 short of the far side keeps a bar from crowding the frame, which is drawn
            // afterwards over the bars' ends. A door 116 wide gets eight upright bars.
            for (var x = panel.Left + 12; x < panel.Right - 4; x += 14)
                canvas.DrawLine(x, panel.Top, x, panel.Bottom, lattice);
            for (var y = panel.Top + 12; y < panel.Bottom - 4; y += 14)
                canvas.DrawLine(panel.Left, y, panel.Right, y, lattice);
            canvas.DrawRect(panel, Brush.Line(Timber.Toward(Ink, 0.4f), 5));
            canvas.Glow(new SKPoint(panel.MidX, panel.MidY), panel.Height * 1.2f, Glow.Faded(0.12f));
        }
        // One post more than there are bays, since both ends need one. A separate loop puts the
        // posts over the glow of the doors, which spreads beyond its own bay.
        for (var post = 0; post <= Bays; post++)
        {
            var x = left + post * bay;
            canvas.DrawRect(
                x - 10,
                top,
                20,
                bottom - top,
                Brush.Wash(top, bottom, Timber.Toward(Glow, 0.2f), Timber, Timber.Toward(Ink, 0.5f))
            );
            canvas.DrawRect(x - 10, top, 6, bottom - top, Brush.Solid(Ink.Faded(0.3f)));
            canvas.DrawRect(x - 15, bottom - 14, 30, 14, Brush.Solid(Stone.Toward(StoneShade, 0.3f)));
        }

        // The painted band under the eaves: jade, with pale roundels and brass lozenges in turn.
        var band = new SKRect(left - 20, top - 4, right + 20, top + 20);
        canvas.DrawRect(
            band,
            Brush.Wash(band.Top, band.Bottom, Jade.Toward(SKColors.White, 0.1f), Jade.Toward(Ink, 0.35f))
        );
        // Roundels repeat every 28 pixels, and each lozenge is centered 14 further on, halfway to
        // the next.
        for (var x = band.Left + 14; x < band.Right; x += 28)
        {
            canvas.DrawCircle(x, band.MidY, 6.5f, Brush.Solid(new SKColor(0xFFE9DFC4)));
            canvas.DrawCircle(x, band.MidY, 3.4f, Brush.Solid(Timber));
            using var lozenge = Touches.Polygon(
                new(x + 14, band.Top + 5),
                new(x + 18, band.MidY),
                new(x + 14, band.Bottom - 5),
                new(x + 10, band.MidY)
            );
            canvas.DrawPath(lozenge, Brush.Solid(Brass.Faded(0.8f)));
        }
        canvas.DrawRect(band.Left, band.Bottom, band.Width, 8, Brush.Solid(Ink.Faded(0.55f), blur: 4));
    }

    /// <summary>
    /// A tiled roof seen from the front: its eaves sweep up at the corners, the rows of tiles run down from the ridge,
    /// and the sky lights its upper slope.
    /// </summary>
    private static void Roof(SKCanvas canvas, float eave, float halfWidth, float lift, float rise, float ridgeHalf)
    {
        // For the lower roof, with its eave at 478, this gives sides at 490 and 1430 and a ridge
        // at 394.
        var (left, right, ridge) = (Middle - halfWidth, Middle + halfWidth, eave - rise);
        // Traced from the left tip along the eave to the right tip, up to the ridge, back along it
        // and down. The tips sit lift above the eave, and the middle 55 percent of the eave is
        // flat.
        using var outline = new SKPathBuilder();
        outline.MoveTo(left, eave - lift);
        outline.QuadTo(left + halfWidth * 0.25f, eave + 4, Middle - halfWidth * 0.55f, eave + 2);
        outline.LineTo(Middle + halfWidth * 0.55f, eave + 2);
        outline.QuadTo(right - halfWidth * 0.25f, eave + 4, right, eave - lift);
        outline.QuadTo(right - halfWidth * 0.2f, eave - rise * 0.45f, Middle + ridgeHalf, ridge);
        outline.LineTo(Middle - ridgeHalf, ridge);
        outline.QuadTo(left + halfWidth * 0.2f, eave - rise * 0.45f, left, eave - lift);
        outline.Close();
        using var roof = outline.Detach();

        // This shade falls on the storey below, which therefore has to be on the canvas already.
        canvas.DrawOval(Middle, eave + 22, halfWidth * 0.9f, 22, Brush.Solid(Ink.Faded(0.55f), blur: 14));
        // The clip lets the paint, tile rows and glow run past the roof's shape and be trimmed to
        // it. Without the matching Restore it would also cut off whatever is drawn later.
        canvas.Save();
        canvas.ClipPath(roof, antialias: true);
        canvas.DrawPaint(Brush.Wash(ridge, eave, TileLit.Toward(Horizon, 0.15f), Tile, Tile.Toward(Ink, 0.5f)));
        // The rows of tiles, which lean outward as they come down.
        for (var row = -1f; row <= 1f; row += 1f / 34)
        {
            var top = new SKPoint(Middle + row * ridgeHalf, ridge);
            var foot = new SKPoint(Middle + row * halfWidth * 1.02f, eave + 6);
            canvas.DrawLine(top, foot, Brush.Line(Ink.Faded(0.55f), 3.2f));
            canvas.DrawLine(top + new SKPoint(3, 0), foot + new SKPoint(4, 0), Brush.Line(TileLit.Faded(0.28f), 1.6f));
        }
        canvas.Glow(new SKPoint(Middle + 220, ridge + rise * 0.3f), halfWidth * 0.7f, Horizon.Faded(0.12f));
        canvas.Restore();

        // The eave's edge, its tile ends, and the shade beneath it.
        using var edge = new SKPathBuilder();
        edge.MoveTo(left, eave - lift);
        edge.QuadTo(left + halfWidth * 0.25f, eave + 4, Middle - halfWidth * 0.55f, eave + 2);
        edge.LineTo(Middle + halfWidth * 0.55f, eave + 2);
        edge.QuadTo(right - halfWidth * 0.25f, eave + 4, right, eave - lift);
        using var line = edge.Detach();
        canvas.DrawPath(line, Brush.Line(Ink, 9));
        canvas.DrawPath(line, Brush.Line(TileLit.Toward(Horizon, 0.3f).Faded(0.7f), 2.5f));
        // Measuring along the curve keeps the tile ends 14 apart even where the eave sweeps up;
        // equal steps in x would spread them out there.
        using var measure = new SKPathMeasure(line);
        for (var along = 8f; along < measure.Length; along += 14)
        {
            if (measure.GetPosition(along, out var at))
                canvas.DrawCircle(at.X, at.Y + 4, 4.2f, Brush.Solid(Tile.Toward(TileLit, 0.45f)));
        }

        // The ridge, thick and upturned at both ends.
        using var crest = new SKPathBuilder();
        crest.MoveTo(Middle - ridgeHalf - 22, ridge - 16);
        crest.QuadTo(Middle - ridgeHalf + 4, ridge + 2, Middle - ridgeHalf + 40, ridge + 2);
        crest.LineTo(Middle + ridgeHalf - 40, ridge + 2);
        crest.QuadTo(Middle + ridgeHalf - 4, ridge + 2, Middle + ridgeHalf + 22, ridge - 16);
        using var crestLine = crest.Detach();
        canvas.DrawPath(crestLine, Brush.Line(Ink, 18));
        canvas.DrawPath(crestLine, Brush.Line(TileLit.Toward(Horizon, 0.25f).Faded(0.55f), 3));
    }

    /// <summary>The board over the upper doors: lacquer in a brass frame, with the guild's round crest in its middle.</summary>
    private static void Plaque(SKCanvas canvas, SKPoint middle)
    {
        // Centered on the given point: for (960, 384) the board covers 868 to 1052 across and 358
        // to 410 down.
        var board = SKRect.Create(middle.X - 92, middle.Y - 26, 184, 52);
        canvas.DrawRect(
            board.Left + 4,
            board.Top + 6,
            board.Width,
            board.Height,
            Brush.Solid(Ink.Faded(0.6f), blur: 6)
        );
        canvas.DrawRoundRect(
            board,
            4,
            4,
            Brush.Wash(board.Top, board.Bottom, new SKColor(0xFF3A2A1E), new SKColor(0xFF17140F))
        );
        canvas.DrawRoundRect(board, 4, 4, Brush.Line(Brass, 4));
        // Negative amounts shrink the copy by 8 on each side, giving an inner frame of 168 by 36.
        canvas.DrawRoundRect(SKRect.Inflate(board, -8, -8), 2, 2, Brush.Line(Brass.Faded(0.5f), 1.5f));
        // Three discs, largest first, leave two rings, each 6 wide, around the center.
        canvas.DrawCircle(
            middle,
            17,
            Brush.Wash(middle.Y - 17, middle.Y + 17, new SKColor(0xFFF0CF85), Brass.Toward(Ink, 0.3f))
        );
        canvas.DrawCircle(middle, 11, Brush.Solid(Timber));
        canvas.DrawCircle(middle, 5, Brush.Solid(new SKColor(0xFFF0CF85)));
        // The sign mirrors one leaf to both sides. It spans 26 to 70 from the middle, between the
        // crest's rim at 17 and the inner frame at 84.
        foreach (var side in (float[])[-1, 1])
        {
            using var leaf = Touches.Polygon(
                middle + new SKPoint(side * 26, 0),
                middle + new SKPoint(side * 48, -8),
                middle + new SKPoint(side * 70, 0),
                middle + new SKPoint(side * 48, 8)
            );
            canvas.DrawPath(leaf, Brush.Solid(Brass.Faded(0.8f)));
        }
    }

    /// <summary>A tall vermilion banner on a pole, its cloth stirred by the wind, with a brass roundel and a fringe.</summary>
    private static void Banner(SKCanvas canvas, SKPoint foot, float height, Random dice)
    {
        // The height is measured from the foot to the crossbar, not to the pole's tip, which
        // stands 16 higher. A foot at 732 and a height of 380 put the crossbar at 352.
        var top = foot.Y - height;
        canvas.DrawLine(foot.X, foot.Y, foot.X, top - 16, Brush.Line(new SKColor(0xFF3A2A1E), 8));
        canvas.DrawCircle(foot.X, top - 20, 8, Brush.Solid(Brass));
        canvas.DrawLine(foot.X - 44, top, foot.X + 44, top, Brush.Line(new SKColor(0xFF3A2A1E), 6));
        // Taken once per banner, so that both edges and the folds sway by the same amount while
        // the two banners differ.
        var wave = dice.Between(6, 12);
        using var cloth = new SKPathBuilder();
        cloth.MoveTo(foot.X - 40, top);
        cloth.LineTo(foot.X + 40, top);
        cloth.CubicTo(
            foot.X + 40 + wave,
            top + height * 0.25f,
            foot.X + 40 - wave,
            top + height * 0.4f,
            foot.X + 40,
            top + height * 0.55f
        );
        cloth.LineTo(foot.X, top + height * 0.64f);
        cloth.LineTo(foot.X - 40, top + height * 0.55f);
        // This edge is traced upward, so its control points come in the reverse order of the right
        // edge's. Both edges then lean the same way at the same height, and the cloth keeps its
        // width of 80.
        cloth.CubicTo(
            foot.X - 40 - wave,
            top + height * 0.4f,
            foot.X - 40 + wave,
            top + height * 0.25f,
            foot.X - 40,
            top
        );
        cloth.Close();
        using var shape = cloth.Detach();
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        canvas.DrawPaint(
            Brush.Wash(top, top + height * 0.64f, Timber.Toward(Horizon, 0.35f), Timber, Timber.Toward(Ink, 0.5f))
        );
        // Four folds, at -30, -10, 10 and 30, run to the depth of the cloth's point; the clip
        // trims those that pass its slanted hem.
        for (var fold = -30f; fold <= 30; fold += 20)
            canvas.DrawLine(
                foot.X + fold,
                top,
                foot.X + fold + wave * 0.5f,
                top + height * 0.64f,
                Brush.Line(Ink.Faded(0.18f), 6)
            );
        canvas.DrawRect(foot.X - 40, top, 80, 14, Brush.Solid(Brass.Faded(0.85f)));
        var roundel = new SKPoint(foot.X, top + height * 0.27f);
        canvas.DrawCircle(roundel, 24, Brush.Solid(Brass.Faded(0.9f)));
        canvas.DrawCircle(roundel, 17, Brush.Solid(Timber.Toward(Ink, 0.2f)));
        canvas.DrawCircle(roundel, 8, Brush.Solid(Brass.Faded(0.9f)));
        canvas.Restore();
        // Drawn after Restore, because the clip would cut away the outer half of the stroke.
        canvas.DrawPath(shape, Brush.Line(Ink.Faded(0.5f), 2));
    }

    /// <summary>
    /// Two flat, blurred ovals overlap, so the light is strongest near the foot of the steps and
    /// thins out across the yard.
    /// </summary>
    private static void YardLight(SKCanvas canvas)
    {
        canvas.DrawOval(Middle, Yard + 40, 420, 70, Brush.Solid(Glow.Faded(0.22f), blur: 50));
        canvas.DrawOval(Middle, Yard + 10, 300, 30, Brush.Solid(Glow.Faded(0.18f), blur: 24));
    }
}
