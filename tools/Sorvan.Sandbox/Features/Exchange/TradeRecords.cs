/*
 * Answers a client's request for its hero's trade history by filtering the sales that the world's
 * sale book keeps for that hero. Nothing is stored here, so a sale the book has forgotten drops
 * out of both the pages and the totals.
 */
namespace Sorvan.Sandbox;

/// <summary>A player's own purchases and sales on one market, newest first, a page at a time, with their totals.</summary>
internal static class TradeRecords
{
    private const byte Sold = 0;
    private const byte Bought = 1;
    private const int PageSize = DEFINE.MAX_TRADE_RECORD;

    [Handles]
    private static void Serve(Player player, CP_LOAD_TRADE_RECORD request)
    {
        // Records of a market that does not exist are answered nothing, as the exchange answers a look at one.
        if (!Exchange.IsMarket(request.i32World))
            return;
        var me = player.Hero.Unique;
        // The book returns both markets oldest first, hence the filter and the reversal; the copy
        // lets counts, sums and page share one snapshot.
        var mine = player.World.Saved.Sales.Of(me).Where(sale => sale.Zone == request.i32World).Reverse().ToList();
        // A sale whose seller and buyer are both this hero would enter both sums, yet be listed
        // once, as sold.
        var sold = mine.Where(sale => sale.Seller == me).ToList();
        var bought = mine.Where(sale => sale.Buyer == me).ToList();
        // Pages count from 1, so zero or less becomes 1; one past the end gets no records but full
        // totals.
        var page = Math.Max(1, request.i32RequestPage);
        player.Send(
            new SP_LOAD_TRADE_RECORD
            {
                i32World = request.i32World,
                i32TotalCount = mine.Count,
                i32RequestPage = page,
                i32BuyCount = bought.Count,
                i32SellCount = sold.Count,
                i64BuyValue = bought.Sum(sale => (long)sale.Price),
                i64SellValue = sold.Sum(sale => (long)sale.Price),
                stTradeRecord =
                [
                    .. mine.Skip((page - 1) * PageSize)
                        .Take(PageSize)
                        .Select(sale => new TradeRecord
                        {
                            i32SellPrice = (int)sale.Price,
                            i32RewardPrice = (int)sale.Actual,
                            stItemSaveInfo = new ItemInfo
                            {
                                index = sale.Index,
                                reinforcement = sale.Enchant,
                                qtx = sale.Count,
                            },
                            byType = sale.Seller == me ? Sold : Bought,
                            i64TradeTime = sale.Time,
                        }),
                ],
            }
        );
    }
}
