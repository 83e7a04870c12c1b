namespace Sorvan.Content;

/// <summary>What a solid can be fixed to. Each right joint follows its left one.</summary>
internal enum Joint
{
    Hips,
    Chest,
    Head,
    Jaw,

    /// <summary>Long hair, a mane or ribbons, swinging from the head.</summary>
    Locks,
    Tail,

    // The halves of a bowstring and the arrow on it. Each is modelled from the origin to y = 1 and stretched to fit.
    UpperString,
    LowerString,
    Arrow,

    LeftArm,
    RightArm,
    LeftForearm,
    RightForearm,

    /// <summary>What is held is modelled with its grip at the origin, pointing up.</summary>
    LeftGrip,
    RightGrip,
    LeftThigh,
    RightThigh,
    LeftShin,
    RightShin,
    LeftFoot,
    RightFoot,
    LeftWing,
    RightWing,
}

/// <summary>A left limb at rest. It bends the way that its middle joint already points.</summary>
internal readonly record struct Limb(Vector3 Root, Vector3 Middle, Vector3 End)
{
    public Limb Mirrored => new(Mirror(Root), Mirror(Middle), Mirror(End));

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}

/// <summary>Where a body's joints are at rest, and how a pose moves them.</summary>
internal sealed record Physique(Vector3 Hips, Vector3 Waist, Vector3 Neck, Limb Arm, Limb Leg)
{
    public const int JointCount = (int)Joint.RightWing + 1;

    /// <summary>Where a bowstring is tied, above and below the grip.</summary>
    public static readonly Vector3 BowTip = new(0, 42, -11);

    public static Physique Human { get; } =
        new(
            Hips: new(0, 58, 0),
            Waist: new(0, 68, 0),
            Neck: new(0, 103, 0),
            Arm: new(new(15.5f, 93, 0), new(19.5f, 75, -1.5f), new(21, 56, 1)),
            Leg: new(new(7.5f, 57, 0), new(8, 32, 1.5f), new(8, 7, 0))
        )
        {
            IsUpright = true,
            Locks = new(0, 128, -20),
        };

    /// <summary>Its hands go with its body, where a beast's stay on the ground.</summary>
    public bool IsUpright { get; init; }
    public Vector3 Jaw { get; init; }
    public Vector3 Locks { get; init; }
    public Vector3 Tail { get; init; }

    public static Matrix4x4 Turn(float pitch = 0, float yaw = 0, float roll = 0) =>
        Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    public static Matrix4x4 About(Vector3 pivot, Matrix4x4 turn) =>
        Matrix4x4.CreateTranslation(-pivot) * turn * Matrix4x4.CreateTranslation(pivot);

    /// <summary>For each joint, what takes the solids on it from rest into the pose.</summary>
    public Matrix4x4[] Solve(Pose pose)
    {
        var joints = new Matrix4x4[JointCount];
        var hips = About(Hips, Turn(pose.Tilt, pose.Twist / 2)) * Matrix4x4.CreateTranslation(pose.Shift);
        var chest = About(Waist, Turn(pose.Lean, pose.Twist / 2)) * hips;
        var head = Carried(Neck, chest, Turn(pose.Nod, pose.Glance));
        joints[(int)Joint.Hips] = hips;
        joints[(int)Joint.Chest] = chest;
        joints[(int)Joint.Head] = head;
        joints[(int)Joint.Jaw] = About(Jaw, Turn(pose.Jaw)) * head;
        joints[(int)Joint.Locks] = About(Locks, Turn(pose.Stream, 0, pose.Swish)) * head;
        joints[(int)Joint.Tail] = About(Tail, Turn(pose.Stream, pose.Swish)) * hips;
        SolveSide(joints, 0, pose, pose.Left, pose.LeftFoot);
        SolveSide(joints, 1, pose, pose.Right, pose.RightFoot);
        StringBow(joints, pose.Nocked);

        var whole = Turn(-pose.Topple, 0, pose.Keel) * Matrix4x4.CreateTranslation(pose.Leap);
        foreach (ref var joint in joints.AsSpan())
            joint *= whole;
        return joints;
    }

    /// <summary>How a point of a coat moves: with the chest above the waist, and ever more with the legs below the hips.</summary>
    public Matrix4x4 Drape(Matrix4x4[] joints, Vector3 point)
    {
        if (point.Y >= Hips.Y)
            return Matrix4x4.Lerp(
                joints[(int)Joint.Hips],
                joints[(int)Joint.Chest],
                Maths.Clamp01((point.Y - Hips.Y) / 16)
            );
        var legs = Matrix4x4.Lerp(
            joints[(int)Joint.RightThigh],
            joints[(int)Joint.LeftThigh],
            Maths.Clamp01(0.5f + point.X / 26)
        );
        return Matrix4x4.Lerp(joints[(int)Joint.Hips], legs, 0.7f * Maths.Clamp01((Hips.Y - point.Y) / 14));
    }

    /// <param name="side">0 for the left and 1 for the right.</param>
    private void SolveSide(Matrix4x4[] joints, int side, Pose pose, Hand hand, Vector3 foot)
    {
        var (arm, leg) = side == 0 ? (Arm, Leg) : (Arm.Mirrored, Leg.Mirrored);
        var (hips, chest) = (joints[(int)Joint.Hips], joints[(int)Joint.Chest]);
        var grasp = arm.End + hand.Offset + (IsUpright ? pose.Shift : default);
        var (upperArm, forearm) = Reach(arm, chest, grasp, pull: new(0, IsUpright ? -0.7f : 0, 0));
        var (thigh, shin) = Reach(
            leg,
            hips,
            leg.End + foot,
            pull: new(side == 0 ? pose.Straddle : -pose.Straddle, 0, 0)
        );
        var grip = Turn(yaw: hand.Roll) * Pointing(hand.Aim == default ? Vector3.UnitY : hand.Aim);

        joints[(int)Joint.LeftArm + side] = upperArm;
        joints[(int)Joint.LeftForearm + side] = forearm;
        joints[(int)Joint.LeftGrip + side] = grip with { Translation = Vector3.Transform(arm.End, forearm) };
        joints[(int)Joint.LeftThigh + side] = thigh;
        joints[(int)Joint.LeftShin + side] = shin;
        joints[(int)Joint.LeftFoot + side] = Carried(
            leg.End,
            shin,
            Turn(MathF.Min(foot.Y * 3, 25), side == 0 ? 10 : -10)
        );
        joints[(int)Joint.LeftWing + side] = About(arm.Root, Turn(roll: side == 0 ? pose.Flap : -pose.Flap)) * chest;
    }

    /// <summary>A joint that goes where its parent takes it, but does not turn with it.</summary>
    private static Matrix4x4 Carried(Vector3 pivot, Matrix4x4 parent, Matrix4x4 turn) =>
        Matrix4x4.CreateTranslation(-pivot) * turn * Matrix4x4.CreateTranslation(Vector3.Transform(pivot, parent));

    /// <summary>Bends a limb so that its end comes as near to the target as it can.</summary>
    /// <param name="pull">Draws the elbow or the knee away from its own way of bending.</param>
    private static (Matrix4x4 Upper, Matrix4x4 Lower) Reach(Limb limb, Matrix4x4 parent, Vector3 target, Vector3 pull)
    {
        var root = Vector3.Transform(limb.Root, parent);
        var (upper, lower) = (Vector3.Distance(limb.Root, limb.Middle), Vector3.Distance(limb.Middle, limb.End));
        var way = Vector3.Normalize(target - root);
        float reach = Math.Clamp(Vector3.Distance(target, root), MathF.Abs(upper - lower) + 1, upper + lower - 0.05f);

        var restBend = Square(limb.Middle - limb.Root, Vector3.Normalize(limb.End - limb.Root));
        var bend = Square(Vector3.TransformNormal(restBend, parent) + pull, way);
        float ahead = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var middle = root + way * ahead + bend * MathF.Sqrt(MathF.Max(upper * upper - ahead * ahead, 0));
        return (
            Laid(limb.Root, limb.Middle, parent, root, middle),
            Laid(limb.Middle, limb.End, parent, middle, root + way * reach)
        );
    }

    /// <summary>Lays a bone between two points, with the least turn from how its parent holds it.</summary>
    private static Matrix4x4 Laid(Vector3 restFrom, Vector3 restTo, Matrix4x4 parent, Vector3 from, Vector3 to)
    {
        var held = Vector3.Normalize(Vector3.TransformNormal(restTo - restFrom, parent));
        var wanted = Vector3.Normalize(to - from);
        var swing = Quaternion.Normalize(new(Vector3.Cross(held, wanted), 1 + Vector3.Dot(held, wanted)));
        return Matrix4x4.CreateTranslation(-restFrom)
            * (parent with { Translation = default })
            * Matrix4x4.CreateFromQuaternion(swing)
            * Matrix4x4.CreateTranslation(from);
    }

    private static void StringBow(Matrix4x4[] joints, bool nocked)
    {
        var bow = joints[(int)Joint.LeftGrip];
        var nock = nocked ? joints[(int)Joint.RightGrip].Translation : Vector3.Transform(BowTip with { Y = 0 }, bow);
        joints[(int)Joint.UpperString] = Stretched(nock, Vector3.Transform(BowTip, bow));
        joints[(int)Joint.LowerString] = Stretched(nock, Vector3.Transform(BowTip with { Y = -BowTip.Y }, bow));
        joints[(int)Joint.Arrow] = nocked
            ? Stretched(nock, bow.Translation + Vector3.Normalize(bow.Translation - nock) * 18)
            : Matrix4x4.CreateScale(0) * bow;
    }

    private static Matrix4x4 Stretched(Vector3 from, Vector3 to) =>
        (Matrix4x4.CreateScale(1, Vector3.Distance(from, to), 1) * Pointing(to - from)) with
        {
            Translation = from,
        };

    /// <summary>Turns what points up to point that way, keeping its sides to the sides.</summary>
    private static Matrix4x4 Pointing(Vector3 aim)
    {
        var up = Vector3.Normalize(aim);
        var side = Square(Vector3.UnitX, up);
        return Matrix4x4.Create(side.AsVector4(), up.AsVector4(), Vector3.Cross(side, up).AsVector4(), Vector4.UnitW);
    }

    /// <summary>The direction nearest to a vector that is square to an axis.</summary>
    private static Vector3 Square(Vector3 vector, Vector3 axis) =>
        Vector3.Normalize(vector - axis * Vector3.Dot(vector, axis));
}
