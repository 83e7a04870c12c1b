/*
 * Plays the boss raid through the player's own screens and checks each result against the server's
 * state. The first journey runs the whole course: a boss let out by hand, the fee, the fight, the
 * ranking and a relog. The second lets the calendar bring the boss out, and the third drops the
 * link inside the lair. BossRow finds the raid to tap, while RaidersOf tells LoadAll how many
 * ranking rows to pull in. Money and end time are read before entering, because the later checks
 * compare against them.
 */
namespace Sorvan.Journeys;

public sealed class BossRaidEntryJourneys
{
    private const int Lair = 703;
    /// <summary>
    /// The key of the raid records. Letting a boss out goes by another number: the first journey
    /// lets this tiger out as 3, and the calendar brings it out as 10.
    /// </summary>
    private const int ThunderTigers = 2;
    private const int Fee = 1000;

    /// <summary>The hero stands beside a tiger that it has chosen, so the blows are falling.</summary>
    private static bool IsFighting(Game game) =>
        game.Hub.playerControl.TargetClickable is NPC tiger
        && Math.Abs(tiger.finaltilexy.X - game.Me.finaltilexy.X) + Math.Abs(tiger.finaltilexy.Y - game.Me.finaltilexy.Y)
            <= 3;

    /// <summary>How many stand in the Thunder Tigers' ranking: heroes and scripted raiders, five pages at most.</summary>
    private static int RaidersOf(Game game) =>
        Math.Min(
            100,
            game.Sandbox.Run(world =>
                world.Saved.Heroes.Count(hero => hero.BossRaidRecords.ContainsKey(ThunderTigers))
                + world.Saved.ScriptedRecords.Values.Count(record => record.BossRaidRecords.ContainsKey(ThunderTigers))
            )
        );

    /// <summary>Pulls the list past its end until every page has come.</summary>
    private static void LoadAll(Game game, BossRaidRankContainer ranking, int count)
    {
        // The list grows by pages, so each turn pulls once and waits for rows. With 20 rows in and
        // a count of 26, one pull that brings 6 ends it; with the count already reached, nothing
        // is pulled.
        while (ranking.Rows.Count < count)
        {
            // Taken before the wheel turns, so that the wait ends on new rows only and one page is
            // not asked for twice.
            var had = ranking.Rows.Count;
            game.Wheel(ranking._BossRaidRankInfiniteScroll.Node, -40).WaitUntil(() => ranking.Rows.Count > had);
        }
        // The loop also stops when too many rows have come, so this equality is what catches a
        // surplus.
        Assert.Equal(count, ranking.Rows.Count);
    }

    /// <summary>
    /// Matches by title among the rows on show, so a journey need not know where in the list the
    /// boss stands.
    /// </summary>
    private static Target BossRow(string boss) => Target.Of<ListItem_BossRaid>(row => row.IsShown && row.Title == boss);

    [Fact]
    public void A_champion_pays_into_the_lair_of_an_announced_boss_fells_it_and_finds_it_in_the_rankings()
    {
        using var game = Game.EnterWorld(hero => hero.AsChampion());
        // Twenty-five rivals overfill the first page of 20, so the ranking has to be pulled
        // further. Rival 24 gets raid score 2 with 24,000 damage, rival 25 score 1 with 25,000.
        // Their world dungeon scores serve the second ranking tab near the end of the journey.
        game.Rivals(
            25,
            (hero, i) =>
            {
                hero.WorldDungeonScores[1] = new(1000 * i, 0);
                hero.BossRaidRecords[ThunderTigers] = new(i % 3 == 0 ? 2 : 1, 1_000L * i);
            }
        );
        game.Sandbox.Run(world => world.LetBossOut(3, TimeSpan.FromMinutes(10)));
        game.Expect("A boss is out!");
        // Both are read before entry: the fee is measured from this purse, and the raid's clock
        // must end when the boss's own time does, not a set while after the hero goes in.
        var (money, end) = (game.Hub.money, game.Sandbox.Run(world => world.BossesOut[3]));

        game.OpenBossRaids().Tap(BossRow("Thunder Tiger")).Expect("Enter the dungeon?", "Fee in coins");
        game.Tap("UI.CONFIRM.CHECK").ArriveIn(Lair).FoldMenu().Expect("Tiger's Lair", "UI.MINIMAP.LEAVE");
        var hud = game.Hub.PlayUIManager.MainUIContainer;
        // Once inside, the call to the raid must be gone in all three places: the alarm in the
        // HUD, the raid window and the hub's list of bosses that are out.
        Assert.False(hud._BossRaidAlarm.Node.Active);
        Assert.Null(game.Hub.PlayUIManager.IfOpen<BossRaidUIContainer>());
        Assert.Empty(game.Hub._dic_AppearBoss);
        var minimap = game.Hub.PlayUIManager.MiniMapContainer;
        Assert.Equal((money - Fee, end, 1), (game.Hub.money, game.Hub.dungeonEndTimeStamp, minimap.i32DungeonType));
        game.Shot("dungeons/boss-raid-lair", after: 1);

        // Having a target is not enough, since the layout below is measured in the middle of a
        // fight. A tiger 2 tiles off in X and 1 in Y passes with a sum of 3; one 2 and 2 away does
        // not.
        game.Tap("Auto").WaitUntil(() => IsFighting(game), seconds: 30, what: "a tiger taken on");
        // The raid's clock, where the folded minimap leaves it, and the line that says the hunt goes on by itself.
        var clock = game.Screen.BoundsOf(game.Screen.Named("UI.MINIMAP.LEAVE").Single().Parent!.Parent!);
        // The parent's box is measured rather than the label's, so whatever surrounds the text
        // counts towards the overlap too.
        var hunting = game.Screen.BoundsOf(game.Screen.Named("UI.MAIN.AUTO_BATTLE").Single().Parent!);
        Assert.False(clock.Overlaps(hunting), $"The raid's clock {clock} lies over the hunt's line {hunting}.");
        game.Shot("dungeons/boss-raid-fight", after: 0);
        // The server's record marks the kill, so this relies on the hero holding none for these
        // tigers on entry.
        game.WaitUntil(
            () => game.FromServer(player => player.Hero.BossRaidRecords.ContainsKey(ThunderTigers)),
            seconds: 120,
            what: "the Thunder Tiger felled"
        );
        game.Tap("Auto").Tap("UI.MINIMAP.LEAVE").Expect("Leave the raid?").Confirm().ArriveIn(Maps.Village);

        game.OpenRankings().Tap("UI.RANK.TAB.BOSS_RAID").Expect("Thunder Tiger");
        var bossRaids = game.Rankings._BossRaidRankContainer;
        // The first page comes by itself, before any pull.
        Assert.Equal(20, bossRaids.Rows.Count);
        // Counted after the kill, so that the hero's own new record is among them.
        var ranked = RaidersOf(game);
        LoadAll(game, bossRaids, ranked);
        var (me, felled) = game.FromServer(player => (player.Hero.Name, player.Hero.BossRaidRecords[ThunderTigers]));
        Assert.Contains(
            bossRaids.Rows,
            row => (row.wcName, row.i32Score, row.i64Damage) == (me, felled.Score, felled.Damage)
        );
        game.Wheel(bossRaids._BossRaidRankInfiniteScroll.Node, -40).Shot("dungeons/boss-raid-ranked");
        // Rival 25 scored 1000 × 25. The second number of each rival's score is 0, so the other
        // period must not list it.
        game.Tap("UI.RANK.TAB.WORLD_DUNGEON").Expect("Rival25", "25,000");
        game.Tap("SwitchPeriod").ExpectNo("Rival25");

        // A relog makes the client take purse, map and ranking from the server anew. The earlier
        // count still holds, as nobody has joined the ranking since.
        game.Relog().OpenRankings().Tap("UI.RANK.TAB.BOSS_RAID").Expect("Thunder Tiger");
        var (purse, map) = game.FromServer(player => (player.Hero.Money, player.Hero.Map));
        Assert.Equal((purse, map), (game.Hub.money, game.Hub.MyMapIndex));
        Assert.Equal(Maps.Village, map);
        var again = game.Rankings._BossRaidRankContainer;
        // The new list must start over at one page of 20, or LoadAll would not be tested on it
        // again.
        game.WaitUntil(() => again.Rows.Count == 20, what: "the first page again");
        LoadAll(game, again, ranked);
        Assert.Contains(again.Rows, row => (row.wcName, row.i32Score) == (me, felled.Score));
    }

    [Fact]
    public void Reborn_finds_the_thunder_tiger_out_at_half_past_as_its_row_says_and_pays_into_the_lair()
    {
        using var game = Game.EnterWorld(hero => hero.AsReborn(), name: "Reborn");
        // While the boss is not out, its row answers with a message in place of the fee question.
        game.OpenBossRaids().Expect("Thunder Tiger").Tap(BossRow("Thunder Tiger")).Expect("This boss is not out now.");
        game.Tap("Icon_Close").FoldMenu();

        // The journey's day begins at noon, so the tiger of half past twelve is the next out.
        game.Host.Calendar.Advance(TimeSpan.FromMinutes(30));
        game.Expect("A boss is out!").Wait(6);
        // Just one boss may be out at that time, so a second entry in the schedule for half past
        // twelve would fail here.
        Assert.Equal([10], game.Hub._dic_AppearBoss.Keys);
        var money = game.Hub.money;
        game.OpenBossRaids().Tap(BossRow("Thunder Tiger")).Expect("Enter the dungeon?", "Fee in coins");
        game.Shot("dungeons/boss-raid-scheduled");
        game.Tap("UI.CONFIRM.CHECK").ArriveIn(Lair).FoldMenu().Expect("Tiger's Lair");
        Assert.Equal(money - Fee, game.Hub.money);
        game.Shot("dungeons/boss-raid-reborn", after: 1);
    }

    [Fact]
    public void A_raider_who_leaves_the_game_in_the_lair_comes_back_where_the_raid_began()
    {
        using var game = Game.EnterWorld(hero => hero.AsChampion());
        game.Sandbox.Run(world => world.LetBossOut(3, TimeSpan.FromMinutes(10)));
        game.Expect("A boss is out!").OpenBossRaids().Tap(BossRow("Thunder Tiger")).Tap("UI.CONFIRM.CHECK");
        game.ArriveIn(Lair);

        // The hero does not take the way out first, so the server has to move it: both the
        // client's map and the saved one must say village, not lair.
        game.Relog();
        Assert.Equal((Maps.Village, Maps.Village), (game.Hub.MyMapIndex, game.FromServer(player => player.Hero.Map)));
    }
}
