namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The ids that automatic combining leaves alone, by kind (0 eight stones to 4 mount powers).</summary>
    public Dictionary<int, List<int>> AutoCombineLocks { get; set; } = [];
}

/// <summary>
/// Combining eight stones by hand and automatically, decomposing them into rocks, and the locks against automatic
/// combining. A combine takes stones of one grade, four a combine (two from the Legend grade), and coins by grade; a
/// request holds at most ten combines, of one grade by hand and of several automatically. Each ticked offering is spent
/// once a combine and lifts the chance. A result of no higher grade counts as a failure of that grade towards its reward.
/// </summary>
internal static class StoneCombining
{
    private const int Refused = 1;
    private const int ManualReveal = 0;
    private const int ManualQuiet = 1;
    private const int EightStoneKind = 0;
    private const int MostCombines = 10;
    private const int FirstPairGrade = 5;
    private const int FirstFailGrade = 2;
    private const int FailGrades = 4;
    private const int HighestTheClientAdds = 2;
    private const int Grades = 7;
    private const long MostRocks = 2_000_000_000;

    /// <summary>The eight Common trigrams a dozen each, and the eight Rare ones once each.</summary>
    private static readonly (int Stone, int Count)[] VeteranStones =
    [
        .. Enumerable.Range(1, 8).Select(stone => (stone, 12)),
        .. Enumerable.Range(301, 8).Select(stone => (stone, 1)),
    ];

    private static readonly Dictionary<int, FourCombineKind> FourCombineKinds = new()
    {
        [3] = Jewels.Kind,
        [4] = MountPowers.Kind,
    };

    /// <summary>The offerings of an eight-stone combine, one bit each.</summary>
    private static readonly int[] Offerings = [14002, 14003, 14004, 14005];

    /// <summary>The veteran comes with stones for every tab: commons to combine and break down, and a set of Rare ones.</summary>
    [Outfits(Veterans = true)]
    private static void Supply(World world, Hero hero)
    {
        var stones = world.Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo;
        foreach (var (stone, count) in VeteranStones)
            if (stones.ContainsKey(stone))
                hero.HoldingStone(stone, count);
    }

    [Handles]
    private static void Combine(Player player, CP_EightStone_Combine request)
    {
        var hero = player.Hero;
        var entries = request.EightStone_Info.Where(entry => entry.index != 0).ToList();
        var plan = Plan(hero, [.. entries.Select(entry => (entry.index, entry.cnt))], request.iType, oneGrade: true);
        if (plan is not { } combine || request.iRequestType is not (ManualReveal or ManualQuiet))
        {
            player.Send(
                new SP_EightStone_Combine
                {
                    iRequestType = request.iRequestType,
                    iResult = Refused,
                    resultESID = new int[MostCombines],
                    iJemulCnt = OfferingsLeft(hero),
                }
            );
            return;
        }

        var results = Apply(player, combine, quietOfferings: true);
        player.Send(
            new SP_EightStone_Combine
            {
                iRequestType = request.iRequestType,
                resultESID = [.. results, .. new int[MostCombines - results.Count]],
                iJemulCnt = OfferingsLeft(hero),
            }
        );

        var stones = StoneRows(hero);
        foreach (var result in results.Distinct().Where(result => stones[result].iES_Grade > HighestTheClientAdds))
            player.Send(new SP_EightStone { id = result, cnt = hero.EightStones.GetValueOrDefault(result) });
        if (combine.Failed)
            TellFails(player);
        player.Achieve(GoalType.CombineEightStone, count: results.Count);
    }

    /// <summary>Jewels and mount powers combine here too, by their own rules; no kind may use its locked pieces.</summary>
    [Handles]
    private static void AutoCombine(Player player, CP_AUTO_COMBINE request)
    {
        var hero = player.Hero;
        var entries = request.stMeterialIndex.Where(entry => entry.i16Index != 0).ToList();
        var locked = hero.AutoCombineLocks.GetValueOrDefault(request.i32RequestType) ?? [];
        if (FourCombineKinds.GetValueOrDefault(request.i32RequestType) is { } kind)
        {
            FourCombining.AutoCombine(player, kind, request, locked);
            return;
        }
        if (request.i32RequestType == BeastCombining.BeastKind)
        {
            BeastCombining.AutoCombine(player, request, locked);
            return;
        }
        if (request.i32RequestType == FormCombining.FormKind)
        {
            FormCombining.AutoCombine(player, request, locked);
            return;
        }
        var plan =
            request.i32RequestType == EightStoneKind && entries.All(entry => !locked.Contains(entry.i16Index))
                ? Plan(
                    hero,
                    [.. entries.Select(entry => ((int)entry.i16Index, (int)entry.i16Count))],
                    (uint)request.i32EightStoneType,
                    oneGrade: false
                )
                : null;
        if (plan is not { } combine)
        {
            player.Send(new SP_AUTO_COMBINE { i32Result = Refused, i32RequestType = request.i32RequestType });
            return;
        }

        var results = Apply(player, combine, quietOfferings: false);
        TellStones(player);
        player.Send(
            new SP_AUTO_COMBINE
            {
                i32RequestType = request.i32RequestType,
                stMeterialIndex =
                [
                    .. results.Select(result => new stAutoCombineInfo { i16Index = (short)result, i16Count = 1 }),
                ],
            }
        );
        player.Achieve(GoalType.CombineEightStone, count: results.Count);
    }

    /// <summary>Up to four kinds of held stone, of any grade, each giving its rocks; the hold is told before the reply.</summary>
    [Handles]
    private static void Decompose(Player player, CP_EIGHTSTONE_DECOMP request)
    {
        var hero = player.Hero;
        var stones = StoneRows(hero);
        var entries = request
            .i32EightStoneIndex.Zip(request.i32EightStoneCount)
            .Where(entry => entry.First != 0)
            .ToList();
        var known = entries.All(entry =>
            stones.ContainsKey(entry.First)
            && entry.Second > 0
            && hero.EightStones.GetValueOrDefault(entry.First) >= entry.Second
        );
        var distinct = entries.Select(entry => entry.First).Distinct().Count() == entries.Count;
        var gain = known ? entries.Sum(entry => (long)stones[entry.First].iES_GainCount * entry.Second) : 0;
        if (entries.Count == 0 || !known || !distinct || hero.EightRocks + gain > MostRocks)
        {
            player.Send(new SP_EIGHTSTONE_DECOMP { i32Result = Refused, i32EightRockCount = hero.EightRocks });
            return;
        }

        foreach (var (stone, count) in entries)
            TakeStones(hero, stone, count);
        hero.EightRocks += (int)gain;
        TellStones(player);
        player.Send(new SP_EIGHTSTONE_DECOMP { i32EightRockCount = hero.EightRocks });
    }

    /// <summary>An eight stone must be held to be locked; the other kinds are taken at their word.</summary>
    [Handles]
    private static void Lock(Player player, CP_AUTO_COMBINE_LOCK request)
    {
        var hero = player.Hero;
        var (kind, locking) = (request.i32Type / 2, request.i32Type % 2 == 0);
        var valid =
            request.i32Type is >= 0 and <= 9
            && request.i32Index > 0
            && (kind != EightStoneKind || hero.EightStones.ContainsKey(request.i32Index))
            && (kind != FormCombining.FormKind || hero.Forms.ContainsKey(request.i32Index));
        if (valid)
        {
            if (!hero.AutoCombineLocks.TryGetValue(kind, out var locks))
                hero.AutoCombineLocks[kind] = locks = [];
            locks.Remove(request.i32Index);
            if (locking)
                locks.Add(request.i32Index);
        }
        player.Send(new SP_AUTO_COMBINE_LOCK { i32Type = request.i32Type, i32Result = valid ? 0 : Refused });
    }

    [On(Moment.HeroChosen)]
    private static void TellLocks(Player player)
    {
        var locks = player.Hero.AutoCombineLocks;
        short[] Of(int kind) => [.. (locks.GetValueOrDefault(kind) ?? []).Select(id => (short)id)];
        player.Send(
            new SP_AUTO_COMBINE_LOCK_LIST
            {
                i16EightStone = Of(0),
                i16SinsuLockList = Of(1),
                i16DoongapLockList = Of(2),
                i16JewelLockList = Of(3),
                i16PowerHorseList = Of(4),
            }
        );
    }

    /// <summary>The stones a request takes, and the grade of each of its combines in order.</summary>
    private sealed record CombinePlan(
        List<(int Stone, int Count)> Stones,
        List<int> CombineGrades,
        long Cost,
        uint Offerings
    )
    {
        public int Combines => CombineGrades.Count;
        public bool Failed { get; set; }
    }

    /// <summary>
    /// A combine the rules allow, or null: known held stones, whole combines of each grade, at most ten in all, the
    /// coins and the offerings. A combine by hand takes one grade; an automatic one may take several.
    /// </summary>
    private static CombinePlan? Plan(Hero hero, List<(int Stone, int Count)> entries, uint offerings, bool oneGrade)
    {
        var stones = StoneRows(hero);
        if (entries.Count == 0 || entries.Any(entry => !stones.ContainsKey(entry.Stone) || entry.Count <= 0))
            return null;
        var grades = entries.Select(entry => stones[entry.Stone].iES_Grade).Distinct().ToList();
        if ((oneGrade && grades.Count != 1) || grades.Any(grade => grade is < 0 or >= Grades))
            return null;
        var wanted = entries
            .GroupBy(entry => entry.Stone)
            .Select(group => (group.Key, group.Sum(entry => entry.Count)));
        if (wanted.Any(stone => hero.EightStones.GetValueOrDefault(stone.Key) < stone.Item2))
            return null;

        var settings = hero.World.Tables.Get<TextData_Define>();
        var combineGrades = new List<int>();
        long cost = 0;
        foreach (var grade in grades)
        {
            var size = grade < FirstPairGrade ? DEFINE.MIN_COMMON_COMBINE_COUNT : DEFINE.MIN_SPECIAL_COMBINE_COUNT;
            var total = entries.Where(entry => stones[entry.Stone].iES_Grade == grade).Sum(entry => entry.Count);
            if (total % size != 0)
                return null;
            combineGrades.AddRange(Enumerable.Repeat(grade, total / size));
            cost += (long)DEFINE_COST.EightStoneCombineCost(grade, settings) * (total / size);
        }
        var combines = combineGrades.Count;
        if (combines is < 1 or > MostCombines || offerings >= 1u << Offerings.Length || hero.Money < cost)
            return null;
        for (var slot = 0; slot < Offerings.Length; slot++)
            if ((offerings & (1u << slot)) != 0 && hero.CountOf(Offerings[slot]) < combines)
                return null;
        return new(entries, combineGrades, cost, offerings);
    }

    /// <summary>Takes the stones, coins and offerings, draws each combine's result and adds it to the hold.</summary>
    private static List<int> Apply(Player player, CombinePlan plan, bool quietOfferings)
    {
        var hero = player.Hero;
        foreach (var (stone, count) in plan.Stones)
            TakeStones(hero, stone, count);
        player.AddMoney(-plan.Cost);

        var sacrifices = 0;
        for (var slot = 0; slot < Offerings.Length; slot++)
        {
            if ((plan.Offerings & (1u << slot)) == 0)
                continue;
            sacrifices++;
            if (quietOfferings)
                TakeQuietly(hero, Offerings[slot], plan.Combines);
            else
                player.Take(Offerings[slot], plan.Combines);
        }

        var stones = StoneRows(hero);
        var results = new List<int>();
        foreach (var grade in plan.CombineGrades)
        {
            var group = TextData_GachaRateInfo.CombineGroups[(int)CombineDetailType.EightStone][grade];
            var result = hero.World.Draw(group, sacrifices).iGacha_RandomIDX;
            results.Add(result);
            hero.HoldingStone(result);
            if (stones.GetValueOrDefault(result)?.iES_Grade > grade)
                continue;
            var slot = grade - FirstFailGrade;
            if (slot is >= 0 and < FailGrades)
            {
                var fails = hero.CombineFails.GetValueOrDefault(EightStoneKind) ?? new int[FailGrades];
                fails[slot]++;
                hero.CombineFails[EightStoneKind] = fails;
                plan.Failed = true;
            }
        }
        return results;
    }

    /// <summary>The client counts its offerings down from the reply itself, so they leave the bag untold.</summary>
    internal static void TakeQuietly(Hero hero, int index, int count)
    {
        foreach (var stack in hero.CarriedItems().Where(item => item.Index == index && hero.MayPartWith(item)).ToList())
        {
            if (count <= 0)
                break;
            var taken = Math.Min(count, stack.Count);
            stack.Count -= taken;
            count -= taken;
            if (stack.Count <= 0)
                hero.Remove(stack);
        }
    }

    private static int[] OfferingsLeft(Hero hero) => [.. Offerings.Select(hero.CountOf)];

    private static void TakeStones(Hero hero, int stone, int count)
    {
        hero.EightStones[stone] -= count;
        if (hero.EightStones[stone] <= 0)
            hero.EightStones.Remove(stone);
    }

    private static void TellStones(Player player) => EightStones.TellHold(player);

    private static void TellFails(Player player) =>
        player.Send(
            new SP_COMBINE_FAIL_COUNT
            {
                i32Type = EightStoneKind,
                stFailCount = FailRewards.Counts(player.Hero, EightStoneKind),
            }
        );

    private static TableMap<int, _TextData_EightStoneInfo> StoneRows(Hero hero) =>
        hero.World.Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo;
}
