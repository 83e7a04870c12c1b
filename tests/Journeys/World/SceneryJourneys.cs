/*
 * Visits chosen cells on maps 1 to 4 of a running game, takes a picture at each stop and checks
 * that there is scenery in view. The tour tests only hand a map number and a list of stops to
 * Tour, which does the warping, waiting and counting. The tree test works without Tour: it
 * compares the opacity of one oak with the hero on either side of it.
 */
namespace Sorvan.Journeys;

/// <summary>Looks round the maps.</summary>
public sealed class SceneryJourneys
{
    [Fact]
    public void The_village_is_built_round_its_square() =>
        Tour(
            2,
            ("scenery/square", 192, 192),
            ("scenery/gate", 191, 164),
            ("scenery/smithy", 191, 177),
            ("scenery/brook", 166, 191),
            ("scenery/pond", 205, 205)
        );

    [Fact]
    public void The_fields_run_from_the_crossroads_to_the_cave() =>
        Tour(
            3,
            ("scenery/crossroads", 192, 192),
            ("scenery/bridge", 211, 190),
            ("scenery/pass", 255, 190),
            ("scenery/camp", 272, 181),
            ("scenery/cave-mouth", 284, 194)
        );

    [Fact]
    public void The_training_grounds_keep_a_yard_and_a_paddock_far_apart() =>
        Tour(1, ("scenery/training-yard", 450, 450), ("scenery/training-paddock", 100, 42));

    [Fact]
    public void The_cave_is_lit_by_fire_and_crystals() =>
        Tour(4, ("scenery/cavern", 192, 192), ("scenery/tunnel", 168, 190), ("scenery/lair", 223, 178));

    [Fact]
    public void A_tree_fades_over_a_player_behind_it_but_not_over_one_before_it()
    {
        using var game = Game.EnterWorld(hero => hero.At(3, 197, 196)).ClearField().Wait(1.5f);
        var foot = IsoGrid.CellToWorld(new Cell(198, 197));
        // The oak is known only by its cell, so Single fails unless exactly one obstacle stands
        // within 0.1 of the world position of (198, 197).
        var oak = game
            .Stage.Scene.AllBelow<ObstacleObj>()
            .Single(tree => Vector2.Distance(tree.Node.WorldPosition, foot) < 0.1f);
        game.Shot("scenery/before-a-tree");
        Assert.Equal(1, oak.spriteRenderer.Alpha);

        // The hero goes from one cell short of the tree on both axes to four cells past it. The
        // 1.5 s must outlast the fade, because the check is for the final 0.4 and not for a value
        // on the way.
        game.Warp(3, new Cell(202, 201)).Wait(1.5f).Shot("scenery/behind-a-tree");
        Assert.Equal(0.4f, oak.spriteRenderer.Alpha);
    }

    private static void Tour(int map, params (string Shot, int X, int Y)[] stops)
    {
        using var game = Game.EnterWorld(hero => hero.At(map));
        foreach (var (shot, x, y) in stops)
        {
            game.Warp(map, new Cell(x, y)).Wait(1).Shot(shot);
            var view = Camera.Main!.View;
            // Stopped renderers and those outside the camera's view are not counted, so at least
            // 21 props have to be on the very picture just taken.
            Assert.True(
                game.Stage.Scene.AllBelow<SpriteRenderer>().Count(prop => prop.IsRunning && prop.ShowsIn(view)) > 20,
                $"{shot} is bare."
            );
        }
    }
}
