/*
 * Loads, for each item, the items that stand for it in the six jobs. AddJob fills a row's lists
 * job by job, and the table then keeps the row under the item itself.
 */
namespace Sorvan.Data;

/// <summary>An item's counterparts in each job.</summary>
public sealed class _TextData_ChangeItem
{
    [Column(0, "item"), Refers(To.Item)]
    public int iItem_Index { get; init; }

    [Column(1)]
    public int iType { get; init; }

    [Column(9, "cost")]
    public int iChangeCost { get; init; }

    public TableMap<int, IReadOnlyList<int>> ChangeItemIndexDic { get; } = new();

    /// <summary>
    /// Places count from 0 but jobs from 1, so the first of the six columns becomes job 1 and the
    /// last job 6. Zeros are dropped, and a job with nothing else still gets its key, with an empty
    /// list.
    /// </summary>
    [Column(2, Repeat = 6)]
    private void AddJob([Nth] int nth, [Refers(To.Item)] int[] job) =>
        ChangeItemIndexDic.Add(nth + 1, [.. job.Where(item => item != 0)]);
}

/// <summary>Job counterparts by item.</summary>
[Table("ChangeItem", LfOnly = true)]
public sealed class TextData_ChangeItem : Table<_TextData_ChangeItem>
{
    public TableMap<int, _TextData_ChangeItem> m_dicTextData_ChangeItem { get; } = new();

    protected override void Add(_TextData_ChangeItem row) => m_dicTextData_ChangeItem.Add(row.iItem_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_ChangeItem GetTextData_ChangeItem() => Instance().Get<TextData_ChangeItem>();
}
