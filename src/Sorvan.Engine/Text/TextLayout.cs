using System.Text;

namespace Sorvan.Engine;

/// <summary>
/// A text broken into lines and placed in a box. Positions are in the box's units from its top left corner, y down.
/// Asking again for the same text, style and box costs nothing.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>The height of a line, in sizes of its type.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>How far below the middle of a line its baseline lies, so that capitals and Hangul look centred.</summary>
    private const float BaselineDrop = Typeface.CapHeight / 2;

    /// <summary>Forgives the rounding in a box that was sized from this very text.</summary>
    private const float Slack = 0.05f;

    // Pooled, and handed back by Release: a label that is hidden keeps no room of its own.
    private readonly PooledList<StyledChar> _characters = new();
    private readonly PooledList<Letter> _letters = new();
    private readonly PooledList<Line> _lines = new();
    private readonly PooledList<Line> _trialLines = new();
    private string _text = "";

    // A text that was set as characters, rather than as a string, is held here.
    private readonly PooledList<char> _written = new();
    private bool _isWritten;
    private TextStyle _style;
    private Vector2? _box;
    private (float Width, Vector2 Size)? _measured;
    private Vector2? _unwrapped;

    /// <summary>Grows whenever the letters or their lines change.</summary>
    private int _arrangement;

    /// <summary>The size of the arranged text.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Below 1 when the text shrank to fit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Whether the arranged text spills out of its box.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Whether a line of the arranged text was cut to fit, and ends in an ellipsis.</summary>
    public bool IsCut { get; private set; }

    private Letter _ellipsis;

    /// <summary>The arranged lines as they read.</summary>
    public IEnumerable<string> Lines
    {
        get
        {
            var lines = new List<string>(_lines.Count);
            foreach (var line in _lines)
            {
                var text = new StringBuilder(line.End - line.Start);
                foreach (var character in _characters.AsSpan()[line.Start..line.End])
                    text.Append(character.Value);
                lines.Add(text.ToString().TrimEnd());
            }
            return lines;
        }
    }

    internal int LetterCount => _letters.Count;

    /// <summary>The size that the text takes with no line wrapped.</summary>
    public Vector2 NaturalSize => _unwrapped ??= BreakLines(float.PositiveInfinity, _trialLines);

    public void Set(string text, in TextStyle style)
    {
        if (!_isWritten && text == _text && style == _style)
            return;
        (_text, _isWritten) = (text, false);
        _written.Clear();
        Lay(text, style);
    }

    /// <summary>
    /// Sets a text that its owner writes into characters of its own, such as a read-out whose number changes; the
    /// layout keeps a copy of them to tell whether the next one differs.
    /// </summary>
    public void Set(ReadOnlySpan<char> text, in TextStyle style)
    {
        if (_isWritten && style == _style && text.SequenceEqual(_written.AsSpan()))
            return;
        (_text, _isWritten) = ("", true);
        _written.Clear();
        _written.AddRange(text);
        Lay(text, style);
    }

    private void Lay(ReadOnlySpan<char> text, in TextStyle style)
    {
        _style = style;
        (_box, _measured, _unwrapped, IsCut) = (null, null, null, false);
        _arrangement++;

        _characters.Clear();
        if (style.Rich)
            RichText.Parse(text, _characters);
        else
        {
            foreach (var character in text)
                _characters.Add(new StyledChar(character));
        }
        _characters.Fit();
        FindGlyphs();
        _letters.Fit();
    }

    /// <summary>
    /// Lays out a text that will be shown later, such as a townsperson's line, and keeps room for it from now on:
    /// its letters are looked up in the fonts, and its lines and the quads of <paramref name="quadsPerLetter"/> for
    /// each letter get room that stays through <see cref="Release"/>. The text set before is forgotten, as by
    /// <see cref="Release"/>, and must be set again.
    /// </summary>
    /// <returns>The most quads that the text can take.</returns>
    public int Expect(string text, in TextStyle style, int quadsPerLetter)
    {
        Set(text, style);
        var letters = _letters.Count;
        var lines = 1;
        foreach (var character in _characters)
            lines += character.Value == '\n' ? 1 : 0;
        _characters.KeepRoomFor(letters);
        _letters.KeepRoomFor(letters);
        _lines.KeepRoomFor(lines);
        _trialLines.KeepRoomFor(lines);
        _painted.KeepRoomFor(2 * letters);
        _kept.KeepRoomFor(quadsPerLetter * letters);
        Release();
        return quadsPerLetter * letters;
    }

    /// <summary>
    /// Forgets the text and hands its room back to the pool, for a text that is not shown now; the next
    /// <see cref="Set"/> lays it out afresh.
    /// </summary>
    public void Release()
    {
        _written.Release();
        _isWritten = false;
        _characters.Release();
        _letters.Release();
        _lines.Release();
        _trialLines.Release();
        _painted.Release();
        _kept.Forget();
        (_text, _style) = ("", default);
        (_box, _measured, _unwrapped) = (null, null, null);
        (Size, Scale, Overflows, IsCut) = (Vector2.Zero, 1, false, false);
        _arrangement++;
    }

    /// <summary>The size that the text takes, unshrunk, in a box of this width.</summary>
    public Vector2 Measure(float width)
    {
        if (_measured?.Width != width)
            _measured = (width, BreakLines(width, _trialLines));
        return _measured.Value.Size;
    }

    public void Arrange(Vector2 box)
    {
        if (_box == box)
            return;
        _box = box;
        _arrangement++;

        var smallest = _style.MinSize > 0 ? Math.Min(_style.MinSize, _style.Size) : _style.Size;
        for (var size = _style.Size; ; size = Math.Max(size - 1, smallest))
        {
            Scale = size / _style.Size;
            Size = BreakLines(box.X / Scale, _lines) * Scale;

            // The air above the first line and below the last may stick out: no ink is there.
            Overflows =
                _letters.Count > 0 && (Size.X > box.X + Slack || Size.Y - size * (LineHeight - 1) > box.Y + Slack);
            if (!Overflows || size <= smallest)
                break;
        }
        IsCut = false;
        if (Overflows && _style.Ellipsis && !_style.Wrap)
            CutToFit(box);
        PlaceLines(box);
    }

    /// <summary>
    /// Keeps of each line too long for the box as many letters as leave room for an ellipsis after them, with no space
    /// before it; a line that fits stays whole, such as a place above a long name. The letters themselves stay, so that
    /// the text is measured whole and a wider box shows more of it.
    /// </summary>
    private void CutToFit(Vector2 box)
    {
        var dots = Fonts.Find('…', _style.Family, _style.Bold);
        _ellipsis = new Letter(dots, _style.Size, dots.Advance * _style.Size);
        var (fits, room) = (box.X / Scale + Slack, box.X / Scale - _ellipsis.Advance);
        var widest = 0f;
        foreach (ref var line in _lines.AsSpan())
        {
            if (line.Width > fits)
            {
                var (end, width) = (line.Start, 0f);
                while (end < line.End && width + _letters[end].Advance <= room + Slack)
                    width += _letters[end++].Advance;
                while (end > line.Start && char.IsWhiteSpace(_characters[end - 1].Value))
                    width -= _letters[--end].Advance;
                (line.CutAt, line.Width, IsCut) = (end, width + _ellipsis.Advance, true);
            }
            widest = Math.Max(widest, line.Width);
        }
        Size = Size with { X = widest * Scale };
        Overflows = Size.X > box.X + Slack || Size.Y - Scale * _style.Size * (LineHeight - 1) > box.Y + Slack;
    }

    private void FindGlyphs()
    {
        _letters.Clear();
        foreach (var character in _characters)
        {
            var blank = char.IsWhiteSpace(character.Value) || TakesNoRoom(character.Value);
            var glyph = Fonts.Find(blank ? ' ' : character.Value, _style.Family, _style.Bold || character.Bold);
            var size = character.Size ?? _style.Size;
            if (_letters.AsSpan() is [.., { Advance: > 0 }] earlier && earlier[^1].Glyph.Face == glyph.Face)
                earlier[^1].Advance += glyph.Face.Kerning(earlier[^1].Glyph, glyph) * size;
            _letters.Add(new Letter(glyph, size, TakesNoRoom(character.Value) ? 0 : glyph.Advance * size));
        }
    }

    private static bool TakesNoRoom(char character) =>
        (char.IsControl(character) && character != '\t')
        || char.IsLowSurrogate(character)
        || character is '\u200B' or '\uFEFF';

    private Vector2 BreakLines(float width, PooledList<Line> lines)
    {
        lines.Clear();
        var size = Vector2.Zero;
        var start = 0;
        while (true)
        {
            var line = MeasureLine(start, EndOfLine(start, _style.Wrap ? width : float.PositiveInfinity));
            var top = lines.Count == 0 ? 0 : lines[^1].Top + lines[^1].Height * _style.LineSpacing;
            lines.Add(line with { Top = top });
            size = new Vector2(Math.Max(size.X, line.Width), top + line.Height);
            if (line.End == _letters.Count)
                return size;
            start = _characters[line.End].Value == '\n' ? line.End + 1 : line.End;
        }
    }

    /// <summary>A line ends after the last space that fits, or inside a word that is too long for any line.</summary>
    private int EndOfLine(int start, float width)
    {
        var afterSpace = start;
        var x = 0f;
        for (var i = start; i < _letters.Count; i++)
        {
            x += _letters[i].Advance;
            if (_characters[i].Value == '\n')
                return i;
            if (_characters[i].Value == ' ')
                afterSpace = i + 1;
            else if (x > width + Slack && i > start && _letters[i].Advance > 0)
                return afterSpace > start ? afterSpace : i;
        }
        return _letters.Count;
    }

    private Line MeasureLine(int start, int end)
    {
        var wrapped = end < _letters.Count && _characters[end].Value != '\n';
        var (x, inkedWidth, largest) = (0f, 0f, start == end ? _style.Size : 0);
        for (var i = start; i < end; i++)
        {
            x += _letters[i].Advance;
            largest = Math.Max(largest, _letters[i].Size);
            if (_letters[i].Glyph.HasInk)
                inkedWidth = x;
        }
        return new Line(start, end, wrapped ? inkedWidth : x, largest * LineHeight);
    }

    private void PlaceLines(Vector2 box)
    {
        var place = _style.Align.FromTopLeft;
        foreach (ref var line in _lines.AsSpan())
        {
            line.Left = (box.X - line.Width * Scale) * place.X;
            line.Top = (box.Y - Size.Y) * place.Y + line.Top * Scale;
            line.Height *= Scale;
        }
    }

    private record struct Letter(Glyph Glyph, float Size, float Advance);

    private record struct Line(int Start, int End, float Width, float Height)
    {
        public float Left { get; set; }
        public float Top { get; set; }

        /// <summary>Where a line cut to fit stops: the letters before this one are drawn, then the ellipsis. -1 when whole.</summary>
        public int CutAt { get; set; } = -1;
        public readonly float Baseline => Top + Height * (0.5f + BaselineDrop / LineHeight);
    }
}
