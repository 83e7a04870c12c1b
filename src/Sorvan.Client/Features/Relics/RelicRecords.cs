namespace Sorvan.Client;

/// <summary>A relic, and whether the player has opened it.</summary>
public sealed class RelicData
{
    public int iRelic_Index { get; set; }
    public bool bOpen { get; set; }
}

/// <summary>A restored part of a relic.</summary>
public sealed class RelicPartsData
{
    public int iRelicParts_Index { get; set; }

    /// <summary>Which of the part's option rows it rolled, counted from 1.</summary>
    public int iRelic_Option { get; set; }
}

/// <summary>An offering, and how many of it the player holds.</summary>
public sealed class RelicTributeData
{
    public int iRelicTribute_Index { get; set; }
    public int iRelicTribute_Cnt { get; set; }
}
