/*
 * Runs the path search on a small board whose cells are counted from a start at (100, 100), so
 * that walls, goals and steps can be written as short offsets. Walk adds the start before a search
 * and takes it off the result, while the wall set keeps plain offsets. Further tests pin the slot
 * order that decides between equal paths, the limits of the search, and its freedom from
 * allocation.
 */
namespace Sorvan.Client.Tests;

/// <summary>
/// xUnit does not run the classes of one collection in parallel with each other.
/// </summary>
[Collection(AllocationCounts.Name)]
public sealed class AStarTests
{
    private static readonly Cell Start = new(100, 100);

    private readonly HashSet<Cell> _walls = [];
    private readonly AStar _search;
    private int _expansions;

    /// <summary>
    /// The set is read at each query, so walls added after this line still count.
    /// </summary>
    public AStarTests() => _search = new AStar(cell => !_walls.Contains(cell - Start));

    /// <summary>
    /// A null result means there is no step to take: the start is already in range, or no reachable
    /// cell lies nearer. A walled goal at 2,0 still yields 1,0, and 1,1 is entered between two
    /// walls.
    /// </summary>
    [Theory]
    [InlineData("", "3,0", 0, "1,0 2,0 3,0")]
    [InlineData("", "3,0", 1, "1,0 2,0")]
    [InlineData("", "1,1", 1, null)]
    [InlineData("1,1", "1,1", 0, null)]
    [InlineData("1,0 0,1", "2,2", 0, "1,1 2,2")]
    [InlineData("1,-1 1,0 1,1 1,2", "2,0", 0, "0,-1 1,-2 2,-1 2,0")]
    [InlineData("2,0", "2,0", 0, "1,0")]
    [InlineData("1,1 1,0 1,-1 0,1 0,-1 -1,1 -1,0 -1,-1", "5,5", 0, null)]
    public void A_path_goes_round_walls_cuts_corners_and_stops_in_range(
        string walls,
        string goal,
        int range,
        string? steps
    )
    {
        _walls.UnionWith(Cells(walls));
        Assert.Equal(steps is null ? null : Cells(steps), Walk(Cells(goal)[0], range));
    }

    [Fact]
    public void Of_two_equal_ways_the_one_in_the_lower_slot_is_taken()
    {
        // With 1,0 blocked, the ways over 1,1 and 1,-1 cost the same, so the slot order alone
        // decides.
        _walls.Add(new Cell(1, 0));
        Assert.Equal(Cells("1,1 2,0"), Walk(new Cell(2, 0)));
    }

    [Fact]
    public void A_newcomer_takes_the_slot_vacated_last_until_the_set_empties()
    {
        var set = new SlotSet<string>();
        Array.ForEach(["a", "b", "c"], set.Add);
        Array.ForEach(["a", "b"], set.Remove);
        Array.ForEach(["d", "e", "f"], set.Add);
        // Slot 1 was vacated last, so d goes there, e takes slot 0 and f opens slot 3. Once the
        // set is empty, filling starts at slot 0 again, although c left slot 2 last.
        Assert.Equal("e d c f", string.Join(' ', set.Slots));

        Array.ForEach(["e", "d", "f", "c"], set.Remove);
        set.Add("g");
        Assert.Equal("g", string.Join(' ', set.Slots));
    }

    [Fact]
    public void A_goal_beyond_the_window_is_approached_to_its_edge_within_the_allowance()
    {
        // The goal is 60 cells off, and the path ends 49 cells out after using up 1000 expansions.
        // With bNear false the same goal gives no path.
        Assert.Equal(new Cell(49, 0), Walk(new Cell(60, 0))![^1]);
        Assert.Equal(1000, _expansions);
        Assert.Null(_search.Algorithm(Start, Start + new Cell(60, 0), out _, bNear: false, 0, 0));
    }

    [Fact]
    public void No_diagonal_step_joins_two_marked_cells()
    {
        // Both ends of the diagonal are marked, so the path takes two straight steps through the
        // unmarked 1,0.
        _search.NoDiagonalTiles.UnionWith([Start, Start + new Cell(1, 1)]);
        Assert.Equal(Cells("1,0 1,1"), Walk(new Cell(1, 1)));
    }

    [Fact]
    public void A_repeated_search_allocates_nothing()
    {
        var goal = Start + new Cell(70, 9);
        // A run of searches first, so that what the runtime sets up once on a busy machine is not counted.
        for (var i = 0; i < 50; i++)
            _search.Algorithm(Start, goal, out _, true, 0, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _search.Algorithm(Start, goal, out _, true, 0, 0);
        // With nothing allocated, the returned path cannot be a new object, so a caller should not
        // count on it lasting beyond the next search.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The steps after the start, counted from it.</summary>
    private Cell[]? Walk(Cell goal, int range = 0)
    {
        var path = _search.Algorithm(Start, Start + goal, out _expansions, bNear: true, range, 0);
        if (path is null)
            return null;
        // The start lies on top of the path and is popped, which leaves the steps in walking
        // order.
        Assert.Equal(IsoGrid.CellToWorld(Start), path.Pop());
        return [.. path.Select(point => IsoGrid.WorldToCell(point) - Start)];
    }

    private static Cell[] Cells(string text) =>
        [
            .. from pair in text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            let parts = pair.Split(',')
            select new Cell(int.Parse(parts[0]), int.Parse(parts[1])),
        ];
}
