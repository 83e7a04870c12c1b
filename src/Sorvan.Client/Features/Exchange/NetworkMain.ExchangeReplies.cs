namespace Sorvan.Client;

// The exchange's replies.
public sealed partial class NetworkMain
{
    // What a batch over the player's own listings may be waiting for.
    private const int AwaitingListings = 0;
    private const int AwaitingProceeds = 1;
    private const int AwaitingAnswer = 2;

    /// <summary>The notice of a sale answers nothing that the player asked, so a lock that is on stays on.</summary>
    [Reply(Unlock.No)]
    private void On(SP_Trade_Process reply)
    {
        try
        {
            Handlers.ExchangeProcessResult(reply.m_iType, reply.m_iResult);
            if (reply.m_iResult != 0 && Windows.IfOpen<ExchangeUIContainer>() is { IsSalePageMade: true } exchange)
                exchange.ExchangeMyRegistUIContainer.BatchRefused();
            ContinueExchangeBatch(AwaitingAnswer);
        }
        finally
        {
            if ((ExchangeRequest)reply.m_iType != ExchangeRequest.SoldNotice)
                ReleaseLock();
        }
    }

    [Reply(Unlock.After)]
    private void On(SP_Trade_ProductList reply) =>
        Windows
            .IfOpen<ExchangeUIContainer>()
            ?.ExchangeListResult(
                reply.m_ProductList,
                reply.m_iCurPage,
                reply.m_iLastPage,
                reply.m_dwTotalCount,
                reply.m_byType
            );

    [Reply(Unlock.After)]
    private void On(SP_LOAD_TRADE_HOTLIST reply)
    {
        if (reply.iResult != 0)
            Handlers.Succeeded(reply.iResult);
        else
            Windows.IfOpen<ExchangeUIContainer>()?.SetExchangeHotList(reply.i32World, reply.stHotlist);
    }

    [Reply(Unlock.After)]
    private void On(SP_Trade_RecordList reply) =>
        Windows.ExchangeUIContainer.ExchangeRecordListResult(reply.m_ItemRecordList);

    /// <summary>
    /// The buy panel shows the price while it is open, and so does the market-price tab, which asked for it; else the
    /// sell panel.
    /// </summary>
    [Reply(Unlock.After)]
    private void On(SP_Trade_Market_Price reply)
    {
        if (Windows.IfOpen<ExchangeUIContainer>() is not { } exchange)
            return;
        var (min, last, average, lower) = (reply.dMinPrice, reply.dLastPrice, reply.dAveragePrice, reply.dLowerPrice);
        if (exchange.ExchangeBuyUICon.IsShown)
            exchange.ExchangeBuyUICon.SetAverageTradePrice(min, last, average, lower, reply.i32TradeType);
        else if (exchange.ExchangePriceUIContainer.IsShown)
            exchange.ExchangePriceUIContainer.SetMarketPrice(min, last, average, lower);
        else
            exchange.ExchangeSellUICon.SetAverageTradePrice(min, last, average, lower, reply.i32TradeType);
    }

    [Reply(Unlock.After)]
    private void On(SP_Trade_My_ProductList reply)
    {
        Hub.SetMyListings(reply.m_MyItemList, reply.m_iWorld);
        // The hub keeps the listings; a sale tab not made yet shows them when it first opens.
        if (Windows.IfOpen<ExchangeUIContainer>() is { IsSalePageMade: true } exchange)
            exchange.ExchangeMyRegistUIContainer.SetExchangeMyList(exchange.ZoneTab);
        ContinueExchangeBatch(AwaitingListings);
    }

    private static void ContinueExchangeBatch(int state)
    {
        if (
            Windows.IfOpen<ExchangeUIContainer>()
                is { IsSalePageMade: true, ExchangeMyRegistUIContainer: { IsShown: true } mine }
            && mine.GetBatchState() == state
        )
            mine.BatchProcessing();
    }
}
