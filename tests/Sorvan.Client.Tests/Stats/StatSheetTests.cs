/*
 * Checks the wording and arithmetic of StatSheet: how flat values, shares and gains are written,
 * and how much a change of stats adds to a row. The wording tests need no balance, whereas the
 * gain tests first set one on the Hub, because gains are worked out from the server's values.
 */
namespace Sorvan.Client.Tests;

public sealed class StatSheetTests : HubTest
{
    /// <summary>
    /// The flag matters just for a negative percentage, which is shown when signed and dropped
    /// otherwise. A flat value below zero is never written, and "0" stands in when no part is left.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false, "+5%")]
    [InlineData(12, 5, false, "+12, +5%")]
    [InlineData(0, -3, false, "0")]
    [InlineData(0, -3, true, "-3%")]
    [InlineData(12, -3, true, "+12, -3%")]
    [InlineData(0, 0, false, "0")]
    [InlineData(0, 0, true, "0")]
    [InlineData(-4, 0, true, "0")]
    [InlineData(7, 0, false, "+7")]
    public void Flat_values_and_percentages_read_by_their_rule(int flat, int percent, bool signed, string text) =>
        Assert.Equal(text, StatSheet.FlatAndPercent(flat, percent, signed));

    [Theory]
    [InlineData(0.1234, "12.34%")]
    [InlineData(0.5, "50%")]
    [InlineData(0, "0%")]
    public void Fractions_read_as_percentages_with_at_most_two_decimals(double share, string text) =>
        Assert.Equal(text, StatSheet.Fraction(share));

    [Fact]
    public void Attack_speed_is_capped_at_three_times_the_fastest_and_its_gain_counts_from_the_servers_value()
    {
        // 35 reads as 100%, so the cap lies at 105; 140 would be 400% without it.
        Assert.Equal((StatSheet.AttackSpeedText(140), StatSheet.AttackSpeedText(105)), ("300.00%", "300.00%"));
        Assert.Equal("100.00%", StatSheet.AttackSpeedText(35));

        Hub.SetBalance(new BalanceInfo { iaSpeed = 10, fIncreaseAttackSpeed = 1 });
        var after = new StatSheet.Stats(0, 2800, 0, 0, 0, 0);
        // The gain is 4 of 35, a speed of 14 against the server's 10. A result that does not beat
        // the server's value gives null.
        Assert.Equal("11.43%", StatSheet.AttackSpeedGain(after));
        Assert.Null(StatSheet.AttackSpeedGain(new StatSheet.Stats(0, 200, 0, 0, 0, 0)));
    }

    [Fact]
    public void A_power_gain_is_the_difference_of_the_truncated_sums()
    {
        Hub.SetBalance(
            new BalanceInfo
            {
                i32AddMP = 3,
                fIncreaseMP = 1.15f,
                fIncreaseHP = 1,
            }
        );
        var before = new StatSheet.Stats(20, 10, 30, 12, 0, 0);
        var after = before with { Enr = 40 };

        // Each sum is truncated before subtracting: 635 * 1.15 gives 730 and 495 * 1.15 gives 569,
        // a gain of 161.
        var mana = (int)((14 * 40 + 6 * 12 + 3) * 1.15f) - (int)((14 * 30 + 6 * 12 + 3) * 1.15f);
        Assert.Equal(mana, StatSheet.PowerGain(1, before, after, 0, 0));
        Assert.Equal(0, StatSheet.PowerGain(0, before, after, 0, 0));

        // A rebirth share of health counts on each side by its own level.
        Assert.Equal((int)(340 * 1.1f) - 340, StatSheet.PowerGain(0, before, before, 0, 10));
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(0, 0)]
    public void A_plain_row_gains_only_from_its_own_stats(int more, int gain)
    {
        var before = new StatSheet.Stats(10, 10, 10, 40, 10, 10);
        // Fifty more points of Itl raise this row by 1.
        Assert.Equal(gain, StatSheet.PlainGain(11, before, before with { Itl = 40 + 5 * more }));
    }

    [Fact]
    public void A_gain_shows_in_green_only_when_there_is_one() =>
        Assert.Equal(
            ("562<color=#007414>(+34)</color>", "562"),
            (StatSheet.WithGain("562", 34), StatSheet.WithGain("562", 0))
        );
}
