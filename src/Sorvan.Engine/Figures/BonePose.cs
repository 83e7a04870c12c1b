/*
 * Keeps one float per bone channel inline; a figure resets each pose to Rest, overwrites the
 * driven channels, then chains InParent from bone to root.
 */
namespace Sorvan.Engine;

/// <summary>How the clips that play have moved one bone from its rest.</summary>
[System.Runtime.CompilerServices.InlineArray((int)BoneChannel.Alpha + 1)]
internal struct BonePose
{
    private float _channel;

    public static BonePose Rest
    {
        get
        {
            BonePose pose = default;
            // These are factors, so zero would collapse or hide an undriven bone.
            pose[(int)BoneChannel.ScaleX] = pose[(int)BoneChannel.ScaleY] = pose[(int)BoneChannel.Alpha] = 1;
            return pose;
        }
    }

    public readonly float Alpha => Of(BoneChannel.Alpha);

    /// <summary>
    /// Scales, turns, then moves, so the joint offset is neither scaled nor turned.
    /// </summary>
    public readonly Matrix3x2 InParent(Bone bone) =>
        Matrix3x2.CreateScale(Of(BoneChannel.ScaleX), Of(BoneChannel.ScaleY))
        * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Degrees + Of(BoneChannel.Degrees)))
        * Matrix3x2.CreateTranslation(bone.Joint + new Vector2(Of(BoneChannel.X), Of(BoneChannel.Y)));

    private readonly float Of(BoneChannel channel) => this[(int)channel];
}
