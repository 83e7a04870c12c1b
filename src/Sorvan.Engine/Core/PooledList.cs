using System.Numerics;
using System.Runtime.CompilerServices;

namespace Sorvan.Engine;

/// <summary>
/// A list that borrows its array from a pool of its item type and hands it back on <see cref="Release"/>. What is
/// shown for a while and then hidden, such as a townsperson's speech bubble, so passes its room on to the next one
/// rather than leaving it to the collector; a list that grows takes a larger array from the pool, and one that was
/// filled again with far fewer items than its array holds, by <see cref="Fit"/>, gives the larger array back. One
/// that was told how much it will hold, by <see cref="KeepRoomFor"/>, keeps that much room of its own instead.
/// </summary>
internal sealed class PooledList<T> : ICollection<T>
{
    private static readonly bool HoldsReferences = RuntimeHelpers.IsReferenceOrContainsReferences<T>();

    private T[] _items = [];

    /// <summary>The room that the list keeps whatever it holds; see <see cref="KeepRoomFor"/>.</summary>
    private int _kept;

    public int Count { get; private set; }

    public bool IsReadOnly => false;

    public ref T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
                throw new ArgumentOutOfRangeException(nameof(index));
            return ref _items[index];
        }
    }

    public Span<T> AsSpan() => _items.AsSpan(0, Count);

    public void Add(T item)
    {
        if (Count == _items.Length)
            MoveTo(Count + 1);
        _items[Count++] = item;
    }

    public void AddRange(ReadOnlySpan<T> items)
    {
        if (Count + items.Length > _items.Length)
            MoveTo(Count + items.Length);
        items.CopyTo(_items.AsSpan(Count));
        Count += items.Length;
    }

    /// <summary>Makes the list <paramref name="count"/> long; what lies beyond the old count is cleared.</summary>
    public void Resize(int count)
    {
        if (count > _items.Length)
            MoveTo(count);
        if (count > Count)
            Array.Clear(_items, Count, count - Count);
        else if (HoldsReferences)
            Array.Clear(_items, count, Count - count);
        Count = count;
    }

    /// <summary>Empties the list and keeps its array.</summary>
    public void Clear()
    {
        if (HoldsReferences)
            Array.Clear(_items, 0, Count);
        Count = 0;
    }

    /// <summary>
    /// Takes room for <paramref name="count"/> items now and keeps it from then on, through <see cref="Fit"/> and
    /// <see cref="Release"/>: for a list that is known to be filled that far again and again, such as the letters of a
    /// townsperson's line, so that filling it never waits on the pool.
    /// </summary>
    public void KeepRoomFor(int count)
    {
        if (count <= _kept)
            return;
        _kept = count;
        if (count > _items.Length)
            MoveTo(count);
    }

    /// <summary>Moves the items to a smaller array from the pool when they fill at most half of theirs.</summary>
    public void Fit()
    {
        if (Count == 0)
            Release();
        else if (Count <= _items.Length / 2 && _kept <= _items.Length / 2)
            MoveTo(Math.Max(Count, _kept));
    }

    /// <summary>Empties the list and hands its array back to the pool, unless it keeps room of its own.</summary>
    public void Release()
    {
        Clear();
        if (_kept > 0 && _items.Length >= _kept)
            return;
        ArrayPool.Return(_items);
        _items = [];
    }

    public Span<T>.Enumerator GetEnumerator() => AsSpan().GetEnumerator();

    public bool Contains(T item) => Array.IndexOf(_items, item, 0, Count) >= 0;

    public void CopyTo(T[] array, int arrayIndex) => AsSpan().CopyTo(array.AsSpan(arrayIndex));

    bool ICollection<T>.Remove(T item) => throw new NotSupportedException();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.Take(Count).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() =>
        ((IEnumerable<T>)this).GetEnumerator();

    private void MoveTo(int needed)
    {
        var other = ArrayPool.Rent(needed);
        AsSpan().CopyTo(other);
        var old = _items;
        _items = other;
        if (HoldsReferences)
            Array.Clear(old, 0, Count);
        ArrayPool.Return(old);
    }

    /// <summary>
    /// Arrays of every power of two up to 65,536, kept by size. Unlike the framework's shared pool, it
    /// keeps what a whole screen hands back at once, as when every plate is drawn afresh for a new glyph; and it has no
    /// thread's own arrays, since canvases are also drawn on workers.
    /// </summary>
    private static class ArrayPool
    {
        // One: most lists are short, a picture's quad or a number's few letters, and a crowd holds thousands of them.
        public const int Smallest = 1;

        // Larger arrays, tens of thousands of quads, are rare and heavy: they are made and left to the collector.
        private const int LargestKept = 1 << 16;

        /// <summary>How many arrays of one size are kept; more are left to the collector.</summary>
        private const int KeptOfASize = 256;

        private static readonly Stack<T[]>[] BySize = Enumerable
            .Range(0, BitOperations.Log2(LargestKept / Smallest) + 1)
            .Select(_ => new Stack<T[]>())
            .ToArray();

        public static T[] Rent(int length)
        {
            var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(length, Smallest));
            if (size > LargestKept)
                return new T[length];
            var kept = BySize[SizeIndex(size)];
            lock (kept)
            {
                if (kept.TryPop(out var array))
                    return array;
            }
            return new T[size];
        }

        /// <summary>Takes back an array from <see cref="Rent"/>, whose items were cleared where that matters.</summary>
        public static void Return(T[] array)
        {
            if (array.Length < Smallest || array.Length > LargestKept || !BitOperations.IsPow2(array.Length))
                return;
            var kept = BySize[SizeIndex(array.Length)];
            lock (kept)
            {
                if (kept.Count < KeptOfASize)
                    kept.Push(array);
            }
        }

        private static int SizeIndex(int size) => BitOperations.Log2((uint)size) - BitOperations.Log2(Smallest);
    }
}
