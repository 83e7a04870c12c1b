namespace Sorvan.Client;

/// <summary>
/// The padlock over an event panel whose rewards are not open yet. Once the server has opened the event, the panel
/// plays the unlock: the padlock springs, a light flashes up and fades, and the overlay goes.
/// </summary>
public sealed partial class EventLockObject : View
{
    private const float StepLength = 1;

    public enum STATE
    {
        Lock = 0,
        Open = 1,
        Open2 = 2,
        Open3 = 3,
        Open4 = 4,
    }

    private Node _padlock = null!;
    private Image _light = null!;

    public Node m_BackImage { get; private set; } = null!;
    public Node m_LockObject => _padlock;

    public Image m_LightImage
    {
        get
        {
            EnsureBuilt();
            return _light;
        }
    }

    /// <summary>The end of the padlock's unlock animation, in seconds.</summary>
    public float m_AnimationEnd { get; set; } = 1.6f;

    public float m_Time { get; private set; }
    public float m_EndTime { get; private set; }
    public STATE m_State { get; private set; }

    /// <summary>The light's colour; the overlay changes only its alpha.</summary>
    public Color m_LightColor { get; set; } = new(1f, 1f, 1f, 1f);

    /// <summary>Which of the padlock's animations plays: "idle" while locked, "animation" while it opens.</summary>
    public string PlayingAnimation { get; private set; } = "idle";

    public void SetInit()
    {
        EnsureBuilt();
        m_State = STATE.Lock;
        PlayingAnimation = "idle";
        SetAlpha(0);
        _padlock.Active = true;
        m_BackImage.Active = true;
        _light.Node.Active = false;
    }

    public void SetOpen()
    {
        EnsureBuilt();
        (m_State, m_Time) = (STATE.Open, 0);
        PlayingAnimation = "animation";
        m_EndTime = m_AnimationEnd - StepLength;
        Hub.SoundEffect("Lock_Open");
        SetAlpha(0);
        _light.Node.Active = true;
    }

    /// <summary>Moves the unlock on by a span of time, carrying what is left of it into the next step.</summary>
    public void Advance(float delta)
    {
        if (m_State == STATE.Lock)
            return;

        m_Time += delta;
        var progress = Math.Clamp(m_Time / m_EndTime, 0, 1);
        if (m_Time < m_EndTime)
        {
            if (m_State == STATE.Open2)
                SetAlpha(progress);
            else if (m_State == STATE.Open4)
                SetAlpha(1 - progress);
            return;
        }

        m_Time -= m_EndTime;
        m_EndTime = StepLength;
        switch (m_State)
        {
            case STATE.Open:
                m_State = STATE.Open2;
                break;
            case STATE.Open2:
                SetAlpha(1);
                m_State = STATE.Open3;
                break;
            case STATE.Open3:
                m_State = STATE.Open4;
                _padlock.Active = false;
                m_BackImage.Active = false;
                break;
            case STATE.Open4:
                SetAlpha(0);
                SetActive(false);
                break;
        }
    }

    protected override void OnShown() => SetInit();

    protected override void OnHidden() => _light.Node.Active = false;

    protected override void OnFrame() => Advance(Time.Delta);

    private void SetAlpha(float alpha)
    {
        m_LightColor = m_LightColor with { A = alpha };
        _light.Color = m_LightColor;
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Fill(Theme.Shade).Stretch().Solid().Ref(out var back).Also(_ => m_BackImage = back),
            Kit.Icon("Icon_Lock", 120).Centered().Pulsing().Ref(out _padlock),
            Kit.Picture(out _light).Stretch().Hidden()
        );
}
