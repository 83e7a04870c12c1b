using System.Buffers.Binary;

namespace Sorvan.Engine;

/// <summary>A named sound: 16-bit little-endian samples, with the channels interleaved.</summary>
public sealed class AudioClip(string name, int sampleRate, int channels, byte[] pcm)
{
    private const int BytesPerSample = 2;
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatChunkSize = 16;
    private const int PlainPcm = 1;

    public string Name { get; } = name;
    public int SampleRate { get; } = sampleRate;
    public int Channels { get; } = channels;
    public byte[] Pcm { get; } = pcm;

    /// <summary>In seconds.</summary>
    public float Length => (float)Pcm.Length / (BytesPerSample * Channels * SampleRate);

    /// <exception cref="InvalidDataException">The file is not a mono or stereo 16-bit WAV.</exception>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        if (!file.StartsWith("RIFF"u8) || format.Length < FormatChunkSize)
            throw new InvalidDataException($"The sound {name} is not a WAV file.");

        int encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        var samples = Chunk(file, "data"u8);
        if (encoding != PlainPcm || bits != 16 || channels is not (1 or 2) || sampleRate <= 0 || samples.IsEmpty)
            throw new InvalidDataException($"The sound {name} holds no mono or stereo 16-bit samples.");

        return new AudioClip(name, sampleRate, channels, samples.ToArray());
    }

    /// <summary>The body of the first chunk with that tag; empty when it is absent or cut short.</summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag)
    {
        for (int at = FileHeaderSize; at + ChunkHeaderSize <= file.Length; )
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(file[(at + tag.Length)..]);
            var rest = file[(at + ChunkHeaderSize)..];
            if (size < 0 || size > rest.Length)
                break;
            if (file[at..].StartsWith(tag))
                return rest[..size];
            at += ChunkHeaderSize + size + size % 2;
        }
        return [];
    }
}
