namespace Sorvan.Client;

/// <summary>A picture that repeats without end in every direction.</summary>
internal sealed class GroundPattern(byte[] sheet, Sprite sprite)
{
    /// <summary>A whole number of repeats that makes any pixel coordinate near a map positive.</summary>
    public const int Offset = 1000 * Terrain.PatternWidth;

    private readonly int _stride = sprite.Texture.Width;
    private readonly int _first = (int)sprite.Area.Y * sprite.Texture.Width + (int)sprite.Area.X;

    /// <summary>Decodes each sheet once, however many of the pictures lie on it.</summary>
    public static GroundPattern[] Read(IEnumerable<string> spriteNames)
    {
        var sprites = spriteNames
            .Select(name =>
                Assets.FindSprite(name) ?? throw new KeyNotFoundException($"There is no sprite named \"{name}\".")
            )
            .ToList();
        var sheets = sprites
            .Select(sprite => sprite.Texture)
            .Distinct()
            .ToDictionary(sheet => sheet, sheet => sheet.ReadPixels());
        return [.. sprites.Select(sprite => new GroundPattern(sheets[sprite.Texture], sprite))];
    }

    /// <summary>Red, green and blue, from 0 to 1.</summary>
    public Vector3 At(int x, int y)
    {
        var at = 4 * (_first + (y + Offset) % Terrain.PatternHeight * _stride + (x + Offset) % Terrain.PatternWidth);
        return new Vector3(sheet[at], sheet[at + 1], sheet[at + 2]) * (1f / byte.MaxValue);
    }
}
