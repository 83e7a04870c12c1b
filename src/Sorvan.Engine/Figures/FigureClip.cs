namespace Sorvan.Engine;

/// <summary>What a clip can change about a bone. Turns and moves add to the rest pose; the others are factors.</summary>
public enum BoneChannel
{
    Degrees,
    X,
    Y,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>A named movement of a jointed figure.</summary>
public sealed class FigureClip(string name, float length)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events
    {
        get;
        init => field = [.. value.OrderBy(moment => moment.Time)];
    } = [];

    // Records, not tuples: a list of these shares the code of every list of objects, which is ready ahead of time.
    internal List<CurveOfBone> Curves { get; } = [];

    public FigureClip Drive(string bone, BoneChannel channel, params (float Time, float Value)[] keys) =>
        Drive(bone, channel, Ease.Smooth, keys);

    public FigureClip Drive(string bone, BoneChannel channel, Ease ease, params (float Time, float Value)[] keys)
    {
        Curves.Add(new CurveOfBone(bone, channel, new Curve(ease, keys)));
        return this;
    }

    /// <summary>Goes from one value to the other and back over the clip's length: a breath, or a sleeve in the wind.</summary>
    public FigureClip Sway(string bone, BoneChannel channel, float from, float to) =>
        Drive(bone, channel, (0, from), (Length / 2, to), (Length, from));
}

/// <summary>What one curve of a clip drives.</summary>
internal sealed record CurveOfBone(string Bone, BoneChannel Channel, Curve Curve);
