namespace Sorvan.Data;

/// <summary>A member of a collection: the item to register, and where its bit lies in the server's list.</summary>
public sealed class _TextData_SuJibInfo_Item
{
    [Column(0)]
    public int iSuJibItem_Index { get; init; }

    [Column(1, "item"), Refers(To.Item)]
    public int iSuJibItem_ItemIndex { get; init; }

    [Column(2, "value")]
    public int iSuJibItem_Var { get; init; }

    [Column(3, "word")]
    public int iSuJibItem_SaveGroup { get; init; }

    [Column(4, "bit")]
    public int iSuJibItem_SaveBit { get; init; }

    [Column(5, "collection")]
    public int iSuJibItem_SID { get; init; }
}

/// <summary>The members of the collections.</summary>
[Table("SuJibInfo_Item", LfOnly = true)]
public sealed class TextData_SuJibInfo_Item : Table<_TextData_SuJibInfo_Item>
{
    public TableMap<int, _TextData_SuJibInfo_Item> m_dicTextData_SuJibInfo_Item { get; } = new();

    /// <summary>For each item, the members that take it.</summary>
    public TableMap<int, TableList<_TextData_SuJibInfo_Item>> m_dicMapping_Item { get; } = new();

    protected override void Add(_TextData_SuJibInfo_Item row)
    {
        m_dicTextData_SuJibInfo_Item.Add(row.iSuJibItem_Index, row);
        m_dicMapping_Item.At(row.iSuJibItem_ItemIndex).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_SuJibInfo_Item GetTextData_SuJibInfo_Item() => Instance().Get<TextData_SuJibInfo_Item>();
}
