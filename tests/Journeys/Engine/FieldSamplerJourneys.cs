/*
 * Builds the field sampler in an empty scene, frames it with the main camera and lets it run for a
 * moment before checking that its chests have sprites and its emitter has live particles.
 */
namespace Sorvan.Journeys;

public sealed class FieldSamplerJourneys
{
    [Fact]
    public void The_field_sampler_walks_sparkles_and_waves()
    {
        using var game = Game.Launch();
        Scenes.Load(SceneProcess.EmptyScene);
        var field = FieldSampler.Build();
        field.SetParent(game.Stage.Scene);
        (Camera.Main!.Node.Position, Camera.Main.HalfHeight, Camera.Main.Background) = (
            Vector2.Zero,
            4.5f,
            Color.Hex(0x24344A)
        );

        game.Wait(1.1f).Shot("engine/field");

        Assert.All(field.AllBelow<PCChestSocket>(), chest => Assert.NotNull(chest.spriteRenderer.Sprite));
        Assert.False(field.FindBelow<ParticleEmitter>()!.Particles.IsEmpty);
    }
}
