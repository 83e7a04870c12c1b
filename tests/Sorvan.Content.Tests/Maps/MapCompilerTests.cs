/*
 * Compiles short map texts with the repository's scenery kinds and checks the resulting grid,
 * exits and error messages. Compile puts each test's lines after a shared meadow, so a test states
 * only what it adds. The remaining tests read the built maps back and check that exits, markers
 * and entrances can be used.
 */
namespace Sorvan.Content.Tests;

public sealed class MapCompilerTests
{
    private const string Meadow = """
        map 7 "Meadow" 126,10 135,14
        open box 127,11 134,13
        ground Grass everywhere
        entrance 0 127,12

        """;

    private static readonly SceneryKinds Kinds = new(ContentFolder.OfRepository());

    private static CompiledMap Compile(string more) => MapCompiler.Compile(Kinds, "meadow.map", Meadow + more);

    [Fact]
    public void Water_props_and_whatever_they_cut_off_are_blocked_but_a_bridge_is_not()
    {
        var map = Compile(
            """
            ground Water box 129,10 129,14
            ground Planks box 129,12 129,12
            row Wall 133,11 133,13
            exit 131,12 map=2 piece=5 entrance=1
            """
        );

        // The first column is x 126 and the first row y 10. Water blocks x 129 except on the
        // planks at y 12. The wall at x 133 also blocks x 134, which was open but can no longer be
        // reached. The zeros are the exit, spread over the 3 by 3 cells around (131, 12).
        Assert.Equal(["##########", "#..#000###", "#...000###", "#..#000###", "##########"], map.Plan.Rows);
        // A place outside the map counts as blocked.
        Assert.True(map.Plan.IsBlocked(0, 0));
        Assert.Equal(2, map.Plan.ExitAt(130, 13)!.ToMap);
        Assert.Equal(2, Assert.Single(map.Info.InnerMapInfo[4].OupWarpInfo).MapIndex);
        Assert.Equal([MapScenery.PieceName(4)], map.Info.MapObjects.Where(name => name != MapScenery.EmptyPiece));
    }

    [Theory]
    [InlineData("prop Palace 130,12", "there is no prop Palace")]
    [InlineData("npc 31 130,12 fasing=2", "npc has no use for \"fasing\"")]
    [InlineData("npc 31 135,12", "nobody can walk to (135, 12)")]
    [InlineData("monsters 1001 20 open", "there is no room for that many")]
    [InlineData("open disc 130 4", "\"130\" is not x,y")]
    public void A_mistake_is_reported_with_its_line(string line, string problem) =>
        Assert.Equal($"meadow.map:5: {problem}.", Assert.Throws<ContentException>(() => Compile(line)).Message);

    [Fact]
    public void Every_exit_of_the_real_maps_leads_to_an_entrance_that_is_not_itself_an_exit()
    {
        var maps = MapPlan.ReadAll(ContentBuilder.EnsureBuilt());
        var exits = maps.Values.SelectMany(map => map.Exits).ToList();

        Assert.NotEmpty(exits);
        Assert.All(
            exits,
            exit =>
            {
                // An exit to an unknown map throws here, and so fails the test too.
                var arrival = maps[exit.ToMap].FindEntrance(exit.ToPiece, exit.ToEntrance);
                Assert.NotNull(arrival);
                // Arriving on a cell that is itself an exit would send the hero straight on, so
                // the cell must be plain open ground.
                Assert.Equal(MapPlan.Open, maps[exit.ToMap].At(arrival.X, arrival.Y));
            }
        );
    }
}

public sealed class TrainingGroundsTests
{
    [Theory]
    [InlineData("Tuto_TileZoneUI", 456, 458)]
    [InlineData("Tuto_TileZoneUI_Horse", 106, 107)]
    public void The_first_walk_and_the_first_ride_end_on_open_ground_at_their_zones(string zone, int from, int to)
    {
        var training = MapPlan.ReadAll(ContentBuilder.EnsureBuilt())[1];

        // The marker must occur exactly once, since a zone placed twice would leave its position
        // unclear.
        var marker = Assert.Single(training.Markers, marker => marker.Name == zone);
        Assert.InRange(marker.X, from, to);
        Assert.Equal(MapPlan.Open, training.At(marker.X, marker.Y));
    }

    [Fact]
    public void The_yard_shows_its_guide_tree_and_trainer_and_each_clearing_has_an_entrance()
    {
        var training = MapPlan.ReadAll(ContentBuilder.EnsureBuilt())[1];

        Assert.Equal(
            ["Tuto_CharacterA", "Tuto_CharacterB", "Tuto_TileZoneUI", "Tuto_TileZoneUI_Horse", "Tuto_Tree"],
            training.Markers.Select(marker => marker.Name).Order()
        );
        Assert.NotNull(training.FindEntrance(15, 0));
        Assert.NotNull(training.FindEntrance(0, 1));
    }
}
