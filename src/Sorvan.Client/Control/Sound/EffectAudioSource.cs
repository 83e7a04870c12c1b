namespace Sorvan.Client;

/// <summary>Plays one effect, and hands itself back to the <see cref="SoundManager"/> when that has ended.</summary>
public sealed class EffectAudioSource : Component
{
    public AudioSource _AudioSource { get; private set; } = null!;

    public void PlayClipAtPoint(AudioClip Clip, float Volum, Vector2 Position)
    {
        (Node.Active, Node.WorldPosition) = (true, Position);
        _AudioSource.Play(Clip, Volum);
    }

    protected override void OnAttached() => _AudioSource = Node.Add(new AudioSource { Positional = true });

    protected override void OnFrame()
    {
        if (_AudioSource.IsPlaying)
            return;

        (_AudioSource.Clip, Node.Active) = (null, false);
        SoundManager.Instance.EffectAudioSourcePooling(this);
    }
}
