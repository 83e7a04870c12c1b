namespace Sorvan.Client;

/// <summary>Ends the game connection when the signed-in user signs out. It lives as long as the client.</summary>
public sealed class SignInStateWatcher : Component
{
    private const float FirstCheckDelay = 1;

    private string? user;

    protected override void OnCreated()
    {
        Identity.Service.StateChanged += AuthStateChanged;
        CallAfter(FirstCheckDelay, AuthStateChanged);
    }

    private void AuthStateChanged()
    {
        var signedOut = user is not null && Identity.Service.CurrentUser is null;
        user = Identity.Service.CurrentUser;
        if (!signedOut || GameMain.InstanceOrNull is null)
            return;

        Network.ForceDisconnect();
        Hub.playerControl.Lock = true;
        Hub.networkProcess.ShowOnCurrentScreen(Localized("UI.LOGIN.SIGNED_OUT"), _ => Hub.Logout());
    }
}
