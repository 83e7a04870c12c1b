/*
 * Finds pictures and effects by name and remembers them in four dictionaries, and maps ranks,
 * costs and guild marks to such names. GetSprite is the main way in: map pictures branch off to
 * MapSprite, the rest go through Cached, which runs a search only for a name it does not hold. The
 * Release methods empty the map, relic and effect caches, while dicSprite has none and keeps its
 * entries.
 */
namespace Sorvan.Client;

public enum AtlasType
{
    SprietAtlas,
    MapAtlas,
    PictureUIAtlas,
    ItemIcon_BigAtlas,
    MunpaIconAtlas,
    PrefabsAtlas,
    LoginAtlas,
    BgAtlas,
}

// Pictures by name. Map and relic pictures are large, so they are kept only until the next scene change.
public sealed partial class PlayUIManager
{
    /// <summary>
    /// Keyed by name alone, not by atlas, so the first picture found under a name answers later
    /// requests for it from any atlas.
    /// </summary>
    private readonly Dictionary<string, Sprite> dicSprite = [];
    /// <summary>
    /// Values may be null: a name missing from the bundle is remembered as missing, unlike in the
    /// other caches.
    /// </summary>
    private readonly Dictionary<string, Sprite?> dicMapSprite = [];
    private readonly Dictionary<string, Sprite> dicRelicSprite = [];
    private readonly Dictionary<string, Node> dicSkillEffect = [];

    /// <summary>The sprite of that atlas, else one of that name anywhere (the built-in icons too), else null.</summary>
    public Sprite? GetSprite(string strKey, AtlasType atlasType = AtlasType.SprietAtlas)
    {
        // A map name already held in dicSprite is served from there and never reaches the bundle.
        if (atlasType == AtlasType.MapAtlas && !dicSprite.ContainsKey(strKey))
            return MapSprite(strKey);
        return Cached(dicSprite, strKey, name => AtlasOf(atlasType)?.Sprite(name) ?? Assets.FindSprite(name));
    }

    /// <summary>
    /// While the relic bundle is absent the result is null and is not stored, so the same name can
    /// succeed once the bundle is there.
    /// </summary>
    public Sprite? GetRelicSprite(string strKey) =>
        Cached(dicRelicSprite, strKey, static name => DataHolder.Instance().AssetBundle_RelicSprite?.Sprite(name));

    /// <summary>A hidden effect to clone.</summary>
    public Node? GetSkillEffect(string strKey) =>
        Cached(dicSkillEffect, strKey, name => Templates.Has(name) ? Templates.Create(name, Node)?.Hidden() : null);

    /// <summary>
    /// Ranks run from 1 to 6; any other, such as 0, has no background and gives null.
    /// </summary>
    public Sprite? GetItemBg(int rank) =>
        rank switch
        {
            1 => GetSprite("Class_Middle"),
            2 => GetSprite("Class_Superior"),
            3 => GetSprite("Class_Rare"),
            4 => GetSprite("Class_Hero"),
            5 => GetSprite("Class_Legend"),
            6 => GetSprite("Class_Cash"),
            _ => null,
        };

    /// <summary>
    /// Several currencies share an icon, and an unlisted type gives an empty string, not null.
    /// </summary>
    public string GetCostIconStr(CostType type) =>
        type switch
        {
            CostType.Coin or CostType.MunpaCoin => "Goods_00",
            CostType.Dia or CostType.MunpaDia or CostType.FederationDia => "Goods_01",
            CostType.MarkOfHonor => "ITEM18003",
            CostType.MarkOfTraining => "ITEM18004",
            CostType.Mileage => "Goods_02",
            CostType.Dangun => "Goods_04",
            CostType.Bulgul => "Goods_05",
            CostType.JobChangeCost => "Goods_06",
            CostType.SujibStamp => "Goods_07",
            CostType.YangEnergy => "ITEM80821",
            _ => "",
        };

    public Sprite? GetMunpaIcon(int munpaIconID) =>
        TextDataHolder.GetTextData_MunpaMarkInfo().m_dicTextData_MunpaMarkInfo.TryGetValue(munpaIconID, out var mark)
            ? GetSprite(mark.strMunpa_Mark, AtlasType.MunpaIconAtlas)
            : null;

    public string GetMunpaClass(int iclass) =>
        iclass switch
        {
            0 => Localized("UI.MUNPA.PEOPLE"),
            1 => Localized("UI.MUNPA.MUNJU"),
            2 => Localized("UI.MUNPA.BUMUNJU"),
            3 => Localized("UI.MUNPA.JANGLO"),
            _ => "",
        };

    public void Release_Dic_Map_Sprite() => dicMapSprite.Clear();

    public void Release_Dic_Relic_Sprite() => dicRelicSprite.Clear();

    public void Release()
    {
        // The effects are live nodes, so they are destroyed before the dictionary lets go of them;
        // Clear alone would only drop the references.
        foreach (var effect in dicSkillEffect.Values)
            effect.Destroy();
        dicSkillEffect.Clear();
    }

    /// <summary>
    /// Types without an atlas here, MapAtlas and LoginAtlas, give null, and GetSprite then searches
    /// the assets by name.
    /// </summary>
    private static Atlas? AtlasOf(AtlasType type) =>
        type switch
        {
            AtlasType.SprietAtlas => DataHolder.Instance().SpriteAtlas,
            AtlasType.PictureUIAtlas => DataHolder.Instance().PictureUIAtlas,
            AtlasType.ItemIcon_BigAtlas => DataHolder.Instance().ItemIcon_BigAtlas,
            AtlasType.MunpaIconAtlas => DataHolder.Instance().MunpaIconAtlas,
            AtlasType.PrefabsAtlas => DataHolder.Instance().PrefabsAtlas,
            AtlasType.BgAtlas => DataHolder.Instance().BGAtlas,
            _ => null,
        };

    /// <summary>Remembers what is found; what is missing is looked for again next time.</summary>
    private static T? Cached<T>(Dictionary<string, T> cache, string name, Func<string, T?> find)
        where T : class
    {
        // On a miss, found is filled by the search within the condition itself, so the return
        // below serves both cases and gives null when the search fails.
        if (!cache.TryGetValue(name, out var found) && (found = find(name)) is not null)
            cache.Add(name, found);
        return found;
    }

    private Sprite? MapSprite(string name)
    {
        // Checked before the cache, so without the bundle nothing is remembered as missing, and
        // names can still be found after it loads.
        if (DataHolder.Instance().AssetBundle_MapSprite is not { } bundle)
            return null;
        // The assignment stores the result, even null, and returns it; a second request for a
        // missing name skips the bundle until Release_Dic_Map_Sprite.
        return dicMapSprite.TryGetValue(name, out var known) ? known : dicMapSprite[name] = bundle.Sprite(name);
    }
}
