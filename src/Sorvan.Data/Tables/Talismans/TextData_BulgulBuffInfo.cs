/*
 * Stores buffs in three nested maps, by tab, buff and level, and answers two questions from them:
 * what a tab costs to rent, and how a buff's effect reads at a given level. Both go through the
 * same lookup, which yields null for an unknown tab or buff; the callers turn that into 0 or an
 * empty string. The effect code decides two things separately, the text to use and the way the
 * amount is written, so a new code has to suit both.
 */
namespace Sorvan.Data;

/// <summary>One level of an indomitable buff.</summary>
public sealed class _TextData_BulgulBuffInfo
{
    [Column(0, "id")]
    public string NameId { get; init; } = "";

    [Localized("Text_Bugul_Name_", AsWritten = true)]
    public string strBulgulBuff_Name { get; init; } = "";

    [Column(1)]
    public int iBulgulBuff_Tab { get; init; }

    [Column(2)]
    public int iBulgulBuff_Index { get; init; }

    /// <summary>
    /// Levels should run from 1 without gaps, because the explanation takes the number of rows as
    /// the highest level, and the rent is looked up at level 1.
    /// </summary>
    [Column(3)]
    public int iBulgulBuff_Level { get; init; }

    [Column(5)]
    public int iBulgulBuff_Cost { get; init; }

    [Column(6)]
    public int iBulgulBuff_Effect { get; init; }

    /// <summary>
    /// The effect code sets the unit: codes 51 to 99 pass this through StatCodes.Thousandths, and
    /// others show the number as it stands.
    /// </summary>
    [Column(7, "value")]
    public int iBulgulBuff_Var { get; init; }

    /// <summary>
    /// The table is split at LF only, so a cell at the end of a line may still hold the CR of a CR
    /// LF end. It is removed here because it would become part of the sprite's name.
    /// </summary>
    [Column(8), Refers(To.Sprite)]
    public string strBulgulBuff_Icon
    {
        get;
        init => field = value.Replace("\r", "");
    } = "";

    /// <summary>
    /// Only the value on buff 1, level 1 of a tab is used for its rent.
    /// </summary>
    [Column(9)]
    public int iBulgulBuff_RentalCost { get; init; }
}

/// <summary>The indomitable buffs.</summary>
[Table("BulgulInfo", LfOnly = true, KeyColumn = 1)]
public sealed class TextData_BulgulBuffInfo : Table<_TextData_BulgulBuffInfo>
{
    /// <summary>By tab, then buff, then level.</summary>
    public TableMap<int, TableMap<int, TableMap<int, _TextData_BulgulBuffInfo>>> m_dicTextData_BulgulBuffInfo { get; } =
        new();

    /// <summary>A tab's rent, which its first row carries.</summary>
    public int GetRentalCost(int tab) => LevelsOf(tab, 1)?.GetValueOrDefault(1)?.iBulgulBuff_RentalCost ?? 0;

    /// <summary>What a buff does at a level. A level that it lacks, such as 0, shows its effect with no amount yet.</summary>
    public string GetBuffExplain(int tab, int id, int lv)
    {
        if (LevelsOf(tab, id) is not { } levels)
            return "";

        // A level past the end is lowered to the last one: with 5 levels, 9 reads level 5. Nothing
        // raises a low level, so 0 finds no row and leaves this null.
        var reached = levels.GetValueOrDefault(Math.Min(lv, levels.Count));
        // Level 1 stands in only to supply the effect code, so that a buff not yet gained can
        // still be described. Without that row either, there is nothing to show.
        if ((reached ?? levels.GetValueOrDefault(1)) is not { iBulgulBuff_Effect: var effect })
            return "";

        var amount = reached?.iBulgulBuff_Var ?? 0;
        // This range must agree with the codes in EffectKey. Codes 10 and 56 share the HP text,
        // but only 56 is written as a rate; codes from 101 up are plain numbers again.
        var isRate = effect is >= 51 and <= 99;
        // The amount replaces each "@" in the text, so a text without one shows no number.
        return this.TextOrEmpty(EffectKey(effect)).Replace("@", isRate ? StatCodes.Thousandths(amount) : $"{amount}");
    }

    /// <summary>
    /// The level is the innermost key, so the size of that map is the buff's number of levels, on
    /// which GetBuffExplain relies.
    /// </summary>
    protected override void Add(_TextData_BulgulBuffInfo row) =>
        m_dicTextData_BulgulBuffInfo.At(row.iBulgulBuff_Tab).At(row.iBulgulBuff_Index).Add(row.iBulgulBuff_Level, row);

    private TableMap<int, _TextData_BulgulBuffInfo>? LevelsOf(int tab, int id) =>
        m_dicTextData_BulgulBuffInfo.GetValueOrDefault(tab)?.GetValueOrDefault(id);

    /// <summary>
    /// Many effects have two codes, a plain one below 51 and a rate from 51 to 99, which share a
    /// text. The distance between the two varies, as 5 goes with 51 but 1 with 71, so one cannot be
    /// computed from the other. Some effects have a single code, such as 17 or 62, while 87 and 88
    /// are two rates with one text. An unlisted code gives null, so there is no key to look up.
    /// </summary>
    private static string? EffectKey(int effect) =>
        effect switch
        {
            1 or 71 => "TEXTDATA.BULGUL_BUFF.INCREASE_STR",
            2 or 72 => "TEXTDATA.BULGUL_BUFF.INCREASE_SPD",
            3 or 74 => "TEXTDATA.BULGUL_BUFF.INCREASE_ENR",
            4 or 73 => "TEXTDATA.BULGUL_BUFF.INCREASE_ITL",
            5 or 51 => "TEXTDATA.BULGUL_BUFF.INCREASE_MELEE_DAMAGE",
            6 or 52 => "TEXTDATA.BULGUL_BUFF.INCREASE_RANGE_DAMAGE",
            7 or 53 => "TEXTDATA.BULGUL_BUFF.INCREASE_DOSUL_DAMAGE",
            8 or 54 => "TEXTDATA.BULGUL_BUFF.INCREASE_MELEE_DEFENSE",
            9 or 55 => "TEXTDATA.BULGUL_BUFF.INCREASE_DOSUL_DEFENSE",
            10 or 56 => "TEXTDATA.BULGUL_BUFF.INCREASE_HP",
            11 or 57 => "TEXTDATA.BULGUL_BUFF.INCREASE_MP",
            12 or 58 => "TEXTDATA.BULGUL_BUFF.INCREASE_HP_POTION",
            13 or 59 => "TEXTDATA.BULGUL_BUFF.INCREASE_MP_POTION",
            14 or 65 => "TEXTDATA.BULGUL_BUFF.INCREASE_WISDOM",
            15 or 61 => "TEXTDATA.BULGUL_BUFF.INCREASE_DECREASE_DAMAGE",
            16 or 60 => "TEXTDATA.BULGUL_BUFF.INCREASE_INCREASE_DAMAGE",
            17 => "TEXTDATA.BULGUL_BUFF.INCREASE_BAG_WEIGHT",
            18 or 67 => "TEXTDATA.BULGUL_BUFF.INCREASE_DECREASE_SPEND_MP",
            19 or 75 => "TEXTDATA.BULGUL_BUFF.INCREASE_SKILL_DAMAGE",
            20 or 76 => "TEXTDATA.BULGUL_BUFF.INCREASE_IGNORE_MELLE_DEFENSE",
            21 or 77 => "TEXTDATA.BULGUL_BUFF.INCREASE_IGNORE_DOSUL_DEFENSE",
            22 or 79 => "TEXTDATA.BULGUL_BUFF.INCREASE_VALOR",
            23 or 80 => "TEXTDATA.BULGUL_BUFF.INCREASE_AGILITY",
            24 or 81 => "TEXTDATA.BULGUL_BUFF.INCREASE_MENTAL_POWER",
            25 or 82 => "TEXTDATA.BULGUL_BUFF.INCREASE_INTELLIGENCE",
            26 or 83 => "TEXTDATA.BULGUL_BUFF.INCREASE_CHARM",
            27 or 84 => "TEXTDATA.BULGUL_BUFF.INCREASE_RANGE_DEFENSE",
            28 or 85 => "TEXTDATA.BULGUL_BUFF.INCREASE_IGNORE_RANGE_DEFENSE",
            29 or 86 => "TEXTDATA.BULGUL_BUFF.INCREASE_GET_EXP",
            30 or 89 => "TEXTDATA.BULGUL_BUFF.DECREASE_ADDITIONAL_DAMAGE",
            31 or 90 => "TEXTDATA.BULGUL_BUFF.INCREASE_PVE_DAMAGE",
            32 or 91 => "TEXTDATA.BULGUL_BUFF.DECREASE_PVE_DAMAGE",
            33 or 92 => "TEXTDATA.BULGUL_BUFF.INCREASE_SPECIAL_ATTACK",
            34 or 93 => "TEXTDATA.BULGUL_BUFF.DECREASE_SPECIAL_ATTACK",
            35 or 94 => "TEXTDATA.BULGUL_BUFF.INCREASE_HP_REGEN",
            36 or 95 => "TEXTDATA.BULGUL_BUFF.INCREASE_MP_REGEN",
            37 or 96 => "TEXTDATA.BULGUL_BUFF.DECREASE_SKILL_DAMAGE",
            62 => "TEXTDATA.BULGUL_BUFF.INCREASE_ATTACK_SPEED",
            63 => "TEXTDATA.BULGUL_BUFF.INCREASE_DODGE_RATE",
            64 => "TEXTDATA.BULGUL_BUFF.INCREASE_GET_EXP_AMOUNT",
            66 => "TEXTDATA.BULGUL_BUFF.INCREASE_GET_YEOPJEON_AMOUNT",
            68 => "TEXTDATA.BULGUL_BUFF.INCREASE_DECREASE_DANGUN",
            69 => "TEXTDATA.BULGUL_BUFF.INCREASE_DECREASE_WARP_COST",
            70 => "TEXTDATA.BULGUL_BUFF.INCREASE_SPECIAL_ATTACK_RATE",
            78 => "TEXTDATA.BULGUL_BUFF.INCREASE_MOVING_SPEED",
            87 or 88 => "TEXTDATA.BULGUL_BUFF.INCREASE_ADDITIONAL_DAMAGE",
            101 => "TEXTDATA.BULGUL_BUFF.INCREASE_UPGRADE_1",
            102 => "TEXTDATA.BULGUL_BUFF.INCREASE_UPGRADE_1_2",
            103 => "TEXTDATA.BULGUL_BUFF.INCREASE_ATTACK_SKILL_LEVEL",
            104 => "TEXTDATA.BULGUL_BUFF.INCREASE_BUFF_SKILL_LEVEL",
            105 => "TEXTDATA.BULGUL_BUFF.INCREASE_DECREASE_SKILL_DELAY",
            106 => "TEXTDATA.BULGUL_BUFF.INCREASE_DEBUFF_SKILL_LEVEL",
            107 => "TEXTDATA.BULGUL_BUFF.INCREASE_PASSIVE_SKILL_LEVEL",
            108 => "TEXTDATA.BULGUL_BUFF.INCREASE_ACTIVE_SKILL_LEVEL",
            109 => "TEXTDATA.BULGUL_BUFF.INCREASE_REBIRTH_SKILL_EXP",
            151 => "TEXTDATA.BULGUL_BUFF.INCREASE_GET_DANGUN",
            201 => "TEXTDATA.BULGUL_BUFF.INCREASE_GET_EIGHTSTONE",
            202 => "TEXTDATA.BULGUL_BUFF.INCREASE_GET_PACKAGE_ITEM",
            203 => "TEXTDATA.BULGUL_BUFF.INCREASE_EXTEND_CHARACTER_SLOT",
            204 => "TEXTDATA.BULGUL_BUFF.INCREASE_STAT_INITIALIZE",
            205 => "TEXTDATA.BULGUL_BUFF.INCREASE_SKILL_INITIALIZE",
            206 => "TEXTDATA.BULGUL_BUFF.INCREASE_EXCHANGE_YEOPJEON",
            207 => "TEXTDATA.BULGUL_BUFF.INCREASE_EXCHANGE_DIA",
            208 => "TEXTDATA.BULGUL_BUFF.INCREASE_DECREASE_CRIMINAL_RECORD",
            209 => "TEXTDATA.BULGUL_BUFF.INCREASE_TENDENCY",
            _ => null,
        };
}

public partial class TextDataHolder
{
    public static TextData_BulgulBuffInfo GetTextData_BulgulBuffInfo() => Instance().Get<TextData_BulgulBuffInfo>();
}
