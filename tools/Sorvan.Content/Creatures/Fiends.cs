/*
 * Builds three two-legged monsters on the human physique, each from a list of coloured solids and
 * six motions. Bandit and Goblin derive a stance from Crouched and pass it with their solids to
 * Fighter, which supplies the motions and the name prefix. RestlessDead fills in its Creature
 * directly, with a stand, walk and attack of its own. Nothing is cached: reading a property builds
 * the creature again.
 */
using static Sorvan.Content.Dyes;
using static Sorvan.Content.Garments;
using static Sorvan.Content.HumanMotions;
using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>The monsters that go on two legs.</summary>
internal static class Fiends
{
    public static Creature Bandit
    {
        get
        {
            // Skin repeats the Weathered that BareArms gets below; change one without the other
            // and the face and arms no longer match.
            var face = Face.Man with { Skin = Weathered, Frown = 0.42f, Lid = 2, BrowWeight = 1.6f };
            // Only the right hand is replaced; the lean, left hand and feet stay those of
            // Crouched. The aim is mostly forward (+Z), a little down and outward.
            var stance = Crouched with { Right = Right(-31, 66, 14).Aimed(-0.3f, -0.3f, 0.9f) };
            var hair = new Hair(0x302830);
            // The black Ball is the mask: Cut drops what lies above a line that falls from 114 at
            // the middle to 111.6 at Side 20, leaving the eyes bare, and drops the back of the
            // ball behind Z -6. The Strip hangs from it as the loose end. The hemp fringe is
            // turned only through 40 to 320 degrees, so the front of the chest stays clear.
            return Fighter(
                "Bandit",
                stance,
                [
                    .. face.Solids,
                    hair.Scalp,
                    .. hair.Tufts(7, 80, 280, 100, 5),
                    .. Hats.Kerchief(Crimson),
                    Ball(0, 120.5f, 2, 20.4f, 21, 19.6f)
                        .Of(Black)
                        .Cut(s => s.Y > 114 - s.Side * 0.12f || s.Z < -6)
                        .On(Joint.Head),
                    Strip(Vector3.UnitZ, 0.4f, (0, 107, 16, 9), (0, 92, 18, 0.6f)).Of(Black).On(Joint.Head),
                    Coat(0x6C6458, Bark, 46),
                    Vest(0x94683E, Hemp, 50, 7),
                    .. BareArms(Weathered, Black),
                    .. Sash(Crimson, ease: 1.4f),
                    .. Solids.Spread(
                        8,
                        40,
                        320,
                        round => Tube((0, 99, 8, 5), (0, 94, 19, 0.8f)).Of(Hemp).Turned(yaw: round).On(Joint.Chest)
                    ),
                    .. Trousers(0x4C4A44, Hemp, Straw),
                    .. Weapons.Sword(Steel, Slate, 54, 5.4f, 11),
                ]
            );
        }
    }

    public static Creature Goblin
    {
        get
        {
            // One skin colour for the face, ears, trunk, arms and legs, so a change here keeps
            // them matched.
            const int Hide = 0xDB5A44;
            var face = new Face(Hide)
            {
                Iris = Flame,
                Frown = 0.45f,
                Lid = 3.6f,
                BrowWeight = 2,
                Lips = Pitch,
                Smile = 0.12f,
            };
            // These values replace those of Crouched and do not add to them: the body drops 10,
            // not 15. The lean of 9 and the left hand carry over. The right hand is aimed almost
            // straight up, which raises the club.
            var stance = Crouched with
            {
                Shift = new(0, -10, 0),
                LeftFoot = new(10, 0, 4),
                RightFoot = new(-10, 0, -4),
                Straddle = 0.6f,
                Right = Right(-36, 74, 12).Aimed(-0.35f, 1, 0.1f),
            };
            var hair = new Hair(0x2A4A5C);
            // Everything that must grow with the head belongs in this array, placed at ordinary
            // human head height. A piece put straight into the list below would miss the
            // enlargement and come apart from the face.
            Solid[] head =
            [
                .. face.Solids,
                hair.Scalp,
                .. hair.Tufts(8, 55, 305, 50, 10),
                .. hair.Tufts(6, 95, 265, 92, 9),
                Tube((0, 135, 10, 5.4f), (0, 148, 14, 3.8f), (0, 161, 12, 0.4f))
                    .Of(Butter)
                    .Tint(Tan, s => Spot.Ridge(s.Y / 5))
                    .On(Joint.Head),
                .. Tube((5, 106, 17.5f, 1.9f), (6.6f, 113, 20, 0.3f)).Of(White).On(Joint.Head).Pair(),
                .. Strip(Vector3.UnitZ, 0.4f, (18, 116, 2, 5), (26, 119, 1, 4), (34, 126, 0, 0.4f))
                    .Of(Hide, Finish.Skin)
                    .On(Joint.Head)
                    .Pair(),
            ];
            // The head is enlarged about height 106: move that level to the origin, scale, then
            // lift it to 102 and 3 forward. The horn tip at 161 becomes 55, then 66, then 168.
            // Scaling before the first move would push the head far upward. On the club, each
            // spike starts y / 7 off the axis, 3.7 at height 26 and 7.7 at 54, so its root stays
            // inside the widening wood, and the yaw of y * 49 winds the spikes round it.
            return Fighter(
                "Goblin",
                stance,
                [
                    .. head.Each(solid => solid.Moved(0, -106, 0).Scaled(1.25f, 1.2f, 1.2f).Moved(0, 102, 3)),
                    Trunk(56, 1).Of(Hide, Finish.Skin),
                    Ball(0, 73, 4, 19, 17, 17).Of(Hide, Finish.Skin).Tint(Fair, s => (s.Z - 14) / 14).On(Joint.Chest),
                    .. BareArms(Hide, Gold, 7),
                    Lathe((19.5f, 66), (21.5f, 56), (24, 38))
                        .Of(Saffron)
                        .Mark(Pitch, s => Spot.Wave(s.Round * 10 + Spot.Wave(s.Y / 14) * 0.25f) < 0.3f)
                        .Cut(s => s.Y < 38 + 6 * Spot.Wave(s.Round * 9))
                        .Moved(0, 0, 2)
                        .Draped(),
                    .. Tube((7, 55, 0, 8), (8, 32, 1.5f, 7)).Of(Hide, Finish.Skin).On(Joint.LeftThigh).Pair(),
                    .. Tube((8, 32, 1.5f, 7), (8, 8, 0, 5)).Of(Hide, Finish.Skin).On(Joint.LeftShin).Pair(),
                    .. Ball(8, 4.4f, 4, 6.4f, 4.6f, 10).Of(Hide, Finish.Skin).On(Joint.LeftFoot).Pair(),
                    Tube((0, -8, 0, 2.6f), (0, 14, 0, 3.8f), (0, 50, 0, 9.5f))
                        .Of(Leather)
                        .Streaked(7, 0.3f)
                        .On(Joint.RightGrip),
                    .. Solids.Spread(
                        11,
                        26,
                        54,
                        y =>
                            Tube((0, y, y / 7, 2.4f), (0, y + 1, y / 7 + 7.5f, 0.3f))
                                .Of(Gold, Finish.Metal)
                                .Turned(yaw: y * 49)
                                .On(Joint.RightGrip)
                    ),
                ]
            ) with
            {
                Scale = 0.8f,
            };
        }
    }

    /// <summary>It floats in its burial robe, arms held out, with a paper charm on its brow.</summary>
    public static Creature RestlessDead
    {
        get
        {
            const int Pallor = 0xB4D2CC;
            const int Shroud = 0xDCE2E4;
            var face = new Face(Pallor)
            {
                Iris = 0x7CF4FF,
                Frown = -0.1f,
                Lid = 3.8f,
                Lips = Indigo,
                Smile = -0.14f,
                Blush = 0,
                BrowWeight = 0.4f,
            };
            // Every pose below starts from this one, so the nod of 6 runs through the drifting and
            // the attack alike.
            var stance = new Pose
            {
                Leap = new(0, 7, 0),
                Lean = 9,
                Nod = 6,
                Left = Left(17, 85, 40),
                Right = Right(-17, 81, 38),
            };
            var hair = new Hair(0x222430);
            // Stand and Walk share this bobbing, differing in pace and tilt. The height swings
            // from 4 to 10 about the stance's own 7. The hands follow the cosine, so they move a
            // quarter cycle apart from the body, one rising 3 while the other sinks 3.
            Motion Drift(string name, float seconds, float tilt) =>
                Motion.Cycle(
                    name,
                    seconds,
                    6,
                    (sin, cos) =>
                        stance with
                        {
                            Leap = new(0, 7 + 3 * sin, 0),
                            Tilt = tilt,
                            Left = stance.Left.Moved(0, 3 * cos, 0),
                            Right = stance.Right.Moved(0, -3 * cos, 0),
                        }
                );
            // The wind-up: higher, drawn back and leaning backwards, with the hands wide and above
            // the shoulders.
            var rear = stance with
            {
                Leap = new(0, 14, -6),
                Lean = -12,
                Left = Left(33, 118, 10),
                Right = Right(-33, 118, 10),
            };
            // The strike goes the other way: 28 further forward than the wind-up, leaning from -12
            // to 26, with the hands close together and low in front.
            var claw = stance with
            {
                Leap = new(0, 6, 22),
                Lean = 26,
                Left = Left(12, 72, 50),
                Right = Right(-12, 72, 50),
            };
            // Repeating rear and claw in the attack holds each pose, and the stance at both ends
            // lets it join the other motions. The three nails fan out: x of -3, 0 and 3 gives
            // roots at 18, 21 and 24 but tips at 15.6, 21 and 26.4. They are built for the left
            // forearm and Pair supplies the right.
            return new(
                "Mon_Corpse",
                Physique.Human,
                [
                    .. face.Solids,
                    hair.Scalp,
                    .. hair.Loose(62),
                    .. hair.Parting,
                    .. hair.Sidelocks(72),
                    Strip(Vector3.UnitZ, 0.1f, (0, 139, 15, 3.8f), (0, 130, 23, 3.8f), (0, 114, 22.5f, 3.8f))
                        .Of(Butter)
                        .Mark(Vermilion, s => s.Side < 2.4f && Spot.Wave(s.Y / 4 + s.X / 5) < 0.45f)
                        .On(Joint.Head),
                    Coat(Shroud, Ash, 0)
                        .Tint(0x5C8C9C, s => (44 - s.Y) / 50)
                        .Cut(s => s.Y < 4 + 16 * Spot.Wave(s.Round * 9)),
                    .. Arms(Shroud, Ash, 8, Pallor),
                    .. Sash(Straw),
                    .. Solids
                        .Spread(
                            3,
                            -3,
                            3,
                            x =>
                                Tube(
                                        (21 + x, 54, 1, 1.4f),
                                        (21 + x * 1.6f, 46, -1, 1.1f),
                                        (21 + x * 1.8f, 42, -5, 0.3f)
                                    )
                                    .Of(Pallor, Finish.Skin)
                                    .On(Joint.LeftForearm)
                        )
                        .Pair(),
                ],
                Drift("Stand", 1.8f, 0),
                Idle(stance),
                Drift("Walk", 1, 8),
                Motion.Once("Atk", AttackSeconds, stance, rear, rear, rear, claw, claw, claw, stance),
                Flinch(stance),
                Fall(stance)
            );
        }
    }

    /// <summary>
    /// Ready lowered by 5 and leaning forward, left foot ahead and right foot behind. The right
    /// hand is left as Ready has it, so each fighter sets its own for its weapon.
    /// </summary>
    private static Pose Crouched =>
        Ready with
        {
            Shift = new(0, -5, 0),
            Lean = 9,
            Left = Left(30, 66, 10),
            LeftFoot = new(6, 0, 6),
            RightFoot = new(-6, 0, -6),
        };

    /// <summary>
    /// The name comes without its prefix, which is added here. The motions go by position as stand,
    /// idle, walk, attack, flinch and fall, so two swapped by mistake would still compile. Slash is
    /// called without the stance, so changing a fighter's stance leaves its attack as it was.
    /// </summary>
    private static Creature Fighter(string name, Pose stance, Solid[] solids) =>
        new(
            $"Mon_{name}",
            Physique.Human,
            solids,
            Stand(stance),
            Idle(stance),
            Walk(stance, vigour: 0.8f),
            Slash(),
            Flinch(stance),
            Fall(stance)
        );
}
