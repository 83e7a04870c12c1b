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
        using var game = Game.Launch(options => options with { StampsAttendance = true })
            .EnterAs("Mira", hero => hero.AtLevel(30));

        game.Wait(1.2f).Expect("Attendance", "Days in a row: 1");
        var board = game.Hub.PlayUIManager.AttendUIContainer.Board;
        var first = board.ListItem_Attend[0];
        game.WaitUntil(() => first.EFF_Stamp?.Active == true).Shot("events/attend-stamp");
        game.Wait(1.2f);
        Assert.True(first.Image_AttendBg.Active);
        Assert.False(board.ListItem_Attend[1].Image_AttendBg.Active);
        game.Expect("Today's attendance is stamped. See you tomorrow!").Shot("events/attend-board");
        Assert.Equal((1, 1), game.FromServer(player => (player.Hero.AttendDays, player.Hero.AttendRun)));

        game.Tap(board.ListItem_Attend[1].Node).Frames(2).Expect("Herbal Tonic ×20").Shot("events/attend-explain");
        game.Tap("Close");
        var tonics = game.CountOf(HerbalTonic);

        game.Relog().Wait(1.5f);
        Assert.False(game.Hub.PlayUIManager.AttendUIContainer.IsOpen);
        Assert.Equal(tonics, game.CountOf(HerbalTonic));

        game.Host.Calendar.Advance(TimeSpan.FromDays(1));
        game.Relog().Wait(1.2f).Expect("Days in a row: 2");
        game.Wait(1.5f).Shot("events/attend-second-day");
        Assert.True(game.Hub.PlayUIManager.AttendUIContainer.Board.ListItem_Attend[1].Image_AttendBg.Active);
        Assert.Equal(tonics + 20, game.CountOf(HerbalTonic));
        Assert.Equal((2, 2), (game.Hub.AttendData.iAttend, game.Hub.AttendData.iAttend_Continuous));
    }

    [Fact]
    public void Rewards_of_time_levels_and_packs_reach_the_bag_and_the_server_keeps_them()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        game.Host.Calendar.Advance(TimeSpan.FromMinutes(11));
        var money = game.Hub.money;

        game.OpenEvents().Tap("Time Online").Expect("Online today: 11 min").Shot("events/rewards-time");
        game.Tap(Target.Nth("Collect", 0)).Expect("Time Online Rewards").Tap("UI.CONFIRM.CHECK");
        Assert.Equal(money + 5_000, game.Hub.money);
        Assert.True(game.Hub.list_Event_AccessTime_Reward[0].bReward);

        var tonics = game.CountOf(HerbalTonic);
        game.Tap("Level Rewards").Tap("First Steps").Expect("Take part to collect a reward at each level you reach.");
        game.Shot("events/rewards-level-locked");
        game.Tap("Take part").Wait(4.5f).Tap("Level Rewards").Tap("First Steps");
        game.Tap(Target.Nth("Collect", 0)).Expect("Level Reward");
        game.Shot("events/rewards-level").Tap("UI.CONFIRM.CHECK");
        Assert.Equal(tonics + 30, game.CountOf(HerbalTonic));

        var stones = game.CountOf(FineStone);
        game.OnServer(player => Buy(player, GrowthPack)).Tap("Close").OpenEvents().Tap("Growth Pack");
        game.Expect("Path of the Wanderer").Shot("events/packages-growth");
        Assert.Equal(1u, game.Hub.dic_EventGrowPackage[GrowthPack].dwProgressInfo);
        for (var step = 0; step < GrowthSteps; step++)
            game.Tap("Growth Pack").Tap(Target.Nth("Collect", 0)).Expect("Package Reward").Tap("UI.CONFIRM.CHECK");
        Assert.Equal(stones + 2 + 4 + 6 + 8, game.CountOf(FineStone));

        var ginseng = game.CountOf(GinsengTonic);
        game.OnServer(player => Buy(player, AttendancePack)).Frames(3);
        game.Expect("The attendance pack is yours. Go to it now?").Confirm().Frames(3);
        game.Expect("Sign in each day to collect that day's provisions.").Shot("events/packages-attendance");
        Assert.Equal(ginseng + 50, game.CountOf(GinsengTonic));

        game.Relog().OpenEvents().Tap("Time Online");
        Assert.True(game.Hub.list_Event_AccessTime_Reward[0].bReward);
        Assert.Equal(1, game.Hub.dic_Event_AttendPackage.Values.Single().iVar2);
        Assert.True(game.Hub.bLevelUpEventReward![0, 0]);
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

    [Fact]
    public void A_discount_sale_counts_down_and_goes_when_it_ends()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        game.OpenEvents().Tap("Discount Sale").Expect("Hermit's Satchel", "-20%").Shot("events/packages-discount");
        var row = game.Hub.PlayUIManager.EventUIContainer.DiscountSalesCon.ListItem_Event_DiscountSales[0];
        Assert.True(row.Node.IsShown);

        game.Host.Calendar.Advance(TimeSpan.FromSeconds(row.remain - 2));
        game.Wait(1.1f);
        Assert.True(row.Node.IsShown);
        game.Wait(2);
        Assert.False(row.Node.Active);
    }

    /// <summary>As the shop does when it sells the product, without the way through its windows.</summary>
    private static void Buy(Player player, int product)
    {
        player.Hero.ShopPurchases[product] = new(DateOnly.MinValue, 1);
        EventPackages.Bought(player, player.World.Tables.Get<TextData_CashShop>().m_dicTextData_CashShop[product]);
    }
}
