/*
 * Plays the cash shop as a player would use it: buying for gems and coins, emptying the locker,
 * claiming a bonus, hiding recommendations, dying with the shop open and moving to another server.
 * The journeys drive the client by its visible text, with Frames or Expect between steps to let
 * windows and replies settle. Several of them log in again before their last checks, so that what
 * was bought, claimed or hidden is shown to outlast the session. Amounts are checked against a
 * shopper who starts with 5,000 rubies and 1,000,000 coins.
 */
namespace Sorvan.Journeys;

public sealed class CashShopJourneys
{
    private const int StrongHpPotion = 10003;
    private const int HerbalTonic = 10001;
    private const int GinsengTonic = 10002;
    private const int EnchantStone = 12001;
    private const int Reedwind = 2;

    [Fact]
    public void Products_bought_for_gems_and_coins_wait_in_the_locker_then_go_to_the_bag()
    {
        using var game = Game.EnterAsShopper();
        game.Tap("Menu").Tap("UI.MENU.CASH_SHOP").Frames(5);
        game.Expect("A gift for a budding smith").Shot("cashshop/recommended");
        game.Tap("UI.CASH_SHOP.RECOMMEND.HIDE_TODAY").Frames(2);
        // Hiding a card for the day leaves the other cards to come, so the rest are passed one at
        // a time until the shop beneath is free.
        while (game.Hub.PlayUIManager._RecommendProductUIContainer.IsOpen)
            game.Tap("UI.CASH_SHOP.RECOMMEND.NEXT").Frames(2);

        game.Tap("General").Expect("Healer's Satchel").Expect("-20").Shot("cashshop/general");
        game.Tap("Healer's Satchel").Frames(3).Expect("Wild Ginseng Elixir").Shot("cashshop/buy-for-gems");
        game.ConfirmPurchase()
            .Expect("UI.CASH_SHOP.LOCKER.GAIN_ALL")
            .Expect("Healer's Satchel")
            .Shot("cashshop/locker");
        // The satchel costs 30 of the 5,000 rubies, and they are taken at the purchase, before
        // anything leaves the locker.
        Assert.Equal(4970, game.Hub.rubies);

        game.Tap("UI.CASH_SHOP.LOCKER.GAIN").Expect("Taken out of the locker.").Expect("Your locker is empty.");
        // The goods reach the bag with the locker's gain button, not with the purchase itself.
        Assert.Equal(100, game.CountOf(StrongHpPotion));
        game.Tap("Close").Frames(2);

        game.Tap("Featured").Tap("Festival").Tap("Festival Pouches").Frames(3).ConfirmPurchase().Frames(3);
        // The pouches are paid for in coins, 50,000 of 1,000,000, and leave the rubies at 4,970.
        Assert.Equal(950_000, game.Hub.money);
        game.Expect("Festival Pouches").Tap("UI.CASH_SHOP.LOCKER.GAIN_ALL").Expect("Your locker is empty.");

        game.Relog().OpenCashShop().Tap("General").Expect("Healer's Satchel");
        Assert.Equal((100, 4970, 950_000), (game.CountOf(StrongHpPotion), game.Hub.rubies, game.Hub.money));
        // The badge stands for goods waiting in the locker. Both purchases were taken out, so a
        // fresh login must not light it.
        Assert.False(game.Hub.PlayUIManager.BadgeManager.Image_Badge_CashShopLocker.Active);
    }

    [Fact]
    public void A_coin_bundle_buys_several_products_in_one_chain()
    {
        using var game = Game.EnterAsShopper();
        // The counts are read first and the checks below look at the increase, so the journey does
        // not depend on what the shopper already carries.
        var (tonics, ginseng) = (game.CountOf(HerbalTonic), game.CountOf(GinsengTonic));
        game.OpenCashShop().Tap("UI.CASH_SHOP.GOLD_BUNDLE").Expect("Crate of Tonics").Shot("cashshop/gold-bundle");
        game.Tap("Icon_Plus", beside: "Crate of Tonics").Tap("Icon_Plus", beside: "Crate of Tonics");
        game.Tap("UI.CASH_SHOP.GOLD_BUNDLE.MAX", beside: "Crate of Ginseng").Expect("5 / 5").Expect("110,000");
        game.Shot("cashshop/gold-bundle-chosen").Tap("UI.CASH_SHOP.GOLD_BUNDLE.BUY").Frames(10);

        // Both crates hold 20: two crates of tonics give 40 and the five of ginseng that MAX chose
        // give 100.
        Assert.Equal((tonics + 40, ginseng + 100), (game.CountOf(HerbalTonic), game.CountOf(GinsengTonic)));
        // The 110,000 shown before buying is the price of the whole selection, so 1,000,000 falls
        // to 890,000 once.
        Assert.Equal(890_000, game.Hub.money);
        Assert.False(game.CashShop.CashShopGoldBundleUIContainer.IsOpen);
        game.Tap("Close").Frames(2);

        // Nothing is chosen after this login, so "5 / 5" now reports the purchases that the server
        // remembers.
        game.Relog().OpenCashShop().Tap("UI.CASH_SHOP.GOLD_BUNDLE").Expect("5 / 5");
        Assert.Equal(
            (tonics + 40, ginseng + 100, 890_000),
            (game.CountOf(HerbalTonic), game.CountOf(GinsengTonic), game.Hub.money)
        );
    }

    [Fact]
    public void A_purchase_bonus_is_claimed_once_its_products_are_bought()
    {
        using var game = Game.EnterAsShopper();
        game.OpenCashShop().Tap("General").Tap("Healer's Satchel").Frames(3).ConfirmPurchase().Tap("Close").Frames(2);
        game.Tap("Featured").Tap("Popular").Tap("Adventurer's Package").Frames(3);
        // The bonus asks for two products. The satchel is already bought and reads (1/1), while
        // the package about to be confirmed still reads (0/1).
        game.Shot("cashshop/bonus-waiting").Expect("(0/1)").Expect("(1/1)").ConfirmPurchase().Tap("Close").Frames(2);

        game.Tap("Featured").Tap("Popular").Tap("Adventurer's Package").Frames(3).Expect("(1/1)");
        game.Tap("UI.PANEL_CONFIRM.CASH_BUNUS.RECEIVE").Expect("Claim this bonus?").Shot("cashshop/bonus-claim");
        // The panel and the question over it carry the same button text, so the tap is tied to the
        // question by the words beside it.
        game.Tap("UI.PANEL_CONFIRM.CASH_BUNUS.RECEIVE", beside: "Claim this bonus?").Frames(5);
        game.Expect("You have received the bonus item.").Expect("Adventurer's Reward");
        game.Tap("UI.CASH_SHOP.LOCKER.GAIN_ALL").Expect("Your locker is empty.");
        // Counted after the locker was emptied, so the check after the login catches a bonus that
        // is lost or given twice.
        var stones = game.CountOf(EnchantStone);

        game.Relog().OpenCashShop().Tap("Featured").Tap("Popular").Tap("Adventurer's Package").Frames(3);
        game.Expect("UI.PANEL_CONFIRM.CASH_BUNUS.COMPLETE").Shot("cashshop/bonus-complete");
        Assert.Equal(stones, game.CountOf(EnchantStone));
    }

    [Fact]
    public void A_hidden_package_group_stays_hidden_for_the_day()
    {
        using var game = Game.EnterAsShopper();
        game.Tap("Menu").Tap("UI.MENU.CASH_SHOP").Frames(5).Expect("A gift for a budding smith");
        game.Tap("UI.CASH_SHOP.RECOMMEND.HIDE_TODAY").Frames(2);
        // The container stays open because another card follows the hidden one. The first Escape
        // then closes the cards and the second the shop.
        Assert.True(game.Hub.PlayUIManager._RecommendProductUIContainer.IsOpen);
        game.Key(Key.Escape).Frames(2);
        Assert.False(game.Hub.PlayUIManager._RecommendProductUIContainer.IsOpen);
        game.Key(Key.Escape).Frames(2);
        Assert.False(game.CashShop.IsOpen);

        game.Relog().Tap("Menu").Tap("UI.MENU.CASH_SHOP").Frames(5);
        // The hidden card stays away after a login while the container opens all the same: hiding
        // applies to one package group, not to recommendations as a whole.
        game.ExpectNo("A gift for a budding smith");
        Assert.True(game.Hub.PlayUIManager._RecommendProductUIContainer.IsOpen);
    }

    [Fact]
    public void A_fall_in_the_shop_takes_its_package_cards_away_with_it()
    {
        // This journey needs a place where a wolf can kill the hero, so it starts in the fields
        // and not as a shopper.
        using var game = Game.EnterWorld(hero => hero.AtLevel(20).At(Maps.Fields));
        game.Tap("Menu").Tap("UI.MENU.CASH_SHOP").Frames(5).Expect("A gift for a budding smith");

        game.DieTo(game.Spawn(Npcs.Wolf)).Expect("You have fallen");
        Assert.False(game.CashShop.IsOpen);
        Assert.False(game.Hub.PlayUIManager._RecommendProductUIContainer.IsOpen);

        game.Tap("Return to town").Frames(3).WaitForArrival();
        // Opening the bag proves that no leftover card lies over the screen and swallows the taps.
        game.Tap("Bag").Expect("UI.INVEN.TITLE");
    }

    [Fact]
    public void A_hero_moved_to_another_server_is_played_there()
    {
        using var game = Game.EnterAsShopper();
        game.OpenCashShop().Tap("Server move").Expect("Move to Reedwind").Shot("cashshop/server-move");
        game.Tap("Move to Reedwind").Expect("Free hero slots: 6").Shot("cashshop/server-move-panel");
        // The panel lists eight conditions for a move, and this hero meets them all.
        Assert.Equal(8, game.Screen.Labels.Count(label => label.PlainText == "Met"));
        game.Tap("UI.SERVER_CHANGE.NEXT").Expect("Before you move").ConfirmNotice();
        game.Expect("A move cannot be undone.").ConfirmNotice().Frames(5).Shot("cashshop/server-move-buy");
        game.ConfirmPurchase().Expect("Your hero has moved.");
        // The purse is read while the notice is still up, after the move was paid for and before
        // the hero leaves this server, to be compared with the purse on the new one.
        var (gems, coins) = (game.Hub.rubies, game.Hub.money);
        game.ConfirmNotice().Frames(30);

        var hero = game.Hub.charUnique;
        // The saved world is asked directly, so the move is proved before the hero enters again.
        Assert.Equal(
            Reedwind,
            game.Sandbox.Run(world => world.Saved.Heroes.Single(saved => saved.Unique == hero).Server)
        );
        game.PlayAfterServerMove(hero);
        // The second pair checks that the move cost 1,000 of the 5,000 rubies; the last two check
        // that the rest of the purse came along.
        Assert.Equal((Reedwind, 4000, gems, coins), (game.Hub.myChannel, gems, game.Hub.rubies, game.Hub.money));
        game.OpenCashShop().Tap("General").Expect("Healer's Satchel");
    }

    [Fact]
    public void Every_product_of_every_tab_shows_its_picture()
    {
        using var game = Game.EnterAsShopper();
        game.OpenCashShop();
        foreach (var tab in new[] { "Featured", "General", "Packages", "Growth", "Mileage", "Server move" })
        {
            game.Tap(tab).Frames(2);
            AssertPictured(game, tab);
            AssertWordedInEnglish(game, tab);
            // The names are copied into a list first, because the taps in the loop change the very
            // screen that the query reads.
            foreach (var inner in game.Screen.All<CashShopInnerTab>().Select(button => button.Text).ToList())
            {
                // The main tab is tapped again so that each inner tab is reached from the same
                // starting point, whatever the previous round left open.
                game.Tap(tab).Frames(2).Tap(inner).Frames(2);
                AssertPictured(game, $"{tab}/{inner}");
            }
        }
    }

    /// <summary>The shop speaks the player's language on every tab: its tab names too.</summary>
    private static void AssertWordedInEnglish(Game game, string tab) =>
        Assert.Empty(
            game.Screen.Labels.Where(label => label.PlainText.Any(letter => letter is >= '\uAC00' and <= '\uD7A3'))
                .Select(label => $"{tab}: {label.PlainText}")
        );

    /// <summary>
    /// Rows without a picture are turned into text such as "General: 1", tab and product index, so
    /// that a failure names the products to look at.
    /// </summary>
    private static void AssertPictured(Game game, string tab) =>
        Assert.Empty(
            game.Screen.All<ListItem_CashShop>().Where(row => row.Picture == "").Select(row => $"{tab}: {row.Index}")
        );
}
