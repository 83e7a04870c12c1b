using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Sorvan.Data;

/// <summary>A map in file order that only the table readers can add to.</summary>
public sealed class TableMap<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    // Nothing is ever removed, so a plain dictionary keeps the order of insertion.
    private readonly Dictionary<TKey, TValue> entries = [];

    public int Count => entries.Count;
    public IEnumerable<TKey> Keys => entries.Keys;
    public IEnumerable<TValue> Values => entries.Values;
    public TValue this[TKey key] => entries[key];

    public bool ContainsKey(TKey key) => entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => entries.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Fails the read when the key is taken.</summary>
    internal void Add(TKey key, TValue value)
    {
        if (!TryAdd(key, value))
            throw new FormatException($"{key} occurs twice");
    }

    internal bool TryAdd(TKey key, TValue value) => entries.TryAdd(key, value);

    internal void Set(TKey key, TValue value) => entries[key] = value;
}

/// <summary>A list that only the table readers can add to.</summary>
public sealed class TableList<T> : IReadOnlyList<T>
{
    private readonly List<T> entries = [];

    public int Count => entries.Count;
    public T this[int index] => entries[index];

    public IEnumerator<T> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T entry) => entries.Add(entry);
}

internal static class TableMapGroups
{
    /// <summary>The list or inner map under a key, created on first sight.</summary>
    public static TGroup At<TKey, TGroup>(this TableMap<TKey, TGroup> map, TKey key)
        where TKey : notnull
        where TGroup : new()
    {
        if (!map.TryGetValue(key, out var group))
            map.Add(key, group = new());
        return group;
    }
}
