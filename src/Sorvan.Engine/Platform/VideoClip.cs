namespace Sorvan.Engine;

/// <summary>
/// A short film. Its file holds a tag, the width, height, frame rate and frame count, and then the WAV sound track and
/// one JPEG a frame, each after its length. All numbers are 32-bit little-endian.
/// </summary>
public sealed record VideoClip(int Width, int Height, int FramesPerSecond, byte[] Wav, IReadOnlyList<byte[]> Frames)
{
    private static ReadOnlySpan<byte> Tag => "SVID"u8;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames.Count / FramesPerSecond;

    /// <exception cref="InvalidDataException">The bytes are not a whole video.</exception>
    public static VideoClip Read(byte[] file)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        try
        {
            if (!reader.ReadBytes(Tag.Length).AsSpan().SequenceEqual(Tag))
                throw new InvalidDataException("The file is not a video.");
            var (width, height, rate, count) = (
                reader.ReadInt32(),
                reader.ReadInt32(),
                reader.ReadInt32(),
                reader.ReadInt32()
            );
            if (width <= 0 || height <= 0 || rate <= 0 || count <= 0)
                throw new InvalidDataException("The video has no pictures to show.");
            return new VideoClip(
                width,
                height,
                rate,
                ReadBlock(),
                [.. Enumerable.Range(0, count).Select(_ => ReadBlock())]
            );
        }
        catch (EndOfStreamException cause)
        {
            throw new InvalidDataException("The video is cut short.", cause);
        }

        // A length is checked against what is left, so that a damaged one cannot ask for more memory than the file.
        byte[] ReadBlock()
        {
            var length = reader.ReadInt32();
            if (length < 0 || length > file.Length - reader.BaseStream.Position)
                throw new EndOfStreamException();
            return reader.ReadBytes(length);
        }
    }

    public byte[] ToBytes()
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Tag);
        foreach (var number in (int[])[Width, Height, FramesPerSecond, Frames.Count])
            writer.Write(number);
        foreach (var block in Frames.Prepend(Wav))
        {
            writer.Write(block.Length);
            writer.Write(block);
        }
        return file.ToArray();
    }
}
