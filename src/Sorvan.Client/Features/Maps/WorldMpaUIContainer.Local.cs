/*
 * Shows one map's picture with its marks and lists the map's destinations. OpenLocalMap leads: it
 * resets the choice, has ShowPicture make or reuse the LocalMap and hang it zoomed in, then fills
 * the rows and chooses one or centres on the character, and zooms out last if asked. Pictures stay
 * in dic_LocalMap until Release, while a single set of marks moves from one to the next.
 * ShowPicture also sets _layout, so whatever centres the picture has to run after it.
 */
namespace Sorvan.Client;

/// <summary>How the picture gets to a chosen destination.</summary>
public enum MapMove
{
    Glide,
    Jump,
    Stay,
}

// The local tabs: one map's picture, and the list of its destinations.
public sealed partial class WorldMpaUIContainer
{
    /// <summary>Canvas units to a unit of the picture, when zoomed in.</summary>
    public const float Zoom = 5;

    private const float fZoomSize = 0.693359375f;
    private const float HeightOfFrame = 250;
    private const float GlideSeconds = 0.25f;

    private readonly Dictionary<int, LocalMap> dic_LocalMap = [];
    private readonly List<WarpListItem> WarpListItem = [];
    private readonly PartyDots _party;

    private MapInfo? openMapInfo;
    private LocalMap? _localMap;
    private LocalMapLayout _layout = null!;
    private Routine? MoveRoutine;

    /// <summary>
    /// Members count by map alone, whereas the minimap compares the area too. The constructor is
    /// needed because a field initialiser cannot read OpenMapIndex.
    /// </summary>
    public WorldMpaUIContainer() => _party = new PartyDots(member => member.MapID == OpenMapIndex);

    public bool bZoom { get; private set; } = true;

    private static Vector2 OwnPoint => MapPicture.PointOf(Hub.myPC.finaltilexy);

    private IEnumerable<Node> Marks => [.. _party.Image_PartyMemberPoint, Image_MyPoint];

    /// <summary>
    /// The screen's height in canvas units, less the frame, shared out over the picture's height.
    /// With a reference width of 1920, a screen of 2400 by 1080 is 864 units high, which leaves 614
    /// for the picture.
    /// </summary>
    private float fZoomSizeY =>
        (Stage.ScreenSize.Y * Canvas.ReferenceSize.X / Stage.ScreenSize.X - HeightOfFrame) / MapPicture.Height;

    public void OpenLocalMap(int mpaIndex, int warpId, bool zoom, bool bGoVillige)
    {
        (ClickedUIWarpInfo, WarpIndex, bZoom) = (null, warpId, zoom);
        OpenMapIndex = mpaIndex == OwnMap ? Hub.MyMapIndex : mpaIndex;
        if (Hub.mapManage.GetMapInfo(OpenMapIndex) is not { } map)
            return;

        ShowPicture(openMapInfo = map);
        ResetPartyMemberPos();
        Text_ShortcutName.Text = "";
        ShowNoWarp();
        WarpListItem.ForEach(row => row.SetActive(false));

        // Area 0 speaks for the whole map here. During a contest the destinations are listed even
        // so.
        var hasNoList =
            MapType is MapType.Castle or MapType.Event || map.Area(0)?.MiniMapUse == enum_MiniMapUse.LimitWarp;
        if (hasNoList && !IsInContest)
        {
            RowAt(0).Show(0, null, map.WorldMapName, "Icon_Area", clickable: false);
            CentreOnCharacter();
        }
        else if (map.UIWarpListInfo.Count > 0)
        {
            ListDestinations(map);
            ChooseFirstRow(map, isNamed: warpId != 0 || bGoVillige);
        }

        // Zooming out comes last, since ShowPicture hangs the picture zoomed in and the steps
        // above position it that way.
        if (!zoom)
            SetZoomInOut(false);
    }

    public void ClickZoom() => SetZoomInOut(!bZoom);

    public void SetZoomInOut(bool zoom)
    {
        bZoom = zoom;
        // Zooming in opens the map afresh, which rebuilds the list and the position; zooming out
        // merely rehangs the picture. The two methods do not call each other endlessly, because
        // OpenLocalMap calls back only to zoom out.
        if (zoom)
            OpenLocalMap(OpenMapIndex, WarpIndex, zoom: true, bGoVillige: false);
        else if (_localMap is not null)
            Hang(_localMap, zoomed: false, Vector2.Zero);
    }

    public void ClickAreaWarp(int warpId)
    {
        // With no map open the count is null and the comparison false, so nothing is chosen.
        if (warpId < openMapInfo?.UIWarpListInfo.Count)
            ChooseRow(warpId, MapMove.Stay);
    }

    public void PartyMemberMove(uint unique)
    {
        if (MapType == MapType.World)
            MemberPosInit();
        else if (openMapInfo is not null)
            _party.Place(unique);
    }

    public void ResetPartyMemberPos()
    {
        if (MapType == MapType.World)
            MemberPosInit();
        else
            _party.PlaceAll();
    }

    public void MemberPosInit() => _party.HideAll();

    /// <summary>The scene changes, and takes the pictures with it.</summary>
    public void Release()
    {
        // The marks are children of a picture and would be destroyed with it, so they move out
        // first.
        LocalContainer.With(Marks);
        foreach (var map in dic_LocalMap.Values)
            map.Node.Destroy();
        dic_LocalMap.Clear();
        (_localMap, openMapInfo) = (null, null);
    }

    private void ShowPicture(MapInfo map)
    {
        // The former picture has to be hidden before the lookup, which overwrites _localMap, with
        // null if the map is new.
        _localMap?.Node.Active = false;
        if (!dic_LocalMap.TryGetValue(map.Index, out _localMap))
            dic_LocalMap[map.Index] = _localMap = new LocalMap(map, this);

        // A glide still running would carry the new picture towards the old map's destination.
        MoveRoutine?.Stop();
        // The view's height is read on the next line, so the layout must be up to date by then.
        Node.LayOutNow();
        _layout = new LocalMapLayout(map.MapShape, Zoom, MapScrollRect.Node.Rect.Height);
        LocalContainer.Size = _layout.Size;
        _localMap.Node.With(Marks).Active = true;
        Hang(_localMap, zoomed: true, _layout.PictureOffset);
    }

    /// <summary>Zoomed in, the picture hangs in what is dragged; zoomed out, it fills the view.</summary>
    private void Hang(LocalMap map, bool zoomed, Vector2 position)
    {
        var scale = zoomed ? new Vector2(Zoom) : new Vector2(fZoomSize, fZoomSizeY);
        map.Node.SetParent(zoomed ? LocalContainer : MapScrollRect.Node);
        (map.Node.Position, map.Node.Scale) = (position, zoomed ? Vector2.One : scale);
        map.ShowShortcuts(zoomed);
        // Marks inherit the picture's scale, and the inverse keeps their size: at a zoom of 5 they
        // get 0.2. Zoomed out, it also undoes the uneven stretch of the two axes.
        foreach (var mark in Marks)
            mark.Scale = Vector2.One / scale;

        MapScrollRect.Enabled = zoomed;
        Button_Zoom.Sprite = Windows.GetSprite(zoomed ? "Icon_Worldmap_Minus" : "Icon_Worldmap_Plus");
    }

    private void ListDestinations(MapInfo map)
    {
        // This asks about the map where the character stands, not the one that is open.
        var isAbroad = Hub.CurrentMap.IsAbroad;
        foreach (var (index, entry) in map.UIWarpListInfo.Index())
        {
            var caption = $"{index + 1:D2}. {map.Area(entry.MapNum)?.MapName}";
            RowAt(index).Show(index, entry, caption, isAbroad ? "Icon_Area_J" : entry.strIcon, clickable: !isAbroad);
        }
    }

    /// <summary>Chooses the entry that was asked for, else that of the character's own area, else the first.</summary>
    private void ChooseFirstRow(MapInfo map, bool isNamed)
    {
        // The last entry for the own area wins; -1 means that the list has none.
        var own = TypeOfOwnMap is enum_MapType.WorldBoss or enum_MapType.EventWorld
            ? 0
            : map.UIWarpListInfo.FindLastIndex(entry => entry.MapNum == Hub.MyMapNum);
        if (isNamed || own < 0 || OpenMapIndex != Hub.MyMapIndex)
        {
            // An index past the end falls back to the last entry: 9 among four entries gives 3.
            ChooseRow(Math.Min(WarpIndex, map.UIWarpListInfo.Count - 1), MapMove.Jump);
            return;
        }

        ChooseRow(own, MapMove.Jump);
        if (Hub.CurrentMap.IsAbroad)
            CentreOnCharacter();
        else
            PlaceMarker(_layout.Trimmed(OwnPoint));
    }

    private void ChooseRow(int index, MapMove move)
    {
        // The first row gives 0 and the last 1; row 3 of seven entries gives 0.5. The lower bound
        // of 1 avoids a division by zero for a single entry.
        myScrollRect.Progress = index / (float)Math.Max(1, openMapInfo!.UIWarpListInfo.Count - 1);
        ClickListItem(WarpListItem[index], move);
    }

    private WarpListItem RowAt(int index)
    {
        // A row is made only for the index just past the end, so callers must count up from 0
        // without gaps.
        if (index == WarpListItem.Count)
            WarpListItem.Add(Create<WarpListItem>(myScrollRect.Content));
        return WarpListItem[index];
    }

    private void CentreOnCharacter()
    {
        PlaceMarker(OwnPoint);
        // The view centres on the middle of the own area, though the marker stands on the
        // character's exact point.
        LocalContainer.Position = _layout.Centring(_layout.MiddleOf(Hub.MyMapNum));
    }

    private void PlaceMarker(Vector2 point) => (Image_MyPoint.Position, Image_MyPoint.Active) = (point, true);

    private void MoveTo(Vector2 point, MapMove move)
    {
        var (start, end) = (LocalContainer.Position, _layout.Centring(point));
        // Stay matches neither branch and leaves the picture where it is.
        if (move == MapMove.Jump)
            LocalContainer.Position = end;
        else if (move == MapMove.Glide)
            Restart(
                ref MoveRoutine,
                Fades.Ramp(GlideSeconds, done => LocalContainer.Position = Vector2.Lerp(start, end, done))
            );
    }
}
