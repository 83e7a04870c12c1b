/*
 * Steps the lock over a relic through its opening, driven by State and time. SetOpen starts the
 * sequence, OnFrame adds the frame's time and moves from stage to stage, and Next carries the
 * clock over. Lock is the resting state, in which OnFrame does nothing; OnShown returns to it, and
 * so does the end of the last stage. RegistCon is called at the start with the relic's index, and
 * again when the lock has gone, to redraw.
 */
namespace Sorvan.Client;

/// <summary>
/// The lock over a relic that is not open yet. When the server has opened it, the lock plays its opening, a light
/// comes up over the relic, the lock goes, the panel shows the relic open, and the light fades.
/// </summary>
public sealed class RelicLockObject : Component
{
    /// <summary>
    /// Open waits 0.6, Open2 raises the light, Open3 holds it and Open4 fades it, at 1 each, so the
    /// whole sequence lasts 3.6.
    /// </summary>
    public enum STATE
    {
        Lock = 0,
        Open = 1,
        Open2 = 2,
        Open3 = 3,
        Open4 = 4,
    }

    public const string Idle = "idle";
    public const string Opening = "animation";

    /// <summary>How long the lock's opening lasts.</summary>
    public const float OpeningLength = 1.6f;

    private const float StageLength = 1;

    public Animator skeletonAnimation { get; set; } = null!;
    public Image BackImage { get; set; } = null!;
    public Image LightImage { get; set; } = null!;
    public Node LockObject { get; set; } = null!;
    public float time { get; private set; }
    public float EndTime { get; private set; }
    public STATE State { get; private set; }
    public Color LightColor { get; private set; } = Color.White;
    public int OpenRelicIndex { get; private set; }

    protected override void OnShown()
    {
        State = STATE.Lock;
        skeletonAnimation.Play(Idle);
        skeletonAnimation.Advance(0.2f);
        SetLight(0);
        LockObject.Active = true;
        BackImage.SetActive(true);
        LightImage.SetActive(false);
    }

    protected override void OnHidden() => LightImage.SetActive(false);

    public void SetOpen(int _OpenRelicIndex)
    {
        OpenRelicIndex = _OpenRelicIndex;
        State = STATE.Open;
        time = 0;
        skeletonAnimation.Play(Opening);
        // 1.6 - 1 leaves 0.6, and the light then rises for 1, so it reaches full strength just as
        // the lock's clip ends.
        EndTime = Math.Max(0, OpeningLength - 1);
        Hub.SoundEffect("Lock_Open");
        Windows.IfOpen<RelicUIContainer>()?.RegistCon.SetOpenRelic(_OpenRelicIndex);
        SetLight(0);
        LightImage.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (State == STATE.Lock)
            return;

        time += Time.Delta;
        switch (State)
        {
            case STATE.Open when time >= EndTime:
                Next(STATE.Open2);
                break;
            case STATE.Open2:
                // EndTime is StageLength here, set by Next on entering the stage, so the division
                // is not by zero.
                SetLight(Math.Clamp(time / EndTime, 0, 1));
                if (time >= EndTime)
                {
                    SetLight(1);
                    Next(STATE.Open3);
                }
                break;
            case STATE.Open3 when time >= EndTime:
                Next(STATE.Open4);
                // The lock and its shade go while the light is at full strength, and the panel is
                // redrawn in the same step, before the fade uncovers it.
                LockObject.Active = false;
                BackImage.SetActive(false);
                if (Windows.IfOpen<RelicUIContainer>() is { } window)
                {
                    window.RegistCon.TabUpdate();
                    window.RegistCon.UpdateRelic();
                }
                break;
            case STATE.Open4:
                SetLight(1 - Math.Clamp(time / EndTime, 0, 1));
                if (time >= EndTime)
                {
                    SetLight(0);
                    // Back to rest before the node is hidden, which ends the sequence.
                    State = STATE.Lock;
                    Node.Active = false;
                }
                break;
        }
    }

    /// <summary>The excess of a stage is carried into the next.</summary>
    private void Next(STATE state)
    {
        // Must use the old EndTime, so it comes before the new one is set: a time of 0.65 against
        // 0.6 starts the next stage at 0.05.
        time -= EndTime;
        EndTime = StageLength;
        State = state;
    }

    private void SetLight(float alpha)
    {
        LightColor = LightColor.WithAlpha(alpha);
        LightImage.Color = LightColor;
    }
}
