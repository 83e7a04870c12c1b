/*
 * Builds the horses from one set of shapes and seats the rider on them. Each public horse passes
 * its coat and colours to Horse, which dresses the shared Barrel, Neck and Head and adds legs,
 * mane and tack. BodyPart poses the result by Frame and cuts holes into a rider's parts where Bulk
 * is in front. Riding joins the two figures: each of its poses is a rider's, with the horse's pose
 * inside it as Mount.
 */
using static Sorvan.Content.Dyes;
using static Sorvan.Content.HumanMotions;
using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>The mounts. All have one shape, so that a rider's pictures fit any of them.</summary>
internal static class Horses
{
    /// <summary>
    /// The tail in Mane starts at (0, 66, -41), right by the Tail joint here, so the two should
    /// move together.
    /// </summary>
    public static Quadruped Frame { get; } =
        new(Height: 55, Reach: 27, Stance: 11.5f, Neck: new(0, 88, 46), Jaw: default, Tail: new(0, 66, -42));

    public static Solid[] Chestnut =>
        Horse(solid => solid.Of(0xA8643A), mane: Bark, socks: White, cloth: Teal, tack: Bronze);

    /// <summary>
    /// The spots are staggered: Z falls into bands 9 wide, and each shifts the wave along Y by
    /// another half, 0 at Z 0 and 0.5 at Z 9. The tint is either 0.28 or 0, which gives hard edges.
    /// </summary>
    public static Solid[] Dappled =>
        Horse(
            solid =>
                solid
                    .Of(0xD6D6D8)
                    .Tint(
                        Iron,
                        s =>
                            Spot.Wave(s.Y / 9 + MathF.Floor(s.Z / 9 + 0.5f) / 2) + Spot.Wave(s.Z / 9) > 0.6f ? 0.28f : 0
                    ),
            mane: White,
            socks: Slate,
            cloth: Indigo,
            tack: Steel
        );

    public static Solid[] Courser =>
        Horse(solid => solid.Of(0x3C3948, Finish.Hair), mane: 0x221F2A, socks: White, cloth: Crimson, tack: Gold);

    /// <summary>What can hide a rider.</summary>
    public static Solid[] Bulk => [Barrel, Neck, Head];

    /// <summary>A rider's motions, each pose with that of the horse.</summary>
    public static Motion[] Riding =>
        [Ridden(Frame.Stand with { Name = "HStand" }, lean: 0), Ridden(Frame.Trot("HWalk", 0.42f), lean: 12)];

    /// <summary>
    /// Barrel, Neck and Head serve both the painted horse and Bulk, so a change of shape also
    /// changes the holes in every rider.
    /// </summary>
    private static Solid Barrel => Tube((0, 55, -26, 20), (0, 53, 0, 19), (0, 55, 24, 20)).On(Joint.Chest);
    private static Solid Neck =>
        Strip(Vector3.UnitX, 0.85f, (0, 60, 28, 16), (0, 77, 39, 12.5f), (0, 91, 46, 10.5f)).On(Joint.Chest);
    private static Solid Head => Tube((0, 93, 50, 12.6f), (0, 86, 62, 9.8f), (0, 79, 72, 8.6f)).On(Joint.Head);

    /// <summary>
    /// Keeps the horse's name and timing and makes one rider's pose for each of its poses.
    /// </summary>
    private static Motion Ridden(Motion horse, float lean) =>
        horse with
        {
            Poses =
            [
                .. horse.Poses.Select(mount =>
                {
                    // The seat rises and falls with the horse: a Shift.Y of 2 puts it at 27. Hands
                    // and feet keep fixed places.
                    float seat = 25 + mount.Shift.Y;
                    return new Pose
                    {
                        Mount = mount,
                        Leap = new(0, seat, -2),
                        Lean = lean,
                        Stream = lean * 2,
                        Left = Left(8, 70, 23),
                        Right = Right(-8, 70, 23),
                        LeftFoot = new(18, 12, 9),
                        RightFoot = new(-18, 12, 9),
                        Straddle = 1.1f,
                    };
                }),
            ],
        };

    /// <summary>
    /// The order of marks matters on the barrel. The cloth's area lies within that of the tack, 3
    /// units in from its edges, so it must come later to leave a border. On the head, the blaze
    /// starts higher the nearer it is to the brow: above Y 87 at Z 60.
    /// </summary>
    private static Solid[] Horse(Func<Solid, Solid> coat, int mane, int socks, int cloth, int tack) =>
        [
            coat(Barrel)
                .Mark(Bark, s => MathF.Abs(s.Z - 2) < 2.5f)
                .Mark(tack, s => s.Y > 46 && MathF.Abs(s.Z + 3) < 19)
                .Mark(cloth, s => s.Y > 49 && MathF.Abs(s.Z + 3) < 16),
            coat(Neck).Mark(cloth, s => MathF.Abs(s.Y - 92 + s.Z * 0.75f) < 2.4f),
            coat(Head)
                .Tint(Black, s => (s.Z - 71) / 12)
                .Mark(socks, s => s.Side < 2.2f && s.Y > 135 - s.Z * 0.8f && s.Z is > 52 and < 70)
                .Mark(cloth, s => MathF.Abs(s.Z - s.Y * 0.7f - 6) < 1.6f),
            .. Quadruped.Eyes(9.8f, 95, 58, 3.2f),
            .. coat(Strip(Vector3.UnitZ, 0.6f, (6.5f, 102, 46, 3.4f), (8.5f, 108, 45, 3.6f), (9, 117, 46, 0.4f)))
                .On(Joint.Head)
                .Pair(),
            .. Frame.Legs(12, 4.8f, solid => coat(solid).Mark(socks, s => s.Y < 15), feet: Black),
            .. Mane(mane),
            Tube((0, 72, -17, 3), (0, 74, -3, 6), (0, 73, 12, 3)).Scaled(1.9f, 1, 1).Of(Bark).On(Joint.Chest),
            Tube((0, 56, 45, 3.4f), (0, 51, 46, 2.6f), (0, 42, 46, 3.2f))
                .Of(Vermilion)
                .Mark(tack, s => s.Y > 52)
                .On(Joint.Chest),
            .. Tube((9, 80, 65, 0.7f), (12, 82, 42, 0.7f), (8, 94, 21, 0.7f)).Of(Bark).Fine().On(Joint.Chest).Pair(),
        ];

    /// <summary>
    /// As up goes from 0 to 1, the root of a tuft climbs the neck from (0, 76, 24) to (0, 101, 43),
    /// and its tip falls to one side. Tufts, forelock and tail hang on different joints, so each
    /// follows its own part of the horse.
    /// </summary>
    private static Solid[] Mane(int colour) =>
        [
            .. Solids.Spread(
                6,
                0,
                1,
                up =>
                    Tube(
                            (0, 76 + 25 * up, 24 + 19 * up, 4.6f),
                            (2, 74 + 26 * up, 16 + 19 * up, 3.6f),
                            (5, 69 + 25 * up, 12 + 18 * up, 0.5f)
                        )
                        .Of(colour, Finish.Hair)
                        .On(Joint.Chest)
            ),
            Tube((0, 105, 46, 4), (0, 105, 54, 4), (1, 99, 63, 0.5f)).Of(colour, Finish.Hair).On(Joint.Head),
            Tube((0, 66, -41, 3), (0, 63, -51, 6), (0, 44, -55, 6.5f), (0, 22, -53, 0.6f))
                .Of(colour, Finish.Hair)
                .Streaked(7, 0.3f)
                .On(Joint.Tail),
        ];
}
