/*
 * Checks the ways the play screen tells the player something: toasts, tickers, banners, badges and
 * unlock hints. Most tests call a manager or dispatch a server packet, let game time run with
 * Game.Wait, then look at what is shown. The waits sit just before and just after a moment of
 * change, so altering a display time means altering them too.
 */
namespace Sorvan.Client.Tests;

public sealed class NoticeTests : PlayScreenTest
{
    [Fact]
    public void Only_a_red_toast_is_not_repeated_within_its_interval()
    {
        ToastText("No.");
        // One second after the first red toast its repeat is dropped. The success toast with the
        // same text passes at once, and the red one passes again 3.1 seconds after the first,
        // which makes three.
        Game.Wait(1);
        ToastText("No.");
        Assert.Single(Toasts);

        ToastText("No.", success: true);
        Game.Wait(2.1f);
        ToastText("No.");
        Assert.Equal(3, Toasts.Count);
        Assert.True(Game.Wait(5.3f).Sees("No."));
        Assert.False(Game.Wait(0.3f).Sees("No."));
    }

    [Fact]
    public void The_ticker_shows_line_after_line_until_a_new_notice_takes_over()
    {
        // Bars split the text into lines of one second each, so the second is up at 1.2 seconds.
        PlayUI.NoticeAlarmManager.SetAlarm("One|Two|Three", fwait: 1, fwaitL: 1);
        Assert.True(Game.Wait(1.2f).Sees("Two"));

        // The new notice replaces the lines still to come. As the last line it stays for fwaitL, 3
        // seconds: seen at 2.8, gone at 3.2.
        PlayUI.NoticeAlarmManager.SetAlarm("Urgent", fwait: 1, fwaitL: 3);
        Assert.True(Game.Wait(2.8f).Sees("Urgent"));
        Game.Wait(0.4f);
        Assert.False(PlayUI.NoticeAlarmManager.IsShown);
    }

    [Fact]
    public void The_banners_leave_with_the_last_of_them()
    {
        PlayUI.ScheduleAndPushCon.SetPushNotice("News", "A|B", push: true);
        PlayUI.ScheduleAndPushCon.SetSchedule("Soon", "C");
        Game.Wait(0.5f).Tap("News").Tap("Confirm").Wait(1);
        Assert.Equal((false, true), (Game.Sees("News"), Game.Sees("Soon")));

        Game.Tap("Close", beside: "Soon").Wait(1);
        Assert.False(PlayUI.ScheduleAndPushCon.IsShown);
    }

    [Theory]
    [InlineData(ServerNoticeBits.Dialog | ServerNoticeBits.Ticker, "dialog, locked")]
    [InlineData(ServerNoticeBits.Ticker | ServerNoticeBits.ReleasesLock, "ticker, free")]
    [InlineData(ServerNoticeBits.Error, "toast, locked")]
    public void The_bits_of_a_server_notice_choose_its_form_and_release_the_lock(ServerNoticeBits bits, string expected)
    {
        PlayUI.UILock_On(UILock.Coupon);
        Network.Dispatch(new SP_Server_ErrorNotice { ServerMsg = "Hear ye", dwBitMsgType = (uint)bits });
        // The forms are joined, so two showing at once would give a text such as "dialogticker"
        // and fail. With both bits set, the dialog is expected alone.
        var form =
            (Dialog.IsOpen ? "dialog" : "")
            + (PlayUI.NoticeAlarmManager.IsShown ? "ticker" : "")
            + (Toasts.Count > 0 ? "toast" : "");
        Assert.Equal(expected, $"{form}, {(Hub.playerControl.uinetworkLock == UILock.None ? "free" : "locked")}");
    }

    [Fact]
    public void A_day_step_quest_cleared_before_the_event_window_is_built_lights_its_tab_there_when_it_is()
    {
        Network.Dispatch(new SP_ICON_ALARM { iType = (int)MenuIcon.Events, i32DetailType = 0 });
        // Existing looks without building, which proves the alarm did not make the window. Reading
        // the EventUIContainer property below does, and the waiting badge must then be lit.
        Assert.Null(PlayUI.Existing<EventUIContainer>());
        Assert.True(PlayUI.BadgeManager[MenuIcon.Events].Active);

        var tab = PlayUI.EventUIContainer.Button_Tab[(int)enum_EventTab.DayStepChallengeEvent];
        Assert.True(tab.Image_Badge_EventTab.Active);
    }

    [Fact]
    public void A_badge_that_the_client_lacks_is_skipped()
    {
        // The valid badge comes last, so it lights only if the two unknown numbers did not stop
        // the handling.
        foreach (var badge in (int[])[-1, 9999, 3])
            Network.Dispatch(new SP_ICON_ALARM { iType = badge });
        Assert.True(PlayUI.BadgeManager.Image_Badge_InnerMenu_Icon[3].Active);
    }

    [Fact]
    public void The_second_ticker_keeps_below_the_first_by_one_follower_however_often_it_is_told()
    {
        var (first, second) = (PlayUI.NoticeAlarmManager, PlayUI.WorldWarBuffNoticeAlarmManager);
        first.SetAlarm(string.Join(" ", Enumerable.Repeat("The world boss has woken in the Jade Citadel.", 4)));
        for (var count = 0; count < 3; count++)
            PlayUI.WorldWarBuffNoticeAlarmManager.SetAlarm($"The banner flies over the keep {count}.");
        Game.Wait(0.5f);

        // Y grows upwards, so the top of the second band may at most touch the bottom of the
        // first.
        Assert.True(Band(second).Max.Y <= Band(first).Min.Y, $"{Band(second)} is not below {Band(first)}.");
        Assert.Single(second.Node.AllBelow<StaysBelow>());
    }

    private static Rect Band(NoticeAlarmManager ticker) =>
        ticker.Node.AllBelow<Label>().First().Node.Parent!.WorldBounds;

    [Fact]
    public void The_level_up_banner_counts_only_the_time_it_is_seen_and_goes_after_a_map_change()
    {
        var banner = PlayUI.CelebrationResult;
        banner.Open(21);
        Game.Wait(2);

        // A map change hides the play screen while the next map loads.
        PlayUI.SetActive(false);
        Game.Wait(4);
        PlayUI.SetActive(true);
        Game.Wait(2.5f);
        Assert.True(banner.IsOpen, "It went before it had been seen for its time.");
        Game.Wait(1);
        Assert.False(banner.IsOpen, "It stays after it has been seen for its time.");
    }

    [Theory]
    [InlineData(9, "level 10")]
    [InlineData(100, "proficiency opens at level 150")]
    [InlineData(250, "Five Elements")]
    [InlineData(520, "550")]
    [InlineData(600, null)]
    public void The_schedule_names_the_next_unlock(int level, string? expected)
    {
        Hub.myPC.level = level;
        Network.Dispatch(new SP_Schedule());
        AssertHint(expected);
    }

    /// <summary>
    /// Unlike the schedule, a level-up gives a hint only when that level itself unlocks something:
    /// 10 does, 11 does not. At 550 nothing further is left to name.
    /// </summary>
    [Theory]
    [InlineData(10, "level 30")]
    [InlineData(11, null)]
    [InlineData(500, "550")]
    [InlineData(530, "550")]
    [InlineData(550, null)]
    public void A_level_that_unlocks_something_names_the_next(int level, string? expected)
    {
        Hub.myPC.level = level;
        PlayUI.LevelUpProcess(level);
        AssertHint(expected);
    }

    /// <summary>
    /// Null means that the banner must not show at all; otherwise the wait lets it appear before
    /// its text is sought.
    /// </summary>
    private void AssertHint(string? expected)
    {
        Assert.Equal(expected is not null, PlayUI.ScheduleAndPushCon.IsShown);
        if (expected is not null)
            Game.Wait(0.5f).Expect(expected);
    }
}
