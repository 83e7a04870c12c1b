using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sorvan.Desktop;

/// <summary>
/// Linux's sound library writes every failure of its own to the console: on a machine without a sound card, opening
/// the device prints eight lines of them at each start, though the game goes on silently as it should. This gives the
/// library a handler that writes nothing. Where the library is not installed there is nothing to quiet.
/// </summary>
internal static unsafe class QuietAlsa
{
    private const string Library = "libasound.so.2";
    private const string SetHandler = "snd_lib_error_set_handler";

    /// <summary>Setting the handler again, as a second window would, changes nothing.</summary>
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (
            !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, SetHandler, out var set)
        )
            return;

        var setHandler = (delegate* unmanaged[Cdecl]<
            delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>,
            int>)set;
        setHandler(&Ignore);
    }

    // The library's handler also takes the values of its format, after these; they are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
