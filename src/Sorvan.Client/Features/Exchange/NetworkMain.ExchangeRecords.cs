namespace Sorvan.Client;

// The player's own trades on the exchange.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_LOAD_TRADE_RECORD reply) => Handlers.SetLoadMyExchangeRecord(reply);
}

public sealed partial class NetworkProcess
{
    /// <summary>A page of the own trades goes to the records tab; the zone it names is not read.</summary>
    public void SetLoadMyExchangeRecord(SP_LOAD_TRADE_RECORD reply) =>
        Windows
            .IfOpen<ExchangeUIContainer>()
            ?.SetMyExchangeRecordList(
                reply.stTradeRecord,
                reply.i32RequestPage,
                reply.i32TotalCount,
                reply.i32BuyCount,
                reply.i32SellCount,
                reply.i64BuyValue,
                reply.i64SellValue
            );
}
