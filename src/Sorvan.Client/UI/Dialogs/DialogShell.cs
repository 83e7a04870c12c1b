namespace Sorvan.Client;

/// <summary>What the dialogs share: a title, a body that each question builds anew, and one or two buttons.</summary>
public abstract class DialogShell : Window, IWindowQuestion
{
    private const float LeastBodyHeight = 120;

    private Label _title = null!;
    private Label _confirmText = null!;
    private Node _body = null!;
    private Button _cancel = null!;
    private Button _confirm = null!;

    /// <summary>What the tutorial points at.</summary>
    public Button Button_Confirm => _confirm;

    public Node BtnContainer => _confirm.Node.Parent!;

    /// <summary>Counts the questions asked, so that whoever asked one can tell whether it is still the one shown.</summary>
    public int QuestionNumber { get; private set; }

    private readonly QuestionAsker _asker = new();

    public bool HasOutlivedItsAsker => IsShown && _asker.HasGone;

    protected string ConfirmText
    {
        set => _confirmText.Text = value;
    }

    protected string CancelText
    {
        set => _cancel.Node.FindBelow<Label>()!.Text = value;
    }

    public abstract void ClickConfirm();

    public abstract void ClickCancel();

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

    public void Withdraw() => ConfirmClose();

    /// <summary>
    /// The question is a window's, when its answer goes to a method of a window on show: it is closed, unanswered, when
    /// the screen is cleared of that window.
    /// </summary>
    protected void AskedBy(Delegate? answer) => _asker.AskedBy(answer);

    protected static Node Message(string content) => Kit.Literal(content.WithLineBreaks()).Centered().Grow();

    /// <summary>Shows the dialog, in front of any other, with a new body.</summary>
    protected void Fill(string? title, DialogButtons buttons, IEnumerable<Node?> body)
    {
        // The old body goes first: a field of it that loses the focus must not act on the new question.
        _body.DestroyChildren();
        _body.With(body);
        QuestionNumber++;
        _asker.Forget();
        _title.Text = string.IsNullOrEmpty(title) ? Localized("UI.CONFIRM.ALARM") : title;
        ConfirmText = Localized("UI.CONFIRM.CHECK");
        CancelText = Localized("UI.CONFIRM.CANCEL");
        _cancel.SetActive(buttons != DialogButtons.ConfirmOnly);
        _confirm.Interactable = true;
        SetActive(true);
        Node.BringToFront();
    }

    /// <summary>Puts the window among whatever else belongs in the middle of the screen.</summary>
    protected virtual Node Frame(Node window) => window;

    protected override Node Build()
    {
        var window = Kit.Window(
            Kit.TitleBar(Kit.Text(out _title, Theme.Heading), onClose: null),
            Kit.Row(new Node("Strut").Size(1, LeastBodyHeight), Kit.Column().Gap(2 * Theme.Unit).Grow().Ref(out _body))
                .Gap(0)
                .Pad(Theme.Unit, Theme.Unit),
            Kit.Actions(
                Kit.Button(out _cancel, "UI.CONFIRM.CANCEL", ClickCancel),
                Kit.Button(out _confirm, "UI.CONFIRM.CHECK", ClickConfirm, ButtonKind.Primary).Ref(out _confirmText)
            )
        );
        return Kit.Modal(Frame(window.Width(Kit.DialogWidth)), ClickBG);
    }
}
