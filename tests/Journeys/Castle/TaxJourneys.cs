/*
 * Checks that tax rates are fetched on first use: reading one sends a request and locks the screen
 * until the answer fills in all four.
 */
namespace Sorvan.Journeys;

public sealed class TaxJourneys
{
    [Fact]
    public void The_first_look_at_a_tax_rate_asks_for_all_four_and_the_answer_frees_the_screen()
    {
        using var game = Game.EnterWorld();

        // This read comes first because it triggers the request; it still yields 0. The four reads
        // after the answer must send no second CP_Tax.
        Assert.Equal(0, game.Hub.iTax_Local);
        Assert.Equal(UILock.CP_Tax, game.Hub.playerControl.uinetworkLock);
        game.WaitUntil(() => game.Hub.playerControl.uinetworkLock == UILock.None);

        Assert.Equal(
            (5, 5, 5, 5),
            (game.Hub.iTax_Local, game.Hub.i32Tax_World, game.Hub.i32DefaultTaxLocal, game.Hub.i32DefaultTaxWorld)
        );
        Assert.Single(game.Sandbox.Received<CP_Tax>());
    }
}
