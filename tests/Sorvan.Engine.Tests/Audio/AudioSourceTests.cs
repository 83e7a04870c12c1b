namespace Sorvan.Engine.Tests;

public sealed class AudioSourceTests : IAudioDevice, IAudioVoice
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_source_keeps_time_with_or_without_a_device(bool hasDevice)
    {
        using var stage = new Stage();
        if (hasDevice)
            stage.Set<IAudioDevice>(this);
        var source = new Node("Bell", stage.Scene).Add(new AudioSource { Clip = new("Bell", 100, 1, new byte[100]) });

        source.Play();
        stage.RunFrame(0.3f);
        source.Mute = true;
        stage.RunFrame(0.3f);
        Assert.True(source.IsPlaying);
        stage.RunFrame(0.3f);

        Assert.False(source.IsPlaying);
        Assert.Equal(hasDevice ? ["start 1", "volume 0", "stop"] : [], _heard);
    }

    [Fact]
    public void A_sound_file_that_is_cut_short_is_refused() =>
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("Bell", "RIFF....WAVEfmt zzzz"u8));

    IAudioVoice IAudioDevice.Start(AudioClip clip, float volume, float pan, bool loop)
    {
        _heard.Add($"start {volume}");
        return this;
    }

    void IAudioVoice.Adjust(float volume, float pan, bool loop) => _heard.Add($"volume {volume}");

    void IDisposable.Dispose() => _heard.Add("stop");
}
