/*
 * Checks volumes, muting and the way sounds displace one another. The constructor registers two
 * clips, A and B, and the tests then look at which sources under the sound manager are playing.
 * Music has one source of its own, and changing it takes time, so that test samples the volume and
 * clip at several moments.
 */
namespace Sorvan.Client.Tests;

public sealed class SoundTests : HubTest
{
    public SoundTests()
    {
        const int samplesPerSecond = 10;
        foreach (var name in new[] { "A", "B" })
            DataHolder.Instance().m_dicHold_AudioClip[name] = new(
                name,
                samplesPerSecond,
                1,
                new byte[2 * samplesPerSecond * 30]
            );
    }

    private static AudioSource Music => Hub.SoundManager.BGM_AudioSource;

    /// <summary>
    /// A clip appears once for every source playing it, which lets a test count overlapping sounds.
    /// </summary>
    private static IEnumerable<string> Sounding =>
        Hub
            .SoundManager.Node.AllBelow<AudioSource>()
            .Where(source => source.IsPlaying)
            .Select(source => source.Clip!.Name);

    [Fact]
    public void The_servers_volumes_are_clamped_and_remembered_and_music_plays_at_half()
    {
        // Word 4 packs one volume per byte: 60, 150, 50 and 0. The 150 is clamped to 1 for playing
        // but stored unclamped, and music halves its 0.6 to 0.3.
        Hub.uSettings = [0, 0, 0, 0, 60 | 150 << 8 | 50 << 16];
        Hub.SetVolume();
        Hub.BGMProcess("A", bQuick: true, bLoop: true);

        Assert.Equal([0.6f, 1, 0.5f, 0], Hub.fSettingsVolume);
        Assert.Equal(150, Preferences.GetInt("fVolum_1"));
        Assert.Equal(0.3f, Music.Volume);
    }

    [Fact]
    public void Muting_effects_silences_voices_but_not_alarms()
    {
        Preferences.SetInt("VolOnOff_1", 1);
        Hub.SoundEffect("A");
        Hub.PlayVoice("A");
        Hub.PlayVoice_Alarm("B");

        Assert.Equal(["B"], Sounding);
    }

    [Fact]
    public void A_channel_muted_or_heard_again_is_so_at_once_however_its_setting_changed()
    {
        Assert.False(Hub.IsMuted(1));
        Preferences.SetInt("VolOnOff_1", 1);
        Assert.True(Hub.IsMuted(1));
        Hub.SetMuted(1, false);
        Assert.False(Hub.IsMuted(1));
        // This writes to the profile directly, past SetInt and SetMuted, so the answer must not
        // rest on a value kept by those two. A deleted key counts as heard.
        Profile.Current.Preferences.Set("VolOnOff_1", "1");
        Preferences.DeleteKey("VolOnOff_0");
        Assert.Equal((false, true), (Hub.IsMuted(0), Hub.IsMuted(1)));
        Preferences.DeleteKey("VolOnOff_1");
        Assert.False(Hub.IsMuted(1));
    }

    [Fact]
    public void A_voice_cuts_off_an_alarm_but_an_alarm_waits_its_turn()
    {
        Hub.PlayVoice_Alarm("B");
        Hub.PlayVoice("A");
        // With A playing, this alarm neither interrupts it nor sounds beside it; A itself had cut
        // off the first alarm.
        Hub.PlayVoice_Alarm("B");

        Assert.Equal(["A"], Sounding);
    }

    [Fact]
    public void Overlapping_delays_all_play_the_clip_asked_for_last()
    {
        // The delays share one pending clip. B replaces A before either delay ends, so B starts
        // after 1 second and again after 2, and both are still sounding at 2.5.
        Hub.SoundEffect_Deley("A", 2);
        Hub.SoundEffect_Deley("B", 1);
        Game.Wait(2.5f, step: 0.25f);

        Assert.Equal(["B", "B"], Sounding);
    }

    [Fact]
    public void New_music_follows_a_fade_and_a_silence_and_unknown_music_changes_nothing()
    {
        Hub.BGMProcess("A", bQuick: true, bLoop: false);
        // An unknown name must leave A untouched, or nothing would be sounding at the next check.
        Hub.BGMProcess("Unknown", bQuick: true, bLoop: false);
        Hub.BGMProcess("B", bQuick: false, bLoop: false);

        // Half a second in, the fade has brought A from 0.5 to about 0.25. At 1.3 seconds there is
        // silence, and by 2.8 B has started.
        Game.Wait(0.5f);
        Assert.Equal(["A"], Sounding);
        Assert.Equal(0.25, Music.Volume, tolerance: 0.05);
        Game.Wait(0.8f);
        Assert.Empty(Sounding);
        Game.Wait(1.5f);
        Assert.Equal(("B", 1f, true), (Music.Clip!.Name, Music.Volume, Music.Loop));
    }
}
