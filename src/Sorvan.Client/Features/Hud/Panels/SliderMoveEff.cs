/*
 * Animates the experience bar. StartEff lights the glint and runs Grow, which waits, sets the
 * caption and fills the bar; OnFrame keeps the glint as long as the bar and dims it. The field
 * _growth is set only while a growth is under way, and StopEff relies on that to tell whether it
 * stopped one.
 */
namespace Sorvan.Client;

/// <summary>The experience bar, which grows to a new value and starts again at a level-up.</summary>
public sealed class SliderMoveEff : View
{
    private const float GlintSeconds = 0.6f;

    private Image _bar = null!;
    private Image _glint = null!;
    private Label Text_Exp = null!;
    private Routine? _growth;
    /// <summary>
    /// Where the present growth is to end. It is read only when one is cut short or finishes.
    /// </summary>
    private float _finalValue;

    public float Value => _bar.Fill;

    /// <param name="bReset">The bar fills up and starts again from nothing.</param>
    /// <param name="opt">The caption.</param>
    public void StartEff(float delay, float time, float to, bool bReset, string opt)
    {
        // OnFrame takes one unit of alpha off per second, so starting at 0.6 makes the glint last
        // 0.6 seconds.
        _glint.Color = Color.White.WithAlpha(GlintSeconds);
        if (!IsShown)
            Text_Exp.Text = opt;
        else if (StopEff())
            SetOnly(to, opt);
        else
            _growth = Run(Grow(delay, time, to, bReset, opt));
    }

    /// <summary>Whether there was a growth to stop.</summary>
    public bool StopEff()
    {
        var growth = _growth;
        // Cleared as well as stopped, so that a second call finds nothing and returns false.
        _growth = null;
        growth?.Stop();
        return growth is not null;
    }

    public void SetOnly(float value, string caption) => (_bar.Fill, Text_Exp.Text) = (value, caption);

    /// <summary>Colours the bar by whether the character has been reborn.</summary>
    public void SetSlider() =>
        (_bar.Color, Text_Exp.Color) =
            Hub.myPC.GetRebirthCount() > 0 ? (DEFINE.RebirthEXPColor, Theme.Gold) : (Theme.Brass, Theme.Parchment);

    protected override Node Build() =>
        Kit.Gauge(out _bar, Theme.Brass, height: 0)
            .With(
                Kit.Picture("Bar").Tinted(Color.Clear).Stretch(3).Ref(out _glint),
                Kit.Text(out Text_Exp, Theme.SmallOverlay).OneLine().At(Align.Center)
            )
            .Stretch();

    protected override void OnFrame()
    {
        _glint.Fill = _bar.Fill;
        _glint.Color = Color.White.WithAlpha(MathF.Max(0, _glint.Color.A - Time.Delta));
    }

    protected override void OnHidden()
    {
        // A growth cut short by hiding jumps to its end. With none under way the bar is left as it
        // is.
        if (StopEff())
            _bar.Fill = _finalValue;
    }

    private IEnumerable<Wait> Grow(float delay, float seconds, float to, bool resets, string caption)
    {
        // Set before the wait, so that hiding during the delay already finds the right end.
        _finalValue = resets ? 0 : to;
        yield return Wait.Seconds(delay);
        Text_Exp.Text = caption;

        // With a reset, a bar at 0.7 grows to 1 and then drops to 0. A goal that is not above the
        // present fill has no growth, and the bar goes straight to its final value.
        var (from, goal) = (_bar.Fill, resets ? 1 : to);
        if (goal > from)
        {
            foreach (var step in Fades.Ramp(seconds, progress => _bar.Fill = float.Lerp(from, goal, progress)))
                yield return step;
        }
        (_bar.Fill, _growth) = (_finalValue, null);
    }
}
