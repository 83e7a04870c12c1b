namespace Sorvan.Client;

// The three ways back to the login screen, and what the sign-in screens ask of the platform.
public sealed partial class GameMain
{
    /// <summary>Signs out, so that the login screen asks who is playing.</summary>
    public void Logout()
    {
        Identity.Service.SignOut();
        StoredSignIn.SignOut();
        Run(FadeLogout());
    }

    public void GoCharSelect()
    {
        StoredSignIn.GoCharSelect = true;
        Run(FadeLogout());
    }

    public void GoServerSelect()
    {
        StoredSignIn.GoServerSelect = true;
        Run(FadeLogout());
    }

    /// <summary>Closes the link and fades out into the login scene, which replaces this hub.</summary>
    public IEnumerable<Wait> FadeLogout()
    {
        if (!sceneProcess.loadingUI.Exists)
        {
            sceneProcess.GetLoadingUI();
            yield return Wait.Seconds(0.5f);
        }
        if (sceneProcess.loadingUI is not { Exists: true } loadingScreen)
            yield break;

        networkMain.bForceDisconnect = true;
        networkMain.bServerChange = false;
        networkMain.disconnected();
        playerControl.Lock = true;

        sceneProcess.GetLoadingUI();
        loadingScreen.StartFadeOut_Logout();
    }

    /// <summary>Shows where this computer keeps the game's settings.</summary>
    public void OpenAppSetting() => SystemBrowser.OpenProfileFolder();

    /// <summary>Passes on the player's consent to push messages.</summary>
    public void SetFcm(bool on)
    {
        if (on)
            FCM.Current.PermissionOk_FCM();
        FCM.Current.RegistersTokenAtStart = on;
    }

    /// <summary>Whether the operators ask for the lighter variants of effects.</summary>
    public bool LowMemoryCheck() => Tables.Define.Has("LowBundleC");

    public void SetAppleLogin(string authorizationCode) =>
        Run(AppleTokenExchange.Current.AppleLogin(authorizationCode));
}
