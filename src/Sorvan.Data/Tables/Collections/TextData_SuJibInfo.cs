namespace Sorvan.Data;

/// <summary>A collection: a set of items that, once all are registered, grants a stat.</summary>
public sealed class _TextData_SuJibInfo
{
    [Column(0)]
    public int iSuJib_Index { get; init; }

    [Localized("Text_SujibInfo_Name_")]
    public string strSuJib_Name { get; init; } = "";

    [Column(1)]
    public int iSuJib_MainTab { get; init; }

    [Column(2)]
    public int iSuJib_Tab { get; init; }

    [Column(3)]
    public int iSuJib_InnerTab { get; init; }

    [Column(4)]
    public int iSuJib_DetailInnerTab { get; init; }

    [Column(5)]
    public int iSuJib_Class { get; init; }

    /// <summary>An effect code of <see cref="TextData_DogamInfo.GetDogamEffString"/>.</summary>
    [Column(7)]
    public int iSuJib_Stat { get; init; }

    [Column(8, "value")]
    public int iSuJib_Var { get; init; }

    [Column(9, "member", Repeat = 8, DropZeros = true), Refers(nameof(TextData_SuJibInfo_Item))]
    public IReadOnlyList<int> List_SuJibItem { get; init; } = [];

    /// <summary>The item paid to take registrations back.</summary>
    [Column(17, "undoItem"), Refers(To.Item)]
    public int iDeregistration_ItemIndex { get; init; }

    [Column(18, "undoCost")]
    public int iDeregistration_Cost { get; init; }
}

/// <summary>The collections, and the tabs under which the window lists them.</summary>
[Table("SuJibInfo", LfOnly = true)]
public sealed class TextData_SuJibInfo : Table<_TextData_SuJibInfo>
{
    public TableMap<int, _TextData_SuJibInfo> m_dicTextData_SuJibInfo { get; } = new();

    /// <summary>The tabs of each main tab.</summary>
    public TableMap<int, TableList<int>> m_MainTab_Mapping { get; } = new();

    /// <summary>Within main tab 0, the tabs that go with each inner tab.</summary>
    public TableMap<int, TableList<int>> m_SujibTab_Mapping { get; } = new();

    /// <summary>The collections of each class.</summary>
    public TableMap<int, TableList<_TextData_SuJibInfo>> m_DetailInnerTab_Mapping { get; } = new();

    protected override void Add(_TextData_SuJibInfo row)
    {
        m_dicTextData_SuJibInfo.Add(row.iSuJib_Index, row);
        m_MainTab_Mapping.At(row.iSuJib_MainTab).AddOnce(row.iSuJib_Tab);
        if (row.iSuJib_MainTab == 0)
            m_SujibTab_Mapping.At(row.iSuJib_InnerTab).AddOnce(row.iSuJib_Tab);
        m_DetailInnerTab_Mapping.At(row.iSuJib_Class).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_SuJibInfo GetTextData_SuJibInfo() => Instance().Get<TextData_SuJibInfo>();
}
