/*
 * Plays a hero's death from end to end: the blow, the death screen, rising in town or on the spot,
 * and getting lost experience or items back. InTheFields builds the common start and OpenRestore
 * reaches the list of losses; the tests chain taps between the two and then read the client's
 * state. Three tests need no real death: one scripts the answer to the restore request, one pushes
 * a death packet, and one opens the death screen directly.
 */
namespace Sorvan.Journeys;

/// <summary>Dying, coming back, and buying back what it cost.</summary>
public sealed class DeathJourneys
{
    /// <summary>At level 10, which needs 480, a death takes 24 of it.</summary>
    private const long Experience = 100;

    [Fact]
    public void Slain_by_the_tiger_a_hero_wakes_in_town_and_has_the_experience_back_for_free()
    {
        // One health point is left, so the first blow that lands is the last.
        using var game = InTheFields(hero => hero.Hp = 1);
        game.OnServer(game.Spawn(Npcs.Tiger, 3, -3), (player, tiger) => ((Npc)tiger).TurnOn(player.Avatar));

        game.Expect("You have fallen").Wait(3.2f).Expect("Ember Tiger", "24(5.000000%)").Shot("combat/death");
        // The expected time comes from the server's clock through the client's own conversion, so
        // both sides of the comparison share one calendar and zone.
        var now = game.Hub.GetDateTime((uint)game.FromServer(player => player.World.Timestamp));
        game.Expect($"{now.Year}-{now.Month}-{now.Day}, {now.Minute} min past {now.Hour}");
        game.Tap("Return to town").Frames(3).WaitForArrival();
        // 24 is 5% of 480, so 100 - 24 leaves 76. Health must be full again on arrival.
        Assert.Equal((Maps.Village, game.Hub.maxHp, 76), (game.Hub.MyMapIndex, game.Me.currentHP, game.Hub.expPoint));

        // After a new login the loss has to come from the server, not from what the client
        // remembered. There is a single loss, so any row will do.
        OpenRestore(game.Relog()).Tap(Target.Of<ListItem_Restore>(_ => true)).Shot("combat/restore");
        game.Tap("Restore free (3 left)")
            .Shot("combat/restore-confirm")
            .Tap("Confirm")
            .Expect("There is nothing to restore.");
        // The free restore returns the whole loss, 76 + 24 = 100, and takes the free count from 3
        // to 2.
        Assert.Equal((Experience, 2, false), (game.Hub.expPoint, game.Hub.freeRestoreExpCnt, game.Hub.restore));
    }

    [Fact]
    public void Gems_raise_a_hero_on_the_spot_and_coins_buy_back_four_fifths()
    {
        using var game = InTheFields(hero => hero.Rubies = 130);
        var spot = game.Me.finaltilexy;

        game.DieTo(game.Spawn(Npcs.Wolf))
            .Tap("Rise here")
            .Shot("combat/rise-here")
            .Tap("Confirm")
            .Frames(3)
            .WaitForArrival();
        // Rising here costs 100 rubies, 130 - 30, and keeps the hero on the cell where it fell.
        Assert.Equal((Maps.Fields, spot, 30), (game.Hub.MyMapIndex, game.Me.finaltilexy, game.Hub.rubies));
        Assert.Equal(spot + new Cell(-1, 1), game.Wait(2).WalkTo(spot + new Cell(-1, 1)).Me.finaltilexy);

        OpenRestore(game).Tap("Pay in coins").Tap("19(4.000000%)").Tap("UI.RESOTRE").Tap("Confirm").Frames(3);
        // Four fifths of 24 is 19.2, cut to 19, so 76 + 19 = 95. The 4% on the button is four
        // fifths of 5%; 19 / 480 would show as about 3.96%.
        Assert.Equal((95, 402), (game.Hub.expPoint, game.Hub.money));
    }

    [Fact]
    public void An_outlaw_slain_by_a_player_cannot_rise_in_place_and_buys_a_lost_sword_back()
    {
        // Holding hands back the hero, so one tuple assignment sets all three values. It runs
        // after the common setup, so the 0 replaces the usual 100 experience.
        using var game = InTheFields(hero =>
            (hero.Holding(Items.IronSword, enchant: 3).Tendency, hero.Experience, hero.Money) = (-10001, 0, 5000)
        );

        game.DieTo(game.Meet("Constable"))
            .Expect("Constable", "-10,001", "Items lost")
            .ExpectNo("Rise here")
            .Shot("combat/death-outlaw");
        Assert.Equal(0, game.CountOf(Items.IronSword));
        OpenRestore(game.Tap("Return to town").Frames(3).WaitForArrival())
            .Tap("Iron Sword")
            .Shot("combat/restore-item");
        game.Tap("UI.RESOTRE").Tap("Confirm").Frames(3);

        // The sword has to come back with the enchant of 3 it was lost with, not as a plain one.
        Assert.Equal(3, game.Hub.inventoryItems.Values.Single(item => item.index == Items.IronSword).reinforcement);
    }

    [Fact]
    public void Losses_drop_out_of_the_list_as_they_expire_and_a_villains_is_never_free()
    {
        using var game = InTheFields();
        var now = game.FromServer(player => player.World.Timestamp);
        // One loss for each case: already expired, expiring while the test watches, no experience
        // lost, and a villain's with time to spare. The limits count from the server's clock.
        RestoreExp[] losses =
        [
            new()
            {
                uUid = 1,
                iLossExp = 48,
                iLimitTime = now - 1,
            },
            new()
            {
                uUid = 2,
                iLossExp = 96,
                iLimitTime = now + 4,
            },
            new()
            {
                uUid = 3,
                iLossExp = 0,
                iLimitTime = now + 900,
            },
            new()
            {
                uUid = 4,
                iLossExp = 240,
                iLimitTime = now + 900,
                iCashCost = 1234,
                bVillainType = true,
            },
        ];
        // Has to be queued before the click below, which sets off the request it answers.
        game.Sandbox.AnswerNext<CP_RestoreInfo>(new SP_RestoreInfo { iFreeRestoreExpCnt = 1, restoreExp = losses });

        game.Hub.PlayUIManager.MainUIContainer.ClickRestoreBtn();
        // Loss 2 has 4 seconds left, so it is seen first and must be gone after 6 without the list
        // being reopened.
        game.Expect("96(20.000000%)", "1,234").Wait(6).ExpectNo("96(20.000000%)");
        Assert.Equal([4u], game.Hub.dicRestoreExp.Keys);

        // The answer grants one free restore, yet the villain's loss must not offer it.
        game.Tap("240(50.000000%)").ExpectNo("Restore free");
        Assert.False(game.CanTap("Use a ticket (0)"));
    }

    [Fact]
    public void The_back_key_leaves_the_death_screen_up_and_the_fallen_are_told_why_nothing_else_works()
    {
        using var game = InTheFields();

        game.DieTo(game.Spawn(Npcs.Wolf)).Key(Key.Escape).Frames(3).Key(Key.Escape).Frames(3);
        game.Expect("You have fallen", "Return to town");
        Assert.False(game.CanTap("Auto"));

        // The screen covers the HUD; whatever reaches it all the same is refused aloud.
        game.Hub.PlayUIManager.MainUIContainer.ClickAuto(true);
        game.Expect("The fallen can do nothing until they rise.");
        Assert.False(QuestTabUIContainer.CheckQuestWarp(Quests.Warden));
        game.Expect("The dead cannot travel.");
        // The refusal must leave both the hunt's flag and the button's own state off, or the two
        // would disagree after rising.
        Assert.False(game.Hub.autoPlay.autoPlaytoggle || game.Hub.PlayUIManager.MainUIContainer.Button_Type2_Auto.IsOn);

        game.Tap("Return to town").Frames(3).WaitForArrival();
        Assert.Equal(DeadOrAlive.ALIVE, game.Me.deadOrAlive);
        game.Tap("Auto").Frames(3);
        Assert.True(game.Hub.autoPlay.autoPlaytoggle);
    }

    [Fact]
    public void A_killer_out_of_view_sends_the_hero_straight_to_town()
    {
        using var game = InTheFields();

        // No unit on the client has this id, so there is no killer to show.
        game.Sandbox.Push(new SP_DeadInfos { uKillUnique = 99999 });

        // Type 0 asks for the town. The client sends it by itself, without a tap.
        Assert.Equal(0, Assert.Single(game.Frames(4).Sandbox.Received<CP_Resurrection>()).iType);
        game.ExpectNo("You have fallen");
    }

    [Fact]
    public void In_a_party_dungeon_rising_needs_a_revival()
    {
        using var game = InTheFields();
        var screen = game.Hub.PlayUIManager.DeathUIContainer;

        screen.DeathUIOpen(revivalsLeft: 0, dungeon: 0);
        Assert.False(game.Wait(3.2f).CanTap("Rise here"));

        screen.DeathUIOpen(revivalsLeft: 2, dungeon: 0);
        game.Wait(3.2f).Shot("combat/death-dungeon").Tap("Rise here").Tap("Confirm").Frames(3);
        // Type 1 asks to rise on the spot. Just one request in all shows that the first opening,
        // with no revivals left, sent none.
        Assert.Equal(1, Assert.Single(game.Sandbox.Received<CP_Resurrection>()).iType);
    }

    /// <summary>
    /// The caller's changes run last and so override the level, place, experience and bag set here.
    /// </summary>
    private static Game InTheFields(Action<Hero>? prepare = null) =>
        Game.EnterWorld(hero =>
            {
                hero.At(Maps.Fields).AtLevel(10).Experience = Experience;
                hero.Bag.RemoveAll(item => item.Index == Items.SmallHpPotion);
                prepare?.Invoke(hero);
            })
            .ClearField()
            .Wait(0.5f);

    private static Game OpenRestore(Game game) => game.Tap("Icon_Restore").Expect("Restore Losses");
}
