namespace Sorvan.Engine;

/// <summary>A named area of a texture. <paramref name="Area"/> is in pixels from the texture's top-left corner.</summary>
public sealed record Sprite(string Name, Texture Texture, Rect Area)
{
    public static Sprite White { get; } = new("White", Texture.White, new Rect(0, 0, 1, 1));

    /// <summary>The point that stands on the node, as a fraction of the size from the bottom-left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The nine-slice margins in pixels, which keep their size when the sprite is stretched.</summary>
    public Edges Border { get; init; }

    /// <summary>Pixels to a world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    public Vector2 Size => Area.Size;

    /// <summary>The texture coordinate of a point given as a fraction of the size from the bottom-left corner.</summary>
    public Vector2 Uv(Vector2 fraction) =>
        new(
            (Area.X + Area.Width * fraction.X) / Texture.Width,
            (Area.Y + Area.Height * (1 - fraction.Y)) / Texture.Height
        );
}
