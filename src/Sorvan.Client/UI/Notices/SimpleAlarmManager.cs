namespace Sorvan.Client;

/// <summary>The toast: one short message, green for a success and red for a refusal. A new one replaces the last.</summary>
public sealed class SimpleAlarmManager : View
{
    private const float ShownSeconds = 5.5f;
    private const float FadeSeconds = 0.5f;
    private const float WidestText = 1300;

    /// <summary>The real time until which each red text is not repeated.</summary>
    private readonly Dictionary<string, float> dic_SimpleAlarm = [];

    private Image _band = null!;
    private Label _text = null!;
    private Group _fader = null!;
    private StandsClear _place = null!;
    private Routine? _showing;

    /// <summary>Raised with the text of every toast that is shown.</summary>
    public event Action<string>? Alarmed;

    public void SetAlarm(string strAlarm, bool bType, float intervalT)
    {
        if (!bType && IsRepeat(strAlarm, intervalT))
            return;

        _band.Sprite = Assets.Sprite(bType ? "_Green" : "_Red");
        _text.Color = bType ? Theme.Gain : Theme.Danger;
        _text.Text = strAlarm;
        Restart(ref _showing, Show());
        Alarmed?.Invoke(strAlarm);

        Hub.SoundEffect(bType ? "Daegeum2" : "Error2");
        if (bType)
            Hub.networkProcess.AddSystemLine(strAlarm);
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Row(Kit.Text(out _text, Theme.Overlay).Centered())
                .Backed("_Red")
                .Ref(out _band)
                .Pad(14 * Theme.Unit, 2 * Theme.Unit)
                .With(new Group(), out _fader)
                .At(Align.Top, 0, -290)
                .With(new StandsClear(waits: false), out _place)
                .Hidden()
        );

    /// <summary>As wide as its words, within the room that its place leaves it; it is placed anew as it appears.</summary>
    private void FitWords()
    {
        var room = _place.Room is { } width ? width - _band.Node.Get<Layout>().Padding.Total.X : WidestText;
        var fitted = Math.Min(MathF.Ceiling(_text.MeasureWidth()), Math.Min(room, WidestText));
        if (_text.Node.Width == fitted)
            return;
        _text.Node.Width = fitted;
        _band.Node.LayOutNow();
        _place.Refresh();
    }

    private bool IsRepeat(string text, float interval)
    {
        if (dic_SimpleAlarm.TryGetValue(text, out var quietUntil) && quietUntil >= Time.RealNow)
            return true;

        dic_SimpleAlarm[text] = Time.RealNow + interval;
        return false;
    }

    private IEnumerable<Wait> Show()
    {
        _band.SetActive(true);
        for (var end = Time.Now + ShownSeconds; Time.Now < end; )
        {
            _fader.Opacity = Math.Min(1, (end - Time.Now) / FadeSeconds);
            FitWords();
            yield return Wait.Frame;
        }
        _band.SetActive(false);
    }
}
