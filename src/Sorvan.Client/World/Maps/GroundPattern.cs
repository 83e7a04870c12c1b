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
        var sprites = SpritesOf(atlas, spriteNames);
        var sheets = sprites
            .Select(sprite => sprite.Texture)
            .Distinct()
            .ToDictionary(sheet => sheet, sheet => sheet.ReadPixels());
        return [.. sprites.Select(sprite => new GroundPattern(sheets[sprite.Texture], sprite))];
    }

    /// <summary>
    /// As <see cref="Read"/>, with the sheets decoded on workers; they are read from their bundle here, on the thread
    /// that draws. A sprite that the atlas lacks is left for <see cref="Read"/> to report.
    /// </summary>
    public static Task<GroundPattern[]>? ReadAhead(Atlas atlas, IEnumerable<string> spriteNames)
    {
        var names = spriteNames.ToList();
        if (names.Any(name => atlas.Sprite(name) is null))
            return null;
        var sprites = SpritesOf(atlas, names);
        var sheets = sprites
            .Select(sprite => sprite.Texture)
            .Distinct()
            .ToDictionary(sheet => sheet, sheet => sheet.ReadPixelsAside());
        return Task.WhenAll(sheets.Values)
            .ContinueWith(
                _ => sprites.Select(sprite => new GroundPattern(sheets[sprite.Texture].Result, sprite)).ToArray(),
                TaskContinuationOptions.OnlyOnRanToCompletion
            );
    }

    /// <summary>The pictures read ahead, or null where there are none or their reading failed, which is then done again.</summary>
    public static GroundPattern[]? Take(Task<GroundPattern[]>? ahead)
    {
        try
        {
            return ahead?.GetAwaiter().GetResult();
        }
        catch (Exception) when (ahead!.IsFaulted || ahead.IsCanceled)
        {
            return null;
        }
    }

    private static List<Sprite> SpritesOf(Atlas atlas, IEnumerable<string> spriteNames) =>
        [
            .. spriteNames.Select(name =>
                atlas.Sprite(name)
                ?? throw new KeyNotFoundException($"The atlas {atlas.Name} has no sprite named \"{name}\".")
            ),
        ];

    /// <summary>Red, green and blue, from 0 to 1.</summary>
    public Vector3 At(int x, int y)
    {
        var at =
            Channels
            * ((y + Offset) % Terrain.PatternHeight * Terrain.PatternWidth + (x + Offset) % Terrain.PatternWidth);
        return new Vector3(_pixels[at], _pixels[at + 1], _pixels[at + 2]) * (1f / byte.MaxValue);
    }
}
