using System.Runtime.CompilerServices;

namespace Sorvan.Engine;

/// <summary>A stage's glyph pictures, each made when first drawn at the size in pixels that it has on screen.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>A glyph is kept in this many positions within a pixel, so that small text is sharp and evenly spaced.</summary>
    public const int Phases = 3;

    private const int PageSide = 1024;
    private const int MostPages = 4;

    /// <summary>About as many pictures as a page of small text holds, so that the table seldom grows while playing.</summary>
    private const int PicturesAtFirst = 2048;

    // Each key leads to its picture's place in a list, which those who draw a letter again keep.
    private readonly Dictionary<Key, int> _pictures = new(PicturesAtFirst);
    private Picture[] _list = new Picture[PicturesAtFirst];
    private int _count;

    /// <summary>The largest picture of a glyph, in pixels; larger text is stretched from pictures of this size.</summary>
    public const int LargestSize = 128;

    /// <summary>A glyph as tall and wide as the largest size, with the widest outline round it.</summary>
    private const int LargestSide = LargestSize + 2 * 10;

    // A glyph is drawn large, made smaller into its phase, and maybe grown into its outline, each time in the same
    // room, made at once for the largest; only a shape larger than its size grows it.
    private readonly Coverage _large = new(Phases * LargestSide);
    private readonly Coverage _reduced = new(LargestSide);
    private readonly Coverage _grown = new(LargestSide);
    private int[] _sums = new int[LargestSide * LargestSide];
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

    /// <summary>A picture by its place, which <see cref="Find"/> gave in this <see cref="Generation"/>.</summary>
    // A list that grows, or that the atlas starts afresh, is a new one: a reader on another thread keeps the old one.
    public ref readonly Picture this[int place] => ref Volatile.Read(ref _list)[place];

    /// <summary>The place of the glyph's picture, made now if there is none yet.</summary>
    public int Find(Glyph glyph, float pixelSize, int phase, float outline)
    {
        var key = new Key(glyph, pixelSize, phase, outline);
        if (!IsShared)
            return FindOrAdd(key);
        lock (_pictures)
        {
            if (_pictures.TryGetValue(key, out var place))
                return place;
        }
        CanvasesAside.WaitForWorld();
        lock (_pictures)
            return FindOrAdd(key);
    }

    private int FindOrAdd(in Key key)
    {
        if (_pictures.TryGetValue(key, out var place))
            return place;
        var (glyph, pixelSize, phase, outline) = (key.Glyph, key.PixelSize, key.Phase, key.Outline);
        glyph.Face.Rasterise(glyph, pixelSize * Phases, _large);
        _large.ReduceInto(_reduced, Phases, phase, ref _sums);
        if (outline > 0)
            _reduced.GrowInto(_grown, outline);
        var picture = Store(outline > 0 ? _grown : _reduced);
        if (_count == _list.Length)
        {
            var longer = new Picture[2 * _list.Length];
            _list.CopyTo(longer, 0);
            Volatile.Write(ref _list, longer);
        }
        _list[_count] = picture;
        return _pictures[key] = _count++;
    }

    private Picture Store(Coverage coverage)
    {
        if (_shelfX + coverage.Width >= PageSide)
            (_shelfX, _shelfY, _shelfHeight) = (1, _shelfY + _shelfHeight + 1, 0);
        if (_page is null || _shelfY + coverage.Height >= PageSide)
            _page = TurnPage();

        var values = coverage.Values;
        for (var y = 0; y < coverage.Height; y++)
            values.Slice(y * coverage.Width, coverage.Width).CopyTo(_pixels.AsSpan((_shelfY + y) * PageSide + _shelfX));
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
            if (_count > 0)
                Volatile.Write(ref _list, new Picture[_list.Length]);
            _count = 0;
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
    public readonly record struct Picture(Texture Page, Vector2 UvMin, Vector2 UvMax, Rect Box);
}
