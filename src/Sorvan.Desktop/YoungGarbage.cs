namespace Sorvan.Desktop;

/// <summary>
/// When to gather the heap's youngest generation: in the time a frame has left before the next one is due, once a part of
/// its budget has been used. The collector gathers it by itself each time the game has allocated the whole budget, and
/// the game allocates little in a frame but much while a window builds itself, so the collector's own turn fell in
/// nearly every big window's first frame, where it held the frame 2 to 20 ms. Gathered early in spare time, the
/// budget has room left for a window's whole building.
/// </summary>
/// <remarks>
/// A gathering of the youngest generation costs what survives it: a fraction of a millisecond on a quiet machine, a few
/// under load, and the heap grows by nothing. A frame with less spare time than that does not gather; nor does a
/// frame rate with no pace, which has no spare time. What every thread allocates uses the budget, so all of it counts;
/// but while workers load a place or the tables, the collector's own turns come often, and more would only stop them,
/// so the spare time is used at most once in <see cref="RestFrames"/> frames.
/// </remarks>
public sealed class YoungGarbage
{
    /// <summary>Bytes allocated since the youngest generation was last gathered that are worth a gathering.</summary>
    public const long WorthBytes = 1 << 20;

    /// <summary>Frames after a gathering in spare time before the next.</summary>
    public const int RestFrames = 30;

    /// <summary>The spare time a gathering needs.</summary>
    public static readonly TimeSpan NeededSpare = TimeSpan.FromMilliseconds(4);

    private int _gatherings = -1;
    private long _allocatedThen;
    private int _framesSince = RestFrames;

    /// <summary>How many times the spare time was used.</summary>
    public int Gathered { get; private set; }

    /// <summary>Once a frame: gathers the youngest generation if it is worth it and the frame has the time.</summary>
    public void UseSpare(TimeSpan spare)
    {
        if (!IsWorthIt(spare, GC.CollectionCount(0), GC.GetTotalAllocatedBytes()))
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        Gathered++;
    }

    /// <summary>
    /// Says, once a frame, whether to gather, from the number of gatherings of the youngest generation so far, whoever
    /// made them, and the bytes allocated in all. What was allocated is counted from the first time a new gathering is
    /// seen.
    /// </summary>
    public bool IsWorthIt(TimeSpan spare, int gatherings, long allocatedBytes)
    {
        _framesSince++;
        if (gatherings != _gatherings)
            (_gatherings, _allocatedThen) = (gatherings, allocatedBytes);
        if (spare < NeededSpare || allocatedBytes - _allocatedThen < WorthBytes || _framesSince < RestFrames)
            return false;
        _framesSince = 0;
        return true;
    }
}
