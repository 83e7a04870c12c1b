namespace Sorvan.Engine;

/// <summary>How a curve travels from one key to the next.</summary>
public enum Ease
{
    Smooth,
    Linear,

    /// <summary>Starts slowly and arrives at speed.</summary>
    In,

    /// <summary>Starts at speed and settles.</summary>
    Out,

    /// <summary>Holds each key's value until the next.</summary>
    Step,
}

/// <summary>A value over time, given by keys in order of time. Before and after them it holds still.</summary>
public sealed class Curve(Ease ease, params (float Time, float Value)[] keys)
{
    public Curve(params (float Time, float Value)[] keys)
        : this(Ease.Smooth, keys) { }

    public float At(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Eased((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    private float Eased(float t) =>
        ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.Step => 0,
            _ => t,
        };
}
