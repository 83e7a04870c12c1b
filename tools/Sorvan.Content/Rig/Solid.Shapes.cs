namespace Sorvan.Content;

// The few shapes that everything is made of.
internal sealed partial record Solid
{
    public static Solid Ball(float x, float y, float z, float radius) => Ball(x, y, z, radius, radius, radius);

    /// <summary>An ellipsoid, given by its centre and its three radii.</summary>
    public static Solid Ball(float x, float y, float z, float wide, float tall, float deep) =>
        new(
            (round, along) =>
            {
                var (sin, cos) = MathF.SinCos(along * MathF.PI);
                return new Vector3(x, y, z) + (Ring(round) * sin + Vector3.UnitY * cos) * new Vector3(wide, tall, deep);
            },
            spans: Math.Clamp((int)MathF.Sqrt(MathF.Max(wide, MathF.Max(tall, deep)) * 1.4f), 2, 6)
        );

    /// <summary>A profile turned about the upright axis, open at both ends.</summary>
    public static Solid Lathe(params (float Radius, float Y)[] profile)
    {
        Vector4[] points = [.. profile.Select(point => new Vector4(point.Radius, point.Y, 0, 0))];
        return new(
            (round, along) =>
            {
                var point = Spline(points, along * (points.Length - 1));
                return Ring(round) * point.X + Vector3.UnitY * point.Y;
            },
            points.Length - 1
        );
    }

    /// <summary>A smooth limb through some points, each with its radius, and rounded at the ends.</summary>
    public static Solid Tube(params (float X, float Y, float Z, float Radius)[] knots)
    {
        var (first, last) = (knots[0], knots[^1]);
        var run = Vector3.Abs(new(last.X - first.X, last.Y - first.Y, last.Z - first.Z));
        var across =
            run.X <= MathF.Max(run.Y, run.Z) ? Vector3.UnitX
            : run.Y < run.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        return Strip(across, 1, knots);
    }

    /// <summary>A tube pressed flat to a share of its width: a blade, a ribbon, an ear or a feather.</summary>
    public static Solid Strip(Vector3 flatSide, float share, params (float X, float Y, float Z, float Radius)[] knots)
    {
        const float Step = 0.01f;
        Vector4[] points = [.. knots.Select(knot => new Vector4(knot.X, knot.Y, knot.Z, knot.Radius))];
        int last = points.Length - 1;
        return new(
            (round, along) =>
            {
                float reach = along * (last + 2) - 1;
                float at = Math.Clamp(reach, 0, last);
                var point = Spline(points, at);
                var ahead = Vector3.Normalize(
                    (Spline(points, MathF.Min(at + Step, last)) - Spline(points, MathF.Max(at - Step, 0))).AsVector3()
                );
                var wide = Vector3.Normalize(Vector3.Cross(ahead, flatSide));
                var ring = Ring(round);
                var outward = wide * ring.X + Vector3.Cross(wide, ahead) * ring.Z * share;
                var (overEnd, girth) = MathF.SinCos((reach - at) * MathF.PI / 2);
                return point.AsVector3() + (outward * girth + ahead * overEnd * share) * point.W;
            },
            last + 2
        );
    }

    /// <summary>A skin stretched from one point to an edge: a fan or a wing.</summary>
    public static Solid Web(Vector3 root, int facets, Func<float, Vector3> edge) =>
        new((round, along) => Vector3.Lerp(root, edge(round), along), spans: 1) { IsOpen = true, Facets = facets };

    /// <summary>Starts at the back, so that the seam is there.</summary>
    private static Vector3 Ring(float round) => new(-MathF.Sin(round * MathF.Tau), 0, -MathF.Cos(round * MathF.Tau));

    /// <summary>A curve through the points, whose tangents are weighed by distance so that it does not overshoot.</summary>
    private static Vector4 Spline(Vector4[] points, float at)
    {
        int span = Math.Clamp((int)at, 0, points.Length - 2);
        var (from, to) = (points[span], points[span + 1]);
        var (before, after) = (points[Math.Max(span - 1, 0)], points[Math.Min(span + 2, points.Length - 1)]);
        float length = Vector4.Distance(from, to);
        var leaving = (to - before) * length / (length + Vector4.Distance(before, from));
        var arriving = (after - from) * length / (length + Vector4.Distance(to, after));
        float t = at - span;
        return Vector4.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }
}
