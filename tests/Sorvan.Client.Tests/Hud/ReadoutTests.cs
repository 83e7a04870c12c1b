/*
 * Checks the numbers and texts that the HUD puts in front of the player, from souls, colours and
 * the bag to coins, ping, chat locks and mail results. Values are written to the hub or arrive in
 * a packet, and the visible text is then looked up on the screen. Several readouts depend on
 * earlier calls, such as the coin display and the ping, so the order of calls within those tests
 * is part of what they check.
 */
namespace Sorvan.Client.Tests;

public sealed class ReadoutTests : HudTest
{
    /// <summary>
    /// Amounts are cut down, not rounded, and in coarser steps as they grow: 12,999 gives 10K,
    /// 9,999,999 gives 9990K, 25,000,000 gives 20M and 350,000,000 gives 300M.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9,999")]
    [InlineData(12_999, "10K")]
    [InlineData(9_999_999, "9990K")]
    [InlineData(25_000_000, "20M")]
    [InlineData(350_000_000, "300M")]
    public void Large_counts_of_souls_are_shortened(int souls, string text)
    {
        Hub.soul = souls;
        Hud.SetSoul();
        Game.Expect(text);
    }

    /// <summary>
    /// The rows sit on the edges of the bands: 10,000 is still white and 10,001 is not, and -10,000
    /// differs from -10,001. Channels may be off by 0.04.
    /// </summary>
    [Theory]
    [InlineData(10_000, 1, 1, 1)]
    [InlineData(10_001, 0, 1, 1)]
    [InlineData(20_001, 0, 0.5, 1)]
    [InlineData(30_001, 0, 1, 1)]
    [InlineData(-10_000, 1, 1, 0)]
    [InlineData(-10_001, 0.97, 0.35, 0.1)]
    [InlineData(-30_000, 0.82, 0.31, 0.99)]
    [InlineData(-30_001, 1, 1, 1)]
    public void Each_band_of_tendency_has_its_colour(int tendency, double red, double green, double blue)
    {
        var color = Hud.GetTendencyColor(tendency, pkMode: false);
        Assert.All([color.R - red, color.G - green, color.B - blue], error => Assert.InRange(error, -0.04, 0.04));
    }

    [Fact]
    public void The_bag_shows_whichever_limit_is_nearer()
    {
        Hub.inventoryCnt = 4;
        Give(Sword);
        Hud.SetInvenWeight();
        Game.Expect("1/4");

        // Dividing the present weight by 0.95 puts the weight at 95% of its limit. That is nearer
        // than the 1 of 4 places in use, so the percentage replaces the count.
        Hub.inventoryLimitWeight = Hub.GetInvenTotalWeight() / 0.95f;
        Hud.SetInvenWeight();
        Game.Expect("95.00%");
    }

    [Fact]
    public void A_window_borrows_the_currency_bar_and_only_there_may_it_show_mileage()
    {
        var titleBar = Kit.TitleBar("UI.MENU.CASH_SHOP", () => { });
        PlayUI.LayerOf(UILayer.Windows).With(titleBar.Along(Align.Top, Theme.TitleBarHeight));
        // A frame has to pass before positions are read, and the bar's home position must be noted
        // before the window borrows it.
        Game.Frames(1);
        var home = Hud.TopUI_SaveMode.WorldBounds;

        Hud.SetTopUI(titleBar, bMileage: true);
        Game.Frames(1);
        Assert.True(Hud.Image_MileageBg.IsShown);
        Assert.InRange(titleBar.Children[^1].WorldBounds.X - Hud.TopUI_SaveMode.WorldBounds.Max.X, 0, 2 * Theme.Unit);

        // Mileage is asked for here too, yet it stays hidden because the bar is back on the HUD's
        // own node, at its old position.
        Hud.SetTopUI(Hud.Node, bMileage: true);
        Game.Frames(1);
        Assert.False(Hud.Image_MileageBg.IsShown);
        Assert.Equal(home, Hud.TopUI_SaveMode.WorldBounds);
    }

    [Fact]
    public void Coins_are_measured_from_the_last_amount_even_if_that_was_nothing()
    {
        Hub.uSettings[6] = 1 << 7;
        var loot = PlayUI._LootDisplayUIManager;
        // InitYeopjeon notes the amount before each change. The gains are +300 from nothing and
        // +50 from 200; the fall from 300 to 200 isn't subtracted, so the total reads +350 and not
        // +250.
        foreach (var amount in (long[])[300, 200, 250])
        {
            loot.InitYeopjeon();
            Hub.money = amount;
            loot.SetDisplayYeopjeon();
        }
        Game.Expect("+50", "(+350)");
    }

    /// <summary>
    /// The first 40 has dropped out, so 60, 80 and 100 give 80. One more 100 leaves 80, 100 and
    /// 100, whose mean of 93.3 is shown as 93.
    /// </summary>
    [Fact]
    public void The_ping_is_the_mean_of_the_last_three_samples()
    {
        foreach (var sample in (double[])[40, 60, 80, 100])
            Hub.networkProcess.Ping(sample);
        Game.Expect("Ping : 80");

        Hub.networkProcess.Ping(100);
        Game.Expect("Ping : 93");
    }

    /// <summary>
    /// The release time is midnight UTC and the text says 09:00, so it is shown nine hours ahead of
    /// UTC. Type 3 gives the reason and no time.
    /// </summary>
    [Theory]
    [InlineData(1, "", "You cannot use public chat until 2026-01-01 09:00.")]
    [InlineData(3, "Spam", "You have been barred from chat.\nReason: Spam")]
    public void A_chat_lock_says_until_when_and_why(int type, string comment, string text)
    {
        Network.Dispatch(
            new SP_Chat_Lock
            {
                iChatLockType = type,
                u32ChatReleaseTime = 1_767_225_600,
                wcChatLockComment = comment,
            }
        );
        Game.Expect(text);
    }

    /// <summary>
    /// The result alone is ambiguous: 1 means a full bag for request type 2 but an expired mail for
    /// type 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "SYSTEM.NOT_ENOUGH_BAG_SPACE")]
    [InlineData(1, 4, "SYSTEM.NOT_ENOUGH_BAG_WEIGHT")]
    [InlineData(1, 1, "UI.NETWORK_PROCESS.GET_MAIL.EXPIRED_MAIL")]
    [InlineData(2, 0, "UI.NETWORK_PROCESS.GET_MAIL.RECEIVE")]
    public void A_mail_result_is_read_by_the_kind_of_request(int type, int result, string key)
    {
        Network.Dispatch(new SP_Mail { m_iType = type, m_iResult = result });
        Game.Expect(key);
    }
}
