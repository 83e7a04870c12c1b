namespace Sorvan.Sandbox;

/// <summary>
/// Fusing, releasing and evolving divine beasts. A fusion takes spare copies of one grade, four a fusion (two from the
/// Legend grade), and coins by grade; a request holds at most ten. Each ticked sacrifice is spent once a fusion and lifts
/// the chance; a result of no higher grade counts towards that grade's reward, by hand or automatically. The client adds
/// results of the two lowest grades itself; a higher one is told as a new total. A release gives each copy's essence; an
/// evolution spends essence for the next level. A beast keeps its last copy.
/// </summary>
internal static class BeastCombining
{
    private const int Refused = 1;
    private const int NotEnoughBeasts = 3;
    private const int CantCombine = 5;
    public const int BeastKind = 1;
    private const int MostCombines = DEFINE.MAX_SINSU_COMBINE_RESULT;
    private const int FirstPairGrade = 5;
    private const int HighestTheClientAdds = 2;
    private const int FirstFailGrade = 2;
    private const int FailGrades = 4;
    private const int Grades = 7;
    private const long MostEnergy = 2_000_000_000;

    /// <summary>The sacrifices of a fusion, one bit each.</summary>
    private static readonly int[] Sacrifices = [14071, 14072, 14073, 14074];

    private static TableMap<int, _TextData_SinSuInfo> Rows(Hero hero) =>
        hero.World.Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo;

    [Handles]
    private static void Combine(Player player, CP_SinSu_Combine request)
    {
        var hero = player.Hero;
        var entries = request
            .SinSu_Info.Where(entry => entry.index != 0)
            .Select(entry => (entry.index, entry.cnt))
            .ToList();
        var result = Refusal(hero, entries, request.iType, out var grade, out var cost);
        var reply = new SP_SinSu_Combine
        {
            iRequestType = request.iRequestType,
            iResult = result,
            iResultSinSu = new int[MostCombines],
            iRestItem = [.. Sacrifices.Select(hero.CountOf)],
        };
        if (result != 0)
        {
            player.Send(reply);
            return;
        }

        foreach (var (beast, count) in entries)
            hero.Beasts[beast].Count -= count;
        player.AddMoney(-cost);
        var combines = entries.Sum(entry => entry.cnt) / PerCombine(grade);
        var ticked = 0;
        for (var slot = 0; slot < Sacrifices.Length; slot++)
        {
            if ((request.iType & (1u << slot)) == 0)
                continue;
            ticked++;
            // The client counts its sacrifices down from the reply itself, so they leave the bag untold.
            StoneCombining.TakeQuietly(hero, Sacrifices[slot], combines);
        }

        var completeBefore = DivineBeasts.CompleteCollections(hero);
        var rows = Rows(hero);
        var group = TextData_GachaRateInfo.CombineGroups[(int)CombineDetailType.Sinsu][grade];
        var failed = false;
        for (var combine = 0; combine < combines; combine++)
        {
            var drawn = hero.World.Draw(group, ticked).iGacha_RandomIDX;
            reply.iResultSinSu[combine] = drawn;
            hero.HoldingBeast(drawn);
            failed |= CountFailure(hero, grade, drawn);
        }
        reply.iRestItem = [.. Sacrifices.Select(hero.CountOf)];
        player.Send(reply);

        foreach (var drawn in reply.iResultSinSu.Where(drawn => drawn != 0).Distinct())
        {
            if (rows[drawn].iSinSu_Class > HighestTheClientAdds)
                player.Send(new SP_SinSu { iSinsuIndex = drawn, iCount = hero.Beasts[drawn].Count });
        }
        if (failed)
            TellFails(player);
        foreach (var set in DivineBeasts.CompleteCollections(hero).Except(completeBefore))
            player.Send(new SP_SinSu_Collect { iSinsuCollectIndex = set });
    }

    /// <summary>A result of no higher grade is a failure of its grade, counted towards that grade's reward.</summary>
    private static bool CountFailure(Hero hero, int grade, int drawn)
    {
        if (Rows(hero).GetValueOrDefault(drawn)?.iSinSu_Class > grade)
            return false;
        var slot = grade - FirstFailGrade;
        if (slot is < 0 or >= FailGrades)
            return false;
        var fails = hero.CombineFails.GetValueOrDefault(BeastKind) ?? new int[FailGrades];
        fails[slot]++;
        hero.CombineFails[BeastKind] = fails;
        return true;
    }

    private static void TellFails(Player player) =>
        player.Send(
            new SP_COMBINE_FAIL_COUNT { i32Type = BeastKind, stFailCount = FailRewards.Counts(player.Hero, BeastKind) }
        );

    /// <summary>
    /// Spare copies of unlocked beasts of several grades, each grade in whole fusions. The reply names the results; the
    /// new totals of the materials and the results follow, since the client counts nothing itself here.
    /// </summary>
    public static void AutoCombine(Player player, CP_AUTO_COMBINE request, List<int> locked)
    {
        var hero = player.Hero;
        var rows = Rows(hero);
        var entries = request
            .stMeterialIndex.Where(entry => entry.i16Index != 0)
            .Select(entry => ((int)entry.i16Index, (int)entry.i16Count))
            .ToList();
        var byGrade = entries
            .Where(entry => rows.ContainsKey(entry.Item1))
            .GroupBy(entry => rows[entry.Item1].iSinSu_Class)
            .ToList();
        var valid =
            entries.Count > 0
            && byGrade.Sum(group => group.Count()) == entries.Count
            && entries.All(entry => !locked.Contains(entry.Item1) && entry.Item2 > 0)
            && entries
                .GroupBy(entry => entry.Item1)
                .All(beast => hero.Beasts.GetValueOrDefault(beast.Key)?.Count - 1 >= beast.Sum(entry => entry.Item2))
            && byGrade.All(group =>
                group.Key is >= 0 and < Grades && group.Sum(entry => entry.Item2) % PerCombine(group.Key) == 0
            );
        var combines = valid ? byGrade.Sum(group => group.Sum(entry => entry.Item2) / PerCombine(group.Key)) : 0;
        var cost = valid
            ? byGrade.Sum(group =>
                (long)DEFINE_COST.SinSuCombineCost[group.Key]
                * (group.Sum(entry => entry.Item2) / PerCombine(group.Key))
            )
            : 0;
        var sacrifices = (uint)request.i32EightStoneType;
        valid &= combines is >= 1 and <= MostCombines && hero.Money >= cost && sacrifices < 1u << Sacrifices.Length;
        for (var slot = 0; valid && slot < Sacrifices.Length; slot++)
            valid &= (sacrifices & (1u << slot)) == 0 || hero.CountOf(Sacrifices[slot]) >= combines;
        if (!valid)
        {
            player.Send(new SP_AUTO_COMBINE { i32Result = Refused, i32RequestType = request.i32RequestType });
            return;
        }

        var completeBefore = DivineBeasts.CompleteCollections(hero);
        foreach (var (beast, count) in entries)
            hero.Beasts[beast].Count -= count;
        player.AddMoney(-cost);
        var ticked = 0;
        for (var slot = 0; slot < Sacrifices.Length; slot++)
        {
            if ((sacrifices & (1u << slot)) == 0)
                continue;
            ticked++;
            player.Take(Sacrifices[slot], combines);
        }
        var results = new List<int>();
        var failed = false;
        foreach (var group in byGrade)
        {
            var draw = TextData_GachaRateInfo.CombineGroups[(int)CombineDetailType.Sinsu][group.Key];
            for (var combine = 0; combine < group.Sum(entry => entry.Item2) / PerCombine(group.Key); combine++)
            {
                var drawn = hero.World.Draw(draw, ticked).iGacha_RandomIDX;
                results.Add(drawn);
                hero.HoldingBeast(drawn);
                failed |= CountFailure(hero, group.Key, drawn);
            }
        }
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
        foreach (var beast in entries.Select(entry => entry.Item1).Concat(results).Distinct())
            player.Send(new SP_SinSu { iSinsuIndex = beast, iCount = hero.Beasts[beast].Count });
        if (failed)
            TellFails(player);
        foreach (var set in DivineBeasts.CompleteCollections(hero).Except(completeBefore))
            player.Send(new SP_SinSu_Collect { iSinsuCollectIndex = set });
    }

    /// <summary>Known beasts of one grade, held with a copy to keep, in whole fusions, with the coins and sacrifices.</summary>
    private static int Refusal(
        Hero hero,
        List<(int Beast, int Count)> entries,
        uint sacrifices,
        out int grade,
        out long cost
    )
    {
        (grade, cost) = (-1, 0);
        var rows = Rows(hero);
        if (entries.Count == 0 || entries.Any(entry => !rows.ContainsKey(entry.Beast) || entry.Count <= 0))
            return Refused;
        var grades = entries.Select(entry => rows[entry.Beast].iSinSu_Class).Distinct().ToList();
        if (grades.Count != 1 || grades[0] is < 0 or >= Grades)
            return CantCombine;
        grade = grades[0];
        var wanted = entries
            .GroupBy(entry => entry.Beast)
            .Select(group => (group.Key, group.Sum(entry => entry.Count)));
        if (
            wanted.Any(beast =>
                hero.Beasts.GetValueOrDefault(beast.Key)?.Count - 1 < beast.Item2 || !hero.Beasts.ContainsKey(beast.Key)
            )
        )
            return NotEnoughBeasts;
        var total = entries.Sum(entry => entry.Count);
        var size = PerCombine(grade);
        if (total % size != 0 || total / size is < 1 or > MostCombines)
            return Refused;
        cost = (long)DEFINE_COST.SinSuCombineCost[grade] * (total / size);
        if (hero.Money < cost || sacrifices >= 1u << Sacrifices.Length)
            return Refused;
        for (var slot = 0; slot < Sacrifices.Length; slot++)
        {
            if ((sacrifices & (1u << slot)) != 0 && hero.CountOf(Sacrifices[slot]) < total / size)
                return Refused;
        }
        return 0;
    }

    private static int PerCombine(int grade) =>
        grade < FirstPairGrade ? DEFINE.MIN_COMMON_COMBINE_COUNT : DEFINE.MIN_SPECIAL_COMBINE_COUNT;

    /// <summary>Up to four beasts of any grade, each copy giving its essence; the client takes the copies off itself.</summary>
    [Handles]
    private static void Decompose(Player player, CP_SINSU_DECOMP request)
    {
        var hero = player.Hero;
        var rows = Rows(hero);
        var entries = request.i32SinsuIndex.Zip(request.i32SinsuCount).Where(entry => entry.First != 0).ToList();
        var valid =
            entries.Count > 0
            && entries.Select(entry => entry.First).Distinct().Count() == entries.Count
            && entries.All(entry =>
                rows.GetValueOrDefault(entry.First) is { iSinsu_EnergyItemCnt: > 0 }
                && entry.Second > 0
                && hero.Beasts.GetValueOrDefault(entry.First)?.Count - 1 >= entry.Second
            );
        var gain = valid ? entries.Sum(entry => (long)rows[entry.First].iSinsu_EnergyItemCnt * entry.Second) : 0;
        if (!valid || hero.BeastEnergy + gain > MostEnergy)
        {
            player.Send(new SP_SINSU_DECOMP { i32Result = Refused });
            return;
        }
        foreach (var (beast, count) in entries)
            hero.Beasts[beast].Count -= count;
        hero.BeastEnergy += (int)gain;
        player.Send(new SP_SINSU_DECOMP { i32Energy = (int)gain });
    }

    /// <summary>A held beast below its last level evolves for the essence its row asks; the reply carries what is left.</summary>
    [Handles]
    private static void Evolve(Player player, CP_SINSU_EVOULTION request)
    {
        var hero = player.Hero;
        var row = Rows(hero).GetValueOrDefault(request.i32SinsuIndex);
        var held = hero.Beasts.GetValueOrDefault(request.i32SinsuIndex);
        var cost = row is not null && held is not null ? row.List_SinsuEnergy.ElementAtOrDefault(held.Level) : 0;
        if (
            row is null
            || held is not { Count: > 0 }
            || held.Level >= row.iSinSu_EvolMaxLevel
            || cost <= 0
            || hero.BeastEnergy < cost
        )
        {
            player.Send(
                new SP_SINSU_EVOULTION
                {
                    i32Result = Refused,
                    i32Energy = hero.BeastEnergy,
                    i32SinsuIndex = request.i32SinsuIndex,
                }
            );
            return;
        }
        hero.BeastEnergy -= cost;
        held.Level++;
        player.Send(
            new SP_SINSU_EVOULTION
            {
                i32Energy = hero.BeastEnergy,
                i32SinsuIndex = request.i32SinsuIndex,
                i32SinsuLevel = held.Level,
            }
        );
    }
}
