/*
 * Takes equipment through alchemy in the client's window: five pieces are chosen, sealed with a
 * crucible, given a list of possible results, and transmuted into one of them. The tests check the
 * window's state against the hub and, where something must last, against the server's hero. Chance
 * is handled in two ways: the list of results is read back after the draw, while the final pick is
 * fixed through `AlchemyFates`. The other tests cover the detour to the shop, a refusal by the
 * server and the tables of chances.
 */
namespace Sorvan.Journeys;

/// <summary>Alchemy: five pieces of equipment sealed in a crucible, kept across a relog, reloaded and transmuted.</summary>
public sealed class AlchemyJourneys
{
    /// <summary>
    /// These item numbers serve to stock the hero, to find the offered pieces and to count what is
    /// left.
    /// </summary>
    private const int BronzeSword = 1;
    private const int IronSword = 102;
    private const int Sabre = 103;
    private const int Crucible = 8910;
    private const int ReloadCost = 500;

    [Fact]
    public void Sealed_matter_survives_a_relog_then_reloads_and_transmutes()
    {
        // The fourth Bronze Sword is one more than the matter can take, so that there is a piece
        // to be refused.
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30).Holding(BronzeSword, 4).Holding(IronSword).Holding(Sabre).Holding(Crucible).Money = 5_000
        );

        game.OpenAlchemy().Expect("Alchemy", "Matter", "Possible results", "Crucibles held: 1").Shot("alchemy/window");

        // Three swords fill three of the five places. The last two are reserved for Fine pieces,
        // so the fourth sword brings the warning instead of going in.
        foreach (var _ in Enumerable.Range(0, 3))
            game.Tap(Game.OfferedPiece(BronzeSword));
        game.Tap(Game.OfferedPiece(BronzeSword)).Expect("The matter still needs its Fine pieces: leave room for them.");
        game.Shot("alchemy/essential").Tap("UI.CONFIRM.CHECK");
        game.Tap(Game.OfferedPiece(IronSword)).Tap(Game.OfferedPiece(Sabre)).Expect("50");
        // Zero marks an empty place, so five values other than zero mean that the matter is
        // complete.
        Assert.All(game.Alchemy.Array_MatterItem, unique => Assert.NotEqual(0ul, unique));
        game.Shot("alchemy/matter");

        game.Tap("Seal in the crucible").Expect("Seal these five pieces in a crucible?").Tap("UI.CONFIRM.CHECK");
        // Not revealing is also true before the server has answered, so the wait asks for the five
        // results as well.
        game.WaitUntil(() => !game.Alchemy.IsRevealing && game.Alchemy.List_Expectation.Count == 5, what: "the reveal");
        game.Expect("Reload the results", "23.33%", "25.00%", "5.00%").Shot("alchemy/sealed");
        // A copy is taken, because the client's own list changes later and the comparisons with
        // the server and after the relog need these very results.
        var expected = game.Alchemy.List_Expectation.ToArray();
        Assert.Equal(0, game.Hub.GetItemInvenCnt(Crucible));
        // Sealing uses up the crucible and moves the five pieces into the hero's matter, where a
        // relog can find them again.
        Assert.Equal(
            (5, 0),
            game.FromServer(player => (player.Hero.AlchemyMatter.Count, player.Hero.CountOf(Crucible)))
        );
        Assert.Equal(expected, game.FromServer(player => player.Hero.AlchemyExpected));

        game.Relog().OpenAlchemy().Expect("Reload the results");
        Assert.True(game.Alchemy.bMatterConfirmed);
        Assert.Equal(expected, game.Alchemy.List_Expectation);
        Assert.Equal(5, game.Hub.Dic_AlchemyInvens.Count);
        game.Shot("alchemy/after-relog");

        game.Tap("Reload the results").Expect("500").Tap("UI.CONFIRM.CHECK");
        game.WaitUntil(() => !game.Alchemy.IsRevealing, what: "the reload's reveal");
        Assert.Equal(5_000 - ReloadCost, game.Hub.money);

        // Read only after the reload, which may have drawn other results. The queued 0 then picks
        // the first entry of this list, so the item to be made is known before the transmutation.
        var made = game.Alchemy.List_Expectation[0];
        game.OnServer(player => player.World.AlchemyFates.Enqueue(0));
        game.Tap("Transmute").Expect("Transmute the matter?").Tap("UI.CONFIRM.CHECK");
        game.WaitForCards().Tap("Open all").WaitForRevealEnd().Shot("alchemy/made").Tap("UI.CONFIRM.CHECK").Frames(3);

        Assert.Equal(1, game.Hub.GetItemInvenCnt(made));
        // The transmutation consumes the matter, and the window must return to its unsealed state
        // with it.
        Assert.Empty(game.FromServer(player => player.Hero.AlchemyMatter));
        game.Expect("Crucibles held: 0");
        Assert.False(game.Alchemy.bMatterConfirmed);
    }

    [Fact]
    public void Without_a_crucible_the_shop_sells_one_and_the_matter_waits_for_the_return()
    {
        // The tuple sets two properties in one expression. Its left side is evaluated first, so
        // the hero has his level and pieces before 500 rubies and 5,000 coins are assigned.
        using var game = Game.EnterWorld(hero =>
            (hero.AtLevel(30).Holding(BronzeSword, 3).Holding(IronSword).Holding(Sabre).Rubies, hero.Money) = (
                500,
                5_000
            )
        );
        game.OpenAlchemy();
        foreach (var item in new[] { BronzeSword, BronzeSword, BronzeSword, IronSword, Sabre })
            game.Tap(Game.OfferedPiece(item));
        game.Expect("Crucibles held: 0").Tap("Seal in the crucible");
        game.Expect("You have no alchemy crucible. Go to the shop to buy one?").Tap("UI.CONFIRM.CHECK").Frames(5);

        // The shop may open with recommendations in front, in a number the test does not know; it
        // pages on until they are closed. The frames let the window react before the loop looks
        // again.
        while (game.Hub.PlayUIManager._RecommendProductUIContainer.IsOpen)
            game.Tap("UI.CASH_SHOP.RECOMMEND.NEXT").Frames(2);
        game.Expect("Alchemy Crucible").Shot("alchemy/shop").Tap("Alchemy Crucible").Frames(3).ConfirmPurchase();
        game.Tap("Close").Frames(3);

        // The pieces chosen before the visit to the shop must return by themselves: the test taps
        // none of them again.
        game.WaitUntil(() => game.Alchemy.IsOpen && game.Alchemy.GetMatterItemCheck(), what: "the matter put back");
        game.Expect("Crucibles held: 1", "50").Shot("alchemy/back-from-shop");
        // The crucible cost 50 of the 500 rubies.
        Assert.Equal(450, game.Hub.rubies);
        Assert.False(game.Alchemy.bSaveRegist);
    }

    [Fact]
    public void A_refused_first_pick_leaves_the_matter_free_to_change()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30).Holding(BronzeSword, 3).Holding(IronSword).Holding(Sabre).Holding(Crucible).Money = 5_000
        );
        game.OpenAlchemy();
        foreach (var item in new[] { BronzeSword, BronzeSword, BronzeSword, IronSword, Sabre })
            game.Tap(Game.OfferedPiece(item));
        // The answer is prepared before the tap that sends the request. A result of 1 makes the
        // client treat the first pick as refused.
        game.Sandbox.AnswerNext<CP_ALCHEMY_ITEM>(
            new SP_ALCHEMY_ITEM_LIST { i32RequestType = (int)AlchemyRequest.FirstPick, i32Result = 1 }
        );
        game.Tap("Seal in the crucible").Tap("UI.CONFIRM.CHECK").Expect("That cannot be done right now.");

        Assert.False(game.Alchemy.bMatterConfirmed);
        game.Expect("Seal in the crucible").ExpectNo("Reload the results");
        // Index 4 is the last of the five places. Tapping it takes the piece out, which its zero
        // shows, so the refusal has not locked the matter.
        game.Tap(game.Alchemy.ListItem_AlchemyMatter[4]);
        Assert.Equal(0ul, game.Alchemy.Array_MatterItem[4]);
        Assert.Equal(1, game.Hub.GetItemInvenCnt(Crucible));
    }

    [Fact]
    public void The_chances_list_each_rows_grades_and_their_items()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        game.OpenAlchemy()
            .Tap("Chances")
            .Expect("What alchemy can make", "Equipment", "30\n~199", "Iron Sword", "25.00000%");
        var rates = game.Alchemy.AlchemyGachaRateUICon;
        Assert.Equal(20801, rates.ShownGroup);
        // Tabs that are switched off are left out, so this compares what a player can see.
        Assert.Equal(
            ["30\n~199", "200\n~9,999"],
            rates._List_Alchemytab.Where(tab => tab.Node.Active).Select(tab => tab._Text_content.Text)
        );

        // The second row first offers its grades, whose chances add up to 100: 40 + 35 + 20 + 5.
        // Choosing one leads on to its items, and the shown group and `ChoosesGrade` change with
        // it.
        game.Tap(rates._List_Alchemytab[1]).Expect("Fine(40.00%)", "Superior(35.00%)", "Rare(20.00%)", "Heroic(5.00%)");
        game.Shot("alchemy/rates-grades").Tap("Heroic(5.00%)").Expect("Four Tigers Sword", "Sunpiercer");
        Assert.Equal(20804, rates.ShownGroup);
        Assert.False(rates.ChoosesGrade);
        game.Shot("alchemy/rates").Tap("Icon_Close");

        game.Tap("Icon_Info").Expect("About alchemy").Shot("alchemy/help");
        Assert.StartsWith("Choose five pieces of equipment", game.Alchemy.RuleInfoContaier.m_Text_Explain.Text);
    }
}
