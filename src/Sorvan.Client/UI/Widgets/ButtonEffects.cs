namespace Sorvan.Client;

/// <summary>A flash on a button. It plays a frame after the press, and so only if the press left the button showing.</summary>
public abstract class ButtonEffect : Component
{
    protected void PlayNextFrame(Action effect) => Run(NextFrame(effect));

    private static IEnumerable<Wait> NextFrame(Action effect)
    {
        yield return Wait.Frame;
        effect();
    }
}

/// <summary>The flash of a square button.</summary>
public sealed class Button_Type1_Effect : ButtonEffect
{
    public void Type1_Effect() => PlayNextFrame(() => Hub.UIClickEffManager.UIEffect(Node));

    /// <summary>Shows the button first.</summary>
    public void Type1_EffectActive()
    {
        SetActive(true);
        Type1_Effect();
    }
}

/// <summary>The flash of a round button.</summary>
public sealed class Button_Type2_Effect : ButtonEffect
{
    public void Type2_Effect() => PlayNextFrame(() => Hub.UIClickEffManager.UIEffect_Circle(Node));
}

/// <summary>The flash of a button that has an animation of its own.</summary>
public sealed class Button_Type3_Effect(SpriteAnimController Image_ClickEff) : ButtonEffect
{
    public void Type3_Effect() => PlayNextFrame(UIEffect);

    public void UIEffect()
    {
        Image_ClickEff.SetActive(true);
        Image_ClickEff.EffStart();
    }
}
