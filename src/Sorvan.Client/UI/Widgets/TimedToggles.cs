namespace Sorvan.Client;

/// <summary>Hides its node a fixed time after each showing.</summary>
public sealed class TimeOff(float fTime) : Component
{
    protected override void OnShown()
    {
        CancelCalls();
        CallAfter(fTime, () => SetActive(false));
    }
}

/// <summary>Blinks another node for as long as its own is shown.</summary>
public sealed class TimeOnOff(Node target, float fTime) : Component
{
    private Routine? _blink;

    public void OnOffStart() => Restart(ref _blink, Blink());

    protected override void OnShown() => OnOffStart();

    private IEnumerable<Wait> Blink()
    {
        for (var shown = false; ; shown = !shown)
        {
            yield return Wait.Seconds(fTime);
            target.Active = shown;
        }
    }
}
