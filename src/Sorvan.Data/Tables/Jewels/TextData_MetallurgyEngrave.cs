namespace Sorvan.Data;

/// <summary>An engraving hammer.</summary>
public sealed class _TextData_MetallurgyEngrave
{
    private const float ChanceScale = 100_000;

    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "hammer"), Refers(To.Item)]
    public int iHammerIndex { get; init; }

    [Column(2, "grade")]
    public int iRank { get; init; }

    [Column(3, "locks")]
    public int iLockMaxCount { get; init; }

    [Column(4)]
    public int iSlotMin { get; init; }

    [Column(5)]
    public int iSlotMax { get; init; }

    /// <summary>The chances of the four outcomes, as the window shows them.</summary>
    public TableList<float> arrEngravePer { get; } = new();

    /// <summary>The chances of one to five slots.</summary>
    public TableList<float> arrSlotPer { get; } = new();

    [Column(15)]
    public int iCost { get; init; }

    [Column(6, Repeat = 4)]
    private void AddOutcomeChance(int outcome) => arrEngravePer.Add(outcome / ChanceScale);

    [Column(10, Repeat = 5)]
    private void AddSlotChance(int slots) => arrSlotPer.Add(slots / ChanceScale);
}

/// <summary>The engraving hammers.</summary>
[Table("MetallurgyEngrave")]
public sealed class TextData_MetallurgyEngrave : Table<_TextData_MetallurgyEngrave>
{
    public TableMap<int, _TextData_MetallurgyEngrave> m_dicTextData_MetallurgyEngrave { get; } = new();

    /// <summary>The key of a hammer item's row; 0 for an item that is no hammer.</summary>
    public int GetHammerIndex(int itemIndex) =>
        m_dicTextData_MetallurgyEngrave.Values.FirstOrDefault(row => row.iHammerIndex == itemIndex)?.iIndex ?? 0;

    protected override void Add(_TextData_MetallurgyEngrave row) =>
        m_dicTextData_MetallurgyEngrave.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_MetallurgyEngrave GetTextData_MetallurgyEngrave() =>
        Instance().Get<TextData_MetallurgyEngrave>();
}
