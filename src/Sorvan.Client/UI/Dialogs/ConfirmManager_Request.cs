namespace Sorvan.Client;

public delegate void Delegate_ConfirmReceive_Request(bool bConfirm, int type, string name);

/// <summary>Asks for one short name. A cancel is not reported.</summary>
public sealed class ConfirmManager_Request : CallbackDialog
{
    private const int LongestName = 8;

    /// <summary><paramref name="type"/> is the caller's own, and comes back with the name.</summary>
    public void SetConfirm(
        int type,
        string strTitle,
        string strPlaceholder,
        Delegate_ConfirmReceive_Request callback,
        int limit = LongestName
    )
    {
        var field = Kit.Field(out var input, limit: limit);
        input.Placeholder.Text = strPlaceholder;
        input.Changed += InputName;
        input.Submitted += _ => Button_Confirm.OnClick(default);
        Pose(
            strTitle,
            DialogButtons.ConfirmOrCancel,
            _ => callback(true, type, input.Text),
            Kit.Column(field).Pad(6 * Theme.Unit, 3 * Theme.Unit)
        );
        AskedBy(callback);
        Button_Confirm.Interactable = false;
        input.Focus();
    }

    public override void ClickCancel() => ConfirmClose();

    protected override Node Build()
    {
        // The login screens have one of their own, outside the window manager.
        Node.ClosesOnBack();
        return base.Build();
    }

    private void InputName(string text) => Button_Confirm.Interactable |= text.Length > 0;
}
