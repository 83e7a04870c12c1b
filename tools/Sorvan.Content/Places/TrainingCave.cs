using SkiaSharp;

namespace Sorvan.Content;

/// <summary>
/// The training cave: a cavern where daylight falls through a hole in the roof onto a ring of flagstones, with
/// wooden sparring posts on it, braziers at the walls, a rack of staves, and a cord of five-coloured cloths hung
/// across for luck. A passage at the back leads down to the lower floors.
/// </summary>
internal static class TrainingCave
{
    public const int Width = 1920;
    public const int Height = 1000;

    private const float Floor = 700;

    private static readonly SKPoint Ring = new(990, 818);
    private static readonly SKPoint Opening = new(1010, 40);
    private static readonly SKColor Daylight = new(0xFFCFE0F0);
    private static readonly SKColor RockLit = new(0xFF625970);
    private static readonly SKColor RockShade = new(0xFF120F17);
    private static readonly SKColor Ember = new(0xFFFF9C4A);
    private static readonly SKColor Wood = new(0xFF7A5234);
    private static readonly SKColor Rope = new(0xFFCDB58A);

    private static readonly SKPoint[] Braziers = [new(320, 770), new(1660, 770)];

    public static Picture Paint(string name) => Picture.Draw(name, Width, Height, Draw);

    private static void Draw(SKCanvas canvas)
    {
        var dice = new Random(62);
        BackWall(canvas, dice);
        Passage(canvas);
        Ground(canvas, dice);
        SideWalls(canvas, dice);
        Ceiling(canvas, dice);
        Touches.Shaft(
            canvas,
            SKRect.Create(Opening.X - 90, Opening.Y, 180, 10),
            SKRect.Create(Ring.X - 330, Ring.Y - 50, 660, 100),
            Daylight.Faded(0.42f)
        );
        Touches.Motes(canvas, dice, SKRect.Create(Ring.X - 260, 120, 520, 640), 120, Daylight, 2.2f);
        Cloths(canvas, dice);
        Rack(canvas, new SKPoint(520, 770));
        Post(canvas, new SKPoint(780, 812), 250);
        Post(canvas, new SKPoint(1210, 806), 240);
        Post(canvas, new SKPoint(1000, 748), 170);
        foreach (var brazier in Braziers)
            Brazier(canvas, brazier, dice);
        Stalagmites(canvas, dice);
        Touches.Grain(canvas, dice, Width, Height, 0.05f);
        Touches.Vignette(canvas, Width, Height, 0.7f);
    }

    private static void BackWall(SKCanvas canvas, Random dice)
    {
        using var wall = Touches.Polygon(new(0, 0), new(Width, 0), new(Width, Floor + 40), new(0, Floor + 40));
        Touches.Rock(
            canvas,
            wall,
            dice,
            RockLit.Toward(RockShade, 0.5f),
            RockShade,
            Opening + new SKPoint(0, 420),
            rim: 0
        );
        canvas.DrawRect(
            0,
            0,
            Width,
            Floor,
            Brush.Wash(0, Floor, RockShade.Faded(0.75f), RockShade.Faded(0.2f), RockShade.Faded(0))
        );
        canvas.Glow(new SKPoint(Ring.X, 420), 700, Daylight.Faded(0.12f));
        foreach (var brazier in Braziers)
            canvas.Glow(brazier + new SKPoint(0, -160), 520, Ember.Faded(0.22f));
    }

    /// <summary>The way down: a dark arch at the back, with a lamp far inside.</summary>
    private static void Passage(SKCanvas canvas)
    {
        var mouth = new SKPoint(1370, Floor + 10);
        using var arch = new SKPathBuilder();
        arch.MoveTo(mouth.X - 120, mouth.Y);
        arch.CubicTo(mouth.X - 130, mouth.Y - 150, mouth.X - 60, mouth.Y - 230, mouth.X + 6, mouth.Y - 236);
        arch.CubicTo(mouth.X + 80, mouth.Y - 226, mouth.X + 128, mouth.Y - 140, mouth.X + 116, mouth.Y);
        arch.Close();
        using var hole = arch.Detach();
        canvas.DrawPath(hole, Brush.Wash(mouth.Y - 236, mouth.Y, new SKColor(0xFF07060A), new SKColor(0xFF1A1210)));
        canvas.Glow(mouth + new SKPoint(10, -70), 90, Ember.Faded(0.35f));
        canvas.DrawCircle(mouth + new SKPoint(10, -74), 4, Brush.Solid(new SKColor(0xFFFFE0A0)));
        canvas.DrawPath(hole, Brush.Line(RockLit.Faded(0.35f), 4));
        for (var step = 0; step < 4; step++)
        {
            var (y, half) = (mouth.Y - 6 - step * 14, 90 - step * 16);
            canvas.DrawRect(
                mouth.X - half,
                y,
                half * 2,
                8,
                Brush.Solid(RockLit.Toward(RockShade, 0.4f + step * 0.12f))
            );
        }
    }

    private static void Ground(SKCanvas canvas, Random dice)
    {
        using var ground = Touches.Polygon(new(0, Floor), new(Width, Floor - 10), new(Width, Height), new(0, Height));
        Touches.Rock(canvas, ground, dice, RockLit.Toward(RockShade, 0.25f), RockShade, Ring, rim: 0);

        // The ring: an oval of flagstones with a kerb, lit where the daylight falls.
        var (across, deep) = (560f, 150f);
        canvas.DrawOval(Ring.X, Ring.Y + 14, across + 20, deep + 12, Brush.Solid(SKColors.Black.Faded(0.5f), blur: 12));
        canvas.DrawOval(
            Ring.X,
            Ring.Y,
            across,
            deep,
            Brush.Wash(Ring.Y - deep, Ring.Y + deep, new SKColor(0xFF5E5664), new SKColor(0xFF221E28))
        );
        canvas.Save();
        using var disc = new SKPathBuilder();
        disc.AddOval(SKRect.Create(Ring.X - across + 22, Ring.Y - deep + 10, (across - 22) * 2, (deep - 10) * 2));
        using var inner = disc.Detach();
        canvas.ClipPath(inner, antialias: true);
        canvas.DrawPaint(Brush.Wash(Ring.Y - deep, Ring.Y + deep, new SKColor(0xFF524B5A), new SKColor(0xFF2A2630)));
        for (var ring = 1; ring <= 4; ring++)
            canvas.DrawOval(
                Ring.X,
                Ring.Y,
                across * ring / 4.6f,
                deep * ring / 4.6f,
                Brush.Line(RockShade.Faded(0.55f), 2.5f)
            );
        for (var spoke = 0; spoke < 24; spoke++)
        {
            var angle = spoke * MathF.Tau / 24 + 0.13f;
            var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
            canvas.DrawLine(
                Ring.X + cos * across / 4.6f,
                Ring.Y + sin * deep / 4.6f,
                Ring.X + cos * across,
                Ring.Y + sin * deep,
                Brush.Line(RockShade.Faded(0.5f), 2.2f)
            );
        }
        for (var fleck = 0; fleck < 400; fleck++)
        {
            var (x, y) = (Ring.X + dice.Between(-across, across), Ring.Y + dice.Between(-deep, deep));
            canvas.DrawCircle(
                x,
                y,
                dice.Between(1, 3),
                Brush.Solid((fleck % 2 == 0 ? SKColors.White : SKColors.Black).Faded(0.07f))
            );
        }
        canvas.Restore();
        canvas.DrawOval(Ring.X, Ring.Y - 6, across * 0.62f, deep * 0.55f, Brush.Solid(Daylight.Faded(0.22f), blur: 40));
        foreach (var side in (float[])[-1, 1])
            canvas.DrawOval(
                Ring.X + side * across * 0.8f,
                Ring.Y - deep * 0.3f,
                across * 0.3f,
                deep * 0.5f,
                Brush.Solid(Ember.Faded(0.1f), blur: 40)
            );
        canvas.DrawOval(Ring.X, Ring.Y, across, deep, Brush.Line(new SKColor(0xFF8A8290).Faded(0.6f), 3));
    }

    private static void SideWalls(SKCanvas canvas, Random dice)
    {
        using var left = Touches.Polygon(
            new(0, 0),
            new(300, 0),
            new(250, 140),
            new(290, 300),
            new(210, 430),
            new(250, 560),
            new(170, 700),
            new(210, 860),
            new(120, Height),
            new(0, Height)
        );
        Touches.Rock(
            canvas,
            left,
            dice,
            RockLit.Toward(Ember, 0.25f),
            RockShade,
            Braziers[0] + new SKPoint(60, -120),
            rim: 5
        );
        using var right = Touches.Polygon(
            new(Width, 0),
            new(1620, 0),
            new(1680, 160),
            new(1640, 320),
            new(1720, 450),
            new(1690, 600),
            new(1770, 720),
            new(1740, 880),
            new(1820, Height),
            new(Width, Height)
        );
        Touches.Rock(
            canvas,
            right,
            dice,
            RockLit.Toward(Ember, 0.25f),
            RockShade,
            Braziers[1] + new SKPoint(-60, -120),
            rim: 5
        );
    }

    /// <summary>The roof of the cave, with its opening to the sky and the stone teeth that hang from it.</summary>
    private static void Ceiling(SKCanvas canvas, Random dice)
    {
        var edge = new List<SKPoint> { new(0, 0), new(0, 210) };
        for (var x = 0f; x <= Width; x += 40)
        {
            var dip = 150 + 60 * MathF.Sin(x * 0.004f + 1) + dice.Between(-20, 20);
            if (Math.Abs(x - Opening.X) < 200)
                dip = float.Lerp(0, dip, MathF.Pow(Math.Abs(x - Opening.X) / 200, 2)) + 4;
            edge.Add(new SKPoint(x, dip));
        }
        edge.Add(new SKPoint(Width, 0));
        using var roof = Touches.Polygon([.. edge]);
        Touches.Rock(
            canvas,
            roof,
            dice,
            RockLit.Toward(RockShade, 0.3f),
            RockShade,
            Opening + new SKPoint(0, 120),
            rim: 6
        );

        canvas.Glow(Opening, 260, Daylight.Faded(0.55f));
        canvas.DrawOval(Opening.X, 0, 150, 26, Brush.Solid(new SKColor(0xFFEFF6FF), blur: 10));

        for (var tooth = 0; tooth < 30; tooth++)
        {
            var x = dice.Between(0, Width);
            if (Math.Abs(x - Opening.X) < 240)
                continue;
            var root = 130 + 60 * MathF.Sin(x * 0.004f + 1);
            var (half, length) = (dice.Between(7, 20), dice.Between(40, 150));
            using var spike = new SKPathBuilder();
            spike.MoveTo(x - half, root - 20);
            spike.QuadTo(x - half * 0.6f, root + length * 0.5f, x + half * 0.1f, root + length);
            spike.QuadTo(x + half * 0.5f, root + length * 0.45f, x + half, root - 20);
            spike.Close();
            using var path = spike.Detach();
            var lit = RockLit.Toward(Daylight, 0.25f * (1 - Math.Min(1, Math.Abs(x - Opening.X) / 900)));
            canvas.DrawPath(path, Brush.Wash(root, root + length, RockShade, lit.Toward(RockShade, 0.35f)));
        }
    }

    /// <summary>A cord strung across the cave, with strips of cloth in the five colours hung along it.</summary>
    private static void Cloths(SKCanvas canvas, Random dice)
    {
        SKColor[] colors = [new(0xFF2F5EA8), new(0xFFC2452D), new(0xFFE2B33C), new(0xFFEDE3CC), new(0xFF3A9470)];
        var (from, to, sag) = (new SKPoint(250, 250), new SKPoint(1690, 236), 90f);
        SKPoint At(float along) =>
            new(float.Lerp(from.X, to.X, along), float.Lerp(from.Y, to.Y, along) + sag * 4 * along * (1 - along));
        using var cord = new SKPathBuilder();
        cord.MoveTo(from);
        for (var along = 0.02f; along <= 1.001f; along += 0.02f)
            cord.LineTo(At(along));
        using var line = cord.Detach();
        canvas.DrawPath(line, Brush.Line(Rope.Toward(RockShade, 0.3f), 5));
        for (var strip = 0; strip < 30; strip++)
        {
            var top = At((strip + 0.5f) / 30);
            var (wide, long_) = (dice.Between(14, 20), dice.Between(60, 96));
            var sway = dice.Between(-8, 8);
            var color = colors[strip % colors.Length];
            var lit = 1 - Math.Min(1, Math.Abs(top.X - Opening.X) / 800);
            using var cloth = Touches.Polygon(
                top + new SKPoint(-wide / 2, 0),
                top + new SKPoint(wide / 2, 0),
                top + new SKPoint(wide / 2 + sway, long_),
                top + new SKPoint(sway, long_ - 8),
                top + new SKPoint(-wide / 2 + sway, long_)
            );
            canvas.DrawPath(
                cloth,
                Brush.Wash(
                    top.Y,
                    top.Y + long_,
                    color.Toward(RockShade, 0.55f - lit * 0.35f),
                    color.Toward(RockShade, 0.75f - lit * 0.3f)
                )
            );
        }
    }

    /// <summary>A sparring post: a trunk on a cross foot, with arms and a padded head, bound with rope.</summary>
    private static void Post(SKCanvas canvas, SKPoint foot, float height)
    {
        var unit = height / 10;
        var light = Daylight.Faded(0.3f);
        canvas.DrawOval(
            foot.X + unit * 1.2f,
            foot.Y,
            unit * 2.6f,
            unit * 0.5f,
            Brush.Solid(SKColors.Black.Faded(0.5f), blur: unit * 0.4f)
        );
        SKPaint Timber(float left, float right) =>
            new()
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(
                    new SKPoint(left, 0),
                    new SKPoint(right, 0),
                    [Wood.Toward(SKColors.White, 0.2f), Wood, Wood.Toward(RockShade, 0.7f)],
                    SKShaderTileMode.Clamp
                ),
            };
        canvas.DrawRect(
            foot.X - unit * 2,
            foot.Y - unit * 0.5f,
            unit * 4,
            unit * 0.5f,
            Timber(foot.X - unit * 2, foot.X + unit * 2)
        );
        canvas.DrawRect(
            foot.X - unit * 0.6f,
            foot.Y - unit * 8.2f,
            unit * 1.2f,
            unit * 7.8f,
            Timber(foot.X - unit * 0.6f, foot.X + unit * 0.6f)
        );
        foreach (var (y, reach, droop) in ((float, float, float)[])[(6.8f, 2.4f, 0.2f), (4.6f, 2f, -0.3f)])
        {
            canvas.DrawLine(
                foot.X - unit * reach,
                foot.Y - unit * (y - droop),
                foot.X + unit * reach,
                foot.Y - unit * (y + droop),
                Brush.Line(Wood.Toward(RockShade, 0.25f), unit * 0.45f)
            );
        }
        var head = new SKPoint(foot.X, foot.Y - unit * 8.9f);
        canvas.DrawOval(head, new SKSize(unit * 0.9f, unit * 1.05f), Timber(head.X - unit, head.X + unit));
        foreach (var y in (float[])[2.2f, 2.5f, 2.8f, 5.6f, 5.9f, 7.6f])
            canvas.DrawLine(
                foot.X - unit * 0.62f,
                foot.Y - unit * y,
                foot.X + unit * 0.62f,
                foot.Y - unit * (y + 0.12f),
                Brush.Line(Rope, unit * 0.16f)
            );
        canvas.DrawRect(foot.X - unit * 0.6f, foot.Y - unit * 8.2f, unit * 0.3f, unit * 7.8f, Brush.Solid(light));
    }

    /// <summary>A rack of staves and spears, leaning against the wall.</summary>
    private static void Rack(SKCanvas canvas, SKPoint foot)
    {
        canvas.DrawOval(foot.X + 20, foot.Y + 4, 110, 14, Brush.Solid(SKColors.Black.Faded(0.5f), blur: 8));
        var frame = Brush.Line(Wood.Toward(RockShade, 0.35f), 10);
        canvas.DrawLine(foot.X - 80, foot.Y, foot.X - 80, foot.Y - 170, frame);
        canvas.DrawLine(foot.X + 80, foot.Y, foot.X + 80, foot.Y - 170, frame);
        canvas.DrawLine(foot.X - 92, foot.Y - 150, foot.X + 92, foot.Y - 150, frame);
        canvas.DrawLine(foot.X - 92, foot.Y - 40, foot.X + 92, foot.Y - 40, frame);
        for (var staff = 0; staff < 6; staff++)
        {
            var x = foot.X - 62 + staff * 25;
            var top = foot.Y - 230 - staff % 3 * 18;
            canvas.DrawLine(x, foot.Y - 4, x + 6, top, Brush.Line(Wood.Toward(SKColors.White, 0.12f), 5));
            if (staff % 2 == 0)
            {
                using var blade = Touches.Polygon(new(x + 1, top + 4), new(x + 11, top + 4), new(x + 7, top - 30));
                canvas.DrawPath(blade, Brush.Wash(top - 30, top + 4, new SKColor(0xFFDCE2EA), new SKColor(0xFF6A7280)));
                canvas.DrawLine(x + 2, top + 8, x + 10, top + 8, Brush.Line(new SKColor(0xFFC2452D), 5));
            }
        }
    }

    private static void Brazier(SKCanvas canvas, SKPoint foot, Random dice)
    {
        var iron = new SKColor(0xFF2A2420);
        canvas.DrawOval(foot.X, foot.Y + 4, 80, 14, Brush.Solid(SKColors.Black.Faded(0.6f), blur: 8));
        foreach (var leg in (float[])[-1, 0, 1])
            canvas.DrawLine(foot.X + leg * 44, foot.Y, foot.X + leg * 16, foot.Y - 90, Brush.Line(iron, 7));
        using var bowl = new SKPathBuilder();
        bowl.MoveTo(foot.X - 64, foot.Y - 122);
        bowl.QuadTo(foot.X - 54, foot.Y - 80, foot.X, foot.Y - 82);
        bowl.QuadTo(foot.X + 54, foot.Y - 80, foot.X + 64, foot.Y - 122);
        bowl.Close();
        using var shape = bowl.Detach();
        canvas.DrawPath(shape, Brush.Wash(foot.Y - 122, foot.Y - 80, new SKColor(0xFF6A4A2E), iron));
        canvas.DrawOval(foot.X, foot.Y - 122, 64, 10, Brush.Solid(new SKColor(0xFFFF8A3A)));
        Touches.Fire(canvas, new SKPoint(foot.X, foot.Y - 120), 110, dice);
        Touches.Motes(
            canvas,
            dice,
            SKRect.Create(foot.X - 90, foot.Y - 380, 180, 240),
            26,
            new SKColor(0xFFFFC870),
            2.4f
        );
    }

    private static void Stalagmites(SKCanvas canvas, Random dice)
    {
        foreach (
            var (x, height, half) in ((float, float, float)[])
                [(90, 300, 70), (210, 170, 44), (1760, 260, 64), (1860, 380, 80), (1660, 140, 36)]
        )
        {
            using var spike = Touches.Polygon(
                new(x - half, Height + 4),
                new(x - half * 0.2f, Height - height),
                new(x + half * 0.25f, Height - height * 0.96f),
                new(x + half, Height + 4)
            );
            Touches.Rock(
                canvas,
                spike,
                dice,
                RockLit.Toward(Ember, 0.2f).Toward(RockShade, 0.35f),
                RockShade.Toward(SKColors.Black, 0.4f),
                new SKPoint(Width / 2f, 600),
                rim: 3
            );
        }
    }
}
