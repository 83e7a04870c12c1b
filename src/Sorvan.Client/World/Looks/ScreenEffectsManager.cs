namespace Sorvan.Client;

public enum enum_ScreenEffectType
{
    BLINDNESS,
}

/// <summary>Effects over the whole field: the dark that closes in on a blinded player.</summary>
public sealed class ScreenEffectsManager : View
{
    private Node _Image_BlindEffect = null!;
    private float fTotalTime = -1;
    private float fElapsedTime;

    /// <summary>A shorter blindness does not cut a longer one short.</summary>
    public void SetScreenEffect(enum_ScreenEffectType Type, float fTime)
    {
        if (Type == enum_ScreenEffectType.BLINDNESS && fTime >= fTotalTime - fElapsedTime)
            (fTotalTime, fElapsedTime) = (fTime, 0);
    }

    protected override Node Build() =>
        Kit.Layer(
            new Node("Blindness")
                .With(new Image { Sprite = Assets.Sprite("Screen_Blindness") })
                .Stretch()
                .Hidden()
                .Ref(out _Image_BlindEffect)
        );

    protected override void OnFixedStep()
    {
        fElapsedTime += Time.Delta;
        _Image_BlindEffect.Active = fElapsedTime <= fTotalTime;
    }
}
