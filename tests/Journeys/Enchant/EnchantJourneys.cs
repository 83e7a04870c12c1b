/*
 * Plays the enchanting window from end to end: a single item hammered with or without a charm, an
 * item lowered or broken, and several items raised in batches. EnterWorld sets the hero's gear,
 * stones and coins, FatesOfEnchanting lines up results before Begin is tapped, and the checks then
 * read the bag, the worn gear and the requests that the sandbox has received. The journeys close
 * with ExpectCoinsKept and ExpectBagKept, after which some values are compared once more.
 */
namespace Sorvan.Journeys;

public sealed class EnchantJourneys
{
    [Fact]
    public void A_weapon_is_hammered_then_cancelled_then_enchanted_with_a_charm()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Wearing(Items.MoonlightBlade, enchant: 4).Holding(Items.EnchantStone, 3);
            hero.Holding(Items.LuckyCharm).Money = 100_000;
        });
        var power = game.Hub.phPower;

        game.OpenEnchanting(Items.MoonlightBlade)
            .Expect("+4 Moonlight Blade", "Darksteel", "Lucky Charm")
            .Shot("enchant/window");
        // Only the charms show their grade.
        var graded = game
            .Stage.Root.AllBelow<Button_Type_UpgradeMaterial>()
            .Where(button => button.Node.IsShown && button.ShowsGrade)
            .ToList();
        // This check comes first because Assert.All passes on an empty list: without it, a window
        // with no graded button at all would go through.
        Assert.Contains(graded, button => (int)button.Enum_MainItemIndex == Items.LuckyCharm);
        Assert.All(graded, button => Assert.True(EnchantMaterials.IsCharm(button.Enum_MainItemIndex)));
        game.Resize(1024, 768).Shot("enchant/window-narrow").Resize(1280, 720);
        game.Tap("Begin").Expect("No lucky charm is chosen").Shot("enchant/charm-warning").Tap("UI.CONFIRM.CHECK");
        game.Wait(1.2f).Shot("enchant/hammering").Tap("Cancel").Frames(2);
        Assert.False(game.Attempt.IsShown);
        // The request is not yet sent 1.2 seconds into the hammering, so cancelling there costs
        // nothing and the three stones remain.
        Assert.Empty(game.Sandbox.Received<CP_ItemEnchant>());
        Assert.Equal(3, game.CountOf(Items.EnchantStone));

        game.TapMaterial(Items.LuckyCharm).Tap("Begin").ExpectNo("No lucky charm is chosen");
        game.WaitForOutcome().Expect("SYSTEM.UPGRADE_SUCCESS", "+5").Shot("enchant/success");
        game.Tap("UI.CONFIRM.CHECK").Expect("+5 Moonlight Blade");
        Assert.Equal(2, game.CountOf(Items.EnchantStone));
        Assert.Equal(0, game.CountOf(Items.LuckyCharm));
        Assert.True(game.Hub.phPower > power);

        // Power and coins are noted before the Kept checks and compared after them, so that what
        // the client reckoned from the enchant must still hold then.
        var (clientPower, coins) = (game.Hub.phPower, game.Hub.money);
        Assert.True(coins < 100_000);
        game.ExpectCoinsKept().ExpectBagKept();
        Assert.Equal(clientPower, game.Hub.phPower);
        Assert.Equal(coins, game.Hub.money);
    }

    [Fact]
    public void A_skipped_attempt_a_lowering_and_a_worn_helm_that_breaks()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Wearing(Items.MoonlightBlade, enchant: 4).Wearing(Items.TigerHelm, enchant: 6);
            hero.Holding(Items.EnchantStone, 5).Holding(Items.DullEnchantStone, 2).Money = 1_000_000;
        });
        // The helm must be on show at the start, or its absence after the break would prove
        // nothing.
        Assert.True(game.Me.equipedDisplay.ContainsKey(ItemEquipPos.cap));

        // Fate 2 lowers the item by one, here from +4 to +3, and fate 4 further down breaks it.
        game.FatesOfEnchanting(2).OpenEnchanting(Items.MoonlightBlade).Tap("Skip the hammering").Tap("Begin");
        // With "Don't ask again" ticked here, the Begins below go ahead with nothing to confirm.
        game.Tap("Don't ask again").Tap("UI.CONFIRM.CHECK").Expect("The enchantment failed, and the item fell to +3.");
        game.Expect("+3 Moonlight Blade").Shot("enchant/skipped");
        Assert.False(game.Attempt.IsShown);

        game.Tap("Lower").Expect("Dull Darksteel", "+3 Moonlight Blade").Shot("enchant/lower");
        game.Tap("Begin").Expect("SYSTEM.UPGRADE_SUCCESS", "+2 Moonlight Blade");
        Assert.Equal(1, game.CountOf(Items.DullEnchantStone));

        game.Tap("One Item").TapEnchantable(Items.TigerHelm).Expect("+6 Tiger Guard Helm");
        game.FatesOfEnchanting(4)
            .Tap("Begin")
            .WaitForOutcome()
            .Expect("SYSTEM.UPGRADE_FAIL.BROKEN")
            .Shot("enchant/broken");
        game.Tap("UI.CONFIRM.CHECK").ExpectNo("+6 Tiger Guard Helm");
        Assert.Equal(0, game.CountOf(Items.TigerHelm));
        Assert.False(game.Wears(Items.TigerHelm));
        Assert.False(game.Me.equipedDisplay.ContainsKey(ItemEquipPos.cap));

        game.Tap("Close", beside: "Enchanting").Expect("+2 Moonlight Blade").Shot("enchant/after-break");
        game.ExpectCoinsKept().ExpectBagKept();
        Assert.False(game.Me.equipedDisplay.ContainsKey(ItemEquipPos.cap));
    }

    [Fact]
    public void Three_swords_go_to_five_by_themselves_and_stop_when_cancelled()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(30).Holding(Items.IronSword, 3, enchant: 1).Holding(Items.EnchantStone, 20).Money = 1_000_000
        );
        game.OpenEnchanting(Items.IronSword).Tap("Many Items").TapMaterial(Items.EnchantStone);
        game.TapChoosable(Items.IronSword)
            .TapChoosable(Items.IronSword)
            .TapChoosable(Items.IronSword)
            .TapTargetLevel(5);
        Assert.Equal(3, game.ManyItems.m_UpgradeItemDataDic.Count);
        game.Shot("enchant/many-chosen");
        game.Tap("Icon_Help").Expect("Choose a material first").Shot("enchant/many-rules").Key(Key.Escape);
        game.ExpectNo("Choose a material first");

        // The fates are dealt out in batches of three, 0 raising a sword and 1 failing without
        // lowering it: 0, 1, 0 takes 1, 1, 1 to 2, 1, 2, and 0, 0, 0 takes that to 3, 2, 3. Six
        // tries use six stones, 20 - 6 = 14.
        game.FatesOfEnchanting(0, 1, 0, 0, 0, 0).Tap("Begin").Expect("Enchant the chosen items up to +5?");
        game.Tap("UI.CONFIRM.CHECK").Wait(0.7f).Expect("Success", "Failed").Shot("enchant/many-results");
        game.WaitUntil(() => game.Sandbox.Received<CP_ITEMMULTIENCHANT>().Count == 2).Frames(2).Tap("Cancel");
        game.Wait(4).Expect("Begin");
        // The second request is already with the server when Cancel is tapped, so its results
        // still count; four seconds later no third has followed.
        Assert.Equal(2, game.Sandbox.Received<CP_ITEMMULTIENCHANT>().Count);
        Assert.Equal(
            [3, 2, 3],
            game.Hub.CarriedItems.Where(item => item.index == Items.IronSword).Select(item => item.reinforcement)
        );
        Assert.Equal(14, game.CountOf(Items.EnchantStone));

        game.Tap("Begin").Tap("UI.CONFIRM.CHECK");
        game.WaitUntil(() => game.ManyItems.Now_Action_Type == Upgrade_Action_Type.Idle_Confirm, 30)
            .Shot("enchant/many-done");
        // The sword at +2 needs three more raises to reach +5, so three batches follow the two
        // before the cancel: 2 + 3 = 5.
        Assert.Equal(5, game.Sandbox.Received<CP_ITEMMULTIENCHANT>().Count);
        Assert.All(
            game.Hub.CarriedItems.Where(item => item.index == Items.IronSword),
            item => Assert.Equal(5, item.reinforcement)
        );
        game.Tap("UI.CONFIRM.CHECK").Expect("Begin");
        game.ExpectCoinsKept().ExpectBagKept();
    }
}
