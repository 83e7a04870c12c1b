using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>The server's side of the exchange and hunting events.</summary>
public sealed class EventGameTests : IDisposable
{
    private const int LuckyPouch = 6003;
    private const byte PouchOrder = 3;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    private int Held(int item) => _sandbox.Run(world => world.Saved.Heroes.Single().CountOf(item));

    private static CP_Event Trade(int order, uint token = ExchangeEvents.Token) =>
        new()
        {
            iEventType = (int)EventRequest.Trade,
            iRewardOrder = order,
            uEUnique = token,
        };

    [Fact]
    public void Tokens_buy_a_reward_up_to_its_limit_and_the_list_counts_the_exchanges()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Add(ExchangeEvents.Token, 7));
        var pouches = Held(LuckyPouch);

        var left = new List<uint>();
        for (var i = 0; i < 3; i++)
        {
            var outcome = client.Ask<SP_Event>(Trade(PouchOrder));
            Assert.Equal((0, (int)EventRequest.Trade), (outcome.iResult, outcome.iType));
            left.Add(outcome.uEUnique);
        }
        Assert.Equal([5u, 3u, 1u], left);
        Assert.Equal(pouches + 3, Held(LuckyPouch));
        Assert.Equal(ExchangeEvents.LimitReached, client.Ask<SP_Event>(Trade(PouchOrder)).iResult);

        var list = client.Ask<SP_EventList>(new CP_EventList());
        Assert.Equal((ExchangeEvents.Token, 1), (list.m_ExchangeEvent[0].iVar1, list.m_ExchangeEvent[0].iVar2));
        var pouch = list.m_ExchangeProductList.Single(product => product.m_byType == PouchOrder && product.iVar3 > 0);
        Assert.Equal(3u | 3u << 16, pouch.uEUnique);
        Assert.Equal(0u, list.m_ExchangeEvent[1].uStartTime);
    }

    [Theory]
    [InlineData(0, ExchangeEvents.Token, ExchangeEvents.TooFewTokens)]
    [InlineData(9, ExchangeEvents.Token, ExchangeEvents.NoSuchReward)]
    [InlineData(PouchOrder, 10002u, ExchangeEvents.NoSuchReward)]
    public void A_trade_that_cannot_be_made_takes_no_token(int order, uint token, int result)
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Add(ExchangeEvents.Token, 2));

        Assert.Equal(result, client.Ask<SP_Event>(Trade(order, token)).iResult);
        Assert.Equal(2, Held(ExchangeEvents.Token));
    }

    [Fact]
    public void The_hunting_progress_names_every_goal_with_its_kills_capped_and_its_reward_given()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                (hero.EventKills[1], hero.EventKills[2]) = (7, 4);
                hero.EventKillRewards.Add(1);
            }
        );

        var reply = client.Ask<SP_MONSTER_KILL_EVENT_OPEN>(new CP_MONSTER_KILL_EVENT_OPEN());

        var goals = reply.stMonsterKillEvent.Where(goal => goal.i32Index > 0).ToList();
        Assert.Equal([1, 2, 3, 4], goals.Select(goal => goal.i32Index));
        Assert.Equal((3, 1), (goals[0].i32CurKillCount, goals[0].i32IsReward));
        Assert.Equal((4, 0), (goals[1].i32CurKillCount, goals[1].i32IsReward));
    }
}
