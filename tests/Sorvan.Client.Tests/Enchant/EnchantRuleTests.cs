/*
 * Pins the enchant rules that the windows rely on: how far a material moves an item's level, which
 * stat codes get a percent sign, and how a chance is printed. The first theory writes both
 * ceilings into Hub before it calls Step, because Step takes only the level and the material.
 */
namespace Sorvan.Client.Tests;

public sealed class EnchantRuleTests : HubTest
{
    [Theory]
    [InlineData(MainItemIndex.DownHyuncheol, 5, 10, 10, -1)]
    [InlineData(MainItemIndex.DownHyuncheol, 0, 10, 10, null)]
    [InlineData(MainItemIndex.SpecialHyuncheol_Weapon, 6, 10, 10, 3)]
    [InlineData(MainItemIndex.SpecialHyuncheol_Armor, 7, 10, 10, 2)]
    [InlineData(MainItemIndex.SpecialHyuncheol_Accessorie, 8, 10, 10, 1)]
    [InlineData(MainItemIndex.JinHyuncheol, 8, 10, 10, 1)]
    [InlineData(MainItemIndex.Hyuncheol, 9, 10, 10, 1)]
    [InlineData(MainItemIndex.Hyuncheol, 10, 10, 10, null)]
    [InlineData(MainItemIndex.Hyuncheol, 8, 10, 8, null)]
    [InlineData(MainItemIndex.LuckyCharm, 3, 10, 10, 0)]
    [InlineData((MainItemIndex)0, 10, 10, 10, null)]
    public void A_material_moves_an_item_only_while_the_ceilings_allow(
        MainItemIndex material,
        int level,
        int most,
        int mostCash,
        int? step
    )
    {
        (Hub.itemEnchantMax, Hub.cashEnchantMax) = (most, mostCash);
        // Null means the material cannot be used, while 0 means it can but leaves the level alone.
        // The lower ceiling decides: Hyuncheol at level 8 gives null when the cash ceiling is 8,
        // even though the other is 10.
        Assert.Equal(step, UpgradeInfoContainer.Step(level, material));
    }

    [Theory]
    [InlineData(50, "7")]
    [InlineData(51, "7%")]
    [InlineData(87, "7")]
    [InlineData(99, "7%")]
    [InlineData(300, "7")]
    [InlineData(301, "7%")]
    [InlineData(399, "7%")]
    [InlineData(400, "7")]
    public void Shares_are_written_with_a_percent_sign(int code, string written) =>
        Assert.Equal(written, EnchantMaterials.StatFigure(code, 7));

    [Fact]
    public void Chances_in_ten_thousandths_read_as_percentages_with_two_decimals() =>
        Assert.Equal(["25.50%", "100.00%", "0.00%"], new[] { 2550, 10000, 0 }.Select(EnchantMaterials.Chance));
}
