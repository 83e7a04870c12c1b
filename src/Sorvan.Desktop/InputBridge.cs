/*
 * Listens to SDL's events from construction until Dispose and passes them to one stage. OnEvent
 * sorts each event by type: pointer, key and text events go straight to the stage's input, while
 * window and sound device changes are posted for the stage to run. PointOf, TextOf and KeyOf turn
 * the raw event into the stage's own terms. DesktopHost disposes of the bridge before the stage,
 * so no event reaches a stage that is gone.
 */
using System.Runtime.InteropServices;

namespace Sorvan.Desktop;

/// <summary>
/// Hands the window's input events to a stage. Polling the mouse once a frame would lose a press and release that fall
/// within the same frame; watching the events does not.
/// </summary>
internal sealed unsafe class InputBridge : IDisposable
{
    private const byte LeftButton = 1;

    private readonly Stage _stage;
    /// <summary>
    /// Kept in a field because native code holds only a pointer to it, which the garbage collector
    /// does not see. Dispose also needs this same delegate to take the watch off.
    /// </summary>
    private readonly Sdl.EventWatch _watch;

    public InputBridge(Stage stage)
    {
        _stage = stage;
        _watch = OnEvent;
        Sdl.AddEventWatch(_watch, 0);
    }

    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    private int OnEvent(nint userData, Sdl.Event* happening)
    {
        var input = _stage.Input;
        var type = happening->Type;
        switch (type)
        {
            case Sdl.EventType.MouseMove:
                input.SendMove(PointOf(happening));
                break;
            // The condition covers both labels, so presses and releases of other buttons match no
            // case and are dropped.
            case Sdl.EventType.MouseDown or Sdl.EventType.MouseUp when happening->Button == LeftButton:
                input.SendButton(PointOf(happening), type == Sdl.EventType.MouseDown);
                break;
            case Sdl.EventType.Wheel:
                input.SendWheel(happening->WheelNotches);
                break;
            // Keys that KeyOf does not know are dropped here, so the input is never sent Key.None.
            case Sdl.EventType.KeyDown or Sdl.EventType.KeyUp when KeyOf(happening) is not Key.None and var key:
                input.SendKey(key, type == Sdl.EventType.KeyDown);
                break;
            case Sdl.EventType.Text:
                input.SendText(TextOf(happening));
                break;
            case Sdl.EventType.Composing:
                input.SendComposition(TextOf(happening));
                break;
            case Sdl.EventType.Window
                when happening->WindowChange is >= Sdl.WindowChange.Minimized and <= Sdl.WindowChange.Restored:
                var paused = happening->WindowChange == Sdl.WindowChange.Minimized;
                // The flag is worked out before posting, since the event's memory may not be read
                // once this callback has returned.
                _stage.Post(() => HostEvents.Current.SendPause(paused));
                break;
            case Sdl.EventType.AudioDeviceAdded or Sdl.EventType.AudioDeviceRemoved:
                _stage.Post(() => HostEvents.Current.SendAudioChange(deviceWasChanged: true));
                break;
        }
        // SDL ignores what a watch returns, so this holds back no event.
        return 0;
    }

    /// <summary>
    /// Moves to the pixel's centre and turns the y axis over, as SDL counts down from the top and
    /// the stage up from the bottom. In a window 720 high, row 0 becomes 719.5 and row 719 becomes
    /// 0.5.
    /// </summary>
    private Vector2 PointOf(Sdl.Event* happening) =>
        new(happening->X + 0.5f, _stage.ScreenSize.Y - happening->Y - 0.5f);

    /// <summary>
    /// The text lies inside the event as UTF-8 ending in a zero byte; it is copied into a string
    /// that outlives the event.
    /// </summary>
    private static string TextOf(Sdl.Event* happening) => Marshal.PtrToStringUTF8((nint)(&happening->TextStart)) ?? "";

    /// <summary>Letters go by what the keyboard layout makes of them, all else by place (the USB usage numbers).</summary>
    private static Key KeyOf(Sdl.Event* happening) =>
        happening->KeyCode is >= 'a' and <= 'z'
            ? Key.A + (happening->KeyCode - 'a')
            : happening->ScanCode switch
            {
                >= 30 and <= 38 and var digit => Key.D1 + (digit - 30),
                39 => Key.D0,
                40 or 88 => Key.Enter,
                41 => Key.Escape,
                42 => Key.Backspace,
                43 => Key.Tab,
                44 => Key.Space,
                >= 58 and <= 69 and var function => Key.F1 + (function - 58),
                74 => Key.Home,
                75 => Key.PageUp,
                76 => Key.Delete,
                77 => Key.End,
                78 => Key.PageDown,
                79 => Key.Right,
                80 => Key.Left,
                81 => Key.Down,
                82 => Key.Up,
                224 or 228 => Key.Control,
                225 or 229 => Key.Shift,
                226 or 230 => Key.Alt,
                227 or 231 when OperatingSystem.IsMacOS() => Key.Control,
                _ => Key.None,
            };
}
