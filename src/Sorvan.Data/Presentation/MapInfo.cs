/*
 * Carries the settings of each map as plain data, filled while an object is built. ReadAll takes
 * them from the assets whose names begin with MapInfo_ and keys them by Index, so two assets with
 * the same Index make it throw. A MapInfo then leads to its pieces: InnerMapInfo and MapObjects
 * both go by piece number, but until they are filled the first has no entries and the second has
 * sixteen nulls. Exits belong to a piece, the destinations of the world map to the whole map.
 */
namespace Sorvan.Data;

/// <summary>What the client knows of a map without loading it.</summary>
public sealed class MapInfo
{
    public int Index { get; init; }
    public string WorldMapName { get; init; } = "";
    public enum_LightEff LightEff { get; init; }
    public enum_MapType MapType { get; init; }
    public enum_MapZone MapZone { get; init; }

    /// <summary>How the world map lays this map out.</summary>
    public int[] MapShape { get; init; } = new int[4];

    public List<UIWarpInfo> UIWarpListInfo { get; init; } = [];

    /// <summary>By piece number.</summary>
    public InnerMapInfo[] InnerMapInfo { get; init; } = [];

    /// <summary>The template of each piece's objects.</summary>
    public string[] MapObjects { get; init; } = new string[16];

    /// <summary>
    /// Pads the number to at least four digits: map 7 gives MapInfo_0007. The part before the
    /// number must stay the same as the prefix that ReadAll searches for.
    /// </summary>
    public static string AssetName(int mapID) => $"MapInfo_{mapID:D4}";

    /// <inheritdoc cref="MapPlan.ReadAll"/>
    public static Dictionary<int, MapInfo> ReadAll(ContentRelease release) =>
        MapPlan.ReadAssets<MapInfo>(release, "MapInfo_").ToDictionary(map => map.Index);

    public string GetWorldMapName() => WorldMapName;
}

/// <summary>One of a map's sixteen pieces.</summary>
public sealed class InnerMapInfo
{
    public string MapName { get; init; } = "";

    /// <summary>The piece's music.</summary>
    public string AudioClipName { get; init; } = "";

    public enum_MiniMapUse MiniMapUse { get; init; }
    /// <summary>
    /// Left unset, this is All, the member with the value 0, and not None, which is 7.
    /// </summary>
    public enum_Ride Rideable { get; init; }
    public enum_PVP PVP { get; init; }
    public enum_CharLight CharLight { get; init; }
    public bool bVillage { get; init; }
    public int MapLightArr { get; init; }
    public List<WarpInfo> OupWarpInfo { get; init; } = [];

    public string GetMapName() => MapName;
}

/// <summary>Where an exit leads.</summary>
public sealed class WarpInfo
{
    public int MapIndex { get; init; }
    public int MapNum { get; init; }
    public int InWarpNum { get; init; }
    public int InWarpDir { get; init; }
}

/// <summary>A destination that the world map offers.</summary>
public sealed class UIWarpInfo
{
    public int MapNum { get; init; }
    public string strIcon { get; init; } = "";
    public int InWarpNum { get; init; }
    public int InWarpDir { get; init; }
    public int CostType { get; init; }
    public int WarpCost { get; init; }
    public enum_WarpPossible WarpPossible { get; init; }
}

public enum enum_LightEff
{
    OFF,
    ON,
}

public enum enum_CharLight
{
    OFF,
    ON,
}

/// <summary>
/// The members are numbered by their order, from Normal at 0 to BossRaid at 13. One inserted in the
/// middle shifts those after it, and any number stored earlier would then mean another type.
/// </summary>
public enum enum_MapType
{
    Normal,
    SpecialDungeon,
    AllianceMap,
    CastleMap,
    QuizMap,
    TrainingCave,
    PartyDungeon,
    MunpaHall,
    MunpaRade,
    WorldBoss,
    EventWorld,
    UnionWorld,
    YellowDragonTemple,
    BossRaid,
}

public enum enum_MapZone
{
    Zone_Korea,
    Zone_Japan,
}

public enum enum_MiniMapUse
{
    Clickable,
    NonClickable,
    Close,
    Tutorial,
    LimitWarp,
}

/// <summary>Which mounts may be ridden in a piece.</summary>
public enum enum_Ride
{
    All,
    MiddleClass,
    HighClass,
    RareClass,
    HeroClass,
    LegendClass,
    CashClass,
    None,
}

public enum enum_PVP
{
    NonePVP,
    PVP,
    HELLPVP,
}

public enum enum_WarpPossible
{
    Possible,
    Impossible,
}
