using System.Runtime.InteropServices;

namespace Sorvan.Desktop;

/// <summary>
/// The C library's heap, set up for a program that decodes big pictures and hands them to the graphics driver.
/// </summary>
/// <remarks>
/// By default glibc raises the size from which a block gets a mapping of its own each time such a block is freed, up
/// to 32 MB. After the first sheet has been uploaded, the driver's copies of the next ones and the decoder's buffers
/// then come from the heaps of whichever threads asked for them, and what is freed there stays with the process as
/// holes that only the same thread can fill: hundreds of megabytes, more or fewer from one run to the next.
/// </remarks>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>Blocks of this size or more are mapped alone, so freeing one gives its memory back at once.</summary>
    private const int OwnMappingBytes = 128 * 1024;

    /// <summary>Fixes the size from which blocks are mapped alone. Other C libraries keep their own ways.</summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, OwnMappingBytes);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>
    /// Hands back to the system the free pages inside the heap, which glibc keeps otherwise: after a burst of pictures
    /// the driver's and the decoder's smaller blocks leave free runs between those still in use, which no trimming at
    /// the heap's top reaches. It walks the whole heap, so it belongs with the gathering after such a burst.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint keep);
}
