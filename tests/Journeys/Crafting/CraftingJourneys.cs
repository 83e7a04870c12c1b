/*
 * Follows one visit to the crafting workshop, from a material in the bag to a finished batch, a
 * favourite and a search. It is a single long test whose steps build on each other: bag, coins,
 * chosen recipe and favourites carry over, so a changed early step shifts the numbers expected
 * later. Screen texts are checked beside the workshop's own fields and the packets the sandbox
 * received.
 */
namespace Sorvan.Journeys;

public sealed class CraftingJourneys
{
    private const int HuntersBow = 202;
    private const int HornBow = 203;
    private const int WolfFang = 7002;
    private const int BatWing = 7004;

    [Fact]
    public void From_a_material_to_crafting_the_most_with_another_material_then_a_favourite_and_a_search()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(20).Holding(Items.IronIngot, 4).Holding(Items.IronSword);
            // Three bows and 50 wings both limit the horn bow to three crafts, since 50 / 15 gives
            // 3 with 5 wings over. No wolf fang is held, so the recipe depends on its replacement.
            hero.Holding(HuntersBow).Holding(HuntersBow).Holding(HuntersBow).Holding(BatWing, 50);
            hero.Money = 50_000;
        });

        // The material's "what this makes" leads into the workshop, at the recipe chosen there.
        game.OpenBag().TapItem(Items.IronIngot).Tap("UI.INVEN.ITEM.MAKE").Frames(2);
        game.Tap("Officer's Sabre").Tap("UI.CONFIRM.CHECK").Frames(3);
        Assert.Single(game.Sandbox.Received<CP_MAKE_ITEM_DATA>());
        Assert.Equal(2, game.Workshop.TargetIDX);
        game.Expect("Officer's Sabre", "Chance of success: 80%", "1 / 1", "4 / 4", "1,000");
        Assert.True(game.Workshop.CanMake);
        game.Shot("crafting/workshop-from-material");

        // The bow takes wolf fangs, or bat wings instead; with only wings it cannot be made until they are chosen.
        game.Tap("Bows").TapCraftRecipe(HornBow).Expect("Horn Bow", "0 / 10");
        Assert.False(game.Workshop.CanMake);
        game.Tap(game.Workshop.ListItem_MakeItemMat[1].Node)
            .Tap(game.Workshop.ListItem_MakeItemMat[1].Button_Type1_Replace);
        game.Frames(2).Expect("Bat Wing", "50 / 15").Shot("crafting/workshop-alternatives");
        game.Tap(game.Workshop.ItemMakeMaterialListViewContainer.MaterialsList[0].Button_Type1_Replace).Frames(2);
        game.Expect("Bat Wing", "50 / 15");
        Assert.True(game.Workshop.CanMake);

        // The most: three bows, and the wings for three only.
        game.Tap("UI.ITEM_MAKE.COUNT_MAX").Frames(2).Expect("3 / 3", "50 / 45", "3,000");
        Assert.Equal(3, game.Workshop.MakeCnt);
        // The outcomes are fixed before the craft starts, which makes two successes and one
        // failure certain.
        game.FatesOfCrafting(true, false, true).Tap("UI.ITEM_MAKE_TITLE").Wait(1).Shot("crafting/workshop-making");
        game.WaitForCraftingResult().Expect("Failed").Shot("crafting/workshop-result");
        var sent = Assert.Single(game.Sandbox.Received<CP_Make_Item>());
        // One packet carries the whole batch: recipe 3, made three times, with the wings in place
        // of the second material at index 1.
        Assert.Equal((3, 3, BatWing), (sent.iIndex, sent.iCount, sent.iItemReplaceIndex[1]));
        Assert.Equal(
            (2, 1),
            (game.Workshop.ItemMakeResultContainer.CurSucCnt, game.Workshop.ItemMakeResultContainer.CurFailCnt)
        );
        game.Tap("UI.CONFIRM.CHECK").Frames(3);
        Assert.False(game.Workshop.ItemMakeResultContainer.IsShown);
        // A failed craft uses up its materials as well: 3 - 3 bows and 50 - 45 wings remain,
        // beside two horn bows. The price is also paid three times, 50,000 - 3 × 1,000.
        Assert.Equal((0, 2, 5), (game.CountOf(HuntersBow), game.CountOf(HornBow), game.CountOf(BatWing)));
        Assert.Equal(47_000, game.Hub.money);
        Assert.Equal(3, game.Workshop.TargetIDX);

        // A favourite, kept by the server; the favourites tab lists it, and its search finds recipes by name.
        var bow = game.Workshop._ItemMakeTargetListCon.Rows.First(row => row.Node.Active && row.ItemIDX == HornBow);
        game.Tap(bow.Button_Favorite).Frames(3);
        Assert.Equal([3], game.Hub._list_MakeItemHotList);
        Assert.True(bow._Image_CheckMark.Active);
        game.Tap("UI.ITEM_MAKE.TAB.HOTLIST").Frames(2).Expect("Horn Bow").Shot("crafting/workshop-favourites");
        game.Type(game.Workshop.InputField_Search.Node, "Iron").Tap("UI.ITEM_MAKE.SEARCH").Frames(2);
        game.Expect("Iron Ore", "Iron Ingot").Shot("crafting/workshop-search-names");
        game.Tap("Iron Ingot").Frames(2).Expect("Officer's Sabre", "Tiger Guard Armour");
        // The indexes are sorted first, so the order inside the dictionary does not matter.
        Assert.Equal(
            [2, 5],
            game.Workshop._ItemMakeTargetListCon._dic_TargetItem.Values.Select(recipe => recipe.iItemMake_Index).Order()
        );
        game.Shot("crafting/workshop-search");

        game.ExpectCoinsKept().ExpectBagKept();
        // Opening the workshop afresh from the menu shows that the favourite does not hang on the
        // window that set it.
        game.Tap("Menu").Tap("UI.MENU.CRAFTING").Frames(3).Tap("UI.ITEM_MAKE.TAB.HOTLIST").Frames(2).Expect("Horn Bow");
        Assert.Equal([3], game.Hub._list_MakeItemHotList);
    }
}
