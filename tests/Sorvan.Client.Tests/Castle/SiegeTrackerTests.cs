/*
 * Feeds packed castle schedule pushes to the network handler and checks three outcomes: the states
 * of the trackers, the castle lists held in the hub, and the notices seen on screen. The hub keeps
 * its state within one test, so a transition takes two pushes: the first sets the state before,
 * the second makes the step under test. Notices are checked after some frames have run, since the
 * screen is read and not the handler.
 */
namespace Sorvan.Client.Tests;

public sealed class SiegeTrackerTests : PlayScreenTest
{
    private const uint End = 2_000_000_000;

    public SiegeTrackerTests()
        : base(FixtureFolder())
    {
        // Both lists start with an entry, so that a drop shows as a count of zero.
        Hub.dic_Castle[1] = new() { iCastleID = 1 };
        Hub.dic_CastleUpgradeInfo[1] = new() { [9001] = 3 };
    }

    private static void Push(uint var, uint varT = End) => Hub.networkProcess.CastleSchedules(var, varT);

    /// <summary>
    /// The kind sits in the low four bits and the state above them; the shift binds tighter than
    /// the bar. State value 6 for kind 1 gives 0x61, the number pushed by hand in the first test.
    /// </summary>
    private static uint Schedule(int kind, enum_CastleState state) => (uint)kind | (uint)state << 4;

    [Fact]
    public void A_push_goes_to_the_tracker_of_its_kind_and_a_war_asks_for_the_castles_again()
    {
        Push(0x61);
        Push(0x04);

        Assert.Equal(
            (enum_CastleState.War, enum_CastleState.Peace, enum_CastleState.None),
            (
                Hub.CastleProcess.CastleState,
                Hub.CastleProcess_World.CastleState,
                Hub.CastleProcess_StrongPoint.CastleState
            )
        );
        Assert.Equal(End, Hub.CastleProcess.uCastleWarEnd_TimeStamp);
        // Two pushes have gone through by now and a single request was sent, so the peace push
        // added none.
        Assert.Single(Sent<CP_CastleInfo>());

        Push(0x43);
        Assert.Equal(enum_CastleState.None, Hub.CastleProcess_StrongPoint.CastleState);
    }

    [Theory]
    [InlineData(enum_CastleState.War, enum_CastleState.Peace, true)]
    [InlineData(enum_CastleState.WarWait, enum_CastleState.Peace, false)]
    [InlineData(enum_CastleState.ChallengeRequest, enum_CastleState.ChallengeWait, true)]
    [InlineData(enum_CastleState.MercenaryRecruit, enum_CastleState.ChallengeWait, false)]
    public void The_castle_lists_are_dropped_when_a_war_ends_and_when_the_challengers_are_fixed(
        enum_CastleState before,
        enum_CastleState after,
        bool drops
    )
    {
        Push(Schedule(1, before));
        // The castle is put back in case the setup push dropped it. The upgrade info is not, so
        // the rows that expect no drop also prove that the setup push left it alone.
        Hub.dic_Castle[1] = new() { iCastleID = 1 };

        Push(Schedule(1, after));

        Assert.Equal(drops, Hub.dic_Castle.Count == 0);
        Assert.Equal(drops, Hub.dic_CastleUpgradeInfo.Count == 0);
    }

    [Theory]
    [InlineData(1, enum_CastleState.ChallengeWait, enum_CastleState.MercenaryRecruit, "UI.CASTLE_PROCESS.RECRUIT_45")]
    [InlineData(1, enum_CastleState.MercenaryRecruit, enum_CastleState.WarWait, "UI.CASTLE_PROCESS.CLOSE_RECRUIT")]
    [InlineData(0, enum_CastleState.MercenaryRecruit, enum_CastleState.WarWait, "UI.CASTLE_PROCESS.READY_SIEGE_WAR")]
    [InlineData(0, enum_CastleState.ChallengeWait, enum_CastleState.MercenaryRecruit, null)]
    [InlineData(1, enum_CastleState.None, enum_CastleState.MercenaryRecruit, null)]
    public void Only_the_named_steps_are_announced(
        int kind,
        enum_CastleState before,
        enum_CastleState after,
        string? key
    )
    {
        // With None as the state before, nothing is pushed first, and the tracker enters the step
        // from its starting state; the last row shows that this goes unannounced.
        if (before != enum_CastleState.None)
            Push(Schedule(kind, before));

        Push(Schedule(kind, after));
        Game.Frames(2);

        Assert.Equal(key is not null, PlayUI.NoticeAlarmManager.IsShown);
        // The text may hold several parts divided by a bar; the first is looked for.
        if (key is not null)
            Assert.True(Game.Sees(Localized(key).Split('|')[0]));
    }

    [Fact]
    public void A_start_notice_is_followed_ten_seconds_later_by_its_mission()
    {
        // For kind 3 the second value picks a notice instead of giving an end time: 2 brings the
        // start notice here, 5 the warning to leave in the next test.
        Push(3, varT: 2);

        Assert.True(Game.Frames(2).Sees(Localized("UI.CASTLE_PROCESS.START_AFTER_5")));
        Assert.True(Game.Wait(10.2f).Sees(Localized("UI.CASTLE_PROCESS.PROTECT_OUR_DEFENSE_TOWER_LIMIT_TIME")));
    }

    [Fact]
    public void The_warning_to_leave_is_heard_only_on_a_castle_map()
    {
        Hub.mapManage.mapInfoDic[2] = new MapInfo { Index = 2 };
        Hub.MyMapIndex = 2;
        Push(3, varT: 5);
        Assert.False(Game.Frames(2).Sees(Localized("UI.CASTLE_PROCESS.MOVE_VILLEAGE")));

        Hub.mapManage.mapInfoDic[901] = new MapInfo { Index = 901, MapType = enum_MapType.CastleMap };
        Hub.MyMapIndex = 901;
        // The same push as before is repeated, so the changed map is what lets the warning
        // through.
        Push(3, varT: 5);
        Assert.True(Game.Frames(2).Sees(Localized("UI.CASTLE_PROCESS.MOVE_VILLEAGE")));
    }
}
