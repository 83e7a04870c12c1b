namespace Sorvan.Data;

/// <summary>One star of a star board.</summary>
public sealed class _TextData_StellatePartInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "board")]
    public int iStellate_Index { get; init; }

    /// <summary>Its place in the order of opening; 0 keeps it off the board.</summary>
    [Column(2, "step")]
    public int iSteb { get; init; }

    /// <summary>The step of the star that this one hangs from; 0 is the board's origin.</summary>
    [Column(3, "previous")]
    public int iPrev_Index { get; init; }

    [Column(4, "image")]
    public string strSlotImage { get; init; } = "";

    [Column(5, "chance1")]
    public int iOneOpenPercentage { get; init; }

    [Column(6, "chance2")]
    public int iTwoOpenPercentage { get; init; }

    [Column(7, "chance3")]
    public int iThreePercentage { get; init; }

    [Column(8, "stats", DropZeros = true)]
    public IReadOnlyList<int> List_StatsIndex { get; init; } = [];

    [Column(9, "values", DropZeros = true)]
    public IReadOnlyList<int> List_StatsValue { get; init; } = [];

    [Column(10, "material"), Refers(To.Item)]
    public int iMatterItem_Index { get; init; }

    [Column(11, "count")]
    public int iMatterItem_Count { get; init; }
}

/// <summary>The stars of the star boards.</summary>
[Table("StellatePartInfo", LfOnly = true)]
public sealed class TextData_StellatePartInfo : Table<_TextData_StellatePartInfo>
{
    public TableMap<int, _TextData_StellatePartInfo> m_dicTextData_StellatePartInfo { get; } = new();

    /// <summary>Each board's stars, by step.</summary>
    public TableMap<int, TableMap<int, _TextData_StellatePartInfo>> m_dicTextData_StellatePartMapping { get; } = new();

    /// <summary>Each board's stars, by index.</summary>
    public TableMap<int, TableMap<int, _TextData_StellatePartInfo>> m_dicTextData_StellatePartIndex { get; } = new();

    protected override void Add(_TextData_StellatePartInfo row)
    {
        m_dicTextData_StellatePartInfo.Add(row.iIndex, row);
        if (row.iSteb == 0)
            return;

        m_dicTextData_StellatePartMapping.At(row.iStellate_Index).Add(row.iSteb, row);
        m_dicTextData_StellatePartIndex.At(row.iStellate_Index).Add(row.iIndex, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_StellatePartInfo GetTextData_StellatePartInfo() =>
        Instance().Get<TextData_StellatePartInfo>();
}
