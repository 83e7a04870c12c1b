namespace Sorvan.Data;

/// <summary>A set of divine beasts, and the bonus for owning them all.</summary>
public sealed class _TextData_SinSuCollectionInfo
{
    [Column(0)]
    public int iSinSuCollection_Index { get; init; }

    /// <summary>The grade tab that lists it: a grade, or 100 for the festival beasts.</summary>
    [Column(1, "grade")]
    public int iSinSuCollection_Class { get; init; }

    [Localized("Text_SinsuCollection_Name_")]
    public string strSinSuCollection_Name { get; init; } = "";

    [Column(3, "beast", Repeat = 8, DropZeros = true), Refers(nameof(TextData_SinSuInfo))]
    public IReadOnlyList<int> List_SinSuCollectionCondition { get; init; } = [];

    [Column(11)]
    public int iSinSuCollection_Stat { get; init; }

    [Column(12, "value")]
    public int iSinSuCollection_Var { get; init; }
}

/// <summary>The divine-beast collections.</summary>
[Table("SinSuCollectionInfo", LfOnly = true)]
public sealed class TextData_SinSuCollectionInfo : Table<_TextData_SinSuCollectionInfo>
{
    public TableMap<int, _TextData_SinSuCollectionInfo> m_dicTextData_SinSuCollectionInfo { get; } = new();

    protected override void Add(_TextData_SinSuCollectionInfo row) =>
        m_dicTextData_SinSuCollectionInfo.Add(row.iSinSuCollection_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_SinSuCollectionInfo GetTextData_SinSuCollectionInfo() =>
        Instance().Get<TextData_SinSuCollectionInfo>();
}
