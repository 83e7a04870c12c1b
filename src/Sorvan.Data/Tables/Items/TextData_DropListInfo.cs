/*
 * Loads the drop lists, each an index followed by up to fifty item cells that AddItem gathers into
 * one list without gaps or repeats.
 */
namespace Sorvan.Data;

/// <summary>Up to fifty different items that something may drop.</summary>
public sealed class _TextData_DropListInfo
{
    [Column(0)]
    public int iDrop_Index { get; init; }

    public TableList<int> list_DropItemID { get; } = new();

    /// <summary>
    /// Runs once for each of columns 1 to 50, with -1 as the default that marks a slot without an
    /// item.
    /// </summary>
    [Column(1, Repeat = 50, Default = "-1")]
    private void AddItem([Refers(To.Item)] int item)
    {
        // Cells 7, 7 and -1 leave a single 7, so a position in the list is not a column number.
        if (item != -1)
            list_DropItemID.AddOnce(item);
    }
}

/// <summary>The drop lists.</summary>
[Table("DropItemInfo")]
public sealed class TextData_DropListInfo : Table<_TextData_DropListInfo>
{
    public TableMap<int, _TextData_DropListInfo> m_dicTextData_DropListInfo { get; } = new();

    protected override void Add(_TextData_DropListInfo row) => m_dicTextData_DropListInfo.Add(row.iDrop_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_DropListInfo GetTextData_DropListInfo() => Instance().Get<TextData_DropListInfo>();
}
