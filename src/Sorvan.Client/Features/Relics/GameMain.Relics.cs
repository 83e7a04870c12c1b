namespace Sorvan.Client;

// Relics, their parts and offerings. The maps are keyed by table index.
public sealed partial class GameMain
{
    public OrderedDictionary<int, RelicTributeData> dicRelicTribute_HoldData { get; } = [];
    public OrderedDictionary<int, RelicData> dicRelic_HoldData { get; } = [];
    public OrderedDictionary<int, RelicPartsData> dicRelicParts_HoldData { get; } = [];

    /// <summary>Points earned by offerings.</summary>
    public int relicEnergy { get; set; }

    /// <summary>The bit words of the completed relics, which draw the constellation over the character.</summary>
    public uint[] CompleteRelic { get; } = new uint[10];

    /// <summary>All zero: drawn in their place while the player hides the constellation.</summary>
    public uint[] UnCompleteRelic { get; } = new uint[10];
}
