namespace Sorvan.Data;

/// <summary>Where a warp item may be used.</summary>
public sealed class _TextData_WarpItem
{
    [Column(0)]
    public int iIndex { get; init; }

    /// <summary>1 limits the item to the listed maps.</summary>
    [Column(1, "condition")]
    public int iWarpItem_Warp_Condition { get; init; }

    [Column(2, "map", Repeat = 4, DropZeros = true), Refers(To.Map)]
    public IReadOnlyList<int> List_WarpItem_Map_Index { get; init; } = [];
}

/// <summary>The limits of warp items.</summary>
[Table("Warpinfo", LfOnly = true)]
public sealed class TextData_WarpItemInfo : Table<_TextData_WarpItem>
{
    public TableMap<int, _TextData_WarpItem> m_dicTextData_WapItemInfo { get; } = new();

    protected override void Add(_TextData_WarpItem row) => m_dicTextData_WapItemInfo.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_WarpItemInfo GetTextData_WarpItemInfo() => Instance().Get<TextData_WarpItemInfo>();
}
