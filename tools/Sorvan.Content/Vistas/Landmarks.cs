/*
 * Draws the foreground pieces of a landscape: a cliff with firs and a pagoda, a bank with a pine,
 * a boat and a flock of cranes. The public methods are separate pieces that a Vista places among
 * its layers, and they rely on the private ones for firs, needles, lanterns and the pagoda.
 * Colours come from the mood, apart from the warm tones of the lanterns and windows. PagodaCliff
 * and PineBank start their own dice from the mood's seed, so each comes out the same however often
 * or in whatever order it is drawn.
 */
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>The near things of a <see cref="Vista"/>, seen against the light.</summary>
internal sealed class Landmarks(Mood mood)
{
    private static readonly SKColor Lamplight = new(0xFFFFB85C);

    /// <summary>
    /// Mostly ink with a little haze, which sets the cliff, boat and birds slightly behind the pure
    /// ink of the pine bank.
    /// </summary>
    private SKColor Middle => mood.Ink.Toward(mood.Haze, 0.16f);

    public void PagodaCliff(SKCanvas canvas)
    {
        var dice = new Random(mood.Seed);
        const string Cliff =
            "M1990 640L1860 668 1800 700 1500 704 1468 716 1474 752 1446 790 1452 828 1420 868 1410 915 1352 950 1300 968Q1600 1000 1990 985Z";
        canvas.DrawOval(1720, 1000, 400, 44, Brush.Solid(Middle.Faded(0.7f), blur: 14));
        // Naming Middle twice keeps the upper half of the cliff flat; only the lower half, from
        // 845 to 990, lightens toward the haze.
        canvas.Shape(Cliff, Brush.Wash(700, 990, Middle, Middle, Middle.Toward(mood.Haze, 0.22f)));
        canvas.Shape(
            "M1468 716L1474 752 1446 790 1452 828 1420 868 1410 915 1440 872 1474 832 1466 792 1496 750 1490 716ZM1560 730L1548 790 1520 850 1562 796ZM1650 740L1642 820 1610 890 1656 826Z",
            Brush.Solid(mood.Horizon.Faded(0.1f))
        );
        // The feet follow the cliff's top, level at 712 up to x = 1790 and then rising, to 664 at
        // x = 1950. The firs left of 1600 stay low, at most 90. They share one dice, so adding a
        // fir reshapes those after it.
        foreach (var x in (int[])[1490, 1516, 1762, 1796, 1836, 1872, 1910, 1950])
            Fir(
                canvas,
                dice,
                new SKPoint(x, 712 - Math.Max(0, x - 1790) * 0.3f),
                dice.Between(70, x < 1600 ? 90 : 170)
            );
        Pagoda(canvas, new SKPoint(1636, 706));
    }

    public void PineBank(SKCanvas canvas)
    {
        var dice = new Random(mood.Seed);
        var ink = Brush.Solid(mood.Ink);
        canvas.Shape("M-80 860L60 872 150 900 260 912 330 950 430 975 500 1030 640 1066 700 1140H-80Z", ink);
        canvas.Shape(
            "M60 900C110 790 60 720 120 620S230 520 196 420 210 290 262 222C226 300 216 350 232 420S200 560 164 640 170 800 170 920Z",
            ink
        );
        (string Limb, SKPoint Tip, float Spread)[] boughs =
        [
            ("M150 630C220 600 270 640 390 596", new(380, 584), 130),
            ("M212 480C270 470 300 430 352 436", new(350, 424), 105),
            ("M190 540C140 500 90 520 40 480", new(50, 468), 120),
            ("M212 370C170 350 140 350 112 322", new(112, 312), 100),
            ("M230 290C250 260 262 240 266 216", new(262, 212), 125),
        ];
        // The spread is both the half-width of the foliage and its number of fans, so wide boughs
        // stay as dense as narrow ones.
        foreach (var (limb, tip, spread) in boughs)
        {
            canvas.Shape(limb, Brush.Line(mood.Ink, 10));
            Needles(canvas, dice, tip, spread);
        }
        for (var blade = 0; blade < 260; blade++)
        {
            var x = dice.Between(0, 680);
            var (lean, tall) = (dice.Between(-14, 26), dice.Between(14, 56));
            // The blade's root follows the falling edge of the bank: y is 876 at x = 0 and about
            // 1110 at x = 680. Change this curve together with the bank's outline, or the grass
            // will float or sink.
            canvas.Shape(
                $"M{x} {876 + x * x / 2900 + x * 0.11f}q0 {-tall * 0.6f} {lean} {-tall}",
                Brush.Line(mood.Ink, 1.8f)
            );
        }
        canvas.DrawLine(318, 614, 318, 668, Brush.Line(mood.Ink, 2));
        Lantern(canvas, new SKPoint(318, 686), 17);
    }

    /// <summary>
    /// The drawing is relative to the given point, near the waterline; Save and Restore keep that
    /// shift from the caller.
    /// </summary>
    public void Boat(SKCanvas canvas, SKPoint at)
    {
        canvas.Save();
        canvas.Translate(at);
        canvas.DrawOval(0, 11, 54, 4, Brush.Solid(Middle.Faded(0.45f), blur: 3));
        canvas.Shape(
            "M-62-10Q0 4 60-12Q50 6 30 7H-34Q-52 5-62-10ZM-30-2Q-28-24-6-24T16-2ZM30-3L32-28H39L42-4ZM23-28L35-38 48-28Z",
            Brush.Solid(Middle)
        );
        canvas.Shape("M26-44L58 14M-52-8L-60-34", Brush.Line(Middle, 1.6f));
        Lantern(canvas, new SKPoint(-61, -27), 4);
        canvas.Restore();
    }

    /// <summary>
    /// Time 0 is the flock's place in the still picture, and negative times lie before it: at -7
    /// the birds are 238 units further left and 35 lower.
    /// </summary>
    public void Cranes(SKCanvas canvas, float time)
    {
        for (var bird = 0; bird < 5; bird++)
        {
            // The offset per bird keeps the wings from beating in step. A negative value puts the
            // wing below the body.
            var wing = 17 * MathF.Sin(time * 5 + bird * 1.9f + 1);
            canvas.Save();
            // The bird is moved before it is scaled, so the differing sizes leave the spacing of
            // the flock alone.
            canvas.Translate(640 + bird * 52 + time * 34, 560 + Math.Abs(bird - 3) * 17 - bird * 9 - time * 5);
            canvas.Scale(0.7f + bird % 3 * 0.13f);
            canvas.Shape(
                $"M-26 3L-8 0Q2-4 10-1L27-4 10 2Q0 5-8 2ZM-6 0Q-8 {-wing * 0.7f}-17 {-wing * 1.4f}Q3 {-wing} 6 0Z",
                Brush.Solid(Middle)
            );
            canvas.Restore();
        }
    }

    private void Pagoda(SKCanvas canvas, SKPoint foot)
    {
        canvas.Save();
        canvas.Translate(foot);
        canvas.Shape("M-104 2V-10H-92V-20H92V-10H104V2Z", Brush.Solid(Middle));
        canvas.Translate(0, -20);
        // Every storey is drawn with the same numbers; the canvas itself climbs 74 and shrinks to
        // 0.88 after each one. The five steps add up to about 291 units, and the spire after the
        // loop is drawn at 0.88 to the fifth power, about 0.53 of its written size.
        for (var storey = 0; storey < 5; storey++)
        {
            canvas.DrawRect(-62, -48, 124, 50, Brush.Solid(Middle));
            canvas.Glow(new SKPoint(0, -20), 120, Lamplight.Faded(0.22f));
            // The opening at -8 is the door, wider and taller than the four windows, and the five
            // sit symmetrically about the centre.
            foreach (var x in (int[])[-44, -27, -8, 15, 32])
                canvas.DrawRect(x, -32, x == -8 ? 16 : 12, x == -8 ? 28 : 19, Brush.Solid(Lamplight.Faded(0.9f)));
            canvas.Shape("M-118-58Q-96-38-60-40H60Q96-38 118-58Q76-52 48-76H-48Q-76-52-118-58Z", Brush.Solid(Middle));
            canvas.Shape("M-118-58Q-76-52-48-76", Brush.Line(mood.Horizon.Faded(0.35f), 1.5f));
            Lantern(canvas, new SKPoint(-104, -38), 4.5f);
            Lantern(canvas, new SKPoint(104, -38), 4.5f);
            canvas.Translate(0, -74);
            canvas.Scale(0.88f);
        }
        canvas.Shape(
            "M-58 2Q-14-14-4-44H-13V-50H-3V-60H-10V-66H-3L0-124 3-66H10V-60H3V-50H13V-44H4Q14-14 58 2Z",
            Brush.Solid(Middle)
        );
        canvas.Restore();
    }

    private void Fir(SKCanvas canvas, Random dice, SKPoint foot, float height)
    {
        canvas.DrawLine(foot.X, foot.Y, foot.X, foot.Y - height, Brush.Line(Middle, 3));
        // Tiers of branches every 7 units widen on the way down, with chance varying their reach;
        // stopping at 85% of the height leaves a bare trunk below.
        for (var down = 0f; down < height * 0.85f; down += 7)
        {
            var reach = (4 + down * 0.27f) * dice.Between(0.7f, 1.2f);
            canvas.Shape(
                $"M{foot.X} {foot.Y - height + down - 6}l{reach} 15l{-reach} -3l{-reach} 3Z",
                Brush.Solid(Middle)
            );
        }
    }

    /// <summary>A flat cushion of foliage, made of fans of needles.</summary>
    private void Needles(SKCanvas canvas, Random dice, SKPoint center, float spread)
    {
        canvas.DrawOval(center.X, center.Y, spread * 0.8f, spread * 0.11f, Brush.Solid(mood.Ink));
        // The lift shrinks with the square of the distance from the centre, which domes the
        // cushion: fans in the middle may rise by 34% of the spread, those at the ends not at all.
        for (var fan = 0; fan < spread; fan++)
        {
            var across = dice.Between(-1, 1);
            var root =
                center + new SKPoint(across * spread, 12 - dice.Between(0, spread * 0.34f) * (1 - across * across));
            var needle = Brush.Line(mood.Ink.Toward(mood.Haze, dice.Between(0, 0.12f)), 1.8f);
            // Eleven needles from 0.15 to 2.95 radians open the fan upward, since the sine is
            // negated for a canvas whose y grows downward.
            for (var angle = 0.15f; angle < 3; angle += 0.28f)
                canvas.DrawLine(root, root + new SKPoint(MathF.Cos(angle) * 24, -MathF.Sin(angle) * 18), needle);
        }
    }

    private void Lantern(SKCanvas canvas, SKPoint center, float radius)
    {
        // The order matters: the wide glow lies behind the body, the small bright one on top of it
        // as the flame.
        canvas.Glow(center, radius * 7, Lamplight.Faded(0.6f));
        canvas.DrawOval(center.X, center.Y, radius, radius * 1.2f, Brush.Solid(new SKColor(0xFFF0703C)));
        canvas.Glow(center, radius * 1.6f, new SKColor(0xFFFFF2C0));
        // The caps reach from 1.05 to 1.3 radii above and below the centre, covering the tips of a
        // body that is 1.2 radii tall each way.
        foreach (var end in (float[])[-1.3f, 1.05f])
            canvas.DrawRect(center.X - radius / 2, center.Y + end * radius, radius, radius / 4, Brush.Solid(mood.Ink));
    }
}
