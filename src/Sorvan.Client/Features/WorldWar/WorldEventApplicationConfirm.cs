/*
 * Asks for a last yes before the character in play is sent as an applicant, and counts down to the
 * deadline meanwhile. Open stores the deadline and draws at once; OnFrame then compares the
 * seconds left and redraws when they change. Draw also closes the question when no time is left,
 * so an open question can't outlast the deadline by more than a frame's check.
 */
namespace Sorvan.Client;

/// <summary>Asks whether to apply with the character in play, while the application stays open.</summary>
public sealed class WorldEventApplicationConfirm : View, IAnswersEnter
{
    private Label _ContentsText = null!;

    public int _i32EventRequestEndTime { get; private set; }
    public int _CurrentTime { get; private set; }

    /// <summary>The places still free; kept, not shown.</summary>
    public int _ApplicationCount { get; private set; }

    public string Text => _ContentsText.Text;

    public void Open(int ApplicationCount, int i32EventRequestEndTime)
    {
        EnsureBuilt();
        (_ApplicationCount, _i32EventRequestEndTime) = (ApplicationCount, i32EventRequestEndTime);
        _CurrentTime = Left();
        // Shown before it is drawn, so that Draw can close it again if the deadline has already
        // passed.
        SetActive(true);
        Draw();
    }

    public void Close() => SetActive(false);

    public void ClickApplication()
    {
        Network.SendApplicationWorldEvent(WorldEventRequest.Apply);
        // Closes without waiting for the answer; the buttons' rest starts only when the server
        // accepts.
        Close();
    }

    public void AnswerYes() => ClickApplication();

    protected override void OnFrame()
    {
        var left = Left();
        if (left == _CurrentTime)
            return;
        _CurrentTime = left;
        Draw();
    }

    /// <summary>The back key takes this question away before its window, and Enter answers it.</summary>
    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.CONFIRM.ALARM",
                    Close,
                    Kit.Text(out _ContentsText).Centered(),
                    Kit.Actions(
                        Kit.Button("UI.BUTTON.CANCEL", Close),
                        Kit.Button("UI.WORLD_EVENT_CONFIRM.APPLY", ClickApplication, ButtonKind.Primary)
                    )
                )
                .Width(900),
            onOutside: Close
        );
    }

    /// <summary>
    /// A passed deadline gives a negative number: an end of 1,000 at time 1,005 gives -5.
    /// </summary>
    private int Left() => (int)(_i32EventRequestEndTime - (long)Hub.GetTimestampNow_ByServer());

    private void Draw()
    {
        if (_CurrentTime <= 0)
            Close();
        else
            _ContentsText.Text = WorldEventTime.ConfirmText(_CurrentTime);
    }
}
