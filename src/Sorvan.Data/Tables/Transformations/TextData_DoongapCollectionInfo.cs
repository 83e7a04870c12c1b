/*
 * Holds the collections of transformation forms by index, each row naming its required forms and
 * the one stat bonus, with the form numbers referring to rows of TextData_DoongapInfo.
 */
namespace Sorvan.Data;

/// <summary>A set of transformation forms, and the bonus for owning them all.</summary>
public sealed class _TextData_DoongapCollectionInfo
{
    [Column(0)]
    public int iDoongapCollection_Index { get; init; }

    [Column(1)]
    public int iDoongapCollection_Class { get; init; }

    [Localized("Text_DoongapCollectInfo_Name_")]
    public string strDoongapCollection_Name { get; init; } = "";

    /// <summary>
    /// Covers columns 3 to 10. Zeros are dropped, so the list's length is the number of forms to
    /// own, and a position in it does not tell the column.
    /// </summary>
    [Column(3, "form", Repeat = 8, DropZeros = true), Refers(nameof(TextData_DoongapInfo))]
    public IReadOnlyList<int> List_DoongapCollectionCondition { get; init; } = [];

    /// <summary>
    /// The stat code of the bonus; its amount is in iDoongapCollection_Var.
    /// </summary>
    [Column(11)]
    public int iDoongapCollection_Stat { get; init; }

    [Column(12, "value")]
    public int iDoongapCollection_Var { get; init; }
}

/// <summary>The transformation collections.</summary>
[Table("DoonGapCollectionInfo", LfOnly = true)]
public sealed class TextData_DoongapCollectionInfo : Table<_TextData_DoongapCollectionInfo>
{
    public TableMap<int, _TextData_DoongapCollectionInfo> m_dicTextData_DoongapCollectionInfo { get; } = new();

    protected override void Add(_TextData_DoongapCollectionInfo row) =>
        m_dicTextData_DoongapCollectionInfo.Add(row.iDoongapCollection_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_DoongapCollectionInfo GetTextData_DoongapCollectionInfo() =>
        Instance().Get<TextData_DoongapCollectionInfo>();
}
