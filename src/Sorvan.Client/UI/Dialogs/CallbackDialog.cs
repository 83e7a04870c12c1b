namespace Sorvan.Client;

/// <summary>
/// A dialog of a title, a body and one or two buttons. Posing a question shows it and replaces the one before. An answer
/// calls back and then hides the dialog, unless the callback has posed the next question.
/// </summary>
public abstract class CallbackDialog : Window
{
    private const float FadeInDelay = 1;

    private Label _title = null!;
    private Label _confirmText = null!;
    private Node _body = null!;
    private Button _cancel = null!;
    private Button _confirm = null!;
    private Group _group = null!;
    private Delegate_ConfirmReceive? _answered;
    private int _questionsPosed;

    /// <summary>What the tutorial points at.</summary>
    public Button Button_Confirm => _confirm;

    public Node BtnContainer => _confirm.Node.Parent!;

    protected string Title
    {
        set => _title.Text = value;
    }

    protected string ConfirmText
    {
        set => _confirmText.Text = value;
    }

    protected virtual float FadeTime => 0.25f;

    public virtual void ClickConfirm() => Answer(true);

    public virtual void ClickCancel() => Answer(false);

    /// <summary>A click beside the dialog cancels, or confirms when that is all there is to do.</summary>
    public virtual void ClickBG()
    {
        if (_cancel.Node.Active || !_confirm.Interactable)
            ClickCancel();
        else
            ClickConfirm();
    }

    public override void Close() => ClickBG();

    /// <summary>Hides the dialog without an answer.</summary>
    public void ConfirmClose()
    {
        CancelCalls();
        base.Close();
    }

    public IEnumerable<Wait> AlphaProcessOn(float fStart, float fEnd)
    {
        _group.Opacity = fStart;
        return _group.Fade(fStart, fEnd, FadeTime).Prepend(Wait.Seconds(FadeInDelay));
    }

    public IEnumerable<Wait> AlphaProcessOff(float fStart, float fEnd)
    {
        foreach (var step in _group.Fade(fStart, fEnd, FadeTime))
            yield return step;
        ConfirmClose();
    }

    protected static Node Message(string content) =>
        Kit.Column(Kit.Literal(content.WithLineBreaks()).Centered()).Pad(2 * Theme.Unit, 3 * Theme.Unit);

    protected void Pose(
        string? title,
        DialogButtons buttons,
        Delegate_ConfirmReceive? answered,
        params IEnumerable<Node?> body
    )
    {
        StopAllRoutines();
        _body.DestroyChildren();
        _body.With(body);
        _answered = answered;
        _questionsPosed++;

        Title = string.IsNullOrEmpty(title) ? Localized("UI.CONFIRM.ALARM") : title;
        ConfirmText = Localized("UI.CONFIRM.CHECK");
        _cancel.SetActive(buttons != DialogButtons.ConfirmOnly);
        (_confirm.Interactable, _group.Opacity) = (true, 1);
        SetActive(true);
        Node.BringToFront();
    }

    /// <summary>Poses something that is only to be read.</summary>
    protected void Present(string? title, Action? closed, params IEnumerable<Node?> body) =>
        Pose(title, DialogButtons.ConfirmOnly, _ => closed?.Invoke(), body);

    /// <summary>Answers at once in the player's place, because there is nothing to show.</summary>
    protected void Skip(Action? closed)
    {
        ConfirmClose();
        closed?.Invoke();
    }

    /// <summary>Puts the window among whatever else belongs in the middle of the screen.</summary>
    protected virtual Node Frame(Node window) => window;

    protected override Node Build()
    {
        var window = Kit.Window(
            Kit.TitleBar(Kit.Text(out _title, Theme.Heading), onClose: null),
            Kit.Column().Gap(2 * Theme.Unit).Ref(out _body),
            Kit.Actions(
                Kit.Button(out _cancel, "UI.CONFIRM.CANCEL", ClickCancel),
                Kit.Button(out _confirm, "UI.CONFIRM.CHECK", ClickConfirm, ButtonKind.Primary).Ref(out _confirmText)
            )
        );
        return Kit.Modal(Frame(window.Width(Kit.DialogWidth)), ClickBG).With(new Group(), out _group);
    }

    private void Answer(bool confirmed)
    {
        var question = _questionsPosed;
        _answered?.Invoke(confirmed);
        if (question == _questionsPosed)
            ConfirmClose();
    }
}
