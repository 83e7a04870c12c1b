using static Sorvan.Client.enum_TutorialProcess;

namespace Sorvan.Client;

/// <summary>
/// The tutorial's step machine. A step dims the screen, lifts one control above the shade, explains it and waits until
/// it is used; the steps of one group then follow one another.
/// </summary>
public sealed partial class TutorialUIContainer : View
{
    private const int FadesIn = 1;
    private const int NoBackground = 2;
    private const float Dimmed = 0.7f;
    private const float FadeOutFrom = 0.5f;
    private const float FadeInRate = 3;
    private const float FadeOutRate = 1.5f;
    private const float RetrySeconds = 0.2f;
    private const float TypingPause = 0.001f;
    private const int oneTimeamount = 2;

    private _TextData_Tutorial? _Info;
    private Node? tutoButtonObj;
    private Button? tutoButton;
    private LiftedControl? _lifted;
    private Routine? _fade;
    private Routine? _typing;

    public enum_TutorialProcess enum_Process { get; set; }

    private float fProcessAlpha
    {
        get;
        set => BackGround.Color = Color.Black.WithAlpha(field = value);
    }

    /// <summary>Shows the overlay and starts a step, which a click on the control ends unless that is left to something else.</summary>
    public void Begin(enum_TutorialProcess step, Node? control = null, bool endsOnClick = true)
    {
        SetActive(true);
        MainUIContainer.Active = true;
        TutorialProcess(step, control, endsOnClick ? control?.FindBelow<Button>() : null);
    }

    /// <param name="control">What to lift; with none, the step shows neither frame nor text.</param>
    /// <param name="button">Its click ends the step, after doing what it always does.</param>
    public void TutorialProcess(enum_TutorialProcess step, Node? control, Button? button)
    {
        ReleaseControl();
        if (RowOf(step) is not { } row)
        {
            Close(bContinue: false);
            return;
        }

        (enum_Process, _Info, tutoButtonObj, tutoButton) = (step, row, control, button);
        BringIntoView(control);
        tutoButton?.Clicked += ClickTutoButton;
        ScheduleSelfEnd(step);
        CancelCalls(_TutorialProcess);
        After(row.fTutorial_Delay, _TutorialProcess);
    }

    /// <summary>Ends the current step, and goes on to the next of its group.</summary>
    public void ClickTutoButton()
    {
        var (ended, step) = (_Info, enum_Process);
        ReleaseControl();
        EndExceptionBehavior();

        // What follows up on a step may start another, which must then be left to run.
        if (_Info != ended)
            return;

        if (ended is { iTutorial_Group: not 0 } && RowOf(step + 1)?.iTutorial_Group == ended.iTutorial_Group)
        {
            Close(bContinue: true);
            enum_Process++;
            After(ended.fTutorial_Delay_Click, NextTutorialProgress_Deley);
        }
        else
        {
            Close(bContinue: step is QuestAccept1 or QuestAccept3 or QuestMove2_1);
        }
    }

    /// <param name="bContinue">The overlay stays, unseen, for the step that is about to follow.</param>
    public void Close(bool bContinue)
    {
        if (!IsShown)
            return;

        HideGuidance();
        // From the first frame of its fade the shade lets the pointer through to what it lay over.
        if (fProcessAlpha > 0)
            Leave(ref _fade, AlphaProcessOff(bContinue));
        else
        {
            _fade?.Stop();
            Clear(bContinue);
        }
    }

    /// <summary>Drops whatever was under way when the link went. The caller starts a step anew.</summary>
    public void ReconnectTutoButtonCheck()
    {
        CancelCalls();
        StopAllRoutines();
        ReleaseControl();
    }

    private static _TextData_Tutorial? RowOf(enum_TutorialProcess step) =>
        Tables.Get<TextData_Tutorial>().m_dicTextData_Tutorial.GetValueOrDefault((int)step);

    private void After(float seconds, Action action)
    {
        if (seconds == 0)
            action();
        else
            CallAfter(seconds, action);
    }

    private bool IsAskingApart =>
        Windows.ConfirmManager is { IsOpen: true } question
        && !(tutoButtonObj.Exists && tutoButtonObj.IsWithin(question.Node));

    private void _TutorialProcess()
    {
        // A lesson that the next quest begins at once waits for the last quest's reward to be taken, or its shade would
        // cover the reward's button. So it does for a question, such as the travel that a quest offers as it is taken,
        // unless the step points at that question's own button.
        if (!IsShown || Windows.ConfirmManager_RewardItem.IsOpen || IsAskingApart)
        {
            CallAfter(RetrySeconds, _TutorialProcess);
            return;
        }

        var row = _Info!;
        Hub.SoundEffect("Assignment");
        MainUIContainer.Active = true;
        BackGround.SetActive(row.iTutorial_Alpha != NoBackground);
        _fade?.Stop();
        fProcessAlpha = 0;
        if (row.iTutorial_Alpha == FadesIn)
            _fade = Run(Fade(0, Dimmed, FadeInRate));
        // A control whose window has been shut meanwhile would float alone over the shade. One that the HUD holds back
        // is shown by being lifted.
        if (tutoButtonObj.Exists && tutoButtonObj.FindAbove<Window>() is { IsOpen: false })
        {
            ReleaseControl();
            Close(bContinue: false);
        }
        else if (tutoButtonObj.Exists)
        {
            PointOut(tutoButtonObj, row);
        }
    }

    /// <summary>
    /// Hiding stops routines: a step shown as the screen changed, as when a lesson begins on a quest's travel, dims and
    /// types its words again once the overlay is back.
    /// </summary>
    protected override void OnShown()
    {
        if (_lifted is null || _Info is not { } row)
            return;

        if (row.iTutorial_Alpha == FadesIn && fProcessAlpha < Dimmed && _fade is not { IsRunning: true })
            _fade = Run(Fade(fProcessAlpha, Dimmed, FadeInRate));
        if (_typing is not { IsRunning: true } && Text_Tuto.Text != TalkMarkup.ToRichText(row.strTutorial_Explain))
            Restart(ref _typing, ShowText(row.strTutorial_Explain));
    }

    private void PointOut(Node control, _TextData_Tutorial row)
    {
        StartExceptionBehavior();
        _lifted = new LiftedControl(control, ObjContainer);
        TutoButtonEffCon.SetParent(control);
        TutoButtonEffCon.Stretch().Active = true;
        Image_Selected_Square.Active = row.iTutorial_UIType is 0 or 1;
        Image_ShopSelected.Active = !Image_Selected_Square.Active;
        Image_Arrow.Active = enum_Process is SkillRegist4 or SkillRegist7;
        var (anchor, offset) = BoxPlaces[row.iTutorial_UIPos];
        _speechBox.At(anchor, offset.X, offset.Y).Active = true;
        Restart(ref _typing, ShowText(row.strTutorial_Explain));
    }

    private void HideGuidance()
    {
        TutoButtonEffCon.SetParent(ObjContainer);
        TutoButtonEffCon.Active = _speechBox.Active = false;
    }

    private void ReleaseControl()
    {
        HideGuidance();
        tutoButton?.Clicked -= ClickTutoButton;
        _lifted?.PutBack();
        (tutoButton, tutoButtonObj, _lifted) = (null, null, null);
    }

    private void NextTutorialProgress_Deley()
    {
        // The stat window needs a frame to lay out the row that this step lifts.
        if (enum_Process == StatUp3)
            Run(_NextTutorialProgress());
        else
            NextTutorialProgress();
    }

    private IEnumerable<Wait> _NextTutorialProgress()
    {
        yield return Wait.Frame;
        NextTutorialProgress();
    }

    private IEnumerable<Wait> ShowText(string text)
    {
        for (var typed = 1; typed <= text.Length; typed++)
        {
            Text_Tuto.Text = TalkMarkup.ToRichText(text[..typed]);
            if (typed % oneTimeamount == 0)
                yield return Wait.Seconds(TypingPause);
        }
    }

    private IEnumerable<Wait> AlphaProcessOff(bool bContinue)
    {
        foreach (var frame in Fade(FadeOutFrom, 0, FadeOutRate))
            yield return frame;
        Clear(bContinue);
    }

    private IEnumerable<Wait> Fade(float from, float to, float rate)
    {
        for (var progress = 0f; progress < 1; progress += Time.Delta * rate)
        {
            fProcessAlpha = float.Lerp(from, to, progress);
            yield return Wait.Frame;
        }

        fProcessAlpha = to;
    }

    /// <summary>An overlay that stays lets clicks through, since a talk may have to be read before the next step.</summary>
    private void Clear(bool bContinue)
    {
        BackGround.SetActive(false);
        MainUIContainer.Active = bContinue;
    }
}
