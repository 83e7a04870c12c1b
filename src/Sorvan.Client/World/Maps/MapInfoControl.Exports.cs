/*
 * Turns a loaded map into a JSON description for a server and a tab-separated count of its spawns,
 * and paints blocking tiles under obstacles. All three tools work on the scene's own state: the
 * map info, the spawn markers and the property layer. ObstacleCheck changes that layer and
 * CreateServerInfo reads it, so painting has to come first for the painted cells to reach the
 * JSON. Both exports put the map's index in the file name.
 */
using System.Text.Json;

namespace Sorvan.Client;

// Tools that a developer runs on a loaded map.
public sealed partial class MapInfoControl
{
    private static readonly string[] PatternLegend =
    [
        ";RegenPattern - 0..18 : at once or after a fixed or random time, in place or within 1 cell, 19 : when an occupation war starts",
        ";MoveAIPattern - 0 : stands still, 1 : 1 cell within 2 cells every 2 s, 2 : 1-2 cells within 3 cells every 1-3 s",
        ";BattleAIPattern - 0..11 : passive or aggressive, counter-attack, leash, kind of attack, chase",
    ];

    public GlobalGrid? _GlobalGrid => Node.FindAbove<GlobalGrid>();

    /// <summary>What <see cref="ObstacleCheck"/> paints.</summary>
    public Tile? _BlockTile { get; set; } = GameMain.BlockTile;

    /// <summary>
    /// Walks the tree anew at each use, so it sees markers where they stand now. A marker with NPC
    /// 0 is left out, and a map without a container has no spawns.
    /// </summary>
    private IEnumerable<NPCRegenContainer> Spawns =>
        NPCContainer?.AllBelow<NPCRegenContainer>().Where(spawn => spawn.NPC != 0) ?? [];

    /// <summary>Writes what a server needs to know of the map, under the given data folder.</summary>
    public void CreateServerInfo(string dataFolder)
    {
        // Moves the markers themselves to the middle of their cells, and they stay there after the
        // export.
        foreach (var marker in NPCContainer?.Children ?? [])
            marker.Position = IsoGrid.CellCenter(IsoGrid.WorldToCell(marker.Position));

        // The four lists made from these keep their order, so a row's place in its list is the
        // number of its piece.
        var pieces = myMapInfo.InnerMapInfo;
        var export = new JsonMapInfo
        {
            MapIndex = myMapInfo.Index,
            MapType = (int)myMapInfo.MapType,
            MapZone = (int)myMapInfo.MapZone,
            li_TileInfo = [.. TileRows()],
            li_NPCInfo = [.. Spawns.Select(SpawnRow)],
            li_UIWarpInfo =
            [
                .. myMapInfo.UIWarpListInfo.Select(warp =>
                    Row(warp.MapNum, warp.InWarpNum, warp.InWarpDir, warp.CostType, warp.WarpCost)
                ),
            ],
            li_InnerMapPVPInfo = [.. pieces.Select(piece => Row((int)piece.PVP))],
            li_InnerMiniMapUseInfo = [.. pieces.Select(piece => Row((int)piece.MiniMapUse))],
            li_InnerRideInfo = [.. pieces.Select(piece => Row((int)piece.Rideable))],
            li_InnerMapWarpInfo = [.. pieces.Select(piece => piece.OupWarpInfo.Select(ExitRow).ToList())],
        };
        var file = FileIn(dataFolder, $"ServerData/ServerJsonFile/MapInfo/MapInfo_{myMapInfo.Index}.json");
        File.WriteAllText(file, JsonSerializer.Serialize(export));
    }

    /// <summary>Writes how many markers there are of each NPC and set of patterns, under the given project folder.</summary>
    public void PrintNPCData(string projectFolder)
    {
        // Without the container no file is written, whereas CreateServerInfo goes on with an empty
        // list of spawns.
        if (NPCContainer is null)
        {
            Debug.LogError("Not Find NPCContainer!");
            return;
        }

        using var csv = new CsvFileWriter(
            FileIn(projectFolder, $"Assets/ServerData/NpcData/{myMapInfo.Index}Map_NPCData.csv")
        );
        csv.WeiteRow($";Max Npc Count - {Spawns.Count()}");
        foreach (var line in PatternLegend)
            csv.WeiteRow(line);
        csv.WeiteRow(";NPC Index\tRegenPattern\tMoveAIPattern\tBattleAIPattern\tNPC Count");
        // Markers count together only if all four numbers match: three of NPC 12 with patterns 0,
        // 1, 3 and one with 0, 1, 4 give two rows, with counts 3 and 1.
        var kinds = Spawns.CountBy(spawn =>
            (spawn.NPC, spawn.RegenPattern, spawn.MoveAIPattern, spawn.BattleAIPattern)
        );
        foreach (var ((npc, regen, move, battle), count) in kinds)
            csv.WeiteRow(string.Join('\t', npc, regen, move, battle, count));
    }

    /// <summary>Paints a blocking tile on every cell whose centre lies under an obstacle.</summary>
    public void ObstacleCheck()
    {
        if (_BlockTile is null || _GlobalGrid is null)
        {
            Debug.LogError(
                $"{(_BlockTile is null ? nameof(_BlockTile) : nameof(_GlobalGrid))} is Null, Inspector에서 타일 설정"
            );
            return;
        }

        // Patches are otherwise built only near the camera's view, and obstacles in the rest would
        // be missed. Building adds nodes to the tree being searched, hence the list taken
        // beforehand.
        foreach (var props in Node.AllBelow<PropPatches>().ToList())
            props.BuildAll();
        foreach (var obstacle in Node.AllBelow<ObstacleObj>())
        {
            // Props that fade but do not block have an ObstacleObj too; bObstacle keeps them from
            // being painted.
            if (
                obstacle is { bObstacle: true, obstacleCollider: { Node.Layer: FieldLayer.ObstacleCollider } footprint }
            )
                BlockCellsUnder(footprint);
        }
    }

    private void BlockCellsUnder(Collider footprint)
    {
        var bounds = footprint.Bounds;
        // Cells lie aslant to the world's axes, so width and height both count towards the reach
        // along either one. Bounds 3 wide and 1.5 high give 3 + 1 = 4, a square of 9 by 9 cells to
        // try.
        var reach = (int)MathF.Ceiling(bounds.Width / 2 + bounds.Height) + 1;
        var middle = IsoGrid.WorldToCell(bounds.Center);
        for (var x = middle.X - reach; x <= middle.X + reach; x++)
        for (var y = middle.Y - reach; y <= middle.Y + reach; y++)
        {
            // The square may pass the layer's edge, so that is tested before the cell is written.
            // The tile replaces whatever the cell held.
            if (Tilemap_Property?.Contains(x, y) == true && footprint.Contains(IsoGrid.CellCenter(new Cell(x, y))))
                Tilemap_Property[x, y] = _BlockTile;
        }
    }

    private IEnumerable<string[]> TileRows()
    {
        // Without a layer the comparison with null is false, and no rows come out.
        for (var x = 0; x < Tilemap_Property?.Width; x++)
        for (var y = 0; y < Tilemap_Property.Height; y++)
        {
            // Open cells hold null and are left out, so a reader must take a missing cell as open.
            if (Tilemap_Property[x, y] is { } tile)
                yield return [$"{x}", $"{y}", tile.Name];
        }
    }

    /// <summary>
    /// Rows have no column names, so the order is the format: NPC 12 on cell (40, 25) with patterns
    /// 0, 1, 3 becomes 12, 40, 25, 0, 1, 3.
    /// </summary>
    private static string[] SpawnRow(NPCRegenContainer spawn)
    {
        var (x, y) = IsoGrid.WorldToCell(spawn.Node.Position);
        return Row(spawn.NPC, x, y, spawn.RegenPattern, spawn.MoveAIPattern, spawn.BattleAIPattern);
    }

    private static string[] ExitRow(WarpInfo exit) => Row(exit.MapIndex, exit.MapNum, exit.InWarpNum, exit.InWarpDir);

    private static string[] Row(params int[] values) => [.. values.Select(value => $"{value}")];

    private static string FileIn(string folder, string path)
    {
        var file = Path.Combine(folder, path);
        // Makes the missing folders on the way, as writing a file does not; existing ones are left
        // alone.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}

/// <summary>A map as a server reads it: lists of rows of decimal texts.</summary>
public sealed record JsonMapInfo
{
    /// <summary>
    /// The serializer gets no options, so these property names are the keys in the file, and
    /// renaming one changes the format.
    /// </summary>
    public int MapIndex { get; init; }
    public int MapType { get; init; }
    public int MapZone { get; init; }
    public List<string[]> li_TileInfo { get; init; } = [];
    public List<string[]> li_NPCInfo { get; init; } = [];
    public List<string[]> li_UIWarpInfo { get; init; } = [];
    public List<string[]> li_InnerMapPVPInfo { get; init; } = [];
    public List<string[]> li_InnerMiniMapUseInfo { get; init; } = [];
    public List<string[]> li_InnerRideInfo { get; init; } = [];

    /// <summary>The exits of each piece.</summary>
    public List<string[]>[] li_InnerMapWarpInfo { get; init; } = [];
}
