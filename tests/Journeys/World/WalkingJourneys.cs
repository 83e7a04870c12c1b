/*
 * Steers a hero by tap and joystick next to a fence in the village and judges the walk by the move
 * requests that reach the sandbox. AtTheFence puts him on Start, and Steps lists the cells asked
 * for since the game began, so an empty list means he never tried to move. Where the outcome
 * matters too, the cell on the server or the client is compared with the goal.
 */
namespace Sorvan.Journeys;

/// <summary>Walking by click and by joystick, beside the long fence of the village's cabbage patch.</summary>
public sealed class WalkingJourneys
{
    private const int FenceY = 184;

    /// <summary>
    /// One row from the fence: a step to y 184 is blocked, while steps along x at y 185 are free.
    /// </summary>
    private static readonly Cell Start = new(178, FenceY + 1);

    [Fact]
    public void The_hero_enters_dressed_in_the_middle_of_the_screen()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.Wait(1).Shot("world/entered-dressed");

        Assert.Equal(EquipedWeapon.SWORD, game.Me.equipWeapon);
        var offCentre = Camera.Main!.Node.WorldPosition - game.Me.Node.WorldPosition;
        Assert.InRange(offCentre.X, -0.01f, 0.01f);
        Assert.InRange(offCentre.Y, 0, 1);
    }

    [Fact]
    public void A_click_behind_a_fence_walks_round_it_one_cell_a_request()
    {
        using var game = AtTheFence();
        var goal = new Cell(177, FenceY - 3);
        game.TapCell(goal).Wait(0.15f).Shot("world/walk-click");
        game.WaitUntilStill().Wait(0.5f).Shot("world/walk-arrived");

        var steps = Steps(game);
        Assert.Equal(goal, game.FromServer(player => player.Avatar.Cell));
        Assert.Equal(goal, game.Me.finaltilexy);
        // The goal (177, 181) is across the fence from (178, 185); the request for (182, 184), on
        // the fence's own row, shows that the path went round through that cell.
        Assert.Contains(new Cell(182, FenceY), steps);
        // Start put in front pairs each requested cell with the one before it, and Zip drops the
        // odd one at the end. Two cells that do not touch would mean a request that skipped a
        // cell.
        Assert.All(steps.Prepend(Start).Zip(steps), step => Assert.True(AStar.IsNeighborhood(step.First, step.Second)));
    }

    [Fact]
    public void A_click_on_the_fence_itself_ends_beside_it()
    {
        using var game = AtTheFence();
        game.WalkTo(new Cell(175, FenceY));
        Assert.True(AStar.IsNeighborhood(new Cell(175, FenceY), game.Me.finaltilexy));
    }

    [Fact]
    public void The_joystick_slides_along_a_fence_but_stops_when_pushed_square_at_it()
    {
        using var game = AtTheFence();
        // This diagonal of the stick points straight at the fence on the slanted grid, so no part
        // of the push is left to slide on.
        game.PushJoystick(0.7f, -0.7f).Wait(1).Release();
        Assert.Empty(Steps(game));

        // Straight down lies between two grid axes. The part towards the fence is blocked and the
        // part along it remains, so x goes 177, 176, 175 while y stays at 185.
        game.PushJoystick(0, -1).WaitUntil(() => Steps(game).Count == 3).Shot("world/joystick");
        game.Release().WaitUntilStill().Wait(1);
        Assert.Equal([new(177, Start.Y), new(176, Start.Y), new(175, Start.Y)], Steps(game));
    }

    [Fact]
    public void A_light_touch_of_the_joystick_is_no_step()
    {
        using var game = AtTheFence();
        // The push is about 0.64 long (0.45 on both axes), against nearly 1 for the pushes that do
        // move the hero.
        game.PushJoystick(0.45f, 0.45f).Wait(1).Release();
        Assert.Empty(Steps(game));
    }

    [Fact]
    public void A_press_on_a_window_moves_nothing_wherever_it_ends()
    {
        using var game = AtTheFence();
        var middle = game.Stage.ScreenSize / 2;
        Shortcuts.Tell("Mind the cabbages.");
        game.Expect("Mind the cabbages.").TapAt(middle + new Vector2(100, 0)).Press(middle + new Vector2(100, 0));
        // Escape closes the window while the press is still held, so the release falls on the open
        // map; a press that began on a window must not turn into a walk there.
        game.Key(Key.Escape).ExpectNo("Mind the cabbages.").Release().Wait(1);
        Assert.Empty(Steps(game));
    }

    [Fact]
    public void A_refused_step_snaps_back_and_the_walk_goes_on_after_a_pause()
    {
        const int occupied = 11;
        using var game = AtTheFence();
        var goal = Start + new Cell(0, 2);
        // The answer has to be in place before the tap. It replaces the server's reply to the
        // first step only, and gives the hero's old cell together with the refusal.
        game.Sandbox.AnswerNext<CP_Move>(
            new SP_Move
            {
                dwFieldUnique = game.Me.unique,
                _poition = Start.Packed,
                _result = occupied,
            }
        );

        game.TapCell(goal).Wait(0.3f);
        Assert.Equal(IsoGrid.CellToWorld(Start), game.Me.Node.WorldPosition);
        // One request after 0.3 s shows that the next try waits; the later arrival at the goal
        // shows that the walk was not given up.
        Assert.Single(Steps(game));

        game.WaitUntilStill();
        Assert.Equal(goal, game.FromServer(player => player.Avatar.Cell));
    }

    [Fact]
    public void A_stun_ends_the_walk_and_holds_the_joystick()
    {
        using var game = AtTheFence();
        // The tap has already sent its first step when the stun comes. That one request is what
        // Single counts: neither the other three cells nor two seconds of joystick may add to it.
        game.TapCell(Start + new Cell(0, 4)).Control.StunNow(STUN.STUN);
        game.PushJoystick(0, 1).Wait(2).Release();
        Assert.Single(Steps(game));
    }

    [Fact]
    public void The_developers_overlay_exists_only_while_its_switch_is_on()
    {
        using var game = AtTheFence();
        // A step with the switch off comes first, to show that walking alone creates no markers.
        game.WalkTo(Start + new Cell(0, 1));
        Assert.Empty(game.Control.Node.AllBelow<SpriteRenderer>());

        game.Hub.gameOption.OnAstarDebug = true;
        game.Control.CreateFOVDebug();
        game.Hub.RefreshOccupiedBlocks();
        game.TapCell(new Cell(177, FenceY - 3)).Wait(0.2f).Shot("world/path-overlay");

        // The first step is along x, which uncovers the view's right and top edges: 45 cells between them.
        var shown = game.Control.Node.AllBelow<SpriteRenderer>().Where(marker => marker.IsRunning).ToList();
        Assert.Equal(45, shown.Count(marker => marker.Color == Theme.Jade));
        Assert.Contains(shown, marker => marker.Color == Theme.Gold);
    }

    private static Game AtTheFence() => Game.EnterWorld(hero => hero.At(Maps.Village, Start.X, Start.Y)).Wait(0.5f);

    /// <summary>
    /// Refused steps are listed as well, since requests are read and not results.
    /// </summary>
    private static List<Cell> Steps(Game game) =>
        [.. game.Sandbox.Received<CP_Move>().Select(move => Cells.Unpack(move._position))];
}
