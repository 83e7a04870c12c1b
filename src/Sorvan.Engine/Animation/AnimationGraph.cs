namespace Sorvan.Engine;

/// <summary>
/// The states an animator can be in, and the ways between them. Each layer is in one state at a time and starts in its
/// first. A graph holds no playing state, so one serves any number of animators.
/// </summary>
public sealed class AnimationGraph(params AnimationLayer[] layers)
{
    /// <summary>A graph of one layer.</summary>
    public AnimationGraph(params AnimationState[] states)
        : this(new AnimationLayer("Base", states)) { }

    public IReadOnlyList<AnimationLayer> Layers { get; } = layers;
}

/// <summary>A named group of states that is shown while its weight is above zero.</summary>
public sealed class AnimationLayer(string name, params AnimationState[] states)
{
    private readonly Dictionary<string, AnimationState> _byName = states.ToDictionary(state => state.Name);

    public string Name { get; } = name;
    public IReadOnlyList<AnimationState> States { get; } = states;
    internal AnimationState First { get; } = states[0];

    internal AnimationState? Find(string state) => _byName.GetValueOrDefault(state);
}
