namespace Sorvan.Client;

// The jewels that the player holds.
public sealed partial class GameMain
{
    /// <summary>Jewels by jewel index.</summary>
    public OrderedDictionary<int, JewelLiveData> Dic_JewelInven { get; } = [];

    /// <summary>The jewels that automatic combining leaves alone.</summary>
    public List<int> List_JewelLock { get; } = [];
}
