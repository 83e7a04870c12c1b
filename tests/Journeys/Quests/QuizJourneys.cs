/*
 * Plays the quiz by walking to the right or wrong spot for each question, with IsTrue looking up
 * the answer in the server's table. One test wins every round and takes the prize; the other
 * leaves, returns, and is then out after a wrong answer.
 */
namespace Sorvan.Journeys;

public sealed class QuizJourneys
{
    /// <summary>
    /// Standing here answers that the statement is true; the cell below answers that it is false.
    /// </summary>
    private static readonly Cell O = new(189, 195);
    private static readonly Cell X = new(195, 189);

    [Fact]
    public void The_quiz_is_played_from_its_button_to_the_last_answer()
    {
        using var game = Game.EnterWorld();
        var coins = game.Hub.money;
        // Entry stays open for 20 seconds, so the button soon counts 19.
        game.OnServer(player => Quiz.Open(player.World, entrySeconds: 20)).Expect("19s").Shot("quests/quiz-button");
        game.Tap("Quiz_Enter").Confirm().WaitForArrival().Expect("4 questions").Wait(3).Shot("quests/quiz-rules");

        foreach (var heading in (string[])["Question 1", "Question 2", "Question 3", "Last Question"])
        {
            game.WaitUntil(() => game.Sees(heading), 25);
            var isFirst = heading == "Question 1";
            // The hero passes through the middle, and the answer is looked up only on arriving
            // there, while the question is on screen.
            game.WalkTo(new Cell(192, 192)).WalkTo(IsTrue(game) ? O : X);
            if (isFirst)
                game.Shot("quests/quiz-question");
            game.WaitUntil(() => game.Sees("Take your places! 3"), 15);
            if (isFirst)
                game.Shot("quests/quiz-answer");
        }

        game.Expect("UI.QUIZ.END")
            .Wait(0.6f)
            .Shot("quests/quiz-won")
            .WaitUntil(() => game.Hub.MyMapIndex == Maps.Village, 15);
        // The prize is paid once, after all four questions.
        Assert.Equal(coins + Quiz.Prize, game.Hub.money);
    }

    [Fact]
    public void One_who_leaves_may_return_before_the_start_but_a_wrong_answer_is_final()
    {
        using var game = Game.EnterWorld();
        game.OnServer(player => Quiz.Open(player.World, entrySeconds: 25)).Tap("Quiz_Enter").Confirm().WaitForArrival();
        // While entry is open, leaving does not use up the right to take part.
        game.Tap("Quiz_Leave").Confirm().WaitForArrival().Tap("Quiz_Enter").Confirm().WaitForArrival();

        // The cells are swapped here to give the wrong answer on purpose.
        game.WaitUntil(() => game.Sees("Question 1"), 25).WalkTo(IsTrue(game) ? X : O);
        game.WaitUntil(() => game.Hub.MyMapIndex == Maps.Village, 20).WaitForArrival();
        // Back in the village, neither button may work, so there is no second way in.
        Assert.False(game.CanTap("Quiz_Enter") || game.CanTap("Quiz_Leave"));
    }

    /// <summary>
    /// Finds the table row whose question is on screen; Single throws if none or several match. An
    /// odd index means true: 7 % 2 is 1, so true, and 8 % 2 is 0, so false.
    /// </summary>
    private static bool IsTrue(Game game) =>
        game.FromServer(player => player.World.Tables.Get<TextData_OXQuiz>())
            .m_dicTextData_OXQuizInfo.Values.Single(row => game.Sees(row.strQuestion))
            .iIndex % 2
        == 1;
}
