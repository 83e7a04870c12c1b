/*
 * Checks the party list and a few small displays near it: the dungeon's leave button, its reward
 * cards and a friend's absence. Party tests build members with Member, load them through
 * SetPartyMemberInfo and then read both the tab's rows and Hub.dicPartyMember, which the tab and
 * the network handlers share. The constructor registers maps 2 and 3, so that a member can be
 * moved from one to the other.
 */
namespace Sorvan.Client.Tests;

public sealed class PartyTests : PlayScreenTest
{
    private const uint Own = 7,
        Other = 8,
        Third = 9;

    private static PartyTabUIContainer Party => PlayUI.PartyTabUIContainer;

    /// <summary>
    /// The position holds x in the low ten bits and y above them, so x must stay below 1024 or it
    /// spills into y. fieldunique differs from charunique, so a mix-up of the two would show.
    /// </summary>
    private static PartyMemberInfo Member(uint unique, int x = 0, int y = 0, int map = 2) =>
        new()
        {
            charunique = unique,
            fieldunique = unique + 100,
            name = $"Member{unique}",
            position = (uint)x | (uint)y << 10,
            mapIndex = (uint)map,
            sidx_buff = new int[10],
        };

    public PartyTests()
    {
        Hub.charUnique = Own;
        foreach (var map in (int[])[2, 3])
            Hub.mapManage.mapInfoDic[map] = new MapInfo { Index = map };
    }

    [Fact]
    public void Empty_slots_leave_no_gap_in_the_rows_but_each_member_keeps_its_place_in_the_list()
    {
        // The blank member in the middle is an empty slot. Other fills the second visible row but
        // keeps MemberNum 3, its place in the list counted from one.
        Party.SetPartyMemberInfo([Member(Own), new(), Member(Other, 130, 5)], share: 1);

        Assert.Equal(PartyState.PartyLeader, Party.PartyState);
        Assert.Equal(2, Party.curMemberCnt);
        Assert.Equal([Own, Other], Party.Rows.Where(row => row.Node.Active).Select(row => row.uUnique));
        Assert.Equal((3, 4), (Hub.dicPartyMember[Other].MemberNum, Hub.dicPartyMember[Other].MapNum));

        // With Other now first in the list, Own is no longer the leader.
        Party.SetPartyMemberInfo([Member(Other), Member(Own)], share: 0);
        Assert.Equal(PartyState.PartyMember, Party.PartyState);
    }

    /// <summary>
    /// The rows agree with x / 128 * 4 + y / 128 in whole numbers: (130, 5) gives 1 * 4 + 0 = 4,
    /// (5, 130) gives 0 * 4 + 1 = 1, and (511, 511) gives 3 * 4 + 3 = 15.
    /// </summary>
    [Theory]
    [InlineData(130, 5, 4)]
    [InlineData(5, 130, 1)]
    [InlineData(511, 511, 15)]
    public void A_members_place_is_packed_ten_bits_a_coordinate_and_names_its_map_piece(int x, int y, int piece)
    {
        Party.SetPartyMemberInfo([Member(Own), Member(Other)], share: 0);

        Hub.networkProcess.PartyMemberPos(Other, (uint)x | (uint)y << 10, 3);

        var member = Hub.dicPartyMember[Other];
        Assert.Equal((x, y, piece, 3), (member.PosX, member.PosY, member.MapNum, member.MapID));
    }

    [Fact]
    public void A_place_for_the_own_character_or_a_stranger_changes_nothing()
    {
        Party.SetPartyMemberInfo([Member(Own, 10, 10), Member(Other)], share: 0);

        // The shift binds tighter than the bar, so this packs x = 200 and y = 200.
        Hub.networkProcess.PartyMemberPos(Own, 200 | 200 << 10, 3);
        Hub.networkProcess.PartyMemberPos(Third, 200 | 200 << 10, 3);

        Assert.Equal((10, 2), (Hub.dicPartyMember[Own].PosX, Hub.dicPartyMember[Own].MapID));
        Assert.False(Hub.dicPartyMember.ContainsKey(Third));
    }

    [Fact]
    public void Leaving_the_party_forgets_its_members_and_its_dungeon()
    {
        // The share method, dungeon type and stage all start away from zero, so that their reset
        // can be seen.
        Party.SetPartyMemberInfo([Member(Own), Member(Other)], share: 1);
        (Hub.iPartyDungeonType, Hub.iPartyDungeonStage) = (1, 2);

        Party.PartyResult(0, (int)PartyRequest.Leave, 0, "", 0, 0);

        Assert.Equal((PartyState.None, 0, 0), (Party.PartyState, Party.curMemberCnt, Party.ShareMethod_Auto));
        Assert.Empty(Hub.dicPartyMember);
        Assert.Equal((0, 0), (Hub.iPartyDungeonType, Hub.iPartyDungeonStage));
    }

    /// <summary>
    /// 61 seconds splits into 1 minute and 1 second. A time already 30 seconds past is held at 0
    /// instead of running negative.
    /// </summary>
    [Theory]
    [InlineData(61, "UI.PARTY_DUNGEON.REMAIN_TIME.MINUTE.SECOND", 1, 1, false)]
    [InlineData(59, "UI.PARTY_DUNGEON.REMAIN_TIME.SECOND", 0, 59, true)]
    [InlineData(-30, "UI.PARTY_DUNGEON.REMAIN_TIME.SECOND", 0, 0, true)]
    public void The_leave_button_counts_down_in_red_under_a_minute_and_stops_at_none(
        int left,
        string key,
        int minutes,
        int seconds,
        bool isRed
    )
    {
        var button = PlayUI.LeftTabUIContainer.PartyDungeonOutCon;
        button.SetActive(true);

        button.SetTime((uint)(Hub.GetTimestampNow_ByServer() + left));

        Assert.Equal(Localized(key, minutes, seconds), button.Label);
        Assert.Equal(Math.Max(0, left), button.CurrentTime);
        Assert.Equal(isRed, button.Node.FindBelow<Label>()!.Color == Theme.Danger);
    }

    [Fact]
    public void A_won_position_outside_the_offer_turns_no_card_over()
    {
        Hub.iPartyDungeonType = 1;
        var reward = PlayUI.PartyDungeonRewardContainer;

        // Position 9 lies beyond the cards on offer, so no card receives an item, and the
        // container still ends up locked.
        reward.NewPartyDungeonRewardClick(9);

        Assert.All(reward.Cards, card => Assert.Equal(0, card.ItemIndex));
        Assert.True(reward.IsLocked);
    }

    /// <summary>
    /// 1800 seconds is below an hour and 5 * 3600 below a day. A logout time 600 seconds ahead of
    /// the clock counts as no absence at all.
    /// </summary>
    [Theory]
    [InlineData(30 * 60, "UI.FRIEND.STATE.JUST_NOW")]
    [InlineData(5 * 3600, "SYSTEM.TIME.FORMAT.AFTER.HOUR")]
    [InlineData(3 * 86400, "SYSTEM.TIME.FORMAT.AFTER.DAY")]
    [InlineData(-600, "UI.FRIEND.STATE.JUST_NOW")]
    public void A_friends_absence_reads_in_hours_below_a_day_and_as_just_now_below_an_hour(int ago, string key)
    {
        var text = FriendUIContainer.GetLogoutPassedTime((uint)(Hub.GetTimestampNow() - ago));

        var span = TimeSpan.FromSeconds(Math.Max(0, ago));
        // The UI key is plain text, while the SYSTEM keys are formats that pick hours or days out
        // of the time span.
        Assert.Equal(key.StartsWith("UI.") ? Localized(key) : string.Format(Localized(key), span), text);
    }
}
