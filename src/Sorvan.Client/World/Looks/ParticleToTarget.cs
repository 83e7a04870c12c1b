namespace Sorvan.Client;

/// <summary>Draws an emitter's particles in, so that each ends its life on the target: coins flying to whoever won them.</summary>
public sealed class ParticleToTarget : Component
{
    public Node? Target { get; set; }

    /// <summary>The emitter on the same node, unless another is given.</summary>
    public ParticleEmitter? system { get; set; }

    /// <summary>How far above the target they arrive.</summary>
    public float targetYAddition { get; set; } = 0.5f;

    protected override void OnFirstFrame()
    {
        system ??= Node.Find<ParticleEmitter>();
        if (system is null)
            Enabled = false;
        else
            system.Play();
    }

    protected override void OnFrame()
    {
        if (system is null || !Target.Exists || !Matrix3x2.Invert(system.ParticlesToWorld, out var toParticles))
            return;

        var goal = Vector2.Transform(Target.WorldPosition + new Vector2(0, targetYAddition), toParticles);
        foreach (ref var particle in system.Particles)
            particle.Position = Vector2.Lerp(particle.Position, goal, particle.Progress);
    }
}
