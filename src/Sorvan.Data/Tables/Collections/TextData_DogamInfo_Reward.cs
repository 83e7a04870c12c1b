namespace Sorvan.Data;

/// <summary>A reward for a number of registered entries. Each list has one value a job.</summary>
public sealed class _TextData_DogamInfo_Reward
{
    [Column(0, "index")]
    public int iDogam_Reward_Index { get; init; }

    /// <summary>How many entries are needed; 0 when the job has no such reward.</summary>
    [Column(1, "entries")]
    public IReadOnlyList<int> list_Dogam_Achive { get; init; } = [];

    [Column(2, "items"), Refers(To.Item)]
    public IReadOnlyList<int> list_Dogam_RewardItem { get; init; } = [];

    [Column(3, "counts")]
    public IReadOnlyList<int> list_Dogam_RewardCnt { get; init; } = [];
}

/// <summary>The collection book's achievement rewards.</summary>
[Table("DoGamInfo_Reward")]
public sealed class TextData_DogamInfo_Reward : Table<_TextData_DogamInfo_Reward>
{
    public TableMap<int, _TextData_DogamInfo_Reward> m_dicTextData_DogamInfo_Reward { get; } = new();

    protected override void Add(_TextData_DogamInfo_Reward row) =>
        m_dicTextData_DogamInfo_Reward.Add(row.iDogam_Reward_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_DogamInfo_Reward GetTextData_DogamInfo_Reward() =>
        Instance().Get<TextData_DogamInfo_Reward>();
}
