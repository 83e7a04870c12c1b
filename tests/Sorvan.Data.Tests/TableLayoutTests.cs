/*
 * Reads small hand-written rows into tables whose cells hold lists, repeated groups or optional
 * parts, and compares the resulting objects. Most tests go through Sheet.Of, which turns spaces
 * into tabs, so a space in a line here is a cell border and a leading space makes an empty first
 * cell. Words such as x mark cells that the reader must pass over without converting.
 */
namespace Sorvan.Data.Tests;

/// <summary>The tables whose rows are more than one cell to a field, read from lines as the operators write them.</summary>
public class TableLayoutTests
{
    [Fact]
    public void Settings_feed_the_level_marks_and_the_bag_tabs()
    {
        // Commas part the level marks and slashes part level from name. In the tab setting the
        // first number is the tab and the others become keys to it, zero included. The empty first
        // cell before "end" stops the read, so Lost is never stored, and "none" is no number, so
        // Int returns the given default.
        var table = Sheet.Of<TextData_Define>(
            "EventWorldLevelIcon 10/low,50/high",
            "MyItemTab_A 2/0/5",
            "Skin none",
            " end",
            "Lost 1"
        );

        Assert.Equal([new(10, "low"), new(50, "high")], table.m_dicLevIconMapping);
        Assert.Equal([new(0, 2), new(5, 2)], table.m_dicItemTab);
        Assert.Equal(1001, table.Int("Skin", 1001));
        Assert.False(table.Has("Lost"));
    }

    [Fact]
    public void Only_a_dialog_error_breaks_its_lines()
    {
        // The second cell is the kind of error: only kind 3 turns the bar into a line break. Error
        // 3 has no text and shows question marks.
        var table = new Sheet()
            .Text("Text_ErrorIndex_1", "a|b")
            .Text("Text_ErrorIndex_2", "a|b")
            .Read<TextData_ErrorMsg>("1 3", "2 2", "3 1");

        Assert.Equal(["a\nb", "a|b", "???"], table.m_dicTextData_ErrorMsg.Values.Select(row => row.ErrorMsg));
    }

    [Fact]
    public void An_allowed_error_matches_anywhere_and_a_blank_line_matches_nothing()
    {
        // Matching is by substring, and an empty entry would be found in every message, so the
        // blank line must not become an entry.
        var table = Sheet.Of<TextData_AllowedErrorList>("timeout\r", "\r", "timeout");

        Assert.True(table.AllowedErrorCheck("a timeout again"));
        Assert.False(table.AllowedErrorCheck("a crash"));
    }

    [Fact]
    public void The_shop_lists_what_is_on_sale_in_the_running_store()
    {
        static string Product(int index, int tab, int state, Store stores) =>
            Sheet.Row(
                63,
                (0, index),
                (2, tab),
                (3, 1),
                (5, state),
                (28, 70),
                (29, 2),
                (32, 71),
                (33, 3),
                (48, (int)stores),
                (62, 7)
            );

        // Products 1 and 2 differ only in the Store.None flag, which is the store running here, so
        // product 2 is dropped. Product 3 is in state 0: it stays in the main dictionary, but its
        // tab is left empty.
        var shop = Sheet.Of<TextData_CashShop>(
            Product(1, 6, 1, Store.None | Store.Google),
            Product(2, 6, 1, Store.Google),
            Product(3, 4, 0, Store.None)
        );

        Assert.Equal([1, 3], shop.m_dicTextData_CashShop.Keys);
        // Columns 28 and 29, then 32 and 33, are item and amount; the item in column 62 counts
        // once.
        Assert.Equal(
            [new(70, 2), new(71, 3), new(7, 1)],
            Assert.Single(shop.m_ServerMapping).Value.dicCashShop_Product
        );
        Assert.Single(shop.m_dicCashShopData_Mapping[6][1]);
        Assert.Empty(shop.m_dicCashShopData_Mapping[4]);
    }

    [Fact]
    public void An_absent_proficiency_step_takes_one_cell()
    {
        // The first six lines are level values. In the row, step 1 fills columns 2 to 4, the zero
        // in column 5 is all of step 2, and step 3 therefore starts at column 6. Taking three
        // cells for the absent step would shift everything after it.
        var table = Sheet.Of<TextData_SkillProficiency>(
            "10",
            "20",
            "30",
            "40",
            "50",
            "60",
            Sheet.Row(27, (0, 5), (2, 100), (3, 10), (4, 7), (6, 300), (7, 30), (8, 8))
        );

        Assert.Equal(60, table.m_dicTextdata_Level[6]);
        Assert.Equal(
            [new(1, new(100, 10, 7)), new(3, new(300, 30, 8))],
            table.m_dicTextdata_SkillProficiency[5].dic_SkillStep
        );
    }

    [Fact]
    public void A_castle_gathers_its_attack_warps_from_three_columns()
    {
        // Only the first two numbers of column 23 make the inner warp, and the part after 20 in
        // column 10 is not converted. The attack warps keep column order although the columns are
        // not adjacent.
        var line = Sheet.Row(
            39,
            (0, 1),
            (10, "20/x"),
            (22, "1/2"),
            (23, "3/4/5"),
            (24, "10/20"),
            (31, "30/40"),
            (32, "50/60")
        );

        var castle = Sheet.Of<TextData_CastleInfo>(line).m_dicTextData_CastleInfo[1];

        Assert.Equal((20, new Cell(3, 4)), (castle.iCastle_StartTime, castle.vCastle_InnerWarp));
        Assert.Equal([new(10, 20), new(30, 40), new(50, 60)], castle.vCastle_AttackSideWarp);
    }

    [Fact]
    public void A_raid_unpacks_its_weekdays_and_pads_its_rewards()
    {
        static string Raid(string rewards) =>
            Sheet.Row(19, (0, 1), (7, "10/50"), (13, 193), (14, "20/30"), (15, rewards), (17, 2));

        // 193 is 128 + 64 + 1: bit 0 is day 1, bit 6 is day 7, and the bit above the seven days is
        // ignored. Rewards are filled up with zeros to three, while a fourth is an error.
        var raid = Sheet.Of<TextData_BossRaid>(Raid("11/12")).m_dicTextData_BossRaid[1];

        Assert.Equal([1, 7], raid.lstRaid_dow);
        Assert.Equal([11, 12, 0], raid.arrRaid_MainReward_IconIndex);
        Assert.Equal((50, 30, false), (raid.iRaidEntryLevel_Max, raid.iRaid_StartTime_Minute, raid.bPartyAvailable));
        Assert.Throws<TableFormatException>(() => Sheet.Of<TextData_BossRaid>(Raid("1/2/3/4")));
    }

    [Fact]
    public void A_villain_grade_reads_pairs_to_the_end_of_the_line()
    {
        // The pairs start at column 10. The closing 9 has no value after it, so the stat list may
        // be one longer than the value list.
        var grade = Sheet.Of<TextData_VillainInfo>("x x 4 x x x x x x x 5 100 7 250 9").m_dicTextData_VillainInfo[4];

        Assert.Equal([5, 7, 9], grade.lstIStat);
        Assert.Equal([100, 250], grade.lstIValue);
    }

    [Fact]
    public void A_box_has_choices_until_the_first_empty_one()
    {
        // The zero in box 1 ends its choices, so 7 1 is not read. Box 2 simply runs out of cells.
        var boxes = Sheet.Of<TextData_SelectBoxInfo>("1 5/0/6 2 0 x 7 1", "2 8 3").m_dicTextData_SelectBoxInfo;

        Assert.Equal([new(5, 2), new(6, 2)], Assert.Single(boxes[1].dicBox_Material).Value);
        Assert.Single(boxes[2].dicBox_Material);
    }

    [Fact]
    public void A_set_has_nine_bonus_lists_and_needs_a_value_for_each_stat()
    {
        static string Set(string values) => Sheet.Row(23, (0, 1), (4, "3/0/4"), (7, "5/0/8"), (8, values));

        // Stats and values pair by position, so the 11 is dropped along with the zero stat it
        // belongs to. With a single value the second stat has none, and the fault names column 8,
        // where the values stand.
        var set = Sheet.Of<TextData_SetItemInfo>(Set("10/11/12")).m_dicTextData_SetItemInfo[1];

        Assert.Equal([3, 4], set.List_SetItem);
        Assert.Equal(9, set.dicSetItem_Stats.Count);
        Assert.Equal([new(5, 10), new(8, 12)], set.dicSetItem_Stats[2]);
        Assert.Equal(8, Assert.Throws<TableFormatException>(() => Sheet.Of<TextData_SetItemInfo>(Set("10"))).Column);
    }

    [Fact]
    public void An_item_family_is_found_under_each_of_its_items()
    {
        // Columns 3 to 8 belong to jobs 1 to 6. All the items of a row lead to one shared object.
        var byJob = Sheet.Of<TextData_ChangeItemInfo>("9 0 0 1001/1002 2001 0 0 0 0").m_dicTextData_ChangeItemInfo;

        Assert.Equal([2, 1, 0, 0, 0, 0], byJob.Values.Select(items => items.Count));
        Assert.Same(byJob[1][1002], byJob[2][2001]);
    }

    [Fact]
    public void Empowerment_rates_stand_in_every_other_column_and_either_material_finds_the_row()
    {
        // Rates are parts of 100000, from column 5 in steps of two: 50000 gives 0.5, and column 17
        // is entry 6. An unknown material gives index 0.
        var table = Sheet.Of<TextData_EmpowerHorseInfo>(
            Sheet.Row(21, (0, 1), (1, 70), (2, 71), (3, 2), (5, 50000), (6, "x"), (17, 25000)),
            Sheet.Row(21, (0, 2), (2, 72), (3, 2))
        );

        Assert.Equal([0.5f, 0, 0, 0, 0, 0, 0.25f], table.m_dicTextData_Rank_EmpowerHorseInfo[2].arrEmpowerOpenRate);
        Assert.Equal([1, 1, 2, 0], new[] { 70, 71, 72, 73 }.Select(item => table.GetEmpowerHorseIndex(2, item)));
    }

    [Fact]
    public void Failed_combines_earn_a_reward_at_the_grades_that_have_one()
    {
        // Grade 3 needs 10 failures and grade 5 needs 4. The 99s fall on grades without a row, and
        // 9 and 3 are each one short.
        var table = Sheet.Of<TextData_CombineFailRewardInfo>("1 3 0 10 0", "2 5 0 4 0");

        table.SetFailCounts(COMBINE_TYPE.EIGHTSTONE, superior: 99, rare: 9, hero: 99, legend: 3);
        Assert.False(table.CheckReward(COMBINE_TYPE.EIGHTSTONE));
        table.SetFailCounts(COMBINE_TYPE.EIGHTSTONE, superior: 0, rare: 0, hero: 0, legend: 4);
        Assert.True(table.CheckReward(COMBINE_TYPE.EIGHTSTONE));
        Assert.False(table.CheckReward(COMBINE_TYPE.SINSU));
    }
}
