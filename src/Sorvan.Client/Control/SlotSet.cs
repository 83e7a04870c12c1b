using System.Runtime.InteropServices;

namespace Sorvan.Client;

/// <summary>
/// A set whose members live in numbered slots. A newcomer takes the slot vacated last, or else a new one at the end;
/// once the set is empty, numbering starts again.
/// </summary>
public sealed class SlotSet<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Stack<int> _vacated = [];

    /// <summary>Null where a slot is vacant.</summary>
    public ReadOnlySpan<T?> Slots => CollectionsMarshal.AsSpan(_slots);

    public void Add(T member)
    {
        if (_vacated.TryPop(out var slot))
            _slots[slot] = member;
        else
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        var slot = _slots.IndexOf(member);
        _slots[slot] = null;
        _vacated.Push(slot);
        if (_vacated.Count == _slots.Count)
            Clear();
    }

    public void Clear()
    {
        _slots.Clear();
        _vacated.Clear();
    }
}
