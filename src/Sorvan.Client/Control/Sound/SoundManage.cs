/*
 * Plays one track at a time, found by name, on a single audio source of its node. Once past their
 * early returns, SetBGM and StopBGM stop any running fade, then act at once or through FadeOut,
 * which calls PlayBGM or FallSilent when the volume has reached zero. PlayBGM reads nowPlaying and
 * loop, so both must be set before it runs.
 */
namespace Sorvan.Client;

/// <summary>A named track of a <see cref="SoundManage"/>.</summary>
public sealed record BGMSound(string bgmName, AudioClip clip);

/// <summary>A scene's own music player, apart from the client's <see cref="SoundManager"/>.</summary>
public sealed class SoundManage(params IEnumerable<BGMSound> bgmSounds) : Component
{
    /// <summary>
    /// Track names must be unique, because ToDictionary throws on a duplicate.
    /// </summary>
    private readonly Dictionary<string, BGMSound> bgmDic = bgmSounds.ToDictionary(sound => sound.bgmName);
    private Routine? fadeRoutine;
    private bool loop = true;

    public float masterVolume { get; set; } = 1;
    public float fadeSec { get; set; } = 1;

    /// <summary>The track's name; empty for none.</summary>
    public string nowPlaying { get; private set; } = "";

    private AudioSource sourcePlayer => Node.Find<AudioSource>() ?? Node.Add<AudioSource>();

    public void SetBGM(string bgmTitle, bool bLoop, bool bFadeOut)
    {
        if (bgmTitle == nowPlaying)
            return;

        // A fade left running would later call its own ending and disturb the new track.
        fadeRoutine?.Stop();
        (nowPlaying, loop) = (bgmTitle, bLoop);
        if (bFadeOut && bgmTitle != "")
            fadeRoutine = Run(FadeOut(then: PlayBGM));
        else
            PlayBGM();
    }

    public void PlayBGM()
    {
        if (bgmDic.TryGetValue(nowPlaying, out var track))
            sourcePlayer.Play(track.clip, masterVolume, loop);
        else
            Debug.LogError($"Not found BGM : {nowPlaying}");
    }

    public void StopBGM(bool bFade)
    {
        if (nowPlaying == "")
            return;

        fadeRoutine?.Stop();
        if (bFade)
            fadeRoutine = Run(FadeOut(then: FallSilent));
        else
            FallSilent();
    }

    private void FallSilent()
    {
        sourcePlayer.Stop();
        nowPlaying = "";
    }

    private IEnumerable<Wait> FadeOut(Action then)
    {
        for (var volume = masterVolume; volume > 0; )
        {
            // The step is scaled so that a fade lasts fadeSec at any volume: at volume 0.8 and 2
            // seconds, a frame of 0.5 takes off 0.2.
            volume -= masterVolume * Time.Delta / fadeSec;
            sourcePlayer.Volume = MathF.Max(volume, 0);
            yield return Wait.Frame;
        }
        then();
    }
}
