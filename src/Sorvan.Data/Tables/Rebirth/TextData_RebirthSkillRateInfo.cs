/*
 * Groups the steps of enchanting rebirth skills by enchant index, so that one lookup yields the
 * steps that share it.
 */
namespace Sorvan.Data;

/// <summary>One step in enchanting a rebirth skill.</summary>
public sealed class _TextData_RebirthSkillRateInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1, "enchant")]
    public int iEnchantIndex { get; init; }

    [Column(2)]
    public int iLevel { get; init; }

    [Column(3, "rate")]
    public int iEnchantPer { get; init; }

    [Column(4, "cost")]
    public long i64NeedCost { get; init; }

    [Column(5, "items")]
    public int iNeedItemCount { get; init; }

    [Column(6)]
    public int iBroadcast { get; init; }

    [Column(7)]
    public int iPreservation { get; init; }
}

/// <summary>The chances and costs of enchanting rebirth skills.</summary>
[Table("RebirthSkillRateInfo", Keys = KeyRule.None)]
public sealed class TextData_RebirthSkillRateInfo : Table<_TextData_RebirthSkillRateInfo>
{
    /// <summary>By enchant index.</summary>
    public TableMap<int, TableList<_TextData_RebirthSkillRateInfo>> m_dicTextData_RebirthSkillRate { get; } = new();

    /// <summary>
    /// The key is iEnchantIndex, not iIndex, since several rows share one enchant. Rows with
    /// enchant 5 and levels 1 and 2 both land in the list under 5. Nothing here sorts or checks
    /// levels, so find a step by its iLevel, not by its position.
    /// </summary>
    protected override void Add(_TextData_RebirthSkillRateInfo row) =>
        m_dicTextData_RebirthSkillRate.At(row.iEnchantIndex).Add(row);
}

public partial class TextDataHolder
{
    public static TextData_RebirthSkillRateInfo GetTextData_RebirthSkillRateInfo() =>
        Instance().Get<TextData_RebirthSkillRateInfo>();
}
