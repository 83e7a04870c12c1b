/*
 * Loads the stats of the castle's NPCs at each enchant level and writes them out as text. Add
 * files each row by NPC and then by level, and GetStatsExplain follows the same two steps to find
 * a row. It then turns that row's stats into one string for display.
 */
namespace Sorvan.Data;

/// <summary>A castle NPC's stats at one enchant level, and the price of the next.</summary>
public sealed class _TextData_NPCEnchantInfo
{
    [Column(0, "npc"), Refers(To.Npc)]
    public int iNPC_Index { get; init; }

    [Column(1, "level")]
    public int iNPC_EnchantLv { get; init; }

    [Column(2)]
    public int iNPC_NearAtt { get; init; }

    [Column(3)]
    public int iNPC_NearDef { get; init; }

    [Column(4)]
    public int iNPC_RangeAtt { get; init; }

    [Column(5)]
    public int iNPC_RangeDef { get; init; }

    [Column(6)]
    public int iNPC_MagicAtt { get; init; }

    [Column(7)]
    public int iNPC_MagicDef { get; init; }

    /// <summary>
    /// Long, unlike the other stats, which is why GetStatsExplain holds all its values as long.
    /// </summary>
    [Column(8, "hp")]
    public long iNPC_HP { get; init; }

    [Column(9)]
    public int iNPC_Intellect { get; init; }

    [Column(10)]
    public int iNPC_UpType { get; init; }

    [Column(11)]
    public int iNPC_UpCost { get; init; }
}

/// <summary>The enchant levels of the castle's defenders.</summary>
[Table("NPCEnchantInfo")]
public sealed class TextData_NPCEnchantInfo : Table<_TextData_NPCEnchantInfo>
{
    /// <summary>By NPC, then level.</summary>
    public TableMap<int, TableMap<int, _TextData_NPCEnchantInfo>> m_dicTextData_NPCEnchantInfo { get; } = new();

    /// <summary>
    /// The order of the array is the order in which the stats appear in the text.
    /// </summary>
    public string GetStatsExplain(int npcID, int level)
    {
        // An unknown NPC gives null at the first lookup and an unknown level gives null at the
        // second. Either way the result is an empty string.
        if (m_dicTextData_NPCEnchantInfo.GetValueOrDefault(npcID)?.GetValueOrDefault(level) is not { } row)
            return "";

        (string Key, long Value)[] stats =
        [
            ("TEXTDATA.NPC_ENCHANT_INFO.MELEE_DAMAGE", row.iNPC_NearAtt),
            ("TEXTDATA.NPC_ENCHANT_INFO.MELEE_DEFENSE", row.iNPC_NearDef),
            ("TEXTDATA.NPC_ENCHANT_INFO.RANGE_DAMAGE", row.iNPC_RangeAtt),
            ("TEXTDATA.NPC_ENCHANT_INFO.RANGE_DEFENSE", row.iNPC_RangeDef),
            ("TEXTDATA.NPC_ENCHANT_INFO.DOSUL_DAMAGE", row.iNPC_MagicAtt),
            ("TEXTDATA.NPC_ENCHANT_INFO.DOSUL_DEFENSE", row.iNPC_MagicDef),
            ("TEXTDATA.NPC_ENCHANT_INFO.HP", row.iNPC_HP),
            ("TEXTDATA.NPC_ENCHANT_INFO.WISDOM", row.iNPC_Intellect),
        ];
        // Stats of 0 or less are left out, so a row without any positive stat also gives an empty
        // string. Nothing is put between the pieces, so any line break has to come from the texts
        // themselves. The format groups thousands: 12500 is filled in as 12,500 where the culture
        // uses commas.
        return string.Concat(
            stats.Where(stat => stat.Value > 0).Select(stat => Text(stat.Key).Fill($"{stat.Value:#,##0}"))
        );
    }

    /// <summary>
    /// The level is unique only within one NPC, so the rows need both keys.
    /// </summary>
    protected override void Add(_TextData_NPCEnchantInfo row) =>
        m_dicTextData_NPCEnchantInfo.At(row.iNPC_Index).Add(row.iNPC_EnchantLv, row);
}

public partial class TextDataHolder
{
    public static TextData_NPCEnchantInfo GetTextData_NPCEnchantInfo() => Instance().Get<TextData_NPCEnchantInfo>();
}
