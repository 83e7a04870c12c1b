namespace Sorvan.Client;

/// <summary>The ticker: a notice shown line by line across the top of the screen. A new one replaces the last.</summary>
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
    private Routine? corRoutine;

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
                .Ref(out _band),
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
}
