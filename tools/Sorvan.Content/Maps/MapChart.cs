/*
 * Paints a compiled map as a small diamond-shaped picture. Draw sets up the canvas so that the
 * later steps can work in cells, then lays down the ground, the props and the fade, in that order.
 * The ground and the fade mask both go through DrawCells, which samples a colour function into a
 * bitmap and stretches it over the plan. The fade has to come last, since it thins out everything
 * drawn before it.
 */
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>Draws a map from above for the minimap: cell (x, y) lies at (2x - 2y, x + y) from the middle of the bottom edge.</summary>
internal static class MapChart
{
    /// <summary>Pixels to a unit of the picture; the minimap shows it enlarged.</summary>
    private const int Sharpness = 2;
    private const int Width = 4 * MapPlan.Size;
    private const int Height = 2 * MapPlan.Size;

    /// <summary>The land fades out over about this many cells beyond where one can walk.</summary>
    private const float FadeCells = 9;

    /// <summary>
    /// Maps a cell to x = 2x - 2y + Width / 2 and y = Height - x - y. With S for MapPlan.Size, cell
    /// (0, 0) lands at (2S, 2S), the middle of the bottom edge, (S, S) at (2S, 0) and (S, 0) at
    /// (4S, S).
    /// </summary>
    private static readonly SKMatrix CellsToPicture = new(2, -2, Width / 2f, -1, -1, Height, 0, 0, 1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Color Wilderness = new(0.55f, 0.6f, 0.58f);

    public static Picture Draw(CompiledMap map) =>
        Picture
            .Draw(
                $"Mini_Map_{map.Plan.Index:D4}",
                Width * Sharpness,
                Height * Sharpness,
                canvas =>
                {
                    // Each transform applies to points before the ones set earlier: a position
                    // within the plan is first moved by its minimum to map cells, then turned into
                    // the diamond, then scaled to pixels. The clip after them is thus in cells
                    // from the plan's corner.
                    canvas.Scale(Sharpness);
                    canvas.Concat(CellsToPicture);
                    canvas.Translate(map.Plan.MinX, map.Plan.MinY);
                    canvas.ClipRect(SKRect.Create(map.Plan.Rows[0].Length, map.Plan.Rows.Count));
                    DrawCells(canvas, map.Plan, perCell: 2 * Sharpness, new SKPaint(), place => GroundAt(map, place));
                    DrawProps(canvas, map);
                    FadeFarLand(canvas, map.Plan);
                },
                new SpriteShape { Pivot = new Vector2(0.5f, 0) }
            )
            .Trimmed();

    /// <summary>
    /// Goes through the layers from the bottom up, blending each over the last. Cover is 0 at a
    /// distance of 0.3, a half on the edge and 1 at -0.3, so a layer decides about blocking only
    /// inside its edge. Ground that does not block by itself but is blocked in the plan gets the
    /// dimmer wilderness colour.
    /// </summary>
    private static Color GroundAt(CompiledMap map, Vector2 place)
    {
        var (color, blocks) = (Color.Black, false);
        foreach (var layer in map.Scenery.Ground)
        {
            var cover = Maths.InverseLerp(0.3f, -0.3f, layer.DistanceAt(place));
            (color, blocks) = (
                Color.Lerp(color, layer.Terrain.Chart, cover),
                cover > 0.5f ? layer.Terrain.Blocks : blocks
            );
        }
        return !blocks && map.Plan.IsBlocked((int)place.X, (int)place.Y) ? color * Wilderness : color;
    }

    private static void DrawProps(SKCanvas canvas, CompiledMap map)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (kind, _, turned, places) in map.Scenery.Props.Where(batch => batch.Kind.Chart.A > 0))
        foreach (var place in places)
        {
            // Places hold the centre of a prop, and a turned one has its sides swapped. The scale
            // in the third component is not used here.
            var half = (turned ? new Vector2(kind.Size.Y, kind.Size.X) : kind.Size) / 2;
            var (x, y) = (place.X - map.Plan.MinX, place.Y - map.Plan.MinY);
            // Whatever is built keeps its corners; whatever grows is round, and wider than its foot.
            var (spread, rounding) = kind.Turns ? (0, 0) : (0.7f, 9);
            // A 1 by 1 prop that does not turn gets a box 2.4 wide. The radius of 9 is more than
            // fits, and Skia shrinks it to fit, which makes a circle.
            var box = SKRect.Inflate(new SKRect(x - half.X, y - half.Y, x + half.X, y + half.Y), spread, spread);
            paint.Color = SKColors.Black.WithAlpha(90);
            // The shadow's offset is in cells: (-0.6, -0.4) comes out as 0.4 left and 1 down in
            // the picture.
            canvas.DrawRoundRect(
                SKRect.Create(box.Left - 0.6f, box.Top - 0.4f, box.Width, box.Height),
                rounding,
                rounding,
                paint
            );
            paint.Color = ToSkia(kind.Chart);
            canvas.DrawRoundRect(box, rounding, rounding, paint);
        }
    }

    private static void FadeFarLand(SKCanvas canvas, MapPlan plan)
    {
        // Walkable cells are grown by 6 and then blurred with a sigma of 3, which together make
        // the 9 of FadeCells.
        var grown = SKImageFilter.CreateDilate(2 * FadeCells / 3, 2 * FadeCells / 3);
        var mask = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(FadeCells / 3, FadeCells / 3, grown) };
        // DstIn keeps what is already drawn in proportion to the layer's alpha, so only the mask's
        // alpha matters, not its colour. It takes effect at Restore.
        canvas.SaveLayer(new SKPaint { BlendMode = SKBlendMode.DstIn });
        DrawCells(
            canvas,
            plan,
            perCell: 1,
            mask,
            place => plan.IsBlocked((int)place.X, (int)place.Y) ? Color.Clear : Color.White
        );
        canvas.Restore();
    }

    private static void DrawCells(
        SKCanvas canvas,
        MapPlan plan,
        int perCell,
        SKPaint paint,
        Func<Vector2, Color> colorAt
    )
    {
        var (width, height) = (plan.Rows[0].Length * perCell, plan.Rows.Count * perCell);
        // Samples lie in the middle of their squares: with 4 per cell they fall at 0.125, 0.375,
        // 0.625 and 0.875.
        var first = new Vector2(plan.MinX, plan.MinY) + new Vector2(0.5f / perCell);
        using var cells = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        cells.Pixels =
        [
            .. Enumerable
                .Range(0, width * height)
                .Select(i => ToSkia(colorAt(first + new Vector2(i % width, i / width) / perCell))),
        ];
        using var image = SKImage.FromBitmap(cells);
        canvas.DrawImage(image, SKRect.Create(width / perCell, height / perCell), Smooth, paint);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
