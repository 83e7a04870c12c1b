/*
 * Builds a map fixture for tile tests. The constructor asks the grid to set up a map with this
 * class as its template source, lets frames pass, and then has the hub take over the tile map, so
 * a derived test starts with its tiles in place. Templates are small node trees picked by name.
 * Log messages and requested names are collected along the way for tests to compare.
 */
namespace Sorvan.Client.Tests;

/// <summary>A hub on a small made-up map whose sixteen pieces are all made from one template.</summary>
public abstract class MapTest : HubTest, IMapTemplates
{
    protected MapTest()
    {
        Map = new MapInfoControl();
        // Takes the message of each log entry without looking at its kind, so a test that compares
        // the whole list must first clear what its own setup wrote.
        Game.Stage.Log.Written += entry => Errors.Add(entry.Message);
        var info = new MapInfo
        {
            Index = 7,
            InnerMapInfo =
            [
                new() { MapLightArr = 1 },
                new()
                {
                    MapLightArr = 2,
                    PVP = enum_PVP.HELLPVP,
                    OupWarpInfo = [new() { MapIndex = 3 }],
                },
            ],
            MapObjects = [.. Enumerable.Repeat("Meadow", MapPlan.Pieces)],
        };
        Hub.globalGrid = new Node("Grid", Game.Stage.Scene).With(Map).Add(new GlobalGrid(Map));
        Hub.globalGrid.Run(Hub.globalGrid.SetMapObject(info, this));
        // SetMapObject runs as a routine, so it needs frames to get on; SetTileMap comes after
        // them because it needs the loaded pieces.
        Game.Frames(3);
        Hub.SetTileMap();
    }

    protected MapInfoControl Map { get; }
    protected List<string> Errors { get; } = [];
    protected List<string> Loaded { get; } = [];

    Node IMapTemplates.Load(string name)
    {
        Loaded.Add(name);
        return Node.From(() =>
            name switch
            {
                MapScenery.LightTemplate => new Node().With(
                    new Node("Day"),
                    new Node("Night").With(new Light { Intensity = 0 })
                ),
                MapInfoControl.PropertyLayerName => new Node().With(
                    new TileMap(256, 256)
                    {
                        [5, 5] = new("Block"),
                        [6, 5] = new("block"),
                        [7, 5] = new("OutWarp_1"),
                        [0, 4] = new("Block"),
                    }
                ),
                _ => new Node(name).With(new TutoMapParts()).With(new Node("Tuto_Tree")),
            }
        );
    }

    /// <summary>Another player, standing on a cell.</summary>
    protected static PC Stranger(uint unique, int x, int y, int size = 0)
    {
        var player = PlayerInView(unique);
        (player.myType, player.finaltilexy, player.tileSize) = (CharacterType.PC, new Cell(x, y), size);
        return player;
    }
}
