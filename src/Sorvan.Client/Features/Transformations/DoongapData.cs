namespace Sorvan.Client;

/// <summary>An owned transformation form.</summary>
public sealed class DoongapData
{
    public int iDoongap_Index { get; set; }
    public int iDoongap_Cnt { get; set; }

    /// <summary>Jade stats and their values.</summary>
    public OrderedDictionary<int, int> dic_JadeStat { get; } = [];

    /// <summary>The evolution level.</summary>
    public int iDoongap_Level { get; set; }
}
