namespace Sorvan.Engine;

/// <summary>
/// Plays one clip at a time. It keeps its own time, so it behaves the same with and without a sound device.
/// Hiding its node stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private const float FullVolumeWithin = 5;
    private const float SilentBeyond = 20;
    private const float WidestPan = 0.6f;

    private IAudioVoice? _voice;
    private (float Volume, float Pan, bool Loop) _mix;
    private float _time;
    private bool _awaitsSamples;

    /// <summary>Changing the clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>Heard from the node's place: quieter far from the main camera, and leaning to its side.</summary>
    public bool Positional { get; set; }

    public bool PlayWhenShown { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Node.IsShown)
            return;

        IsPlaying = true;
        _time = 0;
        _mix = Mix();
        if (Stage.Find<IAudioDevice>() is null)
            return;
        // Samples read on a worker come in a later frame: the clip sounds, and its time runs, from then. A failure to
        // read them is reported there too, so that it never breaks off whatever asked for the sound.
        Clip.Load();
        _awaitsSamples = true;
        if (Clip.IsLoaded)
            StartOnceLoaded(Clip);
    }

    public void Play(AudioClip clip, float volume, bool loop = false)
    {
        (Clip, Volume, Loop) = (clip, volume, loop);
        Play();
    }

    public void Stop()
    {
        IsPlaying = false;
        _awaitsSamples = false;
        _voice?.Dispose();
        _voice = null;
    }

    protected override void OnShown()
    {
        if (PlayWhenShown)
            Play();
    }

    protected override void OnHidden() => Stop();

    protected override void OnLateFrame()
    {
        if (!IsPlaying || Clip is null)
            return;
        if (_awaitsSamples && !StartOnceLoaded(Clip))
            return;

        // Checked before this frame's time is added: that time passed before a clip started in this frame.
        if (_time >= Clip.Length && !Loop)
        {
            Stop();
            return;
        }
        _time = (Loop ? _time % Clip.Length : _time) + Time.RealDelta;

        var mix = Mix();
        if (mix != _mix)
            _voice?.Adjust(mix.Volume, mix.Pan, mix.Loop);
        _mix = mix;
    }

    /// <summary>Whether the clip's samples have come, and its voice has started then.</summary>
    /// <exception cref="Exception">What reading them threw; the source stops.</exception>
    private bool StartOnceLoaded(AudioClip clip)
    {
        if (clip.FailedToLoad)
        {
            Stop();
            _ = clip.Pcm;
        }
        if (!clip.IsLoaded)
            return false;

        _awaitsSamples = false;
        _mix = Mix();
        _voice = Stage.Find<IAudioDevice>()?.Start(clip, _mix.Volume, _mix.Pan, _mix.Loop);
        return true;
    }

    private (float Volume, float Pan, bool Loop) Mix()
    {
        float volume = Mute || Stage.IsMuted ? 0 : Math.Clamp(Volume, 0, 1);
        if (!Positional || Camera.Main is not { } listener)
            return (volume, 0, Loop);

        var offset = Node.WorldPosition - listener.Node.WorldPosition;
        float nearness = Math.Clamp((SilentBeyond - offset.Length()) / (SilentBeyond - FullVolumeWithin), 0, 1);
        return (volume * nearness, Math.Clamp(offset.X / SilentBeyond, -WidestPan, WidestPan), Loop);
    }
}
