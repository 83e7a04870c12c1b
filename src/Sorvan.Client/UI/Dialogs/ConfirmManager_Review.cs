namespace Sorvan.Client;

/// <summary>Asks for a review of the game. A refusal leaves it showing: its owner asks once more, and hides it.</summary>
public sealed class ConfirmManager_Review : CallbackDialog
{
    private const int Stars = 5;

    private Delegate_ConfirmReceive? Receive;

    public void SetConfirm(Delegate_ConfirmReceive? callback)
    {
        Receive = callback;
        var stars = Enumerable.Range(0, Stars).Select(_ => Kit.Icon("Icon_Star", 64).Tinted(Theme.Gold));
        Pose(
            Localized("UI.CONFIRM_REVIEW.TITLE"),
            DialogButtons.ConfirmOrCancel,
            callback,
            Kit.Row(stars).Centered().Pad(0, Theme.Unit),
            Message(Localized("UI.CONFIRM_REVIEW.CONTENT")).Height(Theme.ControlHeight)
        );
        ConfirmText = Localized("UI.CONFIRM_REVIEW.WRITE");
    }

    public override void ClickCancel() => Receive?.Invoke(false);
}
