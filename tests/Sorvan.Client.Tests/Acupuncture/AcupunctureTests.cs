/*
 * Checks the prices, targets, chances and stored values of acupuncture points against a small
 * table of fixtures. The tests fill the hub's money, gems and items first and then open the
 * upgrade panel, because the panel works out its target and whether Start can be pressed when it
 * opens. Stored points are tested apart from any window, by handing records to networkProcess and
 * reading _dic_AcupunctureData.
 */
namespace Sorvan.Client.Tests;

public sealed class AcupunctureTests : PlayScreenTest
{
    private const int Gems = 1;
    private const int Resist = 2;
    private const int YangEnergy = 80821;

    public AcupunctureTests()
        : base(FixtureFolder()) { }

    private static _TextData_Acupoint Row(int point) => Tables.Get<TextData_Acupoint>().m_dicTextData_Acupoint[point];

    [Theory]
    [InlineData(Gems, 500, CostType.Dia)]
    [InlineData(Resist, 1000, CostType.Coin)]
    public void A_point_is_priced_in_coins_else_gems_else_yang_energy(int point, int cost, CostType type)
    {
        var (shown, shownType, _, _) = AcupunctureUIContainer.PriceOf(Row(point));
        Assert.Equal((cost, type), (shown, shownType));
    }

    [Fact]
    public void A_resistance_steps_by_128_between_its_value_and_its_highest()
    {
        (Hub.money, Hub.rubies) = (1000, 500);
        Give(YangEnergy, 3);
        // Resist starts at 256, so the first target is 256 + 128 = 384.
        Hub._dic_AcupunctureData[Resist] = new AcupunctureData(Resist, 256, int.MaxValue);
        var panel = View.Create<AcupunctureAutoUpgradeCon>(Game.Stage.Root);

        panel.Open(Resist, "Resist");
        Assert.Equal((384, true, true), (panel._i32TargetValue, panel._bIsResist, panel.StartButton.Interactable));
        // A step down would lead back to the present value of 256, so the target stays where it
        // is.
        panel.ClickSetValue(-1);
        Assert.Equal(384, panel._i32TargetValue);
        // Ten steps of 128 would lead from 384 to 1664; the target stops at the highest value,
        // 1024, after five.
        for (var step = 0; step < 10; step++)
            panel.ClickSetValue(1);
        Assert.Equal(1024, panel._i32TargetValue);

        // One coin short of the price of 1000. The panel is opened again so that it looks at the
        // money anew.
        Hub.money = 999;
        panel.Open(Resist, "Resist");
        Assert.False(panel.StartButton.Interactable);
    }

    [Fact]
    public void A_typed_target_is_lowered_to_the_highest_and_must_lie_above_the_value()
    {
        Hub.rubies = 500;
        Give(YangEnergy, 3);
        var panel = View.Create<AcupunctureAutoUpgradeCon>(Game.Stage.Root);
        // No value is stored for this point, so it counts from 0 and the first target is 1.
        panel.Open(Gems, "Gems");
        Assert.Equal(1, panel._i32TargetValue);

        panel.TargetField.Text = "50";
        panel.SetInputFieldText();
        // The highest value here is 10, and the field itself is rewritten, so the player sees the
        // target he will get.
        Assert.Equal(("10", true), (panel.TargetField.Text, panel.StartButton.Interactable));

        // A target of 0 is no gain over the present 0: it is not raised for the player, but Start
        // is locked.
        panel.TargetField.Text = "0";
        panel.SetInputFieldText();
        Assert.False(panel.StartButton.Interactable);
    }

    [Fact]
    public void A_range_shows_one_number_when_it_holds_one_value_and_its_chance_with_five_decimals()
    {
        // Rates are parts of ten million: 6,000,000 gives 60% and 100 gives 0.001%, which fewer
        // decimals would show as nothing. Stat 51 puts a percent sign on its values and stat 11
        // does not.
        Assert.Equal(("1 ~ 5", "60.00000%"), Shown(new(1, 5, 6_000_000), 11));
        Assert.Equal(("7", "0.00100%"), Shown(new(7, 7, 100), 11));
        Assert.Equal(("2% ~ 3%", "100.00000%"), Shown(new(2, 3, 10_000_000), 51));

        static (string, string) Shown(stAcupunctureRate rate, int stat)
        {
            var (range, share) = AcupunctureGachaRateList.Describe(rate, stat);
            return (range, share.AsPercent("P5"));
        }
    }

    [Fact]
    public void A_point_without_a_value_or_an_end_is_taken_away_and_one_without_an_index_is_ignored()
    {
        Hub.networkProcess.SetAcupunctureData(
            new stAcupuncturePoint
            {
                i32Index = Gems,
                i32RandomStatValue = 3,
                i32EndTimeStamp = 99,
            }
        );
        // Index 0 marks an empty record. It carries a value and an end here, so only the index can
        // be the reason for leaving it out.
        Hub.networkProcess.SetAcupunctureData(
            new stAcupuncturePoint
            {
                i32Index = 0,
                i32RandomStatValue = 3,
                i32EndTimeStamp = 99,
            }
        );
        Assert.Equal([Gems], Hub._dic_AcupunctureData.Keys);

        Hub.networkProcess.SetAcupunctureData(
            new stAcupuncturePoint
            {
                i32Index = Gems,
                i32RandomStatValue = 4,
                i32EndTimeStamp = 120,
            }
        );
        Assert.Equal(
            (4, 120),
            (Hub._dic_AcupunctureData[Gems].i32RandomStatValue, Hub._dic_AcupunctureData[Gems].i32EndTimeStmap)
        );

        // An end of 0 is enough to remove the point, although the record still carries a value of
        // 5.
        Hub.networkProcess.SetAcupunctureData(
            new stAcupuncturePoint
            {
                i32Index = Gems,
                i32RandomStatValue = 5,
                i32EndTimeStamp = 0,
            }
        );
        Assert.Empty(Hub._dic_AcupunctureData);
    }
}
