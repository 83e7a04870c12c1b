namespace Sorvan.Client;

// Crafting limits and favourites.
public sealed partial class GameMain
{
    /// <summary>For each recipe that has a limit, how many have been made.</summary>
    public OrderedDictionary<int, int> _Dic_ItemMakeLimited { get; } = [];

    /// <summary>The favourite recipes.</summary>
    public List<int> _list_MakeItemHotList { get; } = [];

    /// <summary>Crafting is being opened from the craftable-items window, at the item chosen there.</summary>
    public bool bGoMake { get; set; }
}
