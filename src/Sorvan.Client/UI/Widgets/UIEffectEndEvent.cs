namespace Sorvan.Client;

/// <summary>Hides an effect on the canvas when its time is up.</summary>
public sealed class UIEffectEndEvent : Component
{
    private float timer;

    /// <summary>Its life in seconds; with 0 or less it stays.</summary>
    public float WaitTime { get; set; } = 1;

    protected override void OnShown() => timer = 0;

    protected override void OnFrame()
    {
        if (WaitTime > 0 && (timer += Time.Delta) >= WaitTime)
            SetActive(false);
    }
}
