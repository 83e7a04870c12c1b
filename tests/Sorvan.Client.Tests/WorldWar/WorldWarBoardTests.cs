/*
 * Feeds the world war's packets to the client and checks what the board, the top bar's clock and
 * scores, and the buffs make of them. Push sends a whole score board built from Fighter entries
 * and comes first wherever a test needs teams, because the later update, end and buff packets
 * refer to fighters and teams by number. Tests that depend on the player's own side set
 * Hub.charUnique before pushing. The clock texts and the closing countdown are checked directly
 * through static methods.
 */
namespace Sorvan.Client.Tests;

/// <summary>The world war's board, its clock and its end.</summary>
public sealed class WorldWarBoardTests : WorldWarTest
{
    private const int Me = 1;

    private static WorldWarPointUIContainer Board => PlayUI.WorldWarPointUIContainer;

    /// <summary>
    /// The score is the fighter's own and teamScore is the whole team's, repeated in each member's
    /// entry; a share is the first divided by the second. The unique number doubles as the player
    /// number.
    /// </summary>
    private static stEventServerRVRRankInfo Fighter(int unique, byte team, int score, int teamScore, short kills = 0) =>
        new()
        {
            i32CharUnique = unique,
            byTeamUnique = team,
            byJob = 1,
            i16PlayerNum = (short)unique,
            i32Score = score,
            i32TeamScore = teamScore,
            i16KillCount = kills,
        };

    /// <summary>
    /// Fills the packet up to 150 entries with blanks, which must not turn up on the lists. More
    /// than 150 fighters throws, because the padding count would be negative. The war ends ten
    /// minutes from now.
    /// </summary>
    private static void Push(params stEventServerRVRRankInfo[] fighters) =>
        Network.Dispatch(
            new SP_EVENTSERVER_RVR_TOTAL_SCORE_BOARD
            {
                i32EndTimeStamp = (int)Hub.GetTimestampNow_ByServer() + 600,
                stRankInfo =
                [
                    .. fighters,
                    .. Enumerable.Range(0, 150 - fighters.Length).Select(_ => new stEventServerRVRRankInfo()),
                ],
            }
        );

    [Fact]
    public void The_board_ranks_by_share_then_kills_then_arrival_and_the_first_team_named_is_blue()
    {
        Hub.charUnique = Me;
        // Team 2 is named first and so takes the left list. Its shares are 60/120 = 0.5 for 11 and
        // 30/120 = 0.25 for both 10 and 12, where 12 goes ahead with 4 kills against 1; the player
        // comes last with 0.
        Push(
            Fighter(10, team: 2, score: 30, teamScore: 120, kills: 1),
            Fighter(11, team: 2, score: 60, teamScore: 120),
            Fighter(12, team: 2, score: 30, teamScore: 120, kills: 4),
            Fighter(Me, team: 2, score: 0, teamScore: 120),
            Fighter(20, team: 1, score: 10, teamScore: 10)
        );

        Assert.Equal((2, 1), (Board.LeftList.iTeamUnique, Board.RightList.iTeamUnique));
        Assert.Equal([11, 12, 10, Me], Board.LeftList.List_UserUnique);
        Assert.Equal([20], Board.RightList.List_UserUnique);
        Assert.Equal(0.25f, Board.dic_UserData[10].fContribution);
        Assert.Equal(2, Hub.MyWorldWarData.byTeamUnique);
        // The share is written as every percentage of the game is, its sign right after the digits, as the zero reads.
        Assert.Equal("25%", ListItem_WorldWarUserData.ContributionText(30, 120));
        // A team without any score gives 0% rather than a division by zero.
        Assert.Equal("0%", ListItem_WorldWarUserData.ContributionText(30, 0));
        // The check asks whether a fighter is on the player's own team: 12 is, 20 is on the other
        // one, and 99 is on no list and counts as no team-mate.
        Assert.True(Board.WorldwarTeamCheck(12u));
        Assert.False(Board.WorldwarTeamCheck(20u));
        Assert.False(Board.WorldwarTeamCheck(99u));
    }

    [Fact]
    public void An_update_re_shares_the_team_but_never_adds_a_fighter()
    {
        Push(Fighter(10, 1, 30, 60), Fighter(11, 1, 30, 60), Fighter(20, 2, 5, 5));
        // The update names only fighter 11 but brings the team's new total of 120, so 10 must drop
        // from 30/60 = 0.5 to 30/120 = 0.25 as well, while 11 rises to 90/120 = 0.75.
        Network.Dispatch(new SP_EVENTSERVER_RVR_SCORE_BOARD_UPDATE { stRankInfo = Fighter(11, 1, 90, 120) });
        // Fighter 30 was never on the board, so no entry is made, yet the team total of 40 that
        // came along still reaches the top bar.
        Network.Dispatch(new SP_EVENTSERVER_RVR_SCORE_BOARD_UPDATE { stRankInfo = Fighter(30, 2, 5, 40) });

        Assert.Equal(0.25f, Board.dic_UserData[10].fContribution);
        Assert.Equal(0.75f, Board.dic_UserData[11].fContribution);
        Assert.False(Board.dic_UserData.ContainsKey(30));
        Assert.Equal("40", Hud.WorldWarTopUIContainer.Text_RedScore.Text);
        Assert.Equal("120", Hud.WorldWarTopUIContainer.Text_BlueScore.Text);
    }

    [Theory]
    [InlineData(1, 2, "UI.WORLD_WAR.WIN", "UI.WORLD_WAR.LOSE")]
    [InlineData(2, 2, "UI.WORLD_WAR.LOSE", "UI.WORLD_WAR.WIN")]
    [InlineData(2, 1, "UI.WORLD_WAR.WIN", "UI.WORLD_WAR.LOSE")]
    public void The_win_goes_to_the_winning_team_s_list_whichever_colour_it_is(
        int firstTeam,
        int winner,
        string blue,
        string red
    )
    {
        // The teams are numbered 1 and 2, so 3 - firstTeam is always the other one.
        Push(Fighter(10, (byte)firstTeam, 1, 1), Fighter(20, (byte)(3 - firstTeam), 1, 1));
        Network.Dispatch(new SP_EVENTSERVER_RVR_END { i32WinnerTeamUnique = winner });

        Assert.True(Board.IsShown && Board.bWorldWarEnd);
        Game.Expect(Localized(blue), Localized(red));
        Assert.Equal(Localized("UI.WORLD_WAR.END"), Hud.WorldWarTopUIContainer.Text_RemainTime.Text);
        Assert.True(PlayUI.MiniMapContainer.WorldWarEventOutCon.Active);
    }

    [Fact]
    public void A_winner_on_neither_list_leaves_both_texts_empty()
    {
        Push(Fighter(10, 1, 1, 1), Fighter(20, 2, 1, 1));
        Network.Dispatch(new SP_EVENTSERVER_RVR_END { i32WinnerTeamUnique = 7 });
        // The texts are looked for after a frame has run, so that their absence is not just a
        // matter of looking too early.
        Game.Frames(1);
        Assert.False(Game.Sees(Localized("UI.WORLD_WAR.WIN")) || Game.Sees(Localized("UI.WORLD_WAR.LOSE")));
    }

    /// <summary>
    /// The state picks the family of texts and the time left picks the units. 3,725 seconds are 1
    /// hour, 2 minutes and 5 seconds, but once hours are shown the seconds are dropped. Numbers are
    /// padded to two digits, and null fills the places that a text does not use.
    /// </summary>
    [Theory]
    [InlineData(2, 3_725u, "UI.TIME.REMAIN_TIME.HOUR.MINUTE", "01", "02", null)]
    [InlineData(1, 125u, "UI.WORLD_WAR.TIME.PREPARE_TEAM.MINUTE.SECOND", null, "02", "05")]
    [InlineData(0, 59u, "UI.WORLD_WAR.TIME.PREPARE_WORLD_WAR.SECOND", null, null, "59")]
    [InlineData(2, 0u, "UI.TIME.REMAIN_TIME.SECOND", null, null, "00")]
    public void The_clock_shows_hours_minutes_or_seconds_of_its_phase(
        int state,
        uint left,
        string key,
        string? first,
        string? second,
        string? third
    ) => Assert.Equal(Localized(key, first, second, third), WorldWarTopUIContainer.RemainText(state, left));

    [Fact]
    public void The_end_counts_down_from_sixty_to_one()
    {
        // The whole countdown is one string with a line for each second, parted by '|'.
        var lines = NetworkProcess.ReturnCountdown().Split('|');
        Assert.Equal(60, lines.Length);
        Assert.Contains("60", lines[0]);
        Assert.EndsWith("1" + Localized("UI.NETWORK_PROCESS.WORLDEVENT_RETURN"), lines[^1]);
    }

    [Fact]
    public void The_teams_are_announced_only_for_a_start_still_to_come()
    {
        var now = (int)Hub.GetTimestampNow_ByServer();
        // A start one second in the past must leave the top bar untouched; the same packet with a
        // start 90 seconds ahead moves it to the state for chosen teams.
        Network.Dispatch(new SP_EVENTSERVER_SELECTED_USER { i32StartTimeStamp = now - 1 });
        Assert.False(Hud.WorldWarTopUIContainer.bWorldWar);

        Network.Dispatch(new SP_EVENTSERVER_SELECTED_USER { i32StartTimeStamp = now + 90 });
        Assert.Equal(WorldWarTopUIContainer.TeamsChosen, Hud.WorldWarTopUIContainer.iStateType);
        Assert.True(Hud.WorldWarTopUIContainer.bWorldWar);
    }

    [Fact]
    public void A_buff_won_by_the_other_team_is_announced_but_not_taken_and_an_unannounced_one_is_taken()
    {
        const short Swiftness = 60;
        Hub.charUnique = Me;
        // The player and the buff's winner, fighter 7, are put on opposite teams.
        Push(Fighter(Me, team: 1, score: 0, teamScore: 0), Fighter(7, team: 2, score: 5, teamScore: 5));
        var buff = new SP_EVENTSERVER_BROADCAST_BUFF
        {
            i16Type = 2,
            i16BuffIndex = Swiftness,
            i32TeamUnique = 2,
            i32UserUnique = 7,
            i32NpcIndex = 1100,
            i32Step = 1,
        };
        Network.Dispatch(buff);
        // Fighter 7 is announced as a three-digit number, next to the names found for the NPC and
        // the buff.
        Game.Expect("007", "Ember Tiger", "swift feet for the team");
        Assert.False(Hub.myPC.PCHudCanvas.dic_Buff.ContainsKey(Swiftness));

        // Only the type changes on the reused packet. Team 2 is still named as the winner, so it
        // is type 4 alone that makes the player take the buff.
        buff.i16Type = 4;
        Network.Dispatch(buff);
        Assert.True(Hub.myPC.PCHudCanvas.dic_Buff.ContainsKey(Swiftness));
    }
}
