namespace Sorvan.Data;

/// <summary>Whether and how an NPC can be attacked.</summary>
public enum NpcType
{
    CANNOT_ATTACK = 0,
    CAN_ATTACK = 1,
    GATHERING = 2,
    QUEST_ATTACK = 3,
    CASTLE_ATTACK = 4,
    COUNT_ATTACK = 5,
    DAMAGE_LIMIT = 6,
}

/// <summary>What an NPC does for a player who talks to it.</summary>
public enum enum_NpcFunction
{
    NONE = 0,
    CLOTHIER = 1,
    BLACK_SMITH_SHOP = 2,
    JUMAK = 3,
    CHARM_NPC = 4,
    HONOR_NPC = 5,
    TRAINING_NPC = 6,
    MUNPA_NPC = 7,
    UNION_NPC = 8,
    EVENT_NPC = 9,
    SKILL_SHOP = 10,
    YELLOW_DRAGON_TEMPLE_NPC = 11,
    FEDERATION_SHOP_NPC = 12,
    FOUR_GUARDIAN_SHOP_NPC = 13,
    RECOVERY = 20,
    DUNGEON_ENTRY_ASSISTANT = 30,
    DUNGEON_REWARD_ASSISTANT = 31,
    RAID_ENTRY_ASSISTANT = 32,
    WAREHOUSE = 100,
    INTERACTIVE = 101,
    PORTER = 102,
    REBIRTH_NPC = 103,
    INN = 104,
    GATHERING = 200,
}
