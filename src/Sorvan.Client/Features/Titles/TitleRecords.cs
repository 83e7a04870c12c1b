namespace Sorvan.Client;

/// <summary>A title that the player owns.</summary>
public sealed class MyTitleInfo
{
    public int iTitleIndex { get; set; }
    public int iUsing { get; set; }
}

/// <summary>A title, and whether it is locked on this server.</summary>
public sealed class TitleInfo
{
    public int i32IsLock { get; set; }
    public int i32TitleIndex { get; set; }
}

/// <summary>One row of a title's ranking.</summary>
public sealed class TitleRank
{
    public string wcName { get; set; } = "";
    public string wcMunpaName { get; set; } = "";
    public int i32Score { get; set; }
    public int i32Simbol { get; set; }
}

/// <summary>The ranking of one title.</summary>
public sealed class TitleRankInfo
{
    /// <summary>When it was last fetched.</summary>
    public uint _uiPrevTime { get; set; }

    public TitleRank?[] _TitleRankList { get; } = new TitleRank?[10];
    public int iMyRank { get; set; }
    public int iMyScore { get; set; }
}
