/*
 * Holds compile-time numbers only, with no methods and no state. Being const, they can stand as
 * arguments of CountAttribute, TextAttribute and Utf8TextAttribute, from which RecordLayout
 * measures a record; a value used so fixes the record's size and moves the fields after it. The
 * compiler copies a const into each assembly that uses it, so a change reaches client and server
 * only once both are rebuilt. Related values are separate literals: when one changes, the others
 * stay as they are.
 */
namespace Sorvan.Protocol;

/// <summary>
/// The limits that client and server agree on: list sizes, text lengths and siege timings. A text length counts
/// the terminator, so 21 holds a name of 20 characters.
/// </summary>
public static class DEFINE
{
    // Items, bag, warehouse
    public const int MAX_INVENTORY = 200;
    /// <summary>
    /// Equal to MAX_INVENTORY but independent of it. As the count of an array it costs its full
    /// room however few places are filled: 200 elements of 8 bytes take 1,600 bytes.
    /// CMessageResolver cuts the stream by the size that belongs to a protocol number, so two ends
    /// that disagree on a count would misread what follows.
    /// </summary>
    public const int MAX_STORAGE = 200;
    public const int MAX_SUJIB_INVENTORY_COUNT = 200;
    public const int SET_EQUIP_SLOT = 27;
    /// <summary>
    /// Three times SET_EQUIP_SLOT, 3 × 27 = 81. The ratio is not computed, so a change to either
    /// number must be carried over by hand to keep it.
    /// </summary>
    public const int FULL_EQUIP_SLOT = 81;
    public const int MAX_ITEM_SLOT_COUNT = 5;
    public const int MAX_ITEM_DECOMP_COUNT = 11;
    public const int MAX_SOUL_ITEM_LENGTH = 30;
    public const int MAX_ITEM_USE_RESULT_LIST = 200;
    public const int MAX_USE_STORE = 20;
    public const int MAX_AUTO_STORE_COUNT = 20;
    public const int MAX_ALL_AUTO_STORE_COUNT = 300;
    /// <summary>
    /// With the terminator counted, 19 characters remain, one fewer than LENGTH_CHARACTER_NICKNAME
    /// leaves.
    /// </summary>
    public const int LENGTH_ITEMNAME = 20;
    public const int MAX_UPGRADE_SEARCH_LEVEL = 15;

    // Enchant, crafting, redraw, combine
    public const int MULTIENCHANT_RESULT = 18;
    public const int ITEM_MAKE_REPLACE_LIST = 10;
    public const int ITEM_MAKE_LIMITED_LIST = 20;
    public const int MAX_FAVORITES_ITEM_MAKE_LIST = 50;
    public const int LENGTH_REDRAW_PACKET_ARRAY = 48;
    public const int SPECIAL_REDRAW_CHOICE_COUNT = 20;
    public const int REDRAW_BUNDLE_LIST_LENGTH = 40;
    public const int MAX_EQUIPMENTUPGRADE_MATTERIAL_CONUT = 2;
    public const int MAX_HOPAE_MATERIAL = 4;
    public const int MAX_HOPAE_RATE_INCREASE_ITEM = 4;
    public const int MAX_AUTO_COMBINE_COUNT = 40;
    public const int RECEIVE_AUTO_COMBINE_COUNT = 10;
    /// <summary>
    /// A lower bound, like MIN_SPECIAL_COMBINE_COUNT below: raising it narrows what qualifies,
    /// where raising a MAX value widens it.
    /// </summary>
    public const int MIN_COMMON_COMBINE_COUNT = 4;
    public const int MIN_SPECIAL_COMBINE_COUNT = 2;
    public const int MAX_COMBINE_SERVER_COUNT = 2;

    // Quick slots and skills
    public const int PAGE_QUICK_SLOT = 50;
    /// <summary>
    /// Two pages of PAGE_QUICK_SLOT, 2 × 50. Counted from zero, slot 73 is then place 23 of the
    /// second page, and 99 is the last slot.
    /// </summary>
    public const int FULL_QUICK_SLOT = 100;
    public const int MAX_USER_HOLD_SKILL_COUNT = 80;
    public const int MAX_USER_SKILL_PROFICIENCY_COUNT = 3;
    public const int MAX_SKILL_PROFICIENCY_FEED_BOOK_COUNT = 5;
    public const int MAX_REBIRTH_SKILL_ENCHANT_INDEX = 5;
    public const int MAX_REBIRTH_SKILL_ENCHANT_COUNT = 2;

    // Texts
    public const int LENGTH_CHARACTER_NICKNAME = 21;
    public const int MAX_LETTER_TITLE = 21;
    public const int MAX_LETTER_COMMENT = 21;
    public const int MAX_MAIL_COMMENT = 21;
    /// <summary>
    /// Under TextAttribute, 201 units leave 200 characters and take 402 bytes. Under
    /// Utf8TextAttribute the same number counts bytes, so the 200 left over hold only 66 characters
    /// of three bytes each.
    /// </summary>
    public const int MAX_LETTER_COMMENT_ALL = 201;
    public const int LENGTH_EVENT_EXPLAIN = 51;
    public const int LENGTH_MSG = 16;
    public const int LENGTH_SERVER_ERRORNOTICE = 51;
    public const int LENGTH_CHANNEL_NAME = 21;
    public const int COUPON = 17;
    /// <summary>
    /// A SHA-256 digest is 32 bytes, which makes 64 hexadecimal digits; the terminator is the 65th.
    /// </summary>
    public const int MAX_SHA256_LENGTH = 65;
    public const int MAX_CHUKJI_NAME = 16;
    /// <summary>
    /// Leaves six characters. As UTF-16 it takes 14 bytes, so if it starts at offset 0,
    /// RecordLayout puts a following field of alignment 4 at 16, with two unused bytes between.
    /// </summary>
    public const int MAX_TRADE_PASSWORD = 7;
    public const int MAX_MUNPA_NAME = 21;
    public const int MAX_FEDERATION_NAME = 21;
    public const int MAX_FEDERATION_NOTICE_LENGTH = 100;
    public const int MAX_FEDERATION_INTRODUCTION = 100;

    // Social
    public const int MAX_MAIL_LIST = 50;
    public const int MAX_NOTE_LIST = 50;
    public const int MAX_USERBLOCK_LIST = 20;
    public const int MAX_FRIEND_LIST = 20;
    public const int MAX_FINDCHARACTER_LIST = 20;
    public const int MAX_PARTY_MEMBER = 4;

    // Exchange and shops
    public const int MAX_ADD_ITEM_TRADEDB = 20;
    public const int MAX_TRADE_PRODUCT_LIST = 20;
    public const int MAX_TRADE_RECORD_LIST = 100;
    public const int MAX_TRADE_HOT_LIST = 20;
    public const int MAX_TRADE_RECORD = 20;
    public const int MAX_CASHSHOP_LIMITITEM_CNT = 128;
    public const int MAX_ADD_PAYMENT_INDEX = 5;
    public const int STORE_SERVER_TAB_INDEX = 6;
    public const int STORE_RELAY_TAB_INDEX = 1;
    public const int STORE_RELAY_INNER_TAB_INDEX = 4;

    // Guild and alliance
    public const int MAX_MUNPA_MEMBER_CNT = 50;
    public const int MAX_MUNPA_RAID_GRADE = 17;
    public const int MAX_MUNPA_RAID_GROUP = 4;
    public const int MAX_MUNPA_ALLIENCE_APPLY = 5;
    public const int MAX_MUNPA_AUCTION_LIST = 150;
    public const int MAX_MUNPA_BASIC_BUFF_LEVEL = 20;
    public const int MAX_FEDERATION_EFFECT = 100;
    public const int MAX_FEDERATION_MUNPA = 10;
    public const int MAX_FEDERATION_LIST = 20;
    public const int MAX_FEDERATION_HISTORY = 100;

    // Castle and world
    public const int CASTLE_CNT = 4;
    public const int CASTLE_CHALLENGE_COUNT = 6;
    public const int CASTLE_CHALLENGE_LIST = 10;
    public const int CASTLE_UPGRADENPC_CNT = 10;
    public const int MAX_CASTLE_MERCENARY_CNT = 150;
    public const int MAX_CASTLE_MERCENARY_RECRUIT_CNT = 4;
    public const int MAX_CASTLE_MERCENARY_REQUEST_CNT = 50;
    public const int MAX_CASTLE_TOP_ARRAY = 3;
    public const int MAX_WORLD_COUNT = 40;
    /// <summary>
    /// Where servers are nested in worlds the two counts multiply: 40 × 10 = 400 entries, so one
    /// more here adds 40.
    /// </summary>
    public const int MAX_WORLD_SERVER_COUNT = 10;
    public const int EVENTSERVER_EVENT_MAX = 5;
    public const int EVENTSERVER_CHAR_MAX = 3;
    public const int MAX_EVENT_MAP_TEAM_COUNT = 4;
    public const int MAX_EVENTSERVER_RVR_PLAYER_COUNT = 150;
    /// <summary>
    /// Fits an unsigned 16-bit field, which ends at 65,535, but not a signed one: an unchecked cast
    /// to short turns it into -15,536.
    /// </summary>
    public const int EVENTSERVER_INDEX = 50000;

    // Castle timings, in seconds
    public const int TIMESTAMP_HOUR = 3600;
    /// <summary>
    /// Half of TIMESTAMP_HOUR, or 30 minutes. Ticks.GetTickCount runs in milliseconds, so a value
    /// of this group must be multiplied by 1,000 before it is compared with a difference of ticks.
    /// </summary>
    public const int CASTLE_DURING_WAR_TIMESTAMP = 1800;
    public const int CASTLE_READY_WAR_TIMESTAMP = 2700;
    public const int CASTLE_RECRUIT_TIMESTAMP = 5400;
    /// <summary>
    /// 20.5 hours. It exceeds 65,535, so like the next value it needs a field wider than 16 bits.
    /// </summary>
    public const int CASTLE_WALT_WAR_TIMESTAMP = 73800;
    /// <summary>
    /// 44.5 hours, exactly one day (86,400 seconds) more than CASTLE_WALT_WAR_TIMESTAMP; altering
    /// one alone changes that gap.
    /// </summary>
    public const int CASTLE_GET_CHALLENGE_TIMESTAMP = 160200;

    // Dungeons, rankings, PK
    public const int MAX_SPECIALDUNGEON = 40;
    public const int MAX_KILLINGBOOK_LIST = 40;
    public const int MAX_REVENGE_MY_LIST = 3;
    public const int MAX_REVENGE_OTHER_LIST = 100;
    public const int MAX_PK_REVENGE_QUEST_REWARD_LIST = 10;
    public const int MAX_VILLAIN_COUNT = 100;
    public const int MAX_WORLD_DUNGEON_COUNT = 1;
    public const int MAX_WORLD_DUNGEON_RANK_COUNT = 10;
    public const int MAX_YELLOW_DRAGON_TEMPLE_FLOOR = 100;
    public const int MAX_YELLOW_DRAGON_TEMPLE_RANK = 10;
    public const int MAX_YELLOW_DRAGON_TEMPLE_NPC_COUNT = 5;
    public const int MAX_YELLOW_DRAGON_TEMPLE_REWARD_COUNT = 5;
    public const int MAX_BOSS_RAID_RANK = 100;
    /// <summary>
    /// Splits the 100 places of MAX_BOSS_RAID_RANK into five full pages. A maximum that is no
    /// multiple of 20 would need the page count rounded up, or the last places would be dropped.
    /// </summary>
    public const int BOSS_RAID_RANK_PAGE = 20;
    public const int PARTY_DUNGEON_REWARD_SELECT = 4;
    public const int MAX_MAP_QUEST = 5;
    public const int MAX_PARTY_DUNGEON_REWARD = 20;

    // Events
    public const int MAX_RESTORE_EVETN_LIST = 20;
    public const int AUCTION_TICKET_INDEX = 17527;
    public const int TODAY_LOTTO_NUMBER = 5;
    public const int LOTTO_EVENT_SELECT_COUNT = 5;
    public const int MAX_LOTTO_ENTER_COUNT = 4;
    public const int MAX_LOTTO_ENTER_HISTORY_DAY = 8;
    public const int MAX_LOTTO_NUMBER = 30;
    public const int MAX_COLLECTION_EVENT = 16;
    public const int MAX_COLLECTION_EVENT_DATA = 3;
    public const int MAX_STACK_CHARGE_EVENT_GROUP = 3;
    public const int MAX_NEW_LEVELUP_EVENT_REWARD_LIST = 32;
    public const int MAX_LEVELUP_EVENT_TAB_COUNT = 8;
    public const int BINGO_EVENT_BOARD_WIDTH = 6;
    public const int BINGO_EVENT_BOARD_LENGTH = 6;
    /// <summary>
    /// Must stay the product of width and length, 6 × 6. Numbered row by row from zero, the cells
    /// run from 0 to 35.
    /// </summary>
    public const int BINGO_EVENT_BOARD_SIZE = 36;
    public const int BINGO_EVENT_NUMBER_SIZE = 50;
    public const int BINGO_EVENT_MAX_ROLL_COUNT = 10;
    public const int MAX_MONSTER_KILL_EVENT_COUNT = 10;
    public const int MAX_DAY_STEP_CHALLENGE_QUEST = 50;
    public const int MAX_NEWRETURN_USER_CNT = 100;

    // Quests, passes, titles, collections
    public const int MAX_QUEST_PURPOSE = 3;
    public const int MAX_SEASONPASS_QUEST = 20;
    public const int MAX_SEASONPASS_COUNT = 5;
    public const int MAX_TITLE_COUNT = 100;
    public const int MAX_TITLE_RANK = 10;
    public const int MAX_TITLE_PAGE_COUNT = 5;
    public const int MAX_DOGAM_LIST = 90;
    public const int MAX_SUJIB_LIST = 288;
    public const int MAX_MONSTERCOLLECTION_LIST = 500;
    public const int SCHEDULE_DATA_LIST = 10;
    public const int SCHEDULE_RECORD_LIST = 20;
    public const int MAX_USER_SCHEDULE = 10;
    public const int MAX_USER_SCHEDULE_LOG = 100;
    public const int MAX_USER_SCHEDULE_OPTION = 5;
    public const int MAX_CHUKJI_LIST = 20;

    // Job change
    public const int CHANGE_JOB_CAHNGE_ITEM_AMOUNT = 21;
    public const int CHANGE_JOB_CHANGE_SUJIB_AMOUNT = 200;
    public const int JOB_CHANGE_COST_INDEX = 14031;

    // Divine beasts, transformations, jade
    public const int MAX_SINSUNG_COUNT = 4;
    public const int MAX_SINSU_COMBINE = 4;
    public const int MAX_SINSU_COMBINE_RESULT = 10;
    public const int MAX_SINSU_LIST = 150;
    public const int MAX_FAVORITE_SINSU = 9;
    public const int MAX_SINSU_DECOMP_SLOT = 4;
    public const int MAX_SINSU_STELLATE_COUNT = 40;
    public const int MAX_SINSU_COMBINE_ITEM_USE = 4;
    public const int MAX_SINSU_ORB_EQUIP = 7;
    public const int MAX_SINSU_EXPLORE_AREA = 7;
    public const int MAX_JADE_COUNT = 4;
    /// <summary>
    /// This limit and the four after it repeat the values of their MAX_SINSU and MAX_FAVORITE_SINSU
    /// counterparts (4, 10, 150, 9, 4), yet changing one set leaves the other alone.
    /// </summary>
    public const int MAX_DOONGAP_COMBINE = 4;
    public const int MAX_DOONGAP_COMBINE_RESULT = 10;
    public const int MAX_DOONGAP_LIST = 150;
    public const int MAX_QUICK_DOONGAP = 9;
    public const int MAX_DOONGAP_DECOMP_SLOT = 4;
    /// <summary>
    /// The largest count here apart from indexes, costs and timings. One record must fit
    /// CPacket.Capacity, 16,384 bytes: 1,200 elements of 13 bytes take 15,600, while 14 bytes each
    /// would make 16,800 and overflow it.
    /// </summary>
    public const int MAX_DOONGAP_MEDITATION_NODE_COUNT = 1200;

    // Stones, elements, soul fire, indomitable
    public const int MAX_EIGHTSTONE_LIST = 56;
    public const int MAX_EIGHTSTONE_EQUIP = 8;
    public const int MAX_EIGHTSONT_DECOMP_SLOT = 4;
    public const int MAX_FIVE_ELEMENT_TYPE = 5;
    public const int MAX_FIVE_ELEMENT_STAT = 6;
    public const int MAX_SOUL_FIRE_LENGTH = 2;
    public const int MAX_INDOMITABLE_BUFF_COUNT = 20;
    public const int MAX_INDOMITABLE_BUFF_TAP = 10;
    public const int MAX_INDOMITABLE_SKILL_LEVEL = 20;
    /// <summary>
    /// Zero is also what an int field holds before it is set, so this value cannot be told from one
    /// that was left out.
    /// </summary>
    public const int BULGUL_TAB = 0;
    public const int BULGUL_RESET_COST = 1000;

    // Jewels, mounts, relics, acupuncture, alchemy
    public const int MAX_JEWEL_LIST_COUNT = 400;
    public const int MAX_JEWELY_COMBNIE_SLOT = 4;
    public const int MAX_JEWEL_COMBINE_COUNT = 10;
    public const int MAX_POWER_HORSE_TYPE_COUNT = 200;
    public const int MAX_POWER_COMBINE_SLOT = 4;
    public const int MAX_POWER_COMBINE_RESULT = 10;
    public const int MAX_RELLIC_PARTS_PER_PAGE = 20;
    /// <summary>
    /// With 20 parts to a page, 80 pages come to 1,600 parts, so one more page adds 20 entries to
    /// anything sized by the product.
    /// </summary>
    public const int MAX_RELIC_PAGE = 80;
    public const int MAX_RELIC_HUNNAP_ITEM_LIST = 30;
    public const int MAX_RELIC_HUNNAP = 4;
    public const int RELIC_EVENT_TAB = 100;
    public const int MAX_RELIC_COMPLETE = 10;
    public const int MAX_ACUPUNCTURE_POINT_COUNT = 200;
    public const int MAX_ITEM_ALCHEMY_DRAW_COUNT = 5;
}
