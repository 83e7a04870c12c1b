namespace Sorvan.Client;

/// <summary>What the downloaded bundles provide. A bundle or atlas that the list did not bring is null.</summary>
public sealed class DataHolder
{
    private readonly Dictionary<string, Bundle> _bundles = [];
    private readonly Dictionary<string, Atlas> _atlases = [];

    public Dictionary<string, AudioClip> m_dicHold_AudioClip { get; } = [];

    /// <summary>Builds the login screen's moving background.</summary>
    public Func<Node>? LoginBGEffects { get; set; }

    /// <summary>The zone atlases that the current map has asked for.</summary>
    public Dictionary<string, Atlas> dicMapAtlas { get; } = [];

    /// <summary>Who waits for an atlas that has not been loaded yet.</summary>
    public Dictionary<string, Action<Atlas>> dicAtlasBinding { get; } = [];

    public Atlas? SpriteAtlas => _atlases.GetValueOrDefault(nameof(SpriteAtlas));
    public Atlas? MapAtlas => _atlases.GetValueOrDefault(nameof(MapAtlas));
    public Atlas? PictureUIAtlas => _atlases.GetValueOrDefault(nameof(PictureUIAtlas));
    public Atlas? ItemIcon_BigAtlas => _atlases.GetValueOrDefault(nameof(ItemIcon_BigAtlas));
    public Atlas? MunpaIconAtlas => _atlases.GetValueOrDefault(nameof(MunpaIconAtlas));
    public Atlas? PrefabsAtlas => _atlases.GetValueOrDefault(nameof(PrefabsAtlas));
    public Atlas? BGAtlas => _atlases.GetValueOrDefault(nameof(BGAtlas));

    public Bundle? AssetBundle_PCParts => _bundles.GetValueOrDefault("pc_parts");
    public Bundle? AssetBundle_SkillInfo => _bundles.GetValueOrDefault("skill_info");
    public Bundle? AssetBundle_MapSprite => _bundles.GetValueOrDefault("map_sprite");
    public Bundle? AssetBundle_Prefabs => _bundles.GetValueOrDefault("prefabs");
    public Bundle? AssetBundle_MapObjects => _bundles.GetValueOrDefault("map_objects");
    public Bundle? AssetBundle_MapInfo => _bundles.GetValueOrDefault("map_info");
    public Bundle? AssetBundle_Effect => _bundles.GetValueOrDefault("effectdata");
    public Bundle? AssetBundle_NPCInfo => _bundles.GetValueOrDefault("npc_info");
    public Bundle? AssetBundle_RelicSprite => _bundles.GetValueOrDefault("relic_sprite");
    public Bundle? AssetBundle_Material => _bundles.GetValueOrDefault("material");
    public Bundle? AssetBundle_ZoneAtlas => _bundles.GetValueOrDefault("zone_atlas");
    public Bundle? AssetBundle_PetInfo => _bundles.GetValueOrDefault("pet_info");

    public static DataHolder Instance() => Stage.Current.GetOrCreate<DataHolder>();

    /// <summary>Forgets everything; the next <see cref="Instance"/> is empty.</summary>
    public static void LogOut() => Stage.Current.Remove<DataHolder>();

    /// <summary>These come from their own bundle, when a map asks for them.</summary>
    public static bool IsZoneAtlas(string name) =>
        name is "ZoneAtlas1_11" or "ZoneAtlas2" or "ZoneAtlas3" or "ZoneAtlas5" or "ZoneAtlas10";

    public void Hold(Bundle bundle) => _bundles[bundle.Name] = bundle;

    public void Hold(Atlas atlas) => _atlases[atlas.Name] = atlas;
}
