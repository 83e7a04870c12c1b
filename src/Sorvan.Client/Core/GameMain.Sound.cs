namespace Sorvan.Client;

// Every sound is played through these, by the name of its clip. A clip that is not loaded plays nothing.
public sealed partial class GameMain
{
    private const int VolumeWord = 4;
    private const int BitsPerChannel = 8;

    /// <summary>The clip that waits for a delayed play. Delays that overlap all play the one asked for last.</summary>
    private string AudilClipName = "";

    /// <summary>Each channel's volume, from 0 to 1.</summary>
    public float[] fSettingsVolume { get; } = [1, 1, 1, 1];

    private bool HasServerVolumes => uSettings.Length > VolumeWord;
    private float MusicVolume => GetVolume(Setting_Environment.SOUND_BGM) / 2;
    private float EffectVolume => GetVolume(Setting_Environment.SOUND_EFFECT);

    /// <summary>Takes the volumes from the server's settings, and remembers them for the time before those arrive.</summary>
    public void SetVolume()
    {
        for (var channel = 0; channel < fSettingsVolume.Length; channel++)
        {
            var key = $"fVolum_{channel}";
            if (HasServerVolumes)
                Preferences.SetInt(key, ServerVolume(channel));
            fSettingsVolume[channel] = VolumeOf(Preferences.GetInt(key, fallback: 100));
        }
    }

    /// <summary>A channel's volume; 0 while the player has muted it.</summary>
    public float GetVolume(Setting_Environment type)
    {
        var channel = (int)type / BitsPerChannel;
        return IsMuted(channel) ? 0 : fSettingsVolume[channel];
    }

    public bool IsMuted(int channel)
    {
        if ((uint)channel >= MuteKeys.Length)
            return Preferences.GetInt(MuteKey(channel)) != 0;
        var store = Profile.Current.Preferences;
        if (!ReferenceEquals(store, _mutesRead.Store) || store.Changes != _mutesRead.Changes)
        {
            for (var each = 0; each < _mutes.Length; each++)
                _mutes[each] = Preferences.GetInt(MuteKeys[each]) != 0;
            _mutesRead = (store, store.Changes);
        }
        return _mutes[channel];
    }

    public void SetMuted(int channel, bool muted) => Preferences.SetInt(MuteKey(channel), muted ? 1 : 0);

    // Every sound asks whether its channel is muted, and a crowd plays many a second: the keys are worded once, and
    // the answers are kept until the stored settings change.
    private static readonly string[] MuteKeys = ["VolOnOff_0", "VolOnOff_1", "VolOnOff_2", "VolOnOff_3"];
    private readonly bool[] _mutes = new bool[MuteKeys.Length];
    private (KeyValueFile? Store, int Changes) _mutesRead;

    private static string MuteKey(int channel) =>
        (uint)channel < MuteKeys.Length ? MuteKeys[channel] : $"VolOnOff_{channel}";

    /// <summary>Brings the music that is playing to the volume just set.</summary>
    public void VolumeUpdate()
    {
        if (!HasServerVolumes)
            return;

        fSettingsVolume[0] = VolumeOf(ServerVolume(0));
        SoundManager.BGM_AudioSource.Volume = MusicVolume;
    }

    public void SoundEffect(string clipName, bool bBGMStop = false)
    {
        if (gameOption.bSFX)
            SoundManager.SoundEffect(clipName, Camera.Main?.Node.WorldPosition ?? default, EffectVolume, bBGMStop);
    }

    public void SoundEffect_Deley(string clipName, float fDeley)
    {
        if (!gameOption.bSFX)
            return;

        AudilClipName = clipName;
        CallAfter(fDeley, PlayClipAtPoint_Deley);
    }

    public void PlayVoice(string clip)
    {
        if (gameOption.bSFX)
            SoundManager.PlayVoice(clip, EffectVolume);
    }

    /// <summary>Speaks an alarm, unless a voice is speaking.</summary>
    public void PlayVoice_Alarm(string clip)
    {
        if (gameOption.bSFX)
            SoundManager.PlayAlarm(clip, GetVolume(Setting_Environment.SOUND_ALARM));
    }

    public void StropVoice() => SoundManager.StopVoice();

    /// <summary>Changes the music: at once when <paramref name="bQuick"/>, otherwise after fading the old one out.</summary>
    public void BGMProcess(string? clipName, bool bQuick, bool bLoop)
    {
        var music = SoundManager.BGM_AudioSource;
        if (!gameOption.bBGM || clipName is null || (music.IsPlaying && music.Clip?.Name == clipName))
            return;

        if (SoundManager.FindClip(clipName) is not null)
            SoundManager.PlayBGM(clipName, MusicVolume, bQuick, bLoop);
    }

    public void StopBGM() => SoundManager.StopBGM();

    private static float VolumeOf(int percent) => Math.Clamp(percent / 100f, 0, 1);

    private int ServerVolume(int channel) =>
        (int)BitSplitter_Right(uSettings[VolumeWord], channel * BitsPerChannel, BitsPerChannel);

    private void PlayClipAtPoint_Deley() => SoundEffect(AudilClipName);

    private void OnAudioChanged(bool deviceWasChanged)
    {
        Debug.Log(deviceWasChanged ? "Device was changed" : "Reset was called");
        SoundManager.BGM_AudioSource.Play();
        SoundManager.AudioDriveChanged(deviceWasChanged);
    }
}
