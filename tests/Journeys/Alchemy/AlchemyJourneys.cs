namespace Sorvan.Journeys;

/// <summary>Alchemy: five pieces of equipment sealed in a crucible, kept across a relog, reloaded and transmuted.</summary>
public sealed class AlchemyJourneys
{
    private const int BronzeSword = 101;
    private const int IronSword = 102;
    private const int Sabre = 103;
    private const int Crucible = 8910;
    private const int ReloadCost = 500;

    [Fact]
    public void Sealed_matter_survives_a_relog_then_reloads_and_transmutes()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30).Holding(BronzeSword, 4).Holding(IronSword).Holding(Sabre).Holding(Crucible).Money = 5_000
        );

        game.OpenAlchemy().Expect("Alchemy", "Matter", "Possible results", "Crucibles held: 1").Shot("alchemy/window");

        foreach (var _ in Enumerable.Range(0, 3))
            game.Tap(Game.OfferedPiece(BronzeSword));
        game.Tap(Game.OfferedPiece(BronzeSword)).Expect("The matter still needs its Fine pieces: leave room for them.");
        game.Shot("alchemy/essential").Tap("UI.CONFIRM.CHECK");
        game.Tap(Game.OfferedPiece(IronSword)).Tap(Game.OfferedPiece(Sabre)).Expect("50");
        Assert.All(game.Alchemy.Array_MatterItem, unique => Assert.NotEqual(0ul, unique));
        game.Shot("alchemy/matter");

        game.Tap("Seal in the crucible").Expect("Seal these five pieces in a crucible?").Tap("UI.CONFIRM.CHECK");
        game.WaitUntil(() => !game.Alchemy.IsRevealing && game.Alchemy.List_Expectation.Count == 5, what: "the reveal");
        game.Expect("Reload the results", "23.33%", "25.00%", "5.00%").Shot("alchemy/sealed");
        var expected = game.Alchemy.List_Expectation.ToArray();
        Assert.Equal(0, game.Hub.GetItemInvenCnt(Crucible));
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

        var made = game.Alchemy.List_Expectation[0];
        game.OnServer(player => player.World.AlchemyFates.Enqueue(0));
        game.Tap("Transmute").Expect("Transmute the matter?").Tap("UI.CONFIRM.CHECK");
        game.WaitForCards().Tap("Open all").WaitForRevealEnd().Shot("alchemy/made").Tap("UI.CONFIRM.CHECK").Frames(3);

        Assert.Equal(1, game.Hub.GetItemInvenCnt(made));
        Assert.Empty(game.FromServer(player => player.Hero.AlchemyMatter));
        game.Expect("Crucibles held: 0");
        Assert.False(game.Alchemy.bMatterConfirmed);
    }
}
