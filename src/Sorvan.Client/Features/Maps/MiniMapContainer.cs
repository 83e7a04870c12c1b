namespace Sorvan.Client;

/// <summary>
/// The minimap. It follows the own character, announces each area that the character enters, and answers what the
/// present place allows.
/// </summary>
public sealed partial class MiniMapContainer : View
{
    private const int Nowhere = -1;
    private const int ExileMap = 103;
    private const int CastleMapWithoutShop = 304;
    private const int Dismount = 0;

    private static readonly IReadOnlyList<int> MapsWithWorldMap = [501, 502];

    /// <summary>The height of the marks in the bottom corners of the picture, the kind of fights and the world map's.</summary>
    private const float CornerMarksHeight = 48;

    private readonly PartyDots _party = new(
        member => member.MapID == Hub.MyMapIndex && member.MapNum == Hub.MyMapNum,
        footRoom: CornerMarksHeight
    );

    /// <summary>The map whose picture is loaded.</summary>
    public int CurMapIndex { get; private set; } = Nowhere;

    public int CurMapNum { get; private set; } = Nowhere;

    /// <summary>The player's choice; some areas keep the minimap away regardless.</summary>
    public bool bOpen { get; private set; } = true;

    private static MainUIContainer Hud => Windows.MainUIContainer;

    private InnerMapInfo? Area => Hub.CurrentMap.Area(CurMapNum);

    /// <summary>The own character has reached a cell.</summary>
    public void MiniMapUpdate(int PosX, int PosY, bool bQuestWarp)
    {
        if (Hub.CurrentMap is not { } map)
            return;

        if (CurMapIndex != Hub.MyMapIndex || bQuestWarp)
            EnterMap(map);

        var number = Hub.mapManage.GetMapNum(PosX, PosY);
        if (number != CurMapNum && map.Area(number) is { } area)
            EnterArea(number, area, bQuestWarp);

        _chart.Position = new Vector2(0, fAdjustPosY) - fScale * MapPicture.PointOf(PosX, PosY);
    }

    /// <summary>The scene changes. Even if the next one is of the same map, its picture must be fetched again.</summary>
    public void Release() => (Image_MiniMap.Sprite, CurMapIndex) = (null, Nowhere);

    public void ResetPartyMemberPos() => _party.PlaceAll();

    public void PartyMemberMove(uint unique) => _party.Place(unique);

    public void MiniMapSet()
    {
        if (Area is { } area)
            MiniMapOnOff(bOpen && area.MiniMapUse != enum_MiniMapUse.Close);
    }

    public void MiniMapOnOff(bool open)
    {
        InnerContainer.Active = open;
        Button_Hide.Rotation = open ? 0 : 180;
    }

    public void ClickHide()
    {
        if (Area is not { } area)
            return;

        if (area.MiniMapUse is enum_MiniMapUse.Close or enum_MiniMapUse.Tutorial)
            Toast("SYSTEM.MINIMAP.CANT");
        else
            MiniMapOnOff(bOpen = !bOpen);
    }

    public void Tutorial() => MiniMapOnOff(true);

    public void WorldMapOpen()
    {
        if (WarpAbleCheck(bMainQuest: false) || MapsWithWorldMap.Contains(Hub.MyMapIndex))
            Windows.WorldMpaUIContainer.Open();
        else
            Toast("SYSTEM.WORLDMAP.CANT");
    }

    /// <summary>Takes the character off a mount that is not allowed here.</summary>
    public void RideableCheck()
    {
        if (Hub.myPC.standType != PCStandType.Horse || Area is not { } area || !(MountGrade() < (int)area.Rideable))
            return;

        Network.Ride(Dismount);
        ToastText(WhyNoRiding(area.Rideable));
    }

    /// <summary>Whether the character may mount. A toast says why not.</summary>
    public bool ClickRideableCheck()
    {
        if (Area is not { } area)
            return false;
        if (MountGrade() is not { } grade)
            return Refuse("SYSTEM.EQUIP.MAPE");
        if (grade >= (int)area.Rideable)
            return true;

        ToastText(WhyNoRiding(area.Rideable));
        return false;
    }

    /// <summary>Whether one may warp from here. Only the main quest leads out of the tutorial.</summary>
    public bool WarpAbleCheck(bool bMainQuest) =>
        Area?.MiniMapUse switch
        {
            null or enum_MiniMapUse.NonClickable or enum_MiniMapUse.Close => false,
            enum_MiniMapUse.Tutorial => bMainQuest,
            _ => true,
        };

    public bool CheckSafeZone() => Area?.PVP == enum_PVP.NonePVP;

    public enum_PVP GetCurrentMapType() => Hub.CurrentArea?.PVP ?? enum_PVP.NonePVP;

    /// <summary>Whether a cell of a map lies in the same area as the own one. An own cell of (0, 0) is not known yet.</summary>
    public bool WithinSameMap(int mapindex, int myx, int myy, int x, int y) =>
        (myx, myy) != (0, 0)
        && mapindex == Hub.MyMapIndex
        && Hub.mapManage.GetMapNum(myx, myy) == Hub.mapManage.GetMapNum(x, y);

    private static int? MountGrade() =>
        Hub.inventoryItems.TryGetValue(Windows.GetMapeUID(), out var mount)
            ? Tables.Items.Find(mount.index)?.iItem_ItemRank
            : null;

    private static string WhyNoRiding(enum_Ride lowest) =>
        lowest == enum_Ride.None
            ? Localized("SYSTEM.CANT.RIDING")
            : Localized("SYSTEM.RIDING.LIMIT_GRADE.VALUE").Replace("$", Tables.Items.GetItemRank((int)lowest));

    private static void SuitHudTo(MapInfo map)
    {
        var isCastle = map.MapType == enum_MapType.CastleMap;
        Hud.SetButton_ExileMap(Hub.MyMapIndex == ExileMap);
        Hud.Button_Cash.Active = !isCastle || Hub.MyMapIndex != CastleMapWithoutShop;
        if (isCastle && Hub.IsPkModeOn)
        {
            Hud.Image_Pk_Cool.Fill = 0;
            Hud.ClickPkMode();
        }

        if (isCastle || Hud.Button_Type2_Attack.Node.Active)
            Hud.Button_PkMode.Active = !isCastle;
    }

    private static void ShowBanner(string name, bool byQuest)
    {
        Hud.Text_QuestMove.Active = byQuest;
        Hud.Text_MapName.Text = name;
        Hud.Text_MapName.SetActive(true);
        Hud.Text_MapName.Node.Get<WaitAndFadeInOut_CanvasGroup>().StartFadeInOut();
    }

    private void EnterMap(MapInfo map)
    {
        (CurMapIndex, CurMapNum) = (Hub.MyMapIndex, Nowhere);
        SuitHudTo(map);
        MapPicture.Show(Image_MiniMap, MapPicture.Of(CurMapIndex));
        MapTypeCheck();
    }

    private void EnterArea(int number, InnerMapInfo area, bool byQuest)
    {
        Hub.MyMapNum = CurMapNum = number;
        Hud._SingleHPUIContainer.Clear();
        Hud.WorldEventHPUIContainer.Clear();
        Text_MapName.Text = area.MapName;
        Windows.IfOpen<Panel_BG_SaveMode>()?.SetMapName();
        ShowPvpRule(area.PVP);
        MiniMapSet();
        RideableCheck();
        ShowBanner(area.MapName, byQuest);
        Hub.BGMProcess(area.AudioClipName, bQuick: false, bLoop: true);
        Hub.myPC.Light(area.CharLight == enum_CharLight.ON);
        Hub.globalGrid.MapInfoControl.MapLightSet(number);
        ResetPartyMemberPos();
    }

    private void ShowPvpRule(enum_PVP rule)
    {
        if (PvpLook.Of(rule) is not { } look)
            return;

        Text_MapType.Text = Localized(look.Key);
        look.Tint(Text_MapType);
        Hud.Text_PKMap.Active = rule != enum_PVP.NonePVP;
    }
}
