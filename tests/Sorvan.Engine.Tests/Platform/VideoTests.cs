/*
 * Plays a three-frame film through VideoPlayer on the test stage, and checks that VideoClip.Read
 * refuses damaged bytes with a message that tells what is wrong. Both tests start from
 * Film.ToBytes, so the first also proves that a clip survives being written and read. Silence
 * builds the sound in memory, so no media file is needed.
 */
namespace Sorvan.Engine.Tests;

public sealed class VideoTests : StageTest
{
    /// <summary>
    /// Three frames at 10 a second last 0.3 s, the same as the sound.
    /// </summary>
    private static readonly VideoClip Film = new(
        4,
        2,
        FramesPerSecond: 10,
        Wav: Silence(0.3f),
        [
            [1],
            [2],
            [3],
        ]
    );

    [Fact]
    public void A_film_shows_its_frames_in_time_with_its_sound_and_rests_on_the_last()
    {
        var player = new Node("", Ui).Size(400, 200).With(new VideoPlayer(), out var video);
        video.Clip = VideoClip.Read(Film.ToBytes());
        video.Play();

        var frames = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            // Five steps of 0.1 s run past the film's 0.3 s, so the last index, 2, has to repeat.
            Frames(1, seconds: 0.1f);
            frames.Add(video.Frame);
        }

        Assert.Equal([1, 2, 2, 2, 2], frames);
        Assert.Equal("Video", player.Get<Image>().Sprite?.Name);
        Assert.Equal(0.3f, player.Get<AudioSource>().Clip!.Length, 3);

        video.Stop();
        Assert.Null(player.Get<Image>().Sprite);
    }

    [Theory]
    [InlineData(0, "cut short")]
    [InlineData(1, "not a video")]
    [InlineData(2, "no pictures")]
    [InlineData(3, "cut short")]
    public void A_damaged_film_is_refused_plainly(int damage, string problem)
    {
        var bytes = Film.ToBytes();
        switch (damage)
        {
            case 0:
                bytes = bytes[..^1];
                break;
            case 1:
                bytes[0] = (byte)'X';
                break;
            case 2:
                BitConverter.GetBytes(-1).CopyTo(bytes, 16);
                break;
            case 3:
                // The largest int must be reported as a film cut short; an overflow or a failed
                // allocation would be another exception type, which Throws does not accept.
                BitConverter.GetBytes(int.MaxValue).CopyTo(bytes, 20);
                break;
        }

        Assert.Contains(problem, Assert.Throws<InvalidDataException>(() => VideoClip.Read(bytes)).Message);
    }

    private static byte[] Silence(float seconds)
    {
        const int Rate = 8000;
        // Two bytes a sample in one channel: 0.3 s gives 2400 samples and 4800 zero bytes.
        var samples = new byte[(int)(Rate * seconds) * 2];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The RIFF size counts what follows it: 4 bytes for WAVE, 24 for the format chunk and 8
        // for the data header make 36, so 4836 with 0.3 s of sound.
        writer.Write(36 + samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Rate);
        writer.Write(Rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length);
        writer.Write(samples);
        return file.ToArray();
    }
}
