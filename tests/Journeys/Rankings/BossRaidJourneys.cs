/*
 * Lets bosses out on the server and follows them through the alarm, the rows of the boss raid
 * window and the request to enter. The sandbox's BossesOut holds the end of each appearance, and
 * the client's _dic_AppearBoss and alarm time stamp are compared with it. Waits let the
 * appearances run out during a test.
 */
namespace Sorvan.Journeys;

public sealed class BossRaidJourneys
{
    private static Target BossRow(string boss) => Target.Of<ListItem_BossRaid>(row => row.IsShown && row.Title == boss);

    [Fact]
    public void An_announced_boss_sounds_the_alarm_opens_its_row_and_asks_the_fee_to_go_in()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(900).Money = 5_000);
        game.OpenBossRaids()
            .Expect("Thunder Tiger", "Every day", "18:30~18:40", "Ember Tiger", "Mon/Wed", "23:55~00:05");
        game.Tap(BossRow("Thunder Tiger")).Expect("This boss is not out now.");

        // The times stand in a view of whole lines, none of them cut in the middle.
        var (view, times) = game.Find<ListItem_BossRaid>(row => row.Title == "Thunder Tiger").Times;
        var line = times.Node.Rect.Height / times.Text.Split('\n').Length;
        var shown = view.Node.Rect.Height / line;
        Assert.Equal(MathF.Round(shown), shown, 0.01f);
        Assert.True(shown >= 2, $"{shown} lines in view");

        game.Sandbox.Run(world => world.LetBossOut(3, TimeSpan.FromMinutes(10)));
        game.Expect("A boss is out!", "9m 59s");
        Assert.True(game.Find<ListItem_BossRaid>(row => row.Title == "Thunder Tiger").IsOutNow);
        game.Wait(6).ExpectNo("This boss is not out now.").Shot("dungeons/boss-raids");

        game.Tap("Icon_Close").FoldMenu().Wait(30).Shot("dungeons/boss-alarm");
        // The end is taken before the relog: the alarm must come back counting to that same
        // moment, not start afresh.
        var end = game.Sandbox.Run(world => world.BossesOut[3]);
        game.Relog().Expect("A boss is out!");
        Assert.Equal(end, game.Hub.PlayUIManager.MainUIContainer._BossRaidAlarm._TimeStamp);
        Assert.Equal([3], game.Hub._dic_AppearBoss.Keys);

        game.OpenBossRaids().Tap(BossRow("Thunder Tiger")).Expect("Enter the dungeon?", "Fee in coins");
        game.Shot("dungeons/boss-raid-fee").Tap("UI.CONFIRM.CHECK");
        game.WaitUntil(() => game.Sandbox.Received<CP_Dungeon_Start>().Count == 1);
        var asked = game.Sandbox.Received<CP_Dungeon_Start>()[0];
        // The boss let out under key 3 is entered as dungeon 2, so the two numbers must not be
        // mixed up.
        Assert.Equal((1, 2), (asked.i32Type, asked.iDungeonID));
    }

    [Fact]
    public void A_boss_that_leaves_closes_its_row_while_the_alarm_counts_on_to_a_later_one()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(900));
        game.Sandbox.Run(world => world.LetBossOut(3, TimeSpan.FromMinutes(1)));
        game.Expect("A boss is out!").Sandbox.Run(world => world.LetBossOut(5, TimeSpan.FromMinutes(5)));
        game.WaitUntil(() => game.Hub._dic_AppearBoss.Count == 2);

        // At 61 seconds the first boss's minute is over while the second has about four left, so
        // the alarm must now carry the second one's end.
        game.Wait(61).Expect("A boss is out!");
        Assert.Equal([5], game.Hub._dic_AppearBoss.Keys);
        Assert.Equal(
            game.Sandbox.Run(world => world.BossesOut[5]),
            game.Hub.PlayUIManager.MainUIContainer._BossRaidAlarm._TimeStamp
        );
        game.OpenBossRaids().Expect("Ember Tiger");
        Assert.True(game.Find<ListItem_BossRaid>(row => row.Title == "Ember Tiger")._bIsOpen);
        Assert.False(game.Find<ListItem_BossRaid>(row => row.Title == "Thunder Tiger")._bIsOpen);

        // With the 61 seconds already waited, 240 more make 301, just past the second boss's 300.
        game.Tap("Icon_Close").FoldMenu().Wait(4 * 60).ExpectNo("A boss is out!");
        Assert.Empty(game.Hub._dic_AppearBoss);
        game.OpenBossRaids().Tap(BossRow("Ember Tiger")).Expect("This boss is not out now.");
    }
}
