/*
 * Tests the content check and the table compiler on two kinds of input. Some tests load the tables
 * of the built release and compare rows across them, such as what a combine may give with the
 * stones that exist. The others write a few source files into a temporary folder with Write, then
 * call Problems, which compiles that folder, runs the check and keeps the complaints about files
 * in it. Files must be written before Problems is called, and the constructor has already put two
 * texts and an empty table there.
 */
namespace Sorvan.Content.Tests;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case writes into a folder of its own
    /// and Dispose removes it afterwards.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public ContentCheckTests()
    {
        // The placeholder cases below lean on these two: UI.PLAIN takes no value, and UI.ONE takes
        // exactly one, at $!.
        Write("text/ui.tsv", "UI.PLAIN\tHello", "UI.ONE\tHello $!");
        Write("tables/empty/ExpInfo.table");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void The_games_own_content_is_sound()
    {
        var problems = ContentCheck.OfRepository().Problems;

        // The messages are joined so that a failing run shows what is wrong, not merely that
        // something is.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void Every_table_and_document_comes_out_of_the_built_bundle()
    {
        var built = ContentBuilder.EnsureBuilt().ReadTables();
        var tables = TextDataHolder.Load(built);

        // The count is exact, so adding or removing a table in the load order means changing it
        // here.
        Assert.Equal(126, TextDataHolder.InLoadOrder(built.Keys).Count());
        Assert.All(TextDataHolder.InLoadOrder(built.Keys), name => Assert.True(HasRows(tables.TableFor(name)!), name));
        // These two are expected to be empty, which the line above would not allow for a table
        // named in the load order.
        Assert.False(HasRows(tables.Get<TextData_BingoEventInfo>()) || HasRows(tables.Get<TextData_Localization>()));
        Assert.All(LocalizationManage.Documents, name => Assert.Contains(name, built.Keys));
        // The names mislead: SorvanM_Dungeon holds the party dungeons, while
        // SorvanM_PartyDungeonInfo holds the new ones.
        Assert.IsType<TextData_PartyDungeonInfo>(tables.TableFor("SorvanM_Dungeon"));
        Assert.IsType<TextData_NewPartyDungeonInfo>(tables.TableFor("SorvanM_PartyDungeonInfo"));

        // The client reads the bundle in its own order, and recipes drop what the items have not yet brought.
        var order = built.Keys.ToList();
        Assert.True(order.IndexOf("SorvanM_ItemInfo") < order.IndexOf("SorvanM_ItemMakeInfo"));
        // Recipes whose items were not loaded would be dropped, so a wrong order could leave this
        // map empty.
        Assert.NotEmpty(tables.Get<TextData_ItemMakeInfo>().m_dicTextData_ItemMakeInfo);
    }

    [Fact]
    public void Every_eight_stone_that_a_combine_may_give_is_listed_under_its_own_name()
    {
        var tables = TextDataHolder.Load(ContentBuilder.EnsureBuilt().ReadTables());
        var stones = tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo;
        var draws = tables.Get<TextData_GachaRateInfo>().m_dicMapping;
        var groups = TextData_GachaRateInfo.CombineGroups[(int)CombineDetailType.EightStone];

        // A group without draws is skipped here, as indexing it would throw; the next line makes
        // sure that some results remain.
        var results = groups.Where(draws.ContainsKey).SelectMany(group => draws[group]).ToList();
        Assert.NotEmpty(results);
        // Looking up the stone by the drawn index throws if there is no such stone, so this
        // catches a missing stone as well as a differing name.
        Assert.All(results, result => Assert.Equal(stones[result.iGacha_RandomIDX].strES_Name, result.strGacha_Name));
    }

    /// <summary>A boss raid's and a guild raid's boss are told apart by their look in the field, as by their name.</summary>
    [Fact]
    public void Each_raid_boss_has_a_figure_of_its_own()
    {
        var tables = TextDataHolder.Load(ContentBuilder.EnsureBuilt().ReadTables());
        var npcs = tables.Get<TextData_NPCInfo>();
        // Of a guild raid only the last wave counts: with a last wave of 3, the rows for waves 1
        // and 2 are passed over. An NPC that serves several raids is taken once, so it does not
        // clash with itself.
        var bosses = tables
            .Get<TextData_BossRaid>()
            .m_dicTextData_BossRaid.Values.Select(raid => raid.iNPCIndex)
            .Concat(
                tables
                    .Get<TextData_MunpaRaidInfo>()
                    .m_dicTextData_MunpaRaid.Values.Where(wave => wave.iMunpaRaid_Wave == wave.iMunpaRaid_LastWave)
                    .Select(wave => wave.iMunpaRaid_NpcIndex)
            )
            .Distinct()
            .Select(index => npcs.Find(index)!)
            .ToList();

        // With fewer than three bosses the comparison below would prove little, so the number is
        // checked first and the names are shown on failure.
        Assert.True(bosses.Count >= 3, string.Join(", ", bosses.Select(boss => boss.strNPC_Name)));
        Assert.Equal(bosses.Count, bosses.Select(boss => boss.strNPC_NPCInfoName).Distinct().Count());
    }

    [Fact]
    public void Every_grade_of_eight_stone_fills_the_eight_slots_and_combines_into_its_own_grade_or_the_next()
    {
        var tables = TextDataHolder.Load(ContentBuilder.EnsureBuilt().ReadTables());
        var stones = tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.Values.ToList();
        var rates = tables.Get<TextData_GachaRateInfo>();
        const int top = 6;

        // Comparing the sorted slots with 0 to 7 demands each slot exactly once per grade; a
        // missing or a doubled slot breaks the sequence.
        for (var grade = 0; grade <= top; grade++)
            Assert.Equal(
                Enumerable.Range(0, 8),
                stones.Where(stone => stone.iES_Grade == grade).Select(stone => stone.iES_EquipLoc).Order()
            );
        // The top grade is left out because it has no next grade to combine into.
        for (var grade = 0; grade < top; grade++)
        {
            var results = rates.GetGachaRateInfoList((int)CombineDetailType.EightStone, grade)!;
            // For grade 2 the results must be of ranks 2 and 3, with both present and nothing
            // else.
            Assert.Equal(
                [grade, grade + 1],
                results.Select(result => (int)rates.GetItemRank(result)).Distinct().Order()
            );
            // Each number of offerings, 0 to 4, has its own column of chances, and each column
            // must add up to the same 10,000,000. Changing one result's chance therefore means
            // balancing it within that column.
            for (var offerings = 0; offerings <= 4; offerings++)
                Assert.Equal(10_000_000, results.Sum(result => result.arr_i32Gacha_Percentages[offerings]));
            // Success must be neither certain nor out of reach.
            Assert.InRange(rates.GetCombineSuccessPercentage(CombineDetailType.EightStone, grade, 0), 1f, 99f);
        }
    }

    [Fact]
    public void A_failure_reward_gives_only_the_kind_that_failed_one_grade_up()
    {
        var tables = TextDataHolder.Load(ContentBuilder.EnsureBuilt().ReadTables());
        var rates = tables.Get<TextData_GachaRateInfo>();
        var rewards = tables
            .Get<TextData_CombineFailRewardInfo>()
            .m_dicTextData_CombineFailRewardInfo.Values.SelectMany(kind => kind.Values)
            .ToList();

        // All three kinds must occur, so that the check below does not pass on one kind alone.
        Assert.Equal([0, 1, 2], rewards.Select(reward => reward.iType).Distinct().Order());
        Assert.All(
            rewards,
            reward =>
            {
                // A reward that points at an unknown group becomes an empty list, which fails as
                // an assertion instead of a lookup error.
                var results = rates.m_dicMapping.GetValueOrDefault(reward.iGachaIndex) ?? [];
                Assert.NotEmpty(results);
                // Reward kinds count from 0 and draw types from 1, hence the first + 1; the second
                // is the grade gained. A reward of kind 1 and rank 3 must give only draws of type
                // 2 and rank 4.
                Assert.All(
                    results,
                    result =>
                        Assert.Equal(
                            (reward.iType + 1, reward.iRank + 1),
                            (result.iGacha_Type, (int)rates.GetItemRank(result))
                        )
                );
            }
        );
    }

    [Fact]
    public void The_tributes_and_the_result_cards_have_their_sounds_and_music()
    {
        var release = ContentBuilder.EnsureBuilt();
        using var effects = new Bundle(BundleArchive.Open(ContentRelease.BuiltIn, release.BuiltInFile));
        using var music = new Bundle(BundleArchive.Open("audiodata", release.BundleFile("audiodata")));
        // Sounds from both bundles go into one set, so it does not matter which of them holds a
        // name. Only the last part of a path is compared.
        var made = effects
            .NamesOf(AssetFormat.Sound)
            .Concat(music.NamesOf(AssetFormat.Sound))
            .Select(Path.GetFileName)
            .ToHashSet();

        Assert.All(["Tribute_Item", "Tribute_Complete", "Sorvan_M_Enchant"], name => Assert.Contains(name, made));
    }

    [Fact]
    public void Some_eighty_items_are_told_apart_by_their_pictures_and_none_needs_a_window_that_is_not_built()
    {
        var items = TextDataHolder.Load(ContentBuilder.EnsureBuilt().ReadTables()).Get<TextData_ItemInfo>();
        var rows = items.m_dicTextData_ItemInfo.Values.ToList();

        // The trainer's scrolls look alike, as they do in his hands; things of different kinds never do.
        var pictures = rows.GroupBy(row => row.strItem_Sprite).ToList();
        Assert.True(pictures.Count >= 80, $"{pictures.Count} pictures");
        // Rows are grouped by picture, and a group may hold one detail type only. Two scrolls of
        // one type may share a picture, but a scroll and a weapon may not.
        Assert.DoesNotContain(pictures, picture => picture.Select(row => row.iItem_DetailType).Distinct().Count() > 1);

        // A divine beast's summons open a quick panel that nobody has built yet.
        Assert.DoesNotContain(rows, row => row.iItem_DetailType is ItemDetailType.SinSuSummon);
    }

    [Fact]
    public void Named_columns_defaults_and_ranges_come_out_by_position()
    {
        // Columns are written in any order and land by name: index comes out first and day third,
        // with 0 in the places not named. The range row becomes three rows, with day 1, 2, 3 and
        // index 10, 20, 30, while 2..8/4 stays in one cell as the four values 2/4/6/8. The dash in
        // the last row takes the default count, 5.
        Write(
            "tables/a/AttendInfo.table",
            "@end  9",
            "=count  5",
            "> day  index  items  count",
            "1..3  10..30  2..8/4",
            "# note",
            "7\t40\t1\t-"
        );
        // Both files feed one table, but the default count belongs to the first alone: row 50 ends
        // in 0, not 5.
        Write("tables/b/AttendInfo.table", "> index", "50");

        // Tabs and line ends are swapped for spaces and bars only to keep the expected text
        // readable on one line.
        Assert.Equal(
            "0|9|0|10 0 1 0 2/4/6/8 5|20 0 2 0 2/4/6/8 5|30 0 3 0 2/4/6/8 5|40 0 7 0 1 5|50 0 0 0 0 0|",
            TableCompiler.Build(root)["SorvanM_AttendanceInfo"].Replace('\t', ' ').Replace('\n', '|')
        );
    }

    [Theory]
    [InlineData("2  slow", "grade: \"slow\" is not a whole number")]
    [InlineData("1  0", "index: 1 occurs twice")]
    [InlineData("-2  0", "this key ends the read")]
    [InlineData("2  0  Mule", "icon: there is no sprite Mule")]
    [InlineData("2  0  Pony  extra", "4 cells stand under a header of 3")]
    [InlineData("> index  colour", "HorseInfo has no \"colour\"")]
    public void A_faulty_row_is_named_by_its_source_line(string row, string message)
    {
        // Horse_03 is not among the sprites that Problems offers, and this pattern excuses it.
        // Without it the good row would raise a second problem.
        Write("not-built/mounts.txt", "sprite Horse_*");
        Write("tables/a/HorseInfo.table", "# Mounts", "> index  grade  icon", "1  0  Pony", "3  0  Horse_03", "", row);

        // One fault must give one problem, with no further complaints following from it.
        var problem = Assert.Single(Problems());

        Assert.Equal(("HorseInfo.table", 6), (Path.GetFileName(problem.Place.File), problem.Place.Number));
        Assert.StartsWith(message, problem.Message);
    }

    [Fact]
    public void Rows_need_their_texts_and_the_rows_that_they_refer_to()
    {
        Write("tables/a/ErrorMsg.table", "> code  text", "1  Worded here", "2");
        Write("tables/a/SkillBookExp.table", "> skill", "77");

        // Code 1 carries its own wording and needs nothing; code 2 has none, so a text is looked
        // for under its number. Skill 77 is missing because no skill table was written.
        Assert.Equal(["text Text_ErrorIndex_2", "SKillInfo 77"], Problems().Select(problem => problem.Missing));
    }

    [Fact]
    public void Rows_that_the_client_would_drop_unread_are_named()
    {
        // The first stat has sixteen values and passes, the second has only two and is named, and
        // the third, with stat 0, is not complained of.
        Write(
            "tables/a/ItemInfo.table",
            "> index  stat1  values1  stat2  values2  stat3  values3",
            "7  5  1..16/16  6  1/2  0  1"
        );
        Write("tables/a/CashShop.table", "> index  stores", "3  -", "4  15");

        // Only the two complaints under test are kept, so others that such bare rows may raise do
        // not matter. Nine characters of the message are enough to show the column at fault.
        var dropped = Problems()
            .Where(problem => problem.Message.Contains("enhancement levels") || problem.Message.Contains("desktop"))
            .Select(problem => (Path.GetFileName(problem.Place.File), problem.Place.Number, problem.Message[..9]));

        Assert.Equal([("CashShop.table", 3, "stores: t"), ("ItemInfo.table", 2, "values2: ")], dropped);
    }

    [Fact]
    public void Schedule_tabs_that_counting_from_nought_never_reaches_are_named()
    {
        Write(
            "tables/a/ScheduleInfo.table",
            "> index  mapType  subType",
            "1  0  1",
            "2  0  0",
            "3  2  0",
            "4  1  0",
            "5  0  2"
        );

        var missed = Problems()
            .Where(problem => problem.Message.Contains("tab"))
            .Select(problem => (problem.Place.Number, problem.Message[..10]));

        // Type 0 counts only its sub-type 0, since 1 came first; its main tabs would read 0, 2, 1.
        Assert.Equal([(2, "subType: 1"), (4, "mapType: 2"), (5, "mapType: 1"), (6, "subType: 2")], missed);
    }

    [Fact]
    public void The_sign_in_secret_is_never_published_in_a_table()
    {
        Write("tables/a/Define.table", "> key  value", "LowBundleC  1", "SecretKey  hunter2");

        var problem = Assert.Single(Problems());

        Assert.Equal(3, problem.Place.Number);
        Assert.StartsWith("a secret does not belong", problem.Message);
    }

    [Fact]
    public void A_korean_text_which_players_would_read_before_the_english_is_named()
    {
        // The third column holds the Korean text. The second row has none, and the third leaves
        // that column empty and fills the next, so only the first row is at fault.
        Write("text/shop.tsv", "UI.TAB.MAIN\tFeatured\t메인", "UI.TAB.MORE\tMore", "UI.TAB.EASTERN\tEastern\t\t東");

        var problem = Assert.Single(Problems());

        Assert.Equal(("shop.tsv", 1), (Path.GetFileName(problem.Place.File), problem.Place.Number));
        Assert.StartsWith("UI.TAB.MAIN has a Korean text", problem.Message);
    }

    /// <summary>
    /// Values are counted as real arguments: commas and brackets inside nested calls, strings and
    /// interpolations do not split them. Name(1, ")") followed by b makes two values, and the
    /// second needs a $@ that UI.ONE lacks, while Name(1, 2) + $"{a}, {b}" is one. A key joined to
    /// a variable, a file name, a click handler and a commented line raise nothing.
    /// </summary>
    [Theory]
    [InlineData("""Toast("UI.ABSENT");""", "there is no text UI.ABSENT")]
    [InlineData("""Toast("UI.PLAIN", 3);""", "$! is filled")]
    [InlineData("""Localized("UI.ONE", Name(1, ")"), b);""", "$@ is filled")]
    [InlineData("""Text("UI.ONE").Fill(a, b[0]);""", "$@ is filled")]
    [InlineData("""Text("UI.ONE").Replace("$!", a).Replace("$#", F(b, c));""", "$# is filled")]
    [InlineData("""Localized("UI.ONE", Name(1, 2) + $"{a}, {b}");""", null)]
    [InlineData("""Button("UI.PLAIN", Click); Text("UI.KIND_" + kind); Open("README.md");""", null)]
    [InlineData("""// Toast("UI.ABSENT");""", null)]
    public void Code_needs_its_texts_and_their_placeholders(string code, string? message)
    {
        Write("src/Window.cs", code);

        if (message is null)
            Assert.Empty(Problems());
        else
            Assert.StartsWith(message, Assert.Single(Problems()).Message);
    }

    [Fact]
    public void A_thing_named_two_ways_is_named()
    {
        // A row gives the right name, then either key patterns whose texts must use it, or words
        // after "not" that must not be used for it.
        Write("names.tsv", "# The base stats.", "Spirit\t*.ENR\t*_ENR", "Gems\tnot diamond\tnot ruby");
        // Each text is a trap or a fault. UI.ENERGY may say Energy because its key matches no
        // pattern, and "spirit +@" passes despite its small letter and placeholder. Item names may
        // keep Diamond and Ruby, and diamondback is another word. "guild's" is no second spelling
        // of Guilds, nor is "are a" one of Area.
        Write(
            "text/stats.tsv",
            "UI.STAT.ENR\tSpirit $!",
            "UI.CREATE_CHAR.STAT_ENR\tEnergy",
            "TEXTDATA.BUFF.INCREASE_ENR\tspirit +@",
            "UI.ENERGY\tEnergy",
            "UI.STAT.FRP\t<b>Fire power</b> $!",
            "UI.CREATE_CHAR.STAT_FRP\tFirepower",
            "UI.STAT.HELP\tRaise your firepower, and your fire-power charms work better.",
            "UI.SHOP.PRICE\tPaid in Diamonds",
            "Text_Item_Name_8004\tDiamond Sutra",
            "UI.SHOP.HELD\tGems held, and a diamondback",
            "UI.GUILD.TITLE\tGuilds",
            "UI.CHAT.AREA\tArea",
            "UI.GUILD.HELP\tYour guild's hall: you are a guest there.",
            "UI.SLOT.SHORT\tToo few rubies.",
            "Text_Item_Name_8005\tRuby Ring"
        );

        var problems = Problems().ToList();

        Assert.Equal([2, 6, 7, 8, 14], problems.Select(problem => problem.Place.Number));
        Assert.StartsWith(
            "UI.CREATE_CHAR.STAT_ENR calls it \"Energy\", which is named \"Spirit\"",
            problems[0].Message
        );
        // No row of names.tsv covers fire power; the fault is that two texts spell it differently,
        // and the earlier one, stripped of its markup, sets the spelling.
        Assert.StartsWith(
            "UI.CREATE_CHAR.STAT_FRP writes \"Firepower\", which UI.STAT.FRP writes",
            problems[1].Message
        );
        Assert.StartsWith(
            "UI.STAT.HELP writes \"firepower\", which UI.STAT.FRP writes \"Fire power\"",
            problems[2].Message
        );
        Assert.StartsWith("UI.SHOP.PRICE says \"Diamonds\", which is called \"Gems\"", problems[3].Message);
        // The plural is recognised although its spelling changes: "not ruby" also catches
        // "rubies".
        Assert.StartsWith("UI.SLOT.SHORT says \"rubies\", which is called \"Gems\"", problems[4].Message);
    }

    /// <summary>
    /// Text shown to players is named, while log messages, even over several lines, comments and
    /// the DevTools folder are let through. In the chat file the exemption goes by method:
    /// OperatorReport may hold Korean, Worded may not.
    /// </summary>
    [Theory]
    [InlineData("src/Floor.cs", """    void Show() => Label.Text = $"{floor}층";""", true)]
    [InlineData("src/Floor.cs", """    void Ask() => Ask("층 수를 초기화 하시겠습니까?", Reset);""", true)]
    [InlineData("src/Floor.cs", """    void Log() => Debug.LogError($"{name} 파일이 없습니다.");""", false)]
    [InlineData(
        "src/Floor.cs",
        "    void Log()\n    {\n        Debug.LogError(\n            \"타일 설정\"\n        );\n    }",
        false
    )]
    [InlineData(
        "src/Floor.cs",
        "    // 층 is the floor's unit word.\n    void Show() => Label.Text = \"Floor\";",
        false
    )]
    [InlineData("src/DevTools/Preview.cs", """    void Show() => Button("말타기 꺼짐");""", false)]
    [InlineData("src/Chat/NetworkProcess.Chat.cs", """    string OperatorReport() => "엽전 지급.";""", false)]
    [InlineData("src/Chat/NetworkProcess.Chat.cs", """    string Worded() => "연맹이 없습니다.";""", true)]
    public void A_korean_word_in_the_code_that_players_would_read_is_named(string file, string code, bool named)
    {
        Write(file, "class Code", "{", code, "}");

        var problems = Problems().ToList();

        Assert.Equal(named, problems.Count == 1);
        Assert.All(problems, problem => Assert.Contains("is Korean, which every player would read", problem.Message));
    }

    /// <summary>Whether any of a table's maps or lists holds something.</summary>
    private static bool HasRows(Table table) =>
        table
            .GetType()
            .GetProperties()
            .Where(property =>
                property.PropertyType.IsGenericType
                && property.PropertyType.GetGenericTypeDefinition() is var kind
                && (kind == typeof(TableMap<,>) || kind == typeof(TableList<>))
            )
            .Any(property => ((System.Collections.IEnumerable)property.GetValue(table)!).GetEnumerator().MoveNext());

    private void Write(string file, params string[] lines)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, lines);
    }

    /// <summary>What the check says of the files written here, leaving aside that most tables are empty.</summary>
    private IEnumerable<ContentProblem> Problems()
    {
        // Pony is the only sprite that exists here, so another sprite name in a test table must be
        // excused or it is reported.
        var content = new CheckedContent(
            new ContentFolder(root),
            root,
            TableCompiler.Build(root),
            new[] { "Pony" }.ToLookup(_ => To.Sprite)
        );
        // Only the filter is deferred; compiling and checking happen at the call, so files written
        // later are not seen.
        return ContentCheck.Run(content).Problems.Where(problem => problem.Place.File.StartsWith(root));
    }
}
