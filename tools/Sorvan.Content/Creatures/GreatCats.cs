using static Sorvan.Content.Dyes;
using static Sorvan.Content.Solid;
using static Sorvan.Content.WildBeasts;

namespace Sorvan.Content;

/// <summary>
/// The tigers that raids are called for, each its own beast beside the Ember Tiger of the mountain: the storm's tiger of
/// the north, and the war-tiger that haunts the guilds' grounds.
/// </summary>
internal static class GreatCats
{
    /// <summary>A slate-blue tiger barred with lightning, in a ruff of storm cloud, horned, with bolts along its spine.</summary>
    public static Creature ThunderTiger
    {
        get
        {
            const int Coat = 0x3A4868;
            const int Back = 0x232C44;
            const int Pale = 0xD4DEEA;
            const int Bolt = 0x8CE6FF;
            var frame = TigerFrame;
            static bool IsZigzag(float along, float across) =>
                Spot.Wave(along / 12 + Spot.Wave(across / 7) * 0.55f) < 0.22f;
            return Beast(
                "ThunderTiger",
                frame,
                flank: 19,
                [
                    .. TigerBody(Coat, Pale, Bolt, IsZigzag, back: Back),
                    // The ruff: puffs of grey cloud round the neck, darker where they meet the body.
                    .. Solids.Spread(
                        8,
                        -125,
                        125,
                        roll =>
                            Ball(0, 17, 0, 10, 9, 9)
                                .Of(0xE2E8F0)
                                .Tint(0x7C8AA6, s => (s.Y - 8) / -8)
                                .Turned(pitch: -38)
                                .Turned(roll: roll)
                                .Moved(0, 54, 37)
                                .On(Joint.Chest)
                    ),
                    .. TigerHead(Coat, Pale, Bolt).On(Joint.Head),
                    .. Tube((5.5f, 50, 69, 1.9f), (5.5f, 41, 69, 0.3f)).Of(Ivory).On(Joint.Head).Pair(),
                    .. Tube((8, 72, 56, 3.4f), (12, 81, 48, 2.6f), (14, 86, 37, 1.5f), (13, 85, 29, 0.3f))
                        .Of(0xE8F0F8, Finish.Metal)
                        .Tint(0x9AAAC4, s => (78 - s.Y) / 8)
                        .On(Joint.Head)
                        .Pair(),
                    .. Quadruped.Eyes(8.4f, 62.5f, 65, 3.9f, 0x7CF4FF),
                    Tube((0, 47, 56, 8), (0, 45, 67, 5.6f)).Of(Pale).Mark(Crimson, s => s.Y > 49).On(Joint.Jaw),
                    // Along the spine, shards of lightning that lean back.
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i => -24 + i * 11f)
                        .SelectMany(z => Spark(0, 60 + MathF.Max(0, z) * 0.3f, z, 2.8f, 13 + (z + 24) / 6))
                        .On(Joint.Chest),
                    Tube((0, 48, -43, 4.4f), (0, 46, -58, 4), (0, 54, -70, 3.6f), (0, 66, -74, 3.2f))
                        .Of(Coat)
                        .Mark(Bolt, s => Spot.Wave(s.Along * 9) < 0.3f)
                        .On(Joint.Tail),
                    .. Spark(0, 68, -74, 4, 20).On(Joint.Tail),
                    .. TigerLegs(frame, 13.5f, 6.4f, Coat, Bolt, (y, z) => IsZigzag(y * 1.3f, z), Pale),
                ]
            ) with
            {
                Scale = 1.6f,
                BodySize = 2,
            };
        }
    }

    /// <summary>
    /// A heavy crimson tiger in a guild's blue war-cloth, gold-hemmed and tasselled, with a bronze plate and crest on
    /// its brow, sabre fangs, and a black tuft to its tail.
    /// </summary>
    public static Creature CrimsonTiger
    {
        get
        {
            const int Coat = 0xB02A26;
            const int Back = 0x6E1418;
            const int Pale = 0xF2DCC4;
            const int Cloth = 0x2A4C8C;
            var frame = TigerFrame;
            static bool IsStripe(float along, float across) =>
                Spot.Wave(along / 10 + Spot.Wave(across / 18) * 0.35f) < 0.34f;
            static bool IsEmblem(Spot s) => s.Side > 12 && (s.Y - 51) * (s.Y - 51) + (s.Z + 4) * (s.Z + 4) < 42;
            return Beast(
                "CrimsonTiger",
                frame,
                flank: 21,
                [
                    Tube((0, 43, -28, 18), (0, 44, -2, 18), (0, 48, 25, 23))
                        .Of(Coat)
                        .Tint(Back, s => (s.Y - 56) / 10)
                        .Tint(Pale, s => (35 - s.Y) / 5)
                        .Mark(Pitch, s => s.Y > 34 && IsStripe(s.Z, s.Y + s.Side))
                        .On(Joint.Chest),
                    Ball(0, 41, 39, 15, 17, 12).Of(Pale).On(Joint.Chest),
                    // The war-cloth over its back, cut to a hem of points, with a gold border and the guild's disc.
                    Tube((0, 45, -24, 19.5f), (0, 46, -4, 19.5f), (0, 49, 14, 21.5f))
                        .Of(Cloth)
                        .Mark(Gold, s => s.Y < 43.5f - 2.5f * Spot.Wave(s.Z / 5))
                        .Mark(Gold, IsEmblem)
                        .Mark(White, s => IsEmblem(s with { Y = 51 + (s.Y - 51) * 1.5f, Z = -4 + (s.Z + 4) * 1.5f }))
                        .Cut(s => s.Y < 40 - 4 * Spot.Wave(s.Z / 5) || s.Z is > 16 or < -30),
                    .. Solids
                        .Spread(
                            4,
                            -20,
                            10,
                            z =>
                                Tube((18.5f, 38, z, 1.1f), (19, 33, z, 1.7f), (19, 30, z, 0.4f))
                                    .Of(Gold, Finish.Metal)
                                    .Tint(Vermilion, s => (34 - s.Y) / 3)
                        )
                        .Pair(),
                    .. TigerHead(Coat, Pale, Pitch).On(Joint.Head),
                    // A bronze plate on the brow, and a gold crest that sweeps back from it.
                    Ball(0, 0, 0, 7.5f, 6, 2.6f)
                        .Of(Bronze, Finish.Metal)
                        .Mark(Gold, s => s.Side > 5.2f || MathF.Abs(s.Y) > 4.2f)
                        .Turned(pitch: -45)
                        .Moved(0, 70.5f, 63)
                        .On(Joint.Head),
                    Strip(
                            Vector3.UnitX,
                            0.3f,
                            (0, 74, 62, 2.2f),
                            (0, 80, 58, 2.6f),
                            (0, 85, 51, 1.4f),
                            (0, 85, 46, 0.3f)
                        )
                        .Of(Gold, Finish.Metal)
                        .Tint(Bronze, s => (80 - s.Y) / 6)
                        .On(Joint.Head),
                    .. Tube((6, 51, 69, 2.5f), (6.6f, 40, 70, 1.7f), (6.2f, 31, 68, 0.4f))
                        .Of(Ivory)
                        .Tint(Hemp, s => (48 - s.Y) / 12)
                        .On(Joint.Head)
                        .Pair(),
                    .. Quadruped.Eyes(8.4f, 62.5f, 65, 3.9f, Gold),
                    Tube((0, 47, 56, 8.4f), (0, 45, 67, 5.8f)).Of(Pale).Mark(Crimson, s => s.Y > 49).On(Joint.Jaw),
                    Tube((0, 48, -43, 5), (0, 47, -55, 4.6f), (0, 53, -64, 4.2f))
                        .Of(Coat)
                        .Mark(Pitch, s => Spot.Wave(s.Along * 7) < 0.35f)
                        .On(Joint.Tail),
                    Ball(0, 56, -67, 5.6f, 7, 5.6f).Of(Pitch).Tint(Back, s => (60 - s.Y) / 5).On(Joint.Tail),
                    .. TigerLegs(frame, 15, 7, Coat, Pitch, (y, z) => IsStripe(y * 1.2f, z), Pale),
                ]
            ) with
            {
                Scale = 1.55f,
                BodySize = 2,
            };
        }
    }

    /// <summary>A bolt of lightning that leans back, glowing: straight strokes that meet at sharp corners.</summary>
    private static Solid[] Spark(float x, float y, float z, float width, float height)
    {
        (float Y, float Z, float Radius)[] corners =
        [
            (0, 0, width),
            (height * 0.42f, 3.5f, width * 0.75f),
            (height * 0.52f, -3, width * 0.6f),
            (height, 1.5f, 0.25f),
        ];
        return
        [
            .. corners
                .Zip(corners[1..])
                .Select(stroke =>
                    Tube(
                            (0, stroke.First.Y, stroke.First.Z, stroke.First.Radius),
                            (0, stroke.Second.Y, stroke.Second.Z, stroke.Second.Radius)
                        )
                        .Of(0xBFF4FF, Finish.Glow)
                        .Tint(White, s => s.Y / height * 1.6f - 0.4f)
                        .Moved(x, y, z)
                ),
        ];
    }
}
