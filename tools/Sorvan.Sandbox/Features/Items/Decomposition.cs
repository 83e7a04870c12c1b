namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>Soul points, which items decomposed into soul fire give.</summary>
    public int Soul { get; set; }
}

/// <summary>
/// Breaking items down, for a fee in coins for each piece: mount tokens into Yang Energy, other items into soul points
/// or element force. Part of a stack may go; the rest stays in the bag.
/// </summary>
internal static class Decomposition
{
    private const int YangEnergy = 80821;
    private const int Refused = 1;
    private const int TooFewCoins = 2;
    private const int IntoSoul = 0;
    private const int IntoElementForce = 1;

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
        var (result, gain) = request._i32DecomposeType switch
        {
            IntoSoul => BreakDown(player, request._ItemInfos, request._iDecompCost, ItemDecompType.SoulFire),
            IntoElementForce => BreakDown(
                player,
                request._ItemInfos,
                request._iDecompCost,
                ItemDecompType.FiveElements
            ),
            _ => (Refused, 0),
        };
        if (result == 0 && request._i32DecomposeType == IntoSoul)
            player.Send(new SP_SoulFire_SoulUpdate { _i32Soul = player.Hero.Soul += gain });
        else if (result == 0)
            FiveElements.AddElementForce(player, gain);
        player.Send(
            new SP_Item_Decomp
            {
                _i32Result = result,
                _i32DecomposeType = request._i32DecomposeType,
                _i32GainValue = gain,
            }
        );
    }

    /// <summary>
    /// Takes the listed pieces, if all are there, of that kind, may be parted with and cost what was said. An entry
    /// names how many pieces of its item go, at least one and at most all.
    /// </summary>
    private static (int Result, int Gain) BreakDown(Player player, ItemInfo[] infos, long cost, ItemDecompType kind)
    {
        var hero = player.Hero;
        var picked = infos
            .Where(info => info.u64ItemUnique != 0)
            .Select(info => (Item: hero.FindItem(info.u64ItemUnique), Count: info.qtx))
            .ToList();
        var rows = picked.Select(entry => entry.Item is null ? null : hero.World.ItemRow(entry.Item.Index)).ToList();
        var fee = picked.Zip(rows).Sum(pair => (long)(pair.Second?.iItem_DecompCost ?? 0) * pair.First.Count);
        var gain = picked.Zip(rows).Sum(pair => (long)(pair.Second?.iItem_DecompValue ?? 0) * pair.First.Count);

        var result =
            picked.Count == 0
            || picked.Any(entry =>
                entry.Item is null || !hero.MayPartWith(entry.Item) || entry.Count < 1 || entry.Count > entry.Item.Count
            )
            || picked.DistinctBy(entry => entry.Item).Count() != picked.Count
            || rows.Any(row => row!.iItem_DecompType != kind)
            || fee != cost
            || gain > int.MaxValue
                ? Refused
            : !player.AddMoney(-fee) ? TooFewCoins
            : 0;
        if (result != 0)
            return (result, 0);
        foreach (var (item, count) in picked)
            player.Take(item!, count);
        return (0, (int)gain);
    }
}
