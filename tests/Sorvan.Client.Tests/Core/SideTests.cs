/*
 * Checks who counts as a friend of the player, both in the open field and in a castle siege.
 * Outside a siege the answer comes from party, guild, alliance and federation data set directly on
 * the hub. EnterSiege adds what a siege needs, a castle map and the guilds fighting over it, after
 * which team membership and the side flag begin to count.
 */
namespace Sorvan.Client.Tests;

public sealed class SideTests : HubTest
{
    private const int SiegeMap = 700;
    private const uint Defender = 10;
    private const uint Challenger = 20;
    private const uint LastChallenger = 60;

    /// <summary>
    /// Guild 5 is the player's own, 6 an ally and 7 a member of the same federation. Guild 8 is
    /// foreign, so it passes through the allied federation 2 but not through 3, or because field id
    /// 4 is in the party.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0, false)]
    [InlineData(9, 5, 0, true)]
    [InlineData(9, 6, 0, true)]
    [InlineData(9, 7, 0, true)]
    [InlineData(9, 8, 0, false)]
    [InlineData(9, 8, 2, true)]
    [InlineData(9, 8, 3, false)]
    [InlineData(4, 8, 3, true)]
    public void Party_guild_allies_and_federation_are_on_our_side(uint fieldId, uint guild, int federation, bool ours)
    {
        // The dictionary key 44 differs from the field unique 4 on purpose: membership must be
        // matched by the latter.
        Hub.dicPartyMember[44] = new() { uFieldUnique = 4 };
        Hub.myPC.munpaInfo.MunpaUnique = 5;
        Hub.dicAllianceMunpaData[6] = new();
        Hub._federationInfo.iFederationUnique = 1;
        Hub._dic_FederationMunpa[1] = new() { List_FederationMunpa = { new() { i32MunpaUnique = 7 } } };
        Hub._list_FederationAlliance.Add(new() { i32FederationUnique = 2 });
        var other = PlayerInView(fieldId);
        (other.munpaInfo.MunpaUnique, other.iFederationUnique) = (guild, federation);

        Assert.Equal(ours, Hub.MyOurSide(other));
    }

    [Fact]
    public void The_side_flag_of_a_guildless_stranger_counts_only_in_a_siege()
    {
        var stranger = PlayerInView(9);
        stranger.isOurSide = true;
        Assert.False(Hub.MyOurSide(stranger));

        EnterSiege();
        Assert.True(Hub.MyOurSide(stranger));
    }

    /// <summary>
    /// The first source that names a team wins: guild 60 overrides the hire, and an allied defender
    /// overrides hire 2. Without a guild the alliance is ignored, so the fourth row follows hire 1
    /// to the defender.
    /// </summary>
    [Theory]
    [InlineData(LastChallenger, 0, 1, LastChallenger)]
    [InlineData(5, Defender, 2, Defender)]
    [InlineData(5, Challenger, 0, Challenger)]
    [InlineData(0, Challenger, 1, Defender)]
    [InlineData(0, 0, 2, Challenger)]
    public void The_siege_team_follows_the_guild_then_its_allies_then_the_hire(
        uint guild,
        uint ally,
        int hire,
        uint team
    )
    {
        EnterSiege().iMyMercenary = hire;
        Hub.myPC.munpaInfo.MunpaUnique = guild;
        Hub.dicAllianceMunpaData[ally] = new();

        // The result is relative to the player: 1 is the own team and 2 another, even for 99,
        // which takes no part.
        Assert.Equal((1, 2), (Hub.GetCastleTeamType(team), Hub.GetCastleTeamType(99)));
    }

    [Fact]
    public void Belonging_to_no_team_is_reported_only_in_a_siege()
    {
        var reports = new List<string>();
        Game.AllowError("myCastleTeamUnique").Stage.Log.Written += entry => reports.Add(entry.Message);

        // Both calls return 0, but this one comes before the siege and must log nothing. In the
        // later message, 10 is the team asked about and 700 the map.
        Assert.Equal(0, Hub.GetCastleTeamType(Defender));
        EnterSiege();
        Assert.Equal(0, Hub.GetCastleTeamType(Defender));
        Assert.Equal(["myCastleTeamUnique = 0 Error10 / 0 / 700 / 0"], reports);
    }

    private static class_CastleInfo EnterSiege()
    {
        Hub.MyMapIndex = SiegeMap;
        Hub.mapManage.mapInfoDic[SiegeMap] = new() { MapType = enum_MapType.CastleMap };
        var castle = Hub.dic_Castle[1] = new() { m_MunpaSimpleInfo = { uMUnique = Defender } };
        castle.m_MunpaSimpleInfo_Challenge[0] = new() { uMUnique = Challenger };
        // The second challenger sits in slot 5, so a search that stops after the first slots would
        // miss it.
        castle.m_MunpaSimpleInfo_Challenge[5] = new() { uMUnique = LastChallenger };
        return castle;
    }
}
