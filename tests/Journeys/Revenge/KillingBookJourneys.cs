/*
 * Plays the killing book with several clients in one world: records of kills and deaths, the
 * ranking, and the villain list. A death writes to both players' books, and the fallen may pay to
 * travel to the killer a limited number of times. Villains come from kill records given to the
 * heroes at entry, and can be tracked down by a player who is not one. Both journeys also measure
 * that the player's own line sits under the same columns as the list.
 */
namespace Sorvan.Journeys;

public sealed class KillingBookJourneys
{
    [Fact]
    public void A_death_to_another_player_fills_both_books_ranks_the_killer_and_the_fallen_travels_to_the_killer()
    {
        using var mira = Game.EnterWorld(hero => hero.At(Maps.Cave, 192, 192).Rubies = 500);
        using var dara = mira.Invite("Dara", hero => hero.At(Maps.Cave, 194, 192), job: PCJob.Archer);

        // Going back to town first puts Mira on another map, so her later arrival in the cave can
        // only come from the revenge travel.
        mira.DieTo(mira.PlayerNamed("Dara")).Tap("Return to town").WaitForArrival();
        mira.OpenKillingBook()
            .Expect("UI.KILLING_BOOK.TAB.KILL", "UI.KILLING_BOOK.EMPTY.KILL")
            .Shot("dungeons/killing-book-no-victory")
            .Tap("UI.KILLING_BOOK.TAB.DEATH");
        mira.Expect("Dara", "Fell to", "-10", "Revenge : 3").ExpectNo("UI.KILLING_BOOK.EMPTY.DEATH");
        mira.Shot("dungeons/killing-book");
        Assert.Single(mira.Hub.PlayUIManager.KillingBookUIContainer.Records);

        mira.Tap("Revenge").Expect("Travel to Dara?", "100").Shot("dungeons/killing-book-revenge");
        mira.Tap("UI.CONFIRM.CHECK").WaitForArrival();
        // The travel costs the 100 rubies named in the question, from 500 to 400.
        Assert.Equal((Maps.Cave, 400), (mira.Hub.MyMapIndex, mira.Hub.rubies));
        Assert.Null(mira.Hub.PlayUIManager.IfOpen<KillingBookUIContainer>());

        // The book is built at its first opening, and shows the fight that came before it.
        Assert.Null(dara.Hub.PlayUIManager.Existing<KillingBookUIContainer>());
        dara.OpenKillingBook().Expect("Mira", "Defeated", "10");
        dara.Tap("UI.KILLING_BOOK.TAB.CUR_RANK").Expect("Dara", "Reward of the place").Shot("dungeons/kill-ranking");
        var ranking = dara.Hub.PlayUIManager.KillingBookUIContainer.KillingRankContainer!;
        Assert.Equal(0, ranking.MyRank.dataKey);
        // The player's own line beneath the list keeps the columns of the same player's line in it.
        var lines = ranking.Node.AllBelow<ListItem_Rank>().Where(line => line.Node.IsShown).ToList();
        // Dara is the only one ranked, so two lines are shown: hers in the list and her own
        // beneath it.
        Assert.Equal(2, lines.Count);
        var (listed, own) = (
            lines.Single(line => line != ranking.MyRank).Node.AllBelow<Label>().ToList(),
            ranking.MyRank.Node.AllBelow<Label>().ToList()
        );
        // Labels are paired by their order in each line, so both lines must keep the same order.
        // Those hidden in the list line are skipped, and 1 unit of drift is allowed.
        foreach (var (left, right) in listed.Zip(own).Where(pair => pair.First.Node.IsShown))
            Assert.InRange(right.Node.WorldBounds.X - left.Node.WorldBounds.X, -1, 1);

        mira.Relog().OpenKillingBook().Tap("UI.KILLING_BOOK.TAB.DEATH").Expect("Dara", "Revenge : 2");
        // One of the three revenge moves was used, and the server holds the same remainder that
        // the book shows.
        Assert.Equal(2, mira.Sandbox.Run(world => world.FindHero("Mira")!.KillingBook[0].Moves));
    }

    [Fact]
    public void A_villain_is_listed_with_the_fights_behind_the_name_and_tracked_down_by_a_warp()
    {
        using var mira = Game.EnterWorld();
        using var dara = mira.Invite(
            "Dara",
            hero => (hero.At(Maps.Cave, 194, 192).Kills, hero.Pk) = (4, new(30, 3, 1)),
            job: PCJob.Archer
        );
        using var sora = mira.Invite(
            "Sora",
            hero => (hero.At(Maps.Cave, 196, 192).Kills, hero.Pk) = (3, new(20, 3, 2))
        );
        // Dara's client must know its own villain state first, because the refusal to track
        // depends on it.
        dara.WaitUntil(() => dara.Hub._bVillainState);

        mira.OpenKillingBook()
            .Tap("UI.KILLING_BOOK.TAB.VILLAIN")
            .Expect("Dara", "Online")
            .Tap(Game.RankRow<ListItem_VillainRankingInfo>("Dara"));
        mira.Expect("3", "1").Shot("dungeons/villains");
        Assert.True(mira.Hub.PlayUIManager.KillingBookUIContainer.VillainRankingContainer.CanTrack);
        mira.Tap("TrackVillain").Expect("Track down Dara?").Tap("UI.CONFIRM.CHECK").WaitForArrival();
        Assert.Equal(Maps.Cave, mira.Hub.MyMapIndex);

        // A villain may not track another down.
        dara.OpenKillingBook().Tap("UI.KILLING_BOOK.TAB.VILLAIN").Expect("Dara", "Sora");
        var villains = dara.Hub.PlayUIManager.KillingBookUIContainer.VillainRankingContainer;
        dara.Tap(Game.RankRow<ListItem_VillainRankingInfo>("Sora")).Expect("3", "2");
        // Rules out that tracking is refused because Dara has chosen herself; with Sora chosen,
        // her own villain state is what remains.
        Assert.NotEqual((int)dara.Hub.charUnique, villains._i32SelectedCharUnique);
        Assert.False(villains.CanTrack);
        Assert.Equal(1, villains._i32MyRankingData);
        // The player's own line beneath the list keeps the columns of the same player's line in it.
        var lines = villains.Node.AllBelow<ListItem_VillainRankingInfo>().Where(line => line.Node.IsShown).ToList();
        // Two villains in the list and Dara's own line beneath.
        Assert.Equal(3, lines.Count);
        var (listed, own) = (
            lines.First(line => line._i32arrNum >= 0).Node.AllBelow<Label>().ToList(),
            lines.Single(line => line._i32arrNum < 0).Node.AllBelow<Label>().ToList()
        );
        foreach (var (left, right) in listed.Zip(own))
            Assert.InRange(right.Node.WorldBounds.X - left.Node.WorldBounds.X, -1, 1);
    }
}
