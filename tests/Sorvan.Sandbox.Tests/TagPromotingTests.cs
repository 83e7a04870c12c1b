/*
 * Checks the promotion of tags: one main tag and its materials, with optional blessings, become a
 * tag of the next index or are spent for nothing. Promoter puts a hero in play with a fixed bag,
 * UniquesOf turns item indexes into the unique numbers that a request needs, and the Hero helper
 * reads what is left afterwards. Results are made certain by queuing values in the world's
 * TagPromotionFates before the request. The last test queues none and measures the success rate
 * over many tries instead.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class TagPromotingTests : IDisposable
{
    private const int Horn = 3602;
    private const int Ivory = 3603;
    private const int Golden = 3605;
    private const int Blessing = 14018;
    private const int Cost = 10_000;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Each row pairs a refusal with its own result code, and three different faults in the
    /// materials share code 9. The text is more than a label: the body compares it to decide which
    /// part of a good request to spoil.
    /// </summary>
    [Theory]
    [InlineData("one material short", 4)]
    [InlineData("a material of another grade", 9)]
    [InlineData("the main tag as its own material", 9)]
    [InlineData("a locked material", 9)]
    [InlineData("a blessing not held", 10)]
    [InlineData("too few coins", 12)]
    [InlineData("a tag of the last grade", 7)]
    public void A_refused_promotion_spends_nothing(string refusal, int code)
    {
        // One coin below the cost tests the exact limit; the other rows have plenty, so coins
        // cannot be what refuses them.
        using var client = Promoter(refusal == "too few coins" ? Cost - 1 : 100_000);
        var horns = UniquesOf(Horn);
        // Locks the third horn tag, which the default arm of the switch below then offers as a
        // material.
        if (refusal == "a locked material")
            Hero(hero => hero.Bag.Single(item => item.Unique == horns[2]).IsLocked = true);
        ulong[] materials = refusal switch
        {
            "one material short" => [horns[1], 0, 0, 0],
            "a material of another grade" => [horns[1], UniquesOf(Ivory)[0], 0, 0],
            "the main tag as its own material" => [horns[0], horns[1], 0, 0],
            _ => [horns[1], horns[2], 0, 0],
        };
        var request = new CP_Hopae_Promotion
        {
            _i32RateIncreaseItemFlag = refusal == "a blessing not held" ? 0b10 : 0b1,
            _i64TargetHopaeUnique = refusal == "a tag of the last grade" ? UniquesOf(Golden)[0] : horns[0],
            _i64MaterialHopaeUnique = materials,
        };

        var replies = client.Ask(request);

        Assert.Equal(code, replies.OfType<SP_Hopae_Promotion>().Single()._i32Result);
        Assert.Empty(replies.OfType<SP_Item_Del>());
        // All three horn tags, the blessing and the coins must still be there.
        Assert.Equal(
            (3, 1, refusal == "too few coins" ? Cost - 1 : 100_000L),
            Hero(hero => (hero.CountOf(Horn), hero.CountOf(Blessing), hero.Money))
        );
    }

    [Fact]
    public void Both_results_spend_the_materials_and_a_success_keeps_the_unique_with_the_next_index()
    {
        using var client = Promoter(100_000);
        _sandbox.Run(world =>
        {
            // Fates are taken in the order queued: 1 makes the first promotion fail and 0 makes
            // the second succeed. Two more horn tags bring the total to five, one main tag and two
            // materials for each try.
            world.TagPromotionFates.Enqueue(1);
            world.TagPromotionFates.Enqueue(0);
            world.Playing.Single().Hero.Holding(Horn).Holding(Horn);
        });
        var horns = UniquesOf(Horn);

        var failed = client.Ask(Promote(horns[0], 0b1, horns[1], horns[2]));
        Assert.Equal(1, failed.OfType<SP_Hopae_Promotion>().Single()._i32Result);
        // The promotion reply has to come last, after the news of what was spent.
        Assert.IsType<SP_Hopae_Promotion>(failed[^1]);
        // Two materials and one blessing are deleted. The main tag survives the failure, so three
        // of five horn tags remain, and the cost is taken all the same.
        Assert.Equal(3, failed.OfType<SP_Item_Del>().Count());
        Assert.Equal((3, 0, 100_000L - Cost), Hero(hero => (hero.CountOf(Horn), hero.CountOf(Blessing), hero.Money)));

        // The uniques were read before the first try and still hold, since only horns[1] and
        // horns[2] were spent.
        var took = client.Ask(Promote(horns[0], 0, horns[3], horns[4]));
        var reply = took.OfType<SP_Hopae_Promotion>().Single();
        Assert.Equal((0, Ivory), (reply._i32Result, reply._i32ResultHopaeItemIndex));
        Assert.IsType<SP_Hopae_Promotion>(took[^1]);
        // The promoted tag keeps its unique number and changes only its index, so the client is
        // told of a changed item and not a new one.
        Assert.Contains(
            took.OfType<SP_Item>(),
            news => news.item.u64ItemUnique == horns[0] && news.item.index == Ivory
        );
        Assert.Equal(100_000 - 2 * Cost, took.OfType<SP_Money>().Single().iMoney);
        // The second ivory tag is the one that Promoter put in the bag.
        Assert.Equal((0, 2), Hero(hero => (hero.CountOf(Horn), hero.CountOf(Ivory))));
    }

    [Fact]
    public void The_chance_is_read_in_millionths()
    {
        // Two horn tags promote at 400,000 in a million without blessings.
        using var client = Promoter(100_000_000);
        var successes = 0;
        // At 0.4 the 200 tries should give about 80 successes, with a standard deviation near 7,
        // so 50 to 110 leaves over four deviations on either side. A chance read against a scale
        // of 400,000 or less would succeed on all 200 and fail the test.
        for (var i = 0; i < 200; i++)
        {
            _sandbox.Run(world =>
            {
                var hero = world.Playing.Single().Hero;
                // A success leaves an ivory tag and a failure leaves the main horn tag, so both
                // kinds are cleared to start every round with exactly three horn tags and fresh
                // uniques.
                hero.Bag.RemoveAll(item => item.Index is Horn or Ivory);
                hero.Holding(Horn).Holding(Horn).Holding(Horn);
            });
            var horns = UniquesOf(Horn);
            var reply = client.Ask<SP_Hopae_Promotion>(Promote(horns[0], 0, horns[1], horns[2]));
            successes += reply._i32Result == 0 ? 1 : 0;
        }
        Assert.InRange(successes, 50, 110);
    }

    private static CP_Hopae_Promotion Promote(ulong main, int blessings, params ulong[] materials) =>
        new()
        {
            _i32RateIncreaseItemFlag = blessings,
            _i64TargetHopaeUnique = main,
            _i64MaterialHopaeUnique = [.. materials, .. new ulong[4 - materials.Length]],
        };

    /// <summary>
    /// The bag has one main tag with two materials, one tag of the next grade, two of the last
    /// grade and a single blessing. The tests count on these amounts.
    /// </summary>
    private BareClient Promoter(long money) =>
        BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
                hero.Holding(Horn)
                    .Holding(Horn)
                    .Holding(Horn)
                    .Holding(Ivory)
                    .Holding(Golden)
                    .Holding(Golden)
                    .Holding(Blessing)
                    .Money = money
        );

    /// <summary>
    /// Lists uniques in bag order, and gives an empty array when no such item is held.
    /// </summary>
    private ulong[] UniquesOf(int index) =>
        Hero(hero => hero.Bag.Where(item => item.Index == index).Select(item => item.Unique).ToArray());

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
