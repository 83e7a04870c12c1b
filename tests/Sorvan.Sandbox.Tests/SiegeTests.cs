/*
 * Checks the siege calendar: the phase each kind of castle is in for the time left until the war
 * ends, what happens when a war ends, and how the SiegeIn option places the first siege.
 * SiegeTests moves the calendar of a shared setup with Sieges.MoveTo and then lets the virtual
 * clock run past the war's end. SiegeSoonTests builds a server in each test instead, because there
 * the start options are what is tested.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class SiegeTests : IDisposable
{
    private readonly VirtualCalendar _clock = new();
    private readonly SandboxServer _sandbox;

    public SiegeTests() => _sandbox = new(new() { Clock = _clock, Content = ContentBuilder.EnsureBuilt() });

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// The first argument of StateOf picks the kind: 1 for a main castle, 0 for a stronghold. With
    /// 5,399 seconds left, an hour and a half less a second, the main castle is in phase 4 while
    /// the stronghold stays in 3; at 2,699 both are in 5.
    /// </summary>
    [Theory]
    [InlineData(200_000u, 0, 0)]
    [InlineData(160_199u, 1, 1)]
    [InlineData(73_799u, 3, 3)]
    [InlineData(5_399u, 4, 3)]
    [InlineData(2_699u, 5, 5)]
    [InlineData(1_799u, 6, 6)]
    public void Every_kind_of_siege_follows_the_war_s_end_and_strongholds_hire_no_mercenaries(
        uint left,
        int main,
        int stronghold
    ) => Assert.Equal((main, stronghold), (Sieges.StateOf(1, left), Sieges.StateOf(0, left)));

    [Fact]
    public void The_calendar_moves_on_by_itself_and_a_war_that_ends_starts_a_week_of_peace()
    {
        var (end, state) = _sandbox.Run(world =>
        {
            // One second below WarOpens is already inside the war, which is phase 6.
            Sieges.MoveTo(world, Sieges.WarOpens - 1);
            return (Sieges.WarEnd(world), Sieges.StateOfCastle(world, 1));
        });
        Assert.Equal(6, state);

        // WarOpens - 1 seconds were left, so this passes the end of the war by one second.
        _clock.Advance(TimeSpan.FromSeconds(Sieges.WarOpens));
        _sandbox.Run(_ => { });

        var (next, after, castles) = _sandbox.Run(world =>
            (
                Sieges.WarEnd(world),
                Sieges.StateOfCastle(world, 1),
                Holdings.All(world).Select(castle => castle.Id).ToList()
            )
        );
        // The next end is counted from the old one, 604,800 seconds later, so the second by which
        // the clock overshot does not shift the calendar.
        Assert.Equal((0, end + 7 * 86_400), (after, next));
        Assert.Equal([1, 2, 3, 4], castles);
    }

    [Fact]
    public void A_stronghold_that_holds_tells_only_its_challengers_that_their_siege_is_lost()
    {
        // A constant, because the property pattern in Losses can only compare with constants.
        const int Stronghold = 2;
        using var holder = BareClient.Playing(_sandbox, "Mira");
        using var challenger = BareClient.Playing(_sandbox, "Hawk");
        using var bystander = BareClient.Playing(_sandbox, "Kit");
        _sandbox.Run(world =>
        {
            var castle = Holdings.Find(world, Stronghold)!;
            castle.Holder = GuildBook.Found(world.FindHero("Mira")!, "Pine Wardens", 6).Unique;
            // Starts at 0 so that the 1 read at the end is this siege's successful defence.
            castle.Defences = 0;
            castle.Chosen = [GuildBook.Found(world.FindHero("Hawk")!, "Red Hawks", 7).Unique];
            // Moved last, so the holder and the chosen challenger are in place before the war
            // phase is set.
            Sieges.MoveTo(world, Sieges.WarOpens - 1);
        });
        _clock.Advance(TimeSpan.FromSeconds(Sieges.WarOpens));
        _sandbox.Run(_ => { });

        // Counts news of type 103 about this stronghold only, so news of other castles cannot
        // upset the numbers.
        static int Losses(BareClient client) =>
            client.Hear().OfType<SP_CastleProcess>().Count(news => news is { iType: 103, iCastleID: Stronghold });
        Assert.Equal((0, 1, 0), (Losses(holder), Losses(challenger), Losses(bystander)));
        Assert.Equal(1, _sandbox.Run(world => Holdings.Find(world, Stronghold)!.Defences));
    }
}

/// <summary>
/// Each row starts its own server with a different SiegeIn, then moves the clock on and reads the
/// phase again.
/// </summary>
public sealed class SiegeSoonTests
{
    [Theory]
    [InlineData(1210, 1, 11, 3)]
    [InlineData(59, 4, 60, 6)]
    [InlineData(5, 5, 6, 6)]
    [InlineData(0, 5, 1, 6)]
    public void A_siege_set_to_begin_soon_is_in_its_phase_with_the_challenges_and_the_choice_it_passed(
        int minutes,
        int state,
        int later,
        int stateLater
    )
    {
        var clock = new VirtualCalendar();
        using var sandbox = new SandboxServer(
            new()
            {
                Clock = clock,
                Content = ContentBuilder.EnsureBuilt(),
                SiegeIn = TimeSpan.FromMinutes(minutes),
            }
        );
        var (phase, left, challenged, chosen) = sandbox.Run(world =>
            (
                Sieges.StateOfCastle(world, 1),
                Sieges.Left(world),
                Holdings.Find(world, 1)!.Challenges.Count,
                Holdings.Find(world, 1)!.Chosen.Count
            )
        );
        // SiegeIn counts to the opening of the war, while Left counts to its end, so the war's own
        // length is added. For 59 minutes that is WarOpens + 3,540 seconds, and 0 minutes is still
        // phase 5, just before the war.
        Assert.Equal((state, Sieges.WarOpens + (uint)minutes * 60), (phase, left));
        Assert.True(challenged > 0);
        // Challenges are there from the start, but challengers are chosen only from phase 3 on.
        // The row that starts in phase 1 must have none.
        Assert.Equal(state >= 3, chosen > 0);

        // In the last three rows this ends one minute after the opening, in phase 6. In the first,
        // 1,199 minutes still remain and the phase is 3.
        sandbox.HoldDuring(() => clock.Advance(TimeSpan.FromMinutes(later)));
        Assert.Equal(stateLater, sandbox.Run(world => Sieges.StateOfCastle(world, 1)));
    }

    [Fact]
    public void Without_the_option_the_first_siege_waits_its_hour()
    {
        using var sandbox = new SandboxServer(
            new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
        );
        Assert.Equal(0, sandbox.Run(world => Sieges.StateOfCastle(world, 1)));
    }
}
