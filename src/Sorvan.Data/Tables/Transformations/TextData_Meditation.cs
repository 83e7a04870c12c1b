/*
 * Holds the nodes of the meditation trees, with the conditions that open each node and the stats
 * that each level grants. AddLevel builds a row's stats from paired cells, keyed by level and
 * position. Add then indexes the finished row in several ways: by its own index, by tab pair and
 * by tree and node. It also collects, per tree, the nodes that others depend on. The maps share
 * the same row objects.
 */
namespace Sorvan.Data;

/// <summary>A stat code and its amount.</summary>
public sealed record MeditationStats(int iStat, int iValue);

/// <summary>A node of a meditation tree.</summary>
public sealed class _TextData_Meditation
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "tree")]
    public int iMeditation_Index { get; init; }

    [Column(2)]
    public int iMainTab { get; init; }

    [Localized("Text_Meditation_Main_Tap_Name_")]
    public string strMainTabName { get; init; } = "";

    [Column(4)]
    public int iSubTab { get; init; }

    [Localized("Text_Meditation_Detail_Tap_Name_")]
    public string strSubTabName { get; init; } = "";

    [Column(6, "layout")]
    public int iPrefab_Index { get; init; }

    [Column(7, "node")]
    public int iNode_Index { get; init; }

    [Column(8)]
    public int iOpenType { get; init; }

    /// <summary>The three cells that name the nodes which open this one, zeros included.</summary>
    [Column(9, "after", Repeat = 3)]
    public IReadOnlyList<int> OpenNodeCells { get; init; } = [];

    /// <summary>
    /// Built from OpenNodeCells on first read and then reused. Cells 4, 0, 9 give 4, 9, so use this
    /// for real prerequisites and OpenNodeCells where the zeros matter.
    /// </summary>
    public IReadOnlyList<int> List_OpenNodeIndex => field ??= [.. OpenNodeCells.Where(node => node != 0)];

    [Column(12, "form", Repeat = 3, DropZeros = true), Refers(nameof(TextData_DoongapInfo))]
    public IReadOnlyList<int> List_OpenDoongapIndex { get; init; } = [];

    [Column(15, "afterLevel")]
    public int iOpenNodeLevel { get; init; }

    /// <summary>
    /// A whole list read from the single column 16, unlike the repeated columns around it.
    /// </summary>
    [Column(16)]
    public IReadOnlyList<int> List_Spirit { get; init; } = [];

    /// <summary>By node level from 1, then position; a stat code of 0 leaves a gap.</summary>
    public TableMap<int, TableMap<int, MeditationStats>> Dic_MeditationStat { get; } = new();

    [Localized("Text_Meditation_Stat_Name_", "name")]
    public string strNodeName { get; init; } = "";

    [Column(58, "background"), Refers(To.Backdrop)]
    public string strBgImage { get; init; } = "";

    [Column(59, "icon"), Refers(To.Sprite)]
    public string strNodeImage { get; init; } = "";

    [Column(17, Repeat = 20)]
    private void AddLevel([Nth] int nth, int[] stats, TableCell values)
    {
        // A zero in first place marks the level as unused, so it gets no key in the map.
        if (stats[0] == 0)
            return;

        var amounts = values.Texts();
        // Index runs before the filter, so each stat keeps its original position and still finds
        // its own amount. Stats 5, 0, 7 with amounts 10, 0, 30 fill positions 0 and 2 with 10 and
        // 30.
        foreach (var (position, stat) in stats.Index().Where(entry => entry.Item != 0))
            Dic_MeditationStat.At(nth + 1).Add(position, new(stat, TableCell.ParseInt(amounts[position])));
    }
}

/// <summary>The meditation trees of the transformations.</summary>
[Table("Meditation", LfOnly = true)]
public sealed class TextData_Meditation : Table<_TextData_Meditation>
{
    [ValueLine(0)]
    public int iLevelCut { get; private set; }

    public TableMap<int, _TextData_Meditation> m_dicTextData_Meditation { get; } = new();

    /// <summary>The first row of each main tab and sub tab.</summary>
    public TableMap<int, TableMap<int, _TextData_Meditation>> m_dicTextData_MeditationMapping { get; } = new();

    /// <summary>By tree, then node.</summary>
    public TableMap<int, TableMap<int, _TextData_Meditation>> m_dicTextData_NodeMapping { get; } = new();

    /// <summary>For each tree, the nodes that open another, and 0.</summary>
    public TableMap<int, TableList<int>> m_dicTextData_NextNode { get; } = new();

    protected override void Add(_TextData_Meditation row)
    {
        // Reads the raw cells, so a node with an unused prerequisite cell puts 0 in its tree's
        // list. AddOnce keeps a node that opens several others from being listed twice.
        foreach (var node in row.OpenNodeCells)
            m_dicTextData_NextNode.At(row.iMeditation_Index).AddOnce(node);
        m_dicTextData_Meditation.Add(row.iIndex, row);
        // Many nodes share a tab pair; TryAdd keeps the first, so row order decides which one
        // represents the tab.
        m_dicTextData_MeditationMapping.At(row.iMainTab).TryAdd(row.iSubTab, row);
        m_dicTextData_NodeMapping.At(row.iMeditation_Index).Add(row.iNode_Index, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_Meditation GetTextData_Meditation() => Instance().Get<TextData_Meditation>();
}
