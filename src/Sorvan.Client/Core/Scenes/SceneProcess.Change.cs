namespace Sorvan.Client;

/// <summary>How far a change into a map has come.</summary>
public enum MapChangeStep
{
    None,

    /// <summary>The map is loading; the server hears that it is ready once it is up.</summary>
    Loading,

    /// <summary>The map is up, and the server is to place the hero on it.</summary>
    Arriving,
}

// A scene change: put the loading screen up, let go of the old scene, load the new one, and start it.
public sealed partial class SceneProcess
{
    public const string TitleMusic = "BGM_sorvan_war(final)_Loop";

    private const float TitleViewSize = 90;
    private const float FieldViewSize = 4.5f;

    private static readonly Vector2 TitleViewCenter = new(0.21f, 1.67f);

    // What the login scene brought. All but the login screens outlive every map.
    private Camera? MainCamera_Login;
    private GameMain? Manager;
    private PlayUIManager? PlayUI;
    private LoginUIMnanger? LoginUI;
    private FadeInOutManager? Canvas_UICover;

    /// <param name="sceneName">The login scene or a map's.</param>
    /// <param name="strLoadngImage">The loading picture; empty draws one at random.</param>
    /// <param name="bLogin">True at the end of the start-up, whose picture stays.</param>
    public MapChangeStep MapChange { get; private set; }

    public void ChangeScene(string sceneName, string strLoadngImage = "", bool bLogin = false) =>
        Run(StartLoad(sceneName, strLoadngImage, bLogin));

    private void GoScene_Sorvan_Login()
    {
        StopOpeningVideo();
        SetLoadingUI(Localized("UI.LOGIN.CHECK.LOGIN_SORVAN"), 0);
        ChangeScene(LoginScene, bLogin: true);
    }

    private IEnumerable<Wait> StartLoad(string sceneName, string picture, bool bLogin)
    {
        MapChange = sceneName == LoginScene ? MapChangeStep.None : MapChangeStep.Loading;
        ShowLoadingScreen(picture, keepPicture: bLogin && sceneName == LoginScene);
        yield return Run(BeginLoadScene(sceneName));
        while (Manager.Exists && Manager.networkMain.bLoadWait)
            yield return Wait.EndOfFrame;

        yield return Run(LoadScene(sceneName));
        if (sceneName == LoginScene)
            EndLoadScene_Login();
        else
            yield return Run(EndLoadScene_Map());
        if (loadingUI.Node.Active)
            Run(loadingUIOff());
    }

    private IEnumerable<Wait> BeginLoadScene(string sceneName)
    {
        if (PlayUI.Exists)
        {
            if (PlayUI.IfOpen<UpgradeUIContainer>() is not { IsAttemptShowing: true })
                PlayUI.SetActive(false);
            SetCameraSaveMode(false);
        }
        LoginUI?.Node.Destroy();
        yield return Run(FreeMemory());

        if (sceneName == LoginScene)
        {
            // The hub goes after the screens, whose last hooks still read it.
            foreach (var brought in (Component?[])[PlayUI, Canvas_UICover, Manager, MainCamera_Login])
                brought?.Node.Destroy();
        }
        else if (CheckInterface())
        {
            // A link that was lost while the map changed is still to be connected again.
            if (Network.network_manager.is_connected())
                Hub.Panel_Confirm_Connect?.Node.Active = false;
        }
        else
        {
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }

    private IEnumerable<Wait> LoadScene(string sceneName)
    {
        yield return Wait.Frame;
        if (Scenes.ActiveName != UpdateScene)
            yield return Run(PassThroughEmptyScene());

        var load = Scenes.BeginLoad(_dic_ScenePath.GetValueOrDefault(sceneName, sceneName), allowActivation: false);
        yield return Run(FollowProgress(load));
        GameMain.InstanceOrNull?.PostProcessManager.SetPostProcessAcitve(sceneName == LoginScene);
    }

    /// <summary>The old map is gone before the new one is built, so the two never share the memory.</summary>
    private IEnumerable<Wait> PassThroughEmptyScene()
    {
        var empty = Scenes.BeginLoad(EmptyScene);
        ResetProgress();
        yield return Wait.Until(() => empty.IsDone);

        Holder.dicMapAtlas.Clear();
        if (Manager.Exists)
            ReleaseMapCaches();
        yield return Run(FreeMemory());
    }

    private static void ReleaseMapCaches()
    {
        Hub.NPCPoolManager.ResetPool();
        Hub.PCPoolManager.ResetPool();
        Windows.Existing<MiniMapContainer>()?.Release();
        Windows.Existing<WorldMpaUIContainer>()?.Release();
        Windows.RelicUIContainer?.RegistCon?.Release();
        Windows.Release_Dic_Map_Sprite();
        Windows.Release_Dic_Relic_Sprite();
        Hub.npcManage.npcInforDic.Clear();
        Hub.itemManage.Clear();
    }

    private void EndLoadScene_Login()
    {
        var scene = Stage.Scene.Get<LoginSceneObjects>();
        (MainCamera_Login, Manager, PlayUI, LoginUI, Canvas_UICover) = (
            scene.MainCamera,
            scene.Manager,
            scene.PlayUI,
            scene.LoginUI,
            scene.Cover
        );
        (Hub.PlayUIManager, Hub.LoginUIMnanger, Hub.FadeInOutManager) = (PlayUI, LoginUI, Canvas_UICover);
        (basicCullingMask, basicUICullingMask) = (MainCamera_Login.LayerMask, Stage.CanvasLayerMask);
        MainCamera_Login.Node.Position = TitleViewCenter;
        MainCamera_Login.HalfHeight = TitleViewSize;

        LocalizationManage.SetLanguage(Language);
        Network.SetNetKey(Urls.netKey);
        LoginUI.SetActive(true);
        LoginUI.SetLoginBGEffects(!StoredSignIn.GoCharSelect);
        Hub.BGMProcess(TitleMusic, bQuick: true, bLoop: true);
        LoginUI.LoginStart();
        Network.bLoadWait = true;
    }

    private IEnumerable<Wait> EndLoadScene_Map()
    {
        if (!CheckInterface())
            yield return Wait.Frame;

        Windows.SetActive(true);
        Windows.MainUIContainer.SetActive(true);
        Hub.globalGrid = Stage.Scene.Find("Grid")!.Get<GlobalGrid>();
        // A server that has gone since it named the map names it again on the next link, and hears then.
        if (Network.MapAsked)
            Network.MapLoadReady();
        MapChange = MapChangeStep.Arriving;
        Hub.SetTileMap();
        Hub.SetLightShader();

        var hub = Hub;
        while (hub.networkMain.currentOrder != ProcessOrder.regen)
            yield return Wait.EndOfFrame;
        MapChange = MapChangeStep.None;

        MainCamera_Login!.HalfHeight = FieldViewSize;
        hub._bInventoryUpdateLock = false;
        hub.Run(hub.MapLoadEnd());
    }

    private bool CheckInterface()
    {
        var isWhole = Manager.Exists && PlayUI.Exists && Canvas_UICover.Exists;
        if (!isWhole)
            Debug.LogError("UI Null");
        return isWhole;
    }

    /// <summary>
    /// Behind the loading screen, where a pause goes unseen, gathers up what the old scene left, packs what lives on
    /// and gives the freed memory back; then waits two frames.
    /// </summary>
    internal static IEnumerable<Wait> FreeMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        yield return Wait.Frame;
        yield return Wait.Frame;
    }
}
