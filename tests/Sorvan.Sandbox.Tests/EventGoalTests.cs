/*
 * Checks claiming goal rewards in the event window: a reward is paid once, refusals pay nothing,
 * and progress pushed by the server opens a claim. Claim builds the request from a kind and a goal
 * number, and the server must find that both belong together. Tests compare the outcome code with
 * the saved hero's tonics or money before and after. Single is used to find the hero, so a world
 * holds just one.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>The server's side of the event window's goals: when a reward is given, and what it gives.</summary>
public sealed class EventGoalTests : IDisposable
{
    /// <summary>
    /// Goal numbers belong to a kind of request: 101 is claimed as Mission3, 102 as Mission1 and
    /// 201 as DailyCharge.
    /// </summary>
    private const uint FoundItems = 101;
    private const uint CombinedStones = 102;
    private const uint DailyPurchase = 201;
    private const int GinsengTonic = 10002;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    private int Tonics() => _sandbox.Run(world => world.Saved.Heroes.Single().CountOf(GinsengTonic));

    private static CP_Event Claim(EventRequest kind, uint unique) =>
        new() { iEventType = (int)kind, uEUnique = unique };

    [Fact]
    public void A_reached_goal_gives_its_reward_once_and_the_list_says_it_is_taken()
    {
        using var client = BareClient.Playing(_sandbox, "Mira");
        var held = Tonics();

        // A new hero can claim this goal straight away, with no progress made first.
        var heard = client.Ask(Claim(EventRequest.Mission3, FoundItems));
        // Distinct folds repeated item records into one, so this checks only that items are
        // announced before the outcome, however many records they take.
        Assert.Equal([typeof(SP_Item), typeof(SP_Event)], heard.Select(record => record.GetType()).Distinct());
        var outcome = heard.OfType<SP_Event>().Single();
        Assert.Equal((0, (int)EventRequest.Mission3, FoundItems), (outcome.iResult, outcome.iType, outcome.uEUnique));
        Assert.Contains(
            client.Ask<SP_EventList>(new CP_EventList()).m_TodaysMissionList,
            mission => mission.uEUnique == FoundItems && mission.bReward
        );
        Assert.Equal(held + 5, Tonics());

        Assert.Equal(EventGoals.AlreadyTaken, client.Ask<SP_Event>(Claim(EventRequest.Mission3, FoundItems)).iResult);
        Assert.Equal(held + 5, Tonics());
    }

    /// <summary>
    /// The second case names a goal that could be claimed under its own kind, so the refusal comes
    /// from the mismatch alone.
    /// </summary>
    [Theory]
    [InlineData(EventRequest.Mission1, CombinedStones, EventGoals.NotReached)]
    [InlineData(EventRequest.Mission1, FoundItems, EventGoals.EventOver)] // the kind does not match the goal
    [InlineData(EventRequest.DailyCharge, 999u, EventGoals.EventOver)]
    [InlineData(EventRequest.Draw, 0u, 1)] // a draw before a prize is chosen
    public void A_goal_not_reached_or_unknown_is_refused_and_gives_nothing(EventRequest kind, uint unique, int result)
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Money = 500);

        var outcome = client.Ask<SP_Event>(Claim(kind, unique));

        Assert.Equal((result, (int)kind), (outcome.iResult, outcome.iType));
        Assert.Equal(500, _sandbox.Run(world => world.Saved.Heroes.Single().Money));
    }

    [Fact]
    public void A_purchase_goal_pays_coins_and_pushed_progress_makes_a_mission_claimable()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Money = 500);

        var money = client.Ask(Claim(EventRequest.DailyCharge, DailyPurchase)).OfType<SP_Money>().Single();
        // The goal pays 20,000 on top of the 500 held; the record carries the new total, not the
        // gain.
        Assert.Equal(20_500, money.iMoney);

        // Without this step the same claim answers NotReached, as in the refusals above. Progress
        // of 5 is enough, and it reaches the client unasked, which is why Hear and not Ask
        // collects it.
        _sandbox.Run(world => EventGoals.Advance(world.Players.Single(), CombinedStones, 5));
        var pushed = client.Hear().OfType<SP_Event_Process>().Single();
        Assert.Equal(((int)EventRequest.Mission1, 5, CombinedStones), (pushed.iType, pushed.iVar, pushed.uEUnique));
        Assert.Equal(0, client.Ask<SP_Event>(Claim(EventRequest.Mission1, CombinedStones)).iResult);
    }
}
