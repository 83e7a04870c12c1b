/*
 * Plays a hero in an emptied field and checks which creature a tap, the next-target button or the
 * lock makes the current target. Every test starts from OnAnEmptyField, spawns its creatures at
 * cell offsets from the hero and then acts through the chained calls of the game driver. The
 * outcome is read from game.Control.TargetClickable, and the first test also counts the packets
 * the sandbox received, which tells a mere selection from a walk and a strike.
 */
namespace Sorvan.Journeys;

/// <summary>Choosing, locking and reaching a target, among monsters that stand still.</summary>
public sealed class TargetingJourneys
{
    [Fact]
    public void The_first_click_selects_and_the_second_walks_just_into_reach_and_strikes()
    {
        using var game = OnAnEmptyField();
        var boar = game.Spawn(Npcs.Boar, dx: 0, dy: -4);

        game.TapOn(boar).Wait(0.5f);
        Assert.Same(boar, game.Control.TargetClickable);
        Assert.Contains(
            game.Find<TargetPlate>().Node.AllBelow<Label>(),
            name => name.IsRunning && name.Text == "Wild Boar"
        );
        Assert.Empty(game.Sandbox.Received<CP_Move>());

        game.TapOn(boar).WaitUntil(() => game.Sandbox.Received<CP_Attack>().Count > 0);
        Assert.Equal(boar.unique, game.Sandbox.Received<CP_Attack>()[0].dwFieldUnique);
        // The boar is 4 cells away, and the walk ends once weapon range and body size cover the
        // rest. With a range of 1 and a body size of 0, for example, 4 - 1 - 0 gives 3 move
        // packets, one for a cell.
        Assert.Equal(4 - game.Hub.GetEquipWeaponRange() - boar.bodySize, game.Sandbox.Received<CP_Move>().Count);
    }

    [Fact]
    public void A_click_on_a_shopkeeper_behind_a_monster_means_the_shopkeeper()
    {
        using var game = OnAnEmptyField();
        var hostess = game.Spawn(Npcs.Hostess, dx: 0, dy: -2);
        var wolf = game.Spawn(Npcs.Wolf, dx: 0, dy: -3);
        // The wolf is moved to almost the same spot as the hostess, so a tap aimed at it touches
        // both and the game has to choose.
        wolf.Node.WorldPosition = hostess.Node.WorldPosition - new Vector2(0, 0.01f);

        game.TapOn(wolf);
        Assert.Same(hostess, game.Control.TargetClickable);
    }

    [Fact]
    public void Another_players_monster_is_left_alone_while_the_manner_option_is_on()
    {
        using var game = OnAnEmptyField();
        var boar = game.Spawn(Npcs.Boar);
        boar.ownerUnique = game.Meet("Rival", dx: 0, dy: 3).unique;

        game.Hub.autoPlay.manner = true;
        Assert.Null(game.TapOn(boar).Control.TargetClickable);

        // The same tap now selects the boar, which shows that the option and the foreign owner
        // stopped the first one, not a missed aim.
        game.Hub.autoPlay.manner = false;
        Assert.Same(boar, game.TapOn(boar).Control.TargetClickable);
    }

    [Fact]
    public void A_locked_target_outlasts_other_clicks_and_a_walk_but_not_its_leaving()
    {
        using var game = OnAnEmptyField();
        var (boar, wolf) = (game.Spawn(Npcs.Boar, dx: 3), game.Spawn(Npcs.Wolf, dx: 0, dy: -3));
        var goal = game.Me.finaltilexy + new Cell(-2, 0);
        game.Tap("Icon_TargetLock_Off")
            .Expect("SYSTEM.PLAYER_CONTROL.NO_FIXED_TARGET")
            .TapOn(boar)
            .Tap("Icon_TargetLock_On");

        game.TapOn(wolf).WalkTo(goal);
        Assert.Equal((boar, goal), (game.Control.TargetClickable, game.Me.finaltilexy));

        // Emptying the field takes the locked boar away, and the lock has to go with the target.
        game.ClearField();
        Assert.Equal((null, false), (game.Control.TargetClickable, game.Control._IsTargetLock));
    }

    [Fact]
    public void The_next_target_button_goes_round_attackers_first_and_then_by_distance()
    {
        using var game = OnAnEmptyField();
        var (far, near, attacker) = (
            game.Spawn(Npcs.Boar, dx: 4),
            game.Spawn(Npcs.Boar, dx: -2),
            game.Spawn(Npcs.Wolf, dx: 0, dy: 5)
        );
        game.Hub.SetAttackerList(attacker.unique);

        // The wolf is the farthest at 5 cells but comes first as an attacker. The boars follow at
        // 2 and 4 cells, and the fourth tap is back at the wolf.
        foreach (var expected in new[] { attacker, near, far, attacker })
            Assert.Same(expected, game.Tap("Icon_NextTarget").Control.TargetClickable);
    }

    [Fact]
    public void The_name_of_the_target_keeps_below_a_banner_at_the_top()
    {
        using var game = OnAnEmptyField();
        game.Hub.PlayUIManager.ScheduleAndPushCon.SetPushNotice("Greetings, traveller", "An event has begun.", false);
        game.Hub.PlayUIManager.ScheduleAndPushCon.SetSchedule("Next Unlock", "The Collection Book opens at level 30.");
        game.TapOn(game.Spawn(Npcs.Boar, dx: 0, dy: -4)).Wait(1);

        var banners = game.Hub.PlayUIManager.ScheduleAndPushCon.LowerEdge;
        var name = game.Find<TargetPlate>().Node.AllBelow<Label>().Single(label => label.IsRunning).Node.WorldBounds;
        // World Y grows upwards, so the label's top edge is Max.Y and may at most touch the
        // banners' lower edge.
        Assert.True(name.Max.Y <= banners, $"The target's name {name} lies over the banners, which end at {banners}.");
        game.Shot("hud/target-below-banners");
    }

    private static Game OnAnEmptyField() => Game.EnterWorld(hero => hero.At(Maps.Fields)).ClearField().Wait(0.5f);
}
