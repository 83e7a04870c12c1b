/*
 * Draws a single picture, World_Map, for the BGAtlas sheet. Draw makes one roughened coastline and
 * one seeded dice, then lays sea, land, relief, compass and frame over each other, so the order of
 * the calls decides what covers what. The sea, land and relief steps share both: the coastline is
 * stroked, filled, used as a clip and asked whether a point is on land. Because the dice is shared
 * too, one roll more or less in a step moves whatever is rolled after it.
 */
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>The picture of the world, in ink and wash on paper. The map window lays the places over it.</summary>
public sealed class WorldChartPainter : Painter
{
    private const int Width = 1872;
    private const int Height = 872;

    /// <summary>
    /// SVG path data for four closed outlines. The first starts and ends at y -20, above the
    /// picture, so its closing edge stays out of sight and the land runs off the top.
    /// </summary>
    private const string Land =
        "M150-20C190 90 120 150 200 230S170 400 270 480 300 640 430 690 600 810 760 780 930 830 1060 760 1230 740 1300 640"
        + " 1450 560 1440 430 1560 300 1500 190 1600 60 1570-20Z"
        + "M1540 700C1520 620 1610 560 1690 590S1800 660 1760 740 1570 810 1540 700Z"
        + "M150 620C170 570 240 590 235 640S130 680 150 620ZM1640 330C1660 290 1720 310 1705 350S1620 380 1640 330Z";

    private const string River = "M760 150C720 240 770 300 720 390S690 520 640 580 650 700 610 790";
    private const string Tributary = "M1010 190C990 280 1060 330 1040 420S1090 540 1070 610 1100 700 1080 770";
    /// <summary>
    /// Its curves start at 580 400, meet at 880 550 and end at 1198 350, each within 30 units of a
    /// point in Clearings, so the road and the clearings have to move together.
    /// </summary>
    private const string Road = "M580 400C650 480 760 470 880 550 1010 540 1100 470 1198 350";

    private static readonly SKColor Ink = new(0xFF3B2E1C);
    private static readonly SKColor Paper = new(0xFFE4D2A2);
    private static readonly SKColor Sea = new(0xFF6F9C9C);
    private static readonly SKColor Leaf = new(0xFF5C8455);

    /// <summary>Where the places stand, and so nothing else may.</summary>
    private static readonly SKPoint[] Clearings = [new(580, 370), new(880, 545), new(1198, 325)];

    public override IEnumerable<string> Helpers => ["Vistas"];

    public override void Paint(ContentFolder content, PaintOutput output) =>
        output.To("sprite_atlas").Sprites("BGAtlas", [Picture.Draw("World_Map", Width, Height, Draw)]);

    private static void Draw(SKCanvas canvas)
    {
        // The fixed seed gives the same rolls on each run, so rebuilding does not shuffle the map.
        var dice = new Random(7);
        using var land = Roughened(Land, 5);
        DrawSea(canvas, land, dice);
        DrawLand(canvas, land, dice);
        DrawRelief(canvas, land, dice);
        DrawCompass(canvas, new SKPoint(1740, 130));
        // The stroke is centred on the picture's edge, so half of its 50 falls outside; the blur
        // carries the rest inward as a dark border.
        canvas.DrawRect(0, 0, Width, Height, Soft(Brush.Line(Ink.Faded(0.55f), 50), blur: 36));
        canvas.DrawRect(3, 3, Width - 6, Height - 6, Brush.Line(new SKColor(0xFFB8934A), 6));
        canvas.DrawRect(16, 16, Width - 32, Height - 32, Brush.Line(Ink.Faded(0.6f), 2));
    }

    private static void DrawSea(SKCanvas canvas, SKPath land, Random dice)
    {
        canvas.Clear(Sea);
        // Half of this pale band lies inside the coast, where DrawLand's solid fill hides it
        // later; what remains is a band along the outer shore.
        canvas.DrawPath(land, Soft(Brush.Line(Paper.Faded(0.55f), 70), blur: 28));
        // The waves are strewn over the whole picture, land included, and DrawLand paints over
        // those that fall there.
        foreach (var at in Scatter(dice, 260, SKRect.Create(Width, Height), gap: 70))
        {
            // Each q moves 18 across and returns to the same height, so a wave is 54 long, and a
            // gap of 70 keeps any two from crossing.
            var wave = $"M{at.X} {at.Y}q9-12 18 0q9-12 18 0q9-12 18 0";
            canvas.Shape(wave, Brush.Line(Paper.Faded(0.45f), 2));
        }
    }

    private static void DrawLand(SKCanvas canvas, SKPath land, Random dice)
    {
        canvas.DrawPath(land, Brush.Solid(Paper));
        canvas.Save();
        // The clip holds the glows, the shading along the coast and the rivers to the land. It is
        // lifted before the coast is inked, or the outer half of that line would be cut away.
        canvas.ClipPath(land, antialias: true);
        foreach (var at in Scatter(dice, 90, SKRect.Create(Width, Height), gap: 60))
            canvas.Glow(at, dice.Between(120, 260), (dice.Next(3) == 0 ? new SKColor(0xFFC79A4E) : Leaf).Faded(0.3f));
        canvas.DrawPath(land, Soft(Brush.Line(Ink.Faded(0.3f), 22), blur: 12));
        foreach (var (course, width) in new[] { (River, 11), (Tributary, 7) })
        {
            using var water = SKPath.ParseSvgPathData(course);
            // The ink goes under the water and is 3 wider, which leaves a bank of 1.5 on each
            // side: 14 under 11 for the river.
            canvas.DrawPath(water, Brush.Line(Ink.Faded(0.7f), width + 3));
            canvas.DrawPath(water, Brush.Line(Sea, width));
        }
        canvas.Restore();
        canvas.DrawPath(land, Brush.Line(Ink.Faded(0.9f), 3));

        var dashes = Brush.Line(new SKColor(0xFFA8402A), 5);
        dashes.PathEffect = SKPathEffect.CreateDash([10, 14], 0);
        canvas.Shape(Road, dashes);
    }

    /// <summary>Peaks and pines, from the back to the front.</summary>
    private static void DrawRelief(SKCanvas canvas, SKPath land, Random dice)
    {
        SKRect[] ranges = [new(280, 110, 1480, 220), new(1020, 220, 1450, 320), new(1300, 330, 1400, 500)];
        SKRect[] woods =
        [
            new(250, 260, 470, 470),
            new(380, 500, 590, 660),
            new(790, 270, 990, 400),
            new(1130, 500, 1280, 680),
            new(720, 680, 1000, 750),
        ];
        // The gap holds only within one box, since each call to Scatter starts with an empty list;
        // points of different boxes may stand closer.
        var peaks = ranges.SelectMany(range => Scatter(dice, 60, range, gap: 66)).Select(at => (at, IsPeak: true));
        var pines = woods.SelectMany(wood => Scatter(dice, 70, wood, gap: 30)).Select(at => (at, IsPeak: false));
        // OrderBy reads both lazy sequences to the end before it yields anything, so all the
        // places are rolled, peaks before pines, before the first scale is rolled in the loop.
        foreach (var (at, isPeak) in peaks.Concat(pines).OrderBy(thing => thing.at.Y))
        {
            // A point at 600 400 is about 36 from the clearing at 580 370 and is dropped. Dropped
            // points roll no scale, so changing the coast or the clearings also changes the sizes
            // of the things drawn after them.
            if (!land.Contains(at.X, at.Y) || Clearings.Any(place => SKPoint.Distance(place, at) < 125))
                continue;

            canvas.Save();
            canvas.Translate(at);
            // Both shapes have their foot at the origin and rise towards negative y, so scaling
            // after the move keeps the foot in place: a peak 80 high becomes 60 to 96 high.
            canvas.Scale(dice.Between(0.75f, 1.2f));
            (isPeak ? DrawPeak : (Action<SKCanvas>)DrawPine)(canvas);
            canvas.Restore();
        }
    }

    private static void DrawPeak(SKCanvas canvas)
    {
        const string Outline = "M-62 0C-44-12-40-40-28-42-22-44-18-76-2-80 14-78 16-50 28-44 40-38 44-10 62 0";
        canvas.Shape(
            Outline,
            Brush.Wash(-80, 0, new SKColor(0xFF4F6F66), new SKColor(0xFF93A079), Paper.Faded(0.9f), Paper.Faded(0))
        );
        // The outline is not closed. A fill closes it by itself, but this stroke leaves the foot
        // open, where the wash has faded into the ground.
        canvas.Shape(Outline, Brush.Line(Ink.Faded(0.85f), 2.5f));
        canvas.Shape(
            "M-2-78C4-58-8-48-2-28M-28-42C-22-34-26-24-20-16M26-44C20-34 28-26 24-16",
            Brush.Line(Ink.Faded(0.45f), 1.6f)
        );
    }

    private static void DrawPine(SKCanvas canvas)
    {
        const string Crown = "M0-38Q5-27 11-24L6-23Q10-14 17-10Q0-5-17-10Q-10-14-6-23L-11-24Q-5-27 0-38Z";
        // The trunk reaches up to -10 and the middle of the crown comes down to -7.5, so the crown
        // has to be drawn second to cover the join.
        canvas.DrawLine(0, 0, 0, -10, Brush.Line(Ink, 3));
        canvas.Shape(Crown, Brush.Wash(-38, -6, Leaf.Toward(Paper, 0.25f), Leaf.Toward(Ink, 0.3f)));
        canvas.Shape(Crown, Brush.Line(Ink.Faded(0.8f), 1.5f));
    }

    private static void DrawCompass(SKCanvas canvas, SKPoint middle)
    {
        canvas.Save();
        canvas.Translate(middle);
        canvas.DrawCircle(0, 0, 52, Brush.Solid(Paper.Faded(0.6f)));
        canvas.DrawCircle(0, 0, 52, Brush.Line(Ink.Faded(0.8f), 2));
        // The canvas turns after each pass, so the same three shapes make all four points; the
        // first, before any turn, points up and is the red one.
        for (var quarter = 0; quarter < 4; quarter++, canvas.RotateDegrees(90))
        {
            canvas.Shape("M0 0L14-14 0-80Z", Brush.Solid(quarter == 0 ? new SKColor(0xFFC2452D) : Ink));
            canvas.Shape("M0 0L-14-14 0-80Z", Brush.Solid(Paper));
            canvas.Shape("M-14-14L0-80 14-14", Brush.Line(Ink, 1.5f));
        }
        canvas.Restore();
    }

    /// <summary>Up to so many points in a box, none nearer to another than <paramref name="gap"/>.</summary>
    private static List<SKPoint> Scatter(Random dice, int tries, SKRect box, float gap)
    {
        var points = new List<SKPoint>();
        for (var i = 0; i < tries; i++)
        {
            // Each try rolls a place whether or not it is kept, so the gap decides how many points
            // remain but not how many places are rolled.
            var at = new SKPoint(dice.Between(box.Left, box.Right), dice.Between(box.Top, box.Bottom));
            // The first point is always kept, as TrueForAll holds for an empty list.
            if (points.TrueForAll(other => SKPoint.Distance(other, at) >= gap))
                points.Add(at);
        }
        return points;
    }

    /// <summary>A path as a hand would draw it.</summary>
    private static SKPath Roughened(string outline, float wobble)
    {
        // The inner effect works first: it breaks the outline into pieces about 16 long and shifts
        // them by up to the wobble, and the corner effect then rounds the joints. The caller owns
        // the returned path and must dispose of it.
        using var smooth = SKPath.ParseSvgPathData(outline);
        using var pen = new SKPaint
        {
            PathEffect = SKPathEffect.CreateCompose(
                SKPathEffect.CreateCorner(8),
                SKPathEffect.CreateDiscrete(16, wobble)
            ),
        };
        return pen.GetFillPath(smooth);
    }

    /// <summary>
    /// Changes the paint it is given and returns that same one, so that it can wrap a Brush call in
    /// place.
    /// </summary>
    private static SKPaint Soft(SKPaint paint, float blur)
    {
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }
}
