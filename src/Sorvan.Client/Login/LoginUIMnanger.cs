namespace Sorvan.Client;

/// <summary>The sign-in and selection screens.</summary>
[NotBuilt]
public sealed partial class LoginUIMnanger : Component
{
    public Node Panel_Confirm_DisConnect { get; } = new("Disconnected") { Active = false };

    public void SetLoginBGEffects(bool on)
    {
        if (on && DataHolder.Instance().LoginBGEffects is { } backdrop)
            Node.With(backdrop(), LoadingUIManager.Logo());
    }

    public void LoginStart() { }

    public SelectServerManager SelectServerManager { get; } = new();

    public SelectCharManager SelectCharManager { get; } = new();
    public int i32MainServerCharCnt { get; set; }
    public int i32SubServerCharCnt { get; set; }

    public void LoginProcessStart() { }

    public void ShowDialog(DialogButtons buttons, string text, Delegate_ConfirmReceive? answered) { }
}
