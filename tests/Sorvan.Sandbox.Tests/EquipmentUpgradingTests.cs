/*
 * Checks upgrading a piece of equipment by a recipe that takes a main piece, a second piece,
 * materials and coins. Smith seats a hero who can afford the recipe, Upgrade builds a well-formed
 * request, and each test spoils one input, scripts the outcome, or lets the server roll by itself.
 * Replies are compared with the bag and money read back from the server. Scripted outcomes go into
 * world.EquipmentUpgradeFates and are used one per upgrade, in order.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class EquipmentUpgradingTests : IDisposable
{
    private const int Recipe = 106;
    private const int Blade = 104;
    private const int Bow = 204;
    private const int Ore = 7005;
    private const int Ingot = 7008;
    private const int Pelt = 7007;
    /// <summary>
    /// The price of one attempt, charged on failure as well as success.
    /// </summary>
    private const int Cost = 20_000;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// The refusal text is not only a label: the body compares against it to decide which single
    /// input to spoil. A text that matches no comparison would leave the request valid, so a new
    /// case needs its own branch below.
    /// </summary>
    [Theory]
    [InlineData("a second piece of another grade", 1)]
    [InlineData("the main piece as its own second piece", 1)]
    [InlineData("a material outside the group", 6)]
    [InlineData("too few of the material", 6)]
    [InlineData("too few coins", 2)]
    public void A_refused_upgrade_spends_nothing(string refusal, int code)
    {
        using var client = Smith(
            money: refusal == "too few coins" ? Cost - 1 : 100_000,
            ore: refusal == "too few of the material" ? 9 : 10
        );
        var (blade, bow) = (UniqueOf(Blade), UniqueOf(Bow));
        // Pieces are named by unique id but materials by item index. In the case of a material
        // outside the group the first place holds the pelt, which is accepted only in the second
        // place.
        var request = new CP_EQUIPMENT_UPGRADE
        {
            i32UpgradeItemIndex = Recipe,
            i64MainEquip_Unipue = blade,
            i64EquipMaterial_Unipue = refusal switch
            {
                "a second piece of another grade" => UniqueOf(102),
                "the main piece as its own second piece" => blade,
                _ => bow,
            },
            i32MaterialIndex = [refusal == "a material outside the group" ? Pelt : Ore, Pelt],
        };

        var replies = client.Ask(request);

        Assert.Equal(code, replies.OfType<SP_EQUIPMENT_UPGRADE>().Single().i32Result);
        Assert.Empty(replies.OfType<SP_Item_Del>());
        // The expected ore and money repeat the starting amounts of the case, 9 ore or 19,999
        // coins where those were the shortage, so any spending shows.
        Assert.Equal(
            (1, 1, refusal == "too few of the material" ? 9 : 10, refusal == "too few coins" ? Cost - 1 : 100_000L),
            Hero(hero => (hero.CountOf(Blade), hero.CountOf(Bow), hero.CountOf(Ore), hero.Money))
        );
    }

    [Fact]
    public void A_failure_keeps_the_main_piece_and_a_success_makes_the_next_tier_with_fewer_levels()
    {
        using var client = Smith(money: 100_000, ore: 20);
        _sandbox.Run(world =>
        {
            // The first upgrade takes 27 and fails, the second takes 0 and succeeds. The extra 404
            // serves as the second piece for the second try, because the failure uses up the bow.
            world.EquipmentUpgradeFates.Enqueue(27);
            world.EquipmentUpgradeFates.Enqueue(0);
            world.Playing.Single().Hero.Holding(404);
        });

        var failed = client.Ask(Upgrade(UniqueOf(Bow), Ore));
        Assert.Equal(27, failed.OfType<SP_EQUIPMENT_UPGRADE>().Single().i32Result);
        // The outcome must be the last record, after the records that tell of changed items and
        // money.
        Assert.IsType<SP_EQUIPMENT_UPGRADE>(failed[^1]);
        Assert.Equal(
            (1, 0, 10, 1),
            Hero(hero => (hero.CountOf(Blade), hero.CountOf(Bow), hero.CountOf(Ore), hero.CountOf(Pelt)))
        );

        var took = client.Ask(Upgrade(UniqueOf(404), Ore));
        Assert.Equal(0, took.OfType<SP_EQUIPMENT_UPGRADE>().Single().i32Result);
        Assert.IsType<SP_EQUIPMENT_UPGRADE>(took[^1]);
        // The level 5 blade comes back as item 106 at level 2, so success costs three levels.
        Assert.Contains(took.OfType<SP_Item>(), news => news.item.index == 106 && news.item.reinforcement == 2);
        Assert.Equal(100_000 - 2 * Cost, took.OfType<SP_Money>().Single().iMoney);
        Assert.Equal(
            (0, 2, 0),
            Hero(hero => (hero.CountOf(Blade), hero.Bag.Single(item => item.Index == 106).Enchant, hero.CountOf(Ore)))
        );
    }

    [Fact]
    public void The_chance_is_read_in_hundred_thousandths()
    {
        // Enough for 200 attempts at 10 ore and 20,000 coins each: 2,000 ore and 4,000,000 coins.
        using var client = Smith(money: 10_000_000, ore: 3000);
        var successes = 0;
        for (var i = 0; i < 200; i++)
        {
            _sandbox.Run(world =>
            {
                var hero = world.Playing.Single().Hero;
                // Restores the same starting point each round: a success leaves a 106 and a
                // failure leaves the blade, while the bow and one pelt are spent and must be
                // handed out again.
                hero.Bag.RemoveAll(item => item.Index is Blade or 106);
                hero.Holding(Blade).Holding(Bow).Holding(Pelt);
            });
            var reply = client.Ask<SP_EQUIPMENT_UPGRADE>(Upgrade(UniqueOf(Bow), Ore, main: UniqueOf(Blade)));
            successes += reply.i32Result == 0 ? 1 : 0;
        }
        // No fate is queued, so these are real rolls. The band is centred on 100 of 200; at even
        // odds the standard deviation is about 7, so chance alone hardly ever leaves it, while
        // odds ten times smaller would give about 10 successes.
        Assert.InRange(successes, 60, 140);
    }

    /// <summary>
    /// A main of 0 stands for the first blade in the bag, looked up at the time of the call.
    /// </summary>
    private CP_EQUIPMENT_UPGRADE Upgrade(ulong sub, int firstMaterial, ulong main = 0) =>
        new()
        {
            i32UpgradeItemIndex = Recipe,
            i64MainEquip_Unipue = main == 0 ? UniqueOf(Blade) : main,
            i64EquipMaterial_Unipue = sub,
            i32MaterialIndex = [firstMaterial, Pelt],
        };

    private BareClient Smith(long money, int ore) =>
        BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
                hero.Holding(Blade, enchant: 5)
                    .Holding(Bow)
                    .Holding(102)
                    .Holding(Ore, ore)
                    .Holding(Ingot)
                    .Holding(Pelt, 2)
                    .Money = money
        );

    /// <summary>
    /// Takes the first match, since the bag may hold several entries of one index; it throws if
    /// there is none.
    /// </summary>
    private ulong UniqueOf(int index) => Hero(hero => hero.Bag.First(item => item.Index == index).Unique);

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
