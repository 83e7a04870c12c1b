using System.Numerics;
using Sorvan.Engine;

namespace Sorvan.Data;

/// <summary>An effect in the world: layers of particles.</summary>
/// <param name="Life">In seconds; 0 for one that lasts until it is taken away.</param>
public sealed record EffectRecipe(float Life, IReadOnlyList<EffectLayer> Layers)
{
    /// <summary>For a projectile: the effect that is seen to fly the way that it went.</summary>
    public string? Wake { get; init; }
}

/// <summary>One emitter of an effect. What is not explained here means what it does in a <see cref="ParticleRecipe"/>.</summary>
public sealed record EffectLayer(string Sprite)
{
    public float Delay { get; init; }
    public Vector2 Offset { get; init; }
    public float Scale { get; init; } = 1;
    public EffectPlane Plane { get; init; }

    public int Burst { get; init; }
    public float PerSecond { get; init; }
    public float Duration { get; init; }
    public bool Loops { get; init; }
    public Vector2 Area { get; init; }
    public bool OnRim { get; init; }

    public Spread Life { get; init; }
    public Spread Speed { get; init; }
    public Spread? Direction { get; init; }
    public float Gravity { get; init; }
    public float Drag { get; init; }
    public bool FacesTravel { get; init; }
    public bool StaysBehind { get; init; }

    /// <summary>The particles are drawn to whomever the effect is aimed at.</summary>
    public bool Homes { get; init; }

    public Spread Size { get; init; }

    /// <summary>The factor of the size at birth, and at death. It changes quickly at first.</summary>
    public Spread Growth { get; init; }
    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Degrees a second by which the whole layer turns.</summary>
    public float Orbit { get; init; }

    public Color? Color { get; init; }
    public Color? EndColor { get; init; }
    public EffectFade Fade { get; init; }
    public bool Glows { get; init; }
}

public enum EffectPlane
{
    Upright,

    /// <summary>Level like the ground, but in front of the figures.</summary>
    Level,

    /// <summary>On the ground, under the figures.</summary>
    Ground,
}

public enum EffectFade
{
    /// <summary>There at once, and gone gradually.</summary>
    Out,
    InAndOut,
    None,
}
