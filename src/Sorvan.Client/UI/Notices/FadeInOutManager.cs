namespace Sorvan.Client;

/// <summary>The cover over the whole screen: black round a change of map, white after a reveal. One fade runs at a time.</summary>
public sealed class FadeInOutManager : Component
{
    private Image FadeInOutImage = null!;
    private float FadeInOutTime = 2;
    private Routine? _fade;

    public bool isPlaying { get; private set; }

    /// <summary>Whether any of the cover is on the screen.</summary>
    public bool IsCovering => FadeInOutImage.Node.Active;

    /// <summary>Covers the screen and uncovers it; with <paramref name="bScene"/>, not before the hero is in the new map.</summary>
    public void StartFadeOutAndIn(
        float time,
        Color color,
        Action? fadeOutEnd = null,
        Action? fadeInStart = null,
        Action? fadeInEnd = null,
        bool bScene = false
    )
    {
        if (isPlaying)
            return;
        (FadeInOutTime, FadeInOutImage.Color) = (time, color);
        Restart(ref _fade, PlayFadeOut(fadeOutEnd, bScene, fadeInStart).Concat(PlayFadeIn(fadeInEnd)));
    }

    /// <summary>Uncovers the screen from a full cover.</summary>
    public void StartFadeIn(float time, Color color, Action? fadeInEnd = null)
    {
        if (IsCovering)
            return;
        (FadeInOutTime, FadeInOutImage.Color) = (time, color);
        Restart(ref _fade, PlayFadeIn(fadeInEnd));
    }

    /// <summary>The same, with the time and colour of the last fade.</summary>
    public void StartFadeIn() => StartFadeIn(FadeInOutTime, FadeInOutImage.Color);

    protected override void OnAttached() => Node.With(Kit.Fill(Color.Black).Stretch().Hidden().Ref(out FadeInOutImage));

    private IEnumerable<Wait> PlayFadeOut(Action? covered, bool waitsForMap, Action? uncovering)
    {
        FadeInOutImage.TakesHits = true;
        foreach (var step in Fade(0, 1))
            yield return step;
        covered?.Invoke();
        while (waitsForMap && Network.currentOrder != ProcessOrder.regen)
            yield return Wait.EndOfFrame;
        uncovering?.Invoke();
    }

    private IEnumerable<Wait> PlayFadeIn(Action? uncovered)
    {
        FadeInOutImage.TakesHits = false;
        foreach (var step in Fade(1, 0))
            yield return step;
        FadeInOutImage.SetActive(false);
        uncovered?.Invoke();
    }

    private IEnumerable<Wait> Fade(float from, float to)
    {
        FadeInOutImage.SetActive(true);
        isPlaying = true;
        foreach (
            var step in Fades.Ramp(FadeInOutTime, progress => FadeInOutImage.Alpha = float.Lerp(from, to, progress))
        )
            yield return step;
        isPlaying = false;
    }
}
