/*
 * Covers combining jewels and powers by hand and by the automatic run: what is consumed, what it
 * costs, and the order in which the client is told. Rich stocks the hero, Jewels builds a manual
 * request, and the tests compare the stream of replies with the state read through Hero. Order
 * matters in these replies, because the new totals have to arrive before the record that closes
 * the combine. The sandbox belongs to one test instance and is disposed with it.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class JewelCombiningTests : IDisposable
{
    private const int RoughAmethyst = 1;
    private const int RoughJade = 3;
    private const int CutAmethyst = 2;
    private const int LegendaryAmethyst = 21115;
    private const int Stamina = 1;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// The tests count down from these stocks: 6 rough amethysts, 6 rough jades, 4 cut amethysts, 8
    /// powers and 1,000,000 coins. A change here shifts nearly every expected number below.
    /// </summary>
    private static void Rich(Hero hero)
    {
        hero.HoldingJewel(RoughAmethyst, 6).HoldingJewel(RoughJade, 6).HoldingJewel(CutAmethyst, 4);
        hero.HoldingPower(Stamina, 8).Money = 1_000_000;
    }

    /// <summary>
    /// The type is echoed in the reply's iRequestType. Ids and counts are narrowed to short, as the
    /// record's fields require, so larger values would not survive the cast.
    /// </summary>
    private static CP_COMBINE_JEWELY Jewels(int type, params (int Jewel, int Count)[] jewels) =>
        new()
        {
            iRequestType = type,
            stJewelList =
            [
                .. jewels.Select(jewel => new stUserJewelyList
                {
                    i16JewelryIndex = (short)jewel.Jewel,
                    i16Qtx = (short)jewel.Count,
                }),
            ],
        };

    [Fact]
    public void The_hold_comes_on_entry_and_a_combine_tells_every_new_total_before_its_reply()
    {
        // The hero is stocked before the token is issued and enters through CP_CharToken by hand,
        // because the replies to that entry are themselves under test.
        var token = _sandbox.Run(world =>
        {
            var account = world.AccountOf("Mira");
            var hero = world.CreateHero(account, "Mira");
            Rich(hero);
            return world.IssueToken(account, hero);
        });
        using var client = new BareClient(_sandbox);
        var entry = client.Ask(new CP_CharToken { token = token });
        // Entries with index 0 are empty places and are dropped. The rest must come in ascending
        // id, 1, 2, 3, although Rich adds the jade before the cut amethyst.
        Assert.Equal(
            [(RoughAmethyst, 6), (CutAmethyst, 4), (RoughJade, 6)],
            entry
                .OfType<SP_JEWELY_LIST>()
                .Single()
                .stJewelyList.Where(entry => entry.i16JewelryIndex != 0)
                .Select(entry => ((int)entry.i16JewelryIndex, (int)entry.i16Qtx))
        );
        Assert.Equal(
            [(Stamina, 8)],
            entry
                .OfType<SP_POWERHORSE_LIST>()
                .Single()
                .stPowerHorseInfo.Where(power => power.i16Index != 0)
                .Select(power => ((int)power.i16Index, (int)power.i16Count))
        );
        Assert.Single(entry.OfType<SP_AUTO_COMBINE_LOCK_LIST>());

        // 6 + 2 pieces make 8, which is two combines of four. Kinds may be mixed as long as the
        // grade is the same.
        var replies = client.Ask(Jewels(1, (RoughAmethyst, 6), (RoughJade, 2)));
        var reply = replies.OfType<SP_COMBINE_JEWELY>().Single();
        Assert.Equal((1, 0), (reply.iRequestType, reply.iResult));
        var results = reply.i32ResultJewelList.Where(result => result != 0).ToList();
        Assert.Equal(2, results.Count);

        // Taking records only up to the reply proves the order: a total sent after
        // SP_COMBINE_JEWELY would be missing here and fail the comparison.
        var told = replies.TakeWhile(record => record is not SP_COMBINE_JEWELY).OfType<SP_JEWELY_GACHA>().ToList();
        var expected = new Dictionary<int, int> { [RoughAmethyst] = 0, [RoughJade] = 4 };
        // The results are random, so the expected totals are built from the reply. A cut amethyst
        // starts from the 4 already held and any other new jewel from 0; if both results are cut
        // amethysts the total goes 4, 5, 6. The comparison also demands a single message per
        // jewel, carrying the final total and not the gain.
        foreach (var result in results)
            expected[result] = expected.GetValueOrDefault(result, result == CutAmethyst ? 4 : 0) + 1;
        Assert.Equal(
            expected.OrderBy(pair => pair.Key),
            told.Select(gain => KeyValuePair.Create(gain.i32JewelyIndex, gain.i32Count)).OrderBy(pair => pair.Key)
        );
        Assert.Equal(1_000_000 - 2 * 3_000, Hero(hero => hero.Money));
        // A jewel that is used up loses its key instead of staying in the hold with a count of 0.
        Assert.False(Hero(hero => hero.Jewels.ContainsKey(RoughAmethyst)));
    }

    /// <summary>
    /// Two grades fail although the pieces add up to four, and 3 pieces are not a multiple of four.
    /// 8 cut amethysts are two whole combines, but only 4 are held, hence code 6. The legendary row
    /// fails on price alone, since the hero is given the 4 pieces and 1,000,000 coins do not cover
    /// it.
    /// </summary>
    [Theory]
    [InlineData("two grades", RoughAmethyst, 2, CutAmethyst, 2, 1)]
    [InlineData("no whole combine", RoughAmethyst, 3, 0, 0, 1)]
    [InlineData("more than are held", CutAmethyst, 8, 0, 0, 6)]
    [InlineData("an unknown jewel", 999, 4, 0, 0, 1)]
    [InlineData("a grade too dear", LegendaryAmethyst, 4, 0, 0, 2)]
    public void A_refused_combine_changes_nothing(string refusal, int a, int countA, int b, int countB, int code)
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                Rich(hero);
                hero.HoldingJewel(LegendaryAmethyst, 4);
            }
        );
        Assert.False(string.IsNullOrEmpty(refusal));

        // A second id of 0 means that the row has just one entry.
        var entries = b == 0 ? new[] { (a, countA) } : [(a, countA), (b, countB)];
        var replies = client.Ask(Jewels(0, entries));
        Assert.Equal(code, replies.OfType<SP_COMBINE_JEWELY>().Single().iResult);
        // A refusal sends no totals at all, so the client has nothing to undo.
        Assert.Empty(replies.OfType<SP_JEWELY_GACHA>());
        Assert.Equal(
            (6, 4, 1_000_000L),
            Hero(hero => (hero.Jewels[RoughAmethyst], hero.Jewels[CutAmethyst], hero.Money))
        );
    }

    [Fact]
    public void Powers_combine_the_same_way_and_an_automatic_run_may_mix_grades_but_not_locked_pieces()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", Rich);

        // Using 4 of the 8 powers leaves 4, and the message carries that remaining total. The
        // combine costs 100,000 coins.
        var powers = client.Ask(new CP_COMBINE_POWER { stPowerList = [new() { i16Index = Stamina, i16Count = 4 }] });
        Assert.Equal(0, powers.OfType<SP_COMBINE_POWER>().Single().iResult);
        Assert.Contains(
            powers.OfType<SP_POWERHORSE_GACHA>(),
            gain => gain.stPowerHorseInfo is { i16Index: Stamina, i16Count: 4 }
        );
        Assert.Equal(1_000_000 - 100_000, Hero(hero => hero.Money));

        stAutoCombineInfo[] Entries(params (int Id, int Count)[] entries) =>
            [
                .. entries.Select(entry => new stAutoCombineInfo
                {
                    i16Index = (short)entry.Id,
                    i16Count = (short)entry.Count,
                }),
            ];
        // Locks the rough jade for the automatic run. The refusal that follows comes from the
        // lock, since 6 jades are held and only 4 are asked for.
        Assert.Equal(
            0,
            client.Ask<SP_AUTO_COMBINE_LOCK>(new CP_AUTO_COMBINE_LOCK { i32Type = 6, i32Index = RoughJade }).i32Result
        );
        var locked = client.Ask<SP_AUTO_COMBINE>(
            new CP_AUTO_COMBINE { i32RequestType = 3, stMeterialIndex = Entries((RoughJade, 4)) }
        );
        Assert.Equal(1, locked.i32Result);

        // Two grades in one request, which a manual combine refuses, are handled here as one
        // combine for each grade and so give two results.
        var replies = client.Ask(
            new CP_AUTO_COMBINE { i32RequestType = 3, stMeterialIndex = Entries((RoughAmethyst, 4), (CutAmethyst, 4)) }
        );
        var reply = replies.OfType<SP_AUTO_COMBINE>().Single();
        Assert.Equal((3, 0), (reply.i32RequestType, reply.i32Result));
        Assert.Equal(2, reply.stMeterialIndex.Count(result => result.i16Index != 0));
        // The first record of either type must be a total, which keeps the same order as the
        // manual combine: totals first, reply last.
        Assert.IsType<SP_JEWELY_GACHA>(replies.First(record => record is SP_JEWELY_GACHA or SP_AUTO_COMBINE));
        // The rough combine costs 3,000 and the cut one 9,000, leaving 888,000. The sum also shows
        // that the locked attempt cost nothing.
        Assert.Equal(1_000_000 - 100_000 - 3_000 - 9_000, Hero(hero => hero.Money));
    }

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));
}
