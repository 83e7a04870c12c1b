namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>Soul points, which items decomposed into soul fire give.</summary>
    public int Soul { get; set; }
}

/// <summary>
/// Breaking items down, for a fee in coins for each: mount tokens into Yang Energy, other items into soul points. Five
/// elements are not kept here, so their decomposition is refused.
/// </summary>
internal static class Decomposition
{
    private const int YangEnergy = 80821;
    private const int Refused = 1;
    private const int TooFewCoins = 2;
    private const int IntoSoul = 0;

    [Fills]
    private static void DescribeSoul(Hero hero, SP_MyCharacterInfo info) => info._i32Soul = hero.Soul;

    [Handles]
    private static void BreakDownMounts(Player player, CP_Horse_Decomp request)
    {
        var (result, gain) = BreakDown(player, request.ItemInfos, request.i32DecompCost, ItemDecompType.Mapea);
        if (result == 0)
            player.Give(YangEnergy, gain);
        player.Send(new SP_Horse_Decomp { i32Result = result, i32Amount = gain });
    }

    [Handles]
    private static void BreakDownItems(Player player, CP_Item_Decomp request)
    {
        var (result, gain) =
            request._i32DecomposeType == IntoSoul
                ? BreakDown(player, request._ItemInfos, request._iDecompCost, ItemDecompType.SoulFire)
                : (Refused, 0);
        if (result == 0)
            player.Send(new SP_SoulFire_SoulUpdate { _i32Soul = player.Hero.Soul += gain });
        player.Send(
            new SP_Item_Decomp
            {
                _i32Result = result,
                _i32DecomposeType = request._i32DecomposeType,
                _i32GainValue = gain,
            }
        );
    }

    /// <summary>Takes the listed items, if all are there, of that kind, may be parted with and cost what was said.</summary>
    private static (int Result, int Gain) BreakDown(Player player, ItemInfo[] infos, long cost, ItemDecompType kind)
    {
        var hero = player.Hero;
        var picked = infos
            .Where(info => info.u64ItemUnique != 0)
            .Select(info => hero.FindItem(info.u64ItemUnique))
            .ToList();
        var rows = picked.Select(item => item is null ? null : hero.World.ItemRow(item.Index)).ToList();
        var fee = picked.Zip(rows).Sum(pair => (long)(pair.Second?.iItem_DecompCost ?? 0) * (pair.First?.Count ?? 0));
        var gain = picked.Zip(rows).Sum(pair => (pair.Second?.iItem_DecompValue ?? 0) * (pair.First?.Count ?? 0));

        var result =
            picked.Count == 0
            || picked.Any(item => item is null || !hero.MayPartWith(item))
            || picked.Distinct().Count() != picked.Count
            || rows.Any(row => row!.iItem_DecompType != kind)
            || fee != cost
                ? Refused
            : !player.AddMoney(-fee) ? TooFewCoins
            : 0;
        if (result != 0)
            return (result, 0);
        foreach (var item in picked)
            player.Take(item!);
        return (0, gain);
    }
}
