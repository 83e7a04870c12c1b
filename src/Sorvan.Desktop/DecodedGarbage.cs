namespace Sorvan.Desktop;

/// <summary>
/// When to gather up decoded pictures: each is a large buffer, thrown away once it is uploaded, and the collector
/// would otherwise keep their memory. Gathering means a pause, so it is done only where one goes unnoticed: at the end
/// of a frame that decoded a burst, which is long anyway, as on first sight of a crowded place; or, once enough has
/// been decoded bit by bit, after the decoding has rested a while. Never in a frame that decodes a little, such as a
/// window's first opening.
/// </summary>
public sealed class DecodedGarbage
{
    /// <summary>Bytes decoded in one frame that are worth a pause.</summary>
    public const long WorthBytes = 32 << 20;

    /// <summary>Bytes decoded since the last gathering that are worth a pause at a rest.</summary>
    public const long WorthAtRestBytes = 8 << 20;

    /// <summary>Frames without decoding that make a rest, about two seconds.</summary>
    public const int RestFrames = 120;

    private long _waiting;
    private int _resting;

    /// <summary>Counts a frame drawn, and says whether to gather now.</summary>
    public bool AfterFrame(long decodedBytes)
    {
        _waiting += decodedBytes;
        _resting = decodedBytes > 0 ? 0 : _resting + 1;
        if (decodedBytes < WorthBytes && (_waiting < WorthAtRestBytes || _resting < RestFrames))
            return false;
        _waiting = 0;
        return true;
    }

    public static void Gather() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
