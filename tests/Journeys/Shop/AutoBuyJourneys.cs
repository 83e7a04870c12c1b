/*
 * Covers the list of goods to keep in stock, and the runs that buy what is missing from it. The
 * first journeys tap the shop's own buttons. The later ones let a schedule, or BeginRun in its
 * place, start the run, which then confirms its own deal and reports to the server. Report reads
 * that outcome back. The sums rest on the starting hero: 500 coins, 20 health and 10 mana potions,
 * each potion costing 10.
 */
namespace Sorvan.Journeys;

public sealed class AutoBuyJourneys
{
    /// <summary>
    /// Cast to int constants so that Report can match them as patterns against i32Type.
    /// </summary>
    private const int Succeeded = (int)ENUM_USER_SCHEDULE_PROCESS_TYPE.SUCCESS_SHOP_BUY;
    private const int Stopped = (int)ENUM_USER_SCHEDULE_PROCESS_TYPE.STOP;

    [Fact]
    public void A_saved_list_tops_the_bag_up_after_a_relog()
    {
        using var game = Game.EnterWorld();
        game.OpenShop(Npcs.Hostess).Tap("Edit list");
        // A count typed below zero is none: the three taps below make thirty.
        game.Type(((Target)"Count").Beside("Herbal Tonic"), "-3").Key(Engine.Key.Enter);
        game.Tap("+10", beside: "Herbal Tonic").Tap("+10", beside: "Herbal Tonic").Tap("+10", beside: "Herbal Tonic");
        game.Tap("Icon_Plus", beside: "Ginseng Tonic").Shot("shop/auto-list").Tap("Save list").Frames(3);

        // The list wants 30 health potions and 20 are held, so ten cost 100. The other tonic adds
        // 40, which makes 140 and leaves 360.
        game.Relog().OpenShop(Npcs.Hostess).Tap("Auto-buy").Expect("140").Shot("shop/auto-buy").ConfirmDeal();
        Assert.Equal((30, 360), (game.CountOf(Items.SmallHpPotion), game.Hub.money));
        // The bag now matches the list, so a second run finds nothing to buy.
        game.Tap("Auto-buy").Expect("already stocked", "UI.NPCSHOP.MESSAGE.REGISTER_BUY");
    }

    [Fact]
    public void Turning_to_selling_drops_the_edits()
    {
        using var game = Game.EnterWorld(hero => hero.Restocking(Products.SmallHpPotion, 25));
        // The edit raises 25 to 35, and tapping an item in the bag turns the shop to selling.
        // Saving afterwards must write the old 25.
        game.OpenShop(Npcs.Hostess).Tap("Edit list").Tap("+10", beside: "Herbal Tonic").TapItem(Items.SmallMpPotion);
        game.Tap("Edit list").Tap("Save list").Frames(3);

        Assert.Equal(25, game.FromServer(player => player.Hero.AutoBuys.Single().Value));
    }

    [Fact]
    public void A_run_buys_what_the_purse_allows_in_the_order_of_the_list()
    {
        using var game = Game.EnterWorld(hero =>
            hero.Restocking(Products.SmallHpPotion, 50).Restocking(Products.SmallMpPotion, 50)
        );
        game.OpenShop(Npcs.Hostess).Tap("Auto-buy").Expect("cannot pay for the whole list").ConfirmDeal();

        // The first entry takes 30 potions for 300 coins. The 200 left pay for 20 of the 40 mana
        // potions missing, so 10 + 20 = 30 are held.
        Assert.Equal(
            (50, 30, 0),
            (game.CountOf(Items.SmallHpPotion), game.CountOf(Items.SmallMpPotion), game.Hub.money)
        );
    }

    [Fact]
    public void The_schedule_fetches_potions_by_itself_and_goes_on_to_hunt()
    {
        const int FieldsGround = 1;
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran().Restocking(Products.SmallHpPotion, 50).Schedule.Entries =
            [
                new() { Ground = FieldsGround, Seconds = 3600 },
            ];
            hero.Schedule.Options[(int)ENUM_USER_SCHEDULE_OPTION_TYPE.ENUM_USER_SCHEDULE_OPTION3_AUTO_BUY] = 1;
            // With no potion left in the bag and this one set as the main potion, the schedule has
            // a reason to visit the shop before hunting.
            hero.Bag.RemoveAll(item => item.Index == Items.SmallHpPotion);
            hero.MainPotions[0] = Items.SmallHpPotion;
        });
        game.Tap("Menu").Tap("UI.MENU.SCHEDULE").Frames(3).Tap("UI.SCHEDULE.START");
        game.WaitUntil(() => game.Sees("UI.NPCSHOP.CONFIRM.BUY"), seconds: 30).Shot("shop/scheduled");
        // Reaching the fields with the shop gone shows that the run closed its window by itself.
        game.WaitUntil(() => game.Hub.MyMapIndex == Maps.Fields, seconds: 30).WaitForArrival().ExpectNo("Sell several");

        Assert.Equal((50, true), (game.CountOf(Items.SmallHpPotion), game.Hub._bIsRunningSchedule));
    }

    /// <summary>
    /// With 20 held, 30 wanted means ten for 100 coins. Wanting 20 buys nothing and still counts as
    /// success. Five coins do not pay for one potion, and a refused purchase adds none, so both of
    /// those stop at 20.
    /// </summary>
    [Theory]
    [InlineData(30, 500, false, 30, Succeeded)]
    [InlineData(20, 500, false, 20, Succeeded)]
    [InlineData(30, 5, false, 20, Stopped)]
    [InlineData(30, 500, true, 20, Stopped)]
    public void A_scheduled_run_reports_what_happened(int wanted, int coins, bool isRefused, int held, int report)
    {
        using var game = Game.EnterWorld(hero => hero.Restocking(Products.SmallHpPotion, wanted).Money = coins);
        if (isRefused)
            game.Sandbox.RefuseNext<CP_ShopBuy>(1);
        BeginRun(game).Wait(5);

        Assert.Equal((held, report), (game.CountOf(Items.SmallHpPotion), Report(game)));
    }

    [Fact]
    public void A_scheduled_run_answers_no_question_but_its_own()
    {
        using var game = Game.EnterWorld(hero => hero.Restocking(Products.SmallHpPotion, 30));
        var wasAnswered = false;
        BeginRun(game).Expect("UI.NPCSHOP.CONFIRM.BUY");
        // A foreign question takes the place of the run's own while it waits to confirm. The run
        // must stop there and not press yes on it.
        Shortcuts.Ask("Leave the guild?", () => wasAnswered = true);
        game.Wait(3);

        Assert.Equal((false, Stopped), (wasAnswered, Report(game)));
    }

    /// <summary>
    /// Starts the run that a schedule would start, without a schedule, so the reports that arrive
    /// are the run's own.
    /// </summary>
    private static Game BeginRun(Game game)
    {
        game.OpenShop(Npcs.Hostess).Find<NpcShopUIContainer>().StartScheduleAutoBuy();
        return game;
    }

    /// <summary>
    /// Single throws when there is no outcome or more than one, so a run that reported both success
    /// and stop would fail here.
    /// </summary>
    private static int Report(Game game) =>
        game
            .Sandbox.Received<CP_USER_SCHEDULE_PROCESS>()
            .Single(request => request.i32Type is Succeeded or Stopped)
            .i32Type;
}
