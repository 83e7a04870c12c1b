namespace Sorvan.Client;

/// <summary>A stone's index, and how many of it the player holds.</summary>
public sealed class EightStoneData
{
    public int iESID { get; set; }
    public int iESCnt { get; set; }
}

/// <summary>How far one of the eight slots is enchanted.</summary>
public sealed class EightStoneSlotData
{
    public int iReinforcement { get; set; }
    public int iRank { get; set; }
}
