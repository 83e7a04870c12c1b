/*
 * Checks the window in which stones are picked for a special redraw. Open loads the candidates,
 * the number of picks and the cost for an item, SetSelectItem adds a pick or takes it back, and
 * ClickRedraw sends the picks and closes the window. The last test covers which stats are shown as
 * shares.
 */
namespace Sorvan.Client.Tests;

public sealed class RedrawBonusTests : HubTest
{
    private const int Heaven = 9;
    private const int Lake = 10;
    private const int Fire = 11;
    private const int Thunder = 12;

    public RedrawBonusTests()
        : base(FixtureFolder()) => Game.AllowError("There is no sprite");

    private RedrawBonusUIContainer Bonus => Hub.PlayUIManager.RedrawBonusUIContainer;

    [Fact]
    public void Exactly_the_asked_number_of_picks_sends_the_special_redraw_with_the_picks_in_order()
    {
        Bonus.Open(1, Heaven, 77);
        // The opened item is itself among the candidates.
        Assert.Equal([Heaven, Lake, Fire], Bonus.List_Index);
        Assert.Equal((3, 500, "Picks left: 3"), (Bonus.iMaxCount, Bonus.iRubyCost, Bonus.Text_SelectCount.Text));

        Bonus.SetSelectItem(1, Fire);
        Bonus.SetSelectItem(1, Heaven);
        // Two of three picks are made, so one is left and the button stays off.
        Assert.Equal(("Picks left: 1", false), (Bonus.Text_SelectCount.Text, Bonus.Button_Change.Interactable));
        Assert.Equal("Radiant Heaven Stone", Bonus.Text_ItemName.Text);
        Bonus.SetSelectItem(1, Lake);
        Assert.True(Bonus.Button_Change.Interactable);

        // Picking Heaven a second time takes it back. The name shown is cleared, but the earlier
        // picks stay listed.
        Bonus.SetSelectItem(1, Heaven);
        Assert.Equal(("", false), (Bonus.Text_ItemName.Text, Bonus.Button_Change.Interactable));
        Assert.Contains("Radiant Fire Stone", Bonus.Text_SelectList.Text);
        Bonus.SetSelectItem(1, Heaven);
        Bonus.ClickRedraw();

        var sent = Assert.Single(Sent<CP_SPECIAL_REDRAW>());
        Assert.Equal((1, 77), (sent.i32Type, sent.i32RedrawUnique));
        // The order is that of picking, not that of the candidates, which begin with Heaven. Zeros
        // are places without a pick.
        Assert.Equal([Fire, Lake, Heaven], sent.i32UserChoiceList.Where(pick => pick != 0));
        Assert.False(Bonus.IsOpen);
    }

    [Fact]
    public void Each_candidate_row_shows_its_stone_and_its_check_mark_while_picked()
    {
        Bonus.Open(1, Heaven, 77);
        var rows = Bonus.Node.AllBelow<ListItem_ESBonus>().ToList();
        Assert.Equal([Heaven, Lake, Fire], rows.Select(row => row.EightStoneIcon.m_ESID));

        // The icon and the check mark toggle the same pick, so a click on each leaves nothing
        // picked.
        rows[1].ClickListItemIcon();
        Assert.Equal([Lake], Bonus.List_SelectIndex);
        Assert.True(rows[1].Image_Check.Active);
        rows[1].ClickCheckIcon();
        Assert.Empty(Bonus.List_SelectIndex);
        Assert.False(rows[1].Image_Check.Active);
    }

    [Fact]
    public void An_item_without_a_redraw_row_asks_for_no_picks_and_never_sends()
    {
        Bonus.Open(1, Thunder, 5);
        Bonus.ClickRedraw();

        Assert.Equal((0, 0, 0), (Bonus.iGroup, Bonus.iMaxCount, Bonus.iRubyCost));
        // Zero picks made equals zero asked for, yet the button must stay off.
        Assert.False(Bonus.Button_Change.Interactable);
        Assert.Empty(Bonus.List_Index);
    }

    /// <summary>
    /// The rows stand on both sides of each bound, and 87 is the one exception inside the first
    /// range.
    /// </summary>
    [Theory]
    [InlineData(51, true)]
    [InlineData(99, true)]
    [InlineData(301, true)]
    [InlineData(399, true)]
    [InlineData(50, false)]
    [InlineData(87, false)]
    [InlineData(100, false)]
    [InlineData(300, false)]
    [InlineData(400, false)]
    public void Shares_are_the_stats_51_to_99_and_301_to_399_but_87(int stat, bool share) =>
        Assert.Equal(share, RedrawBonusUIContainer.IsPercentStat(stat));
}
