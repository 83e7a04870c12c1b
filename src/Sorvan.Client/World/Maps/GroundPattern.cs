namespace Sorvan.Client;

/// <summary>A picture that repeats without end in every direction.</summary>
internal sealed class GroundPattern
{
    /// <summary>A whole number of repeats that makes any pixel coordinate near a map positive.</summary>
    public const int Offset = 1000 * Terrain.PatternWidth;

    private const int Channels = 3;

    /// <summary>
    /// Red, green and blue of the picture's own pixels, row by row. A sheet holds many pictures and stays with the
    /// graphics card, so only this much is kept for as long as the ground is painted.
    /// </summary>
    private readonly byte[] _pixels = new byte[Terrain.PatternWidth * Terrain.PatternHeight * Channels];

    private GroundPattern(byte[] sheet, Sprite sprite)
    {
        var stride = sprite.Texture.Width;
        var (left, top) = ((int)sprite.Area.X, (int)sprite.Area.Y);
        for (var y = 0; y < Terrain.PatternHeight; y++)
        for (var x = 0; x < Terrain.PatternWidth; x++)
        {
            var from = 4 * ((top + y) * stride + left + x);
            var to = Channels * (y * Terrain.PatternWidth + x);
            (_pixels[to], _pixels[to + 1], _pixels[to + 2]) = (sheet[from], sheet[from + 1], sheet[from + 2]);
        }
    }

    /// <summary>Decodes each sheet once, however many of the pictures lie on it.</summary>
    public static GroundPattern[] Read(Atlas atlas, IEnumerable<string> spriteNames)
    {
        var sprites = spriteNames
            .Select(name =>
                atlas.Sprite(name)
                ?? throw new KeyNotFoundException($"The atlas {atlas.Name} has no sprite named \"{name}\".")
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
        var at =
            Channels
            * ((y + Offset) % Terrain.PatternHeight * Terrain.PatternWidth + (x + Offset) % Terrain.PatternWidth);
        return new Vector3(_pixels[at], _pixels[at + 1], _pixels[at + 2]) * (1f / byte.MaxValue);
    }
}
