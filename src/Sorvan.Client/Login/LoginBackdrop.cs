/*
 * Builds the title's background: the start picture, with a looping particle layer of petals above
 * it. The petals depend on the "Title_Petal" sprite in the effects bundle; if it is missing, null
 * is passed in their place.
 */
namespace Sorvan.Client;

/// <summary>The title's painting, with petals drifting across it.</summary>
public static class LoginBackdrop
{
    public static Node Build(Bundle effects) =>
        Kit.Layer(
                Kit.Backdrop(out _, LoadingUIManager.StartPicture),
                effects.Sprite("Title_Petal") is { } petal ? Petals(petal) : null
            )
            .Named("LoginBGEffects");

    private static Node Petals(Sprite petal)
    {
        var emitter = new ParticleEmitter(
            new ParticleRecipe(petal)
            {
                Loops = true,
                Prewarms = true,
                PerSecond = 7,
                Area = Canvas.ReferenceSize * 0.7f,
                Life = (5, 8),
                Speed = (50, 110),
                Direction = (200, 235),
                Size = (12, 26),
                Rotation = (0, 360),
                Spin = (-90, 90),
                Blend = Blend.Normal,
            }
        );
        // The same emitter goes in twice, as a component and as the source of the graphic that
        // draws it.
        return new Node("Petals").With(emitter).With(new RendererGraphic(emitter));
    }
}
