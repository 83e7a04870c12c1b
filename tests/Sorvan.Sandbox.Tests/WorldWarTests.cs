/*
 * Takes a hero through the stages of a world war, from application and gathering to entry and
 * battle, by moving a virtual calendar instead of waiting. WorldWarTests reads the close of
 * applications from the hero, while WorldWarSoonTests asks for a war five minutes ahead and reads
 * its times from the event list. Order matters: the hero applies before the close, the clock then
 * passes it, and only after that can the hero enter or leave. Each step of the clock is made
 * inside HoldDuring, and its effect is then read from the world or from the packets heard.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class WorldWarTests : IDisposable
{
    private const int Gathering = 901;
    private readonly TemporaryFolder _folder = new();
    private readonly VirtualCalendar _calendar = new();
    private readonly SandboxServer _sandbox;

    /// <summary>
    /// The sandbox is made here because a field initializer cannot use other instance fields, and
    /// the options need the calendar and the folder.
    /// </summary>
    public WorldWarTests() =>
        _sandbox = new SandboxServer(
            new()
            {
                Clock = _calendar,
                Content = ContentBuilder.EnsureBuilt(),
                DataDirectory = _folder.Path,
            }
        );

    /// <summary>
    /// The sandbox goes first, since its data directory lies in the folder that is removed next.
    /// </summary>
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
        // With its type left at the default, this request is the application; 0 in the answer
        // means that it was accepted.
        var applied = client.Ask<SP_EVENTSERVER_PROCESS>(new CP_EVENTSERVER_PROCESS());
        Assert.Equal(0, applied.i32Result);
        var close = _sandbox.Run(world => world.FindHero("Mira")!.WorldWarApplication);

        // The close is in Unix seconds, so this lands one second past it: with 300 seconds left,
        // the clock moves 301.
        _sandbox.HoldDuring(() =>
            _calendar.Advance(TimeSpan.FromSeconds(close - _calendar.GetUtcNow().ToUnixTimeSeconds() + 1))
        );
        // The client has sent nothing since applying, so it is the passing of the close that
        // brought the hero here.
        Assert.Equal(Gathering, _sandbox.Run(world => world.FindHero("Mira")!.Map));

        var left = client.Ask<SP_EVENTSERVER_PROCESS>(
            new CP_EVENTSERVER_PROCESS { i32Type = (int)WorldEventRequest.LeaveEvent }
        );
        Assert.Equal(0, left.i32Result);
        // The clock has to run on after the hero leaves, because a check made at once would miss a
        // server that takes the hero back a moment later.
        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(3)));
        Assert.NotEqual(Gathering, _sandbox.Run(world => world.FindHero("Mira")!.Map));
    }

    [Fact]
    public void A_fighter_told_the_map_anew_as_the_battle_begins_hears_the_board_and_not_the_drawing_of_teams_again()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AtLevel(120));
        client.Ask(new CP_MapLoad_End());
        client.Ask(new CP_EVENTSERVER_PROCESS());
        var close = _sandbox.Run(world => world.FindHero("Mira")!.WorldWarApplication);
        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(close - Now + 1)));
        client.Ask(new CP_MapLoad_End());
        client.Ask(new CP_EVENTSERVER_PROCESS { i32Type = (int)WorldEventRequest.Enter, i32Value = 1 });
        // This arrival, the first after entering, is the one that must tell the drawing of teams.
        var waiting = client.Ask(new CP_MapLoad_End());
        Assert.Single(waiting.OfType<SP_EVENTSERVER_SELECTED_USER>());

        // The battle begins at the close of entry, and the fighter is ready again within that same second.
        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(close + 600 - Now)));
        // The clock stood at close + 1, so the step was 599 seconds. The board and the map must
        // each have come once, without a request.
        var begun = client.Hear();
        Assert.Single(begun.OfType<SP_EVENTSERVER_RVR_TOTAL_SCORE_BOARD>());
        Assert.Single(begun.OfType<SP_MapLoad>());
        // Pins the arrival below to the very second in which the battle began, which is the case
        // under test.
        Assert.Equal(close + 600, Now);
        var arrived = client.Ask(new CP_MapLoad_End());
        Assert.Empty(arrived.OfType<SP_EVENTSERVER_SELECTED_USER>());
    }

    /// <summary>
    /// Read from the calendar at each use, so it moves with every Advance; keep a copy where a
    /// fixed starting point is needed.
    /// </summary>
    private uint Now => (uint)_calendar.GetUtcNow().ToUnixTimeSeconds();
}

public sealed class WorldWarSoonTests : IDisposable
{
    private const int Gathering = 901;
    private readonly VirtualCalendar _calendar = new();
    private readonly SandboxServer _sandbox;

    public WorldWarSoonTests() =>
        _sandbox = new SandboxServer(
            new()
            {
                Clock = _calendar,
                Content = ContentBuilder.EnsureBuilt(),
                WorldWarIn = TimeSpan.FromMinutes(5),
            }
        );

    public void Dispose() => _sandbox.Dispose();

    private uint Now => (uint)_calendar.GetUtcNow().ToUnixTimeSeconds();

    [Fact]
    public void A_war_set_to_come_soon_takes_applications_until_then_is_entered_and_the_day_s_war_keeps_its_hour()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AtLevel(120));
        client.Ask(new CP_MapLoad_End());
        // Kept before the clock moves, because both expected times below are counted from it.
        var start = Now;
        var list = client.Ask<SP_EVENTSERVER_EVENTLIST>(new CP_EVENTSERVER_EVENTLIST());
        // Five minutes are 300 seconds, and the calendar has not moved since the sandbox was made.
        Assert.Equal(start + 300, (uint)list.i32EventRequestEndTime);
        Assert.Equal(0, client.Ask<SP_EVENTSERVER_PROCESS>(new CP_EVENTSERVER_PROCESS()).i32Result);

        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(301)));
        Assert.Equal(Gathering, _sandbox.Run(world => world.FindHero("Mira")!.Map));
        var entered = client.Ask<SP_EVENTSERVER_PROCESS>(
            new CP_EVENTSERVER_PROCESS { i32Type = (int)WorldEventRequest.Enter, i32Value = 1 }
        );
        Assert.Equal((0, 1), (entered.i32Result, entered.i32Value));

        // The calendar starts at noon: once the war set apart is over, the next is the day's, at nine.
        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromMinutes(35)));
        // The clock is now 301 + 2,100 seconds past the start, at about 12:40, so the day's own
        // war is still ahead.
        var next = client.Ask<SP_EVENTSERVER_EVENTLIST>(new CP_EVENTSERVER_EVENTLIST());
        // Twelve hours back from noon is midnight, and 21 hours on is nine in the evening: 32,400
        // seconds after the start.
        Assert.Equal(start - 12 * 3600 + 21 * 3600, (uint)next.i32EventRequestEndTime);
    }

    [Fact]
    public void A_day_s_war_that_would_overlap_the_war_set_apart_is_not_held()
    {
        // At ten to nine, so that it ends after the day's war would have begun.
        var ninePm = Now + 9 * 3600;
        _sandbox.Run(world => world.Saved.WorldWarSetClose = ninePm - 600);
        // Moves from noon to 21:20, half an hour past the set close and twenty minutes past the
        // hour of the day's war.
        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromHours(9) + TimeSpan.FromMinutes(20)));

        using var client = BareClient.Playing(_sandbox, "Mira");
        var list = client.Ask<SP_EVENTSERVER_EVENTLIST>(new CP_EVENTSERVER_EVENTLIST());
        // One day is 86,400 seconds, so the list must name nine o'clock tomorrow.
        Assert.Equal(ninePm + 86_400, (uint)list.i32EventRequestEndTime);
    }
}
