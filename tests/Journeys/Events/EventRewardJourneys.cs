/*
 * Claims the rewards that come from time, levels, logins and packs, and checks the bag, the
 * client's event data and the server's hero after each. Time is moved by advancing the host's
 * calendar, while Wait lets the game itself run on. Buy grants a pack on the server so that a test
 * can go straight to its rewards. A day's stamp is given at login, so tests that need another day
 * advance the calendar and then relog.
 */
namespace Sorvan.Journeys;

/// <summary>
/// The attendance board at the day's first login, and the rewards of the event window: time online, a level, an
/// attendance pack and a growth pack's step, each reaching the bag; a discount sale that ends on time; and the
/// client and the sandbox agreeing after a relog.
/// </summary>
public sealed class EventRewardJourneys
{
    private const int HerbalTonic = 10001;
    private const int GinsengTonic = 10002;
    private const int FineStone = 12001;
    private const int AttendancePack = 11;
    private const int GrowthPack = 12;
    private const int GrowthSteps = 4;

    [Fact]
    public void The_first_login_of_a_day_stamps_the_board_and_a_later_one_that_day_does_not()
    {
        // Stamping is switched on by this launch option. The menu test enters without it and finds
        // the board at 0 days in a row.
        using var game = Game.Launch(options => options with { StampsAttendance = true })
            .EnterAs("Mira", hero => hero.AtLevel(30));

        game.Wait(1.2f).Expect("Attendance", "Days in a row: 1");
        var board = game.Hub.PlayUIManager.AttendUIContainer.Board;
        var first = board.ListItem_Attend[0];
        // The stamp effect may not exist yet, and null compared with true is false, so the wait
        // goes on until it is both there and active.
        game.WaitUntil(() => first.EFF_Stamp?.Active == true).Shot("events/attend-stamp");
        game.Wait(1.2f);
        Assert.True(first.Image_AttendBg.Active);
        Assert.False(board.ListItem_Attend[1].Image_AttendBg.Active);
        game.Expect("Today's attendance is stamped. See you tomorrow!").Shot("events/attend-board");
        Assert.Equal((1, 1), game.FromServer(player => (player.Hero.AttendDays, player.Hero.AttendRun)));

        game.Tap(board.ListItem_Attend[1].Node).Frames(2).Expect("Herbal Tonic ×20").Shot("events/attend-explain");
        // Another day's explanation must replace the one before, so the tonic text has to be gone.
        game.Tap(board.ListItem_Attend[2].Node).Frames(2).Expect("Gems 10").ExpectNo("Herbal Tonic ×20");
        game.Tap("Close");
        var tonics = game.CountOf(HerbalTonic);

        game.Relog().Wait(1.5f);
        Assert.False(game.Hub.PlayUIManager.AttendUIContainer.IsOpen);
        // A second login on the same day opens no board and pays nothing: the tonic count is the
        // one taken just before the relog.
        Assert.Equal(tonics, game.CountOf(HerbalTonic));

        // The calendar moves first and the relog follows, because the login is what stamps the new
        // day. Day two then pays the 20 tonics its explanation promised.
        game.Host.Calendar.Advance(TimeSpan.FromDays(1));
        game.Relog().Wait(1.2f).Expect("Days in a row: 2");
        game.Wait(1.5f).Shot("events/attend-second-day");
        Assert.True(game.Hub.PlayUIManager.AttendUIContainer.Board.ListItem_Attend[1].Image_AttendBg.Active);
        Assert.Equal(tonics + 20, game.CountOf(HerbalTonic));
        Assert.Equal((2, 2), (game.Hub.AttendData.iAttend, game.Hub.AttendData.iAttend_Continuous));
    }

    [Fact]
    public void The_menu_has_an_entry_for_the_attendance_board()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        game.Tap("Menu").Wait(0.3f).Shot("events/attend-menu").Tap("UI.MENU.ATTENDANCE").Frames(3);
        game.Expect("Days in a row: 0").Shot("events/attend-from-menu");
        Assert.True(game.Hub.PlayUIManager.AttendUIContainer.IsShown);
        // The menu's own click on the icon leaves the board to its entry.
        game.Tap("Close");
        game.Hub.PlayUIManager.MainUIContainer.ClickInnerMenuIcon(MenuIcon.Attendance);
        game.Frames(2);
        Assert.False(game.Hub.PlayUIManager.AttendUIContainer.IsShown);
    }

    [Fact]
    public void Rewards_of_time_levels_and_packs_reach_the_bag_and_the_server_keeps_them()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        // Eleven minutes are enough for the first step of time online, and that is what the window
        // should report.
        game.Host.Calendar.Advance(TimeSpan.FromMinutes(11));
        var money = game.Hub.money;

        game.OpenEvents().Tap("Time Online").Expect("Online today: 11 min").Shot("events/rewards-time");
        game.Tap(Target.Nth("Collect", 0)).Expect("Time Online Rewards").Tap("UI.CONFIRM.CHECK");
        Assert.Equal(money + 5_000, game.Hub.money);
        Assert.True(game.Hub.list_Event_AccessTime_Reward[0].bReward);
        game.Expect("Online today: 11 min", "Collected");

        var tonics = game.CountOf(HerbalTonic);
        game.Tap("Level Rewards").Tap("First Steps").Expect("Take part to collect a reward at each level you reach.");
        game.Shot("events/rewards-level-locked");
        game.Tap("Take part").Wait(4.5f);
        game.Tap(Target.Nth("Collect", 0)).Expect("Level Reward");
        game.Shot("events/rewards-level").Tap("UI.CONFIRM.CHECK");
        Assert.Equal(tonics + 30, game.CountOf(HerbalTonic));
        Assert.True(game.Hub.PlayUIManager.EventUIContainer.LevelAttainCon.Node.IsShown);
        game.Expect("Collected");

        var stones = game.CountOf(FineStone);
        // The pack is bought on the server while the window is open, so the window is closed and
        // opened again before its tab is used.
        game.OnServer(player => Buy(player, GrowthPack)).Tap("Close").OpenEvents().Tap("Growth Pack");
        game.Expect("Path of the Wanderer").Shot("events/packages-growth");
        Assert.Equal(1u, game.Hub.dic_EventGrowPackage[GrowthPack].dwProgressInfo);
        // A collected step no longer offers Collect, so the first button left is the next step
        // each time. The four steps bring 2, 4, 6 and 8 stones, 20 in all.
        for (var step = 0; step < GrowthSteps; step++)
            game.Tap(Target.Nth("Collect", 0)).Expect("Package Reward").Tap("UI.CONFIRM.CHECK");
        Assert.Equal(stones + 2 + 4 + 6 + 8, game.CountOf(FineStone));

        var ginseng = game.CountOf(GinsengTonic);
        // This purchase is made with the event window open and raises an offer to go to the pack.
        // Accepting it leads to the tab, with the first day's 50 tonics already in the bag.
        game.OnServer(player => Buy(player, AttendancePack)).Frames(3);
        game.Expect("The attendance pack is yours. Go to it now?").Confirm().Frames(3);
        game.Expect("Sign in each day to collect that day's provisions.").Shot("events/packages-attendance");
        Assert.Equal(ginseng + 50, game.CountOf(GinsengTonic));

        game.Relog().OpenEvents().Tap("Time Online");
        Assert.True(game.Hub.list_Event_AccessTime_Reward[0].bReward);
        Assert.Equal(1, game.Hub.dic_Event_AttendPackage.Values.Single().iVar2);
        Assert.True(game.Hub.bLevelUpEventReward![0, 0]);
        // Each growth step taken is one bit, so four steps give binary 1111. The client's value
        // after the relog and the server's own record must both show it.
        Assert.Equal(0b1111u, game.Hub.dic_EventGrowPackage[GrowthPack].dwRewardInfo);
        Assert.Equal(
            (true, 1, 0b1111u),
            game.FromServer(player =>
                (
                    player.Hero.AccessTaken.Contains(1),
                    player.Hero.AttendPackages[AttendancePack].Days,
                    player.Hero.GrowTaken[GrowthPack]
                )
            )
        );
        game.Tap("Growth Pack").Expect("Collected").Shot("events/packages-growth-collected");
    }

    /// <summary>
    /// The shop has to be able to lead to the right tab even when the event window has never been
    /// built. The test therefore confirms its absence first and touches the container only after
    /// accepting the offer.
    /// </summary>
    [Fact]
    public void A_growth_pack_bought_in_the_shop_before_the_event_window_was_ever_opened_leads_to_its_tab()
    {
        using var game = Game.EnterAsShopper();
        Assert.Null(game.Hub.PlayUIManager.Existing<EventUIContainer>());

        game.OpenCashShop().Tap("Growth").Tap("Path of the Wanderer").Frames(3).ConfirmPurchase();
        game.Expect("Your package is ready. Open it in the events window now?").Confirm().Frames(5);
        var events = game.Hub.PlayUIManager.EventUIContainer;
        Assert.True(events.IsOpen);
        Assert.Equal(enum_EventTab.WelcomePackage, events.EventTab);
        Assert.True(events.WelcomePackageCon.Node.IsShown);
        game.Expect("Path of the Wanderer", "Collect");
    }

    [Fact]
    public void Taking_all_time_a_newcomer_day_the_calendar_and_a_charge_step_each_keep_their_tab()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        game.Host.Calendar.Advance(TimeSpan.FromMinutes(40));
        var events = game.Hub.PlayUIManager.EventUIContainer;
        var (rubies, tonics) = (game.Hub.rubies, game.CountOf(HerbalTonic));

        game.OpenEvents().Tap("Time Online").Tap("Collect all").Expect("Time Online Rewards");
        Assert.True(events.AccessTimeCon.Node.IsShown);
        // Forty minutes cover two steps and not the third, so collecting all must take exactly the
        // first two.
        Assert.Equal([true, true, false], game.Hub.list_Event_AccessTime_Reward.Take(3).Select(step => step.bReward));
        Assert.Equal(tonics + 10, game.CountOf(HerbalTonic));

        game.Tap("Newcomer's Week").Tap(Target.Nth("Collect", 0)).Expect("Newcomer's Gift");
        game.Tap("UI.CONFIRM.CHECK").Expect("Collected");
        Assert.True(events.NewMemberAttendCon.Node.IsShown);
        Assert.Equal(rubies + 10, game.Hub.rubies);

        var coins = game.Hub.money;
        var calendar = events.m_CAContainer;
        game.Tap("Attendance Calendar").Expect("Join").Shot("events/attend-calendar-locked");
        Assert.True(calendar.m_LockObject.m_LockObject.IsShown);
        game.Tap("Join").Expect("Join the attendance calendar?").Confirm().Wait(4.5f);
        Assert.True(calendar.Node.IsShown);
        Assert.False(calendar.m_LockObject.Node.Active);
        var days = calendar.Node.AllBelow<ListItem_Event_CA>().ToList();
        // Joining the calendar stamps its first day at once and pays its coins; the second day
        // stays open.
        Assert.Equal([true, false], days.Take(2).Select(day => day.m_AttendImage.Active));
        Assert.Equal(coins + 1_000, game.Hub.money);
        game.Shot("events/attend-calendar-joined");

        // The charge is set straight on the server, and the window is reopened so that it shows
        // the milestone as reached.
        game.OnServer(player => player.Hero.Charged = 1_000).Tap("Close").OpenEvents().Tap("Purchase Milestones");
        game.Tap(Target.Nth("Collect", 0)).Expect("Package Reward").Tap("UI.CONFIRM.CHECK").Expect("Collected");
        Assert.True(events.WelcomePackageCon.Node.IsShown);
        // The two tens are separate rewards, one from the newcomer's week and one from the
        // purchase milestone, both measured from the rubies at the start.
        Assert.Equal(rubies + 10 + 10, game.Hub.rubies);

        game.Relog().OpenEvents().Tap("Attendance Calendar");
        Assert.Equal(
            [true, false],
            game.Hub.PlayUIManager.EventUIContainer.m_CAContainer.Node.AllBelow<ListItem_Event_CA>()
                .Take(2)
                .Select(day => day.m_AttendImage.Active)
        );
        Assert.Equal(1u, game.Hub.dic_Event[enum_EventData.NewMemberAttend].dwRewardInfo & 1);
        Assert.Equal(1u, game.Hub.dic_Event[enum_EventData.StackCharge1].dwRewardInfo & 1);
        // GetValueOrDefault gives 0 when nothing was recorded for the charge event, so a lost
        // claim shows up as a failed comparison and not as an exception.
        Assert.Equal(
            (1u, true, 1u),
            game.FromServer(player =>
                (player.Hero.NewMemberTaken, player.Hero.CalendarJoined, player.Hero.ChargeTaken.GetValueOrDefault(1))
            )
        );
    }

    [Fact]
    public void A_hero_back_after_a_week_away_is_welcomed_back_with_a_calendar_of_their_own()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        game.OpenEvents().Expect("Attendance Calendar").ExpectNo("Welcome Back").Tap("Close");

        // Eight days away is past the week that makes a hero a returning one. The relog then swaps
        // the ordinary calendar's tab for the welcome one.
        game.Host.Calendar.Advance(TimeSpan.FromDays(8));
        game.Relog().OpenEvents().ExpectNo("Attendance Calendar").Tap("Welcome Back");
        game.Expect("Welcome back, traveller! Sign in each day to collect a returning hero's gifts.", "10,000");
        game.Shot("events/attend-comeback");
        var coins = game.Hub.money;
        game.Tap("Join").Expect("Join the attendance calendar?").Confirm().Wait(4.5f);
        Assert.Equal(coins + 5_000, game.Hub.money);

        // Once joined, the calendar needs no tap: the next day's login stamps day two and pays
        // 10,000 on top of the first 5,000.
        game.Host.Calendar.Advance(TimeSpan.FromDays(1));
        game.Relog().OpenEvents().Tap("Welcome Back").Frames(3);
        var days = game.Hub.PlayUIManager.EventUIContainer.m_CAContainer.Node.AllBelow<ListItem_Event_CA>();
        Assert.Equal([true, true, false], days.Take(3).Select(day => day.m_AttendImage.Active));
        Assert.Equal(coins + 5_000 + 10_000, game.Hub.money);
    }

    [Fact]
    public void A_refused_claim_changes_nothing_and_the_same_claim_goes_through_after()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        game.Host.Calendar.Advance(TimeSpan.FromMinutes(11));
        var money = game.Hub.money;

        game.OpenEvents().Tap("Time Online");
        // Only the next event request is refused, so the same tap further down goes through. The
        // code 5 given here is the one the message must show.
        game.Sandbox.RefuseNext<CP_Event>(5);
        game.Tap(Target.Nth("Collect", 0)).Expect("The request failed (code 5).").Tap("UI.CONFIRM.CHECK");
        Assert.Equal(money, game.Hub.money);
        Assert.False(game.Hub.list_Event_AccessTime_Reward[0].bReward);
        game.ExpectNo("Collected");

        game.Tap(Target.Nth("Collect", 0)).Expect("Time Online Rewards").Tap("UI.CONFIRM.CHECK").Expect("Collected");
        // The full amount is measured from before the refusal, so the two attempts together must
        // pay exactly once.
        Assert.Equal(money + 5_000, game.Hub.money);
    }

    [Fact]
    public void A_discount_sale_counts_down_and_goes_when_it_ends()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        game.OpenEvents().Tap("Discount Sale").Expect("Hermit's Satchel", "-20%").Shot("events/packages-discount");
        var row = game.Hub.PlayUIManager.EventUIContainer.DiscountSalesCon.ListItem_Event_DiscountSales[0];
        Assert.True(row.Node.IsShown);

        // Moves to two seconds before the sale ends: with 3,600 seconds left, it advances 3,598.
        // After 1.1 seconds of play the row must still stand, and after 2 more, 3.1 in all, it
        // must be gone.
        game.Host.Calendar.Advance(TimeSpan.FromSeconds(row.remain - 2));
        game.Wait(1.1f);
        Assert.True(row.Node.IsShown);
        game.Wait(2);
        Assert.False(row.Node.Active);
    }

    /// <summary>As the shop does when it sells the product, without the way through its windows.</summary>
    private static void Buy(Player player, int product)
    {
        // The purchase is recorded before the pack is granted, and both change the hero directly,
        // so this runs inside OnServer. The product must be a key of the cash shop table.
        player.Hero.ShopPurchases[product] = new(DateOnly.MinValue, 1);
        EventPackages.Bought(player, player.World.Tables.Get<TextData_CashShop>().m_dicTextData_CashShop[product]);
    }
}
