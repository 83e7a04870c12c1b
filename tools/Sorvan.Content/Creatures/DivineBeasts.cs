/*
 * Models the followers out of simple coloured solids, each tied to the joint that moves it. Walker
 * and Bird turn a list of solids into a Creature with its motions: Walker is given the whole body,
 * while Bird builds body, head, legs and wings itself and adds the finery it is given. Lengths are
 * in model units, with y up and z forward, so tails lie at negative z; a Scale set on the finished
 * creature then sizes it as a whole. CreaturePainter reads All, so a follower left out of that
 * list is not painted.
 */
using static Sorvan.Content.Dyes;
using static Sorvan.Content.Solid;
using static Sorvan.Content.WildBeasts;

namespace Sorvan.Content;

/// <summary>The followers. Those that fly are modelled round the origin, as the client lifts them itself.</summary>
internal static class DivineBeasts
{
    /// <summary>
    /// Height 0 puts the body at the origin rather than above the ground. The shoulder's 7 is also
    /// the x at which Bird roots its feathers; keep the two together.
    /// </summary>
    private static readonly Flier BirdFrame = new(Height: 0, Shoulder: 7);

    /// <summary>
    /// The properties build their creature anew whenever they are read, so a caller that needs them
    /// twice should keep the result.
    /// </summary>
    public static IEnumerable<Creature> All => [Magpie, Rabbit, Turtle, Fox, Phoenix, Crane, Tiger, Qilin, Sparrow];

    private static Creature Magpie =>
        Bird(
            "Magpie",
            Black,
            breast: White,
            wingTips: Azure,
            beak: Slate,
            Solids.Spread(3, -12, 12, yaw => Plume(0x2C5A8C, Teal, 36, 3.4f, rise: 6).Turned(yaw: yaw))
        ) with
        {
            Scale = 0.8f,
        };

    /// <summary>
    /// The red cap is a flat ball sunk into the crown: its top, 22 + 2, is level with the head's,
    /// 15 + 9. It sits on the head joint so that it moves with the head.
    /// </summary>
    private static Creature Crane =>
        Bird(
            "Crane",
            White,
            breast: Ivory,
            wingTips: Pitch,
            beak: Slate,
            [
                Ball(0, 22, 14, 4, 2, 4).Of(Crimson).On(Joint.Head),
                .. Solids.Spread(3, -10, 10, yaw => Plume(Ivory, Pitch, 28, 3, rise: 2).Turned(yaw: yaw)),
            ]
        ) with
        {
            Scale = 1.1f,
        };

    /// <summary>The white tiger of the west: a great cat barred in black.</summary>
    private static Creature Tiger =>
        Walker(
            "WhiteTiger",
            CanineFrame,
            [
                .. Canine(White, Ivory, Ash, Sky)
                    .Each(solid =>
                        solid.Joint is Joint.Chest
                            ? solid.Mark(Pitch, s => Spot.Wave(s.Along * 9 + s.Round * 0.6f) < 0.12f)
                            : solid
                    ),
                Tube((0, 43, -30, 3.6f), (0, 46, -48, 3.2f), (0, 52, -62, 2.4f))
                    .Of(White)
                    .Mark(Pitch, s => Spot.Wave(s.Along * 6) < 0.2f)
                    .On(Joint.Tail),
            ]
        ) with
        {
            Scale = 0.9f,
        };

    /// <summary>The golden qilin: a horned beast in scales of gold, with a mane of flame.</summary>
    private static Creature Qilin =>
        Walker(
            "Qilin",
            CanineFrame,
            [
                .. Canine(Gold, Butter, Bronze, Jade),
                .. Tube((4, 66, 38, 2), (6, 80, 30, 0.4f)).Of(Jade).On(Joint.Head).Pair(),
                .. Solids.Spread(5, 20, 50, z => Fire(0, 52, z, 3, 10).On(Joint.Chest)),
                Brush(Flame, Gold),
            ]
        ) with
        {
            Scale = 0.85f,
        };

    /// <summary>The lantern sparrow of the festival, which glows as it flies.</summary>
    private static Creature Sparrow =>
        Bird(
            "Sparrow",
            Saffron,
            breast: Butter,
            wingTips: Ember,
            beak: Bronze,
            [.. Solids.Spread(2, -8, 8, yaw => Plume(Saffron, Flame, 22, 3, rise: 4).Turned(yaw: yaw))]
        ) with
        {
            Scale = 0.7f,
        };

    /// <summary>
    /// The tail feathers shorten towards the sides: at yaw 0 one is 62 long, at 32 it is 46. The
    /// negative rise lets them trail downwards, where the other birds' tails lift. The flames of
    /// the crest grow towards the front, from 12 at z 8 to 17 at z 18.
    /// </summary>
    private static Creature Phoenix =>
        Bird(
            "Phoenix",
            Vermilion,
            breast: Gold,
            wingTips: Flame,
            beak: Gold,
            [
                .. Solids.Spread(
                    5,
                    -32,
                    32,
                    yaw => Plume(Vermilion, Flame, 62 - MathF.Abs(yaw) / 2, 4.6f, rise: -16).Turned(yaw: yaw)
                ),
                .. Solids.Spread(3, 8, 18, z => Fire(0, 21, z, 2.8f, 8 + z / 2).On(Joint.Head)),
            ]
        );

    private static Creature Rabbit
    {
        get
        {
            // The neck joint lies at the centre of the red collar below, so the head turns within
            // it. The jaw is left at its default, as the head is modelled in one ball.
            var frame = new Quadruped(
                Height: 19,
                Reach: 8,
                Stance: 7,
                Neck: new(0, 27, 10),
                Jaw: default,
                Tail: new(0, 20, -18)
            );
            // Solids overlap so that no gap shows: the tail's ball reaches forward to about z -16,
            // inside the body, which ends near -20. Collar and bell sit on the chest, so they stay
            // still when the head moves. The rose tint is limited to z over 16, the front of the
            // head.
            return Walker(
                "Rabbit",
                frame,
                [
                    Tube((0, 19, -7, 13.5f), (0, 21, 6, 11)).Of(White).On(Joint.Chest),
                    Ball(0, 22, -22, 5.6f).Of(White).On(Joint.Tail),
                    Ball(0, 27, 10, 11.4f, 4, 11).Of(Vermilion).On(Joint.Chest),
                    Ball(0, 22, 21, 3.2f).Of(Gold, Finish.Metal).On(Joint.Chest),
                    .. Solids.On(
                        [
                            Ball(0, 38, 14, 14, 12, 12.5f)
                                .Of(White, Finish.Skin)
                                .Tint(Rose, s => s.Z > 16 && s.In(9.5f, 34.5f, 3, 2) ? 0.6f : 0),
                            Ball(0, 36.5f, 26.2f, 1.8f, 1.3f, 1).Of(Rose).Fine(),
                            .. Ear(5.5f, 47, 11, 4.8f, 27, White, Rose).Pair(),
                        ],
                        Joint.Head
                    ),
                    .. Quadruped.Eyes(6.6f, 40, 24.2f, 3, Crimson),
                    .. frame.Legs(7.4f, 3.2f, leg => leg.Of(White), White),
                ]
            );
        }
    }

    private static Creature Turtle
    {
        get
        {
            // One colour for neck, head, tail and legs, so that the skin matches where they meet.
            const int Hide = 0xB4D48C;
            var frame = new Quadruped(
                Height: 16,
                Reach: 12,
                Stance: 14,
                Neck: new(0, 20, 20),
                Jaw: default,
                Tail: new(0, 13, -22)
            );
            // Gold seams part the shell into three bands from top to rim. Cross seams start below
            // the first third, so the top stays one plate, and the shift of 0.5 in the middle band
            // and 1 in the last staggers them like bricks. The mouth is a thin line on the front
            // of the head at y = 27 + 0.03x², so its corners turn up: 27 in the middle, 27.75 at x
            // 5.
            return Walker(
                "Turtle",
                frame,
                [
                    Lathe((0, 37), (13, 33), (20.5f, 23), (22, 14))
                        .Of(Jade, Finish.Hair)
                        .Mark(
                            Gold,
                            s =>
                                Spot.Wave(s.Along * 3) < 0.1f
                                || (s.Along > 1 / 3f && Spot.Wave(s.Round * 7 + (int)(s.Along * 3) / 2f) < 0.08f)
                        )
                        .Scaled(1, 1, 1.12f)
                        .On(Joint.Chest),
                    Ball(0, 14, 0, 24, 4.6f, 26.5f).Of(Butter).On(Joint.Chest),
                    Tube((0, 17, 18, 6), (0, 26, 28, 6)).Of(Hide).On(Joint.Chest),
                    Ball(0, 31, 31, 11, 10, 11.5f)
                        .Of(Hide)
                        .Mark(Pine, s => s.Z > 34 && MathF.Abs(s.Y - 27 - s.X * s.X * 0.03f) < 0.6f)
                        .On(Joint.Head),
                    .. Tube((4.5f, 39, 29, 2), (7, 47, 25, 0.5f)).Of(Gold).On(Joint.Head).Pair(),
                    .. Quadruped.Eyes(5.8f, 33.5f, 39.8f, 2.8f),
                    Tube((0, 13, -23, 3.4f), (0, 14, -35, 0.6f)).Of(Hide).On(Joint.Tail),
                    .. frame.Legs(6, 4.6f, leg => leg.Of(Hide), Hide),
                ]
            );
        }
    }

    /// <summary>
    /// The head is enlarged about the point (0, 50, 32): moved to the origin, scaled, moved back. A
    /// point at y 60 goes to 63; scaled without the moves it would go to 78 and the head would
    /// leave the neck. The nine tails are likewise brought to the origin before they are pitched
    /// and rolled into a fan, then set at the rump; rolled after that last move, they would swing
    /// about the wrong point.
    /// </summary>
    private static Creature Fox =>
        Walker(
            "Fox",
            CanineFrame,
            [
                .. Canine(White, White, Sky, Azure)
                    .Each(solid =>
                        solid.Joint is Joint.Head or Joint.Jaw
                            ? solid.Moved(0, -50, -32).Scaled(1.3f, 1.3f, 1.1f).Moved(0, 50, 32)
                            : solid
                    ),
                .. Solids.Spread(
                    9,
                    -100,
                    100,
                    roll => Brush(White, Sky).Moved(0, -43, 30).Turned(pitch: 62).Turned(roll: roll).Moved(0, 44, -28)
                ),
            ]
        ) with
        {
            Scale = 0.7f,
        };

    /// <summary>
    /// The standing motion must come first, since Creature.Stance takes the first pose of the first
    /// motion for icons. The icon's name drops what stands before the underscore, so "Pet_Fox"
    /// gives "Sinsu_Fox".
    /// </summary>
    private static Creature Walker(string name, Quadruped frame, Solid[] solids) =>
        new(
            $"Pet_{name}",
            frame.Physique,
            solids,
            frame.Stand,
            frame.Trot("Walk", 0.45f),
            frame.Sniff("Bored1"),
            frame.Beg("Bored2")
        );

    /// <summary>
    /// The argument of Feather is its backward sweep in degrees, and it also sets the length: the
    /// tip lies at x 41.4 for -12 and 26.6 for 62, so the wing tapers towards the body. The tint
    /// comes before the turns, so it runs along the feather itself, from none at x 13 to full at
    /// 23. The feather is turned while its root is at the origin and then moved to the shoulder.
    /// </summary>
    private static Creature Bird(string name, int plumage, int breast, int wingTips, int beak, Solid[] finery)
    {
        // The feathers lie half flat, so that a wing is seen from every side.
        Solid Feather(float back) =>
            Strip(Vector3.UnitY, 0.3f, (0, 0, 0, 4), (20 - back / 12, 0, 0, 5.2f), (39 - back / 5, 1, 0, 1))
                .Of(plumage)
                .Tint(wingTips, s => (s.X - 13) / 10)
                .Turned(yaw: back)
                .Turned(pitch: -25)
                .Moved(7, 5, 3)
                .On(Joint.LeftWing);
        // The breast colour fills the underside: at z 0 it begins at y 3 and is full at y 1, and
        // further forward it climbs, by 3 at z 10. Legs and wings are modelled on one side and
        // paired. Hover stands first, as the pose for the icon.
        return new(
            $"Pet_{name}",
            BirdFrame.Physique,
            [
                Tube((0, -2, -10, 5), (0, 0, 0, 10.5f), (0, 4, 7, 9))
                    .Of(plumage)
                    .Tint(breast, s => (3 - s.Y + s.Z * 0.3f) / 2)
                    .On(Joint.Chest),
                Ball(0, 15, 13, 9.6f, 9, 9.6f).Of(plumage, Finish.Hair).On(Joint.Head),
                Tube((0, 14, 21, 3), (0, 12.5f, 30, 0.4f)).Of(beak).On(Joint.Head),
                .. Quadruped.Eyes(5.6f, 17, 20, 2.6f, Gold),
                .. Tube((3.5f, -8, 0, 1.3f), (4, -15, -3, 1.3f)).Of(beak).On(Joint.Chest).Pair(),
                .. Solids.Spread(5, -12, 62, Feather).Pair(),
                .. finery,
            ],
            BirdFrame.Hover("Stand", 0.7f, tilt: -18),
            BirdFrame.Hover("Walk", 0.45f),
            BirdFrame.Tumble("Bored1", sideways: false),
            BirdFrame.Tumble("Bored2", sideways: true)
        )
        {
            // CreaturePainter copies this into the pet's data; walkers keep the default, false.
            IsFlying = true,
        };
    }

    /// <summary>
    /// A tail feather starts at z -10, where the body's tube begins, so the two join. It is widest
    /// at 85% of its length and narrows to a point 4 above the rise: with length 36 and rise 6 it
    /// ends at y 10, z -46. The tip colour starts at 0.4 of the way along and is full from about
    /// 0.73.
    /// </summary>
    private static Solid Plume(int colour, int tip, float length, float width, float rise) =>
        Strip(
                Vector3.UnitY,
                0.5f,
                (0, -1, -10, 2),
                (0, rise * 0.6f - 2, -10 - length * 0.5f, width * 0.7f),
                (0, rise, -10 - length * 0.85f, width),
                (0, rise + 4, -10 - length, 0.6f)
            )
            .Of(colour)
            .Tint(tip, s => s.Along * 3 - 1.2f)
            .On(Joint.Tail);
}
