/*
 * Describes the restorable parts of relics and files them by part, by relic and by material. A row
 * is filled partly through plain columns and partly through AddStep and ReadCompletion, which take
 * neighbouring cells together. The steps end up in three parallel lists, where one position means
 * the same step in each. Add then files the finished row and links its material to the relic.
 */
namespace Sorvan.Data;

/// <summary>A part of a relic that can be restored.</summary>
public sealed class _TextData_RelicPartsInfo
{
    /// <summary>
    /// The length to which each list of stats and of values is padded, so that a stat and its value
    /// can be read at the same position.
    /// </summary>
    private const int StatCount = 3;

    [Column(0)]
    public int iRelicParts_Index { get; init; }

    [Column(1, "relic"), Refers(nameof(TextData_RelicInfo))]
    public int iRelic_Index { get; init; }

    [Column(2, "fragment")]
    public int iRelicMaterial_Index { get; init; }

    [Column(3)]
    public string strStep { get; init; } = "";

    [Column(4, "after")]
    public int iPrevIndex { get; init; }

    [Column(5, "slot")]
    public string strSlotName { get; init; } = "";

    [Column(6)]
    public int iType { get; init; }

    [Column(7, "restoreRate")]
    public int iRestorePercentage { get; init; }

    /// <summary>Three steps of three stat codes.</summary>
    public TableList<IReadOnlyList<int>> iStatus { get; } = new();

    /// <summary>
    /// The values for iStatus, matched by step and then by position: iStatusValue[1][2] belongs to
    /// iStatus[1][2].
    /// </summary>
    public TableList<IReadOnlyList<int>> iStatusValue { get; } = new();

    /// <summary>
    /// One rate for each step, at the same position as in iStatus.
    /// </summary>
    public TableList<int> iStatusPercentage { get; } = new();

    public IReadOnlyList<int> iComplete_Status { get; private set; } = [];
    public IReadOnlyList<int> iComplete_StatusValue { get; private set; } = [];

    /// <summary>
    /// Items and counts alternate, so the stride of 2 takes columns 20, 22 and 24 here, and 21, 23
    /// and 25 for the counts. Entry n of one list belongs to entry n of the other.
    /// </summary>
    [Column(20, Repeat = 3, Stride = 2), Refers(To.Item)]
    public IReadOnlyList<int> iMaterial { get; init; } = [];

    [Column(21, "count", Repeat = 3, Stride = 2)]
    public IReadOnlyList<int> iMaterialCount { get; init; } = [];

    [Column(26, "baseCount")]
    public int iDefaultMaterialCount { get; init; }

    [Column(27, "undoCost")]
    public int iRestoreBackDia { get; init; }

    /// <summary>
    /// Three cells make a step, so the repeats start at columns 9, 12 and 15 and end just before
    /// the completion cells at 18. The three lists must grow together to stay aligned.
    /// </summary>
    [Column(9, Repeat = 3)]
    private void AddStep(TableCell stats, TableCell values, int rate)
    {
        iStatus.Add(stats.Padded(StatCount));
        iStatusValue.Add(values.Padded(StatCount));
        iStatusPercentage.Add(rate);
    }

    /// <summary>
    /// Takes columns 18 and 19, the bonus for completion, padded like the steps so that both lists
    /// line up.
    /// </summary>
    [Column(18)]
    private void ReadCompletion(TableCell completeStats, TableCell completeValues)
    {
        iComplete_Status = completeStats.Padded(StatCount);
        iComplete_StatusValue = completeValues.Padded(StatCount);
    }
}

/// <summary>The parts of the relics.</summary>
[Table("RelicParts", LfOnly = true)]
public sealed class TextData_RelicPartsInfo : Table<_TextData_RelicPartsInfo>
{
    public TableMap<int, _TextData_RelicPartsInfo> m_dicTextData_RelicPartsInfo { get; } = new();

    /// <summary>Each relic's parts.</summary>
    public TableMap<int, TableList<_TextData_RelicPartsInfo>> m_dicRelicPartsMapping { get; } = new();

    /// <summary>The relic that a material belongs to.</summary>
    public TableMap<int, int> m_dicMaterialMapping { get; } = new();

    protected override void Add(_TextData_RelicPartsInfo row)
    {
        m_dicTextData_RelicPartsInfo.Add(row.iRelicParts_Index, row);
        m_dicRelicPartsMapping.At(row.iRelic_Index).Add(row);
        // A part with material 0 has none to map, and would otherwise file its relic under 0.
        if (row.iRelicMaterial_Index != 0)
            m_dicMaterialMapping.Add(row.iRelicMaterial_Index, row.iRelic_Index);
    }
}

public partial class TextDataHolder
{
    public static TextData_RelicPartsInfo GetTextData_RelicPartsInfo() => Instance().Get<TextData_RelicPartsInfo>();
}
