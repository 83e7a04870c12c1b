/*
 * Loads the upgrade steps of orbs: chances, materials and costs. Add files each row under its own
 * index, by which an orb names its step, and again under its rank, where several steps share a
 * list. Both maps hold the same objects.
 */
namespace Sorvan.Data;

/// <summary>One upgrade step of an orb.</summary>
public sealed class _TextData_SinsuOrbEnchantInfo
{
    /// <summary>
    /// The value that iOrbEnchantInfoIndex of an orb refers to; renumbering a step means changing
    /// the orbs that point to it.
    /// </summary>
    [Column(0)]
    public int iIndex { get; init; }

    [Column(1)]
    public int iType { get; init; }

    [Column(2)]
    public int iRank { get; init; }

    [Column(3, "level")]
    public int iReinforcement { get; init; }

    [Column(4)]
    public int iUpgradeType { get; init; }

    [Column(5, "chance")]
    public int iSuccessRate { get; init; }

    /// <summary>Out of 100,000.</summary>
    [Column(6, "resetChance")]
    public int iResetReinforcementRate { get; init; }

    [Column(7, "failBonus")]
    public int iAdditionalChanceOnFail { get; init; }

    [Column(8, "material"), Refers(To.Item)]
    public int iConsumableIndex { get; init; }

    [Column(9, "count")]
    public int iConsumableItemCount { get; init; }

    [Column(10)]
    public int iCostType { get; init; }

    /// <summary>
    /// A long, unlike the other numbers here, so a cost may exceed 2,147,483,647.
    /// </summary>
    [Column(11, "cost")]
    public long i64CostValue { get; init; }

    [Column(12)]
    public int iBroadCast { get; init; }
}

/// <summary>The upgrade steps of the orbs.</summary>
[Table("OrbEnchantInfo")]
public sealed class TextData_SinsuOrbEnchantInfo : Table<_TextData_SinsuOrbEnchantInfo>
{
    public TableMap<int, _TextData_SinsuOrbEnchantInfo> m_dicTextData_SinsuOrbEnchantInfo { get; } = new();

    /// <summary>The steps of each rank.</summary>
    public TableMap<int, TableList<_TextData_SinsuOrbEnchantInfo>> m_dicTextData_MappingList { get; } = new();

    protected override void Add(_TextData_SinsuOrbEnchantInfo row)
    {
        m_dicTextData_SinsuOrbEnchantInfo.Add(row.iIndex, row);
        // A rank covers several steps, so it leads to a list in the order of adding, not sorted by
        // level.
        m_dicTextData_MappingList.At(row.iRank).Add(row);
    }
}

public partial class TextDataHolder
{
    public static TextData_SinsuOrbEnchantInfo GetTextdata_TextData_SinsuOrbEnchantInfo() =>
        Instance().Get<TextData_SinsuOrbEnchantInfo>();
}
