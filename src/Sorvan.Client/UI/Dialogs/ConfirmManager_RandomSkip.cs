namespace Sorvan.Client;

/// <summary>Asks whether to skip a reveal.</summary>
[NotBuilt]
public sealed class ConfirmManager_RandomSkip : UnbuiltWindow
{
    public void SetConfirm_Check(
        DialogButtons btnType,
        string content,
        string checkContent,
        Delegate_ConfirmReceive_Check dele,
        string title = ""
    ) { }
}
