using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sorvan.Desktop.Tests;

/// <summary>
/// A window as the display shows it, read back from the display itself rather than from the renderer. Another program's
/// window that comes over it hides it there, and what it presents meanwhile is lost where it is hidden, so its covering is
/// heard as it happens.
/// </summary>
internal sealed partial class ShownWindow : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int VisibilityNotify = 15;
    private const nint VisibilityChangeMask = 1 << 16;
    private const int VisibilityUnobscured = 0;

    /// <summary>Where an event's state lies: after its type, serial, send_event, display and window.</summary>
    private const int VisibilityStateOffset = 40;

    /// <summary>The size of any event.</summary>
    private const int EventSize = 192;

    private readonly nint _display;
    private readonly nint _window;

    /// <summary>The window, raised above any other; from now on, any window that covers it is heard.</summary>
    private ShownWindow(nint display, nint window)
    {
        (_display, _window) = (display, window);
        SelectInput(display, window, VisibilityChangeMask);
        Raise();
    }

    /// <summary>The window whose title is that, which the virtual display shows, above any other.</summary>
    public static ShownWindow Find(string title)
    {
        using var search = Process.Start(
            new ProcessStartInfo("xdotool", $"search --sync --name ^{title}$") { RedirectStandardOutput = true }
        )!;
        var id = nint.Parse(search.StandardOutput.ReadLine()!);
        search.WaitForExit();
        return new ShownWindow(OpenDisplay(0), id);
    }

    /// <summary>The colour of one pixel of the window, as 0xRRGGBB.</summary>
    public uint Pixel(int x, int y)
    {
        var image = GetImage(_display, _window, x, y, 1, 1, ulong.MaxValue, ZPixmap);
        Assert.NotEqual(0, image);
        var pixel = (uint)GetPixel(image, 0, 0) & 0xFFFFFF;
        DestroyImage(image);
        return pixel;
    }

    /// <summary>
    /// Whether another window has covered any of it since this was last asked, up to the last pixel read: the display
    /// tells of that before it answers a later request.
    /// </summary>
    public unsafe bool WasCovered()
    {
        var covered = false;
        var visibility = stackalloc byte[EventSize];
        while (CheckTypedWindowEvent(_display, _window, VisibilityNotify, visibility) != 0)
            covered |= *(int*)(visibility + VisibilityStateOffset) != VisibilityUnobscured;
        return covered;
    }

    /// <summary>Puts the window above every other, and returns once the display has done so.</summary>
    public void Raise()
    {
        RaiseWindow(_display, _window);
        Sync(_display, 0);
    }

    public void Dispose() => CloseDisplay(_display);

    [LibraryImport(Library, EntryPoint = "XSelectInput")]
    private static partial int SelectInput(nint display, nint window, nint mask);

    [LibraryImport(Library, EntryPoint = "XRaiseWindow")]
    private static partial int RaiseWindow(nint display, nint window);

    [LibraryImport(Library, EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    [LibraryImport(Library, EntryPoint = "XCheckTypedWindowEvent")]
    private static unsafe partial int CheckTypedWindowEvent(nint display, nint window, int type, byte* happened);

    [LibraryImport(Library, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XGetImage")]
    private static partial nint GetImage(
        nint display,
        nint drawable,
        int x,
        int y,
        uint width,
        uint height,
        ulong planes,
        int format
    );

    [LibraryImport(Library, EntryPoint = "XGetPixel")]
    private static partial nuint GetPixel(nint image, int x, int y);

    [LibraryImport(Library, EntryPoint = "XDestroyImage")]
    private static partial int DestroyImage(nint image);
}
