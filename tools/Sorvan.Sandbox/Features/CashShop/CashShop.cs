/*
 * Runs the in-game shop: each handler answers one client request from the product table and from
 * the purchases, locker and claimed bonuses kept on the hero. Confirm only reports whether a
 * product may be bought and how its bonus stands; the Buy handler checks again, then claims a
 * bonus or pays and delivers. Goods go straight to the hero or wait in the locker until LockerOut
 * hands them over. Every purchase is noted in ShopPurchases, which limits, package steps and
 * bonuses read back. Limits start over by comparing period dates, so nothing has to clear the
 * counts.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>For each shop product with a limit, what was bought in the latest period with a purchase.</summary>
    public Dictionary<int, PeriodPurchases> ShopPurchases { get; set; } = [];

    /// <summary>What waits in the shop's locker, by its entry number.</summary>
    public Dictionary<uint, int> Locker { get; set; } = [];

    /// <summary>
    /// Goes up with each entry added and never down, so a number the client still holds cannot come
    /// to mean a newer entry.
    /// </summary>
    public uint NextLockerEntry { get; set; } = 1;

    /// <summary>Bonus products already claimed.</summary>
    public List<int> ClaimedBonuses { get; set; } = [];
}

/// <summary>
/// The shop that sells for the game's own currencies: its discounts and limits, the confirmation of a product, the
/// purchase, the locker and the purchase bonuses. Nothing is paid in real money here.
/// </summary>
internal static class CashShop
{
    private const int DiscountedProduct = 2;
    private const byte DiscountPercent = 20;
    /// <summary>
    /// Length of the discount's cycle in days; DiscountEnd derives the end from it and the date
    /// alone.
    /// </summary>
    private const int DiscountDays = 3;
    private const int MostPerPurchase = 10;
    /// <summary>
    /// Counted in entries, not items: each piece bought takes one entry, whatever it contains.
    /// </summary>
    private const int LockerSize = 100;

    /// <summary>
    /// These numbers go to the client as Result, so they must keep their values.
    /// </summary>
    private enum Confirmation
    {
        Allowed = 0,
        LimitReached = 1,
        LevelTooLow = 2,
        BonusOnly = 5,
    }

    /// <summary>
    /// Sent to the client as iResult. Bought also tells the Buy handler that a server move may
    /// follow, so a bonus claim has its own value.
    /// </summary>
    private enum Purchase
    {
        Bought = 0,
        BagFull = 1,
        TooMany = 2,
        CannotPay = 3,
        LevelTooLow = 4,
        LockerFull = 7,
        PreviousStepFirst = 9,
        BonusDelivered = 18,
        Refused = 99,
    }

    /// <summary>
    /// A product type not named here is delivered to the locker.
    /// </summary>
    private enum Goods
    {
        Currency = 1,
        Bag = 2,
        ServerMove = 5,
        SeasonPass = 10,
    }

    public static _TextData_CashShop? Product(this World world, int index) =>
        world.Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(index);

    [Handles]
    private static void Info(Player player, CP_CashShopInfo _)
    {
        var hero = player.Hero;
        var world = player.World;
        // Bought gives 0 for a purchase from an earlier period, so only products with something
        // bought in the current one are listed.
        var limited = world
            .Tables.Get<TextData_CashShop>()
            .m_dicTextData_CashShop.Values.Where(row => row.iCashShop_LimitCnt > 0 && Bought(hero, row) > 0)
            .Select(row => new CashShopInfo_Limit { CSIDX = row.iCashShop_Index, byVar = (byte)Bought(hero, row) });
        player.Send(
            new SP_CashShopInfo
            {
                CashShopInfo_Sale =
                [
                    new()
                    {
                        CSIDX = DiscountedProduct,
                        byVar = DiscountPercent,
                        uSaleEndTimestamp = DiscountEnd(world),
                    },
                ],
                CashShopInfo_Limit = [.. limited],
                iMileage = hero.Mileage,
                bLocker = hero.Locker.Count > 0,
            }
        );
    }

    /// <summary>The product on discount, by how much, and until when; the events list it too.</summary>
    public static (int Product, int Percent, uint Ends) Discount(World world) =>
        (DiscountedProduct, DiscountPercent, DiscountEnd(world));

    /// <summary>The discount ends at the start of the third day after today, and starts again after it.</summary>
    private static uint DiscountEnd(World world)
    {
        // Integer division rounds the day number down to a multiple of three before three is
        // added: days 9, 10 and 11 all end at 12, and day 12 ends at 15. The end is thus one to
        // three days ahead.
        var days = world.Today.DayNumber / DiscountDays * DiscountDays + DiscountDays;
        return (uint)(DateOnly.FromDayNumber(days).ToDateTime(TimeOnly.MinValue) - DateTime.UnixEpoch).TotalSeconds;
    }

    /// <summary>
    /// Multiplying before dividing keeps the percentage in whole numbers, rounded down: a price of
    /// 99 becomes 80 * 99 / 100 = 79. Buy multiplies by the count afterwards, so three pieces cost
    /// 237.
    /// </summary>
    private static long PriceOf(World world, _TextData_CashShop row) =>
        row.iCashShop_Index == DiscountedProduct
            ? (100 - DiscountPercent) * row.i64CashShop_Price_PlayStore / 100
            : row.i64CashShop_Price_PlayStore;

    [Handles]
    private static void Confirm(Player player, CP_Cash_Confirm request)
    {
        var hero = player.Hero;
        var row = player.World.Product(request.CashShopID);
        var reply = new SP_Cash_Confirm();
        if (row is null)
            reply.Result = (int)Confirmation.LimitReached;
        else
        {
            // The limit is tested before the level, so a hero who fails both is told of the limit.
            // No count is known yet: with a limit of 3, two bought still pass here, though buying
            // two more is refused later.
            var refusal =
                row.iCashShop_LimitCnt > 0 && Bought(hero, row) >= row.iCashShop_LimitCnt ? Confirmation.LimitReached
                : !LevelAllows(hero, row) ? Confirmation.LevelTooLow
                : Confirmation.Allowed;
            // FillBonus runs before the result is settled, so the bonus figures reach the client
            // even when BonusOnly replaces the refusal.
            if (BonusOf(player.World, row) is { } bonus)
            {
                // A product that cannot be bought now, or a bonus itself, still shows its bonus, alone.
                FillBonus(hero, bonus, reply);
                if (row.iCashShop_SaleState == 0 || refusal != Confirmation.Allowed)
                    refusal = Confirmation.BonusOnly;
            }
            reply.Result = (int)refusal;
        }
        player.Send(reply);
    }

    /// <summary>The bonus that a product leads to, or the product itself when it is a bonus.</summary>
    private static _TextData_CashShop? BonusOf(World world, _TextData_CashShop row) =>
        row.ListCashShop_BuyItemIndex.Any(index => index != 0) ? row
        : row.iCashShop_BonusItemIndex != 0 ? world.Product(row.iCashShop_BonusItemIndex)
        : null;

    /// <summary>
    /// Pairs each needed product with its count and fills three fields of the reply. iCheck is 2
    /// when claimed, 1 when every need is met, otherwise 0. With needs of 2 and 1 and purchases of
    /// 2 and 0, the reply shows 2 and 0 bought, and iCheck 0. A needed product without a row counts
    /// as 0 bought.
    /// </summary>
    private static void FillBonus(Hero hero, _TextData_CashShop bonus, SP_Cash_Confirm reply)
    {
        var needs = bonus.ListCashShop_BuyItemIndex.Zip(bonus.ListCashShop_PurchaseCount).ToList();
        reply.iAddBuyCnt =
        [
            .. needs.Select(need => hero.World.Product(need.First) is { } row ? EverBought(hero, row) : 0),
        ];
        reply.iNeedBuyCnt = [.. needs.Select(need => need.Second)];
        reply.iCheck =
            hero.ClaimedBonuses.Contains(bonus.iCashShop_Index) ? 2
            : needs.All(need => hero.World.Product(need.First) is { } row && EverBought(hero, row) >= need.Second) ? 1
            : 0;
    }

    [Handles]
    private static void Buy(Player player, CP_BuyCashShop request)
    {
        var hero = player.Hero;
        var world = player.World;
        var row = world.Product(request.iCSIDX);
        var count = request.iBuyCnt;
        // The first matching arm wins. The null test must lead, because the later arms read row,
        // and the purchase comes last, because it takes payment. Bonuses branch off before the
        // sale state, limit and level are looked at. With a limit of 5 and 4 bought, a count of 2
        // gives 6 and is TooMany.
        var result =
            row is null || count < 1 || count > MostPerPurchase ? Purchase.Refused
            : row.ListCashShop_BuyItemIndex.Any(index => index != 0) ? ClaimBonus(hero, row)
            : row.iCashShop_SaleState != 1 ? Purchase.Refused
            : row.iCashShop_LimitCnt > 0 && Bought(hero, row) + count > row.iCashShop_LimitCnt ? Purchase.TooMany
            : !LevelAllows(hero, row) ? Purchase.LevelTooLow
            : !PreviousBoughtOut(hero, row) ? Purchase.PreviousStepFirst
            : row.iCashShop_GoodsType == (int)Goods.SeasonPass && SeasonPassDesk.Owns(player, row) ? Purchase.TooMany
            : Buy(player, row, count);
        player.Send(
            new SP_BuyCashShop
            {
                iResult = (int)result,
                iMileage = hero.Mileage,
                iCSIDX = request.iCSIDX,
            }
        );
        // Bought can only come from an arm where row was found, hence the row! here. The move
        // waits until the answer has been sent.
        if (result == Purchase.Bought && row!.iCashShop_GoodsType == (int)Goods.ServerMove)
            MoveServer(player, row);
    }

    /// <summary>
    /// Uses FillBonus on a reply that is never sent, just to read iCheck. Only 1 passes, so a
    /// claimed bonus, which gives 2, cannot be claimed twice.
    /// </summary>
    private static Purchase ClaimBonus(Hero hero, _TextData_CashShop bonus)
    {
        var reply = new SP_Cash_Confirm();
        FillBonus(hero, bonus, reply);
        if (reply.iCheck != 1 || hero.Locker.Count >= LockerSize)
            return Purchase.Refused;
        hero.ClaimedBonuses.Add(bonus.iCashShop_Index);
        hero.Locker[hero.NextLockerEntry++] = bonus.iCashShop_Index;
        return Purchase.BonusDelivered;
    }

    /// <summary>
    /// Room is checked before Pay, and nothing after Pay refuses, so a refused purchase costs
    /// nothing. Keep new checks above the payment.
    /// </summary>
    private static Purchase Buy(Player player, _TextData_CashShop row, int count)
    {
        var hero = player.Hero;
        var kind = (Goods)row.iCashShop_GoodsType;
        var items = row.dicCashShop_Product.Select(entry => (entry.Key, entry.Value * count)).ToList();
        var toLocker = kind is not (Goods.Currency or Goods.Bag or Goods.ServerMove or Goods.SeasonPass);
        if (kind == Goods.Bag && !hero.HasRoomFor(items))
            return Purchase.BagFull;
        // With 98 entries waiting, two pieces fit and three are refused, since 101 is over 100.
        if (toLocker && hero.Locker.Count + count > LockerSize)
            return Purchase.LockerFull;
        if (!Pay(player, row.iCashShop_PriceType, PriceOf(player.World, row) * count))
            return Purchase.CannotPay;

        if (kind == Goods.Bag)
            foreach (var (item, amount) in items)
                player.Give(item, amount);
        else if (kind == Goods.Currency)
            Gain(player, row, count);
        else if (toLocker)
            for (var piece = 0; piece < count; piece++)
                hero.Locker[hero.NextLockerEntry++] = row.iCashShop_Index;
        // Must follow every kind of purchase, or limits, package steps and bonuses would miss it.
        NotePurchase(hero, row, count);
        EventPackages.Bought(player, row);
        if (kind == Goods.SeasonPass)
            SeasonPassDesk.Bought(player, row);
        return Purchase.Bought;
    }

    /// <summary>
    /// Buy calls this at once for currency, with the full count; LockerOut calls it with 1 for each
    /// entry taken out. The cast to long keeps a large coin amount from overflowing an int.
    /// </summary>
    private static void Gain(Player player, _TextData_CashShop row, int count)
    {
        if (row.iCashShop_GainCoin != 0)
            player.AddMoney((long)row.iCashShop_GainCoin * count);
        if (row.iCashShop_GainDia != 0)
            player.AddRubies(row.iCashShop_GainDia * count);
        player.Hero.Mileage += row.iCashShop_GainMileage * count;
    }

    /// <summary>
    /// Returns whether the price was taken; an unknown price type takes nothing and fails.
    /// Saturating caps a price too large for an int instead of letting it wrap. For mileage the
    /// guard has already shown that the balance covers the price, so the comparison only turns the
    /// subtraction into true.
    /// </summary>
    private static bool Pay(Player player, int priceType, long price) =>
        priceType switch
        {
            1 => player.AddRubies(-int.CreateSaturating(price)),
            2 => player.AddMoney(-price),
            3 when player.Hero.Mileage >= price => (player.Hero.Mileage -= (int)price) >= 0,
            _ => false,
        };

    /// <summary>
    /// The sign picks the direction: 30 admits level 30 and above, -30 admits level 30 and below,
    /// and 0 admits everyone.
    /// </summary>
    private static bool LevelAllows(Hero hero, _TextData_CashShop row) =>
        row.iCashShop_LimitLevel switch
        {
            > 0 and var least => hero.Level >= least,
            < 0 and var most => hero.Level <= -most,
            _ => true,
        };

    /// <summary>
    /// A previous product with a limit of 2 opens this one at the second purchase. One without a
    /// limit opens it at once, as any count reaches 0. For a limited one, EverBought counts the
    /// current period only.
    /// </summary>
    private static bool PreviousBoughtOut(Hero hero, _TextData_CashShop row) =>
        row.iCashShop_PreviousIndex == 0
        // A season-pass ticket's previous index names its pass, not a step before it.
        || row.iCashShop_GoodsType == (int)Goods.SeasonPass
        || hero.World.Product(row.iCashShop_PreviousIndex) is not { } previous
        || EverBought(hero, previous) >= previous.iCashShop_LimitCnt;

    [Handles]
    private static void LockerList(Player player, CP_CashShopLockerList _) =>
        player.Send(
            new SP_CashShopLockerList
            {
                cashShopLocker =
                [
                    .. player.Hero.Locker.Select(entry => new CashShopLocker
                    {
                        uLockerUnique = entry.Key,
                        CSIDX = entry.Value,
                    }),
                ],
            }
        );

    /// <summary>Takes one entry, or all, out of the locker: all of it goes into the bag, or none of it.</summary>
    [Handles]
    private static void LockerOut(Player player, CP_CashShopLockerOut request)
    {
        const int OneEntry = 0;
        const int AllEntries = 1;
        var hero = player.Hero;
        // The keys are copied into a list because entries are removed from the locker further
        // down. An unknown type or entry number leaves the list empty, which is answered as
        // Failed.
        List<uint> entries =
            request.iType == AllEntries ? [.. hero.Locker.Keys]
            : request.iType == OneEntry && hero.Locker.ContainsKey(request.uLockerUnique) ? [request.uLockerUnique]
            : [];
        var rows = entries
            .Select(entry => player.World.Product(hero.Locker[entry]))
            .OfType<_TextData_CashShop>()
            .ToList();
        var items = rows.SelectMany(row => row.dicCashShop_Product.Select(entry => (entry.Key, entry.Value))).ToList();
        const int BagFull = 3;
        const int Failed = 1;
        var result =
            entries.Count == 0 ? Failed
            : !hero.HasRoomFor(items) ? BagFull
            : 0;
        // Room was checked for all the items together, so the locker is emptied only when
        // everything fits.
        if (result == 0)
        {
            foreach (var entry in entries)
                hero.Locker.Remove(entry);
            foreach (var (item, amount) in items)
                player.Give(item, amount);
            foreach (var row in rows)
                Gain(player, row, 1);
        }
        player.Send(new SP_CashShopLockerOut { iResult = result });
    }

    // What was bought, by the product's period.

    private static int Bought(Hero hero, _TextData_CashShop row) =>
        hero.ShopPurchases.GetValueOrDefault(row.iCashShop_Index) is { } bought
        && bought.Since == PeriodStart(hero.World.Today, row)
            ? bought.Count
            : 0;

    /// <summary>All that was ever bought of a product, for the steps of a package and the bonuses.</summary>
    private static int EverBought(Hero hero, _TextData_CashShop row) =>
        row.iCashShop_LimitCnt > 0
            ? Bought(hero, row)
            : hero.ShopPurchases.GetValueOrDefault(row.iCashShop_Index)?.Count ?? 0;

    /// <summary>
    /// A limited product starts over in a new period, because Bought then gives 0: after 3 in the
    /// last period, buying 2 stores 2. An unlimited one keeps a fixed date and adds up, so 3 and 2
    /// store 5.
    /// </summary>
    private static void NotePurchase(Hero hero, _TextData_CashShop row, int count) =>
        hero.ShopPurchases[row.iCashShop_Index] = new(
            row.iCashShop_LimitCnt > 0 ? PeriodStart(hero.World.Today, row) : DateOnly.MinValue,
            (row.iCashShop_LimitCnt > 0 ? Bought(hero, row) : EverBought(hero, row)) + count
        );

    /// <summary>
    /// Reading and noting a purchase must both take the period from here, since Bought compares the
    /// two dates for equality.
    /// </summary>
    private static DateOnly PeriodStart(DateOnly today, _TextData_CashShop row) =>
        PurchaseLimits.PeriodStart(today, row.iCashShop_LimitType2);

    // The server move.

    [Handles]
    private static void StoreInfo(Player player, CP_Request_StoreInfo _) =>
        player.Send(new SP_Reply_StoreInfo { iReplyStoreInfo = 1 });

    [Handles]
    private static void MoveInfo(Player player, CP_ServerMoveInfo _)
    {
        var world = player.World;
        var heroes = world.HeroesOf(player.Account);
        var targets = world.Servers.Where(server =>
            server.Number != player.Hero.Server && server.Load != ServerLoad.Maintenance
        );
        // Each server is packed into one number, with the free hero slots in the low four bits:
        // server 3 with 2 free slots gives 3 * 16 + 2 = 50. Math.Max keeps a negative count from
        // setting the bits of the server number.
        player.Send(
            new SP_ServerMoveInfo
            {
                dwServerInfo =
                [
                    .. targets.Select(server =>
                        (uint)server.Number << 4
                        | (uint)Math.Max(0, Roster.Slots - heroes.Count(hero => hero.Server == server.Number))
                    ),
                ],
                dwServerMoveFlag = player.Hero.Rubies < 1000 ? uint.MaxValue : 0,
            }
        );
    }

    /// <summary>The hero, with all that it has, belongs to the other server from now on.</summary>
    private static void MoveServer(Player player, _TextData_CashShop row)
    {
        // For a server move, the product's first key is the number of the target server, not an
        // item, so the row must have an entry.
        var server = row.dicCashShop_Product.Keys.First();
        player.Hero.Server = server;
        player.Account.LastServer = server;
    }
}
