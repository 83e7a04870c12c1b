namespace Sorvan.Sandbox;

/// <summary>One kind of piece that combines four of a grade into one drawn piece: jewels, or mount powers.</summary>
internal sealed record FourCombineKind(
    Func<Hero, SortedDictionary<int, int>> Hold,
    Func<World, int, int?> GradeOf,
    IReadOnlyList<long> Costs,
    CombineDetailType Groups,
    Action<Player, int> TellCount
);

/// <summary>
/// The combine of jewels and of mount powers: held pieces of one grade, four a combine, at most ten combines a request,
/// and the coins of the grade; each result is drawn from the grade's group. The client changes no counts itself, so
/// every piece taken or given is told with its new total before the reply.
/// </summary>
internal static class FourCombining
{
    public const int MostCombines = 10;
    private const int Refused = 1;
    private const int NoMoney = 2;
    private const int NoMaterial = 6;
    private const int Grades = 7;

    /// <summary>
    /// The refusal code (0 for none) and the drawn pieces, one a combine. The entries are cut into combines of four in
    /// their order, and the pieces of each combine must share a grade; a manual combine takes one grade only.
    /// </summary>
    public static (int Result, List<int> Results) Combine(
        Player player,
        FourCombineKind kind,
        List<(int Piece, int Count)> entries,
        bool oneGrade
    )
    {
        var hero = player.Hero;
        var hold = kind.Hold(hero);
        if (entries.Count == 0 || entries.Any(entry => entry.Count <= 0))
            return (Refused, []);
        var pieces = entries.SelectMany(entry => Enumerable.Repeat(entry.Piece, entry.Count)).ToList();
        var combines = pieces.Chunk(DEFINE.MIN_COMMON_COMBINE_COUNT).ToList();
        var grades = combines
            .Select(combine => combine.Select(piece => kind.GradeOf(hero.World, piece)).Distinct().ToList())
            .ToList();
        if (
            pieces.Count % DEFINE.MIN_COMMON_COMBINE_COUNT != 0
            || combines.Count > MostCombines
            || grades.Any(grade => grade is not [>= 0 and < Grades])
            || (oneGrade && grades.Select(grade => grade[0]).Distinct().Count() != 1)
        )
            return (Refused, []);
        var wanted = entries.GroupBy(entry => entry.Piece, entry => entry.Count).ToList();
        if (wanted.Any(piece => hold.GetValueOrDefault(piece.Key) < piece.Sum()))
            return (NoMaterial, []);
        if (!player.AddMoney(-grades.Sum(grade => kind.Costs[grade[0]!.Value])))
            return (NoMoney, []);

        foreach (var piece in wanted)
            hold[piece.Key] -= piece.Sum();
        var results = new List<int>();
        foreach (var grade in grades)
        {
            var group = TextData_GachaRateInfo.CombineGroups[(int)kind.Groups][grade[0]!.Value];
            var drawn = hero.World.Draw(group).iGacha_RandomIDX;
            results.Add(drawn);
            hold[drawn] = hold.GetValueOrDefault(drawn) + 1;
        }

        foreach (var piece in wanted.Select(piece => piece.Key).Concat(results).Distinct())
            kind.TellCount(player, piece);
        foreach (var used in wanted.Select(piece => piece.Key).Where(piece => hold[piece] <= 0))
            hold.Remove(used);
        return (0, results);
    }

    /// <summary>An automatic combine of many grades at once; locked pieces refuse it.</summary>
    public static void AutoCombine(Player player, FourCombineKind kind, CP_AUTO_COMBINE request, List<int> locked)
    {
        var entries = request.stMeterialIndex.Where(entry => entry.i16Index != 0).ToList();
        var (result, results) = entries.Any(entry => locked.Contains(entry.i16Index))
            ? (Refused, [])
            : Combine(player, kind, [.. entries.Select(entry => ((int)entry.i16Index, (int)entry.i16Count))], false);
        player.Send(
            new SP_AUTO_COMBINE
            {
                i32Result = result,
                i32RequestType = request.i32RequestType,
                stMeterialIndex =
                [
                    .. results.Select(drawn => new stAutoCombineInfo { i16Index = (short)drawn, i16Count = 1 }),
                ],
            }
        );
    }

    /// <summary>The results as a reply lists them: ten places, 0 for none.</summary>
    public static int[] Places(List<int> results) => [.. results, .. new int[MostCombines - results.Count]];
}
