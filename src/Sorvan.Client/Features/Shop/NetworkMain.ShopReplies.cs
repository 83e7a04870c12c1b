namespace Sorvan.Client;

// The merchants' answers.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_ShopBuy reply) => Handlers.NpcShopBuyResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_ShopSell reply) => Handlers.NpcShopSellResult(reply);
}
