/*
 * Tests how the collection tables word their effects and index their rows. Book builds an effect
 * book from a handful of made-up texts, and the larger naming test registers its own; the wording
 * tests then ask that book for lines by effect code. The remaining tests feed hand-made rows to
 * other tables through Sheet and look at the maps and lists that loading leaves behind, or at the
 * error it raises.
 */
namespace Sorvan.Data.Tests;

public sealed class CollectionTableTests
{
    /// <summary>
    /// The short texts differ from one another, so a result shows which key was looked up. "Ranged"
    /// and "Bow" stand under two keys for one kind of damage, and the effect tests tell them apart.
    /// </summary>
    private static TextData_DogamInfo Book() =>
        new Sheet()
            .Text("TEXTDATA.DOGAM_INFO.HP", "HP")
            .Text("TEXTDATA.DOGAM_INFO.GET_EXP", "Exp")
            .Text("TEXTDATA.DOGAM_INFO.INCREASE_ADDITIONAL_DAMAGE", "Extra")
            .Text("TEXTDATA.DOGAM_INFO.RANGE_DAMAGE", "Bow")
            .Text("TEXTDATA.COLLECTION_INFO.RAMGE_DAMAGE", "Ranged")
            .Text("TEXTDATA.DOGAM_INFO.IGNORE_DAMAGE", "Ignore")
            .Text("TEXTDATA.DOGAM_INFO.RESISTANCE_SLOW", "Slow")
            .Tables.Get<TextData_DogamInfo>();

    /// <summary>
    /// Codes 10 and 56 share a name, but the first is a flat amount and the second a percentage.
    /// Code 29 has a line without its amount. For code 52 the line and the name come from different
    /// keys, hence "Ranged" and "Bow". Code 401 has a line but no name, and the unknown codes 0 and
    /// 98 give empty strings for both.
    /// </summary>
    [Theory]
    [InlineData(10, "HP +5", "HP")]
    [InlineData(56, "HP +5%", "HP %")]
    [InlineData(29, "Exp ", "Exp ")]
    [InlineData(38, "Ignore +5", "Ignore ")]
    [InlineData(301, "Ignore +5%", "Ignore %")]
    [InlineData(87, "Extra +5", "Extra")]
    [InlineData(88, "Extra +5%", "Extra %")]
    [InlineData(52, "Ranged +5%", "Bow %")]
    [InlineData(401, "Slow +5", "")]
    [InlineData(0, "", "")]
    [InlineData(98, "", "")]
    public void An_effect_is_worded_by_its_code(int code, string line, string name)
    {
        Assert.Equal(line, Book().GetDogamEffString(code, 5));
        Assert.Equal(name, Book().GetDogamEffNameString(combine: false, code));
        // Combining drops the percent mark, so that codes 10 and 56 both read "HP". Names without
        // the mark stay as they are, including the space that ends "Ignore ".
        Assert.Equal(name.Replace(" %", ""), Book().GetDogamEffNameString(combine: true, code));
    }

    /// <summary>Every effect code of the book with the key of the name that its line begins with.</summary>
    private const string EffectNames = """
        5 TEXTDATA.DOGAM_INFO.MELEE_DAMAGE
        6 TEXTDATA.DOGAM_INFO.RANGE_DAMAGE
        7 TEXTDATA.DOGAM_INFO.DOSUL_DAMAGE
        8 TEXTDATA.DOGAM_INFO.MELEE_DEFENSE
        9 TEXTDATA.DOGAM_INFO.DOSUL_DEFENSE
        10 TEXTDATA.DOGAM_INFO.HP
        11 TEXTDATA.DOGAM_INFO.MP
        12 TEXTDATA.DOGAM_INFO.HP_POTION
        13 TEXTDATA.DOGAM_INFO.MP_POTION
        14 TEXTDATA.DOGAM_INFO.WISDOM
        15 TEXTDATA.DOGAM_INFO.DECREASE_DAMAGE
        16 TEXTDATA.DOGAM_INFO.INCREASE_DAMAGE
        17 TEXTDATA.DOGAM_INFO.INCREASE_BAG_WEIGHT
        18 TEXTDATA.DOGAM_INFO.DECREASE_SPEND_MP
        19 TEXTDATA.DOGAM_INFO.INCREASE_SKILL_DAMAGE
        20 TEXTDATA.DOGAM_INFO.IGNORE_MELEE_DEFENSE
        21 TEXTDATA.DOGAM_INFO.IGNORE_DOSUL_DEFENSE
        22 TEXTDATA.DOGAM_INFO.VALOR
        23 TEXTDATA.DOGAM_INFO.AGILITY
        24 TEXTDATA.DOGAM_INFO.MENTAL_POWER
        25 TEXTDATA.DOGAM_INFO.INTELLIGENCE
        26 TEXTDATA.DOGAM_INFO.CHARM
        27 TEXTDATA.DOGAM_INFO.RANGE_DEFENSE
        28 TEXTDATA.DOGAM_INFO.IGNORE_RANGE_DEFENSE
        29 TEXTDATA.DOGAM_INFO.GET_EXP
        30 TEXTDATA.DOGAM_INFO.DECREASE_ADDITIONAL_DAMAGE
        31 TEXTDATA.DOGAM_INFO.INCREASE_PVE_DAMAGE
        32 TEXTDATA.DOGAM_INFO.DECREASE_PVE_DAMAGE
        33 TEXTDATA.DOGAM_INFO.INCREASE_SPECIAL_DAMAGE
        34 TEXTDATA.DOGAM_INFO.DECREASE_SPECIAL_DAMAGE
        35 TEXTDATA.DOGAM_INFO.HP_REGEN
        36 TEXTDATA.DOGAM_INFO.MP_REGEN
        37 TEXTDATA.DOGAM_INFO.DECREASE_SKILL_DAMAGE
        38 TEXTDATA.DOGAM_INFO.IGNORE_DAMAGE
        39 TEXTDATA.DOGAM_INFO.IGNORE_MINUS_DAMAGE
        40 TEXTDATA.DOGAM_INFO.IGNORE_SKILL_DAMAGE
        41 TEXTDATA.DOGAM_INFO.IGNORE_MINUS_SKILL_DAMAGE
        42 TEXTDATA.DOGAM_INFO.IGNORE_BONUS_DAMAGE
        43 TEXTDATA.DOGAM_INFO.IGNORE_MINUS_BONUS_DAMAGE
        44 TEXTDATA.DOGAM_INFO.IGNORE_CRITICAL_DAMAGE
        45 TEXTDATA.DOGAM_INFO.IGNORE_MINUS_CRITICAL_DAMAGE
        46 TEXTDATA.DOGAM_INFO.IGNORE_ITEM_EFFICIENCY
        47 TEXTDATA.DOGAM_INFO.IGNORE_PVP_TRUE_DAMAGE
        48 TEXTDATA.DOGAM_INFO.IGNORE_MINUS_PVP_TRUE_DAMAGE
        51 TEXTDATA.COLLECTION_INFO.MELEE_DAMAGE
        52 TEXTDATA.COLLECTION_INFO.RAMGE_DAMAGE
        53 TEXTDATA.COLLECTION_INFO.DOSUL_DAMAGE
        54 TEXTDATA.COLLECTION_INFO.MELEE_DEFENSE
        55 TEXTDATA.COLLECTION_INFO.DOSUL_DEFENSE
        56 TEXTDATA.DOGAM_INFO.HP
        57 TEXTDATA.DOGAM_INFO.MP
        58 TEXTDATA.DOGAM_INFO.HP_POTION
        59 TEXTDATA.DOGAM_INFO.MP_POTION
        60 TEXTDATA.DOGAM_INFO.INCREASE_DAMAGE
        61 TEXTDATA.DOGAM_INFO.DECREASE_DAMAGE
        62 TEXTDATA.DOGAM_INFO.ATTACK_SPEED
        63 TEXTDATA.DOGAM_INFO.DODGE_RATE
        64 TEXTDATA.DOGAM_INFO.GET_EXP_AMOUNT
        65 TEXTDATA.DOGAM_INFO.WISDOM
        66 TEXTDATA.DOGAM_INFO.GET_YEOPJEON_AMOUNT
        67 TEXTDATA.DOGAM_INFO.DECREASE_SPEND_MP
        68 TEXTDATA.DOGAM_INFO.DECREASE_DANGUN
        69 TEXTDATA.DOGAM_INFO.DECREASE_WARP_COST
        70 TEXTDATA.DOGAM_INFO.INCREASE_PROBABILITY_SPECIAL_DAMAGE
        75 TEXTDATA.DOGAM_INFO.INCREASE_SKILL_DAMAGE
        76 TEXTDATA.DOGAM_INFO.IGNORE_MELEE_DEFENSE
        77 TEXTDATA.DOGAM_INFO.IGNORE_DOSUL_DEFENSE
        78 TEXTDATA.DOGAM_INFO.MOVE_SPEED
        79 TEXTDATA.DOGAM_INFO.VALOR
        80 TEXTDATA.DOGAM_INFO.AGILITY
        81 TEXTDATA.DOGAM_INFO.MENTAL_POWER
        82 TEXTDATA.DOGAM_INFO.INTELLIGENCE
        83 TEXTDATA.DOGAM_INFO.CHARM
        84 TEXTDATA.DOGAM_INFO.RANGE_DEFENSE
        85 TEXTDATA.DOGAM_INFO.IGNORE_RANGE_DEFENSE
        87 TEXTDATA.DOGAM_INFO.INCREASE_ADDITIONAL_DAMAGE
        88 TEXTDATA.DOGAM_INFO.INCREASE_ADDITIONAL_DAMAGE
        89 TEXTDATA.DOGAM_INFO.DECREASE_ADDITIONAL_DAMAGE
        90 TEXTDATA.DOGAM_INFO.INCREASE_PVE_DAMAGE
        91 TEXTDATA.DOGAM_INFO.DECREASE_PVE_DAMAGE
        92 TEXTDATA.DOGAM_INFO.INCREASE_SPECIAL_DAMAGE
        93 TEXTDATA.DOGAM_INFO.DECREASE_SPECIAL_DAMAGE
        94 TEXTDATA.DOGAM_INFO.HP_REGEN
        95 TEXTDATA.DOGAM_INFO.MP_REGEN
        96 TEXTDATA.DOGAM_INFO.DECREASE_SKILL_DAMAGE
        97 TEXTDATA.DOGAM_INFO.INCREASE_REBIRTH_EXP
        101 TEXTDATA.DOGAM_INFO.UPGRADE_1
        102 TEXTDATA.DOGAM_INFO.UPGRADE_1_2
        103 TEXTDATA.DOGAM_INFO.INCREASE_ATTACK_SKILL_LEVEL
        104 TEXTDATA.DOGAM_INFO.INCREASE_BUFF_SKILL_LEVEL
        105 TEXTDATA.DOGAM_INFO.DECREASE_SKILL_DELAY
        106 TEXTDATA.DOGAM_INFO.INCREASE_DEBUFF_SKILL_LEVEL
        107 TEXTDATA.DOGAM_INFO.INCREASE_PASSIVE_SKILL_LEVEL
        108 TEXTDATA.DOGAM_INFO.ACTIVE_SKILL_LEVEL
        109 TEXTDATA.DOGAM_INFO.INCREASE_REBIRTH_SKILL_EXP
        151 TEXTDATA.DOGAM_INFO.DANGUN_BOX
        201 TEXTDATA.DOGAM_INFO.GET_EIGHTSTONE
        202 TEXTDATA.DOGAM_INFO.GET_PACKAGE_ITEM
        203 TEXTDATA.DOGAM_INFO.ADD_CHARACTER_SLOT
        204 TEXTDATA.DOGAM_INFO.STAT_INITIALIZE
        205 TEXTDATA.DOGAM_INFO.SKILL_INITIALIZE
        206 TEXTDATA.DOGAM_INFO.EXCHANGE_YEOPJEON
        207 TEXTDATA.DOGAM_INFO.EXCHANGE_DIA
        301 TEXTDATA.DOGAM_INFO.IGNORE_DAMAGE
        302 TEXTDATA.DOGAM_INFO.IGNORE_MINUS_DAMAGE
        303 TEXTDATA.DOGAM_INFO.IGNORE_SKILL_DAMAGE
        304 TEXTDATA.DOGAM_INFO.IGNORE_MINUS_SKILL_DAMAGE
        305 TEXTDATA.DOGAM_INFO.IGNORE_BONUS_DAMAGE
        306 TEXTDATA.DOGAM_INFO.IGNORE_MINUS_BONUS_DAMAGE
        307 TEXTDATA.DOGAM_INFO.IGNORE_CRITICAL_DAMAGE
        308 TEXTDATA.DOGAM_INFO.IGNORE_MINUS_CRITICAL_DAMAGE
        309 TEXTDATA.DOGAM_INFO.IGNORE_ITEM_EFFICIENCY
        310 TEXTDATA.DOGAM_INFO.IGNORE_PVP_TRUE_DAMAGE
        311 TEXTDATA.DOGAM_INFO.IGNORE_MINUS_PVP_TRUE_DAMAGE
        312 TEXTDATA.DOGAM_INFO.INCREASE_HUMAN_DAMAGE
        313 TEXTDATA.DOGAM_INFO.INCREASE_YOKAI_DAMAGE
        314 TEXTDATA.DOGAM_INFO.INCREASE_BEAST_DAMAGE
        315 TEXTDATA.DOGAM_INFO.INCREASE_UNDEAD_DAMAGE
        316 TEXTDATA.DOGAM_INFO.INCREASE_REBIRTH_DAMAGE
        401 TEXTDATA.DOGAM_INFO.RESISTANCE_SLOW
        402 TEXTDATA.DOGAM_INFO.RESISTANCE_SNARE
        403 TEXTDATA.DOGAM_INFO.RESISTANCE_FREEZE
        404 TEXTDATA.DOGAM_INFO.RESISTANCE_BLINDNESS
        """;

    [Fact]
    public void Each_effect_code_is_named_by_its_own_key()
    {
        // Each line splits into the code and its key. Trimming the entries also removes a carriage
        // return, should the source be saved with Windows line ends.
        var entries = EffectNames.Split('\n', StringSplitOptions.TrimEntries).Select(line => line.Split(' '));
        var sheet = new Sheet();
        // Each key serves as its own text, so a line that comes back reveals the key behind it.
        // Codes such as 10 and 56 share a key, which is therefore added once.
        foreach (var key in entries.Select(entry => entry[1]).Distinct())
            sheet.Text(key, key);
        var book = sheet.Tables.Get<TextData_DogamInfo>();

        // The amount is part of the expected start because some keys begin with others: without
        // it, a line for HP_POTION would pass as one for HP. Code 10 must start with
        // "TEXTDATA.DOGAM_INFO.HP +7", and a percent sign may follow. Code 29 shows no amount, so
        // only the space is expected.
        Assert.All(
            entries,
            entry =>
                Assert.StartsWith(
                    entry[1] + (entry[0] == "29" ? " " : " +7"),
                    book.GetDogamEffString(int.Parse(entry[0]), 7)
                )
        );
    }

    /// <summary>
    /// The ranges include both ends and must stay in rising order, as they are compared in sequence
    /// with the codes found. The gaps count as well: 49, 50, 71 to 74 and 86, among others, must
    /// give an empty line. A new effect code needs a place both here and in EffectNames.
    /// </summary>
    [Fact]
    public void Exactly_the_known_effect_codes_have_a_line()
    {
        (int First, int Last)[] known =
        [
            (5, 48),
            (51, 70),
            (75, 85),
            (87, 97),
            (101, 109),
            (151, 151),
            (201, 207),
            (301, 316),
            (401, 404),
        ];
        var book = Book();

        // The range from 5 to 48 yields 48 - 5 + 1 = 44 codes. The search covers 0 to 499, so a
        // code of 500 or more would go unnoticed until the limit is raised.
        Assert.Equal(
            known.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)),
            Enumerable.Range(0, 500).Where(code => book.GetDogamEffString(code, 1) != "")
        );
    }

    [Fact]
    public void Collections_list_each_tab_once_and_drop_empty_members()
    {
        // A row has 19 cells, and each pair sets one of them by its position, counted from 0; cell
        // 0 is the row's index. Rows 1 to 3 fill the main tab in cell 1, while row 4 leaves it out
        // and uses cells 3 and 5 instead, which puts it in the other two mappings.
        var table = Sheet.Of<TextData_SuJibInfo>(
            Sheet.Row(19, (0, 1), (1, 2), (2, 5), (9, 7), (11, 9), (17, 18003), (18, 4)),
            Sheet.Row(19, (0, 2), (1, 2), (2, 5)),
            Sheet.Row(19, (0, 3), (1, 2), (2, 1)),
            Sheet.Row(19, (0, 4), (2, 3), (3, 4), (5, 6))
        );

        // Tab 5 comes from rows 1 and 2 but is listed once. The order is that of first appearance,
        // not of size, so 5 stands before 1.
        Assert.Equal([5, 1], table.m_MainTab_Mapping[2]);
        // Only row 4 fills cell 3. The other rows must not create an entry for a tab they leave
        // empty.
        Assert.Equal([4], table.m_SujibTab_Mapping.Keys);
        Assert.Equal([3], table.m_SujibTab_Mapping[4]);
        Assert.Equal(4, Assert.Single(table.m_DetailInnerTab_Mapping[6]).iSuJib_Index);
        // The members come from cells 9 and 11, and the cells left unset add nothing to the list.
        Assert.Equal([7, 9], table.m_dicTextData_SuJibInfo[1].List_SuJibItem);
        Assert.Equal(4, table.m_dicTextData_SuJibInfo[1].iDeregistration_Cost);
    }

    /// <summary>
    /// Reading 3/1 and then 1/4/4 gives 3, 1, 4: a repeated stat keeps its first place, within a
    /// row as well as across rows.
    /// </summary>
    [Fact]
    public void Stats_are_ordered_by_their_first_appearance() =>
        Assert.Equal([3, 1, 4], Sheet.Of<TextData_SujibStatInfo>("1 - 3/1", "2 - 1/4/4").List_StatSort);

    /// <summary>
    /// Cells 10 and 12 both name stat 1. The row is refused while the table loads, so the error
    /// comes from Sheet.Of and not from a later lookup.
    /// </summary>
    [Fact]
    public void A_mount_collection_cannot_raise_one_stat_twice() =>
        Assert.Throws<TableFormatException>(() => Sheet.Of<TextData_CollectionInfo>(Sheet.Row(14, (10, 1), (12, 1))));
}
