using static Sorvan.Content.Palette;

namespace Sorvan.Content;

// Simple solids.
internal sealed partial class Sketch
{
    /// <summary>The three sides of a box that the camera sees.</summary>
    public void Box(Color color, Vector3 min, Vector3 max)
    {
        Facade.SideOf(this, min, max).Patch(color);
        Facade.FrontOf(this, min, max).Patch(color);
        Face(color, min with { Z = max.Z }, max with { Y = min.Y }, max, max with { X = min.X });
        Line(
            color.Toned(1.3f).WithAlpha(0.6f),
            0.014f,
            max with
            {
                X = min.X,
            },
            min with
            {
                Z = max.Z,
            },
            max with
            {
                Y = min.Y,
            }
        );
    }

    /// <summary>A box that stands centred on a point.</summary>
    public void Block(Color color, Vector3 foot, float side, float height) =>
        Box(color, foot - new Vector3(side / 2, side / 2, 0), foot + new Vector3(side / 2, side / 2, height));

    /// <summary>A box whose visible sides are laid in courses of stone.</summary>
    public void Masonry(Color color, Vector3 min, Vector3 max)
    {
        Box(color, min, max);
        Facade.SideOf(this, min, max).Stones(color);
        Facade.FrontOf(this, min, max).Stones(color);
    }

    /// <summary>A round thing, such as a jar or a pillar, from its radius at each height; both in world units.</summary>
    public void Lathe(Color color, Vector3 foot, params (float Height, float Radius)[] profile) =>
        Prism(color, foot, 20, profile);

    /// <summary>Like <see cref="Lathe"/>, with flat sides.</summary>
    public void Prism(Color color, Vector3 foot, int sides, params (float Height, float Radius)[] profile) =>
        Rings(color, [.. profile.Select(ring => Ring(foot + new Vector3(0, 0, ring.Height), ring.Radius, sides))]);

    /// <summary>A solid from rings of equally many corners, lowest first, each running anticlockwise.</summary>
    public void Rings(Color color, Vector3[][] rings, float mottle = 0)
    {
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
        {
            var sides = Enumerable
                .Range(0, low.Length)
                .OrderByDescending(side => Depth(low[side] + low[(side + 1) % low.Length]));
            foreach (var side in sides)
            {
                var next = (side + 1) % low.Length;
                Face(color.Toned(1 + Dice.Within(mottle)), low[side], low[next], high[next], high[side]);
            }
        }
        Face(color, rings[^1]);

        static float Depth(Vector3 point) => point.X + point.Y;
    }

    public static Vector3[] Ring(Vector3 center, float radius, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(side =>
                    center + new Vector3(Heading(MathF.Tau * (side + 0.5f) / sides) * radius / CellSide, 0)
                ),
        ];

    /// <summary>A round stick, lit along its right side.</summary>
    public void Pole(Color color, float width, params Vector3[] points)
    {
        Line(color.Toned(0.7f), width, points);
        var lit = Placed(Up(width * 0.14f, width * 0.12f));
        Line(color, width * 0.58f, [.. points.Select(point => point + lit)]);
        Line(color.Toned(1.22f), width * 0.2f, [.. points.Select(point => point + lit * 1.7f)]);
    }
}
