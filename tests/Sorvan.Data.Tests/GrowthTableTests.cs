namespace Sorvan.Data.Tests;

/// <summary>The tables of the systems in which a character grows.</summary>
public sealed class GrowthTableTests
{
    [Fact]
    public void The_top_element_level_comes_from_the_last_set_row()
    {
        var sets = Sheet.Of<TextData_FiveElementsSet>("1 40 11/12 1/2", "-2 17 0 0");

        Assert.Equal(3, sets.i32MaxLevel);
        Assert.Equal([11, 12, 0, 0, 0, 0], sets.m_dicTextData_FiveElementsSet[1].List_SetBonus);
    }

    [Fact]
    public void Soul_fire_stats_end_at_a_blank_cell()
    {
        var fires = new Sheet()
            .Text("Text_Soulfire_Name_2_04", "Blaze")
            .Read<TextData_SoulFire>("2 x 04 0 0 0 0 red 0 0 0 7 100 0 5  9 8 8");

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

        Assert.Equal("Melee  3 ~ 15%", rolls.GetStatRangeText(new() { iOption_1 = 51 }));
        Assert.Equal("Strength, Melee +40", rolls.GetStatValueText(new() { iOption_1 = 1, iOption_3 = 51 }, 40));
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

    [Fact]
    public void Meditation_levels_keep_the_positions_of_their_stats()
    {
        var trees = Sheet.Of<TextData_Meditation>(
            "-5",
            Sheet.Row(60, (0, 1), (1, 2), (9, 3), (17, "0/12"), (55, "7/0/9"), (56, "10/0/30"))
        );

        var node = trees.m_dicTextData_Meditation[1];
        Assert.Equal([3], node.List_OpenNodeIndex);
        Assert.Equal([3, 0], trees.m_dicTextData_NextNode[2]);
        Assert.Equal([20], node.Dic_MeditationStat.Keys);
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
        Assert.Equal(["Strength ", "", "", ""], Enumerable.Range(1, 4).Select(jewels.GetStatName));
    }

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
        Assert.Equal([3, -1, -1], relics.m_dicTextData_RelicInfo[1].iSprite_Color);
        Assert.Equal(2, relics.GetRelicCount());
    }

    [Fact]
    public void Rebirth_points_are_filed_under_the_full_level() =>
        Assert.Equal([1005, 999], Sheet.Of<TextData_RebirthPoint>("5 120", "-1 7").m_dicTextData_RebirthPoint.Keys);
}
