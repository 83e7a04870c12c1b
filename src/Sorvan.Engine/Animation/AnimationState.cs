namespace Sorvan.Engine;

/// <summary>One state of an animation graph: the clip it plays, and when it is left.</summary>
/// <param name="clip">Chooses the clip; asked again whenever a parameter or the clip set changes.</param>
public sealed class AnimationState(string name, Func<Animator, AnimationClip?> clip)
{
    private static readonly string[] Compass = ["E", "NE", "N", "NW", "W", "SW", "S", "SE"];

    private readonly List<Exit> _exits = [];

    /// <summary>Plays that clip; without one the state shows nothing and has no length.</summary>
    public AnimationState(string name, AnimationClip? clip = null)
        : this(name, _ => clip) { }

    public string Name { get; } = name;

    /// <summary>Plays the clip that the animator's clip set holds under the key.</summary>
    public static AnimationState Keyed(string name, string key)
    {
        int slot = ClipSet.SlotOf(key);
        return new(name, animator => animator.Clips?[slot]);
    }

    /// <summary>
    /// Plays one of eight keyed clips, the prefix followed by "N", "NE" and so on, by the parameters "x" and "y".
    /// Turning keeps the clip's time. With both parameters at zero it faces south.
    /// </summary>
    public static AnimationState Facing(string name, string keyPrefix)
    {
        var keys = FacingKeys(keyPrefix);
        return new(name, animator => FacingClip(animator, keys));
    }

    /// <summary>Like the other, for a state with variants: the whole number in a parameter chooses the prefix.</summary>
    public static AnimationState Facing(string name, string parameter, IEnumerable<string> keyPrefixes)
    {
        int[][] variants = [.. keyPrefixes.Select(FacingKeys)];
        return new(name, animator => FacingClip(animator, variants[animator.GetInt(parameter)]));
    }

    /// <summary>Leaves for another state as soon as the condition on the parameters holds.</summary>
    public AnimationState When(Func<Animator, bool> condition, string target) => Add(new(target, condition, false));

    /// <summary>Leaves for another state once the clip has played through, and the condition, if any, holds.</summary>
    public AnimationState Then(string target, Func<Animator, bool>? condition = null) =>
        Add(new(target, condition, true));

    internal AnimationClip? ClipFor(Animator animator) => clip(animator);

    /// <summary>The target of the first exit that is open.</summary>
    internal string? OpenExit(Animator animator, bool playedThrough)
    {
        foreach (var exit in _exits)
        {
            if ((playedThrough || !exit.WaitsForEnd) && (exit.Condition?.Invoke(animator) ?? true))
                return exit.Target;
        }
        return null;
    }

    private AnimationState Add(Exit exit)
    {
        _exits.Add(exit);
        return this;
    }

    /// <summary>The slots of the eight keys, by sector.</summary>
    private static int[] FacingKeys(string keyPrefix) =>
        [.. Compass.Select(point => ClipSet.SlotOf(keyPrefix + point))];

    private static AnimationClip? FacingClip(Animator animator, int[] slots) => animator.Clips?[slots[animator.Facing]];

    internal static int Sector(float x, float y)
    {
        float turns = MathF.Atan2(x == 0 && y == 0 ? -1 : y, x) / MathF.Tau;
        return ((int)MathF.Round(turns * Compass.Length) + Compass.Length) % Compass.Length;
    }

    private sealed record Exit(string Target, Func<Animator, bool>? Condition, bool WaitsForEnd);
}
