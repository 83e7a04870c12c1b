namespace Sorvan.Client;

/// <summary>The special dungeon that the server has switched on, and for how long.</summary>
public sealed class DungeonEditInfo
{
    public int i32DungeonIdx { get; set; }
    public int i32DungeonGroup { get; set; }
    public int i32OpenTime { get; set; }
    public int i32EndTime { get; set; }
}

/// <summary>One floor of the Yellow Dragon Temple.</summary>
public sealed class YellowDragonTempleFloorInfo
{
    public int iIndex { get; set; }
    public int iType { get; set; }
    public int iSweepType { get; set; }
}

/// <summary>A row of the temple's ranking.</summary>
public sealed class YellowDragonTempleRankInfo
{
    public int i32Rank { get; set; }
    public string strName { get; set; } = "";
    public int i32MunpaMark { get; set; }
    public string strMunapName { get; set; } = "";
    public long i64TimeStamp { get; set; }
    public int iFloor { get; set; }
}

/// <summary>The player's own record in the temple.</summary>
public sealed class MyYellowDragonTempleInfo
{
    public int i32Rank { get; set; }
    public int i32TopFloor { get; set; }
    public int i32TodayBestClearFloor { get; set; }
    public int iChallengeRemainCount { get; set; }
    public int iExtraChallengeRemainCount { get; set; }
    public long i64ElapseTickTime { get; set; }
    public long i64TodayElapseTickTime { get; set; }
}
