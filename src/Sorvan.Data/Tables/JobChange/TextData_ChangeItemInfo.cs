namespace Sorvan.Data;

/// <summary>A family of items that stand for one another in the six jobs.</summary>
public sealed class _TextData_ChangeItemInfo
{
    [Column(0)]
    public int iItem_Index { get; init; }

    [Column(1, "costItem"), Refers(To.Item)]
    public int iCostItemIndex { get; init; }

    [Column(2, "cost")]
    public int iChangeCost { get; init; }

    /// <summary>The family's items by job.</summary>
    public TableMap<int, IReadOnlyList<int>> ChangeItemIndexDic { get; } = new();

    [Column(3, Repeat = 6)]
    private void AddJob([Nth] int nth, [Refers(To.Item)] int[] job) =>
        ChangeItemIndexDic.Add(nth + 1, [.. job.Where(item => item != 0)]);
}

/// <summary>The item conversions of a job change.</summary>
[Table("ChangeItemInfo", LfOnly = true)]
public sealed class TextData_ChangeItemInfo : Table<_TextData_ChangeItemInfo>
{
    public TextData_ChangeItemInfo()
    {
        for (var job = PCJob.SwordsMan; job < PCJob.JobEnd; job++)
            m_dicTextData_ChangeItemInfo.Add((int)job, new());
    }

    /// <summary>By job, then each of that job's items.</summary>
    public TableMap<int, TableMap<int, _TextData_ChangeItemInfo>> m_dicTextData_ChangeItemInfo { get; } = new();

    protected override void Add(_TextData_ChangeItemInfo row)
    {
        foreach (var (job, items) in row.ChangeItemIndexDic)
        foreach (var item in items)
            m_dicTextData_ChangeItemInfo[job].Add(item, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_ChangeItemInfo GetTextData_ChangeItemInfo() => Instance().Get<TextData_ChangeItemInfo>();
}
