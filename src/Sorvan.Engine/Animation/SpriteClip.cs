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

    internal override void Show(Animator animator, float time)
    {
        int frame = Math.Min((int)(time * framesPerSecond), _frames.Length - 1);
        animator.ShowSprite(frame < 0 ? null : _frames[frame], Mirrored);
    }
}
