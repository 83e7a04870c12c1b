namespace Sorvan.Data;

/// <summary>A group of stats in the collection window's filter.</summary>
public sealed class _TextData_SujibStatInfo
{
    [Column(0)]
    public int iSujibStatInfo_Index { get; init; }

    [Localized("Text_SujibStat_Name_", "name")]
    public string sSujibStatInfo_Name { get; init; } = "";

    [Column(2, "stats")]
    public IReadOnlyList<int> list_SujibStatInfo_Stats { get; init; } = [];
}

/// <summary>The stat groups, which also fix the order of every list of stat totals.</summary>
[Table("SujibStatInfo")]
public sealed class TextData_SujibStatInfo : Table<_TextData_SujibStatInfo>
{
    public TableMap<int, _TextData_SujibStatInfo> m_dicTextData_SujibStatInfo { get; } = new();

    /// <summary>Every stat code of the table once, in the order in which totals are shown.</summary>
    public TableList<int> List_StatSort { get; } = new();

    protected override void Add(_TextData_SujibStatInfo row)
    {
        m_dicTextData_SujibStatInfo.Add(row.iSujibStatInfo_Index, row);
        foreach (var stat in row.list_SujibStatInfo_Stats.Except(List_StatSort))
            List_StatSort.Add(stat);
    }
}

public partial class TextDataHolder
{
    public static TextData_SujibStatInfo GetTextData_SujibStatInfo() => Instance().Get<TextData_SujibStatInfo>();
}
