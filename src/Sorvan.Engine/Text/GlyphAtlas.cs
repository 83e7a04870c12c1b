using System.Runtime.CompilerServices;

namespace Sorvan.Engine;

/// <summary>A stage's glyph pictures, each made when first drawn at the size in pixels that it has on screen.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>A glyph is kept in this many positions within a pixel, so that small text is sharp and evenly spaced.</summary>
    public const int Phases = 3;

    private const int PageSide = 1024;
    private const int MostPages = 4;

    private readonly Dictionary<Key, Picture> _pictures = [];
    private Texture? _page;
    private byte[] _pixels = [];
    private int _pages;
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    /// <summary>Goes up whenever the atlas forgets its pictures, which those who keep one must then ask for again.</summary>
    public int Generation { get; private set; }

    /// <summary>
    /// Set while the world's text and the interface's are drawn on two threads (see <see cref="CanvasesAside"/>): the
    /// pictures are then looked up under a lock, and the interface's new ones wait for the world's drawing to be done,
    /// so that pictures are added in the order of one thread.
    /// </summary>
    internal bool IsShared { get; set; }

    public Picture Find(Glyph glyph, float pixelSize, int phase, float outline)
    {
        var key = new Key(glyph, pixelSize, phase, outline);
        if (!IsShared)
            return FindOrAdd(key);
        lock (_pictures)
        {
            if (_pictures.TryGetValue(key, out var picture))
                return picture;
        }
        CanvasesAside.WaitForWorld();
        lock (_pictures)
            return FindOrAdd(key);
    }

    private Picture FindOrAdd(in Key key)
    {
        if (_pictures.TryGetValue(key, out var picture))
            return picture;
        var (glyph, pixelSize, phase, outline) = (key.Glyph, key.PixelSize, key.Phase, key.Outline);
        var coverage = glyph.Face.Rasterise(glyph, pixelSize * Phases).Reduced(Phases, phase);
        picture = Store(outline > 0 ? coverage.Grown(outline) : coverage);
        return _pictures[key] = picture;
    }

    private Picture Store(Coverage coverage)
    {
        if (_shelfX + coverage.Width >= PageSide)
            (_shelfX, _shelfY, _shelfHeight) = (1, _shelfY + _shelfHeight + 1, 0);
        if (_page is null || _shelfY + coverage.Height >= PageSide)
            _page = TurnPage();

        for (var y = 0; y < coverage.Height; y++)
            coverage
                .Values.AsSpan(y * coverage.Width, coverage.Width)
                .CopyTo(_pixels.AsSpan((_shelfY + y) * PageSide + _shelfX));
        _page.MarkChanged(_shelfY, coverage.Height);

        var (corner, size) = (new Vector2(_shelfX, _shelfY), new Vector2(coverage.Width, coverage.Height));
        _shelfX += coverage.Width + 1;
        _shelfHeight = Math.Max(_shelfHeight, coverage.Height);
        var box = new Rect(new Vector2(coverage.Left, -coverage.Top - coverage.Height), size);
        return new Picture(
            _page,
            (corner + size with { X = 0 }) / PageSide,
            (corner + size with { Y = 0 }) / PageSide,
            box
        );
    }

    private Texture TurnPage()
    {
        // Resizing the window leaves pages of sizes that nobody draws any more. Forget them all; those in use come back.
        if (_pages++ % MostPages == 0)
        {
            _pictures.Clear();
            Generation++;
        }
        var pixels = _pixels = new byte[PageSide * PageSide];
        (_shelfX, _shelfY, _shelfHeight) = (1, 1, 0);
        return Texture.OfCoverage("Glyphs", PageSide, PageSide, () => pixels);
    }

    // Every letter of every label asks for its picture in every frame, so the key compares the glyph by reference and
    // needs no comparer of its own for each part.
    private readonly struct Key(Glyph glyph, float pixelSize, int phase, float outline) : IEquatable<Key>
    {
        public Glyph Glyph { get; } = glyph;
        public float PixelSize { get; } = pixelSize;
        public int Phase { get; } = phase;
        public float Outline { get; } = outline;

        public bool Equals(Key other) =>
            ReferenceEquals(Glyph, other.Glyph)
            && PixelSize.Equals(other.PixelSize)
            && Phase == other.Phase
            && Outline.Equals(other.Outline);

        public override bool Equals(object? other) => other is Key key && Equals(key);

        public override int GetHashCode() =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(Glyph), PixelSize, Phase, Outline);
    }

    /// <summary>A glyph on a page. <paramref name="Box"/> is in pixels from the pen, y up.</summary>
    public sealed record Picture(Texture Page, Vector2 UvMin, Vector2 UvMax, Rect Box);
}
