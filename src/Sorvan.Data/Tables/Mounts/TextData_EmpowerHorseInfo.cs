namespace Sorvan.Data;

/// <summary>Granting powers to a mount of one grade with one material.</summary>
public sealed class _TextData_EmpowerHorseInfo
{
    private const float Certain = 100000;

    [Column(0)]
    public int iIndex { get; init; }

    /// <summary>The bound form of the material.</summary>
    [Column(1, "boundItem"), Refers(To.Item)]
    public int iGrantIndex_Belonging { get; init; }

    [Column(2, "item"), Refers(To.Item)]
    public int iGrantIndex { get; init; }

    [Column(3, "rank")]
    public int iMapaeRank { get; init; }

    [Column(18)]
    public int iCostType { get; init; }

    [Column(19)]
    public int iCost { get; init; }

    [Column(20, "slots")]
    public int iSlotCnt { get; init; }

    /// <summary>The seven slot-opening rates, from 0 to 1.</summary>
    public TableList<float> arrEmpowerOpenRate { get; } = new();

    [Column(5, Repeat = 7, Stride = 2)]
    private void AddRate(int rate) => arrEmpowerOpenRate.Add(rate / Certain);
}

/// <summary>Mount empowerment.</summary>
[Table("EmpowerHorseInfo")]
public sealed class TextData_EmpowerHorseInfo : Table<_TextData_EmpowerHorseInfo>
{
    public TableMap<int, _TextData_EmpowerHorseInfo> m_dicTextData_EmpowerHorseInfo { get; } = new();

    /// <summary>The first row of each grade.</summary>
    public TableMap<int, _TextData_EmpowerHorseInfo> m_dicTextData_Rank_EmpowerHorseInfo { get; } = new();

    /// <summary>The first row for a grade and a material, or 0.</summary>
    public int GetEmpowerHorseIndex(int i32Rank, int i32ItemIndex) =>
        m_dicTextData_EmpowerHorseInfo
            .Values.FirstOrDefault(row =>
                row.iMapaeRank == i32Rank
                && (row.iGrantIndex == i32ItemIndex || row.iGrantIndex_Belonging == i32ItemIndex)
            )
            ?.iIndex
        ?? 0;

    protected override void Add(_TextData_EmpowerHorseInfo row)
    {
        m_dicTextData_Rank_EmpowerHorseInfo.TryAdd(row.iMapaeRank, row);
        m_dicTextData_EmpowerHorseInfo.Add(row.iIndex, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_EmpowerHorseInfo GetTextData_EmpowerHorseInfo() =>
        Instance().Get<TextData_EmpowerHorseInfo>();
}
