namespace Sorvan.Client;

// The job change: once it has taken, the character is reloaded from the server selection as its new job.
public sealed partial class NetworkProcess
{
    /// <summary>
    /// After a change, nothing more is sent: the dialog leads to the server selection, whatever its answer. A refusal
    /// leaves the window open with every choice in place.
    /// </summary>
    public void JobChange(SP_ChangeJob receive)
    {
        if (!Succeeded(receive.i32Result, "UI.NETWORK_PROCESS.JOB_CHANGE.ERROR"))
            return;

        Network.bServerChange = true;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOnly,
            Localized("UI.NETWORK_PROCESS.JOB_CHANGE.CHANGED"),
            JobChanged
        );
    }

    public void JobChanged(bool bConfirm) => Hub.GoServerSelect();
}
