using System.Collections.Concurrent;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Sorvan.Engine;

/// <summary>
/// One font file. Its measures are fractions of the text size and never rounded to pixels, so text breaks at the
/// same places in every window and without one. Every stage shares it, from any thread.
/// </summary>
internal sealed class Typeface
{
    /// <summary>How tall a capital is against the text size, whatever the font's own idea of size.</summary>
    public const float CapHeight = 0.68f;

    /// <summary>The rasteriser answers in whole pixels; at this size its rounding no longer matters.</summary>
    private const float MeasuringSize = 2048;

    private readonly IFontSource _source;
    private readonly float _enlargement = 1;
    private readonly ConcurrentDictionary<char, Glyph?> _glyphs = new();
    private readonly ConcurrentDictionary<(int, int), float> _kerning = new();
    private readonly Lock _sourceLock = new();

    public Typeface(byte[] file)
    {
        _source = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(file);
        if (_source.GetGlyphId('H') is not { } capital)
            return;
        _source.GetGlyphMetrics(capital, MeasuringSize, out _, out _, out var top, out _, out _);
        _enlargement = CapHeight * MeasuringSize / -top;
    }

    public Glyph? Find(char character) => _glyphs.GetOrAdd(character, static (key, face) => face.Read(key), this);

    public float Kerning(Glyph left, Glyph right) =>
        _kerning.GetOrAdd((left.Id, right.Id), static (pair, face) => face.ReadKerning(pair), this);

    /// <summary>Fills <paramref name="coverage"/> with the glyph at this size.</summary>
    public void Rasterise(Glyph glyph, float pixelSize, Coverage coverage)
    {
        pixelSize *= _enlargement;
        lock (_sourceLock)
        {
            _source.GetGlyphMetrics(
                glyph.Id,
                pixelSize,
                out _,
                out var left,
                out var top,
                out var right,
                out var bottom
            );
            coverage.Reset(left, top, right - left, bottom - top);
            if (coverage.Values.Length > 0)
                _source.RasterizeGlyphBitmap(
                    glyph.Id,
                    pixelSize,
                    coverage.Room,
                    0,
                    coverage.Width,
                    coverage.Height,
                    coverage.Width
                );
        }
    }

    private Glyph? Read(char character)
    {
        lock (_sourceLock)
        {
            if (_source.GetGlyphId(character) is not { } id)
                return null;
            _source.GetGlyphMetrics(id, MeasuringSize, out var advance, out var left, out _, out var right, out _);
            var hasInk = right > left;

            // Some fonts claim characters that they draw as nothing; the next font should get those.
            return hasInk || char.IsWhiteSpace(character)
                ? new Glyph(this, id, advance * _enlargement / MeasuringSize, hasInk)
                : null;
        }
    }

    private float ReadKerning((int Left, int Right) pair)
    {
        lock (_sourceLock)
            return _source.GetGlyphKernAdvance(pair.Left, pair.Right, MeasuringSize) * _enlargement / MeasuringSize;
    }
}

/// <summary>One character's shape in one typeface.</summary>
internal sealed class Glyph(Typeface face, int id, float advance, bool hasInk)
{
    public Typeface Face => face;
    public int Id => id;
    public float Advance => advance;
    public bool HasInk => hasInk;
}
