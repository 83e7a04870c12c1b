namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    [NotBuilt]
    public void NpcShopBuyResult(SP_ShopBuy receive) { }

    [NotBuilt]
    public void NpcShopSellResult(SP_ShopSell receive) { }
}
