/*
 * Checks what the sandbox server does around its game rules: greeting, logging, prepared refusals
 * and delays, cut links and saving to disk. The first tests use the server made in the constructor
 * and steer it through the calendar and the log list they share with it. The tests about saving
 * start servers of their own over a data directory, because they need two servers to read the same
 * saved world, one after the other or from a copy.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class ShellTests : IDisposable
{
    private readonly VirtualCalendar _calendar = new();
    private readonly List<string> _log = [];
    private readonly SandboxServer _sandbox;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to the calendar and the
    /// log, which are instance fields too.
    /// </summary>
    public ShellTests() => _sandbox = new SandboxServer(new() { Clock = _calendar, Log = _log.Add });

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void It_greets_answers_pings_and_prints_what_it_cannot_answer()
    {
        using var client = new BareClient(_sandbox);
        // The greeting comes on connecting, without a request, and Single demands that nothing
        // else comes with it.
        Assert.IsType<SP_Connected>(Assert.Single(client.Hear()));
        Assert.Equal(42u, client.Ask<SP_Ping>(new CP_Ping { _Tick = 42 })._Tick);

        client.Ask(new CP_ErrorLog { strCondition = "It broke", strType = "Error" });
        client.Ask(new CP_New_Sync());
        Assert.Empty(client.Ask(new CP_Get_ServerList()));

        // The whole log is compared, in order, so the ping that was answered must have left no
        // line.
        Assert.Equal(
            [
                "Client report (Error): It broke",
                "Unanswered request: CP_New_Sync",
                "Ignored CP_Get_ServerList from a client that is not SignedIn",
            ],
            _log
        );
    }

    [Fact]
    public void A_refusal_bears_the_code_and_the_kind_asked_for_and_happens_once()
    {
        using var client = BareClient.Playing(_sandbox, "Mira");
        // The refusal has to be set up before the request it is meant for; it is used up by the
        // first one that arrives.
        _sandbox.RefuseNext<CP_RETURN_CHARSELECT>(7);

        var refused = client.Ask<SP_RETURN_CHARSELECT>(new CP_RETURN_CHARSELECT { _i32Type = 2 });

        Assert.Equal((7, 2), (refused._i32Result, refused._i32Type));
        Assert.Equal(0, client.Ask<SP_RETURN_CHARSELECT>(new CP_RETURN_CHARSELECT())._i32Result);
        // The refused request is recorded as well, so both appear in the order they were sent: 2,
        // then the default 0.
        Assert.Equal([2, 0], _sandbox.Received<CP_RETURN_CHARSELECT>().Select(request => request._i32Type));
        // A kind of request that cannot be refused throws when the refusal is set up, not later
        // when the request comes.
        Assert.Throws<ArgumentException>(() => _sandbox.RefuseNext<CP_Ping>(1));
    }

    [Fact]
    public void A_delayed_reply_waits_for_the_worlds_clock()
    {
        using var client = BareClient.Playing(_sandbox, "Mira");
        _sandbox.DelayNext<CP_Ping>(seconds: 5);
        client.Ask(new CP_Ping());

        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(4.9)));
        Assert.Empty(client.Hear().OfType<SP_Ping>());

        // 4.9 and 0.1 seconds make exactly 5, so the reply is due at the very moment the delay
        // ends.
        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(0.1)));
        Assert.Single(client.Hear().OfType<SP_Ping>());
    }

    [Fact]
    public void A_cut_link_ends_at_both_ends()
    {
        using var client = BareClient.Playing(_sandbox, "Mira");
        _sandbox.CutLinks();
        client.Hear();

        Assert.True(client.IsClosed);
        Assert.Equal(0, _sandbox.Run(world => world.Players.Count));
    }

    [Fact]
    public void Heroes_and_their_tokens_outlast_a_restart()
    {
        var directory = Directory.CreateTempSubdirectory();
        var options = new SandboxOptions { DataDirectory = directory.FullName };
        string token;
        // The block disposes the first server before the second opens the same directory.
        using (var first = new SandboxServer(options))
        {
            token = first.Run(world =>
            {
                var account = world.AccountOf("mira");
                return world.IssueToken(account, world.CreateHero(account, "Mira", PCJob.Monk));
            });
        }

        // The token comes from the first server, so whatever it is checked against must survive
        // the restart as well as the hero. If it could not be read, Hero would give null and the
        // comparison would fail.
        using (var second = new SandboxServer(options))
            Assert.Equal(PCJob.Monk, second.Run(world => world.ReadToken(token).Hero?.Job));

        Assert.Equal("world.json", Assert.Single(directory.GetFiles()).Name);
        directory.Delete(recursive: true);
    }

    [Fact]
    public void What_a_request_changed_is_on_disk_before_the_next_is_served()
    {
        using var folder = new TemporaryFolder();
        var options = new SandboxOptions
        {
            Clock = _calendar,
            Content = ContentBuilder.EnsureBuilt(),
            DataDirectory = folder.Path,
        };
        using var sandbox = new SandboxServer(options);
        using var client = BareClient.Playing(sandbox, "Mira");
        var potions = client.Ask<SP_Coupon>(new CP_Coupon { strCoupon = Coupons.Welcome });
        Assert.Equal(0, potions.iResult);
        // The empty run is the next thing served after the coupon, so once it returns the change
        // must be on disk.
        sandbox.Run(_ => { });

        // Read as a restart after a crash would, while this sandbox has had no chance to save on its way out.
        using var copy = new TemporaryFolder();
        File.Copy(Path.Combine(folder.Path, "world.json"), Path.Combine(copy.Path, "world.json"));
        // Only the directory differs from the first options. The usings end in reverse order, so
        // each server is gone before its folder.
        using var after = new SandboxServer(options with { DataDirectory = copy.Path });
        Assert.True(after.Run(world => world.FindHero("Mira")!.HasRedeemedCoupon));
    }
}
