/*
 * Checks the chat, friend, block, party, guild and alliance requests of Network, both those that
 * leave and those the client turns down itself. A test sets the Hub state a rule looks at, makes
 * the call, and reads the Outbox through Took or AssertOutcome, or the toast or notice shown
 * instead. The constructor gives the hero a guild, one blocked user, one friend and one pending
 * friend request, and the rows lean on those names. Tests that need a hero without a guild replace
 * munpaInfo first.
 */
using static Sorvan.Client.enum_CastleState;

namespace Sorvan.Client.Tests;

public class SocialRequestTests : SenderTest
{
    /// <summary>
    /// The siege test lists this same number among a castle's challengers, which is what ties the
    /// hero's guild to that castle.
    /// </summary>
    private const uint MyGuild = 40;
    private const string Besieged = "UI.NETWORKMAIN.MUNPA.CASTLE.ERROR";

    public SocialRequestTests()
    {
        // Tae is left out of the three lists below on purpose of the rows: that name stands for a
        // stranger.
        Hub.myPC.munpaInfo = new() { MunpaUnique = MyGuild };
        Hub.dic_BlockUser["Pest"] = new() { uCUnique = 66 };
        Hub.dic_Friend[5] = new() { strName = "Jun" };
        Hub.dic_FriendRequest[6] = new() { strName = "Sora" };
    }

    /// <summary>
    /// The call asks for the Munpa channel in each row, so the other two channels come from the map
    /// and the war flag alone. On a normal map the war flag changes nothing.
    /// </summary>
    [Theory]
    [InlineData(enum_MapType.Normal, true, enum_Chat.Munpa)]
    [InlineData(enum_MapType.EventWorld, true, enum_Chat.CastleAlly)]
    [InlineData(enum_MapType.EventWorld, false, enum_Chat.Normal)]
    public void A_line_is_cut_to_fifty_characters_and_an_event_world_picks_its_channel(
        enum_MapType map,
        bool atWar,
        enum_Chat channel
    )
    {
        Enter(map);
        Hub.PlayUIManager.WorldWarPointUIContainer.bWorldWar = atWar;

        // One character over the limit, so the last one must be missing from the packet.
        Network.SendChat(new string('a', 51), enum_Chat.Munpa);

        Assert.Equivalent(new { iType = (int)channel, Msg = new string('a', 50) }, Took<CP_Chat>());
    }

    /// <summary>
    /// Sora appears twice because a pending request stops a second Ask but is just what an Accept
    /// needs.
    /// </summary>
    [Theory]
    [InlineData("Pest", FriendRequest.Ask, "UI.NETWORKMAIN.FRIEND.CANT_REQUEST_BLOCKED")]
    [InlineData("Jun", FriendRequest.Ask, "UI.NETWORKMAIN.FRIEND.ALREADY")]
    [InlineData("Sora", FriendRequest.Ask, "UI.NETWORKMAIN.FRIEND.ALREADY_REQUEST")]
    [InlineData("Sora", FriendRequest.Accept, null)]
    [InlineData("Tae", FriendRequest.Ask, null)]
    public void Only_a_stranger_can_be_asked_to_be_a_friend(string name, FriendRequest kind, string? refusal)
    {
        Network.FriendOrAlert(name, kind);

        AssertOutcome(refusal);
    }

    /// <summary>
    /// The rows also fix the order of the checks. With 20 names listed, Mira, the hero's own name,
    /// still gets CANT, so that check comes before the full list. Pest gets FULL_LIST at 20 and
    /// ALREADY at 19, so the size is checked before the duplicate.
    /// </summary>
    [Theory]
    [InlineData("Tae", BlockRequest.Unblock, 1, "CANT_UNBLOCK")]
    [InlineData("[GM]Tae", BlockRequest.Block, 1, "CANT")]
    [InlineData("Mira", BlockRequest.Block, 20, "CANT")]
    [InlineData("Pest", BlockRequest.Block, 20, "FULL_LIST")]
    [InlineData("Pest", BlockRequest.Block, 19, "ALREADY")]
    public void A_block_that_cannot_be_shows_a_notice(string name, BlockRequest kind, int blocked, string notice)
    {
        // Pest is already listed, so a count of 1 adds nobody. The current count in the key keeps
        // the added names distinct.
        while (Hub.dic_BlockUser.Count < blocked)
            Hub.dic_BlockUser[$"Pest {Hub.dic_BlockUser.Count}"] = new();

        Network.UserBlock(name, kind);

        Game.Expect($"UI.NETWORKMAIN.USER_BLOCK.{notice}");
        // Called without keys, this demands that no toast appeared either: the notice is the whole
        // answer.
        AssertRefused();
    }

    /// <summary>
    /// Tae has no entry to take a unique from, so the block carries 0, while the 66 comes from
    /// Pest's entry.
    /// </summary>
    [Theory]
    [InlineData("Tae", BlockRequest.Block, 0)]
    [InlineData("Pest", BlockRequest.Unblock, 66)]
    public void A_block_goes_by_name_and_is_lifted_by_the_listed_unique(string name, BlockRequest kind, uint unique)
    {
        Network.UserBlock(name, kind);

        Assert.Equivalent(
            new
            {
                m_iType = (int)kind,
                m_wszName = name,
                uCUnique = unique,
            },
            Took<CP_UserBlock>()
        );
    }

    /// <summary>
    /// The name is what stands between the first opening bracket and the first closing one, so the
    /// later "[2]" is ignored. Brackets in the wrong order leave the text as it is.
    /// </summary>
    [Theory]
    [InlineData("<b>[Jun]</b> [2]", "Jun")]
    [InlineData("Jun", "Jun")]
    [InlineData("]Jun[", "]Jun[")]
    [InlineData("", "")]
    public void An_invitation_goes_to_the_bare_name(string shown, string name)
    {
        Network.Party(0, PartyRequest.Invite, name: shown);

        Assert.Equal(name, Took<CP_Party>().strName);
    }

    /// <summary>
    /// A party dungeon refuses leaving but not inviting; a raid refuses inviting and expelling but
    /// not creating.
    /// </summary>
    [Theory]
    [InlineData(enum_MapType.Normal, PartyRequest.Leave, null)]
    [InlineData(enum_MapType.PartyDungeon, PartyRequest.Leave, "UI.PARTY.MESSAGE.CANT_USE_DUNGEON")]
    [InlineData(enum_MapType.PartyDungeon, PartyRequest.Invite, null)]
    [InlineData(enum_MapType.MunpaRade, PartyRequest.Invite, "UI.PARTY.MESSAGE.CANT_USE_RAID")]
    [InlineData(enum_MapType.MunpaRade, PartyRequest.Expel, "UI.PARTY.MESSAGE.CANT_USE_RAID")]
    [InlineData(enum_MapType.MunpaRade, PartyRequest.Create, null)]
    public void A_party_stays_together_in_dungeons_and_raids(enum_MapType map, PartyRequest kind, string? refusal)
    {
        Enter(map);

        Network.Party(1, kind);

        AssertOutcome(refusal);
    }

    /// <summary>
    /// Castle 1 is frozen by either the siege or the world state, and ignores the strong points, as
    /// its third row shows. Castle 2 follows the strong points alone. ChallengeWait freezes
    /// nothing, and a donation passes even in war because it changes no membership.
    /// </summary>
    [Theory]
    [InlineData(MunpaRequest.Leave, 1, War, Peace, Peace, Besieged)]
    [InlineData(MunpaRequest.Expel, 1, Peace, MercenaryRecruit, Peace, Besieged)]
    [InlineData(MunpaRequest.Leave, 1, ChallengeWait, ChallengeWait, War, null)]
    [InlineData(MunpaRequest.Approve, 2, Peace, Peace, WarWait, Besieged)]
    [InlineData(MunpaRequest.Approve, 2, War, War, Peace, null)]
    [InlineData(MunpaRequest.Donate, 1, War, War, War, null)]
    public void A_siege_freezes_the_membership_of_the_guilds_at_its_castle(
        MunpaRequest kind,
        int castle,
        enum_CastleState siege,
        enum_CastleState world,
        enum_CastleState strongPoints,
        string? refusal
    )
    {
        Hub.dic_Castle[castle] = new();
        Hub.dic_Castle[castle].m_MunpaSimpleInfo_Challenge[5] = new() { uMUnique = MyGuild };
        Hub.CastleProcess.CastleState = siege;
        Hub.CastleProcess_World.CastleState = world;
        Hub.CastleProcess_StrongPoint.CastleState = strongPoints;

        Network.MunpaProcess(7, kind);

        AssertOutcome(refusal);
    }

    [Theory]
    [InlineData(9, Besieged)]
    [InlineData(8, null)]
    public void An_application_is_judged_by_the_guild_applied_to(uint guild, string? refusal)
    {
        // Without a guild of the hero's own, a refusal can come only from the guild applied to: 9
        // is tied to castle 1, 8 to none.
        Hub.myPC.munpaInfo = new();
        Hub.dic_Castle[1] = new() { m_MunpaSimpleInfo = new() { uMUnique = 9 } };
        Hub.CastleProcess.CastleState = War;

        Network.MunpaProcess(guild, MunpaRequest.Apply);

        AssertOutcome(refusal);
    }

    [Theory]
    [InlineData(MunpaAllianceRequest.Accept, MercenaryRecruit, "UI.NETWORKMAIN.MUNPA.MESSAGE.CANT_ALLIANCE")]
    [InlineData(MunpaAllianceRequest.Break, MercenaryRecruit, "UI.NETWORKMAIN.MUNPA.MESSAGE.CANT_CANCEL_ALLIANCE")]
    [InlineData(MunpaAllianceRequest.DeclareEnemy, MercenaryRecruit, null)]
    [InlineData(MunpaAllianceRequest.Ask, War, null)]
    public void Pacts_are_frozen_only_while_mercenaries_are_hired(
        MunpaAllianceRequest kind,
        enum_CastleState state,
        string? refusal
    )
    {
        Hub.CastleProcess_World.CastleState = state;

        // The return value must agree with the outcome: true when the request left, false when a
        // toast refused it.
        Assert.Equal(refusal is null, Network.MunpaAlliance(7, kind));
        AssertOutcome(refusal);
    }

    [Fact]
    public void A_player_without_a_guild_makes_no_pact()
    {
        Hub.myPC.munpaInfo = new();

        // This refusal is silent, so the return value is the caller's one sign of it.
        Assert.False(Network.MunpaAlliance(7, MunpaAllianceRequest.Ask));
        AssertRefused();
    }
}
