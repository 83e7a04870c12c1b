namespace Sorvan.Content;

/// <summary>
/// One coloured surface of a figure. Figures are modelled at rest, in hundredths of a world unit: y is up, z is the way
/// they face, and x is their left.
/// </summary>
internal sealed partial record Solid
{
    private Solid(Func<float, float, Vector3> surface, int spans) => (Surface, Spans) = (surface, spans);

    /// <summary>The point that is some way round and some way along, each from 0 to 1.</summary>
    public Func<float, float, Vector3> Surface { get; private init; }

    /// <summary>The number of curves that make up its length.</summary>
    public int Spans { get; }

    /// <summary>The fewest facets round it; most solids are given as many as their size needs.</summary>
    public int Facets { get; init; }

    public Matrix4x4 Placement { get; private init; } = Matrix4x4.Identity;
    public Func<Spot, Vector3> Colour { get; private init; } = _ => Vector3.One;
    public Func<Spot, bool>? IsCut { get; private init; }
    public Finish Finish { get; private init; }
    public Joint Joint { get; private init; }

    /// <summary>Whether it bends with the waist and swings with the legs, as a coat does.</summary>
    public bool IsDraped { get; private init; }

    /// <summary>Whether its inside can be seen.</summary>
    public bool IsOpen { get; init; }

    public bool IsInked { get; private init; } = true;

    public static Vector3 Rgb(int rgb) => new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255;

    public Solid Of(int rgb, Finish finish = Finish.Cloth)
    {
        var colour = Rgb(rgb);
        return this with { Colour = _ => colour, Finish = finish };
    }

    /// <summary>Paints over the spots that pass a test.</summary>
    public Solid Mark(int rgb, Func<Spot, bool> where)
    {
        var (colour, under) = (Rgb(rgb), Colour);
        return this with { Colour = spot => where(spot) ? colour : under(spot) };
    }

    /// <summary>Takes the colours of another solid at the spots that pass a test.</summary>
    public Solid Inlaid(Solid pattern, Func<Spot, bool> where)
    {
        var under = Colour;
        return this with { Colour = spot => where(spot) ? pattern.Colour(spot) : under(spot) };
    }

    /// <summary>Blends towards a colour, by an amount that is kept between 0 and 1.</summary>
    public Solid Tint(int rgb, Func<Spot, float> amount)
    {
        var (colour, under) = (Rgb(rgb), Colour);
        return this with { Colour = spot => Vector3.Lerp(under(spot), colour, Math.Clamp(amount(spot), 0, 1)) };
    }

    /// <summary>Darkens it in that many streaks along its length: folds, strands or reeds.</summary>
    public Solid Streaked(int count, float depth = 0.16f)
    {
        var under = Colour;
        return this with { Colour = spot => under(spot) * (1 - depth * Spot.Ridge(spot.Round * count) * spot.Along) };
    }

    public Solid Cut(Func<Spot, bool> where) => this with { IsCut = where };

    public Solid On(Joint joint) => this with { Joint = joint };

    public Solid Draped() => this with { IsDraped = true, Joint = Joint.Chest };

    /// <summary>Without an outline, for what is too thin to bear one.</summary>
    public Solid Fine() => this with { IsInked = false };

    public Solid Warped(Func<Vector3, Vector3> warp)
    {
        var plain = Surface;
        return this with { Surface = (round, along) => warp(plain(round, along)) };
    }

    public Solid Moved(float x, float y, float z) => Placed(Matrix4x4.CreateTranslation(x, y, z));

    public Solid Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turns it about the origin, in degrees: forwards, to its left, and over to its right.</summary>
    public Solid Turned(float pitch = 0, float yaw = 0, float roll = 0) => Placed(Physique.Turn(pitch, yaw, roll));

    /// <summary>This, on the figure's left, and its mirror image on the right.</summary>
    public Solid[] Pair() => [this, Scaled(-1, 1, 1).On(Joint >= Joint.LeftArm ? Joint + 1 : Joint)];

    private Solid Placed(Matrix4x4 move) => this with { Placement = Placement * move };
}

/// <summary>How a surface takes the light.</summary>
internal enum Finish
{
    Cloth,
    Skin,
    Hair,
    Metal,
    Glow,
}

/// <summary>A point on a solid, where it was before the solid was moved, turned or mirrored.</summary>
internal readonly record struct Spot(float X, float Y, float Z, float Round, float Along)
{
    /// <summary>The distance from the middle, to either side.</summary>
    public float Side => MathF.Abs(X);

    /// <summary>Rises from 0 to 1 and falls again between each two whole numbers.</summary>
    public static float Wave(float at) => 2 * MathF.Abs(at - MathF.Floor(at + 0.5f));

    /// <summary>A <see cref="Wave"/> with narrow crests.</summary>
    public static float Ridge(float at) => Wave(at) * Wave(at);

    /// <summary>Whether, seen from the front, it lies in an ellipse or in that ellipse's mirror image.</summary>
    public bool In(float side, float y, float width, float height) =>
        new Vector2((Side - side) / width, (Y - y) / height).LengthSquared() < 1;

    public bool Between(float low, float high) => Y > low && Y < high;
}

internal static class Solids
{
    public static Solid[] On(this IEnumerable<Solid> solids, Joint joint) =>
        [.. solids.Select(solid => solid.On(joint))];

    public static Solid[] Pair(this IEnumerable<Solid> solids) => [.. solids.SelectMany(solid => solid.Pair())];

    public static Solid[] Each(this IEnumerable<Solid> solids, Func<Solid, Solid> change) => [.. solids.Select(change)];

    /// <summary>That many solids, made from numbers spread evenly from one to another.</summary>
    public static Solid[] Spread(int count, float from, float to, Func<float, Solid> make) =>
        [.. Enumerable.Range(0, count).Select(i => make(float.Lerp(from, to, i / (count - 1f))))];
}
