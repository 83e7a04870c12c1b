namespace Sorvan.Client;

// Purchase limits and automatic purchase lists of the NPC shops.
public sealed partial class GameMain
{
    /// <summary>For each shop row that has a limit, how many have been bought.</summary>
    public OrderedDictionary<int, int> dic_NpcShopInfo_Limit { get; } = [];

    /// <summary>The saved automatic purchases, by shop type and then by shop row.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, AutoItem>> dic_AutoSave { get; } = [];

    /// <summary>The same lists as they are being edited.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, AutoItem>> dic_AutoWeight { get; } = [];

    /// <summary>The list of one shop type that is being edited.</summary>
    public OrderedDictionary<int, AutoItem> WorkingAutoList(int shopType)
    {
        dic_AutoWeight.TryAdd(shopType, []);
        return dic_AutoWeight[shopType];
    }

    /// <summary>How many more of a row may be bought in this period.</summary>
    public int AllowanceFor(_TextData_NPCShopInfo product) =>
        product.iCashShop_LimitCnt > 0
            ? Math.Max(0, product.iCashShop_LimitCnt - dic_NpcShopInfo_Limit.GetValueOrDefault(product.iNPCShop_Index))
            : int.MaxValue;
}
