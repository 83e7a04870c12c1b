/*
 * Handles deals with merchants, each checked as a whole before anything changes hands. A purchase
 * turns request lines into orders, checks distance, limits, room and weight, then takes payment
 * and only then delivers. A sale matches lines to held stacks, checks them all, and then removes
 * the items and credits the sum. SellBundle differs in that it skips stacks that cannot be sold
 * instead of refusing the lot.
 */
namespace Sorvan.Sandbox;

/// <summary>Buying from and selling to the merchants. A deal is made whole or not at all.</summary>
internal static class Merchants
{
    /// <summary>What a sale is made from: the bag, or the collection bag.</summary>
    private const int FromBag = 0;

    private const int FromCollectionBag = 1;

    [Handles]
    private static void Buy(Player player, CP_ShopBuy request)
    {
        var orders = OrdersOf(player.World, request);
        // The tests run in order and stop at the first failure. Pay comes last because it takes
        // the price, so a purchase refused for distance, limits or room costs nothing.
        var result =
            !IsAtCounter(player, request) ? PurchaseResult.TooFar
            : !MayHave(player.Hero, orders) ? PurchaseResult.Refused
            : !Pay(player, orders) ? PurchaseResult.CannotPay
            : PurchaseResult.Bought;
        // Deliver changes the bag, so it runs only once payment has succeeded. The spread runs it
        // for each order here, before the reply describes the stacks.
        List<Item> stacks =
            result == PurchaseResult.Bought ? [.. orders.SelectMany(order => Deliver(player, order))] : [];
        player.Send(new SP_ShopBuy { iResult = (int)result, ItemInfo = [.. stacks.Select(stack => stack.Describe())] });
        if (result == PurchaseResult.Bought)
            player.Achieve(GoalType.BuyAny);
    }

    [Handles]
    private static void Sell(Player player, CP_ShopSell request)
    {
        var hero = player.Hero;
        // Lines naming the same stack are added up, so they are tested together: two lines of 3
        // from a stack of 5 make 6 and fail as NotHeld. The sum is a long so that large counts do
        // not overflow before the test.
        var lines = request
            .ItemShopSell.Where(line => line.u64ItemUnique != 0)
            .GroupBy(line => line.u64ItemUnique, line => (long)line.iItemCnt)
            .Select(counts => (Stack: hero.FindItem(counts.Key), Count: counts.Sum()))
            .ToList();
        // One bad line refuses the whole sale. The null test must precede IsSellable, which takes
        // the stack as present, and the upper bound on Count is what makes the later cast to int
        // fit.
        var result =
            !HasBuyer(player) || request.iType is not (FromBag or FromCollectionBag) ? SaleResult.Refused
            : lines.Any(line => line.Stack is null || line.Count < 1 || line.Count > line.Stack.Count)
                ? SaleResult.NotHeld
            : lines.All(line => IsSellable(hero, line.Stack!)) ? SaleResult.Sold
            : SaleResult.Refused;

        // The client takes what was sold out of its bag by itself.
        if (result == SaleResult.Sold)
            player.AddMoney(lines.Sum(line => HandOver(hero, line.Stack!, (int)line.Count)));
        player.Send(new SP_ShopSell { iResult = (int)result });
    }

    /// <summary>Sells whichever of these a merchant in view will take. The caller sends the bag as it is left.</summary>
    public static void SellBundle(this Player player, IEnumerable<Item> stacks)
    {
        var hero = player.Hero;
        // ToList settles which stacks go before HandOver starts to remove them, so a sequence read
        // lazily from the bag is not changed while it is being walked.
        if (HasBuyer(player))
            player.AddMoney(
                stacks.Where(stack => IsSellable(hero, stack)).ToList().Sum(stack => HandOver(hero, stack, stack.Count))
            );
    }

    /// <summary>One order for each of the goods asked for; none if any line is not something that the merchant sells.</summary>
    private static List<Order> OrdersOf(World world, CP_ShopBuy request)
    {
        var goods = world
            .Tables.Get<TextData_NPCShopInfo>()
            .GoodsOf(request.iNpcIndex)
            .ToDictionary(row => row.iNPCShop_Index);
        var lines = request.ItemShopBuy.Where(line => line.iProductID != 0).ToList();
        // An empty list is how a bad line is reported: MayHave refuses when there are no orders,
        // so one unknown product or count below 1 stops the whole purchase.
        if (lines.Any(line => line.iProductCnt < 1 || !goods.ContainsKey(line.iProductID)))
            return [];

        // Lines for the same row become one order, so the limit is tested against their total:
        // with 4 left to buy, two lines of 3 count as 6 and are refused. A total beyond the int
        // range is capped at int.MaxValue.
        return
        [
            .. lines
                .GroupBy(line => goods[line.iProductID], line => (long)line.iProductCnt)
                .Select(counts => new Order(counts.Key, int.CreateSaturating(counts.Sum()))),
        ];
    }

    /// <summary>A schedule shops without naming the merchant's field id.</summary>
    private static bool IsAtCounter(Player player, CP_ShopBuy request) =>
        player
            .Avatar.InView.OfType<Npc>()
            .Any(npc =>
                npc.Index == request.iNpcIndex
                && (request.uNpcFieldUnique == 0 || request.uNpcFieldUnique == npc.FieldId)
            );

    private static bool HasBuyer(Player player) =>
        player
            .Avatar.InView.OfType<Npc>()
            .Any(npc =>
                !npc.Row.IsSpecialShop && player.World.Tables.Get<TextData_NPCShopInfo>().GoodsOf(npc.Index).Count > 0
            );

    private static bool IsSellable(Hero hero, Item stack) =>
        hero.MayPartWith(stack) && hero.World.ItemRow(stack.Index).iItem_DealType.HasFlag(ItemDeal.SellToNpc);

    private static bool MayHave(Hero hero, List<Order> orders)
    {
        // Room and weight are asked for all the goods at once, since goods that fit one by one may
        // not fit together.
        var items = orders.Select(order => (order.Product.iNPCShop_ItemIndex, order.Count)).ToList();
        return orders.Count > 0
            && orders.All(order => hero.MayBuy(order.Product, order.Count))
            && hero.HasRoomFor(items)
            && hero.CanCarry(items);
    }

    /// <summary>A deal has one currency.</summary>
    private static bool Pay(Player player, List<Order> orders)
    {
        // The pattern matches exactly one distinct pair of price type and consumed item, so a
        // mixed basket fails before anything is taken.
        if (
            orders
                .Select(order => (order.Product.iNPCShop_PriceType, order.Product.iNPCShop_ConsumeItemIndex))
                .Distinct()
                .ToList()
            is not [var (type, item)]
        )
            return false;

        var world = player.World;
        var price = orders.Sum(order => order.Count * order.Product.PriceWith(Holdings.MerchantTax(world)));
        // Money is taken at the full computed price; rubies and items go through an int, where a
        // larger price is capped. Any other price type is paid with the row's consumed item.
        var paid = type switch
        {
            ShopPriceType.TYPE_MONEY => player.AddMoney(-price),
            ShopPriceType.TYPE_DIA => player.AddRubies(-int.CreateSaturating(price)),
            _ => player.Take(item, int.CreateSaturating(price)),
        };
        // The pattern covers both currencies, so nothing is levied on an unpaid deal or one paid
        // in items. The levy is reckoned on the list price without the tax, widened to long before
        // multiplying.
        if (paid && type is ShopPriceType.TYPE_MONEY or ShopPriceType.TYPE_DIA)
            Holdings.Levy(
                world,
                orders.Sum(order => order.Count * (long)order.Product.iNPCShop_Price),
                type == ShopPriceType.TYPE_DIA
            );
        return paid;
    }

    private static List<Item> Deliver(Player player, Order order)
    {
        player.Hero.NotePurchase(order.Product, order.Count);
        return player.Hero.Add(order.Product.iNPCShop_ItemIndex, order.Count);
    }

    /// <summary>Gives what the merchant pays for them.</summary>
    private static long HandOver(Hero hero, Item stack, int count)
    {
        // The count must not exceed the stack, which the callers see to. The money is only
        // returned; the callers add up the stacks and credit the hero once.
        stack.Count -= count;
        if (stack.Count == 0)
            hero.Remove(stack);
        return (long)count * hero.World.ItemRow(stack.Index).iItem_SellingPrice;
    }

    private sealed record Order(_TextData_NPCShopInfo Product, int Count);
}
