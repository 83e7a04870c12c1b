namespace Sorvan.Client;

/// <summary>
/// The lock over a skill that holds no proficiency slot. When a slot is granted it opens: the hasp springs, a light
/// fades in, the lock is taken away under it, and the light fades out again.
/// </summary>
public sealed class LockObject : View
{
    public enum STATE
    {
        Lock,
        Open,
        Open2,
        Open3,
        Open4,
    }

    /// <summary>The length of the opening clip, in seconds; the light starts one second before its end.</summary>
    private const float OpenClipSeconds = 1.6f;

    private const float IdleLead = 0.2f;
    private const float SpringAt = 0.6f;

    private Image skeletonAnimation = null!;
    private Node BackImage = null!;
    private Image LightImage = null!;
    private Node LockContents = null!;
    private Node[] Inactives = [];
    private string _clip = "";
    private float _clipTime;

    public STATE State { get; private set; }
    public float time { get; private set; }
    public float EndTime { get; private set; }
    public Color LightColor { get; private set; } = new(1, 1, 1, 1);

    /// <summary>Runs when the lock has gone.</summary>
    public Action? AfterDo { get; set; }

    public Button UnlockButton { get; private set; } = null!;

    public void SetOpen()
    {
        (State, time) = (STATE.Open, 0);
        Play("animation");
        EndTime = OpenClipSeconds - 1;
        Hub.SoundEffect("Lock_Open", false);
        SetLight(0);
        LightImage.Node.Active = true;
    }

    /// <summary>Puts the lock itself off the middle of what it covers, by that many units across.</summary>
    public void CentreOn(float x) => LockContents.Position = new Vector2(x, 0);

    protected override Node Build()
    {
        var unlock = Kit.Button(out var button, "UI.SKILL_PROFICIENCY.UNLOCK", Open, ButtonKind.Primary)
            .Named("Unlock");
        UnlockButton = button;
        Inactives = [unlock];
        return Kit.Layer(
            Kit.Fill(Theme.Shade).Stretch().Solid().Ref(out BackImage),
            Kit.Card(
                    Kit.Icon(out skeletonAnimation, 144).Centered(),
                    Kit.Text("UI.SKILL_PROFICIENCY.LOCKED", Theme.Heading).OneLine().Centered(),
                    unlock
                )
                .Gap(2 * Theme.Unit)
                .Width(400)
                .Centered()
                .At(Align.Center)
                .Ref(out LockContents),
            Kit.Picture("Glow").Stretch().Ref(out LightImage)
        );

        void Open() => Windows.SkillProficiencyUIContainer?.ClickProficiencyUnLock();
    }

    protected override void OnShown()
    {
        State = STATE.Lock;
        Play("idle");
        _clipTime += IdleLead;
        SetLight(0);
        LockContents.Active = BackImage.Active = true;
        LightImage.Node.Active = false;
        foreach (var inactive in Inactives)
            inactive.Active = true;
    }

    protected override void OnHidden()
    {
        foreach (var inactive in Inactives)
            inactive.Active = false;
        LightImage.Node.Active = false;
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        _clipTime += Time.Delta;
        Pose();
        switch (State)
        {
            case STATE.Open when time >= EndTime:
                (time, State, EndTime) = (time - EndTime, STATE.Open2, 1);
                break;
            case STATE.Open2:
                SetLight(Math.Clamp(time / EndTime, 0, 1));
                if (time >= EndTime)
                {
                    SetLight(1);
                    (time, EndTime, State) = (time - EndTime, 1, STATE.Open3);
                }
                break;
            case STATE.Open3 when time >= EndTime:
                (time, EndTime, State) = (time - EndTime, 1, STATE.Open4);
                LockContents.Active = BackImage.Active = false;
                foreach (var inactive in Inactives)
                    inactive.Active = false;
                break;
            case STATE.Open4:
                SetLight(1 - Math.Clamp(time / EndTime, 0, 1));
                if (time >= EndTime)
                {
                    SetLight(0);
                    AfterDo?.Invoke();
                    SetActive(false);
                }
                break;
        }
    }

    private void Play(string clip) => (_clip, _clipTime) = (clip, 0);

    /// <summary>The idle clip breathes; the opening clip springs the hasp partway through and lifts it.</summary>
    private void Pose()
    {
        var isOpen = _clip == "animation" && _clipTime >= SpringAt;
        skeletonAnimation.Sprite = Assets.Sprite(isOpen ? "Icon_Lock2" : "Icon_Lock1");
        var breath =
            _clip == "idle"
                ? 1 + 0.04f * MathF.Sin(_clipTime * 2.5f)
                : 1 + MathF.Min(_clipTime, OpenClipSeconds) * 0.1f;
        skeletonAnimation.Node.Scale = new Vector2(breath, breath);
    }

    private void SetLight(float alpha)
    {
        LightColor = LightColor.WithAlpha(alpha);
        LightImage.Color = LightColor;
    }
}
