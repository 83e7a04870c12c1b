/*
 * Runs a quiz on the world's timer. Announce opens one when none is set, Open stores it in
 * World.Quiz and schedules the first Ask, and from then on Ask and Judge schedule each other until
 * the last question, after which End clears World.Quiz. No list of entrants is kept: a contestant
 * is whoever is playing with a hero on the quiz map, so Move lets a player in by warping there and
 * Judge drops one by warping home.
 */
namespace Sorvan.Sandbox;

public sealed partial class World
{
    /// <summary>The quiz that is open or running, if there is one.</summary>
    public Quiz? Quiz { get; internal set; }
}

/// <summary>
/// A true-or-false quiz. Those left of the court's middle answer O and those right of it X; whoever is wrong is sent
/// home. The table has no answers, so here the questions with an odd index are the true ones.
/// </summary>
public sealed class Quiz
{
    public const int Map = 801;
    public const int Prize = 5000;

    private const int HomeMap = 2;
    private const int EverySeconds = 900;
    private const int EntrySeconds = 120;
    private const int QuestionCount = 4;
    private const int OpenForEntry = 1;

    private readonly World _world;
    private readonly int[] _questions;
    private readonly uint _start;

    private Quiz(World world, int entrySeconds)
    {
        (_world, _start) = (world, world.Timestamp + (uint)entrySeconds);
        _questions = [.. world.Tables.Get<TextData_OXQuiz>().m_dicTextData_OXQuizInfo.Keys];
        world.Dice.Shuffle(_questions);
        // Cut only after the shuffle, so that the draw is from the whole table; a table with fewer
        // than four questions gives a shorter quiz, so the rounds go by the array's length.
        _questions = [.. _questions.Take(QuestionCount)];
    }

    private bool HasStarted => _world.Timestamp >= _start;
    /// <summary>
    /// A new list at each read, so the loops that warp players away do not change what they walk
    /// over.
    /// </summary>
    private List<Player> Contestants => [.. _world.Playing.Where(player => player.Hero.Map == Map)];

    /// <summary>Lets players in for a while, and then starts.</summary>
    public static void Open(World world, int entrySeconds = EntrySeconds)
    {
        // Set before the invitations, because Invite reads the quiz from the player's world.
        var quiz = world.Quiz = new Quiz(world, entrySeconds);
        foreach (var player in world.Playing)
            Invite(player);
        // The same delay as in _start, so entry closes when the first question falls due.
        world.After(entrySeconds, () => quiz.Ask(0));
    }

    [Every(EverySeconds)]
    private static void Announce(World world)
    {
        if (world.Quiz is null && world.Playing.Any())
            Open(world);
    }

    /// <summary>
    /// Open calls this for those already playing, and the moment for those who come in during
    /// entry; the time sent is when entry ends, not the seconds left.
    /// </summary>
    [On(Moment.HeroChosen)]
    private static void Invite(Player player)
    {
        if (player.World.Quiz is { HasStarted: false } quiz)
            player.Send(new SP_Quiz_State { m_iState = OpenForEntry, m_iTime = quiz._start });
    }

    /// <summary>
    /// Without this, a hero who left during the quiz would still stand on its map on coming back.
    /// </summary>
    [On(Moment.HeroLeft)]
    private static void Forfeit(Player player)
    {
        if (player.Hero.Map == Map)
            player.Hero.At(HomeMap);
    }

    [Handles]
    private static void Move(Player player, CP_Quiz_Move request)
    {
        var (hero, quiz) = (player.Hero, player.World.Quiz);
        // The order matters: leaving is answered first, so it works with no quiz or a running one,
        // and the quiz must be known to exist before its start is asked.
        var result =
            request.m_iType == (int)QuizMove.Out ? QuizMoveResult.Left
            : quiz is null ? QuizMoveResult.NoQuiz
            : quiz.HasStarted ? QuizMoveResult.AlreadyStarted
            : hero.Quests.ContainsKey(Deeds.ExileQuest) ? QuizMoveResult.InExile
            : hero.Map != HomeMap ? QuizMoveResult.NotInVillage
            : QuizMoveResult.Entered;
        player.Send(new SP_Quiz_Move { m_iResult = (int)result, m_iQuizCount = quiz?._questions.Length ?? 0 });
        if (result == QuizMoveResult.Entered)
            player.Warp(Map);
        else if (result == QuizMoveResult.Left && hero.Map == Map)
            player.Warp(HomeMap);
    }

    private int Seconds(string setting) => _world.Tables.Get<TextData_Define>().Int(setting);

    private void Ask(int round)
    {
        // One sum serves both the client's deadline and the timer: settings of 5 and 10 would
        // bring Judge after 15 seconds.
        var seconds = Seconds("OXQuiz_LookQuiz") + Seconds("OXQuiz_AnswerQuiz");
        var question = new SP_Quiz
        {
            m_iCurrentQuiz = round + 1,
            m_iQuizCount = _questions.Length,
            m_iTime = _world.Timestamp + (uint)seconds,
            i32QuizIndex = _questions[round],
        };
        Contestants.ForEach(player => player.Send(question));
        _world.After(seconds, () => Judge(round));
    }

    private void Judge(int round)
    {
        var (isTrue, isLast, seconds) = (
            _questions[round] % 2 == 1,
            round == _questions.Length - 1,
            Seconds("OXQuiz_LookAnswer")
        );
        foreach (var player in Contestants)
        {
            var cell = player.Avatar.Cell;
            // Both comparisons are strict, so the middle line is wrong for either answer: with
            // question 7, which is true, cell (10, 12) stays and (12, 12) goes home.
            if (isTrue ? cell.X < cell.Y : cell.X > cell.Y)
                player.Send(
                    new SP_Quiz_Result { m_iResult = isLast ? 1 : 0, m_iTime = _world.Timestamp + (uint)seconds }
                );
            else
                player.Warp(HomeMap);
        }

        // Reads the contestants again, so it counts on Warp having already changed the losers'
        // map; each winner gets the whole prize, not a share.
        if (isLast)
            Contestants.ForEach(winner => winner.AddMoney(Prize));
        _world.After(seconds, isLast ? End : () => Ask(round + 1));
    }

    /// <summary>
    /// Reached even when nobody is left, since the rounds run on regardless; only clearing the quiz
    /// lets Announce open another.
    /// </summary>
    private void End()
    {
        Contestants.ForEach(player => player.Warp(HomeMap));
        _world.Quiz = null;
    }
}
