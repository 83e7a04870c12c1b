namespace Sorvan.Engine;

public enum Blend
{
    Normal,
    Additive,
}

/// <summary>A corner of a quad: screen pixels from the bottom-left, and a texture coordinate from the top-left.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv)
{
    /// <summary>Multiplies the quad's colour at this corner, and blends across the quad.</summary>
    public Color Shade { get; init; } = Color.White;
}

/// <summary>Two triangles, ABC and ACD, tinted and cut to a rectangle of the screen.</summary>
public readonly record struct Quad(
    Texture Texture,
    Corner A,
    Corner B,
    Corner C,
    Corner D,
    Color Color,
    Blend Blend,
    Rect Clip
);

/// <summary>The picture of one frame: quads, back to front, which the host submits in batches.</summary>
public sealed class DrawList
{
    // A list would wipe every quad of the last frame on each reset, most of a megabyte in a crowd, only to
    // write them all again. Quads beyond the count are overwritten instead, and only those that a shorter frame leaves
    // behind are wiped, so that no texture is kept alive by a picture long gone.
    private Quad[] _quads = new Quad[256];
    private int _count;
    private int _written;

    public ReadOnlySpan<Quad> Quads => _quads.AsSpan(0, _count);

    public Color Background { get; set; }

    /// <summary>A picture that no quad draws yet, to upload now because it will be drawn soon; at most one a frame.</summary>
    public Texture? Ahead { get; set; }

    /// <summary>More pictures asked for ahead wait to be handed over, in later frames (see <see cref="Ahead"/>).</summary>
    public bool MoreAhead { get; set; }

    /// <summary>The stage's <see cref="Stage.SceneNumber"/> as it drew the list.</summary>
    public int Scene { get; set; }

    /// <summary>
    /// The frame falls in a pause that the game makes of itself (see <see cref="Stage.PauseFor"/>): the host may spend
    /// it on work of its own that a later frame would otherwise wait for.
    /// </summary>
    public bool InPause { get; set; }

    /// <summary>Quads added from now on are cut to this rectangle of the screen.</summary>
    public Rect Clip { get; set; }

    public void Reset(Vector2 screenSize)
    {
        if (_count < _written)
            Array.Clear(_quads, _count, _written - _count);
        (_written, _count) = (_count, 0);
        Ahead = null;
        MoreAhead = false;
        InPause = false;
        Background = Color.Black;
        Clip = new Rect(Vector2.Zero, screenSize);
    }

    /// <summary>Drops every quad and lets go of their textures, for a list that may not be drawn into again soon.</summary>
    internal void Clear()
    {
        Array.Clear(_quads, 0, Math.Max(_count, _written));
        (_written, _count) = (0, 0);
    }

    public void Add(Texture texture, Corner a, Corner b, Corner c, Corner d, Color color, Blend blend = Blend.Normal)
    {
        if (_count == _quads.Length)
            Array.Resize(ref _quads, _quads.Length * 2);
        _quads[_count++] = new Quad(texture, a, b, c, d, color, blend, Clip);
    }

    /// <summary>How many quads the list holds, so that a drawer can tell which of them are its own.</summary>
    internal int Count => _count;

    /// <summary>Puts the quads added since <paramref name="start"/> into <paramref name="copy"/>, replacing its own.</summary>
    internal void CopySince(int start, PooledList<Quad> copy)
    {
        copy.Clear();
        copy.AddRange(Quads[start..]);
        copy.Fit();
    }

    /// <summary>Adds quads as they were added before, with the clip that they had then.</summary>
    internal void AddAgain(PooledList<Quad> quads) => AddAgain(quads.AsSpan());

    /// <inheritdoc cref="AddAgain(PooledList{Quad})"/>
    internal void AddAgain(ReadOnlySpan<Quad> again)
    {
        if (_count + again.Length > _quads.Length)
            Array.Resize(ref _quads, Math.Max(_quads.Length * 2, _count + again.Length));
        again.CopyTo(_quads.AsSpan(_count));
        _count += again.Length;
    }

    /// <summary>Adds quads as they were added before, moved across the screen by <paramref name="offset"/>.</summary>
    internal void AddAgain(PooledList<Quad> quads, Vector2 offset)
    {
        if (offset == Vector2.Zero)
        {
            AddAgain(quads);
            return;
        }
        var again = quads.AsSpan();
        if (_count + again.Length > _quads.Length)
            Array.Resize(ref _quads, Math.Max(_quads.Length * 2, _count + again.Length));
        var into = _quads.AsSpan(_count, again.Length);
        for (var i = 0; i < again.Length; i++)
        {
            ref readonly var quad = ref again[i];
            into[i] = quad with
            {
                A = quad.A with { Position = quad.A.Position + offset },
                B = quad.B with { Position = quad.B.Position + offset },
                C = quad.C with { Position = quad.C.Position + offset },
                D = quad.D with { Position = quad.D.Position + offset },
            };
        }
        _count += again.Length;
    }

    /// <summary>Draws a whole sprite into a box, which <paramref name="toScreen"/> takes to the screen.</summary>
    public void Add(Sprite sprite, Rect box, in Matrix3x2 toScreen, Color color, Blend blend = Blend.Normal) =>
        Add(sprite.Texture, sprite.Uv(Vector2.Zero), sprite.Uv(Vector2.One), box, toScreen, color, blend);

    /// <summary>Draws the part of a texture between two coordinates: those of the box's bottom-left and top-right.</summary>
    public void Add(
        Texture texture,
        Vector2 uvMin,
        Vector2 uvMax,
        Rect box,
        in Matrix3x2 toScreen,
        Color color,
        Blend blend = Blend.Normal
    )
    {
        var origin = Vector2.Transform(box.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * box.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * box.Height;
        Add(
            texture,
            new Corner(origin, uvMin),
            new Corner(origin + across, new Vector2(uvMax.X, uvMin.Y)),
            new Corner(origin + across + up, uvMax),
            new Corner(origin + up, new Vector2(uvMin.X, uvMax.Y)),
            color,
            blend
        );
    }
}
