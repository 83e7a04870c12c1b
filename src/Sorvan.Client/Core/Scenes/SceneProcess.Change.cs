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

    /// <summary>How far the change into a map has come; a change that waits counts as loading.</summary>
    public MapChangeStep MapChange { get; private set; }

    private Routine? _change;
    private SceneChange? _changing;
    private SceneChange? _nextChange;

    /// <summary>Whether a scene change is under way, from its start to the end of its scene's start-up.</summary>
    public bool IsChanging => _change is { IsRunning: true };

    /// <summary>
    /// Starts a scene change. Two at once would load and bind their scenes over each other, so one asked for during
    /// another waits until that one can give way: while it waits for the server, or once its scene is loaded. Only the
    /// latest waits. A change back to the login scene, under way or waiting, drops whatever the server named on the link
    /// that it ends.
    /// </summary>
    /// <param name="sceneName">The login scene or a map's.</param>
    /// <param name="strLoadngImage">The loading picture; empty draws one at random.</param>
    /// <param name="bLogin">True at the end of the start-up, whose picture stays.</param>
    public void ChangeScene(string sceneName, string strLoadngImage = "", bool bLogin = false)
    {
        var request = new SceneChange(sceneName, strLoadngImage, bLogin);
        if (!IsChanging)
        {
            _nextChange = null;
            _change = Run(Changes(request));
            return;
        }
        // The records of a link closed for signing out are still handled after the change back was asked for.
        if (_changing?.Scene == LoginScene || (_nextChange?.Scene == LoginScene && sceneName != LoginScene))
            return;

        _nextChange = request;
        if (sceneName != LoginScene)
            MapChange = MapChangeStep.Loading;
    }

    private IEnumerable<Wait> Changes(SceneChange first)
    {
        for (var change = first; change is not null; change = TakeNextChange())
        {
            _changing = change;
            yield return Run(StartLoad(change.Scene, change.Picture, change.BLogin));
        }
        _changing = null;
    }

    private SceneChange? TakeNextChange()
    {
        var next = _nextChange;
        _nextChange = null;
        return next;
    }

    /// <summary>Whether a change waits that the one under way should give way to.</summary>
    private bool IsOvertaken => _nextChange is not null;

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
        while (Manager.Exists && Manager.networkMain.bLoadWait && !IsOvertaken)
            yield return Wait.EndOfFrame;
        if (IsOvertaken)
            yield break;

        yield return Run(LoadScene(sceneName));
        // A map that the server has since replaced is never started, nor reported ready.
        if (IsOvertaken)
            yield break;
        if (sceneName == LoginScene)
            EndLoadScene_Login();
        else
            yield return Run(EndLoadScene_Map());
        if (loadingUI.Node.Active && !IsOvertaken)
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

        var scene = _dic_ScenePath.GetValueOrDefault(sceneName, sceneName);
        if (sceneName != LoginScene)
            ShowWorld(false);
        MapScene.PreparePictures(scene);
        // The heads-up display shows with the map, and waits behind the loading screen until then.
        if (sceneName != LoginScene && PlayUI.Exists && PlayUI.Existing<MainUIContainer>() is { } hud)
            PicturesToShow.Prepare(hud.Node);
        var load = Scenes.BeginLoad(scene, allowActivation: false);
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
        Hub.ReadyNpcBodies.Expect([]);
        Hub.ReadyHitSparks.Expect(0);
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
        if (Stage.Current.Get<LaunchOptions>().DevScene is { } developers)
        {
            DevScenes.Open(scene.Node, developers);
            return;
        }

        Network.SetNetKey(Urls.netKey);
        ChooseNextLoadingPicture();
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
        while (hub.networkMain.currentOrder != ProcessOrder.regen && !IsOvertaken)
            yield return Wait.EndOfFrame;
        // The server sent the hero elsewhere instead of placing them here.
        if (hub.networkMain.currentOrder != ProcessOrder.regen)
            yield break;
        MapChange = MapChangeStep.None;
        // The pictures of the bag and the character window, decoded behind the field, and the portrait's joints, so that
        // opening either for the first time waits for none.
        BagTabs.PreparePictures();
        HeroPortrait.Prepare(hub.myPC.job, hub.myPC.sex);

        ShowWorld(true);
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

    /// <summary>Offers the collector this moment, behind the loading screen, and gives it two frames.</summary>
    internal static IEnumerable<Wait> FreeMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        yield return Wait.Frame;
        yield return Wait.Frame;
    }
}

/// <summary>A scene change as it was asked for.</summary>
internal sealed record SceneChange(string Scene, string Picture, bool BLogin);
