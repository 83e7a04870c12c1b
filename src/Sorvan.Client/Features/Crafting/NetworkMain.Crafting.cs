namespace Sorvan.Client;

// Requests for crafting and decomposing items.
public sealed partial class NetworkMain
{
    public void SendItemMakeUIOpen() => Request(new CP_MAKE_ITEM_DATA(), UILock.ItemMake);

    /// <summary>Crafts by a recipe. <paramref name="i32Up"/> holds the enchant level of each replacement material.</summary>
    public void ItemMake(int idx, int cnt, int[] iReplaceItem, int[] i32Up) =>
        Request(
            new CP_Make_Item
            {
                iIndex = idx,
                iCount = cnt,
                iItemReplaceIndex = iReplaceItem,
                i32ItemReplaceReinforcement = i32Up[..iReplaceItem.Length],
            },
            UILock.ItemMake
        );

    public void SendFavoritesItemMake(int iType, int iItemMakeIndex) =>
        Request(new CP_FAVORITES_MAKE_ITEM { iType = iType, i32Index = iItemMakeIndex }, UILock.FavoritesMakeItem);

    /// <summary>
    /// Decomposes items into soul (0) or element force (1). The request type says from where: 0 a window, 1 the result
    /// of a draw, 2 automatically after a draw.
    /// </summary>
    public void SendItemDecompList(int _i32DecomposeType, ItemInfo[] _ItemInfos, int _iRequestType, int _iDecompCost) =>
        Request(
            new CP_Item_Decomp
            {
                _i32DecomposeType = _i32DecomposeType,
                _iRequestType = _iRequestType,
                _iDecompCost = _iDecompCost,
                _ItemInfos = _ItemInfos,
            },
            UILock.ItemDecomp
        );

    /// <summary>Decomposes mount tokens, with the request types of <see cref="SendItemDecompList"/>.</summary>
    public void SendMapeaDecompList(ItemInfo[] _itemInfos, int _iType, int _iCost) =>
        Request(
            new CP_Horse_Decomp
            {
                i32RequestType = _iType,
                i32DecompCost = _iCost,
                ItemInfos = _itemInfos,
            },
            UILock.MapeaDecomp
        );
}
