/*
 * Draws props onto a Sketch, one public method for each, out of poles, boxes, lathed profiles and
 * flat fills. Later calls paint over earlier ones, so a method works from the far side (high X and
 * Y) to the near one, and puts surface detail after the body that carries it. Sizes are in units
 * about a foot at the origin. Where a prop has variants, Look picks one, and Dice supplies the
 * irregularities in sequence, so an added or removed roll changes the later ones in the same
 * sketch.
 */
using static Sorvan.Content.Palette;
using static Sorvan.Content.Sketch;

namespace Sorvan.Content;

/// <summary>The small things that people put up.</summary>
internal static class Furnishings
{
    public static void Fence(Sketch s)
    {
        s.Outline = 0.3f;
        // The rails run exactly from -0.5 to 0.5, so pieces set one unit apart along X join end to
        // end.
        foreach (var height in (float[])[0.25f, 0.52f])
            s.Pole(PaleWood.Toned(0.85f), 0.055f, new(0.5f, 0, height), new(-0.5f, 0, height));
        // The posts come after the rails and so stand in front of them, the farther post first.
        // Only the top is shifted by the dice, which makes a post lean without moving its foot.
        foreach (var along in (float[])[0.25f, -0.25f])
            s.Pole(
                PaleWood.Toned(s.Dice.Roll(0.75f, 1)),
                0.08f,
                new(along, 0, 0),
                new(along + s.Dice.Within(0.06f), 0, s.Dice.Roll(0.64f, 0.76f))
            );
    }

    public static void Railing(Sketch s)
    {
        s.Outline = 0.3f;
        foreach (var height in (float[])[0.24f, 0.5f])
            s.Pole(Lacquer, 0.06f, new(0.5f, 0, height), new(-0.5f, 0, height));
        // The post starts 0.2 below the ground and is 0.82 high, which puts its top at 0.62, where
        // the gold knob begins.
        s.Block(Lacquer, new(0, 0, -0.2f), 0.16f, 0.82f);
        s.Lathe(Gold, new(0, 0, 0.62f), (0, 0.04f), (0.05f, 0.06f), (0.13f, 0.01f));
    }

    public static void Well(Sketch s)
    {
        // The far post has to come before the masonry and the near one after the bucket, so that
        // the well stands between them.
        s.Pole(Timber, 0.09f, new(0.8f, 0, 0), new(0.8f, 0, 1.35f));
        s.Masonry(Granite, new(-0.7f, -0.7f, 0), new(0.7f, 0.7f, 0.5f));
        s.Box(Granite.Toned(1.05f), new(-0.76f, -0.76f, 0.46f), new(0.76f, 0.76f, 0.54f));
        s.Fill(Granite.Toned(0.45f), Ring(new(0, 0, 0.54f), 0.5f, 4));
        // The water lies in the plane of the rim but is pushed towards the near corner. The dark
        // strip left along the two far edges reads as the inner walls of the shaft.
        s.Fill(
            Color.Hex(0x2C5870),
            new(-0.5f, -0.5f, 0.54f),
            new(0.15f, -0.5f, 0.54f),
            new(0.15f, 0.15f, 0.54f),
            new(-0.5f, 0.15f, 0.54f)
        );
        s.Line(Straw, 0.02f, new(0, 0, 1.15f), new(0, 0, 0.9f));
        // The bucket's profile ends at 0.72 + 0.17 = 0.89, just under the end of the rope at 0.9.
        s.Lathe(PaleWood, new(0, 0, 0.72f), (0, 0.09f), (0.17f, 0.12f));
        s.Pole(Timber, 0.09f, new(-0.8f, 0, 0), new(-0.8f, 0, 1.35f));
        new Roof(s, new(1.2f, 0.7f, 1.4f), 0.4f, 0.7f) { Sweep = 0.14f }.Tile(Slate, PaleWood);
    }

    public static void Pagoda(Sketch s)
    {
        s.Masonry(Granite, new(-0.9f, -0.9f, 0), new(0.9f, 0.9f, 0.38f));
        // Tracks the height reached so far, starting on top of the masonry base.
        var top = 0.38f;
        // Three gaps make four storeys, of sizes 1, 0.86, 0.72 and 0.58.
        foreach (var size in Steps(1, 0.58f, 3))
        {
            s.Block(Granite.Toned(0.85f), new(0, 0, top), 0.9f * size, 0.42f * size);
            top += 0.42f * size;
            StoneCap(s, top, 0.78f * size);
            // A cap is 0.34 of its radius high, here about 0.265 * size, but the next storey
            // starts after only 0.2 * size. It sinks into the cap and hides the narrow peak.
            top += 0.2f * size;
        }
        s.Lathe(Granite, new(0, 0, top), (0, 0.06f), (0.08f, 0.11f), (0.17f, 0.04f), (0.24f, 0.07f), (0.45f, 0.01f));
    }

    public static void StoneLantern(Sketch s)
    {
        s.Prism(
            Granite,
            Vector3.Zero,
            8,
            (0, 0.3f),
            (0.1f, 0.28f),
            (0.17f, 0.11f),
            (0.55f, 0.09f),
            (0.64f, 0.24f),
            (0.68f, 0.24f)
        );
        // The light box stands on the last ring of the shaft, at 0.68, and its top at 1.05 carries
        // the cap.
        var (min, max) = (new Vector3(-0.2f, -0.2f, 0.68f), new Vector3(0.2f, 0.2f, 1.05f));
        s.Box(Granite, min, max);
        foreach (
            var window in (Facade[])[Facade.SideOf(s, min, max).Inset(0.05f), Facade.FrontOf(s, min, max).Inset(0.05f)]
        )
            s.Fill(
                Color.Hex(0xFFD27A),
                window.At(0, 0),
                window.At(window.Length, 0),
                window.At(window.Length, window.Height),
                window.At(0, window.Height)
            );
        StoneCap(s, max.Z, 0.38f);
        // Starts at 1.16, slightly below the cap's peak at about 1.18, so that no gap shows
        // between them.
        s.Lathe(Granite, new(0, 0, 1.16f), (0, 0.05f), (0.06f, 0.08f), (0.16f, 0.01f));
    }

    public static void Lantern(Sketch s)
    {
        s.Block(Granite, Vector3.Zero, 0.4f, 0.18f);
        s.Pole(Timber, 0.09f, Up(0, 0.2f), Up(0, 2.1f));
        // The brace ends at 1.95, where it meets the underside of the arm drawn next.
        s.Pole(Timber, 0.045f, Up(0, 1.65f), Up(0.24f, 1.95f));
        s.Pole(Timber, 0.065f, Up(-0.12f, 1.95f), Up(0.35f, 1.96f), Up(0.52f, 2.02f));
        Buildings.PaperLantern(s, Up(0.4f, 1.62f));
    }

    public static void Banner(Sketch s)
    {
        var cloth = s.Look == 0 ? Color.Hex(0x34609E) : Lacquer;
        s.Block(Granite, Vector3.Zero, 0.4f, 0.16f);
        s.Pole(Timber, 0.06f, Up(0, 0.18f), Up(0, 2.55f));
        s.Lathe(Gold, Up(0, 2.55f), (0, 0.03f), (0.05f, 0.055f), (0.2f, 0.005f));
        // Fifteen heights from the top down, 0.1 apart, which the Zip below pairs into fourteen
        // strips. The list keeps the lazy Steps from being computed twice.
        var folds = Steps(2.4f, 1, 14).ToList();
        foreach (var (top, bottom) in folds.Zip(folds.Skip(1)))
        {
            // The shade uses the cosine of the same angle whose sine bends the cloth in Edge, so
            // light and dark follow the slope of the folds. Change both factors of 6 together.
            s.Fill(
                cloth.Toned(1 + 0.16f * MathF.Cos(top * 6)),
                Edge(0.05f, top),
                Edge(0.5f, top),
                Edge(0.5f, bottom),
                Edge(0.05f, bottom)
            );
            // One triangle to a strip, widening downwards, gives the free edge its row of teeth.
            s.Fill(Gold, Edge(0.5f, top), Edge(0.61f, bottom), Edge(0.5f, bottom));
        }
        s.Dab(Plaster, Edge(0.275f, 1.95f), 0.28f, 0.28f);
        s.Dab(cloth.Toned(0.8f), Edge(0.275f, 1.95f), 0.12f, 0.12f);
        s.Pole(Timber, 0.04f, Up(-0.05f, 2.42f), Up(0.58f, 2.42f));

        // The sway is nothing at 2.4, where the cloth hangs from its bar, and grows to at most
        // 0.042 at the lower end, 1.4 further down.
        static Vector3 Edge(float right, float height) =>
            Up(right + 0.03f * MathF.Sin(height * 6) * (2.4f - height), height);
    }

    /// <summary>A carved post that guards the way into a village.</summary>
    public static void Totem(Sketch s)
    {
        var paint = s.Look == 0 ? Lacquer : Verdigris;
        s.Foot(0.8f);
        s.Lathe(PaleWood, Vector3.Zero, (0, 0.2f), (1.15f, 0.17f), (1.3f, 0.22f), (1.85f, 0.21f));
        s.Lathe(Iron, Up(0, 1.85f), (0, 0.3f), (0.04f, 0.3f), (0.05f, 0.16f), (0.3f, 0.13f));
        // Mirrors each half of the face by its sign. The pupils sit 0.01 nearer the middle than
        // the whites and the brows drop towards the nose, which gives the scowl.
        foreach (var side in (float[])[-1, 1])
        {
            s.Dab(Plaster, Up(0.09f * side, 1.55f), 0.14f, 0.13f);
            s.Dab(Ink, Up(0.08f * side, 1.545f), 0.055f, 0.06f);
            s.Line(Ink, 0.028f, Up(0.03f * side, 1.62f), Up(0.17f * side, 1.68f));
        }
        s.Dab(paint, Up(0, 1.43f), 0.13f, 0.14f);
        s.Dab(Lacquer.Toned(0.7f), Up(0, 1.26f), 0.3f, 0.15f);
        foreach (var tooth in Steps(-0.09f, 0.09f, 3))
            s.Dab(Plaster, Up(tooth, 1.27f), 0.045f, 0.075f);
        // Below the face, painted bands round the post with a lozenge between each two: carving, not writing.
        foreach (var height in Steps(0.24f, 1.04f, 3))
            s.Line(paint.Toned(0.7f), 0.035f, Up(-0.15f, height + 0.02f), Up(0, height), Up(0.15f, height + 0.02f));
        // The heights 0.37, 0.635 and 0.9 lie about midway between the four bands, so the two
        // ranges have to move together.
        foreach (var height in Steps(0.37f, 0.9f, 2))
        {
            Lozenge(paint.Toned(0.7f), height, 0.075f);
            Lozenge(PaleWood.Toned(0.9f), height, 0.03f);
        }

        void Lozenge(Color color, float height, float reach) =>
            s.Fill(
                color,
                Up(0, height + reach),
                Up(reach * 0.8f, height),
                Up(0, height - reach),
                Up(-reach * 0.8f, height)
            );
    }

    public static void Jars(Sketch s)
    {
        foreach (
            var (place, size) in ((Vector3, float)[])
                [(new(0.15f, 0.2f, 0), 0.75f), (new(0.05f, -0.4f, 0), 0.42f), (new(-0.35f, 0, 0), 0.5f)]
        )
        {
            // Everything below is a fraction of h, so a jar keeps its proportions at any size. A
            // size of 0.75 gives an h from about 0.64 to 0.83.
            var (h, glaze) = (size * s.Dice.Roll(0.85f, 1.1f), Color.Hex(0x7A4428).Toned(s.Dice.Roll(0.8f, 1.2f)));
            s.Lathe(
                glaze,
                place,
                (0, 0.24f * h),
                (0.25f * h, 0.38f * h),
                (0.55f * h, 0.44f * h),
                (0.75f * h, 0.39f * h),
                (0.88f * h, 0.26f * h)
            );
            // The lid starts at the height where the body ends but is wider, 0.31 against 0.26, so
            // it overhangs the mouth.
            s.Lathe(glaze.Toned(0.85f), place, (0.88f * h, 0.31f * h), (0.96f * h, 0.3f * h), (1.02f * h, 0.14f * h));
            s.Dab(Plaster.WithAlpha(0.5f), place + Up(0.22f * h, 0.48f * h), 0.07f * h, 0.2f * h, 15);
        }
    }

    public static void Crates(Sketch s)
    {
        // A crate is 0.6 of its side high, so this one ends at 0.51, the height at which the upper
        // crate or the sack stands.
        Crate(Vector3.Zero, 0.85f);
        if (s.Look == 0)
            Crate(new(0.05f, 0.05f, 0.51f), 0.6f);
        else
            s.Lathe(
                Plaster.Toned(0.85f),
                Up(0, 0.51f),
                (0, 0.2f),
                (0.12f, 0.26f),
                (0.28f, 0.2f),
                (0.36f, 0.06f),
                (0.45f, 0.11f)
            );

        void Crate(Vector3 foot, float side)
        {
            var (min, max) = (
                foot - new Vector3(side / 2, side / 2, 0),
                foot + new Vector3(side / 2, side / 2, side * 0.6f)
            );
            s.Box(PaleWood, min, max);
            foreach (
                var face in (Facade[])
                    [Facade.SideOf(s, min, max).Inset(0.055f), Facade.FrontOf(s, min, max).Inset(0.055f)]
            )
            {
                face.Boards(PaleWood.Toned(0.75f));
                // Both faces start at the corner nearest the viewer, so the two braces rise away
                // from it as mirror images.
                s.Line(PaleWood.Toned(0.85f), 0.05f, face.At(0, 0), face.At(face.Length, face.Height));
            }
        }
    }

    public static void Haystack(Sketch s)
    {
        (float Height, float Radius)[] profile =
        [
            (0, 0.66f),
            (0.35f, 0.68f),
            (0.75f, 0.52f),
            (1.05f, 0.26f),
            (1.2f, 0.06f),
        ];
        // Built from the same profile as the body, so that the stalks follow its outline.
        var radius = new Curve(Ease.Linear, profile);
        s.Lathe(Straw.Toned(0.85f), Vector3.Zero, profile);
        for (var stalk = 0; stalk < 600; stalk++)
        {
            // The turns are centred on 1.25 pi, towards the viewer, and cover little more than the
            // near half. The heights, with the 0.18 added below, run from -0.03 to 1.33, so the
            // curve is also asked for places outside its keys of 0 to 1.2.
            var (turn, height) = (s.Dice.Roll(0.72f, 1.78f) * MathF.PI, s.Dice.Roll(-0.03f, 1.15f));
            // Straw facing -Y gets about 1.12 and straw facing -X about 0.82 before the dice, so
            // one side looks sunlit.
            var tone = (0.92f - 0.2f * MathF.Sin(turn) + 0.1f * MathF.Cos(turn)) * s.Dice.Roll(0.75f, 1.15f);
            s.Line(Straw.Toned(tone), 0.02f, On(turn, height), On(turn + s.Dice.Within(0.1f), height + 0.18f));
        }

        Vector3 On(float turn, float height) => new(Heading(turn) * radius.At(height) * 1.45f, height);
    }

    public static void Forge(Sketch s)
    {
        var (min, max) = (new Vector3(-0.45f, -0.45f, 0), new Vector3(0.9f, 0.9f, 0.95f));
        s.Masonry(Clay.Toned(0.75f), min, max);
        s.Masonry(Clay.Toned(0.65f), new(-0.1f, -0.1f, max.Z), new(0.5f, 0.5f, 1.9f));
        s.Fill(Ink, Ring(new(0.2f, 0.2f, 1.9f), 0.2f, 4));
        var mouth = Facade.SideOf(s, min, max);
        // Five dabs shrink from dark red to yellow, the largest first so that each leaves a rim of
        // the one before. They also sink by 0.08, which sets the hottest part low in the mouth.
        foreach (var t in Steps(0, 1, 4))
            s.Dab(
                Along([0x2A1008, 0xD83C10, 0xFFD860], t),
                mouth.At(0.67f, 0.42f - 0.08f * t),
                0.44f - 0.26f * t,
                0.52f - 0.36f * t,
                15
            );
        s.Lathe(Bark, new(-0.5f, -0.8f, 0), (0, 0.2f), (0.3f, 0.18f));
        s.Block(Iron, new(-0.5f, -0.8f, 0.3f), 0.2f, 0.1f);
        s.Box(Iron.Toned(1.4f), new(-0.85f, -0.92f, 0.4f), new(-0.15f, -0.68f, 0.5f));
    }

    public static void Campfire(Sketch s)
    {
        s.Dab(Ink, Vector3.Zero, 0.8f, 0.4f);
        s.Dab(Ember, Vector3.Zero, 0.45f, 0.22f);
        // The five logs lean from a ring on the ground to one shared point 0.2 above the middle.
        foreach (var end in Ring(Vector3.Zero, 0.3f, 5))
            s.Pole(Bark, 0.08f, end, Up(0, 0.2f));
        // Sorted from far to near, since the ring's own order would let far stones cover near
        // ones.
        foreach (var place in Ring(Vector3.Zero, 0.42f, 10).OrderByDescending(place => place.X + place.Y))
            Rocks.Stone(s, Granite.Toned(0.85f), place, 0.11f, 0.11f);
    }

    public static void Brazier(Sketch s)
    {
        s.Foot(0.6f);
        // Each leg pinches in to 0.35 of its foot's distance and spreads again to 0.6. The bowl,
        // drawn afterwards from 0.58 up, covers the upper ends at 0.65.
        foreach (var foot in Ring(Vector3.Zero, 0.26f, 3))
            s.Pole(Iron.Toned(1.3f), 0.055f, foot, foot * 0.35f + Up(0, 0.4f), foot * 0.6f + Up(0, 0.65f));
        s.Lathe(Color.Hex(0x8A6238), Up(0, 0.58f), (0, 0.1f), (0.1f, 0.23f), (0.24f, 0.29f));
        s.Dab(Ember.Toned(0.7f), Up(0, 0.82f), 0.48f, 0.23f);
        s.Dab(Gold, Up(0, 0.82f), 0.26f, 0.12f);
    }

    /// <summary>A lotus carved into the paving.</summary>
    public static void Medallion(Sketch s)
    {
        var (stone, groove) = (Color.Hex(0xBDB6A2), Color.Hex(0x74705C));
        // Each dark disc is followed by a slightly smaller pale one, which leaves only a thin ring
        // of groove showing. The order from large to small is what keeps them all visible.
        foreach (
            var (radius, color) in ((float, Color)[])
                [(1.72f, groove), (1.68f, stone.Toned(0.88f)), (1.4f, groove), (1.37f, stone)]
        )
            s.Fill(color, Ring(Vector3.Zero, radius, 48));
        foreach (var (inner, outer) in Ring(Vector3.Zero, 1.4f, 20).Zip(Ring(Vector3.Zero, 1.68f, 20)))
            s.Line(groove, 0.02f, inner, outer);
        foreach (
            var (reach, twist, color) in ((float, float, Color)[])
                [(1.8f, 0.5f, Color.Hex(0x8E9E98)), (1.35f, 0, Color.Hex(0xCFC0A0))]
        )
        foreach (var turn in Steps(twist, twist + 7, 7).Select(step => step * MathF.Tau / 8))
        {
            // A petal spans 0.55 radians to either side of its heading. At t = 0 it has its full
            // reach and at both ends only a fifth of it, which makes a pointed tip and a narrow
            // root. The centre discs are drawn last to cover the roots.
            Vector3[] petal =
            [
                .. Steps(-1, 1, 12)
                    .Select(t => new Vector3(
                        Heading(turn + 0.55f * t) * reach * (1 - MathF.Pow(MathF.Abs(t), 1.4f) * 0.8f),
                        0
                    )),
            ];
            s.Fill(color, petal);
            s.Line(groove, 0.018f, petal);
        }
        s.Fill(groove, Ring(Vector3.Zero, 0.33f, 24));
        s.Fill(Clay, Ring(Vector3.Zero, 0.3f, 24));
    }

    /// <summary>The ring of light that marks a way off the map.</summary>
    public static void Exit(Sketch s)
    {
        var glow = Color.Hex(0xB8F0FF);
        // Eight faint discs share one centre, so the glow is strongest inside 0.5, where all of
        // them overlap, and fades towards 1.25.
        foreach (var radius in Steps(0.5f, 1.25f, 7))
            s.Fill(Color.Hex(0x58B8F0).WithAlpha(0.07f), Ring(Vector3.Zero, radius, 40));
        foreach (
            var (radius, sides, width) in ((float, int, float)[])
                [(1.2f, 40, 0.045f), (0.82f, 40, 0.025f), (0.8f, 4, 0.02f), (0.3f, 24, 0.03f)]
        )
            s.Line(glow, width, [.. Ring(Vector3.Zero, radius, sides), Ring(Vector3.Zero, radius, sides)[0]]);
        foreach (var (inner, outer) in Ring(Vector3.Zero, 0.93f, 16).Zip(Ring(Vector3.Zero, 1.09f, 16)))
            s.Line(glow, 0.04f, inner, outer);
    }

    /// <summary>
    /// Everything scales with the radius, and the peak is at 0.34 of it. Pagoda and StoneLantern
    /// rely on that ratio to sink the next piece into the cap.
    /// </summary>
    private static void StoneCap(Sketch s, float height, float radius) =>
        s.Prism(
            Granite,
            Up(0, height),
            4,
            (0, radius * 0.9f),
            (radius * 0.1f, radius),
            (radius * 0.18f, radius * 0.6f),
            (radius * 0.34f, radius * 0.3f)
        );
}
