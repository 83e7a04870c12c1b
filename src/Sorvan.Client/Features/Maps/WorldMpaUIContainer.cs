namespace Sorvan.Client;

/// <summary>The tabs of the map window. All but the first show one map.</summary>
public enum MapType
{
    World,
    Local,
    Castle,
    Event,
}

/// <summary>The map window: the whole world, or one map with the places in it that one can warp to.</summary>
public sealed partial class WorldMpaUIContainer : Window
{
    private const int OwnMap = 0;

    /// <summary>From a castle's grounds, the local tab shows this village.</summary>
    private const int CastleVillage = 1003;

    /// <summary>The entry of each village's list that leads to its square.</summary>
    private static readonly IReadOnlyDictionary<int, int> VillageEntries = new Dictionary<int, int>
    {
        [WorldPlace.Capital] = 0,
        [1001] = 0,
        [CastleVillage] = 3,
        [5010] = 2,
    };

    public MapType MapType { get; private set; }

    /// <summary>The map that the local tabs show; 0 stands for the one that the character is on.</summary>
    public int OpenMapIndex { get; private set; }

    private static enum_MapType? TypeOfOwnMap => Hub.CurrentMap?.MapType;

    /// <summary>The character is in a contest that is fought between servers.</summary>
    private static bool IsInContest => Hub.CurrentMap.MixesServers || TypeOfOwnMap == enum_MapType.WorldBoss;

    /// <summary>The uncharted land under the map, and the places of the world, which the first frame shows.</summary>
    public static IEnumerable<Texture?> FirstSheets()
    {
        yield return Assets.Sprite(Uncharted)?.Texture;
        foreach (var place in WorldPlace.All)
            yield return Assets.Sprite(place.Icon)?.Texture;
    }

    public void Open()
    {
        SetActive(true);
        ShowPlaces();
        _TopContainer.Active = !Hub.CurrentMap.IsAbroad;
        _WorldTopContainer.Active = Hub.CurrentMap.IsAbroad;
        _TextWorldName.Text = Hub.CurrentMap?.WorldMapName ?? "";
        Windows.MainUIContainer.LendTopUI(TitleContainer);

        ChooseFirstTab();
        (ClickedUIWarpInfo, WarpIndex) = (null, 0);
        SetMap(0);
    }

    public override void Close()
    {
        (ClickedUIWarpInfo, WarpIndex, OpenMapIndex) = (null, 0, OwnMap);
        Windows.MainUIContainer.TakeBackTopUI();
        base.Close();
    }

    public override void CallUIAllOff() => SetActive(false);

    /// <summary>Shows the present tab, with an entry of the warp list chosen.</summary>
    public void SetMap(int mapNum)
    {
        ShowTab();
        if (MapType != MapType.World)
            OpenLocalMap(OpenMapIndex, mapNum, bZoom, bGoVillige: false);
    }

    public void ClickTab(MapType tab)
    {
        if (tab == MapType)
            return;

        var showsVillage = tab == MapType.Local && TypeOfOwnMap == enum_MapType.CastleMap;
        (MapType, OpenMapIndex) = (tab, showsVillage ? CastleVillage : OwnMap);
        SetMap(showsVillage ? VillageEntries[CastleVillage] : 0);
    }

    public void ClickLocalIcon(int mpaIndex)
    {
        if (Hub.mapManage.GetMapInfo(mpaIndex) is null)
        {
            TellNotReady();
            return;
        }

        (MapType, OpenMapIndex) = (MapType.Local, mpaIndex);
        SetMap(0);
    }

    public void ClickGoVillige(int mpaIndex)
    {
        MapType = MapType.Local;
        ShowTab();
        if (VillageEntries.TryGetValue(mpaIndex, out var entry))
            OpenLocalMap(mpaIndex, entry, bZoom, bGoVillige: true);
    }

    public void ClickFavoritesList() => TellNotReady();

    private static void TellNotReady() => Tell(Localized("SYSTEM.CHAT.MESSAGE.READY"));

    private void ChooseFirstTab()
    {
        var isBesieging = IsInContest || TypeOfOwnMap == enum_MapType.CastleMap;
        Button_Castle.Active = isBesieging && Windows.bCastleSystemOpen;
        if (!isBesieging)
            MapType = TypeOfOwnMap == enum_MapType.EventWorld ? MapType.Event : MapType.Local;
        else if (Windows.bCastleSystemOpen)
            MapType = MapType.Castle;
        else if (MapType == MapType.World)
            OpenMapIndex = OwnMap;
    }

    private void ShowTab()
    {
        _tabs.Selected = (int)MapType;
        WorldMapContainer.Active = MapType == MapType.World;
        LocalMapContainer.Active = MapType != MapType.World;
    }

    private void ShowPlaces()
    {
        foreach (var (place, button) in _places)
        {
            button.Active = place.IsOpen();
            button.Find("Here")!.Active = place.Map == Hub.MyMapIndex;
        }
    }
}
