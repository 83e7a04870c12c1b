/*
 * Reads what each package gives and keeps it by package index. Every row holds a list of groups in
 * column order, and within a group the position is the job, so a reader picks the entry for the
 * player's job from each group.
 */
namespace Sorvan.Data;

/// <summary>The contents of a package.</summary>
public sealed class _TextData_PackageInfo
{
    [Column(0)]
    public int iPackage_Index { get; init; }

    /// <summary>Twenty groups, each with one entry a job; item 0 is nothing.</summary>
    public TableList<IReadOnlyList<(int Item, int Count)>> Package_Item { get; } = new();

    [Column(1, Repeat = 20)]
    private void AddGroup([Refers(To.Item)] TableCell items, int count)
    {
        // Jobs past the end of the listed items get count 0: two items with count 5 give 5 to the
        // first two jobs and 0 to the others.
        var listed = items.Texts().Length;
        Package_Item.Add([
            .. items.Padded(TableReading.JobCount).Select((item, job) => (item, job < listed ? count : 0)),
        ]);
    }
}

/// <summary>What each package holds.</summary>
[Table("PackageInfo")]
public sealed class TextData_PackageInfo : Table<_TextData_PackageInfo>
{
    public TableMap<int, _TextData_PackageInfo> m_dicTextData_PackageInfo { get; } = new();

    protected override void Add(_TextData_PackageInfo row) => m_dicTextData_PackageInfo.Add(row.iPackage_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_PackageInfo GetTextData_PackageInfo() => Instance().Get<TextData_PackageInfo>();
}
