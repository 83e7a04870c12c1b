/*
 * Shows one question at a time in a shared dialog and passes the answer to whoever asked. A
 * SetConfirm method builds its body and hands it to Pose, which fills the dialog, records the mode
 * and forgets the callbacks of the question before. Only then is the new callback stored, so that
 * order must be kept. ClickConfirm runs the stored confirm callback and ClickCancel the stored
 * cancel callback, which stays null in the modes that report no cancel.
 */
namespace Sorvan.Client;

public enum Confirm1UIType
{
    Normal,
    Input,
    Input2,
    Input3,
    Cost,
    MunpaSet,
    CostInput,
    CheckBox,
    TaxBill,
    Cost2,
    Cost3,
    CostSlot,
}

/// <summary>
/// The everyday question or notice. Each <c>SetConfirm</c> method shows the dialog with a body of its own, and replaces
/// a question that is still unanswered. Only the mode <see cref="Confirm1UIType.Normal"/> reports a cancel.
/// </summary>
public sealed partial class ConfirmManager : DialogShell
{
    /// <summary>
    /// Belongs to the question now showing. It wraps the caller's delegate, whatever its signature,
    /// so that ClickConfirm needs to know nothing of the mode.
    /// </summary>
    private Action? _confirmed;
    /// <summary>
    /// Null means that a cancel closes the dialog without telling the caller.
    /// </summary>
    private Action? _cancelled;

    public Confirm1UIType UIType { get; private set; }

    public void SetConfirm(
        DialogButtons btnType,
        string content,
        Delegate_ConfirmReceive? dele = null,
        string? title = null,
        bool bCelebrate = false,
        string? confirmBtn = null
    ) => PoseMessage(btnType, Message(content), dele, title, bCelebrate, confirmBtn);

    public void SetConfirm_Left(
        DialogButtons btnType,
        string content,
        Delegate_ConfirmReceive? dele = null,
        string? title = null,
        bool bCelebrate = false,
        string? confirmBtn = null
    ) => PoseMessage(btnType, Message(content).Aligned(Align.Left), dele, title, bCelebrate, confirmBtn);

    /// <summary>Asks whether to go on, and whether to stay anonymous.</summary>
    public void SetConfirm_Check(
        DialogButtons btnType,
        string content,
        Delegate_ConfirmReceive_Check? dele,
        string? title = null
    ) => SetConfirm_Check(btnType, content, Localized("UI.CONFIRM.IDENTITY_PROTECTION"), dele, title);

    public void SetConfirm_Check(
        DialogButtons btnType,
        string content,
        string checkContent,
        Delegate_ConfirmReceive_Check? dele,
        string? title = null
    )
    {
        // The body is evaluated before Pose runs, so the box already exists when the callback
        // below captures it.
        Pose(Confirm1UIType.CheckBox, btnType, title, Message(content), CheckBox(out var box, checkContent));
        // The tick is read at the click, so the caller gets its final state. The first argument is
        // always true here, because no cancel callback is set.
        _confirmed = () => dele?.Invoke(true, box.IsOn);
        AskedBy(dele);
    }

    public void SetConfirm_RandomSkip_Check(
        DialogButtons btnType,
        string content,
        string checkContent,
        Delegate_ConfirmReceive_Check? dele,
        string? title = null
    ) => SetConfirm_Check(btnType, content, checkContent, dele, title);

    /// <summary>The guild's terms: <paramref name="join"/> 1 is by application, <paramref name="recruit"/> 1 is closed.</summary>
    public void SetConfirm_MunpaSet(
        DialogButtons btnType,
        int join,
        int recruit,
        Delegate_ConfirmReceive_MunpaSet? dele,
        string? title = null
    )
    {
        Pose(
            Confirm1UIType.MunpaSet,
            btnType,
            title,
            EitherOr(
                "UI.CONFIRM.MUNPA.JOINING",
                "UI.CONFIRM.MUNPA.FREE_JOIN",
                "UI.CONFIRM.MUNPA.APPLY_JOIN",
                join != 0,
                out var byApplication
            ),
            EitherOr(
                "UI.CONFIRM.MUNPA.RECRUITMENT",
                "UI.CONFIRM.MUNPA.RECRUIT",
                "UI.CONFIRM.MUNPA.NO_RECRUIT",
                recruit != 0,
                out var closed
            )
        );
        // Turns the two choices back into the numbers that came in: join 1 and recruit 0, left
        // untouched, return as (true, 1, 0). An incoming value other than 0 counts as 1, so a 2
        // would come back as 1.
        _confirmed = () => dele?.Invoke(true, byApplication.IsOn ? 1 : 0, closed.IsOn ? 1 : 0);
        AskedBy(dele);
    }

    /// <summary>Hides first, so that the callback can ask the next question. What cannot be paid is cancelled instead.</summary>
    public override void ClickConfirm()
    {
        // A disabled confirm button can still be asked to act through this method. The answer then
        // takes the cancel path, which reports false in the Normal mode and merely closes in a
        // mode without a cancel callback.
        if (!Button_Confirm.Interactable)
        {
            ClickCancel();
            return;
        }
        ConfirmClose();
        _confirmed?.Invoke();
    }

    /// <summary>Hides last, so a question that the callback asks is dismissed too.</summary>
    public override void ClickCancel()
    {
        _cancelled?.Invoke();
        ConfirmClose();
    }

    private void PoseMessage(
        DialogButtons buttons,
        Node message,
        Delegate_ConfirmReceive? answered,
        string? title,
        bool celebrate,
        string? confirmText
    )
    {
        // Has to come first: it sets the mode that AnswerTo tests, and it clears the callbacks and
        // the celebration effect that the next lines set.
        Pose(Confirm1UIType.Normal, buttons, title, message);
        AnswerTo(answered);
        CelebrateEff.SetActive(celebrate);
        // A null or empty text keeps the label that the button already has.
        if (!string.IsNullOrEmpty(confirmText))
            ConfirmText = confirmText;
    }

    private void Pose(Confirm1UIType type, DialogButtons buttons, string? title, params IEnumerable<Node?> body)
    {
        Fill(title, buttons, body);
        UIType = type;
        // Without this, a question that sets no cancel callback would send its cancel to the
        // caller of the question before.
        _confirmed = _cancelled = null;
        // Off by default, so a celebration does not carry over into the next question; PoseMessage
        // turns it on again when asked.
        CelebrateEff.SetActive(false);
    }

    private void AnswerTo(Delegate_ConfirmReceive? answered)
    {
        // Depends on Pose having run for this question. A null delegate is allowed, and the
        // buttons then only close the dialog.
        _confirmed = () => answered?.Invoke(true);
        if (UIType == Confirm1UIType.Normal)
            _cancelled = () => answered?.Invoke(false);
        AskedBy(answered);
    }
}
