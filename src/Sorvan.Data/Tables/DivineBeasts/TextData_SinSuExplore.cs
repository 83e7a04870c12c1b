namespace Sorvan.Data;

/// <summary>A place to which a divine beast can be sent exploring.</summary>
public sealed class _TextData_SinsuExplore
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "name")]
    public string strMapName { get; init; } = "";

    /// <summary>The grade that the beast must have.</summary>
    [Column(2, "grade")]
    public int iExploreRank { get; init; }

    /// <summary>The lowest evolution level that may go.</summary>
    [Column(3, "level")]
    public int iEvolLevel { get; init; }

    /// <summary>In marks of honour.</summary>
    [Column(4)]
    public int iCost { get; init; }

    [Column(5, "seconds")]
    public int iExploreTime { get; init; }

    [Column(6, "dropLists", DropZeros = true)]
    public IReadOnlyList<int> List_ItemDropList { get; init; } = [];

    [Column(7, "rewards", DropZeros = true), Refers(To.Item)]
    public IReadOnlyList<int> List_RewardItem { get; init; } = [];

    [Column(8, "icon")]
    public int iExploreIcon { get; init; }

    [Column(9, "finishCost")]
    public int iInstantCompleteCost { get; init; }

    /// <summary>The diamonds that each of the time reductions costs.</summary>
    [Column(10, "hasteCosts")]
    public IReadOnlyList<int> List_TimeReductionCost { get; init; } = [];
}

/// <summary>The exploration spots.</summary>
[Table("SinsuExplore")]
public sealed class TextData_SinSuExplore : Table<_TextData_SinsuExplore>
{
    public TableMap<int, _TextData_SinsuExplore> m_dicTextData_SinsuExplore { get; } = new();

    protected override void Add(_TextData_SinsuExplore row) => m_dicTextData_SinsuExplore.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_SinSuExplore GetTextData_SinsuExplore() => Instance().Get<TextData_SinSuExplore>();
}
