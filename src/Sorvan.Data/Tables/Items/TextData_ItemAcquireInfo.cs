namespace Sorvan.Data;

/// <summary>Where an item can be had.</summary>
public sealed class _TextData_ItemAcquireInfo : TableMember
{
    [Column(0, "item"), Refers(To.Item)]
    public int iItemAcquire_Index { get; init; }

    public TableList<string> list_Item_Acquire { get; } = new();

    [Column(2, Repeat = 20)]
    private void AddPlace([Nth] int nth, string place)
    {
        if (place != "0")
            list_Item_Acquire.Add(Text($"Text_Item_Get_Place_{iItemAcquire_Index}_{nth + 1}"));
    }
}

/// <summary>The sources of items.</summary>
[Table("ItemAcquireInfo")]
public sealed class TextData_ItemAcquireInfo : Table<_TextData_ItemAcquireInfo>
{
    public TableMap<int, _TextData_ItemAcquireInfo> m_dicTextData_ItemAcquireInfo { get; } = new();

    public string GetGradeString(int iGrade) => this.TextOrEmpty(Grades.NameKeyUpToLegend(iGrade));

    /// <summary>The name of a single stat bit and a space; empty for any other value.</summary>
    public string GetStatName(int iStat) => this.Label(StatCodes.FlagNameKey(iStat));

    protected override void Add(_TextData_ItemAcquireInfo row) =>
        m_dicTextData_ItemAcquireInfo.Add(row.iItemAcquire_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_ItemAcquireInfo GetTextData_ItemAcquireInfo() => Instance().Get<TextData_ItemAcquireInfo>();
}
