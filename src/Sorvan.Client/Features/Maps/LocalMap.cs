namespace Sorvan.Client;

/// <summary>One map's picture in the map window, with what can be clicked on it.</summary>
public sealed class LocalMap
{
    /// <summary>Shortcuts nearer to each other than this, in units of the picture, would overlap.</summary>
    private const float ShortcutSpacing = 10;

    private readonly MapPlan? _plan;
    private readonly List<Node> _shortcuts = [];

    public LocalMap(MapInfo map, WorldMpaUIContainer window)
    {
        _plan = DataHolder.Instance().AssetBundle_MapInfo?.Json<MapPlan>(MapPlan.AssetName(map.Index));
        Node = MapPicture.Blank(out var picture).Named($"LocalMap_{map.Index:D4}");
        MapPicture.Show(picture, MapPicture.Of(map.Index));

        // The first warp of each area: a plain loop, as a query over the list's pairs waits for the compiler.
        HashSet<int> areas = [];
        for (var index = 0; index < map.UIWarpListInfo.Count; index++)
        {
            var (warp, area) = (index, map.UIWarpListInfo[index].MapNum);
            if (areas.Add(area))
                Node.With(LocalMapAreaWarp(area, () => window.ClickAreaWarp(warp)));
        }
        foreach (var (spot, icon, name) in Landmarks())
        {
            var index = map.UIWarpListInfo.FindIndex(entry => entry.MapNum == spot.Piece);
            if (index >= 0 && HasRoomAt(MapPicture.PointOf(spot.Cell)))
                AddShortcut(new LocalMapShortcutIcon(index, name, spot.Cell), icon, window);
        }
    }

    public Node Node { get; }

    /// <summary>Where on the picture a warp of the list arrives.</summary>
    public Vector2? ArrivalOf(UIWarpInfo entry) =>
        _plan?.FindEntrance(entry.MapNum, entry.InWarpNum) is { } entrance ? MapPicture.PointOf(entrance.Cell) : null;

    /// <summary>Shortcuts are too many for the view of the whole picture.</summary>
    public void ShowShortcuts(bool shown) => _shortcuts.ForEach(shortcut => shortcut.Active = shown);

    /// <summary>The largest box inside an area's diamond.</summary>
    private static Node LocalMapAreaWarp(int area, Action onClick)
    {
        const int Side = MapPlan.PieceSize;
        var (column, row) = Math.DivRem(area, MapPlan.PiecesAcross);
        var corner = MapPicture.PointOf(column * Side, row * Side);
        return new Node($"Area {area}")
            .Size(2 * Side, Side)
            .At(Align.Bottom, corner.X, corner.Y + Side / 2f)
            .Solid()
            .With(new Button { Clicked = onClick });
    }

    /// <summary>The ways out, and the townsfolk who offer a service.</summary>
    private IEnumerable<(MapSpot Spot, string Icon, string Name)> Landmarks()
    {
        foreach (var exit in _plan?.Exits ?? [])
        {
            var beyond = Hub.mapManage.GetMapInfo(exit.ToMap).Area(exit.ToPiece)?.MapName;
            yield return (exit, "Map_Gate", Localized("UI.WORLDMAP.WAY_TO", beyond));
        }
        foreach (var spawn in _plan?.Spawns ?? [])
        {
            if (
                Tables.Npcs.Find(spawn.Npc) is { iNPC_Function: not 0 } npc
                && Windows.GetSprite(npc.strNPC_Icon) is not null
            )
                yield return (spawn, npc.strNPC_Icon, npc.strNPC_Name);
        }
    }

    private bool HasRoomAt(Vector2 point) =>
        _shortcuts.TrueForAll(other => Vector2.Distance(other.Position, point) >= ShortcutSpacing);

    private void AddShortcut(LocalMapShortcutIcon shortcut, string icon, WorldMpaUIContainer window)
    {
        var mark = MapPicture.Mark(
            Kit.Stack(Kit.Icon(icon, 34))
                .Backed("Disc")
                .Named(shortcut.WarpName)
                .Size(46)
                .OnClick(() => window.ClickShortcutIcon(shortcut))
        );
        (mark.Position, mark.Scale) = (MapPicture.PointOf(shortcut.WarpPos), new Vector2(1 / WorldMpaUIContainer.Zoom));
        _shortcuts.Add(mark);
        Node.With(mark);
    }
}

/// <summary>A place on a local map that one may warp to for the fare of the list's entry <paramref name="WarpIndex"/>.</summary>
public sealed record LocalMapShortcutIcon(int WarpIndex, string WarpName, Cell WarpPos);
