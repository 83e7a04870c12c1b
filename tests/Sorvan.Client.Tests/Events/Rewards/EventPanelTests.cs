/*
 * Drives the attendance and reward panels without a server. A test puts rows into the shared Hub,
 * calls a panel's drawing method or dispatches a reply packet, then reads the views' texts and
 * active flags. Some panels are built alone by Panel; others are taken from Hub.PlayUIManager,
 * where the hub's own menus and replies reach them. Claims run in two steps: ClickReward sends a
 * CP_Event, and RewardResult then stands for the server's consent and writes the mark into the
 * hub's data. Amounts and texts that no test sets come from the fixture's rows, so a change there
 * shows up here.
 */
namespace Sorvan.Client.Tests;

/// <summary>The rules of the attendance and reward panels, on a bare hub with the rows of <c>Fixture/</c>.</summary>
public sealed class EventPanelTests : HubTest
{
    /// <summary>
    /// Counts the day cells alone: rows with keys from 100 go to ListItem_Attend_C and must not
    /// raise this number.
    /// </summary>
    private const int DayCycleCells = 8;

    // The bare hub has the built-in pictures only, not the bundles'.
    public EventPanelTests()
        : base(FixtureFolder()) => Game.AllowError("There is no sprite named");

    /// <summary>
    /// Hangs a new panel under the stage's root and reads Content for the effect of the read, not
    /// for its value, before a test touches the panel's fields.
    /// </summary>
    private static T Panel<T>()
        where T : View, new()
    {
        var panel = View.Create<T>(Stage.Current.Root);
        _ = panel.Content;
        return panel;
    }

    /// <summary>
    /// The cell's day is compared with attend. A smaller day is marked at once, a greater one is
    /// left bare, and for an equal day the result decides: 0 leaves the mark to the stamp, 1 sets
    /// it immediately. With attend 4 and day 3 the result 0 no longer matters.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, 3, false, true)] // today's new day: the stamp first, the mark after it
    [InlineData(1, 3, 3, 3, true, false)] // nothing new today: the mark at once
    [InlineData(0, 4, 3, 3, true, false)] // a day gone by
    [InlineData(0, 2, 3, 3, false, false)] // a day still to come
    public void A_day_of_the_cycle_is_marked_or_stamped(
        int result,
        int attend,
        int day,
        int run,
        bool markedAtOnce,
        bool stamped
    )
    {
        var board = Panel<AttendBoard>();
        board.ServerCheckResult(result, attend, run, run);
        // Days count from 1 and the list from 0, so day 3 is cell 2.
        var cell = board.ListItem_Attend[day - 1];

        Assert.Equal(markedAtOnce, cell.Image_AttendBg.Active);
        Assert.Equal(stamped, cell.HasPendingCall(cell.EffStart));
        if (!stamped)
            return;
        // The stamp is a delayed call, so time has to pass. By 0.6 seconds its effect is showing;
        // one second later the effect is gone and the lasting mark has taken its place.
        Game.Wait(0.6f);
        Assert.True(cell.EFF_Stamp!.Active);
        Game.Wait(1);
        Assert.False(cell.EFF_Stamp.Active);
        Assert.True(cell.Image_AttendBg.Active);
    }

    [Fact]
    public void Keys_from_100_are_milestones_and_a_broken_run_shows_a_reached_one_as_done()
    {
        var board = Panel<AttendBoard>();
        // Here the last two arguments differ, 8 and 7, where the theory above passes one run for
        // both. The milestone of day 7 must then appear as already done.
        board.ServerCheckResult(0, 7, 8, 7);

        Assert.Equal(DayCycleCells, board.ListItem_Attend.Count);
        var milestone = Assert.Single(board.ListItem_Attend_C);
        Assert.Equal(100, milestone.AttendIDX);
        Assert.Equal("Day 7", milestone.Text_Day.Text);
        Assert.True(milestone.Image_AttendBg.Active);
        // The stamp effect was never made for this cell, so its mark came without the animation.
        Assert.Null(milestone.EFF_Stamp);
        // Day 8 shows 150,000 as 15 and the unit for ten thousand. Day 7's 7,000 is below one unit
        // and keeps its digits, grouped by a comma.
        Assert.Equal("15" + Localized("UI.MONEY.10000.COUNT"), board.ListItem_Attend[7].ItemIcon.Text_Up.Text);
        Assert.Equal("7,000", board.ListItem_Attend[6].ItemIcon.Text_Up.Text);
    }

    [Fact]
    public void The_menus_attendance_opens_the_board_once_the_tutorial_is_done()
    {
        // Asked before the quest index is raised, the menu answers with a toast and leaves the
        // window shut.
        Hub.PlayUIManager.AttendUIOpen();
        Assert.Equal([Localized("SYSTEM.MOVE_VILLIGE.END_LAND")], Toasts);
        Assert.False(Hub.PlayUIManager.AttendUIContainer.IsOpen);

        // Index 21 is enough to pass the tutorial check. The test does not settle which index is
        // the lowest that passes.
        Hub.mainQuest.iQuestIndex = 21;
        Hub.PlayUIManager.AttendUIOpen();
        Assert.True(Hub.PlayUIManager.AttendUIContainer.Board.bAttendServerCheck);
        Assert.True(Hub.PlayUIManager.AttendUIContainer.IsOpen);
    }

    [Fact]
    public void A_closing_result_draws_nothing_and_a_second_opening_the_same_day_keeps_the_drawing()
    {
        var popup = Hub.PlayUIManager.AttendUIContainer;
        // The popup is made active and the result is stored in Hub.AttendData first, because Open
        // takes no result of its own and draws from what the hub holds.
        popup.SetActive(true);
        (Hub.AttendData.iResult, Hub.AttendData.iAttend) = (0, 2);
        popup.Open(false);
        Assert.True(popup.Board.bAttendServerCheck);
        Assert.False(Hub.bAttend);

        // Five days would mark day 3 at once if the board were drawn again. Its cell staying bare
        // below proves that the second Open kept the drawing made for two days.
        Hub.AttendData.iAttend = 5;
        popup.Open(false);
        Assert.True(popup.Board.Text_TodayAttend.Node.Active);
        Assert.False(popup.Board.ListItem_Attend[2].Image_AttendBg.Active);

        // Result 2 closes the popup, whatever the day counts beside it say.
        popup.ServerCheckResult(2, 5, 5, 5);
        Assert.False(popup.IsOpen);
    }

    [Fact]
    public void A_new_days_attendance_that_reaches_the_open_tab_is_drawn_there_with_its_stamp()
    {
        // The event window must be active and its attendance tab open before the reply is
        // dispatched, since the reply is drawn on the board that is open. Opening the tab sends
        // exactly one request.
        var events = Hub.PlayUIManager.EventUIContainer;
        events.SetActive(true);
        events.AttendUICon.Open(false);
        Assert.Single(Sent<CP_Attend>());

        Network.Dispatch(
            new SP_Attend
            {
                m_iResult = 0,
                m_iAttend = 2,
                m_iAttend_Continuous = 2,
            }
        );
        var board = events.AttendUICon.Board;
        Assert.Equal(DayCycleCells, board.ListItem_Attend.Count(cell => cell.Node.Active));
        // With two days attended and result 0, day 1 is past and marked at once, while day 2 is
        // today's and waits for its stamp.
        Assert.True(board.ListItem_Attend[0].Image_AttendBg.Active);
        Assert.True(board.ListItem_Attend[1].HasPendingCall(board.ListItem_Attend[1].EffStart));
        Assert.False(Hub.bAttend);
    }

    [Fact]
    public void The_calendar_marks_the_days_attended_and_reuses_its_rows()
    {
        // iVar2 is the number of days attended: 3 marks the first three rows and leaves the fourth
        // bare. m_byType chooses the calendar, ten rows and one text for type 1, five rows and
        // another text for type 2.
        var calendar = Hub.dic_Event[enum_EventData.ComebackMemberAttend] = new EventData
        {
            m_byType = 1,
            iVar1 = 2,
            iVar2 = 3,
        };
        var panel = Panel<EventContainer_CA>();
        panel.SetComebackeMemberAttend();
        var shown = Rows(panel);
        Assert.Equal(10, shown.Count);
        Assert.Equal([true, true, true, false], shown.Take(4).Select(row => row.m_AttendImage.Active));
        Assert.Equal(Localized("SYSTEM.EVENT.CA.INFO"), panel.m_Text_EventInfo.Text);

        (calendar.m_byType, calendar.iVar2) = (2, 1);
        panel.SetComebackeMemberAttend();
        // The shorter calendar hides the five rows it does not need instead of removing them. All
        // ten views still exist, which is why Rows filters by Active.
        Assert.Equal(10, panel.Node.AllBelow<ListItem_Event_CA>().Count());
        Assert.Equal(5, Rows(panel).Count);
        Assert.Equal(Localized("SYSTEM.EVENT.CA.INFO_COMBACK"), panel.m_Text_EventInfo.Text);

        static List<ListItem_Event_CA> Rows(EventContainer_CA panel) =>
            [.. panel.Node.AllBelow<ListItem_Event_CA>().Where(row => row.Node.Active)];
    }

    [Fact]
    public void The_calendar_joins_only_when_asked_and_opens_only_on_the_servers_word()
    {
        // With iVar1 at 1 the panel offers to join and shows its lock; the calendar test above
        // uses 2.
        Hub.dic_Event[enum_EventData.ComebackMemberAttend] = new EventData { m_byType = 1, iVar1 = 1 };
        var panel = Panel<EventContainer_CA>();
        panel.SetComebackeMemberAttend();
        Assert.True(panel.m_CheckContainer.Active);
        Assert.True(panel.m_LockObject.m_LockObject.IsShown);

        // The argument is the player's answer. A refusal sends nothing, and consent sends one
        // request but leaves the hiding cover in place, because only the reply may lift it.
        panel.RegistEvent(false);
        Assert.Empty(Sent<CP_Event>());
        panel.RegistEvent(true);
        Assert.Equal((int)EventRequest.RegisterAttendance, Sent<CP_Event>().Single().iEventType);
        Assert.True(panel.m_HideObject.Active);

        // Plays the server's consent. The cover goes at once, while the lock object first enters
        // its Open state and has left the screen after four seconds.
        panel.LockOpen();
        Assert.False(panel.m_HideObject.Active);
        Assert.Equal(EventLockObject.STATE.Open, panel.m_LockObject.m_State);
        Game.Wait(4);
        Assert.False(panel.m_LockObject.Node.Active);
    }

    [Fact]
    public void A_packs_coins_are_written_in_tens_of_thousands_from_a_million_and_attended_days_are_done()
    {
        // The pack's id is both the dictionary key and iVar1, and iVar2 holds the two days already
        // attended.
        Hub.dic_Event_NoneAttendPackage[11] = new EventData
        {
            m_byType = 1,
            iVar1 = 11,
            iVar2 = 2,
        };
        var panel = Panel<AttendPackageCon>();
        panel.SetAttendPackage(0, 11);

        var coins = Localized("UI.MONEY.YEOPJEON");
        var unit = Localized("UI.MONEY.10000.COUNT");
        // Up to 999,999 the coins keep grouped digits. From 1,000,000 they are split by ten
        // thousand: 1,234,567 is 123 units and a rest of 4567, and 1,000,000 is 100 units with the
        // zero rest left out.
        Assert.Equal(
            [$"{coins} 999,999", $"{coins} 100{unit}", $"{coins} 123{unit}4567"],
            panel.list_AttendPackage.Select(cell => cell.m_Text_ItemInfo.Text)
        );
        // The icon writes the same amount without the coins' name but keeps the space that stood
        // after it.
        Assert.Equal(" 123" + unit + "4567", panel.list_AttendPackage[2].m_ItemIcon.Text_Up.Text);
        // m_Attend reads the other way round from its name: it is false for the two attended days
        // and true for the third, still to come.
        Assert.Equal([false, false, true], panel.list_AttendPackage.Select(cell => cell.m_Attend));
        Assert.Equal("For three days", panel.m_Text_Period.Text);
        Assert.Equal("", panel.m_Text_Explain.Text);

        // Pack 12 has a single row, so two of the three cells made for pack 11 are hidden and
        // kept. list_AttendPackage holds just the cell in use, and a pack without a period text
        // hides that label.
        Hub.dic_Event_NoneAttendPackage[12] = new EventData { m_byType = 1, iVar1 = 12 };
        panel.SetAttendPackage(0, 12);
        Assert.Single(panel.list_AttendPackage);
        Assert.False(panel.m_Text_Period.Node.Active);
        Assert.Equal(3, panel.Node.AllBelow<ListItem_Event_AttendPackage>().Count());
        Assert.Single(panel.Node.AllBelow<ListItem_Event_AttendPackage>(), cell => cell.Node.Active);

        // Pack 13 is not in the dictionary, so the panel hides itself instead of keeping pack 12
        // on show.
        panel.SetAttendPackage(0, 13);
        Assert.False(panel.Node.Active);
    }

    [Fact]
    public void Taking_every_access_step_marks_only_the_steps_reached()
    {
        // The greatest end time keeps the event running however late the test is run.
        Hub.dic_Event[enum_EventData.AccessTime] = new EventData { uEndTime = uint.MaxValue };
        (Hub.accessTime, Hub.accessTimeGetTimeStamp) = (600, Hub.GetTimestampNow());
        // iVar2 is the amount and iVar3 the seconds of access needed. Against the 600 seconds set
        // above, the steps of 600 and 90 are reached and the one of 601 is not; the last entry is
        // an empty step.
        Hub.list_Event_AccessTime_Reward.AddRange([
            new EventData2
            {
                m_byType = 2,
                iVar2 = 9_999,
                iVar3 = 600,
            },
            new EventData2
            {
                m_byType = 3,
                iVar2 = 10_000,
                iVar3 = 90,
            },
            new EventData2
            {
                m_byType = 2,
                iVar2 = 1,
                iVar3 = 601,
            },
            new EventData2 { m_byType = 0, iVar3 = 0 },
        ]);
        var panel = Hub.PlayUIManager.EventUIContainer.AccessTimeCon;
        panel.SetAccessTime(false);
        Assert.Equal(["9,999", "1" + Localized("UI.MONEY.10000.COUNT")], ShownAmounts(panel, 2));
        // Ninety seconds are written as whole minutes, rounded down.
        Assert.Equal("1 min", panel.ListItem_AccessTime_Step[1].Text_Time.Text);
        Assert.False(panel.ListItem_AccessTime_Step[3].Node.Active);
        Assert.True(panel.Image_GetAllReward.Usable());

        // Marks the two reached steps. The empty one stays unmarked although its 0 seconds are
        // below 600, and with nothing left to take the button for all goes dead.
        panel.RewardResult(bAll: true);
        Assert.Equal([true, true, false, false], Hub.list_Event_AccessTime_Reward.Select(step => step.bReward));
        Assert.False(panel.Image_GetAllReward.Usable());
        Assert.False(panel.ListItem_AccessTime_Step[2].Button_Type1_Reward.Usable());

        static IEnumerable<string> ShownAmounts(AccessTimeCon panel, int count) =>
            panel.ListItem_AccessTime_Step.Take(count).Select(row => row.ItemIcon.Text_Up.Text);
    }

    [Fact]
    public void A_newcomers_day_shows_its_coins_in_tens_of_thousands_and_a_claim_marks_that_day_alone()
    {
        // Both words hold one bit a day, the first day in the lowest bit. 0b011 means that days 1
        // and 2 are reached, and 0b001 that day 1 is already claimed.
        var week = Hub.dic_Event[enum_EventData.NewMemberAttend] = new EventData
        {
            uEndTime = uint.MaxValue,
            dwProgressInfo = 0b011,
            dwRewardInfo = 0b001,
        };
        var panel = Hub.PlayUIManager.EventUIContainer.NewMemberAttendCon;
        panel.SetNewMemberAttend();
        var days = panel.ListItem_NewMemberDay;
        var coins = Localized("UI.CONFIRM_REWARD_ITEM2.REWARDCOIN");
        // The text's $ takes whole tens of thousands, so the second day's 10,000 coins read as 1.
        // The third day gives an item and shows its plain count.
        Assert.Equal(
            [coins.Replace("$", "0"), coins.Replace("$", "1"), "5"],
            days.Select(day => day.ItemIcon.Text_Up.Text)
        );
        Assert.Equal((true, false), (days[0].Text_Complete.Node.Active, days[0].Button_Type1_Reward.Active));
        // Day 2 is reached and unclaimed, so its button works. Day 3's bit is missing from the
        // progress.
        Assert.Equal([true, false], days.Skip(1).Select(day => day.Button_Type1_Reward.Usable()));

        panel.ClickReward(days[1]);
        // The order sent counts from 1, so the cell at index 1 goes out as 2. This event carries
        // no unique, which leaves 0.
        Assert.Equal((100, 2, 0u), SentClaim());
        // Takes no day, so the click before it has to tell the panel which one to mark. Bit 1
        // joins the claimed bit 0: 0b001 becomes 0b011.
        panel.RewardResult();
        Assert.Equal(0b011u, week.dwRewardInfo);
        Assert.Equal((true, false), (days[1].Text_Complete.Node.Active, days[1].Button_Type1_Reward.Active));
        // The cell keeps the full amount, although its text shows only the units.
        Assert.Equal(10_000, days[1].coin);
    }

    [Fact]
    public void A_charge_step_adds_up_its_coins_and_a_claim_marks_its_own_place()
    {
        // The claimed steps are again one bit each. The progress is not read like the newcomers'
        // bits: only its lowest bit is set, yet the second step can be claimed.
        var charge = Hub.dic_Event[enum_EventData.StackCharge1] = new EventData
        {
            uEUnique = 1,
            uEndTime = uint.MaxValue,
            dwProgressInfo = 1,
            dwRewardInfo = 0b001,
            iVar2 = 2_500,
        };
        var panel = Hub.PlayUIManager.EventUIContainer.WelcomePackageCon;
        // The panel serves more than one kind of event, so the caller names the data, the tab and
        // the state to draw.
        panel.SetWelcomePackage(charge, (int)enum_EventTab.StackCharge1, WelcomePackageCon.STATE.STACKCHARGE);
        var steps = panel.ListItem_WelcomePackage;
        Assert.Equal(3, steps.Count(step => step.Node.Active));
        Assert.Equal(Localized("UI.WELCOME_PACKAGE.COMPLETE"), steps[0].Text_Progress.Text);
        Assert.True(steps[1].Button_Type1_Reward.Active);
        Assert.Equal(Localized("UI.WELCOME_PACKAGE.UNCOMPLETE"), steps[2].Text_Progress.Text);
        // A step's rewards are sorted by kind: coins are added into one total, gems into another,
        // and each item keeps an entry of its own.
        Assert.Equal((10_000, 10, 2), (steps[0].coin, steps[0].dia, steps[0].itemVar.Single()));

        panel.ClickReward(steps[1]);
        // Unlike the newcomers' claim, this one carries the event's unique, 1, beside the order
        // counted from 1.
        Assert.Equal((35, 2, 1u), SentClaim());
        panel.RewardResult();
        Assert.Equal(0b011u, charge.dwRewardInfo);
        Assert.Equal((true, false), (steps[1].Text_Progress.Node.Active, steps[1].Button_Type1_Reward.Active));
    }

    /// <summary>The one claim sent: its kind, its order and its unique.</summary>
    private (int, int, uint) SentClaim() =>
        Sent<CP_Event>().Select(sent => (sent.iEventType, sent.iRewardOrder, sent.uEUnique)).Single();

    [Fact]
    public void A_level_step_is_claimed_from_its_level_on_and_not_below()
    {
        var panel = Panel<LevelAttainCon>();
        var row = panel.ListItem_Event_Level_Step[0];
        // The two levels enclose the hub's own: a step at 41 is out of reach and sends nothing,
        // and one at 40 is claimed, so a level equal to the step's suffices.
        row.iLevel = 41;
        panel.ClickReward(row);
        Assert.Empty(Sent<CP_Event>());

        row.iLevel = 40;
        // The row's index goes out unchanged as the reward order, without the added 1 of the
        // panels above.
        row.iIndex = 7;
        panel.ClickReward(row);
        Assert.Equal((33, 7), Sent<CP_Event>().Select(sent => (sent.iEventType, sent.iRewardOrder)).Single());
    }

    /// <summary>
    /// The percentage is taken off and any fraction dropped from what is shown: 9,900 less 30
    /// percent gives 6,930, and 999 less 15 percent is 849.15, shown as 849.
    /// </summary>
    [Theory]
    [InlineData(1, 30, "6,930")]
    [InlineData(2, 15, "849")]
    public void A_discount_takes_its_share_off_the_price(int product, int percent, string price)
    {
        // The sale ends exactly one day of 86,400 seconds from now, which the remaining time must
        // word as 1d.
        Hub.list_Event_DiscountSales.Add(
            new EventData
            {
                m_byType = 1,
                iVar1 = product,
                iVar2 = percent,
                uEndTime = Hub.GetTimestampNow() + 86_400,
            }
        );
        var panel = Panel<DiscountSalesCon>();
        panel.SetDiscountSales();
        var row = panel.ListItem_Event_DiscountSales[0];
        Assert.Equal((price, $"-{percent}%"), (row.Text_Price.Text, row.Text_Sale.Text));
        Assert.StartsWith(Localized("UI.CASH_SHOP.UNTIL_END_DISCOUNT"), row.Text_RemainT.Text);
        Assert.Contains("1d", row.Text_RemainT.Text);
    }

    [Fact]
    public void A_discount_that_has_ended_goes_at_once()
    {
        // The end lies one second in the past. The row must be gone after the first drawing, with
        // no time passing in between.
        Hub.list_Event_DiscountSales.Add(
            new EventData
            {
                m_byType = 1,
                iVar1 = 1,
                iVar2 = 10,
                uEndTime = Hub.GetTimestampNow() - 1,
            }
        );
        var panel = Panel<DiscountSalesCon>();
        panel.SetDiscountSales();
        Assert.False(panel.ListItem_Event_DiscountSales[0].Node.Active);
    }
}
