namespace Sorvan.Client;

/// <summary>The dungeon board's special dungeons, with the seconds left in each group.</summary>
[NotBuilt]
public sealed class SpecialDungeonContainer
{
    public OrderedDictionary<int, uint> dic_SD_RemainT_Sec { get; } = [];

    public OrderedDictionary<int, uint> dic_SD_LimitT_Sec { get; } = [];

    public OrderedDictionary<int, uint> dic_SD_ChargeT_Sec { get; } = [];
}
