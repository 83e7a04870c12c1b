/*
 * Exercises token exchanges, hunting progress, the summon visitor, bingo and the restoring of lost
 * items against an in-process server. A test prepares one hero, sends the event's request through
 * a bare client, and checks both the reply and the hero the server has saved. Chance is scripted
 * through DrawFates or BingoScript where the outcome matters, and time moves only when a test
 * advances _calendar. Held and several lookups use Single on the saved heroes, so each world may
 * hold one hero.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>The server's side of the exchange and hunting events.</summary>
public sealed class EventGameTests : IDisposable
{
    private const int LuckyPouch = 6003;
    private const byte PouchOrder = 3;

    /// <summary>
    /// Kept in a field of its own, apart from the server, so that the visitor test can move the
    /// server's time forward.
    /// </summary>
    private readonly VirtualCalendar _calendar = new();
    private readonly SandboxServer _sandbox;

    public EventGameTests() => _sandbox = new(new() { Clock = _calendar, Content = ContentBuilder.EnsureBuilt() });

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Reads the saved heroes, not the playing ones. Tests often take this count before acting and
    /// compare the difference, so items a new hero starts with do not matter.
    /// </summary>
    private int Held(int item) => _sandbox.Run(world => world.Saved.Heroes.Single().CountOf(item));

    /// <summary>
    /// In the request uEUnique names the token that pays, which also picks the exchange event; in
    /// the reply the same field holds how many of those tokens are left.
    /// </summary>
    private static CP_Event Trade(int order, uint token = ExchangeEvents.Token) =>
        new()
        {
            iEventType = (int)EventRequest.ItemExchange,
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
            Assert.Equal((0, (int)EventRequest.ItemExchange), (outcome.iResult, outcome.iType));
            left.Add(outcome.uEUnique);
        }
        // Each pouch costs 2 tokens: 7 becomes 5, 3 and then 1.
        Assert.Equal([5u, 3u, 1u], left);
        Assert.Equal(pouches + 3, Held(LuckyPouch));
        // The one token left could not pay for a fourth pouch either, yet the answer is
        // LimitReached, so the limit is checked before the tokens.
        Assert.Equal(ExchangeEvents.LimitReached, client.Ask<SP_Event>(Trade(PouchOrder)).iResult);

        var list = client.Ask<SP_EventList>(new CP_EventList());
        Assert.Equal((ExchangeEvents.Token, 1), (list.m_ExchangeEvent[0].iVar1, list.m_ExchangeEvent[0].iVar2));
        var pouch = list.m_ExchangeProductList.Single(product => product.m_byType == PouchOrder && product.iVar3 > 0);
        // One number carries two counts: the low 16 bits hold the limit and the high 16 bits the
        // exchanges made, here 3 and 3, or 196,611 in all.
        Assert.Equal(3u | 3u << 16, pouch.uEUnique);
    }

    [Fact]
    public void Each_exchange_event_takes_its_own_token_and_lists_its_rewards_in_its_own_places()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                hero.Add(ExchangeEvents.Token, 2);
                hero.Add(ExchangeEvents.MoonToken, 5);
                hero.Add(ExchangeEvents.HarvestToken, 6);
            }
        );

        // The lantern token buys nothing of the moon's list, though a reward of that order exists there.
        Assert.Equal(ExchangeEvents.TooFewTokens, client.Ask<SP_Event>(Trade(1)).iResult);
        // The same order number means a different reward and price for each token: the moon's
        // first reward costs 4 of the 5 held, the harvest's all 6.
        var moon = client.Ask<SP_Event>(Trade(1, ExchangeEvents.MoonToken));
        Assert.Equal((0, 1u), (moon.iResult, moon.uEUnique));
        Assert.Equal(0, client.Ask<SP_Event>(Trade(1, ExchangeEvents.HarvestToken)).iResult);

        var list = client.Ask<SP_EventList>(new CP_EventList());
        Assert.Equal(
            [(ExchangeEvents.Token, 2), (ExchangeEvents.MoonToken, 1), (ExchangeEvents.HarvestToken, 0)],
            list.m_ExchangeEvent.Select(exchange => (exchange.iVar1, exchange.iVar2))
        );
        Assert.All(list.m_ExchangeEvent, exchange => Assert.NotEqual(0u, exchange.uStartTime));
        // The product list is divided into blocks of RewardsPerEvent, one per event, and a reward
        // sits at its block's start plus its order. The moon's first reward is therefore at
        // RewardsPerEvent + 1 and the harvest's at twice RewardsPerEvent, plus 1.
        Assert.Equal(1, list.m_ExchangeProductList[ExchangeEvents.RewardsPerEvent + 1].m_byType);
        // Shifting down and up again clears the limit in the low half, leaving just the count of
        // exchanges to compare.
        Assert.Equal(1u << 16, list.m_ExchangeProductList[ExchangeEvents.RewardsPerEvent + 1].uEUnique >> 16 << 16);
        Assert.Equal(1u << 16, list.m_ExchangeProductList[2 * ExchangeEvents.RewardsPerEvent + 1].uEUnique >> 16 << 16);
        Assert.Equal(0u, list.m_ExchangeProductList[1].uEUnique >> 16);
        // The saved counts use one key for event and order together: 17 is 16 + 1 for the moon's
        // first reward and 33 is 2 × 16 + 1 for the harvest's. Changing this numbering would
        // detach counts already saved from their rewards.
        Assert.Equal(
            new Dictionary<int, int> { [17] = 1, [33] = 1 },
            _sandbox.Run(world => world.Saved.Heroes.Single().ExchangesMade)
        );
    }

    /// <summary>
    /// Order 0 is a real reward that costs more than the 2 tokens held. Order 9 is not on the list,
    /// and 10002 is an item that no exchange takes as its token, so both of these answer
    /// NoSuchReward.
    /// </summary>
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
                // Marks goal 1 as already rewarded, so that the two goals with kills differ in the
                // reward flag too.
                hero.EventKillRewards.Add(1);
            }
        );

        var reply = client.Ask<SP_MONSTER_KILL_EVENT_OPEN>(new CP_MONSTER_KILL_EVENT_OPEN());

        // Unused places in the reply have index 0 and are dropped. Goals without kills, here 3 and
        // 4, are still named.
        var goals = reply.stMonsterKillEvent.Where(goal => goal.i32Index > 0).ToList();
        Assert.Equal([1, 2, 3, 4], goals.Select(goal => goal.i32Index));
        // Goal 1 needs 3 kills, so the 7 recorded are shown as 3, while the 4 kills of goal 2 are
        // shown in full.
        Assert.Equal((3, 1), (goals[0].i32CurKillCount, goals[0].i32IsReward));
        Assert.Equal((4, 0), (goals[1].i32CurKillCount, goals[1].i32IsReward));
    }

    [Fact]
    public void The_summon_visitor_waits_at_his_place_leaves_the_rewards_to_his_catcher_and_comes_back_until_the_end()
    {
        const int ginsengTonic = 10002;
        // Takes the place, the reward and the end from the server's own tables, so the test
        // follows the schedule when its content changes.
        var (spot, pouch, period) = _sandbox.Run(world =>
        {
            var schedule = world.Tables.Get<TextData_NPCSummonEventSchedule>();
            var place = schedule.m_dicTextData_NPCSummonSchedule[1];
            return (
                new Cell((int)place.fSummonEvent_MapPosX, (int)place.fSummonEvent_MapPosY),
                schedule.iRewardItemIndex,
                schedule.uTimestemp_End
            );
        });
        // The hero stands 5 steps from the place, near enough to see the visitor even when he has
        // strayed from it by the 2 cells allowed below.
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.At(Maps.Fields, spot.X + 2, spot.Y - 3));
        var seen = client.Ask(new CP_MapLoad_End()).OfType<SP_NPCAppear>().ToList();
        Assert.Contains(seen, appear => appear._NpcIndex == SummonEvents.Visitor);
        // Scripts the draw behind the visitor's second drop, and must be in place before he falls,
        // because the loot is decided then.
        _sandbox.Run(world => world.DrawFates.Add(1));

        var dropped = _sandbox.Run(world =>
        {
            var avatar = world.Playing.Single().Avatar;
            var visitor = avatar.Zone.Npcs.Single(npc => npc.Index == SummonEvents.Visitor);
            Assert.True(visitor.Cell.StepsTo(spot) <= 2);
            // A blow as large as his remaining health fells him at once, and passing the avatar
            // makes this hero the owner of the loot.
            visitor.Suffer(new Blow(visitor.Health), avatar);
            Assert.DoesNotContain(avatar.Zone.Npcs, npc => npc.Index == SummonEvents.Visitor);
            return avatar
                .Zone.Units.OfType<Loot>()
                .Where(loot => loot.Owner == avatar)
                .Select(loot => loot.Index)
                .Order()
                .ToList();
        });
        // The dropped indexes were sorted, so this order holds only while the scheduled reward has
        // a lower index than the tonic.
        Assert.Equal([pouch, ginsengTonic], dropped);

        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(SummonEvents.ReturnSeconds)));
        Assert.Equal(1, VisitorsOnFields());

        // Worked out after the return wait, from the server's present time; a value taken earlier
        // would overshoot the end by ReturnSeconds.
        var toEnd = period - _sandbox.Run(world => world.Timestamp);
        _sandbox.HoldDuring(() => _calendar.Advance(TimeSpan.FromSeconds(toEnd)));
        Assert.Equal(0, VisitorsOnFields());

        int VisitorsOnFields() =>
            _sandbox.Run(world => world.ZoneOf(Maps.Fields).Npcs.Count(npc => npc.Index == SummonEvents.Visitor));
    }

    /// <summary>
    /// A hunt goes after whatever it sees, and a hero sees 20 cells by steps along both axes: the visitor waits out of
    /// sight of anyone fighting at the edge of a monster's ground, so that no hunt ever catches him unasked.
    /// </summary>
    [Fact]
    public void Every_summon_place_lies_out_of_sight_of_the_monsters_grounds_on_its_map()
    {
        // Together these ask for more than 24 steps between a summon place and the nearest
        // attackable spawn: 20 for sight, and 4 for how far from the spawn a fighting hero may
        // stand.
        const int sight = 20;
        const int fightingReach = 4;
        var nearest = _sandbox.Run(world =>
            world
                .Tables.Get<TextData_NPCSummonEventSchedule>()
                .m_dicTextData_NPCSummonSchedule.Values.Select(place =>
                {
                    var spot = new Cell((int)place.fSummonEvent_MapPosX, (int)place.fSummonEvent_MapPosY);
                    var zone = world.ZoneOf(place.iSummonEvent_MapIndex);
                    Assert.False(zone.Plan.IsBlocked(spot.X, spot.Y), $"{spot} is not open ground");
                    // Adds the distances along both axes, the way sight is measured. Spawns whose
                    // kind is missing from the table are passed over, and Min throws if a map has
                    // no attackable spawn at all, which fails the test.
                    return zone
                        .Plan.Spawns.Where(spawn =>
                            world.Tables.Get<TextData_NPCInfo>().Find(spawn.Npc)?.iNPC_Type is NpcType.CAN_ATTACK
                        )
                        .Min(spawn => Math.Abs(spawn.X - spot.X) + Math.Abs(spawn.Y - spot.Y));
                })
                .ToList()
        );

        // Guards the check below, which would pass on an empty list; a place added to the schedule
        // means raising this count.
        Assert.Equal(2, nearest.Count);
        Assert.All(nearest, steps => Assert.True(steps > sight + fightingReach, $"a monster {steps} steps away"));
    }

    private static CP_BINGO_EVENT Bingo(ENUM_BINGO_EVENT_REQUEST_TYPE kind, int rolls = 0) =>
        new() { i32RequestType = (int)kind, i32RollCount = rolls };

    /// <summary>
    /// Both Single calls demand that every answer, a refusal included, brings one outcome and one
    /// board.
    /// </summary>
    private (SP_BINGO_EVENT Outcome, SP_BINGO_EVENT_USER_INFO Board) AskBingo(BareClient client, CP_BINGO_EVENT request)
    {
        var heard = client.Ask(request);
        return (heard.OfType<SP_BINGO_EVENT>().Single(), heard.OfType<SP_BINGO_EVENT_USER_INFO>().Single());
    }

    [Fact]
    public void Bingo_draws_numbers_rolls_the_scripted_ones_rewards_a_line_and_follows_every_list_with_the_board()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Add(BingoEvents.Ball, 11));
        // Eleven balls would pay for this roll; it is refused because no numbers have been drawn
        // for the board yet.
        Assert.Equal(1, AskBingo(client, Bingo(ENUM_BINGO_EVENT_REQUEST_TYPE.ROLL, 1)).Outcome.i32Result);

        var (drawn, board) = AskBingo(client, Bingo(ENUM_BINGO_EVENT_REQUEST_TYPE.GENERATE_NUMBER));
        Assert.Equal(0, drawn.i32Result);
        // The board has 36 different numbers out of 1 to 50, so its first six form one line of a
        // six by six square.
        Assert.Equal(36, board.i32BingoBoard.Distinct().Count(number => number is >= 1 and <= 50));
        var firstRow = board.i32BingoBoard[..6];
        // Scripts only six of the ten rolls to come. The other four are random but cannot finish a
        // second line, since any other row, column or diagonal needs at least five more cells, so
        // the reward is exactly 5 tonics.
        _sandbox.Run(world => world.Saved.Heroes.Single().BingoScript = [.. firstRow]);
        var tonics = Held(10002);

        var (rolled, stamped) = AskBingo(client, Bingo(ENUM_BINGO_EVENT_REQUEST_TYPE.ROLL, 10));
        Assert.Equal(firstRow, rolled.i32RollNumber[..6]);
        // Counts are stored by number, with number n at n - 1. They may exceed 1, because a random
        // roll can repeat a scripted number.
        Assert.All(firstRow, number => Assert.True(stamped.i32BingoCount[number - 1] >= 1));
        Assert.Equal(tonics + 5, Held(10002));
        Assert.Equal(1, Held(BingoEvents.Ball));
        Assert.Equal(
            BingoEvents.TooFewBalls,
            AskBingo(client, Bingo(ENUM_BINGO_EVENT_REQUEST_TYPE.ROLL, 10)).Outcome.i32Result
        );
        // Once rolling has begun the numbers can no longer be redrawn, and the board's own reward
        // waits until the whole board is stamped.
        Assert.Equal(1, AskBingo(client, Bingo(ENUM_BINGO_EVENT_REQUEST_TYPE.RESET_NUMBER)).Outcome.i32Result);
        Assert.Equal(1, AskBingo(client, Bingo(ENUM_BINGO_EVENT_REQUEST_TYPE.REWARD)).Outcome.i32Result);

        // The board travels as a second record behind the event list, so a reader must expect the
        // two in this order.
        var heard = client.Ask(new CP_EventList());
        Assert.Equal(
            [typeof(SP_EventList), typeof(SP_BINGO_EVENT_USER_INFO)],
            heard.Select(record => record.GetType())
        );
        var list = (SP_EventList)heard[0];
        Assert.Equal((uint)BingoEvents.Ball, list.m_BingoEvent.uEUnique);
        Assert.Equal(firstRow, list.m_BingoEventBlockReward[..6].Select(cell => cell.iVar1));
    }

    [Fact]
    public void A_full_bingo_board_gives_its_reward_once_and_may_be_started_again_only_twice()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                // Builds a finished board directly: numbers 1 to 36, each stamped once, and zeros
                // for 37 to 50, which are not on it. Two starts are already counted.
                hero.BingoBoard = [.. Enumerable.Range(1, 36)];
                hero.BingoCounts = [.. Enumerable.Range(1, 50).Select(number => number <= 36 ? 1 : 0)];
                hero.BingoInits = 2;
            }
        );
        const int charm = 20901;
        var charms = Held(charm);

        // A full board cannot be started again while its reward is untaken; the same request
        // succeeds below once the reward has been given.
        Assert.Equal(1, AskBingo(client, Bingo(ENUM_BINGO_EVENT_REQUEST_TYPE.INIT)).Outcome.i32Result);
        Assert.Equal(0, AskBingo(client, Bingo(ENUM_BINGO_EVENT_REQUEST_TYPE.REWARD)).Outcome.i32Result);
        Assert.Equal(charms + 1, Held(charm));
        Assert.Equal(1, AskBingo(client, Bingo(ENUM_BINGO_EVENT_REQUEST_TYPE.REWARD)).Outcome.i32Result);

        var (started, board) = AskBingo(client, Bingo(ENUM_BINGO_EVENT_REQUEST_TYPE.INIT));
        // The new start raises the count from 2 to 3, clears the reward flag and empties the
        // board, which needs fresh numbers before the next roll.
        Assert.Equal((0, 3, 0), (started.i32Result, board.i32InitCount, board.i32ClearRewardReceived));
        Assert.All(board.i32BingoBoard, number => Assert.Equal(0, number));
    }

    [Fact]
    public void A_ticket_lists_its_kind_of_lost_pieces_by_page_and_restores_one_once()
    {
        const int coupon = 17513;
        const int ironSword = 102;
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Add(coupon, 2));
        var lost = _sandbox.Run(world =>
        {
            var hero = world.Saved.Heroes.Single();
            // One more than a page holds: 21 pieces make a full page of 20 and a second page with
            // one.
            hero.RestorableItems.AddRange([
                .. Enumerable.Range(0, 21).Select(_ => world.CreateItem(ironSword, enchant: 3)),
            ]);
            return hero.RestorableItems[0].Unique;
        });

        // Type 0 asks for a list. Category 999 finds the swords while category 6 finds none, and
        // the reply keeps its 20 places either way, with index 0 in the empty ones.
        CP_RestoreEvent_Process Page(int page, ushort category) =>
            new()
            {
                m_iType = 0,
                m_wCategorie_2 = category,
                m_iRequestPageNum = page,
                i32ItemIndex = coupon,
            };
        var second = client.Ask<SP_RestoreEvent_List>(Page(2, 999));
        Assert.Equal(
            (2, 2, 1),
            (second.m_iCurPage, second.m_iLastPage, second.ItemLiveData.Count(item => item.index != 0))
        );
        Assert.Equal(20, second.ItemLiveData.Length);
        Assert.All(client.Ask<SP_RestoreEvent_List>(Page(1, 6)).ItemLiveData, item => Assert.Equal(0, item.index));

        // When restoring, m_iRequestPageNum carries the ticket's index instead of a page, and the
        // unique id picks the lost piece.
        var restore = new CP_RestoreEvent_Process
        {
            m_iType = RestoreEvents.Restore,
            m_iRequestPageNum = coupon,
            i32ItemIndex = coupon,
            u64ItemUnique = lost,
        };
        var heard = client.Ask(restore);
        // The restored item is announced before the outcome.
        Assert.IsType<SP_Item>(heard[0]);
        Assert.Equal(0, heard.OfType<SP_RestoreEvent_Process>().Single().m_iResult);
        Assert.Equal((1, 1), (Held(ironSword), Held(coupon)));

        // Sending the same request again must not spend the second ticket: the piece is already
        // back, so the count stays at 1.
        Assert.Equal(RestoreEvents.AlreadyUsed, client.Ask<SP_RestoreEvent_Process>(restore).m_iResult);
        Assert.Equal(1, Held(coupon));
    }

    [Fact]
    public void A_combination_ticket_lists_only_combination_boxes_and_restores_one_by_its_index()
    {
        const int coupon = 20904;
        const int beastBox = 20905;
        const int ironSword = 102;
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Add(coupon, 1));
        // The sword is there to be filtered out: it is as lost as the box, but this ticket does
        // not list it.
        _sandbox.Run(world =>
            world
                .Saved.Heroes.Single()
                .RestorableItems.AddRange([world.CreateItem(ironSword), world.CreateItem(beastBox, count: 2)])
        );

        var page = client.Ask<SP_RestoreEvent_List>(
            new CP_RestoreEvent_Process
            {
                m_iType = 3,
                m_wCategorie_2 = 999,
                m_iRequestPageNum = 1,
                i32ItemIndex = coupon,
            }
        );
        var listed = Assert.Single(page.ItemLiveData, item => item.index != 0);
        Assert.Equal((beastBox, 2), (listed.index, listed.qtx));

        // Unlike the other ticket, this one takes the item's index in u64ItemUnique, and one
        // ticket brings back the whole stack of 2.
        var heard = client.Ask<SP_RestoreEvent_Process>(
            new CP_RestoreEvent_Process
            {
                m_iType = RestoreEvents.Restore,
                m_wCategorie_2 = 2,
                m_iRequestPageNum = coupon,
                i32ItemIndex = coupon,
                u64ItemUnique = beastBox,
            }
        );
        Assert.Equal(0, heard.m_iResult);
        Assert.Equal((2, 0), (Held(beastBox), Held(coupon)));
    }
}
