/*
 * Scripts the server's answers to an enchant attempt and checks that the client ends in order
 * whichever way the answer comes. The sandbox's AnswerNext swaps in a reply and DelayNext holds
 * one back; both act on the next request of their type, so they are set up before Begin is tapped.
 * The journeys then wait for the request to be received, for the attempt to end or for the UI lock
 * to open, and look at the bag. Later ones cover the multi tab, festival items, mounts and the
 * choice of a charm.
 */
namespace Sorvan.Journeys;

/// <summary>The roads by which an attempt ends, and replies that come at awkward moments.</summary>
public sealed class EnchantReplyJourneys
{
    private static Game Smith(int stones = 3) =>
        Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Wearing(Items.MoonlightBlade, enchant: 4).Holding(Items.EnchantStone, stones);
            hero.Holding(Items.LuckyCharm, 3).Money = 100_000;
        });

    /// <summary>
    /// The lock is held while an attempt awaits its answer, so None tells that the client has dealt
    /// with the reply.
    /// </summary>
    private static bool IsUnlocked(Game game) => game.Hub.playerControl.uinetworkLock == UILock.None;

    [Fact]
    public void A_refused_attempt_ends_the_scene_and_frees_the_lock_with_the_bag_untouched()
    {
        using var game = Smith();
        // A reply that carries only iResult 9 is taken as a refusal, and must use up neither stone
        // nor charm.
        game.Sandbox.AnswerNext<CP_ItemEnchant>(new SP_ItemEnchant { iResult = 9 });
        game.OpenEnchanting(Items.MoonlightBlade).TapMaterial(Items.LuckyCharm).Tap("Begin");
        game.WaitUntil(() => game.Sandbox.Received<CP_ItemEnchant>().Count == 1).WaitUntil(() => !game.Attempt.IsShown);

        Assert.True(IsUnlocked(game));
        Assert.Equal((3, 3), (game.CountOf(Items.EnchantStone), game.CountOf(Items.LuckyCharm)));
        game.Expect("+4 Moonlight Blade");
    }

    [Fact]
    public void Closing_the_window_before_the_result_is_shown_still_applies_it()
    {
        using var game = Smith();
        game.OpenEnchanting(Items.MoonlightBlade).TapMaterial(Items.LuckyCharm).Tap("Begin");
        // bSetResult tells that the result is in hand while the scene has yet to show it; closing
        // at this point must apply it at once, as nothing waits between the tap and the checks.
        game.WaitUntil(() => game.Attempt.bSetResult, what: "the result to come").Tap("Close", beside: "Enchanting");

        Assert.True(IsUnlocked(game));
        Assert.False(game.Enchanting.IsOpen);
        Assert.Equal(5, game.Hub.CarriedItems.Single(item => item.index == Items.MoonlightBlade).reinforcement);
        game.ExpectBagKept();
    }

    [Fact]
    public void A_result_that_comes_after_the_window_has_closed_still_reaches_the_bag()
    {
        using var game = Smith();
        // The reply is held back a second so that the window can be closed between the request and
        // the result. The wait for the lock is then what tells that the late reply has been
        // handled.
        game.Sandbox.DelayNext<CP_ItemEnchant>(1);
        game.OpenEnchanting(Items.MoonlightBlade).TapMaterial(Items.LuckyCharm).Tap("Begin");
        game.WaitUntil(() => game.Sandbox.Received<CP_ItemEnchant>().Count == 1);
        game.Enchanting.Close();

        game.WaitUntil(() => IsUnlocked(game));
        Assert.Equal(5, game.Hub.CarriedItems.Single(item => item.index == Items.MoonlightBlade).reinforcement);
        game.ExpectBagKept();
    }

    [Fact]
    public void A_skipped_result_is_applied_even_when_its_material_has_left_the_bag()
    {
        using var game = Smith(stones: 1);
        game.OpenEnchanting(Items.MoonlightBlade).TapMaterial(Items.LuckyCharm).Tap("Skip the hammering");
        game.Sandbox.DelayNext<CP_ItemEnchant>(0.5);
        game.Tap("Begin").WaitUntil(() => game.Sandbox.Received<CP_ItemEnchant>().Count == 1);
        // The stone used is the only one, and it is taken from the client's bag while the reply is
        // still on its way, so the result must be applied without finding the material there.
        game.Hub.ItemDelete(game.Hub.GetItemUnique(Items.EnchantStone));

        game.Expect("SYSTEM.UPGRADE_SUCCESS", "+5 Moonlight Blade");
        Assert.True(IsUnlocked(game));
        game.ExpectBagKept();
    }

    [Fact]
    public void The_multi_tab_stops_on_a_lack_of_coins_and_shows_itself_again_after_a_failure()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30).Holding(Items.IronSword, 2, enchant: 1).Holding(Items.EnchantStone, 10).Money = 100_000
        );
        game.OpenEnchanting(Items.IronSword).Tap("Many Items").TapMaterial(Items.EnchantStone);
        game.TapChoosable(Items.IronSword).TapChoosable(Items.IronSword);

        // Code 5 shows the lack of coins and leaves the tab at Idle_Confirm, from where a confirm
        // leads back to choosing; code 6 below gives the general error and empties the chosen
        // items.
        game.Sandbox.AnswerNext<CP_ITEMMULTIENCHANT>(Refusal(5));
        game.Tap("Begin").Tap("UI.CONFIRM.CHECK").Expect("SYSTEM.NOT_ENOUGH_YEOPJEON");
        Assert.Equal(Upgrade_Action_Type.Idle_Confirm, game.ManyItems.Now_Action_Type);
        Assert.False(game.ManyItems.m_bUpgradeCheck);
        Assert.Equal(10, game.CountOf(Items.EnchantStone));
        Assert.True(IsUnlocked(game));

        game.Tap("UI.CONFIRM.CHECK").TapMaterial(Items.EnchantStone).TapChoosable(Items.IronSword);
        game.Sandbox.AnswerNext<CP_ITEMMULTIENCHANT>(Refusal(6));
        game.Tap("Begin").Tap("UI.CONFIRM.CHECK").Expect("UI.NETWORK_PROCESS.REDRAW_END.ERROR");
        Assert.True(game.ManyItems.IsShown);
        Assert.Empty(game.ManyItems.m_UpgradeItemDataDic);
        game.Expect("Begin", "Darksteel").ExpectBagKept();
    }

    [Fact]
    public void A_festival_lantern_takes_only_the_festival_stone_and_pays_the_festival_price()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Holding(Items.IronSword).Holding(Items.FestivalLantern).Holding(Items.FestivalFan);
            hero.Holding(Items.EnchantStone).Holding(Items.FestivalStone, 3).Money = 1_000;
        });
        game.OpenEnchanting(Items.IronSword).Tap("Many Items").TapMaterial(Items.EnchantStone);
        // Choosing the lantern while the ordinary stone is the material must bring up the festival
        // stone in place of the one chosen before.
        game.TapChoosable(Items.FestivalLantern).Expect("Festival Darksteel").ExpectNo("Raises an item by one level.");
        game.TapMaterial(Items.FestivalStone).Expect("100");
        // With the lantern chosen, nothing in the list is left to pick, neither the iron sword nor
        // the festival fan.
        Assert.All(
            game.ManyItems.m_MultiUpgradeItemDatas,
            entry => Assert.NotEqual(SelectDataAction.SelectAble, entry.dataAction)
        );

        game.Tap("Begin")
            .Tap("UI.CONFIRM.CHECK")
            .WaitUntil(() => game.ManyItems.Now_Action_Type == Upgrade_Action_Type.Idle_Confirm);
        Assert.Equal(1, game.Hub.CarriedItems.Single(item => item.index == Items.FestivalLantern).reinforcement);
        Assert.Equal(2, game.CountOf(Items.FestivalStone));
        game.ExpectCoinsKept().ExpectBagKept();
        Assert.Equal(900, game.Hub.money);
    }

    [Fact]
    public void A_mount_is_enchanted_with_bloodstone_and_a_horseshoe_on_its_own_table()
    {
        const int Bloodstone = 12014;
        const int Horseshoe = 14080;
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Holding(Items.IronSword).Holding(Items.BlackHorseToken, enchant: 2);
            hero.Holding(Bloodstone, 2).Holding(Horseshoe).Money = 100_000;
        });
        game.OpenEnchanting(Items.BlackHorseToken).Expect("+2 Black Horse Token", "Bloodstone", "Horseshoe Charm");
        // Opening the window on a mount must also land on the mounts' own tab, though an iron
        // sword lies in the bag.
        Assert.Equal(UpgradeItemTabType.TYPE_HORSE, game.Enchanting._i32CurrentInvenTab);
        game.Expect("24,000").TapMaterial(Horseshoe).Tap("Begin").WaitForOutcome().Tap("UI.CONFIRM.CHECK");

        Assert.Equal(3, game.Hub.CarriedItems.Single(item => item.index == Items.BlackHorseToken).reinforcement);
        Assert.Equal((1, 0), (game.CountOf(Bloodstone), game.CountOf(Horseshoe)));
        game.ExpectCoinsKept().ExpectBagKept();
    }

    [Fact]
    public void A_charm_that_cannot_serve_every_chosen_item_is_dropped_and_greyed()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Holding(Items.IronSword, enchant: 3).Holding(Items.IronSword, enchant: 5);
            hero.Holding(Items.IronSword, enchant: 8).Holding(Items.EnchantStone, 10).Holding(Items.LuckyCharm, 10);
        });
        // The limit of 6 lies between the swords: +3 and +5 are under it and keep the charm, +8 is
        // over it. The charm goes as soon as the third sword is chosen.
        game.Hub.useLuckyCharm = 6;
        game.OpenEnchanting(Items.IronSword)
            .Tap("Many Items")
            .TapMaterial(Items.EnchantStone)
            .TapMaterial(Items.LuckyCharm);
        game.TapChoosable(Items.IronSword).TapChoosable(Items.IronSword);
        Assert.NotEqual(0ul, game.ManyItems.m_LuckyCharmUnique);
        Assert.Equal(2, game.ManyItems.m_luckyCharmNum);

        game.TapChoosable(Items.IronSword);
        Assert.Equal((0ul, 2), (game.ManyItems.m_LuckyCharmUnique, game.ManyItems.m_luckyCharmNum));
        Assert.True(game.ManyItems.m_UpgradeMaterialContainer.ButtonOf(MainItemIndex.LuckyCharm).Image_InActive.Active);
        // A +8 sword among the chosen hides the first eight level choices, as it has nothing to
        // gain from them.
        Assert.True(game.ManyItems.m_UpgradeSelectContainer.obj_LevelSelects.Take(8).All(level => level.IsHidden));
    }

    /// <summary>
    /// The arrays have the full length but stay at zero, so the code alone tells the client what
    /// happened.
    /// </summary>
    private static SP_ITEMMULTIENCHANT Refusal(int code) =>
        new()
        {
            iResult = code,
            u64ItemUniques = new ulong[DEFINE.MULTIENCHANT_RESULT],
            iResults = new int[DEFINE.MULTIENCHANT_RESULT],
            iDetails = new int[DEFINE.MULTIENCHANT_RESULT],
        };
}
