/*
 * Checks what a client is told, and what its hero gains or loses, when boxes are opened, tokens
 * are broken down and failed combines are traded for a stone. Each test brings one hero into play
 * with chosen goods, sends the packets, and compares the replies with the bag, money and counters
 * read on the server through Hero. Item rows and draw groups come from the built content, so the
 * expected indexes and amounts depend on its tables.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class BoxRevealTests : IDisposable
{
    private const int Pouch = 6409;
    private const int Brass = 3501;
    private const int Black = 3504;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_box_says_a_draw_is_ready_then_brings_each_result_to_the_bag_in_order_then_names_them()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Holding(Pouch, 5).Money = 1000);
        // Fixes the draws before the box is opened: they are used up in order, 52 giving the Black
        // token and 51 the Brass one. Without them the order of results could not be foretold.
        _sandbox.Run(world => world.DrawFates.AddRange([52, 51, 52]));
        var pouch = Hero(hero => hero.Bag.Single(item => item.Index == Pouch).Unique);

        var replies = client.Ask(
            new CP_ItemUse
            {
                ItemIndex = Pouch,
                u64ItemUnique = pouch,
                ItemCount = 3,
            }
        );

        var order = replies.Select(reply => reply.GetType().Name).ToList();
        Assert.Equal("SP_Gacha_Open_Ready", order[0]);
        // The first three item records must follow the order of the draws, not be grouped by item.
        Assert.Equal([Black, Brass, Black], replies.OfType<SP_Item>().Take(3).Select(reply => reply.item.index));
        var drawn = replies.OfType<SP_Random>().Single();
        // The names come after the very last item record, so the client has the goods in the bag
        // before it shows them.
        Assert.True(order.IndexOf("SP_Random") > order.LastIndexOf("SP_Item"));
        Assert.Equal((6, 0), (drawn.iGroup, drawn.iType));
        // Places with 0 in the record are unused.
        Assert.Equal([Black, Brass, Black], drawn.RandomIDX.Where(id => id != 0));
        // Three of five pouches are spent, leaving two, and the bag gains two Black tokens and one
        // Brass.
        Assert.Equal((2, 2, 1), Hero(hero => (hero.CountOf(Pouch), hero.CountOf(Black), hero.CountOf(Brass))));
    }

    [Fact]
    public void Tokens_break_down_for_their_fee_and_anything_else_in_the_list_refuses_the_whole()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero => hero.Holding(Brass).Holding(Black).Holding(Pouch).Money = 1000
        );
        var (brass, black, pouch) = Hero(hero =>
            (
                hero.Bag.Single(item => item.Index == Brass).Unique,
                hero.Bag.Single(item => item.Index == Black).Unique,
                hero.Bag.Single(item => item.Index == Pouch).Unique
            )
        );
        // Fills the list up to 11 entries with empty ones, as the packet has a fixed number of
        // places; more than 11 uniques would make the count negative and throw.
        ItemInfo[] List(params ulong[] uniques) =>
            [
                .. uniques.Select(unique => new ItemInfo { u64ItemUnique = unique, qtx = 1 }),
                .. Enumerable.Range(0, 11 - uniques.Length).Select(_ => new ItemInfo()),
            ];

        // Brass could be broken down but the pouch could not, so the whole list is refused. Brass
        // must survive this, because the accepted request below uses the same piece.
        var refused = client.Ask<SP_Horse_Decomp>(
            new CP_Horse_Decomp
            {
                i32RequestType = 1,
                i32DecompCost = 100,
                ItemInfos = List(brass, pouch),
            }
        );
        var soulRefused = client.Ask<SP_Item_Decomp>(
            new CP_Item_Decomp { _iRequestType = 1, _ItemInfos = List(pouch) }
        );
        var done = client.Ask<SP_Horse_Decomp>(
            new CP_Horse_Decomp
            {
                i32RequestType = 2,
                i32DecompCost = 200,
                ItemInfos = List(brass, black),
            }
        );

        Assert.Equal((1, 1), (refused.i32Result, soulRefused._i32Result));
        // Two tokens broken down together give an amount of 10.
        Assert.Equal((0, 10), (done.i32Result, done.i32Amount));
        // The fee of 200 is taken once from 1,000, which leaves 800: neither refusal cost money,
        // and the pouch named in both is still there.
        Assert.Equal(
            (0, 0, 1, 800L),
            Hero(hero => (hero.CountOf(Brass), hero.CountOf(Black), hero.CountOf(Pouch), hero.Money))
        );
    }

    [Fact]
    public void Enough_failed_combines_give_a_stone_of_the_next_grade_and_count_down_by_what_they_needed()
    {
        // Twelve failures stand in the first of the four counters of combine type 0, the one the
        // reply calls i32FailSuperior.
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.CombineFails[0] = [12, 0, 0, 0]);

        var claimed = client.Ask(new CP_COMBINE_FAIL_REWARD { i32RequestType = 0, i32RequestGrade = 2 });
        // The first claim used 10 of the 12 failures. The 2 that remain do not suffice for the
        // same claim again, and the refusal leaves them standing.
        var refused = client.Ask<SP_COMBINE_FAIL_COUNT>(
            new CP_COMBINE_FAIL_REWARD { i32RequestType = 0, i32RequestGrade = 2 }
        );

        var drawn = claimed.OfType<SP_Random>().Single();
        Assert.Equal(100, drawn.iType);
        // Looks at every possible result of the group drawn from, so the test does not pass by the
        // luck of one draw: a claim for grade 2 can bring nothing but grade 3.
        Assert.All(
            _sandbox.Run(world => world.Tables.Get<TextData_GachaRateInfo>().m_dicMapping[drawn.iGroup].ToList()),
            result => Assert.Equal(3, Stone(result.iGacha_RandomIDX).iES_Grade)
        );
        Assert.Equal(3, Stone(drawn.RandomIDX[0]).iES_Grade);
        Assert.Equal(
            (0, 2),
            (
                claimed.OfType<SP_COMBINE_FAIL_COUNT>().Single().i32Result,
                claimed.OfType<SP_COMBINE_FAIL_COUNT>().Single().stFailCount.i32FailSuperior
            )
        );
        Assert.Equal((1, 2), (refused.i32Result, refused.stFailCount.i32FailSuperior));
        Assert.Equal(2, Hero(hero => hero.CombineFails[0][0]));
    }

    private _TextData_EightStoneInfo Stone(int id) =>
        _sandbox.Run(world => world.Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo[id]);

    /// <summary>
    /// Reads from the one hero in play; Single throws if a test brings in a second.
    /// </summary>
    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
