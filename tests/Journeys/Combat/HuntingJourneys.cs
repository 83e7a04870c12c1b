/*
 * Switches on the automatic hunt and judges it mostly by the packets the server received: attacks,
 * moves, item uses and skills. Hunt taps the button, OnAnEmptyField supplies a field without other
 * monsters, and WoundTo sets the hero's health on the server and sends it to the client. The scope
 * tests write a packed settings word, either into the hero before entry or into the client
 * afterwards. Since received packets pile up over a test, an empty list means that nothing of the
 * kind was sent since the start.
 */
namespace Sorvan.Journeys;

/// <summary>The automatic hunt.</summary>
public sealed class HuntingJourneys
{
    private const int ScopeWord = 6;
    private const uint ScopeIsOn = 1 << 9;
    private const int ScopeShift = 3;

    [Fact]
    public void The_hunt_kills_one_monster_after_another_and_picks_up_what_falls()
    {
        using var game = OnAnEmptyField(hero => hero.AtLevel(10));
        var boar = game.Spawn(Npcs.Boar, dx: 3);
        var wolf = game.Spawn(Npcs.Wolf, dx: -1, dy: -5);
        // The client's boar is looked up by id on the server, where the handler makes it drop a
        // sword for the hunt to pick up.
        game.OnServer(player =>
            player.Avatar.FindInView(boar.unique)!.Fallen += fallen => fallen.Drop(Items.IronSword)
        );

        Hunt(game)
            .WaitUntil(() => game.Sandbox.Received<CP_Attack>().Count > 0)
            .Wait(0.5f)
            .Shot("combat/hunt-fighting");
        game.WaitUntil(() => game.Hub.CarriedItems.Any(item => item.index == Items.IronSword))
            .Shot("combat/hunt-looted");
        game.WaitUntil(() => wolf.deadOrAlive == DeadOrAlive.DEAD, seconds: 30);
    }

    [Fact]
    public void A_hunter_casts_a_buff_once_and_drinks_only_below_the_threshold()
    {
        const int ironBreath = 105;
        using var game = OnAnEmptyField(hero => hero.AtLevel(20).WithSkillSlot(0, ironBreath, auto: true));

        // 55% must leave the potions alone and 40% must start the drinking, so the threshold is
        // bracketed rather than pinned down.
        WoundTo(Hunt(game), percent: 55).Wait(2);
        Assert.Empty(Drinks());

        WoundTo(game, percent: 40).WaitUntil(() => Drinks().Any()).Wait(0.2f).Shot("combat/hunt-drinking");

        // The skill has cooled down again well before its buff ends.
        game.Wait(22, step: 0.05f);
        // The buff is still running although the skill is ready, so a second cast would be waste.
        // One cast over the whole test proves the restraint.
        Assert.Contains(ironBreath, game.Me.dicApplyBuff.Keys);
        Assert.Single(game.Sandbox.Received<CP_Skill>());

        IEnumerable<CP_ItemUse> Drinks() => game.Sandbox.Received<CP_ItemUse>();
    }

    [Fact]
    public void With_nothing_to_hunt_it_roams_within_its_scope_and_never_steps_on_the_exit_beside_it()
    {
        const int radius = 3;
        var origin = new Cell(192, 231);
        // The shift binds tighter than the bar: 3 << 3 is 24, and with the switch at bit 9, 512,
        // the word is 536.
        using var game = Game.EnterWorld(hero =>
            hero.At(Maps.Fields, origin.X, origin.Y).Settings[ScopeWord] = ScopeIsOn | radius << ScopeShift
        );
        Hunt(game.ClearField()).Wait(40, step: 0.05f).Shot("combat/hunt-roaming");

        var trodden = game.Sandbox.Received<CP_Move>().Select(move => Cells.Unpack(move._position)).ToHashSet();
        Assert.Equal(Maps.Fields, game.Hub.MyMapIndex);
        Assert.True(trodden.Count > 15);
        // One cell beyond the radius is tolerated.
        Assert.All(trodden, cell => Assert.InRange(cell.StepsTo(origin), 0, radius + 1));
        // At least one trodden cell has the exit right next to it. Without this the test could
        // pass merely because the hero stayed far from the exit.
        Assert.Contains(trodden, cell => game.Hub.GetTileType(cell.X, cell.Y + 1).Contains(GameMain.ExitTileName));
    }

    [Fact]
    public void A_monster_walled_in_by_water_is_passed_over_for_one_farther_off()
    {
        const int bat = 1004;
        var middleOfThePond = new Cell(183, 203);
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields, 188, 201)).ClearField();
        // The bat is spawned on another cell first and then moved onto the pond.
        game.OnServer(player =>
            player.Avatar.Zone.Move(player.Avatar.Zone.Spawn(bat, new Cell(232, 200)), middleOfThePond)
        );
        // The wolf, 2 and 6 cells off, is farther than the bat, 5 and 2 cells off, so plain
        // nearness would pick the bat.
        var free = game.Spawn(Npcs.Wolf, dx: 2, dy: 6);
        // Makes sure that the client knows of the bat; otherwise the wolf would be chosen for want
        // of a rival.
        Assert.Contains(middleOfThePond, game.Hub.occupiedTile);

        Assert.Equal(free.unique, FirstStruck(Hunt(game)));
        game.Shot("combat/hunt-walled-in");
    }

    [Fact]
    public void A_monster_beyond_the_scope_is_not_hunted()
    {
        using var game = OnAnEmptyField();
        // The scope is on with its radius bits at zero, so even a boar close by lies outside.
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

        Hunt(game).Tap("Icon_TargetLock_On").Wait(3);
        Assert.Equal((false, boar), (game.Hub.autoPlay.autoPlaytoggle, game.Control.TargetClickable));
        Assert.Empty(game.Sandbox.Received<CP_Attack>());
    }

    [Fact]
    public void With_a_full_bag_the_hunt_stands_until_its_watchdog_gives_up_and_strikes_again_once_there_is_room()
    {
        const string watchdog = "Autoplay waitforNextAct took Too Long";
        // Holding runs before the count on the right is read, so the capacity includes the hide
        // and the bag is exactly full.
        using var game = OnAnEmptyField(hero => hero.AtLevel(10).Holding(Items.BoarHide).BagCapacity = hero.Bag.Count);
        var boar = game.Spawn(Npcs.Boar, dx: 1);
        List<string> toasts = [];
        List<string> reports = [];
        game.Hub.PlayUIManager.FieldAlarmManager.Alarmed += toasts.Add;
        // The watchdog's message is logged as an error, so it is allowed here, and collected to be
        // counted.
        game.AllowError(watchdog).Stage.Log.Written += entry => reports.Add(entry.Message);

        // The bag check refuses every blow, so the act never ends by itself.
        Hunt(game).Wait(170);
        // No blow and no report after 170 seconds, but one report 15 seconds later: the watchdog
        // acts somewhere between the two.
        Assert.Equal(
            (0, 0),
            (game.Sandbox.Received<CP_Attack>().Count, reports.Count(report => report.Contains(watchdog)))
        );
        Assert.Contains("Your bag is full.", toasts);
        Assert.Equal(boar, game.Control.TargetClickable);

        game.Wait(15);
        Assert.Single(reports, report => report.Contains(watchdog));
        Assert.True(game.Hub.autoPlay.autoPlaytoggle);
        Assert.Equal(boar, game.Control.TargetClickable);

        // Once something has been thrown away, the next try after the watchdog's lands.
        var hide = game.Hub.inventoryItems.Values.Single(item => item.index == Items.BoarHide);
        game.Hub.networkMain.ItemDeleteBundle(0, [hide.unique]);
        // Making room does not end the act that is already stuck. The watchdog has to report a
        // second time before the boar can be struck, hence the long limit and the count of 2.
        game.WaitUntil(() => boar.deadOrAlive == DeadOrAlive.DEAD, seconds: 200);
        Assert.Equal(2, reports.Count(report => report.Contains(watchdog)));
    }

    /// <summary>
    /// Adding delegates runs prepare first and the move to the fields last; a null prepare simply
    /// drops out.
    /// </summary>
    private static Game OnAnEmptyField(Action<Hero>? prepare = null) =>
        Game.EnterWorld(prepare + (hero => hero.At(Maps.Fields))).ClearField().Wait(0.5f);

    private static Game WoundTo(Game game, int percent) =>
        game.OnServer(player =>
        {
            // Multiplying before dividing matters in whole numbers: 40 / 100 alone would be 0.
            player.Hero.Hp = player.Avatar.FullHealth * percent / 100;
            player.SendVitals();
        });

    private static Game Hunt(Game game) => game.Tap("Icon_Auto");

    private static uint FirstStruck(Game game) =>
        game.WaitUntil(() => game.Sandbox.Received<CP_Attack>().Count > 0)
            .Sandbox.Received<CP_Attack>()[0]
            .dwFieldUnique;
}
