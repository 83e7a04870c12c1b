namespace Sorvan.Client;

/// <summary>
/// The ticker: a notice shown line by line across the top of the screen, each line for its time. A new one replaces the
/// last. Where a window stands under the ticker's place, as a whole-screen window's tabs do, the ticker is not drawn over
/// it; its lines keep their time all the same, as a countdown told on it must, and each is in the chat.
/// </summary>
public sealed class NoticeAlarmManager : View
{
    private const float UsualSeconds = 5;
    private const float FirstRow = -110;
    private const float RowHeight = 68;

    /// <summary>
    /// As wide as the room between the character's corner, with its gauges, its figures and a full row of its buff icons,
    /// and the column of the minimap and the buttons beside it, so that the ticker lies over none of them.
    /// </summary>
    private const float Width = 840;

    private Label Text_Notice = null!;
    private Celebration CelebrateEff = null!;
    private Node _band = null!;
    private Group _seen = null!;
    private Routine? corRoutine;

    /// <summary>Whether a window lies under the ticker's place, which leaves it unseen.</summary>
    public bool IsCoveredByAWindow => _seen.Opacity == 0;

    /// <summary>
    /// Shows the lines between the "|"s for <paramref name="fwait"/> each, the last for <paramref name="fwaitL"/>.
    /// Each line plays <paramref name="sound"/>, and with <paramref name="bBroadCast"/> goes into the chat.
    /// </summary>
    public void SetAlarm(
        string strAlarm,
        float fwait = UsualSeconds,
        float fwaitL = UsualSeconds,
        bool bCelebrate = false,
        string sound = "",
        bool bBroadCast = true
    )
    {
        SetActive(true);
        OnLateFrame();
        CelebrateEff.SetActive(false);
        CelebrateEff.SetActive(bCelebrate);
        if (IsShown)
            Restart(ref corRoutine, ShowLines(strAlarm.Split('|'), fwait, fwaitL, sound, bBroadCast));
    }

    public void SceneMove() => SetActive(false);

    /// <summary>The foot of the ticker, in canvas units from the bottom of the screen; infinity while it is not shown.</summary>
    public float LowerEdge => Node.IsShown ? _band.WorldBounds.Min.Y : float.PositiveInfinity;

    /// <summary>Moves this ticker out of the way of the first, below it however many lines it takes. Once, as it is made.</summary>
    public NoticeAlarmManager InSecondRow()
    {
        _band.Y = FirstRow - RowHeight;
        _band.With(new StaysBelow(() => Windows.NoticeAlarmManager.LowerEdge));
        return this;
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Row(Kit.Text(out Text_Notice, Theme.Overlay.In(Theme.Gold)).Centered().Grow())
                .Backed("NoticeBand")
                .Pad(6 * Theme.Unit, 1.5f * Theme.Unit)
                .Width(Width)
                .At(Align.Top, 0, FirstRow)
                .Ref(out _band)
                .Also(band => _seen = band.Find<Group>() ?? band.Add<Group>()),
            Kit.View(out CelebrateEff, active: false)
        );

    private IEnumerable<Wait> ShowLines(string[] lines, float seconds, float lastSeconds, string sound, bool broadcast)
    {
        foreach (var (index, line) in lines.Index())
        {
            if (DataHolder.Instance().m_dicHold_AudioClip.ContainsKey(sound))
                Hub.SoundEffect(sound);
            Text_Notice.Text = line;
            if (broadcast)
                Hub.networkProcess.AddSystemLine(line);
            yield return Wait.Seconds(index == lines.Length - 1 ? lastSeconds : seconds);
        }
        SetActive(false);
    }

    protected override void OnLateFrame() => _seen.Opacity = IsCovered(_band.WorldBounds) ? 0 : 1;

    private static bool IsCovered(Rect band)
    {
        foreach (var window in Windows.Cover.OverHud)
        {
            if (window.Overlaps(band))
                return true;
        }
        return false;
    }
}
