namespace Sorvan.Content;

/// <summary>A solid as a grid of points, as fine as it needs to be at some size.</summary>
internal sealed class Mesh
{
    /// <summary>How far apart two points are taken to find the slope of the surface.</summary>
    private const float Step = 0.004f;

    /// <param name="zoom">Pixels to a unit of the model.</param>
    public Mesh(Solid solid, float zoom)
    {
        Solid = solid;
        bool isLarge = zoom > 1.5f;
        Columns =
            1
            + Math.Max(
                solid.Facets,
                2 * (int)Math.Clamp(MathF.Sqrt(Width(solid) * zoom) * (isLarge ? 1.45f : 1.15f), 2, 28)
            );
        Rows = 1 + solid.Spans * (isLarge ? 6 : 2);
        Points = new MeshPoint[Columns * Rows];
        for (int i = 0; i < Points.Length; i++)
            Points[i] = PointAt(i % Columns / (Columns - 1f), i / Columns / (Rows - 1f));
        FaceOutwards();
    }

    public Solid Solid { get; }
    public int Columns { get; }
    public int Rows { get; }
    public MeshPoint[] Points { get; }

    public static Mesh[] Of(IEnumerable<Solid> solids, float zoom) =>
        [.. solids.Select(solid => new Mesh(solid, zoom))];

    private static float Width(Solid solid) =>
        Enumerable
            .Range(0, 9)
            .Select(eighth => eighth / 8f)
            .Max(along =>
                MathF.Max(
                    Vector3.Distance(solid.Surface(0, along), solid.Surface(0.5f, along)),
                    Vector3.Distance(solid.Surface(0.25f, along), solid.Surface(0.75f, along))
                )
            );

    private Vector3 Placed(float round, float along) => Vector3.Transform(Solid.Surface(round, along), Solid.Placement);

    private MeshPoint PointAt(float round, float along)
    {
        // A pole has no slope of its own, so it takes that of the surface just beside it.
        float near = Math.Clamp(along, 2 * Step, 1 - 2 * Step);
        var normal = Vector3.Cross(
            Placed(round + Step, near) - Placed(round - Step, near),
            Placed(round, near + Step) - Placed(round, near - Step)
        );
        return new MeshPoint(
            Placed(round, along),
            normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal),
            Solid.Surface(round, along),
            new Vector2(round, along)
        );
    }

    private void FaceOutwards()
    {
        var middle = Points.Aggregate(Vector3.Zero, (sum, point) => sum + point.Place) / Points.Length;
        if (Points.Sum(point => Vector3.Dot(point.Normal, point.Place - middle)) >= 0)
            return;
        foreach (ref var point in Points.AsSpan())
            point = point with { Normal = -point.Normal };
    }
}

/// <param name="Unplaced">Where it was modelled; with <paramref name="Grid"/>, this makes its <see cref="Spot"/>.</param>
internal readonly record struct MeshPoint(Vector3 Place, Vector3 Normal, Vector3 Unplaced, Vector2 Grid);
