/*
 * Checks how the sandbox server combines and decomposes eight-stones, both by hand and
 * automatically. A test puts one hero in play through a BareClient, usually stocked by Rich, sends
 * a request, and then compares the reply with the hero's state read inside the world through the
 * Hero helper. xUnit builds a new instance of the class for each test case, so stones or coins
 * spent in one never reach another. The expected sums rest on the amounts in Rich, so changing
 * them means reworking the numbers in the assertions.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class StoneCombiningTests : IDisposable
{
    private const int CraneLetter = 14002;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Builds a manual combine request from pairs of stone index and count, with the number of
    /// offerings in iType.
    /// </summary>
    private static CP_EightStone_Combine Combine(uint offerings, params (int Stone, int Count)[] stones) =>
        new()
        {
            EightStone_Info =
            [
                .. stones.Select(stone => new EightStone_Info { index = stone.Stone, cnt = stone.Count }),
            ],
            iType = offerings,
        };

    /// <summary>
    /// Stocks 13 stones of three grades, one offering and 1,000,000 coins. Eight 301 stones make
    /// exactly two combines of four, and the single letter covers only one of them.
    /// </summary>
    private static void Rich(Hero hero) =>
        hero.HoldingStone(301, 8).HoldingStone(401, 3).HoldingStone(501, 2).Holding(CraneLetter, 1).Money = 1_000_000;

    [Fact]
    public void A_combine_spends_stones_coins_and_offerings_and_tells_what_is_left()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", Rich);

        // With no offerings asked for, the letter must survive: iJemulCnt reports 1 left. Four 301
        // stones give one result and cost 36,000 coins, leaving 964,000.
        var replies = client.Ask(Combine(0, (301, 4)));
        var reply = replies.OfType<SP_EightStone_Combine>().Single();
        Assert.Equal(0, reply.iResult);
        Assert.Single(reply.resultESID, result => result != 0);
        Assert.Equal([1, 0, 0, 0], reply.iJemulCnt);
        Assert.Equal(1_000_000 - 36_000, Hero(hero => hero.Money));

        // Uses the last four 301 stones together with the only letter, so the offerings left drop
        // from 1 to 0.
        var second = client.Ask(Combine(1, (301, 4))).OfType<SP_EightStone_Combine>().Single();
        Assert.Equal(0, second.iResult);
        Assert.Equal([0, 0, 0, 0], second.iJemulCnt);
        Assert.Equal(0, Hero(hero => hero.CountOf(CraneLetter)));
        // The Heroic and Legendary stones, and one result of each combine.
        Assert.Equal(3 + 2 + 2, Hero(hero => hero.EightStones.Values.Sum()));
    }

    /// <summary>
    /// A row with one kind of stone fills the second pair with 0, 0, which goes into the request as
    /// an empty entry. In the last row eight stones make two combines, so one offering is one too
    /// few.
    /// </summary>
    [Theory]
    [InlineData("stones of two grades", 0u, 301, 2, 401, 2)]
    [InlineData("no whole combine", 0u, 301, 3, 0, 0)]
    [InlineData("more than are held", 0u, 401, 4, 0, 0)]
    [InlineData("a Legendary pair and one more", 0u, 501, 2, 301, 1)]
    [InlineData("an offering not held", 2u, 301, 4, 0, 0)]
    [InlineData("an offering short of the combines", 1u, 301, 8, 0, 0)]
    public void A_refused_combine_changes_nothing(string refusal, uint offerings, int a, int countA, int b, int countB)
    {
        using var client = BareClient.Playing(_sandbox, "Mira", Rich);
        // The refusal text only names the case in the test output; this assertion is its one use
        // in the body.
        Assert.False(string.IsNullOrEmpty(refusal));

        var reply = client.Ask<SP_EightStone_Combine>(Combine(offerings, (a, countA), (b, countB)));
        Assert.Equal(1, reply.iResult);
        // Eight 301 stones, three 401 stones and the full purse show that a refusal is decided
        // before anything is taken.
        Assert.Equal((8, 3, 1_000_000L), Hero(hero => (hero.EightStones[301], hero.EightStones[401], hero.Money)));
    }

    [Fact]
    public void A_veteran_brings_stones_to_combine_and_a_whole_set_to_register()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsVeteran());

        var combined = client.Ask(Combine(0, (1, 4))).OfType<SP_EightStone_Combine>().Single();
        Assert.Equal(0, combined.iResult);
        // The range covers stones 301 to 308. It is checked after the combine, so spending four of
        // stone 1 must leave the set whole.
        Assert.All(Enumerable.Range(301, 8), stone => Assert.True(Hero(hero => hero.EightStones.ContainsKey(stone))));
    }

    [Fact]
    public void An_automatic_combine_leaves_locked_stones_alone_and_tells_the_hold_before_its_reply()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", Rich);
        // The lock must be granted first, or the refusal below would say nothing about locked
        // stones.
        Assert.Equal(
            0,
            client.Ask<SP_AUTO_COMBINE_LOCK>(new CP_AUTO_COMBINE_LOCK { i32Type = 0, i32Index = 401 }).i32Result
        );

        stAutoCombineInfo[] Entries(short stone, short count) => [new() { i16Index = stone, i16Count = count }];
        // Asks for no more than the three 401 stones held, so a shortage cannot explain the
        // refusal.
        var locked = client.Ask<SP_AUTO_COMBINE>(new CP_AUTO_COMBINE { stMeterialIndex = Entries(401, 3) });
        Assert.Equal(1, locked.i32Result);

        var replies = client.Ask(new CP_AUTO_COMBINE { stMeterialIndex = Entries(301, 8) });
        // Takes the first reply of either type and requires it to be the stone list, which fixes
        // the order: the new hold comes before the result of the combine.
        Assert.IsType<SP_EIGHTSTONE_LIST>(replies.First(reply => reply is SP_EIGHTSTONE_LIST or SP_AUTO_COMBINE));
        var reply = replies.OfType<SP_AUTO_COMBINE>().Single();
        Assert.Equal(0, reply.i32Result);
        // Eight stones in fours make two results; entries with index 0 are unused places in the
        // reply.
        Assert.Equal(2, reply.stMeterialIndex.Count(result => result.i16Index != 0));
        Assert.Equal(3 + 2 + 2, Hero(hero => hero.EightStones.Values.Sum()));
    }

    [Fact]
    public void An_automatic_combine_takes_several_grades_at_once_each_in_whole_combines()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", Rich);
        CP_AUTO_COMBINE Request(params (short Stone, short Count)[] entries) =>
            new()
            {
                stMeterialIndex =
                [
                    .. entries.Select(entry => new stAutoCombineInfo
                    {
                        i16Index = entry.Stone,
                        i16Count = entry.Count,
                    }),
                ],
            };

        // Six 301 stones are one combine and two left over, so the entire request fails, even
        // though the pair of 501 is a whole combine. The next request needs all eight 301 stones
        // and both 501, so it also proves that nothing was spent here.
        Assert.Equal(1, client.Ask<SP_AUTO_COMBINE>(Request((301, 6), (501, 2))).i32Result);
        var reply = client.Ask<SP_AUTO_COMBINE>(Request((301, 8), (501, 2)));
        Assert.Equal(0, reply.i32Result);
        // Two results come from the eight 301 stones and one from the 501 pair. The cost is 2 ×
        // 36,000 + 156,000 = 228,000, leaving 772,000 coins.
        Assert.Equal(3, reply.stMeterialIndex.Count(result => result.i16Index != 0));
        Assert.Equal(1_000_000 - 2 * 36_000 - 156_000, Hero(hero => hero.Money));
    }

    [Fact]
    public void Decomposing_gives_each_stone_s_rocks_and_refuses_what_is_not_held()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", Rich);

        // Fills the first of the four places in a request array and leaves the others at zero.
        int[] Four(int first) => [first, 0, 0, 0];
        Assert.Equal(
            1,
            client
                .Ask<SP_EIGHTSTONE_DECOMP>(
                    new CP_EIGHTSTONE_DECOMP { i32EightStoneIndex = Four(401), i32EightStoneCount = Four(4) }
                )
                .i32Result
        );
        var reply = client.Ask<SP_EIGHTSTONE_DECOMP>(
            new CP_EIGHTSTONE_DECOMP { i32EightStoneIndex = Four(401), i32EightStoneCount = Four(3) }
        );
        Assert.Equal(0, reply.i32Result);
        // The reply carries the hero's total of rocks after the change, which is why it is
        // compared with the hero's own count.
        Assert.Equal(Hero(hero => hero.EightRocks), reply.i32EightRockCount);
        Assert.True(reply.i32EightRockCount > 0);
        // Decomposing the last stone of a kind removes its entry instead of leaving a count of
        // zero.
        Assert.False(Hero(hero => hero.EightStones.ContainsKey(401)));
    }

    /// <summary>
    /// Reads the hero inside the world through Run. Single throws unless exactly one hero is in
    /// play, so a test using this can keep only one client.
    /// </summary>
    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
