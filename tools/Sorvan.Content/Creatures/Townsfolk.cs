/*
 * Puts together the village's human figures and hands them out through All. Each is a face and a
 * stance adapted from shared ones, plus a list of solids for hair, clothes and things held, which
 * Person joins with the human physique and three motions into a Creature. Things in the hands are
 * modelled about the origin and fixed to a grip joint, so they follow the hand's place and aim.
 * The helpers at the end make or alter solids and keep no state.
 */
using static Sorvan.Content.Dyes;
using static Sorvan.Content.Garments;
using static Sorvan.Content.HumanMotions;
using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>The people of the village.</summary>
internal static class Townsfolk
{
    /// <summary>
    /// A figure takes its scalp, beard, bun and the like from one of these three, which keeps the
    /// pieces matched. Changing a colour here changes each of its wearers.
    /// </summary>
    private static readonly Hair Snowy = new(0xE8E8EA);
    private static readonly Hair Grizzled = new(0x8C8C96);
    private static readonly Hair Dark = new(0x352E3A);

    /// <summary>
    /// Hand places shared by two figures each: OnHip by Smith and Hostess, AtBelt by Elder and
    /// Innkeeper.
    /// </summary>
    private static readonly Hand OnHip = Left(20, 69, 7);
    private static readonly Hand AtBelt = Left(7, 72, 18);

    /// <summary>
    /// The figures are properties that store nothing, so each read builds all eight again. They are
    /// private, so a new one must be listed here to get out of the class.
    /// </summary>
    public static IEnumerable<Creature> All => [Elder, Keeper, Smith, Hostess, Master, Shaman, Innkeeper, Tailor];

    /// <summary>
    /// The with expressions copy the shared face and stance, so the changes touch this figure
    /// alone. In Right = Right(...), the first name is the pose's own hand and the second a method
    /// that makes one. The staff reaches 76 below a grip whose hand is set at height 78, so change
    /// the two together.
    /// </summary>
    private static Creature Elder =>
        Person(
            "Elder",
            Face.Man with
            {
                Brows = 0xF4F4F4,
                BrowWeight = 1.7f,
                Frown = -0.2f,
                EyesShut = true,
            },
            Ready with
            {
                Lean = 7,
                Left = AtBelt,
                Right = Right(-30, 78, 17).Aimed(0, 1, 0),
            },
            [
                Snowy.Scalp,
                Snowy.Beard(74),
                .. Snowy.Moustache,
                .. Hats.Horsehair,
                Coat(White, Sky, 10),
                .. Arms(White, Sky, 8.6f),
                .. Sash(Crimson, 77),
                .. Shins(White, Black),
                Tube((0, -76, 0, 1.6f), (1, 0, 0, 2), (-2, 22, 0, 2.2f), (2, 34, 0, 3.2f), (-6, 39, 0, 3.6f))
                    .Of(Leather)
                    .On(Joint.RightGrip),
            ]
        );

    /// <summary>
    /// Stout widens the coat, vest and sash but not the arms and trousers, so the girth stays at
    /// the trunk. The three gold tubes in the left hand start together and fan out: for x = -3, 0
    /// and 3 they bend at -6, 0 and 6.
    /// </summary>
    private static Creature Keeper =>
        Person(
            "Keeper",
            Face.Man with
            {
                Frown = 0.02f,
                Lid = 3.1f,
                Blush = 0.5f,
                Smile = 0.14f,
            },
            Ready with
            {
                Left = Left(27, 68, 9),
                Right = Right(-19, 74, 23).Aimed(0.2f, 1, 0.2f),
            },
            [
                Dark.Scalp,
                .. Dark.Moustache,
                Dark.Beard(97, 3),
                Lathe((0, 156), (9, 155), (12, 147), (18, 142), (21.5f, 130))
                    .Of(Black, Finish.Hair)
                    .Streaked(20, 0.3f)
                    .On(Joint.Head),
                .. Solids.Each([Coat(Ivory, Tan, 40), Vest(Azure, Indigo, 44), .. Sash(Saffron, 66, 1.6f)], Stout),
                .. Arms(Ivory, Tan, 6.6f),
                .. Trousers(Slate, White, Black),
                Strip(Vector3.UnitZ, 0.22f, (0, 1, 1, 8), (0, 19, 1, 8))
                    .Of(Crimson)
                    .Mark(Ivory, s => s.X is > 2 and < 5.5f && s.Y > 8)
                    .On(Joint.RightGrip),
                .. Solids.Spread(
                    3,
                    -3,
                    3,
                    x =>
                        Tube((0, -3, 2, 1.5f), (x * 2, -15, 3, 1), (x * 2 + 3, -16, 3, 1))
                            .Of(Gold, Finish.Metal)
                            .On(Joint.LeftGrip)
                ),
            ]
        );

    /// <summary>
    /// Trunk and BareArms stand in for coat and sleeves, and their skin colour must match the
    /// face's Skin. The hammer head is turned on its side before it moves up to 32, as the other
    /// order would swing it about the grip. Its radius of 6.6 reaches down to 25.4, so the handle's
    /// end at 30 is buried in it.
    /// </summary>
    private static Creature Smith =>
        Person(
            "Smith",
            Face.Man with
            {
                Skin = Weathered,
                BrowWeight = 1.7f,
                Lid = 2.2f,
            },
            Ready with
            {
                Left = OnHip,
                Right = Right(-33, 70, 13).Aimed(-0.3f, 1, 0.25f),
                LeftFoot = new(5, 0, 2),
                RightFoot = new(-5, 0, -2),
            },
            [
                Dark.Scalp,
                .. Dark.Topknot(Tan),
                .. Hair.Headband(White),
                .. Dark.Moustache,
                .. Dark.Whiskers,
                Trunk(56, 0).Of(Weathered, Finish.Skin),
                .. BareArms(Weathered, Bark, 6.8f),
                Apron(Leather, 91, 30),
                Belt(Bark, 68, 2),
                .. Trousers(Slate, Hemp, Bark),
                Tube((0, -9, 0, 1.9f), (0, 30, 0, 1.9f)).Of(Tan).On(Joint.RightGrip),
                Lathe((0, 10.4f), (6, 10), (6.6f, 8), (6.6f, -8), (6, -10), (0, -10.4f))
                    .Of(Iron, Finish.Metal)
                    .Turned(roll: 90)
                    .Moved(0, 32, 0)
                    .On(Joint.RightGrip),
            ]
        );

    /// <summary>
    /// The ring of hair is eleven balls turned about the vertical axis. 360 / 11 is about 32.7, so
    /// ending at 327 keeps the gaps even, while ending at 360 would put the last ball on the first.
    /// </summary>
    private static Creature Hostess =>
        Person(
            "Hostess",
            Face.Woman with
            {
                Lid = 3.4f,
                Frown = -0.1f,
                Smile = 0.16f,
                Blush = 0.8f,
            },
            Ready with
            {
                Left = OnHip,
                Right = Right(-28, 76, 18).Aimed(0, 1, 0),
            },
            [
                Dark.Scalp,
                .. Dark.Parting,
                .. Solids.Spread(
                    11,
                    0,
                    327,
                    round => Dark.Dyed(Ball(0, 140, 14.5f, 6.6f, 5.6f, 5.6f)).Streaked(5, 0.3f).Turned(yaw: round)
                ),
                Ball(15, 143, 11, 3.4f).Of(Vermilion).On(Joint.Head),
                Coat(Rose, Crimson, 70),
                .. Arms(Rose, White, 5.8f, Fair),
                .. Bow(Crimson, 83),
                Skirt(Pine, Jade, hem: 8).Mark(White, s => s.Z > 0 && s.Side < 15 && s.Y > 26),
                .. Shins(White, Bark),
                Lathe((4, 25), (2.4f, 21), (4, 15), (9, 8), (6, 2), (0, 1.5f))
                    .Of(0x9CCBB4, Finish.Hair)
                    .On(Joint.RightGrip),
            ]
        );

    /// <summary>
    /// The hands meet in front of the body, 2 either side of the middle with the left 5 above the
    /// right, as if on one hilt. The right is aimed down, so what it holds points at the ground.
    /// </summary>
    private static Creature Master =>
        Person(
            "Master",
            Face.Man with
            {
                Brows = 0x77777F,
                BrowWeight = 1.4f,
                Frown = 0.3f,
                Lid = 1.9f,
                Smile = -0.05f,
            },
            Ready with
            {
                Left = Left(2, 70, 21),
                Right = Right(-2, 65, 21).Aimed(0, -1, 0.1f),
                LeftFoot = new(6, 0, 0),
                RightFoot = new(-6, 0, 0),
            },
            [
                Grizzled.Scalp,
                .. Grizzled.Topknot(Gold),
                .. Grizzled.Loose(92),
                .. Hair.Headband(Black),
                .. Grizzled.Moustache,
                Grizzled.Beard(88, 4),
                Coat(Ivory, Black, 34),
                Vest(Black, Gold, 24, 7),
                .. Arms(Ivory, Black, 7),
                Belt(Vermilion, ease: 1.4f),
                .. Trousers(Slate, White, Black),
                .. Weapons.Sword(Tan, Bark, 62, 2.8f, 0),
            ]
        );

    /// <summary>
    /// Arms returns bare hands along with the sleeves, so solids with the skin finish pass through
    /// unstriped. The gold balls are made 7 above the origin, rolled between -80 and 80, then moved
    /// up 14, which sets them on an arc with the middle one at 21. Moving before rolling would
    /// swing them about the grip.
    /// </summary>
    private static Creature Shaman =>
        Person(
            "Shaman",
            Face.Woman with
            {
                Lid = 3,
                Frown = 0.18f,
                Lips = Crimson,
                Iris = Plum,
            },
            Ready with
            {
                Left = Left(33, 82, 14).Aimed(0.2f, 1, 0),
                Right = Right(-33, 80, 15).Aimed(-0.5f, 0.85f, 0),
            },
            [
                Dark.Scalp,
                .. Dark.Parting,
                .. Dark.Bun(Gold),
                .. Hats.Felt(Vermilion, Gold, White),
                Coat(White, Vermilion, 60),
                Vest(Azure, Vermilion, 22, 6),
                .. Sash(Vermilion, 77, 1.4f),
                .. Arms(White, White, 8, Fair)
                    .Each(solid => solid.Finish == Finish.Skin ? solid : RainbowStriped(solid)),
                Skirt(Vermilion, Gold, hem: 8).Scaled(0.88f, 1, 0.8f),
                .. Shins(White, Crimson),
                .. Weapons.Fan(Butter, Vermilion, 25),
                Tube((0, -5, 0, 1.2f), (0, 17, 0, 1.2f)).Of(Bronze).On(Joint.LeftGrip),
                .. Solids.Spread(
                    5,
                    -80,
                    80,
                    roll =>
                        Ball(0, 7, 0, 3).Of(Gold, Finish.Metal).Turned(roll: roll).Moved(0, 14, 0).On(Joint.LeftGrip)
                ),
            ]
        );

    /// <summary>
    /// The lantern hangs below the grip, so its heights are negative and the hand is aimed straight
    /// up to keep it upright. The ball spans -31.5 to -8.5 and swallows the rod's end at -10. The
    /// crimson mark takes what lies outside -28 to -12, a cap at top and bottom.
    /// </summary>
    private static Creature Innkeeper =>
        Person(
            "Innkeeper",
            Face.Woman with
            {
                Brows = 0x77777F,
                Frown = -0.15f,
                EyesShut = true,
                Smile = 0.16f,
            },
            Ready with
            {
                Lean = 5,
                Left = AtBelt,
                Right = Right(-31, 80, 17).Aimed(0, 1, 0),
            },
            [
                Grizzled.Scalp,
                .. Grizzled.Parting,
                .. Grizzled.Bun(Jade),
                Coat(Ivory, Plum, 70),
                Vest(Plum, White, 66, 3),
                .. Arms(Ivory, Plum, 6.6f, Fair),
                Skirt(Indigo, Sky, hem: 8),
                .. Shins(White, Black),
                Tube((0, 0, 0, 0.7f), (0, -10, 0, 0.7f)).Of(Bark).On(Joint.RightGrip),
                Ball(0, -20, 0, 9, 11.5f, 9)
                    .Of(Flame, Finish.Glow)
                    .Tint(Ember, s => Spot.Ridge(s.Round * 8) * 0.7f)
                    .Mark(Crimson, s => !s.Between(-28, -12))
                    .On(Joint.RightGrip),
            ]
        );

    /// <summary>
    /// The patterns on the things held are waves cut off at a threshold. A larger divisor under s.Y
    /// sets the bands further apart, and a higher threshold makes them wider.
    /// </summary>
    private static Creature Tailor =>
        Person(
            "Tailor",
            Face.Man with
            {
                Skin = Fair,
                Frown = -0.05f,
                Lid = 3.3f,
                BrowWeight = 0.7f,
            },
            Ready with
            {
                Left = Left(24, 64, 19).Aimed(0.35f, 1, 0),
                Right = Right(-30, 74, 15).Aimed(-0.3f, 1, 0.2f),
            },
            [
                Dark.Scalp,
                .. Dark.Topknot(Jade),
                .. Dark.Parting,
                .. Spectacles,
                Coat(0xA8D4BE, White, 22),
                Vest(Rose, White, 50, 4),
                .. Arms(0xA8D4BE, White, 6.6f, Fair),
                .. Sash(Teal, 73, 1.4f),
                .. Shins(White, Teal),
                Tube((0, 5, -4, 6.4f), (0, 32, -4, 6.4f))
                    .Of(Plum)
                    .Mark(Gold, s => Spot.Wave(s.Y / 9) + Spot.Wave(s.Round * 5) < 0.5f)
                    .On(Joint.LeftGrip),
                Strip(Vector3.UnitZ, 0.4f, (0, -8, 0, 2), (0, 36, 0, 2))
                    .Of(Straw)
                    .Mark(Bark, s => Spot.Wave(s.Y / 5) < 0.25f)
                    .On(Joint.RightGrip),
            ]
        );

    /// <summary>
    /// The ring is turned by 90 to face forwards, then moved to one eye. Pair comes last so that
    /// the second rim gets the same shape, turn and joint.
    /// </summary>
    private static Solid[] Spectacles =>
        (Lathe((5.2f, 0), (5.8f, 0.6f), (6.5f, 0)) with { IsOpen = true })
            .Of(Bronze, Finish.Glow)
            .Fine()
            .Turned(90, 12)
            .Moved(7.6f, 117, 19.4f)
            .On(Joint.Head)
            .Pair();

    /// <summary>
    /// The three motions start from one stance, so a change to a figure's stance shows in each of
    /// them.
    /// </summary>
    private static Creature Person(string name, Face face, Pose stance, Solid[] dress) =>
        new(
            $"Npc_{name}",
            Physique.Human,
            [.. face.Solids, .. dress],
            Stand(stance),
            Idle(stance),
            Walk(stance, vigour: 0.5f)
        );

    /// <summary>
    /// Leaves the height alone, so hems and belts stay where they were.
    /// </summary>
    private static Solid Stout(Solid garment) => garment.Scaled(1.2f, 1, 1.35f);

    /// <summary>
    /// Folds five marks onto the sleeve, each colouring the bands whose number modulo 6 equals its
    /// place in the list. At Y = 100 the band is 22, and 22 % 6 = 4 gives Azure. Remainder 5 has no
    /// colour, so that band keeps the sleeve's own, and the pattern repeats every 27 units.
    /// </summary>
    private static Solid RainbowStriped(Solid sleeve) =>
        new[] { Vermilion, Butter, Jade, Rose, Azure }
            .Index()
            .Aggregate(sleeve, (cloth, stripe) => cloth.Mark(stripe.Item, s => (int)(s.Y / 4.5f) % 6 == stripe.Index));
}
