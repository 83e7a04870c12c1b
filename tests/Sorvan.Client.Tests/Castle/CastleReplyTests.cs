/*
 * Checks what the handlers of castle replies write into the hub's records and tell the player, and
 * how the castle pages split the time left into phases. The constructor loads castle 1 with a
 * holder and a challenger, and castle 4 with neither. Most tests then call a handler directly and
 * compare the records, the toasts or the drawn text; the phase tests call static methods that need
 * no castle record.
 */
namespace Sorvan.Client.Tests;

public sealed class CastleReplyTests : PlayScreenTest
{
    private const uint Mine = 70,
        Holder = 71,
        Rival = 72;

    private static NetworkProcess Handlers => Hub.networkProcess;

    private static MunpaSimpleInfo Guild(uint unique) => new() { uMUnique = unique, strName = $"Guild{unique}" };

    private static CastleChallengeInfo Bid(uint guild, int rank) =>
        new() { iRank = rank, m_MunpaSimpleInfo = Guild(guild) };

    public CastleReplyTests()
        : base(FixtureFolder())
    {
        Hub.myPC.munpaInfo.MunpaUnique = Mine;
        Handlers.CastleInfoResult(
            0,
            10,
            20,
            [
                new CastleInfo
                {
                    iCastleID = 1,
                    iDefenseSucCnt = 2,
                    m_MunpaSimpleInfo = Guild(Holder),
                    m_MunpaSimpleInfo_Challenge = [Guild(Rival), new(), new(), new(), new(), new()],
                },
                new CastleInfo
                {
                    iCastleID = 4,
                    iDefenseSucCnt = -1,
                    m_MunpaSimpleInfo_Challenge = [.. Enumerable.Repeat(new MunpaSimpleInfo(), 6)],
                },
            ]
        );
        // Tests compare the whole toast list, so whatever the setup raised has to be gone first.
        Toasts.Clear();
    }

    [Fact]
    public void A_challenge_list_keeps_the_first_entry_of_a_guild_and_adds_the_own_entry_once()
    {
        Game.AllowError("duplicated munpa unique");

        // The own bid comes both as an argument and in the list, and must be kept once. The second
        // Rival bid is logged as a duplicate and loses to rank 1, and the blank entry is skipped.
        // For castle 4 the list lacks the own bid, so it is added at the end.
        Handlers.CastleChallengeInfoResult(0, 1, Bid(Mine, 3), [Bid(Rival, 1), Bid(Rival, 2), new(), Bid(Mine, 3)]);
        Handlers.CastleChallengeInfoResult(0, 4, Bid(Mine, 1), [Bid(Rival, 1)]);

        Assert.Equal([Rival, Mine], Hub.dic_CastleChallenge[1].Keys);
        Assert.Equal(1, Hub.dic_CastleChallenge[1][Rival].iRank);
        Assert.Equal([Rival, Mine], Hub.dic_CastleChallenge[4].Keys);
    }

    [Fact]
    public void The_world_castles_garrison_has_no_guardian_tower_and_levels_once_known_stay()
    {
        // Levels are matched to defenders by position. The second value has no defender here and
        // is dropped, and the sixth goes to 9007, so the numbers do not simply run on from 9001.
        // The zeros of the next reply must not overwrite known levels.
        Handlers.CastleUpgradeInfoResult(0, 4, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10]);
        Handlers.CastleUpgradeInfoResult(0, 4, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0]);

        Assert.Equal(
            [(9001, 1), (9003, 3), (9004, 4), (9005, 5), (9007, 6), (9008, 7), (9009, 8), (9010, 9), (9011, 10)],
            Hub.dic_CastleUpgradeInfo[4].Select(entry => (entry.Key, entry.Value))
        );
    }

    [Fact]
    public void An_upgrade_of_a_defender_the_castle_does_not_list_changes_nothing_not_even_the_funds()
    {
        Handlers.CastleUpgradeInfoResult(0, 1, [2, 0, 0, 0, 0, 0, 0, 0, 0, 0]);

        // 9999 is not among the castle's defenders, so the funds stay at the 10 and 20 of the
        // setup. The same reply for 9001 sets both funds and raises its level from 2 to 3.
        Handlers.CastleProcess(0, 13, 1, 500, 600, 9999, 0);
        Assert.Equal((10, 20ul), (Hub.munpa_Dia, Hub.munpa_Coin));

        Handlers.CastleProcess(0, 13, 1, 500, 600, 9001, 0);
        Assert.Equal((500, 600ul, 3), (Hub.munpa_Dia, Hub.munpa_Coin, Hub.dic_CastleUpgradeInfo[1][9001]));
    }

    /// <summary>
    /// Result and type together choose the message. The wait comes as 90 seconds in the argument
    /// that other replies use for a defender or guild, and is written as a time span of a minute
    /// and a half.
    /// </summary>
    [Theory]
    [InlineData(6, 10, "UI.NETWORK_PROCESS.CASTLE_PROCESS.CHANGE.NORMAL_TAX")]
    [InlineData(6, 11, "UI.NETWORK_PROCESS.CASTLE_PROCESS.CHANGE.TRIBUTE_TAX")]
    [InlineData(100, 40, "UI.NETWORK_PROCESS.CASTLE_PROCESS.APPLY_AFTER_MINUTE")]
    public void A_refusal_with_a_wait_writes_the_wait_as_a_time(int result, int type, string key)
    {
        Handlers.CastleProcess(result, type, 1, 0, 0, 90, 0);

        Assert.Equal([string.Format(Localized(key), TimeSpan.FromSeconds(90))], Toasts);
    }

    [Fact]
    public void A_refusal_without_a_message_of_its_own_names_its_code()
    {
        Handlers.CastleProcess(77, 1, 1, 0, 0, 0, 0);

        Assert.Equal([Localized("UI.NETWORK_PROCESS.MUNPA_ERROR.FAIL").Replace("$", "77")], Toasts);
    }

    [Fact]
    public void An_application_to_neither_side_shows_nothing()
    {
        // 999 is neither holder nor challenger. Sending Rival's application afterwards shows that
        // the handler does raise a toast when it knows the guild.
        Handlers.CastleProcess(0, 40, 1, 0, 0, 999, 0);
        Handlers.CastleProcess(0, 40, 1, 0, 0, Rival, 0);

        Assert.Equal(
            [Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.APPLY_JOIN_MERCENARY").Replace("$", $"Guild{Rival}")],
            Toasts
        );
    }

    [Fact]
    public void A_tower_of_a_castle_that_is_not_the_world_castle_is_only_logged()
    {
        // The handler logs an error for this type on castle 1, so the test has to allow it
        // beforehand.
        Game.AllowError("Invalid SP_CastleProcess type");

        Handlers.CastleProcess(0, 110, 1, 0, 2, 0, 0);

        Assert.False(PlayUI.NoticeAlarmManager.IsShown);
    }

    [Fact]
    public void A_guildless_player_is_no_loser_at_the_end_of_an_unheld_world_castles_siege()
    {
        // Guild number 0 means no guild, and castle 4 has no holder either. The player must not be
        // matched to a losing side; the defence notice appears instead, with an empty guild name.
        Hub.myPC.munpaInfo.MunpaUnique = 0;
        Hub.dic_Castle[4].iDefenseSucCnt = 0;

        Handlers.CastleProcess(0, 103, 4, 0, 0, 0, 0);

        Assert.False(
            Game.Frames(2)
                .Sees(
                    Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.FAIL_OCCUPY_AREA")
                        .Replace("$", Hub.GetGroupCastleName())
                )
        );
        Assert.True(
            Game.Sees(
                Localized("UI.NETWORK_PROCESS.CASTLE_PROCESS.SUCCESS_DEFENSE_AREA_MUNPA", "", Hub.GetGroupCastleName())
            )
        );
    }

    /// <summary>
    /// The time shown is what is left until the phase ends, not until the war ends. 3000 gives 3000
    /// - 1800 = 1200 when ready, but 3000 - 2700 = 300 while recruiting. Standby subtracts 5400,
    /// challenge 73800 and peace 160200. An edge belongs to the earlier phase, so 1800 is still
    /// ready with 0 left.
    /// </summary>
    [Theory]
    [InlineData(1799u, true, "UI.CASTLE.REMAIN_TIME.WAR_TIME", 1799u)]
    [InlineData(1800u, true, "UI.CASTLE.REMAIN_TIME.WAR_READY", 0u)]
    [InlineData(3000u, false, "UI.CASTLE.REMAIN_TIME.WAR_READY", 1200u)]
    [InlineData(3000u, true, "UI.CASTLE.REMAIN_TIME.RECRUIT", 300u)]
    [InlineData(73799u, true, "UI.CASTLE.REMAIN_TIME.STANDBY_RECRUIT", 68399u)]
    [InlineData(73800u, false, "UI.CASTLE.REMAIN_TIME.CHALLENGE", 0u)]
    [InlineData(200000u, true, "UI.CASTLE.REMAIN_TIME.PEACE", 39800u)]
    public void The_information_page_names_the_phase_that_the_time_left_falls_in(
        uint left,
        bool recruits,
        string key,
        uint shown
    ) => Assert.Equal((key, shown), CastleInfoContainer.PhaseOf(left, recruits));

    /// <summary>
    /// The recruiting phase counts to 2700 and the ready phase to 1800, so 3000 shows 300 and 1800
    /// shows 0. Below 1800 the battle runs and the time left is shown unchanged.
    /// </summary>
    [Theory]
    [InlineData(3000u, "UI.MUNPA.RECRUIT", "UI.CASTLE.TIME.BATTLE_START", 300u)]
    [InlineData(1800u, "UI.CASTLE.WARP.READY", "UI.CASTLE.TIME.BATTLE_START", 0u)]
    [InlineData(1799u, "UI.CASTLE.WARP.BATTLE", "UI.CASTLE.TIME.BATTLE_END", 1799u)]
    public void The_warps_name_the_phase_of_the_war(uint left, string button, string row, uint shown) =>
        Assert.Equal((button, row, shown), CastleWarpUIContainer.PhaseOf(left));

    [Fact]
    public void The_world_towers_word_holds_the_team_below_and_the_durability_above()
    {
        var bar = PlayUI.MainUIContainer.CastleTopUICon;
        bar.Open();
        bar.SetActiveBar(true);

        // The low four bits hold the team and the rest the durability in hundredths of a percent.
        // 5000 shifted by 4 with 10 gives the defence team at 50.0%, and 10000 with 3 gives team 3
        // at 100.0%.
        bar.SetTopMultiBar([5000u << 4 | 10, 0, 10000u << 4 | 3]);

        Game.Frames(1);
        Assert.True(Game.Sees(Localized("UI.CASTLE.DEFENSE_TEAM")) && Game.Sees("50.0%"));
        Assert.True(Game.Sees(Localized("UI.CASTLE.CENTER_TOWER")) && Game.Sees("0.0%"));
        Assert.True(Game.Sees($"3{Localized("UI.CASTLE.TEAM")}") && Game.Sees("100.0%"));
    }
}
