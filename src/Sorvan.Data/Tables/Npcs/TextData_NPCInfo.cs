/*
 * Loads every kind of NPC with its texts, sounds, movement, size and combat figures, and keeps the
 * rows by index. Find is the lookup for an index that may not exist. Two properties of a row,
 * Blessing and IsSpecialShop, are worked out from its function code instead of being read from
 * columns. GetNPCTribe is separate from the rows: it takes a tribe mask, such as a row's
 * i32TribeType, and returns the tribes' names.
 */
namespace Sorvan.Data;

/// <summary>One kind of monster, guard or townsperson. A text or name of "0" means that it has none.</summary>
public sealed class _TextData_NPCInfo
{
    [Column(0)]
    public int iNPC_Index { get; init; }

    [Localized("Text_NPC_Name_")]
    public string strNPC_Name { get; init; } = "";

    [Localized("Text_NPC_Role_")]
    public string strNPC_Role { get; init; } = "";

    [Column(3), Refers(To.Sprite)]
    public string strNPC_Icon { get; init; } = "";

    [Column(4, "attackSound"), Refers(To.Sound)]
    public string strNPC_AttSound { get; init; } = "";

    [Column(5), Refers(To.Sound)]
    public string strNPC_DieSound { get; init; } = "";

    [Column(6)]
    public NpcType iNPC_Type { get; init; }

    [Column(7, "uiType")]
    public int iNPC_UIType { get; init; }

    /// <summary>
    /// IsSpecialShop tests this as a range, so the order of the enum's values matters. A value
    /// placed between HONOR_NPC and FOUR_GUARDIAN_SHOP_NPC counts as a special shop unless it is
    /// excluded by name, as SKILL_SHOP is.
    /// </summary>
    [Column(8)]
    public enum_NpcFunction iNPC_Function { get; init; }

    /// <summary>
    /// What this number means depends on iNPC_Function. For INTERACTIVE it is a talisman, which
    /// Blessing returns; for other functions Blessing gives 0 whatever stands here, so read it
    /// through Blessing when looking for the talisman.
    /// </summary>
    [Column(9)]
    public int iNPC_FunctionVar { get; init; }

    [Column(10)]
    public int iNPC_CastleFunction { get; init; }

    [Column(11)]
    public int iNPC_WorldDungeonRank { get; init; }

    [Column(12)]
    public int iNPC_RankScore { get; init; }

    [Column(13)]
    public int iNPC_Level { get; init; }

    [Localized("Text_NPC_IdleTalk1_")]
    public string strNPC_IdleTalk1 { get; init; } = "";

    [Localized("Text_NPC_IdleTalk2_")]
    public string strNPC_IdleTalk2 { get; init; } = "";

    [Localized("Text_NPC_WalkTalk1_", Optional = true)]
    public string strNPC_WalkTalk1 { get; init; } = "";

    [Localized("Text_NPC_WalkTalk2_", Optional = true)]
    public string strNPC_WalkTalk2 { get; init; } = "";

    [Localized("Text_NPC_AtkTalk1_", Optional = true)]
    public string strNPC_AtkTalk1 { get; init; } = "";

    [Localized("Text_NPC_AtkTalk2_", Optional = true)]
    public string strNPC_AtkTalk2 { get; init; } = "";

    [Localized("Text_NPC_HitTalk1_", Optional = true)]
    public string strNPC_HitTalk1 { get; init; } = "";

    [Localized("Text_NPC_HitTalk2_", Optional = true)]
    public string strNPC_HitTalk2 { get; init; } = "";

    [Localized("Text_NPC_DyingTalk1_", Optional = true)]
    public string strNPC_DyingTalk1 { get; init; } = "";

    [Localized("Text_NPC_DyingTalk2_", Optional = true)]
    public string strNPC_DyingTalk2 { get; init; } = "";

    [Column(24, Default = "1000")]
    public int iAttackAnimSpeed { get; init; }

    [Column(25, Default = "1000")]
    public int iNormalMoveTic { get; init; }

    [Column(26, Default = "500")]
    public int iFastMoveTic { get; init; }

    [Column(27, Default = "500")]
    public int iFastMoveAnimSpeed { get; init; }

    [Column(28, Default = "1")]
    public float fNPC_Scale { get; init; }

    [Column(29, Default = "1")]
    public int iNPC_BodySize { get; init; }

    [Column(30, Default = "1")]
    public int iNPC_TileSize { get; init; }

    /// <summary>The name of its appearance data.</summary>
    [Column(31, "look"), Refers(To.Look)]
    public string strNPC_NPCInfoName { get; init; } = "";

    /// <summary>
    /// Long, because an int ends at 2,147,483,647.
    /// </summary>
    [Column(47, "hp")]
    public long iNPC_HP { get; init; }

    [Column(51, "range", Default = "1")]
    public int iNPC_AttackRange { get; init; }

    [Column(122, "floorEffect")]
    public string strNPC_FloorEffectName { get; init; } = "";

    [Column(123, "team")]
    public int iNPC_TeamType { get; init; }

    /// <summary>Bit n stands for tribe n + 1.</summary>
    [Column(125, "tribes")]
    public int i32TribeType { get; init; }

    /// <summary>The talisman whose effect it gives to whoever talks to it; 0 for none.</summary>
    public int Blessing => iNPC_Function == enum_NpcFunction.INTERACTIVE ? iNPC_FunctionVar : 0;

    /// <summary>A merchant with a currency of its own, who charges no tax and buys nothing.</summary>
    public bool IsSpecialShop =>
        iNPC_Function
            is >= enum_NpcFunction.HONOR_NPC
                and <= enum_NpcFunction.FOUR_GUARDIAN_SHOP_NPC
                and not enum_NpcFunction.SKILL_SHOP;
}

/// <summary>Every kind of NPC.</summary>
[Table("NPCInfo")]
public sealed class TextData_NPCInfo : Table<_TextData_NPCInfo>
{
    /// <summary>
    /// A key's place is its bit in the mask: the first key belongs to bit 0, the fifth to bit 4.
    /// Reordering the list would give tribes the wrong names, so a new tribe goes at the end.
    /// </summary>
    private static readonly string[] TribeKeys =
    [
        "SYSTEM.NPC_TRIBE_1",
        "SYSTEM.NPC_TRIBE_2",
        "SYSTEM.NPC_TRIBE_3",
        "SYSTEM.NPC_TRIBE_4",
        "SYSTEM.NPC_TRIBE_5",
    ];

    public TableMap<int, _TextData_NPCInfo> m_dicTextData_NPCInfo { get; } = new();

    /// <summary>
    /// Gives null for an index without a row, so callers have to handle a missing NPC.
    /// </summary>
    public _TextData_NPCInfo? Find(int index) => m_dicTextData_NPCInfo.GetValueOrDefault(index);

    /// <summary>
    /// Each key is kept if the bit at its place is set. A mask of 5 is binary 101, which picks
    /// NPC_TRIBE_1 and NPC_TRIBE_3 and joins their texts with a comma. Zero sets no bit and would
    /// give an empty string, so it has a text of its own. Bits past the fifth match no key: 32
    /// alone gives an empty string, and 33 gives only the first tribe.
    /// </summary>
    public string GetNPCTribe(int tribes) =>
        tribes == 0
            ? Text("SYSTEM.NPC_TRIBE_0")
            : string.Join(", ", TribeKeys.Where((_, bit) => (tribes & (1 << bit)) != 0).Select(Text));

    /// <summary>
    /// Find sees only what has been added here, so it returns null for every index until the rows
    /// are loaded.
    /// </summary>
    protected override void Add(_TextData_NPCInfo row) => m_dicTextData_NPCInfo.Add(row.iNPC_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_NPCInfo GetTextData_NPCInfo() => Instance().Get<TextData_NPCInfo>();
}
