/*
 * Follows a score in Mount Woosan from the first kill to the hero's place in the ranking. The
 * client tells the server when the score board is shown and when it is hidden, and the journey
 * checks those packets as well as the numbers. The score is read again after leaving, when no more
 * kills can change it.
 */
namespace Sorvan.Journeys;

public sealed class WorldDungeonJourneys
{
    private const int Woosan = 714;
    private const long Fee = 2000;

    [Fact]
    public void Reborn_pays_into_mount_woosan_scores_its_kills_on_the_board_and_finds_its_place_in_the_ranking()
    {
        using var game = Game.EnterWorld(hero => hero.AsReborn(), name: "Reborn");
        game.OpenDungeons().Expect("Mount Woosan").Shot("dungeons/board-world-dungeon");
        var money = game.Hub.money;
        game.Tap("Mount Woosan").Expect("Enter the dungeon?", "Fee in coins").Confirm().ArriveIn(Woosan);
        Assert.Equal(money - Fee, game.Hub.money);

        // The score board stands in the left panel of this map alone, and is told every score while it is shown.
        var panel = game.Hub.PlayUIManager.LeftTabUIContainer;
        game.FoldMenu().Tap(panel.ScoreTab).Expect("World dungeon", "0");
        // Opening the tab sends a 0; hiding it further down sends a 1.
        Assert.Equal([0], game.Sandbox.Received<CP_WORLD_DUNGEON_SCORE>().Select(asked => asked.i32OpenType));
        var board = panel.WorldDungeonScoreContainer.ListItems[0];
        game.Tap("Auto").WaitUntil(() => board.i32Score > 0, seconds: 60, what: "a kill scored");
        var scored = game.FromServer(player => player.Hero.WorldDungeonScores[1].Current);
        // The hunt goes on meanwhile, so the server's score is read anew on each try. Comparing
        // with the value read just above could miss for good after another kill.
        game.WaitUntil(() => board.i32Score == game.FromServer(player => player.Hero.WorldDungeonScores[1].Current));
        Assert.True(scored > 0);
        game.Shot("dungeons/world-dungeon-score", after: 0);
        game.Tap("Auto");

        // Another tab hides the board, and the server hears so once.
        game.Tap("Menu_Quests", beside: panel.ScoreTab)
            .WaitUntil(() => game.Sandbox.Received<CP_WORLD_DUNGEON_SCORE>().Count == 2);
        Assert.Equal([0, 1], game.Sandbox.Received<CP_WORLD_DUNGEON_SCORE>().Select(asked => asked.i32OpenType));

        game.Tap("UI.MINIMAP.LEAVE").Expect("Leave the dungeon?").Confirm().ArriveIn(Maps.Village);
        var score = game.FromServer(player => player.Hero.WorldDungeonScores[1].Current);
        // Counts only scores strictly higher, so a tie does not push the hero down. A raider
        // without a score here compares as null and is not counted.
        var above = game.Sandbox.Run(world =>
            world.Saved.ScriptedRecords.Values.Count(record =>
                record.WorldDungeonScores.GetValueOrDefault(1)?.Current > score
            )
        );
        game.OpenRankings().Tap("UI.RANK.TAB.WORLD_DUNGEON").Expect(score.Grouped());
        // With 3 above, the place is 4. From 100 above on, the ranking shows a dash.
        Assert.Equal(above < 100 ? $"{above + 1}" : "-", RankingJourneys.OwnPlace(game, "MyWorldRank"));
        game.Shot("dungeons/world-dungeon-ranked");
    }
}
