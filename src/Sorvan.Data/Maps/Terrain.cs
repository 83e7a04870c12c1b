namespace Sorvan.Data;

/// <summary>A kind of ground, and how it meets whatever lies under it. Distances are in cells.</summary>
public sealed record Terrain(string Name)
{
    /// <summary>The pictures of all terrains repeat every 8 × 4 world units at this resolution.</summary>
    public const int PixelsPerUnit = 96;
    public const int PatternWidth = 8 * PixelsPerUnit;
    public const int PatternHeight = 4 * PixelsPerUnit;

    /// <summary>A picture of noise: red is as fine as blades of grass, green as coarse as puddles, blue as wide as clouds.</summary>
    public const string GrainSprite = "Ground_Grain";

    public bool Blocks { get; init; }

    /// <summary>Its colour on the minimap.</summary>
    public Color Chart { get; init; }

    /// <summary>How far its border wanders.</summary>
    public float Wobble { get; init; }

    /// <summary>How far single blades and crumbs reach across its border.</summary>
    public float Fray { get; init; }

    /// <summary>How far to each side of the border the two grounds blend.</summary>
    public float Softness { get; init; }

    /// <summary>Tints the ground just outside it, like wet earth; the alpha is the strength.</summary>
    public Color Rim { get; init; }
    public float RimWidth { get; init; }

    /// <summary>Tints it just inside its border, like shallow water.</summary>
    public Color Shallows { get; init; }
    public float ShallowsWidth { get; init; }

    /// <summary>How far it lies below the ground around it, in world units; the far bank then shows its face.</summary>
    public float Drop { get; init; }
    public Color Bank { get; init; }

    /// <summary>Whether it stays bright where no light falls.</summary>
    public bool Glows { get; init; }

    public static string SpriteName(string terrain) => $"Ground_{terrain}";
}

/// <summary>Where one terrain lies: for each cell of a box, how far the cell's centre is outside it (negative inside).</summary>
public sealed record GroundLayer(Terrain Terrain, int MinX, int MinY, int Width, byte[] Distances)
{
    /// <summary>Greater distances are stored as this one.</summary>
    public const float Reach = 4;

    private const float Zero = byte.MaxValue / 2f;

    public static byte Encode(float distance) => (byte)MathF.Round(Zero + Math.Clamp(distance / Reach, -1, 1) * Zero);

    /// <summary>The distance at any place, in cells and their fractions. Beyond the box, its edge goes on for ever.</summary>
    public float DistanceAt(Vector2 place)
    {
        float x = Math.Clamp(place.X - MinX - 0.5f, 0, Width - 1.001f);
        float y = Math.Clamp(place.Y - MinY - 0.5f, 0, Distances.Length / Width - 1.001f);
        int at = (int)y * Width + (int)x;
        float near = float.Lerp(Distances[at], Distances[at + 1], x - (int)x);
        float far = float.Lerp(Distances[at + Width], Distances[at + Width + 1], x - (int)x);
        return (float.Lerp(near, far, y - (int)y) - Zero) * (Reach / Zero);
    }
}
