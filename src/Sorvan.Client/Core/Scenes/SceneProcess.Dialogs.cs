/*
 * Turns the start-up's outcomes into dialogs, and the player's answers into its next step. Tell
 * and Ask open the dialog and hand it a callback that gets the answer as a bool. CheckInternet and
 * Stop end the running routines before the dialog opens, so the start-up does not go on behind it.
 * The callbacks then quit, open a page in the browser or start the next routine.
 */
namespace Sorvan.Client;

// The start-up's messages, and the answers to them. Nothing is retried: a failure ends in a dialog that quits.
public sealed partial class SceneProcess
{
    /// <summary>
    /// Platform and identifier must both match: an Android build with the Apple identifier gives
    /// NO_STORE, for which getStoreURL returns an empty address.
    /// </summary>
    public int getStore() =>
        Stage.Get<LaunchOptions>() switch
        {
            { Platform: BuildPlatform.iOS or BuildPlatform.macOS, Identifier: DEFINE_STORE.APPLE_STORE_NAME } =>
                DEFINE_STORE.STORE_APPLE,
            { Platform: BuildPlatform.Android, Identifier: DEFINE_STORE.GOOGLE_STORE_NAME } =>
                DEFINE_STORE.STORE_GOOGLE,
            { Platform: BuildPlatform.Android, Identifier: DEFINE_STORE.GALAXY_STORE_NAME } =>
                DEFINE_STORE.STORE_GALAXY,
            { Platform: BuildPlatform.Android, Identifier: DEFINE_STORE.ONE_STORE_NAME } => DEFINE_STORE.STORE_ONE,
            _ => DEFINE_STORE.NO_STORE,
        };

    public string getStoreURL() =>
        getStore() switch
        {
            DEFINE_STORE.STORE_APPLE => Urls.store_url_apple,
            DEFINE_STORE.STORE_GOOGLE => Urls.store_url_google,
            DEFINE_STORE.STORE_GALAXY => Urls.store_url_galaxy,
            DEFINE_STORE.STORE_ONE => Urls.store_url_one,
            _ => "",
        };

    public void StoreOpen() => SystemBrowser.Open(getStoreURL());

    /// <summary>Stops the start-up because a download failed.</summary>
    public void CheckInternet()
    {
        StopAllRoutines();
        Tell(Localized("UI.SCENE_PROCESS.DISCONNECT"), CheckInternet_ConfirmRecive);
    }

    public void DisConnect_ConfirmRecive(bool bConfirm) => Stage.Quit();

    public void Store_ConfirmRecive(bool bConfirm)
    {
        StoreOpen();
        Stage.Quit();
    }

    public void Cafe_ConfirmRecive(bool bConfirm)
    {
        SystemBrowser.Open(Urls.cafe_url_main);
        Stage.Quit();
    }

    public void StoreMoveAsk_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            StoreOpen();
    }

    private void CheckInternet_ConfirmRecive(bool bConfirm) => Stage.Quit();

    /// <summary>
    /// Yes opens the store and quits; no goes on with the start-up through UpdateProcess.
    /// </summary>
    private void SoftUpdate_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Store_ConfirmRecive(bConfirm);
        else
            Run(UpdateProcess());
    }

    /// <summary>
    /// Answers the size question from AskConsentOrGoOn. The routine that fetched the list has ended
    /// by then, so consent starts the download as a new one.
    /// </summary>
    private void Connect_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Run(BundleDownLoad());
        else
            Stage.Quit();
    }

    /// <summary>Stops the start-up because a service did not answer.</summary>
    private void GiveUp(string reason)
    {
        // The player sees a fixed message; the reason goes only to the log.
        Stop(Localized("UI.SCENE_PROCESS.FAIL_CONNECT_RETRY"));
        Debug.LogError(reason);
    }

    /// <summary>Stops the start-up with a dialog that quits.</summary>
    private void Stop(string text)
    {
        StopAllRoutines();
        Tell(text, DisConnect_ConfirmRecive);
    }

    private void Tell(string text, Action<bool> answer) => OpenDialog().SetConfirm(btnType: 0, text, answer);

    private void Ask(string text, Action<bool> answer, string title) =>
        OpenDialog().SetConfirm(btnType: 1, text, answer, title);

    private ConfirmManager_UpdateScene OpenDialog()
    {
        loadingUI.Node.Active = true;
        loadingUI.ConfirmManager_UpdateScene.Node.Active = true;
        return loadingUI.ConfirmManager_UpdateScene;
    }
}
