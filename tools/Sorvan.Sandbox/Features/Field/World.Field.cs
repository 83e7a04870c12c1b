using System.Text.Json;
using Sorvan.Engine;

namespace Sorvan.Sandbox;

// The maps.
public sealed partial class World
{
    private const string LooksBundle = "npc_info";

    private readonly Dictionary<string, int> _lookSizes = [];
    private uint _lastFieldId;

    public IReadOnlyDictionary<int, MapPlan> Plans => field ??= MapPlan.ReadAll(Content);

    public IReadOnlyDictionary<int, MapInfo> Maps => field ??= MapInfo.ReadAll(Content);

    /// <summary>The maps that have been entered so far. An instance of a map is one more zone.</summary>
    public List<Zone> Zones { get; } = [];

    private ContentRelease Content => Options.Content ?? throw new InvalidOperationException("Maps need the content.");

    /// <summary>The zone of a map that everybody shares, peopled on first use.</summary>
    public Zone ZoneOf(int map) => Zones.Find(zone => zone.Map == map) ?? OpenZone(map);

    public Zone OpenZone(int map)
    {
        var zone = new Zone(this, Plans[map]);
        Zones.Add(zone);
        return zone;
    }

    /// <summary>A map's kind, names and rules.</summary>
    public MapInfo InfoOf(int map) => Maps[map];

    internal uint NextFieldId() => ++_lastFieldId;

    /// <summary>The client takes an NPC's footprint from its look, so we must too.</summary>
    internal int SizeOfLook(string look)
    {
        if (_lookSizes.TryGetValue(look, out var known))
            return known;

        using var bundle = BundleArchive.Open(LooksBundle, Content.BundleFile(LooksBundle));
        var info = JsonSerializer.Deserialize<NPCInfo>(bundle.Read(look + AssetFormat.Json), AssetFormat.JsonOptions)!;
        return _lookSizes[look] = Math.Max(0, info.TileSize);
    }
}
