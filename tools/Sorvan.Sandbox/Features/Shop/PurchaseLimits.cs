namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>For each shop row that has a limit, what was bought in the latest period with a purchase.</summary>
    public Dictionary<int, PeriodPurchases> Purchases { get; set; } = [];
}

public sealed record PeriodPurchases(DateOnly Since, int Count);

/// <summary>Goods of which only so many are sold in a day, a week or a month.</summary>
internal static class PurchaseLimits
{
    private const int DaysInWeek = 7;

    public static bool MayBuy(this Hero hero, _TextData_NPCShopInfo product, int count) =>
        product.iCashShop_LimitCnt == 0 || count <= product.iCashShop_LimitCnt - Bought(hero, product);

    public static void NotePurchase(this Hero hero, _TextData_NPCShopInfo product, int count)
    {
        if (product.iCashShop_LimitCnt > 0)
            hero.Purchases[product.iNPCShop_Index] = new(
                PeriodStart(hero.World.Today, product),
                Bought(hero, product) + count
            );
    }

    [Fills]
    private static void Describe(Hero hero, SP_MyCharacterInfo info) =>
        info.NpcShopInfo_LimitData = [
            .. from index in hero.Purchases.Keys
            let product = hero.World.Tables.Get<TextData_NPCShopInfo>().Find(index)
            where product is not null
            select new NpcShopInfo_Limit { NSIDX = index, iBuyCount = Bought(hero, product) },
        ];

    private static int Bought(Hero hero, _TextData_NPCShopInfo product) =>
        hero.Purchases.GetValueOrDefault(product.iNPCShop_Index) is { } bought
        && bought.Since == PeriodStart(hero.World.Today, product)
            ? bought.Count
            : 0;

    /// <summary>A week begins on Monday. A limit without a period never renews.</summary>
    private static DateOnly PeriodStart(DateOnly today, _TextData_NPCShopInfo product) =>
        PeriodStart(today, product.iCashShop_LimitType2);

    /// <summary>The first day of a limit's period that holds today.</summary>
    public static DateOnly PeriodStart(DateOnly today, int period) =>
        period switch
        {
            LimitPeriod.Daily => today,
            LimitPeriod.Weekly => today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek)),
            LimitPeriod.Monthly => new DateOnly(today.Year, today.Month, 1),
            _ => DateOnly.MinValue,
        };
}
