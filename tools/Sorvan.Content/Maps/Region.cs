namespace Sorvan.Content;

/// <summary>The box of cells within which a map is dressed.</summary>
internal sealed record Extent(Cell Min, int Width, int Height)
{
    public int Count => Width * Height;

    public IEnumerable<Cell> Cells => Enumerable.Range(0, Count).Select(CellAt);

    public bool Contains(Cell cell) => (uint)(cell.X - Min.X) < Width && (uint)(cell.Y - Min.Y) < Height;

    public int IndexOf(Cell cell) => (cell.Y - Min.Y) * Width + cell.X - Min.X;

    public Cell CellAt(int index) => Min + new Cell(index % Width, index / Width);
}

/// <summary>A shape on a map: for each cell, how far outside the shape it lies, which is negative inside.</summary>
internal sealed class Region
{
    private const float Far = 1000;
    private const int CurveSteps = 5;

    private readonly Extent _extent;
    private readonly float[] _distances;

    private Region(Extent extent, Func<Cell, float> distance) =>
        (_extent, _distances) = (extent, [.. extent.Cells.Select(distance)]);

    public IEnumerable<Cell> Cells => _extent.Cells.Where(Contains);

    public float this[Cell cell] => _extent.Contains(cell) ? _distances[_extent.IndexOf(cell)] : Far;

    public static Region Nowhere(Extent extent) => new(extent, _ => Far);

    public static Region Everywhere(Extent extent) => new(extent, _ => -Far);

    public static Region Disc(Extent extent, Vector2 center, float radius) =>
        new(extent, cell => Vector2.Distance(Place(cell), center) - radius);

    /// <summary>Both corner cells are inside.</summary>
    public static Region Box(Extent extent, Vector2 one, Vector2 other) =>
        new(
            extent,
            cell =>
            {
                var beyond =
                    Vector2.Abs(Place(cell) - (one + other) / 2) - (Vector2.Abs(other - one) + Vector2.One) / 2;
                return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
            }
        );

    /// <summary>A band that curves through the points.</summary>
    public static Region Path(Extent extent, float width, Vector2[] points)
    {
        Vector2[] curve =
        [
            .. Enumerable.Range(0, (points.Length - 1) * CurveSteps).Select(step => OnCurve(points, step)),
            points[^1],
        ];
        return new(extent, cell => DistanceToLine(curve, Place(cell)) - width / 2);
    }

    public bool Contains(Cell cell) => this[cell] < 0;

    public Region Union(Region other) => new(_extent, cell => MathF.Min(this[cell], other[cell]));

    /// <summary>The cells whose distance lies between two values.</summary>
    public Region Band(float from, float to) => new(_extent, cell => MathF.Max(from - this[cell], this[cell] - to));

    /// <summary>Lets the border wander by up to that many cells, so that discs do not look drawn with a compass.</summary>
    public Region Roughened(float cells) =>
        cells == 0 ? this : new(_extent, cell => this[cell] + cells * Waves(Place(cell)));

    /// <summary>About that share of the shape, in irregular patches.</summary>
    public Region Patchy(float share, int seed) =>
        new(
            _extent,
            cell => MathF.Max(this[cell], 5 * (Waves(Place(cell) + new Vector2(37, 91) * seed) - (share - 0.5f)))
        );

    public GroundLayer ToLayer(Terrain terrain) =>
        new(terrain, _extent.Min.X, _extent.Min.Y, _extent.Width, [.. _distances.Select(GroundLayer.Encode)]);

    private static Vector2 Place(Cell cell) => new(cell.X, cell.Y);

    /// <summary>Smooth, never quite repeating, and between -1 and 1.</summary>
    private static float Waves(Vector2 p) =>
        0.45f * MathF.Sin(0.31f * p.X + 1.7f * MathF.Sin(0.19f * p.Y))
        + 0.35f * MathF.Sin(0.37f * p.Y + 1.9f * MathF.Sin(0.23f * p.X))
        + 0.2f * MathF.Sin(0.71f * p.X - 0.59f * p.Y);

    /// <summary>A point of the Catmull-Rom curve through the points.</summary>
    private static Vector2 OnCurve(Vector2[] points, int step)
    {
        var (i, t) = (step / CurveSteps, step % CurveSteps / (float)CurveSteps);
        var (a, b, c, d) = (
            points[Math.Max(i - 1, 0)],
            points[i],
            points[i + 1],
            points[Math.Min(i + 2, points.Length - 1)]
        );
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private static float DistanceToLine(Vector2[] line, Vector2 point)
    {
        var least = Vector2.DistanceSquared(point, line[0]);
        for (var i = 1; i < line.Length; i++)
        {
            var along = line[i] - line[i - 1];
            var t = Maths.Clamp01(Vector2.Dot(point - line[i - 1], along) / along.LengthSquared());
            least = MathF.Min(least, Vector2.DistanceSquared(point, line[i - 1] + along * t));
        }
        return MathF.Sqrt(least);
    }
}
