namespace Sorvan.Engine;

/// <summary>
/// A picture for the host to upload: premultiplied RGBA, top row first. The pixels are fetched only when something
/// is really drawn with it, so the headless host never decodes an image.
/// </summary>
public sealed class Texture(string name, int width, int height, Func<byte[]> readPixels)
{
    private readonly Func<byte[]> _read = readPixels;
    private Func<byte[], byte[]>? _decode;
    private (int Top, int Bottom)? _changedRows;

    /// <summary>One white pixel, for plain coloured shapes.</summary>
    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Rises whenever the pixels change, so the host knows to upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>Whether reading the pixels decodes a picture, which <see cref="ReadAll"/> does side by side.</summary>
    public bool IsEncoded => _decode is not null;

    /// <summary>
    /// The host may hold the pixels with fewer bits a channel, for half the memory: art of the field, which is drawn
    /// scaled and filtered among much else, so that the finest steps of colour go unseen. Never the interface's.
    /// </summary>
    public bool Coarse { get; private init; }

    /// <summary>
    /// A texture whose pixels are decoded from a picture. Only the reading of the picture must happen on the thread
    /// that draws; the decoding may run on any.
    /// </summary>
    public static Texture Decoded(
        string name,
        int width,
        int height,
        Func<byte[]> readPicture,
        Func<byte[], byte[]> decode,
        bool coarse = false
    ) => new(name, width, height, readPicture) { _decode = decode, Coarse = coarse };

    public byte[] ReadPixels() => _decode is { } decode ? decode(_read()) : _read();

    /// <summary>
    /// The pixels of several textures at once: a window opening for the first time may need a handful of sheets in one
    /// frame, and decoding them side by side keeps that frame short.
    /// </summary>
    public static byte[][] ReadAll(IReadOnlyList<Texture> textures)
    {
        var read = new byte[textures.Count][];
        for (var i = 0; i < textures.Count; i++)
            read[i] = textures[i]._read();
        Parallel.For(
            0,
            textures.Count,
            i =>
            {
                if (textures[i]._decode is { } decode)
                    read[i] = decode(read[i]);
            }
        );
        return read;
    }

    public void MarkChanged()
    {
        _changedRows = (0, height);
        Version++;
    }

    /// <summary>Only these rows changed, so that a host which holds the rest need upload no more.</summary>
    public void MarkChanged(int top, int rows)
    {
        var (first, last) = (Math.Clamp(top, 0, height), Math.Clamp(top + rows, 0, height));
        _changedRows = _changedRows is { } earlier
            ? (Math.Min(earlier.Top, first), Math.Max(earlier.Bottom, last))
            : (first, last);
        Version++;
    }

    /// <summary>The rows changed since the host last asked, from the first to just past the last; all of them at first.</summary>
    public (int Top, int Bottom) TakeChangedRows()
    {
        var rows = _changedRows ?? (0, height);
        _changedRows = null;
        return rows;
    }
}
