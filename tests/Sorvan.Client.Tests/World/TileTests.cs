/*
 * Checks which cells of the map are blocked, occupied or in view. Blocking is read from the tile
 * names of the fixture map, while occupation is a set of cells that the hub fills and empties as
 * figures come and go. A figure of size s covers a square of 2s + 1 cells a side around its own.
 * Several tests compare the logged messages as well, since the hub reports a clash and carries on.
 */
namespace Sorvan.Client.Tests;

public sealed class TileTests : MapTest
{
    /// <summary>
    /// The name is compared with its exact case, so the tile called block lets figures pass. A cell
    /// outside the map is reported and counts as free.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true, null)]
    [InlineData(6, 5, false, null)]
    [InlineData(7, 5, false, null)]
    [InlineData(256, 3, true, null)]
    [InlineData(-1, 0, false, "cell outside the map :-1 0")]
    public void Only_a_tile_named_Block_blocks(int x, int y, bool blocked, string? error)
    {
        if (error is not null)
            Game.AllowError(error);
        Assert.Equal(blocked, Hub.GetGridMapBlock(x, y));
        Assert.Equal(error, Errors.SingleOrDefault());
    }

    /// <summary>
    /// Automatic play is on in all three rows. The exit at (7, 5) blocks only while neither a click
    /// nor the joystick leads the way.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void An_exit_blocks_the_hunt_but_not_a_click_or_the_joystick(bool clicked, bool steering, bool blocked)
    {
        (Hub.autoPlay.autoPlaytoggle, Hub.playerControl._IsTile, Hub.playerControl.joystickclicked) = (
            true,
            clicked,
            steering
        );
        Assert.Equal(blocked, Hub.GetGridMapBlock(7, 5));
    }

    /// <summary>
    /// Two squares of nine cells share the column x = 21, so 15 cells are taken and three clashes
    /// logged. Appear type 7 clashes silently, and size -1 is treated as a single cell with its own
    /// message. Cells carry no owner: when 2 leaves it frees the shared column, and 3 then finds
    /// those three cells missing.
    /// </summary>
    [Fact]
    public void Overlapping_footprints_are_reported_cell_by_cell_and_freed_by_whoever_leaves_first()
    {
        Game.AllowError("tile is occupied already!").AllowError("not occupied tile removing !");
        Hub.AddOccupiedBlocks(2, new(20, 20), 0, size: 1);
        Hub.AddOccupiedBlocks(3, new(22, 20), 0, size: 1);
        Hub.AddOccupiedBlocks(4, new(20, 20), appeartype: 7, size: 0);
        Hub.AddOccupiedBlocks(5, new(20, 20), 0, size: -1);
        Assert.Equal(15, Hub.occupiedTile.Count);
        Assert.False(Hub.IsTileAvailable(new(23, 21)));
        Assert.Equal(["tile is occupied already!21 21", "tile is occupied already! : 5 20 20"], Errors[2..]);

        Errors.Clear();
        Hub.RemoveOccupiedBlocks(2, new(20, 20), size: 1);
        Hub.RemoveOccupiedBlocks(3, new(22, 20), size: 1);
        Assert.Empty(Hub.occupiedTile);
        Assert.Equal(
            [19, 20, 21],
            Errors.Select(error => int.Parse(error.Replace("not occupied tile removing ! : 3 21 ", "")))
        );
    }

    /// <summary>
    /// The leftover cell (50, 50) must go, since the set is built afresh. The figure at (1, 1)
    /// covers 0 to 2 both ways, but row and column 0 are the rim, which leaves four cells. The one
    /// on the wall at (5, 5) is reported, and the dead one is ignored.
    /// </summary>
    [Fact]
    public void A_rebuild_takes_living_others_and_skips_walls_and_the_maps_rim()
    {
        Game.AllowError("overlapped tile occupied");
        Hub.occupiedTile.Add(new(50, 50));
        Stranger(2, 1, 1, size: 1);
        Stranger(3, 5, 5);
        Stranger(4, 9, 9).deadOrAlive = DeadOrAlive.DEAD;

        Hub.RefreshOccupiedBlocks();

        Assert.Equal([new(1, 1), new(1, 2), new(2, 1), new Cell(2, 2)], Hub.occupiedTile);
        Assert.Equal(["unique : [ 3 ] overlapped tile occupied 5 5"], Errors);
    }

    [Fact]
    public void A_cell_is_occupied_even_when_the_markers_have_run_out()
    {
        Game.AllowError("Not enough debug tile").AllowError("Not found tile");
        // The only spare marker. The first figure uses it up, so the second is occupied without
        // one and its removal finds none to take back.
        var marker = Hub.playerControl.NotusedOccupieds.AddLast(new Node().Hidden()).Value;
        Hub.gameOption.OnAstarDebug = true;
        Hub.AddOccupiedBlocks(2, new(20, 20), 0, 0);
        Hub.AddOccupiedBlocks(3, new(30, 30), 0, 0);
        Assert.Equal((2, true), (Hub.occupiedTile.Count, marker.Active));

        Hub.RemoveOccupiedBlocks(3, new(30, 30), 0);
        Hub.RefreshOccupiedBlocks();
        Assert.Equal(["Not enough debug tile", "Not found tile"], Errors);
        Assert.False(Assert.Single(Hub.playerControl.NotusedOccupieds).Active);
    }

    /// <summary>
    /// A cell is seen when its horizontal and vertical distances add up to at most 22: (111, 111)
    /// gives 11 + 11 and is in, (123, 100) gives 23 and is out.
    /// </summary>
    [Theory]
    [InlineData(122, 100, true)]
    [InlineData(123, 100, false)]
    [InlineData(111, 111, true)]
    [InlineData(89, 111, true)]
    [InlineData(100, 123, false)]
    public void The_view_is_a_diamond_of_cells(int x, int y, bool seen) =>
        Assert.Equal(seen, GameMain.CheckIsometricFOV(22, 100, 100, x, y));

    [Fact]
    public void Whoever_is_left_out_of_view_is_dropped_and_only_the_living_free_their_cells()
    {
        Hub.myPC.finaltilexy = new Cell(100, 100);
        foreach (var standing in (PC[])[Stranger(2, 122, 100), Stranger(3, 124, 100, size: 1)])
            Hub.AddOccupiedBlocks(standing.unique, standing.finaltilexy, 0, standing.tileSize);
        // Neither this figure nor the fading one has cells entered. Freeing them anyway would log
        // a message, so the empty error list at the end proves that they were left alone.
        Stranger(4, 130, 100).deadOrAlive = DeadOrAlive.DEAD;
        Stranger(5, 140, 100).DoFadeOut();
        Errors.Clear();

        Hub.FOVProcess();

        Assert.Equal([1u, 2u], Hub.liveFieldDic.Keys);
        Assert.Equal([new Cell(122, 100)], Hub.occupiedTile);
        Assert.Empty(Errors);
    }
}
