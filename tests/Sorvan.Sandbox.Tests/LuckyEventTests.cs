/*
 * Drives three events through a client: a board of cards, a daily number draw and a set of trials.
 * Ask builds the request for the first two, while the trials have a record of their own. Chance
 * and time are taken out by writing into the world through the sandbox: card results are queued,
 * yesterday's draw is planted and trial counters are filled. Each test then checks the refusals
 * around a reward as well as its single payment.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>The server's side of the lucky board, the lucky numbers and the daily trials: what each refuses and pays.</summary>
public sealed class LuckyEventTests : IDisposable
{
    private const int Prize = 1;
    private const int OtherFloorsPrize = 8;
    private const int Tonic = 4;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Looks the hero up again at each use and needs exactly one saved hero.
    /// </summary>
    private Hero Hero => _sandbox.Run(world => world.Saved.Heroes.Single());

    /// <summary>
    /// What order and unique carry depends on the kind: a card's slot for Draw, a prize id for
    /// PickDrawReward, and a count with a bit mask for LottoNumbers.
    /// </summary>
    private static CP_Event Ask(EventRequest kind, int order = 0, uint unique = 0) =>
        new()
        {
            iEventType = (int)kind,
            iRewardOrder = order,
            uEUnique = unique,
        };

    /// <summary>
    /// Number n becomes bit n - 1, so 1 to 5 give 0b11111, which is 31. Numbers start at 1.
    /// </summary>
    private static int Mask(params int[] numbers) => numbers.Aggregate(0, (mask, n) => mask | (1 << (n - 1)));

    [Fact]
    public void A_card_needs_a_prize_of_the_floor_and_a_token_and_the_last_card_always_shows_the_prize()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Holding(DrawBoard.Token, 40));

        // Tokens are plentiful here, so the draw is refused because no prize has been picked yet.
        Assert.Equal(DrawBoard.Refused, client.Ask<SP_Event>(Ask(EventRequest.Draw, 0)).iResult);
        Assert.Equal(
            DrawBoard.Refused,
            client.Ask<SP_Event>(Ask(EventRequest.PickDrawReward, OtherFloorsPrize)).iResult
        );
        Assert.Equal(0, client.Ask<SP_Event>(Ask(EventRequest.PickDrawReward, Prize)).iResult);

        // Fixes the result of all cards but the last before any is turned. Nothing is queued for
        // the last one, which must show the picked prize without help.
        _sandbox.Run(world =>
        {
            for (var i = 0; i < DrawBoard.Cards - 1; i++)
                world.LuckyBoardFates.Enqueue(Tonic);
        });
        for (var slot = 0; slot < DrawBoard.Cards - 1; slot++)
            Assert.Equal((uint)Tonic, client.Ask<SP_Event>(Ask(EventRequest.Draw, slot)).uEUnique);
        // Slot 0 is already turned, and the prize cannot be taken before its card has shown up.
        Assert.Equal(DrawBoard.Refused, client.Ask<SP_Event>(Ask(EventRequest.Draw, 0)).iResult);
        Assert.Equal(DrawBoard.Refused, client.Ask<SP_Event>(Ask(EventRequest.TakeDrawReward)).iResult);

        Assert.Equal((uint)Prize, client.Ask<SP_Event>(Ask(EventRequest.Draw, DrawBoard.Cards - 1)).uEUnique);
        Assert.Equal((byte)1, Hero.DrawState);
        // 36 of the 40 tokens are spent once the whole board is turned.
        Assert.Equal(4, Hero.CountOf(DrawBoard.Token));
        // With the prize shown but not yet taken, the board cannot be reset. Taking the prize
        // opens the way to the next round, which moves to floor 2 and clears the chosen prize and
        // the cards.
        Assert.Equal(DrawBoard.Refused, client.Ask<SP_Event>(Ask(EventRequest.ResetDraw)).iResult);
        Assert.Equal(0, client.Ask<SP_Event>(Ask(EventRequest.TakeDrawReward)).iResult);
        Assert.Equal(0, client.Ask<SP_Event>(Ask(EventRequest.NextDrawRound)).iResult);
        Assert.Equal((2, 0, 0), (Hero.DrawFloor, Hero.DrawPrize, Hero.DrawCards.Sum()));
    }

    [Fact]
    public void An_entry_takes_five_numbers_and_a_ticket_four_times_a_day_and_a_prize_is_paid_once()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Holding(Lotto.Ticket, 6));
        var entry = Ask(EventRequest.LottoNumbers, 5, (uint)Mask(1, 2, 3, 4, 5));

        // The request claims five numbers but its mask has only four.
        Assert.Equal(
            Lotto.Refused,
            client.Ask<SP_Event_Lotto>(Ask(EventRequest.LottoNumbers, 5, (uint)Mask(1, 2, 3, 4))).i32Result
        );
        // Five bits are set this time, so the count is right; the fault is bit 31, which would be
        // number 32.
        Assert.Equal(
            Lotto.Refused,
            client.Ask<SP_Event_Lotto>(Ask(EventRequest.LottoNumbers, 5, 1u << 31 | 0b1111)).i32Result
        );
        for (var n = 1; n <= 4; n++)
            Assert.Equal(n, client.Ask<SP_Event_Lotto>(entry).i32DayEnterCount);
        // Two tickets are left, so the fifth entry fails on the daily limit of four and not for
        // want of a ticket. The count after it shows that refused entries take none.
        Assert.Equal(Lotto.Refused, client.Ask<SP_Event_Lotto>(entry).i32Result);
        Assert.Equal(2, Hero.CountOf(Lotto.Ticket));

        // Plants a finished draw and an entry for the day before, so that no clock has to move.
        // The entry 1, 2, 3, 4, 5 shares four numbers with the draw 1, 2, 3, 4, 30.
        _sandbox.Run(world =>
        {
            var yesterday = world.Today.AddDays(-1);
            world.LottoDraws[yesterday] = [1, 2, 3, 4, 30];
            world.Saved.Heroes.Single().LottoEntries[yesterday] = [Mask(1, 2, 3, 4, 5)];
        });
        var state = client.Ask<SP_Event_Lotto>(Ask(EventRequest.LottoData));
        Assert.Equal(Mask(1, 2, 3, 4, 5), state.i32EnterHistory[0]);
        Assert.Equal(Mask(1, 2, 3, 4, 30), state.i32WinningNumber[0]);

        var pouches = Hero.CountOf(6003);
        // The first claim marks the day as received, which is what the second one runs into; item
        // 6003 therefore grows by just 1.
        Assert.True(client.Ask<SP_Event_Lotto>(Ask(EventRequest.LottoReward, 0, 1)).bReceiveHistory[0]);
        Assert.Equal(Lotto.Refused, client.Ask<SP_Event_Lotto>(Ask(EventRequest.LottoReward, 0, 1)).i32Result);
        Assert.Equal(pouches + 1, Hero.CountOf(6003));
    }

    [Fact]
    public void The_trials_count_only_once_joined_and_their_completion_pays_once_all_are_done()
    {
        using var client = BareClient.Playing(_sandbox, "Mira");
        var list = new CP_DAYSTEPCHALLENGE_EVENT_PROCESS { i32Type = (int)ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.LIST };
        var complete = new CP_DAYSTEPCHALLENGE_EVENT_PROCESS
        {
            i32Type = (int)ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.REWARD,
        };

        // Before joining, the list answers with detail type 0 and the completion reward is refused
        // with 1.
        var before = client.Ask(list);
        Assert.Equal(0, before.OfType<SP_DAYSTEPCHALLENGE_EVENT_RESULT>().Single().i32DetailType);
        Assert.Equal(1, client.Ask<SP_DAYSTEPCHALLENGE_EVENT_RESULT>(complete).i32Result);

        client.Ask(
            new CP_DAYSTEPCHALLENGE_EVENT_PROCESS { i32Type = (int)ENUM_DAYSTEPCHALLENGE_REQUEST_TYPE.ACTIVATE }
        );
        // The kills are counted after ACTIVATE, because trials make progress only once joined. A
        // hundred kills clear the kill trials of 10, 30 and 60 together.
        _sandbox.Run(world => world.Players.Single().Achieve(GoalType.KillAny, count: 100));
        var joined = client.Ask(list);
        Assert.Equal(1, joined.OfType<SP_DAYSTEPCHALLENGE_EVENT_RESULT>().Single().i32DetailType);
        var kills = joined.OfType<SP_LOAD_DAYSTEPCHALLENGE_EVENT>().Single().stDayStepChallengeQuestInfo;
        Assert.Equal([10, 30, 60], kills.Where(trial => trial.i32ClearState == 1).Select(trial => trial.i32QuestValue));

        // Fills the first counter of every held trial up to its own goal, which spares the test
        // from playing them all.
        _sandbox.Run(world =>
        {
            foreach (var (quest, progress) in world.Saved.Heroes.Single().HeldQuests(QuestType.Target))
                progress.Counts[0] = quest.iQuest_Goal1Var;
        });
        var chests = Hero.CountOf(6407);
        // The first claim pays and the second is refused, so item 6407 grows by exactly 1.
        Assert.Equal(0, client.Ask<SP_DAYSTEPCHALLENGE_EVENT_RESULT>(complete).i32Result);
        Assert.Equal(1, client.Ask<SP_DAYSTEPCHALLENGE_EVENT_RESULT>(complete).i32Result);
        Assert.Equal(chests + 1, Hero.CountOf(6407));
    }
}
