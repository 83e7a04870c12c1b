/*
 * Checks how the crafting window turns a chosen recipe, the bag and the coins into a make count,
 * coloured labels and the CanMake flag. Each test fills the bag and Hub.money first and only then
 * calls Chosen, which selects the recipe in a fresh window. The tests then drive the window
 * through its click handlers and read the results from its public fields.
 */
namespace Sorvan.Client.Tests;

/// <summary>The fixture's one recipe makes a gun from 3 ore, 2 hide or a sword, for 100 coins.</summary>
public sealed class CraftingPanelTests : HubTest
{
    private const int Recipe = 1;

    private ItemMakeUIContainer Chosen()
    {
        var window = View.Create<ItemMakeUIContainer>(Game.Stage.Root);
        // The recipe is put into the target list by hand before the click, so that the window can
        // be handed a recipe number without the list having been filled by browsing.
        window._ItemMakeTargetListCon._dic_TargetItem[0] = Tables
            .Get<TextData_ItemMakeInfo>()
            .m_dicTextData_ItemMakeInfo[Recipe];
        window.ClickMakeItem(Recipe, View.Create<ListItem_MakeItem>(Game.Stage.Root));
        return window;
    }

    [Theory]
    [InlineData(10, 10_000, 3)] // ore for three
    [InlineData(10, 250, 2)] // coins for two
    [InlineData(2, 10_000, 1)] // nothing to make still asks for one
    [InlineData(10, 50, 1)] // and so do coins for none
    public void The_most_is_bounded_by_the_material_in_use_and_the_coins(int ore, long money, int most)
    {
        Give(Ore, ore);
        // Fifty hides would be enough for 25 guns, so a result of 3 shows that only the ore, the
        // material in use, is counted.
        Give(Hide, 50);
        Hub.money = money;
        var window = Chosen();

        window.ClickMatCntControl(ItemMakeUIContainer.MaxCount);

        Assert.Equal(most, window.MakeCnt);
        // When nothing can be made the count still reads 1, so CanMake has to carry the refusal: 2
        // ore against 3 needed gives false.
        Assert.Equal(ore >= 3 * most && money >= 100L * most, window.CanMake);
    }

    [Fact]
    public void Steps_and_typed_counts_stay_at_one_or_more_and_the_rows_and_coins_follow()
    {
        Give(Ore, 5);
        Hub.money = 150;
        var window = Chosen();
        Assert.Equal(
            (1, "5 / 3", "100"),
            (window.MakeCnt, window.ListItem_MakeItemMat[0].Text_Cnt.Text, window.Text_Coin.Text)
        );
        Assert.True(window.CanMake);

        // A second gun needs 6 ore and 200 coins against 5 and 150 held, so both labels turn red
        // at once.
        window.ClickMatCntControl(1);
        Assert.Equal("<color=#ff0000>5</color> / 6", window.ListItem_MakeItemMat[0].Text_Cnt.Text);
        Assert.Equal("<color=#ff0000>200</color>", window.Text_Coin.Text);
        Assert.False(window.CanMake);

        // 2 - 5 would be -3, and the count is held at 1.
        window.ClickMatCntControl(-5);
        Assert.Equal(1, window.MakeCnt);
        window.Text_MakeCnt.Text = "-3";
        window.InputMakeCount();
        Assert.Equal(1, window.MakeCnt);
        // A typed count is not cut down to what the bag allows: 40 stays 40 with 5 ore held.
        window.Text_MakeCnt.Text = "40";
        window.InputMakeCount();
        Assert.Equal(40, window.MakeCnt);
    }

    [Fact]
    public void Swapping_to_another_material_counts_it_instead()
    {
        Give(Hide, 4);
        Hub.money = 1_000;
        var window = Chosen();
        Assert.False(window.CanMake);
        // The recipe has a single material slot, and hide is the second of its alternatives.
        var hide = Tables
            .Get<TextData_ItemMakeInfo>()
            .m_dicTextData_ItemMakeInfo[Recipe]
            .dicItem_Material.Values.Single()[1];

        window.MatterItemChange(hide, 0, Hide);
        // 4 hides at 2 apiece make 2, which gives the row "4 / 4".
        window.ClickMatCntControl(ItemMakeUIContainer.MaxCount);

        Assert.Equal(
            (Hide, 2, "4 / 4"),
            (window._Dic_MaterialItem[0].iItemIndex, window.MakeCnt, window.ListItem_MakeItemMat[0].Text_Cnt.Text)
        );
        Assert.True(window.CanMake);
    }

    [Fact]
    public void A_touch_while_the_bar_runs_cancels_it_and_sends_nothing()
    {
        Give(Ore, 3);
        Hub.money = 100;
        var window = Chosen();

        window.ClickMakeTry(false);
        Assert.True(window.bMakeTryBar);
        // The same call that started the bar stops it, because bMakeTryBar is already set.
        window.ClickMakeTry(false);

        Assert.False(window.bMakeTryBar);
        Assert.False(window.ItemMakingCon.Active);
        Assert.Equal(Localized("UI.ITEM_MAKE_TITLE"), window.Text_MakeTry.Text);
    }
}
