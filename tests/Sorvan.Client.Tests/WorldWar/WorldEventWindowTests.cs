/*
 * Exercises the world events' window from the outside: a test dispatches a server packet, then
 * reads the window, the dialogs or the packets the client sent back. Tests of the application side
 * start from List, while those of a running event build an SP_EVENTSERVER_RUN_EVENTLIST
 * themselves. Both packets carry five event slots, and a blank stEventSever_EventInfo stands for
 * an empty one. Deadlines are worked out from the hub's server clock, so they hold whenever the
 * tests run.
 */
namespace Sorvan.Client.Tests;

/// <summary>The world events' window: its tabs, its clocks, applying and entering.</summary>
public sealed class WorldEventWindowTests : WorldWarTest
{
    private const int EventMap = 901;

    private static WorldEventUIContainer Window => PlayUI._WorldEventUIContainer;

    /// <summary>
    /// The unique number and the type get the same value, so an expected 1 or 2 matches either
    /// field.
    /// </summary>
    private static stEventSever_EventInfo Event(int type) => new() { i32EventUnique = type, i32EventType = type };

    /// <summary>
    /// Pads the packet to five events and three characters, with the applications closing an hour
    /// ahead. With applied at 2 the characters are 101 Alt1, 102 Alt2 and one blank. More than five
    /// events or three characters throws, because Enumerable.Range refuses a negative count.
    /// </summary>
    private static SP_EVENTSERVER_EVENTLIST List(int applied, params stEventSever_EventInfo[] events) =>
        new()
        {
            i32EventRequestEndTime = (int)Hub.GetTimestampNow_ByServer() + 3_600,
            stEventList =
            [
                .. events,
                .. Enumerable.Range(0, 5 - events.Length).Select(_ => new stEventSever_EventInfo()),
            ],
            stRequestCharlist =
            [
                .. Enumerable
                    .Range(1, applied)
                    .Select(i => new stEventServer_RequestCharInfo
                    {
                        i32Charunique = (uint)(100 + i),
                        wzCharName = $"Alt{i}",
                        i32Job = 1,
                    }),
                .. Enumerable.Range(0, 3 - applied).Select(_ => new stEventServer_RequestCharInfo()),
            ],
        };

    [Fact]
    public void Each_known_event_keeps_its_place_among_the_tabs_and_the_first_is_chosen()
    {
        // The blank slot and the unknown type 77 must each leave their own tab hidden without
        // moving the others up, so event 1 stays on the third tab.
        Network.Dispatch(List(0, Event(2), new stEventSever_EventInfo(), Event(1), Event(77)));

        Assert.True(Window.IsShown);
        Assert.Equal([true, false, true, false, false], Window.Tabs.Select(tab => tab.Node.Active));
        Assert.Equal(2, Window._iEventWorldType);
        Assert.True(Window.Tabs[0].Checked);
        Game.Expect("Boss Rush", "World War", "The Boss Rush Applications");
    }

    [Fact]
    public void A_list_without_a_known_event_closes_the_window_with_a_notice()
    {
        Network.Dispatch(List(0, Event(77)));
        Assert.False(Window.IsShown);
        Game.Expect(Localized("SYSTEM.MESSAGE.NO_PROGRESS_EVENT"));
    }

    [Fact]
    public void A_running_list_without_a_known_event_gives_the_hud_its_top_bar_back()
    {
        // A known event opens the window first, so that the running list has something to close.
        Network.Dispatch(List(0, Event(2)));
        Network.Dispatch(
            new SP_EVENTSERVER_RUN_EVENTLIST
            {
                i32EnterEndTime = new int[5],
                i32BreakInfo = new byte[5],
                stEventList = [.. Enumerable.Range(0, 5).Select(_ => Event(77))],
            }
        );

        Assert.False(Window.IsShown);
        Assert.Same(Hud.Node, Hud.TopUI_SaveMode.Parent);
    }

    /// <summary>
    /// The account has three places: with 2 taken the confirmation offers 3 - 2 = 1, and with 3
    /// taken a notice appears in its stead.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_character_applies_while_the_account_has_a_place_left(int applied, bool asks)
    {
        Network.Dispatch(List(applied, Event(2)));
        Window.ClickApplacation();

        Assert.Equal(asks, Window.ApplicationConfirm.IsShown);
        if (asks)
            Assert.Equal(3 - applied, Window.ApplicationConfirm._ApplicationCount);
        else
            Game.Expect(Localized("UI.WORLD_EVENT.MESSAGE.NO_CHARACTER_SLOT"));
    }

    [Fact]
    public void After_an_answer_to_an_application_the_buttons_rest_five_seconds_under_a_shade_with_no_count()
    {
        Network.Dispatch(List(0, Event(2)));
        Network.Dispatch(new SP_EVENTSERVER_PROCESS { i32Type = 0 });
        Dialog.ClickConfirm();
        Game.Frames(1);
        var cancel = Window.ApplicationCharacters.ApplicationCancelButton;
        // Every visible label below the button is collected, so a countdown number drawn over the
        // caption would show up as a second entry and fail the comparison.
        var shown = cancel.AllBelow<Label>().Where(label => label.Node.IsShown).Select(label => label.Text);
        Assert.Equal([Localized("UI.WORLD_EVENT.CANCEL_APPLY")], shown);
        // This click falls inside the five seconds of rest and must open nothing; the same click
        // after 5.1 seconds must work.
        Window.ClickApplacation();
        Assert.False(Window.ApplicationConfirm.IsShown);

        Game.Wait(5.1f);
        Window.ClickApplacation();
        Assert.True(Window.ApplicationConfirm.IsShown);
    }

    /// <summary>
    /// 90,061 seconds are 1 day, 1 hour, 1 minute and 1 second, of which the panel keeps only the
    /// two largest units. An exact hour still shows its 0 minutes, and zero means the event is not
    /// open.
    /// </summary>
    [Theory]
    [InlineData(90_061, "Closes in 1 days 1 hours")]
    [InlineData(3_600, "Closes in 1 hours 0 minutes")]
    [InlineData(61, "Closes in 1 minutes 1 seconds")]
    [InlineData(0, "Not open yet")]
    public void The_panel_counts_in_the_largest_units_left(int left, string shown)
    {
        Assert.Equal(shown, WorldEventTime.PanelText(left, 0));
        // Unlike the panel, the confirmation spells out all units from the largest one in use down
        // to seconds: 65 gives 1m 5s, without days or hours.
        Assert.EndsWith("Applications close in 1d 1h 1m 1s.", WorldEventTime.ConfirmText(90_061));
        Assert.EndsWith("Applications close in 1m 5s.", WorldEventTime.ConfirmText(65));
    }

    /// <summary>
    /// A deadline of zero reads as not ready. A passed one ends entry unless the break info is 1,
    /// which turns the button into a usable re-entry, and one still ahead allows plain entry.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "UI.WORLD_EVENT_INFO.READY")]
    [InlineData(-10, 0, false, "UI.WORLD_EVENT.END_APPLY")]
    [InlineData(-10, 1, true, "UI.WORLD_EVENT.RE_ENTER")]
    [InlineData(600, 0, true, "UI.PARTY_DUNGEON.BUTTON.ENTER")]
    public void On_the_event_map_the_entry_button_follows_the_deadline_and_the_leave_to_return(
        int deadlineFromNow,
        byte breakInfo,
        bool usable,
        string caption
    )
    {
        EnterMap(enum_MapType.EventWorld, EventMap);
        var now = (int)Hub.GetTimestampNow_ByServer();
        // Zero has to stay a bare 0, since adding it to the clock would make a real deadline of
        // this very second. Only the first slot is filled, to line up with the only event in the
        // list.
        int[] ends = [deadlineFromNow == 0 ? 0 : now + deadlineFromNow, 0, 0, 0, 0];
        Network.Dispatch(
            new SP_EVENTSERVER_RUN_EVENTLIST
            {
                i32EnterEndTime = ends,
                i32BreakInfo = [breakInfo, 0, 0, 0, 0],
                padding = [0, 0, 0],
                stEventList = [Event(1), new(), new(), new(), new()],
            }
        );

        Assert.Equal(Localized(caption), Window.AccessCaption);
        Assert.Equal(usable, Window.Button_Access.Usable());
        // The click is made on an unusable button too, so the last branch proves that no packet
        // leaves the client.
        Window.ClickAccess();
        if (usable)
        {
            // Entry is asked about first; the event type is checked on the hub and the packet is
            // looked for only after the dialog is confirmed.
            Dialog.ClickConfirm();
            Assert.Equal(1, Hub.iEventWorldType);
            Assert.Equal(1, Sent<CP_EVENTSERVER_PROCESS>().Single().i32Value);
        }
        else
            Assert.Empty(Sent<CP_EVENTSERVER_PROCESS>());
    }

    [Fact]
    public void The_rewards_list_the_winners_rows_then_the_losers_in_rank_colours()
    {
        var rewards = View.Create<WorldEventRewardUIContainer>(PlayUI.Node);
        rewards.Open(1, WorldEventRewardUIContainer.Win);
        Assert.Equal((3, 2), (rewards.iCountWin, rewards.iCountLose));
        // A frame has to pass before the rows are read, here and after the change of tab.
        Game.Frames(1);
        var rows = rewards.Rows.Where(row => row.Node.Active).Select(row => row.ShownRank).ToList();
        Assert.Equal(
            [
                Localized("UI.WORLD_EVENT_REWARD.RANK", "<color=#f85a19>", 1),
                Localized("UI.WORLD_EVENT_REWARD.RANK_RANGE", "<color=#f00303>", 2, 3),
                Localized("UI.WORLD_EVENT_REWARD.RANK_RANGE", "<color=#d24ffd>", 4, 10),
            ],
            rows
        );

        rewards.ClickRewardTab(WorldEventRewardUIContainer.Lose);
        Game.Frames(1);
        // The winners filled three rows and the losers fill two, so the row left over must have
        // been switched off.
        Assert.Equal(2, rewards.Rows.Count(row => row.Node.Active));

        // Opening for 5 has to leave the container inactive, even though it was opened for 1
        // before.
        rewards.Open(5, WorldEventRewardUIContainer.Win);
        Assert.False(rewards.Node.Active);
    }

    [Fact]
    public void The_world_dungeon_board_tells_the_server_once_each_time_it_comes_and_goes()
    {
        var board = Hud.LeftTabUIContainer.WorldDungeonScoreContainer;
        board.SetRecord(true);
        // The repeated call changes nothing and must send nothing, which leaves one 0 for showing
        // the board and one 1 for hiding it.
        board.SetRecord(true);
        board.SetRecord(false);
        Assert.Equal([0, 1], Sent<CP_WORLD_DUNGEON_SCORE>().Select(request => request.i32OpenType));

        Network.Dispatch(new SP_WORLD_DUNGEON_SCORE { arrScores = [0] });
        Assert.Equal("0", board.ListItems[0].Text);
        Network.Dispatch(new SP_WORLD_DUNGEON_SCORE { arrScores = [12_345] });
        Assert.Equal("12,345", board.ListItems[0].Text);
    }
}
