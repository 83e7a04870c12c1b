namespace Sorvan.Client;

/// <summary>A glow over its parent that lights up when played and fades out: the event panels' flash and stamp effects.</summary>
public sealed class EventFlash : Component
{
    private const float Seconds = 0.6f;

    private float _playedAt = float.NegativeInfinity;

    /// <summary>How often it has been played, for those who check that something flashed.</summary>
    public int Plays { get; private set; }

    public bool IsPlaying => Time.Now - _playedAt < Seconds;

    public static Node Over(out EventFlash flash, Color color) =>
        Kit.Picture("Glow").Tinted(color.WithAlpha(0)).Stretch().With(new EventFlash(), out flash);

    public void Play()
    {
        Plays++;
        _playedAt = Time.Now;
    }

    public void Stop() => _playedAt = float.NegativeInfinity;

    protected override void OnFrame()
    {
        var image = Node.Get<Image>();
        var left = IsPlaying ? 1 - (Time.Now - _playedAt) / Seconds : 0;
        image.Color = image.Color.WithAlpha(left);
    }
}
