/*
 * Counts down on a button to a server timestamp and hides itself once less than a second is left.
 * SetTime stores the deadline and draws at once, and OnFrame then rewrites the label when the
 * second changes.
 */
namespace Sorvan.Client;

/// <summary>The way into the quiz, which shows the time left for as long as it is open.</summary>
public sealed class Button_QuizWarp : View
{
    private Label QuizQarpText = null!;
    private uint TimeStamp;
    /// <summary>
    /// Null makes the next draw write the label even if the seconds left are the same as before.
    /// </summary>
    private int? PrevTime;

    public void SetTime(uint start)
    {
        (TimeStamp, PrevTime) = (start, null);
        SetActive(true);
        OnFrame();
    }

    protected override Node Build() =>
        Kit.RoundButton("Quiz_Enter", key: null, QuizUIContainer.QuizMapIn)
            .With(Kit.Text(out QuizQarpText, Theme.SmallOverlay).OneLine().Centered().At(Align.Bottom, 0, -18));

    protected override void OnFrame()
    {
        var left = QuizUIContainer.SecondsUntil(TimeStamp);
        if (left < 1)
            SetActive(false);
        else if (left != PrevTime)
            QuizQarpText.Text = QuizUIContainer.Countdown("UI.TIME.REMAIN_TIME_ENTER.", left);
        PrevTime = left;
    }
}
