namespace Sorvan.Client;

/// <summary>Asks for a review of the game.</summary>
[NotBuilt]
public sealed class ConfirmManager_Review : UnbuiltWindow
{
    public void SetConfirm(Delegate_ConfirmReceive dele) { }
}
