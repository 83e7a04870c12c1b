/*
 * Takes one star board from untouched to fully lit and back to dark, and checks that heroes of too
 * low a level find the boards locked. The panel is reached through the menu, and the hub's held
 * data for the board says how many tries were made and how many stars are lit. Tries are answered
 * by the sandbox, so the test waits for that data to change before going on, and a relog at the
 * end confirms the reset.
 */
namespace Sorvan.Journeys;

/// <summary>The star boards: the overview, a board tried until every star is lit, and put out again.</summary>
public sealed class StarBoardJourneys
{
    private const int TheHorn = 1;
    private const int HornStars = 6;
    private const int ResetItem = 14035;

    /// <summary>
    /// Works only while the star window is open, so OpenStars has to come first.
    /// </summary>
    private static SinSuStarContainer Panel(Game game) =>
        game.Hub.PlayUIManager.IfOpen<StellateUIContainer>()!._SinsuStarContainer;

    private static Game OpenStars(Game game) => game.Tap("Menu").Wait(0.3f).Tap("UI.MENU.STELLATE").Frames(3);

    [Fact]
    public void A_board_is_tried_until_every_star_is_lit_then_reset_and_a_relog_agrees()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsChampion();
            hero.StellateStones = 500;
        });
        OpenStars(game).Expect("No star is lit yet.", "0 / 4(0.00%)").Shot("beasts/stars");
        var panel = Panel(game);
        // The star tabs and the well beneath them keep the window's margin rather than touching its edges.
        var margin = 2 * Theme.Unit * Canvas.ScaleOf(game.Stage);
        // Bounds are in screen pixels, which is why the margin above is multiplied by the canvas
        // scale.
        var tab = game.Screen.BoundsOf(Screen.ControlOf(game.Screen.Named("Azure Dragon").First())!);
        var well = game.Screen.BoundsOf(panel.StellateSujibCon);
        var screen = game.Screen.Bounds.Max;
        Assert.True(tab.Min.X >= margin, $"the first star tab starts {tab.Min.X} pixels from the left edge");
        // The smallest of the four gaps, so one comparison covers all sides.
        var nearest = new[] { well.Min.X, well.Min.Y, screen.X - well.Max.X, screen.Y - well.Max.Y }.Min();
        Assert.True(nearest >= margin, $"the overview's well comes within {nearest} pixels of the screen's edge");
        Assert.False(panel.ContentLcokCon.Active);

        game.Tap("Azure Dragon").Frames(2).Expect("The Heart").Shot("beasts/star-tabs").Tap("The Horn").Frames(3);
        Assert.Equal(TheHorn, panel.iSelectStellateIndex);
        // An untouched board has nothing to reset, whatever the bag holds.
        Assert.False(panel.Button_StellateReset.Interactable);
        Assert.True(panel.Button_StellateTry.Interactable);
        game.Expect("Tries so far: 0", "80.0%", "500 / 5").Shot("beasts/star-board");

        // Looks the board up anew on each call, so the loop and the waits see the current entry
        // even if an answer has replaced it.
        var board = () => game.Hub.dicSinsuStellate_HoldData[TheHorn];
        for (var attempt = 0; board().iStellate_Stage < HornStars; attempt++)
        {
            // Ends the test after six tries instead of letting it loop on a board that never
            // fills.
            Assert.True(attempt < HornStars, "the board took more tries than it has stars");
            var before = board().iStellate_TryCnt;
            // The count was read before the tap, so a rise can only come from this try's answer.
            game.Tap(panel.Button_StellateTry)
                .WaitUntil(() => board().iStellate_TryCnt > before, what: "the try's answer");
            game.Wait(1.5f);
        }
        var tries = board().iStellate_TryCnt;
        Assert.All(
            game.Hub.dicSinsuStellateParts_HoldData[TheHorn].Values,
            part => Assert.True(part.bStellateParts_Open)
        );
        Assert.True(panel.Button_StellateReset.Interactable);
        Assert.False(panel.Button_StellateTry.Interactable);
        game.Expect($"Tries so far: {tries}").Shot("beasts/star-board-done");
        // The stars' own health, and each finishing bonus that the count of tries still earns.
        var health = 230 + (tries <= 3 ? 300 : 0) + (tries <= 6 ? 150 : 0) + (tries <= 10 ? 60 : 0);
        game.Tap("UI.SINSU.STELLATE.ALL_STAT").Frames(3).Shot("beasts/star-summary");
        // For example, six tries miss the first bonus and earn the other two: 230 + 150 + 60 =
        // 440.
        game.Expect($"Maximum HP +{health}");
        game.Key(Key.Escape).Wait(0.3f);
        Assert.False(panel.StellateAllStatCon.Active);
        // Read after the last try, so the comparison after the relog shows that a reset gives no
        // stones back.
        var stones = game.Hub.iStellateConut;
        var resets = game.Hub.GetItemInvenCnt(ResetItem);
        // Without a reset item the steps below could not run, so this fails early with a clear
        // reason.
        Assert.True(resets > 0, "a champion brings something to reset a board with");

        game.Tap(panel.Button_StellateReset).Expect("Cloud Veil").Tap("Confirm");
        game.WaitUntil(() => board().iStellate_Stage == 0, what: "the board to go dark").Wait(1.5f);
        Assert.Equal(resets - 1, game.Hub.GetItemInvenCnt(ResetItem));
        // A dark board has nothing to reset, even if more of the items are left.
        Assert.False(panel.Button_StellateReset.Interactable);
        game.Shot("beasts/star-board-reset");

        game.Relog();
        game.Frames(3);
        // The reset clears the count of tries as well as the stars.
        Assert.Equal((0, 0), (board().iStellate_TryCnt, board().iStellate_Stage));
        Assert.Equal(stones, game.Hub.iStellateConut);
        Assert.Equal(resets - 1, game.Hub.GetItemInvenCnt(ResetItem));
        Assert.All(
            game.Hub.dicSinsuStellateParts_HoldData[TheHorn].Values,
            part => Assert.False(part.bStellateParts_Open)
        );
    }

    [Fact]
    public void Below_the_six_hundredth_level_the_boards_stay_behind_a_lock()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        OpenStars(game).Expect("The stars answer heroes of level 600 and above.").Shot("beasts/stars-locked");
        // The window still opens for this hero; it is the content that is covered by the lock.
        Assert.True(Panel(game).ContentLcokCon.Active);
    }
}
