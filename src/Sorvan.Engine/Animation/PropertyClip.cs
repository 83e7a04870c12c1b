namespace Sorvan.Engine;

/// <summary>Drives any properties along curves: a bar's fill, a card's turn, a glow's alpha.</summary>
/// <example><code>
/// new PropertyClip(2) { Events = [new(2, "BarFull")] }
///     .Drive(fill => bar.Fill = fill, Ease.Linear, (0, 0), (2, 1))
///     .Switch(sparks, (0, false), (1.5f, true))
/// </code></example>
public sealed class PropertyClip(float length, bool loops = false) : AnimationClip(length, loops)
{
    private readonly List<(Action<float> Set, Curve Curve)> _tracks = [];

    public PropertyClip Drive(Action<float> set, params (float Time, float Value)[] keys) =>
        Drive(set, Ease.Smooth, keys);

    public PropertyClip Drive(Action<float> set, Ease ease, params (float Time, float Value)[] keys)
    {
        _tracks.Add((set, new Curve(ease, keys)));
        return this;
    }

    /// <summary>Shows and hides a node at the given times.</summary>
    public PropertyClip Switch(Node node, params (float Time, bool Active)[] keys)
    {
        // A loop rather than a query over the pairs, which would wait for the compiler on the first window with a switch.
        var values = new (float Time, float Value)[keys.Length];
        for (var k = 0; k < keys.Length; k++)
            values[k] = (keys[k].Time, keys[k].Active ? 1f : 0f);
        return Drive(on => node.Active = on > 0, Ease.Step, values);
    }

    // Whatever the tracks drive may have been changed by other code since, so they are always set again.
    internal override double Show(Animator animator, float time, int layer)
    {
        foreach (var (set, curve) in _tracks)
            set(curve.At(time));
        return double.NegativeInfinity;
    }
}
