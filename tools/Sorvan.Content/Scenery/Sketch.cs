using SkiaSharp;

namespace Sorvan.Content;

/// <summary>
/// One prop being drawn, back to front, together with its shadow. Points have x and y in cells from the middle of the
/// footprint and z in world units above the ground. The front faces -y, towards the light.
/// </summary>
internal sealed partial class Sketch : IDisposable
{
    private const int PixelsPerUnit = 110;
    private const int ShadowPixelsPerUnit = 20;
    private const float CellSide = 0.707f;

    /// <summary>How far the shadow of a point moves over the screen for each unit of its height.</summary>
    private static readonly Vector2 ShadowSlant = new(-0.42f, 0.14f);
    private static readonly Vector3 Sun = Vector3.Normalize(new(0.12f, -0.62f, 0.78f));
    private static readonly Vector3 Eye = new(-0.61f, -0.61f, 0.5f);

    private readonly SKPictureRecorder _picture = new();
    private readonly SKPictureRecorder _shadow = new();
    private readonly SKPaint _paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private readonly PropKind _kind;
    private readonly bool _turned;
    private readonly SKRect _bounds;

    public Sketch(PropKind kind, int look, bool turned)
    {
        (_kind, Look, _turned) = (kind, look, turned);
        Dice = Palette.DiceFor(kind.SpriteName(look, false));
        var (reach, height) = ((kind.Size.X + kind.Size.Y) / 4 + (kind.Fades ? 3 : 1), kind.Fades ? 7 : 3);
        _bounds = new SKRect(-MathF.Ceiling(reach), -height, MathF.Ceiling(reach), MathF.Ceiling(reach / 2));
        _picture.BeginRecording(_bounds);
        _shadow.BeginRecording(_bounds);
    }

    public int Look { get; }
    public Random Dice { get; }

    /// <summary>Half the footprint.</summary>
    public Vector2 Half => _kind.Size / 2;

    /// <summary>Whether what is drawn from now on casts a shadow.</summary>
    public bool Casts { get; set; } = true;

    /// <summary>The strength of the dark line round the finished picture.</summary>
    public float Outline { get; set; } = 0.55f;

    private SKCanvas Canvas => _picture.RecordingCanvas!;
    private SKCanvas Ground => _shadow.RecordingCanvas!;

    /// <summary>A point of the upright plane that faces the camera, in world units to the right and up.</summary>
    public static Vector3 Up(float right, float height) => new(right, -right, height);

    public static Vector3 Up(Vector2 point) => Up(point.X, point.Y);

    /// <summary>A flat polygon in exactly that colour.</summary>
    public void Fill(Color color, params Vector3[] corners)
    {
        Canvas.DrawPath(PathOf(corners, OnScreen, closed: true), Brush(color));
        // A hairline of the same colour closes the cracks between neighbouring polygons.
        Canvas.DrawPath(PathOf(corners, OnScreen, closed: true), Brush(color, color.A < 1 ? 0.0001f : 0.008f));
        if (Casts)
            Ground.DrawPath(PathOf(corners, OnGround, closed: true), Brush(Color.White, 0));
    }

    /// <summary>A flat polygon, lighter or darker by how it faces the sun.</summary>
    public void Face(Color color, params Vector3[] corners) => Fill(color.Toned(LightOn(corners)), corners);

    public void Line(Color color, float width, params Vector3[] points)
    {
        Canvas.DrawPath(PathOf(points, OnScreen, closed: false), Brush(color, width));
        if (Casts)
            Ground.DrawPath(PathOf(points, OnGround, closed: false), Brush(Color.White, width));
    }

    /// <summary>An ellipse that faces the camera: a leaf, a pebble, a highlight.</summary>
    public void Dab(Color color, Vector3 center, float width, float height, float degrees = 0)
    {
        Canvas.Save();
        Canvas.Translate(OnScreen(center));
        Canvas.RotateDegrees(-degrees);
        Canvas.DrawOval(0, 0, width / 2, height / 2, Brush(color));
        Canvas.Restore();
        if (Casts)
            Ground.DrawOval(OnGround(center), new SKSize(width / 2, width / 4), Brush(Color.White, 0));
    }

    /// <summary>Darkens the ground where something meets it.</summary>
    public void Foot(float width) => Ground.DrawOval(0, 0, width / 2, width / 4, Brush(Color.White, 0));

    /// <summary>The prop's picture, and its shadow unless it is flat.</summary>
    public IEnumerable<Picture> Finish()
    {
        var name = _kind.SpriteName(Look, _turned);
        yield return Render(name, _picture, PixelsPerUnit, _kind.Flat ? null : InkLine(), grain: true);
        if (_kind.Blocks || _kind.Fades)
            yield return Render(
                name + PropKind.ShadowSuffix,
                _shadow,
                ShadowPixelsPerUnit,
                SKImageFilter.CreateBlur(1.4f, 1),
                grain: false
            );
    }

    public void Dispose()
    {
        _picture.Dispose();
        _shadow.Dispose();
        _paint.Dispose();
    }

    private Picture Render(
        string name,
        SKPictureRecorder recorder,
        int pixelsPerUnit,
        SKImageFilter? filter,
        bool grain
    )
    {
        using var drawing = recorder.EndRecording();
        var pivot = new Vector2(0.5f, (_bounds.Bottom - PropKind.PivotDrop) / _bounds.Height);
        var shape = new SpriteShape { Pivot = pivot, PixelsPerUnit = pixelsPerUnit };
        var place = SKMatrix
            .CreateScale(pixelsPerUnit, pixelsPerUnit)
            .PreConcat(SKMatrix.CreateTranslation(-_bounds.Left, -_bounds.Top));
        var (width, height) = ((int)_bounds.Width * pixelsPerUnit, (int)_bounds.Height * pixelsPerUnit);
        var bare = Picture.Draw(name, width, height, canvas => canvas.DrawPicture(drawing, place), shape).Trimmed();
        if (grain)
            Brushwork.Roughen(bare.Pixels);
        return Brushwork.Filtered(bare, filter);
    }

    private SKImageFilter InkLine() =>
        SKImageFilter.CreateDropShadow(
            0,
            0.4f,
            1.1f,
            1.1f,
            (SKColor)Palette.Ink.WithAlpha(Maths.Clamp01(Outline * 1.6f)).Skia
        );

    private Vector3 Placed(Vector3 point) => _turned ? new Vector3(point.Y, point.X, point.Z) : point;

    private SKPoint OnScreen(Vector3 point)
    {
        var ground = IsoGrid.ToWorld(Placed(point).AsVector2());
        return new SKPoint(ground.X, -ground.Y - point.Z);
    }

    private SKPoint OnGround(Vector3 point) =>
        OnScreen(point with { Z = 0 }) + new SKPoint(ShadowSlant.X * point.Z, -ShadowSlant.Y * point.Z);

    public float LightOn(Vector3[] corners)
    {
        var metric = new Vector3(CellSide, CellSide, 1);
        var normal = Vector3.Cross(Placed(corners[2] - corners[0]) * metric, Placed(corners[^1] - corners[1]) * metric);
        if (normal.LengthSquared() < 1e-12f)
            return 1;
        normal = Vector3.Normalize(normal) * (Vector3.Dot(normal, Eye) < 0 ? -1 : 1);
        return 0.7f + 0.46f * MathF.Max(Vector3.Dot(normal, Sun), -0.2f);
    }

    private SKPaint Brush(Color color, float width = 0)
    {
        (_paint.ColorF, _paint.IsStroke, _paint.StrokeWidth) = (color.Skia, width > 0, width);
        return _paint;
    }

    private static SKPath PathOf(Vector3[] points, Func<Vector3, SKPoint> project, bool closed)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. points.Select(project)], closed);
        return path.Detach();
    }
}
