namespace Sorvan.Client;

/// <summary>A shade over its parent that sinks as a cool-down runs out. Put one on a button with <c>Kit.View</c>.</summary>
public abstract class CoolDownCover : View
{
    private Image _fill = null!;
    private Label _counter = null!;

    public Image Image_Cool => _fill;
    public bool IsCooling => _fill.Node.Active;

    /// <summary>Whether the seconds left are written on it.</summary>
    public bool ShowsSeconds
    {
        get => _counter.Node.Active;
        set => _counter.SetActive(value);
    }

    public bool IsRound
    {
        set => _fill.Sprite = Assets.Sprite(value ? "RoundMask" : "SquareMask");
    }

    public void TimeOff()
    {
        _fill.Fill = 0;
        _fill.SetActive(false);
    }

    protected void ShowRemaining(float remaining, float full)
    {
        _fill.SetActive(true);
        _fill.Fill = remaining / full;
        _counter.Text = $"{(remaining > 1 ? MathF.Round(remaining) : MathF.Max(0, remaining)):##0.#}";
    }

    protected override Node Build()
    {
        var cover = Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch().Hidden().Ref(out _fill);
        (_fill.FillMode, _fill.Fill) = (FillMode.FromBottom, 0);
        return cover.With(Kit.Text(out _counter, Theme.Overlay).OneLine().Centered().Stretch());
    }
}

/// <summary>A cool-down in game time, which can start part-way through.</summary>
public sealed class SimpleVerticalCool : CoolDownCover
{
    private float fOriginCool;
    private float _remaining;

    public void ActiveSet(float fCool) => ActiveSet(fCool, fCool);

    public void ActiveSet(float _fCurrentCool, float _fMaxCool)
    {
        (fOriginCool, _remaining) = (_fMaxCool, MathF.Min(_fCurrentCool, _fMaxCool));
        ShowRemaining(_remaining, fOriginCool);
    }

    public float GetRemainTime() => IsCooling ? MathF.Max(0, _remaining) : 0;

    protected override void OnFrame()
    {
        if (!IsCooling)
            return;
        _remaining -= Time.Delta;
        if (_remaining > 0)
            ShowRemaining(_remaining, fOriginCool);
        else
            TimeOff();
    }
}

/// <summary>A button's fixed cool-down. It runs in real time, hidden or not.</summary>
public sealed class SimpleVerticalCoolManager : CoolDownCover
{
    private float fEndTime;

    public float fCoolTime { get; set; } = 1;

    /// <summary>Starts the cool-down unless it is running.</summary>
    public void CoolStart()
    {
        if (GetRemainTime() == 0)
            CoolStartActive();
    }

    public void CoolStartActive()
    {
        fEndTime = Time.RealNow + fCoolTime;
        ShowRemaining(fCoolTime, fCoolTime);
    }

    public float GetRemainTime() => IsCooling ? MathF.Max(0, fEndTime - Time.RealNow) : 0;

    protected override void OnFrame()
    {
        if (GetRemainTime() > 0)
            ShowRemaining(GetRemainTime(), fCoolTime);
        else
            TimeOff();
    }
}

/// <summary>The cool-down of a refresh button, which can keep clicks from it meanwhile.</summary>
public sealed class CoolUIManager : CoolDownCover
{
    private const float DefaultExchangeRefreshTime = 5;

    private float fCoolTime;
    private float fEndTime;

    public float fRemainTime => IsCooling ? MathF.Max(0, fEndTime - Time.Now) : 0;

    public void CoolStart(float fTime) => Start(fTime, blocksClicks: true);

    public void ExchangeCoolStart() =>
        CoolStart(
            float.TryParse(Tables.Define.Find("ExchangeListRefreshTime"), out var seconds)
                ? seconds
                : DefaultExchangeRefreshTime
        );

    /// <summary>Shows the cool-down but leaves the button working.</summary>
    public void DisuseRayCooltimeStart(float fTime) => Start(fTime, blocksClicks: false);

    /// <summary>Ends the cool-down at once.</summary>
    public void ActiveSet() => TimeOff();

    protected override Node Build()
    {
        var cover = base.Build().With(new Button { Interactable = false });
        ShowsSeconds = false;
        return cover;
    }

    protected override void OnFixedStep()
    {
        if (fRemainTime > 0)
            ShowRemaining(fRemainTime, fCoolTime);
        else
            TimeOff();
    }

    private void Start(float seconds, bool blocksClicks)
    {
        (fCoolTime, fEndTime, Image_Cool.TakesHits) = (seconds, Time.Now + seconds, blocksClicks);
        ShowRemaining(seconds, seconds);
    }
}
