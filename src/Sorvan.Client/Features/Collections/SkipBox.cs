namespace Sorvan.Client;

/// <summary>
/// A question with a box that skips it: once it is confirmed with the box ticked, later asks go straight on, for as
/// long as the window that holds it lives.
/// </summary>
public sealed class SkipBox
{
    public bool IsSkipped { get; private set; }

    public void Ask(string content, Action onConfirm)
    {
        if (IsSkipped)
        {
            onConfirm();
            return;
        }
        Windows.ConfirmManager.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            content,
            Localized("UI.ALERT.REGISTER.SKIP"),
            (confirmed, ticked) => Answer(confirmed, ticked, onConfirm)
        );
    }

    /// <summary>A confirmation keeps the box's tick; a cancel changes nothing.</summary>
    public void Answer(bool confirmed, bool ticked, Action onConfirm)
    {
        if (!confirmed)
            return;
        IsSkipped = ticked;
        onConfirm();
    }
}
