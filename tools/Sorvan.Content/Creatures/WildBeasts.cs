/*
 * Builds the animal creatures and lends out the parts they are made of. Beast turns a Quadruped
 * frame and a list of solids into a creature with its motions; Boar, Wolf and Tiger go through it,
 * while Bat has a Flier instead and calls the constructor itself. Solids are placed with Y up and
 * Z forwards and fixed to joints, so the numbers of a frame and of the parts modelled for it must
 * change together. CanineFrame and TigerFrame are made once, but the creatures are built at each
 * read.
 */
using static Sorvan.Content.Dyes;
using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>The animals of the fields and the cave.</summary>
internal static class WildBeasts
{
    /// <summary>
    /// Tint takes a weight, Mark a yes or no. On the barrel the dark tint is 0 at height 44 and 1
    /// at 60, the pale one 0 at 26 and 1 at 16, so the coat is plain between 26 and 44. The spikes
    /// along the back grow towards the head: the one at z = -22 rises about 10 from its root, the
    /// one at z = 24 about 16.
    /// </summary>
    public static Creature Boar
    {
        get
        {
            const int Bristle = 0x86583C;
            // The tail's tube starts exactly at Tail and the jaw's 2 below Jaw. Moving a joint
            // without its solid would pull the part away from the point it hangs on.
            var frame = new Quadruped(
                Height: 33,
                Reach: 18,
                Stance: 11,
                Neck: new(0, 38, 24),
                Jaw: new(0, 27, 36),
                Tail: new(0, 40, -34)
            );
            return Beast(
                "Boar",
                frame,
                flank: 20,
                [
                    Tube((0, 34, -17, 18), (0, 37, 0, 21), (0, 40, 13, 23))
                        .Of(Bristle)
                        .Tint(Bark, s => (s.Y - 44) / 16)
                        .Tint(Tan, s => (26 - s.Y) / 10)
                        .On(Joint.Chest),
                    .. Solids.Spread(
                        7,
                        -22,
                        24,
                        z => Tube((0, 55 + z / 5, z, 5.5f), (0, 68 + z / 3, z - 10, 0.4f)).Of(0x402C26).On(Joint.Chest)
                    ),
                    .. Solids.On(
                        [
                            Tube((0, 38, 31, 17.5f), (0, 33, 44, 11.5f), (0, 30, 54, 7.6f))
                                .Of(Bristle)
                                .Tint(Tan, s => (s.Z - 40) / 22),
                            Ball(0, 30, 60, 8, 6.6f, 3.4f)
                                .Of(0xE09A8C, Finish.Skin)
                                .Mark(Bark, s => s.In(3, 30.5f, 1.5f, 2.2f)),
                            .. Tube((7, 25, 48, 2.8f), (14, 29, 55, 2.5f), (14, 43, 57, 0.3f)).Of(White).Pair(),
                            .. Ear(12, 50, 31, 6, 15, Bark, 0xC98878).Pair(),
                        ],
                        Joint.Head
                    ),
                    .. Quadruped.Eyes(9.6f, 43, 44, 3.1f, Vermilion),
                    Tube((0, 25, 36, 8), (0, 22, 52, 4.6f)).Of(Tan).On(Joint.Jaw),
                    Tube((0, 40, -34, 1.8f), (0, 42, -42, 1.4f), (0, 32, -45, 2.6f)).Of(Bark).On(Joint.Tail),
                    .. frame.Legs(10, 4, leg => leg.Of(Bristle).Tint(Bark, s => (20 - s.Y) / 12), Black),
                ]
            );
        }
    }

    /// <summary>
    /// Canine leaves out the tail, so Brush adds it. Both are modelled for CanineFrame, which is
    /// why that frame is passed. Scale is set on the finished creature because Beast has no
    /// parameter for it.
    /// </summary>
    public static Creature Wolf =>
        Beast("Wolf", CanineFrame, flank: 14, [.. Canine(0x8E96A4, White, Slate, Flame), Brush(0x8E96A4, White)]) with
        {
            Scale = 1.18f,
        };

    /// <summary>The lord of the mountain, whose mane and tail are on fire.</summary>
    public static Creature Tiger
    {
        get
        {
            const int Coat = 0xEE8A2A;
            var frame = TigerFrame;
            // Body and legs use this one test, so their bars match. The inner wave shifts along by
            // an amount that changes with across, which bends the bars.
            static bool IsStripe(float along, float across) =>
                Spot.Wave(along / 13 + Spot.Wave(across / 22) * 0.3f) < 0.3f;
            // TigerHead comes without a joint, so it is fixed to the head here. The mane is nine
            // flames at rolls from -115 to 115, 28.75 apart, which leaves the throat open. Each is
            // pitched back and rolled about the origin before it moves to the neck. On the legs
            // the height is multiplied by 1.2, which sets the bars closer together than on the
            // body.
            return Beast(
                "Tiger",
                frame,
                flank: 19,
                [
                    .. TigerBody(Coat, White, Pitch, IsStripe),
                    .. TigerHead(Coat, White, Pitch).On(Joint.Head),
                    .. Tube((6, 50, 69, 1.9f), (6, 40, 69, 0.3f)).Of(Ivory).On(Joint.Head).Pair(),
                    .. Quadruped.Eyes(8.4f, 62.5f, 65, 3.9f, Flame),
                    Tube((0, 47, 56, 8), (0, 45, 67, 5.6f)).Of(White).Mark(Crimson, s => s.Y > 49).On(Joint.Jaw),
                    .. Solids.Spread(
                        9,
                        -115,
                        115,
                        roll =>
                            Fire(0, 14, 0, 7, 25).Turned(pitch: -28).Turned(roll: roll).Moved(0, 59, 43).On(Joint.Head)
                    ),
                    .. Solids.Spread(3, 0, 22, z => Fire(0, 58 + z / 4, z, 5, 13 + z / 3).On(Joint.Chest)),
                    Tube((0, 48, -43, 4.4f), (0, 44, -59, 4), (0, 56, -72, 4), (0, 74, -69, 4))
                        .Of(Coat)
                        .Mark(Pitch, s => Spot.Wave(s.Along * 9) < 0.35f)
                        .On(Joint.Tail),
                    Fire(0, 76, -68, 6.6f, 24).On(Joint.Tail),
                    .. TigerLegs(frame, 13.5f, 6.4f, Coat, Pitch, (y, z) => IsStripe(y * 1.2f, z), White),
                ]
            ) with
            {
                Scale = 1.5f,
                BodySize = 2,
            };
        }
    }

    public static Creature Bat
    {
        get
        {
            const int Fur = 0x6A5484;
            var flier = new Flier(Height: 72, Shoulder: 8);
            // Corners of the wing's outer edge, in order from the top round to the body. Edge
            // joins them in this order, so swapping two would cross the skin over itself.
            Vector3[] fingers = [new(30, 98, 2), new(66, 88, -4), new(56, 62, -8), new(34, 56, -8), new(8, 60, -6)];
            // The edge is pulled towards this point, and the three long bones start just above it.
            var wrist = new Vector3(27, 90, 1);
            // Turns a share from 0 to 1 along the wing's edge into a point. At 0.375, at is 1.5,
            // halfway between corners 1 and 2: the midpoint (61, 75, -6) is drawn 0.24 of the way
            // to the wrist, to about (52.8, 78.6, -4.3).
            Vector3 Edge(float across)
            {
                // The cap of 0.999 keeps at below 4, so (int)at + 1 is at most 4, the last index.
                // An across of 1 would otherwise read past the end.
                float at = Math.Clamp(across, 0, 0.999f) * (fingers.Length - 1);
                var straight = Vector3.Lerp(fingers[(int)at], fingers[(int)at + 1], at % 1);
                // The pull is 0 at the corners and greatest midway, which scallops the edge
                // between the bones. The first span, where at is below 1, stays straight.
                return Vector3.Lerp(straight, wrist, at < 1 ? 0 : 0.24f * MathF.Sin(at % 1 * MathF.PI));
            }
            // One wing, made on the side where x is positive. The fur colour fades from the root
            // and is gone at Along 0.83, where 1 - Along * 1.2 reaches 0. The slice 1..4 takes
            // corners 1, 2 and 3, and their bones end 1 forward of the edge so that they stand out
            // from the skin.
            Solid[] wing =
            [
                Web(new(8, 78, -1), 24, Edge).Of(0xA8587C).Tint(Fur, s => 1 - s.Along * 1.2f),
                Tube((7, 78, 1, 3.2f), (27, 92, 3, 2.4f), (31, 103, 3, 0.5f)).Of(Fur),
                .. fingers[1..4]
                    .Select(tip => Tube((wrist.X, wrist.Y + 2, 3, 1.8f), (tip.X, tip.Y, tip.Z + 1, 0.6f)).Of(0x443458)),
            ];
            // Beast needs a Quadruped, so the motions are listed here in the same order as there;
            // standing, idling and walking are all hovering. The wing is moved by -8, turned and
            // moved back, so that it turns about x = 8, the Flier's Shoulder and the web's root,
            // and not about the body's middle. Pair then gives the other wing.
            return new(
                "Mon_Bat",
                flier.Physique,
                [
                    Ball(0, 68, 0, 11, 14, 10.5f).Of(Fur).Tint(Hemp, s => (s.Z - 5) / 9).On(Joint.Chest),
                    .. Solids.On(
                        [
                            Ball(0, 87, 5, 13.5f, 12, 12).Of(Fur).Mark(Pitch, s => s.Z > 8 && s.In(0, 80.5f, 6, 2)),
                            Ball(0, 85, 16.5f, 3.2f, 2.4f, 2.4f).Of(Rose),
                            .. Ear(8.5f, 95, 4, 6, 20, Fur, Rose).Pair(),
                            .. Tube((3.6f, 81, 15, 1.4f), (3.4f, 75, 15.5f, 0.2f)).Of(White).Fine().Pair(),
                        ],
                        Joint.Head
                    ),
                    .. Quadruped.Eyes(6, 89.5f, 14.8f, 3.4f, Flame),
                    .. Tube((4, 57, -2, 2.4f), (6, 48, -4, 1.4f)).Of(0x443458).On(Joint.Chest).Pair(),
                    .. wing.Each(solid => solid.Moved(-8, 0, 0).Turned(yaw: 12).Moved(8, 0, 0))
                        .On(Joint.LeftWing)
                        .Pair(),
                ],
                flier.Hover("Stand", 0.55f),
                flier.Hover("Idle", 0.4f),
                flier.Hover("Walk", 0.42f, tilt: 8),
                flier.Swoop,
                flier.Flinch,
                flier.Fall
            );
        }
    }

    /// <summary>
    /// Canine takes its legs from this frame and sets its other solids to match it, so a creature
    /// built from Canine or Brush must be given this same frame.
    /// </summary>
    public static Quadruped CanineFrame { get; } =
        new(Height: 38, Reach: 20, Stance: 8, Neck: new(0, 52, 30), Jaw: new(0, 50, 42), Tail: new(0, 43, -31));

    /// <summary>A wolf or a fox, without its tail.</summary>
    public static Solid[] Canine(int fur, int belly, int back, int iris) =>
        [
            Tube((0, 39, -20, 12), (0, 39, -3, 11.5f), (0, 41, 17, 15.5f))
                .Of(fur)
                .Tint(back, s => (s.Y - 43) / 7)
                .Tint(belly, s => (34 - s.Y) / 4)
                .On(Joint.Chest),
            .. Solids.Spread(
                9,
                0,
                320,
                roll =>
                    Tube((0, 6, 2, 8), (0, 19, -11, 0.5f))
                        .Of(roll is > 100 and < 260 ? belly : fur)
                        .Turned(roll: roll)
                        .Turned(pitch: -35)
                        .Moved(0, 48, 28)
                        .On(Joint.Chest)
            ),
            .. Solids.On(
                [
                    Ball(0, 57, 37, 13.5f, 12, 13)
                        .Of(fur)
                        .Tint(belly, s => (56 - s.Y) / 3)
                        .Tint(back, s => (s.Y - 63) / 8),
                    Tube((0, 55, 45, 6.8f), (0, 53.5f, 58, 4.2f)).Of(fur).Tint(belly, s => (55.5f - s.Y) / 2),
                    Ball(0, 55.5f, 62, 2.8f, 2.3f, 2.3f).Of(Pitch),
                    .. Ear(8, 65, 35, 5.4f, 16, back, Rose).Pair(),
                    .. Tube((9, 53, 37, 6), (20, 50, 31, 0.4f)).Of(belly).Pair(),
                    .. Tube((3, 51, 56, 1.2f), (3, 46.5f, 56, 0.2f)).Of(White).Fine().Pair(),
                ],
                Joint.Head
            ),
            .. Quadruped.Eyes(6.8f, 60.5f, 47, 3, iris),
            Tube((0, 49, 42, 5), (0, 48.5f, 56, 2.8f)).Of(belly).Mark(Crimson, s => s.Y > 50.5f).On(Joint.Jaw),
            .. CanineFrame.Legs(9, 3.6f, leg => leg.Of(fur).Tint(belly, s => (16 - s.Y) / 8), belly),
        ];

    /// <summary>A bushy tail, modelled for the canine frame.</summary>
    public static Solid Brush(int fur, int tip) =>
        Tube((0, 43, -30, 3.6f), (0, 44, -43, 7), (0, 38, -56, 6.4f), (0, 38, -69, 0.5f))
            .Of(fur)
            .Mark(tip, s => s.Z < -57 + 4 * Spot.Wave(s.Round * 5))
            .On(Joint.Tail);

    /// <summary>A pointed ear that leans a little outwards.</summary>
    public static Solid Ear(float x, float y, float z, float width, float length, int outside, int inside) =>
        Strip(Vector3.UnitZ, 0.5f, (0, 0, 0, width * 0.85f), (0, length * 0.4f, 0, width), (0, length, 0, 0.5f))
            .Of(outside)
            .Mark(inside, s => s.Z > 0 && s.In(0, length * 0.4f, width * 0.55f, length * 0.36f))
            .Turned(yaw: 20, roll: -18)
            .Moved(x, y, z);

    /// <summary>A tongue of flame that leans back.</summary>
    public static Solid Fire(float x, float y, float z, float width, float height) =>
        Tube(
                (0, 0, 0, width * 0.8f),
                (0, height * 0.35f, -1, width),
                (0, height * 0.7f, -6, width * 0.45f),
                (0, height, -5, 0.3f)
            )
            .Of(Flame, Finish.Glow)
            .Tint(Ember, s => s.Y / height * 2.2f - 0.3f)
            .Tint(Vermilion, s => s.Y / height * 3 - 1.8f)
            .Moved(x, y, z);

    /// <summary>A great cat's head, for the tiger's frame: its coat, its muzzle and cheeks, and its stripes.</summary>
    public static Solid[] TigerHead(int coat, int muzzle, int stripe) =>
        [
            Ball(0, 59, 52, 19, 16.5f, 16)
                .Of(coat)
                .Mark(muzzle, s => s.Y < 53 || (s.Z > 55 && s.In(9, 64, 5.6f, 5.4f)))
                .Mark(
                    stripe,
                    s => s.Y > 66 && s.Z > 50 && (s.Side < 1.1f || (s.Side < 7 && Spot.Wave(s.Z / 4.6f) < 0.4f))
                )
                .Mark(stripe, s => s.Side > 14 && Spot.Wave((s.Y + s.Z * 0.4f) / 7) < 0.3f)
                .Mark(
                    stripe,
                    s => s.Z > 56 && s.Side is > 3.5f and < 14 && MathF.Abs(s.Y - 62.6f - s.Side * 0.5f) < 1.2f
                ),
            .. Ball(4.4f, 53, 67, 6, 4.8f, 5.6f).Of(muzzle).Pair(),
            Ball(0, 57, 71, 3.6f, 2.3f, 2.2f).Of(Crimson),
            .. Ball(14, 74, 50, 5.6f, 6, 3).Of(Pitch).Mark(muzzle, s => s.Z > 50 && s.In(14, 74, 3.2f, 3.6f)).Pair(),
            .. Solids.Spread(2, 46, 54, y => Tube((14, y + 2, 54, 6), (28, y, 49, 0.4f)).Of(muzzle)).Pair(),
        ];

    /// <summary>
    /// A great cat's body, for the tiger's frame: its barrel, pale beneath and, with a <paramref name="back"/>, darker
    /// along the spine, barred where <paramref name="isStripe"/> says by the length and the height, and its pale chest.
    /// </summary>
    public static Solid[] TigerBody(int coat, int pale, int stripe, Func<float, float, bool> isStripe, int? back = null)
    {
        var barrel = Tube((0, 43, -28, 17), (0, 43, -2, 16.5f), (0, 47, 25, 21)).Of(coat);
        // With no back colour the top keeps the coat's own. The tint grows from 0 at height 52 to
        // 1 at 60, and goes on before the stripes so that they are marked over it.
        if (back is { } spine)
            barrel = barrel.Tint(spine, s => (s.Y - 52) / 8);
        // The pale tint is 0 at height 36 and 1 at 31, and stripes are kept above 35, so they stop
        // about where it begins. isStripe gets the distance along the part first: Z here, but the
        // height in TigerLegs.
        return
        [
            barrel
                .Tint(pale, s => (36 - s.Y) / 5)
                .Mark(stripe, s => s.Y > 35 && isStripe(s.Z, s.Y + s.Side))
                .On(Joint.Chest),
            Ball(0, 41, 38, 14, 16, 11).Of(pale).On(Joint.Chest),
        ];
    }

    /// <summary>A great cat's legs in its coat, barred above the paws where <paramref name="isStripe"/> says.</summary>
    public static Solid[] TigerLegs(
        Quadruped frame,
        float haunch,
        float shank,
        int coat,
        int stripe,
        Func<float, float, bool> isStripe,
        int paws
    ) => frame.Legs(haunch, shank, leg => leg.Of(coat).Mark(stripe, s => s.Y > 10 && isStripe(s.Y, s.Z)), paws);

    /// <summary>The tiger's frame: a great cat, long in the body.</summary>
    public static Quadruped TigerFrame { get; } =
        new(Height: 42, Reach: 29, Stance: 13, Neck: new(0, 54, 40), Jaw: new(0, 48, 54), Tail: new(0, 48, -44));

    /// <summary>
    /// The solids go in as they are, so the caller must have fixed them to joints already. The
    /// motions come from the frame, and flank serves Fall alone. The callers pass a value within
    /// the range of their barrel's radii, such as 14 for Wolf, whose barrel runs from 11.5 to 15.5.
    /// </summary>
    public static Creature Beast(string name, Quadruped frame, float flank, Solid[] solids) =>
        new(
            $"Mon_{name}",
            frame.Physique,
            solids,
            frame.Stand,
            frame.Sniff("Idle"),
            frame.Trot("Walk", 0.6f),
            frame.Pounce,
            frame.Flinch,
            frame.Fall(flank)
        );
}
