namespace Sorvan.Engine;

public sealed partial class TextLayout
{
    private const float ItalicSlant = 0.2f;
    private const float OutlineToSize = 0.07f;

    /// <summary>Up to here every half pixel of size has pictures of its own.</summary>
    private const float LargestExactSize = 48;

    /// <summary>Larger text is stretched from a few sizes, so that zooming it does not flood the atlas.</summary>
    private const float CoarseSizeStep = 8;
    private const float LargestPictureSize = 128;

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

        var start = list.Count;
        var brush = new Brush(list, atlas, toScreen, pixelsPerUnit);
        if (outline.A > 0)
            DrawLines(brush, outline.WithAlpha(outline.A * color.A), asOutline: true);
        DrawLines(brush, color, asOutline: false);
        _kept.Drawn(list, start, drawing);
    }

    // A name that stands still is drawn from the same quads frame after frame.
    private readonly KeptQuads<Drawing> _kept = new();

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
    private Painted[] _painted = [];

    private void DrawLines(in Brush brush, Color color, bool asOutline)
    {
        if (_painted.Length < 2 * _letters.Count)
            _painted = new Painted[2 * _letters.Count];
        foreach (var line in _lines)
        {
            var bounds = new Rect(line.Left, -line.Top - line.Height, line.Width * Scale, line.Height);
            if (!bounds.Transform(brush.ToScreen).Overlaps(brush.List.Clip))
                continue;

            var pen = new Vector2(line.Left, -line.Baseline);
            for (var i = line.Start; i < line.End; i++)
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
                        ref _painted[2 * i + (asOutline ? 1 : 0)]
                    );
                pen.X += letter.Advance * Scale;
            }
        }
    }

    /// <summary>A letter's picture, and what it was found by.</summary>
    private readonly struct Painted(
        Glyph glyph,
        float pictureSize,
        int phase,
        float outline,
        GlyphAtlas atlas,
        GlyphAtlas.Picture picture
    )
    {
        private readonly Glyph? _glyph = glyph;
        private readonly float _pictureSize = pictureSize;
        private readonly int _phase = phase;
        private readonly float _outline = outline;
        private readonly GlyphAtlas? _atlas = atlas;
        private readonly int _generation = atlas.Generation;

        public GlyphAtlas.Picture? Picture { get; } = picture;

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
            ref Painted last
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
            }
            else
            {
                place = Matrix3x2.CreateScale(size / pictureSize) * ToScreen;
                place.Translation = origin;
            }
            if (italic)
                place = new Matrix3x2(1, 0, ItalicSlant, 1, 0, 0) * place;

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
            var picture = last.Picture!;
            List.Add(picture.Page, picture.UvMin, picture.UvMax, picture.Box, place, ink);
        }

        private static float PictureSize(float pixels) =>
            pixels <= LargestExactSize
                ? MathF.Max(1, MathF.Round(pixels * 2) / 2)
                : MathF.Min(LargestPictureSize, MathF.Ceiling(pixels / CoarseSizeStep) * CoarseSizeStep);
    }
}
