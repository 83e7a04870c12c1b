/*
 * Checks a map put together from 16 pieces: where they stand, which light and which neighbours are
 * shown, what the export tools write and which cells the obstacle tool blocks. MapTest supplies
 * the loaded Map, whose MapObject array is indexed by piece. The exports go to a temporary folder
 * and are read back from disk, and the blocked cells are read through Hub after its tile map has
 * been set again.
 */
using System.Text.Json;

namespace Sorvan.Client.Tests;

public sealed class MapAssemblyTests : MapTest
{
    [Fact]
    public void One_template_is_loaded_once_and_placed_at_every_piece()
    {
        Assert.Single(Loaded, "Meadow");
        // Pieces are numbered 4 * column + row and lie at ((column - row) * 64, (column + row) *
        // 32). Piece 3 is column 0, row 3, hence (-192, 96).
        Assert.Equal(
            [new(-192, 96), new(0, 64), new Vector2(192, 96)],
            ((int[])[3, 5, 12]).Select(piece => Map.MapObject[piece].Position)
        );
        Assert.Same(Map.MapObject[15], Map.Tuto_Tree!.Parent);
        Assert.False(Map.Tilemap_Property!.IsShown);
    }

    [Fact]
    public void A_piece_shows_its_own_light_or_with_an_error_the_first()
    {
        // One error is allowed for the two calls together. Single also fails if the light of the
        // first call stays on after the second.
        Game.AllowError("MapLightObj.Length Error.");
        Map.MapLightSet(0);
        Assert.Equal(1, Map.MapLightObj.Single(lights => lights.Active).Get<Light>().Intensity);
        Map.MapLightSet(1);
        Assert.Equal("Day", Map.MapLightObj.Single(lights => lights.Active).Name);
        Assert.Equal(["MapLightObj.Length Error."], Errors);
    }

    /// <summary>
    /// A piece is 128 cells wide, and a neighbour shows when the cell within the piece is below 32
    /// or above 96. Cell (225, 159) lies in piece 5 at (97, 31), so 9, 4 and the diagonal 8 appear.
    /// </summary>
    [Theory]
    [InlineData(96, 0, new int[0])]
    [InlineData(97, 0, new[] { 4 })]
    [InlineData(31, 200, new int[0])]
    [InlineData(160, 160, new int[0])]
    [InlineData(130, 130, new[] { 0, 1, 4 })]
    [InlineData(225, 159, new[] { 4, 8, 9 })]
    [InlineData(511, 384, new[] { 14 })]
    public void Only_the_neighbouring_pieces_that_are_near_are_shown(int x, int y, int[] shown)
    {
        Map.MapObjectAllOff();
        // The first call stands in the far corner of the same piece and shows the neighbours
        // there, so the second also has to hide those that are no longer near.
        Hub.NeighborMapControl(x / 128 * 128 + 127, y / 128 * 128 + 127);
        Hub.NeighborMapControl(x, y);
        Assert.Equal(shown, Enumerable.Range(0, MapPlan.Pieces).Where(piece => Map.MapObject[piece].Active));
    }

    [Fact]
    public void The_exports_list_tiles_spawns_and_exits()
    {
        Game.AllowError("Not Find NPCContainer!");
        using var folder = new TemporaryFolder();
        Map.PrintNPCData(folder.Path);
        Assert.Equal(["Not Find NPCContainer!"], Errors);

        // The marker with NPC 0 must be left out of the exports, so two spawns are counted, not
        // three.
        Map.NPCContainer = new Node().With(Marker(1001, x: 3), Marker(1001, x: 4), Marker(0, x: 5));
        Map.CreateServerInfo(folder.Path);
        Map.PrintNPCData(folder.Path);

        var export = JsonSerializer.Deserialize<JsonMapInfo>(
            File.ReadAllText($"{folder.Path}/ServerData/ServerJsonFile/MapInfo/MapInfo_7.json")
        )!;
        Assert.Equal(
            [
                ["0", "4", "Block"],
                ["5", "5", "Block"],
            ],
            export.li_TileInfo[..2]
        );
        Assert.Equal(
            [
                ["1001", "3", "9", "0", "2", "0"],
                ["1001", "4", "9", "0", "2", "0"],
            ],
            export.li_NPCInfo
        );
        Assert.Equal(
            [
                ["0"],
                ["2"],
            ],
            export.li_InnerMapPVPInfo
        );
        Assert.Equal(
            [
                ["3", "0", "0", "0"],
            ],
            export.li_InnerMapWarpInfo[1]
        );
        var rows = File.ReadAllLines($"{folder.Path}/Assets/ServerData/NpcData/7Map_NPCData.csv");
        Assert.Equal((";Max Npc Count - 2", "1001\t0\t2\t0\t2"), (rows[0], rows[^1]));

        // The marker stands off the cell's corner on purpose: 3.8 must be exported as cell 3,
        // which rounding would turn into 4.
        static Node Marker(int npc, int x) =>
            new Node { Position = IsoGrid.ToWorld(new(x + 0.8f, 9.1f)) }.With(
                new NPCRegenContainer { NPC = npc, MoveAIPattern = 2 }
            );
    }

    [Fact]
    public void The_obstacle_tool_blocks_the_cells_under_marked_obstacles()
    {
        // The two rocks differ only in place and in bObstacle, so the mark alone decides. A
        // collider of 0.4 stays within one cell.
        foreach (var (x, marked) in new[] { (20, true), (30, false) })
        {
            var node = new Node("Rock", Map.MapObject[0])
            {
                Position = IsoGrid.CellCenter(new(x, 20)),
                Layer = FieldLayer.ObstacleCollider,
            };
            node.Add(
                new ObstacleObj
                {
                    bObstacle = marked,
                    obstacleCollider = node.Add(new BoxCollider { Size = new(0.4f) }),
                }
            );
        }

        Map.ObstacleCheck();
        // Hub has to take over the tile map after the tool has run, or it would answer from the
        // earlier one.
        Hub.SetTileMap();

        Assert.Equal([20], Enumerable.Range(0, 40).Where(x => Hub.GetGridMapBlock(x, 20)));
    }
}
