using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class WorldWarTests : IDisposable
{
    private const int Gathering = 901;
    private readonly TemporaryFolder _folder = new();
    private readonly VirtualCalendar _calendar = new();
    private readonly SandboxServer _sandbox;

    public WorldWarTests() =>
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
        _sandbox.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void One_who_leaves_the_gathering_is_not_taken_back_to_it()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AtLevel(120));
        client.Ask(new CP_MapLoad_End());
        var applied = client.Ask<SP_EVENTSERVER_PROCESS>(new CP_EVENTSERVER_PROCESS());
        Assert.Equal(0, applied.i32Result);
        var close = _sandbox.Run(world => world.FindHero("Mira")!.WorldWarApplication);

        _sandbox.HoldDuring(() =>
            _calendar.Advance(TimeSpan.FromSeconds(close - _calendar.GetUtcNow().ToUnixTimeSeconds() + 1))
        );
        Assert.Equal(Gathering, _sandbox.Run(world => world.FindHero("Mira")!.Map));

        var left = client.Ask<SP_EVENTSERVER_PROCESS>(
            new CP_EVENTSERVER_PROCESS { i32Type = (int)WorldEventRequest.LeaveEvent }
        );
        Assert.Equal(0, left.i32Result);
        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(3)));
        Assert.NotEqual(Gathering, _sandbox.Run(world => world.FindHero("Mira")!.Map));
    }
}
