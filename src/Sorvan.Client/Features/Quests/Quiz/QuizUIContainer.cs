/*
 * Turns the server's quiz messages into a state, a deadline and the texts that go with them.
 * SetQuizState opens or closes the way in, SetQuizMove handles the answer to a request to move,
 * and SetQuiz and SetQuizResult show questions and outcomes through Enter. OnFrame redraws the
 * time when the second changes. The step from QUIZ_PLAY to QUIZ_MOVE needs no message: DrawTime
 * takes it when the reading time is up. SetOnQuizMap shows the panel on the quiz map and resets
 * the state on leaving it.
 */
namespace Sorvan.Client;

/// <summary>
/// The panel of the true-or-false quiz. Players answer by where they stand; the server judges them, and this only counts
/// down to its deadlines.
/// </summary>
public sealed partial class QuizUIContainer : View
{
    public enum STATE
    {
        NONE,

        /// <summary>Entered, and waiting for the start.</summary>
        QUIZ_WAIT,

        /// <summary>A question is being read.</summary>
        QUIZ_PLAY,

        /// <summary>The players are taking their places.</summary>
        QUIZ_MOVE,
        QUIZ_RESULT,
        QUIZ_END,
    }

    private const int OpenForEntry = 1;
    private const int MoreToCome = 0;

    /// <summary>The server's present deadline: the start, the answer, the next question or the end.</summary>
    private uint TimeStamp;

    /// <summary>When the question is taken away.</summary>
    private uint QuizTimeStamp;
    /// <summary>
    /// The seconds as last drawn, before clamping to 0, so that OnFrame can tell when the second
    /// has changed.
    /// </summary>
    private int PrevTime;

    public STATE State { get; private set; }

    private int CurrentTime => SecondsUntil(State == STATE.QUIZ_PLAY ? QuizTimeStamp : TimeStamp);

    /// <summary>
    /// Negative once the deadline has passed, so whoever shows the result has to clamp it or test
    /// it first.
    /// </summary>
    public static int SecondsUntil(uint deadline) => (int)(deadline - Hub.GetTimestampNow_ByServer());

    /// <summary>A time in the words of <paramref name="stem"/>, which has one text with minutes and one without.</summary>
    public static string Countdown(string stem, int seconds)
    {
        // 75 seconds give 1 and 15 and the key ending in MINUTE.SECOND; 45 give 0 and 45 and the
        // key ending in SECOND alone.
        var (minutes, rest) = Math.DivRem(seconds, 60);
        return Localized(stem + (minutes > 0 ? "MINUTE." : "") + "SECOND")
            .Replace("$@", $"{minutes}")
            .Replace("$#", $"{rest}");
    }

    public static void QuizMapIn() => Ask(Localized("UI.QUIZ.CONFIRM.MOVE_QUIZ_MAP"), QuizMoveIn);

    /// <summary>Follows a change of map. The whole HUD hides during one, so being hidden says nothing about the quiz.</summary>
    public void SetOnQuizMap(bool isThere)
    {
        // Repeated calls for the same place stop here, so Arrive and Leave run once for each
        // change.
        if (isThere == Node.Active)
            return;

        SetActive(isThere);
        QuizMapOutButton.Active = isThere;
        if (isThere)
            Arrive();
        else
            Leave();
    }

    public void SetQuizState(SP_Quiz_State _State)
    {
        if (_State.m_iState != OpenForEntry)
        {
            QuizWarpButton.SetActive(false);
            return;
        }

        (TimeStamp, State) = (_State.m_iTime, STATE.NONE);
        // The start stays in TimeStamp after entry as well: the wait on the quiz map counts down
        // to it, and Leave uses it to bring this button back.
        QuizWarpButton.SetTime(TimeStamp);
    }

    public void SetQuizMove(SP_Quiz_Move _Move)
    {
        switch ((QuizMoveResult)_Move.m_iResult)
        {
            case QuizMoveResult.Entered:
                ShowRules(_Move.m_iQuizCount);
                break;
            case QuizMoveResult.NoQuiz:
                ShutOut("UI.QUIZ.MESSAGE.NO_OXQUIZ");
                break;
            case QuizMoveResult.AlreadyStarted:
                ShutOut("UI.QUIZ.MESSAGE.ALREADY_START");
                break;
            // Left matches no case, so a normal departure shows no message. Other refusals leave
            // the button in place, unlike the two that shut the player out.
            case not QuizMoveResult.Left and var refusal:
                ToastText(Localized(RefusalKey(refusal)).Replace("$", $"{_Move.m_iResult}"));
                break;
        }
    }

    /// <summary>The question shows for the first half of the time to its deadline, and a second more.</summary>
    public void SetQuiz(SP_Quiz _Quiz)
    {
        var heading =
            _Quiz.m_iCurrentQuiz < _Quiz.m_iQuizCount
                ? Localized("UI.QUIZ.QUIZ_NUMBER").Replace("$", $"{_Quiz.m_iCurrentQuiz}")
                : Localized("UI.QUIZ.LAST_QUIZ");
        // A question missing from the table gives an empty text, and the countdown runs all the
        // same.
        var question = Tables.Get<TextData_OXQuiz>().m_dicTextData_OXQuizInfo.GetValueOrDefault(_Quiz.i32QuizIndex);
        TimeStamp = _Quiz.m_iTime;
        // With 21 seconds to the deadline, whole division gives 10, so the question shows for 11
        // seconds and 10 remain for taking places. Both deadlines must be set before Enter, which
        // draws the time at once.
        QuizTimeStamp = (uint)(Hub.GetTimestampNow_ByServer() + SecondsUntil(TimeStamp) / 2 + 1);
        Enter(STATE.QUIZ_PLAY, heading, question?.strQuestion ?? "");
    }

    public void SetQuizResult(SP_Quiz_Result _QuizResult)
    {
        TimeStamp = _QuizResult.m_iTime;
        if (_QuizResult.m_iResult == MoreToCome)
        {
            Enter(STATE.QUIZ_RESULT, Localized("UI.QUIZ.CORRECT_ANSWER"), Localized("UI.QUIZ.MESSAGE.CORRECT_ANSWER"));
            return;
        }

        Enter(STATE.QUIZ_END, Localized("UI.QUIZ.END"), Localized("UI.QUIIZ.MESSAGE.CORRECT_ALL_QUIZ"));
        Windows.CelebrateEffCon.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (State != STATE.NONE && CurrentTime != PrevTime)
            DrawTime();
    }

    private static void QuizMoveIn()
    {
        // Asked only after the player confirms, since moving may have become impossible while the
        // dialog was open.
        if (NetworkMain.CheckCanMove())
            Network.SendQuizMove(QuizMove.In);
    }

    private static void QuizMapOut() =>
        Ask(Localized("UI.QUIZ.CONFIRM.LEAVE_QUIZ_MAP"), () => Network.SendQuizMove(QuizMove.Out));

    private static string RefusalKey(QuizMoveResult refusal) =>
        refusal switch
        {
            QuizMoveResult.InSiege => "UI.QUIZ.MESSAGE.CANT_USE.SIEGE_WAR",
            QuizMoveResult.InExile => "UI.QUIZ.MESSAGE.CANT_USE.EXILE",
            QuizMoveResult.InDungeon or QuizMoveResult.InSpecialArea => "UI.QUIZ.MESSAGE.CANT_USE.SPEICIAL_AREA",
            QuizMoveResult.NotInVillage => "SYSTEM.MESSAGE.MOVE_ONLY_IN_VILLAGE",
            QuizMoveResult.OnSchedule => "SYSTEM.MESSAGE.CANT_USE_BY_SCHEDULE",
            _ => "UI.QUIZ.MESSAGE.QUIZ_MAP_ERROR",
        };

    private void Arrive()
    {
        if (Windows.LeftTabUIContainer.IsOpen)
            Windows.LeftTabUIContainer.SetHide();
        QuizWarpButton.SetActive(false);
        // If no quiz message has come yet, State is still NONE and this blanks the time.
        DrawTime();
    }

    /// <summary>Whoever leaves before the start may come back.</summary>
    private void Leave()
    {
        // Must be tested before State is reset below. If the start has passed meanwhile, SetTime
        // hides the button again by itself.
        if (State == STATE.QUIZ_WAIT)
            QuizWarpButton.SetTime(TimeStamp);
        RuleText.SetActive(false);
        State = STATE.NONE;
    }

    private void ShutOut(string key)
    {
        Tell(Localized(key));
        QuizWarpButton.SetActive(false);
    }

    private void ShowRules(int questions)
    {
        var define = Tables.Define;
        RuleText.Text = Localized(
                "UI.QUIZ.MESSAGE.RULE",
                questions,
                define.Find("OXQuiz_LookQuiz"),
                define.Find("OXQuiz_AnswerQuiz")
            )
            .Replace("$$", define.Find("OXQuiz_LookAnswer"));
        Enter(STATE.QUIZ_WAIT, Localized("UI.QUIZ.OX"), Localized("UI.QUIZ.MESSAGE.START"));
    }

    private void Enter(STATE state, string heading, string text)
    {
        (State, QuizNumberText.Text, QuizContentsText.Text) = (state, heading, text);
        // StartAnswering hides the bubble, so each new state has to bring it back.
        Contents.Active = true;
        RuleText.SetActive(state == STATE.QUIZ_WAIT);
        DrawTime();
    }

    private void DrawTime()
    {
        PrevTime = CurrentTime;
        var left = Math.Max(0, PrevTime);
        // Has to come before the switch, because StartAnswering changes State. The label then
        // keeps its last text during QUIZ_MOVE, while the ticker does the counting.
        if (State == STATE.QUIZ_PLAY && left == 0)
            StartAnswering();

        QuizTimeText.Text = State switch
        {
            STATE.QUIZ_WAIT => Countdown("UI.QUIZ.REMAIN_TIME.START.", left),
            STATE.QUIZ_PLAY => Countdown("UI.QUIZ.REMAIN_TIME.LOOK.", left),
            STATE.QUIZ_MOVE => QuizTimeText.Text,
            STATE.QUIZ_RESULT => Countdown("UI.QUIZ.REMAIN_TIME.NEXT.", left),
            STATE.QUIZ_END => Countdown("UI.QUIZ.REMAIN_TIME.END.", left),
            _ => "",
        };
    }

    /// <summary>The ticker takes over, with a line and a drumbeat for each second.</summary>
    private void StartAnswering()
    {
        (State, Contents.Active) = (STATE.QUIZ_MOVE, false);
        // State is already QUIZ_MOVE, so CurrentTime now runs to TimeStamp, the deadline for the
        // answer, and no longer to the end of reading.
        var left = Math.Max(0, PrevTime = CurrentTime);
        var notice = Countdown("UI.QUIZ.REMAIN_TIME.SELECT.", left);
        // With 9 seconds left, the first text says 9 and the loop adds 8 down to 1. With 1 or 0
        // left, it adds nothing.
        for (var seconds = left - 1; seconds >= 1; seconds--)
            notice += Countdown("UI.QUIZ.REMAIN_TIME.SELECT_CUR.", seconds);
        Windows.NoticeAlarmManager.SetAlarm(notice, fwait: 1, fwaitL: 1, sound: "drum1", bBroadCast: false);
    }
}
