/*
 * Plays short silent clips through the music and button sound players and reads the audio source
 * after a stretch of game time. The waits are set against the length of a fade and of a clip.
 */
namespace Sorvan.Client.Tests;

public sealed class SoundPlayerTests : HubTest
{
    /// <summary>
    /// A rate this low keeps the clips tiny: at two bytes a sample, 30 seconds take 600 bytes.
    /// </summary>
    private const int SamplesPerSecond = 10;

    [Fact]
    public void A_scenes_player_fades_one_track_out_before_it_starts_the_next()
    {
        var node = new Node("Jukebox", Game.Stage.Scene);
        var jukebox = node.Add(new SoundManage(new("Day", Clip("Day", 30)), new("Night", Clip("Night", 30))));
        jukebox.SetBGM("Day", bLoop: true, bFadeOut: false);
        var source = node.Get<AudioSource>();

        jukebox.SetBGM("Night", bLoop: false, bFadeOut: true);
        Game.Wait(0.5f);
        Assert.Equal("Day", source.Clip!.Name);
        // Halfway through a fade of about one second; the next wait carries it past its end.
        Assert.InRange(source.Volume, 0.4f, 0.55f);

        Game.Wait(0.6f);
        Assert.Equal(("Night", 1, false), (source.Clip.Name, source.Volume, source.Loop));

        jukebox.StopBGM(bFade: true);
        Game.Wait(1.1f);
        Assert.Equal(("", false), (jukebox.nowPlaying, source.IsPlaying));
    }

    [Fact]
    public void A_pressed_button_clicks_and_the_next_press_reuses_the_player()
    {
        DataHolder.Instance().m_dicHold_AudioClip["Button_00"] = Clip("Button_00", 1);
        Canvas.Create("Screen", Game.Stage.Root, 0).With(Kit.IconButton("Icon_Gear", () => { }).At(Align.Center));

        // The click lasts one second, so the player is idle again at the second press, and a
        // single player must be found.
        Game.Tap("Icon_Gear").Wait(1.5f).Tap("Icon_Gear");
        var player = Assert.Single(Hub.SoundManager.Node.AllBelow<EffectAudioSource>())._AudioSource;
        Assert.Equal(("Button_00", true), (player.Clip?.Name, player.IsPlaying));
    }

    private static AudioClip Clip(string name, int seconds) =>
        new(name, SamplesPerSecond, 1, new byte[2 * SamplesPerSecond * seconds]);
}
