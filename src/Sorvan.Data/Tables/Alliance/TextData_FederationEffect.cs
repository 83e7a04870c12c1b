/*
 * Reads the nodes of the alliance's effect tree and files each row twice, by index and by group.
 * Rows within a group keep their file order, which GetGroupOpenPoint relies on. A node names its
 * predecessor by index and stage.
 */
namespace Sorvan.Data;

/// <summary>A stat code and its value.</summary>
public sealed record FederationStats(int iStat, int iValue);

/// <summary>A node of the alliance's effect tree.</summary>
public sealed class _TextData_FederationEffect
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public int iGroup { get; init; }

    [Column(2)]
    public int iOpenPoint { get; init; }

    /// <summary>The effect that must first reach <see cref="iLeadingStage"/>.</summary>
    [Column(3, "after"), Refers(nameof(TextData_FederationEffect))]
    public int iLeadingIndex { get; init; }

    [Column(4, "afterStage")]
    public int iLeadingStage { get; init; }

    [Column(5)]
    public string strName { get; init; } = "";

    [Column(6), Refers(To.Sprite)]
    public string strIcon { get; init; } = "";

    public TableList<FederationStats> List_FederationStat { get; } = new();

    /// <summary>
    /// Five pairs of stat and value fill columns 7 to 16. The value comes as a TableCell because
    /// that is converted only on Int(), so beside a stat of 0 it may be blank.
    /// </summary>
    [Column(7, Repeat = 5)]
    private void AddStat(int stat, TableCell value)
    {
        if (stat != 0)
            List_FederationStat.Add(new(stat, value.Int()));
    }
}

/// <summary>The effects that an alliance spends its points on.</summary>
[Table("FederationEffect", LfOnly = true)]
public sealed class TextData_FederationEffect : Table<_TextData_FederationEffect>
{
    public TableMap<int, _TextData_FederationEffect> m_dicTextData_FederationEffect { get; } = new();

    /// <summary>By group.</summary>
    public TableMap<int, TableList<_TextData_FederationEffect>> m_dicTextData_Mapping { get; } = new();

    /// <summary>
    /// The group's first row in the file decides. An unknown group gives 0, and a known one has at
    /// least one row, so [0] is within range.
    /// </summary>
    public int GetGroupOpenPoint(int group) => m_dicTextData_Mapping.GetValueOrDefault(group)?[0].iOpenPoint ?? 0;

    protected override void Add(_TextData_FederationEffect row)
    {
        // This throws on a repeated index, so it goes first and keeps the duplicate out of the
        // groups.
        m_dicTextData_FederationEffect.Add(row.iIndex, row);
        m_dicTextData_Mapping.At(row.iGroup).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_FederationEffect GetTextData_FederationEffect() =>
        Instance().Get<TextData_FederationEffect>();
}
