/*
 * Sorts by Outer, then by Inner on a tie; each packs its weightier parts into the higher bits.
 */
namespace Sorvan.Engine;

/// <summary>A renderer's place in the drawing order, packed for quick sorting.</summary>
internal readonly record struct DepthKey(long Outer, long Inner) : IComparable<DepthKey>
{
    private const int StepsPerUnit = 1024;
    private const int SerialBits = 24;
    private const int OrderBits = 16;

    /// <summary>
    /// Adding keeps negatives in order: order 1 with depth -5 gives 2^32 - 5, still above any depth
    /// of order 0.
    /// </summary>
    public static DepthKey Of(SortingLayer layer, int order, int depth, int groupSerial, int innerOrder, int serial) =>
        new(
            ((long)layer << 48) + ((long)order << 32) + depth,
            ((long)groupSerial << (OrderBits + SerialBits)) + ((long)innerOrder << SerialBits) + serial
        );

    /// <summary>
    /// A lower node gets the greater depth: Y 2 becomes -2048, Y -1 becomes 1024.
    /// </summary>
    public static int DepthOf(Node node) => (int)(-node.WorldPosition.Y * StepsPerUnit);

    public int CompareTo(DepthKey other) =>
        Outer != other.Outer ? Outer.CompareTo(other.Outer) : Inner.CompareTo(other.Inner);
}
