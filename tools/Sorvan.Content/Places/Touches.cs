using SkiaSharp;

namespace Sorvan.Content;

/// <summary>
/// What the pictures of places are painted with, beside the vistas' brush: rock, fire, lamps, mist, flagstones and the
/// grain of the paint. Every touch takes its dice from the caller, so a picture comes out the same each time.
/// </summary>
internal static class Touches
{
    private static readonly SKColor Flame = new(0xFFF08A32);
    private static readonly SKColor FlameHeart = new(0xFFFFE9A8);
    private static readonly SKColor Paper = new(0xFFD9452B);

    public static SKPath Polygon(params SKPoint[] corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners, true);
        return outline.Detach();
    }

    /// <summary>A skyline from <paramref name="left"/> to <paramref name="right"/>, closed down to <paramref name="bottom"/>.</summary>
    /// <param name="height">How far the highest crags rise over <paramref name="baseline"/>.</param>
    /// <param name="rough">How jagged it is: near 0 for rolling hills, near 1 for crags.</param>
    public static SKPath Ridge(
        Random dice,
        float left,
        float right,
        float baseline,
        float height,
        float bottom,
        float rough = 0.5f
    )
    {
        var waves = Enumerable
            .Range(0, 5)
            .Select(octave =>
                (
                    Rate: 0.004f * MathF.Pow(2.3f, octave),
                    Phase: dice.Between(0, 7),
                    Size: MathF.Pow(0.42f + rough * 0.2f, octave)
                )
            )
            .ToList();
        var total = waves.Sum(wave => wave.Size);
        var points = new List<SKPoint> { new(left, bottom) };
        for (var x = left; x <= right + 3; x += 3)
        {
            var lift = waves.Sum(wave => MathF.Sin(x * wave.Rate + wave.Phase) * wave.Size) / total;
            points.Add(new SKPoint(x, baseline - height * (0.5f + 0.5f * lift)));
        }
        points.Add(new SKPoint(right + 3, bottom));
        return Polygon([.. points]);
    }

    /// <summary>
    /// Fills an outline as stone: a wash from the side that faces the light to the far one, strata of lighter and
    /// darker paint, a few cracks, and a rim of light on the edges nearest the light.
    /// </summary>
    public static void Rock(
        SKCanvas canvas,
        SKPath outline,
        Random dice,
        SKColor lit,
        SKColor shade,
        SKPoint light,
        float rim = 3
    )
    {
        var bounds = outline.Bounds;
        var middle = new SKPoint(bounds.MidX, bounds.MidY);
        var toward = Unit(light - middle);
        var reach = MathF.Max(bounds.Width, bounds.Height) / 2;
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        using (
            var wash = new SKPaint
            {
                IsAntialias = true,
                IsDither = true,
                Shader = SKShader.CreateLinearGradient(
                    middle + Times(toward, reach),
                    middle - Times(toward, reach),
                    [lit, lit.Toward(shade, 0.6f), shade],
                    SKShaderTileMode.Clamp
                ),
            }
        )
            canvas.DrawPaint(wash);

        // Broad soft patches first, then small flat strokes, as a painter would lay them over the wash.
        var patches = Math.Clamp((int)(bounds.Width * bounds.Height / 9000), 4, 60);
        for (var patch = 0; patch < patches; patch++)
        {
            var at = new SKPoint(dice.Between(bounds.Left, bounds.Right), dice.Between(bounds.Top, bounds.Bottom));
            var size = reach * dice.Between(0.1f, 0.35f);
            var color = (dice.NextSingle() < 0.5f ? lit : shade.Toward(SKColors.Black, 0.4f)).Faded(
                dice.Between(0.1f, 0.25f)
            );
            canvas.DrawOval(
                at,
                new SKSize(size, size * dice.Between(0.3f, 0.6f)),
                Brush.Solid(color, blur: size * 0.4f)
            );
        }
        var strata = Math.Clamp((int)(bounds.Width * bounds.Height / 500), 10, 900);
        for (var stratum = 0; stratum < strata; stratum++)
        {
            var at = new SKPoint(dice.Between(bounds.Left, bounds.Right), dice.Between(bounds.Top, bounds.Bottom));
            var size = MathF.Min(reach * dice.Between(0.02f, 0.08f), 40);
            var isLit = dice.NextSingle() < 0.5f;
            var color = (isLit ? lit.Toward(SKColors.White, 0.12f) : shade.Toward(SKColors.Black, 0.3f)).Faded(
                dice.Between(0.05f, 0.14f)
            );
            var tilt = dice.Between(-0.25f, 0.25f);
            using var facet = Polygon(
                at + new SKPoint(-size, -size * tilt),
                at + new SKPoint(-size * 0.3f, -size * dice.Between(0.1f, 0.3f)),
                at + new SKPoint(size, size * tilt),
                at + new SKPoint(size * 0.2f, size * dice.Between(0.08f, 0.2f))
            );
            canvas.DrawPath(facet, Brush.Solid(color));
        }

        var cracks = Math.Clamp(strata / 40, 1, 14);
        for (var crack = 0; crack < cracks; crack++)
        {
            var at = new SKPoint(dice.Between(bounds.Left, bounds.Right), dice.Between(bounds.Top, bounds.Bottom));
            using var line = new SKPathBuilder();
            line.MoveTo(at);
            for (var step = 0; step < 4; step++)
            {
                at += new SKPoint(dice.Between(-1, 1) * reach * 0.06f, dice.Between(0.2f, 1) * reach * 0.07f);
                line.LineTo(at);
            }
            using var path = line.Detach();
            canvas.DrawPath(path, Brush.Line(shade.Toward(SKColors.Black, 0.5f).Faded(0.25f), dice.Between(1, 1.8f)));
        }

        if (rim > 0)
        {
            using var edge = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = rim * 2,
                Shader = SKShader.CreateRadialGradient(
                    light,
                    SKPoint.Distance(light, middle) + reach,
                    [lit.Toward(SKColors.White, 0.35f).Faded(0.75f), lit.Faded(0)],
                    SKShaderTileMode.Clamp
                ),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rim * 0.6f),
            };
            canvas.DrawPath(outline, edge);
        }
        canvas.Restore();
    }

    /// <summary>An open fire, its foot at <paramref name="foot"/>: tongues of flame round a pale heart, in its own glow.</summary>
    public static void Fire(SKCanvas canvas, SKPoint foot, float height, Random dice, float glow = 1)
    {
        if (glow > 0)
        {
            canvas.Glow(foot + new SKPoint(0, -height * 0.4f), height * 5 * glow, Flame.Faded(0.32f));
            canvas.Glow(foot + new SKPoint(0, -height * 0.4f), height * 1.6f, FlameHeart.Faded(0.35f));
        }
        (float Share, SKColor Color)[] layers =
        [
            (1, new SKColor(0xFFC2361E)),
            (0.78f, Flame),
            (0.52f, new SKColor(0xFFFFC25A)),
            (0.3f, FlameHeart),
        ];
        foreach (var (share, color) in layers)
        {
            for (var tongue = 0; tongue < (share > 0.5f ? 3 : 1); tongue++)
            {
                var lean = dice.Between(-0.12f, 0.12f) * height;
                var tall = height * share * (tongue == 0 ? 1 : dice.Between(0.55f, 0.8f));
                var wide = height * 0.3f * share;
                var x = foot.X + (tongue == 0 ? 0 : dice.Between(-wide, wide));
                Teardrop(canvas, new SKPoint(x, foot.Y), wide, tall, lean, Brush.Solid(color, blur: height * 0.02f));
            }
        }
    }

    /// <summary>A paper lantern hung by a cord from <paramref name="hook"/>, lit from within.</summary>
    public static void Lantern(SKCanvas canvas, SKPoint hook, float radius, SKColor ink, float cord = 0)
    {
        var middle = hook + new SKPoint(0, cord + radius * 1.25f);
        if (cord > 0)
            canvas.DrawLine(hook, middle, Brush.Line(ink, MathF.Max(1, radius * 0.08f)));
        canvas.Glow(middle, radius * 6, new SKColor(0xFFFFB060).Faded(0.35f));
        using (
            var body = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(
                    middle + new SKPoint(-radius * 0.2f, -radius * 0.2f),
                    radius * 1.3f,
                    [new SKColor(0xFFFFD890), new SKColor(0xFFF07A3A), Paper.Toward(ink, 0.3f)],
                    [0, 0.45f, 1],
                    SKShaderTileMode.Clamp
                ),
            }
        )
            canvas.DrawOval(middle, new SKSize(radius, radius * 1.2f), body);
        using var ribs = Brush.Line(Paper.Toward(ink, 0.55f).Faded(0.55f), MathF.Max(0.6f, radius * 0.05f));
        for (var rib = -2; rib <= 2; rib++)
            canvas.DrawOval(middle, new SKSize(radius * MathF.Abs(rib) / 2.4f + 0.01f, radius * 1.2f), ribs);
        foreach (var end in (float[])[-1.3f, 1.05f])
            canvas.DrawRect(
                middle.X - radius * 0.5f,
                middle.Y + end * radius,
                radius,
                radius * 0.26f,
                Brush.Solid(ink.Toward(new SKColor(0xFF8A6A3A), 0.3f))
            );
        canvas.DrawLine(
            middle + new SKPoint(0, radius * 1.3f),
            middle + new SKPoint(0, radius * 2.1f),
            Brush.Line(Paper.Toward(ink, 0.2f), MathF.Max(1, radius * 0.14f))
        );
    }

    /// <summary>A stone lantern standing on <paramref name="foot"/>, its fire box lit.</summary>
    public static void StoneLantern(SKCanvas canvas, SKPoint foot, float height, SKColor lit, SKColor shade)
    {
        var unit = height / 10;
        SKPaint Stone(float top, float bottom) => Brush.Wash(foot.Y - top * unit, foot.Y - bottom * unit, lit, shade);
        canvas.DrawOval(
            foot.X,
            foot.Y,
            unit * 2.6f,
            unit * 0.5f,
            Brush.Solid(SKColors.Black.Faded(0.35f), unit * 0.3f)
        );
        canvas.DrawRect(foot.X - unit * 1.8f, foot.Y - unit * 1.2f, unit * 3.6f, unit * 1.2f, Stone(1.2f, 0));
        canvas.DrawRect(foot.X - unit * 0.6f, foot.Y - unit * 4.6f, unit * 1.2f, unit * 3.4f, Stone(4.6f, 1.2f));
        canvas.DrawRect(foot.X - unit * 1.7f, foot.Y - unit * 5.2f, unit * 3.4f, unit * 0.6f, Stone(5.2f, 4.6f));
        var box = new SKRect(foot.X - unit * 1.4f, foot.Y - unit * 7.4f, foot.X + unit * 1.4f, foot.Y - unit * 5.2f);
        canvas.DrawRect(box, Stone(7.4f, 5.2f));
        canvas.Glow(new SKPoint(box.MidX, box.MidY), unit * 9, new SKColor(0xFFFFB45A).Faded(0.3f));
        canvas.DrawRect(
            box.MidX - unit * 0.7f,
            box.Top + unit * 0.4f,
            unit * 1.4f,
            unit * 1.4f,
            Brush.Solid(new SKColor(0xFFFFCF7A))
        );
        canvas.Glow(new SKPoint(box.MidX, box.MidY), unit * 1.2f, new SKColor(0xFFFFF2C8).Faded(0.8f));
        using var cap = Polygon(
            new SKPoint(foot.X - unit * 2.6f, foot.Y - unit * 7.3f),
            new SKPoint(foot.X - unit * 1.2f, foot.Y - unit * 8.7f),
            new SKPoint(foot.X + unit * 1.2f, foot.Y - unit * 8.7f),
            new SKPoint(foot.X + unit * 2.6f, foot.Y - unit * 7.3f)
        );
        canvas.DrawPath(cap, Stone(8.7f, 7.3f));
        canvas.DrawOval(foot.X, foot.Y - unit * 9.2f, unit * 0.5f, unit * 0.6f, Stone(9.8f, 8.6f));
    }

    /// <summary>Banks of fog, thickest at <paramref name="level"/>.</summary>
    public static void Mist(
        SKCanvas canvas,
        Random dice,
        float left,
        float right,
        float level,
        float depth,
        SKColor color,
        int banks = 24
    )
    {
        for (var bank = 0; bank < banks; bank++)
        {
            var (x, y) = (dice.Between(left, right), level + dice.Between(-depth, depth) * 0.5f);
            var width = dice.Between(0.06f, 0.2f) * (right - left);
            canvas.DrawOval(
                x,
                y,
                width,
                depth * dice.Between(0.15f, 0.35f),
                Brush.Solid(color.Faded(dice.Between(0.3f, 0.8f)), blur: depth * 0.2f)
            );
        }
    }

    /// <summary>Specks that float in the light: dust, sparks or snow.</summary>
    public static void Motes(SKCanvas canvas, Random dice, SKRect area, int count, SKColor color, float size = 2)
    {
        for (var mote = 0; mote < count; mote++)
        {
            var at = new SKPoint(dice.Between(area.Left, area.Right), dice.Between(area.Top, area.Bottom));
            var radius = size * dice.Between(0.4f, 1.2f);
            canvas.DrawCircle(at, radius, Brush.Solid(color.Faded(dice.Between(0.25f, 1)), blur: radius * 0.4f));
        }
    }

    /// <summary>Fine flecks of lighter and darker paint over the whole canvas, so that no wash reads as flat.</summary>
    public static void Grain(SKCanvas canvas, Random dice, float width, float height, float strength = 0.05f)
    {
        var flecks = (int)(width * height / 90);
        for (var fleck = 0; fleck < flecks; fleck++)
        {
            var at = new SKPoint(dice.Between(0, width), dice.Between(0, height));
            var length = dice.Between(1.5f, 5);
            var color = (dice.NextSingle() < 0.5f ? SKColors.White : SKColors.Black).Faded(
                strength * dice.Between(0.4f, 1)
            );
            canvas.DrawLine(at, at + new SKPoint(length, length * dice.Between(-0.3f, 0.3f)), Brush.Line(color, 1.2f));
        }
    }

    /// <summary>Darkens the edges, so the eye rests on the middle.</summary>
    public static void Vignette(SKCanvas canvas, float width, float height, float strength = 0.55f)
    {
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(width / 2, height * 0.55f),
                MathF.Max(width, height) * 0.62f,
                [SKColors.Black.Faded(0), SKColors.Black.Faded(strength)],
                [0.45f, 1],
                SKShaderTileMode.Clamp
            ),
            IsDither = true,
        };
        canvas.DrawRect(0, 0, width, height, shade);
    }

    /// <summary>A beam of light falling from <paramref name="top"/> and widening to <paramref name="bottom"/>.</summary>
    public static void Shaft(SKCanvas canvas, SKRect top, SKRect bottom, SKColor color)
    {
        using var beam = Polygon(
            new SKPoint(top.Left, top.MidY),
            new SKPoint(top.Right, top.MidY),
            new SKPoint(bottom.Right, bottom.MidY),
            new SKPoint(bottom.Left, bottom.MidY)
        );
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsDither = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, top.MidY),
                new SKPoint(0, bottom.MidY),
                [color, color.Faded(0.45f), color.Faded(0)],
                SKShaderTileMode.Clamp
            ),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, top.Width * 0.12f),
        };
        canvas.DrawPath(beam, paint);
        canvas.DrawOval(
            new SKPoint(bottom.MidX, bottom.MidY),
            new SKSize(bottom.Width / 2, bottom.Height / 2),
            Brush.Solid(color.Faded(0.5f), blur: bottom.Height * 0.3f)
        );
    }

    /// <summary>
    /// Flagstones laid in courses that widen toward the viewer, from <paramref name="far"/> down to
    /// <paramref name="near"/>, as seen from above <paramref name="vanishing"/>.
    /// </summary>
    public static void Paving(
        SKCanvas canvas,
        Random dice,
        float width,
        float far,
        float near,
        SKPoint vanishing,
        SKColor lit,
        SKColor shade,
        float stone = 1
    )
    {
        canvas.Save();
        canvas.ClipRect(new SKRect(0, far, width, near));
        canvas.DrawPaint(Brush.Solid(shade.Toward(SKColors.Black, 0.4f)));
        var (top, depth) = (far, (near - far) * 0.07f);
        for (var course = 0; top < near; course++, top += depth, depth *= 1.28f)
        {
            var (back, front) = (top + 1, top + depth - 1);
            var share = (top - far) / (near - far);
            for (var column = -14f + course % 2 / 2f; column < 14; column++)
            {
                var (left, right) = (column + 0.02f, column + 0.98f);
                var tone = dice.Between(0.25f, 0.75f) * (0.35f + 0.65f * share);
                using var slab = Polygon(
                    Corner(left, back),
                    Corner(right, back),
                    Corner(right, front),
                    Corner(left, front)
                );
                canvas.DrawPath(slab, Brush.Solid(shade.Toward(lit, tone)));
            }
        }
        canvas.Restore();

        SKPoint Corner(float column, float y) => new(vanishing.X + column * stone * (y - vanishing.Y) * 0.9f, y);
    }

    /// <summary>A tree of needles in tiers, as a dark shape against the sky.</summary>
    public static void Pine(SKCanvas canvas, Random dice, SKPoint foot, float height, SKColor color)
    {
        canvas.DrawLine(foot, foot + new SKPoint(0, -height), Brush.Line(color, MathF.Max(2, height * 0.03f)));
        for (var down = 0f; down < height * 0.88f; down += height * 0.045f)
        {
            var reach = (height * 0.05f + down * 0.32f) * dice.Between(0.75f, 1.2f);
            var y = foot.Y - height + down;
            using var tier = Polygon(
                new SKPoint(foot.X, y - height * 0.05f),
                new SKPoint(foot.X + reach, y + height * 0.07f),
                new SKPoint(foot.X + reach * 0.3f, y + height * 0.05f),
                new SKPoint(foot.X - reach * 0.3f, y + height * 0.05f),
                new SKPoint(foot.X - reach, y + height * 0.07f)
            );
            canvas.DrawPath(tier, Brush.Solid(color));
        }
    }

    private static void Teardrop(SKCanvas canvas, SKPoint foot, float wide, float tall, float lean, SKPaint paint)
    {
        using var drop = new SKPathBuilder();
        drop.MoveTo(foot.X - wide, foot.Y);
        drop.CubicTo(
            foot.X - wide * 1.1f,
            foot.Y - tall * 0.45f,
            foot.X + lean * 0.4f - wide * 0.25f,
            foot.Y - tall * 0.6f,
            foot.X + lean,
            foot.Y - tall
        );
        drop.CubicTo(
            foot.X + lean * 0.4f + wide * 0.25f,
            foot.Y - tall * 0.6f,
            foot.X + wide * 1.1f,
            foot.Y - tall * 0.45f,
            foot.X + wide,
            foot.Y
        );
        drop.QuadTo(foot.X, foot.Y + wide * 0.7f, foot.X - wide, foot.Y);
        drop.Close();
        using var path = drop.Detach();
        canvas.DrawPath(path, paint);
    }

    public static SKPoint Unit(SKPoint vector)
    {
        var length = vector.Length;
        return length > 0 ? new SKPoint(vector.X / length, vector.Y / length) : new SKPoint(0, -1);
    }

    public static SKPoint Times(SKPoint vector, float factor) => new(vector.X * factor, vector.Y * factor);
}
