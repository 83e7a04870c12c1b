using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Sorvan.Engine;

/// <summary>
/// Asks the processor to start bringing an object into its cache, for a walk that will read it a little later. A walk
/// over a crowd's renderers, nodes or components, scattered over the heap, otherwise waits for each of them from
/// memory in turn.
/// </summary>
/// <remarks>
/// Safe whatever happens to the object: a prefetch is only a hint, which never faults and never changes memory. The
/// address is taken from the reference without pinning, so a collection that moves the object in between only wastes
/// the hint. Where the processor has no such instruction this does nothing.
/// </remarks>
internal static class Prefetch
{
    private const int LineBytes = 64;

    /// <summary>The size of a sprite renderer, the largest of the objects fetched so, whose fields a look reads nearly all of.</summary>
    public const int ObjectBytes = 340;

    /// <summary>The first <paramref name="bytes"/> of the object, a line of memory at a time.</summary>
    public static unsafe void Object(object? thing, int bytes = ObjectBytes)
    {
        if (!Sse.IsSupported || thing is null)
            return;
        var start = Unsafe.As<object, nint>(ref thing);
        for (var line = start & ~(nint)(LineBytes - 1); line < start + bytes; line += LineBytes)
            Sse.Prefetch0((void*)line);
    }

    /// <summary>Only the line of memory where the object starts, for a walk that reads little of each.</summary>
    public static unsafe void Start(object? thing)
    {
        if (Sse.IsSupported && thing is not null)
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref thing));
    }
}
