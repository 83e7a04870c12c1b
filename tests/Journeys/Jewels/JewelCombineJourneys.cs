/*
 * Drives the jewel combine panel through a sandboxed game and compares what the client shows with
 * what the server holds. Four jewels of one grade make one combine at a price of 3,000, and a
 * request carries at most ten combines, so larger amounts run as several reveals in a row. The
 * tests place jewels by tapping list rows, confirm each reveal to reach the next, then read the
 * inventory back through the helpers at the end. Relogging shows whether the client's state agrees
 * with the server's when loaded afresh.
 */
namespace Sorvan.Journeys;

/// <summary>The jewel combine: placing by hand in two requests, and the automatic combine of whole grades.</summary>
public sealed class JewelCombineJourneys
{
    private const int RoughAmethyst = 1;
    private const int RoughJade = 3;
    private const int RoughOnyx = 5;
    private const int RoughPearl = 21140;

    /// <summary>
    /// Matches on the row's type as well as its jewel, so a row that shows the same jewel for
    /// another purpose is not tapped. One tap places one piece.
    /// </summary>
    private static Target Listed(int jewel) =>
        Target.Of<ListItem_JewelItem>(row =>
            row.Node.Active && row.JewelItemType == enum_JewelItemType.Combine && row.Data.JewelInfo.iIndex == jewel
        );

    [Fact]
    public void Sixty_four_jewels_combine_in_two_requests_by_hand_and_forty_four_in_two_automatically()
    {
        // 30 + 30 + 4 = 64 jewels give 16 combines, more than the ten of one request. The 45
        // pearls are left for the automatic part and are one more than a multiple of four.
        using var game = Game.EnterWorld(hero =>
        {
            hero.HoldingJewel(RoughAmethyst, 30).HoldingJewel(RoughJade, 30).HoldingJewel(RoughOnyx, 4);
            hero.HoldingJewel(RoughPearl, 45).Money = 1_000_000;
        });
        var panel = game.Hub.PlayUIManager.MetallurgyCombineCon;
        panel.Open();
        game.Frames(2).Expect("Combine Jewels");

        foreach (var (jewel, count) in new[] { (RoughAmethyst, 30), (RoughJade, 30), (RoughOnyx, 4) })
            for (var piece = 0; piece < count; piece++)
                game.Tap(Listed(jewel));
        // 64 / 4 = 16 combines, at 3,000 each 48,000.
        game.Expect("×16", "48,000").Shot("jewels/combine-placed");
        Assert.Equal([(RoughAmethyst, 30), (RoughJade, 30), (RoughOnyx, 4)], Placed(panel));

        game.Tap(panel.Button_CombineTry)
            .WaitForCards()
            .Tap("Open all")
            .WaitForRevealEnd()
            .Shot("jewels/combine-reveal");
        Assert.Equal(10, Cards(game));
        // Ten cards used 40 jewels in the order of placing: 30 amethysts, then 10 of the 30 jades.
        // The 24 left over make the 6 cards of the second reveal, which follows once this one is
        // confirmed.
        Assert.Equal([(RoughJade, 20), (RoughOnyx, 4)], Placed(panel));
        game.Tap(game.Reveal.Button_Confirm).WaitForCards().Tap("Open all").WaitForRevealEnd();
        Assert.Equal(6, Cards(game));
        game.Tap(game.Reveal.Button_Confirm).Frames(3);

        Assert.Equal(1_000_000 - 16 * 3_000, game.Hub.money);
        Assert.Empty(panel.dicCombineMaterials);
        // The entry stays in the dictionary at a count of zero, which is why Hold filters on the
        // count.
        Assert.Equal(0, game.Hub.Dic_JewelInven[RoughAmethyst].iQtx);
        Assert.Equal(16, Hold(game).Where(jewel => jewel.Jewel != RoughPearl).Sum(jewel => jewel.Count));
        Assert.Equal(Hold(game), game.FromServer(player => ServerHold(player.Hero)));

        game.Tap("UI.METALLURGY.COMBINE.AUTO").Tap("Common").Tap("Register these grades");
        var auto = panel.JewelAutoCombienCon;
        // 45 pearls give 11 whole combines, 11 * 3,000 = 33,000. They use 44 pieces, and the odd
        // one is never registered.
        game.Expect("Combines in all: 11", "33,000").Shot("jewels/combine-auto");
        Assert.Equal([(RoughPearl, 44)], auto.Batches.Pieces.Values.Select(piece => (piece.Id, piece.Count)));

        game.Tap(auto._Image_Confirm).WaitForCards().Tap("Open all").WaitForRevealEnd();
        Assert.Equal(10, Cards(game));
        game.Tap(game.Reveal.Button_Confirm).WaitForCards().Tap("Open all").WaitForRevealEnd();
        Assert.Equal(1, Cards(game));
        game.Tap(game.Reveal.Button_Confirm).Frames(3);

        Assert.Equal(1_000_000 - 16 * 3_000 - 11 * 3_000, game.Hub.money);
        Assert.Equal(1, game.Hub.Dic_JewelInven[RoughPearl].iQtx);
        Assert.Equal(Hold(game), game.FromServer(player => ServerHold(player.Hero)));

        game.Relog();
        Assert.Equal(game.FromServer(player => ServerHold(player.Hero)), Hold(game));
    }

    [Fact]
    public void Leaving_the_combine_tab_by_the_back_key_or_its_close_button_leaves_the_metallurgy_window()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingJewel(RoughAmethyst, 8));
        game.Hub.PlayUIManager.MetallurgyOpen();
        var window = game.Hub.PlayUIManager.MetallurgyUIContainer!;
        var panel = game.Hub.PlayUIManager.MetallurgyCombineCon;

        game.Frames(2).Tap("Combine").Frames(2).Expect("Combine Jewels");

        game.Key(Key.Escape).Frames(2);
        Assert.False(panel.IsShown);
        Assert.False(window.Node.IsShown);

        game.Hub.PlayUIManager.MetallurgyOpen();
        game.Frames(2).Tap("Combine").Frames(2).Expect("Combine Jewels");
        // Looks for a shown node, because the name alone could also match one that is hidden.
        game.Tap(panel.Node.SelfAndDescendants().First(node => node.Name == "Close" && node.IsShown)).Frames(2);
        Assert.False(panel.IsShown);
        Assert.False(window.Node.IsShown);
    }

    [Fact]
    public void A_jewel_of_another_grade_is_refused_and_a_refused_request_ends_the_run()
    {
        const int cutAmethyst = 2;
        using var game = Game.EnterWorld(hero =>
        {
            hero.HoldingJewel(RoughAmethyst, 8).HoldingJewel(cutAmethyst, 4).Money = 1_000_000;
        });
        var panel = game.Hub.PlayUIManager.MetallurgyCombineCon;
        panel.Open();
        game.Frames(2)
            .Tap(Listed(RoughAmethyst))
            .Tap(Listed(cutAmethyst))
            .Expect("Only jewels of one grade combine together.");
        // Starts at 1 because one amethyst already lies in the panel; the refused jewel added
        // nothing. Five more make 6, which is one whole combine and two over, so the button stays
        // off until 8 are placed.
        for (var piece = 1; piece < 6; piece++)
            game.Tap(Listed(RoughAmethyst));
        game.Expect("×1");
        Assert.False(panel.Button_CombineTry.Interactable);
        game.Tap(Listed(RoughAmethyst)).Tap(Listed(RoughAmethyst));
        Assert.True(panel.Button_CombineTry.Interactable);

        // Has to be set before the tap, as it applies to the next request of this type. The
        // refusal must open no reveal and take no jewels.
        game.Sandbox.RefuseNext<CP_COMBINE_JEWELY>(9911);
        game.Tap(panel.Button_CombineTry).Expect("Automatic combining failed (9911).").Frames(2);
        Assert.False(game.Reveal.Node.Active);
        Assert.Equal(8, game.Hub.Dic_JewelInven[RoughAmethyst].iQtx);
    }

    private static int Cards(Game game) => game.Reveal.ListItem_RandomResult.Count(card => card.Node.Active);

    /// <summary>
    /// Keeps the order in which the panel's dictionary yields its entries, and the assertions
    /// compare by position.
    /// </summary>
    private static List<(int Jewel, int Count)> Placed(MetallurgyCombineCon panel) =>
        [.. panel.dicCombineMaterials.Select(placed => (placed.Key, placed.Value.iCnt))];

    /// <summary>
    /// Sorted by jewel index because the lists are compared by position. The server's list is taken
    /// as it comes, so it has to yield the same ascending order.
    /// </summary>
    private static List<(int Jewel, int Count)> Hold(Game game) =>
        [
            .. game
                .Hub.Dic_JewelInven.Values.Where(jewel => jewel.iQtx > 0)
                .OrderBy(jewel => jewel.JewelInfo.iIndex)
                .Select(jewel => (jewel.JewelInfo.iIndex, jewel.iQtx)),
        ];

    private static List<(int Jewel, int Count)> ServerHold(Hero hero) =>
        [.. hero.Jewels.Select(jewel => (jewel.Key, jewel.Value))];
}
