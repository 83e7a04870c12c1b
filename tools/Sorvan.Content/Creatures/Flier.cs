/*
 * Turns two measurements into a skeleton and a set of motions for winged creatures. Height and
 * Shoulder place the joints in Physique; of the motions, only Fall depends on them, through
 * Fallen, which needs Height to reach the ground. The rest move relative to the body and suit any
 * size.
 */
namespace Sorvan.Content;

/// <summary>The frame of a bat or a bird, and its ways of moving. It has wings, and no limbs that bend.</summary>
/// <param name="Height">Of the middle of its body.</param>
/// <param name="Shoulder">From its middle to the root of a wing.</param>
internal sealed record Flier(float Height, float Shoulder)
{
    /// <summary>
    /// Joints are set off from the body's middle: Height 60 and Shoulder 8 put the neck at 68 and
    /// the wing root at (8, 65, 0). Whatever is not named here stays human.
    /// </summary>
    public Physique Physique =>
        Physique.Human with
        {
            IsUpright = false,
            Hips = new(0, Height, 0),
            Waist = new(0, Height, 0),
            Neck = new(0, Height + 8, 6),
            Tail = new(0, Height, -10),
            Arm = Physique.Human.Arm with { Root = new(Shoulder, Height + 5, 0) },
        };

    public Motion Swoop
    {
        get
        {
            var rise = new Pose
            {
                Leap = new(0, 14, -8),
                Tilt = -15,
                Flap = 42,
            };
            var dive = new Pose
            {
                Leap = new(0, -2, 14),
                Tilt = 16,
                Flap = 24,
            };
            var bite = new Pose
            {
                Leap = new(0, -14, 32),
                Tilt = 6,
                Nod = 12,
                Flap = -48,
            };
            // Flap runs -20, 42, 42, 24, -48, -48, 30, so the great wingbeat lands with the bite,
            // held for two poses.
            return Motion.Once(
                "Atk",
                HumanMotions.AttackSeconds,
                rise with
                {
                    Flap = -20,
                },
                rise,
                rise,
                dive,
                bite,
                bite,
                dive with
                {
                    Tilt = 0,
                    Flap = 30,
                }
            );
        }
    }

    /// <summary>
    /// The last pose eases only tilt and flap; the backward leap and the nod of -20 remain.
    /// </summary>
    public Motion Flinch => Motion.Once("Hit", 0.3f, Struck, Struck, Struck with { Tilt = -10, Flap = -15 });

    public Motion Fall =>
        Motion.Once("Dying", 0.6f, Struck, Fallen(0.3f) with { Flap = 50 }, Fallen(0.7f) with { Flap = 40 }, Fallen(1));

    private static Pose Struck =>
        new()
        {
            Leap = new(0, 4, -9),
            Tilt = -28,
            Nod = -20,
            Flap = 36,
        };

    /// <summary>
    /// The body sinks as Flap grows: at sin 1 it is 3 down with Flap 42, at sin -1 it is 3 up with
    /// Flap -34.
    /// </summary>
    public Motion Hover(string name, float seconds, float tilt = 0) =>
        Motion.Cycle(
            name,
            seconds,
            6,
            (sin, cos) =>
                new()
                {
                    Leap = new(0, -3 * sin, 0),
                    Tilt = tilt,
                    Flap = 38 * sin + 8 * cos + 4,
                    Stream = 6 * cos,
                }
        );

    /// <summary>A whole turn in the air, over backwards or sideways.</summary>
    public Motion Tumble(string name, bool sideways) =>
        Motion.Once(
            name,
            0.8f,
            [
                .. Enumerable
                    .Range(0, 8)
                    .Select(eighth => new Pose
                    {
                        Flap = eighth % 2 == 0 ? 35 : -20,
                        Topple = sideways ? 0 : eighth * 45,
                        Keel = sideways ? eighth * 45 : 0,
                    }),
            ]
        );

    /// <summary>
    /// Share runs from 0 to 1. At Height 60 a share of 0.3 drops the body 15.3 and a full share 51,
    /// which leaves its middle at 9.
    /// </summary>
    private Pose Fallen(float share) =>
        new()
        {
            Leap = new(0, (9 - Height) * share, -10),
            Tilt = -85 * share,
            Nod = -70 * share,
            Flap = -8,
        };
}
