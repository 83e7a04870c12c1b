/*
 * Paints a whole landscape from one mood, either at once through Paint or layer by layer for a
 * caller that moves the layers separately. The layers run from sky and mountains, drawn here, to
 * the cliff and the pine bank, which Landmarks draws. Mountains renders the ranges to an image of
 * their own through FarToNear, Peak and Gullies, then uses that image for both the peaks and their
 * reflection in the lake. Randomness starts afresh from the mood's seed in Sky, FarToNear and
 * Glitter, so the same mood gives the same scene, and changing one does not disturb the others.
 */
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>A lake among misty peaks, with a pagoda on one bank and a pine on the other, in layers from far to near.</summary>
internal sealed class Vista(Mood mood)
{
    public const int Width = 1920;
    public const int Height = 1080;

    private const float Shore = 860;
    private const int Ranges = 4;

    private readonly Landmarks _landmarks = new(mood);

    /// <summary>
    /// The order is the painting order, and the opening video takes a layer's index as its depth.
    /// The cranes stay out because they move.
    /// </summary>
    public IReadOnlyList<Action<SKCanvas>> Layers => [Sky, Mountains, _landmarks.PagodaCliff, _landmarks.PineBank];

    public void Paint(SKCanvas canvas)
    {
        // The flip is left on the canvas, so what a caller draws afterwards is mirrored too.
        if (mood.Mirrored)
            canvas.Scale(-1, 1, Width / 2f, 0);
        foreach (var layer in Layers)
            layer(canvas);
        _landmarks.Cranes(canvas, time: 0);
    }

    public void Cranes(SKCanvas canvas, float time) => _landmarks.Cranes(canvas, time);

    private void Sky(SKCanvas canvas)
    {
        var dice = new Random(mood.Seed);
        // The four colours fall at 0, 240, 480 and 720; below that the horizon colour goes on.
        canvas.DrawPaint(
            Brush.Wash(0, 720, mood.Zenith, mood.Zenith.Toward(mood.Haze, 0.45f), mood.Haze, mood.Horizon)
        );
        for (var star = 0; star < mood.Stars; star++)
        {
            // Kept in a variable because it also dims the star: halfway down, at 240, a star has
            // at most half its brightness, and near 480 almost none.
            var height = dice.Between(0, 480);
            canvas.DrawCircle(
                dice.Between(0, Width),
                height,
                dice.Between(0.6f, 1.7f),
                Brush.Solid(SKColors.White.Faded(dice.NextSingle() * (1 - height / 480)))
            );
        }

        canvas.Glow(mood.Sun, 640, mood.Horizon.Toward(mood.Light, 0.4f).Faded(0.7f));
        canvas.DrawCircle(mood.Sun, 84, Brush.Solid(mood.Light, blur: 1.5f));
        for (var cloud = 0; cloud < 16; cloud++)
        {
            var (x, y) = (dice.Between(0, Width), dice.Between(120, 600));
            // Lower clouds take on more of the horizon: the share is 0.2 at y = 120 and nears 1 at
            // 600.
            var color = mood.Haze.Toward(mood.Horizon, y / 600).Toward(mood.Light, 0.15f).Faded(0.2f);
            for (var wisp = 0; wisp < 6; wisp++)
                canvas.DrawOval(
                    x + dice.Between(-150, 150),
                    y + dice.Between(-20, 20),
                    dice.Between(90, 240),
                    dice.Between(3, 11),
                    Brush.Solid(color, blur: 5)
                );
        }
    }

    private void Mountains(SKCanvas canvas)
    {
        // Rendered once to a transparent image, since it is needed twice: upright, and upside down
        // in the water.
        using var ranges = SKImage.FromBitmap(Picture.Render(Width, Height, FarToNear));
        canvas.DrawImage(ranges, 0, 0, SKSamplingOptions.Default);

        canvas.Save();
        // Keeps the water, the blurred reflection and the glitter below the shore.
        canvas.ClipRect(new SKRect(0, Shore, Width, Height));
        canvas.DrawPaint(Brush.Wash(Shore, Height, mood.Horizon, mood.Haze));
        canvas.Save();
        // Flips about the shoreline and squashes to 55%: a summit 400 above the shore is reflected
        // 220 below it.
        canvas.Scale(1, -0.55f, 0, Shore);
        canvas.DrawImage(
            ranges,
            0,
            0,
            SKSamplingOptions.Default,
            new SKPaint { ImageFilter = SKImageFilter.CreateBlur(7, 3) }
        );
        canvas.Restore();
        // Laid over the reflection after the flip is undone, this darkens the water toward the
        // viewer.
        canvas.DrawPaint(Brush.Wash(Shore, Height, mood.Haze.Faded(0.1f), mood.Zenith.Faded(0.7f)));
        Glitter(canvas);
        canvas.Restore();

        // A band of mist over the seam between land and water; it needs the clip lifted, as it
        // spreads to both sides.
        canvas.DrawOval(Width / 2f, Shore, Width * 0.7f, 9, Brush.Solid(mood.Horizon.Faded(0.5f), blur: 10));
        _landmarks.Boat(canvas, new SKPoint(mood.Sun.X - 190, Shore + 52));
    }

    private void FarToNear(SKCanvas canvas)
    {
        var dice = new Random(mood.Seed);
        for (var range = 0; range < Ranges; range++)
        {
            // Gives 0.15, 0.4, 0.65 and 0.9 for the four ranges.
            var nearness = (range + 0.6f) / Ranges;
            for (var x = dice.Between(-80, 40); x < Width + 150; x += dice.Between(90, 210))
            {
                // The peaks part in the middle, where the valley runs toward the sun.
                var side = Math.Abs(x - Width * 0.53f) / (Width / 2f);
                // Before chance, the farthest range is about 127 high in the valley and 579 at the
                // left edge, the nearest 59 and 337. Far ranges are taller so that they still show
                // above the nearer ones.
                var height =
                    (50 + 400 * side * (1.15f - nearness * 0.55f) + 90 * (1 - nearness)) * dice.Between(0.55f, 1.15f);
                Peak(canvas, dice, new SKPoint(x, 740 + range * 42), height, nearness);
            }
        }
    }

    private void Peak(SKCanvas canvas, Random dice, SKPoint foot, float height, float nearness)
    {
        var halfWidth = dice.Between(150, 230) + height * 0.12f;
        // Five waves, each 2.1 times finer and 1.9 times smaller than the one before; for a height
        // of 200 the sizes begin 12, 6.3, 3.3. ToList is essential: a lazy query would throw the
        // dice again for every point of the ridge.
        var crags = Enumerable
            .Range(0, 5)
            .Select(octave =>
                (
                    Rate: 0.022f * MathF.Pow(2.1f, octave),
                    Phase: dice.Between(0, 7),
                    Size: height * 0.06f / MathF.Pow(1.9f, octave)
                )
            )
            .ToList();
        var ridge = new List<SKPoint>();
        for (var across = -halfWidth; across <= halfWidth; across += 3)
        {
            // A bell curve, 1 at the summit and under 0.01 at the edges. It also scales the
            // roughness, so the crags die out at the foot.
            var bulk = MathF.Exp(-MathF.Pow(Math.Abs(across) / (halfWidth * 0.47f), 2.1f));
            var rough = crags.Sum(crag => MathF.Sin(across * crag.Rate + crag.Phase) * crag.Size);
            ridge.Add(new SKPoint(foot.X + across, foot.Y - bulk * (height + rough * 1.4f)));
        }

        // Only the farthest range gets a touch of horizon; nearer ones go toward ink, up to 70% at
        // nearness 0.9.
        var rock = mood.Haze.Toward(mood.Horizon, Math.Max(0, 0.3f - nearness)).Toward(mood.Ink, nearness * 0.78f);
        var mist = rock.Toward(mood.Horizon.Toward(mood.Haze, nearness * 0.7f), 0.8f - nearness * 0.25f);
        using var outline = SKPath.ParseSvgPathData(
            $"M{string.Join('L', ridge.Select(point => $"{point.X} {point.Y}"))}V{Shore}H{ridge[0].X}Z"
        );
        canvas.Save();
        // The clip cuts both the wash and the gullies to the mountain's outline, so the gullies
        // must come before Restore.
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawPaint(Brush.Wash(foot.Y - height, foot.Y + 10, rock, rock.Toward(mist, 0.3f), mist));
        Gullies(canvas, dice, ridge, foot, rock);
        canvas.Restore();
    }

    /// <summary>Strokes that run down from the ridge: lit on the sun's side, dark on the other.</summary>
    private void Gullies(SKCanvas canvas, Random dice, List<SKPoint> ridge, SKPoint foot, SKColor rock)
    {
        for (var stroke = 0; stroke < 46; stroke++)
        {
            // Picks from the middle half of the ridge, which holds the summit and keeps the index
            // in range.
            var top = ridge[(int)(ridge.Count * dice.Between(0.25f, 0.75f))];
            // True when the stroke and the sun are on the same side of the summit: with the foot
            // at 500 and the sun at 1120, a stroke starting at 560 is lit and one at 450 is dark.
            var isLit = top.X > foot.X == mood.Sun.X > foot.X;
            var color = (isLit ? rock.Toward(mood.Horizon, 0.55f) : rock.Toward(mood.Ink, 0.5f)).Faded(0.24f);
            var length = (foot.Y - top.Y) * dice.Between(0.2f, 0.75f);
            var lean = (top.X - foot.X) * dice.Between(-0.1f, 0.3f);
            canvas.Shape(
                $"M{top.X} {top.Y - 4}l{lean * 0.3f + dice.Between(-9, 9)} {length * 0.45f}L{top.X + lean} {top.Y + length}l{dice.Between(-16, 16)} {-length * 0.6f}Z",
                Brush.Wash(top.Y, top.Y + length, color, color.Faded(0))
            );
        }
    }

    private void Glitter(SKCanvas canvas)
    {
        var dice = new Random(mood.Seed);
        for (var ripple = 0; ripple < 420; ripple++)
        {
            // The power crowds ripples toward the shore: a draw of 0.5 gives a depth of 0.35, on a
            // scale from 0 at the shore to 1 at the lower edge.
            var depth = MathF.Pow(dice.NextSingle(), 1.5f);
            var isInSunPath = ripple % 2 == 0;
            // Multiplying two draws gathers the ripples under the sun, within 70 units of it at
            // the shore and up to 220 at the near edge. The other half scatter over the whole
            // lake, much fainter.
            var x = isInSunPath
                ? mood.Sun.X + dice.Between(-1, 1) * dice.Between(20, 70 + depth * 150)
                : dice.Between(0, Width);
            var color = mood.Light.Faded((isInSunPath ? 0.45f : 0.09f) * (1 - depth * 0.7f));
            canvas.DrawOval(
                x,
                Shore + depth * (Height - Shore),
                dice.Between(8, 30 + depth * 40),
                0.7f + depth,
                Brush.Solid(color)
            );
        }
    }
}
