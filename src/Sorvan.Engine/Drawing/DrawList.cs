using System.Runtime.InteropServices;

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
    private readonly List<Quad> _quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    public Color Background { get; set; }

    /// <summary>A picture that no quad draws yet, to upload now because it will be drawn soon; at most one a frame.</summary>
    public Texture? Ahead { get; set; }

    /// <summary>Quads added from now on are cut to this rectangle of the screen.</summary>
    public Rect Clip { get; set; }

    public void Reset(Vector2 screenSize)
    {
        _quads.Clear();
        Ahead = null;
        Background = Color.Black;
        Clip = new Rect(Vector2.Zero, screenSize);
    }

    public void Add(Texture texture, Corner a, Corner b, Corner c, Corner d, Color color, Blend blend = Blend.Normal) =>
        _quads.Add(new Quad(texture, a, b, c, d, color, blend, Clip));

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
