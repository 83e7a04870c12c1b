using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sorvan.Engine;

/// <summary>What the content builder and the engine agree on. An entry's extension tells its kind.</summary>
public static class AssetFormat
{
    public const string Text = ".txt";
    public const string Json = ".json";
    public const string Sound = ".wav";
    public const string Video = ".video";
    public const string Scene = ".scene";

    /// <summary>A <see cref="ClipSheet"/>.</summary>
    public const string Clips = ".clips";

    /// <summary>A <see cref="SpriteSheet"/>. The sheets in one folder make the atlas named for that folder.</summary>
    public const string Sheet = ".sheet";

    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A sheet's description as a bundle holds one, with one sprite.</summary>
    private const string SampleSheet = """
        {"Picture":"Sample.png","Width":2,"Height":2,"Sprites":[{"Name":"Sample","X":1,"Y":0,"Width":1,"Height":2,
        "Shape":{"Pivot":{"X":0.5,"Y":0},"Border":{"Left":0,"Top":0,"Right":0,"Bottom":0},"PixelsPerUnit":100}}],
        "Coarse":false}
        """;

    /// <summary>
    /// Reads a sheet's description made up here, on the calling thread. The first reading of a kind of record compiles
    /// the code that reads it, and the sheets are the first records that a launch reads on its way to the first frame,
    /// for the start-up's painting: done on a worker as the launch begins, that reading waits for none of it.
    /// </summary>
    public static SpriteSheet PrepareSheets() => JsonSerializer.Deserialize<SpriteSheet>(SampleSheet, JsonOptions)!;

    /// <summary>
    /// Has the reading of these records made now, on the calling thread. The first record of a type to be read makes
    /// its description, its converters and its accessors, a good part of the frame that enters the world for the
    /// records read there.
    /// </summary>
    public static void Prepare(IEnumerable<Type> records)
    {
        // The options take the usual description of records by reflection, as their first reading would.
        JsonOptions.MakeReadOnly(populateMissingResolver: true);
        foreach (var record in records)
            JsonOptions.GetTypeInfo(record);
    }
}

/// <summary>One picture in a bundle and the sprites cut from it.</summary>
/// <param name="Picture">The entry that holds the pixels, as PNG or JPEG.</param>
/// <param name="Coarse">Whether the host may hold the pixels with fewer bits (see <see cref="Texture.Coarse"/>).</param>
public sealed record SpriteSheet(
    string Picture,
    int Width,
    int Height,
    IReadOnlyList<SpriteCut> Sprites,
    bool Coarse = false
);

/// <summary>Where a sprite lies on its sheet, in pixels from the top left corner.</summary>
public sealed record SpriteCut(string Name, int X, int Y, int Width, int Height, SpriteShape Shape);

/// <summary>How a sprite is placed and stretched.</summary>
public sealed record SpriteShape
{
    /// <summary>The point that stands on the node, as a fraction of the size from the bottom left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The nine-slice margins in pixels.</summary>
    public Edges Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100;
}
