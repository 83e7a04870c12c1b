namespace Sorvan.Data;

/// <summary>A stat code and its value.</summary>
public sealed record SetEffData(int iEffType, int iEffVar);

/// <summary>A set of items and what wearing several of them gives.</summary>
public sealed class _TextData_SetItemInfo
{
    [Column(0)]
    public int iSetItem_Index { get; init; }

    [Column(1)]
    public string strSetItem_Name { get; init; } = "";

    [Column(2)]
    public int iSetItem_Type { get; init; }

    [Column(3)]
    public int iSetItem_Class { get; init; }

    /// <remarks>Items for a set of equipment, stones for a set of eight stones.</remarks>
    [Column(4, "items", DropZeros = true)]
    public IReadOnlyList<int> List_SetItem { get; init; } = [];

    /// <summary>The bonuses for each count of worn pieces from 1 to 9, some of them empty.</summary>
    public TableMap<int, TableList<SetEffData>> dicSetItem_Stats { get; } = new();

    [Column(5, Repeat = 9)]
    private void AddBonuses([Nth] int nth, int[] stats, string[] values)
    {
        var bonuses = dicSetItem_Stats.At(nth + 1);
        foreach (var (place, stat) in stats.Index().Where(entry => entry.Item != 0))
            bonuses.Add(new(stat, TableCell.ParseInt(values[place])));
    }
}

/// <summary>The item sets.</summary>
[Table("SetItemInfo", LfOnly = true)]
public sealed class TextData_SetItemInfo : Table<_TextData_SetItemInfo>
{
    public TableMap<int, _TextData_SetItemInfo> m_dicTextData_SetItemInfo { get; } = new();

    public TableMap<int, TableList<_TextData_SetItemInfo>> m_dicTypeMapping_SetItemInfo { get; } = new();

    protected override void Add(_TextData_SetItemInfo row)
    {
        m_dicTextData_SetItemInfo.Add(row.iSetItem_Index, row);
        m_dicTypeMapping_SetItemInfo.At(row.iSetItem_Type).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_SetItemInfo GetTextData_SetItemInfo() => Instance().Get<TextData_SetItemInfo>();
}
