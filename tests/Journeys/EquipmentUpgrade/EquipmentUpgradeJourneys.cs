/*
 * Follows one upgrade recipe from the badge on the menu to the finished piece. The bag holds
 * materials for exactly two paid attempts, 20 ore and 2 pelts at 10 and 1 a time, with a second
 * side piece for the later one. The first attempt is called off, the next fails and the last
 * succeeds, and pieces, materials and coins are checked along the way.
 */
namespace Sorvan.Journeys;

public sealed class EquipmentUpgradeJourneys
{
    [Fact]
    public void A_red_dot_leads_to_an_upgrade_that_fails_once_then_takes()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(40).Holding(Items.MoonlightBlade, enchant: 5).Holding(Items.FalconBow);
            hero.Holding(Items.CrescentGlaive).Holding(Items.IronOre, 20).Holding(Items.EmberPelt, 2);
            hero.Money = 100_000;
        });
        Assert.True(game.UpgradeIsBadged);

        game.Tap("Menu").Tap("UI.MENU.UPGRADE").Frames(3).Expect("Tidal Moonlight Blade", "Sword");
        Assert.True(game.Smithing.MainTabs[0].Badge.Active);
        // What can be made comes first, then the others by grade and tier, highest first.
        Assert.Equal([106, 110, 108, 22701], game.Smithing.EquipmentUpgradeListUIContainer.iKeyArr);
        game.Shot("crafting/upgrade-window");
        game.Tap("Icon_Help").Expect("Choose a kind of equipment and a grade").Shot("crafting/upgrade-rules");
        game.Key(Key.Escape).ExpectNo("Choose a kind of equipment and a grade");

        game.TapRecipe(Items.TidalMoonlightBlade).Expect("Chance of success: 50%", "20,000", "20 / 10", "2 / 1");
        // Materials and coins suffice already, yet the upgrade stays shut until both the main and
        // the second piece have been picked.
        Assert.False(game.MakePanel.CanUpgrade);
        game.OpenPicker(0).TapCandidate(Items.MoonlightBlade).Expect("+2 Tidal Moonlight Blade");
        game.OpenPicker(1).Expect("Main").TapCandidate(Items.FalconBow).Shot("crafting/upgrade-chosen");
        Assert.True(game.MakePanel.CanUpgrade);

        game.Tap("UI.EQUIPMENT_UPGRADE.UPGRADE").Tap("UI.CONFIRM.CHECK").Wait(0.5f).Key(Key.Escape).Frames(2);
        Assert.False(game.UpgradeAttempt.IsShown);
        // Escape half a second in ends the attempt before a request is sent, and closes the
        // attempt alone, not the window.
        Assert.Empty(game.Sandbox.Received<CP_EQUIPMENT_UPGRADE>());
        Assert.True(game.Smithing.IsOpen);

        game.OpenPicker(0).TapCandidate(Items.MoonlightBlade).OpenPicker(1).TapCandidate(Items.FalconBow);
        // Both fates are lined up now: 27 makes this attempt fail and 0 makes the later one take,
        // which is why the second sets none.
        game.FatesOfUpgrading(27, 0).Tap("UI.EQUIPMENT_UPGRADE.UPGRADE").Tap("UI.CONFIRM.CHECK");
        game.Wait(1).Shot("crafting/upgrade-spinning");
        game.WaitForUpgradeOutcome()
            .Expect("The upgrade failed. The main piece is kept.")
            .Shot("crafting/upgrade-failed");
        game.Tap("UI.CONFIRM.CHECK").Frames(3);
        Assert.False(game.UpgradeAttempt.IsShown);
        // A failure keeps the main piece but uses up the bow, 10 ore, 1 pelt and 20,000 coins.
        Assert.Equal(
            (1, 0, 10, 1),
            (
                game.CountOf(Items.MoonlightBlade),
                game.CountOf(Items.FalconBow),
                game.CountOf(Items.IronOre),
                game.CountOf(Items.EmberPelt)
            )
        );
        Assert.Equal(80_000, game.Hub.money);

        game.OpenPicker(0).TapCandidate(Items.MoonlightBlade).OpenPicker(1).TapCandidate(Items.CrescentGlaive);
        game.Tap("UI.EQUIPMENT_UPGRADE.UPGRADE").Tap("UI.CONFIRM.CHECK");
        game.WaitForUpgradeOutcome().Expect("The upgrade took!").Shot("crafting/upgrade-success");
        game.Tap("UI.CONFIRM.CHECK").Frames(3);
        Assert.Equal(0, game.CountOf(Items.MoonlightBlade));
        Assert.Equal(2, game.Hub.FindItemIndex(Items.TidalMoonlightBlade)?.reinforcement);
        Assert.Equal(60_000, game.Hub.money);
        // The second paid attempt has taken the last ore and pelt, 20 - 10 - 10 and 2 - 1 - 1, so
        // nothing can be made and the badge goes out.
        Assert.False(game.UpgradeIsBadged);

        game.TapRecipe(Items.TidalMoonlightBlade).Tap(game.MakePanel.ListItem_SubItem.Button_GetList).Frames(2);
        game.Expect("Pieces for this upgrade", "Falcon Bow", "Crescent Glaive").Shot("crafting/upgrade-obtain");

        game.ExpectCoinsKept().ExpectBagKept();
        Assert.Equal(2, game.Hub.FindItemIndex(Items.TidalMoonlightBlade)?.reinforcement);
    }
}
