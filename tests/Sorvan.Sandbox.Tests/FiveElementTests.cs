/*
 * Plays one hero on a sandbox server and checks two exchanges: breaking element shards down into
 * element force, and spending that force with coins to raise an element. A test seats a client
 * with a prepared hero, sends a request built by Decompose or Enchant, then compares the reply
 * with the hero in the server's world, read through Hero. Both Hero and Decompose look up the
 * single player in play, so the client must be seated before either is called. xUnit creates a new
 * instance for each test case, so no case sees the sandbox of another.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class FiveElementTests : IDisposable
{
    private const int ElementShard = 20600;
    private const int SoulEmber = 20650;
    private const int IntoElementForce = 1;
    private const int Once = 0;
    private const int All = 1;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Part_of_a_stack_breaks_down_and_the_force_and_the_stack_are_told_before_the_answer()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Holding(ElementShard, 30).Money = 5_000);

        // Shards go at 50 coins and 10 force apiece: 20 of them cost 1,000, leaving 4,000 of the
        // 5,000 coins, and yield 200 force.
        var records = client.Ask(Decompose(ElementShard, 20, cost: 1_000));

        // Taking the answer from the very end fixes the order: a stack or force record sent after
        // it would fail the cast.
        Assert.IsType<SP_Item_Decomp>(records[^1]);
        Assert.Equal((0, 200), (((SP_Item_Decomp)records[^1])._i32Result, ((SP_Item_Decomp)records[^1])._i32GainValue));
        // Single also fails if the stack is told twice; 30 held less 20 broken down leaves 10.
        Assert.Equal(10, records.OfType<SP_Item>().Single().item.qtx);
        Assert.Equal(200, records.OfType<SP_LOAD_FIVE_ELEMENT>().Single().i32ElementForce);
        Assert.Equal((200, 10, 4_000L), Hero(hero => (hero.ElementForce, Count(hero, ElementShard), hero.Money)));
    }

    [Fact]
    public void A_champion_brings_element_items_of_its_own_to_break_down()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsChampion());
        var shards = Hero(hero => Count(hero, ElementShard));
        // Without this check, a champion who came without shards would fail inside Decompose,
        // where First finds nothing to take.
        Assert.True(shards > 0);

        var answer = client.Ask<SP_Item_Decomp>(Decompose(ElementShard, shards, cost: 50 * shards));

        Assert.Equal((0, 10 * shards), (answer._i32Result, answer._i32GainValue));
    }

    /// <summary>
    /// Each case breaks one condition and keeps the rest sound, so the refusal has one cause. The
    /// cost matches 50 a piece (31 × 50 = 1,550, 5 × 50 = 250) except in the third case, which
    /// offers 10 for what costs 250.
    /// </summary>
    [Theory]
    [InlineData("more pieces than are held", ElementShard, 31, 1_550)]
    [InlineData("no pieces", ElementShard, 0, 0)]
    [InlineData("a cost that is not the item's", ElementShard, 5, 10)]
    [InlineData("an item that gives souls", SoulEmber, 5, 250)]
    public void A_refused_breakdown_changes_nothing(string refusal, int item, int count, int cost)
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero => hero.Holding(ElementShard, 30).Holding(SoulEmber, 30).Money = 5_000
        );
        // The text only labels the case in the test output; reading it here keeps it from being an
        // unused theory parameter.
        Assert.False(string.IsNullOrEmpty(refusal));

        Assert.Equal(1, client.Ask<SP_Item_Decomp>(Decompose(item, count, cost))._i32Result);
        Assert.Equal(
            (0, 30, 30, 5_000L),
            Hero(hero => (hero.ElementForce, Count(hero, ElementShard), Count(hero, SoulEmber), hero.Money))
        );
    }

    [Fact]
    public void A_reinforce_puts_in_a_portion_and_reinforcing_all_completes_the_level()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.WithElementForce(100).Money = 5_000);

        // One portion moves 25 force from the hero's 100 into the element, which stays at level 0
        // with 25 put in.
        var once = client.Ask<SP_ENCHANT_FIVE_ELEMENT>(Enchant(Once, element: 2));
        Assert.Equal(
            (0, 75, 0, 25),
            (
                once.i32Result,
                once.i32ElementForce,
                once.stFiveElementInfo.i32Level,
                once.stFiveElementInfo.i32UsingForce
            )
        );

        // With 25 already in, only the missing 25 are taken: 75 falls to 50, the level becomes 1
        // and the force put in starts again at 0.
        var all = client.Ask<SP_ENCHANT_FIVE_ELEMENT>(Enchant(All, element: 2));
        Assert.Equal(
            (0, 50, 1, 0),
            (all.i32Result, all.i32ElementForce, all.stFiveElementInfo.i32Level, all.stFiveElementInfo.i32UsingForce)
        );
        // Two portions at 500 coins each explain the 1,000 spent, whether asked for singly or by
        // reinforcing all.
        Assert.Equal((1, 4_000L), Hero(hero => (hero.FiveElements[2].Level, hero.Money)));
    }

    [Fact]
    public void A_level_of_wood_adds_its_health()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.WithElementForce(100).Money = 5_000);
        var before = Hero(hero => hero.Balance().ihp);

        Assert.Equal(0, client.Ask<SP_ENCHANT_FIVE_ELEMENT>(Enchant(All, element: 0)).i32Result);

        // Compared with the value read beforehand, since the hero's balance has health from other
        // sources as well.
        Assert.Equal(before + 30, Hero(hero => hero.Balance().ihp));
    }

    /// <summary>
    /// The numbers sit right at the limits: 49 force is one short of the 50 that a level takes, and
    /// 499 coins one short of a portion's 500. The last column is the result code expected for that
    /// reason.
    /// </summary>
    [Theory]
    [InlineData("an element that is not one", Once, 5, 100, 5_000, 0, 1)]
    [InlineData("the highest level", Once, 0, 100, 5_000, 5, 2)]
    [InlineData("too little force", All, 0, 49, 5_000, 0, 3)]
    [InlineData("too few coins", Once, 0, 100, 499, 0, 4)]
    public void A_refused_reinforce_changes_nothing(
        string refusal,
        int type,
        int element,
        int force,
        long coins,
        int level,
        int code
    )
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                hero.WithElementForce(force).Money = coins;
                // Element 0 is prepared and later read back even in the case that asks for element
                // 5, which has no entry to look at.
                hero.FiveElements[0].Level = level;
            }
        );
        Assert.False(string.IsNullOrEmpty(refusal));

        Assert.Equal(code, client.Ask<SP_ENCHANT_FIVE_ELEMENT>(Enchant(type, element)).i32Result);
        Assert.Equal(
            (force, coins, level, 0),
            Hero(hero => (hero.ElementForce, hero.Money, hero.FiveElements[0].Level, hero.FiveElements[0].UsingForce))
        );
    }

    private CP_Item_Decomp Decompose(int item, int count, int cost)
    {
        // The server knows a stack by its unique number, so it is looked up in the bag first;
        // First throws if the hero holds no such item.
        var unique = Hero(hero => hero.Bag.First(held => held.Index == item).Unique);
        // The request carries eleven entries; only the first is filled, and the others stay as
        // blank objects of their own.
        var infos = Enumerable.Range(0, 11).Select(_ => new ItemInfo()).ToArray();
        infos[0] = new ItemInfo
        {
            u64ItemUnique = unique,
            index = item,
            qtx = count,
        };
        return new()
        {
            _i32DecomposeType = IntoElementForce,
            _iDecompCost = cost,
            _ItemInfos = infos,
        };
    }

    private static CP_ENCHANT_FIVE_ELEMENT Enchant(int type, int element) =>
        new() { i32Type = type, i32FiveElementType = element };

    /// <summary>
    /// Adds up separate stacks of the same item and gives 0 when none is held.
    /// </summary>
    private static int Count(Hero hero, int item) => hero.Bag.Where(held => held.Index == item).Sum(held => held.Count);

    /// <summary>
    /// The read runs within the sandbox's Run, and Single throws unless exactly one player is in
    /// play.
    /// </summary>
    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
