namespace Sorvan.Client;

// Whether the character may use or wear an item now.
public sealed partial class GameMain
{
    /// <summary>For each cool-down group, the game-clock time from which it can be used again.</summary>
    public OrderedDictionary<int, float> ItemTypeCoolTimeDic { get; } = [];
}
