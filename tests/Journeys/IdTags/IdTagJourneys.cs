/*
 * Plays the promotion of identity tags through its window, by hand and as an automatic run,
 * against a sandbox server that records the requests it receives. A journey stocks the hero's bag,
 * opens the window on a main tag, gives up others of the same grade and fixes the outcome with
 * FatesOfPromoting before the request goes out: 0 succeeds and 1 fails. It then compares the
 * requests sent with the tags and coins left, so a request too many shows up as well as a wrong
 * result.
 */
namespace Sorvan.Journeys;

/// <summary>
/// The stocks below follow from the tags each promotion uses up besides the main one: one for
/// birch, two for horn or ivory, three for jade.
/// </summary>
public sealed class IdTagJourneys
{
    [Fact]
    public void A_tag_fails_once_with_a_blessing_then_is_promoted()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Holding(Items.BirchTag).Holding(Items.BirchTag).Holding(Items.BirchTag);
            hero.Holding(Items.FirstBlessing, 2).Money = 100_000;
        });

        game.OpenPromotion(Items.BirchTag).Expect("Birch Identity Tag", "Chance of success: 60.00%", "5,000");
        Assert.False(game.Promotion.CanPromote);
        // Gives up one birch tag, which is all that this grade needs.
        game.TapTagTwice(Items.BirchTag);
        Assert.True(game.Promotion.CanPromote);
        // The blessing adds ten points to the chance, 60 to 70, and is spent even though the
        // promotion fails.
        game.Tap(game.Promotion.List_Sacrifice[0]).Frames(1).Expect("Chance of success: 70.00%");
        game.Shot("crafting/tag-window");

        game.FatesOfPromoting(1).Tap("UI.HOPAE.PROMOTE").Frames(3).Shot("crafting/tag-promoting");
        game.WaitForPromotion().Expect("The promotion failed; the tags given up are gone.");
        var sent = Assert.Single(game.Sandbox.Received<CP_Hopae_Promotion>());
        Assert.Equal(1, sent._i32RateIncreaseItemFlag);
        // The failure keeps the main tag: of 3 birch tags 2 are left, of 2 blessings 1, and
        // 100,000 coins less the fee of 5,000 make 95,000.
        Assert.Equal(
            (2, 1, 95_000L),
            (game.CountOf(Items.BirchTag), game.CountOf(Items.FirstBlessing), game.Hub.money)
        );
        Assert.Empty(game.Promotion.Dic_RegistHope);

        // The failure emptied the register, so the last spare tag has to be given up anew. Success
        // then uses up both birch tags and leaves one horn tag, which the window selects as the
        // next main tag.
        game.TapTagTwice(Items.BirchTag).FatesOfPromoting(0).Tap("UI.HOPAE.PROMOTE");
        game.WaitForPromotion()
            .Expect("The tag is promoted!", "Cleaving Strike damage +4%")
            .Shot("crafting/tag-promoted");
        game.Tap("UI.CONFIRM.CHECK").Frames(3).Expect("Horn Identity Tag", "Chance of success: 40.00%");
        Assert.Equal((0, 1), (game.CountOf(Items.BirchTag), game.CountOf(Items.HornTag)));
        Assert.Equal(Items.HornTag, game.Promotion.SelectHope?.itemIndex);

        game.ExpectCoinsKept().ExpectBagKept();
        Assert.Equal(1, game.CountOf(Items.HornTag));
    }

    [Fact]
    public void An_automatic_run_promotes_a_tag_two_grades_and_stops_there()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Holding(Items.HornTag).Holding(Items.HornTag).Holding(Items.HornTag);
            hero.Holding(Items.IvoryTag).Holding(Items.IvoryTag).Holding(Items.JadeTag).Money = 100_000;
        });

        game.OpenPromotion(Items.HornTag);
        // The main tag keeps its unique key through each promotion while its item index changes,
        // so the key finds it again at the end.
        var main = game.Promotion.SelectHope!.keyUnique;
        Assert.False(game.Promotion.Button_AutoPromotion.Interactable);
        // The automatic run stays locked until a goal above the tag's own grade is chosen; two
        // taps put it two grades up.
        game.Tap(game.Promotion.Button_RankUp).Tap(game.Promotion.Button_RankUp);
        Assert.Equal(4, game.Promotion.GoalRank);
        Assert.True(game.Promotion.Button_AutoPromotion.Interactable);

        // One fate for each of the two steps, horn to ivory and ivory to jade.
        game.FatesOfPromoting(0, 0).Tap("UI.HOPAE.AUTO").Frames(3).Shot("crafting/tag-auto");
        game.WaitUntil(() => !game.Promotion.IsAutoPromoting, seconds: 20).Frames(3);
        game.Expect("The tag is promoted!").Shot("crafting/tag-auto-done");
        Assert.Equal(2, game.Sandbox.Received<CP_Hopae_Promotion>().Count());
        Assert.Equal(Items.JadeTag, game.Hub.inventoryItems[main].index);
        // The other jade tag is of the goal grade and was never given up.
        Assert.Equal(
            (0, 0, 2),
            (game.CountOf(Items.HornTag), game.CountOf(Items.IvoryTag), game.CountOf(Items.JadeTag))
        );
        // The two steps cost 30,000 coins together.
        Assert.Equal(70_000, game.Hub.money);
        game.Tap("UI.CONFIRM.CHECK").Frames(2);

        game.ExpectCoinsKept().ExpectBagKept();
        Assert.Equal(Items.JadeTag, game.Hub.inventoryItems[main].index);
    }

    [Fact]
    public void An_automatic_run_sends_nothing_more_while_its_reply_is_late_and_still_goes_out_after_a_closed_window()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Holding(Items.HornTag).Holding(Items.HornTag).Holding(Items.HornTag);
            for (var i = 0; i < 5; i++)
                hero.Holding(Items.IvoryTag);
            hero.Money = 100_000;
        });

        // A late reply outlasts two ticks of the run; neither may send the tags again.
        game.OpenPromotion(Items.HornTag).Tap(game.Promotion.Button_RankUp);
        // Has to be set before the run starts, since it holds back the reply to the next promotion
        // request.
        game.Sandbox.DelayNext<CP_Hopae_Promotion>(3.5);
        game.FatesOfPromoting(0).Tap("UI.HOPAE.AUTO");
        // The three seconds count from the moment the request is out, so the check falls while the
        // reply, due after 3.5, is still on its way.
        game.WaitUntil(() => game.Promotion.IsAwaitingReply).Wait(3);
        Assert.Single(game.Sandbox.Received<CP_Hopae_Promotion>());
        game.WaitUntil(() => !game.Promotion.IsAutoPromoting, seconds: 10).Frames(3);
        // The reply brings the tag to its goal of one grade up, so the run ends without a second
        // request.
        Assert.Single(game.Sandbox.Received<CP_Hopae_Promotion>());
        game.Tap("UI.CONFIRM.CHECK").Frames(2);

        // The window closes while a reply is on its way; opened again, a new run must still go out.
        game.Hub.PlayUIManager.AllUIOff();
        // The first run left six ivory tags: the five from the start and the promoted one.
        game.Frames(2).OpenPromotion(Items.IvoryTag).Tap(game.Promotion.Button_RankUp);
        game.Sandbox.DelayNext<CP_Hopae_Promotion>(1);
        game.FatesOfPromoting(1).Tap("UI.HOPAE.AUTO");
        game.WaitUntil(() => game.Promotion.IsAwaitingReply);
        game.Hub.PlayUIManager.AllUIOff();
        // Two seconds let the delayed reply arrive while the window is closed. That failure spends
        // two ivory tags and leaves four, enough for a main tag and two to give up.
        game.Wait(2).OpenPromotion(Items.IvoryTag).Tap(game.Promotion.Button_RankUp);
        game.FatesOfPromoting(0).Tap("UI.HOPAE.AUTO");
        game.WaitUntil(() => !game.Promotion.IsAutoPromoting, seconds: 10);
        // One request from the horn run, one from the run cut short and one from the last: closing
        // the window neither repeats a request nor blocks the next.
        Assert.Equal(3, game.Sandbox.Received<CP_Hopae_Promotion>().Count());
        Assert.Equal(1, game.CountOf(Items.JadeTag));
    }

    [Fact]
    public void A_material_sold_meanwhile_is_left_out_of_the_request_and_the_refusal_spends_nothing()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Holding(Items.JadeTag).Holding(Items.JadeTag).Holding(Items.JadeTag);
            hero.Holding(Items.JadeTag).Holding(Items.GoldenTag).Money = 100_000;
        });

        game.OpenPromotion(Items.JadeTag).Expect("Tags needed", "40,000");
        // The golden tag is of another grade, so it cannot be given up.
        Assert.Contains(game.Tags.List_HopeItem, entry => entry.Hope.itemIndex == Items.GoldenTag && entry.ItemOut);
        // Two tags are still one short of the three that a jade tag needs.
        game.TapTagTwice(Items.JadeTag).TapTagTwice(Items.JadeTag);
        Assert.False(game.Promotion.CanPromote);
        game.TapTagTwice(Items.JadeTag);
        Assert.True(game.Promotion.CanPromote);
        var registered = game.Promotion.Dic_RegistHope.Keys.ToList();
        // Takes the second of the three registered tags on the server, then gives the client a few
        // frames to learn of it.
        game.OnServer(player => player.Take(player.Hero.Bag.Single(item => item.Unique == registered[1]))).Frames(3);

        game.Tap("UI.HOPAE.PROMOTE").Frames(3).Expect("Not enough tags to give up.");
        var sent = Assert.Single(game.Sandbox.Received<CP_Hopae_Promotion>());
        // The missing tag leaves no gap: the remaining keys move up in order and zeros fill the
        // rest of the four places.
        Assert.Equal([registered[0], registered[2], 0UL, 0UL], sent._i64MaterialHopaeUnique);
        // The refusal leaves the register as it was, the sold tag's entry included. Of four jade
        // tags only the sold one is gone, and no coins are spent.
        Assert.Equal(3, game.Promotion.Dic_RegistHope.Count);
        Assert.Equal((3, 100_000L), (game.CountOf(Items.JadeTag), game.Hub.money));
        game.ExpectCoinsKept().ExpectBagKept();
    }
}
