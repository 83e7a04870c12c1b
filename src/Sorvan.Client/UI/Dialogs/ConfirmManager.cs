namespace Sorvan.Client;

/// <summary>The everyday question or notice.</summary>
[NotBuilt]
public sealed class ConfirmManager : UnbuiltWindow
{
    public void SetConfirm(int btnType, string content, Delegate_ConfirmReceive dele, string title = "") { }
}
