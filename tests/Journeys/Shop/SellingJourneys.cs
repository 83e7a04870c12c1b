/*
 * Each test enters a fresh world, opens a merchant's shop, sells through taps and key presses,
 * then compares the bag and the money held in the client's hub. Single sales go through CloseDeal
 * and ConfirmDeal, while bundles go through "Sell several", a tick and "Sell ticked". The expected
 * sums build on a purse that starts at 500 coins.
 */
namespace Sorvan.Journeys;

public sealed class SellingJourneys
{
    private const int HempHat = 22702;
    private const int Tusk = 7501;
    private const int EmberPelt = 7007;

    [Fact]
    public void Part_of_a_stack_is_sold_and_then_the_rest()
    {
        using var game = Game.EnterWorld();
        // "Clear" empties the count before 4 is typed. Four potions leave 16 of 20 and bring 8
        // coins, 2 apiece, so 500 becomes 508.
        game.OpenShop(Npcs.Hostess).TapItem(Items.SmallHpPotion).PressKeys("Clear", "4").Shot("shop/selling");
        game.CloseDeal().ConfirmDeal().Expect("UI.NPCSHOP.MESSAGE.SELL");
        Assert.Equal((16, 508), (game.CountOf(Items.SmallHpPotion), game.Hub.money));

        game.TapItem(Items.SmallHpPotion).Tap("Add all").CloseDeal().ConfirmDeal();
        Assert.False(game.Hub.CheckInvenItem(Items.SmallHpPotion));
        game.ExpectBagKept();
    }

    [Fact]
    public void An_enchanted_item_is_asked_about_twice_and_leaves_even_if_the_shop_has_closed()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Items.IronSword, enchant: 1));
        // The sale request is held back so that the shop can be closed below while it is still on
        // its way; this must be set before the deal is confirmed.
        game.Sandbox.DelayNext<CP_ShopSell>(1);
        game.OpenShop(Npcs.Smith)
            .TapItem(Items.IronSword)
            .Expect("+1 ")
            .CloseDeal()
            .ConfirmDeal()
            .Expect("Sell it anyway?");
        // The first confirmation only raises the second question, so no request may have reached
        // the server yet.
        Assert.Empty(game.Sandbox.Received<CP_ShopSell>());

        game.ConfirmDeal().Hub.PlayUIManager.AllUIOff();
        Assert.Equal(0, game.Wait(2).CountOf(Items.IronSword));
    }

    [Fact]
    public void A_grade_is_sold_in_a_bundle_while_what_is_worn_or_locked_stays()
    {
        // The locked bow lies far down the bag, where its slot has never been drawn.
        using var game = Game.EnterWorld(hero =>
        {
            hero.Holding(Items.IronSword).Holding(Items.RattanShield, 2).Holding(HempHat, 50);
            hero.Add(Items.MulberryBow).Single().IsLocked = true;
        });
        // The 52 ticked pieces are 50 hats and 2 shields; the swords and the locked bow are not
        // among them. Tapping the shield then takes one piece off, which is why one shield remains
        // after the sale.
        game.OpenShop(Npcs.Smith).Tap("Sell several").Tap("UI.INVEN.EQUIPITEM.NORMAL").Expect("(52)");
        game.TapItem(Items.RattanShield).Expect("(51)").Shot("shop/bundle").Tap("Sell ticked").ConfirmDeal();

        int[] counted = [HempHat, Items.RattanShield, Items.MulberryBow, Items.IronSword, Items.BronzeSword];
        Assert.Equal([0, 1, 1, 1, 1], counted.Select(game.CountOf));
        Assert.True(game.Hub.money > 500);
        game.ExpectNo("Sell ticked").ExpectBagKept();
    }

    [Fact]
    public void A_bundle_may_be_worth_more_than_32_bits_hold()
    {
        using var game = Game.EnterWorld(hero => hero.EmptyHanded().Add(EmberPelt).Single().Count = 5_000_000);
        // 5,000,000 pelts at 500 coins make 2,500,000,000, above the 2,147,483,647 that a signed
        // 32-bit integer can hold.
        game.OpenShop(Npcs.Smith).Tap("Sell several").TapItem(EmberPelt).Tap("Sell ticked").Expect("2,500,000,000");
        game.ConfirmDeal().Expect("Sell them anyway?").ConfirmDeal();

        Assert.Equal(2_500_000_500, game.Hub.money);
    }

    [Fact]
    public void The_collection_bag_sells_singly_and_by_grade()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Tusk, 5));
        game.OpenShop(Npcs.Smith).Tap("UI.INVEN.TAB.SUJIB").Expect("1/200").TapItem(Tusk).CloseDeal().ConfirmDeal();
        Assert.Equal(4, game.CountOf(Tusk));

        game.Tap("Sell several").Tap("UI.INVEN.ITEM.NORMAL").Expect("0/200").Tap("Sell ticked").ConfirmDeal();
        // Five tusks at 5 coins each bring 25 over the two sales, one singly and four by grade.
        Assert.Equal((0, 525), (game.CountOf(Tusk), game.Hub.money));
    }
}
