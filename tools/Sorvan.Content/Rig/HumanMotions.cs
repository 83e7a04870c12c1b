/*
 * Builds the clips of a human body, each as a list of poses that Physique.Solve can later turn
 * into joint matrices. A pose is derived from another using "with", which replaces a whole
 * property and keeps those not named, so the base chosen matters as much as the values. Hands are
 * written as places in the resting model and stored as offsets. Each attack lists nine poses over
 * AttackSeconds, a twelfth of a second apiece, so repeating a pose sets the timing, and adding one
 * would speed up all the others.
 */
namespace Sorvan.Content;

/// <summary>How people move. The everyday motions start from a stance, which may be a character's own.</summary>
internal static class HumanMotions
{
    /// <summary>The length of an attack at normal speed, which the client waits for.</summary>
    public const float AttackSeconds = 0.75f;

    /// <summary>
    /// Idle shares this among ten glances, 0.15 seconds each.
    /// </summary>
    public const float IdleSeconds = 1.5f;

    /// <summary>
    /// The small drop lets the legs reach the parted feet. At full height the left hip would be
    /// 50.13 from its ankle, just past the leg's limit of about 50.05; lowered by 0.6 it is 49.5
    /// away.
    /// </summary>
    public static Pose Ready { get; } =
        new()
        {
            Shift = new(0, -0.6f, 0),
            Left = Left(25, 60, 6),
            Right = Right(-25, 61, 9),
            LeftFoot = new(2.5f, 0, 2),
            RightFoot = new(-2.5f, 0, -2),
        };

    /// <summary>Left foot forward, knees bent.</summary>
    private static Pose Braced =>
        Ready with
        {
            Shift = new(0, -4, 0),
            LeftFoot = new(3, 0, 11),
            RightFoot = new(-4, 0, -11),
        };

    /// <summary>
    /// The rear foot is now 20 behind the hips, so they must sink: at 8 lower the leg spans about
    /// 47, where at full height it would need 54 and fall short. Hands move with Shift too, and so
    /// land 9 further forward than written.
    /// </summary>
    private static Pose Lunge =>
        Braced with
        {
            Shift = new(0, -8, 9),
            Lean = 14,
            Stream = 22,
            LeftFoot = new(3, 0, 22),
        };

    /// <summary>
    /// Takes a place in the resting model, before Shift, and subtracts the resting hand at (21, 56,
    /// 1): Left(25, 60, 6) stores (4, 4, 5). SolveSide adds the rest back. Without Aimed, the aim
    /// stays zero.
    /// </summary>
    public static Hand Left(float x, float y, float z) => new(new Vector3(x, y, z) - Physique.Human.Arm.End);

    /// <summary>
    /// The right hand rests at (-21, 56, 1), so x is normally negative here; nothing is mirrored
    /// for the caller.
    /// </summary>
    public static Hand Right(float x, float y, float z) => new(new Vector3(x, y, z) - Physique.Human.Arm.Mirrored.End);

    /// <summary>
    /// The cosine runs 1, 0, -1, 0, so the body sinks by 0, 0.55, 1.1 and 0.55. It never rises
    /// above the stance, which could pull the legs past their reach.
    /// </summary>
    public static Motion Stand(Pose stance) =>
        Motion.Cycle(
            "Stand",
            1.6f,
            4,
            (_, cos) => stance with { Shift = stance.Shift + new Vector3(0, (cos - 1) * 0.55f, 0) }
        );

    /// <summary>A look to each side.</summary>
    public static Motion Idle(Pose stance) =>
        Motion.Once(
            "Idle",
            IdleSeconds,
            [.. new[] { 14, 28, 28, 28, 14, -14, -28, -28, -28, -14 }.Select(glance => stance with { Glance = glance })]
        );

    /// <param name="vigour">1 for a hero's trot, less for a stroll.</param>
    public static Motion Walk(Pose stance, float vigour = 1) =>
        Motion.Cycle(
            "Walk",
            1.1f - 0.44f * vigour,
            8,
            (sin, cos) =>
                stance with
                {
                    Shift = new(0, (-1.2f - 2.6f * cos * cos) * vigour, 0),
                    Lean = stance.Lean + 7 * vigour,
                    Twist = -10 * cos * vigour,
                    LeftFoot = Footfall(sin, cos) * vigour,
                    RightFoot = Footfall(-sin, -cos) * vigour,
                    Left = stance.Left.Moved(0, 4 * vigour, -12 * cos * vigour * vigour),
                    Right = stance.Right.Moved(0, 4 * vigour, 10 * cos * vigour * vigour),
                    Stream = 16 * vigour,
                    Swish = 9 * MathF.Round(sin),
                }
        );

    /// <summary>A cut from over the shoulder, down and across.</summary>
    public static Motion Slash()
    {
        var lift = Braced with
        {
            Twist = -20,
            Right = Right(-30, 92, 10).Aimed(-0.3f, 1, -0.1f),
            Left = Left(22, 72, 16),
        };
        // The blade tips back behind the shoulder and waits there for two poses; the left hand
        // stays as in lift.
        var high = lift with { Twist = -38, Lean = -6, Right = Right(-31, 116, -8).Aimed(-0.1f, 0.6f, -0.8f) };
        // Starting from Lunge drops the wound-up twist to zero and throws the body forward in one
        // step.
        var fall = Lunge with
        {
            Lean = 6,
            Right = Right(-20, 104, 30).Aimed(-0.15f, 0.8f, 0.6f),
            Left = Left(27, 68, 4),
        };
        var cut = Lunge with { Twist = 30, Right = Right(-3, 76, 42).Aimed(0.25f, -0.05f, 1), Left = Left(29, 66, -8) };
        var through = cut with { Twist = 42, Right = Right(9, 66, 32).Aimed(0.75f, -0.42f, 0.5f) };
        var back = Braced with { Twist = 10, Right = Right(-18, 64, 22).Aimed(-0.1f, 0.3f, 1) };
        return Motion.Once("Atk", AttackSeconds, lift, high, high, fall, cut, through, through, back, back);
    }

    /// <summary>A two-handed thrust.</summary>
    public static Motion Thrust()
    {
        // Both hands must lie along the shaft. From right to left hand is (5, 8, 28), close to the
        // aim of (0.14, 0.3, 1), so move the hands and the aim together.
        var level = Braced with
        {
            Twist = -40,
            Right = Right(-15, 72, -4).Aimed(0.14f, 0.3f, 1),
            Left = Left(-10, 80, 24),
        };
        var drawn = level with
        {
            Shift = new(0, -5, -5),
            Twist = -56,
            Right = Right(-17, 76, -20).Aimed(0.14f, 0.08f, 1),
            Left = Left(-11, 78, 16),
        };
        // With Shift counted, the right hand's target leaps from z = -25 to 35 in a single pose,
        // which gives the thrust its snap.
        var struck = Lunge with
        {
            Twist = -22,
            Right = Right(-9, 80, 26).Aimed(0.08f, 0.02f, 1),
            Left = Left(-6, 81, 42),
        };
        // The hand eases back 8 in all: 5 by Moved, which keeps the aim, and 3 by the smaller
        // Shift.
        var held = struck with { Shift = new(0, -7, 6), Stream = 0, Right = struck.Right.Moved(0, 0, -5) };
        return Motion.Once("SpearAtk", AttackSeconds, level, drawn, drawn, drawn, struck, struck, held, held, level);
    }

    /// <summary>A spell gathered overhead and swept towards the foe.</summary>
    public static Motion Cast()
    {
        var gather = Ready with { Twist = 16, Right = Right(-2, 82, 21).Aimed(0.4f, 0.9f, 0), Left = Left(14, 76, 18) };
        // Leap lifts the feet as well, where Shift would leave them on the ground. The roll grows
        // from here, -30, -40, then -75, turning what is held about its own length.
        var raised = Ready with
        {
            Leap = new(0, 3, 0),
            Lean = -8,
            Twist = -24,
            Right = Right(-33, 120, 2).Aimed(-0.3f, 1, -0.35f, -30),
            Left = Left(8, 86, 20),
        };
        var sweep = Braced with
        {
            Stream = 22,
            Right = Right(-27, 102, 27).Aimed(-0.3f, 1, 0, -40),
            Left = Left(28, 78, 6),
        };
        var loosed = Lunge with
        {
            Twist = 28,
            Right = Right(-4, 88, 44).Aimed(0, 0.7f, 0.7f, -75),
            Left = Left(36, 80, -12),
        };
        var back = Braced with { Right = Right(-20, 72, 24).Aimed(-0.3f, 0.9f, 0.1f) };
        return Motion.Once(
            "FanAtk",
            AttackSeconds,
            gather,
            gather,
            raised,
            raised,
            sweep,
            loosed,
            loosed,
            loosed,
            back
        );
    }

    public static Motion Shoot()
    {
        // While Nocked is set, StringBow runs the string to the right hand and the arrow from
        // there past the bow hand, so the gap between the hands is the draw.
        var nock = Braced with
        {
            Nocked = true,
            Twist = -35,
            Left = Left(4, 84, 32).Aimed(0.25f, 1, 0.15f, -14),
            Right = Right(-2, 86, 17),
        };
        var half = nock with { Twist = -55, Left = Left(1, 95, 45).Aimed(0.18f, 1, 0, -14), Right = Right(-9, 96, 16) };
        var full = half with { Twist = -70, Lean = -4, Right = Right(-14, 98, 0) };
        // Clearing Nocked straightens the string and shrinks the arrow to nothing in the same
        // pose. The twist and lean of the full draw remain.
        var loosed = full with { Nocked = false, Stream = 22, Right = Right(-24, 100, -18) };
        var back = Braced with { Twist = -25, Left = Left(14, 74, 28).Aimed(0.25f, 1, 0.3f) };
        return Motion.Once("ArAtk", AttackSeconds, nock, half, full, full, full, loosed, loosed, back, back);
    }

    /// <summary>The kick comes after half a second, with the muzzle's flash.</summary>
    public static Motion Fire()
    {
        var raise = Braced with
        {
            Twist = -25,
            Right = Right(-13, 78, 14).Aimed(0.15f, 0.45f, 1),
            Left = Left(-7, 86, 30),
        };
        var aim = Braced with
        {
            Twist = -42,
            Lean = 5,
            Right = Right(-10, 96, 18).Aimed(0.1f, 0.06f, 1),
            Left = Left(-7, 96, 38),
        };
        var kick = aim with
        {
            Shift = new(0, -4, -5),
            Lean = -9,
            Stream = 22,
            Right = Right(-10, 98, 13).Aimed(0.1f, 0.42f, 1),
            Left = Left(-7, 104, 30),
        };
        // One raise and five aims put six poses, or half a second, before the kick; keep that
        // count if the poses are changed.
        return Motion.Once("zFireAtk", AttackSeconds, raise, aim, aim, aim, aim, aim, kick, kick, raise);
    }

    /// <summary>A jab, and then the blow, which lands after three tenths of a second.</summary>
    public static Motion Punch()
    {
        var guard = Braced with { Twist = -18, Left = Left(13, 90, 24), Right = Right(-15, 84, 15) };
        var jab = guard with { Shift = new(0, -5, 4), Twist = -42, Left = Left(4, 93, 48), Right = Right(-21, 80, 2) };
        var coil = guard with { Shift = new(0, -7, -2), Twist = -46, Right = Right(-25, 80, -12) };
        // The fist's target is about 43 from the shoulder and the arm is only 37.7 long, so Reach
        // stops short and draws the arm straight. It shows from 0.25 to 0.5 seconds.
        var blow = Lunge with { Twist = 46, Left = Left(22, 78, 2), Right = Right(-3, 92, 58) };
        return Motion.Once("FighterAtk", AttackSeconds, guard, jab, coil, blow, blow, blow, guard, guard, guard);
    }

    /// <summary>
    /// The blow holds for 0.2 seconds and the recovery for 0.1, with the hands already back in the
    /// stance.
    /// </summary>
    public static Motion Flinch(Pose stance)
    {
        var struck = Reeling(stance);
        return Motion.Once("Hit", 0.3f, struck, struck, stance with { Shift = new(0, -3, -2), Lean = -5 });
    }

    /// <summary>Over backwards, to lie across the place where it stood.</summary>
    public static Motion Fall(Pose stance)
    {
        var struck = Reeling(stance);
        // A new pose, so nothing of the stance lingers. Toppling about the heels lays the neck
        // near z = -103; the Leap of 52 brings it to -51 with the feet near 52, centring the body.
        var lying = new Pose
        {
            Topple = 88,
            Leap = new(0, 13, 52),
            Glance = 25,
            Nod = 10,
            Stream = -40,
            Left = Left(44, 76, -6).Aimed(0.5f, -1, 0),
            Right = Right(-42, 100, -6).Aimed(-1, -0.6f, 0),
            LeftFoot = new(7, 0, -4),
            RightFoot = new(-5, 7, -4),
        };
        // Five poses of 0.12 seconds. The height of Leap goes 4, 12, 17, then 13, so the body
        // settles at the end.
        return Motion.Once(
            "Dying",
            0.6f,
            struck,
            struck with
            {
                Topple = 22,
                Leap = new(0, 4, 8),
            },
            lying with
            {
                Topple = 55,
                Leap = new(0, 12, 28),
                Stream = 0,
            },
            lying with
            {
                Leap = new(0, 17, 48),
            },
            lying
        );
    }

    /// <summary>
    /// Hands move relative to the stance and the feet stay planted, but Shift, Lean and Nod replace
    /// the stance's own.
    /// </summary>
    private static Pose Reeling(Pose stance) =>
        stance with
        {
            Shift = new(0, -4, -6),
            Lean = -16,
            Nod = -14,
            Left = stance.Left.Moved(6, 12, 0),
            Right = stance.Right.Moved(-6, 12, 0),
        };

    /// <summary>Back along the ground, and forwards through the air.</summary>
    private static Vector3 Footfall(float sin, float cos) =>
        new(0, 12 * MathF.Max(0, -sin) + 3 * MathF.Max(0, -cos), 18 * cos);
}
