using System.Collections.Concurrent;

namespace Sorvan.Engine;

/// <summary>
/// The clips that fill an animation graph, by key: one set is one look, such as a helmet or a wolf. A set made over
/// another overrides some clips and leaves the shared set untouched.
/// </summary>
public sealed class ClipSet(string name = "", ClipSet? over = null)
{
    // Every key that a set holds or a state asks for has one slot, the same in every set, so that a state works out its
    // keys' slots once when it is made and a crowd's layers find their clips by number rather than by text. There are
    // only some hundreds of keys, so a set keeps an array up to its last slot. Bundles may be read off the game's thread.
    private static readonly ConcurrentDictionary<string, int> Slots = new();
    private static readonly Lock SlotsGrowing = new();

    private AnimationClip?[] _clips = [];

    public string Name { get; } = name;

    /// <summary>Grows with every change, so that animators know when to look their clips up again.</summary>
    internal int Version { get; private set; }

    /// <summary>Changes with every change of any set, so that animators need look at their own only after one.</summary>
    internal static int Changes => s_changes;

    private static int s_changes;

    public AnimationClip? this[string key]
    {
        get => Slots.TryGetValue(key, out int slot) ? this[slot] : null;
        set
        {
            int slot = SlotOf(key);
            if (slot >= _clips.Length)
                Array.Resize(ref _clips, slot + 1);
            _clips[slot] = value;
            Version++;
            Interlocked.Increment(ref s_changes);
        }
    }

    /// <summary>The clip under the key that has that slot: an empty entry leaves it to the set underneath.</summary>
    internal AnimationClip? this[int slot] => (slot < _clips.Length ? _clips[slot] : null) ?? over?[slot];

    /// <summary>The key's slot, which it keeps for as long as the game runs.</summary>
    internal static int SlotOf(string key)
    {
        if (Slots.TryGetValue(key, out int slot))
            return slot;
        lock (SlotsGrowing)
            return Slots.GetOrAdd(key, Slots.Count);
    }
}
