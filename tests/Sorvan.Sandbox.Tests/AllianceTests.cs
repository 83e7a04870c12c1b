/*
 * Drives alliance requests through bare clients against a sandbox server that runs on a virtual
 * calendar and keeps its data in a temporary folder. A test first brings its heroes into play with
 * Leading or Arrived, which prepare guild and alliance before the hero enters, then sends packets
 * built by Process, Found or Raise. It judges the outcome by the records heard and, where these do
 * not show it, by reading the world inside _sandbox.Run. Server and folder are instance fields,
 * and xUnit constructs the class anew for each test case, so no guild, alliance or letter carries
 * over from one case to another.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class AllianceTests : IDisposable
{
    private readonly VirtualCalendar _calendar = new();
    private readonly TemporaryFolder _folder = new();
    private readonly SandboxServer _sandbox;

    public AllianceTests() =>
        _sandbox = new SandboxServer(
            new()
            {
                Clock = _calendar,
                Content = ContentBuilder.EnsureBuilt(),
                DataDirectory = _folder.Path,
            }
        );

    public void Dispose()
    {
        // The server goes before the folder, because its data directory lies there and it must
        // have let go of it first.
        _sandbox.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_member_hears_his_alliance_every_effect_and_the_reward_before_the_opening_and_others_hear_of_none()
    {
        // Level 2 is what the 5 effect points expected below rest on; at level 1 the reset test
        // finds 2. Bora's guild belongs to no alliance, which makes her the outsider.
        using var leader = Leading("Mira", level: 2);
        using var loner = Arrived("Bora", hero => GuildBook.Found(hero, "Pine Hall", 1));

        var heard = leader.Ask(Process(FederationRequest.Open));
        // The comparison is exact in order and number: the alliance, its guilds, the effects and
        // the reward must all come before SM_FEDERATION. Records of other subjects are filtered
        // out by protocol name, so they may fall in between without harm.
        Assert.Equal(
            [
                PROTOCOL.SM_FEDERATION_INFO,
                PROTOCOL.SM_FEDERATION_RELATION_INFO,
                PROTOCOL.SM_FEDERATION_MUNPA_INFO,
                PROTOCOL.SM_FEDERATION_MUNPA_INFO,
                PROTOCOL.SM_FEDERATION_EFFECT,
                PROTOCOL.SM_FEDERATION_RANK_REWARD,
                PROTOCOL.SM_FEDERATION,
            ],
            heard.Select(record => record.Protocol).Where(protocol => protocol.ToString().Contains("FEDERATION"))
        );
        var effects = heard.OfType<SP_FEDERATION_EFFECT>().Single().stEffectInfo;
        var table = _sandbox.Run(world =>
            world.Tables.Get<TextData_FederationEffect>().m_dicTextData_FederationEffect.Count
        );
        // Slots with effect index 0 are empty, so the filled ones must number as many as the rows
        // of the effect table: no effect is missing from the record, even at level 0.
        Assert.Equal((table, 5), (effects.stEffect.Count(e => e.i32EffectIndex != 0), effects.i32Point));
        Assert.Equal(0, heard.OfType<SP_FEDERATION_RANK_REWARD>().Single().iReward);
        Assert.Equal(1, heard.OfType<SP_FEDERATION>().Single().i32Type);

        // The var pattern matches whatever comes, so it merely names the reply and lets two of its
        // fields be compared at once; the default branch is not reached.
        Assert.Equal(
            ((int)FederationRequest.NotInAlliance, 0),
            loner.Ask<SP_FEDERATION>(Process(FederationRequest.Open)) is var none
                ? (none.i32Type, none.i32Result)
                : default
        );
    }

    [Fact]
    public void An_effect_rises_a_level_a_point_once_its_group_and_its_leading_effect_allow_and_a_reset_frees_the_points()
    {
        using var leader = Leading("Mira", level: 1);

        // Level 1 gives two points. Effect 2 is refused with 1209 until effect 1 has a level, then
        // 1 and 2 take a point each. With both spent, a further raise of 1 answers 1208, while
        // effect 3 still answers 1209, so that refusal comes ahead of the want of points.
        Assert.Equal(1209, Raise(leader, 2).i32Result);
        Assert.Equal(0, Raise(leader, 1).i32Result);
        Assert.Equal(0, Raise(leader, 2).i32Result);
        Assert.Equal(1208, Raise(leader, 1).i32Result);
        Assert.Equal(1209, Raise(leader, 3).i32Result);

        // Type 3 asks for the reset, where Raise sends type 2. Both spent points must come back
        // and every slot stand at level 0.
        var reset = leader.Ask<SP_FEDERATION_EFFECT>(new CP_FEDERATION_EFFECT { i32Type = 3 });
        Assert.Equal((3, 2), (reset.i32Type, reset.stEffectInfo.i32Point));
        Assert.All(reset.stEffectInfo.stEffect, effect => Assert.Equal(0, effect.i32EffectLevel));
    }

    /// <summary>
    /// Units of 0, -3 and 201 fall outside 1 to 200 and answer 1217. Ten units are within it, and
    /// there the kind decides: kind 1 answers 1204, kind 0 is paid from the guild's dia.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1217)]
    [InlineData(0, -3, 1217)]
    [InlineData(0, 201, 1217)]
    [InlineData(1, 10, 1204)]
    [InlineData(0, 10, 0)]
    public void A_donation_of_1_to_200_units_that_the_guild_can_pay_goes_to_the_alliance_and_may_raise_its_fame(
        int kind,
        int units,
        int result
    )
    {
        using var leader = Leading("Mira", level: 1, dia: 10_000);

        // A donation carries its kind in the field that other requests use for a unique, and its
        // units in i32Value.
        var answer = leader.Ask<SP_FEDERATION>(Process(FederationRequest.Donate, kind, units));

        Assert.Equal(result, answer.i32Result);
        var (funds, level, guildDia) = _sandbox.Run(world =>
        {
            var alliance = AllianceBook.Named(world, "Oak Accord");
            return (alliance.Dia, alliance.Level, GuildBook.Named(world, "Old Oak").Dia);
        });
        // Ten units at 1,000 dia each empty the guild's 10,000 into the alliance, which rises from
        // level 1 to 2. A refusal must leave all three values as Leading set them.
        Assert.Equal(result == 0 ? (10_000, 2, 0u) : (0, 1, 10_000u), (funds, level, guildDia));
    }

    [Theory]
    [InlineData(GuildRank.Member, 1216)]
    [InlineData(GuildRank.ViceMaster, 0)]
    public void Only_the_guild_s_master_or_vice_master_gives_its_dia_to_the_alliance(GuildRank rank, int result)
    {
        using var leader = Leading("Mira", level: 1, dia: 10_000);
        // Dami's preparation looks up Old Oak by name, so the leader who founds that guild has to
        // arrive first.
        using var giver = Arrived("Dami", hero => GuildBook.Enlist(hero, GuildBook.Named(hero.World, "Old Oak"), rank));

        var answer = giver.Ask<SP_FEDERATION>(Process(FederationRequest.Donate, 0, 1));

        Assert.Equal(result, answer.i32Result);
        // One unit costs 1,000 dia: the vice master's gift leaves 9,000 of 10,000, the plain
        // member's refused one leaves the sum whole.
        Assert.Equal(result == 0 ? 9_000u : 10_000u, _sandbox.Run(world => GuildBook.Named(world, "Old Oak").Dia));
    }

    [Fact]
    public void Founding_checks_the_notice_and_the_introduction_each_as_it_stands()
    {
        using var founder = Arrived("Bora", hero => GuildBook.Found(hero, "Pine Hall", 1).Dia = 20_000);

        // The introduction "No idiots" is refused with 1203, and the name Pine Accord stays free
        // for the second attempt.
        Assert.Equal(1203, Found(founder, "Pine Accord", "Muster here", "No idiots").i32Result);
        // Run together, "Muster with Sid" and "Iota of the oaks" would read "SidIota" and so
        // contain the refused word across the seam. The founding succeeds because the two texts
        // are checked apart; a check of the joined text would break this test.
        Assert.Equal(0, Found(founder, "Pine Accord", "Muster with Sid", "Iota of the oaks").i32Result);
        Assert.Equal("Iota of the oaks", _sandbox.Run(world => AllianceBook.Named(world, "Pine Accord").Intro));
    }

    [Fact]
    public void A_scripted_alliance_takes_an_application_after_a_moment_and_the_applicant_s_guild_hears_all_of_it()
    {
        using var applicant = Arrived("Bora", hero => GuildBook.Found(hero, "Pine Hall", 1));
        var banner = _sandbox.Run(world => AllianceBook.Named(world, "Eastern Banner").Unique);

        Assert.Equal(0, applicant.Ask<SP_FEDERATION>(Process(FederationRequest.Apply, banner)).i32Result);
        // The calendar stops a tenth of a second short of the answer, and the next advance covers
        // just that tenth. Together they pin the delay from both sides: nothing may be heard
        // before it, everything at it.
        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(AllianceBook.ScriptedAnswerSeconds - 0.1)));
        Assert.Empty(applicant.Hear().OfType<SP_FEDERATION>());
        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(0.1)));

        var heard = applicant.Hear();
        Assert.Equal("Eastern Banner", heard.OfType<SP_FEDERATION_INFO>().Single().stMyFederationInfo.wcName);
        Assert.Equal((int)FederationRequest.Open, heard.OfType<SP_FEDERATION>().Single().i32Type);
        // The new guild stands last, after the two that the scripted alliance already had.
        Assert.Equal(
            ["Silver Reed", "Stone Gate", "Pine Hall"],
            _sandbox
                .Run(world => AllianceBook.GuildsOf(world, AllianceBook.Named(world, "Eastern Banner")))
                .Select(guild => guild.Name)
        );
    }

    [Fact]
    public void The_alliance_s_other_members_hear_its_guilds_anew_when_a_guild_joins_leaves_or_is_expelled()
    {
        using var leader = Leading("Mira", level: 2);
        using var member = Arrived("Dami", hero => GuildBook.Enlist(hero, GuildBook.Named(hero.World, "Old Oak")));
        using var joiner = Arrived("Bora", hero => GuildBook.Found(hero, "Pine Hall", 1));
        var (accord, pine) = _sandbox.Run(world =>
            (AllianceBook.Named(world, "Oak Accord").Unique, (int)GuildBook.Named(world, "Pine Hall").Unique)
        );

        // Oak Accord is led by a player, so the application waits until Mira accepts it.
        joiner.Ask(Process(FederationRequest.Apply, accord));
        // Accepting names the guild in i32Value and leaves the first argument 0, whereas
        // expelling, further down, names it in i32FederationUnique.
        leader.Ask(Process(FederationRequest.AcceptGuild, 0, pine));
        Assert.Equal(["Old Oak", "Pine Hall"], MemberGuilds(member.Hear()));
        joiner.Ask(Process(FederationRequest.Leave));
        Assert.Equal(["Old Oak"], MemberGuilds(member.Hear()));
        joiner.Ask(Process(FederationRequest.Apply, accord));
        leader.Ask(Process(FederationRequest.AcceptGuild, 0, pine));
        // Takes the records of the second joining out of the way; left there, MemberGuilds would
        // find two guild lists after the expulsion, and its Single would throw.
        member.Hear();
        leader.Ask(Process(FederationRequest.ExpelGuild, pine));
        Assert.Equal(["Old Oak"], MemberGuilds(member.Hear()));
    }

    [Fact]
    public void The_rank_reward_comes_by_mail_once_a_day()
    {
        using var leader = Leading("Mira", level: 1);

        var first = leader.Ask<SP_FEDERATION_RANK_REWARD>(new CP_FEDERATION_RANK_REWARD());
        // The calendar is not advanced between the two requests, so both fall on the same day and
        // the second answers 1211.
        var again = leader.Ask<SP_FEDERATION_RANK_REWARD>(new CP_FEDERATION_RANK_REWARD());

        Assert.Equal((0, 1, 1), (first.i32Result, first.iType, first.iReward));
        Assert.Equal(1211, again.i32Result);
        // Counting the letters shows that the refused second request sent no mail of its own.
        Assert.Equal(1, _sandbox.Run(world => world.FindHero("Mira")!.Mail.Count(letter => letter.Amount == 17999)));
    }

    private BareClient Leading(string name, int level, uint dia = 0) =>
        Arrived(
            name,
            hero =>
            {
                // The guild comes before the alliance, which is founded in the name of its master.
                // The tests find both by these fixed names.
                GuildBook.Found(hero, "Old Oak", 1, level: 5).Dia = dia;
                AllianceBook.Found(hero, "Oak Accord", level: level);
            }
        );

    /// <summary>
    /// Ask gives all that was heard, and the first SP_FEDERATION among it carries the result.
    /// </summary>
    private static SP_FEDERATION Found(BareClient client, string name, string notice, string intro) =>
        client
            .Ask(
                new CP_FEDERATION
                {
                    i32Type = (int)FederationRequest.Found,
                    i32FederationUnique = 101,
                    cwName = name,
                    wcNotice = notice,
                    wcProduceMsg = intro,
                }
            )
            .OfType<SP_FEDERATION>()
            .First();

    /// <summary>The member guilds heard in one record of them, and the record of the alliance heard after it.</summary>
    private static IEnumerable<string> MemberGuilds(List<SIOCPPacket> heard)
    {
        // Single makes this fail when the member hears no list of guilds, or more than one, so
        // callers must first hear away earlier lists.
        var guilds = heard.OfType<SP_FEDERATION_MUNPA_INFO>().Single(record => record.iType == 0);
        var info = heard.OfType<SP_FEDERATION_INFO>().Single();
        Assert.True(heard.IndexOf(guilds) < heard.IndexOf(info));
        // The record has room for more guilds than have joined; entries with unique 0 are empty
        // places.
        return guilds.stFederationMunpa.Where(guild => guild.i32MunpaUnique != 0).Select(guild => guild.wcMunpaName);
    }

    private static SP_FEDERATION_EFFECT Raise(BareClient client, int effect) =>
        client.Ask<SP_FEDERATION_EFFECT>(new CP_FEDERATION_EFFECT { i32Type = 2, i32Index = effect });

    /// <summary>
    /// What unique and value mean depends on the request: an alliance for Apply, a guild for
    /// ExpelGuild, a kind and a number of units for Donate.
    /// </summary>
    private static CP_FEDERATION Process(FederationRequest type, int unique = 0, int value = 0) =>
        new()
        {
            i32Type = (int)type,
            i32FederationUnique = unique,
            i32Value = value,
        };

    private BareClient Arrived(string name, Action<Hero>? prepare = null)
    {
        var client = BareClient.Playing(_sandbox, name, prepare);
        // The client reports its map loaded before the test goes on, so the replies to that are
        // not mixed with those under test.
        client.Ask(new CP_MapLoad_End());
        return client;
    }
}
