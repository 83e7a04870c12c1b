/*
 * Follows the world war from the application to the return home, and checks that a hero of too low
 * a level cannot apply. The long test is one chain: apply, gather, enter, fight, see the end, go
 * home, with each stage resting on the one before. Time is moved by advancing the host's calendar,
 * and each jump is followed by a wait until the client shows the new stage. Relogs in between
 * check that the state is restored and not just remembered by the client.
 */
namespace Sorvan.Journeys;

public sealed class WorldWarJourneys
{
    private const int Gathering = 901;
    private const int Battlefield = 902;

    /// <summary>The sandbox's day starts at noon; the world war's applications close at nine in the evening.</summary>
    private static readonly TimeSpan ToTheClose = TimeSpan.FromHours(9);

    [Fact]
    public void A_hero_applies_for_the_world_war_gathers_enters_watches_the_board_and_comes_home()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(120));
        game.Tap("WorldEvent").Expect("World War", "War of the Realms Applications").Shot("siege/world-event");
        game.Tap("UI.WORLD_EVENT.APPLY").Expect("Apply with this character?").Shot("siege/world-event-apply");
        game.Tap("UI.WORLD_EVENT_CONFIRM.APPLY")
            .Expect("UI.NETWORK_PROCESS.WORLD_EVENT.COMPLETED_APPLY_WORLD_EVENT")
            .Confirm();
        // The hero's name followed by a bracket is looked for, as the window lists applicants in
        // that form.
        game.Tap("UI.WORLD_EVENT.REFRESH").Expect(game.Me.userName + "(").Shot("siege/world-event-applied");

        game.Relog();
        game.Tap("WorldEvent").Expect(game.Me.userName + "(");
        // The list on the client could be stale, so the application is also read from the hero on
        // the server.
        Assert.True(game.FromServer(player => player.Hero.WorldWarApplication != 0));
        game.Key(Key.Escape);

        // From noon this leads to 21:00:02, just past the close, so the test does not hang on the
        // exact second.
        game.Host.Calendar.Advance(ToTheClose + TimeSpan.FromSeconds(2));
        // Both are needed before the tap on the enter button: the hero on the gathering map and
        // the window open.
        game.WaitUntil(() => game.Hub.MyMapIndex == Gathering && game.Hub.PlayUIManager._WorldEventUIContainer.IsShown);
        game.Expect("UI.PARTY_DUNGEON.BUTTON.ENTER").Shot("siege/world-event-gathering");
        game.Tap("UI.PARTY_DUNGEON.BUTTON.ENTER").Confirm();
        game.WaitUntil(() => game.Hub.MyMapIndex == Battlefield).Wait(1);
        Assert.Equal(1, game.Hub.iEventWorldType);
        game.Expect("Battle begins in").Shot("siege/world-war-waiting");

        // Ten minutes on, the battle leaves its waiting stage; bWorldWar is the client's own sign
        // of that.
        game.Host.Calendar.Advance(TimeSpan.FromMinutes(10));
        game.WaitUntil(() => game.Hub.PlayUIManager.WorldWarPointUIContainer.bWorldWar).WaitForArrival().Wait(12);
        game.Expect("left");
        game.Tap("UI.MAIN.WAR_SCORE");
        game.Expect("UI.WORLD_WAR.SCORE_BOARD", "UI.WORLD_WAR_USER_DATA.MY_RANK").Shot("siege/world-war-board");
        // The headings, the fighters' lines in the well and the player's own line beneath all keep the same columns.
        var team = game.Find<WorldWarListContainer>(list => list.Node.IsShown);
        float LeftOf(Label label) => label.Node.WorldBounds.X;
        var headings = team.Node.AllBelow<Label>().Where(label => label.Node.IsShown).ToList();
        var lines = team.Node.AllBelow<ListItem_WorldWarUserData>().Where(line => line.Node.IsShown).ToList();
        // With fewer than two lines the loop below could pass without having compared a fighter's
        // line with the player's own.
        Assert.True(lines.Count >= 2, "the board shows a fighter's line and the player's own");
        foreach (
            var line in lines
                .Select(line => line.Node.AllBelow<Label>().ToList())
                .Where(labels => labels[0].Node.IsShown)
        )
        {
            Assert.InRange(LeftOf(line[0]) - LeftOf(headings.First(label => label.PlainText == "Rank")), -1, 1);
            // The score is the last label but one, hence ^2. One unit of difference is allowed on
            // either side.
            Assert.InRange(LeftOf(line[^2]) - LeftOf(headings.First(label => label.PlainText == "Score")), -1, 1);
        }
        game.Key(Key.Escape);

        // Back in the battle after a relog: the board has come before the map, so the HUD offers it again.
        game.Relog().WaitForArrival().Wait(12);
        Assert.Equal(Battlefield, game.Hub.MyMapIndex);
        game.Expect("left").Tap("UI.MAIN.WAR_SCORE").Expect("UI.WORLD_WAR_USER_DATA.MY_RANK");
        // The board is not the only thing to restore: the plate over the hero must show his score
        // again after the relog.
        var plate = game.Me.PCHudCanvas;
        Assert.True(plate.WorldWarUIContainer.IsShown && plate.Text_WorldWarScore.IsShown, "The plate shows no score.");
        game.Shot("worldwar/relog-battle");
        game.Key(Key.Escape);

        game.Host.Calendar.Advance(TimeSpan.FromMinutes(15));
        game.WaitUntil(() => game.Hub.PlayUIManager.WorldWarPointUIContainer.bWorldWarEnd);
        game.Expect("UI.WORLD_WAR.WIN", "UI.WORLD_WAR.LOSE", "UI.WORLD_WAR.END").Shot("siege/world-war-end");

        // A little over a minute after the end the heroes are sent home. The world type falls back
        // to 0, and the relog shows that the server too has the hero in the village.
        game.Host.Calendar.Advance(TimeSpan.FromSeconds(61));
        game.WaitUntil(() => game.Hub.MyMapIndex == Maps.Village);
        Assert.Equal(0, game.Hub.iEventWorldType);
        game.Relog();
        Assert.Equal(Maps.Village, game.Hub.MyMapIndex);
    }

    [Fact]
    public void A_hero_below_level_one_hundred_is_refused()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(40));
        // Escape takes the question away and leaves the window; Enter answers it yes.
        game.Tap("WorldEvent").Tap("UI.WORLD_EVENT.APPLY").Key(Key.Escape).Frames(2);
        Assert.False(game.Hub.PlayUIManager._WorldEventUIContainer.ApplicationConfirm.IsShown);
        Assert.True(game.Hub.PlayUIManager._WorldEventUIContainer.IsShown);
        game.Tap("UI.WORLD_EVENT.APPLY").Key(Key.Enter);
        game.Expect("Your level is too low.");
        // The message alone would not show that nothing was stored, so the hero's application on
        // the server must still be 0.
        Assert.True(game.FromServer(player => player.Hero.WorldWarApplication == 0));
    }
}
