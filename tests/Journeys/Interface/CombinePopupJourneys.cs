/*
 * Checks how grades are picked for combining and how the chances are then shown. The first test
 * follows the picker's ticks from opening to answer and into the next opening. The other two build
 * their views under the parent of the picker's node, so they need no combine window, and compare
 * the state of those views with what a player reads.
 */
namespace Sorvan.Journeys;

/// <summary>The grade picker, the rate popup and the rate rows that every combine window shares.</summary>
public sealed class CombinePopupJourneys : PlayScreenJourney
{
    private static AutoCombineConfirmManager Picker => PlayUI.AutoCombineConfirmManager;

    [Fact]
    public void Grades_are_ticked_one_by_one_and_the_picker_answers_once_one_is()
    {
        var answers = new List<bool>();
        Picker.Open(0, answers.Add);
        Game.Frames(2);
        Game.Expect("Auto-combine eight stones");
        Assert.False(Picker.CanConfirm);

        Game.Tap("Rare").Tap("Legendary");
        Assert.Equal([3, 5], Picker.List_CombineRankInfo);
        Game.Tap("Rare").Shot("dialogs/auto-combine-rank");
        Assert.Equal([5], Picker.List_CombineRankInfo);
        Assert.True(Picker.CanConfirm);
        Game.Tap("Legendary");
        Assert.Empty(Picker.List_CombineRankInfo);
        Assert.False(Picker.CanConfirm);

        Game.Tap("Heroic").Tap("Register these grades");
        Assert.Equal([true], answers);
        Assert.False(Picker.IsOpen);
        // The ticks outlast the closing, so a caller can still read the chosen grades when it is
        // answered; the next Open clears them.
        Assert.Equal([4], Picker.List_CombineRankInfo);

        Picker.Open(3, answers.Add);
        Game.Frames(2);
        Game.Expect("Auto-combine jewels");
        Assert.Empty(Picker.List_CombineRankInfo);
        Assert.False(Picker.CanConfirm || Picker.Rows[4]._bCheck);
        // Kinds 3 and 9 share one heading, and the picker can be opened again while it is still
        // open.
        Picker.Open(9, answers.Add);
        Game.Expect("Auto-combine jewels");
    }

    [Fact]
    public void The_rate_popup_lists_the_group_of_a_grade_and_asks_how_many_sacrifices_go_with_it()
    {
        // A combine window holds the popup; here it stands on the dialogs' layer.
        var popup = View.Create<CombineDetailPercentageContainer>(Picker.Node.Parent, active: false);

        popup.Open(CombineDetailType.EightStone, ItemRank.Rare);
        Game.Frames(2);
        Game.Expect("Success rates by grade");
        Assert.Equal(
            (204, CombineItemUseType.Zero, false),
            (popup.ShownGroup, popup._curInnerTab, popup.ChoosesUseCount)
        );
        // For eight stones a grade tab alone leaves the group as it was. Group 204 (Rare, none
        // sacrificed) stays until a sacrifice tab is tapped, and then 201 (Normal, two sacrificed)
        // replaces it.
        popup.ClickMainTab((int)ItemRank.Normal);
        Assert.Equal(204, popup.ShownGroup);
        Game.Tap("2 sacrificed").Expect("6.25000%").Shot("dialogs/combine-rates");
        Assert.Equal(
            (201, CombineItemUseType.Two, false),
            (popup.ShownGroup, popup._curInnerTab, popup.ChoosesUseCount)
        );
        Assert.Equal(16, popup.ItemListGachaContainer.Items.Count());

        popup.Open(CombineDetailType.Jewel, ItemRank.Legend);
        Game.Expect("Combine results");
        Assert.Equal(836, popup.ShownGroup);
        popup.ClickMainTab((int)ItemRank.Myth);
        // Jewels change group with the grade tab itself, but not for each grade: Legend and Myth
        // both show 836, so the tab moves while the group stays, and Normal then brings 736.
        Assert.Equal((836, ItemRank.Myth, false), (popup.ShownGroup, popup._curMainTab, popup.ChoosesUseCount));
        popup.ClickMainTab((int)ItemRank.Normal);
        Assert.Equal(736, popup.ShownGroup);

        popup.Open(CombineDetailType.None, ItemRank.Normal);
        Assert.DoesNotContain(Enumerable.Range(0, 7), popup.HasTab);
        popup.Close();
        Assert.False(popup.Node.Active);
    }

    /// <summary>
    /// A chance of zero reads "-%", and a negative one on a jewel row reads 100% if there is
    /// anything to combine and "-%" if not. Green needs both sacrifices and a chance above zero:
    /// 12.5 with sacrifices is raised, 7 without them is not.
    /// </summary>
    [Theory]
    [InlineData(12.5f, true, false, 3, "×3", "12.50%", true)]
    [InlineData(0f, true, false, 3, "×3", "-%", false)]
    [InlineData(7f, false, false, 0, "×0", "7.00%", false)]
    [InlineData(-1f, false, true, 2, "×2", "100%", false)]
    [InlineData(-1f, false, true, 0, "×0", "-%", false)]
    public void A_rate_row_reads_the_count_and_the_chance(
        float chance,
        bool sacrifices,
        bool jewel,
        int combines,
        string count,
        string rate,
        bool green
    )
    {
        var row = View.Create<AutoCombineRankInfo>(Picker.Node.Parent);
        row.SetData(3, combines, chance, sacrifices, jewel);
        Assert.Equal(("Rare", count, rate, green), (row.Rank, row.Value, row.Percentage, row.Raised));
    }
}
