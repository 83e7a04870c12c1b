namespace Sorvan.Engine;

public sealed partial class TextLayout
{
    private const float ItalicSlant = 0.2f;
    private const float OutlineToSize = 0.07f;

    /// <summary>Up to here every half pixel of size has pictures of its own.</summary>
    private const float LargestExactSize = 48;

    /// <summary>Larger text is stretched from a few sizes, so that zooming it does not flood the atlas.</summary>
    private const float CoarseSizeStep = 8;
    private const float LargestPictureSize = GlyphAtlas.LargestSize;

    /// <summary>Draws the arranged text.</summary>
    /// <param name="list">Where the quads go.</param>
    /// <param name="toScreen">To screen pixels, from a space with the box's top left corner as its origin and y up.</param>
    /// <param name="color">For letters outside any colour tag. Its alpha fades everything.</param>
    /// <param name="outline">The line round the letters; clear for none.</param>
    public void Draw(DrawList list, in Matrix3x2 toScreen, Color color, Color outline = default)
    {
        var pixelsPerUnit = new Vector2(toScreen.M21, toScreen.M22).Length();
        if (color.A <= 0 || pixelsPerUnit < 1e-3f)
            return;

        var atlas = Stage.Current.GetOrCreate<GlyphAtlas>();
        var drawing = new Drawing(_arrangement, toScreen, color, outline, list.Clip, atlas, atlas.Generation);
        if (_kept.TryAddAgain(list, drawing))
            return;
        var move = _kept.Last is { } last ? MoveTo(last, drawing) : null;
        if (move is { } offset && _kept.TryAddMoved(list, offset))
            return;

        var start = list.Count;
        var brush = new Brush(list, atlas, toScreen, pixelsPerUnit);
        _snapped = Snapped.Exactly;
        if (outline.A > 0)
            DrawLines(brush, outline.WithAlpha(outline.A * color.A), asOutline: true);
        DrawLines(brush, color, asOutline: false);
        _kept.Drawn(list, start, drawing, moved: move is not null);
    }

    // A name that stands still is drawn from the same quads frame after frame, and one that follows a walker across
    // the screen from the same quads moved, while that comes to the very same.
    private readonly KeptQuads<Drawing> _kept = new();

    /// <summary>How the letters of the last drawing stood on the pixels.</summary>
    private Snapped _snapped;

    /// <summary>
    /// The whole pixels by which the letters move between two drawings that differ by a move alone, when a fresh
    /// drawing would set each of them on the same pixels moved by as much, with the same lines left to the clip; null
    /// otherwise. Letters are set on whole pixels from where they fall, so this holds while none of them falls near
    /// the middle between two places.
    /// </summary>
    private Vector2? MoveTo(in Drawing last, in Drawing next)
    {
        var (from, to) = (last.ToScreen, next.ToScreen);
        if (
            !_snapped.Movable
            || (from.M11, from.M12, from.M21, from.M22) != (to.M11, to.M12, to.M21, to.M22)
            || last with { ToScreen = to } != next
        )
            return null;

        var shift = to.Translation - from.Translation;
        var whole = Vector2.Round(shift);
        // Each letter's place is worked out afresh from the new translation, which rounds on its own: bound how far
        // that can stray from the old place moved by whole pixels, and see that no letter lies so near a middle.
        var reach = Vector2.Max(Vector2.Abs(from.Translation), Vector2.Abs(to.Translation));
        var largest = Vector2.Max(_snapped.Farthest, reach) + Vector2.Abs(shift);
        // Two roundings of a letter's place and one of the shift make at most one and a half of the last units; twice
        // that is kept clear, for safety.
        var stray = Vector2.Abs(shift - whole) + 3 * new Vector2(Ulp(largest.X), Ulp(largest.Y));
        var phases = GlyphAtlas.Phases * stray.X + 2 * Ulp(GlyphAtlas.Phases * largest.X);
        if (phases >= _snapped.PhaseMargin || stray.Y >= _snapped.RowMargin)
            return null;

        foreach (var line in _lines)
        {
            if (!LineBounds(line).Transform(to).Overlaps(next.Clip))
                return null;
        }
        return whole;

        static float Ulp(float value) => MathF.BitIncrement(MathF.Abs(value)) - MathF.Abs(value);
    }

    private Rect LineBounds(in Line line) => new(line.Left, -line.Top - line.Height, line.Width * Scale, line.Height);

    /// <summary>
    /// Whether every letter of a drawing stood on whole pixels from where it fell, with no slant and no line left out,
    /// and how near the middle between two places the nearest of them came: in a letter's steps across, and in pixels
    /// up. <see cref="Farthest"/> is the largest distance of any letter from the screen's corner.
    /// </summary>
    private struct Snapped
    {
        public static Snapped Exactly =>
            new()
            {
                Movable = true,
                PhaseMargin = 0.5f,
                RowMargin = 0.5f,
            };

        public bool Movable;
        public float PhaseMargin;
        public float RowMargin;
        public Vector2 Farthest;

        public void Note(float steps, float row, Vector2 origin)
        {
            PhaseMargin = MathF.Min(PhaseMargin, 0.5f - MathF.Abs(steps - MathF.Round(steps)));
            RowMargin = MathF.Min(RowMargin, 0.5f - MathF.Abs(row - MathF.Round(row)));
            Farthest = Vector2.Max(Farthest, Vector2.Abs(origin));
        }
    }

    /// <summary>Everything that the quads of a drawing depend on.</summary>
    private readonly record struct Drawing(
        int Arrangement,
        Matrix3x2 ToScreen,
        Color Color,
        Color Outline,
        Rect Clip,
        GlyphAtlas Atlas,
        int AtlasGeneration
    );

    // The picture that each letter was last drawn with, in its fill and in its outline: a name over a head is drawn
    // from the same pictures frame after frame, and the atlas need not be asked for each letter again.
    private readonly PooledList<Painted> _painted = new();

    private void DrawLines(in Brush brush, Color color, bool asOutline)
    {
        if (_painted.Count != 2 * _letters.Count)
        {
            _painted.Resize(2 * _letters.Count);
            _painted.Fit();
        }
        foreach (var line in _lines)
        {
            if (!LineBounds(line).Transform(brush.ToScreen).Overlaps(brush.List.Clip))
            {
                _snapped.Movable = false;
                continue;
            }

            var pen = new Vector2(line.Left, -line.Baseline);
            var end = line.CutAt >= 0 ? line.CutAt : line.End;
            for (var i = line.Start; i < end; i++)
            {
                var (letter, character) = (_letters[i], _characters[i]);
                var ink = character.Color is { } own ? (asOutline ? color : own).WithAlpha(own.A * color.A) : color;
                if (letter.Glyph.HasInk)
                    brush.Paint(
                        letter.Glyph,
                        letter.Size * Scale,
                        pen,
                        _style.Italic || character.Italic,
                        ink,
                        asOutline,
                        ref _painted[2 * i + (asOutline ? 1 : 0)],
                        ref _snapped
                    );
                pen.X += letter.Advance * Scale;
            }
            if (line.CutAt >= 0)
                DrawEllipsis(brush, pen, color, asOutline, line.CutAt);
        }
    }

    // The pictures of the ellipsis at the end of a text cut to fit, in its fill and in its outline.
    private Painted _ellipsisFill;
    private Painted _ellipsisOutline;

    /// <summary>The ellipsis of a cut line, in the colour of the last letter before it.</summary>
    private void DrawEllipsis(in Brush brush, Vector2 pen, Color color, bool asOutline, int cutAt)
    {
        var before = cutAt > 0 ? _characters[cutAt - 1] : default;
        var ink = before.Color is { } own ? (asOutline ? color : own).WithAlpha(own.A * color.A) : color;
        brush.Paint(
            _ellipsis.Glyph,
            _ellipsis.Size * Scale,
            pen,
            _style.Italic || before.Italic,
            ink,
            asOutline,
            ref asOutline ? ref _ellipsisOutline : ref _ellipsisFill,
            ref _snapped
        );
    }

    /// <summary>A letter's picture, and what it was found by.</summary>
    private readonly struct Painted(
        Glyph glyph,
        float pictureSize,
        int phase,
        float outline,
        GlyphAtlas atlas,
        int picture
    )
    {
        private readonly Glyph? _glyph = glyph;
        private readonly float _pictureSize = pictureSize;
        private readonly int _phase = phase;
        private readonly float _outline = outline;
        private readonly GlyphAtlas? _atlas = atlas;
        private readonly int _generation = atlas.Generation;

        /// <summary>Its place in the atlas.</summary>
        public int Picture { get; } = picture;

        public bool Shows(Glyph glyph, float pictureSize, int phase, float outline, GlyphAtlas atlas) =>
            ReferenceEquals(_glyph, glyph)
            && _pictureSize == pictureSize
            && _phase == phase
            && _outline == outline
            && ReferenceEquals(_atlas, atlas)
            && _generation == atlas.Generation;
    }

    private readonly record struct Brush(DrawList List, GlyphAtlas Atlas, Matrix3x2 ToScreen, float PixelsPerUnit)
    {
        private readonly bool _isUpright =
            ToScreen is { M12: 0, M21: 0, M22: > 0 } && MathF.Abs(ToScreen.M11 / ToScreen.M22 - 1) < 1e-3f;

        public void Paint(
            Glyph glyph,
            float size,
            Vector2 pen,
            bool italic,
            Color ink,
            bool asOutline,
            ref Painted last,
            ref Snapped snapped
        )
        {
            var pixels = size * PixelsPerUnit;
            var pictureSize = PictureSize(pixels);
            var origin = Vector2.Transform(pen, ToScreen);
            var phase = 0;
            Matrix3x2 place;
            if (_isUpright && pixels <= LargestExactSize)
            {
                // Picture pixels fall exactly on screen pixels; that is what makes the text crisp.
                var steps = MathF.Round(origin.X * GlyphAtlas.Phases);
                var x = MathF.Floor(steps / GlyphAtlas.Phases);
                phase = (int)(steps - x * GlyphAtlas.Phases);
                place = Matrix3x2.CreateTranslation(x, MathF.Round(origin.Y));
                snapped.Note(origin.X * GlyphAtlas.Phases, origin.Y, origin);
            }
            else
            {
                place = Matrix3x2.CreateScale(size / pictureSize) * ToScreen;
                place.Translation = origin;
                snapped.Movable = false;
            }
            if (italic)
            {
                place = new Matrix3x2(1, 0, ItalicSlant, 1, 0, 0) * place;
                snapped.Movable = false;
            }

            var outline = asOutline ? MathF.Max(1, pictureSize * OutlineToSize) : 0;
            if (!last.Shows(glyph, pictureSize, phase, outline, Atlas))
                last = new Painted(
                    glyph,
                    pictureSize,
                    phase,
                    outline,
                    Atlas,
                    Atlas.Find(glyph, pictureSize, phase, outline)
                );
            ref readonly var picture = ref Atlas[last.Picture];
            List.Add(picture.Page, picture.UvMin, picture.UvMax, picture.Box, place, ink);
        }

        private static float PictureSize(float pixels) =>
            pixels <= LargestExactSize
                ? MathF.Max(1, MathF.Round(pixels * 2) / 2)
                : MathF.Min(LargestPictureSize, MathF.Ceiling(pixels / CoarseSizeStep) * CoarseSizeStep);
    }
}
