namespace Sorvan.Client;

/// <summary>A stack of stones that the player holds by index and count: a jewel or a mount power.</summary>
public interface IHeldStone
{
    int iQtx { get; set; }

    /// <summary>Its table index.</summary>
    int StoneIndex { get; }

    int StoneRank { get; }

    /// <summary>What its list tabs sort it by: a jewel's slot colour, a power's type.</summary>
    int StoneTab { get; }
}

/// <summary>A held stone that becomes an unlocked working copy of another of its kind.</summary>
public interface ICopiedStone<in T>
    where T : IHeldStone
{
    void DataCopy(T source);
}

/// <summary>What the replies do alike to the two stone holds, jewels and mount powers.</summary>
public static class HeldStones
{
    /// <summary>Replaces the hold; entries of no count, or whose index <paramref name="make"/> does not know, are left out.</summary>
    public static void Refill<T>(
        OrderedDictionary<int, T> hold,
        IEnumerable<(int Index, int Count)> entries,
        Func<int, T?> make
    )
        where T : class, IHeldStone
    {
        hold.Clear();
        foreach (var (index, count) in entries)
        {
            if (count <= 0 || make(index) is not { } stone)
                continue;
            stone.iQtx = count;
            hold[index] = stone;
        }
    }

    /// <summary>A gain sets the total; a stone not held before joins the hold, even with no count.</summary>
    public static void Gain<T>(OrderedDictionary<int, T> hold, int index, int count, Func<T> make)
        where T : class, IHeldStone
    {
        if (!hold.TryGetValue(index, out var held))
            hold[index] = held = make();
        held.iQtx = count;
    }

    /// <summary>A held stone's count after a use; one used up leaves the hold.</summary>
    public static void SetCount<T>(OrderedDictionary<int, T> hold, int index, int count)
        where T : class, IHeldStone
    {
        if (!hold.TryGetValue(index, out var held))
            return;
        if (count < 1)
            hold.Remove(index);
        else
            held.iQtx = count;
    }
}
