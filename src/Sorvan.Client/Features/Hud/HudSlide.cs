namespace Sorvan.Client;

/// <summary>Moves a piece of the HUD between two states. Its end is reported on time even while the HUD is hidden.</summary>
/// <param name="show">Draws the piece at a point from 0 (away) to 1 (in place).</param>
public sealed class HudSlide(float seconds, Action<float> show) : Component
{
    private float _progress;
    private float _goal;

    /// <summary>Starts from wherever the piece is. The end of a slide that this one interrupts is not reported.</summary>
    public void Play(bool intoPlace, Action? onEnd = null)
    {
        _goal = intoPlace ? 1 : 0;
        CancelCalls();
        if (onEnd is not null)
            CallAfter(seconds, onEnd);
    }

    public void Jump(bool intoPlace)
    {
        Play(intoPlace);
        show(_progress = _goal);
    }

    protected override void OnFrame()
    {
        if (_progress == _goal)
            return;

        _progress = Maths.MoveTowards(_progress, _goal, Time.Delta / seconds);
        show(1 - (1 - _progress) * (1 - _progress));
    }
}
