namespace Sorvan.Data;

/// <summary>What a warp that is paid in coins costs a particular traveller.</summary>
public static class WarpFare
{
    private const int DiscountStat = 69;

    /// <summary>From this share of the bag's weight limit on, the fare is doubled.</summary>
    private const float HeavyLoad = 0.7f;

    /// <summary>The percentage that a worn item takes off.</summary>
    public static int DiscountOf(_TextData_ItemInfo? item, int enchant) =>
        item?.dicItem_Stats.GetValueOrDefault(DiscountStat)?.ElementAtOrDefault(enchant) ?? 0;

    public static int Adjusted(int cost, int discount, float load) =>
        Math.Max(0, (cost - cost * discount / 100) * (load >= HeavyLoad ? 2 : 1));
}
