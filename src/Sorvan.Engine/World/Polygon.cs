/*
 * Tests points and polygons against polygons, joining the last corner back to the first. Overlap
 * compares bounding boxes, then each pair of edges through Cross, and turns to Contains when none
 * cross. Nothing is kept between calls.
 */
namespace Sorvan.Engine;

/// <summary>Tests on polygons, convex or not, given by their corners in order.</summary>
public static class Polygon
{
    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            // An odd number of edges to the right of the point means inside. Level edges fail the
            // first test, so the division never meets a zero height.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> one, ReadOnlySpan<Vector2> other)
    {
        if (one.IsEmpty || other.IsEmpty || !BoundsOf(one).Overlaps(BoundsOf(other)))
            return false;

        for (int i = 0; i < one.Length; i++)
        for (int j = 0; j < other.Length; j++)
        {
            if (Cross(one[i], one[(i + 1) % one.Length], other[j], other[(j + 1) % other.Length]))
                return true;
        }
        // With no edges crossing, one corner of each is enough to tell containment from
        // separation.
        return Contains(one, other[0]) || Contains(other, one[0]);
    }

    /// <summary>
    /// Needs at least one corner, which is why Overlap turns empty input away first.
    /// </summary>
    public static Rect BoundsOf(ReadOnlySpan<Vector2> corners)
    {
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return Rect.Between(min, max);
    }

    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        IsLeftOf(a, b, c) != IsLeftOf(a, b, d) && IsLeftOf(c, d, a) != IsLeftOf(c, d, b);

    /// <summary>
    /// The sign of a cross product; a point exactly on the line counts as not left.
    /// </summary>
    private static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) > (to.Y - from.Y) * (point.X - from.X);
}
