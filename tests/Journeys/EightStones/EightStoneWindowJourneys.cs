/*
 * Plays the eight-stone window through a running game. A test gives a hero stones, money or
 * failure counts, taps through the window as a player would, then reads the result from the
 * client's Hub, the screen and the server. Held and Slot find rows to tap; Window, Hold and
 * ServerHold fetch the state to compare. Combines and reward claims show cards in a reveal that
 * covers the window, so a test opens and confirms them before it looks at the window again.
 * Refusals have to be armed before the tap that sends the request.
 */
namespace Sorvan.Journeys;

/// <summary>The eight-stone window: registering, combining, automatic combining, failure rewards and decomposing.</summary>
public sealed class EightStoneWindowJourneys
{
    /// <summary>
    /// The order counts: after "Register the best" the slots 0 to 7 are compared with this array
    /// position by position.
    /// </summary>
    private static readonly int[] RareStones = [301, 302, 303, 304, 305, 306, 307, 308];

    /// <summary>
    /// Inactive rows are left out, so a stone whose last piece has been placed can no longer be
    /// found by this target.
    /// </summary>
    private static Target Held(int stone) => Target.Of<ListItem_ESHold>(row => row.Node.Active && row.ID == stone);

    /// <summary>
    /// Slots count from zero and share their index with listEightStone_RegistData: Slot(2) is the
    /// third slot, where stone 303 lands in this journey.
    /// </summary>
    private static Target Slot(int slot) => Target.Of<ListItem_ESRegist>(row => row.Slot == slot);

    /// <summary>
    /// Registers one stone by hand and the rest by button, then empties a slot. The relog shows
    /// that both the filled slots and the gap were stored by the server.
    /// </summary>
    [Fact]
    public void Eight_rare_stones_registered_light_their_set_and_stay_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
        {
            foreach (var stone in RareStones)
                hero.HoldingStone(stone, 2);
        });

        game.OpenEightStones().Expect("Eight Stones", "No stone is registered yet.").Shot("stones/window-register");
        game.Tap(Held(301)).Expect("Rare Heaven Stone", "Held: 2").Shot("stones/window-detail");
        var chosen = game.Hub.PlayUIManager.EightStoneUIContainer!;
        // Text_Selected has no bounds of interest itself; its parent is the band drawn over the
        // row. The checks below need the band to cover the count's centre yet take less than half
        // the row's height.
        var (band, count) = (
            game.Screen.BoundsOf(chosen.Text_Selected.Node.Parent!),
            game.Screen.BoundsOf(chosen.ListItem_ESHold[0].Text_Cnt.Node)
        );
        Assert.True(band.Contains(count.Center), "the chosen row's label lies on a band over its count");
        Assert.True(band.Height < game.Screen.BoundsOf(chosen.ListItem_ESHold[0].Node).Height / 2);
        // The first tap on this row chose it and opened its detail; this second tap on the same
        // row registers it, in the first free slot, index 0.
        game.Tap(Held(301)).Frames(3);
        Assert.Equal(301, game.Hub.listEightStone_RegistData[0]);

        game.Tap("Register the best").Frames(4);
        var window = game.Hub.PlayUIManager.EightStoneUIContainer!;
        Assert.Equal(RareStones, game.Hub.listEightStone_RegistData);
        Assert.Equal(3, window.SetEffParticle.Lit);
        game.Expect("Set effects").Shot("stones/window-set");

        // Removing leaves a 0 in the slot and does not move the later stones up. The piece returns
        // to the hold, so 303 counts 2 again, as at the start.
        game.Tap(Slot(2)).Expect("Remove").Tap("Remove").Frames(3);
        Assert.Equal(0, game.Hub.listEightStone_RegistData[2]);
        Assert.Equal(2, game.Hub.dicEightStone_HoldData[303].iESCnt);

        game.Relog();
        Assert.Equal([301, 302, 0, 304, 305, 306, 307, 308], game.Hub.listEightStone_RegistData);
        // Both sides are compared as ordered lists, so the client must keep the stones in the
        // server's order as well as with the same counts.
        Assert.Equal(
            game.FromServer(player => player.Hero.EightStones.Select(stone => (stone.Key, stone.Value)).ToList()),
            game.Hub.dicEightStone_HoldData.Values.Select(stone => (stone.iESID, stone.iESCnt)).ToList()
        );
    }

    /// <summary>
    /// Stone 301 is chosen first so that the set text is on screen. Choosing stone 1 must then
    /// clear it; starting with stone 1 would not show that old text is removed.
    /// </summary>
    [Fact]
    public void A_stone_of_a_grade_without_a_set_shows_no_set_text()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingStone(301, 2).HoldingStone(1, 1));

        game.OpenEightStones().Tap(Held(301)).Expect("Set of Rare stones");
        game.Tap(Held(1)).Expect("Held: 1").ExpectNo("Set of Rare stones");
    }

    /// <summary>
    /// Four kinds with 11 pieces each make 44 pieces, and four go into a combine, so 11 combines
    /// are due. A batch carries at most ten, which leaves one combine for a second request.
    /// </summary>
    [Fact]
    public void Eleven_combines_with_an_offering_go_in_two_batches_and_both_sides_agree_after_a_relog()
    {
        const int craneLetter = 14002;
        int[] placed = [301, 302, 303, 304];
        using var game = Game.EnterWorld(hero =>
        {
            foreach (var stone in placed)
                hero.HoldingStone(stone, 11);
            hero.Holding(craneLetter, 20).Money = 1_000_000;
        });

        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.COMBINE").Expect("Crane Letter", "None");
        // One tap places one piece, so 44 taps fill the four kinds evenly.
        foreach (var stone in placed)
            for (var piece = 0; piece < 11; piece++)
                game.Tap(Held(stone));
        // The cost is 11 × 36,000 = 396,000. Ticking the offering adds 5 points to the 40% chance
        // and uses one letter per combine, 11 of the 20 held.
        game.Expect("×11", "396,000", "Success: 40.00%")
            .Tap("Crane Letter")
            .Expect("+5.00% from offerings", "Uses 11")
            .Shot("stones/combine-placed");

        game.Tap(Window(game).Button_CombineTry).Expect("The ticked offerings will be spent").Tap("UI.CONFIRM.CHECK");
        game.WaitForCards().Tap("Open all").WaitForRevealEnd().Shot("stones/combine-reveal");
        Assert.Equal(10, Cards(game));
        // Confirming the first reveal is what brings the second batch; the cards waited for here
        // are those of the eleventh combine.
        game.Tap(game.Reveal.Button_Confirm).WaitForCards().Tap("Open all").WaitForRevealEnd();
        Assert.Equal(1, Cards(game));
        game.Tap(game.Reveal.Button_Confirm).Frames(3);

        Assert.Equal(1_000_000 - 11 * 36_000, game.Hub.money);
        Assert.Equal(9, game.Hub.GetItemInvenCnt(craneLetter));
        var shown = Hold(game);
        // All 44 pieces were used and each combine returns one stone whether it succeeds or fails,
        // so the total is 11 whatever was drawn.
        Assert.Equal(11, shown.Sum(stone => stone.Count));
        Assert.Equal(shown, game.FromServer(player => ServerHold(player.Hero)));

        game.Relog();
        Assert.Equal(shown, Hold(game));
        Assert.Equal(9, game.Hub.GetItemInvenCnt(craneLetter));
    }

    /// <summary>
    /// Stones 9, 10 and 11 belong to the grade picked here, but 11 is locked. That leaves 6 + 3 = 9
    /// usable pieces, enough for two combines of four with one piece over.
    /// </summary>
    [Fact]
    public void Auto_combine_by_grade_leaves_the_locked_stone_and_the_excess_alone()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.HoldingStone(9, 6).HoldingStone(10, 3).HoldingStone(11, 4).HoldingStone(301, 2);
            hero.Money = 100_000;
        });

        game.OpenEightStones().Tap(Held(11)).Tap("Keep from combining").Frames(3);
        Assert.Contains(11, game.Hub.List_EightStoneLock);
        game.Tap("UI.EIGHTSTONE.TAB.COMBINE")
            .Tap("UI.BUTTON.AUTO_COMBINE")
            .Tap("Superior")
            .Tap("Register these grades");
        var auto = game.Hub.PlayUIManager.EightStoneUIContainer!._EightStoneAutoCombineCon;
        game.Expect("Combines in all: 2", "36,000").Shot("stones/combine-auto");
        // The odd piece is held back from stone 9: five of its six go in, with all three of stone
        // 10, which makes the eight pieces needed.
        Assert.Equal([(9, 5), (10, 3)], auto.Batches.Pieces.Values.Select(piece => (piece.Id, piece.Count)));

        // The fates fix what the two combines give, one 301 and one 302, so the hold can be
        // checked exactly below. They must be set before the confirming tap.
        game.FatesOfDrawing(121, 122).Tap(auto._Image_Confirm).WaitForCards().Tap("Open all").WaitForRevealEnd();
        Assert.Equal(2, Cards(game));
        game.Tap(game.Reveal.Button_Confirm).Frames(3);
        Assert.Equal(100_000 - 36_000, game.Hub.money);
        Assert.Equal(4, game.Hub.dicEightStone_HoldData[11].iESCnt);
        Assert.Equal(1, game.Hub.dicEightStone_HoldData[9].iESCnt);
        // Stone 301 goes from 2 to 3 and 302 is new. Stone 10 has no entry at all, so a stone used
        // up leaves the hold instead of staying with a count of 0.
        Assert.Equal([(11, 4), (301, 3), (302, 1)], Hold(game).Where(stone => stone.Stone != 9));
        Assert.Equal(Hold(game), game.FromServer(player => ServerHold(player.Hero)));

        game.Relog();
        // The lock list may hold zeros beside real stone ids, so they are filtered out before
        // comparing.
        Assert.Equal([11], game.Hub.List_EightStoneLock.Where(id => id != 0));
        Assert.Equal(game.FromServer(player => ServerHold(player.Hero)), Hold(game));
    }

    /// <summary>
    /// Holds a stone of another grade too, so that the tab's list can be seen to leave it out.
    /// </summary>
    [Fact]
    public void Fine_stones_have_a_tab_of_their_own_and_combine_into_Superior_ones()
    {
        const int fineHeaven = 20401;
        using var game = Game.EnterWorld(hero => hero.HoldingStone(fineHeaven, 4).HoldingStone(1, 1).Money = 100_000);

        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.COMBINE").Tap("Fine").Frames(2);
        Assert.Equal([fineHeaven], Window(game).ListItem_ESHold.Where(row => row.Node.Active).Select(row => row.ID));
        for (var piece = 0; piece < 4; piece++)
            game.Tap(Held(fineHeaven));
        game.Expect("Success: 40.00%").Shot("stones/combine-fine");
        game.Tap("Possible results").Expect("Stones that may come of it", "Radiant Heaven Stone");
        game.Key(Key.Escape).Tap("Combine results").Expect("Success rates by grade");
        var rates = Window(game).CombineDetailPercentageContainer;
        // Switches the grade in the rates view by index; the sacrifice count tapped next decides
        // which group is listed.
        rates.ClickMainTab(1);
        game.Tap("0 sacrificed").Expect("Radiant Earth Stone").Shot("stones/rates-fine");
        Assert.Equal((202, 16), (rates.ShownGroup, rates.ItemListGachaContainer.Items.Count()));
    }

    /// <summary>
    /// Places four of eight pieces and opens both information views over them. Escape must close
    /// just the topmost view and leave the placed pieces alone.
    /// </summary>
    [Fact]
    public void The_ways_out_show_what_a_combine_may_give_and_the_chances_by_grade_and_the_back_key_closes_each()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingStone(9, 8).Money = 100_000);

        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.COMBINE");
        for (var piece = 0; piece < 4; piece++)
            game.Tap(Held(9));
        game.Tap("Possible results").Expect("Stones that may come of it", "Rare Heaven Stone").Shot("stones/prospect");
        game.Key(Key.Escape).ExpectNo("Stones that may come of it");

        var rates = Window(game).CombineDetailPercentageContainer;
        game.Tap("Combine results").Expect("Success rates by grade");
        Assert.Equal(206, rates.ShownGroup);
        game.Tap("Heroic").Expect("With how many sacrifice items?").Shot("stones/rates");
        // Choosing a grade only raises the question about sacrifices. The group shown stays 206
        // until that is answered, then becomes 205 with the inner tab at Two.
        Assert.Equal(206, rates.ShownGroup);
        game.Tap("2 sacrificed").ExpectNo("With how many sacrifice items?");
        Assert.Equal((205, CombineItemUseType.Two), (rates.ShownGroup, rates._curInnerTab));

        game.Key(Key.Escape).ExpectNo("Success rates by grade");
        Assert.True(Window(game).IsOpen);
        // The four placed pieces outlive both views; only the next Escape, with nothing left on
        // top, closes the window itself.
        Assert.Equal(4, Window(game).GetRemainMaterialCnt());
        game.Key(Key.Escape).Frames(2);
        Assert.Null(game.Hub.PlayUIManager.IfOpen<EightStoneUIContainer>());
    }

    /// <summary>
    /// Eight pieces give 8 / 4 = 2 combines, and that text serves as the sign that the panel is
    /// showing. The first Escape removes the panel, the second the window.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_automatic_combine_over_the_window_and_then_the_window()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingStone(9, 8).Money = 100_000);

        game.OpenEightStones()
            .Tap("UI.EIGHTSTONE.TAB.COMBINE")
            .Tap("UI.BUTTON.AUTO_COMBINE")
            .Tap("Superior")
            .Tap("Register these grades")
            .Expect("Combines in all: 2");
        game.Key(Key.Escape).ExpectNo("Combines in all: 2");
        Assert.True(Window(game).IsOpen);
        Assert.False(Window(game)._EightStoneAutoCombineCon.IsShown);
        game.Key(Key.Escape).Frames(2);
        Assert.Null(game.Hub.PlayUIManager.IfOpen<EightStoneUIContainer>());
    }

    /// <summary>
    /// A trial shows results without spending anything: afterwards the money, the hold and the four
    /// placed pieces are as they were.
    /// </summary>
    [Fact]
    public void A_trial_combine_reveals_five_stones_and_gives_the_window_back_without_asking_the_server()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingStone(9, 4).Money = 100_000);

        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.COMBINE");
        for (var piece = 0; piece < 4; piece++)
            game.Tap(Held(9));
        // Calls the window's method directly with true for a trial. bTest is set at once and must
        // be cleared after the reveal is confirmed.
        Window(game).Combine(true);
        Assert.True(Window(game).bTest);
        game.WaitForCards().Tap("Open all").WaitForRevealEnd();
        Assert.Equal(5, Cards(game));
        game.Tap(game.Reveal.Button_Confirm).Frames(3);

        Assert.True(Window(game).IsOpen);
        Assert.False(Window(game).bTest);
        Assert.Equal(4, Window(game).GetRemainMaterialCnt());
        Assert.Equal(100_000, game.Hub.money);
        Assert.Equal(Hold(game), game.FromServer(player => ServerHold(player.Hero)));
    }

    /// <summary>
    /// Starts with the first counter at its goal of ten. After the claim there are 5 + 3 + 1 = 9
    /// stones, and decomposing the eight low ones must leave the claimed one in the hold.
    /// </summary>
    [Fact]
    public void Ten_failures_of_a_grade_claim_a_stone_and_decomposing_turns_stones_into_rocks()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.HoldingStone(1, 5).HoldingStone(2, 3);
            // Four counters are kept under key 0; only the first is full, which gives the "10 /
            // 10" on the tab and makes the reward claimable.
            hero.CombineFails[0] = [10, 0, 0, 0];
        });

        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.COMBINE").Expect("10 / 10").Shot("stones/combine-fail-reward");
        game.Tap("UI.FAIL_REWARD.RECEIVE").WaitForCards().Tap("Open all").WaitForRevealEnd();
        game.Tap(game.Reveal.Button_Confirm).Frames(3);
        // The reveal covered the window it was claimed from; that window is back, on its tab, with the stone in its list.
        var back = Window(game);
        Assert.True(back.IsShown);
        Assert.Equal(EightStoneUIContainer.CombineTabIndex, back.UIType);
        game.Expect("0 / 10");
        Assert.Equal(9, game.Hub.dicEightStone_HoldData.Values.Sum(stone => stone.iESCnt));
        // Which stone is given is up to the draw, so it is recognised by its id: the hero began
        // with stones 1 and 2 alone, and Single also proves that just one was added.
        var claimed = Assert.Single(game.Hub.dicEightStone_HoldData.Keys, stone => stone >= 301);
        Assert.Contains(back.ListItem_ESHold, row => row.Node.Active && row.ID == claimed);

        game.Tap("UI.EIGHTSTONE.MODE.DECOMPOSE")
            .Tap("UI.BUTTON.AUTO_REGIST")
            .Expect("8")
            .Shot("stones/combine-decompose");
        game.Tap(Window(game).Button_CombineTry)
            .Expect("Eight stones broken down", "Trigram Rock")
            .Tap("UI.CONFIRM.CHECK");
        // One rock per stone fits the 5 + 3 pieces registered. The rocks are read again after the
        // relog to show that the server kept them.
        Assert.Equal(8, game.Hub._iEightRock);
        Assert.Equal(Hold(game), game.FromServer(player => ServerHold(player.Hero)));

        game.Relog();
        Assert.Equal(8, game.Hub._iEightRock);
        Assert.Equal(game.FromServer(player => ServerHold(player.Hero)), Hold(game));
    }

    /// <summary>
    /// The refusal is armed for the next claim request, and its code must reach the player inside
    /// the message.
    /// </summary>
    [Fact]
    public void A_refused_claim_of_a_failure_reward_says_why()
    {
        using var game = Game.EnterWorld(hero => hero.CombineFails[0] = [10, 0, 0, 0]);
        game.Sandbox.RefuseNext<CP_COMBINE_FAIL_REWARD>(9910);

        game.OpenEightStones()
            .Tap("UI.EIGHTSTONE.TAB.COMBINE")
            .Tap("UI.FAIL_REWARD.RECEIVE")
            .Expect("The reward for failed combines could not be claimed (9910).");
    }

    /// <summary>
    /// All four pieces are placed when the refusal comes. The window must empty its materials and
    /// show the full count again, while the hold never changed.
    /// </summary>
    [Fact]
    public void A_refused_combine_says_why_and_sets_the_tab_up_again()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingStone(301, 4).Money = 100_000);
        game.Sandbox.RefuseNext<CP_EightStone_Combine>(9907);

        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.COMBINE");
        for (var piece = 0; piece < 4; piece++)
            game.Tap(Held(301));
        game.Tap(Window(game).Button_CombineTry).Expect("The combine was refused (9907).");
        var window = game.Hub.PlayUIManager.EightStoneUIContainer!;
        Assert.Empty(window.dicCombineMaterials);
        Assert.Equal("4", window.ListItem_ESHold[0].Text_Cnt.Text);
        Assert.Equal(4, game.Hub.dicEightStone_HoldData[301].iESCnt);
    }

    /// <summary>
    /// Like a refused combine, but the window must also stay in decomposing mode instead of falling
    /// back to combining.
    /// </summary>
    [Fact]
    public void A_refused_decomposition_says_why_and_sets_decomposing_up_again()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingStone(1, 5));
        game.Sandbox.RefuseNext<CP_EIGHTSTONE_DECOMP>(9914);

        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.COMBINE").Tap("UI.EIGHTSTONE.MODE.DECOMPOSE");
        game.Tap(Held(1)).Tap(Held(1)).Tap(Window(game).Button_CombineTry);
        game.Expect("The stones could not be broken down (9914).");

        var window = Window(game);
        Assert.Equal(enum_ESCombineMode.Decom, window.enum_ESCombineMode);
        Assert.Empty(window.dicCombineMaterials);
        Assert.Equal("5", window.ListItem_ESHold[0].Text_Cnt.Text);
        // Only one request was to be refused, so placing a piece and trying again succeeds. This
        // shows the window is still usable after the refusal.
        game.Tap(Held(1)).Tap(window.Button_CombineTry).Expect("Eight stones broken down");
    }

    /// <summary>
    /// Placing both pieces hides the stone's row. Tapping a grade tab undoes the placing: the
    /// materials empty, the rocks drop from 2 to 0, the button goes dead and the row returns with
    /// its count.
    /// </summary>
    [Fact]
    public void The_last_piece_of_a_stone_may_be_decomposed_and_a_grade_tab_takes_every_piece_back()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingStone(1, 2));

        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.COMBINE").Tap("UI.EIGHTSTONE.MODE.DECOMPOSE");
        game.Tap(Held(1)).Tap(Held(1));
        var window = Window(game);
        Assert.Equal(2, window.dicCombineMaterials[1].iCnt);
        Assert.DoesNotContain(window.ListItem_ESHold, row => row.Node.Active && row.ID == 1);
        Assert.Equal("2", window.Text_EightRockCnt.Text);

        game.Tap("Common");
        Assert.Empty(window.dicCombineMaterials);
        Assert.Equal("0", window.Text_EightRockCnt.Text);
        Assert.False(window.Button_CombineTry.Interactable);
        Assert.Equal("2", window.ListItem_ESHold[0].Text_Cnt.Text);
    }

    /// <summary>
    /// Here a combine takes two pieces, so the third and fourth slots are hidden. The 21 + 1 pieces
    /// placed make 11 combines, of which one batch sends ten.
    /// </summary>
    [Fact]
    public void Legendary_stones_go_two_to_a_combine_in_two_slots_and_the_two_left_after_a_batch_are_not_sent()
    {
        using var game = Game.EnterWorld(hero =>
            hero.HoldingStone(501, 21).HoldingStone(502, 1).HoldingStone(503, 1).Money = 10_000_000
        );

        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.COMBINE");
        var window = Window(game);
        game.Tap(Held(501)).Tap(Held(502));
        Assert.False(window.ListItem_ESCombine[2].Node.Active);
        Assert.False(window.ListItem_ESCombine[3].Node.Active);
        game.Expect("×1", "156,000");
        // With both slots taken a third kind is ignored without a message, so the materials have
        // to be checked to see that it was not placed.
        game.Tap(Held(503)).ExpectNo("No more can be placed.");
        Assert.False(window.dicCombineMaterials.ContainsKey(503));

        // Starts at 1 because one piece of 501 is already placed; twenty more taps bring it to 21.
        for (var piece = 1; piece < 21; piece++)
            game.Tap(Held(501));
        game.Expect("×11");
        game.Tap(window.Button_CombineTry).WaitForCards();
        Assert.Equal(10, Cards(game));
        game.Tap("Open all").WaitForRevealEnd().Tap(game.Reveal.Button_Confirm).Frames(3);

        // No second reveal follows, although ×11 was shown: the two pieces left are returned, and
        // only ten combines are paid for, 1,560,000 in all.
        Assert.False(game.Reveal.IsOpen);
        Assert.Empty(window.dicCombineMaterials);
        Assert.Equal(10_000_000 - 10 * 156_000, game.Hub.money);
        // The batch took twenty of the first stone; one of it and the other stone stayed placed, and went back.
        Assert.Equal(23 - 20 + 10, Hold(game).Sum(stone => stone.Count));
        Assert.Equal(Hold(game), game.FromServer(player => ServerHold(player.Hero)));
    }

    /// <summary>
    /// Decomposing mixes grades freely but has four places for kinds. The fifth kind is refused
    /// with a message, and the four already placed stay ready to be broken down.
    /// </summary>
    [Fact]
    public void A_fifth_kind_of_stone_is_refused_and_decomposing_takes_stones_of_every_grade()
    {
        using var game = Game.EnterWorld(hero =>
        {
            foreach (var stone in new[] { 1, 2, 20401, 301, 501 })
                hero.HoldingStone(stone, 1);
        });

        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.COMBINE").Tap("UI.EIGHTSTONE.MODE.DECOMPOSE");
        var window = Window(game);
        game.Tap(Held(20401)).Tap(Held(1)).Tap(Held(301)).Tap(Held(2));
        Assert.Equal(1, window.CombineGrade);
        Assert.Equal(4, window.dicCombineMaterials.Count);
        game.Tap(Held(501)).Expect("No more can be placed.");
        Assert.Equal(4, window.dicCombineMaterials.Count);
        Assert.True(window.Button_CombineTry.Interactable);
    }

    /// <summary>
    /// One letter pays for one combine of four. A fifth piece would begin another combine that the
    /// letter cannot cover, so it is refused and the count stays at 4.
    /// </summary>
    [Fact]
    public void An_offering_held_once_and_ticked_covers_one_combine_and_no_stone_more()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingStone(9, 5).Holding(14002, 1).Money = 1_000_000);

        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.COMBINE").Tap("Crane Letter");
        for (var piece = 0; piece < 4; piece++)
            game.Tap(Held(9));
        game.Expect("×1", "Uses 1");
        game.Tap(Held(9)).Expect("The offerings ticked do not cover more combines.");
        Assert.Equal(4, Window(game).GetRemainMaterialCnt());
        Assert.True(Window(game).Button_CombineTry.Interactable);
    }

    /// <summary>
    /// The 44 pieces need two batches of ten and one. The first succeeds, so the refusal of the
    /// second finds the reveal still open and has to close it.
    /// </summary>
    [Fact]
    public void A_refused_second_batch_says_why_and_gives_the_window_back_from_the_reveal()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingStone(301, 44).Money = 10_000_000);

        game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.COMBINE");
        for (var piece = 0; piece < 44; piece++)
            game.Tap(Held(301));
        game.Tap(Window(game).Button_CombineTry).WaitForCards().Tap("Open all").WaitForRevealEnd();
        // Armed only now, after the first batch has been answered; set any earlier it would refuse
        // that batch instead. The confirming tap below sends the second request.
        game.Sandbox.RefuseNext<CP_EightStone_Combine>(9912);
        game.Tap(game.Reveal.Button_Confirm).Expect("The combine was refused (9912).").Frames(3);

        Assert.False(game.Reveal.IsOpen);
        Assert.True(Window(game).IsOpen);
        Assert.Empty(Window(game).dicCombineMaterials);
        Assert.Equal(Hold(game), game.FromServer(player => ServerHold(player.Hero)));
    }

    [Fact]
    public void A_refused_later_automatic_batch_says_why_and_gives_the_window_back_from_a_reveal_opening_by_itself()
    {
        // Sixteen kinds, eight of each: the first batch takes five of them, and eleven kinds are still to come.
        using var game = Game.EnterWorld(hero =>
        {
            for (var stone = 1; stone <= 16; stone++)
                hero.HoldingStone(stone, 8);
            hero.Money = 10_000_000;
        });

        game.OpenEightStones()
            .Tap("UI.EIGHTSTONE.TAB.COMBINE")
            .Tap("UI.BUTTON.AUTO_COMBINE")
            .Tap("Common")
            .Tap("Superior")
            .Tap("Register these grades");
        game.Tap(Window(game)._EightStoneAutoCombineCon._Image_Confirm).WaitForCards();
        game.Sandbox.RefuseNext<CP_AUTO_COMBINE>(9913);
        // With this chosen the reveal goes on to the next batch without a confirming tap, so the
        // refusal must be armed before it.
        game.Tap("Open by itself").Expect("Automatic combining failed (9913).").Frames(3);

        Assert.False(game.Reveal.IsOpen);
        Assert.True(Window(game).IsOpen);
        Assert.Equal(Hold(game), game.FromServer(player => ServerHold(player.Hero)));
        // Compares ids and counts as printed in the visible rows, which shows that the list was
        // redrawn after the refusal and not just the data behind it.
        Assert.Equal(
            Hold(game),
            Window(game)
                .ListItem_ESHold.Where(row => row.Node.Active)
                .Select(row => (row.ID, int.Parse(row.Text_Cnt.Text)))
        );
    }

    /// <summary>
    /// A refused lock must leave no trace in three places: the client's lock list, the check mark
    /// and the server's locks.
    /// </summary>
    [Fact]
    public void A_refused_lock_says_why_and_leaves_the_stone_free()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingStone(301, 4));
        game.Sandbox.RefuseNext<CP_AUTO_COMBINE_LOCK>(9908);

        game.OpenEightStones()
            .Tap(Held(301))
            .Tap("Keep from combining")
            .Expect("The lock could not be changed (9908).");
        Assert.DoesNotContain(301, game.Hub.List_EightStoneLock);
        Assert.False(Window(game).Image_LockCheck.Active);
        // The hero may have no lock entry under key 0 yet; a missing entry is read as an empty
        // list.
        Assert.Empty(game.FromServer(player => player.Hero.AutoCombineLocks.GetValueOrDefault(0) ?? []));
    }

    /// <summary>
    /// Counts active cards only, since the reveal's list can also hold card rows that are not in
    /// use.
    /// </summary>
    private static int Cards(Game game) => game.Reveal.ListItem_RandomResult.Count(card => card.Node.Active);

    /// <summary>
    /// Looks the window up on each call, so it follows a window that was opened again. Where a
    /// closed window is expected, the tests ask IfOpen instead.
    /// </summary>
    private static EightStoneUIContainer Window(Game game) => game.Hub.PlayUIManager.EightStoneUIContainer!;

    /// <summary>
    /// Sorted by stone id, so the result does not depend on the order in which stones entered the
    /// client's dictionary.
    /// </summary>
    private static List<(int Stone, int Count)> Hold(Game game) =>
        [
            .. game
                .Hub.dicEightStone_HoldData.Values.OrderBy(stone => stone.iESID)
                .Select(stone => (stone.iESID, stone.iESCnt)),
        ];

    /// <summary>
    /// Not sorted here: comparing it with Hold relies on the server's collection listing its stones
    /// by rising id.
    /// </summary>
    private static List<(int Stone, int Count)> ServerHold(Hero hero) =>
        [.. hero.EightStones.Select(stone => (stone.Key, stone.Value))];
}
