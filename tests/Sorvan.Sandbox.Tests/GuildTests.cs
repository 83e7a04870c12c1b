/*
 * Tests the guild features over client links: scripted members, ranking pages, joining, donations,
 * bids, buffs, raids and the web ranking. A test prepares its heroes and guilds directly in the
 * server's world as each client enters, then sends requests and checks both the replies and the
 * world. Guilds are found by name, so where two heroes share one, the founder's client must arrive
 * before the member's. The raid helpers build on each other: Raid sends a step, Enter follows the
 * warp onto the raid map, and Told and Waves sift what was heard.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class GuildTests : IDisposable
{
    private const int RaidGroup = 1;
    private const int RaidGrade = 1;
    private const int RankPages = 5;

    private readonly VirtualCalendar _calendar = new();
    private readonly TemporaryFolder _folder = new();
    private readonly SandboxServer _sandbox;

    public GuildTests() =>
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
        // The server keeps its data in the folder, so it must be shut down before the folder is
        // removed.
        _sandbox.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Each_scripted_member_has_a_name_of_his_own_of_a_players_length()
    {
        var names = _sandbox
            .Run(world =>
                GuildBook.All(world).Where(guild => guild.Scripted).SelectMany(guild => guild.Members).ToList()
            )
            .Select(member => member.Name)
            .ToList();

        // Case is ignored, so two names that differ only in capitals count as the same name.
        Assert.Equal(names.Count, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.All(names, name => Assert.True(name.All(char.IsLetter), name));
        var lengths = names.Select(name => name.Length).ToList();
        // Both limits must be reached and not only kept: the shortest name has exactly 3 letters
        // and the longest exactly one less than the constant.
        Assert.Equal((3, DEFINE.LENGTH_CHARACTER_NICKNAME - 1), (lengths.Min(), lengths.Max()));
        Assert.True(lengths.Count(length => length >= 15) >= 10);
    }

    [Fact]
    public void The_ranking_comes_in_pages_of_twenty_that_echo_their_start_and_tell_the_whole_count()
    {
        using var client = Arrived("Mira");

        var first = client.Ask<SP_Munpa_List>(new CP_Munpa_List { iType = 0, iSetting = 0 });
        // iSetting is the place to start from, so 20 asks for the page after the first twenty.
        var second = client.Ask<SP_Munpa_List>(new CP_Munpa_List { iType = 0, iSetting = 20 });
        // Type 2 searches by part of a name without regard to case: "moon" finds Moonwell.
        var search = client.Ask<SP_Munpa_List>(new CP_Munpa_List { iType = 2, strSearch = "moon" });

        // Entries with a unique number of 0 are blanks in the page and are not counted as guilds.
        var listed = first.MunpaList.Concat(second.MunpaList).Where(guild => guild.uMUnique != 0).ToList();
        // The total must equal what the two pages list together, so this holds only while the
        // ranking fits into two pages.
        Assert.Equal(
            (20, 20, first.iTotalMunpaCount),
            (first.MunpaList.Count(g => g.uMUnique != 0), second.iSetting, listed.Count)
        );
        // The counts alone would also fit a second page that repeated guilds of the first;
        // distinct unique numbers rule that out.
        Assert.Equal(listed.Count, listed.Select(guild => guild.uMUnique).Distinct().Count());
        Assert.Equal(["Moonwell"], search.MunpaList.Where(g => g.uMUnique != 0).Select(g => g.name));
    }

    [Fact]
    public void A_free_guild_is_joined_at_once_and_an_application_guild_only_takes_the_application()
    {
        using var client = Arrived("Mira");
        var (free, byApplication) = _sandbox.Run(world =>
            (GuildBook.Named(world, "Jade Lotus").Unique, GuildBook.Named(world, "Iron Pines").Unique)
        );

        var applied = client.Ask(
            new CP_Munpa
            {
                iType = 102,
                uUnique = byApplication,
                strMsg = "hello",
            }
        );
        var joined = client.Ask(new CP_Munpa { iType = 102, uUnique = free });

        // The application gets its answer, 102, and nothing more, while joining is followed by a
        // 104 that carries the guild's information.
        Assert.Equal([102], applied.OfType<SP_Munpa>().Select(reply => reply.iType));
        Assert.Equal([102, 104], joined.OfType<SP_Munpa>().Select(reply => reply.iType));
        Assert.Equal(free, joined.OfType<SP_Munpa>().Last()._Munpa_Info.munpaUnique);
        // The application was acknowledged, yet the guild keeps no entry for it.
        Assert.True(_sandbox.Run(world => GuildBook.Named(world, "Iron Pines").Applications.Count == 0));
    }

    [Fact]
    public void Donations_stop_at_the_day_s_limit_and_each_tells_the_guild_s_new_funds()
    {
        using var client = Arrived("Mira", hero => GuildBook.Found(hero.AsVeteran(), "Reeds", mark: 5));

        // iVar2 is the number of donations, so this one request uses up the day's five.
        var five = client.Ask(
            new CP_Munpa
            {
                iType = 2,
                iVar1 = 1,
                iVar2 = 5,
            }
        );
        var sixth = client.Ask<SP_Munpa>(
            new CP_Munpa
            {
                iType = 2,
                iVar1 = 1,
                iVar2 = 1,
            }
        );

        Assert.Equal(0, five.OfType<SP_Munpa>().Single().iResult);
        // Five donations bring 5,000 coins, which is 1,000 for each.
        Assert.Equal(5_000UL, five.OfType<SP_MunpaMoneyUpdate>().Single()._ui64Coin);
        Assert.Equal(9, sixth.iResult);
        var info = client.Ask<SP_Munpa_Info>(new CP_Munpa_Info());
        // The count is 0 after five donations, so it tells how many are left today and not how
        // many were made. The refused sixth added no coins.
        Assert.Equal((0, 5_000UL), (info.i32DonationCount, info.u64MunpaCoin));
    }

    [Fact]
    public void A_beaten_bid_goes_back_to_its_bidder_and_a_bid_under_the_least_raise_is_refused()
    {
        using var first = Arrived("Mira", hero => GuildBook.Found(hero.AsVeteran(), "Reeds", mark: 5, level: 5));
        // Mira's client must have arrived already, because Jun's preparation looks up the guild
        // that hers founded.
        using var second = Arrived(
            "Jun",
            hero =>
            {
                var guild = GuildBook.Named(hero.World, "Reeds");
                GuildBook.Enlist(hero.AsVeteran(), guild);
                GuildAuction.Offer(guild, hero.World, 104).State = 1;
            }
        );
        var lot = _sandbox.Run(world => GuildBook.Named(world, "Reeds").Lots[0].Unique);

        // The first bid stands at 100. A raise of 5 is too small and is refused, while a raise of
        // 10 is taken.
        Assert.Equal(0, first.Ask<SP_MUNPA_AUCTION>(Bid(lot, 100)).i32Result);
        Assert.NotEqual(0, second.Ask<SP_MUNPA_AUCTION>(Bid(lot, 105)).i32Result);
        Assert.Equal(0, second.Ask<SP_MUNPA_AUCTION>(Bid(lot, 110)).i32Result);

        // Mira has her 100 back in full, and Jun has paid 110 once; his refused 105 cost him
        // nothing.
        Assert.Equal(
            (100_000, 100_000 - 110, 110L, "Jun"),
            _sandbox.Run(world =>
            {
                var kept = GuildBook.Named(world, "Reeds").Lots[0];
                return (world.FindHero("Mira")!.Rubies, world.FindHero("Jun")!.Rubies, kept.Price, kept.BidderName);
            })
        );
    }

    [Fact]
    public void A_raised_buff_is_answered_before_the_buffs_are_told_whole_to_the_master_too()
    {
        using var client = Arrived(
            "Mira",
            hero => GuildBook.Found(hero.AsVeteran(), "Reeds", mark: 5, level: 5).Coin = 5_000
        );

        var replies = client.Ask(new CP_Munpa_Buff { iBuffIndex = 1, iSkillType = 1 });

        var answered = replies.FindIndex(reply => reply is SP_Munpa_Buff { iResult: 0 });
        var told = replies.FindIndex(reply => reply is SP_Munpa_Buff_Appear);
        // FindIndex gives -1 for a record that is missing. Requiring an answer at 0 or later, and
        // the buffs after it, fails if either is absent.
        Assert.True(answered >= 0 && told > answered, string.Join(", ", replies.Select(reply => reply.GetType().Name)));
        // The shift binds before the or, so the expected number is 65,536 + 1 = 65,537, with a 1
        // in both the upper and the lower half.
        Assert.Equal(1u << 16 | 1, ((SP_Munpa_Buff_Appear)replies[told]).uMBuffInfo[0]);
    }

    [Fact]
    public void A_member_who_arrives_in_the_pause_hears_the_coming_wave_as_those_already_there_did()
    {
        using var master = Arrived(
            "Mira",
            hero =>
            {
                // The guild gets ample coins and dia, so that a lack of funds cannot stop the
                // summons.
                var guild = GuildBook.Found(hero, "Red Cliffs", mark: 4, level: 5);
                (guild.Coin, guild.Dia) = (1_000_000, 10_000);
            }
        );
        using var late = Arrived("Bora", hero => GuildBook.Enlist(hero, GuildBook.Named(hero.World, "Red Cliffs")));
        // The steps go in order: the tab is opened, the boss is summoned, and only then can
        // members enter.
        Assert.Equal(0, Raid(master, MunpaRaidRequest.OpenTab)._i32Result);
        Assert.Equal(0, Raid(master, MunpaRaidRequest.SummonBoss)._i32Result);
        var first = Waves(Enter(master)).Single();

        _sandbox.Run(world =>
        {
            var avatar = world.PlayerOf(world.FindHero("Mira")!)!.Avatar;
            // A blow worth the full health of each enemy clears the wave. The list is copied
            // first, because enemies that fall may leave it during the loop.
            foreach (var npc in avatar.Zone.Npcs.ToList())
                npc.Suffer(new Blow(npc.Health), avatar);
        });
        var coming = Waves(master.Hear()).Single();
        // The second member enters while the next wave is only announced. Enter moves the calendar
        // by just a tenth of a second, which keeps the arrival within the pause.
        var heard = Enter(late);

        Assert.NotEqual(first._i32Value, coming._i32Value);
        // The newcomer must be told of the coming wave, with the same number the master heard, and
        // not of the one just cleared.
        Assert.Equal((coming._i32Value, 0), (Waves(heard).Single()._i32Value, Waves(heard).Single()._i32Value2));
        Assert.Equal(
            [(int)ENUM_MUNPA_MAP_STATE.RAID_MAP_STATE_WAVE_REFRESH],
            Told(heard, ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_IN_STATE).Select(told => told._i32Value)
        );
        // A single hunt update with 0 shows that the kills of the last wave are not carried into
        // the coming one.
        Assert.Equal(
            [0],
            Told(heard, ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_HUNT_UPDATE)
                .Select(told => told._i32Value)
        );
    }

    [Fact]
    public async Task A_hero_who_joins_a_scripted_guild_stands_once_in_the_rankings_with_only_what_it_has_done()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero => GuildBook.Enlist(hero.AtLevel(80), GuildBook.Named(hero.World, "Jade Lotus"))
        );
        var (unique, server) = _sandbox.Run(world =>
            world.FindHero("Mira") is { } mira ? (mira.Unique, mira.Server) : default
        );

        // The address is the sandbox's own, so the request must not be sent through a proxy set on
        // the machine.
        using var web = new HttpClient(new HttpClientHandler { UseProxy = false })
        {
            BaseAddress = _sandbox.WebAddress,
        };
        using var reply = await web.PostAsync(
            "rank",
            new FormUrlEncodedContent([new("group_num", $"{server}"), new("type", "0"), new("cunique", $"{unique}")])
        );
        var names = (await reply.Content.ReadFromJsonAsync<JsonElement>())
            .GetProperty("rank")
            .EnumerateArray()
            .Select(row => row.GetProperty("cname").GetString())
            .ToList();
        // At level 80 she leads the list; the next check makes sure that joining the guild did not
        // enter her a second time among its members.
        Assert.Equal("Mira", names[0]);
        Assert.Single(names, name => name == "Mira");

        // Mira has felled no raid boss, so no raider of her name stands on any page of any group.
        var raiders = _sandbox
            .Run(world => world.Tables.Get<TextData_BossRaid>().m_dicTextData_BossGroup.Keys.ToList())
            .SelectMany(group =>
                Enumerable
                    .Range(1, RankPages)
                    .SelectMany(page =>
                        client
                            .Ask<SP_LOAD_BOSS_RAID_RANK>(
                                new CP_LOAD_BOSS_RAID_RANK
                                {
                                    dwCharunique = unique,
                                    i32RaidType = 2,
                                    i32RaidGroup = group,
                                    i32RequestPage = page,
                                }
                            )
                            .stBossRaidRankInfo.Where(entry => entry.i32Score > 0)
                    )
            )
            .ToList();
        // Without raiders on the pages, the check for Mira's absence would pass without showing
        // anything.
        Assert.NotEmpty(raiders);
        Assert.DoesNotContain(raiders, raider => raider.wcName == "Mira");
    }

    private static CP_MUNPA_AUCTION Bid(ulong lot, long price) =>
        new()
        {
            i32Type = 2,
            ui64GroupUnique = lot,
            i64Price = price,
        };

    /// <summary>Enters the summoned raid, follows the warp onto its map, and gives what was heard on arriving.</summary>
    private List<SIOCPPacket> Enter(BareClient client)
    {
        // The entry's own answer may already come with records of the warp, so what was heard is
        // kept for the check below.
        Assert.Equal(0, Raid(client, MunpaRaidRequest.Enter, out var heard)._i32Result);
        // The warp needs a moment of the virtual clock, which stands still unless a test moves it.
        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(0.1)));
        // The map load may come with the answer or after the clock moved, so both are searched
        // together; exactly one is expected.
        Assert.Single(heard.Concat(client.Hear()).OfType<SP_MapLoad>());
        // Reporting the map as loaded completes the arrival, and its replies tell the state of the
        // raid to the newcomer.
        return client.Ask(new CP_MapLoad_End());
    }

    private static IEnumerable<SP_MunpaRaid_Process> Told(List<SIOCPPacket> heard, ENUM_MUNPA_RAID_PROCESS_TYPE type) =>
        heard.OfType<SP_MunpaRaid_Process>().Where(told => told._i32Type == (int)type);

    private static IEnumerable<SP_MunpaRaid_Process> Waves(List<SIOCPPacket> heard) =>
        Told(heard, ENUM_MUNPA_RAID_PROCESS_TYPE.MUNPA_RAID_PROCESS_TYPE_BC_WAVE_INFO);

    private static SP_MunpaRaid_Process Raid(BareClient client, MunpaRaidRequest type) => Raid(client, type, out _);

    private static SP_MunpaRaid_Process Raid(BareClient client, MunpaRaidRequest type, out List<SIOCPPacket> heard)
    {
        heard = client.Ask(
            new CP_MunpaRaid_Process
            {
                _i32Type = (int)type,
                _i32Group = RaidGroup,
                _i32Grade = RaidGrade,
            }
        );
        // The first record of the same type is taken as the answer, and First throws if there is
        // none. Other records heard with it stay available through the out parameter.
        return heard.OfType<SP_MunpaRaid_Process>().First(reply => reply._i32Type == (int)type);
    }

    private BareClient Arrived(string name, Action<Hero>? prepare = null)
    {
        var client = BareClient.Playing(_sandbox, name, prepare);
        // Finishes the map load and reads off its replies, so a test begins with nothing left to
        // hear from the arrival.
        client.Ask(new CP_MapLoad_End());
        return client;
    }
}
