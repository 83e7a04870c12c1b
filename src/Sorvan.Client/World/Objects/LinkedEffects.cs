namespace Sorvan.Client;

/// <summary>The pooled effects that hang on one field object or follower, by key. Keys count from 1; 0 means none.</summary>
public sealed class LinkedEffects
{
    private readonly OrderedDictionary<int, EffectEndEvent> _live = [];
    private int effectKey;

    public IReadOnlyDictionary<int, EffectEndEvent> Live => _live;

    /// <summary>Hangs the effect under a node, where it stands now, and gives it the next key.</summary>
    public int Link(EffectEndEvent effect, Node holder)
    {
        _live.Add(++effectKey, effect);
        effect.Node.SetParent(holder, keepPlace: true);
        return effectKey;
    }

    /// <summary>Returns one effect to the pool. The name and the caller serve only the report of an unknown key.</summary>
    public void Pool(int key, string name, string from)
    {
        if (_live.Remove(key, out var effect))
            Hub.EffectPoolManager.Pool(effect.Node);
        else
            Debug.LogError($"unknown effects : {name}({key}) {from}");
    }

    /// <summary>Returns the effect whose key is kept in <paramref name="key"/>, if any, and forgets the key.</summary>
    public void Drop(ref int key, string name, string from)
    {
        if (key != 0)
            Pool(key, name, from);
        key = 0;
    }

    public void PoolAll()
    {
        foreach (var effect in _live.Values)
            Hub.EffectPoolManager.Pool(effect.Node);
        _live.Clear();
        effectKey = 0;
    }
}
