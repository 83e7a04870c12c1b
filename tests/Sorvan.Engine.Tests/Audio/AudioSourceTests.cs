/*
 * Checks how an AudioSource plays, keeps time and stops, both for clips held in memory and for
 * deferred ones whose samples are read later. The test class is itself the device and the voice:
 * once set on the stage it notes each start, volume change and stop in _heard, and the tests
 * compare that list. Time moves only through Stage.RunFrame, in steps of 0.3 seconds. BellFile
 * builds the WAV bytes that deferred clips take their header from and later read again.
 */
using System.Buffers.Binary;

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
        // At two bytes a sample, 100 bytes are 50 samples, half a second. After two frames 0.6
        // seconds have gone and the source still plays; the third frame ends it.
        var source = new Node("Bell", stage.Scene).Add(new AudioSource { Clip = new("Bell", 100, 1, new byte[100]) });

        source.Play();
        stage.RunFrame(0.3f);
        // Muting sends volume 0 to the running voice and does not stop it, so the clip ends when
        // it would have anyway.
        source.Mute = true;
        stage.RunFrame(0.3f);
        Assert.True(source.IsPlaying);
        stage.RunFrame(0.3f);

        Assert.False(source.IsPlaying);
        Assert.Equal(hasDevice ? ["start 1", "volume 0", "stop"] : [], _heard);
    }

    /// <summary>A second of a mono sound at 100 samples a second, as its file holds it.</summary>
    private static byte[] BellFile(int samples = 100)
    {
        // The header takes 44 bytes and each sample two, so 100 samples make 244 bytes. Fields not
        // written below, such as the byte rate, stay zero.
        var file = new byte[44 + 2 * samples];
        "RIFF\0\0\0\0WAVEfmt "u8.CopyTo(file);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(24), 100);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(34), 16);
        "data"u8.CopyTo(file.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(40), 2 * samples);
        return file;
    }

    [Fact]
    public void A_deferred_clip_sounds_once_its_samples_are_read_and_its_time_runs_from_then()
    {
        using var stage = new Stage();
        stage.Set<IAudioDevice>(this);
        // The closed gate holds the read back, so the source can be watched while it plays without
        // samples. The wait's limit keeps a failed test from hanging the worker.
        using var gate = new ManualResetEventSlim();
        var reads = 0;
        var clip = AudioClip.Deferred(
            "Bell",
            BellFile(),
            () =>
            {
                Interlocked.Increment(ref reads);
                gate.Wait(TimeSpan.FromSeconds(10));
                return BellFile();
            },
            onWorker: true
        );
        var source = new Node("Bell", stage.Scene).Add(new AudioSource { Clip = clip });
        // The length is known from the header bytes alone: 100 samples at 100 a second make 1
        // second, before anything is read.
        Assert.Equal((1f, false), (clip.Length, clip.IsLoaded));

        source.Play();
        // Four frames are 1.2 seconds, longer than the clip, yet four more play after the load:
        // waiting uses up none of its time.
        Frames(stage, 4);
        Assert.Empty(_heard);

        gate.Set();
        SpinWait.SpinUntil(() => clip.IsLoaded, TimeSpan.FromSeconds(10));
        Frames(stage, 4);
        Assert.True(source.IsPlaying);
        Frames(stage, 1);
        Assert.False(source.IsPlaying);

        source.Play();
        // The second start comes without running a frame, because the samples are already there.
        Assert.Equal(["start 1", "stop", "start 1"], _heard);
        Assert.Equal((1, 200), (reads, clip.Pcm.Length));
    }

    [Fact]
    public void Without_a_device_a_deferred_clip_keeps_time_and_never_reads_its_file()
    {
        using var stage = new Stage();
        // A read would throw and show as FailedToLoad, so both flags staying false proves that
        // none was tried.
        var clip = AudioClip.Deferred("Bell", BellFile(), () => throw new IOException("read"), onWorker: true);
        var source = new Node("Bell", stage.Scene).Add(new AudioSource { Clip = clip });

        source.Play();
        Frames(stage, 4);
        Assert.True(source.IsPlaying);
        Frames(stage, 1);

        Assert.False(source.IsPlaying);
        Assert.False(clip.IsLoaded || clip.FailedToLoad);
    }

    [Fact]
    public void A_deferred_clip_read_in_place_sounds_at_once_and_is_read_once()
    {
        using var stage = new Stage();
        stage.Set<IAudioDevice>(this);
        var reads = 0;
        var clip = AudioClip.Deferred(
            "Bell",
            BellFile(),
            () =>
            {
                reads++;
                return BellFile();
            },
            onWorker: false
        );
        var source = new Node("Bell", stage.Scene).Add(new AudioSource { Clip = clip });

        source.Play();
        Assert.Equal(["start 1"], _heard);
        // Playing again while the first voice still sounds stops that voice before starting the
        // next.
        source.Play();

        Assert.Equal(["start 1", "stop", "start 1"], _heard);
        Assert.Equal((1, 200), (reads, clip.Pcm.Length));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_deferred_clip_whose_file_has_changed_stops_its_source_and_is_reported(bool onWorker)
    {
        using var stage = new Stage();
        stage.Set<IAudioDevice>(this);
        var reported = new List<string>();
        stage.Log.Written += entry => reported.Add(entry.Message);
        // The header promised 100 samples and the read brings 50; this mismatch is what gets
        // reported.
        var clip = AudioClip.Deferred("Bell", BellFile(), () => BellFile(samples: 50), onWorker);
        var source = new Node("Bell", stage.Scene).Add(new AudioSource { Clip = clip });

        source.Play();
        // The failure may come on a worker, so the test waits for it, then runs frames in which
        // the source can notice it.
        SpinWait.SpinUntil(() => clip.FailedToLoad, TimeSpan.FromSeconds(10));
        Frames(stage, 2);

        Assert.False(source.IsPlaying);
        Assert.Empty(_heard);
        Assert.Equal(["InvalidDataException: The sound Bell has changed in its file."], reported);
    }

    [Fact]
    public void A_sound_file_that_is_cut_short_is_refused() =>
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("Bell", "RIFF....WAVEfmt zzzz"u8));

    /// <summary>Frames of 0.3 seconds: a clip of a second plays through four of them and stops in the fifth.</summary>
    private static void Frames(Stage stage, int count)
    {
        for (var i = 0; i < count; i++)
            stage.RunFrame(0.3f);
    }

    IAudioVoice IAudioDevice.Start(AudioClip clip, float volume, float pan, bool loop)
    {
        _heard.Add($"start {volume}");
        return this;
    }

    void IAudioVoice.Adjust(float volume, float pan, bool loop) => _heard.Add($"volume {volume}");

    /// <summary>
    /// The voice's Dispose is also the test class's own, so xUnit calls it after each test; by then
    /// the list has been checked.
    /// </summary>
    void IDisposable.Dispose() => _heard.Add("stop");
}
