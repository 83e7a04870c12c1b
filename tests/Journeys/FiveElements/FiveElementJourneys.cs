/*
 * Drives the Five Elements window in a running game: items from the bag are registered, broken
 * down into element force for a fee in coins, and the force is poured into an element until it
 * gains a level. Both tests enter the world with a prepared hero, tap through the window and
 * compare the labels on screen with the client's own data. The first also reads the hero on the
 * server and repeats its checks after a relog. The second covers automatic registration, the
 * question asked before a legendary ring is broken down, and a refusal by the server.
 */
namespace Sorvan.Journeys;

/// <summary>Breaking items down into element force, and pouring the force into an element.</summary>
public sealed class FiveElementJourneys
{
    private const int ElementShard = 20600;
    private const int EastWindRing = 20610;
    private const int WestWindRing = 20612;

    [Fact]
    public void Part_of_a_stack_becomes_element_force_that_raises_wood_and_both_sides_agree_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(500).Holding(ElementShard, 30).Holding(EastWindRing).Money = 10_000
        );

        game.OpenFiveElements().Expect("Five Elements", "Wood", "0 / 50").Shot("elements/info");

        game.Tap("UI.FIVE_ELEMENTS.TAB.DECOMP").Expect("Element force gained").Shot("elements/decompose");
        game.Tap(Game.ElementsBagRow(ElementShard)).Expect("How Many?");
        game.Type("Count", "20").Key(Engine.Key.Enter).Shot("elements/count");
        // A shard is worth 10 force and costs 50 coins to break down, so 20 of them must total 200
        // force and 1,000 coins.
        game.Tap("Register").Expect("200", "1,000").Shot("elements/registered");
        // Bag rows and registered slots share one row type: _bIsInvenItem tells them apart, and a
        // slot without _ItemLiveData is empty.
        var slot = game.Find<ListItem_FiveElements_Item>(row => !row._bIsInvenItem && row._ItemLiveData is not null);
        Assert.Equal((ElementShard, 20), (slot._ItemLiveData!.index, slot._i32NowItemCount));

        game.Tap("Decompose").Expect("Element force +200").Shot("elements/decomposed");
        game.Tap("UI.CONFIRM.CHECK");
        Assert.Equal(200, game.Hub._fiveElementsInfo.i32ElementForce);
        Assert.Equal(10, game.CountOf(ElementShard));
        // The server's hero is read as well as the client: 30 - 20 leaves 10 shards, and 10,000 -
        // 1,000 leaves 9,000 coins.
        Assert.Equal(
            (200, 10, 9_000L),
            game.FromServer(player =>
                (
                    player.Hero.ElementForce,
                    player.Hero.Bag.Where(item => item.Index == ElementShard).Sum(item => item.Count),
                    player.Hero.Money
                )
            )
        );

        game.Tap("UI.FIVE_ELEMENTS.TAB.INFO").Expect("0 / 50");
        // One pour brings the element to 25 of 50. "Don't ask again" has to be ticked before
        // Confirm, because the next step expects Enchant All to run without the question.
        game.Tap(Target.Nth("UI.FIVE_ELEMENTS.REINFORCE", 1)).Tap("Don't ask again").Tap("Confirm").Expect("25 / 50");
        game.Tap("Enchant All").Expect("0 / 100").ExpectNo("Pour element force into this element?");
        game.Wait(0.5f).Shot("elements/levelled");
        // Enchant All adds the missing 25, which completes the 50: the level goes from 0 to 1 and
        // the count starts again at 0, now out of 100.
        Assert.Equal(
            (1, 0),
            (
                game.Hub._fiveElementsInfo.fiveElementData![0].i32Level,
                game.Hub._fiveElementsInfo.fiveElementData[0].i32UsingForce
            )
        );
        // Only the 50 that the level needed is spent, 200 - 50 = 150, even though more force was
        // at hand.
        Assert.Equal(150, game.Hub._fiveElementsInfo.i32ElementForce);

        game.Tap("Set Bonus")
            .Expect("The levels of all five elements together unlock these bonuses.")
            .Shot("elements/set");
        // Each heading starts where its column of the rows starts.
        float LeftOf(string text) =>
            game.Screen.Labels.First(label => label.PlainText.Trim() == text).Node.WorldBounds.X;
        foreach (var (heading, row) in new[] { ("Total level", "Lv."), ("Bonus", "Maximum HP"), ("Value", "1%") })
            Assert.InRange(LeftOf(row) - LeftOf(heading), -1, 1);

        game.Relog();
        game.OpenFiveElements();
        Assert.Equal(150, game.Hub._fiveElementsInfo.i32ElementForce);
        Assert.Equal(1, game.Hub._fiveElementsInfo.fiveElementData![0].i32Level);
        Assert.Equal(10, game.CountOf(ElementShard));
        game.Expect("0 / 100");
    }

    [Fact]
    public void The_auto_register_takes_the_ticked_grades_and_a_legendary_ring_asks_first()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(500).Holding(ElementShard, 5).Holding(EastWindRing).Holding(WestWindRing).Money = 10_000
        );
        game.OpenFiveElements().Tap("UI.FIVE_ELEMENTS.TAB.DECOMP");

        game.Tap("Auto Register").Expect("Element items: 50 element force");
        // The grade box with index 5 adds the legendary ring's 200 force to the shards' 50. The
        // fee becomes 1,250, of which the five shards make up 250.
        game.Tap(Target.Of<ListItem_FiveElements_RegistRank>(box => box._i32Index == 5)).Tap("Auto Register");
        game.Expect("Legendary Items: 200 element force", "250", "1,250").Shot("elements/auto-registered");
        // EastWindRing lies in the bag too, but its grade was not ticked, so it must be missing
        // here.
        Assert.Equal(
            [ElementShard, WestWindRing],
            game.Screen.All<ListItem_FiveElements_Item>()
                .Where(row => !row._bIsInvenItem && row._ItemLiveData is not null)
                .Select(row => row._ItemLiveData!.index)
        );

        game.Tap("Decompose")
            .Expect("Legendary items or enchanted equipment are among those registered. Break them down all the same?");
        // Tapping a registered slot takes its item out again, so the total falls back to 50 and
        // the ring's bag row loses its tick.
        game.Tap("Cancel").Tap(Game.ElementsSlot(WestWindRing)).Expect("50");
        Assert.False(
            game.Find<ListItem_FiveElements_Item>(row =>
                row._bIsInvenItem && row._ItemLiveData?.index == WestWindRing
            )._Button_Check.Active
        );

        // The hero can afford the fee, so the refusal is forced: the server answers the next
        // CP_Item_Decomp with result 2, which the client words as a lack of coins. The shards must
        // stay in the bag while the registered slots are emptied.
        game.Sandbox.RefuseNext<CP_Item_Decomp>(2);
        game.Tap("Decompose").Expect("You do not have enough coins.");
        Assert.Equal(5, game.CountOf(ElementShard));
        Assert.DoesNotContain(
            game.Screen.All<ListItem_FiveElements_Item>(),
            row => !row._bIsInvenItem && row._ItemLiveData is not null
        );
    }
}
