namespace Sorvan.Data;

/// <summary>An eight stone, divine beast or transformation that can be drawn again.</summary>
public sealed class _TextData_ItemRedraw
{
    [Column(0)]
    public int iRedraw_Index { get; init; }

    [Column(1)]
    public string strRedraw_Name { get; init; } = "";

    /// <summary>1 eight stones, 2 divine beasts, 3 transformations.</summary>
    [Column(2)]
    public int iRedraw_Type { get; init; }

    [Column(3)]
    public int iRedraw_Group { get; init; }

    /// <summary>A key of the type's own table.</summary>
    [Column(4, "subject")]
    public int iRedraw_ItemIndex { get; init; }

    [Column(5, "rate")]
    public int iRedraw_DrawPer { get; init; }

    [Column(6, "cost", Repeat = 5)]
    public IReadOnlyList<int> iRedraw_ChangeCost { get; init; } = [];

    [Column(11)]
    public int iSpecialDraw { get; init; }

    [Column(12)]
    public int iSelectCount { get; init; }

    [Column(13)]
    public int iSpecialCost { get; init; }
}

/// <summary>The redraw options with their groups, rates and costs.</summary>
[Table("ItemRedraw", Keys = KeyRule.None)]
public sealed class TextData_ItemRedraw : Table<_TextData_ItemRedraw>
{
    /// <summary>By type, then option index.</summary>
    public TableMap<int, TableMap<int, _TextData_ItemRedraw>> m_dicTextData_Redraw { get; } = new();

    /// <summary>The option for a stone, beast or form; an empty row when it has none.</summary>
    public _TextData_ItemRedraw GetTextDataItemRedraw(int type, int index) =>
        OfType(type).FirstOrDefault(row => row.iRedraw_ItemIndex == index) ?? new();

    public int GetGroupCount(int type, int group) => OfType(type).Count(row => row.iRedraw_Group == group);

    protected override void Add(_TextData_ItemRedraw row) =>
        m_dicTextData_Redraw.At(row.iRedraw_Type).Add(row.iRedraw_Index, row);

    private IEnumerable<_TextData_ItemRedraw> OfType(int type) =>
        m_dicTextData_Redraw.GetValueOrDefault(type)?.Values ?? [];
}

public partial class TextDataHolder
{
    public static TextData_ItemRedraw GetTextData_ItemRedraw() => Instance().Get<TextData_ItemRedraw>();
}
