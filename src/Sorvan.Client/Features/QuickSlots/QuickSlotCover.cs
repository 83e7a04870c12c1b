namespace Sorvan.Client;

/// <summary>A shade over a quick slot that drains with one cool-down.</summary>
public sealed class QuickSlotCover : View
{
    private Image _shade = null!;
    private float _remaining;
    private float _length;

    public float Fill => _shade.Fill;

    /// <summary>Runs until <paramref name="endTime"/> on the game's clock, if that is still ahead.</summary>
    public void RunUntil(float endTime, float length)
    {
        _length = length;
        Show(endTime - Time.Now);
    }

    public void Stop() => Show(0);

    protected override Node Build() => Kit.RadialCover(out _shade);

    protected override void OnFixedStep() => Show(_remaining - Clock.FixedStep);

    private void Show(float remaining)
    {
        _remaining = remaining;
        _shade.Fill = remaining > 0 ? MathF.Min(1, remaining / _length) : 0;
        SetActive(remaining > 0);
    }
}
