/*
 * Plays both server and player against the confirmation tab of the transformation window: it
 * dispatches packets, clicks rows and buttons, and reads back the panel's texts and the requests
 * sent. The constructor opens the window and the tab, so the list requests of that opening are
 * already among the sent packets when a test body starts. Page then delivers records, RowOf finds
 * the row of one and a click selects it, in that order, since a row needs its record first.
 */
namespace Sorvan.Client.Tests;

public sealed class TransformationRedrawTests : PlayScreenTest
{
    private const int Mask = 3;
    private const int Tiger = 4;

    public TransformationRedrawTests()
        : base(FixtureFolder())
    {
        Game.AllowError("There is no sprite named");
        PlayUI.DoongapUIOpen();
        Window.ClickMainTab(DoongapMainTab.Confirmation);
    }

    private static DoongapUIContainer Window => PlayUI.DoongapUIContainer!;

    private static DoongapConfirmationCon Panel => Window.DoongapConfirmationCon;

    private static int Now => (int)Hub.GetTimestampNow_ByServer();

    /// <summary>
    /// Expiry is set relative to the server clock, three days ahead by default, and iNew starts at
    /// 1 so that a click clearing it to 0 can be seen.
    /// </summary>
    private static STRUCT_REDRAWINFO Record(int unique, int form, int draws = 0, int seconds = 3 * 86_400) =>
        new()
        {
            iIndex = unique,
            iItemIndex = form,
            iDrawCount = draws,
            iTimestamp = Now + seconds,
            iNew = 1,
        };

    /// <summary>
    /// The count is the size of the whole list and may exceed the records passed, as with 100 and a
    /// first page of 48.
    /// </summary>
    private static void Page(int count, params STRUCT_REDRAWINFO[] records) =>
        Network.Dispatch(
            new SP_REDRAWLIST
            {
                iType = 3,
                iCount = count,
                stRedrawList = records,
            }
        );

    private static ListItem_DoongapRedraw RowOf(int unique) => Panel._DoongapConfirmationList.GetItem(unique)!;

    [Fact]
    public void Opening_asks_for_the_first_page_twice_and_the_second_answer_changes_nothing()
    {
        Assert.Equal([0, 0], Sent<CP_REDRAWLIST>().Select(request => request.iStartIndex));
        Page(2, Record(11, Mask), Record(12, Tiger));
        RowOf(11).ClickListItem();
        // Record 11 comes again with 60 seconds instead of three days and with iNew back at 1, so
        // any overwriting would show in the checks below.
        Page(2, Record(11, Mask, seconds: 60), Record(12, Tiger));

        Assert.Equal([11, 12], Panel._RedrawIndexInfos.Keys);
        Assert.Equal(0, Panel._RedrawIndexInfos[11].iNew);
        Assert.True(Panel._RedrawIndexInfos[11].iTimestamp > Now + 86_400);
        Assert.Equal(11, Panel._SelectedDoongapID);
    }

    /// <summary>
    /// The price rises with the draws made: 100 at none, 500 at five. At six no rubies help, hence
    /// the 5000. A null stands for a localized text that the body looks up.
    /// </summary>
    [Theory]
    [InlineData(0, 100, true, "100", "Redraws left: 5")]
    [InlineData(0, 99, false, "100", "Redraws left: 5")]
    [InlineData(5, 500, true, "500", null)]
    [InlineData(6, 5000, false, null, "No redraws left")]
    public void A_chosen_record_shows_its_cost_and_changes_left_and_may_change_only_when_paid_for(
        int draws,
        int rubies,
        bool changeable,
        string? cost,
        string? count
    )
    {
        Hub.rubies = rubies;
        Page(1, Record(11, Mask, draws));
        RowOf(11).ClickListItem();

        Assert.Equal(changeable, Panel._Button_Change.Interactable);
        Assert.True(Panel._Button_Confirm.Interactable);
        Assert.Equal(cost ?? Localized("UI.DOONGAP.JADE.CHANGE.CANT"), Panel._Text_DoongapChangeCost.Text);
        Assert.Equal(
            count ?? Localized("UI.REDRAW_BONUS.CAN_BONUS_COUNT").Replace("$", "1"),
            Panel._Text_DoongapRemainCount.Text
        );
        if (draws == 6)
            Assert.Equal(Localized("UI.TIME.CANT.CHANGE"), RowOf(11)._Text_RemainTime.Text);
    }

    [Fact]
    public void The_time_counts_down_each_second_and_ends_the_chance_to_change()
    {
        Hub.rubies = 1000;
        // Two seconds of life: the first wait passes one tick, and both together make 3.15
        // seconds, beyond the end.
        Page(1, Record(11, Mask, seconds: 2));
        RowOf(11).ClickListItem();
        var first = Panel._Text_DoongapRemainTime.Text;
        Assert.True(Panel._Button_Change.Interactable);

        Game.Wait(1.05f);
        Assert.NotEqual(first, Panel._Text_DoongapRemainTime.Text);
        Game.Wait(2.1f);
        Assert.Equal(Localized("UI.DOONGAP.JADE.CHANGE.CANT.TIME_OVER"), Panel._Text_DoongapRemainTime.Text);
        Assert.False(Panel._Button_Change.Interactable);
    }

    [Fact]
    public void Keeping_a_record_sends_it_and_the_panel_still_names_it()
    {
        Page(1, Record(11, Mask));
        RowOf(11).ClickListItem();
        Panel.ClickConfirm();
        Dialog.ClickConfirm();

        Assert.Equal(
            (0, 3, 11),
            (Sent<CP_REDRAW>()[0].iActionType, Sent<CP_REDRAW>()[0].iType, Sent<CP_REDRAW>()[0].iRedrawUnique)
        );
        // No reply is dispatched here, so this is the state right after sending: the id stays
        // while the selection flag is already down.
        Assert.Equal(11, Panel._SelectedDoongapID);
        Assert.False(Panel._IsSelectItem);
    }

    [Fact]
    public void A_list_of_a_hundred_asks_for_the_page_at_forty_eight_when_its_rows_come_into_view()
    {
        Page(100, [.. Enumerable.Range(1, 48).Select(unique => Record(unique, Mask))]);
        Assert.DoesNotContain(Sent<CP_REDRAWLIST>(), request => request.iStartIndex == 48);

        // The first page fills positions 0 to 47, so scrolling must bring later rows into view
        // before position 48 is asked for; the frames let the list update.
        Panel._DoongapConfirmationList.SetLine(12);
        Game.Frames(2);

        Assert.Contains(Sent<CP_REDRAWLIST>(), request => request.iStartIndex == 48);
    }

    [Fact]
    public void A_change_for_a_record_scrolled_away_clears_the_panel()
    {
        // The reply names record 99, which was not listed, while 11 is selected; the panel must
        // drop 11 and fall back to its neutral text.
        Page(1, Record(11, Mask));
        RowOf(11).ClickListItem();
        Network.Dispatch(
            new SP_REDRAW
            {
                iActionType = 1,
                iType = 3,
                iRedrawIndex = 99,
                iItemIndex = Tiger,
            }
        );

        Assert.Equal(0, Panel._SelectedDoongapID);
        Assert.Equal(Localized("UI.COUNT.CHANGE.COUNT"), Panel._Text_DoongapRemainCount.Text);
    }
}
