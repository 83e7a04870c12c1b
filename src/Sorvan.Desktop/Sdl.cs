/*
 * Binds a handful of native SDL2 functions and lays out the event fields that a watch reads. The
 * static constructor runs before the first call and tells the runtime which file the library name
 * stands for on each system. Events arrive through a callback given to AddEventWatch, which gets a
 * pointer to native memory and must check the type before it reads any other field.
 */
using System.Runtime.InteropServices;

namespace Sorvan.Desktop;

/// <summary>The few calls that we make to the windowing library that MonoGame has loaded already.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";

    static Sdl()
    {
        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Returning 0 for another name leaves it to the runtime's usual search. An assembly takes
        // only one resolver, and setting a second throws.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0
        );
    }

    /// <summary>
    /// Native code holds only a function pointer, so the caller must keep the delegate referenced
    /// until the watch is removed.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, Event* happening);

    public enum EventType : uint
    {
        Window = 0x200,
        /// <summary>
        /// Unnumbered members count up from the one before: KeyUp is 0x301, Composing 0x302 and
        /// Text 0x303.
        /// </summary>
        KeyDown = 0x300,
        KeyUp,
        Composing,
        Text,
        MouseMove = 0x400,
        MouseDown,
        MouseUp,
        Wheel,
        AudioDeviceAdded = 0x1100,
        AudioDeviceRemoved,
    }

    public enum WindowChange : byte
    {
        Minimized = 7,
        Maximized,
        Restored,
    }

    public static string ClipboardText
    {
        get
        {
            // The text is native memory that SDL's own allocator made, so it is copied first and
            // then given back through SDL_free.
            var text = GetClipboardText();
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            Free(text);
            return copy;
        }
        set => SetClipboardText(value);
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>The address of a function of the renderer that the window's context uses, or 0 where it has none.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GlProcAddress(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    /// <summary>The name of the video driver that the library chose, such as "x11", "wayland" or "offscreen".</summary>
    public static string VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    /// <summary>The fields that we read of an event. They overlap; the type says which hold.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Event
    {
        [FieldOffset(0)]
        public EventType Type;

        /// <summary>
        /// The first byte of UTF-8 text held within the event itself; its address is where reading
        /// starts.
        /// </summary>
        [FieldOffset(12)]
        public byte TextStart;

        [FieldOffset(12)]
        public WindowChange WindowChange;

        [FieldOffset(16)]
        public int ScanCode;

        [FieldOffset(20)]
        public int KeyCode;

        /// <summary>
        /// Shares its bytes with ScanCode, so it holds a button only for MouseDown and MouseUp.
        /// </summary>
        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        /// <summary>
        /// The vertical scroll with its fractions, valid only for Wheel.
        /// </summary>
        [FieldOffset(32)]
        public float WheelNotches;
    }
}
