namespace Sorvan.Content;

/// <summary>One channel of sound that notes are mixed into.</summary>
public sealed class Track
{
    public const int Rate = 22050;

    private const float Ceiling = 0.8f;

    private float[] _samples = [];

    public void Mix(double at, float[] sound, double gain)
    {
        var start = (int)(at * Rate);
        Lengthen(start + sound.Length);
        for (var i = 0; i < sound.Length; i++)
            _samples[start + i] += (float)(sound[i] * gain);
    }

    /// <summary>Puts what has been mixed so far in a hall, whose echoes take about two seconds to die.</summary>
    public void Reverberate(double amount)
    {
        Lengthen(_samples.Length + 2 * Rate);
        var dry = _samples.ToArray();
        foreach (var delay in (int[])[1117, 1361, 1621, 1949, 2311])
        {
            var wet = new float[dry.Length];
            var softened = 0f;
            for (var i = delay; i < dry.Length; i++)
            {
                softened += (dry[i - delay] + wet[i - delay] - softened) * 0.55f;
                wet[i] = softened * 0.68f;
            }
            Mix(0, wet, amount / 3);
        }
    }

    /// <summary>Folds whatever rings on past the end back over the start, so that the track repeats without a seam.</summary>
    public void Loop(double seconds)
    {
        var looped = new float[(int)(seconds * Rate)];
        for (var i = 0; i < _samples.Length; i++)
            looped[i % looped.Length] += _samples[i];
        _samples = looped;
    }

    /// <summary>16-bit mono, turned down as a whole if it would otherwise be too loud.</summary>
    public byte[] ToWav()
    {
        var scale = short.MaxValue * Math.Min(1, Ceiling / _samples.Select(Math.Abs).DefaultIfEmpty().Max());
        using var wav = new MemoryStream();
        using var writer = new BinaryWriter(wav);
        writer.Write("RIFF"u8);
        writer.Write(36 + _samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // The size of the format block.
        writer.Write((short)1); // Plain samples.
        writer.Write((short)1); // One channel.
        writer.Write(Rate);
        writer.Write(Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(_samples.Length * sizeof(short));
        foreach (var sample in _samples)
            writer.Write((short)(sample * scale));
        return wav.ToArray();
    }

    private void Lengthen(int length)
    {
        if (length > _samples.Length)
            Array.Resize(ref _samples, length);
    }
}
