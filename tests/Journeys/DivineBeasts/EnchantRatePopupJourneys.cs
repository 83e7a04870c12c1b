/*
 * Opens the rate popup on its own and checks its tabs, the options behind them, the wording of a
 * chance and the pooling of option entries. Open takes the kind, which decides the table that is
 * read, and clicking a tab then replaces the listed options with those of its grade. Tabs run from
 * grade 6 down to 0, so the tab of a grade sits at index 6 minus that grade.
 */
namespace Sorvan.Journeys;

/// <summary>The popup that lists, grade by grade, what a divine-power grant or a jade roll can bring.</summary>
public sealed class EnchantRatePopupJourneys : PlayScreenJourney
{
    private const int HeavenWaterGrade = 2;
    private const int JadeDewGrade = 4;

    // A grant panel holds the popup; here it stands on the dialogs' layer.
    private EnchantGachaRateUICon Popup =>
        field ??= View.Create<EnchantGachaRateUICon>(PlayUI.AutoCombineConfirmManager.Node.Parent, active: false);

    /// <summary>
    /// Joins name and rate of the shown rows, so one string checks both the range and the chance.
    /// </summary>
    private string[] Lines() =>
        [
            .. Popup
                ._EnchantGachaRateList.Rows.Where(row => row.Node.IsShown)
                .Select(row => $"{row._Text_Name.Text} = {row._Text_Rate.Text}"),
        ];

    [Fact]
    public void Seven_grade_tabs_from_the_top_and_each_lists_its_first_materials_options()
    {
        Popup.Open((int)enum_SinsuDoongapEnchantType.Sinsu);
        Game.Frames(2);
        Game.Expect("What a roll can bring", "Mythic power", "Common power");
        Assert.Equal(
            [6, 5, 4, 3, 2, 1, 0],
            Popup._List_MainTab.Where(tab => tab.Node.Active).Select(tab => tab._iRank)
        );
        Assert.Equal(6, Popup.SelectedGrade);
        // The popup opens on the top grade, which has no options here, so the list is empty and a
        // message takes its place.
        Assert.Empty(Popup._EnchantGachaRateList._List_EnchantGachaRateData);
        Game.Expect("Nothing of this grade can be rolled.");

        Popup._List_MainTab[6 - JadeDewGrade].ClickTab();
        Game.Frames(1);
        Assert.Equal(JadeDewGrade, Popup.SelectedGrade);
        // The empty option between them is left out; 87 is the one stat of its range that is no percentage.
        Assert.Equal(
            [(56, 1, 5, 300_000f), (60, 1, 3, 250_000f), (87, 10, 40, 200_000f), (62, 1, 2, 150_000f)],
            Popup._EnchantGachaRateList._List_EnchantGachaRateData.Select(option =>
                (
                    option.iBuyeoOptionKey,
                    option.iBuyeoOptionMinValue,
                    option.iBuyeoOptionMaxValue,
                    option.fBuyeoOptionRate
                )
            )
        );
        // Rates are millionths: 300,000 reads as 30.00%. The range carries a percent sign for stat
        // 56 but not for 87.
        var lines = Lines();
        Assert.EndsWith("(1% ~ 5%) = 30.00%", lines[0]);
        Assert.EndsWith("(10 ~ 40) = 20.00%", lines[2]);
        Assert.EndsWith("(1% ~ 2%) = 15.00%", lines[3]);
        Game.Shot("beasts/power-rates");

        Popup._List_MainTab[6 - HeavenWaterGrade].ClickTab();
        // Still four entries and not eight: the new grade's options replace the old ones.
        Assert.Equal(4, Popup._EnchantGachaRateList._List_EnchantGachaRateData.Count);
        Assert.EndsWith("(20 ~ 80) = 40.00%", Lines()[0]);
        Popup.Close();
        Assert.False(Popup.Node.Active);
    }

    [Fact]
    public void The_jade_kind_reads_the_jade_table_and_entries_go_back_to_one_pool()
    {
        Popup.Open((int)enum_SinsuDoongapEnchantType.Doonga);
        Game.Frames(2);
        Game.Expect("Mythic jade");
        Popup._List_MainTab[6 - HeavenWaterGrade].ClickTab();
        Assert.Equal(
            [10, 15, 19, 62],
            Popup._EnchantGachaRateList._List_EnchantGachaRateData.Select(o => o.iBuyeoOptionKey)
        );

        // Grade 6 lists nothing, so going there hands the four entries back and the pool grows by
        // 4. Returning to grade 2 takes four out again and the count is where it began.
        var pooled = Class_EnchantGachaRateData.Pooled;
        Popup._List_MainTab[0].ClickTab();
        Assert.Equal(pooled + 4, Class_EnchantGachaRateData.Pooled);
        Popup._List_MainTab[6 - HeavenWaterGrade].ClickTab();
        Assert.Equal(pooled, Class_EnchantGachaRateData.Pooled);
    }

    [Fact]
    public void A_whole_chance_reads_as_one_hundred_percent()
    {
        var row = View.Create<ListItem_EnchantStatRate>(Popup.Node);
        // The row expects a fraction and not millionths, so a certain chance arrives as 1.
        row.SetData("Accuracy (1 ~ 2)", 1_000_000 / 1_000_000f);
        Assert.Equal("100.00%", row._Text_Rate.Text);
    }
}
