/*
 * Plays the cash shop's awkward paths: a product withdrawn mid-run, a discount that runs out on
 * screen, steps bought out of order, a refused payment and a full bag, besides the gem count's
 * shortcut and a sold-out bonus. Each journey enters a game of its own as a shopper, taps through
 * the client by the text it shows, then checks the screen and the client's state. Server replies
 * are staged on game.Sandbox with RefuseNext or AnswerNext, and this must come before the tap that
 * sends the matching request.
 */
namespace Sorvan.Journeys;

public sealed class CashShopAwkwardJourneys
{
    private const int HealersSatchel = 1;
    private const int CrateOfTonics = 103;
    /// <summary>
    /// The refusal codes share the number 3 but not a meaning: each is passed to RefuseNext for a
    /// different request, and the message that the player reads depends on that request.
    /// </summary>
    private const int Withdrawn = 3;
    private const int CannotPay = 3;
    private const int BagFull = 3;
    private const int StrongHpPotion = 10003;
    private const int AdventurersPackage = 21;

    [Fact]
    public void A_product_withdrawn_during_a_coin_bundle_ends_the_run_and_stays_disabled()
    {
        using var game = Game.EnterAsShopper();
        game.OpenCashShop().Tap("UI.CASH_SHOP.GOLD_BUNDLE").Tap("Icon_Plus", beside: "Crate of Tonics");
        game.Tap("Icon_Plus", beside: "Crate of Pine Tea");
        // The run asks for confirmation before it buys, so a refusal here stops it while two
        // products are still chosen.
        game.Sandbox.RefuseNext<CP_Cash_Confirm>(Withdrawn);
        game.Tap("UI.CASH_SHOP.GOLD_BUNDLE.BUY").Expect("This product is no longer sold.").Shot("cashshop/withdrawn");
        game.ConfirmNotice();

        Assert.False(game.CashShop.CashShopGoldBundleUIContainer.IsOpen);
        Assert.Equal([CrateOfTonics], game.CashShop.list_CancelCashItem);
        // No purchase was sent for either crate: the refusal of the first ends the run, and the
        // tea is not tried after it.
        Assert.Empty(game.Sandbox.Received<CP_BuyCashShop>());
        game.Tap("General");
        Assert.True(game.Find<ListItem_CashShop>(row => row.Index == CrateOfTonics).IsDisabled);
    }

    [Fact]
    public void A_discount_that_ends_on_screen_gives_back_the_normal_price_and_closes_the_purchase()
    {
        using var game = Game.EnterAsShopper();
        // The end is set on the server's clock, 5 ahead of now, so that the screen can be opened
        // and read before it passes. The later wait of 6 carries the game beyond it.
        var end = game.FromServer(player => player.World.Timestamp) + 5;
        game.Sandbox.AnswerNext<CP_CashShopInfo>(
            new SP_CashShopInfo
            {
                CashShopInfo_Sale =
                [
                    new()
                    {
                        // A sale of 50 takes the satchel from 30 to 15, which is why the tab must
                        // show both "-50" and "15".
                        CSIDX = HealersSatchel,
                        byVar = 50,
                        uSaleEndTimestamp = end,
                    },
                ],
                iMileage = 5000,
            }
        );
        game.OpenCashShop().Tap("General").Expect("-50").Expect("15");
        game.Tap("Healer's Satchel").Frames(3).Expect("Discount ends in", "left").Shot("cashshop/discount-ending");
        game.Wait(6).Expect("The discount has ended.");
        Assert.False(game.Hub.PlayUIManager.ConfirmManager2.Button_Confirm.Interactable);
        // A change of the count refreshes the purchase panel, and that must not bring the confirm
        // button back to life.
        game.Tap("Icon_Plus", beside: "UI.CONFIRM2.CASH_SHOP.COUNT").Frames(2);
        Assert.False(game.Hub.PlayUIManager.ConfirmManager2.Button_Confirm.Interactable);
        game.Tap("UI.CONFIRM.CANCEL").Frames(2);

        var row = game.Find<ListItem_CashShop>(shown => shown.Index == HealersSatchel);
        // The row returns to its price of 30 with no sale text, and it stays enabled: the end of a
        // discount closes the open purchase, not the product.
        Assert.Equal(("30", "", false), (row.PriceText, row.SaleText, row.IsDisabled));
        game.Shot("cashshop/discount-ended");
    }

    [Fact]
    public void A_step_package_opens_its_next_step_once_the_step_before_is_bought()
    {
        using var game = Game.EnterAsShopper();
        game.OpenCashShop().Tap("Packages").Expect("Road\nSupplies").Shot("cashshop/step-packages");
        // Each package's name, on the two lines that the table gives it, stands inside its button with room round it.
        var packages = game.Screen.All<CashShopInnerTab>().Where(button => button.Node.IsShown).ToList();
        Assert.Equal(["Road\nSupplies", "Smith's\nRoad"], packages.Select(button => button.Text));
        foreach (var button in packages)
        {
            // Single fails the test if the button draws its text in no label or in several, so the
            // measurement below belongs to the one name.
            var name = button.Node.AllBelow<Label>().Single(label => label.Text == button.Text).Arranged;
            // A scale of 1 means that the name was not shrunk to fit, and the height must leave
            // one Theme.Unit above it and one below.
            Assert.True(
                name.Scale == 1 && name.Size.Y + 2 * Theme.Unit <= button.Node.Rect.Height,
                $"{button.Text} takes {name.Size.Y} at {name.Scale} of a button {button.Node.Rect.Height} high"
            );
        }
        game.Tap("Road\nSupplies").Expect("STEP 1", "STEP 2", "STEP 3");
        game.Shot("cashshop/steps");
        // The third step is tried while the first is still unbought. The client turns it down by
        // itself, as the empty list of purchase requests shows further down.
        game.Tap("Road Supplies III").Frames(3).ConfirmPurchase().Expect("Buy the step before this one first.");
        game.ConfirmNotice().Frames(2);
        Assert.Empty(game.Sandbox.Received<CP_BuyCashShop>());

        game.Tap("Road Supplies I").Frames(3).ConfirmPurchase().Tap("Close").Frames(2);
        var second = game.Find<ListItem_CashShop>(row => row.Index == 32);
        var first = game.Find<ListItem_CashShop>(row => row.Index == 31);
        // Buying step one (31) disables its own row and frees step two (32).
        Assert.True(first.IsDisabled);
        Assert.False(second.IsDisabled);
        game.Shot("cashshop/steps-bought");

        game.Relog().OpenCashShop().Tap("Packages").Tap("Road\nSupplies");
        // A new login still shows the first step as bought, so the state does not live in the open
        // window alone.
        Assert.True(game.Find<ListItem_CashShop>(row => row.Index == 31).IsDisabled);
    }

    [Fact]
    public void A_refused_purchase_says_why_and_leaves_the_tab_as_it_was()
    {
        using var game = Game.EnterAsShopper();
        game.OpenCashShop().Tap("General").Tap("Healer's Satchel").Frames(3);
        game.Sandbox.RefuseNext<CP_BuyCashShop>(CannotPay);
        game.ConfirmPurchase().Expect("You cannot pay for that.").Shot("cashshop/refused").ConfirmNotice();

        game.Expect("Healer's Satchel", "Crate of Tonics");
        // Neither side of the trade may move: the shopper keeps the opening 5,000 rubies and gets
        // no potions.
        Assert.Equal(5000, game.Hub.rubies);
        Assert.Equal(0, game.CountOf(StrongHpPotion));
    }

    [Fact]
    public void The_gem_count_opens_the_shop_at_its_currency_page()
    {
        using var game = Game.EnterAsShopper();
        game.Tap("Rubies").Frames(5);
        // Recommendation cards can lie over the shop, one after another, so they are stepped
        // through until their container closes.
        while (game.Hub.PlayUIManager._RecommendProductUIContainer.IsOpen)
            game.Tap("UI.CASH_SHOP.RECOMMEND.NEXT").Frames(2);
        game.Expect("Pile of Coins").Shot("cashshop/currency");
        Assert.Equal((1, 6), (game.CashShop._MainTab, game.CashShop._InnerTab));
        var shop = game.CashShop;
        // Tabs are looked up by name and a name without a tab gives -1. The Korean word at the end
        // gets -1 too, although the Popular constant finds tab 3.
        Assert.Equal(
            [6, 0, 2, -1, 9, 3, -1],
            [
                shop.GetMainTabIndex(CashShopTabNames.ServerMove),
                shop.GetMainTabIndex(CashShopTabNames.Featured),
                shop.GetMainTabIndex(CashShopTabNames.Packages),
                shop.GetMainTabIndex(CashShopTabNames.EventCoin),
                shop.GetInnerTabIndex(CashShopTabNames.StepPackages),
                shop.GetInnerTabIndex(CashShopTabNames.Popular),
                shop.GetInnerTabIndex("인기"),
            ]
        );

        game.Tap("Pile of Coins").Frames(3).ConfirmPurchase();
        // The coins cost 100 rubies, 5,000 down to 4,900, and the purse ends at 2,000,000.
        Assert.Equal((4900, 2_000_000L), (game.Hub.rubies, game.Hub.money));
    }

    [Fact]
    public void A_full_bag_keeps_the_locker_as_it_was()
    {
        using var game = Game.EnterAsShopper();
        game.OpenCashShop().Tap("General").Tap("Healer's Satchel").Frames(3).ConfirmPurchase();
        game.Sandbox.RefuseNext<CP_CashShopLockerOut>(BagFull);
        game.Tap("UI.CASH_SHOP.LOCKER.GAIN_ALL").Expect("There is not enough room in your bag.").ConfirmNotice();

        game.Expect("Healer's Satchel", "UI.CASH_SHOP.LOCKER.GAIN_ALL").Shot("cashshop/locker-bag-full");
        // The entry must survive in the client's own locker as well as on the screen, or a second
        // attempt would have nothing to take out.
        Assert.Single(game.CashShop.CashShopLockerUIContainer.dicCashShopLocker);
        game.Tap("Close").Frames(2).Tap("Utility").Expect("Fine Equipment Chest").Shot("cashshop/utility");
    }

    [Fact]
    public void A_bought_out_product_still_shows_its_bonus()
    {
        using var game = Game.EnterAsShopper();
        game.OpenCashShop().Tap("Featured").Tap("Popular");
        // Three purchases reach the product's limit. Each one ends in the locker, so the loop
        // closes it and walks back to the Popular tab for the next.
        for (var bought = 0; bought < 3; bought++)
            game.Tap("Adventurer's Package")
                .Frames(3)
                .ConfirmPurchase()
                .Tap("Close")
                .Frames(2)
                .Tap("Featured")
                .Tap("Popular");
        Assert.True(game.Find<ListItem_CashShop>(row => row.Index == AdventurersPackage).IsDisabled);

        // The row is disabled by now, so its bonus is opened through the gift icon. "(3/1)" counts
        // three packages bought where one is needed, and "(0/1)" is the Healer's Satchel, which
        // this shopper has not bought.
        game.Tap("Icon_Gift").Frames(3).Expect("UI.PANEL_CONFIRM.CASH_BUNUS.INFO", "(3/1)", "(0/1)");
        game.Shot("cashshop/bonus-sold-out").Key(Key.Escape).Frames(2);
        Assert.False(game.Hub.PlayUIManager.ConfirmManager2.IsOpen);
    }
}
