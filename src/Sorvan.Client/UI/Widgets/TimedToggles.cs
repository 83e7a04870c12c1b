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

/// <summary>Hides its node unless the definition table holds a key.</summary>
public sealed class DefineCheck(string strDefine) : Component
{
    protected override void OnCreated()
    {
        if (!Tables.Define.Has(strDefine))
            SetActive(false);
    }
}

/// <summary>Tells the animator on its node which grade's effect to play.</summary>
public sealed class SetClassAniController(int rank) : Component
{
    protected override void OnCreated() => Node.Get<Animator>().SetInt("Rank", rank);
}
