namespace Sorvan.Data;

/// <summary>A group of a star board's bonuses: stat codes, and their values in the same order.</summary>
public sealed record StellateStats(IReadOnlyList<int> List_StatsIndex, IReadOnlyList<int> List_StatsValue);

/// <summary>A star board.</summary>
public sealed class _TextData_StellateInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public int iMainTab { get; init; }

    [Column(2)]
    public int iSubTab { get; init; }

    [Localized("Text_Stellate_Add_Tap_Name_", "tabName")]
    public string strSubTabName { get; init; } = "";

    /// <summary>The number by which the board's parts refer to it.</summary>
    [Column(4, "board")]
    public int iStellate_Index { get; init; }

    [Column(5, "image")]
    public string strImageName { get; init; } = "";

    [Localized("Text_Stellate_Tap_Name_", "name")]
    public string strStellateName { get; init; } = "";

    [Column(7, "template")]
    public int iPrefab_Index { get; init; }

    public TableMap<int, StellateStats> Dic_StellateStats { get; } = new();

    [Column(9, Repeat = 6, ToLineEnd = true)]
    private void AddGroup([Nth] int nth, TableCell group, TableCell stats, TableCell values)
    {
        var followsEmptyGroup = nth > Dic_StellateStats.Count;
        if (followsEmptyGroup || !group.Exists || group.Int() <= 0)
            return;

        Dic_StellateStats.Add(group.Int(), new(Positive(stats), Positive(values)));
    }

    private static int[] Positive(TableCell list) => [.. list.Ints().Where(part => part > 0)];
}

/// <summary>The star boards of the divine beasts.</summary>
[Table("StellateInfo", LfOnly = true)]
public sealed class TextData_StellateInfo : Table<_TextData_StellateInfo>
{
    [ValueLine(0)]
    public int iLevelCut { get; private set; }

    public TableMap<int, _TextData_StellateInfo> m_dicTextData_StellateInfo { get; } = new();

    /// <summary>The boards of each main tab, by position. Only a tab's first board chooses its own.</summary>
    public TableMap<int, TableMap<int, _TextData_StellateInfo>> m_dicTextData_StellateMapping { get; } = new();

    protected override void Add(_TextData_StellateInfo row)
    {
        var boards = m_dicTextData_StellateMapping.At(row.iMainTab);
        boards.Add(boards.Count == 0 ? row.iSubTab : boards.Count, row);
        m_dicTextData_StellateInfo.Add(row.iIndex, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_StellateInfo GetTextData_StellateInfo() => Instance().Get<TextData_StellateInfo>();
}
