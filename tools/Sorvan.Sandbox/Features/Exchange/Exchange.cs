namespace Sorvan.Sandbox;

/// <summary>The player exchange, on which nobody has listed anything.</summary>
internal static class Exchange
{
    [Handles]
    private static void Serve(Player player, CP_Trade_Process request)
    {
        if ((ExchangeRequest)request.m_iType == ExchangeRequest.MyListings)
            player.Send(new SP_Trade_My_ProductList { m_iWorld = request.m_iWorld });
    }
}
