namespace Sorvan.Client;

// The alchemy inventory.
public sealed partial class GameMain
{
    /// <summary>Items by their position in the server's list.</summary>
    public OrderedDictionary<int, ItemLiveData> Dic_AlchemyInvens { get; } = [];
}
