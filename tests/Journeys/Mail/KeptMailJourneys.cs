/*
 * Plays the ready-made Veteran save to check that its waiting letters, attendance board and season
 * pass agree with one another. The mail journey compares the hub's counters before and after
 * taking attachments, while the others open the board and the pass and read what they show.
 * AssertTheGoalIsMarked serves both journeys that open the pass, judging by where labels stand on
 * the screen.
 */
namespace Sorvan.Journeys;

public sealed class KeptMailJourneys
{
    private const int GinsengTonic = 10002;
    private const int EquipmentChest = 6407;
    private const int SpringPass = 1;

    [Fact]
    public void The_veteran_finds_rewards_waiting_and_takes_one_and_then_the_rest()
    {
        using var game = Game.PlayReadyMade("Veteran");
        // The save's own holdings are read first, so the later checks depend only on what the
        // letters add.
        var (money, rubies, mileage) = (game.Hub.money, game.Hub.rubies, game.Hub.mileage);
        var (tonics, chests) = (game.CountOf(GinsengTonic), game.CountOf(EquipmentChest));
        Assert.True(game.Hub.PlayUIManager.BadgeManager.Image_Badge_MailTab.Active);

        game.OpenMail().Expect("7 days in a row", "Sorry for the wait", "200,000", "Grade 6 reward");
        game.Expect("A prize for you", "23h 59m left").Shot("social/kept-mail");
        game.Tap("UI.MAIL.GET", beside: "Sorry for the wait").Expect("You have taken the attachments.");
        game.ExpectNo("Sorry for the wait");
        // Taking one letter adds its 200,000 and nothing from the others.
        Assert.Equal(money + 200_000, game.Hub.money);

        game.Tap("UI.MAIL.GET_ALL").Expect("No mail is waiting for you.").Shot("social/kept-mail-taken");
        // These are the sums over all the letters that were left.
        Assert.Equal(
            (rubies + 50, mileage + 300, tonics + 20, chests + 1),
            (game.Hub.rubies, game.Hub.mileage, game.CountOf(GinsengTonic), game.CountOf(EquipmentChest))
        );
        Assert.False(game.Hub.PlayUIManager.BadgeManager.Image_Badge_MailTab.Active);
        // The server's mailbox must be empty too, not just the list on the screen.
        Assert.Empty(game.FromServer(player => player.Hero.Mail));
    }

    [Fact]
    public void The_board_and_the_pass_stand_where_the_veterans_letters_say()
    {
        using var game = Game.PlayReadyMade("Veteran", options => options with { StampsAttendance = true });
        // The letter speaks of 7 days in a row, and the stamp given on entering makes the board
        // say 8.
        game.Wait(1.2f).Expect("Attendance", "Days in a row: 8").Shot("social/kept-mail-attendance").Tap("Close");

        game.OpenMail().Expect("7 days in a row", "Grade 6 reward").Tap("Close").Wait(0.5f);
        game.OpenSeasonPass().Expect("Grade 6", "600/700pt").Shot("social/kept-mail-pass");
        var pass = game.Hub.dic_SeasonPassInfo[SpringPass];
        // The rewards taken are kept as bits: six low bits set match the six grades reached.
        Assert.Equal((6, 0b111111L), (pass.iSeasonPassCurGrade, pass.i64SeasonPassRewradList[0]));
        AssertTheGoalIsMarked(game);
    }

    /// <summary>
    /// The row below the list always shows the pass's last grade, which the list shows too once its end is in sight, as
    /// at 1024 × 768: that row is marked as the season's goal, and the list's own last grade is not.
    /// </summary>
    [Fact]
    public void The_passs_last_grade_below_the_list_is_marked_as_the_seasons_goal()
    {
        using var game = Game.PlayReadyMade("Veteran").Resize(1024, 768);
        game.OpenSeasonPass().Expect("Grade 6", "Grade 10");
        AssertTheGoalIsMarked(game);
        game.Shot("social/pass-goal-1024x768");
    }

    private static void AssertTheGoalIsMarked(Game game)
    {
        // Finds the visible labels with exactly this text, lowest first, since Y grows upwards.
        List<Rect> Seen(string text) =>
            [
                .. game
                    .Screen.Labels.Where(label => label.PlainText == text && game.Screen.IsVisible(label.Node))
                    .Select(label => game.Screen.BoundsOf(label.Node))
                    .OrderBy(bounds => bounds.Y),
            ];
        var (goals, lastGrades) = (Seen("Season goal"), Seen("Grade 10"));
        Assert.Single(goals);
        Assert.NotEmpty(lastGrades);
        var goal = goals[0];
        // The lowest is the row below the list; the mark stands just above its grade, in its column.
        var below = lastGrades[0];
        // The mark must be centred within one unit of the grade, with its lower edge from 0 to
        // just under 8 units above the grade's top: for a top at 100, from 100 to below 108.
        Assert.True(
            MathF.Abs(goal.Center.X - below.Center.X) < 1 && goal.Y >= below.Max.Y && goal.Y - below.Max.Y < 8,
            $"the goal's mark {goal} is not on the grade below the list {below}"
        );
    }
}
