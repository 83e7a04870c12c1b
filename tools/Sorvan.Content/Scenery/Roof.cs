/*
 * Draws a roof with four slopes, in tiles through Tile or in thatch through Thatch. A place on a
 * slope is given by its outward direction, its distance along the eaves from the middle, and t,
 * which runs from 0 at the eaves to 1 at the ridge. OnSlope turns these into a point of the plan,
 * and At lifts that point to the curved surface, so tiles, ribs and stalks share one shape. The
 * Sketch does not sort by depth, so both entry points rely on the order of their calls.
 */
using static Sorvan.Content.Palette;

namespace Sorvan.Content;

/// <summary>A hipped roof whose ridge runs along x.</summary>
/// <param name="Eaves">Half its length and depth in cells, and the height of its eaves.</param>
/// <param name="Rise">From the eaves to the ridge.</param>
/// <param name="HalfRidge">Half the ridge's length; 0 makes a pyramid.</param>
internal sealed record Roof(Sketch Sketch, Vector3 Eaves, float Rise, float HalfRidge)
{
    private const float TileWidth = 0.27f;
    /// <summary>
    /// Rows are counted from the depth Eaves.Y on all four slopes, so that courses meet at the
    /// hips.
    /// </summary>
    private const float TileLength = 0.3f;

    /// <summary>The four slopes from back to front, each as its outward direction.</summary>
    private static readonly Vector2[] Slopes = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY];

    /// <summary>How far the corners sweep up; thatch droops instead.</summary>
    public float Sweep { get; init; } = 0.42f;

    /// <summary>Positive hollows the slopes, as tiles lie; negative rounds them, as thatch does.</summary>
    public float Sag { get; init; } = 0.5f;

    public void Tile(Color tiles, Color rafters)
    {
        // The last two of Slopes face the camera, and only their eaves show rafters. They come
        // first so that the tiles overlap them. Reordering Slopes would break this slice.
        foreach (var outward in Slopes[2..])
            DrawRafters(outward, rafters);
        foreach (var outward in Slopes)
        {
            // The bed of tiles is darker than the ribs laid over it, which makes the ribs stand
            // out.
            Cover(outward, () => tiles.Toned(Sketch.Dice.Roll(0.74f, 0.92f)));
            foreach (var along in Columns(outward))
                DrawRib(outward, along, tiles);
            // This hip lies between the two back slopes, so it is drawn once both are done and
            // before the front slopes can cover it. The other hips border a front slope and wait
            // until all slopes are finished.
            if (outward == Vector2.UnitX)
                DrawHip(new Vector2(1, 1), tiles);
        }

        DrawHip(new Vector2(-1, 1), tiles);
        DrawHip(new Vector2(1, -1), tiles);
        // The crest curves up towards its ends, by 0.06 for a HalfRidge of 0.5 and by nothing for
        // a pyramid.
        DrawCrest(
            [
                .. Steps(-1, 1, 12)
                    .Select(t =>
                        At(new(t * (HalfRidge + 0.05f), 0))
                        + Vector3.UnitZ * (0.05f + 0.12f * t * t * MathF.Min(HalfRidge, 1))
                    ),
            ],
            tiles,
            0.2f
        );
        // The hip nearest the camera goes last, over the end of the crest.
        DrawHip(new Vector2(-1, -1), tiles);
    }

    public void Thatch()
    {
        // A dark band just below the front eaves, drawn first so that the thatch overlaps it.
        foreach (var outward in Slopes[2..])
            Sketch.Line(
                Straw.Toned(0.5f),
                0.24f,
                [.. Columns(outward).Select(along => OnSlope(outward, along, 0) - Vector3.UnitZ * 0.06f)]
            );
        foreach (var outward in Slopes)
        {
            Cover(outward, () => Straw.Toned(0.85f));
            // Stalks are counted by the slope's width, so a half width of 2 gets 660.
            for (var stalk = 0; stalk < 330 * HalfWidth(outward); stalk++)
                DrawStalk(outward, Sketch.Dice.Within(HalfWidth(outward)));
            foreach (var along in Steps(-0.6f, 0.6f, 3).Select(t => t * HalfWidth(outward)))
                Sketch.Line(
                    Bark.WithAlpha(0.55f),
                    0.022f,
                    [.. Steps(0, Top(outward, along), 6).Select(t => OnSlope(outward, along, t))]
                );
        }
        Sketch.Pole(Straw, 0.22f, At(new(-HalfRidge, 0)), At(new(HalfRidge, 0)));
    }

    /// <summary>
    /// Lays a grid of quads over one slope. The colour is a function so that each quad can roll its
    /// own shade.
    /// </summary>
    private void Cover(Vector2 outward, Func<Color> color)
    {
        var (columns, rows) = (Columns(outward).ToList(), (int)MathF.Ceiling(Eaves.Y / TileLength));
        foreach (var (from, to) in columns.Zip(columns.Skip(1)))
        {
            // A row is drawn while its lower edge is below the top of either side of the column;
            // testing just the lower side would leave gaps along the hip. OnSlope then trims the
            // corners to the hip. With 7 rows and tops of 0.2 and 0, rows 0 and 1 are drawn, as
            // 1/7 is below 0.2 and 2/7 is not.
            for (var row = 0; row < rows && (float)row / rows < MathF.Max(Top(outward, from), Top(outward, to)); row++)
            {
                var (low, high) = ((float)row / rows, (row + 1f) / rows);
                Sketch.Face(
                    color(),
                    OnSlope(outward, from, low),
                    OnSlope(outward, to, low),
                    OnSlope(outward, to, high),
                    OnSlope(outward, from, high)
                );
                if (Sag > 0)
                    Sketch.Line(Ink.WithAlpha(0.3f), 0.016f, OnSlope(outward, from, low), OnSlope(outward, to, low));
            }
        }
    }

    private void DrawRib(Vector2 outward, float along, Color tiles)
    {
        Vector3[] rib =
        [
            .. Steps(0, Top(outward, along), 8).Select(t => OnSlope(outward, along, t) + Vector3.UnitZ * 0.015f),
        ];
        // Poles take no light from the sun by themselves, so the rib borrows that of the slope,
        // from a triangle of two points on the rib and one beside it. In a corner, where the rib
        // shrinks to a point, LightOn returns 1.
        var color = tiles.Toned(
            Sketch.Dice.Roll(0.95f, 1.12f) * Sketch.LightOn([rib[0], OnSlope(outward, Inward(along), 0), rib[4]])
        );
        Sketch.Line(Ink.WithAlpha(0.35f), 0.095f, rib);
        Sketch.Pole(color, 0.066f, rib);
        Sketch.Dab(Plaster.Toned(0.82f), rib[0], 0.062f, 0.07f);
    }

    private void DrawStalk(Vector2 outward, float along)
    {
        // A t below 0 lets some stalks hang over the eaves, since OnSlope limits only the upper
        // end.
        var t = Sketch.Dice.Roll(-0.04f, Top(outward, along));
        var (low, high) = (OnSlope(outward, along, t), OnSlope(outward, along + Sketch.Dice.Within(0.06f), t + 0.13f));
        var light = Sketch.LightOn([low, OnSlope(outward, Inward(along), t), high]);
        Sketch.Line(Straw.Toned(light * Sketch.Dice.Roll(0.72f, 1.2f)), 0.022f, low, high);
    }

    private void DrawRafters(Vector2 outward, Color color)
    {
        Vector3[] edge = [.. Columns(outward).Select(along => OnSlope(outward, along, 0) - Vector3.UnitZ * 0.1f)];
        Sketch.Line(color.Toned(0.45f), 0.15f, edge);
        foreach (var end in edge)
            Sketch.Dab(color.Toned(1.15f), end - Vector3.UnitZ * 0.02f, 0.075f, 0.075f);
    }

    /// <summary>
    /// Runs from the ridge down and stops just short of the corner, because DrawCrest sets its
    /// upright end piece on the last point.
    /// </summary>
    private void DrawHip(Vector2 corner, Color tiles) =>
        DrawCrest(
            [
                .. Steps(1, 0.04f, 10)
                    .Select(t =>
                        At(corner * new Vector2(float.Lerp(Eaves.X, HalfRidge, t), Eaves.Y * (1 - t)))
                        + Vector3.UnitZ * 0.04f
                    ),
            ],
            tiles,
            0.14f
        );

    /// <summary>A raised row of tiles bedded in white lime.</summary>
    private void DrawCrest(Vector3[] line, Color tiles, float width)
    {
        // Each layer is narrower than the one below, so the dark edge and the lime stay visible on
        // both sides of the tiles.
        Sketch.Line(Ink.WithAlpha(0.4f), width * 1.25f, line);
        Sketch.Line(Plaster.Toned(0.8f), width * 0.85f, line);
        Sketch.Pole(
            tiles.Toned(1.05f),
            width * 0.68f,
            [.. line.Select(point => point + Vector3.UnitZ * width * 0.36f)]
        );
        Sketch.Pole(tiles, width * 0.75f, line[^1], line[^1] + Vector3.UnitZ * width * 0.8f);
    }

    /// <summary>
    /// Steps towards the middle of the slope, from 1.5 to 1.4 and from -1.5 to -1.4, so that the
    /// neighbouring point does not fall off the side.
    /// </summary>
    private static float Inward(float along) => along - MathF.CopySign(0.1f, along);

    private float HalfWidth(Vector2 outward) => outward.X == 0 ? Eaves.X : Eaves.Y;

    private IEnumerable<float> Columns(Vector2 outward) =>
        Steps(-HalfWidth(outward), HalfWidth(outward), (int)(2 * HalfWidth(outward) / TileWidth));

    /// <summary>How far up a slope a column of tiles runs before it meets a hip, from 0 to 1.</summary>
    private float Top(Vector2 outward, float along) =>
        MathF.Min(1, (HalfWidth(outward) - MathF.Abs(along)) / (outward.X == 0 ? Eaves.X - HalfRidge : Eaves.Y));

    private Vector3 OnSlope(Vector2 outward, float along, float t)
    {
        // Columns near a corner end at the hip, so a t beyond it is pulled back to the hip.
        t = MathF.Min(t, Top(outward, along));
        return At(
            outward.X == 0
                ? new(along, outward.Y * Eaves.Y * (1 - t))
                : new(outward.X * float.Lerp(Eaves.X, HalfRidge, t), along)
        );
    }

    private Vector3 At(Vector2 place)
    {
        var outness = Vector2.Abs(place) / Eaves.AsVector2();
        // The lower of the two slopes counts, which is what forms the hips. HalfRidge must be less
        // than Eaves.X, or this divides by zero.
        var t = MathF.Min(1 - outness.Y, (Eaves.X - MathF.Abs(place.X)) / (Eaves.X - HalfRidge));
        // At t = 0.5 a Sag of 0.5 gives 0.375 of the rise and a Sag of -0.5 gives 0.625. The sweep
        // is full at the corners, nothing at the middle of an eave, and about 0.165 halfway
        // between them.
        return new Vector3(
            place,
            Eaves.Z + Rise * float.Lerp(t, t * t, Sag) + Sweep * MathF.Pow(outness.X * outness.Y, 2.6f)
        );
    }
}
