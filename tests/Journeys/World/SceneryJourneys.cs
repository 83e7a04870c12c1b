namespace Sorvan.Journeys;

/// <summary>Looks round the maps with the bare camera, with nobody on them.</summary>
public sealed class SceneryJourneys
{
    [Fact]
    public void The_village_is_built_round_its_square() =>
        Tour(
            2,
            ("scenery/square", 192, 192),
            ("scenery/hall", 194, 203),
            ("scenery/gate", 191, 169),
            ("scenery/brook", 171, 191),
            ("scenery/pond", 206, 209)
        );

    [Fact]
    public void The_fields_run_from_the_crossroads_to_the_cave() =>
        Tour(
            3,
            ("scenery/crossroads", 192, 192),
            ("scenery/bridge", 210, 190),
            ("scenery/woods", 236, 214),
            ("scenery/camp", 273, 180),
            ("scenery/cave-mouth", 287, 194)
        );

    [Fact]
    public void The_cave_is_lit_by_fire_and_crystals() =>
        Tour(4, ("scenery/cavern", 192, 192), ("scenery/tunnel", 170, 190), ("scenery/lair", 227, 177));

    private static void Tour(int map, params (string Shot, int X, int Y)[] stops)
    {
        using var game = Game.Launch();
        GameMain.instance.MyMapIndex = map;
        Scenes.Load(MapScenery.SceneName(map));
        var camera = Camera.Main!;
        camera.HalfHeight = 4.5f;
        camera.PostProcessing = false;
        foreach (var (shot, x, y) in stops)
        {
            camera.Node.Position = IsoGrid.CellToWorld(new Cell(x, y)) + new Vector2(0, 0.6f);
            game.Wait(0.5f).Shot(shot);
            Assert.Contains(
                game.Stage.Scene.AllBelow<SpriteRenderer>(),
                prop => prop.IsRunning && prop.ShowsIn(camera.View)
            );
        }
    }
}
