namespace Sorvan.Journeys;

public sealed class RankingJourneys
{
    [Fact]
    public void The_rankings_list_heroes_by_job_the_world_dungeon_by_period_and_the_boss_raids_page_by_page()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        game.Rivals(
            25,
            (hero, i) =>
            {
                hero.AtLevel(10 + i).Job = i % 2 == 0 ? PCJob.Archer : PCJob.SwordsMan;
                hero.WorldDungeonScores[1] = new(1000 * i, i == 1 ? 50_000 : 0);
                hero.BossRaidRecords[2] = new(i, 1_600L * i);
            }
        );

        // Five rivals stand above the player's level.
        game.OpenRankings().Expect("Rival25", "Rival21").Shot("dungeons/rankings-heroes");
        Assert.Equal(5, game.Rankings.MyRank.dataKey);
        game.Tap("DATA.JOB.ARCHER").Expect("Rival24").ExpectNo("Rival25");
        Assert.Equal(-1, game.Rankings.MyRank.dataKey);

        game.Tap("UI.RANK.TAB.WORLD_DUNGEON").Expect("Rival25", "25,000", "Renewed every Saturday at 05:00");
        game.Shot("dungeons/rankings-world-dungeon");
        game.Tap("SwitchPeriod").Expect("50,000", "Decided on the first of each month at 05:00").ExpectNo("Rival25");

        game.Tap("UI.RANK.TAB.BOSS_RAID").Expect("Thunder Tiger", "Rival25", "40,000");
        var bossRaids = game.Rankings._BossRaidRankContainer;
        Assert.Equal(20, bossRaids.Rows.Count);
        game.Wheel(bossRaids._BossRaidRankInfiniteScroll.Node, -40).WaitUntil(() => bossRaids.Rows.Count == 25);
        game.Shot("dungeons/rankings-boss-raid");
        Assert.Equal([1, 2], game.Sandbox.Received<CP_LOAD_BOSS_RAID_RANK>().Select(asked => asked.i32RequestPage));

        // The general ranking comes back from what the window keeps.
        game.Tap("UI.RANK.TAB.LEVEL").Expect("Rival25");

        game.Relog().OpenRankings().Tap("UI.RANK.TAB.BOSS_RAID").Expect("Rival25");
        Assert.Equal(
            game.Sandbox.Run(world => world.FindHero("Rival25")!.BossRaidRecords[2]),
            new(
                game.Rankings._BossRaidRankContainer.Rows[0].i32Score,
                game.Rankings._BossRaidRankContainer.Rows[0].i64Damage
            )
        );
    }
}
