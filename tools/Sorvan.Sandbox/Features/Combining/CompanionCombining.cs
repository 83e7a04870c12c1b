namespace Sorvan.Sandbox;

/// <summary>What the combining of a companion reads of one piece's row: its grade, its yield, its evolution.</summary>
internal sealed record CompanionRow(int Grade, int Yield, IReadOnlyList<int> EvolutionCosts, int MaxLevel);

/// <summary>One kind of companion that combines, releases and evolves: divine beasts, or transformation forms.</summary>
internal sealed record CompanionKind(
    int FailKind,
    CombineDetailType Groups,
    IReadOnlyList<int> Costs,
    IReadOnlyList<int> Sacrifices,
    Func<World, int, CompanionRow?> Row,
    Func<Hero, int, (int Count, int Level)?> Held,
    Action<Hero, int, int> Give,
    Action<Hero, int> Raise,
    Func<Hero, List<int>> CompleteCollections,
    Action<Player, int> TellCount,
    Action<Player, int> TellCollection
);

/// <summary>
/// Combining, releasing and evolving companions. A combine takes spare copies of one grade, four a combine (two from
/// the Legend grade), and coins by grade; a request holds at most ten. Each ticked sacrifice is spent once a combine and
/// lifts the chance. The client adds results of the two lowest grades itself; a higher one is told as a new total. A
/// release gives each copy's yield; an evolution spends the currency for the next level. A piece keeps its last copy.
/// </summary>
internal static class CompanionCombining
{
    public const int Refused = 1;
    private const int NotEnoughPieces = 3;
    private const int CantCombine = 5;
    public const int MostCombines = 10;
    private const int FirstPairGrade = 5;
    private const int HighestTheClientAdds = 2;
    private const int FirstFailGrade = 2;
    private const int FailGrades = 4;
    private const int Grades = 7;
    public const long MostYield = 2_000_000_000;

    /// <summary>A combine's outcome: the refusal (0 for none), the results, and what the telling after it needs.</summary>
    public sealed record Outcome(int Result, int[] Results, bool Failed, List<int> CompleteBefore);

    /// <summary>Takes the materials, coins and sacrifices and draws the results; nothing is told yet.</summary>
    public static Outcome Combine(
        Player player,
        CompanionKind kind,
        List<(int Piece, int Count)> entries,
        uint sacrifices
    )
    {
        var hero = player.Hero;
        var results = new int[MostCombines];
        var result = Refusal(hero, kind, entries, sacrifices, out var grade, out var cost);
        if (result != 0)
            return new(result, results, false, []);

        foreach (var (piece, count) in entries)
            kind.Give(hero, piece, -count);
        player.AddMoney(-cost);
        var combines = entries.Sum(entry => entry.Count) / PerCombine(grade);
        var ticked = 0;
        for (var slot = 0; slot < kind.Sacrifices.Count; slot++)
        {
            if ((sacrifices & (1u << slot)) == 0)
                continue;
            ticked++;
            // The client counts its sacrifices down from the reply itself, so they leave the bag untold.
            StoneCombining.TakeQuietly(hero, kind.Sacrifices[slot], combines);
        }

        var completeBefore = kind.CompleteCollections(hero);
        var group = TextData_GachaRateInfo.CombineGroups[(int)kind.Groups][grade];
        var failed = false;
        for (var combine = 0; combine < combines; combine++)
        {
            var drawn = hero.World.Draw(group, ticked).iGacha_RandomIDX;
            results[combine] = drawn;
            kind.Give(hero, drawn, 1);
            failed |= CountFailure(hero, kind, grade, drawn);
        }
        return new(0, results, failed, completeBefore);
    }

    /// <summary>
    /// A result of no higher grade is a failure of its grade, counted towards that grade's reward, whether the combine
    /// was by hand or automatic.
    /// </summary>
    private static bool CountFailure(Hero hero, CompanionKind kind, int grade, int drawn)
    {
        if (kind.Row(hero.World, drawn)?.Grade > grade)
            return false;
        var slot = grade - FirstFailGrade;
        if (slot is < 0 or >= FailGrades)
            return false;
        var fails = hero.CombineFails.GetValueOrDefault(kind.FailKind) ?? new int[FailGrades];
        fails[slot]++;
        hero.CombineFails[kind.FailKind] = fails;
        return true;
    }

    private static void TellFails(Player player, CompanionKind kind) =>
        player.Send(
            new SP_COMBINE_FAIL_COUNT
            {
                i32Type = kind.FailKind,
                stFailCount = FailRewards.Counts(player.Hero, kind.FailKind),
            }
        );

    /// <summary>After the reply: the totals of the higher results, the failures counted, the collections completed.</summary>
    public static void TellAfter(Player player, CompanionKind kind, Outcome outcome)
    {
        if (outcome.Result != 0)
            return;
        var hero = player.Hero;
        foreach (var drawn in outcome.Results.Where(drawn => drawn != 0).Distinct())
        {
            if (kind.Row(hero.World, drawn)?.Grade > HighestTheClientAdds)
                kind.TellCount(player, drawn);
        }
        if (outcome.Failed)
            TellFails(player, kind);
        foreach (var set in kind.CompleteCollections(hero).Except(outcome.CompleteBefore))
            kind.TellCollection(player, set);
    }

    public static int[] SacrificesLeft(Hero hero, CompanionKind kind) => [.. kind.Sacrifices.Select(hero.CountOf)];

    /// <summary>
    /// Spare copies of unlocked pieces of several grades, each grade in whole combines. The reply names the results;
    /// the new totals of the materials and the results follow, since the client counts nothing itself here.
    /// </summary>
    public static void AutoCombine(Player player, CompanionKind kind, CP_AUTO_COMBINE request, List<int> locked)
    {
        var hero = player.Hero;
        var entries = request
            .stMeterialIndex.Where(entry => entry.i16Index != 0)
            .Select(entry => ((int)entry.i16Index, (int)entry.i16Count))
            .ToList();
        var byGrade = entries
            .Where(entry => kind.Row(hero.World, entry.Item1) is not null)
            .GroupBy(entry => kind.Row(hero.World, entry.Item1)!.Grade)
            .ToList();
        var valid =
            entries.Count > 0
            && byGrade.Sum(group => group.Count()) == entries.Count
            && entries.All(entry => !locked.Contains(entry.Item1) && entry.Item2 > 0)
            && entries
                .GroupBy(entry => entry.Item1)
                .All(piece => kind.Held(hero, piece.Key)?.Count - 1 >= piece.Sum(entry => entry.Item2))
            && byGrade.All(group =>
                group.Key is >= 0 and < Grades && group.Sum(entry => entry.Item2) % PerCombine(group.Key) == 0
            );
        var combines = valid ? byGrade.Sum(group => group.Sum(entry => entry.Item2) / PerCombine(group.Key)) : 0;
        var cost = valid
            ? byGrade.Sum(group =>
                (long)kind.Costs[group.Key] * (group.Sum(entry => entry.Item2) / PerCombine(group.Key))
            )
            : 0;
        var sacrifices = (uint)request.i32EightStoneType;
        valid &= combines is >= 1 and <= MostCombines && hero.Money >= cost && sacrifices < 1u << kind.Sacrifices.Count;
        for (var slot = 0; valid && slot < kind.Sacrifices.Count; slot++)
            valid &= (sacrifices & (1u << slot)) == 0 || hero.CountOf(kind.Sacrifices[slot]) >= combines;
        if (!valid)
        {
            player.Send(new SP_AUTO_COMBINE { i32Result = Refused, i32RequestType = request.i32RequestType });
            return;
        }

        var completeBefore = kind.CompleteCollections(hero);
        foreach (var (piece, count) in entries)
            kind.Give(hero, piece, -count);
        player.AddMoney(-cost);
        var ticked = 0;
        for (var slot = 0; slot < kind.Sacrifices.Count; slot++)
        {
            if ((sacrifices & (1u << slot)) == 0)
                continue;
            ticked++;
            player.Take(kind.Sacrifices[slot], combines);
        }
        var results = new List<int>();
        var failed = false;
        foreach (var group in byGrade)
        {
            var draw = TextData_GachaRateInfo.CombineGroups[(int)kind.Groups][group.Key];
            for (var combine = 0; combine < group.Sum(entry => entry.Item2) / PerCombine(group.Key); combine++)
            {
                var drawn = hero.World.Draw(draw, ticked).iGacha_RandomIDX;
                results.Add(drawn);
                kind.Give(hero, drawn, 1);
                failed |= CountFailure(hero, kind, group.Key, drawn);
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
        foreach (var piece in entries.Select(entry => entry.Item1).Concat(results).Distinct())
            kind.TellCount(player, piece);
        if (failed)
            TellFails(player, kind);
        foreach (var set in kind.CompleteCollections(hero).Except(completeBefore))
            kind.TellCollection(player, set);
    }

    /// <summary>Known pieces of one grade, held with a copy to keep, in whole combines, with the coins and sacrifices.</summary>
    private static int Refusal(
        Hero hero,
        CompanionKind kind,
        List<(int Piece, int Count)> entries,
        uint sacrifices,
        out int grade,
        out long cost
    )
    {
        (grade, cost) = (-1, 0);
        if (entries.Count == 0 || entries.Any(entry => kind.Row(hero.World, entry.Piece) is null || entry.Count <= 0))
            return Refused;
        var grades = entries.Select(entry => kind.Row(hero.World, entry.Piece)!.Grade).Distinct().ToList();
        if (grades.Count != 1 || grades[0] is < 0 or >= Grades)
            return CantCombine;
        grade = grades[0];
        var wanted = entries
            .GroupBy(entry => entry.Piece)
            .Select(group => (group.Key, group.Sum(entry => entry.Count)));
        if (wanted.Any(piece => kind.Held(hero, piece.Key) is not { } held || held.Count - 1 < piece.Item2))
            return NotEnoughPieces;
        var total = entries.Sum(entry => entry.Count);
        var size = PerCombine(grade);
        if (total % size != 0 || total / size is < 1 or > MostCombines)
            return Refused;
        cost = (long)kind.Costs[grade] * (total / size);
        if (hero.Money < cost || sacrifices >= 1u << kind.Sacrifices.Count)
            return Refused;
        for (var slot = 0; slot < kind.Sacrifices.Count; slot++)
        {
            if ((sacrifices & (1u << slot)) != 0 && hero.CountOf(kind.Sacrifices[slot]) < total / size)
                return Refused;
        }
        return 0;
    }

    private static int PerCombine(int grade) =>
        grade < FirstPairGrade ? DEFINE.MIN_COMMON_COMBINE_COUNT : DEFINE.MIN_SPECIAL_COMBINE_COUNT;

    /// <summary>
    /// Up to four distinct pieces of any grade, each copy giving its yield, while the currency held stays under the
    /// cap; the client takes the copies off itself. The gain, or none for a refusal.
    /// </summary>
    public static long? Decompose(Hero hero, CompanionKind kind, IEnumerable<(int Piece, int Count)> given, long held)
    {
        var entries = given.Where(entry => entry.Piece != 0).ToList();
        var valid =
            entries.Count > 0
            && entries.Select(entry => entry.Piece).Distinct().Count() == entries.Count
            && entries.All(entry =>
                kind.Row(hero.World, entry.Piece) is { Yield: > 0 }
                && entry.Count > 0
                && kind.Held(hero, entry.Piece)?.Count - 1 >= entry.Count
            );
        var gain = valid ? entries.Sum(entry => (long)kind.Row(hero.World, entry.Piece)!.Yield * entry.Count) : 0;
        if (!valid || held + gain > MostYield)
            return null;
        foreach (var (piece, count) in entries)
            kind.Give(hero, piece, -count);
        return gain;
    }

    /// <summary>The cost of the next level of a held piece, or none when it cannot evolve on what is held.</summary>
    public static int? Evolve(Hero hero, CompanionKind kind, int piece, int currency)
    {
        var row = kind.Row(hero.World, piece);
        if (row is null || kind.Held(hero, piece) is not { Count: > 0 } held || held.Level >= row.MaxLevel)
            return null;
        var cost = row.EvolutionCosts.ElementAtOrDefault(held.Level);
        if (cost <= 0 || currency < cost)
            return null;
        kind.Raise(hero, piece);
        return cost;
    }
}
