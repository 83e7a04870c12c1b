using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sorvan.Desktop.Tests;

/// <summary>A window as the display shows it, read back from the display itself rather than from the renderer.</summary>
internal sealed partial class ShownWindow(nint display, nint window) : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;

    /// <summary>The window of that name, which the virtual display shows.</summary>
    public static ShownWindow Find(string name)
    {
        using var search = Process.Start(
            new ProcessStartInfo("xdotool", $"search --name {name}") { RedirectStandardOutput = true }
        )!;
        var id = nint.Parse(search.StandardOutput.ReadLine()!);
        search.WaitForExit();
        return new ShownWindow(OpenDisplay(0), id);
    }

    /// <summary>The colour of one pixel of the window, as 0xRRGGBB.</summary>
    public uint Pixel(int x, int y)
    {
        var image = GetImage(display, window, x, y, 1, 1, ulong.MaxValue, ZPixmap);
        Assert.NotEqual(0, image);
        var pixel = (uint)GetPixel(image, 0, 0) & 0xFFFFFF;
        DestroyImage(image);
        return pixel;
    }

    public void Dispose() => CloseDisplay(display);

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
