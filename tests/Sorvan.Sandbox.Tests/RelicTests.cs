/*
 * Follows relics from the tributes that earn points to the parts those points restore. Offerer
 * sets up a hero with known tributes, coins and materials, Tribute and Work build the requests,
 * and Hero reads back what was spent. Restoring draws its outcome from RelicFates, so tests queue
 * the outcomes in the order the attempts will use them. Each refusal has a code of its own, and
 * the tests pair it with proof that nothing was taken.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class RelicTests : IDisposable
{
    private const int Bell = 1;
    /// <summary>
    /// Relics and parts are numbered separately, so Bell and BellBody are both 1; the request type
    /// decides which of them an index means.
    /// </summary>
    private const int BellBody = 1;
    private const int BellClapper = 2;
    private const int Water = 7008;
    private const int Crown = 2;
    private const int BellShard = 20700;
    private const int WingTribute = 1;
    private const int OreTribute = 2;
    private const int PeltTribute = 4;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_tribute_pays_its_coins_and_tells_the_points_before_the_reply_but_not_the_counts()
    {
        using var client = Offerer(money: 1_000);

        var replies = client.Ask(Tribute((WingTribute, 3), (OreTribute, 3)));

        // The order matters here: coins and points are told before the reply. No record of the
        // remaining tribute counts is among them.
        Assert.Equal(
            [typeof(SP_Money), typeof(SP_RELIC_HUNNAP_POINT), typeof(SP_RELIC_HUNNAP)],
            replies.Select(reply => reply.GetType())
        );
        // Three at 10 coins and three at 20 cost 90, leaving 910; they earn 3 + 6 = 9 points.
        Assert.Equal(1_000 - 3 * 10 - 3 * 20, replies.OfType<SP_Money>().Single().iMoney);
        Assert.Equal(3 * 1 + 3 * 2, replies.OfType<SP_RELIC_HUNNAP_POINT>().Single().iHunnapPoint);
        Assert.Equal(0, replies.OfType<SP_RELIC_HUNNAP>().Single().iResult);
        // Wing tributes go from 5 to 2. Ore tributes are used up, and their entry is removed
        // rather than kept at 0. The pelt was not offered and stays at 1.
        Assert.Equal(
            (2, false, 1),
            Hero(hero =>
                (hero.Tributes[WingTribute], hero.Tributes.ContainsKey(OreTribute), hero.Tributes[PeltTribute])
            )
        );
    }

    [Theory]
    [InlineData("a tribute not held", 1)]
    [InlineData("more than held", 2)]
    [InlineData("the same tribute twice", 3)]
    [InlineData("an empty offering", 3)]
    [InlineData("too few coins", 4)]
    [InlineData("points past two billion", 17)]
    public void A_refused_tribute_takes_nothing(string refusal, int code)
    {
        // Three wing tributes cost 30 coins, so 29 is one short.
        using var client = Offerer(money: refusal == "too few coins" ? 29 : 1_000);
        // The three points of the offering would bring the total to 2,000,000,002.
        if (refusal == "points past two billion")
            _sandbox.Run(world => world.Playing.Single().Hero.RelicPoints = 1_999_999_999);
        // The last arm is an offering that would go through by itself, so only the coins or points
        // set above can refuse it.
        var request = refusal switch
        {
            "a tribute not held" => Tribute((3, 1)),
            "more than held" => Tribute((WingTribute, 6)),
            "the same tribute twice" => Tribute((WingTribute, 1), (WingTribute, 1)),
            "an empty offering" => Tribute(),
            _ => Tribute((WingTribute, 3)),
        };

        var replies = client.Ask(request);

        Assert.Equal(code, Assert.Single(replies.OfType<SP_RELIC_HUNNAP>()).iResult);
        Assert.Empty(replies.OfType<SP_Money>());
        Assert.Equal(5, Hero(hero => hero.Tributes[WingTribute]));
    }

    [Fact]
    public void A_relic_is_opened_and_restored_in_order_with_points_and_material_and_completes_with_its_last_part()
    {
        using var client = Offerer(money: 1_000, points: 30, water: 8, shard: true);
        // One outcome for each restore that gets as far as the draw: a failure, then options 2 and
        // 3. The refused requests below must not use any up, or the later results would shift.
        _sandbox.Run(world =>
        {
            world.RelicFates.Enqueue(0);
            world.RelicFates.Enqueue(2);
            world.RelicFates.Enqueue(3);
        });

        // No part can be restored while its relic is unopened.
        Assert.Equal(7, client.Ask<SP_RELIC>(Work(RelicRequest.RestorePart, BellBody)).iResult);
        Assert.Equal(6, client.Ask<SP_RELIC>(Work(RelicRequest.Open, Crown)).iResult);
        Assert.Equal(0, client.Ask<SP_RELIC>(Work(RelicRequest.Open, Bell)).iResult);
        // Opening the relic consumed the shard.
        Assert.Equal(0, Hero(hero => hero.CountOf(BellShard)));
        Assert.Equal(5, client.Ask<SP_RELIC>(Work(RelicRequest.Open, Bell)).iResult);
        // The clapper must wait until the body is restored.
        Assert.Equal(9, client.Ask<SP_RELIC>(Work(RelicRequest.RestorePart, BellClapper)).iResult);

        // The queued 0 makes this attempt fail, yet it still costs 10 points, from 30 to 20.
        var failed = client.Ask(Work(RelicRequest.RestorePart, BellBody));
        Assert.Equal(13, failed.OfType<SP_RELIC>().Single().iResult);
        Assert.Equal(20, failed.OfType<SP_RELIC_HUNNAP_POINT>().Single().iHunnapPoint);
        Assert.True(
            failed.FindIndex(reply => reply is SP_Item or SP_Item_Del) < failed.FindIndex(reply => reply is SP_RELIC)
        );

        var restored = client.Ask<SP_RELIC>(Work(RelicRequest.RestorePart, BellBody));
        Assert.Equal((0, 2), (restored.iResult, restored.iOption));
        // A part already restored is refused, before any points are taken.
        Assert.Equal(8, client.Ask<SP_RELIC>(Work(RelicRequest.RestorePart, BellBody)).iResult);

        var last = client.Ask(Work(RelicRequest.RestorePart, BellClapper));
        Assert.Equal((0, 3), (last.OfType<SP_RELIC>().Single().iResult, last.OfType<SP_RELIC>().Single().iOption));
        // Restoring the last part completes the relic, which also sends a change of appearance.
        var look = Assert.Single(last.OfType<SP_UPDATE_APPEAR>());
        Assert.Equal((0, 1u), (look.iType, look._dwDetail[0]));

        // Three attempts at 10 points each, the failed one included, use up the 30.
        Assert.Equal((0, 0), Hero(hero => (hero.RelicPoints, hero.CountOf(Water))));
        Assert.Equal(
            [(BellBody, 2), (BellClapper, 3)],
            Hero(hero => hero.RelicParts.Select(part => (part.Key, part.Value)).ToList())
        );
    }

    [Fact]
    public void A_restore_short_of_points_or_material_spends_nothing_and_a_restore_back_costs_rubies()
    {
        using var client = Offerer(money: 1_000, points: 9, water: 6);
        // The relic is marked open directly, so the hero needs no shard.
        _sandbox.Run(world => world.Playing.Single().Hero.OpenedRelics.Add(Bell));

        // A restore costs 10 points, so 9 is one short. With the points made up, the missing water
        // is what refuses the next try.
        Assert.Equal(10, client.Ask<SP_RELIC>(Work(RelicRequest.RestorePart, BellBody)).iResult);
        _sandbox.Run(world => world.Playing.Single().Hero.RelicPoints = 10);
        _sandbox.Run(world => world.Playing.Single().Hero.Bag.RemoveAll(item => item.Index == Water));
        Assert.Equal(11, client.Ask<SP_RELIC>(Work(RelicRequest.RestorePart, BellBody)).iResult);
        Assert.Equal(10, Hero(hero => hero.RelicPoints));

        // There is nothing to undo on a part that was never restored.
        Assert.Equal(15, client.Ask<SP_RELIC>(Work(RelicRequest.UndoPart, BellBody)).iResult);
        _sandbox.Run(world =>
        {
            var hero = world.Playing.Single().Hero;
            hero.RelicParts[BellBody] = 1;
            // Undoing costs 20 rubies, so 19 is one short.
            hero.Rubies = 19;
        });
        Assert.Equal(16, client.Ask<SP_RELIC>(Work(RelicRequest.UndoPart, BellBody)).iResult);
        _sandbox.Run(world =>
        {
            world.Playing.Single().Hero.Rubies = 20;
            world.RelicFates.Enqueue(3);
        });
        // Undoing does not empty the part: it draws again, and the queued 3 replaces option 1.
        var back = client.Ask(Work(RelicRequest.UndoPart, BellBody));
        Assert.Equal((0, 3), (back.OfType<SP_RELIC>().Single().iResult, back.OfType<SP_RELIC>().Single().iOption));
        Assert.Equal(0, back.OfType<SP_Ruby>().Single().iRuby);
    }

    [Fact]
    public void A_veteran_can_open_and_restore_each_relic_and_raise_a_blessing()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AsVeteran());
        // One outcome is enough, since only one restore is asked for below.
        _sandbox.Run(world => world.RelicFates.Enqueue(1));

        Assert.Equal(0, client.Ask<SP_RELIC_HUNNAP>(Tribute((PeltTribute, 2))).iResult);
        Assert.Equal(0, client.Ask<SP_RELIC>(Work(RelicRequest.Open, Bell)).iResult);
        Assert.Equal(0, client.Ask<SP_RELIC>(Work(RelicRequest.Open, Crown)).iResult);
        Assert.Equal(0, client.Ask<SP_RELIC>(Work(RelicRequest.RestorePart, BellBody)).iResult);
        var raise = new CP_Indomitable_Process { _i32Type = (int)BulgulRequest.Upgrade, _i32Index = 1 };
        Assert.Equal(0, client.Ask<SP_Indomitable_Process>(raise)._i32Result);
    }

    /// <summary>
    /// The request has four places for indexes and four for counts, and unused ones are filled with
    /// 0: offering (1, 3) and (2, 3) sends 1, 2, 0, 0 and 3, 3, 0, 0. More than four offers would
    /// make the padding length negative and throw.
    /// </summary>
    private static CP_RELIC_HUNNAP Tribute(params (int Index, int Count)[] offered) =>
        new()
        {
            iMaterialIndex = [.. offered.Select(pair => pair.Index), .. new int[4 - offered.Length]],
            iMaterialCount = [.. offered.Select(pair => pair.Count), .. new int[4 - offered.Length]],
        };

    private static CP_RELIC Work(RelicRequest type, int index) => new() { iType = (int)type, iRellicIndex = index };

    /// <summary>
    /// The tributes are fixed at 5 wing, 3 ore and 1 pelt, and the tests' sums rely on them. Water
    /// and the shard are added only on request.
    /// </summary>
    private BareClient Offerer(long money, int points = 0, int water = 0, bool shard = false) =>
        BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                hero.Offering(WingTribute, 5).Offering(OreTribute, 3).Offering(PeltTribute, 1);
                hero.Money = money;
                hero.RelicPoints = points;
                if (water > 0)
                    hero.Holding(Water, water);
                if (shard)
                    hero.Holding(BellShard);
            }
        );

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
