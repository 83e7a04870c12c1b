namespace Sorvan.Client;

/// <summary>The steps of fading a group, for routines to wait on.</summary>
public static class Fades
{
    /// <summary>Takes a group from one opacity to another. The first step is taken at once.</summary>
    public static IEnumerable<Wait> Fade(this Group group, float from, float to, float seconds) =>
        Ramp(seconds, progress => group.Opacity = float.Lerp(from, to, progress));

    /// <summary>Reports a progress from 0 to exactly 1, once a frame.</summary>
    public static IEnumerable<Wait> Ramp(float seconds, Action<float> show)
    {
        for (var progress = Time.Delta / seconds; progress < 1; progress += Time.Delta / seconds)
        {
            show(progress);
            yield return Wait.Frame;
        }
        show(1);
    }
}

/// <summary>On request, fades its node's group in, holds it, fades it out and hides the node.</summary>
public sealed class WaitAndFadeInOut_CanvasGroup : Component
{
    private Routine? _cycle;

    public float fStartWaitTime { get; init; } = 1;
    public float fFadeOutWaitTime { get; init; } = 2;
    public float fAlphaTime { get; init; } = 1;

    public void StartFadeInOut()
    {
        if (Node.Find<Group>() is not { } group)
            return;
        group.Opacity = 0;
        Restart(ref _cycle, Cycle(group));
    }

    private IEnumerable<Wait> Cycle(Group group)
    {
        yield return Wait.Seconds(fStartWaitTime);
        foreach (var step in group.Fade(0, 1, fAlphaTime))
            yield return step;
        yield return Wait.Seconds(fFadeOutWaitTime);
        foreach (var step in group.Fade(1, 0, fAlphaTime))
            yield return step;
        SetActive(false);
    }
}

/// <summary>Each time its node is shown, holds the node's group, fades it out and hides the node.</summary>
public sealed class WaitAndFadeOut_CanvasGroup : Component
{
    private Routine? _fade;

    public float fWaitTime { get; init; } = 3;
    public float fAlphaTime { get; init; } = 1;

    protected override void OnShown()
    {
        if (Node.Find<Group>() is { } group)
            Restart(ref _fade, FadeOut(group));
    }

    private IEnumerable<Wait> FadeOut(Group group)
    {
        group.Opacity = 1;
        yield return Wait.Seconds(fWaitTime);
        foreach (var step in group.Fade(1, 0, fAlphaTime))
            yield return step;
        SetActive(false);
    }
}

/// <summary>Shows a text for a while, then empties it and hides its node. Despite the name, nothing fades.</summary>
public sealed class WaitAndFadeOut(Label text) : Component
{
    private Routine? _wait;

    public void Set(float fTime, string strText)
    {
        text.Text = strText;
        Restart(ref _wait, HideAfter(fTime));
    }

    private IEnumerable<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        text.Text = "";
        SetActive(false);
    }
}
