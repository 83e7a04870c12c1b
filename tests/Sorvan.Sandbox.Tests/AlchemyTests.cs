/*
 * Plays alchemy and the opening of acupuncture points through a client against a sandbox server. A
 * test logs in one hero with chosen goods, sends requests and compares both the reply and the
 * hero's state on the server. Hero and Uniques read that state through the sandbox's Run and need
 * exactly one hero in play, so the client has to be created first. Queued fates replace chance
 * where a test needs a known outcome.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class AlchemyTests : IDisposable
{
    private const int BronzeSword = 1;
    private const int IronSword = 102;
    private const int Sabre = 103;
    private const int Crucible = 8910;
    private const int YangEnergy = 80821;
    private const int HundredMeetings = 1;
    private const int MiddleCavity = 6;
    private const int Yintang = 4;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no hero or queued fate carries
    /// over from one test to another.
    /// </summary>
    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));

    /// <summary>
    /// Takes each item found out of the remaining list, so naming BronzeSword three times gives
    /// three different uniques. First throws if the bag holds too few that the hero may part with.
    /// ToArray finishes the search inside Run, not later on the test's side.
    /// </summary>
    private ulong[] Uniques(params int[] items) =>
        Hero(hero =>
        {
            var left = hero.Bag.Where(hero.MayPartWith).ToList();
            return items
                .Select(index =>
                {
                    var item = left.First(item => item.Index == index);
                    left.Remove(item);
                    return item.Unique;
                })
                .ToArray();
        });

    private static CP_ALCHEMY_ITEM Request(AlchemyRequest type, ulong crucible, ulong[] matter) =>
        new()
        {
            i32RequestType = (int)type,
            i64UseItemUnique = crucible,
            i64ItemUnique = matter,
        };

    [Fact]
    public void Sealing_takes_the_crucible_and_the_matter_and_answers_five_results_by_grade()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero => hero.Holding(BronzeSword, 3).Holding(IronSword).Holding(Sabre).Holding(Crucible).Money = 1_000
        );
        // The uniques are read before the request because sealing moves these items out of the
        // bag, where Uniques could no longer find them.
        var matter = Uniques(BronzeSword, BronzeSword, BronzeSword, IronSword, Sabre);
        var crucible = Uniques(Crucible)[0];

        var sealedUp = client.Ask<SP_ALCHEMY_ITEM_LIST>(Request(AlchemyRequest.FirstPick, crucible, matter));

        Assert.Equal((0, 1, 50), (sealedUp.i32Result, sealedUp.iAlchemyIndex, sealedUp.iAlchemyPoint));
        var grades = _sandbox.Run(world =>
            sealedUp
                .i32ItemList.Select(item => world.Tables.Get<TextData_ItemInfo>().Find(item)!.iItem_ItemRank)
                .ToArray()
        );
        Assert.Equal([1, 1, 1, 2, 3], grades);
        Assert.Equal((5, 0), Hero(hero => (hero.AlchemyMatter.Count, hero.CountOf(Crucible))));
        Assert.DoesNotContain(Hero(hero => hero.Bag.Select(item => item.Unique).ToList()), matter.Contains);

        // A reset names no crucible, since the first pick has already used it. It gives a new list
        // for the matter that is already sealed, and the hero's 1,000 money is down to 500
        // afterwards.
        var reloaded = client.Ask<SP_ALCHEMY_ITEM_LIST>(Request(AlchemyRequest.Reset, 0, matter));
        Assert.Equal(0, reloaded.i32Result);
        Assert.Equal(500, Hero(hero => hero.Money));

        // The fate has to be queued before Start asks for it. It is an index from zero, so 4
        // selects the fifth item, and that of the reloaded list, not of the first one.
        _sandbox.Run(world => world.AlchemyFates.Enqueue(4));
        var made = client.Ask<SP_ALCHEMY_ITEM>(Request(AlchemyRequest.Start, 0, matter));
        Assert.Equal((0, reloaded.i32ItemList[4], 4), (made.i32Result, made.i32ItemIndex, made.i32ResultIndex));
        Assert.Equal((0, 1), Hero(hero => (hero.AlchemyMatter.Count, hero.CountOf(made.i32ItemIndex))));
    }

    [Fact]
    public void Matter_without_its_essential_grades_is_refused_and_nothing_is_taken()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Holding(BronzeSword, 5).Holding(Crucible));
        // The swords are counted once the hero is in play rather than assumed to be five, so the
        // later comparison holds whatever else the hero carries.
        var swords = Hero(hero => hero.CountOf(BronzeSword));

        var refused = client.Ask<SP_ALCHEMY_ITEM_LIST>(
            Request(
                AlchemyRequest.FirstPick,
                Uniques(Crucible)[0],
                Uniques(BronzeSword, BronzeSword, BronzeSword, BronzeSword, BronzeSword)
            )
        );

        Assert.NotEqual(0, refused.i32Result);
        Assert.Equal(
            (0, swords, 1),
            Hero(hero => (hero.AlchemyMatter.Count, hero.CountOf(BronzeSword), hero.CountOf(Crucible)))
        );
        // The refused pick sealed nothing, so Start has nothing to work on and must be refused as
        // well.
        Assert.NotEqual(0, client.Ask<SP_ALCHEMY_ITEM>(Request(AlchemyRequest.Start, 0, [1, 2, 3, 4, 5])).i32Result);
    }

    [Fact]
    public void A_veteran_brings_a_matter_to_seal_and_yang_energy_for_the_meridians()
    {
        // The test gives no goods itself: if AsVeteran lacked a sword or the crucible, Uniques
        // would throw.
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsVeteran());
        var matter = Uniques(BronzeSword, BronzeSword, BronzeSword, IronSword, Sabre);
        var crucible = Uniques(Crucible)[0];

        Assert.Equal(
            0,
            client.Ask<SP_ALCHEMY_ITEM_LIST>(Request(AlchemyRequest.FirstPick, crucible, matter)).i32Result
        );
        // This point is refused without yang energy, as the theory below shows, so a result of 0
        // proves that the veteran carries some.
        Assert.Equal(
            0,
            client
                .Ask<SP_ACUPUNCTURE_POINT>(new CP_ACUPUNCTURE_POINT { i32AcupuncturePointIndex = MiddleCavity })
                .i32Result
        );
    }

    /// <summary>
    /// Each refused row lacks a different means of payment, and the result tells which: 2 for
    /// money, 3 for rubies, 6 for yang energy. The last row shows that a single yang energy opens
    /// MiddleCavity.
    /// </summary>
    [Theory]
    [InlineData(HundredMeetings, 999, 0, 0, 2)]
    [InlineData(Yintang, 0, 19, 0, 3)]
    [InlineData(MiddleCavity, 0, 0, 0, 6)]
    [InlineData(MiddleCavity, 0, 0, 1, 0)]
    public void A_point_opens_only_when_its_prices_can_be_paid(int point, long money, int rubies, int yang, int result)
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                (hero.Money, hero.Rubies) = (money, rubies);
                if (yang > 0)
                    hero.Holding(YangEnergy, yang);
            }
        );
        // The fate is queued for the refused rows too. Their reply must still show 0 instead of
        // 33, so a refusal does not give away a rolled value.
        _sandbox.Run(world => world.AcupointFates.Enqueue(33));

        var reply = client.Ask<SP_ACUPUNCTURE_POINT>(new CP_ACUPUNCTURE_POINT { i32AcupuncturePointIndex = point });

        Assert.Equal(result, reply.i32Result);
        Assert.Equal(result == 0 ? 33 : 0, reply.stAcupunturePoint.i32RandomStatValue);
        Assert.Equal(result == 0, Hero(hero => hero.Acupoints.ContainsKey(point)));
        // The successful row started with one yang energy, so a count of 0 shows that the price
        // was really taken.
        if (result == 0)
            Assert.Equal(0, Hero(hero => hero.CountOf(YangEnergy)));
    }
}
