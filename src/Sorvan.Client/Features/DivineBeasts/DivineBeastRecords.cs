namespace Sorvan.Client;

/// <summary>An owned divine beast.</summary>
public sealed class SinSuData
{
    public int iSinSu_Index { get; set; }
    public int iSinSu_Cnt { get; set; }

    /// <summary>Granted attributes and their values.</summary>
    public OrderedDictionary<int, int> dic_SinSungStat { get; } = [];

    /// <summary>The evolution level.</summary>
    public int iSinSu_Level { get; set; }

    public int iOrbIndex { get; set; }
}

/// <summary>Progress on one star board.</summary>
public sealed class SinsuStellateData
{
    public int iStellate_TryCnt { get; set; }
    public int iStellate_Stage { get; set; }
}

/// <summary>One part of a star board.</summary>
public sealed class SinsuStellatePartsData
{
    public int iStellateParts_Index { get; set; }
    public bool bStellateParts_Open { get; set; }
}

/// <summary>An orb, and the beast that holds it.</summary>
public sealed class SinsuOrbData
{
    public int iOrbIndex { get; set; }
    public int iSinsuIndex { get; set; }
    public int iPlusRate { get; set; }
}

/// <summary>An exploration area, and the beast sent there.</summary>
public sealed class SinsuExplore
{
    public int i32AreaIndex { get; set; }
    public int i32SinsuIndex { get; set; }

    /// <summary>0 while no beast is exploring.</summary>
    public int i32ExploreState { get; set; }

    public int i32ReduceTimeItem { get; set; }
    public int i32ExploreEndTimeStamp { get; set; }
}
