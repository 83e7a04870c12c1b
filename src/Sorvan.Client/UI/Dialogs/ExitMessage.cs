namespace Sorvan.Client;

/// <summary>The question whether to quit, for the screens that come before play.</summary>
public sealed class ExitMessage : Window
{
    private Label _Contents = null!;
    private Node _CancelButton = null!;

    public void SetConfirm(DialogButtons buttons, string Contents)
    {
        _CancelButton.Active = buttons == DialogButtons.ConfirmOrCancel;
        _Contents.Text = Contents;
        SetActive(true);
    }

    public override void Close() => CancelButton();

    protected override Node Build() =>
        Kit.Dialog(
            "UI.CONFIRM.ALARM",
            onClose: null,
            Kit.Text(out _Contents).Centered().Height(136),
            Kit.Actions(
                Kit.Button("UI.CONFIRM.CANCEL", CancelButton).Ref(out _CancelButton),
                Kit.Button("UI.CONFIRM.CHECK", OkButton, ButtonKind.Primary)
            )
        );

    private void CancelButton()
    {
        if (_CancelButton.Active)
            base.Close();
        else
            Stage.Quit();
    }

    private void OkButton() => Stage.Quit();
}
