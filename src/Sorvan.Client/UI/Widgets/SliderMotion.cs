namespace Sorvan.Client;

/// <summary>Glides the slider on its node, which runs from 0 to 1, to a new value.</summary>
public sealed class SmoothSlider : Component
{
    private const float GlideTime = 0.5f;

    private Routine? corRoutine;

    public void SetSlider(float value)
    {
        if (Node.Find<Slider>() is not { } slider)
            return;
        if (IsShown)
            Restart(ref corRoutine, Glide(slider, Maths.Clamp01(slider.Value), Maths.Clamp01(value)));
        else
            slider.Value = Maths.Clamp01(value);
    }

    private static IEnumerable<Wait> Glide(Slider slider, float from, float to)
    {
        for (var elapsed = Clock.FixedStep; from != to && elapsed < GlideTime; elapsed += Clock.FixedStep)
        {
            slider.Value = float.Lerp(from, to, elapsed / GlideTime);
            yield return Wait.FixedStep;
        }
        slider.Value = to;
    }
}

/// <summary>Reports the value of the slider on its node when the player lets go of it.</summary>
public sealed class SliderDragEnd : Component
{
    public event Action<float>? EndDrag;

    public float SliderValue => Node.Get<Slider>().Value;

    protected override void OnAttached() => Node.Get<Slider>().Released += () => EndDrag?.Invoke(SliderValue);
}
