namespace Sorvan.Engine;

/// <summary>A number drawn evenly between two bounds; a plain number converts to one that never varies.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(Random dice) => float.Lerp(Min, Max, dice.NextSingle());
}

/// <summary>
/// How an emitter's particles are born, move and fade. Lengths are in the node's units, times in seconds, angles in
/// degrees anticlockwise from the right. Curves run over a particle's life, from 0 to 1.
/// </summary>
public sealed record ParticleRecipe(Sprite Sprite)
{
    private static readonly Curve FadeInAndOut = new((0, 0), (0.15f, 1), (0.6f, 1), (1, 0));

    /// <summary>How long one run of the emitter lasts.</summary>
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>Starts as if it had been running for a while already.</summary>
    public bool Prewarms { get; init; }

    /// <summary>Particles at the start of each run.</summary>
    public int Burst { get; init; }
    public float PerSecond { get; init; }

    /// <summary>The radii of the ellipse in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Particles are born on the ellipse's rim only.</summary>
    public bool OnRim { get; init; }

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Null sends each particle straight away from the centre; with a negative speed, towards it.</summary>
    public Spread? Direction { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost; at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The width; the height follows the sprite's shape.</summary>
    public Spread Size { get; init; } = 1;
    public Curve? SizeOverLife { get; init; }
    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Turns each sprite's right side the way it flies, as for sparks and rain.</summary>
    public bool FacesTravel { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }
    public Curve AlphaOverLife { get; init; } = FadeInAndOut;
    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Particles stay where they were born when the node moves on, and so leave a trail.</summary>
    public bool StaysBehind { get; init; }

    /// <summary>The longest step by which an emitter moves on, that of a prewarm; a particle dies in the step after its life.</summary>
    internal const float LongestStep = 0.1f;

    /// <summary>
    /// About the most particles alive at once: the bursts of the runs that a particle outlives, and a stream's births
    /// over the longest life, or over its one run, with a step more for the one in which the oldest die.
    /// </summary>
    public int MostAlive
    {
        get
        {
            var outlived = Loops && Duration > 0 ? Math.Ceiling((double)Life.Max / Duration) + 1 : 1;
            var streamed = (double)PerSecond * ((Loops ? Life.Max : Math.Min(Life.Max, Duration)) + LongestStep);
            return (int)Math.Clamp(Burst * outlived + Math.Ceiling(streamed) + 1, 0, int.MaxValue);
        }
    }
}
