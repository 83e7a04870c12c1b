namespace Sorvan.Engine;

/// <summary>How a partly filled image is cut. The radial fills start at twelve o'clock.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite stretched over the node, nine-sliced if it has a border. Without a sprite it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (EqualityComparer<Sprite?>.Default.Equals(field, value))
                return;
            SetForDrawing(ref field, value);
            if (IsRunning)
                value?.Texture.DecodeSoon();
        }
    }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect
    {
        get;
        set => SetForDrawing(ref field, value);
    }

    public Blend Blend
    {
        get;
        set => SetForDrawing(ref field, value);
    }

    public FillMode FillMode
    {
        get;
        set => SetForDrawing(ref field, value);
    }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => SetForDrawing(ref field, Maths.Clamp01(value));
    } = 1;

    protected internal override bool DrawsOnlyItsProperties => true;

    public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        var color = Color.WithAlpha(Alpha * opacity);
        var box = Node.Rect;
        if (Sprite is not { } sprite || color.A <= 0 || Fill == 0 || box.IsEmpty)
            return;
        var drawing = new Drawing(sprite, box, Fill, FillMode, KeepsAspect, Blend, toScreen, color, list.Clip);
        if (_kept.TryAddAgain(list, drawing))
            return;

        var start = list.Count;
        if (KeepsAspect)
            box = FitInside(box, sprite.Size);
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise && Fill < 1)
            DrawSector(list, sprite, box, toScreen, color);
        else
            list.AddSliced(sprite, box, FilledPart(box), toScreen, color, Blend);
        _kept.Drawn(list, start, drawing);
    }

    // Most of a window's pictures stand still, and are drawn from the same quads frame after frame.
    private readonly KeptQuads<Drawing> _kept = new();

    // A window that opens shows its images before its own work is done, and the sheets new to the frame are decoded
    // meanwhile.
    protected override void OnShown() => Sprite?.Texture.DecodeSoon();

    protected override void OnHidden() => _kept.Forget();

    internal override void KeepRoom() => _kept.KeepRoomFor(MostQuads);

    /// <summary>Everything that the quads of a drawing depend on.</summary>
    private readonly record struct Drawing(
        Sprite Sprite,
        Rect Box,
        float Fill,
        FillMode FillMode,
        bool KeepsAspect,
        Blend Blend,
        Matrix3x2 ToScreen,
        Color Color,
        Rect Clip
    );

    private static Rect FitInside(Rect box, Vector2 shape)
    {
        var size = shape * MathF.Min(box.Width / shape.X, box.Height / shape.Y);
        return new Rect(box.Center - size / 2, size);
    }

    private Rect FilledPart(Rect box) =>
        FillMode switch
        {
            FillMode.FromLeft => box with { Width = box.Width * Fill },
            FillMode.FromRight => box with { X = box.X + box.Width * (1 - Fill), Width = box.Width * Fill },
            FillMode.FromBottom => box with { Height = box.Height * Fill },
            FillMode.FromTop => box with { Y = box.Y + box.Height * (1 - Fill), Height = box.Height * Fill },
            _ => box,
        };

    /// <summary>Draws a fan of triangles, one for each eighth of a turn, so that each ends on one side of the box.</summary>
    private void DrawSector(DrawList list, Sprite sprite, Rect box, Matrix3x2 toScreen, Color color)
    {
        const float Eighth = 0.125f;
        var center = At(new Vector2(0.5f));
        for (var turn = 0f; turn < Fill; turn += Eighth)
            list.Add(
                sprite.Texture,
                center,
                OnEdge(turn),
                OnEdge(MathF.Min(turn + Eighth, Fill)),
                center,
                color,
                Blend
            );

        Corner At(Vector2 fraction) =>
            new(Vector2.Transform(box.Min + box.Size * fraction, toScreen), sprite.Uv(fraction));

        Corner OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (FillMode == FillMode.Clockwise ? turn : -turn));
            return At(new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))));
        }
    }
}
