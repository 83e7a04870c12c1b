namespace Sorvan.Engine;

/// <summary>
/// A picture for the host to upload: premultiplied RGBA, or coverage alone, top row first. The pixels are fetched only when something
/// is really drawn with it, so the headless host never decodes an image.
/// </summary>
public sealed class Texture(string name, int width, int height, Func<byte[]> readPixels)
{
    private readonly Func<byte[]> _read = readPixels;
    private Func<byte[], byte[]>? _decode;
    private (int Top, int Bottom)? _changedRows;
    private Task<byte[]>? _prepared;
    private bool _wasRead;
    private bool _shownUndrawn;

    /// <summary>One white pixel, for plain coloured shapes.</summary>
    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Rises whenever the pixels change, so the host knows to upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// A number taken from the name, the same in every run, for what is drawn texture by texture in no visible order:
    /// so that the same scene always makes the same picture, whichever thread made its textures first.
    /// </summary>
    internal int Order
    {
        get
        {
            if (field < 0)
            {
                var hash = 2166136261;
                foreach (var letter in name)
                    hash = (hash ^ letter) * 16777619;
                field = (int)(hash & int.MaxValue);
            }
            return field;
        }
    } = -1;

    /// <summary>Whether reading the pixels decodes a picture, which <see cref="ReadAll"/> does side by side.</summary>
    public bool IsEncoded => _decode is not null;

    /// <summary>
    /// The host may hold the pixels with fewer bits a channel, for half the memory: art of the field, which is drawn
    /// scaled and filtered among much else, so that the finest steps of colour go unseen. Never the interface's.
    /// </summary>
    public bool Coarse { get; private init; }

    /// <summary>
    /// Whether the pixels are one byte each, the coverage of a white that is premultiplied by it, as a page of text's
    /// glyphs is: a quarter of the memory of RGBA, for the same picture.
    /// </summary>
    public bool IsCoverage { get; private init; }

    /// <summary>A picture of white at one coverage byte a pixel (see <see cref="IsCoverage"/>).</summary>
    public static Texture OfCoverage(string name, int width, int height, Func<byte[]> readCoverage) =>
        new(name, width, height, readCoverage) { IsCoverage = true };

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

    public byte[] ReadPixels() => TakePrepared() ?? (_decode is { } decode ? decode(_read()) : _read());

    /// <summary>
    /// Asks for the picture to be decoded on a worker and handed to the host before it is first drawn, for a picture that
    /// is likely to be wanted soon: the frame that first draws it then waits for neither. Nothing happens once the
    /// pixels have been read, since the host keeps them then, nor on a host that draws nothing.
    /// </summary>
    public void Prepare()
    {
        (IsDismissed, IsWithdrawn) = (false, false);
        if (_decode is not null && _prepared is null && !_wasRead)
            Stage.Current.GetOrCreate<PicturesAhead>().Want(this);
    }

    /// <summary>
    /// The game no longer expects the picture soon, as a map no longer does the sheets of props that its first frames
    /// did not draw: it is not handed to the host, its pixels decoded ahead are dropped if the host has not taken them,
    /// and a host that holds it only ahead of its drawing lets it go. Once a frame has drawn it, it is held as any other.
    /// </summary>
    public void Withdraw()
    {
        IsWithdrawn = true;
        _prepared = null;
    }

    /// <summary>Whether the game no longer expects the picture soon (see <see cref="Withdraw"/>).</summary>
    public bool IsWithdrawn { get; private set; }

    /// <summary>
    /// The pixels for a reader of its own, which takes what it needs of them, decoded on a worker; the picture is read
    /// here, on the thread that draws. The host is not handed them, and reads the picture itself when it draws it.
    /// </summary>
    public Task<byte[]> ReadPixelsAside()
    {
        try
        {
            if (_decode is not { } decode)
                return Task.FromResult(_read());
            var picture = _read();
            return Task.Run(() => decode(picture));
        }
        catch (Exception failure)
        {
            return Task.FromException<byte[]>(failure);
        }
    }

    /// <summary>
    /// Starts decoding on a worker at once, for a picture that has just been shown and that this frame draws: the rest
    /// of the frame's work goes on beside it, rather than before it. Pixels that no frame takes soon after are let go
    /// again, so that nothing is held for a picture that was shown but never drawn. Nothing happens once the decoding
    /// has started or the pixels have been read, nor on a host that does not draw every frame.
    /// </summary>
    public void DecodeSoon()
    {
        if (
            _decode is null
            || _prepared is not null
            || _wasRead
            || _shownUndrawn
            || Stage.CurrentOrNull is not { DrawsEveryFrame: true } stage
        )
            return;
        StartDecoding();
        stage.GetOrCreate<PicturesAhead>().Soon(this);
    }

    /// <summary>Whether pixels decoded for the host wait to be taken.</summary>
    internal bool HoldsDecoded => _prepared is not null;

    /// <summary>
    /// Lets go of the pixels decoded for a drawing that did not come; they are decoded again if it does, and not for a
    /// showing again until then, so that an image that shows and is never drawn, such as a clear one whose sprite
    /// changes, does not have its sheet decoded over and over.
    /// </summary>
    internal void DropDecoded() => (_prepared, _shownUndrawn) = (null, true);

    /// <summary>Whether the pixels are ready to be read without decoding, or were read already.</summary>
    internal bool IsDecoded => _wasRead || _prepared is { IsCompletedSuccessfully: true };

    /// <summary>Whether decoding ahead failed, which is then left to the first frame that really draws the picture.</summary>
    internal bool FailedAhead => _prepared is { IsFaulted: true } or { IsCanceled: true };

    /// <summary>Reads the picture, which must happen on the thread that draws, and decodes it on a worker.</summary>
    internal void StartDecoding()
    {
        if (_decode is not { } decode || _prepared is not null || _wasRead)
            return;
        byte[] picture;
        try
        {
            picture = _read();
        }
        catch (Exception failure)
        {
            _prepared = Task.FromException<byte[]>(failure);
            return;
        }
        _prepared = Task.Run(() => decode(picture));
    }

    /// <summary>The pixels decoded ahead, handed over once; null if there are none.</summary>
    private byte[]? TakePrepared()
    {
        (_wasRead, _shownUndrawn) = (true, false);
        if (_prepared is not { } prepared)
            return null;
        _prepared = null;
        // A picture that failed on the worker is decoded again here, so that its failure comes where it is drawn.
        try
        {
            return prepared.GetAwaiter().GetResult();
        }
        catch (Exception) when (prepared.IsFaulted)
        {
            return null;
        }
    }

    /// <summary>
    /// The pixels of several textures at once: a window opening for the first time may need a handful of sheets in one
    /// frame, and decoding them side by side keeps that frame short.
    /// </summary>
    public static byte[][] ReadAll(IReadOnlyList<Texture> textures)
    {
        var read = new byte[textures.Count][];
        var decoded = new bool[textures.Count];
        for (var i = 0; i < textures.Count; i++)
        {
            var prepared = textures[i].TakePrepared();
            (read[i], decoded[i]) = prepared is null ? (textures[i]._read(), false) : (prepared, true);
        }
        Parallel.For(
            0,
            textures.Count,
            i =>
            {
                if (!decoded[i] && textures[i]._decode is { } decode)
                    read[i] = decode(read[i]);
            }
        );
        return read;
    }

    /// <summary>
    /// The host has let go of its copy of the pixels, and will read them again if the picture is drawn again; until then
    /// it may be decoded ahead once more.
    /// </summary>
    public void LetGo() => (_wasRead, IsDismissed, IsWithdrawn) = (false, false, false);

    /// <summary>
    /// The game has done with the picture for now, as a loading screen has with its painting once it hides: the host
    /// may let go of its copy as soon as no frame draws it, even within a scene, and reads it again should it be drawn
    /// again.
    /// </summary>
    public void Dismiss() => IsDismissed = _decode is not null;

    /// <summary>Whether the game has done with the picture for now (see <see cref="Dismiss"/>).</summary>
    public bool IsDismissed { get; private set; }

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
