/*
 * Checks the rankings by level, world dungeon and boss raid: their order, periods, paging, the
 * player's own line and the alignment of columns. The first test fills them with made-up rivals,
 * the second relies on the scripted guilds' members, and the third sends extreme values. The level
 * ranking and the killing book can be fed by a web page from CannedHost, while the other two are
 * answered by packets, which AnswerNext replaces. AssertColumns measures the drawn lines, and
 * OwnPlace reads the place on the player's line.
 */
namespace Sorvan.Journeys;

public sealed class RankingJourneys
{
    [Fact]
    public void The_rankings_list_heroes_by_job_the_world_dungeon_by_period_and_the_boss_raids_page_by_page()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(80));
        // The numbers run from 1 to 25 and decide what each list shows: Rival25 has level 85, a
        // current score of 25,000 and 40,000 damage. Only Rival1 has a score of 50,000 in the
        // other period, so switching the period must bring that up and drop Rival25.
        game.Rivals(
            25,
            (hero, i) =>
            {
                hero.AtLevel(60 + i).Job = i % 2 == 0 ? PCJob.Archer : PCJob.SwordsMan;
                hero.WorldDungeonScores[1] = new(1000 * i, i == 1 ? 50_000 : 0);
                hero.BossRaidRecords[2] = new(i, 1_600L * i);
            }
        );

        // Five rivals stand above the player's level.
        game.OpenRankings().Expect("Rival25", "Rival21").Shot("dungeons/rankings-heroes");
        // dataKey counts places from 0. Rivals 21 to 25 have levels 81 to 85, so five stand above
        // level 80 and the key is 5; Rival20, level with the player, does not push it down.
        Assert.Equal(5, game.Rankings.MyRank.dataKey);
        AssertColumns<ListItem_Rank>(game.Rankings, "MyRank");
        // Even numbers are archers, so Rival24 stays and Rival25 goes. The player is not listed
        // among the archers, which the key shows as -1.
        game.Tap("DATA.JOB.ARCHER").Expect("Rival24").ExpectNo("Rival25");
        Assert.Equal(-1, game.Rankings.MyRank.dataKey);

        game.Tap("UI.RANK.TAB.WORLD_DUNGEON").Expect("Rival25", "25,000", "Renewed every Saturday at 05:00");
        game.Shot("dungeons/rankings-world-dungeon");
        // The numbers are positions among a line's labels, counted from 0. Position 0 is the
        // place, which AssertColumns checks by its centre without being told.
        AssertColumns<ListItem_WorldDungeonRank>(
            game.Rankings._worldDungeonRankContainer,
            "MyWorldRank",
            ("Name", 1),
            ("Guild", 2),
            ("Score", 3)
        );
        game.Tap("SwitchPeriod").Expect("50,000", "Decided on the first of each month at 05:00").ExpectNo("Rival25");

        game.Tap("UI.RANK.TAB.BOSS_RAID").Expect("Thunder Tiger", "Rival25", "40,000");
        var bossRaids = game.Rankings._BossRaidRankContainer;
        // A page brings 20 rows. The 25 rivals alone could not fill a second one; the scripted
        // guilds' raiders make up the rest of the 40.
        Assert.Equal(20, bossRaids.Rows.Count);
        game.Wheel(bossRaids._BossRaidRankInfiniteScroll.Node, -40).WaitUntil(() => bossRaids.Rows.Count == 40);
        game.Shot("dungeons/rankings-boss-raid");
        AssertColumns<ListItem_BossRaidRank>(
            bossRaids,
            "MyBossRaidRank",
            ("Name", 2),
            ("Guild", 3),
            ("Bosses", 4),
            ("Damage", 5)
        );
        // Each page must be asked for once and in order: a request repeated while scrolling would
        // add a third number.
        Assert.Equal([1, 2], game.Sandbox.Received<CP_LOAD_BOSS_RAID_RANK>().Select(asked => asked.i32RequestPage));

        // The general ranking comes back from what the window keeps.
        game.Tap("UI.RANK.TAB.LEVEL").Expect("Rival25");

        // Rival25 has the highest score, 25, and so must be the first row. Its score and damage
        // are compared with the server's own record after the window has been loaded anew.
        game.Relog().OpenRankings().Tap("UI.RANK.TAB.BOSS_RAID").Expect("Rival25");
        Assert.Equal(
            game.Sandbox.Run(world => world.FindHero("Rival25")!.BossRaidRecords[2]),
            new(
                game.Rankings._BossRaidRankContainer.Rows[0].i32Score,
                game.Rankings._BossRaidRankContainer.Rows[0].i64Damage
            )
        );
    }

    [Fact]
    public void The_scripted_guilds_members_stand_in_every_ranking_and_the_players_own_place_comes_from_play()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran().AtLevel(45));
        // The key must reach 0 or more before anything is compared, as -1 means no place.
        game.OpenRankings().WaitUntil(() => game.Rankings.MyRank.dataKey >= 0, what: "the player's own place");
        // The list is made inside Run, so that the world is read there and not later by a lazy
        // query. The record has no name in the tuple and is reached as Item3 below.
        var scripted = game.Sandbox.Run(world =>
            GuildBook
                .All(world)
                .Where(guild => guild.Scripted)
                .SelectMany(guild =>
                    guild.Members.Select(member => (member, guild, world.Saved.ScriptedRecords[member.Unique]))
                )
                .ToList()
        );

        // The heroes by level: the player stands among the scripted members, below those of higher levels.
        var higher = scripted.Count(standing => standing.member.Level > 45);
        // As places count from 0, the number of members with higher levels is itself the player's
        // key: with 3 above, the key is 3.
        game.WaitUntil(() => game.Rankings.MyRank.dataKey == higher, what: "the player's place among the guilds");
        var top = scripted.OrderByDescending(standing => standing.member.Level).First();
        game.Expect(top.member.Name, top.guild.Name).Shot("dungeons/rankings-with-others");

        // The world dungeon's best, with their guilds and scores; the player has none yet.
        var best = scripted
            .Where(standing => standing.Item3.WorldDungeonScores.ContainsKey(1))
            .MaxBy(standing => standing.Item3.WorldDungeonScores[1].Current);
        game.Tap("UI.RANK.TAB.WORLD_DUNGEON")
            .Expect(best.member.Name, best.Item3.WorldDungeonScores[1].Current.Grouped(), best.guild.Name);
        // A player without a score still has a line of their own, with a dash in the place.
        Assert.Equal("-", OwnPlace(game, "MyWorldRank"));
        game.Shot("dungeons/rankings-world-dungeon-others");

        // The Thunder Tiger's raiders, felled bosses first.
        var raiders = scripted.Count(standing => standing.Item3.BossRaidRecords.ContainsKey(2));
        game.Tap("UI.RANK.TAB.BOSS_RAID").Expect("Thunder Tiger");
        var bossRaids = game.Rankings._BossRaidRankContainer;
        // The first page holds the raiders up to 20. The check after it demands more than 20, so
        // that the page is known to be full.
        game.WaitUntil(() => bossRaids.Rows.Count == Math.Min(raiders, 20), what: "the first page of raiders");
        Assert.True(raiders > 20, $"only {raiders} scripted raiders");
        Assert.All(bossRaids.Rows, row => Assert.NotEqual("", row.wcMunpaName));
        // The scores are compared with themselves sorted downwards, which allows equal scores but
        // no row above a higher one.
        Assert.Equal(
            bossRaids.Rows.Select(row => row.i32Score).OrderDescending(),
            bossRaids.Rows.Select(row => row.i32Score)
        );
        game.Shot("dungeons/rankings-boss-raid-others");

        // The scripted raiders fight too: when a boss goes, a third of them have felled it once more.
        int Felled() =>
            game.Sandbox.Run(world =>
                world.Saved.ScriptedRecords.Values.Sum(record =>
                    record.BossRaidRecords.GetValueOrDefault(2)?.Score ?? 0
                )
            );
        // The sum is taken before the boss comes out, so that the difference below counts only
        // what its leaving adds. Boss 3 adds to the records kept under 2.
        var before = Felled();
        game.Sandbox.Run(world => world.LetBossOut(3, TimeSpan.FromMinutes(1)));
        game.WaitUntil(() => game.Sandbox.Run(world => world.BossesOut.Count == 0), seconds: 90, what: "the boss gone");
        // The bounds leave room around a third: with 30 raiders about 10 are expected, and 5 to 15
        // pass.
        Assert.InRange(Felled() - before, raiders / 6, raiders / 2);
    }

    [Fact]
    public void The_largest_changes_the_longest_names_and_the_largest_scores_keep_to_their_columns()
    {
        // This page serves the level ranking and later the killing book; the world dungeon and
        // boss raid answers are set separately below.
        using var host = new CannedHost(WidestPage);
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        DEFINE_URL.instance.strWebURL = host.Url;

        game.OpenRankings().Expect(Widest.Name, "(↓-2147483648)", "(↑2147483647)").Shot("dungeons/rankings-widest");

        // The answer has to be in place before the tab is tapped, since the tap sends the request
        // that it answers.
        game.Sandbox.AnswerNext<CP_WORLD_DUNGEON_RANK>(
            new SP_WORLD_DUNGEON_RANK
            {
                stMyRank = WidestScorer(1, Widest.Name, int.MinValue),
                stWorldDungeonRanks =
                [
                    WidestScorer(1, Widest.Name, int.MinValue),
                    WidestScorer(2, Widest.HangulName, int.MaxValue),
                ],
            }
        );
        game.Tap("UI.RANK.TAB.WORLD_DUNGEON").Expect(Widest.HangulName, "-2,147,483,648");
        game.Shot("dungeons/rankings-world-dungeon-widest");

        // The sign of a change runs the other way here than in the web page: a negative
        // i32ChangeRank is a rise, while there a positive f_width is one.
        game.Sandbox.AnswerNext<CP_LOAD_BOSS_RAID_RANK>(
            new SP_LOAD_BOSS_RAID_RANK
            {
                i32RaidType = BossRaidRankContainer.UnionRaid,
                i32RaidGroup = 1,
                i32RequestPage = 1,
                i32MyRank = 1,
                i64MyDamage = long.MaxValue,
                i32MyChangeRank = int.MinValue,
                i32MyScore = int.MinValue,
                stBossRaidRankInfo =
                [
                    WidestRaider(int.MinValue, Widest.Name, int.MinValue),
                    WidestRaider(int.MaxValue, Widest.HangulName),
                    WidestRaider(2, Widest.Name),
                ],
            }
        );
        // A raider risen by as many places as a change can hold reads as risen, not as fallen below zero.
        game.Tap("UI.RANK.TAB.BOSS_RAID")
            .Expect(Widest.HangulName, "(↑2147483648)", "(↓2147483647)", "-2,147,483,648");
        game.Shot("dungeons/rankings-boss-raid-widest");

        game.Hub.PlayUIManager.KillingBookOpen();
        // The killing book asks the same host and so gets the same widest page.
        game.Frames(2).Tap("UI.KILLING_BOOK.TAB.CUR_RANK").Expect(Widest.HangulName);
        game.Shot("dungeons/killing-rank-widest");
        // The chosen player's name and guild, written large beside the list, end in an ellipsis where they must.
        game.Tap(game.Find<ListItem_Rank>(row => row.Name == Widest.Name)).Frames(2);
        game.Shot("dungeons/killing-rank-widest-chosen");
    }

    /// <summary>
    /// With three dollar signs only triple braces insert a value, so the JSON's own braces can
    /// stand as they are. The two rows carry the lowest and the highest int as change, and the
    /// reverse as score.
    /// </summary>
    private const string WidestPage = $$$"""
        {"result": 0, "rankinit": 0,
         "myinfo": {"rank": 1, "f_width": -2147483648, "score": 2147483647, "kill": 2147483647, "death": 2147483647},
         "rank": [
          {"rank": 1, "f_width": -2147483648, "cjob": 1, "cname": "{{{Widest.Name}}}", "gsymbol_idx": 3,
           "gname": "{{{Widest.Name}}}", "pc_level": 30, "score": 2147483647, "kill": 2147483647, "death": 2147483647},
          {"rank": 2, "f_width": 2147483647, "cjob": 2, "cname": "{{{Widest.HangulName}}}", "gsymbol_idx": 3,
           "gname": "{{{Widest.HangulName}}}", "pc_level": 30, "score": -2147483648, "kill": 0, "death": 0}
         ]}
        """;

    /// <summary>
    /// The name serves for the guild as well, so that both columns are as wide as they can be in
    /// one line.
    /// </summary>
    private static stWorldDungeonRank WidestScorer(int rank, string name, int score) =>
        new()
        {
            i32Rank = rank,
            i32Job = 1,
            strName = name,
            i32MunpaMark = 3,
            strMunapName = name,
            i32Level = 30,
            i32Score = score,
        };

    /// <summary>
    /// The damage is the largest long in each row. The score is the largest int unless given, so
    /// that a row can try the lowest one with its minus sign instead.
    /// </summary>
    private static stBossRaidRankInfo WidestRaider(int change, string name, int score = int.MaxValue) =>
        new()
        {
            i32Score = score,
            i32ChangeRank = change,
            i32CharLevel = 30,
            i32GroupNum = 1,
            i64Damage = long.MaxValue,
            i32MunpaUnique = 1,
            i32MunpaSymbol = 3,
            wcMunpaName = name,
            wcName = name,
            i32Job = 1,
        };

    /// <summary>The place written on the player's own line of a ranking.</summary>
    public static string OwnPlace(Game game, string ownLine) =>
        game.Find<ListItem_WorldDungeonRank>(line => line.Node.Name == ownLine).Node.AllBelow<Label>().First().Text;

    /// <summary>
    /// The player's own line beneath a ranking keeps the columns of the listed lines above it; over them the place's
    /// heading is centred on the places and each other heading starts where its cells (by their place in a line) start.
    /// </summary>
    private static void AssertColumns<TLine>(View ranking, string ownLine, params (string Heading, int Cell)[] columns)
        where TLine : View
    {
        // Hidden lines are left out, as their bounds say nothing about what the player sees.
        // Exactly one shown line must bear the name ownLine, or Single throws, and at least one
        // other must be listed.
        var lines = ranking.Node.AllBelow<TLine>().Where(line => line.Node.IsShown).ToList();
        var own = lines.Single(line => line.Node.Name == ownLine).Node.AllBelow<Label>().ToList();
        var listed = lines.First(line => line.Node.Name != ownLine).Node.AllBelow<Label>().ToList();
        // Labels are paired by their order in the line, and a pair with either one hidden is
        // skipped. Left edges may differ by 1 at most: 100 and 101 pass, 100 and 102 fail.
        foreach (var (cell, mine) in listed.Zip(own).Where(pair => pair.First.Node.IsShown && pair.Second.Node.IsShown))
            Assert.True(
                MathF.Abs(mine.Node.WorldBounds.X - cell.Node.WorldBounds.X) <= 1,
                $"the own line's \"{mine.PlainText}\" starts at {mine.Node.WorldBounds.X}, the list's \"{cell.PlainText}\" at {cell.Node.WorldBounds.X}"
            );
        // A caller that names no columns gets only the comparison of the two lines, and even the
        // place's heading goes unchecked.
        if (columns.Length == 0)
            return;
        // Headings are looked up by their text among the shown labels of the whole ranking, and
        // the first match counts. A heading that is missing makes First throw.
        var headings = ranking.Node.AllBelow<Label>().Where(label => label.Node.IsShown).ToList();
        Label Heading(string text) => headings.First(label => label.PlainText == text);
        // Places are compared by their middle because a left edge shifts with the width of the
        // label: one from 10 to 30 and one from 15 to 25 share the centre 20.
        float Centre(Label label) => label.Node.WorldBounds.X + label.Node.WorldBounds.Width / 2;
        Assert.True(
            MathF.Abs(Centre(Heading("Place")) - Centre(listed[0])) <= 1,
            $"\"Place\" is centred at {Centre(Heading("Place"))}, the places at {Centre(listed[0])}"
        );
        foreach (var (heading, cell) in columns)
            Assert.True(
                MathF.Abs(Heading(heading).Node.WorldBounds.X - listed[cell].Node.WorldBounds.X) <= 1,
                $"\"{heading}\" starts at {Heading(heading).Node.WorldBounds.X}, its column at {listed[cell].Node.WorldBounds.X}"
            );
    }
}
