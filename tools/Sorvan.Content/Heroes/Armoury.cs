/*
 * Holds the six kinds of weapon, each made once with its attack, its carrying hand and five looks.
 * HeroPainter goes through All and paints a part for every grade, naming it by Kind and by its
 * place in Grades, so a new order would give the looks other names. BodyPart takes the attacks
 * from All as well, since most parts of a figure are painted in all of them, and passes Carried to
 * each weapon to settle the hand that holds it.
 */
using static Sorvan.Content.Dyes;
using static Sorvan.Content.Weapons;

namespace Sorvan.Content;

/// <summary>One job's weapon: its attack, how it is carried, and its look at each grade.</summary>
/// <param name="Carry">How it points while the pose leaves it alone.</param>
internal sealed record Armoury(string Kind, Motion Attack, Hand Carry, params Solid[][] Grades)
{
    public static Armoury Swords { get; } =
        new(
            "Sword",
            HumanMotions.Slash(),
            new Hand().Aimed(-0.3f, -0.3f, 0.9f),
            Sword(Bronze, Leather, 52, 3.4f, 0),
            Sword(Steel, Iron, 58, 3.2f, 0),
            Sword(Steel, Gold, 64, 3.1f, 7),
            Sword(Sky, Steel, 68, 3.6f, 10),
            Sword(Butter, Gold, 72, 4.4f, 0)
        );

    /// <summary>
    /// The last grade takes Prongs[1] beside the Crescent, so Prongs must keep at least two
    /// entries, in their order.
    /// </summary>
    public static Armoury Spears { get; } =
        new(
            "Spear",
            HumanMotions.Thrust(),
            new Hand().Aimed(-0.16f, 1, -0.1f),
            Spear(0x9DB05C, Iron, Hemp),
            Spear(Leather, Steel, Vermilion),
            Spear(Crimson, Steel, Saffron, Prongs),
            Spear(Black, Steel, Vermilion, Crescent),
            Spear(Azure, Gold, White, [Crescent, Prongs[1]])
        );

    public static Armoury Fans { get; } =
        new(
            "Fan",
            HumanMotions.Cast(),
            new Hand().Aimed(-0.6f, 0.8f, 0, -15),
            Fan(Ivory, Vermilion, 27),
            Fan(0xC4D49A, Pine, 28),
            Fan(White, Black, 30),
            Fan(Azure, White, 31),
            Fan(Vermilion, Gold, 33)
        );

    /// <summary>
    /// Carried compares with this instance. Records compare arrays by reference, so a property that
    /// built its bows anew at each call would never equal an earlier one, and bows would move to
    /// the right hand.
    /// </summary>
    public static Armoury Bows { get; } =
        new(
            "Bow",
            HumanMotions.Shoot(),
            new Hand().Aimed(0.25f, 1, 0.4f, 40),
            Bow(Tan, Hemp, 2),
            Bow(Leather, Pine, 2.2f),
            Bow(Black, Vermilion, 2.4f),
            Bow(White, Azure, 2.6f),
            Bow(Vermilion, Gold, 3)
        );

    public static Armoury Guns { get; } =
        new(
            "Gun",
            HumanMotions.Fire(),
            new Hand().Aimed(-0.15f, 0.3f, 0.95f),
            Matchlock(Tan, Slate, Leather),
            Matchlock(Leather, Iron, Bronze),
            Matchlock(Black, Steel, Gold),
            Matchlock(Leather, Bronze, Black, barrels: 3),
            Matchlock(Crimson, Gold, Indigo, bore: 3.4f)
        );

    /// <summary>
    /// The only kind with a default Carry, so it brings no aim of its own.
    /// </summary>
    public static Armoury Gauntlets { get; } =
        new(
            "Claw",
            HumanMotions.Punch(),
            default,
            Claws(Hemp, Tan, 1),
            Claws(Leather, Iron, 3),
            Claws(Slate, Steel, 14),
            Claws(Black, Ivory, 11),
            Claws(Crimson, Flame, 19)
        );

    public static IEnumerable<Armoury> All => [Swords, Spears, Fans, Bows, Guns, Gauntlets];

    /// <summary>The pose with this weapon carried in it. A bow is the one weapon of the left hand.</summary>
    public Pose Carried(Pose pose) =>
        this == Bows
            ? pose with
            {
                Left = pose.Left.OrAimedAs(Carry),
            }
            : pose with
            {
                Right = pose.Right.OrAimedAs(Carry),
            };
}
