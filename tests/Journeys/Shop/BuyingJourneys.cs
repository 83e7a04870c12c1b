/*
 * Covers buying by hand: choosing goods, setting a count, paying, and what happens when a limit,
 * the purse, the weight or the server says no. A deal goes from TapGoods through the key pad or
 * the counter's buttons to CloseDeal and then ConfirmDeal, and the bag and purse are read only
 * after that. The last two journeys call the price rules directly, without a world. The expected
 * sums assume a hero who starts with 500 coins, 20 health potions, 10 mana potions and one bronze
 * sword.
 */
namespace Sorvan.Journeys;

public sealed class BuyingJourneys
{
    private const int BattleTalisman = 4001;
    private const int StudyTalisman = 4003;
    private const int MarkOfHonour = 18003;

    [Fact]
    public void Ten_potions_are_bought_by_key_pad()
    {
        using var game = Game.EnterWorld();
        game.OpenShop(Npcs.Hostess).Expect("Auntie Sun").Shot("shop/tavern");
        game.TapGoods(Products.SmallHpPotion);
        // A count typed below zero is none, not the digits after its sign.
        game.Type("Count", "-3").Key(Engine.Key.Enter);
        Assert.Equal("0", game.Find<InputField>(field => field.Node.IsShown && field.Node.Name == "Count").Text);
        // The count runs 1, 17, 1, 10, and ten potions at 10 coins come to 100.
        game.PressKeys("1", "7", "Erase", "0").Expect("100").Shot("shop/key-pad");
        game.CloseDeal().Shot("shop/confirm").ConfirmDeal().Expect("UI.NPCSHOP.MESSAGE.BUY");

        Assert.Equal((30, 400), (game.CountOf(Items.SmallHpPotion), game.Hub.money));
        game.Tap("Close").ExpectBagKept();
    }

    [Fact]
    public void A_second_tap_on_the_goods_starts_the_deal_afresh()
    {
        using var game = Game.EnterWorld();
        game.OpenShop(Npcs.Smith)
            .TapGoods(Products.BronzeSword)
            .TapGoods(2)
            .TapGoods(Products.BronzeSword)
            .Shot("shop/smith");
        game.CloseDeal().ConfirmDeal();

        // Only the last tap counts: one sword for 100 coins joins the one held, and neither the
        // first sword nor the goods tapped in between are bought.
        Assert.Equal((2, 0, 400), (game.CountOf(Items.BronzeSword), game.CountOf(Items.MulberryBow), game.Hub.money));
    }

    [Fact]
    public void A_daily_limit_is_used_up_until_the_next_day()
    {
        using var game = Game.EnterWorld(hero => hero.Money = 5000);
        game.OpenShop(Npcs.Hostess).Tap("Scrolls").TapGoods(Products.DailyTalisman).CloseDeal().ConfirmDeal();
        // One of three is used up, so Max stops at the two remaining.
        game.Expect("Daily limit 1/3").TapGoods(Products.DailyTalisman).PressKeys("Max").CloseDeal().ConfirmDeal();
        Assert.Equal(3, game.CountOf(StudyTalisman));

        game.Relog().OpenShop(Npcs.Hostess).Tap("Scrolls").TapGoods(Products.DailyTalisman);
        // Once the limit is reached the key pad does not open, which its missing Erase key shows.
        game.Expect("Daily limit 3/3").ExpectNo("Erase").Shot("shop/limit");

        // Dates the purchases to yesterday in place of waiting for midnight. The count stays 3, so
        // only the date can free the limit.
        game.OnServer(player => player.Hero.Purchases[Products.DailyTalisman] = new(player.World.Today.AddDays(-1), 3));
        game.Relog().OpenShop(Npcs.Hostess).Tap("Scrolls").Expect("Daily limit 0/3");
    }

    [Fact]
    public void Goods_priced_in_diamonds_or_items_need_no_coins()
    {
        using var game = Game.EnterWorld(hero => (hero.Holding(MarkOfHonour, 20).Money, hero.Rubies) = (0, 25));
        game.OpenShop(Npcs.Hostess)
            .Tap("Scrolls")
            .TapGoods(Products.DiamondTalisman)
            .PressKeys("Max")
            .CloseDeal()
            .ConfirmDeal();
        // At 10 rubies each, 25 pay for two and leave 5.
        Assert.Equal((2, 5), (game.CountOf(BattleTalisman), game.Hub.rubies));

        // Ten are asked for, but a talisman costs 8 marks and 20 marks pay for two. That leaves 20
        // - 16 = 4 marks and brings the talismans from 2 to 4.
        game.Tap("Close")
            .OpenShop(Npcs.Quartermaster)
            .TapGoods(Products.HonourTalisman)
            .PressKeys("+10")
            .Wait(4)
            .Shot("shop/honour");
        game.CloseDeal()
            .ConfirmDeal()
            .TapItem(Items.SmallHpPotion)
            .Expect("UI.NPCSHOP.MESSAGE.CANT_SELL_BY_SPECIAL_STORE");
        Assert.Equal((4, 4), (game.CountOf(BattleTalisman), game.CountOf(MarkOfHonour)));
    }

    [Fact]
    public void The_counter_takes_as_much_as_purse_and_weight_allow()
    {
        using var game = Game.EnterWorld(hero => hero.Money = 335);
        // A mana potion costs 10, so 335 coins pay for 33 and 5 stay unused.
        game.OpenShop(Npcs.Hostess).TapGoods(Products.SmallMpPotion).Tap("Add all").Expect("330").Shot("shop/deal");
        game.Tap("Set count").Tap("+10").Shot("shop/count").Tap("UI.CONFIRM.CHECK").Tap("Add one").Expect("120");

        // Works the weight limit back from the bag, so that 0.9699 of it lies 1.55 above the
        // present weight. That leaves room for 15 potions, fewer than the 33 the purse allows, so
        // weight decides.
        game.Hub.inventoryLimitWeight = (game.Hub.GetInvenTotalWeight() + 1.55f) / 0.9699f;
        game.Tap("Add all").CloseDeal().ConfirmDeal();
        Assert.Equal(10 + 15, game.CountOf(Items.SmallMpPotion));
    }

    [Fact]
    public void A_second_tap_takes_an_entry_off_the_counter()
    {
        using var game = Game.EnterWorld();
        var entry = Target.Of<NpcShopDealListItem>(row => row.Node.SiblingIndex == 0);
        game.OpenShop(Npcs.Smith).TapGoods(Products.BronzeSword).Tap("Add one").Tap("Add one").Expect("300");
        // The first tap marks the top entry and the second removes it. Three swords become two, so
        // one held plus two makes 3, and 500 - 200 leaves 300.
        game.Tap(entry).Tap(entry).CloseDeal().ConfirmDeal();

        Assert.Equal((3, 300), (game.CountOf(Items.BronzeSword), game.Hub.money));
    }

    [Fact]
    public void A_purchase_that_is_answered_after_the_shop_has_closed_still_arrives()
    {
        using var game = Game.EnterWorld(hero => hero.Money = 5000);
        // The delay makes the answer arrive when the shop is already closed. Both the bag and the
        // daily count must still be brought up to date.
        game.Sandbox.DelayNext<CP_ShopBuy>(1);
        game.OpenShop(Npcs.Hostess).Tap("Scrolls").TapGoods(Products.DailyTalisman).CloseDeal().ConfirmDeal();
        game.Hub.PlayUIManager.AllUIOff();
        game.Wait(2);

        Assert.Equal((1, 1), (game.CountOf(StudyTalisman), game.Hub.dic_NpcShopInfo_Limit[Products.DailyTalisman]));
    }

    [Fact]
    public void A_refused_deal_stays_unless_the_merchant_is_out_of_reach()
    {
        using var game = Game.EnterWorld();
        game.Sandbox.RefuseNext<CP_ShopBuy>(13);
        game.OpenShop(Npcs.Hostess)
            .TapGoods(Products.SmallHpPotion)
            .CloseDeal()
            .ConfirmDeal()
            .Expect("(Code 13)")
            .ConfirmDeal();

        // Clearing the field takes the merchant away. The goods need no second tap because the
        // refused deal is still on the counter.
        game.ClearField()
            .CloseDeal()
            .ConfirmDeal()
            .Expect("UI.NPCSHOP.MESSAGE.LONG_RANGE_NPC")
            .ExpectNo("Sell several");
        Assert.Equal(500, game.Hub.money);
    }

    [Fact]
    public void Goods_are_described_on_request_and_the_back_key_closes_one_panel_at_a_time()
    {
        using var game = Game.EnterWorld();
        game.OpenShop(Npcs.Smith)
            .TapGoods(Products.BronzeSword)
            .Tap("Icon_Info", beside: "Mulberry Bow")
            .Shot("shop/details");

        // Each press closes just the topmost panel: first the details, with the key pad still
        // showing, then the key pad with its deal, and last the shop.
        game.Key(Key.Escape).Expect("UI.KEYPAD.COST_BUY").Key(Key.Escape).Expect("UI.NPCSHOP.DEAL.EMPTY");
        game.Key(Key.Escape).ExpectNo("Sell several");
        Assert.True(game.Hub.PlayUIManager.MainUIContainer.TopUI_SaveMode.IsShown);
    }

    /// <summary>
    /// 105 with 8 percent tax is 113.4, which rounds down to 113. A price in items stays 105.
    /// </summary>
    [Theory]
    [InlineData(ShopPriceType.TYPE_MONEY, 113)]
    [InlineData(ShopPriceType.TYPE_ITEM, 105)]
    public void The_tax_is_rounded_down_and_spares_what_is_paid_in_items(ShopPriceType type, long price) =>
        Assert.Equal(price, new _TextData_NPCShopInfo { iNPCShop_PriceType = type, iNPCShop_Price = 105 }.PriceWith(8));

    /// <summary>The starter world levies no tax, so a run under one is reckoned here.</summary>
    [Theory]
    [InlineData(1000, 100, 10, 12, 9, true)]
    [InlineData(825, 75, 10, 10, 10, false)]
    [InlineData(824, 75, 10, 10, 9, true)]
    [InlineData(40, 75, 10, 3, 0, true)]
    public void An_automatic_run_prices_one_with_the_fraction_of_its_tax(
        long money,
        int price,
        int tax,
        int need,
        int bought,
        bool cannotPay
    )
    {
        // The unit keeps its fraction: 75 with 10 percent is 82.5. So 825 pays for exactly ten,
        // while 824 pays for nine; a unit rounded down to 82 would wrongly allow ten.
        var unit = NpcShopUIContainer.TaxedUnit(new _TextData_NPCShopInfo { iNPCShop_Price = price }, tax);
        // The flag is true whenever fewer are bought than needed, and that includes buying none.
        Assert.Equal((bought, cannotPay), NpcShopUIContainer.CountWithin(money, unit, need));
    }
}
