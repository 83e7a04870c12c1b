/*
 * Covers the talisman window with its buff upgrades, resets and timed rentals, and the cards that
 * reveal combined talismans. Buff levels live in Hub.dicBulgulBuff and the end of each tab's
 * rental in Hub._dicRemaindTime. Tests fill these before OpenResolve, or feed a Reply to
 * Hub.networkProcess and read them back. The card tests use a BuJeogCombineResult view instead and
 * let game time pass to watch the flicker.
 */
namespace Sorvan.Client.Tests;

public sealed class TalismanTests : PlayScreenTest
{
    private const int Body = 1;
    private const int Will = 2;
    private const int Breath = 3;
    private const int Day = 86_400;

    public TalismanTests()
        : base(FixtureFolder()) { }

    private static BulgulUIContainner OpenResolve()
    {
        var window = PlayUI.GetInitUIContainer<BulgulUIContainner>();
        window.Open();
        return window;
    }

    /// <summary>
    /// Single makes the lookup fail if a buff has two visible rows as well as if it has none.
    /// </summary>
    private static ListItem_BulgulBuff Row(BulgulUIContainner window, int buff) =>
        window._BulgulBuffList._ListItem_BulgulBuff.Single(row => row.Node.Active && row._ID == buff);

    /// <summary>
    /// Result 0 stands for success, and a reply is for tab 0 unless told otherwise.
    /// </summary>
    private static SP_Indomitable_Process Reply(BulgulRequest type, int result = 0, int tab = 0, int end = 0) =>
        new()
        {
            _i32Type = (int)type,
            _i32Result = result,
            _i32Tap = tab,
            _i32Timestamp = end,
        };

    [Fact]
    public void The_state_on_entry_keeps_the_first_level_of_a_buff_and_skips_empty_entries()
    {
        // This level is set beforehand to show that the state on entry replaces what was there and
        // does not merge with it.
        Hub.dicBulgulBuff[Will] = 2;
        // The position in the first array is the tab and its value the end time. Of the two Body
        // entries the first wins, and an index or a level of 0 marks an entry to skip.
        Hub.networkProcess.BulgulBuffSet(
            [0, 500],
            [
                new() { _i32BuffIndex = Body, _i32BuffLv = 2 },
                new() { _i32BuffIndex = Body, _i32BuffLv = 3 },
                new() { _i32BuffIndex = 0, _i32BuffLv = 1 },
                new() { _i32BuffIndex = Breath, _i32BuffLv = 0 },
            ]
        );

        Assert.Equal([(Body, 2)], Hub.dicBulgulBuff.Select(buff => (buff.Key, buff.Value)));
        Assert.Equal([(0, 0), (1, 500)], Hub._dicRemaindTime.Select(end => (end.Key, end.Value)));
    }

    [Fact]
    public void A_rental_or_a_reset_is_kept_with_the_window_closed_and_a_reset_forgets_only_its_own_tab()
    {
        (Hub.dicBulgulBuff[Body], Hub.dicBulgulBuff[Breath]) = (2, 1);

        Hub.networkProcess.BulgulBuffProcess(Reply(BulgulRequest.Rent, end: 9_000));
        // Breath belongs to tab 1 and Body to tab 0, so just Breath is forgotten. The end time
        // carried by the reset is stored as well.
        Hub.networkProcess.BulgulBuffProcess(Reply(BulgulRequest.Reset, tab: 1, end: 7));

        Assert.Equal((9_000, 7), (Hub._dicRemaindTime[0], Hub._dicRemaindTime[1]));
        Assert.Equal([(Body, 2)], Hub.dicBulgulBuff.Select(buff => (buff.Key, buff.Value)));
    }

    [Theory]
    [InlineData(6, "UI.NETWORK_PROCESS.BULGUL_ERROR.FAIL.VALUE")]
    [InlineData(9, "UI.COUNT.NOT_ENOUGH.DIA")]
    [InlineData(7, "UI.BULGUL.RESET_EMPTY")]
    public void A_refusal_is_told_in_a_dialog_and_changes_nothing(int result, string key)
    {
        Hub.dicBulgulBuff[Body] = 1;
        Hub.networkProcess.BulgulBuffProcess(Reply(BulgulRequest.Reset, result));

        Assert.True(Dialog.IsOpen);
        Assert.Contains(
            Localized(key).Replace("$", $"{result}"),
            Dialog.Node.AllBelow<Label>().Select(label => label.Text)
        );
        Assert.Equal(1, Hub.dicBulgulBuff[Body]);
    }

    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(2, false, 30)]
    [InlineData(0, false, 10)]
    public void A_buff_row_shows_its_level_the_top_mark_and_the_next_price(int level, bool top, int price)
    {
        // A buff that is not learned has no entry at all, so level 0 is set up by leaving it out.
        if (level > 0)
            Hub.dicBulgulBuff[Body] = level;
        var row = Row(OpenResolve(), Body);

        // The price is that of the next level, 10 from level 0 and 30 from level 2; at the top
        // level 3 it is 0 and the button is gone.
        Assert.Equal((top, !top, price), (row._Text_MaxLv.Active, row._Button_Type1_Munpa.Active, row.Price));
        Assert.Equal(level == 0, row._Image_InActiveBg.Active);
        Assert.StartsWith($"<color=#FFFF00>Lv.{level}</color>", row._Text_BuffName.Text);
    }

    [Fact]
    public void Nothing_learned_leaves_the_rental_closed_and_an_upgrade_after_the_skip_box_goes_without_asking()
    {
        Hub.bulgulPoint = 100;
        var window = OpenResolve();
        Assert.False(window._BulgulBuffList._RentalButton.Interactable);
        Assert.Equal(Localized("UI.BUFF.BULGUL.NONE"), window._BulgulBuffList._BuffListText.Text);

        window._BulgulBuffList.BuffUpgrade(Body);
        // Ticking the box while saying yes lets the next upgrade skip the question, so two
        // messages go out after one answer.
        window._BulgulBuffList.ConfirmReceive(true, bCheck: true);
        Hub.networkProcess.BulgulBuffProcess(Reply(BulgulRequest.Upgrade));
        window._BulgulBuffList.BuffUpgrade(Body);

        Assert.Equal(2, Sent<CP_Indomitable_Process>().Count);
        // Two upgrades were sent but just one was answered, and the level rises with the answer
        // and not with the request.
        Assert.Equal(1, Hub.dicBulgulBuff[Body]);
        Assert.True(window._BulgulBuffList._RentalButton.Interactable);
    }

    [Fact]
    public void A_tab_without_a_rental_price_offers_no_rental_though_its_buffs_are_learned()
    {
        Hub.dicBulgulBuff[Breath] = 1;
        var window = OpenResolve();

        // Tabs count from 0, so this is the second one, where Breath is listed.
        window.ClickTab(1);

        Assert.Contains("Breath Lv.1", window._BulgulBuffList._BuffListText.Text);
        Assert.False(window._BulgulBuffList._RentalButton.Interactable);
    }

    [Theory]
    [InlineData(29 * Day + 22 * 3600 + 59 * 60 + 58, true)]
    [InlineData(29 * Day + 22 * 3600 + 59 * 60 + 59, false)]
    public void A_rental_that_would_reach_twenty_nine_days_and_twenty_three_hours_is_refused_here(int left, bool asks)
    {
        Hub.dicBulgulBuff[Body] = 1;
        // The time left is counted one second up. 29 d 22 h 59 m 59 s therefore reaches 29 d 23 h
        // and is refused, since another hour would make 30 days; one second less still gets the
        // question.
        Hub._dicRemaindTime[0] = (int)Hub.GetTimestampNow_ByServer() + left;
        var list = OpenResolve()._BulgulBuffList;

        list.ClickBuffRental();

        Assert.Equal(asks, list._RentalConfirm.Node.Active);
        Assert.Equal(asks ? [] : [Localized("UI.BUFF.BULGUL.RENTAL_TIME")], Toasts);
    }

    [Fact]
    public void The_rental_question_sets_the_time_left_apart_from_the_time_after()
    {
        Hub.dicBulgulBuff[Body] = 1;
        // Taking off one second makes up for the one added in the display, so the question starts
        // at exactly 1 day 2 hours. The rental then adds an hour.
        Hub._dicRemaindTime[0] = (int)Hub.GetTimestampNow_ByServer() + Day + 2 * 3600 - 1;
        var list = OpenResolve()._BulgulBuffList;

        list.ClickBuffRental();

        Assert.Contains("01 d 02 h → 01 d 03 h", list._RentalConfirm._Contents_Text.Text);
    }

    [Fact]
    public void The_back_key_takes_the_rental_question_away_for_good_and_enter_answers_it_yes()
    {
        (Hub.dicBulgulBuff[Body], Hub.bulgulPoint) = (1, 500);
        var list = OpenResolve()._BulgulBuffList;
        var keys = PlayUI.EscapeController;

        list.ClickBuffRental();
        // The question is dismissed and raised again before Enter answers it. One single rent
        // message at the end proves that the back key sent nothing.
        keys.EscapeTest();
        Assert.False(list._RentalConfirm.Node.Active);
        list.ClickBuffRental();
        Assert.True(list._RentalConfirm._Contents_Text.Node.IsShown);
        Assert.True(keys.EnterTest());

        Assert.Equal((int)BulgulRequest.Rent, Assert.Single(Sent<CP_Indomitable_Process>())._i32Type);
        Assert.False(list._RentalConfirm.Node.Active);
    }

    [Theory]
    [InlineData(3_000, "Time left 00 h 50 m 01 s")]
    [InlineData(Day + 3_600, "Time left 01 d 01 h")]
    public void The_time_left_of_a_rental_counts_hours_even_under_one(int left, string shown)
    {
        // With 3,000 seconds the extra second gives 50 m 01 s, and the hours stay as 00. Once days
        // are shown, minutes and seconds are left out.
        Hub._dicRemaindTime[0] = (int)Hub.GetTimestampNow_ByServer() + left;

        Assert.Equal(shown, OpenResolve()._BulgulBuffList._BuffTimeText.Text);
    }

    [Fact]
    public void No_rental_shows_that_nothing_is_rented_and_stops_the_countdown()
    {
        // No end time was set for the tab, which counts as not rented.
        var list = OpenResolve()._BulgulBuffList;

        Assert.Equal(Localized("UI.BUFF.BULGUL.REMAIN_TIME_ALL"), list._BuffTimeText.Text);
        Assert.False(list._IsTimer);
    }

    [Fact]
    public void Result_cards_show_only_their_places_and_each_turns_once_and_the_last_frees_the_confirmation()
    {
        var view = View.Create<BuJeogCombineResult>(Game.Stage.Root);
        // A 0 is an empty place: its card is hidden, and resultCnt counts the other two, which
        // must both be turned before the confirmation opens.
        view.ResultStart([12, 0, 7]);
        var (first, empty, third) = (
            view.ListItem_BuJeogCombineResult[0],
            view.ListItem_BuJeogCombineResult[1],
            view.ListItem_BuJeogCombineResult[2]
        );

        Assert.Equal((true, false, true, 2), (first.Node.Active, empty.Node.Active, third.Node.Active, view.resultCnt));
        Assert.False(view.Button_ConfirmOrNext.Interactable);

        first.ClickResult();
        Game.Wait(1);
        // One second runs ten steps of the flicker. A second tap in the middle must not start it
        // over, so the count stays at ten steps done.
        first.ClickResult();
        Assert.Equal((false, ListItem_BuJeogCombineResult.FlickerSteps - 10), (first.bOpen, first.Counting));

        view.AllOpen();
        Assert.True(first.bOpen && third.bOpen);
        Assert.Equal("Iron Skin", first.Text_Name.Text);
        Assert.True(view.Button_ConfirmOrNext.Interactable);
        Game.Wait(3);
        // Opening the card ended its flicker, so the count stands where it was three seconds
        // earlier.
        Assert.Equal(ListItem_BuJeogCombineResult.FlickerSteps - 10, first.Counting);
    }

    [Fact]
    public void A_card_of_an_unknown_talisman_flickers_its_thirty_steps_and_stays_face_down()
    {
        var view = View.Create<BuJeogCombineResult>(Game.Stage.Root);
        view.ResultStart([99]);
        var card = view.ListItem_BuJeogCombineResult[0];

        card.ClickResult();
        // Thirty steps at ten a second take 3 seconds, so the flicker has run out by now. The
        // unknown id leaves the card face down and still counted in resultCnt.
        Game.Wait(3.5f);

        Assert.Equal((false, 0), (card.bOpen, card.Counting));
        Assert.Equal(1, view.resultCnt);
    }
}
