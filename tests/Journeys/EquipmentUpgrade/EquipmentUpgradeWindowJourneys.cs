/*
 * Drives the equipment workshop and the bag's crafting shortcut through a running game, and checks
 * what the player sees against what the client holds. One test filters recipes by kind and grade,
 * reads an item's details, then shuts the windows while an upgrade is unanswered. The other starts
 * from a material in the bag and follows it to the workshop. Each enters its own world with just
 * the items, level and money its recipes need, so the steps inside a test depend on their order.
 */
namespace Sorvan.Journeys;

public sealed class EquipmentUpgradeWindowJourneys
{
    [Fact]
    public void Grades_filter_the_list_and_a_reply_that_finds_the_window_shut_still_reaches_the_bag()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(40).Holding(Items.TigerHelm, enchant: 4).Holding(Items.TigerArmour);
            hero.Holding(Items.GoblinShield, 2).Holding(Items.IronOre, 5).Holding(Items.BoarHide, 10).Money = 50_000;
        });
        game.Tap("Menu").Tap("UI.MENU.UPGRADE").Frames(3).Tap("Armour").Expect("Tiger Lord Helm");
        Assert.True(game.Smithing.ListItem_Type[0].Badge.Active);
        Assert.True(game.Smithing.ListItem_Type[4].Badge.Active);

        // Picking a kind opens the grade tab, and choosing a grade shuts it again. The badges
        // separate grades: with this bag grade index 1 is marked and index 2 is not.
        game.Tap("Shield").Frames(2);
        Assert.True(game.Smithing.RankTab.IsShown);
        Assert.True(game.Smithing.Image_Badge_Rank[1].Active);
        Assert.False(game.Smithing.Image_Badge_Rank[2].Active);
        game.Shot("crafting/upgrade-grades");
        game.Tap("DATA.ITEM_RANK.RARE").Frames(2).Expect("Goblin King Shield").ExpectNo("Tiger Lord Helm");
        Assert.False(game.Smithing.RankTab.IsShown);
        Assert.Equal("Shield(<color=#d24ffd>Rare</color>)", game.Smithing.strType);
        // First throws when no row has this item, so a grade filter that dropped the shield fails
        // here, before its info button is tapped.
        var shield = game.Smithing.EquipmentUpgradeListUIContainer.Rows.First(row => row.iItemIndex == 1404);
        game.Tap(shield.Button_Info).Expect("Details", "Goblin King Shield").Shot("crafting/upgrade-details");
        game.Key(Key.Escape).Frames(2);
        Assert.False(game.Smithing.ItemMakeDetailView.IsShown);

        // The main piece of a recipe that names another second piece is still offered.
        game.Tap("Armour").TapRecipe(Items.TigerLordHelm).OpenPicker(0).TapCandidate(Items.TigerHelm);
        game.OpenPicker(1).TapCandidate(Items.TigerArmour).Expect("+1 Tiger Lord Helm");
        Assert.True(game.MakePanel.CanUpgrade);

        // The delay has to be armed before the confirming tap. Otherwise the reply could arrive
        // before the windows are shut, and the late path would go untested.
        game.Sandbox.DelayNext<CP_EQUIPMENT_UPGRADE>(1);
        game.FatesOfUpgrading(0).Tap("UI.EQUIPMENT_UPGRADE.UPGRADE").Tap("UI.CONFIRM.CHECK");
        game.WaitUntil(() => game.UpgradeAttempt.IsAwaitingReply);
        game.Hub.PlayUIManager.AllUIOff();
        // The pending upgrade is cleared only once the reply has been handled, so the bag is not
        // read until then. Both pieces and all ten hides are gone, and one new helm stands in
        // their place.
        game.WaitUntil(() => game.Hub.networkProcess.PendingEquipmentUpgrade is null).Frames(3);
        Assert.Equal(
            (0, 0, 1, 0),
            (
                game.CountOf(Items.TigerHelm),
                game.CountOf(Items.TigerArmour),
                game.CountOf(Items.TigerLordHelm),
                game.CountOf(Items.BoarHide)
            )
        );
        // The helm that went in was +4, yet the new one is +1, as the picker announced before the
        // upgrade.
        Assert.Equal(1, game.Hub.FindItemIndex(Items.TigerLordHelm)?.reinforcement);
        game.ExpectCoinsKept().ExpectBagKept();
    }

    [Fact]
    public void A_material_shows_what_it_makes_and_offers_to_go_to_crafting()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(20).Holding(Items.IronIngot, 4).Holding(Items.IronSword).Money = 5_000
        );
        game.OpenBag().TapItem(Items.IronIngot).Tap("UI.INVEN.ITEM.MAKE").Frames(2);
        game.Expect("What this makes", "Officer's Sabre", "Tiger Guard Armour").Shot("crafting/material-makes");
        var rows = game.Hub.PlayUIManager.ItemMakePossibleUIContainer._ItemMakePossibleListContainer;
        // Both lists are in row order, so they pair up: recipe 103 is open to this hero and recipe
        // 1103 carries the lock.
        Assert.Equal([103, 1103], rows.Items.Select(recipe => recipe.iItemInfo_Index));
        Assert.Equal([false, true], rows.Rows.Take(2).Select(row => row._Image_Lock.Active));

        game.Tap("Officer's Sabre").Expect("This is a crafting material. Open the workshop?").Tap("UI.CONFIRM.CHECK");
        // Confirming hands over to the workshop: the flag and the target recipe are set, and the
        // list that led there is closed.
        Assert.True(game.Hub.bGoMake);
        Assert.Equal(2, game.Workshop.TargetIDX);
        Assert.False(game.Hub.PlayUIManager.ItemMakePossibleUIContainer.IsOpen);
    }
}
