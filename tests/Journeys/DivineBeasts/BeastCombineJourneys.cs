/*
 * Drives the fusion tab of the divine beasts: fusing by hand and automatically, releasing copies
 * for essence, evolving, and claiming the reward for failed fusions. A fusion takes four copies,
 * and the last copy of a beast is held back, so the tests deal out five where four are to go.
 * FatesOfDrawing fixes the result before the button is tapped; then come the cards, "Open all",
 * the end of the reveal and its confirm button, after which the hub's counts are read. Several
 * tests log in again or ask the server directly, to see that client and server agree. Others
 * refuse or delay an answer to check that the screen is neither left locked nor closed too early.
 */
namespace Sorvan.Journeys;

/// <summary>Fusing and releasing divine beasts, and evolving one.</summary>
public sealed class BeastCombineJourneys
{
    private const int Magpie = 1;
    private const int Rabbit = 2;
    private const int Turtle = 3;
    private const int Fox = 4;
    private const int Phoenix = 5;

    /// <summary>The draw rows that give a Jade Turtle from common beasts, and a Vermilion Bird from superior ones.</summary>
    private const int TurtleFromCommons = 203;

    private const int PhoenixFromFoxes = 222;

    /// <summary>
    /// Finds the list row of a beast. Rows without active contents are left out, even when their ID
    /// matches.
    /// </summary>
    private static Target Row(int beast) =>
        Target.Of<ListItem_SinSu>(row => row.Node.IsShown && row._Contents.Active && row.ID == beast);

    /// <summary>
    /// Looks the panel up through the hub on every call. The window has to be open first, because
    /// the container can be null.
    /// </summary>
    private static SinSuCombineCon Panel(Game game) => game.Hub.PlayUIManager.SinSuUIContainer!.SinSuCombineCon;

    private static SinsuList List(Game game) => game.Hub.PlayUIManager.SinSuUIContainer!.SinsuList;

    [Fact]
    public void Four_spare_copies_fuse_into_a_turtle_the_last_copy_stays_and_a_relog_agrees()
    {
        using var game = Game.EnterWorld(hero =>
            hero.HoldingBeast(Magpie, 3).HoldingBeast(Rabbit, 3).HoldingBeast(Turtle).Money = 100_000
        );
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE").Frames(2);
        // The list offers spare copies only: 3 - 1 = 2 of the magpie and of the rabbit. The turtle
        // has a single copy and does not appear.
        Assert.Equal([(Magpie, 2), (Rabbit, 2)], List(game)._SinsuInfoList.Select(entry => (entry.index, entry.cnt)));

        game.Tap(Row(Magpie)).Tap(Row(Magpie));
        // With both spare magpies placed, the entry leaves the list instead of staying with a
        // count of 0.
        Assert.DoesNotContain(Magpie, List(game)._SinsuInfoList.Select(entry => entry.index));
        game.Tap(Row(Rabbit)).Tap(Row(Rabbit)).Expect("3,000").Shot("beasts/combine");
        Assert.Equal(4, Panel(game).GetRemainMaterialCnt());
        Assert.True(Panel(game).Button_CombineTry.Interactable);

        game.FatesOfDrawing(TurtleFromCommons).Tap(Panel(game).Button_CombineTry).WaitForCards().Tap("Open all");
        game.WaitForRevealEnd().Shot("beasts/combine-reveal").Tap(game.Reveal.Button_Confirm).Frames(3);
        var hub = game.Hub;
        // Two magpies and two rabbits went, which leaves one of each, and the drawn turtle raises
        // 1 to 2. The price of 3,000 came off the 100,000 coins.
        Assert.Equal(
            (1, 1, 2),
            (
                hub.dicSinSu_HoldData[Magpie].iSinSu_Cnt,
                hub.dicSinSu_HoldData[Rabbit].iSinSu_Cnt,
                hub.dicSinSu_HoldData[Turtle].iSinSu_Cnt
            )
        );
        Assert.Equal(97_000, hub.money);
        // Now the turtle alone has a copy to spare.
        Assert.Equal([Turtle], List(game)._SinsuInfoList.Select(entry => entry.index));

        game.Relog();
        // The variable is set again because the checks after the login must read the new hub, not
        // the one from before.
        hub = game.Frames(2).Hub;
        Assert.Equal(
            [(Magpie, 1), (Rabbit, 1), (Turtle, 2)],
            hub.dicSinSu_HoldData.Values.Select(beast => (beast.iSinSu_Index, beast.iSinSu_Cnt))
        );
    }

    [Fact]
    public void A_fused_beast_of_a_high_grade_comes_as_a_new_total_and_a_locked_beast_stays_out()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Fox, 5).HoldingBeast(Magpie, 4).Money = 100_000);
        // The lock is put straight into the client's list, so only the refusal by the tab is
        // tested here.
        game.Hub.List_SinsuLock.Add(Magpie);
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE").Frames(2);
        game.Tap(Row(Magpie)).Expect("A piece kept from combining cannot be placed.");
        // The refused tap must not take up a place either.
        Assert.Equal(0, Panel(game).GetRemainMaterialCnt());

        for (var copy = 0; copy < 4; copy++)
            game.Tap(Row(Fox));
        game.FatesOfDrawing(PhoenixFromFoxes).Tap(Panel(game).Button_CombineTry).WaitForCards().Tap("Open all");
        game.WaitForRevealEnd().Tap(game.Reveal.Button_Confirm).Frames(3);
        // Four of the five foxes are spent. The phoenix was not held before, so its entry has to
        // be created with a count of 1.
        Assert.Equal(
            (1, 1),
            (game.Hub.dicSinSu_HoldData[Fox].iSinSu_Cnt, game.Hub.dicSinSu_HoldData[Phoenix].iSinSu_Cnt)
        );
    }

    [Fact]
    public void Released_copies_turn_into_essence_that_an_evolution_spends()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Turtle, 5).HoldingBeast(Magpie, 2));
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE").Tap("UI.SINSU.MODE.DECOMPOSE").Frames(2);
        for (var copy = 0; copy < 4; copy++)
            game.Tap(Row(Turtle));
        // The four turtles and the one magpie are worth 130 essence together. One copy of each
        // kind stays behind.
        game.Tap(Row(Magpie)).Expect("130").Shot("beasts/release");
        game.Tap(Panel(game).Button_CombineTry)
            .Expect("Divine beasts released", "Beast Essence")
            .Shot("beasts/released");
        Assert.Equal(130, game.Hub.iEnergyConut);
        Assert.Equal(
            (1, 1),
            (game.Hub.dicSinSu_HoldData[Turtle].iSinSu_Cnt, game.Hub.dicSinSu_HoldData[Magpie].iSinSu_Cnt)
        );
        game.Tap("Confirm");

        game.Tap("UI.SINSU.TAB.SINSU").Tap(Row(Turtle)).Tap("Evolve").Frames(2);
        var evolution = game.Hub.PlayUIManager.SinSuUIContainer!.m_SinSuEvolutionCon;
        // The message lists where the window hangs and its title, to help find out why it did not
        // open.
        Assert.True(
            evolution.IsShown,
            $"{evolution.Node.Active} {evolution.Node.Parent?.Name} {evolution.Text_Title.Text}"
        );
        game.Expect("Jade Turtle evolves", "Essence needed", "130 / 100").Shot("beasts/evolution");
        var panel = game.Hub.PlayUIManager.SinSuUIContainer!.m_SinSuEvolutionCon;
        // The question comes before the evolution is sent, and the tick in it is kept in bSkip,
        // which is checked below.
        game.Tap(panel.Button_Evolution)
            .Expect("The essence spent is not returned.")
            .Tap("Do not ask again")
            .Tap("Confirm");
        game.Wait(1.5f).Shot("beasts/evolved");
        Assert.True(panel.bSkip);
        // The evolution costs 100, so 130 - 100 = 30 essence remain and the turtle rises from
        // level 0 to 1.
        Assert.Equal((30, 1), (game.Hub.iEnergyConut, game.Hub.dicSinSu_HoldData[Turtle].iSinSu_Level));
        game.Relog();
        Assert.Equal((30, 1), (game.Frames(2).Hub.iEnergyConut, game.Hub.dicSinSu_HoldData[Turtle].iSinSu_Level));
    }

    [Fact]
    public void Automatic_fusion_leaves_a_locked_beast_and_the_last_copies_alone_and_the_server_agrees()
    {
        using var game = Game.EnterWorld(hero =>
            hero.HoldingBeast(Magpie, 5).HoldingBeast(Rabbit, 5).HoldingBeast(Turtle, 2).Money = 100_000
        );
        // The lock is set by the button this time, so that the server learns of it and can return
        // it after the login.
        game.OpenDivineBeasts().Tap(Row(Rabbit)).Tap("Keep out of auto-fusion").Frames(3);
        Assert.Contains(Rabbit, game.Hub.List_SinsuLock);

        game.Tap("UI.SINSU.TAB.COMBINE").Tap("UI.BUTTON.AUTO_COMBINE").Tap("Common").Tap("Register these grades");
        var auto = Panel(game)._SinsuAutoCombineCon;
        game.Expect("Combines in all: 1", "3,000").Shot("beasts/combine-auto");
        // Only four of the five magpies are taken. The rabbits are locked, and the one spare
        // turtle is not in the batch.
        Assert.Equal([(Magpie, 4)], auto.Batches.Pieces.Values.Select(piece => (piece.Id, piece.Count)));

        game.FatesOfDrawing(TurtleFromCommons).Tap(auto._Image_Confirm).WaitForCards().Tap("Open all");
        game.WaitForRevealEnd().Tap(game.Reveal.Button_Confirm).Frames(3);
        var held = game.Hub.dicSinSu_HoldData;
        // Magpies fall from 5 to 1, the rabbits stay at 5 and the drawn turtle makes 2 into 3.
        Assert.Equal((1, 5, 3), (held[Magpie].iSinSu_Cnt, held[Rabbit].iSinSu_Cnt, held[Turtle].iSinSu_Cnt));
        Assert.Equal(97_000, game.Hub.money);

        game.Relog();
        held = game.Frames(2).Hub.dicSinSu_HoldData;
        Assert.Equal((1, 5, 3), (held[Magpie].iSinSu_Cnt, held[Rabbit].iSinSu_Cnt, held[Turtle].iSinSu_Cnt));
        Assert.Contains(Rabbit, game.Hub.List_SinsuLock);
    }

    [Fact]
    public void A_refused_fusion_says_why_frees_the_screen_and_keeps_every_copy()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Magpie, 5).Money = 100_000);
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE");
        for (var copy = 0; copy < 4; copy++)
            game.Tap(Row(Magpie));
        // The sandbox answers the next fusion with error 5. The client logs this as an error,
        // which has to be allowed beforehand.
        game.Sandbox.RefuseNext<CP_SinSu_Combine>(5);
        game.AllowError("SinSuError : 5").Tap(Panel(game).Button_CombineTry).Expect("These beasts cannot be fused.");
        // A refusal must release the network lock too, or no further tap would get through.
        Assert.Equal(UILock.None, game.Frames(2).Hub.playerControl.uinetworkLock);
        Assert.Equal(5, game.Hub.dicSinSu_HoldData[Magpie].iSinSu_Cnt);
        Assert.Equal(0, Panel(game).GetRemainMaterialCnt());
        // The panel was emptied by the refusal; placing a copy again shows that it still works.
        game.Tap(Row(Magpie));
        Assert.Equal(1, Panel(game).GetRemainMaterialCnt());
    }

    [Fact]
    public void The_back_key_closes_the_fusion_tabs_popups_one_at_a_time_and_then_the_window()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Magpie, 5).Money = 100_000);
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE");
        for (var copy = 0; copy < 4; copy++)
            game.Tap(Row(Magpie));

        game.Tap("Combine results").Expect("Success rates by grade");
        game.Key(Key.Escape).ExpectNo("Success rates by grade");
        Assert.True(game.Hub.PlayUIManager.SinSuUIContainer is { IsOpen: true });

        game.Tap("UI.BUTTON.AUTO_COMBINE").Tap("Common").Tap("Register these grades").Expect("Combines in all: 1");
        game.Key(Key.Escape).Frames(2).ExpectNo("Combines in all: 1");
        Assert.True(game.Hub.PlayUIManager.SinSuUIContainer is { IsOpen: true });
        // Closing the automatic fusion must leave the four copies that were placed by hand before
        // it was opened.
        Assert.Equal(4, Panel(game).GetRemainMaterialCnt());

        game.Key(Key.Escape).Frames(2);
        // The pattern is also false for a null container, so the check holds whether the window is
        // hidden or gone.
        Assert.False(game.Hub.PlayUIManager.SinSuUIContainer is { IsOpen: true });
    }

    [Fact]
    public void A_beast_chosen_in_the_automatic_fusion_shows_its_blessing_its_evolution_and_its_powers()
    {
        using var game = Game.EnterWorld(hero =>
        {
            // The magpie gets a level and a power and the rabbit neither, so the two rows differ
            // in what the details can show.
            hero.HoldingBeast(Magpie, 5, level: 1).HoldingBeast(Rabbit, 5).Money = 100_000;
            hero.Beasts[Magpie].Powers = new() { [16] = 5 };
        });
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE");
        game.Tap("UI.BUTTON.AUTO_COMBINE").Tap("Common").Tap("Register these grades").Expect("Combines in all: 2");
        var auto = Panel(game)._SinsuAutoCombineCon;
        // Nothing is chosen yet, so the three texts hold a dash.
        Assert.Equal(
            ("-", "-", "-"),
            (auto.Text_SinsuStat.Text, auto.Text_SinEvolEff.Text, auto.Text_SinSeongEff.Text)
        );

        var magpie = game
            .Screen.All<ListItem_SinSuAutoCombine>()
            .First(row => row.Node.IsShown && row.Piece?.Id == Magpie);
        Assert.True(magpie.SinSuIcon.ShowsEvolution);
        game.Tap(Target.Of<ListItem_SinSuAutoCombine>(row => row.Node.IsShown && row.Piece?.Id == Magpie));
        game.Expect("Maximum HP +50", "Damage +5").Shot("beasts/combine-auto-detail");
        Assert.True(auto.SinSuEvolEffCon.IsShown);

        game.Tap(Target.Of<ListItem_SinSuAutoCombine>(row => row.Node.IsShown && row.Piece?.Id == Rabbit));
        // Choosing the rabbit must clear what the magpie left in the details, not just add to it.
        Assert.False(auto.SinSuEvolEffCon.IsShown);
        Assert.Equal("-", auto.Text_SinSeongEff.Text);
    }

    [Fact]
    public void Eleven_fusions_go_in_two_requests_the_reveal_offering_the_next_and_then_the_tab_starts_afresh()
    {
        // One copy of each kind is held back, so 22 + 22 = 44 can be placed, enough for 44 / 4 =
        // 11 fusions.
        using var game = Game.EnterWorld(hero =>
            hero.HoldingBeast(Magpie, 23).HoldingBeast(Rabbit, 23).Money = 100_000
        );
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE").Frames(2);
        for (var copy = 0; copy < 22; copy++)
            game.Tap(Row(Magpie)).Tap(Row(Rabbit));
        // Eleven fusions at 3,000 each.
        game.Expect("33,000");
        Assert.Equal(44, Panel(game).GetRemainMaterialCnt());

        game.Tap(Panel(game).Button_CombineTry).WaitForCards().Tap("Open all").WaitForRevealEnd();
        // The first request carried ten fusions, or 40 copies, and the last four wait in the panel
        // for the second.
        Assert.Equal(4, Panel(game).GetRemainMaterialCnt());
        // The button's text tells whether a further request follows: "Next" here, "Confirm" after
        // the last one.
        Assert.Equal("Next", game.Reveal.Button_Confirm.Node.FindBelow<Label>()?.Text);
        game.Tap(game.Reveal.Button_Confirm).WaitForCards().Tap("Open all").WaitForRevealEnd();
        Assert.Equal("Confirm", game.Reveal.Button_Confirm.Node.FindBelow<Label>()?.Text);
        game.Tap(game.Reveal.Button_Confirm).Frames(3);

        // Forty-four copies went, and each of the eleven fusions gave one beast, of the same grade when it failed.
        var held = game.Hub.dicSinSu_HoldData.Values.Select(beast => (beast.iSinSu_Index, beast.iSinSu_Cnt)).ToList();
        // No fates are set here, so which beasts come out is open and only the sum is certain: 46
        // - 44 + 11 = 13.
        Assert.Equal(46 - 44 + 11, held.Sum(beast => beast.iSinSu_Cnt));
        Assert.Equal(0, Panel(game).GetRemainMaterialCnt());
        Assert.Equal(67_000, game.Hub.money);
        game.Relog();
        // The list was copied before the login, so the old state is compared with the one the
        // server sends.
        Assert.Equal(
            held,
            game.Frames(2).Hub.dicSinSu_HoldData.Values.Select(beast => (beast.iSinSu_Index, beast.iSinSu_Cnt))
        );
    }

    [Fact]
    public void Ten_failed_fusions_of_a_grade_claim_a_beast_that_the_server_keeps()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.HoldingBeast(Magpie, 2);
            // The first of the four counters starts at 10, which is just enough for the reward.
            hero.CombineFails[(int)COMBINE_TYPE.SINSU] = [10, 0, 0, 0];
        });
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE").Expect("10 / 10").Shot("beasts/combine-fail-reward");
        game.Tap("UI.FAIL_REWARD.RECEIVE").WaitForCards().Tap("Open all").WaitForRevealEnd();
        game.Tap(game.Reveal.Button_Confirm).Frames(3);

        var window = game.Hub.PlayUIManager.SinSuUIContainer!;
        // The claim goes through the same reveal, and closing it must lead back to the fusion tab,
        // with the counter at 0 again.
        Assert.True(window.IsShown);
        Assert.Equal(SinSuMainTab.Combine, window.CurMainTab);
        game.Expect("0 / 10");
        // A missing phoenix gives null here, so the check fails with a clear comparison instead of
        // an exception.
        Assert.Equal(1, game.Hub.dicSinSu_HoldData.GetValueOrDefault(Phoenix)?.iSinSu_Cnt);
        game.Relog();
        Assert.Equal(1, game.Frames(2).Hub.dicSinSu_HoldData.GetValueOrDefault(Phoenix)?.iSinSu_Cnt);
    }

    [Fact]
    public void The_back_key_waits_for_a_fusions_answer_and_the_screen_is_free_after_it()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Magpie, 5).Money = 100_000);
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE");
        for (var copy = 0; copy < 4; copy++)
            game.Tap(Row(Magpie));
        // The answer is held back by 1 and the wait below is 2, so Escape is pressed while the
        // request is still open. The cards must appear all the same.
        game.Sandbox.DelayNext<CP_SinSu_Combine>(1);
        game.FatesOfDrawing(TurtleFromCommons)
            .Tap(Panel(game).Button_CombineTry)
            .Key(Key.Escape)
            .Wait(2)
            .WaitForCards()
            .Tap("Open all");
        game.WaitForRevealEnd().Tap(game.Reveal.Button_Confirm).Frames(3);
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        Assert.Equal(1, game.Hub.dicSinSu_HoldData[Magpie].iSinSu_Cnt);
    }

    [Fact]
    public void A_release_waits_for_its_answer_before_the_back_key_closes_the_window()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Turtle, 5));
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE").Tap("UI.SINSU.MODE.DECOMPOSE").Frames(2);
        for (var copy = 0; copy < 4; copy++)
            game.Tap(Row(Turtle));
        game.Sandbox.DelayNext<CP_SINSU_DECOMP>(1);
        // Escape follows the request at once, before the delayed answer can have come.
        game.Tap(Panel(game).Button_CombineTry).Key(Key.Escape).Wait(2);
        // The server's own count is the measure, so a window closed too early would show up as a
        // client that missed the answer.
        Assert.Equal(
            game.FromServer(player => player.Hero.Beasts[Turtle].Count),
            game.Hub.dicSinSu_HoldData[Turtle].iSinSu_Cnt
        );
    }

    [Fact]
    public void A_failed_automatic_fusion_counts_towards_the_reward_as_a_failed_fusion_by_hand_does()
    {
        // The draw row that returns a fox for four foxes. A result of the same grade counts as a
        // failure.
        const int foxFromFoxes = 221;
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Fox, 5).Money = 100_000);
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE");
        game.Tap("UI.BUTTON.AUTO_COMBINE").Tap("Superior").Tap("Register these grades");
        game.FatesOfDrawing(foxFromFoxes).Tap(Panel(game)._SinsuAutoCombineCon._Image_Confirm).WaitForCards();
        game.Tap("Open all").WaitForRevealEnd().Tap(game.Reveal.Button_Confirm).Frames(3);
        // The server's counter is read first and the screen after it, so both have to know of the
        // failure.
        Assert.Equal(1, game.FromServer(player => player.Hero.CombineFails[(int)COMBINE_TYPE.SINSU][0]));
        game.Expect("1 / 10");
    }
}
