namespace Sorvan.Client;

/// <summary>The loading screen with its tips, and the fades that stand in for it when no scene is loaded.</summary>
public sealed partial class LoadingUIManager : View
{
    private const int TipCount = 15;
    private const float FadeInOutTime = 2;
    private const float FieldViewSize = 4.5f;
    private const float LogoutZoom = 0.15f;

    private Routine? _fadeOut;
    private Routine? _fadeIn;

    public bool isPlaying { get; private set; }

    /// <summary>Without a picture, the last one stays.</summary>
    public void ShowPicture(Sprite? picture) => Image_Loading.Sprite = picture ?? Image_Loading.Sprite;

    public void ShowLogo(bool withTip)
    {
        Image_Logo.Active = true;
        Image_Tip.SetActive(false);
        SetLoadingRandomText(withTip);
    }

    public void ShowTipPicture(Sprite tip)
    {
        Image_Logo.Active = false;
        Image_Tip.Sprite = tip;
        Image_Tip.SetActive(true);
        SetLoadingRandomText(false);
    }

    public void SetLoadingRandomText(bool show)
    {
        var tip = Stage.Dice.Next(TipCount) + 1;
        Text_Title.Text = show ? Localized($"UI.LOADING.TITLE{tip}") : "";
        Text_Content.Text = show ? Localized($"UI.LOADING.TITLE_CONTENT{tip}") : "";
    }

    /// <summary>Darkens the screen, enters the same map anew, and clears the screen again.</summary>
    public void StartFadeOut() => Restart(ref _fadeOut, FadeOut());

    public void StartFadeIn() => Restart(ref _fadeIn, FadeIn());

    public void StartFadeOut_Logout()
    {
        if (!isPlaying)
            Run(FadeOut_Logout());
    }

    /// <summary>Hiding stops a fade, which must not then block the next logout.</summary>
    protected override void OnHidden() => isPlaying = false;

    private IEnumerable<Wait> FadeOut()
    {
        yield return Run(Fade(from: 0, to: 1));
        yield return Run(SceneProcess.FreeMemory());
        Network.MapLoadReady();
        while (Network.currentOrder != ProcessOrder.regen)
            yield return Wait.EndOfFrame;
        Hub.Run(Hub.MapLoadEnd());
        StartFadeIn();
    }

    private IEnumerable<Wait> FadeIn()
    {
        yield return Run(Fade(from: 1, to: 0));
        FadeInOutImage.SetActive(false);
    }

    private IEnumerable<Wait> FadeOut_Logout()
    {
        yield return Run(Fade(from: 0, to: 1, along => Camera.Main?.HalfHeight = FieldViewSize - LogoutZoom * along));
        yield return Run(SceneProcess.FreeMemory());
        SceneProcess.instance.ChangeScene(SceneProcess.LoginScene);
    }

    private IEnumerable<Wait> Fade(float from, float to, Action<float>? alongside = null)
    {
        // A cover that darkens holds the pointer; one that lifts lets it through to the screen it uncovers.
        FadeInOutImage.TakesHits = to > from;
        FadeInOutImage.SetActive(true);
        isPlaying = true;
        for (var time = 0f; ; time = MathF.Min(time + Time.Delta / FadeInOutTime, 1))
        {
            FadeInOutImage.Alpha = float.Lerp(from, to, time);
            alongside?.Invoke(time);
            if (time >= 1)
                break;
            yield return Wait.Frame;
        }
        isPlaying = false;
    }
}
