namespace Sorvan.Sandbox;

/// <summary>Breaking mount tokens down into Yang Energy, for a fee in coins for each token.</summary>
internal static class Decomposition
{
    private const int YangEnergy = 80821;
    private const int Refused = 1;
    private const int TooFewCoins = 2;

    [Handles]
    private static void BreakDownMounts(Player player, CP_Horse_Decomp request)
    {
        var hero = player.Hero;
        var picked = request
            .ItemInfos.Where(info => info.u64ItemUnique != 0)
            .Select(info => hero.FindItem(info.u64ItemUnique))
            .ToList();
        var rows = picked.Select(item => item is null ? null : hero.World.ItemRow(item.Index)).ToList();
        var cost = picked.Zip(rows).Sum(pair => (long)(pair.Second?.iItem_DecompCost ?? 0) * (pair.First?.Count ?? 0));
        var gain = picked.Zip(rows).Sum(pair => (pair.Second?.iItem_DecompValue ?? 0) * (pair.First?.Count ?? 0));

        var result =
            picked.Count == 0
            || picked.Any(item => item is null || !hero.MayPartWith(item))
            || picked.Distinct().Count() != picked.Count
            || rows.Any(row => row!.iItem_DecompType != ItemDecompType.Mapea)
            || cost != request.i32DecompCost
                ? Refused
            : !player.AddMoney(-cost) ? TooFewCoins
            : 0;
        if (result == 0)
        {
            foreach (var item in picked)
                player.Take(item!);
            player.Give(YangEnergy, gain);
        }

        player.Send(new SP_Horse_Decomp { i32Result = result, i32Amount = result == 0 ? gain : 0 });
    }
}
