/*
 * Checks crafting through one recipe, and the list of favourite recipes, against a sandbox server.
 * Crafter logs in a hero with materials for exactly three makes, Make builds the request, and Hero
 * reads the hero's state afterwards. The craft's outcome is fixed by queueing fates in the world
 * before the request, so no test depends on chance.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class CraftingTests : IDisposable
{
    /// <summary>A horn bow from a hunter's bow and ten wolf fangs or fifteen bat wings, for 1,000 coins at 80%.</summary>
    private const int Recipe = 3;
    private const int HuntersBow = 202;
    private const int HornBow = 203;
    private const int WolfFang = 7002;
    private const int BatWing = 7004;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData("a material that is not one of the slot's", 8)]
    [InlineData("too few of the chosen material", 8)]
    [InlineData("too few coins", 9)]
    [InlineData("no count", 1)]
    public void A_refused_craft_spends_nothing(string refusal, int code)
    {
        // Two makes cost 2,000 coins, so 1,999 is one short. The other cases keep plenty, so that
        // only their own fault can refuse them.
        var money = refusal == "too few coins" ? 1_999 : 50_000L;
        using var client = Crafter(money);
        // Each case spoils one thing. The horn bow is not a material of the slot, and the 5 fangs
        // held fall short of the 20 that two makes need. The coin and count cases choose bat
        // wings, of which there are enough.
        var request = Make(
            count: refusal == "no count" ? 0 : 2,
            second: refusal switch
            {
                "a material that is not one of the slot's" => HornBow,
                "too few of the chosen material" => WolfFang,
                _ => BatWing,
            }
        );

        var replies = client.Ask(request);

        Assert.Equal(code, replies.OfType<SP_Make_Item>().Single().iResult);
        Assert.Empty(replies.OfType<SP_Item_Del>());
        // The hero holds just what Crafter gave: a refusal comes before anything is taken, not
        // after part of it.
        Assert.Equal(
            (3, 45, 5, money),
            Hero(hero => (hero.CountOf(HuntersBow), hero.CountOf(BatWing), hero.CountOf(WolfFang), hero.Money))
        );
    }

    [Fact]
    public void Every_make_spends_its_materials_and_coins_and_only_the_successes_are_given()
    {
        using var client = Crafter(50_000);
        _sandbox.Run(world =>
        {
            // One fate is used for each make, in order, in place of the recipe's 80% chance. They
            // must be queued before the request is sent.
            foreach (var fate in new[] { true, false, true })
                world.CraftingFates.Enqueue(fate);
        });

        var replies = client.Ask(Make(count: 3, second: BatWing));

        var reply = replies.OfType<SP_Make_Item>().Single();
        Assert.Equal((0, Recipe, 3, 2), (reply.iResult, reply.iIndex, reply.iCount, reply.iSucCnt));
        // The craft's own reply comes last, after the packets that tell of the items.
        Assert.IsType<SP_Make_Item>(replies[^1]);
        // The failed make costs as much as the others: 3 bows, 3 x 15 = 45 wings and 3 x 1,000
        // coins are gone, for 2 horn bows. The fangs are untouched because the wings were chosen.
        Assert.Equal(
            (0, 2, 0, 5, 47_000L),
            Hero(hero =>
                (
                    hero.CountOf(HuntersBow),
                    hero.CountOf(HornBow),
                    hero.CountOf(BatWing),
                    hero.CountOf(WolfFang),
                    hero.Money
                )
            )
        );
    }

    [Fact]
    public void Favourites_are_kept_in_order_and_sent_whole_and_crafting_opens_with_them()
    {
        using var client = Crafter(50_000);

        // Type 0 adds a recipe and type 1 removes it.
        client.Ask(new CP_FAVORITES_MAKE_ITEM { iType = 0, i32Index = 3 });
        client.Ask(new CP_FAVORITES_MAKE_ITEM { iType = 0, i32Index = 2 });
        var twice = client.Ask<SP_FAVORITES_MAKE_ITEM>(new CP_FAVORITES_MAKE_ITEM { iType = 0, i32Index = 3 });
        var unknown = client.Ask<SP_FAVORITES_MAKE_ITEM>(new CP_FAVORITES_MAKE_ITEM { iType = 0, i32Index = 999 });
        var removed = client.Ask<SP_FAVORITES_MAKE_ITEM>(new CP_FAVORITES_MAKE_ITEM { iType = 1, i32Index = 3 });
        var opened = client.Ask(new CP_MAKE_ITEM_DATA());

        Assert.Equal((1, 1, 0), (twice.i32Result, unknown.i32Result, removed.i32Result));
        // The list has empty places filled with 0, which are left out before comparing. The
        // refused repeat still carries the list, with 3 in its first place.
        Assert.Equal([3, 2], twice.i32List.Where(index => index != 0));
        Assert.Equal([2], removed.i32List.Where(index => index != 0));
        Assert.Equal([2], opened.OfType<SP_FAVORITES_MAKE_ITEM>().Single().i32List.Where(index => index != 0));
        Assert.IsType<SP_MAKE_ITEM_DATA>(opened[^1]);
    }

    /// <summary>
    /// The request has ten material places: the bow in the first, the chosen alternative in the
    /// second, and 0 in those the recipe does not use.
    /// </summary>
    private static CP_Make_Item Make(int count, int second) =>
        new()
        {
            iIndex = Recipe,
            iCount = count,
            iItemReplaceIndex = [HuntersBow, second, 0, 0, 0, 0, 0, 0, 0, 0],
            i32ItemReplaceReinforcement = new int[10],
        };

    /// <summary>
    /// The 45 wings are exactly three makes' worth, and the 5 fangs are too few even for one.
    /// </summary>
    private BareClient Crafter(long money) =>
        BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
                hero.Holding(HuntersBow)
                    .Holding(HuntersBow)
                    .Holding(HuntersBow)
                    .Holding(BatWing, 45)
                    .Holding(WolfFang, 5)
                    .Money = money
        );

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
