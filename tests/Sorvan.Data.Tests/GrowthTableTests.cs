/*
 * Covers the tables for elements, soul fire, acupuncture, indomitable buffs, meditation, jewels,
 * relics and rebirth. Each test reads a few rows, with texts registered on the sheet beforehand
 * where wording matters, and then asks the table for its dictionaries or for finished text. Much
 * of what is checked concerns where a list of stats ends and which codes get a percent sign or no
 * words. The buff wording is tested twice: once for levels and number format, and once for the key
 * behind each effect code.
 */
namespace Sorvan.Data.Tests;

/// <summary>The tables of the systems in which a character grows.</summary>
public sealed class GrowthTableTests
{
    [Fact]
    public void The_top_element_level_comes_from_the_last_set_row()
    {
        var sets = Sheet.Of<TextData_FiveElementsSet>("1 40 11/12 1/2", "-2 17 0 0");

        Assert.Equal(3, sets.i32MaxLevel);
        // The bonus list has six entries whatever the cell holds: 11/12 fills two and the other
        // four are 0.
        Assert.Equal([11, 12, 0, 0, 0, 0], sets.m_dicTextData_FiveElementsSet[1].List_SetBonus);
    }

    [Fact]
    public void Soul_fire_stats_end_at_a_blank_cell()
    {
        // The level cell stays text, so 04 finds the name key that ends in _04. The pair 0 and 5
        // is skipped, and the blank cell made by the double space ends the stats, so 9 8 8 adds
        // nothing.
        var fires = new Sheet()
            .Text("Text_Soulfire_Name_2_04", "Blaze")
            .Read<TextData_SoulFire>("2 x 04 0 0 0 0 red 0 0 0 7 100 0 5  9 8 8");

        // The method is given the current level: asking with 3 returns the row of level 4, and
        // asking with 4 returns null because no level 5 was read.
        var next = fires.GetNextLevelSoulFire(2, 3)!;
        Assert.Equal("Blaze", next.sSoulFire_Name);
        Assert.Equal(new(7, 100), Assert.Single(next.dic_SoulFire_AddValue));
        Assert.Null(fires.GetNextLevelSoulFire(2, 4));
    }

    [Fact]
    public void An_acupuncture_point_shows_its_range_or_its_value()
    {
        var rolls = new Sheet()
            .Text("TEXTDATA.COLLECTION_INFO.MELEE_DAMAGE", "Melee")
            .Text("TEXTDATA.STR", "Strength")
            .Read<TextData_AcupointProbability>(Sheet.Row(31, (1, 3), (5, 15), (6, 1), (8, 99)), Sheet.Row(31, (0, 1)));

        // The range text runs from the lowest to the highest value, 3 to 15, and adds a percent
        // sign for code 51. The value text below joins the names of the options that are set and
        // adds no percent sign, even for the same code.
        Assert.Equal("Melee 3 ~ 15%", rolls.GetStatRangeText(new() { iOption_1 = 51 }));
        Assert.Equal("Strength, Melee +40", rolls.GetStatValueText(new() { iOption_1 = 1, iOption_3 = 51 }, 40));
        // Group 1 has a row but no values in it, and -1 tells the caller so.
        Assert.Equal(-1, rolls.GetMaxStatValue(new() { iProbabilityGroup = 1 }));
    }

    [Theory]
    [InlineData(1, 0, "HP 0%")]
    [InlineData(1, 1, "HP 15%")]
    [InlineData(1, 9, "HP 15.5%")]
    [InlineData(2, 0, "HP 0")]
    [InlineData(2, 1, "HP 150")]
    [InlineData(3, 1, "")]
    [InlineData(4, 1, "")]
    public void An_indomitable_buff_is_worded_by_its_effect_code(int buff, int level, string expected)
    {
        // The cells after the first are group, buff and level, and the seventh and eighth are
        // effect code and value. Code 56 is a percentage kept in tenths, so 155 reads 15.5%, while
        // code 10 shows its value unchanged. Level 0 shows a zero, and level 9 falls back to the
        // highest row, level 2. Buff 3 has a code without words and buff 4 has no row for level 1,
        // so both give an empty text.
        var buffs = new Sheet()
            .Text("TEXTDATA.BULGUL_BUFF.INCREASE_HP", "HP @")
            .Read<TextData_BulgulBuffInfo>(
                "a 1 1 1 x 0 56 150 i 0",
                "b 1 1 2 x 0 56 155 i 0",
                "c 1 2 1 x 0 10 150 i 0",
                "d 1 3 1 x 0 38 1 i 0",
                "e 1 4 2 x 0 10 1 i 0"
            );
        Assert.Equal(expected, buffs.GetBuffExplain(1, buff, level));
    }

    /// <summary>The effect codes of the indomitable buffs, and the key after TEXTDATA.BULGUL_BUFF. that words each.</summary>
    private const string BuffEffects = """
        1,71 INCREASE_STR
        29,86 INCREASE_GET_EXP
        2,72 INCREASE_SPD
        30,89 DECREASE_ADDITIONAL_DAMAGE
        3,74 INCREASE_ENR
        31,90 INCREASE_PVE_DAMAGE
        4,73 INCREASE_ITL
        32,91 DECREASE_PVE_DAMAGE
        5,51 INCREASE_MELEE_DAMAGE
        33,92 INCREASE_SPECIAL_ATTACK
        6,52 INCREASE_RANGE_DAMAGE
        34,93 DECREASE_SPECIAL_ATTACK
        7,53 INCREASE_DOSUL_DAMAGE
        35,94 INCREASE_HP_REGEN
        8,54 INCREASE_MELEE_DEFENSE
        36,95 INCREASE_MP_REGEN
        9,55 INCREASE_DOSUL_DEFENSE
        37,96 DECREASE_SKILL_DAMAGE
        10,56 INCREASE_HP
        62 INCREASE_ATTACK_SPEED
        11,57 INCREASE_MP
        63 INCREASE_DODGE_RATE
        12,58 INCREASE_HP_POTION
        64 INCREASE_GET_EXP_AMOUNT
        13,59 INCREASE_MP_POTION
        66 INCREASE_GET_YEOPJEON_AMOUNT
        14,65 INCREASE_WISDOM
        68 INCREASE_DECREASE_DANGUN
        15,61 INCREASE_DECREASE_DAMAGE
        69 INCREASE_DECREASE_WARP_COST
        16,60 INCREASE_INCREASE_DAMAGE
        70 INCREASE_SPECIAL_ATTACK_RATE
        17 INCREASE_BAG_WEIGHT
        78 INCREASE_MOVING_SPEED
        18,67 INCREASE_DECREASE_SPEND_MP
        87,88 INCREASE_ADDITIONAL_DAMAGE
        19,75 INCREASE_SKILL_DAMAGE
        101 INCREASE_UPGRADE_1
        20,76 INCREASE_IGNORE_MELLE_DEFENSE
        102 INCREASE_UPGRADE_1_2
        21,77 INCREASE_IGNORE_DOSUL_DEFENSE
        103 INCREASE_ATTACK_SKILL_LEVEL
        22,79 INCREASE_VALOR
        104 INCREASE_BUFF_SKILL_LEVEL
        23,80 INCREASE_AGILITY
        105 INCREASE_DECREASE_SKILL_DELAY
        24,81 INCREASE_MENTAL_POWER
        106 INCREASE_DEBUFF_SKILL_LEVEL
        25,82 INCREASE_INTELLIGENCE
        107 INCREASE_PASSIVE_SKILL_LEVEL
        26,83 INCREASE_CHARM
        108 INCREASE_ACTIVE_SKILL_LEVEL
        27,84 INCREASE_RANGE_DEFENSE
        109 INCREASE_REBIRTH_SKILL_EXP
        28,85 INCREASE_IGNORE_RANGE_DEFENSE
        151 INCREASE_GET_DANGUN
        201 INCREASE_GET_EIGHTSTONE
        205 INCREASE_SKILL_INITIALIZE
        202 INCREASE_GET_PACKAGE_ITEM
        206 INCREASE_EXCHANGE_YEOPJEON
        203 INCREASE_EXTEND_CHARACTER_SLOT
        207 INCREASE_EXCHANGE_DIA
        204 INCREASE_STAT_INITIALIZE
        208 INCREASE_DECREASE_CRIMINAL_RECORD
        209 INCREASE_TENDENCY
        """;

    [Fact]
    public void Each_indomitable_buff_effect_is_worded_by_its_own_key()
    {
        // Each line lists one or two codes before its key, and a line such as "1,71 INCREASE_STR"
        // becomes two entries with the same key.
        var entries =
            from line in BuffEffects.Split('\n', StringSplitOptions.TrimEntries)
            let parts = line.Split(' ')
            from code in parts[0].Split(',')
            select (Code: int.Parse(code), Key: "TEXTDATA.BULGUL_BUFF." + parts[1]);
        var sheet = new Sheet();
        // Codes share keys, so Distinct registers each text once. Every text is its own key
        // followed by the value mark, which lets the result show which key was chosen.
        foreach (var key in entries.Select(entry => entry.Key).Distinct())
            sheet.Text(key, key + " @");
        // The effect code doubles as the buff number, which gives each code a buff of its own to
        // ask for at level 1.
        var buffs = sheet.Read<TextData_BulgulBuffInfo>([
            .. entries.Select((entry, nth) => $"{nth} 1 {entry.Code} 1 x 0 {entry.Code} 150 i 0"),
        ]);

        // The space after the key matters: without it, INCREASE_UPGRADE_1_2 would also pass as
        // INCREASE_UPGRADE_1.
        Assert.All(entries, entry => Assert.StartsWith(entry.Key + " ", buffs.GetBuffExplain(1, entry.Code, 1)));
        // Assert.All passes on an empty list, so the count guards against codes lost from the list
        // or from its parsing.
        Assert.Equal(102, entries.Count());
    }

    [Fact]
    public void Meditation_levels_keep_the_positions_of_their_stats()
    {
        var trees = Sheet.Of<TextData_Meditation>(
            "-5",
            Sheet.Row(60, (0, 1), (1, 2), (9, 3), (17, "0/12"), (55, "7/0/9"), (56, "10/0/30"))
        );

        var node = trees.m_dicTextData_Meditation[1];
        // The node's own list leaves out the unset neighbour, while the list of next nodes for the
        // same row keeps it as 0.
        Assert.Equal([3], node.List_OpenNodeIndex);
        Assert.Equal([3, 0], trees.m_dicTextData_NextNode[2]);
        // Levels take two columns each from column 17, so columns 55 and 56 are level (55 - 17) /
        // 2 + 1 = 20. Level 1 starts with a 0 and is dropped whole.
        Assert.Equal([20], node.Dic_MeditationStat.Keys);
        // The middle stat is 0 and disappears, yet the third keeps position 2 and does not move up
        // to 1.
        Assert.Equal([new(0, new(7, 10)), new(2, new(9, 30))], node.Dic_MeditationStat[20].ToList());
    }

    [Fact]
    public void Jewels_name_fewer_stats_than_items_do()
    {
        var jewels = new Sheet()
            .Text("TEXTDATA.STR", "Strength")
            .Read<TextData_MetallurgyInfo>(
                Sheet.Row(11, (0, 1), (6, 71)),
                Sheet.Row(11, (0, 2), (6, 97)),
                Sheet.Row(11, (0, 3), (6, 401))
            );
        // Code 71 is named Strength with a space after it. Codes 97 and 401 have no name here, and
        // jewel 4 has no row; these cases give an empty text, not an error.
        Assert.Equal(["Strength ", "", "", ""], Enumerable.Range(1, 4).Select(jewels.GetStatName));
    }

    /// <summary>
    /// With potential, the picture's name ends in _Empty for jewel 0 and in _Line for a jewel that
    /// is set; without it, there is no ending. Colours 0 and 7, on either side of the named ones,
    /// give SlotNormal whatever the other arguments.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true, "BlackSlot_Empty")]
    [InlineData(1, 12, true, "PurpleSlot_Line")]
    [InlineData(6, 12, false, "GoldSlot")]
    [InlineData(0, 12, true, "SlotNormal")]
    [InlineData(7, 0, false, "SlotNormal")]
    public void A_jewel_slot_s_picture_follows_its_colour(byte colour, int jewel, bool potential, string expected) =>
        Assert.Equal(expected, Sheet.Of<TextData_MetallurgyInfo>().GetMetallurgySlotIcon(colour, jewel, potential));

    [Fact]
    public void A_map_s_inner_tabs_start_with_its_first_relic_that_has_one()
    {
        var relics = Sheet.Of<TextData_RelicInfo>(
            "1 1 0 5 1 s x 0 0 3/-1/5",
            "2 1 1 2 1 s x 0 0 -1",
            "3 100 0 0 1 s x 0 0 -1"
        );

        Assert.Equal([2, 0], relics.m_dicRelicTabExtraMapping[1]);
        Assert.Equal([1], relics.m_dicRelicTabMapping[1]);
        // The first -1 ends the colours: the 5 after it is lost, and the list is filled up with -1
        // to three entries.
        Assert.Equal([3, -1, -1], relics.m_dicTextData_RelicInfo[1].iSprite_Color);
        // Three rows are read but two are counted, so this number is not the size of the table.
        Assert.Equal(2, relics.GetRelicCount());
    }

    /// <summary>
    /// The key is 1000 plus the first cell: 5 becomes 1005 and -1 becomes 999. A negative first
    /// cell is an ordinary row in this table.
    /// </summary>
    [Fact]
    public void Rebirth_points_are_filed_under_the_full_level() =>
        Assert.Equal([1005, 999], Sheet.Of<TextData_RebirthPoint>("5 120", "-1 7").m_dicTextData_RebirthPoint.Keys);
}
