namespace Sorvan.Data;

/// <summary>The kinds of combine whose failures are counted.</summary>
public enum COMBINE_TYPE
{
    EIGHTSTONE,
    SINSU,
    DOONGAP,
}

/// <summary>The consolation for failing to combine one kind at one grade.</summary>
public sealed class _TextData_CombineFailRewardInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public int iRank { get; init; }

    [Column(2)]
    public int iType { get; init; }

    [Column(3, "failures")]
    public int iMaxFailCount { get; init; }

    [Column(4, "draw")]
    public int iGachaIndex { get; init; }

    public int iCurrentFailCount { get; internal set; }

    public bool RewardCheck() => iCurrentFailCount >= iMaxFailCount;
}

/// <summary>The rewards for failed combines. Alone among the tables, it changes in play: it holds the player's counts.</summary>
[Table("CombineFailReward", LfOnly = true)]
public sealed class TextData_CombineFailRewardInfo : Table<_TextData_CombineFailRewardInfo>
{
    private const int LowestCountedRank = 2;

    /// <summary>By kind, then grade.</summary>
    public TableMap<int, TableMap<int, _TextData_CombineFailRewardInfo>> m_dicTextData_CombineFailRewardInfo { get; } =
        new();

    public _TextData_CombineFailRewardInfo? GetData(COMBINE_TYPE type, int iRank) =>
        m_dicTextData_CombineFailRewardInfo.GetValueOrDefault((int)type)?.GetValueOrDefault(iRank);

    public bool CheckReward(COMBINE_TYPE type) =>
        m_dicTextData_CombineFailRewardInfo.TryGetValue((int)type, out var rows)
        && rows.Values.Any(row => row.RewardCheck());

    /// <summary>Takes the server's counts for the grades that have a row.</summary>
    public void SetFailCounts(COMBINE_TYPE type, int superior, int rare, int hero, int legend)
    {
        foreach (var (step, count) in new[] { superior, rare, hero, legend }.Index())
            GetData(type, LowestCountedRank + step)?.iCurrentFailCount = count;
    }

    protected override void Add(_TextData_CombineFailRewardInfo row) =>
        m_dicTextData_CombineFailRewardInfo.At(row.iType).Add(row.iRank, row);
}

public partial class TextDataHolder
{
    public static TextData_CombineFailRewardInfo GetTextData_CombineFailRewardInfo() =>
        Instance().Get<TextData_CombineFailRewardInfo>();
}
