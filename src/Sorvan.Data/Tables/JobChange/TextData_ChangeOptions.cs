namespace Sorvan.Data;

/// <summary>The replacements offered for a collection entry, a jewel or a mount power.</summary>
public sealed class _TextData_ChangeOptions
{
    [Column(0)]
    public int iIndex { get; init; }

    /// <summary>0 a collection entry, 1 a jewel's potential, 2 a mount power.</summary>
    [Column(1)]
    public int iType { get; init; }

    [Column(2, "costItem"), Refers(To.Item)]
    public int iConsumeItem { get; init; }

    [Column(3, "cost")]
    public int iConsumeItemCount { get; init; }

    [Column(4, "owned")]
    public int iMy_Sujib_OR_Jewel_Index { get; init; }

    /// <summary>Six choices; 0 is an empty one.</summary>
    [Column(5, "choice", Repeat = 6)]
    public IReadOnlyList<int> List_iChangeIndex { get; init; } = [];
}

/// <summary>The choices of a job change.</summary>
[Table("ChangeOptions", LfOnly = true)]
public sealed class TextData_ChangeOptions : Table<_TextData_ChangeOptions>
{
    public TableMap<int, _TextData_ChangeOptions> m_dicTextData_ChangeOptionInfo { get; } = new();

    /// <summary>By type, then the index of what is owned.</summary>
    public TableMap<int, TableMap<int, _TextData_ChangeOptions>> m_mapping_ChangeType { get; } = new();

    protected override void Add(_TextData_ChangeOptions row)
    {
        m_dicTextData_ChangeOptionInfo.Add(row.iIndex, row);
        m_mapping_ChangeType.At(row.iType).Add(row.iMy_Sujib_OR_Jewel_Index, row);
    }
}

public partial class TextDataHolder
{
    public static TextData_ChangeOptions GetTextData_ChangeOptions() => Instance().Get<TextData_ChangeOptions>();
}
