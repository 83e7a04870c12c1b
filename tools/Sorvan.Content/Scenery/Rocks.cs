/*
 * Draws props of stone, crystal and bone onto a Sketch, mostly out of Stone, a lump made of uneven
 * rings. PropPainter picks the public methods that take just a Sketch by name, so these names must
 * match the prop kinds. A Sketch lays each call over the ones before it, so the methods draw far
 * parts, those with a larger x + y, before the near parts that overlap them. Variation comes from
 * the sketch's Look and Dice; an added or moved roll changes the shapes that follow it.
 */
using static Sorvan.Content.Palette;
using static Sorvan.Content.Sketch;

namespace Sorvan.Content;

/// <summary>Stone, and what else lies about on the ground and in caves.</summary>
internal static class Rocks
{
    private static readonly Color Fieldstone = Color.Hex(0x9A9A92);
    private static readonly Color Basalt = Color.Hex(0x756A74);

    /// <summary>A faceted lump; its radius and height are in world units.</summary>
    public static void Stone(Sketch s, Color color, Vector3 foot, float radius, float height, float taper = 0.5f)
    {
        const int Sides = 7;
        // One bulge per corner, rolled once and used by all courses, so that a bump runs up the
        // whole stone as an edge. Rolled anew in each course, the sides would zigzag.
        float[] bulges = [.. Enumerable.Range(0, Sides).Select(_ => s.Dice.Roll(0.82f, 1.12f))];
        var slant = new Vector3(s.Dice.InDisc() * radius * 0.3f, 0);
        // Radius by height, as a share of the full radius. The stone is widest a quarter of the
        // way up and ends at taper: with 0.5 it is 0.717 wide at three quarters and 0.5 at the
        // top. The added tenth of taper keeps the shoulder fuller than a straight slope.
        var girth = new Curve(
            Ease.Linear,
            (0, 0.95f),
            (0.25f, 1),
            (0.75f, (1 + 2 * taper) / 3 + 0.1f * taper),
            (1, taper)
        );
        s.Rings(color, [.. Steps(0, 1, height > 1 ? 5 : 3).Select(Course)], mottle: 0.1f);

        // One ring of the stone at the share t of its height. The lowest ring gets no jitter in
        // height, so the stone sits flat on its foot; higher rings waver and shift along the
        // slant.
        Vector3[] Course(float t) =>
            [
                .. Ring(Vector3.Zero, radius * girth.At(t), Sides)
                    .Select(
                        (corner, i) =>
                            foot
                            + slant * t
                            + corner * (bulges[i] + s.Dice.Within(0.07f))
                            + Vector3.UnitZ * height * (t == 0 ? 0 : t + s.Dice.Within(0.06f))
                    ),
            ];
    }

    public static void Stones(Sketch s)
    {
        // Depth runs from high to low, so nearer stones cover farther ones. It is a height in the
        // upright plane of Up, not a place on the ground. A higher look asks for more stones.
        foreach (var depth in Steps(0.12f, -0.12f, 1 + s.Look))
        {
            var (foot, radius) = (Up(s.Dice.Within(0.3f), depth), s.Dice.Roll(0.04f, 0.11f));
            // The dark patch goes first, slightly below the foot, so that the stone covers its
            // middle.
            s.Dab(Ink.WithAlpha(0.3f), foot - Up(radius * 0.35f, 0), radius * 2.8f, radius * 1.4f);
            Stone(s, Fieldstone, foot, radius, radius * 0.8f);
        }
    }

    public static void Boulder(Sketch s)
    {
        s.Foot(1.9f);
        var height = s.Dice.Roll(0.65f, 0.95f);
        Stone(s, Fieldstone, new(0.15f, 0.15f, 0), 0.66f, height);
        // Moss lies at the height of the big stone's top and is drawn before the small stones,
        // which stand nearer and may cover it.
        Moss(s, new(0.15f, 0.15f, height), 0.3f);
        Stone(s, Fieldstone, new(0.1f, -0.7f, 0), 0.3f, 0.32f);
        Stone(s, Fieldstone, new(-0.7f, -0.1f, 0), 0.2f, 0.18f);
    }

    public static void Crag(Sketch s)
    {
        s.Foot(2.4f);
        // From back to front x + y falls from 0.7 to -1.15, while the tone brightens from 0.85 to
        // 1.1, which sets the pieces apart.
        Stone(s, Basalt.Toned(0.85f), new(0.35f, 0.35f, 0), 0.85f, s.Dice.Roll(1.7f, 2.5f), 0.55f);
        Stone(s, Basalt, new(0.3f, -0.65f, 0), 0.55f, s.Dice.Roll(0.8f, 1.5f), 0.6f);
        Stone(s, Basalt, new(-0.65f, 0.2f, 0), 0.52f, s.Dice.Roll(0.6f, 1.3f), 0.6f);
        Stone(s, Basalt.Toned(1.1f), new(-0.55f, -0.6f, 0), 0.3f, 0.35f);
    }

    public static void Stalagmite(Sketch s)
    {
        s.Foot(1);
        // A taper of 0.08 draws the top in to almost a point: a radius of 0.27 ends near 0.02.
        Stone(s, Basalt.Toned(1.25f), new(0.1f, 0.1f, 0), 0.27f, s.Dice.Roll(1.05f, 1.5f), 0.08f);
        Stone(s, Basalt.Toned(1.25f), new(0, -0.35f, 0), 0.17f, s.Dice.Roll(0.4f, 0.7f), 0.1f);
        Stone(s, Basalt.Toned(1.25f), new(-0.35f, 0, 0), 0.14f, s.Dice.Roll(0.3f, 0.5f), 0.1f);
    }

    public static void Crystal(Sketch s)
    {
        s.Foot(1);
        Stone(s, Basalt.Toned(0.8f), Vector3.Zero, 0.42f, 0.16f, 0.7f);
        foreach (
            var (lean, length) in ((float, float)[])
                [(0.05f, 1.15f), (-0.4f, 0.8f), (0.45f, 0.7f), (-0.8f, 0.4f), (0.15f, 0.42f)]
        )
        {
            // The foot moves sideways with the lean, and the axis leans the same way, so the
            // shards fan out from the base. Up keeps them in the plane that faces the camera,
            // where their length shows in full.
            var (foot, axis) = (
                Up(lean * 0.3f, 0.14f * length),
                Up(lean + s.Dice.Within(0.12f), 1) * length * s.Dice.Roll(0.85f, 1.1f)
            );
            // Thickness follows length: 1.15 gives a radius of 0.152, and 0.4 gives 0.092.
            var radius = 0.06f + 0.08f * length;
            s.Rings(
                Color.Hex(0x6CC8FA),
                [Ring(foot, radius * 0.7f, 5), Ring(foot + axis * 0.72f, radius, 5), Ring(foot + axis, 0.004f, 5)],
                mottle: 0.22f
            );
            s.Line(
                Color.White.WithAlpha(0.65f),
                0.018f,
                foot + axis * 0.2f,
                foot + axis * 0.65f + Up(0.02f, 0),
                foot + axis
            );
        }
    }

    /// <summary>A cliff with a timbered opening that faces the lower left.</summary>
    public static void CaveMouth(Sketch s)
    {
        foreach (
            var (x, y, radius, height) in ((float, float, float, float)[])
                [(1.2f, 2, 1.3f, 3.1f), (1.4f, 0, 1.5f, 3.7f), (1.2f, -2, 1.3f, 2.9f), (-0.4f, 2.5f, 0.95f, 2.3f)]
        )
            Mossy(new(x, y, 0), radius, height);
        // Nested arches, each smaller and darker, give the opening its depth: the half width goes
        // from 1.7 to 1.2 and the height from 2.2 to 1.8. The square root makes the arch boxier
        // than a half circle. Abs is needed because the sine of MathF.PI comes out slightly below
        // zero, and its root would be NaN.
        foreach (var t in Steps(0, 1, 4))
            s.Fill(
                Color.Lerp(Color.Hex(0x3A3438), Color.Hex(0x0A080C), t),
                [
                    .. Steps(0, MathF.PI, 12)
                        .Select(turn => new Vector3(
                            -1.1f,
                            MathF.Cos(turn) * (1.7f - 0.5f * t),
                            MathF.Sqrt(MathF.Abs(MathF.Sin(turn))) * (2.2f - 0.4f * t)
                        )),
                ]
            );
        // The timbers stand at x = -1.2, just in front of the opening at -1.1, and so come after
        // it; the beam follows the posts to cover their tops.
        s.Pole(Timber, 0.17f, new(-1.2f, 1.45f, 0), new(-1.2f, 1.35f, 1.95f));
        s.Pole(Timber, 0.17f, new(-1.2f, -1.45f, 0), new(-1.2f, -1.35f, 1.95f));
        s.Pole(Timber, 0.2f, new(-1.2f, 1.8f, 2), new(-1.2f, -1.8f, 2));
        Mossy(new(-0.2f, -2.7f, 0), 0.9f, 2);
        Stone(s, Fieldstone, new(-1, -3.2f, 0), 0.45f, 0.55f);

        void Mossy(Vector3 foot, float radius, float height)
        {
            Stone(s, Fieldstone.Toned(0.88f), foot, radius, height, 0.6f);
            Moss(s, foot with { Z = height }, radius * 0.55f);
        }
    }

    public static void Bones(Sketch s)
    {
        var bone = Color.Hex(0xD8CDB4);
        for (var i = 0; i < 3; i++)
        {
            // Half a turn covers all directions, as both ends of a bone look alike. The smaller y
            // factors flatten the heap as if it were seen at a slant.
            var (middle, half) = (
                s.Dice.InDisc() * new Vector2(0.3f, 0.12f),
                Heading(s.Dice.Roll(0, MathF.PI)) * new Vector2(0.16f, 0.08f)
            );
            s.Pole(bone, 0.04f, Up(middle - half), Up(middle + half));
            s.Dab(bone, Up(middle - half), 0.07f, 0.06f);
            s.Dab(bone, Up(middle + half), 0.07f, 0.06f);
        }
        // Only look 0 goes on to the skull, drawn over the bones.
        if (s.Look > 0)
            return;
        s.Dab(bone.Toned(0.85f), Up(0, 0.02f), 0.13f, 0.12f);
        s.Dab(bone, Up(0, 0.1f), 0.21f, 0.18f);
        s.Dab(Ink, Up(-0.045f, 0.075f), 0.055f, 0.055f);
        s.Dab(Ink, Up(0.045f, 0.075f), 0.055f, 0.055f);
    }

    /// <summary>Light on a ripple.</summary>
    public static void Glint(Sketch s)
    {
        foreach (var height in Steps(-0.28f, -0.1f, 2))
            s.Dab(
                Color.Hex(0xE8FAFF).WithAlpha(0.55f),
                Up(s.Dice.Within(0.2f), height),
                s.Dice.Roll(0.15f, 0.45f),
                0.028f
            );
    }

    private static void Moss(Sketch s, Vector3 center, float radius)
    {
        // The count grows with the area, so patches of different size are equally dense: a radius
        // of 0.3 gives about 63 dabs.
        for (var dab = 0; dab < 700 * radius * radius; dab++)
            s.Dab(
                Leaf.Toned(s.Dice.Roll(0.75f, 1.25f)).WithAlpha(0.8f),
                center + new Vector3(s.Dice.InDisc() * radius * 1.4f, 0),
                0.11f,
                0.06f
            );
    }
}
