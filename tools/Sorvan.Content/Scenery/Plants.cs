/*
 * Paints plants in a flat picture plane: positions are Vector2, right and height, and Up turns
 * them into points for the Sketch. Trees share Trunk and Clump, and grasses share Blades. Those
 * helpers and the plants pick colours with Along, which clamps its place, so a tone below 0 or
 * above 1 just takes an end of the gradient. Painting goes from back to front and mostly from dark
 * to light. Dice is rolled in sequence, so a changed number of rolls alters whatever follows in
 * the same sketch.
 */
using static Sorvan.Content.Palette;
using static Sorvan.Content.Sketch;

namespace Sorvan.Content;

/// <summary>Whatever grows. Leaves are dabbed on one by one, from a gradient that runs from shade to sunlight.</summary>
internal static class Plants
{
    /// <summary>
    /// Stops from shade to sunlight, for Along. A place of 0.5 falls almost exactly on the middle
    /// one.
    /// </summary>
    private static readonly int[] Green = [0x1C3A2C, 0x2F5E34, 0x55903C, 0x8FBC4C, 0xCCDE78];
    private static readonly int[] Needles = [0x12302C, 0x1E4C3A, 0x357048, 0x5F9A54, 0x9CC474];
    private static readonly int[] Autumn = [0x4E2020, 0x92341F, 0xD05E26, 0xEE9A38, 0xFAD46C];
    private static readonly int[] Pink = [0x7E4664, 0xBE6C8C, 0xEA9EB6, 0xFCCCD8, 0xFFF4F2];
    /// <summary>
    /// Not a gradient but separate flower colours, picked by index. Flowers uses Look directly, so
    /// there Look has to stay within 0 to 4.
    /// </summary>
    private static readonly int[] Petals = [0xFFFBEA, 0xFFD848, 0xF58CB0, 0x9A9CF0, 0xF2683C];

    public static void Oak(Sketch s) => Broadleaf(s, Green, Bark, 1);

    public static void Maple(Sketch s) => Broadleaf(s, Autumn, Bark, 0.92f);

    public static void Blossom(Sketch s) => Broadleaf(s, Pink, Color.Hex(0x4E342E), 0.88f);

    /// <summary>A crooked red pine, with its needles in flat tiers.</summary>
    public static void Pine(Sketch s)
    {
        // Look decides which way the tree leans: even to the right, odd to the left. The sign also
        // flips the branches below.
        var (height, lean, wood) = (s.Dice.Roll(3.5f, 4.1f), s.Look % 2 == 0 ? 1 : -1, Color.Hex(0x8A5236));
        var spine = new Curve((0, 0), (0.3f, 0.22f * lean), (0.62f, -0.2f * lean), (1, s.Dice.Within(0.25f)));
        Trunk(s, wood, 0.34f, [.. Steps(0, 1, 16).Select(t => new Vector2(spine.At(t), t * height))]);
        // Five tiers from the bottom up, on alternating sides. The branch length falls with 1.55 -
        // t, from about 1.07 to 0.65 before the dice, and the light rises with height, so the tree
        // narrows and brightens towards its top.
        foreach (var (tier, t) in Steps(0.48f, 0.9f, 4).Index())
        {
            var (side, from) = ((tier % 2 == 0 ? 1 : -1) * lean, new Vector2(spine.At(t), t * height));
            var tip = from + new Vector2(side * (1.55f - t) * s.Dice.Roll(0.85f, 1.1f), 0.12f);
            // The branch leaves the trunk 0.3 below its tier, and its middle point lies a little
            // under the straight line, so it sags before it reaches the needles.
            s.Pole(wood, 0.09f, Up(from - new Vector2(0, 0.3f)), Up((from + tip) / 2 - new Vector2(0, 0.2f)), Up(tip));
            Tier(tip, 1.2f - 0.55f * t, 0.45f * t - 0.25f);
        }
        Tier(new Vector2(spine.At(1), height), 0.68f, 0.22f);

        void Tier(Vector2 center, float reach, float light)
        {
            // The two side clumps come first and the raised middle one last, to overlap both.
            foreach (var offset in (Vector2[])[new(-0.5f, -0.04f), new(0.5f, -0.06f), new(0, 0.14f)])
                Clump(
                    s,
                    Needles,
                    center + offset * reach,
                    new Vector2(0.62f, 0.36f) * reach,
                    light,
                    new(0.15f, 0.035f)
                );
        }
    }

    public static void Bamboo(Sketch s)
    {
        s.Outline = 0.3f;
        s.Foot(0.9f);
        // Six stalks from back to front. Depth lowers the foot from 0.1 to -0.1 and brightens the
        // green.
        foreach (var depth in Steps(0, 1, 5))
        {
            var (root, lean, height) = (s.Dice.Within(0.32f), s.Dice.Within(0.4f), s.Dice.Roll(2.6f, 3.7f));
            // The root is counted again in the bend, so stalks tend to arch away from the middle,
            // and t squared keeps them nearly upright near the ground.
            Vector2[] joints =
            [
                .. Steps(0, 1, 9)
                    .Select(t => new Vector2(root + (lean + root) * t * t, t * height + 0.1f - 0.2f * depth)),
            ];
            s.Pole(Along(Green, 0.45f + 0.35f * depth), 0.065f, [.. joints.Select(Up)]);
            foreach (var joint in joints)
                s.Dab(Along(Green, 0.95f), Up(joint), 0.08f, 0.022f);
            // Leaves grow only from the fifth joint up, nine at each. They tilt by their sideways
            // offset, so they fan out to both sides.
            foreach (var joint in joints[4..])
                for (var leaf = 0; leaf < 9; leaf++)
                {
                    var offset = s.Dice.InDisc() * new Vector2(0.4f, 0.18f);
                    s.Dab(
                        Along(Green, 0.3f + 0.35f * depth + s.Dice.Roll(0, 0.3f)),
                        Up(joint + offset),
                        0.28f,
                        0.055f,
                        -offset.X * 110 + s.Dice.Within(18)
                    );
                }
        }
    }

    public static void Bush(Sketch s)
    {
        s.Foot(1.2f);
        // Listed from the high clump at the back to the low one in front, which is the order of
        // painting.
        foreach (var center in (Vector2[])[new(0.05f, 0.45f), new(-0.3f, 0.22f), new(0.32f, 0.2f), new(0, 0.14f)])
            Clump(s, Green, center + s.Dice.InDisc() * 0.08f, new(0.34f, 0.28f), 0, new(0.1f, 0.06f));
        // The test of Look sits in the loop condition, so variants 0 and 1 have no blooms at all.
        for (var bloom = 0; s.Look >= 2 && bloom < 34; bloom++)
            s.Dab(
                Color.Hex(Petals[s.Look == 2 ? 2 : 0]).Toned(s.Dice.Roll(0.85f, 1.1f)),
                Up(new Vector2(0, 0.34f) + s.Dice.InDisc() * new Vector2(0.55f, 0.33f)),
                0.07f,
                0.06f
            );
    }

    public static void Stump(Sketch s)
    {
        var height = 0.28f + 0.12f * s.Look;
        s.Foot(0.9f);
        s.Rings(
            Bark.Toned(1.15f),
            [Ring(Vector3.Zero, 0.36f, 12), Ring(Up(0, 0.1f), 0.26f, 12), Ring(Up(0, height), 0.23f, 12)],
            mottle: 0.2f
        );
        // Five discs, each smaller than the last and alternately light and dark, make the growth
        // rings. They are half as high as wide, like a circle seen at a slant.
        foreach (var (ring, radius) in Steps(0.2f, 0.03f, 4).Index())
            s.Dab(Clay.Toned(ring % 2 == 0 ? 1 : 0.84f), Up(0, height), 2 * radius, radius);
        Blades(s, 8, 0.35f, 0.18f);
    }

    public static void Flowers(Sketch s)
    {
        s.Outline = 0.1f;
        Blades(s, 12, 0.25f, 0.18f);
        for (var flower = 0; flower < 6; flower++)
        {
            var head = new Vector2(0, 0.19f) + s.Dice.InDisc() * new Vector2(0.3f, 0.12f);
            s.Line(Leaf.Toned(0.8f), 0.014f, Up(head), Up(head.X * 0.8f, head.Y - 0.17f));
            // Five petals a fifth of a turn apart. Stopping at 0.8 of the circle keeps the last
            // from landing on the first.
            foreach (var turn in Steps(0, MathF.Tau * 0.8f, 4))
                s.Dab(Color.Hex(Petals[s.Look]), Up(head + Heading(turn) * new Vector2(0.028f, 0.021f)), 0.04f, 0.034f);
            s.Dab(Gold.Toned(0.9f), Up(head), 0.026f, 0.022f);
        }
    }

    public static void Tuft(Sketch s)
    {
        s.Outline = 0.06f;
        Blades(s, 16 + 4 * s.Look, 0.16f + 0.03f * s.Look, 0.3f);
    }

    public static void Reeds(Sketch s)
    {
        s.Outline = 0.15f;
        Blades(s, 22, 0.24f, 0.7f);
        for (var plume = 0; plume < 5; plume++)
        {
            // The range reaches further left than right, and the plume below droops left by up to
            // 0.11.
            var tip = new Vector2(s.Dice.Roll(-0.38f, 0.22f), s.Dice.Roll(0.7f, 1.05f));
            s.Line(Straw.Toned(0.8f), 0.016f, Up(tip.X * 0.4f, 0), Up(tip.X * 0.6f, tip.Y * 0.6f), Up(tip));
            foreach (var t in Steps(0, 1, 5))
                s.Dab(
                    Along([0xB89A68, 0xF6ECD2], t),
                    Up(tip + new Vector2(-0.11f * t * t, 0.15f * t)),
                    0.11f,
                    0.045f,
                    100 + 60 * t + s.Dice.Within(20)
                );
        }
    }

    public static void Cabbage(Sketch s)
    {
        // Three layers from the outside in. Each lies closer to the middle, higher, smaller and
        // lighter than the one before, and covers its inner ends.
        foreach (var t in Steps(0, 1, 2))
        foreach (var turn in Steps(MathF.PI / 2, MathF.Tau + 0.6f, 6))
        {
            var outward = Heading(turn + s.Dice.Within(0.3f)) * new Vector2(1, 0.55f);
            var color = Along(Green, 0.4f + 0.48f * t + s.Dice.Within(0.1f));
            s.Dab(
                color,
                Up(outward * (0.15f - 0.12f * t) + new Vector2(0, 0.04f + 0.1f * t)),
                0.22f - 0.1f * t,
                0.14f,
                float.RadiansToDegrees(MathF.Atan2(outward.Y, outward.X))
            );
        }
    }

    public static void Lily(Sketch s)
    {
        // Declared outside the loop because the flower below sits on the last pad.
        var center = Vector2.Zero;
        for (var pad = 0; pad < 3; pad++)
        {
            (center, var width) = (
                s.Dice.InDisc() * new Vector2(0.35f, 0.16f) - new Vector2(0, 0.17f),
                s.Dice.Roll(0.26f, 0.42f)
            );
            s.Dab(Ink.WithAlpha(0.25f), Up(center - new Vector2(0.02f)), width, width / 2);
            s.Dab(Along(Green, s.Dice.Roll(0.5f, 0.75f)), Up(center), width, width / 2);
            s.Line(Along(Green, 0.25f), 0.018f, Up(center), Up(center + new Vector2(0.35f, -0.14f) * width));
        }
        // Only variant 0 flowers. The petals go in pairs from the outermost to the upright one at
        // 90 degrees, which is painted last and palest: its place in the gradient is 1, against
        // 0.53 at 15 and 165.
        foreach (var degrees in s.Look == 0 ? (float[])[15, 165, 50, 130, 90] : [])
            s.Dab(
                Along(Pink, 1 - MathF.Abs(degrees - 90) / 160),
                Up(center + Heading(float.DegreesToRadians(degrees)) * 0.07f),
                0.16f,
                0.07f,
                degrees
            );
    }

    public static void Mushrooms(Sketch s)
    {
        foreach (var size in Steps(1, 0.45f, 3))
        {
            // The foot rises with size, from -0.075 for the smallest to 0.09 for the largest. The
            // large ones come first and so stand behind.
            var foot = Up(s.Dice.Within(0.3f), (size - 0.7f) * 0.3f);
            s.Pole(Color.Hex(0xB8D8C8), 0.06f * size, foot, foot + Up(0.02f, 0.28f * size));
            s.Lathe(
                Color.Hex(0x48D8B0),
                foot + Up(0.02f, 0.28f * size),
                (0, 0.17f * size),
                (0.06f * size, 0.14f * size),
                (0.11f * size, 0.06f * size)
            );
        }
    }

    /// <summary>
    /// Paints a round-crowned tree in layers: dark leaves at the back, branches, trunk, then the
    /// lit clumps that hide the upper wood. Crown, fork and clumps scale with size, but the leaves
    /// do not, so a smaller tree gets fewer leaves rather than finer ones.
    /// </summary>
    private static void Broadleaf(Sketch s, int[] leaves, Color wood, float size)
    {
        var crown = new Vector2(s.Dice.Within(0.15f), s.Dice.Roll(2.45f, 2.7f)) * size;
        var fork = new Vector2(s.Dice.Within(0.15f), 1.05f * size);
        // Eight offsets from about 26 degrees below the horizontal on one side, over the top, to
        // the same on the other. They are kept in an array because the dice run inside the lambda:
        // branches and clumps must see the same values.
        Vector2[] rim =
        [
            .. Steps(-0.45f, MathF.PI + 0.45f, 7)
                .Select(turn =>
                    Heading(turn + s.Dice.Within(0.15f)) * new Vector2(1.1f, 0.92f) * s.Dice.Roll(0.85f, 1.1f)
                ),
        ];
        Vector2[] heart = [new(0, 0.45f), new(-0.55f, 0.1f), new(0.55f, 0.18f), new(-0.2f, -0.3f), new(0.4f, -0.35f)];

        // A light of -0.6 puts this clump in the darkest colours and below the limit at which
        // Clump thins out its leaves.
        Clump(s, leaves, crown, new Vector2(1.15f, 0.85f) * size, -0.6f, new(0.15f, 0.09f));
        foreach (var tip in (Vector2[])[rim[0], rim[2], rim[5], rim[7]])
            s.Pole(
                wood,
                0.12f * size,
                Up(fork),
                Up(Vector2.Lerp(fork, crown + tip * size, 0.5f) - new Vector2(0, 0.1f)),
                Up(crown + tip * size)
            );
        // The spine goes on to 1.6 times the height of the fork, so that its upper end runs into
        // the leaves painted next.
        Trunk(
            s,
            wood,
            0.42f * size,
            [.. Steps(0, 1.6f, 10).Select(t => new Vector2(fork.X * MathF.Sin(t * 2), fork.Y * t))]
        );
        // The rim goes from the highest clump to the lowest, so lower ones overlap those above,
        // and the heart closes the middle last.
        foreach (var offset in rim.OrderByDescending(offset => offset.Y).Concat(heart))
        {
            var center = crown + (offset + s.Dice.InDisc() * 0.1f) * size;
            Clump(
                s,
                leaves,
                center,
                new Vector2(0.6f, 0.47f) * size * s.Dice.Roll(0.85f, 1.1f),
                0.14f * offset.X + 0.2f * offset.Y,
                new(0.135f, 0.08f)
            );
        }
    }

    private static void Trunk(Sketch s, Color wood, float width, Vector2[] spine)
    {
        s.Foot(width * 3.2f);
        // Traces the trunk from foot to top at a place across it, from -1 at the left edge to 1 at
        // the right. Only the first point is lowered, by 0.12 in the middle and nothing at the
        // edges, which rounds the foot towards the viewer.
        Vector3[] Edge(float side) =>
            [
                .. spine.Select(
                    (point, i) => Up(point + new Vector2(side * WidthAt(i), i == 0 ? 0.12f * (side * side - 1) : 0))
                ),
            ];
        // Half the width at a spine point: a steady taper plus a flare that fades fast. A width of
        // 0.34 over 17 points gives 0.272 at the foot and about 0.063 at the top.
        float WidthAt(int i) => width / 2 * (1 - 0.68f * i / spine.Length + 0.6f / (1 + 3 * i));

        var strips = Steps(-1, 1, 6).ToList();
        // Each strip goes up its left edge and back down its right one, hence the Reverse. The
        // tone runs from 0.44 at the far left to about 1.12 at the right.
        foreach (var (left, right) in strips.Zip(strips.Skip(1)))
            s.Fill(wood.Toned(0.95f + 0.36f * left - 0.15f * left * left), [.. Edge(left), .. Edge(right).Reverse()]);
        // Each crack follows one segment of the spine. Next excludes its upper bound, so at least
        // two points remain after the Skip, provided the spine has two or more.
        for (var crack = 0; crack < 3 * spine.Length; crack++)
            s.Line(
                wood.Toned(s.Dice.Roll(0.5f, 1.35f)).WithAlpha(0.6f),
                0.016f,
                [.. Edge(s.Dice.Within(0.85f)).Skip(s.Dice.Next(spine.Length - 1)).Take(2)]
            );
    }

    /// <summary>A ball of leaves, lit from the upper right.</summary>
    private static void Clump(Sketch s, int[] leaves, Vector2 center, Vector2 radii, float light, Vector2 leaf)
    {
        // A dark ground, nine tenths as wide as the clump, closes the gaps between leaves.
        s.Dab(Along(leaves, 0.16f + light / 2), Up(center - new Vector2(0, 0.02f)), 1.8f * radii.X, 1.8f * radii.Y);
        // Casts is off for the single leaves, so only the ground above is drawn with it on. It is
        // set to true afterwards whatever it was before.
        s.Casts = false;
        // Keeps the density even by dividing the clump's area by the leaf's. Radii of 0.34 and
        // 0.28 with leaves of 0.1 by 0.06 give 119; a light below -0.5 keeps only three tenths.
        var count = (int)(7.5f * radii.X * radii.Y / (leaf.X * leaf.Y) * (light < -0.5f ? 0.3f : 1));
        var dabs = Enumerable
            .Range(0, count)
            .Select(_ => s.Dice.InDisc())
            .Select(place =>
                (
                    place,
                    tone: 0.47f
                        + light
                        + 0.2f * place.X
                        + 0.3f * place.Y
                        - 0.1f * place.LengthSquared()
                        + s.Dice.Within(0.12f)
                )
            );
        // Dark leaves first, so the light ones end on top. OrderBy runs the lazy query once; a
        // second pass over dabs would roll different leaves.
        foreach (var (place, tone) in dabs.OrderBy(dab => dab.tone))
            s.Dab(
                Along(leaves, tone),
                Up(center + place * radii),
                leaf.X,
                leaf.Y,
                (leaf.X > 3 * leaf.Y ? 90 - 65 * place.X : -35 * place.X) + s.Dice.Within(35)
            );
        s.Casts = true;
    }

    private static void Blades(Sketch s, int count, float spread, float height)
    {
        // Draws count + 1 blades from back to front, each lower and on average brighter than the
        // last. Count has to be at least 1, because Steps divides by it.
        foreach (var depth in Steps(0, 1, count))
        {
            var root = new Vector2(s.Dice.Within(spread), 0.05f - 0.12f * depth);
            var tip =
                root + new Vector2(root.X * 0.7f + s.Dice.Within(0.2f) * height, height * s.Dice.Roll(0.5f, 1.1f));
            // At half the height the blade has gone only 0.3 of the way sideways, so it bends
            // outwards towards its tip.
            var knee = new Vector2(float.Lerp(root.X, tip.X, 0.3f), (root.Y + tip.Y) / 2);
            var half = new Vector2(0.016f, 0);
            s.Fill(
                Along(Green, 0.36f + 0.3f * depth + s.Dice.Roll(0, 0.2f)),
                Up(root - half),
                Up(knee - half),
                Up(tip),
                Up(knee + half),
                Up(root + half)
            );
        }
    }
}
