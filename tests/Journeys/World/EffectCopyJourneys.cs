/*
 * Builds one effect twice and its low-quality twin once through Templates, then compares their
 * emitters in pairs: the copies must be separate objects that point to the very same recipe
 * objects.
 */
namespace Sorvan.Journeys;

/// <summary>The copies of an effect that the pool builds as a fight fills it.</summary>
public sealed class EffectCopyJourneys
{
    private const string Hit = "EFF_Normal_Hit";

    [Fact]
    public void Copies_of_an_effect_share_its_recipe_and_a_light_twin_takes_its_first_layers()
    {
        using var game = Game.EnterWorld();
        var (first, second) = (Emitters(Templates.Create(Hit)!), Emitters(Templates.Create(Hit)!));
        var light = Emitters(Templates.Create(Hit + GOPoolManager.LowQuality)!);

        // Assert.All passes on an empty list, so the checks below mean something only once this
        // one holds.
        Assert.NotEmpty(first);
        Assert.InRange(light.Count, 1, first.Count);
        Assert.All(first.Zip(second), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.All(first.Zip(second), pair => Assert.Same(pair.First.Recipe, pair.Second.Recipe));
        // Zip pairs by position and light is no longer than first, so each light emitter is
        // compared with the full effect's layer at the same place.
        Assert.All(light.Zip(first), pair => Assert.Same(pair.First.Recipe, pair.Second.Recipe));
    }

    private static List<ParticleEmitter> Emitters(Node effect) => [.. effect.AllBelow<ParticleEmitter>()];
}
