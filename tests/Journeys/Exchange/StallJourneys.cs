/*
 * Plays one purchase from a ready-made save and follows it through every place it should leave a
 * trace: the buyer's purse and bag, the listings, the seller's takings on the server, the trade
 * record and the market price. The order matters, since the later screens are checked against the
 * trade made at the start. The expected figures depend on the stalls and past sales in that save.
 */
namespace Sorvan.Journeys;

public sealed class StallJourneys
{
    /// <summary>
    /// The labels below spell this price out as 2,800, so the two must be changed together.
    /// </summary>
    private const uint Price = 2_800;

    [Fact]
    public void The_veteran_buys_a_sword_from_another_seller_and_finds_it_in_the_records_and_the_prices()
    {
        using var game = Game.PlayReadyMade("Veteran");
        // Read before the purchase, so the check does not depend on how many rubies the save
        // holds.
        var rubies = game.Hub.rubies;

        game.Tap("Menu").Tap("UI.MENU.EXCHANGE").Frames(5).Tap("UI.ITEM.WEAPON").Tap("SYSTEM.ITEM.SWORD").Wait(3.5f);
        game.Expect("Iron Sword", "Officer's Sabre", "Moonlight Blade", "1,200").Shot("exchange/stalls");
        game.Tap("Iron Sword").Frames(5).Expect("+3 Iron Sword", "+0 Iron Sword").Shot("exchange/stall-levels");
        game.Tap("+3 Iron Sword").Frames(5).Expect("2,800", "3,100").Shot("exchange/stall-listings");
        game.Tap("2,800").Frames(5).Tap("UI.EXCHANGE.BUY").Confirm().Frames(5);
        game.Expect("UI.NETWORK_PROCESS.EXCHANGE_PROCESS.RECEIVE").Shot("exchange/stall-bought");
        Assert.Equal(rubies - (int)Price, game.Hub.rubies);
        Assert.Contains(game.Hub.inventoryItems.Values, item => item is { index: Items.IronSword, reinforcement: 3 });
        // Only the bought listing goes; the dearer sword of the same level stays on the market.
        game.ExpectNo("2,800").Expect("3,100");

        // The newest sale is taken to be this purchase, and its seller is not known beforehand. A
        // seller with no takings counts as zero.
        var (seller, paid, gone) = game.FromServer(player =>
        {
            var sale = player.World.Saved.Sales.Last();
            return (
                sale.Seller,
                player.World.Saved.TraderTakings.GetValueOrDefault(sale.Seller),
                !player.World.Saved.Listings.Exists(listing => listing.Seller == sale.Seller && listing.Price == Price)
            );
        });
        // The buyer pays in full and the seller bears the five per cent: 2800 - 140 = 2660. The
        // sum holds only if this seller had no takings before.
        Assert.Equal((Price - Price * 5 / 100, true), ((uint)paid, gone));
        // The champion of the account is in a scripted guild, and keeps no stall for all that.
        Assert.Null(game.FromServer(player => player.World.FindHero(seller)));
        // No listing may belong to a hero of this world, which widens the check on the one seller
        // to every stall.
        Assert.False(
            game.FromServer(player =>
                player.World.Saved.Listings.Exists(l => player.World.FindHero(l.Seller) is not null)
            )
        );

        // The toast of the purchase has faded by the time the records are read.
        game.Wait(6.5f)
            .Tap("UI.EXCHANGE.TAB.RECORD")
            .Frames(5)
            .Expect("UI.EXCHANGE.BUY", "Iron Sword", "Trades: 1", "2,800");
        game.Shot("exchange/stall-record");
        var record = Assert.Single(game.Hub.PlayUIManager.ExchangeUIContainer.ExchangeRecordUICon.Records);
        Assert.Equal(
            (Items.IronSword, 3, 2_800, true),
            (record.ItemID, record.ItemUp, record.i32SellPrice, record.Bought)
        );

        // The market's price counts the trades made before the veteran came as well as his own.
        game.Tap("UI.EXCHANGE.TAB.PRICE").Type("PriceSearch", "Iron Sword").Tap("PriceSearchButton").Frames(5);
        game.Tap("PriceLevel").Tap("+3").Wait(5).Tap("UI.EXCHANGE.MARKET_PRICE.SEARCH").Frames(8);
        // Seven sales are this purchase and six earlier ones from the save.
        game.Expect("+3 Iron Sword", "Sales: 7", "3,100").Shot("exchange/stall-prices");
        // The lock must be free again once the last answer is in, or the player could not go on.
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
    }
}
