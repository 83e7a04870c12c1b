/*
 * Registers a template that builds a node with two clouds, one for new fog and one for fog already
 * there. The poison fog reply asks the effect pool for it by the same name, then calls SetTile on
 * its PoisonFog, which picks the cloud to show.
 */
namespace Sorvan.Client;

/// <summary>The look of one cell of poison fog: a green mist that wells up when it is new, and lingers.</summary>
public static class PoisonFogLook
{
    public const string Effect = "Eff_PoisonFog_low";

    private static readonly Color Mist = Color.Hex(0x7FCF5A).WithAlpha(0.55f);

    public static void RegisterTemplate() =>
        Templates.Register(
            Effect,
            () =>
            {
                var (start, loop) = (Cloud("Start", welling: true), Cloud("Loop", welling: false));
                return new Node().With(start, loop).Also(fog => fog.Add(new PoisonFog(start, loop)));
            }
        );

    private static Node Cloud(string name, bool welling)
    {
        // At 5 particles a second living 1.4 to 2.2 seconds, about 7 to 11 hang in the air at
        // once. Only the cloud for old fog is prewarmed; new fog has to build up.
        var lingering = new ParticleRecipe(Assets.Sprite("Fx_Glow")!)
        {
            Loops = true,
            Prewarms = !welling,
            PerSecond = 5,
            Area = new(0.45f, 0.2f),
            Direction = 90,
            Speed = (0.05f, 0.2f),
            Life = (1.4f, 2.2f),
            Size = (0.6f, 1f),
            Color = Mist,
            EndColor = Mist.WithAlpha(0),
            Blend = Blend.Normal,
        };
        // Starts inactive, because PoisonFog alone switches the clouds. The welling one adds a
        // single burst of 10 over its looping mist, so fog remains once the burst has died.
        var cloud = new Node(name) { Active = false }.With(new Node("Mist").With(Standing(lingering)));
        if (welling)
            cloud.With(
                new Node("Rise").With(
                    Standing(
                        lingering with
                        {
                            Loops = false,
                            PerSecond = 0,
                            Burst = 10,
                            Speed = (0.4f, 1.1f),
                            Drag = 2,
                            Life = (0.6f, 1f),
                        }
                    )
                )
            );
        return cloud;
    }

    /// <summary>Mist stands among the figures, so that it hides one behind it and not one in front.</summary>
    private static ParticleEmitter Standing(ParticleRecipe recipe) =>
        new(recipe) { SortingLayer = SortingLayer.Foreground };
}
