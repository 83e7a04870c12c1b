/*
 * Checks the combine prices in DEFINE_COST: the price per grade, and which of them rows of the
 * define table may change. The first test passes a table to the price method, while the second
 * reads fixed lists that take none.
 */
namespace Sorvan.Data.Tests;

public sealed class CombineCostTests
{
    [Fact]
    public void The_operators_may_reprice_eight_stones_below_the_myth_grade_only()
    {
        var plain = Sheet.Of<TextData_Define>("Other 1");
        Assert.Equal(
            [3_000, 9_000, 18_000, 36_000, 78_000, 156_000, 624_000],
            Enumerable.Range(0, 7).Select(grade => DEFINE_COST.EightStoneCombineCost(grade, plain))
        );

        // Grade 3 takes the 5,000 of its row and grade 4, which has no row, keeps 78,000. The Myth
        // row is ignored, so grade 6 stays at 624,000.
        var repriced = Sheet.Of<TextData_Define>("EightStoneCombineCost_Rare 5000", "EightStoneCombineCost_Myth 1");
        Assert.Equal(5_000, DEFINE_COST.EightStoneCombineCost(3, repriced));
        Assert.Equal(78_000, DEFINE_COST.EightStoneCombineCost(4, repriced));
        Assert.Equal(624_000, DEFINE_COST.EightStoneCombineCost(6, repriced));
    }

    [Fact]
    public void Jewels_of_the_two_top_grades_cost_a_hundred_and_fifty_six_million()
    {
        Assert.Equal([156_000_000L, 156_000_000L], DEFINE_COST.JewelCombineCost.Skip(5));
        Assert.Equal(10_000_000L, DEFINE_COST.PowerCombineCost[6]);
    }
}
