/*
 * Reads rows for world content and checks the lookups, groupings and wordings built from them. A
 * test lays out one or more rows with Sheet, reads them into one table, then compares its
 * dictionaries or its computed texts. Row order matters in several of these tables, because the
 * first row read decides a shared entry, and some begin with value lines that must come before the
 * rows.
 */
namespace Sorvan.Data.Tests;

/// <summary>The tables of NPCs, guilds, dungeons and events.</summary>
public sealed class WorldTableTests
{
    [Theory]
    [InlineData(0, "None")]
    [InlineData(5, "Human, Beast")]
    [InlineData(33, "Human")]
    [InlineData(32, "")]
    public void Tribes_are_listed_from_the_five_low_bits(int tribes, string expected)
    {
        // Bit n picks text n + 1: 5 is bits 0 and 2, so texts 1 and 3. In 33 and 32 the bit worth
        // 32 is ignored, and text 0 is used only when the whole number is 0, not when just the low
        // bits are.
        var sheet = new Sheet()
            .Text("SYSTEM.NPC_TRIBE_0", "None")
            .Text("SYSTEM.NPC_TRIBE_1", "Human")
            .Text("SYSTEM.NPC_TRIBE_3", "Beast");
        Assert.Equal(expected, sheet.Read<TextData_NPCInfo>().GetNPCTribe(tribes));
    }

    [Fact]
    public void A_shop_entry_is_listed_once_for_each_of_its_sellers()
    {
        // Columns 1 to 3 name sellers. Entry 1 names seller 7 twice but may appear only once in
        // its list.
        var shops = Sheet.Of<TextData_NPCShopInfo>(
            Sheet.Row(16, (0, 1), (1, 7), (3, 7)),
            Sheet.Row(16, (0, 2), (1, 8), (2, 7))
        );

        Assert.Equal([7, 8], shops.m_MappingNPCIndex_NPCShopInfo.Keys);
        Assert.Equal([1, 2], shops.m_MappingNPCIndex_NPCShopInfo[7].Select(entry => entry.iNPCShop_Index));
    }

    [Fact]
    public void A_defender_shows_only_the_stats_it_has()
    {
        // The row is found by both of its first two cells, so 7 with 3 gives an empty text. Stats
        // at zero are left out, and numbers get thousands separators.
        var defenders = new Sheet()
            .Text("TEXTDATA.NPC_ENCHANT_INFO.HP", "HP $!;")
            .Text("TEXTDATA.NPC_ENCHANT_INFO.WISDOM", "Wisdom $!;")
            .Read<TextData_NPCEnchantInfo>(Sheet.Row(12, (0, 7), (1, 2), (8, 1500), (9, 3)));

        Assert.Equal(("HP 1,500;Wisdom 3;", ""), (defenders.GetStatsExplain(7, 2), defenders.GetStatsExplain(7, 3)));
    }

    [Fact]
    public void A_blank_line_is_no_prohibited_word()
    {
        // The blank line is dropped and the repeated word kept once. Case counts, and so does the
        // carriage return, which stays in the word.
        var words = Sheet.Of<TextData_ProhibitedWordsList>("fool\r", "\r", "fool\r", "Fool");
        Assert.Equal(["fool\r", "Fool"], words.m_listTextData_ProhibitedWords);
    }

    [Fact]
    public void A_guild_function_that_no_level_opens_needs_one_past_the_last()
    {
        // Column 2 holds function bits: 257 adds 256 to the 1 of the first level, which opens the
        // hall at level 2. No row opens the raid buff, so the answer is the last level plus one,
        // 4.
        var levels = Sheet.Of<TextData_MunpaLevelInfo>("1 0 1 0 0 0 0 0", "2 0 257 0 0 0 0 0", "3 0 257 0 0 0 0 0");
        Assert.Equal(
            (2, 4),
            (levels.GetMunpaAbleLevel(Munpa_Function.Hall), levels.GetMunpaAbleLevel(Munpa_Function.RaidBuff))
        );
    }

    [Theory]
    [InlineData(1, 0, "HP 0%")]
    [InlineData(1, 1, "HP 5%")]
    [InlineData(1, 2, "HP 5.5%")]
    [InlineData(1, 25, "HP 20")]
    [InlineData(2, 1, "")]
    [InlineData(3, 1, "")]
    public void A_guild_buff_is_worded_up_to_its_top_level(int buff, int level, string expected)
    {
        // Column 8 is a percentage in tenths, so 55 gives 5.5%, and column 7 is a plain amount.
        // Level 25 is held to 20, even though a row for 21 exists. Level 0 is worded as 0%, while
        // buffs 2 and 3 give an empty text.
        var buffs = new Sheet()
            .Text("TEXTDATA.BULGUL_BUFF.INCREASE_HP", "HP @")
            .Read<TextData_MunpaBuffInfo>(
                "1 1 0 0 0 0 7 0 50 a",
                "1 2 0 0 0 0 7 0 55 a",
                "1 20 0 0 0 0 7 20 0 a",
                "1 21 0 0 0 0 7 21 0 a",
                "2 1 0 0 0 0 11 5 0 a"
            );
        Assert.Equal(expected, buffs.GetBuffExplain(buff, level));
    }

    [Fact]
    public void A_raid_buff_stays_under_the_tab_of_its_first_row()
    {
        // Column 0 is the tab and column 1 the buff. The second row says "b" but joins its buff
        // under "a", so one buff is never split over two tabs. The icon loses its carriage return.
        var buffs = Sheet.Of<TextData_MunpaSpecialBuffInfo>(
            Sheet.Row(15, (0, "a"), (1, 7), (2, 1), (3, 1), (11, "icon\r"), (13, 2), (14, 300)),
            Sheet.Row(15, (0, "b"), (1, 7), (2, 2), (3, 2))
        );

        Assert.Equal([1, 2], Assert.Single(buffs.m_dicTextData_MunpaSpecialBuffTab).Value[7].Keys);
        Assert.Equal(new(CostType.MunpaDia, 300), buffs.m_dicTextData_MunpaSpecialBuffRentalInfo[1]);
        Assert.Equal("icon", buffs.m_dicTextData_MunpaSpecialBuffInfo[7][1].strMunpaBuff_Icon);
    }

    [Fact]
    public void A_raid_is_listed_by_its_last_wave()
    {
        const string Rewards = "101/102//103/104/105/106";
        static string Wave(int wave) =>
            Sheet.Row(
                93,
                (0, wave),
                (4, 8),
                (21, wave),
                (22, 2),
                (25, 5),
                (79, 3),
                (84, Rewards),
                (86, Rewards),
                (88, Rewards),
                (90, Rewards)
            );
        // Columns 21 and 22 are the wave and the number of waves, so only the row where both are 2
        // is listed. Its monster count is the sum of columns 25 and 79, 5 + 3. The empty part in
        // the rewards is dropped, which makes 103 the third.
        var raids = Sheet.Of<TextData_MunpaRaidInfo>(Wave(1), Wave(2));

        var listed = Assert.Single(raids.m_dicTextData_GroupMapping[8].Values);
        Assert.Same(raids.m_dicTextData_Mapping[0][8], raids.m_dicTextData_GroupMapping[8]);
        Assert.Equal(
            (2, 8, 103),
            (listed.iMunpaRaid_Index, listed.iMunpaRaid_NpcCount, listed.iMunpaRaid_Reward[3][2])
        );
    }

    [Fact]
    public void Alliance_points_add_up_to_the_level()
    {
        var levels = Sheet.Of<TextData_FederationLevelInfo>("1 0 0 10 0", "2 0 0 20 0", "3 0 0 30 0");
        // The points of all levels up to the one asked for are summed: 10 + 20 for level 2. A
        // level past the last gives the full sum, 60.
        Assert.Equal([30, 60, 60], new[] { 2, 3, 9 }.Select(levels.GetLevelPoint));
    }

    [Fact]
    public void A_special_dungeon_is_found_by_its_first_floor_and_opens_by_day_bits()
    {
        static string Floor(int index, int days) =>
            Sheet.Row(20, (0, index), (2, 1), (3, 700), (7, "10/20"), (14, days));
        // The first floor is the first one read, 103, not the one with the lowest index; its days
        // prove it, since floor 101 has none. 65 is 64 + 1, days 7 and 1, and the 128 lies beyond
        // the week.
        var dungeons = Sheet.Of<TextData_SpecialDungeonInfo>(Floor(103, 65 + 128), Floor(101, 0));

        Assert.Same(dungeons.m_dicMapIndex_Info[700], dungeons.GetGroupDungeonInfo(1));
        Assert.Equal([1, 7], dungeons.GetGroupDungeonInfo(1)!.listDungeon_dow);
        Assert.Null(dungeons.GetGroupDungeonInfo(2));
    }

    [Fact]
    public void The_temple_season_includes_both_its_ends()
    {
        var temple = Sheet.Of<TextData_YellowDragonTempleInfo>(Sheet.Row(38, (0, 1), (2, 100), (3, 200)));
        Assert.Equal([100, 200], new long[] { 99, 100, 200, 201 }.Where(temple.CheckEventPeriod));
    }

    [Fact]
    public void A_collected_monster_s_steps_run_until_a_word()
    {
        // Steps are blocks of six cells from column 8. The block that starts with 0 is the absent
        // step 2, and the word in column 26 ends them. The zero in 501/0/503 ends the reward list,
        // so 503 is not taken. The second row shares tab 1 and 2 with the first, but its area
        // name, inner tab and season must not replace those already stored.
        var book = Sheet.Of<TextData_MonsterDogamInfo>(
            "100",
            "200",
            "300",
            "1 4 1 2 5 0 0 icon 1 10 0 0 501/0/503 2/0/1 0 x x x x x 2 50 0 0 0 0 word x area 7/0 1 100/200/300 3 0/120 0/45 0 25",
            "2 0 1 2 3 0 0 icon word x other 0 0 0 0 0 0 0 0"
        );

        var monster = book.m_dicTextData_MonDogamInfo[1];
        Assert.Equal([1, 3], monster.dic_StepInfo.Keys);
        Assert.Equal([new(501, 2)], monster.dic_StepInfo[1].dic_RewardItem.Values);
        Assert.Equal([100, 200], monster.dic_LevelUpCost.Values);
        Assert.Equal([(120, 45)], monster.list_MonDogam_WarpPosition);
        Assert.Equal((25, 300u, 4), (monster.iMonDogam_WarpCost, book.uTimestemp_Reward, book.iSeason));
        Assert.Equal(
            ("area", 5),
            (book.m_dicTextData_AreaName[1][2].strMonster_FloorIcon, book.m_dicTextdata_InnerTab[1][2])
        );
    }

    [Fact]
    public void The_level_up_event_keeps_only_the_active_season()
    {
        // The note is not counted, so the third value, 3, is the active season. The row of season
        // 2 is given up at its second cell, which is why its unreadable rest raises no fault.
        var levelUp = Sheet.Of<TextData_LevelUpEventInfo>(
            "100",
            "; note",
            "200",
            "3",
            "1 2 unread",
            Sheet.Row(12, (0, 2), (1, 3))
        );

        Assert.Equal([2], levelUp.m_dicTextData_LevelUpEvent.Keys);
        Assert.Equal(0, levelUp.m_SeasonCheckData.iLevelUpEvent_Index);
    }

    [Fact]
    public void The_summon_event_s_first_filled_line_holds_its_settings()
    {
        // A line with an empty first cell is skipped wherever it stands. The end time is too large
        // for a signed int, and the negative key after the settings is kept as an ordinary row
        // instead of ending the read.
        var summon = Sheet.Of<TextData_NPCSummonEventSchedule>(
            " skipped",
            "x x x 100/3000000000 sky 1 mark 7 8",
            " skipped",
            "-2 x x a 3 12.5/40 1/2"
        );

        Assert.Equal(
            (3_000_000_000, "sky", 8),
            (summon.uTimestemp_End, summon.sBackgroundName, summon.iRewardGachaGroupIndex)
        );
        Assert.Equal(12.5f, summon.m_dicTextData_NPCSummonSchedule[-2].fSummonEvent_MapPosX);
    }
}
