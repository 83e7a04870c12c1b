/*
 * Covers the item table and the recipe and package tables that go with it: stats, exchange search,
 * tooltip lines, sets, jobs and materials. A test adds the texts it needs to the shared sheet,
 * builds rows with Item and Levels, and passes them to Read, which returns the item table to
 * question. Tables that look things up in another, as recipes do in items, are read from the same
 * sheet after it. Most expected strings are whole tooltip lines, so spaces, colour tags and line
 * breaks are part of what is tested.
 */
namespace Sorvan.Data.Tests;

public sealed class ItemTableTests
{
    /// <summary>
    /// These are column numbers of an item row, for use as the first half of the pairs given to
    /// Item.
    /// </summary>
    private const int UseClass = 3;
    private const int Kind = 5;
    private const int Deal = 41;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so texts and tables added in one test
    /// do not reach the next. The texts here are the stat names that several tests share.
    /// </summary>
    private readonly Sheet sheet = new Sheet()
        .Text("TEXTDATA.STR", "Strength")
        .Text("TEXTDATA.COLLECTION_INFO.MELEE_DAMAGE", "Melee")
        .Text("TEXTDATA.DOGAM_INFO.INCREASE_ADDITIONAL_DAMAGE", "Bonus")
        .Text("TEXTDATA.DOGAM_INFO.ATTACK_SPEED", "Speed")
        .Text("TEXTDATA.DOGAM_INFO.UPGRADE_1", "Enchants")
        .Text("TEXTDATA.DOGAM_INFO.HP_POTION", "Potions")
        .Text("UI.BUFF_DETAIL.HP_RECOVERY", "Heals");

    [Fact]
    public void A_stat_slot_counts_only_with_exactly_sixteen_values()
    {
        // Slot 1 has 15 values, one short, so its code 5 stays readable but no stats are filed.
        // Slot 2 has all 16, running from 10 to 10 + 15 * 2 = 40. The riding stat in columns 48
        // and 49 is a plain pair and needs no list.
        var items = Read(
            Item(1, (19, 5), (20, Levels(1, 1, count: 15)), (21, 6), (22, Levels(10, 2)), (48, 5), (49, 300))
        );

        var item = items.Find(1)!;
        Assert.Equal(5, item.i32Item_Option1);
        Assert.Equal([6], item.dicItem_Stats.Keys);
        Assert.Equal(40, item.dicItem_Stats[6][15]);
        Assert.Equal(new(5, 300), Assert.Single(item.dicItem_RideStats));
    }

    [Fact]
    public void The_exchange_finds_only_what_its_own_flags_allow()
    {
        sheet
            .Text("Text_Item_Name_1", "Old Bow")
            .Text("Text_Item_Name_2", "Old Bow")
            .Text("Text_Item_Name_3", "Horn Bow");
        // The deal cell is a set of bits. Bit 16 puts an item on the exchange, which 18 and 16
        // have and 5 lacks. Searching by Exchange_Price also needs bit 2, which only item 2 has
        // (18 = 16 + 2).
        var items = Read(Item(1, (Deal, 5)), Item(2, (Deal, 18)), Item(3, (Deal, 16)));

        Assert.Equal([2, 3], items.m_dic_Exchange_Detail_ItemInfo[0].Select(item => item.iItem_Index));
        // Two items are called Old Bow, but a search lists the name once.
        Assert.Equal(["Old Bow", "Horn Bow"], items.GetSearchItemName(ENUM_SEARCH_TYPE.Default, "Bow"));
        Assert.Equal(["Old Bow"], items.GetSearchItemName(ENUM_SEARCH_TYPE.Exchange_Price, ""));
        // Old Bow belongs to items 1 and 2 and gives null, while Horn Bow belongs to item 3 alone
        // and is found. A caller must be ready for null even when the name exists.
        Assert.Null(items.GetItemInfoInName("Old Bow"));
        Assert.Equal(3, items.GetItemInfoInName("Horn Bow")?.iItem_Index);
    }

    [Fact]
    public void Restore_coupons_and_quest_items_are_known_by_their_stats()
    {
        // Quest 7 is the only one in the quest table. Items 2 and 3 are alike except for the quest
        // number they carry, and the 8 of item 3 matches no quest, so it gives -1.
        sheet.Read<TextData_QuestInfo>(Sheet.Row(68, (0, 7)));
        var items = Read(
            Item(1, (Kind, 28), (19, 243), (20, Levels(1)), (21, 224), (22, Levels(1))),
            Item(2, (Kind, 24), (19, 210), (20, Levels(7))),
            Item(3, (Kind, 24), (19, 210), (20, Levels(8)))
        );

        Assert.Equal([1, -1, -1], new[] { 1, 2, 9 }.Select(items.CheckRestoreItem));
        Assert.Equal([-1, 7, -1], new[] { 1, 2, 3 }.Select(items.GetQuestIndexByQuestItem));
    }

    /// <summary>
    /// A value of -1 leaves the number out but keeps the space after the name. Code 150 has no name
    /// and shows the number alone, and code 101 never shows its 5. For code 58 the item index picks
    /// the words: 10005 heals, 20000 improves potions. The item table is empty here, so the index
    /// alone decides.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 0, "Strength 7")]
    [InlineData(71, -1, 0, "Strength ")]
    [InlineData(150, 7, 0, "7")]
    [InlineData(150, -1, 0, "")]
    [InlineData(101, 5, 0, "Enchants ")]
    [InlineData(58, 30, 10005, "Heals 30")]
    [InlineData(58, 30, 20000, "Potions 30")]
    public void A_stat_is_named_with_its_value(int code, int value, int item, string expected) =>
        Assert.Equal(expected, Read().GetStatName(code, value, item));

    /// <summary>
    /// The stat is 10 + 2 * level. At level 3 that is 16, shown as 10 with (+6), and an efficiency
    /// of 30 adds 30% of 16, which is 4.8 cut down to 4. The percent sign follows the gains. Attack
    /// speed shows no efficiency gain, and the code 87 case shows no level gain. Item 17801 shows
    /// the level's total of 16 without splitting it. Use class 3 and level 16, one past the last
    /// value, give an empty text.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, 3, 0, "Melee 10<color=#00ff00>(+6)</color>")]
    [InlineData(1, 0, 51, 3, 30, "Melee 10<color=#00ff00>(+6)</color><color=#ff00ff>(+4)</color>%")]
    [InlineData(1, 0, 62, 0, 30, "Speed 10%")]
    [InlineData(1, 1, 87, 5, 0, "Bonus 10")]
    [InlineData(1, 3, 5, 0, 0, "")]
    [InlineData(1, 0, 5, 16, 0, "")]
    [InlineData(17801, 0, 88, 3, 30, "Bonus 16%")]
    public void An_option_line_shows_the_base_and_its_gains(
        int index,
        int use,
        int code,
        int level,
        int efficiency,
        string expected
    )
    {
        var items = Read(Item(index, (UseClass, use), (19, code), (20, Levels(10, 2))));
        Assert.Equal(expected, items.GetItemOptionText(index, level, efficiency));
    }

    [Fact]
    public void Empty_stats_leave_no_line_and_riding_stats_get_no_break()
    {
        sheet.Text("TEXTDATA.ITEM_INFO.ON_RIDING", "!");
        // The first slot holds a code whose value is 0; it leaves neither words nor a line break.
        // The riding stat in columns 46 and 47 follows the last line directly, and the riding text
        // closes it.
        var items = Read(
            Item(1, (19, 6), (20, Levels(0)), (21, 1), (22, Levels(2)), (23, 5), (24, Levels(3)), (46, 62), (47, 4))
        );

        Assert.Equal("Strength 2\nMelee 3Speed 4%!", items.GetItemOptionText(1, 0, 0));

        // An upgrade that the upgrade table lacks is worded as nothing, and no break is left before the next line.
        var upgrade = Read(Item(2, (19, StatCodes.SkillUpgrade), (20, Levels(5)), (21, 1), (22, Levels(2))));
        Assert.Equal("Strength 2", upgrade.GetItemOptionText(2, 0, 0));
    }

    [Fact]
    public void A_set_lights_its_worn_members_and_the_bonuses_they_reach()
    {
        sheet.Text("Text_Item_Name_1", "Hat").Text("Text_Item_Name_2", "Coat");
        // Set 4 has members 1, 2 and 9. Columns 5 and 6 are the codes and values of its first
        // bonus, paired by position: 1 with 3 and 51 with 5. Columns 7 and 8 hold the second
        // bonus.
        sheet.Read<TextData_SetItemInfo>(Sheet.Row(23, (0, 4), (4, "1/2/9"), (5, "1/51"), (6, "3/5"), (7, 5), (8, 9)));
        var items = Read(Item(1, (40, 4)), Item(2));
        static bool IsWorn(int index) => index != 2;

        // Member 9 is worn according to IsWorn but has no item row, so it gets no line here.
        Assert.Equal(
            "<color=#00FF00>Hat</color>\n<color=#969696>Coat</color>\n",
            items.GetItemEquipSetItemsText(1, IsWorn)
        );
        // A bonus without cells still takes its place with an empty text, so the numbers run on
        // without gaps.
        Assert.Equal(
            [
                (1, "<color=#00FF00>Strength  +3</color>\n<color=#00FF00>Melee  +5%</color>"),
                (2, "<color=#969696>Melee  +9</color>"),
                (3, ""),
            ],
            items.GetSetBonusTexts(1, IsWorn).Take(3)
        );
        // Item 2 is listed in the set's row, but its own row names no set in column 40, and the
        // lookup starts from the item.
        Assert.Empty(items.GetSetBonusTexts(2, IsWorn));
    }

    [Fact]
    public void Tooltip_lines_format_their_numbers_and_dates()
    {
        sheet
            .Text("Text_Item_Explain_1", "Old.|Sharp.")
            .Text("Text_Item_Explain_2", "0")
            .Text("TEXTDATA.ITEM_INFO.EXPLAIN", "[$!]")
            .Text("TEXTDATA.ITEM_INFO.SELL", "Sells: $!")
            .Text("TEXTDATA.ITEM_INFO.YEOPJEON", "$ coins")
            .Text("TEXTDATA.ITEM_INFO.WEIGHT", "$!")
            .Text("TEXTDATA.ITEM_INFO.WEIGHT.COUNT", "$! of $@")
            .Text("TEXTDATA.ITEM_INFO.DELETE_TIME", "$!")
            .Text("TEXTDATA.ITEM_INFO.WORLD_CAN_EXCHANGE", "world");
        // Deal 17 is 16 + 1, so item 1 has the exchange bit. Item 2 leaves its weight and deletion
        // cells unset, which the last assertion relies on.
        var items = Read(
            Item(1, (18, 1234567), (38, 1), (39, 1767283500), (Deal, 17), (44, "0.5")),
            Item(2, (Kind, 58))
        );

        // The bar in the text becomes a line break, and the result is then put into the EXPLAIN
        // frame. Item 2 below has "0" as its text, which counts as none.
        Assert.Equal("[Old.\nSharp.]", items.GetItemExplainText(1));
        Assert.Equal("Sells: 1,234,567 coins", items.GetItemSaleText(1));
        // One piece uses the WEIGHT text, while three use WEIGHT.COUNT with the total 3 * 0.5 =
        // 1.5.
        Assert.Equal(("0.5", "0.5 of 1.5"), (items.GetItemWeightText(1, 1), items.GetItemWeightText(1, 3)));
        // The stamp in column 39 is 16:05 in UTC, and the text reads 01:05 on the following day,
        // nine hours ahead. Month and day have no leading zero, but the hour has.
        Assert.Equal("2026-1-2 01:05", items.GetItemDeleteTimeText(1));
        Assert.Equal("world", items.GetItemExchangeText(1));
        Assert.All(
            [
                items.GetItemExplainText(2),
                items.GetItemWeightText(2, 1),
                items.GetItemDeleteTimeText(2),
                items.GetItemExchangeText(9),
            ],
            Assert.Empty
        );
    }

    /// <summary>
    /// Both limits are inclusive: 30 and 40 pass, 29 fails the lower and 41 the upper. Only the
    /// limit that fails switches to its COLOR text, recognisable here by the leading exclamation
    /// mark.
    /// </summary>
    [Theory]
    [InlineData(29, "!30;<=40;wear")]
    [InlineData(30, ">=30;<=40;wear")]
    [InlineData(40, ">=30;<=40;wear")]
    [InlineData(41, ">=30;!40;wear")]
    public void The_level_line_marks_the_limit_that_is_not_met(int playerLevel, string expected)
    {
        sheet
            .Text("TEXTDATA.ITEM_INFO.MIN_LEVEL", ">=$!;")
            .Text("TEXTDATA.ITEM_INFO.MIN_LEVEL.COLOR", "!$!;")
            .Text("TEXTDATA.ITEM_INFO.MAX_LEVEL", "<=$!;")
            .Text("TEXTDATA.ITEM_INFO.MAX_LEVEL.COLOR", "!$!;")
            .Text("TEXTDATA.ITEM_INFO.CAN_EQUIP", "wear");
        Assert.Equal(expected, Read(Item(1, (12, 30), (13, 40))).GetItemLevelText(1, playerLevel));
    }

    [Fact]
    public void Jobs_are_read_from_the_mask()
    {
        sheet.Text("DATA.JOB.ALL", "All").Text("DATA.JOB.KNIGHT", "Sword").Text("DATA.JOB.FIGHTER", "Fist");
        var items = Read(Item(1, (11, 33)));

        // Each job is one bit: 33 is 32 + 1, Fighter and Knight. With 63 the six lowest bits are
        // all set, which gives the single word for all jobs instead of a list.
        Assert.Equal(["All", "Sword/Fist", ""], new[] { 63, 33, 0 }.Select(mask => items.GetItemJob((ItemJob)mask)));
        // JobEnd passes the check along with the two real jobs, so code that loops over the enum
        // must expect it.
        Assert.Equal(
            [PCJob.SwordsMan, PCJob.Fighter, PCJob.JobEnd],
            Enum.GetValues<PCJob>().Where(job => items.ItemJobCheck(1, job))
        );
    }

    [Fact]
    public void Recipes_are_filed_under_their_materials_and_dropped_without_a_product()
    {
        sheet.Text("Text_Item_Name_1", "Sword").Text("Text_Item_Name_5", "Ore").Text("Text_Item_Name_6", "Coal");
        // Recipes need the items read first: a recipe whose product is missing is dropped, and the
        // detail type comes from the product's row.
        Read(Item(1, (Kind, 4)), Item(5), Item(6));
        // The rows of -1 and of product 404 are given up before their other cells matter, so the
        // word "broken" does no harm.
        var recipes = sheet.Read<TextData_ItemMakeInfo>(
            "-1 broken",
            "9 404 broken",
            Sheet.Row(41, (0, 10), (1, 1), (8, "0/5"), (11, "5/0/6"), (12, "2/0/3"), (13, "0/0/7")),
            Sheet.Row(41, (0, 11), (1, 1), (6, 3), (8, 5), (11, 5))
        );

        // Column 8 starts with a 0, which leaves slot 0 out despite the 5 behind it. In slot 1 the
        // middle material is 0 and takes its count with it, leaving item 5 twice and item 6 three
        // times.
        var (slot, materials) = Assert.Single(recipes.m_dicTextData_ItemMakeInfo[10].dicItem_Material);
        Assert.Equal(1, slot);
        Assert.Equal([new(10, 5, 2, 0), new(10, 6, 3, 7)], materials);
        Assert.Equal(ItemDetailType.Sword, recipes.m_dicTextData_ItemMakeIndexInfo[(1, 3)].iItemMake_DetailType);
        Assert.Equal([(1, 0), (1, 3)], recipes.m_dicTextData_ItemMakePossible[(5, 0)].Values);
        // Recipe 11 uses item 5 in two slots and is therefore listed twice; anyone showing this
        // list has to allow for repeats.
        Assert.Equal([10, 11, 11], recipes.m_dicTextData_MaterialItemList[5].Select(recipe => recipe.iItemMake_Index));
        Assert.Equal(["Ore", "Coal"], recipes.GetSearchItemName(TextData_ItemMakeInfo.SearchMaterials, ""));
        Assert.Equal(["Sword"], recipes.GetSearchItemName(TextData_ItemMakeInfo.SearchProducts, "w"));
    }

    [Fact]
    public void A_package_group_gives_nothing_to_the_jobs_it_leaves_out()
    {
        // Columns 3 and 4 are the second group, number 1. The single count 2 serves both items,
        // and the four jobs without an item get (0, 0).
        var packages = Sheet.Of<TextData_PackageInfo>(Sheet.Row(41, (3, "5/6"), (4, 2)));

        Assert.Equal(
            [(5, 2), (6, 2), (0, 0), (0, 0), (0, 0), (0, 0)],
            packages.m_dicTextData_PackageInfo[0].Package_Item[1]
        );
        // A group has room for six jobs, so a seventh item fails the read.
        Assert.Throws<TableFormatException>(() => Sheet.Of<TextData_PackageInfo>(Sheet.Row(41, (1, "1/2/3/4/5/6/7"))));
    }

    private TextData_ItemInfo Read(params string[] lines) => sheet.Read<TextData_ItemInfo>(lines);

    private static string Item(int index, params (int, object)[] cells) => Sheet.Row(66, [(0, index), .. cells]);

    /// <summary>
    /// Builds the value list of one stat slot: Levels(10, 2) is 10/12/14 and so on up to 40. The
    /// default count is the length a slot needs to be accepted.
    /// </summary>
    private static string Levels(int first, int step = 0, int count = 16) =>
        string.Join('/', Enumerable.Range(0, count).Select(level => first + level * step));
}
