/*
 * Turns the effect numbers found in tables into text keys and units, and keeps no state. A line of
 * text for an effect takes two separate answers for the same code: NameKey gives the name, and
 * Unit, by way of IsPercentage, gives the sign after the value. A flat code and its percentage
 * twin share one name, so only the unit tells them apart. GrantedNameKey is NameKey with some
 * codes held back. FlagNameKey reads another numbering, which must not be mixed with the codes:
 * flag 4 is a defence, code 4 is TEXTDATA.ITL. A mask such as 3 matches no flag, so it has to be
 * split into bits first.
 */
namespace Sorvan.Data;

/// <summary>The numbers by which tables name an effect. Most effects have a flat code and a percentage code.</summary>
public static class StatCodes
{
    /// <summary>
    /// The flat twin of 58. Both are named HP_POTION, but a value of 50 stays "50" with this code
    /// and becomes "50%" with the other.
    /// </summary>
    public const int HpPotion = 12;
    /// <summary>
    /// The flat twin of 59, under the same name key.
    /// </summary>
    public const int MpPotion = 13;
    /// <summary>
    /// Lies 46 above its flat twin, but that distance is no rule: 14 pairs with 65 and 38 with 301,
    /// so a twin cannot be found by adding.
    /// </summary>
    public const int HpPotionPercent = 58;
    /// <summary>
    /// Counts as a percentage by its place between 51 and 99, not through this constant.
    /// </summary>
    public const int MpPotionPercent = 59;
    /// <summary>
    /// Has a percentage code only, so NameKey lists 62 without a twin.
    /// </summary>
    public const int AttackSpeed = 62;
    /// <summary>
    /// Also a percentage without a flat twin. NameKey names it, while GrantedNameKey singles it out
    /// and returns null.
    /// </summary>
    public const int RebirthExp = 97;
    /// <summary>
    /// Lies outside both percentage ranges, so its value is shown without a sign.
    /// </summary>
    public const int UpgradeByOne = 101;
    /// <summary>
    /// Has a name key of its own, apart from that of 101, and is flat as well.
    /// </summary>
    public const int UpgradeByOneOrTwo = 102;

    /// <summary>
    /// A flat amount, being above 99 and below 301. Code 68, DECREASE_DANGUN, is a separate effect
    /// and a percentage.
    /// </summary>
    public const int Dangun = 151;
    /// <summary>
    /// Named by the key EXCHANGE_YEOPJEON, and flat.
    /// </summary>
    public const int Coins = 206;

    /// <summary>The value is a key of the table of choice boxes, of packages, or of warp items.</summary>
    public const int SelectBox = 200,
        Package = 202,
        WarpRow = 238;

    /// <summary>The value is the quest that the item starts.</summary>
    public const int StartsQuest = 210;

    /// <summary>The value is the job that the item changes its user to.</summary>
    public const int JobChange = 235;

    /// <summary>The value is a key of the skill upgrade table.</summary>
    public const int SkillUpgrade = 219;

    /// <summary>
    /// GrantedNameKey holds back this code and all above it, so a name added to NameKey at 405
    /// would still be null there.
    /// </summary>
    private const int FirstResistance = 401;

    /// <summary>
    /// Goes by range alone, whether or not the code has a name: 98 is a percentage although NameKey
    /// knows no name for it. 87 is left out because it is the flat twin of 88, placed among the
    /// percentages; another flat code between 51 and 99 would need the same exception. The
    /// resistances from 401 up fall outside, so they get no sign.
    /// </summary>
    public static bool IsPercentage(int code) => code is (>= 51 and <= 99 and not 87) or (>= 301 and <= 399);

    /// <summary>What follows a value of this code: a percent sign or nothing.</summary>
    public static string Unit(int code) => IsPercentage(code) ? "%" : "";

    /// <summary>A rate in thousandths as a percentage, with a decimal only where it has one.</summary>
    public static string Thousandths(int rate) => (rate / 1000f).ToString(rate % 10 < 1 ? "#,##0%" : "#,##0.0%");

    /// <summary>
    /// Returns a key to look up, not wording, so a spelling such as RAMGE_DAMAGE is part of the
    /// key. Null means that the code has no name here, and callers must expect it: 200, 210, 219,
    /// 235 and 238 give null, while 202 has a name. Twins are paired by hand because their
    /// distances differ: 2 goes with 72, but 3 with 74 and 4 with 73.
    /// </summary>
    public static string? NameKey(int code) =>
        code switch
        {
            1 or 71 => "TEXTDATA.STR",
            2 or 72 => "TEXTDATA.SPD",
            3 or 74 => "TEXTDATA.ENR",
            4 or 73 => "TEXTDATA.ITL",
            5 or 51 => "TEXTDATA.COLLECTION_INFO.MELEE_DAMAGE",
            6 or 52 => "TEXTDATA.COLLECTION_INFO.RAMGE_DAMAGE",
            7 or 53 => "TEXTDATA.COLLECTION_INFO.DOSUL_DAMAGE",
            8 or 54 => "TEXTDATA.COLLECTION_INFO.MELEE_DEFENSE",
            9 or 55 => "TEXTDATA.COLLECTION_INFO.DOSUL_DEFENSE",
            10 or 56 => "TEXTDATA.DOGAM_INFO.HP",
            11 or 57 => "TEXTDATA.DOGAM_INFO.MP",
            12 or 58 => "TEXTDATA.DOGAM_INFO.HP_POTION",
            13 or 59 => "TEXTDATA.DOGAM_INFO.MP_POTION",
            14 or 65 => "TEXTDATA.DOGAM_INFO.WISDOM",
            15 or 61 => "TEXTDATA.DOGAM_INFO.DECREASE_DAMAGE",
            16 or 60 => "TEXTDATA.DOGAM_INFO.INCREASE_DAMAGE",
            17 => "TEXTDATA.DOGAM_INFO.INCREASE_BAG_WEIGHT",
            18 or 67 => "TEXTDATA.DOGAM_INFO.DECREASE_SPEND_MP",
            19 or 75 => "TEXTDATA.DOGAM_INFO.INCREASE_SKILL_DAMAGE",
            20 or 76 => "TEXTDATA.DOGAM_INFO.IGNORE_MELEE_DEFENSE",
            21 or 77 => "TEXTDATA.DOGAM_INFO.IGNORE_DOSUL_DEFENSE",
            22 or 79 => "TEXTDATA.DOGAM_INFO.VALOR",
            23 or 80 => "TEXTDATA.DOGAM_INFO.AGILITY",
            24 or 81 => "TEXTDATA.DOGAM_INFO.MENTAL_POWER",
            25 or 82 => "TEXTDATA.DOGAM_INFO.INTELLIGENCE",
            26 or 83 => "TEXTDATA.DOGAM_INFO.CHARM",
            27 or 84 => "TEXTDATA.DOGAM_INFO.RANGE_DEFENSE",
            28 or 85 => "TEXTDATA.DOGAM_INFO.IGNORE_RANGE_DEFENSE",
            29 or 86 => "TEXTDATA.DOGAM_INFO.GET_EXP",
            30 or 89 => "TEXTDATA.DOGAM_INFO.DECREASE_ADDITIONAL_DAMAGE",
            31 or 90 => "TEXTDATA.DOGAM_INFO.INCREASE_PVE_DAMAGE",
            32 or 91 => "TEXTDATA.DOGAM_INFO.DECREASE_PVE_DAMAGE",
            33 or 92 => "TEXTDATA.DOGAM_INFO.INCREASE_SPECIAL_DAMAGE",
            34 or 93 => "TEXTDATA.DOGAM_INFO.DECREASE_SPECIAL_DAMAGE",
            35 or 94 => "TEXTDATA.DOGAM_INFO.HP_REGEN",
            36 or 95 => "TEXTDATA.DOGAM_INFO.MP_REGEN",
            37 or 96 => "TEXTDATA.DOGAM_INFO.DECREASE_SKILL_DAMAGE",
            38 or 301 => "TEXTDATA.DOGAM_INFO.IGNORE_DAMAGE",
            39 or 302 => "TEXTDATA.DOGAM_INFO.IGNORE_MINUS_DAMAGE",
            40 or 303 => "TEXTDATA.DOGAM_INFO.IGNORE_SKILL_DAMAGE",
            41 or 304 => "TEXTDATA.DOGAM_INFO.IGNORE_MINUS_SKILL_DAMAGE",
            42 or 305 => "TEXTDATA.DOGAM_INFO.IGNORE_BONUS_DAMAGE",
            43 or 306 => "TEXTDATA.DOGAM_INFO.IGNORE_MINUS_BONUS_DAMAGE",
            44 or 307 => "TEXTDATA.DOGAM_INFO.IGNORE_CRITICAL_DAMAGE",
            45 or 308 => "TEXTDATA.DOGAM_INFO.IGNORE_MINUS_CRITICAL_DAMAGE",
            46 or 309 => "TEXTDATA.DOGAM_INFO.IGNORE_ITEM_EFFICIENCY",
            47 or 310 => "TEXTDATA.DOGAM_INFO.IGNORE_PVP_TRUE_DAMAGE",
            48 or 311 => "TEXTDATA.DOGAM_INFO.IGNORE_MINUS_PVP_TRUE_DAMAGE",
            62 => "TEXTDATA.DOGAM_INFO.ATTACK_SPEED",
            63 => "TEXTDATA.DOGAM_INFO.DODGE_RATE",
            64 => "TEXTDATA.DOGAM_INFO.GET_EXP_AMOUNT",
            66 => "TEXTDATA.DOGAM_INFO.GET_YEOPJEON_AMOUNT",
            68 => "TEXTDATA.DOGAM_INFO.DECREASE_DANGUN",
            69 => "TEXTDATA.DOGAM_INFO.DECREASE_WARP_COST",
            70 => "TEXTDATA.DOGAM_INFO.INCREASE_PROBABILITY_SPECIAL_DAMAGE",
            78 => "TEXTDATA.DOGAM_INFO.MOVE_SPEED",
            87 or 88 => "TEXTDATA.DOGAM_INFO.INCREASE_ADDITIONAL_DAMAGE",
            97 => "TEXTDATA.DOGAM_INFO.INCREASE_REBIRTH_EXP",
            101 => "TEXTDATA.DOGAM_INFO.UPGRADE_1",
            102 => "TEXTDATA.DOGAM_INFO.UPGRADE_1_2",
            103 => "TEXTDATA.DOGAM_INFO.INCREASE_ATTACK_SKILL_LEVEL",
            104 => "TEXTDATA.DOGAM_INFO.INCREASE_BUFF_SKILL_LEVEL",
            105 => "TEXTDATA.DOGAM_INFO.DECREASE_SKILL_DELAY",
            106 => "TEXTDATA.DOGAM_INFO.INCREASE_DEBUFF_SKILL_LEVEL",
            107 => "TEXTDATA.DOGAM_INFO.INCREASE_PASSIVE_SKILL_LEVEL",
            108 => "TEXTDATA.DOGAM_INFO.ACTIVE_SKILL_LEVEL",
            109 => "TEXTDATA.DOGAM_INFO.INCREASE_REBIRTH_SKILL_EXP",
            151 => "TEXTDATA.DOGAM_INFO.INCREASE_GET_DANGUN",
            152 => "TEXTDATA_INCREASE_ITEM_GET_RANGE",
            201 => "TEXTDATA.DOGAM_INFO.GET_EIGHTSTONE",
            202 => "TEXTDATA.DOGAM_INFO.GET_PACKAGE_ITEM",
            203 => "TEXTDATA_INCREASE_CHARACTER_SLOT",
            204 => "TEXTDATA.DOGAM_INFO.STAT_INITIALIZE",
            205 => "TEXTDATA.DOGAM_INFO.SKILL_INITIALIZE",
            206 => "TEXTDATA.DOGAM_INFO.EXCHANGE_YEOPJEON",
            207 => "TEXTDATA.DOGAM_INFO.EXCHANGE_DIA",
            208 => "TEXTDATA.DECREASE_CRIMINAL_RECORD",
            209 => "TEXTDATA.INCREASE_TENDENCY",
            231 => "TEXTDATA.ITEM_INFO.ITEM_SELECTION_BOX",
            312 => "TEXTDATA.DOGAM_INFO.INCREASE_HUMAN_DAMAGE",
            313 => "TEXTDATA.DOGAM_INFO.INCREASE_YOKAI_DAMAGE",
            314 => "TEXTDATA.DOGAM_INFO.INCREASE_BEAST_DAMAGE",
            315 => "TEXTDATA.DOGAM_INFO.INCREASE_UNDEAD_DAMAGE",
            316 => "TEXTDATA.DOGAM_INFO.INCREASE_REBIRTH_DAMAGE",
            401 => "TEXTDATA.DOGAM_INFO.RESISTANCE_SLOW",
            402 => "TEXTDATA.DOGAM_INFO.RESISTANCE_SNARE",
            403 => "TEXTDATA.DOGAM_INFO.RESISTANCE_FREEZE",
            404 => "TEXTDATA.DOGAM_INFO.RESISTANCE_BLINDNESS",
            _ => null,
        };

    /// <summary>Jewels and mount powers name neither rebirth experience nor the resistances.</summary>
    internal static string? GrantedNameKey(int code) => code is RebirthExp or >= FirstResistance ? null : NameKey(code);

    /// <summary>Talismans and recipes name their stats by single bits instead of codes.</summary>
    internal static string? FlagNameKey(int flag) =>
        flag switch
        {
            1 => "TEXTDATA.BUJEOGINFO.INCREASE_ATK",
            2 => "TEXTDATA.BUJEOGINFO.INCREASE_DOSUL_ATK",
            4 => "TEXTDATA.BUJEOGINFO.INCREASE_DEFENSE",
            8 => "TEXTDATA.BUJEOGINFO.INCREASE_DOSUL_DEFENSE",
            16 => "TEXTDATA.BUJEOGINFO.INCREASE_HP",
            32 => "TEXTDATA.BUJEOGINFO.INCREASE_MP",
            64 => "TEXTDATA.BUJEOGINFO.INCREASE_HP_AMOUNT",
            128 => "TEXTDATA.BUJEOGINFO.INCREASE_MP_AMOUNT",
            256 => "TEXTDATA.BUJEOGINFO.INCREASE_DAMAGE",
            512 => "TEXTDATA.BUJEOGINFO.DECREASE_DAMAGE",
            _ => null,
        };
}
