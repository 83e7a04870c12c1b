namespace Sorvan.Engine;

/// <summary>Pictures shown in turn by the sprite renderer or image on the animator's node.</summary>
public sealed class SpriteClip(IReadOnlyList<Sprite?> frames, float framesPerSecond, bool loops = true)
    : AnimationClip(frames.Count / framesPerSecond, loops)
{
    private readonly Sprite?[] _frames = [.. frames];

    /// <summary>An empty entry shows nothing for that frame.</summary>
    public IReadOnlyList<Sprite?> Frames => _frames;

    /// <summary>Mirrors the pictures, so that one set of them serves for facing left and right.</summary>
    public bool Mirrored { get; init; }

    internal override double Show(Animator animator, float time, int layer)
    {
        int frame = Math.Min((int)(time * framesPerSecond), _frames.Length - 1);
        animator.ShowSprite(frame < 0 ? null : _frames[frame], Mirrored, layer);
        return SteadyUntil(time, frame);
    }

    /// <summary>
    /// The time before which the frame stays the one shown at that time. Later times never show an earlier frame, and a
    /// time whose product with the rate lies below <c>(frame + 1)(1 - 2^-23)</c> cannot round up to the next frame, so
    /// the bound is a little short of the frame's end and never beyond it. The last frame stays to the end.
    /// </summary>
    private double SteadyUntil(float time, int frame)
    {
        const double ShortOfTheEnd = 1 - 1.0 / (1 << 22);
        if (!(time >= 0) || !(framesPerSecond > 0) || frame < 0)
            return double.NegativeInfinity;
        return frame == _frames.Length - 1 ? double.PositiveInfinity : (frame + 1) * ShortOfTheEnd / framesPerSecond;
    }
}
