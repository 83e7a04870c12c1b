/*
 * Turns a goal's type and targets into display text, either as a full line or as the verb alone.
 * Line first rejects types that the current mode does not know, then picks a form: the quest's
 * title, a looked-up name followed by a verb, a template filled with an item name, or a fixed text
 * for the type. Names come from the other tables of the given holder and wording from its
 * translated texts, with LineKey and VerbKey mapping types to text keys. The inPartyDungeon flag
 * affects just two things, the known types and the spacing in Loot.
 */
namespace Sorvan.Data;

/// <summary>Words the goals of quests. Party dungeons know fewer goal types and space one line differently.</summary>
internal sealed class QuestGoalWording(TextDataHolder tables, bool inPartyDungeon)
{
    /// <summary>A goal that targets this NPC is worded by the quest's title instead of a name.</summary>
    private const int UnnamedTarget = 67;

    /// <summary>
    /// The Knows check has to stay the first arm, since a later position would let unknown types
    /// match a real wording. Types 1, 8, 11 and 14 to 18 show the title, even where VerbKey has a
    /// verb for them, as with 8, 11 and 16. A name that is not found is null and prints as nothing
    /// instead of throwing. Types that no arm names fall through to LineKey, and those missing
    /// there too give an empty line.
    /// </summary>
    public string Line(string title, int type, int target, int innerTarget) =>
        type switch
        {
            _ when !Knows(type) => "",
            1 or 8 or 11 or (>= 14 and <= 18) => title,
            GoalType.Talk or GoalType.Kill or GoalType.Attack => target == UnnamedTarget
                ? title
                : $"{NpcName(target)} {Verb(type)}",
            GoalType.Use or GoalType.Equip or GoalType.Upgrade or GoalType.Make => $"{ItemName(target)} {Verb(type)}",
            GoalType.Collect => $"{Loot(target, innerTarget)} {Verb(type)}",
            GoalType.EquipEightStone => $"{StoneName(target)} {Verb(type)}",
            GoalType.ClearDungeon => $"{DungeonName(target)} {Verb(type)}",
            GoalType.GainItem => Text("TEXTDATA.QUESTINFO.GET_ITEM_INDEX").Fill(ItemName(target)),
            GoalType.ConsumeItem => Text("TEXTDATA.QUESTINFO.GET_USE_ITEM_INDEX").Fill(ItemName(target)),
            _ => Text(LineKey(type)),
        };

    /// <summary>
    /// Applies the same mode check as Line, so the two agree on which types are worded. Verb(65) is
    /// the boss raid text for a quest but empty in a party dungeon, and Verb(14) is empty in both
    /// because VerbKey has no entry for it.
    /// </summary>
    public string Verb(int type) => Knows(type) ? Text(VerbKey(type)) : "";

    /// <summary>
    /// Outside party dungeons every type passes. Inside, 19 to 100, 111 to 200 and everything above
    /// 213 are rejected. A new type in those ranges stays blank in party dungeons until it is added
    /// here.
    /// </summary>
    private bool Knows(int type) => !inPartyDungeon || type is <= 18 or (>= 101 and <= 110) or (>= 201 and <= 213);

    /// <summary>
    /// Builds the "after killing this monster" part followed by the item's name; Line then adds the
    /// verb.
    /// </summary>
    private string Loot(int itemIndex, int monsterIndex)
    {
        var item = ItemName(itemIndex);
        // A monster that is not found leaves the source null, which joins as an empty string, so
        // just the item is named.
        var source = NpcName(monsterIndex) is { } monster
            ? Text("TEXTDATA.QUESTINFO.GET_QUEST_GOAL.AFTER_KILLING").Replace("$", monster)
            : null;
        // With both names found, the two modes give the same text. With an item but no monster, a
        // quest's text starts with a space while a party dungeon's does not. With a monster but no
        // item, the party dungeon's text ends with a space and the quest's does not. Merging the
        // two conditions would change the text in these cases.
        var spaced = inPartyDungeon ? source is not null : item is not null;
        return source + (spaced ? " " : "") + item;
    }

    /// <summary>
    /// A null key means that LineKey or VerbKey has no entry for the type. It becomes an empty
    /// string here, so neither caller needs its own check.
    /// </summary>
    private string Text(string? key) => key is null ? "" : tables.Texts.Translate(key);

    /// <summary>
    /// Like the three lookups below, gives null for an index that its table lacks. Loot depends on
    /// that null to tell a missing name from a present one.
    /// </summary>
    private string? NpcName(int index) => tables.Get<TextData_NPCInfo>().Find(index)?.strNPC_Name;

    private string? ItemName(int index) => tables.Get<TextData_ItemInfo>().Find(index)?.strItem_Name;

    private string? StoneName(int index) =>
        tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.GetValueOrDefault(index)?.strES_Name;

    private string? DungeonName(int index) =>
        tables.Get<TextData_PartyDungeonInfo>().m_dicTextData_PartyDungeonInfo.GetValueOrDefault(index)?.strDungeonName;

    /// <summary>The goals whose line is the same whatever their target.</summary>
    private static string? LineKey(int type) =>
        type switch
        {
            10 => "TEXTDATA.QUESTINFO.CHALLENGE_TRAINING_CAVE",
            21 => "TEXTDATA.QUESTINFO.GET_SPEICAL_USAGE_TIME",
            22 => "TEXTDATA.QUESTINFO.GET_NUMBER_OF_DONATION",
            23 => "TEXTDATA.QUESTINFO.GET_JEWEL",
            24 => "TEXTDATA.QUESTINFO.GET_JEWEL_COMBINE",
            25 => "TEXTDATA.QUESTINFO.GET_SINSU",
            26 => "TEXTDATA.QUESTINFO.GET_SINSU_COMBINE",
            27 => "TEXTDATA.QUESTINFO.GET_DOONGAP",
            28 => "TEXTDATA.QUESTINFO.GET_DOONGAP_COMBINE",
            29 => "TEXTDATA.QUESTINFO.GET_ITEM_ENGRAVE",
            30 => "TEXTDATA.QUESTINFO.GET_JEWEL_ENGRAVE",
            31 => "TEXTDATA.QUESTINFO.GET_USE_ALCHEMY",
            32 => "TEXTDATA.QUESTINFO.GET_USE_DIA",
            35 => "TEXTDATA.QUESTINFO.GET_TRANSCENDENCE_ITEM",
            36 => "TEXTDATA.QUESTINFO.GET_APPLY_EVENT_SERVER",
            37 => "TEXTDATA.QUESTINFO.GET_PROGRESS_MUNPA_RAID",
            38 => "TEXTDATA.QUESTINFO.GET_UPGRADE_HOPAE",
            39 => "TEXTDATA.QUESTINFO.GET_TRY_RESTORE_RELIC",
            40 => "TEXTDATA.QUESTINFO.GET_ALL_CHAT",
            41 => "TEXTDATA.QUESTINFO.GET_OPEN_EVENTUI",
            42 => "TEXTDATA.QUESTINFO.GET_PLEDGE_BULGUL",
            43 => "TEXTDATA.QUESTINFO.GET_ACTIVE_BULGUL",
            44 => "TEXTDATA.QUESTINFO.GET_TRAIN_SKILL",
            65 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.KILL_BOSSRAID_BOSS",
            101 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.KILL_ANY_MONSTER",
            102 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.USE_CONSUMABLE_ITEM",
            103 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.GET_ANY_ITEM",
            104 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.UPGRADE_EQUIPMENT",
            105 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.BUY_STORE_ITEM",
            106 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.SUCCESS_UPGRADE_EQUIPMENT",
            107 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.FAIL_UPGRADE_EQUIPMENT",
            108 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.MAKE_ANY_ITEM",
            109 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.COMPLETE_ANY_AREA_QUEST",
            110 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.CONSUME_DANGUN",
            201 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.BUY_EIGHTSTONE_GACHA",
            202 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.COMBINE_EIGHTSTONE",
            203 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.KILL_PLAYER",
            204 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.MOVE_EXILE",
            205 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.ACHIEVE_LEVEL",
            206 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.ADD_FRIEND",
            207 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.COMPLETE_DAYLY_QUEST",
            208 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.COMPLETE_WEEKLY_QUEST",
            209 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.COMPLETE_MONTHLY_QUEST",
            210 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.JOIN_MUNPA",
            211 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.GET_YEOPJEON",
            212 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.CONSUME_YEOPJEON",
            213 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.LOGIN",
            214 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.REVENGE_QUEST",
            215 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.ACHIVE_WANTED",
            _ => null,
        };

    /// <summary>
    /// Not a mirror of LineKey: 108 to 110 have a line but no verb, while 65, 214 and 215 use the
    /// same key in both. Keys are looked up exactly as written, so spellings such as GEY_ANY_ITEM
    /// and ADD_FRINED must stay equal to those in the texts.
    /// </summary>
    private static string? VerbKey(int type) =>
        type switch
        {
            2 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.MEET_AND_TALK",
            3 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.KILL",
            4 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.USE",
            5 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.GET",
            6 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.EQUIP",
            7 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.UPGRADE",
            8 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.BUY",
            9 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.MAKE",
            10 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.CHALLENGE_CAVE",
            11 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.TRAINING_SKILL",
            12 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.EQUIP_EIGHTSTONE",
            13 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.ATTACK",
            16 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.SELL",
            20 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.CLEAR_DUNGEON",
            65 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.KILL_BOSSRAID_BOSS",
            101 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.KILL_ANY_MONSTER",
            102 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.USE_CONSUMABLE_ITEM",
            103 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.GEY_ANY_ITEM",
            104 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.UPGRADE_EQUIPMENT",
            105 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.BUY_STORE_ITEM",
            106 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.SUCCESS_UPGRADE_EQUIPMENT",
            107 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.FAIL_UPGRADE_EQUIPMENT",
            201 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.BUY_EIGHTSTONE_GACHA",
            202 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.COMBINE_EIGHTSTONE",
            203 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.KILL_PLAYER",
            204 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.MOVE_EXILE",
            205 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.ACHIEVE_LEVEL",
            206 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.ADD_FRINED",
            207 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.COMPLETE_DAYLY_QUEST",
            208 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.COMPLETE_WEEKLY_QUEST",
            209 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.COMPLETE_MONTHLY_QUEST",
            210 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.JOIN_MUNPA",
            211 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.GET_YEOPJEON",
            212 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.CONSUME_YEOPJEON",
            213 => "TEXTDATA.QUESTINFO.GET_GOAL_STRING.LOGIN",
            214 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.REVENGE_QUEST",
            215 => "TEXTDATA.QUESTINFO.GET_QUEST_GOAL.ACHIVE_WANTED",
            _ => null,
        };
}
