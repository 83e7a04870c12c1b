namespace Sorvan.Content;

/// <summary>
/// How a body stands at one moment, as its departures from rest. Angles are in degrees. Two-legged and four-legged
/// bodies share it: a beast's hands are its forefeet.
/// </summary>
internal sealed record Pose
{
    /// <summary>Moves the body over its feet.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Pitches the whole trunk forwards about the hips.</summary>
    public float Tilt { get; init; }

    /// <summary>Bends forwards at the waist.</summary>
    public float Lean { get; init; }

    /// <summary>Turns the chest to its left, and the hips half as far.</summary>
    public float Twist { get; init; }

    // The head holds still whatever the trunk does, so most pictures of a hat are the same picture.
    public float Nod { get; init; }
    public float Glance { get; init; }
    public float Jaw { get; init; }

    public Hand Left { get; init; }
    public Hand Right { get; init; }
    public Vector3 LeftFoot { get; init; }
    public Vector3 RightFoot { get; init; }

    /// <summary>Turns the knees outwards, to sit a horse.</summary>
    public float Straddle { get; init; }

    /// <summary>Swings a tail or long hair sideways.</summary>
    public float Swish { get; init; }

    /// <summary>Lifts a tail or long hair behind.</summary>
    public float Stream { get; init; }

    /// <summary>Raises the wings.</summary>
    public float Flap { get; init; }

    /// <summary>Whether the right hand holds an arrow to the string of a bow in the left.</summary>
    public bool Nocked { get; init; }

    // These move everything, feet and all: backwards about the heels, over on its side, and then from its place.
    public float Topple { get; init; }
    public float Keel { get; init; }
    public Vector3 Leap { get; init; }

    /// <summary>The pose of the horse under a rider.</summary>
    public Pose? Mount { get; init; }
}

/// <param name="Offset">From where it hangs at rest.</param>
/// <param name="Aim">The way that what it holds points; zero leaves that to the thing's own habit.</param>
/// <param name="Roll">Turns what it holds about that line.</param>
internal readonly record struct Hand(Vector3 Offset, Vector3 Aim = default, float Roll = 0)
{
    public Hand Moved(float x, float y, float z) => this with { Offset = Offset + new Vector3(x, y, z) };

    public Hand Aimed(float x, float y, float z, float roll = 0) => this with { Aim = new(x, y, z), Roll = roll };

    public Hand OrAimedAs(Hand habit) => Aim == Vector3.Zero ? habit with { Offset = Offset } : this;
}

/// <summary>The poses of one clip. A pose that is repeated is held longer, and is painted once.</summary>
internal sealed record Motion(string Name, float FramesPerSecond, bool Loops, params Pose[] Poses)
{
    public static Motion Once(string name, float seconds, params Pose[] poses) =>
        new(name, poses.Length / seconds, false, poses);

    /// <summary>A loop, posed from the sine and the cosine of how far round it is.</summary>
    public static Motion Cycle(string name, float seconds, int frames, Func<float, float, Pose> pose) =>
        new(
            name,
            frames / seconds,
            true,
            [
                .. Enumerable
                    .Range(0, frames)
                    .Select(frame => float.SinCosPi(2f * frame / frames))
                    .Select(phase => pose(phase.SinPi, phase.CosPi)),
            ]
        );
}
