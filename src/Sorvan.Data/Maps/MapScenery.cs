namespace Sorvan.Data;

/// <summary>What drifts through a map's air.</summary>
public enum Weather
{
    None,
    Petals,
    Leaves,
    Embers,
}

/// <summary>How a map looks: its ground, what stands on it, and its light.</summary>
/// <param name="Ground">From the bottom up; the first layer covers everything.</param>
/// <param name="Ambient">The light that falls everywhere.</param>
public sealed record MapScenery(
    IReadOnlyList<GroundLayer> Ground,
    IReadOnlyList<PropBatch> Props,
    Color Ambient,
    Weather Weather
)
{
    public const string SceneBundle = "map_scene";
    public const string ScenePrefix = "Map_Scene_";

    /// <summary>The bundle of the pictures of props.</summary>
    public const string ArtBundle = "map_objects";

    /// <summary>The bundle of the zone atlases, which hold the pictures of terrains.</summary>
    public const string LandsBundle = "zone_atlas";

    /// <summary>
    /// The zone atlas of the terrains that the maps are painted with. It is loaded only when a map asks for it, as the
    /// map is built, and let go at every change of map.
    /// </summary>
    public const string Lands = "ZoneAtlas1_11";

    /// <summary>The light objects of every map scene.</summary>
    public const string LightTemplate = "Light";

    /// <summary>The template of a piece in which nothing stands.</summary>
    public const string EmptyPiece = "Piece_Empty";

    public static string SceneName(int map) => $"{ScenePrefix}{map:D4}";

    public static string PieceName(int piece) => $"Piece_{piece}";
}
