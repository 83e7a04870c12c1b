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
    private static readonly string[] GradeKeys =
    [
        "DATA.ITEM_RANK.NORMAL",
        "DATA.ITEM_RANK.MIDDLE",
        "DATA.ITEM_RANK.SUPERIOR",
        "DATA.ITEM_RANK.RARE",
        "DATA.ITEM_RANK.HERO",
        "DATA.ITEM_RANK.LEGEND",
    ];

    /// <summary>By bit number.</summary>
    private static readonly string[] StatKeys =
    [
        "TEXTDATA.BUJEOGINFO.INCREASE_ATK",
        "TEXTDATA.BUJEOGINFO.INCREASE_DOSUL_ATK",
        "TEXTDATA.BUJEOGINFO.INCREASE_DEFENSE",
        "TEXTDATA.BUJEOGINFO.INCREASE_DOSUL_DEFENSE",
        "TEXTDATA.BUJEOGINFO.INCREASE_HP",
        "TEXTDATA.BUJEOGINFO.INCREASE_MP",
        "TEXTDATA.BUJEOGINFO.INCREASE_HP_AMOUNT",
        "TEXTDATA.BUJEOGINFO.INCREASE_MP_AMOUNT",
        "TEXTDATA.BUJEOGINFO.INCREASE_DAMAGE",
        "TEXTDATA.BUJEOGINFO.DECREASE_DAMAGE",
    ];

    public TableMap<int, _TextData_ItemAcquireInfo> m_dicTextData_ItemAcquireInfo { get; } = new();

    public string GetGradeString(int iGrade) => GradeKeys.ElementAtOrDefault(iGrade) is { } key ? Text(key) : "";

    /// <summary>The name of a single stat bit and a space; empty for any other value.</summary>
    public string GetStatName(int iStat) =>
        int.IsPow2(iStat) && StatKeys.ElementAtOrDefault(int.Log2(iStat)) is { } key ? Text(key) + " " : "";

    protected override void Add(_TextData_ItemAcquireInfo row) =>
        m_dicTextData_ItemAcquireInfo.Add(row.iItemAcquire_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_ItemAcquireInfo GetTextData_ItemAcquireInfo() => Instance().Get<TextData_ItemAcquireInfo>();
}
