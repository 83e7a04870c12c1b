/*
 * Keeps one source for music, one for the voice and a growing pool for effects. An effect borrows
 * a player, which stays in the live list until it reports its end through EffectAudioSourcePooling
 * and becomes idle again. Music is tracked by name, so that a repeated request does not start the
 * piece over, and at most one routine fades between tracks. The sources are made in OnAttached,
 * which must run before anything is played.
 */
namespace Sorvan.Client;

/// <summary>
/// Plays one piece of music, one voice and any number of effects. Callers give the volume; most go through the hub,
/// which knows the player's settings.
/// </summary>
public sealed class SoundManager : Component
{
    private const string NoSound = "NONE";
    private const float FadeSeconds = 1;
    private const float SilenceBetweenTracks = 0.5f;

    private readonly Queue<EffectAudioSource> _EffectAudioSourcePool = [];
    private readonly List<EffectAudioSource> _liveEffects = [];
    private AudioSource _VoiceAudioSource = null!;
    private string _BGM_Name = NoSound;
    private Routine? _BGMRoutine;

    public static SoundManager Instance => Hub.SoundManager;

    public AudioSource BGM_AudioSource { get; private set; } = null!;

    /// <summary>The loaded clip of that name, if there is one.</summary>
    public AudioClip? FindClip(string name) =>
        IsSilent(name) ? null : DataHolder.Instance().m_dicHold_AudioClip.GetValueOrDefault(name);

    public void SoundEffect(string ClipName, Vector2 Position, float sVolume, bool BGMStop = false)
    {
        // This comes before the music is stopped, so an effect that is muted or has no clip leaves
        // the music playing.
        if (sVolume <= 0 || FindClip(ClipName) is not { } clip)
            return;
        if (BGMStop)
            StopBGM();

        var player = GetEffectAudioSource();
        player.PlayClipAtPoint(clip, sVolume, Position);
        _liveEffects.Add(player);
    }

    public void EffectAudioSourcePooling(EffectAudioSource player)
    {
        // Only a live player is queued; queued twice, it would be lent to two effects at once, and
        // the second would cut off the first.
        if (_liveEffects.Remove(player))
            _EffectAudioSourcePool.Enqueue(player);
    }

    public void PlayBGM(string ClipName, float sVolume, bool bQuick, bool bLoop)
    {
        if (IsSilent(ClipName))
            return;
        if (ClipName == _BGM_Name)
        {
            BGM_AudioSource.Loop = true;
            if (sVolume > 0 && !BGM_AudioSource.IsPlaying)
                BGM_AudioSource.Play();
            return;
        }

        // A fade still under way would otherwise go on to start its own clip over this one.
        _BGMRoutine?.Stop();
        if (sVolume <= 0)
            return;
        if (FindClip(ClipName) is not { } clip)
        {
            StopBGM();
            return;
        }

        // The name is set before the fade ends, so asking again for the same track meanwhile does
        // not begin another fade.
        _BGM_Name = ClipName;
        if (!bQuick && BGM_AudioSource.IsPlaying)
            _BGMRoutine = Run(FadeOverTo(clip));
        else
            BGM_AudioSource.Play(clip, sVolume, bLoop);
    }

    public void StopBGM()
    {
        // Without this reset, a later request for the same track would take the branch that
        // resumes it, though its clip is gone.
        _BGM_Name = NoSound;
        _BGMRoutine?.Stop();
        BGM_AudioSource.Clip = null;
    }

    /// <summary>Speaks a line, cutting off whatever was being said.</summary>
    public void PlayVoice(string ClipName, float sVolume)
    {
        // A line that is muted or has no clip leaves the current one speaking.
        if (sVolume > 0 && FindClip(ClipName) is { } clip)
            _VoiceAudioSource.Play(clip, sVolume);
    }

    /// <summary>Like <see cref="PlayVoice"/>, but it never interrupts.</summary>
    public void PlayAlarm(string ClipName, float sVolume)
    {
        if (!_VoiceAudioSource.IsPlaying)
            PlayVoice(ClipName, sVolume);
    }

    public void StopVoice() => _VoiceAudioSource.Clip = null;

    /// <summary>Makes everything heard again on a new output device.</summary>
    public void AudioDriveChanged(bool bChange)
    {
        if (!bChange)
            return;

        if (!BGM_AudioSource.IsPlaying)
            BGM_AudioSource.Play();
        foreach (var player in _liveEffects.Select(effect => effect._AudioSource).Append(BGM_AudioSource))
            player.Mute = false;
    }

    protected override void OnAttached()
    {
        BGM_AudioSource = new Node("Music", Node).Add<AudioSource>();
        _VoiceAudioSource = new Node("Voice", Node).Add<AudioSource>();
        Stage.Set<IWidgetSounds>(new WidgetSounds());
    }

    private static bool IsSilent(string name) => name is null or "" or NoSound;

    /// <summary>An idle player. There come to be as many as the most effects that ever sounded together.</summary>
    private EffectAudioSource GetEffectAudioSource() =>
        _EffectAudioSourcePool.TryDequeue(out var idle) ? idle : new Node("Effect", Node).Add<EffectAudioSource>();

    /// <summary>
    /// Takes about 2.5 seconds: one to fade out, half a second of silence, and one to fade in.
    /// </summary>
    private IEnumerable<Wait> FadeOverTo(AudioClip clip)
    {
        foreach (var wait in FadeMusicTo(0))
            yield return wait;

        BGM_AudioSource.Stop();
        yield return Wait.Seconds(SilenceBetweenTracks);

        // It starts at zero because FadeMusicTo takes the source's present volume as its start.
        BGM_AudioSource.Play(clip, volume: 0, loop: true);
        // The setting is read only now, so a change made during the fade-out counts.
        foreach (var wait in FadeMusicTo(Hub.GetVolume(Setting_Environment.SOUND_BGM)))
            yield return wait;
    }

    private IEnumerable<Wait> FadeMusicTo(float target)
    {
        var start = BGM_AudioSource.Volume;
        // When the volume is already at the target, the fade ends without waiting a frame.
        for (var elapsed = 0f; elapsed < FadeSeconds && start != target; )
        {
            elapsed += Time.Delta;
            // The cap makes the last step land exactly on the target even when a frame overshoots:
            // from 0.8 to 0, a quarter second gives 0.6, and 1.1 seconds gives 0.
            BGM_AudioSource.Volume = float.Lerp(start, target, MathF.Min(1, elapsed / FadeSeconds));
            yield return Wait.Frame;
        }
    }
}
