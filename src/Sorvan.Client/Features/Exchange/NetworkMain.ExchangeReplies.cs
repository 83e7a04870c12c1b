namespace Sorvan.Client;

// The exchange's replies.
public sealed partial class NetworkMain
{
    // What a batch over the player's own listings may be waiting for.
    private const int AwaitingListings = 0;
    private const int AwaitingProceeds = 1;

    [Reply(Unlock.After)]
    private void On(SP_Trade_My_ProductList reply)
    {
        Hub.SetMyListings(reply.m_MyItemList, reply.m_iWorld);
        if (Windows.IfOpen<ExchangeUIContainer>() is { } exchange)
            exchange.ExchangeMyRegistUIContainer.SetExchangeMyList(exchange.ZoneTab);
        ContinueExchangeBatch(AwaitingListings);
    }

    private static void ContinueExchangeBatch(int state)
    {
        if (
            Windows.IfOpen<ExchangeUIContainer>()?.ExchangeMyRegistUIContainer is { IsShown: true } mine
            && mine.GetBatchState() == state
        )
            mine.BatchProcessing();
    }
}
