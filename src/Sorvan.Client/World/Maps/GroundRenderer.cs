namespace Sorvan.Client;

/// <summary>
/// Draws a map's ground as one opaque layer of square pictures. Each is mixed when it first comes into view, into
/// a small ring of textures that scrolls with the camera.
/// </summary>
public sealed class GroundRenderer : Renderer
{
    /// <summary>The ring has room for this many squares each way: the view, and a border round it.</summary>
    private const int RingSize = 16;

    /// <summary>Where lamps shine, each square is drawn in this many parts each way, lit at their corners.</summary>
    private const int LitParts = 4;

    /// <summary>A frame that brings this many new squares or more has them mixed side by side.</summary>
    private const int SideBySide = 4;

    private readonly Square?[] _ring = new Square?[RingSize * RingSize];

    /// <summary>
    /// Where every square is mixed: the host uploads a picture as soon as it has read it, so one buffer serves them
    /// all, instead of a copy kept for each square of the ring.
    /// </summary>
    private byte[]? _mixed;

    /// <summary>The squares that this frame has moved, and that the host has not read yet.</summary>
    private readonly List<Square> _moved = [];

    public GroundRenderer(GroundMixer mixer)
    {
        Mixer = mixer;
        SortingLayer = SortingLayer.Ground;
    }

    public GroundMixer Mixer { get; }

    public override bool ShowsIn(in Rect view) => true;

    public override void Draw(in Viewpoint viewpoint)
    {
        var (view, side) = (viewpoint.View, new Vector2(GroundMixer.SquareUnits));
        var first = Vector2.Round(view.Min / side, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var last = Vector2.Min(view.Max / side + Vector2.One, first + new Vector2(RingSize));
        var parts = LightingIn(viewpoint) is { IsEven: false } ? LitParts : 1;
        _moved.Clear();

        // Mixing a whole row as it scrolls in would stall a frame. So each frame also draws one new square that is
        // still just off screen, which makes the host fetch its pixels ahead of time.
        var mayMixAhead = true;
        for (var row = (int)first.Y; row < last.Y; row++)
        for (var column = (int)first.X; column < last.X; column++)
        {
            var origin = new Vector2(column, row) * side;
            var square = _ring[(row & RingSize - 1) * RingSize + (column & RingSize - 1)] ??= new Square(this);
            var isSeen = new Rect(origin, side).Overlaps(view);
            if (!isSeen && (!mayMixAhead || square.Origin == origin))
                continue;
            mayMixAhead &= isSeen;
            if (square.MoveTo(origin))
                _moved.Add(square);
            DrawSquare(viewpoint, square, parts);
        }
    }

    private void DrawSquare(in Viewpoint viewpoint, Square square, int parts)
    {
        var step = 1f / parts;
        for (var y = 0f; y < 1; y += step)
        for (var x = 0f; x < 1; x += step)
        {
            viewpoint.List.Add(
                square.Texture,
                CornerAt(viewpoint, square, new Vector2(x, y)),
                CornerAt(viewpoint, square, new Vector2(x + step, y)),
                CornerAt(viewpoint, square, new Vector2(x + step, y + step)),
                CornerAt(viewpoint, square, new Vector2(x, y + step)),
                Color
            );
        }
    }

    private Corner CornerAt(in Viewpoint viewpoint, Square square, Vector2 fraction)
    {
        var point = square.Origin + fraction * GroundMixer.SquareUnits;
        var pixel =
            new Vector2(fraction.X, 1 - fraction.Y) * GroundMixer.SquarePixels + new Vector2(GroundMixer.Margin);
        return new Corner(Vector2.Transform(point, viewpoint.ToScreen), pixel / GroundMixer.PictureSize)
        {
            Shade = LightingIn(viewpoint) is { } lighting
                ? Color.Lerp(lighting.At(point), Color.White, Mixer.GlowAt(point))
                : Color.White,
        };
    }

    /// <summary>
    /// The pixels of a square, as the host reads them. When it reads the first of many that the frame has brought, as
    /// the first frame round the hero does, they are all mixed side by side, each into its own buffer.
    /// </summary>
    private byte[] PixelsOf(Square square)
    {
        if (square.TakeMixed() is { } mixed)
            return mixed;
        if (_moved.Count < SideBySide || !_moved.Contains(square))
            return _mixed = Mixer.Mix(square.Origin, _mixed);

        var all = Mixer.MixAll([.. _moved.Select(moved => moved.Origin)]);
        for (var i = 0; i < all.Length; i++)
            _moved[i].Mixed = all[i];
        _moved.Clear();
        return square.TakeMixed()!;
    }

    private sealed class Square
    {
        public Square(GroundRenderer ground) =>
            Texture = new Texture(
                "Ground",
                GroundMixer.PictureSize,
                GroundMixer.PictureSize,
                () => ground.PixelsOf(this)
            );

        public Texture Texture { get; }

        /// <summary>The bottom-left corner in the world.</summary>
        public Vector2 Origin { get; private set; } = new(float.NaN);

        /// <summary>The pixels mixed for the square where it is now, until the host reads them.</summary>
        public byte[]? Mixed { private get; set; }

        /// <summary>Whether the square has moved, and so is to be mixed anew.</summary>
        public bool MoveTo(Vector2 origin)
        {
            if (origin == Origin)
                return false;
            (Origin, Mixed) = (origin, null);
            Texture.MarkChanged();
            return true;
        }

        public byte[]? TakeMixed()
        {
            var mixed = Mixed;
            Mixed = null;
            return mixed;
        }
    }
}
