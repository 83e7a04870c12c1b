/*
 * Fits a four-legged animal to Physique and Pose by using the arms as forelegs and the legs as
 * hind legs. Its motions are lists or cycles of poses, for which Rearing, Struck and Footfall
 * supply the shared parts. Legs takes its points from Physique, so the solids follow the same
 * measurements as the joints that move them.
 */
using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>The frame of a four-legged animal, with legs to fit it and its ways of moving.</summary>
/// <param name="Height">Of the middle of its trunk.</param>
/// <param name="Reach">From its middle to its forelegs, and to its hind legs.</param>
/// <param name="Stance">From its middle to either side's legs.</param>
internal sealed record Quadruped(float Height, float Reach, float Stance, Vector3 Neck, Vector3 Jaw, Vector3 Tail)
{
    /// <summary>
    /// The height at which all four legs end, whatever the animal's size. The hind leg's middle is
    /// at 0.42 of Height, so it stays above this only while Height is over about 9.5.
    /// </summary>
    private const float Ankle = 4;

    /// <summary>
    /// The limbs given are the left ones. At Height 40 the foreleg's middle is 18 high and 2 ahead
    /// of its ends, and the hind leg's is 16.8 high and 5.6 behind.
    /// </summary>
    public Physique Physique =>
        new(
            Hips: new(0, Height, -Reach),
            Waist: new(0, Height, 0),
            Neck,
            Arm: new(new(Stance, Height - 2, Reach), new(Stance, Height * 0.45f, Reach + 2), new(Stance, Ankle, Reach)),
            Leg: new(
                new(Stance, Height - 2, -Reach),
                new(Stance, Height * 0.42f, -Reach - Height * 0.14f),
                new(Stance, Ankle, -Reach)
            )
        )
        {
            Jaw = Jaw,
            Tail = Tail,
            Locks = Neck,
        };

    /// <summary>Motions are measured for an animal of height 40.</summary>
    private float Size => Height / 40;

    public Motion Stand =>
        Motion.Cycle("Stand", 1.4f, 4, (sin, cos) => new() { Shift = new(0, (cos - 1) * 0.5f, 0), Swish = 9 * sin });

    /// <summary>Sniffs the ground, and looks about.</summary>
    public Motion Sniff(string name)
    {
        var down = new Pose
        {
            Tilt = 5,
            Nod = 26,
            Swish = 14,
        };
        var half = new Pose { Tilt = 2, Nod = 12 };
        var aside = new Pose { Glance = 22, Swish = -14 };
        // The poses run at one rate, so repeating one holds it for longer.
        return Motion.Once(
            name,
            HumanMotions.IdleSeconds,
            half,
            down,
            down with
            {
                Nod = 32,
                Swish = -14,
            },
            down,
            half,
            aside,
            aside,
            aside
        );
    }

    /// <summary>Up on its hind legs.</summary>
    public Motion Beg(string name) =>
        Motion.Once(
            name,
            1.2f,
            Rearing(14),
            Rearing(30),
            Rearing(30) with
            {
                Swish = 20,
            },
            Rearing(30),
            Rearing(30) with
            {
                Swish = 20,
            },
            Rearing(14)
        );

    /// <summary>
    /// Lengths are multiplied by Size and angles are not. Leap carries it forwards by 10, then 22,
    /// then 8 times Size, so at Height 20 the bite is 11 units ahead.
    /// </summary>
    public Motion Pounce
    {
        get
        {
            var crouch = new Pose
            {
                Shift = new Vector3(0, -6, -7) * Size,
                Tilt = 4,
                Nod = 14,
                Stream = 15,
            };
            // The tilt and the paws come from Rearing, whose Nod of -6 is replaced.
            var spring = Rearing(22) with { Leap = new Vector3(0, 5, 10) * Size, Jaw = 32, Nod = -14 };
            var bite = new Pose
            {
                Leap = new Vector3(0, 0, 22) * Size,
                Shift = new Vector3(0, -3, 5) * Size,
                Tilt = 7,
                Nod = 12,
                Jaw = 14,
                Stream = 25,
            };
            var back = new Pose { Leap = new Vector3(0, 0, 8) * Size };
            return Motion.Once(
                "Atk",
                HumanMotions.AttackSeconds,
                crouch,
                crouch,
                crouch,
                spring,
                bite,
                bite,
                back,
                back
            );
        }
    }

    public Motion Flinch =>
        Motion.Once("Hit", 0.3f, Struck, Struck, new Pose { Shift = new Vector3(0, -2, -3) * Size });

    /// <summary>
    /// Fall keeps the Shift, Tilt and Stream of this recoil to its end, so a change here alters
    /// both motions.
    /// </summary>
    private Pose Struck =>
        new()
        {
            Shift = new Vector3(0, -3, -7) * Size,
            Tilt = -5,
            Nod = -18,
            Jaw = 22,
            Stream = -20,
        };

    /// <summary>Over on its side, which is that far from its middle.</summary>
    public Motion Fall(float flank)
    {
        // With Height 40 and flank 8, a share of 0.25 gives a Keel of 21.5 and a Leap of (10, 2,
        // 0), and a share of 1 gives 86 and (40, 8, 0).
        Pose Keeled(float share) =>
            Struck with
            {
                Keel = 86 * share,
                Leap = new(Height * share, flank * share, 0),
                Nod = 10 * share,
                Jaw = 12,
            };
        return Motion.Once("Dying", 0.6f, Struck, Keeled(0.25f), Keeled(0.65f), Keeled(1));
    }

    /// <summary>Diagonal legs move together.</summary>
    public Motion Trot(string name, float seconds) =>
        Motion.Cycle(
            name,
            seconds,
            6,
            (sin, cos) =>
                new()
                {
                    Shift = new(0, (-1 - 2 * cos * cos) * Size, 0),
                    Nod = 4 * sin,
                    Left = new(Footfall(sin, cos)),
                    Right = new(Footfall(-sin, -cos)),
                    LeftFoot = Footfall(-sin, -cos),
                    RightFoot = Footfall(sin, cos),
                    Stream = 14,
                    Swish = 10 * sin,
                }
        );

    /// <summary>All four legs, with a radius at the top and at the foot.</summary>
    public Solid[] Legs(float haunch, float shank, Func<Solid, Solid> coat, int feet)
    {
        // Both tubes have the same radius at limb.Middle, so they meet evenly though they follow
        // different joints. On comes after coat, and so overrides any joint that coat sets. The
        // foot is not passed through coat.
        Solid[] Leg(Limb limb, float top, Joint upper, Joint lower) =>
            [
                coat(Tube(Knot(limb.Root, top), Knot(limb.Middle, shank * 1.15f))).On(upper),
                coat(Tube(Knot(limb.Middle, shank * 1.15f), Knot(limb.End, shank))).On(lower),
                Ball(limb.End.X, shank * 0.75f, limb.End.Z + shank * 0.35f, shank * 1.2f, shank * 0.85f, shank * 1.45f)
                    .Of(feet)
                    .On(lower),
            ];
        // Pair gives each mirrored solid the next Joint value, so the left joints must be named
        // here.
        return Solids.Pair([
            .. Leg(Physique.Arm, haunch * 0.85f, Joint.LeftArm, Joint.LeftForearm),
            .. Leg(Physique.Leg, haunch, Joint.LeftThigh, Joint.LeftShin),
        ]);
    }

    /// <summary>A pair of eyes that stand a little out of the head.</summary>
    public static Solid[] Eyes(float x, float y, float z, float radius, int iris = Dyes.Pitch) =>
        Ball(0, 0, 0, radius, radius, radius * 0.6f)
            .Of(Dyes.Pitch, Finish.Glow)
            .Mark(iris, s => s.In(0, -radius * 0.1f, radius * 0.8f, radius * 0.7f) && s.Side > radius * 0.24f)
            .Mark(
                Dyes.White,
                s => (s with { X = s.X - radius * 0.2f }).In(0, radius * 0.35f, radius * 0.28f, radius * 0.28f)
            )
            .Fine()
            .Turned(pitch: -12, yaw: 35)
            .Moved(x, y, z)
            .On(Joint.Head)
            .Pair();

    private static (float, float, float, float) Knot(Vector3 at, float radius) => (at.X, at.Y, at.Z, radius);

    private Pose Rearing(float degrees)
    {
        // With Reach 28 and Height 40, 14 degrees give a paw height of 23 and 30 degrees give 39.
        // The right paw goes 15% further, so that the two differ.
        var paw = new Vector3(0, degrees * Reach / 28 + 9 * Size, 10 * Size);
        return new()
        {
            Tilt = -degrees,
            Left = new(paw),
            Right = new(paw * 1.15f),
            Nod = -6,
        };
    }

    /// <summary>
    /// The foot rises only while sin is negative, when a growing angle takes cos from -1 to 1, so
    /// it swings forwards raised and comes back low. Negating both arguments gives the opposite
    /// point of the stride.
    /// </summary>
    private Vector3 Footfall(float sin, float cos) => new Vector3(0, 8 * MathF.Max(0, -sin), 12 * cos) * Size;
}
