namespace Sorvan.Client;

// Purchase limits and automatic purchase lists of the NPC shops.
public sealed partial class GameMain
{
    /// <summary>For each shop row that has a limit, how many have been bought.</summary>
    public OrderedDictionary<int, int> dic_NpcShopInfo_Limit { get; } = [];

    /// <summary>The saved automatic purchases, by shop and then by item index.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, AutoItem>> dic_AutoSave { get; } = [];

    /// <summary>The same lists as they are being edited.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, AutoItem>> dic_AutoWeight { get; } = [];
}
