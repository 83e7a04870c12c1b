namespace Sorvan.Engine;

/// <summary>
/// The clips that fill an animation graph, by key: one set is one look, such as a helmet or a wolf. A set made over
/// another overrides some clips and leaves the shared set untouched.
/// </summary>
public sealed class ClipSet(string name = "", ClipSet? over = null)
{
    private readonly Dictionary<string, AnimationClip?> _clips = [];

    public string Name { get; } = name;

    /// <summary>Grows with every change, so that animators know when to look their clips up again.</summary>
    internal int Version { get; private set; }

    public AnimationClip? this[string key]
    {
        get => (_clips.TryGetValue(key, out var clip) ? clip : null) ?? over?[key];
        set
        {
            _clips[key] = value;
            Version++;
        }
    }
}
