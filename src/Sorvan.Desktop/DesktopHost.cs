using System.Diagnostics;
using Xna = Microsoft.Xna.Framework;

namespace Sorvan.Desktop;

/// <summary>Runs a stage in the window, with the real clock, input, clipboard and sound, until either of them quits.</summary>
public sealed class DesktopHost : NativeWindow
{
    /// <summary>Waking this much early leaves the last moment to the display's own pace.</summary>
    private static readonly TimeSpan SleepMargin = TimeSpan.FromMilliseconds(0.5);

    private readonly Stage _stage;
    private readonly InputBridge _input;
    private readonly DrawList _list = new();
    private readonly YoungGarbage _young = new();
    private long _frameStart;
    private TimeSpan _frameTime;

    public DesktopHost(Stage stage)
    {
        _stage = stage;
        _input = new InputBridge(stage);
        stage.Set<Clipboard>(new SystemClipboard());
        if (Loudspeaker.Open() is { } loudspeaker)
            stage.Set<IAudioDevice>(loudspeaker);
        Window.FileDrop += (_, drop) => stage.Post(() => Array.ForEach(drop.Files, FileDrop.Current.Drop));

        // Hunting goes on while another window is in front.
        InactiveSleepTime = TimeSpan.Zero;
        // The first frame's pictures are decoded beside the rest of the start-up and the opening of the window.
        stage.WillDrawEveryFrame();
    }

    protected override void Update(Xna.GameTime time)
    {
        _frameStart = Stopwatch.GetTimestamp();
        _stage.ScreenSize = new Vector2(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        _stage.RunFrame((float)time.ElapsedGameTime.TotalSeconds);
        base.Update(time);
        if (_stage.QuitRequested)
            Exit();
    }

    protected override void Draw(Xna.GameTime time)
    {
        _stage.Draw(_list);
        _frameTime = Stopwatch.GetElapsedTime(_frameStart);
        // Only now if this frame was held over it.
        InFlight.Present();
        Renderer.Draw(_list);
        InFlight.Send();
    }

    /// <summary>
    /// Presents the picture once it is drawn, or leaves it in flight for the next frame to run while its last pixels are
    /// drawn (see <see cref="PictureInFlight"/>); and keeps the frame rate's pace either way.
    /// </summary>
    protected override void EndDraw()
    {
        var pace = _stage.TargetFrameRate > 0 ? TimeSpan.FromSeconds(1.0 / _stage.TargetFrameRate) : TimeSpan.Zero;
        var due = _frameStart + (long)((pace - SleepMargin).TotalSeconds * Stopwatch.Frequency);
        if (InFlight.HoldsOver(due, _frameTime) || pace == TimeSpan.Zero)
            return;
        _young.UseSpare(pace - Stopwatch.GetElapsedTime(_frameStart));
        var spare = pace - Stopwatch.GetElapsedTime(_frameStart) - SleepMargin;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    /// <summary>The stage goes first: its sounds need the device that closes with the window.</summary>
    protected override void EndRun()
    {
        InFlight.Present();
        _input.Dispose();
        _stage.Dispose();
    }

    private sealed class SystemClipboard : Clipboard
    {
        public override string Text
        {
            get => Sdl.ClipboardText;
            set => Sdl.ClipboardText = value;
        }
    }
}
