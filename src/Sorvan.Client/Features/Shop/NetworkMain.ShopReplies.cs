/*
 * Passes each merchant reply to its handler; the attribute sets how the UI lock is released: After
 * for deals, First for one saved list, No for all lists.
 */
namespace Sorvan.Client;

// The merchants' answers.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_ShopBuy reply) => Handlers.NpcShopBuyResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_ShopSell reply) => Handlers.NpcShopSellResult(reply);

    [Reply(Unlock.First)]
    private void On(SP_SHOP_AUTOBUY_LIST_SAVE reply) => Handlers.ShopAutoBuyLoad(reply);

    [Reply(Unlock.No)]
    private void On(SP_SHOP_AUTOBUY_ALL_LIST_SAVE reply) => Handlers.ShopAutoBuyAllLoad(reply);
}
