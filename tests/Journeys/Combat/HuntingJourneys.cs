namespace Sorvan.Journeys;

/// <summary>The automatic hunt.</summary>
public sealed class HuntingJourneys
{
    private const int ScopeWord = 6;
    private const uint ScopeIsOn = 1 << 9;
    private const int ScopeShift = 3;

    [Fact]
    public void With_nothing_to_hunt_it_roams_within_its_scope_and_never_steps_on_the_exit_beside_it()
    {
        const int radius = 3;
        var origin = new Cell(192, 231);
        using var game = Game.EnterWorld(hero =>
            hero.At(Maps.Fields, origin.X, origin.Y).Settings[ScopeWord] = ScopeIsOn | radius << ScopeShift
        );
        Hunt(game.ClearField()).Wait(40, step: 0.05f).Shot("combat/hunt-roaming");

        var trodden = game.Sandbox.Received<CP_Move>().Select(move => Cells.Unpack(move._position)).ToHashSet();
        Assert.Equal(Maps.Fields, game.Hub.MyMapIndex);
        Assert.True(trodden.Count > 15);
        Assert.All(trodden, cell => Assert.InRange(cell.StepsTo(origin), 0, radius + 1));
        Assert.Contains(trodden, cell => game.Hub.GetTileType(cell.X, cell.Y + 1).Contains(GameMain.ExitTileName));
    }

    [Fact]
    public void A_walled_in_monster_is_passed_over_for_one_farther_off()
    {
        using var game = OnAnEmptyField();
        var walledIn = game.Spawn(Npcs.Boar, dx: -1, dy: -4);
        var wall = game.Hub.GetEquipWeaponRange() + walledIn.bodySize;
        for (var x = -wall; x <= wall; x++)
        for (var y = -wall; y <= wall; y++)
        {
            if (Math.Max(Math.Abs(x), Math.Abs(y)) == wall)
                game.Spawn(Npcs.Keeper, x - 1, y - 4);
        }
        var free = game.Spawn(Npcs.Wolf, dx: 6, dy: 0);

        Assert.Equal(free.unique, FirstStruck(Hunt(game)));
        game.Shot("combat/hunt-walled-in");
    }

    [Fact]
    public void A_monster_beyond_the_scope_is_not_hunted()
    {
        using var game = OnAnEmptyField();
        game.Hub.uSettings[ScopeWord] = ScopeIsOn;
        game.Spawn(Npcs.Boar);

        Hunt(game).Wait(3);
        Assert.Null(game.Control.TargetClickable);
        Assert.Empty(game.Sandbox.Received<CP_Move>());
    }

    [Fact]
    public void Locking_the_target_stops_the_hunt_and_keeps_the_target()
    {
        using var game = OnAnEmptyField();
        var boar = game.Spawn(Npcs.Boar, dx: 6);

        Hunt(game).Control.SetTargetLock(true);
        game.Wait(3);
        Assert.Equal((false, boar), (game.Hub.autoPlay.autoPlaytoggle, game.Control.TargetClickable));
        Assert.Empty(game.Sandbox.Received<CP_Attack>());
    }

    private static Game OnAnEmptyField() => Game.EnterWorld(hero => hero.At(Maps.Fields)).ClearField().Wait(0.5f);

    private static Game Hunt(Game game)
    {
        game.Hub.autoPlay.SaveAutoPlayPos();
        game.Hub.autoPlay.StartAutoPlay();
        return game;
    }

    private static uint FirstStruck(Game game) =>
        game.WaitUntil(() => game.Sandbox.Received<CP_Attack>().Count > 0)
            .Sandbox.Received<CP_Attack>()[0]
            .dwFieldUnique;
}
