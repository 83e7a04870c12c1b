using System.Buffers.Binary;

namespace Sorvan.Engine;

/// <summary>
/// A named sound: 16-bit little-endian samples, with the channels interleaved. A clip read from a file may leave its
/// samples there until it first plays (see <see cref="Deferred"/>).
/// </summary>
public sealed class AudioClip
{
    private const int BytesPerSample = 2;
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatChunkSize = 16;
    private const int PlainPcm = 1;

    private readonly int _sampleBytes;
    private readonly Func<byte[]>? _readFile;
    private bool _onWorker;
    private byte[]? _pcm;
    private Task<byte[]>? _reading;

    public AudioClip(string name, int sampleRate, int channels, byte[] pcm)
        : this(name, sampleRate, channels, pcm.Length, readFile: null) => _pcm = pcm;

    private AudioClip(string name, int sampleRate, int channels, int sampleBytes, Func<byte[]>? readFile)
    {
        (Name, SampleRate, Channels, _sampleBytes, _readFile) = (name, sampleRate, channels, sampleBytes, readFile);
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>In seconds; known before the samples are read.</summary>
    public float Length => (float)_sampleBytes / (BytesPerSample * Channels * SampleRate);

    /// <summary>Whether the samples are at hand, so that <see cref="Pcm"/> does not wait.</summary>
    public bool IsLoaded => _pcm is not null || _reading is { IsCompletedSuccessfully: true };

    /// <summary>Whether reading the file again failed; <see cref="Pcm"/> then throws what the reading threw.</summary>
    public bool FailedToLoad => _reading is { IsFaulted: true };

    /// <summary>The samples, read from the file first if the clip left them there, which waits.</summary>
    /// <exception cref="InvalidDataException">The file no longer holds the same sound; or whatever reading it threw.</exception>
    public byte[] Pcm
    {
        get
        {
            if (_pcm is null)
            {
                Load();
                _pcm = _reading!.GetAwaiter().GetResult();
                _reading = null;
            }
            return _pcm;
        }
    }

    /// <exception cref="InvalidDataException">The file is not a mono or stereo 16-bit WAV.</exception>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> file)
    {
        var (sampleRate, channels) = Parse(name, file, out var samples);
        return new AudioClip(name, sampleRate, channels, samples.ToArray());
    }

    /// <summary>
    /// A clip that keeps only the format of the file, and reads the file again when it is first played, so that a game
    /// holds the samples of just the sounds that it has played, and one without a sound device none.
    /// </summary>
    /// <param name="readFile">Gives the same file again.</param>
    /// <param name="onWorker">
    /// Whether <paramref name="readFile"/> may run on a worker thread, as it should for a long sound, whose reading would
    /// hold up the frame. Otherwise it runs at once on the thread that plays the clip, which suits a short one that
    /// lies among what only that thread may read.
    /// </param>
    /// <exception cref="InvalidDataException">The file is not a mono or stereo 16-bit WAV.</exception>
    public static AudioClip Deferred(string name, ReadOnlySpan<byte> file, Func<byte[]> readFile, bool onWorker)
    {
        var (sampleRate, channels) = Parse(name, file, out var samples);
        return new AudioClip(name, sampleRate, channels, samples.Length, readFile) { _onWorker = onWorker };
    }

    /// <summary>Starts reading the samples, unless they are at hand or on their way. Reading in place has ended by the return.</summary>
    public void Load()
    {
        if (_pcm is not null || _reading is not null)
            return;
        var readFile = _readFile!;
        if (_onWorker)
        {
            _reading = Task.Run(() => ReadSamples(readFile));
            return;
        }
        try
        {
            _pcm = ReadSamples(readFile);
        }
        catch (Exception failure)
        {
            _reading = Task.FromException<byte[]>(failure);
        }
    }

    private byte[] ReadSamples(Func<byte[]> readFile)
    {
        var (sampleRate, channels) = Parse(Name, readFile(), out var samples);
        if ((sampleRate, channels, samples.Length) != (SampleRate, Channels, _sampleBytes))
            throw new InvalidDataException($"The sound {Name} has changed in its file.");
        return samples.ToArray();
    }

    private static (int SampleRate, int Channels) Parse(
        string name,
        ReadOnlySpan<byte> file,
        out ReadOnlySpan<byte> samples
    )
    {
        var format = Chunk(file, "fmt "u8);
        if (!file.StartsWith("RIFF"u8) || format.Length < FormatChunkSize)
            throw new InvalidDataException($"The sound {name} is not a WAV file.");

        int encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        samples = Chunk(file, "data"u8);
        if (encoding != PlainPcm || bits != 16 || channels is not (1 or 2) || sampleRate <= 0 || samples.IsEmpty)
            throw new InvalidDataException($"The sound {name} holds no mono or stereo 16-bit samples.");
        return (sampleRate, channels);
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
