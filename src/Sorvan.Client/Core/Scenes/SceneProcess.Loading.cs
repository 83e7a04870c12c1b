namespace Sorvan.Client;

// The loading screen's picture and bar, and the battery-save view that it interrupts.
public sealed partial class SceneProcess
{
    /// <summary>A progress that hides the bar.</summary>
    public const float NoProgress = -1;

    /// <summary>The layer of the one canvas that is drawn in the battery-save view.</summary>
    public const int UI_SaveMode = 20;

    private const float FakeProgressSeconds = 2;

    /// <summary>The bar's time to fill once the load is ready.</summary>
    private const float FullBarSeconds = 1;

    private Routine? _fakeProgress;
    private Sprite? _nextLoadingPicture;

    /// <summary>The painting and tip that the screen chose for itself, to be let go once it hides.</summary>
    private readonly List<Sprite> _chosenPictures = [];
    private int basicCullingMask;
    private int basicUICullingMask;

    private float Progress
    {
        get => loadingUI.Slider_Loading.Fill;
        set => loadingUI.Slider_Loading.Fill = value;
    }

    public void SetLoadingUI(string Explain, float progress)
    {
        loadingUI.Text_DownLoad.Text = Explain;
        loadingUI.SliderContainer.Active = progress != NoProgress;
        if (progress != NoProgress)
            Progress = progress;
    }

    /// <summary>Shows the loading screen bare, for a fade.</summary>
    public void GetLoadingUI()
    {
        loadingUI.SetActive(true);
        loadingUI.ProgressBg.Active = false;
    }

    public Sprite? GetBundleSprite(string strKey) =>
        Manager.Exists ? Windows.GetSprite(strKey, AtlasType.PictureUIAtlas) : null;

    public void SetCameraSaveMode(bool bSaveMode)
    {
        if (!MainCamera_Login.Exists)
            return;
        MainCamera_Login.LayerMask = bSaveMode ? 0 : basicCullingMask;
        Stage.CanvasLayerMask = bSaveMode ? 1 << UI_SaveMode : basicUICullingMask;
        Stage.IsMuted = bSaveMode;
    }

    /// <summary>
    /// Whether the main camera draws the map. A map that loads stands behind the whole loading screen, in the title's
    /// wide view until the hero is placed on it: drawing it then would mix ground for a corner that nobody sees.
    /// </summary>
    private void ShowWorld(bool shows)
    {
        if (MainCamera_Login.Exists)
            MainCamera_Login.LayerMask = shows ? basicCullingMask : 0;
    }

    private void ShowLoadingScreen(string picture, bool keepPicture)
    {
        ResetProgress();
        loadingUI.SetActive(true);
        loadingUI.FadeInOutImage.SetActive(false);
        loadingUI.ProgressBg.Active = true;
        if (keepPicture)
        {
            loadingUI.ShowLogo(withTip: false);
            return;
        }

        SetLoadingUI(Localized("UI.LOADING.TRAVELLING"), 0);
        if (picture.Length > 0)
        {
            loadingUI.ShowPicture(GetBundleSprite(picture));
            loadingUI.ShowLogo(withTip: false);
            return;
        }

        var painting = TakeLoadingPicture();
        loadingUI.ShowPicture(painting);
        if (painting is not null)
            _chosenPictures.Add(painting);
        if (Stage.Dice.Next(2) == 1 && RandomPicture("Loding_Tip_Image", "Loading_Tip_") is { } tip)
        {
            loadingUI.ShowTipPicture(tip);
            _chosenPictures.Add(tip);
        }
        else
            loadingUI.ShowLogo(withTip: true);
    }

    /// <summary>
    /// Once the screen hides, the painting and tip that it chose for itself need not stay on the graphics card until the
    /// next: they are as large as the screen. The next painting, decoded ahead, stays, even where it is the one that
    /// showed. A picture that a map asked for is left alone, since a window may show it too.
    /// </summary>
    private void LetChosenPicturesGo()
    {
        foreach (var chosen in _chosenPictures)
        {
            if (chosen.Texture != _nextLoadingPicture?.Texture)
                chosen.Texture.Dismiss();
        }
        _chosenPictures.Clear();
    }

    /// <summary>
    /// The picture for this loading screen, and the choice of the next one, which is decoded behind whatever shows until
    /// then: a screen-sized picture decoded in the frame that shows it would hold that frame up. The stage's dice are
    /// drawn here as often as for a picture chosen on the spot, so that what else they decide stays as it was.
    /// </summary>
    private Sprite? TakeLoadingPicture()
    {
        var drawn = RandomPicture("Loding_Image", "Loading_", Stage.Dice);
        var picture = _nextLoadingPicture ?? drawn;
        _nextLoadingPicture = drawn;
        drawn?.Texture.Prepare();
        return picture;
    }

    /// <summary>Chooses the first screen's picture ahead, with dice of its own, so that it is decoded before it shows.</summary>
    private void ChooseNextLoadingPicture()
    {
        _nextLoadingPicture ??= RandomPicture("Loding_Image", "Loading_", Random.Shared);
        _nextLoadingPicture?.Texture.Prepare();
    }

    private Sprite? RandomPicture(string countKey, string prefix, Random? dice = null) =>
        TextDataHolder.GetTextData_Define().Int(countKey) is > 0 and var count
            ? GetBundleSprite($"{prefix}{(dice ?? Stage.Dice).Next(count)}")
            : null;

    private void ResetProgress()
    {
        _fakeProgress?.Stop();
        _fakeProgress = null;
        Progress = 0;
    }

    /// <summary>
    /// Eases the bar after the load, and lets the new scene in once the bar would be full: at least a second after the
    /// timer starts, whatever the frames cost, which makes that second a pause that the host may spend on work of its own.
    /// </summary>
    private IEnumerable<Wait> FollowProgress(SceneLoad load)
    {
        Stage.PauseFor(FullBarSeconds);
        var timer = 0f;
        while (!load.IsDone)
        {
            yield return Wait.Frame;
            timer += Time.Delta;
            if (load.Progress < SceneLoad.Ready)
            {
                Progress = float.Lerp(Progress, load.Progress, MathF.Min(timer, 1));
                if (load.Progress <= Progress)
                    timer = 0;
                continue;
            }

            var eased = float.Lerp(Progress, 1, MathF.Min(timer / FullBarSeconds, 1));
            load.AllowActivation |= eased >= 1;
            if (eased > SceneLoad.Ready)
                _fakeProgress ??= Run(FakeProgress());
            else
                Progress = eased;
        }
    }

    /// <summary>Keeps the bar creeping to its end while the scene starts up.</summary>
    private IEnumerable<Wait> FakeProgress()
    {
        var start = Progress;
        for (var timer = 0f; Progress is > 0 and < 1; timer += Time.Delta / FakeProgressSeconds)
        {
            Progress = float.Lerp(start, 1, MathF.Min(timer, 1));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> loadingUIOff()
    {
        yield return Wait.Frame;
        // A change that began in that frame shows the screen itself.
        if (IsChanging)
            yield break;
        loadingUI.SetActive(false);
        LetChosenPicturesGo();
        if (PlayUI.Exists)
            SetCameraSaveMode(PlayUI.IfOpen<Panel_BG_SaveMode>() is not null);

        // The townsfolk who appeared with the hero are first drawn in the frame that shows the map. A change that has
        // begun since asks for its own.
        yield return Wait.Frame;
        if (!IsChanging)
            MapScene.WithdrawPicturesAhead();
    }
}
