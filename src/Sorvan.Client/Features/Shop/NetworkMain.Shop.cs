namespace Sorvan.Client;

// Requests of the NPC shops.
public sealed partial class NetworkMain
{
    /// <summary>The lines of the latest purchase and of the latest sale, which the replies do not repeat.</summary>
    public ItemShopBuy[] LastPurchase { get; private set; } = [];

    /// <inheritdoc cref="LastPurchase"/>
    public ItemShopSell[] LastSale { get; private set; } = [];

    public void NpcShopBuy(int npcIndex, uint fieldUnique, ItemShopBuy[] lines) =>
        Request(
            new CP_ShopBuy
            {
                iNpcIndex = npcIndex,
                uNpcFieldUnique = fieldUnique,
                ItemShopBuy = LastPurchase = lines,
            },
            UILock.NpcShopBuy
        );

    /// <summary>Sells from the bag, or from the collection bag when not <paramref name="IsInven"/>.</summary>
    public void NpcShopSell(int npcIndex, ItemShopSell[] lines, bool IsInven) =>
        Request(
            new CP_ShopSell
            {
                iNpcIndex = npcIndex,
                iType = IsInven ? 0 : 1,
                ItemShopSell = LastSale = lines,
            },
            UILock.NpcShopSell
        );

    public void SaveAutoItemList(ShopAutoBuyList[] _shopAutoBuyList, int iNpcType) =>
        Request(
            new CP_SHOP_AUTOBUY_LIST_SAVE { stShopAutoBuyList = _shopAutoBuyList, iNpcType = iNpcType },
            UILock.ShopAutoBuySave
        );
}
