/*
 * Checks how the event window turns the server's event list into hub data, tabs, badges, goal rows
 * and claims, and how the unlock overlay plays. Most tests follow one of two paths: they open the
 * window and pass an SP_EventList to SetEventData, or they write events into the hub and ask the
 * shared list panel to show one tab. Results and progress pushes then arrive through the network
 * process, which updates the hub and the panel. Goal, Running and Copy build the events, with
 * periods that are open unless a test changes them.
 */
namespace Sorvan.Client.Tests;

public sealed class EventWindowTests : HubTest
{
    /// <summary>
    /// An end time far ahead that still fits a signed 32-bit integer.
    /// </summary>
    private const uint Far = 2145916800;

    public EventWindowTests()
        : base(FixtureFolder()) { }

    private static EventUIContainer Events => Hub.PlayUIManager.EventUIContainer;

    /// <summary>Every level-attain group done, so that the level tab stays hidden.</summary>
    private static readonly byte[] ClosedLevelTabs = [2, 2, 2, 2, 2, 2, 2, 2];

    /// <summary>
    /// The server's time as the hub sees it, read afresh on each use, so it moves with
    /// differTimeStamp.
    /// </summary>
    private static uint Now => Hub.GetTimestampNow_ByServer();

    /// <summary>
    /// No event list has been loaded, so the call has to end in the message, with the attendance
    /// window still shut.
    /// </summary>
    [Fact]
    public void Outside_the_attendance_period_the_menus_attendance_only_says_there_is_none()
    {
        Hub.PlayUIManager.Node.Active = true;
        Hub.mainQuest.iQuestIndex = 21;
        Hub.PlayUIManager.AttendUIOpen();
        Game.Expect("There is no attendance event at the moment.");
        Assert.False(Hub.PlayUIManager.AttendUIContainer.IsOpen);
    }

    /// <summary>
    /// Builds a goal as the server sends it: iVar3 is the target and iVar4 the progress, so the
    /// goal is reached once iVar4 is at least iVar3. Reward kind 2 pays coin and kind 3 pays dia,
    /// as the goal row test shows.
    /// </summary>
    private static EventInfo3 Goal(
        uint unique,
        int kind,
        int target,
        int progress,
        int rewardKind = 2,
        int amount = 100
    ) =>
        new()
        {
            uEUnique = unique,
            uStartTime = 1,
            uEndTime = Far,
            m_byEventType = (byte)kind,
            iVar3 = target,
            iVar4 = progress,
            m_byRewardType = (byte)rewardKind,
            iRewardVar2 = amount,
        };

    /// <summary>An event that runs from the start of time to far ahead.</summary>
    private static EventInfo Running =>
        new()
        {
            m_byType = 1,
            uStartTime = 1,
            uEndTime = Far,
        };

    /// <summary>
    /// Reads the strip in button order, so the expected arrays must follow that order too.
    /// </summary>
    private static int[] VisibleTabs =>
        [.. Events.Button_Tab.Where(tab => tab.Node.Active).Select(tab => tab.TabIndex)];

    [Fact]
    public void A_list_replaces_the_events_but_keeps_the_mileage_events_it_does_not_carry()
    {
        // The list below carries no mileage goal, so this one must survive with its 5, while the
        // old discount sale must go.
        Hub.event_GoalMileage = new EventData3 { uStartTime = 1, iVar3 = 5 };
        Hub.list_Event_DiscountSales.Add(new EventData());
        // Each part of the list has its own rule for what is kept. A sale of type 0 is dropped and
        // type 3 stays. A package of type 1 is filed under its iVar1, 11, and one of type 2 under
        // its unique id, 901. Product 5 has a zero iVar3 and is left out.
        var list = new SP_EventList
        {
            m_DiscountSalesList =
            [
                new()
                {
                    m_byType = 0,
                    uStartTime = 1,
                    uEndTime = Far,
                },
                new() { m_byType = 3 },
            ],
            m_AttendPackageList =
            [
                new()
                {
                    m_byType = 1,
                    iVar1 = 11,
                    uEUnique = 900,
                },
                new()
                {
                    m_byType = 2,
                    iVar1 = 12,
                    uEUnique = 901,
                },
            ],
            m_ExchangeProductList =
            [
                .. Enumerable.Range(0, 48).Select(i => new EventInfo2 { m_byType = (byte)i, iVar3 = i == 5 ? 0 : 1 }),
            ],
            m_DrawEventList = [0, 7, 0],
        };

        Hub.networkProcess.SetEventData(list);

        Assert.Equal(5, Hub.event_GoalMileage!.iVar3);
        Assert.Equal([3], Hub.list_Event_DiscountSales.Select(sale => (int)sale.m_byType));
        Assert.Equal([11], Hub.dic_Event_NoneAttendPackage.Keys);
        Assert.Equal([901u], Hub.dic_Event_AttendPackage.Keys);
        Assert.DoesNotContain(5, Hub.dic_Event_Exchange1.Keys);
        // The first exchange table holds 15 products because number 5 is missing from its share;
        // number 17 belongs to the second table.
        Assert.Equal(15, Hub.dic_Event_Exchange1.Count);
        Assert.Contains(17, Hub.dic_Event_Exchange2.Keys);
        // Draw cells are keyed by their position in the list, and zeros are kept because they
        // stand for face-down cards.
        Assert.Equal([(0, 0), (1, 7), (2, 0)], Hub.dic_Event_Draw.Select(cell => (cell.Key, cell.Value)).Take(3));
        Assert.Empty(Hub.dic_Event);
    }

    [Fact]
    public void With_no_event_and_no_notice_the_window_opens_at_the_attendance_board()
    {
        // Opening sends the request for the list, and the window settles on a tab only when the
        // list arrives. The notice tab asked for has nothing to show, so the attendance board
        // takes its place.
        Events.Open(enum_EventTab.EventInfo);
        Hub.networkProcess.SetEventData(new SP_EventList { iFirstPayment = 1, bLevelUPEventTab = ClosedLevelTabs });

        Assert.Equal([(int)enum_EventTab.Attend], VisibleTabs);
        Assert.Equal(enum_EventTab.Attend, Events.goTab);
        Assert.Equal(enum_EventTab.Attend, Events.EventTab);
        Assert.Single(Sent<CP_EventList>());
    }

    [Fact]
    public void An_opening_makes_only_the_panel_it_shows_and_each_tab_makes_its_own_as_it_first_shows()
    {
        // Running makes a new object each time it is read, so it is read once here and the same
        // object serves both events.
        var running = Running;
        Events.Open(enum_EventTab.Attend);
        Hub.networkProcess.SetEventData(
            new SP_EventList
            {
                iFirstPayment = 1,
                bLevelUPEventTab = ClosedLevelTabs,
                m_DrawEvent = running,
                m_ExchangeEvent = [running],
                m_Charge = [Goal(7, 6, 1, 0)],
            }
        );

        // IfMade answers null for a panel that does not exist yet. The draw and exchange events
        // are running and have tabs to show, yet their panels must not be built until those tabs
        // are pressed.
        Assert.True(Events.IfMade<AttendCon>() is { Node.Active: true });
        Assert.Null(Events.IfMade<DrawEventCon>());
        Assert.Null(Events.IfMade<ExchangeEventCon>());
        Assert.Null(Events.IfMade<CommonUseListCon>());
        Assert.Null(Events.IfMade<BingoEventCon>());

        // The press builds the list panel and hides the attendance panel; the other panels remain
        // unmade.
        Events.Button_Tab[(int)enum_EventTab.ChargeReward].EventTabClick();

        Assert.True(Events.IfMade<CommonUseListCon>() is { Node.Active: true });
        Assert.False(Events.AttendUICon.Node.Active);
        Assert.Null(Events.IfMade<DrawEventCon>());
        Assert.Null(Events.IfMade<ExchangeEventCon>());
    }

    [Fact]
    public void A_strip_tab_pressed_from_a_notice_page_leaves_only_itself_lit()
    {
        var notice = Events.Button_EventInfoTab[0];
        // The notice button is lit by hand to stand for the page the player comes from.
        notice.Image_Active.Active = true;
        var level = Events.Button_Tab[(int)enum_EventTab.LevelUp];

        Events.ClickLevelIpEventTab(level);

        Assert.False(notice.Image_Active.Active);
        Assert.True(level.Image_Active.Active);
    }

    [Fact]
    public void A_grow_package_that_has_gone_falls_back_to_the_first_visible_tab()
    {
        // The window is asked for a package the list does not carry. The charge goal gives the
        // first tab that can be shown, so the window lands there.
        Events.Open(enum_EventTab.GrowPackage2);
        Hub.networkProcess.SetEventData(
            new SP_EventList
            {
                iFirstPayment = 1,
                bLevelUPEventTab = ClosedLevelTabs,
                m_Charge = [Goal(7, 6, 1, 0)],
            }
        );

        Assert.Equal(enum_EventTab.ChargeReward, Events.EventTab);
        Assert.True(Events.CommonUseListCon.Node.Active);
    }

    [Fact]
    public void A_tab_the_window_opens_on_by_itself_is_scrolled_into_the_strip()
    {
        Events.SetActive(true);
        var running = Running;
        Events.Open(enum_EventTab.Attend);
        // Fills as many tabs as needed to make the strip longer than its view, which leaves the
        // attendance tab out of sight until the strip scrolls.
        Hub.networkProcess.SetEventData(
            new SP_EventList
            {
                bLevelUPEventTab = ClosedLevelTabs,
                m_ExchangeEvent = [running, running, running],
                m_DrawEvent = running,
                m_Charge = [Goal(7, 6, 1, 0)],
                m_TodaysMissionList = [Goal(1, 3, 3, 2)],
                m_TodaysBuffList = [running],
                m_DiscountSalesList = [running],
                m_BonusMileage = running,
                m_Lotto = running,
                m_AccessSum = running,
                m_NewUser7 = running,
                m_Attend = running,
            }
        );

        // Positions are known only after layout, so it is run before the bounds are compared.
        Events.Node.LayOutNow();
        var attendance = Events.Button_Tab[(int)enum_EventTab.Attend].Node;
        var strip = attendance.FindAbove<ScrollView>()!;
        Assert.Equal(enum_EventTab.Attend, Events.EventTab);
        Assert.True(strip.Offset > 0);
        var (view, tab) = (strip.Node.WorldBounds, attendance.WorldBounds);
        // One unit is taken off the far corner, so a tab that lies flush with the edge of the view
        // counts as inside.
        Assert.True(view.Contains(tab.Min) && view.Contains(tab.Max - Vector2.One), $"{tab} lies outside {view}");

        // A tab already in sight is left where it is.
        var at = strip.Offset;
        Events.GetEventListResult();
        Assert.Equal(at, strip.Offset);
    }

    [Fact]
    public void Tabs_and_dots_follow_the_goals_and_the_pushed_progress()
    {
        Events.Open(enum_EventTab.TodaysSpecialMission);
        // Goal 1 stands at 2 of 3 and goal 2 at 5 of 5, so the badge is lit by goal 2 alone.
        Hub.networkProcess.SetEventData(
            new SP_EventList { iFirstPayment = 1, m_TodaysMissionList = [Goal(1, 3, 3, 2), Goal(2, 1, 5, 5)] }
        );
        var missions = Events.Button_Tab[(int)enum_EventTab.TodaysSpecialMission];
        Assert.True(missions.Image_Badge_EventTab.Active);

        Hub.dic_Event_Mission[2].bReward = true;
        // Kind 17 is the mileage goal, which does not exist here. The push must not create one,
        // but it does make the badges be worked out again, and with goal 2 claimed the mission
        // badge goes out.
        Hub.networkProcess.EventProcess(17, 99, 0);
        Assert.False(missions.Image_Badge_EventTab.Active);

        // The arguments are the kind, the new progress and the goal's unique id. Goal 1 goes from
        // 2 to 3 of 3, so there is something to claim again.
        Hub.networkProcess.EventProcess(3, 3, 1);
        Assert.Equal(3, Hub.dic_Event_Mission[1].iVar4);
        Assert.True(missions.Image_Badge_EventTab.Active);
        Assert.Null(Hub.event_GoalMileage);
    }

    [Fact]
    public void Goal_rows_show_their_claim_state_reward_and_sentence()
    {
        // The three goals cover each case of a row: 3 of 3 can be claimed, 2 of 3 is under way and
        // fills the bar to two thirds, and a target of 0 gets no row.
        Hub.dic_Event_Charge[1] = Copy(Goal(1, 6, 3, 3, rewardKind: 2, amount: 9999));
        Hub.dic_Event_Charge[2] = Copy(Goal(2, 6, 3, 2, rewardKind: 3, amount: 25000));
        Hub.dic_Event_Charge[3] = Copy(Goal(3, 6, 0, 0));
        var list = Events.CommonUseListCon;
        list.SetCommonUseList(enum_EventTab.ChargeReward);

        var (ready, underWay, never) = (
            list.ListItem_Event_Common[0],
            list.ListItem_Event_Common[1],
            list.ListItem_Event_Common[2]
        );
        Assert.True(ready.CanClaim);
        Assert.Equal("Buy gems on 3 of 3 days", ready.EventGoal);
        Assert.Equal((9999, 0), (ready.coin, ready.dia));
        Assert.False(underWay.CanClaim);
        Assert.Equal("Under way", underWay.CompleteText);
        Assert.Equal(2f / 3, underWay.Progress, 3);
        Assert.Equal((0, 25000), (underWay.coin, underWay.dia));
        Assert.False(never.Node.Active);
        var amounts = list.Node.AllBelow<Label>().Select(label => label.Text).ToList();
        // Amounts below 10,000 are written in full with a separator. Larger ones are cut to whole
        // ten-thousands, so 25,000 reads as 2 and the unit, not 3.
        Assert.Contains("9,999", amounts);
        Assert.Contains("2" + Localized("UI.MONEY.10000.COUNT"), amounts);
    }

    [Fact]
    public void A_timed_notice_names_its_daily_hours_and_an_untimed_one_uses_its_plain_text()
    {
        // The daily hours are seconds from midnight: 36000 is 10:00 and 50400 is 14:00. The second
        // notice has no end hour, so it falls back to the text without hours even though its start
        // hour is set.
        Hub.list_Event_Buff.Add(
            new EventData
            {
                uEndTime = Far,
                m_byType = 12,
                dwProgressInfo = 36000,
                dwRewardInfo = 50400,
                iVar1 = 50,
            }
        );
        Hub.list_Event_Buff.Add(
            new EventData
            {
                uEndTime = Far,
                m_byType = 12,
                dwProgressInfo = 36000,
                iVar1 = 50,
            }
        );
        var list = Events.CommonUseListCon;
        list.SetCommonUseList(enum_EventTab.TodaysBuff);

        Assert.Equal(
            "From 10:00 ~ 14:00 each day, hunting earns 50% more.",
            list.ListItem_Event_Common[0].EventExplain
        );
        Assert.Equal("Hunting earns 50% more experience.", list.ListItem_Event_Common[1].EventExplain);
    }

    [Fact]
    public void The_mileage_tab_with_only_its_goal_puts_the_goal_first()
    {
        Hub.event_GoalMileage = Copy(Goal(30, 17, 1000, 10));
        var list = Events.CommonUseListCon;
        list.SetCommonUseList(enum_EventTab.Mileage);

        // With no bonus event the goal takes the first row instead of leaving it empty, and the
        // second row stays hidden.
        Assert.Equal("Mileage Goal", list.ListItem_Event_Common[0].EventName);
        Assert.False(list.ListItem_Event_Common[1].Node.Active);
    }

    [Fact]
    public void Showing_the_mileage_tab_without_a_goal_puts_its_dot_out_and_a_notice_without_a_tab_lights_none()
    {
        Hub.event_BonusMileage = new EventData
        {
            uStartTime = 1,
            uEndTime = Far,
            m_byType = 11,
            iVar1 = 10,
        };
        var mileage = Events.Button_Tab[(int)enum_EventTab.Mileage];
        // The badge is lit by hand, so its going out proves that showing the tab works it out
        // anew. A bonus alone has nothing to claim.
        mileage.Image_Badge_EventTab.Active = true;

        Events.GoTab((int)enum_EventTab.Mileage);
        Assert.False(mileage.Image_Badge_EventTab.Active);
        Assert.Equal("Bonus Mileage", Events.CommonUseListCon.ListItem_Event_Common[0].EventName);

        var stray = Events.Button_EventInfoTab[0];
        // The index matches no notice that is shown, so no notice button may light and the notice
        // page stays closed.
        stray.PackageIndex = 7;
        Events.GoTab((int)enum_EventTab.EventInfo, true, stray);
        Assert.DoesNotContain(Events.Button_EventInfoTab, tab => tab.Image_Active.Active);
        Assert.False(Events.EventInfoCon.Node.Active);
    }

    [Fact]
    public void A_goal_is_claimable_until_its_last_second_and_refused_without_a_request_after()
    {
        // The var pattern matches whatever Copy returns, so the condition is always true. It is
        // used here to store the goal in the hub and name it in one statement, and both refer to
        // the same object, which is why the end time set next reaches the hub's copy.
        Hub.dic_Event_Mission[1] = Copy(Goal(1, 3, 1, 1)) is var goal ? goal : null!;
        // The end second itself still counts as inside the period, so the first claim goes out.
        goal.uEndTime = Now;
        var list = Events.CommonUseListCon;
        list.SetCommonUseList(enum_EventTab.TodaysSpecialMission);
        var row = list.ListItem_Event_Common[0];
        Assert.True(row.Node.Active);

        list.ClickReward(row);
        Assert.Equal([(3, 1u)], Sent<CP_Event>().Select(request => (request.iEventType, request.uEUnique)));

        // One second later the goal has ended. The second click must send nothing, which leaves
        // the count at one, and it takes the row off the list.
        Hub.differTimeStamp += 1;
        list.ClickReward(row);
        Assert.Single(Sent<CP_Event>());
        Assert.False(row.Node.Active);
    }

    [Fact]
    public void A_claimed_reward_marks_its_goal_and_a_continuous_charge_asks_for_the_list_again()
    {
        // Kind 8 is the continuous charge, whose claim must bring a new request for the event
        // list.
        Hub.dic_Event_Charge[8] = Copy(Goal(8, 8, 2, 2));
        var list = Events.CommonUseListCon;
        Events.GoTab((int)enum_EventTab.ChargeReward);
        list.ClickReward(list.ListItem_Event_Common[0]);

        // A first argument of 0 means the claim succeeded, so the goal is marked as rewarded and
        // its row can no longer be claimed.
        Hub.networkProcess.EventRewardResult(0, 8, 8);

        Assert.True(Hub.dic_Event_Charge[8].bReward);
        Assert.False(list.ListItem_Event_Common[0].CanClaim);
        Assert.Single(Sent<CP_EventList>());
    }

    [Fact]
    public void An_ended_goal_answered_with_200_is_taken_off_the_list()
    {
        Hub.dic_Event_Mission[1] = Copy(Goal(1, 3, 1, 1));
        var list = Events.CommonUseListCon;
        list.SetCommonUseList(enum_EventTab.TodaysSpecialMission);
        list.ClickReward(list.ListItem_Event_Common[0]);

        // Answer 200 hides the row but does not mark the goal as rewarded, since nothing was
        // received.
        Hub.networkProcess.EventRewardResult(200, 22, 1);

        Assert.False(list.ListItem_Event_Common[0].Node.Active);
        Assert.False(Hub.dic_Event_Mission[1].bReward);
    }

    [Fact]
    public void A_list_tab_whose_events_are_gone_hides_itself_and_the_next_list_tab_shows()
    {
        // Only the mileage goal exists. Both tabs are switched on by hand, so the charge tab is
        // visible with nothing behind it.
        Hub.event_GoalMileage = Copy(Goal(30, 17, 1000, 10));
        Events.Button_Tab[(int)enum_EventTab.ChargeReward].Node.Active = true;
        Events.Button_Tab[(int)enum_EventTab.Mileage].Node.Active = true;

        Events.GoTab((int)enum_EventTab.ChargeReward);

        Assert.False(Events.Button_Tab[(int)enum_EventTab.ChargeReward].Node.Active);
        Assert.Equal(enum_EventTab.Mileage, Events.EventTab);
        Assert.True(Events.CommonUseListCon.Node.Active);
        Assert.Equal("Mileage Goal", Events.CommonUseListCon.ListItem_Event_Common[0].EventName);
    }

    [Fact]
    public void The_level_dot_pairs_cells_with_rows_from_one_and_waits_for_a_missing_row()
    {
        // Rows 1, 2 and 4: the third cell and every later one look for row 3.
        Hub.myPC.level = 40;
        // True marks a reward already taken. The first two cells match rows 1 and 2 and are done;
        // the third finds no row 3 and the fourth does not move on to row 4, so their false values
        // light nothing.
        Hub.bLevelUpEventReward = new bool[1, 4]
        {
            { true, true, false, false },
        };
        Hub.EventDots.LevelUpEventBandgeCheck();
        Assert.False(Events.Button_Tab[(int)enum_EventTab.LevelUp].Image_Badge_EventTab.Active);

        // Now the second cell is untaken, and it pairs with row 2, which exists and is within
        // level 40, so the dot lights.
        Hub.bLevelUpEventReward = new bool[1, 4]
        {
            { true, false, false, false },
        };
        Hub.EventDots.LevelUpEventBandgeCheck();
        Assert.True(Events.Button_Tab[(int)enum_EventTab.LevelUp].Image_Badge_EventTab.Active);
    }

    /// <summary>
    /// The first step lasts the animation time less one second, and the next two last one second
    /// each. With 1.6, a frame of 0.6 reaches Open2; a frame of 2.5 then has time enough for two
    /// steps but moves only to Open3. The last case spends 0.6, 1 and 1 to reach Open4 and stops
    /// halfway through it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { 0.5f }, EventLockObject.STATE.Open2)]
    [InlineData(1.6f, new[] { 0.6f, 2.5f }, EventLockObject.STATE.Open3)]
    [InlineData(1.6f, new[] { 0.6f, 1f, 1f, 0.5f }, EventLockObject.STATE.Open4)]
    public void The_unlock_carries_surplus_time_and_ends_one_step_a_frame(
        float animation,
        float[] frames,
        EventLockObject.STATE expected
    )
    {
        var overlay = View.Create<EventLockObject>(Game.Stage.Root, active: false);
        overlay.m_AnimationEnd = animation;
        overlay.m_LightColor = new Color(1, 0.8f, 0.2f);
        overlay.SetInit();
        overlay.SetOpen();
        foreach (var frame in frames)
            overlay.Advance(frame);

        Assert.Equal(expected, overlay.m_State);
        // The fades may change only the light's alpha, so the colour set before must come through
        // intact.
        Assert.Equal((1f, 0.8f, 0.2f), (overlay.m_LightColor.R, overlay.m_LightColor.G, overlay.m_LightColor.B));
    }

    [Fact]
    public void The_unlock_fades_the_light_in_and_out_then_switches_the_overlay_off()
    {
        var overlay = View.Create<EventLockObject>(Game.Stage.Root, active: false);
        overlay.SetInit();
        overlay.SetOpen();
        // A quarter second more than the first step is carried into Open2, so the fade starts at
        // 0.25 and not at 0.
        overlay.Advance(overlay.m_AnimationEnd - 1 + 0.25f);
        Assert.Equal((EventLockObject.STATE.Open2, 0.25f), (overlay.m_State, overlay.m_Time));
        // Now 0.5 of the one-second fade-in has passed, which puts the alpha at 0.5.
        overlay.Advance(0.25f);
        Assert.Equal(0.5f, overlay.m_LightColor.A, 3);
        overlay.Advance(0.5f);
        // The lock goes out of sight when the full-light second ends, before the light starts to
        // fade.
        overlay.Advance(1f);
        Assert.False(overlay.m_LockObject.Active);
        // The fade-out runs backwards from 1, so 0.75 of a second leaves an alpha of 0.25. The
        // last quarter brings it to 0 and switches off the whole overlay.
        overlay.Advance(0.75f);
        Assert.Equal(0.25f, overlay.m_LightColor.A, 3);
        overlay.Advance(0.25f);
        Assert.Equal(0f, overlay.m_LightColor.A);
        Assert.False(overlay.Node.Active);
    }

    /// <summary>
    /// Turns a goal in the server's form into the form the hub keeps, for tests that fill the hub
    /// without a list. Fields are copied one by one, so a field newly set in Goal has to be added
    /// here as well or it stays at its default.
    /// </summary>
    private static EventData3 Copy(EventInfo3 info) =>
        new()
        {
            uEUnique = info.uEUnique,
            uStartTime = info.uStartTime,
            uEndTime = info.uEndTime,
            m_byEventType = info.m_byEventType,
            iVar3 = info.iVar3,
            iVar4 = info.iVar4,
            m_byRewardType = info.m_byRewardType,
            iRewardVar2 = info.iRewardVar2,
        };
}
