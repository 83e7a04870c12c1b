namespace Sorvan.Engine;

/// <summary>Plays a video in its node's rectangle, and stays on the last frame.</summary>
public sealed class VideoPlayer : Component
{
    private Image _screen = null!;
    private AudioSource _sound = null!;
    private float _startedAt;

    public VideoClip? Clip { get; set; }

    public int Frame { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is not { } clip)
            return;

        (Frame, _startedAt) = (0, Time.Now);
        var picture = new Texture("Video", clip.Width, clip.Height, () => SheetPicture.Decode(clip.Frames[Frame]));
        _screen.Sprite = new Sprite("Video", picture, new Rect(0, 0, clip.Width, clip.Height));
        _sound.Clip = AudioClip.FromWav("Video", clip.Wav);
        _sound.Play();
    }

    /// <summary>Stops and lets go of the clip, which is large.</summary>
    public void Stop() => (Clip, _sound.Clip, _screen.Sprite) = (null, null, null);

    protected override void OnAttached() =>
        (_screen, _sound) = (Node.Add(new Image { KeepsAspect = true }), Node.Add<AudioSource>());

    protected override void OnFrame()
    {
        if (Clip is null || _screen.Sprite is not { } picture)
            return;

        var due = Math.Min((int)((Time.Now - _startedAt) * Clip.FramesPerSecond), Clip.Frames.Count - 1);
        if (due != Frame)
            picture.Texture.MarkChanged();
        Frame = due;
    }
}
