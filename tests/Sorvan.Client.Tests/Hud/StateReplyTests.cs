/*
 * Feeds server packets through the dispatcher and checks both ends of their path: the hub's
 * fields, and the bars, badges, toasts and dialogs drawn from them. Some packets make the client
 * answer with a request of its own, and some only release the UI lock that a request had taken.
 * Refusals are covered next to the accepted replies, since they must leave the stored state alone.
 */
namespace Sorvan.Client.Tests;

/// <summary>What the server tells of the player's state reaches the hub and the play screen.</summary>
public sealed class StateReplyTests : HudTest
{
    private const int Tiger = 1100;
    private const int ExileMap = 103;

    [Fact]
    public void Mileage_and_event_coins_are_kept_and_shown()
    {
        Network.Dispatch(new SP_MILEAGE { m_iMileage = 12_345 });
        Network.Dispatch(new SP_EVENTSERVER_COIN { i32EventServerCoin = 6_789 });

        Assert.Equal((12_345, 6_789), (Hub.mileage, Hub.iEventServerCoin));
        Assert.Contains("12,345", Texts(Hud.Image_MileageBg));
        Assert.Contains("6,789", Texts(Hud.WorldEventCoinContainer));
    }

    [Fact]
    public void The_server_switches_hunting_as_a_tap_on_its_button_would()
    {
        EnterMap(enum_MapType.Normal);
        (Hud.Button_Type2_Auto.IsOn, Hub.autoPlay.autoPlaytoggle) = (true, true);
        // Switching off has to clear both the button and the auto-play flag, which is why both are
        // set beforehand.
        Network.Dispatch(new SP_AUTO_PLAY { bAutoPlay = false });
        Assert.False(Hud.Button_Type2_Auto.IsOn || Hub.autoPlay.autoPlaytoggle);

        // A start ordered by the server passes the same checks as a tap, so the exile map refuses
        // it with the same toast.
        EnterMap(enum_MapType.Normal, ExileMap);
        Network.Dispatch(new SP_AUTO_PLAY { bAutoPlay = true });
        AssertToast("SYSTEM.CANT.EXILE");
        Assert.False(Hud.Button_Type2_Auto.IsOn);
    }

    /// <summary>
    /// The two bars exclude each other: the event world uses its own, the normal map the single
    /// one. A health of 400 reads as 40.0%, so the tiger's full health here is 1000.
    /// </summary>
    [Theory]
    [InlineData(enum_MapType.Normal, false)]
    [InlineData(enum_MapType.EventWorld, true)]
    public void A_bosss_health_goes_to_the_bar_of_its_kind_of_map(enum_MapType map, bool eventWorld)
    {
        EnterMap(map);
        Network.Dispatch(new SP_AreaNPC_HP { _i32NPCIndex = Tiger, _i32NPCHP = 400 });
        Game.Frames(1);

        var (shown, other) = eventWorld
            ? (Hud.WorldEventHPUIContainer, Hud._SingleHPUIContainer)
            : (Hud._SingleHPUIContainer, Hud.WorldEventHPUIContainer);
        Assert.True(shown.IsShown);
        Assert.False(other.IsShown);
        Game.Expect("Ember Tiger", "40.0%");

        // Zero health hides the bar within the dispatch itself; no frame is run before the check.
        Network.Dispatch(new SP_AreaNPC_HP { _i32NPCIndex = Tiger, _i32NPCHP = 0 });
        Assert.False(shown.IsShown);
    }

    [Fact]
    public void A_villain_cannot_change_titles_until_the_server_says_otherwise()
    {
        var blocker = PlayUI.EquipStatUIContainer.TitleContainer.MyTitleList._goTitleEquipBlocker;
        // The blocker over the title list must follow the flag in both directions, without the
        // list being opened again.
        Network.Dispatch(new SP_VILLAIN_INFO { bIsVillain = true, i32VillainLevel = 3 });
        Assert.True(Hub._bVillainState && blocker.Active);
        Assert.Equal(3, Hub._i32VillainLevel);

        Network.Dispatch(new SP_VILLAIN_INFO { bIsVillain = false });
        Assert.False(Hub._bVillainState || blocker.Active);
    }

    [Fact]
    public void Souls_and_soul_fires_come_in_unasked_and_a_fire_with_nothing_left_to_burn_goes_out()
    {
        Network.Dispatch(new SP_SoulFire_SoulUpdate { _i32Soul = 4_321 });
        Assert.Equal(4_321, Hub.soul);
        Game.Expect("4,321");

        Hub.soulFireState = true;
        // The reply carries no data, so a fire that is still marked as burning has nothing to feed
        // on. The client then sends the request to put it out by itself.
        Network.Dispatch(new SP_SoulFire_DataUpdate());
        Assert.Equal(0, Assert.Single(Sent<CP_SoulFire_On_Off>())._i32Request);
    }

    [Fact]
    public void Another_player_puts_on_a_title_in_view()
    {
        var other = PlayerInView(unique: 9);
        Network.Dispatch(new SP_UPDATE_APPEAR { _dwFieldunique = other.unique, iTitleIndex = 1 });
        Assert.Equal(1, other.iTitleIndex);
    }

    [Fact]
    public void Rebirth_stats_are_kept_in_their_order_and_a_refusal_keeps_them()
    {
        // The two values sit at different places among the 22 stats. Reading them back by name
        // shows that each landed under its own key.
        var stats = new stRebirthCharInfo { iBonusRebirthPoint = 7, i32IncreaseIgnoreDamage = 3 };
        Network.Dispatch(new SP_CharRebirthStat { RebirthCharInfo = stats });
        Assert.Equal((7, 3, 22), RebirthStats());

        // With a result of 1 the single point in the reply must not replace the stored 7.
        Network.Dispatch(
            new SP_CharRebirthStat
            {
                iResult = 1,
                RebirthCharInfo = new() { iBonusRebirthPoint = 1 },
            }
        );
        Assert.Equal((7, 3, 22), RebirthStats());
    }

    [Fact]
    public void Rebirth_skills_are_rebuilt_from_their_reply()
    {
        // Skill 7 is planted as a leftover: it must vanish, because the reply replaces the whole
        // dictionary instead of adding to it.
        Hub.dic_MyRebirthSkill[7] = new();
        Network.Dispatch(new SP_REBIRTH_SKILL { SkillInfo = [new() { i32SkillIndex = 101, i32ActiveIndex = 2 }] });
        Assert.Equal(101, Assert.Single(Hub.dic_MyRebirthSkill).Key);
        Assert.Equal(2, Hub.dic_MyRebirthSkill[101].i32ActiveIndex);
    }

    /// <summary>
    /// The day count of 4 is stored whatever the result is; only result 0 lights the badge.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Attendance_is_kept_and_badged_while_a_reward_waits(int result, bool waits)
    {
        Network.Dispatch(new SP_Attend { m_iResult = result, m_iAttend = 4 });
        Assert.Equal((waits, 4), (Badges[MenuIcon.Attendance].Active, Hub.AttendData.iAttend));
    }

    /// <summary>
    /// Result 3 raises no toast, but the dialog must close all the same.
    /// </summary>
    [Theory]
    [InlineData(0, "UI.PANEL_CONFIRM.MESSAGE.RECEIVE_BONUS_ITEM")]
    [InlineData(16, "UI.NETWORK_PROCESS.BUY_CASH_SHOP.RECEIVE_AND_PROCESS")]
    [InlineData(3, null)]
    public void A_bonus_claim_is_answered_in_a_toast_and_its_dialog_goes(short result, string? key)
    {
        PlayUI.ConfirmManager2.SetActive(true);
        Network.Dispatch(new SP_CHECK_PAYMENT_ITEM { i16Result = result });
        AssertToast(key);
        Assert.False(PlayUI.ConfirmManager2.IsShown);
    }

    [Fact]
    public void A_page_of_the_restore_event_frees_the_lock_while_its_window_waits_to_be_built()
    {
        // The lock is taken by hand in place of a request, so that the reply alone has to release
        // it.
        PlayUI.UILock_On(UILock.RestoreEventProcess);
        Network.Dispatch(new SP_RestoreEvent_List { m_iCurPage = 1, m_iLastPage = 3 });
        Assert.Equal(UILock.None, Hub.playerControl.uinetworkLock);
    }

    /// <summary>
    /// The replies are left at their defaults, so their mere arrival frees the lock. Each lock is
    /// checked as taken first, otherwise a request that never locked would pass.
    /// </summary>
    [Fact]
    public void Answers_that_say_no_more_than_done_free_the_lock_of_their_requests()
    {
        Network.BujeogAutoUse(1);
        Assert.Equal(UILock.BujeouAutoUse, Hub.playerControl.uinetworkLock);
        Network.Dispatch(new SP_BujeogAuto());
        Assert.Equal(UILock.None, Hub.playerControl.uinetworkLock);

        Network.SendAuction(3);
        Assert.Equal(UILock.AuctionEvent, Hub.playerControl.uinetworkLock);
        Network.Dispatch(new SP_AUCTION());
        Assert.Equal(UILock.None, Hub.playerControl.uinetworkLock);
    }

    private static (int, int, int) RebirthStats() =>
        (
            Hub.myRebirthStat[RebirthStat.POINT],
            Hub.myRebirthStat[RebirthStat.INC_IGNORE_SKILL_DAMAGE],
            Hub.myRebirthStat.Count
        );

    private static IEnumerable<string> Texts(Node node) => node.AllBelow<Label>().Select(label => label.Text);
}
