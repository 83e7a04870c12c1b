namespace Sorvan.Desktop;

/// <summary>
/// When to gather up decoded pictures: each is a large buffer, thrown away once it is uploaded, and the collector
/// would otherwise keep their memory. Gathering means a pause, so it is done only where one goes unnoticed: at the end
/// of a frame that decoded a burst, which is long anyway, as on first sight of a crowded place. Never in a frame that
/// decodes a little, such as a window's first opening, nor in a quiet one, which may be the first frame of one.
/// </summary>
public static class DecodedGarbage
{
    /// <summary>Bytes decoded in one frame that are worth a pause.</summary>
    public const long WorthBytes = 32 << 20;

    /// <summary>Says, after a frame is drawn, whether to gather now.</summary>
    public static bool IsWorthIt(long decodedBytes) => decodedBytes >= WorthBytes;

    public static void Gather() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
