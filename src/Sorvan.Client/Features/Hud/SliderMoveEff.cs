namespace Sorvan.Client;

/// <summary>The experience bar.</summary>
[NotBuilt]
public sealed class SliderMoveEff : UnbuiltView
{
    public void SetSlider() { }
}
