using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class MercenaryTests : IDisposable
{
    private const int Castle = 1;
    private const int Recruiting = 4;
    private readonly TemporaryFolder _folder = new();
    private readonly SandboxServer _sandbox;

    public MercenaryTests() =>
        _sandbox = new SandboxServer(
            new()
            {
                Clock = new VirtualCalendar(),
                Content = ContentBuilder.EnsureBuilt(),
                DataDirectory = _folder.Path,
            }
        );

    public void Dispose()
    {
        _sandbox.Dispose();
        _folder.Dispose();
    }

    private BareClient Arrived(string name, int level = 120)
    {
        var client = BareClient.Playing(_sandbox, name, hero => hero.AtLevel(level));
        client.Ask(new CP_MapLoad_End());
        return client;
    }

    private SP_CastleProcess Process(
        BareClient client,
        CastleRequest type,
        long var1 = 0,
        long var2 = 0,
        uint var3 = 0
    ) =>
        client.Ask<SP_CastleProcess>(
            new CP_CastleProcess
            {
                iType = (int)type,
                iCastleID = Castle,
                i64Var1 = var1,
                i64Var2 = var2,
                uVar3 = var3,
            }
        );

    /// <summary>Mira founds a guild with funds for a bounty, which hires on the side that the siege gives it.</summary>
    private uint MiraHires(Func<uint, SiegeSides> siege) =>
        _sandbox.Run(world =>
        {
            var found = GuildBook.Found(world.FindHero("Mira")!, "Pine Wardens", 6);
            (found.Dia, found.Coin) = (100, 50_000);
            world.SiegeOf = _ => siege(found.Unique);
            return found.Unique;
        });

    [Fact]
    public void A_master_hires_a_volunteer_who_after_the_siege_takes_his_share_once()
    {
        using var master = Arrived("Mira");
        using var volunteer = Arrived("Hawk");
        using var junior = Arrived("Kit", level: 99);
        var guild = MiraHires(found => new SiegeSides(Recruiting, found, 9_999));

        Assert.Equal(3, Process(master, CastleRequest.RecruitMercenaries, 500, 0).iResult);
        var opened = Process(master, CastleRequest.RecruitMercenaries, 40, 20_000);
        Assert.Equal((0, 60UL, 30_000UL), (opened.iResult, opened.ui64Var1, opened.ui64Var2));

        Assert.Equal(8, Process(junior, CastleRequest.Volunteer, var3: guild).iResult);
        Assert.Equal(0, Process(volunteer, CastleRequest.Volunteer, var3: guild).iResult);
        Assert.Equal(1001, Process(volunteer, CastleRequest.Volunteer, var3: guild).iResult);
        var calls = volunteer.Ask<SP_MercenaryRecruitList>(new CP_MercenaryRecruitList());
        Assert.Equal(
            (guild, 1),
            (calls.m_MercenaryRecruitList[0].uMunpaUnique, calls.m_MercenaryRecruitList[0].iRequestMercenary)
        );

        Assert.Equal(1UL, Process(master, CastleRequest.CheckVolunteers).ui64Var1);
        var applications = master.Ask<SP_Mercenary_RequestList>(new CP_Mercenary_RequestList { iCastleID = Castle });
        var hawk = applications.m_MercenaryRequestList[0].charUnique;
        Assert.Equal("Hawk", applications.m_MercenaryRequestList[0].name);
        Assert.Equal(0, Process(master, CastleRequest.AcceptVolunteer, var3: hawk).iResult);
        Assert.Equal(1004, Process(master, CastleRequest.AcceptVolunteer, var3: hawk).iResult);
        var notice = volunteer.Hear().OfType<SP_CastleProcess>().Single();
        Assert.Equal((44, 1u), (notice.iType, notice.uVar3));

        var list = master.Ask<SP_MercenaryList>(new CP_MercenaryList { iCastleID = Castle });
        Assert.Equal(["Hawk"], list.m_MercenaryList.Where(entry => entry.uUnique != 0).Select(entry => entry.strName));
        Assert.Equal(4, Process(volunteer, CastleRequest.TakeMercenaryReward).iResult);

        _sandbox.Run(world => world.SiegeOf = _ => new SiegeSides(0, guild, 9_999));
        var rewards = volunteer.Ask<SP_MercenaryRewardList>(new CP_MercenaryRewardList { iCastleID = Castle });
        Assert.Equal(20_040, rewards.iMyReard);
        var before = _sandbox.Run(world => (world.FindHero("Hawk")!.Rubies, world.FindHero("Hawk")!.Money));
        Assert.Equal(0, Process(volunteer, CastleRequest.TakeMercenaryReward).iResult);
        Assert.Equal(4, Process(volunteer, CastleRequest.TakeMercenaryReward).iResult);
        Assert.Equal(
            (before.Rubies + 40, before.Money + 20_000),
            _sandbox.Run(world => (world.FindHero("Hawk")!.Rubies, world.FindHero("Hawk")!.Money))
        );
    }

    [Fact]
    public void Ending_the_call_gives_the_bounty_back_and_tells_the_applicants()
    {
        using var master = Arrived("Mira");
        using var volunteer = Arrived("Hawk");
        var guild = MiraHires(found => new SiegeSides(Recruiting, 9_999, found));
        Process(master, CastleRequest.RecruitMercenaries, 40, 20_000);
        Process(volunteer, CastleRequest.Volunteer, var3: guild);

        var ended = Process(master, CastleRequest.EndContract);
        Assert.Equal((0, 100UL, 50_000UL), (ended.iResult, ended.ui64Var1, ended.ui64Var2));
        Assert.Equal(46, volunteer.Hear().OfType<SP_CastleProcess>().Single().iType);
        Assert.Equal(1, master.Ask<SP_MercenaryList>(new CP_MercenaryList { iCastleID = Castle }).iResult);
    }

    [Fact]
    public void A_player_without_a_guild_may_apply_to_the_challenger_of_a_castle_that_nobody_holds()
    {
        using var master = Arrived("Mira");
        using var volunteer = Arrived("Hawk");
        var guild = MiraHires(found => new SiegeSides(Recruiting, 0, found));
        Process(master, CastleRequest.RecruitMercenaries, 40, 20_000);

        Assert.Equal(0, Process(volunteer, CastleRequest.Volunteer, var3: guild).iResult);
    }

    private static int MyPost(BareClient client) =>
        client
            .Ask<SP_Castle_Info>(new CP_CastleInfo())
            .m_CastleInfoList.Single(castle => castle.iCastleID == Castle)
            .iMyMercenary;

    private void SiegeAt(uint left) => _sandbox.Run(world => Sieges.MoveTo(world, left));

    [Fact]
    public void Hiring_opens_and_closes_with_the_siege_and_a_new_siege_starts_without_the_old_calls()
    {
        using var master = Arrived("Mira");
        using var volunteer = Arrived("Hawk");
        using var late = Arrived("Kit");
        var guild = _sandbox.Run(world =>
        {
            var found = GuildBook.Found(world.FindHero("Mira")!, "Pine Wardens", 6);
            (found.Dia, found.Coin) = (100, 50_000);
            Holdings.Grant(world, Castle, found.Unique);
            return found.Unique;
        });

        SiegeAt(Sieges.ChallengesClose - 1);
        Assert.Equal(4, Process(master, CastleRequest.RecruitMercenaries, 10).iResult);

        SiegeAt(Sieges.RecruitOpens - 1);
        Assert.Equal(0, Process(master, CastleRequest.RecruitMercenaries, 10).iResult);
        Assert.Equal(0, Process(volunteer, CastleRequest.Volunteer, var3: guild).iResult);
        var hawk = _sandbox.Run(world => world.FindHero("Hawk")!.Unique);
        Assert.Equal(0, Process(master, CastleRequest.AcceptVolunteer, var3: hawk).iResult);
        Assert.Equal((1, 0), (MyPost(volunteer), MyPost(master)));

        SiegeAt(Sieges.MusterOpens - 1);
        Assert.Equal(1002, Process(late, CastleRequest.Volunteer, var3: guild).iResult);
        Assert.Equal(4, Process(master, CastleRequest.DismissMercenary, var3: hawk).iResult);
        Assert.Equal(4, Process(volunteer, CastleRequest.WithdrawVolunteer, var3: guild).iResult);

        // After the war the post still stands, for the reward; the next siege's choice of challengers ends it.
        SiegeAt(0);
        Assert.Equal(1, MyPost(volunteer));
        SiegeAt(Sieges.ChallengesClose - 1);
        Assert.Equal(0, MyPost(volunteer));
        Assert.Empty(_sandbox.Run(world => world.Saved.Recruitments.ToList()));
    }
}
