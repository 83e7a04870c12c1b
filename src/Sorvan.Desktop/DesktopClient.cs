using Sorvan.Client;

namespace Sorvan.Desktop;

/// <summary>The game in its window, as the desktop program starts it.</summary>
public static class DesktopClient
{
    private const string NoDisplay =
        "There is no display to open the game's window on: DISPLAY and WAYLAND_DISPLAY name none that answers. "
        + "Play from a desktop session, or start a virtual display such as Xvfb and set DISPLAY to it.";

    /// <summary>Runs the client until its window closes, and returns the program's exit code.</summary>
    /// <param name="watch">Sees the stage before the start-up begins; the benchmarks time a launch with it.</param>
    public static int Play(LaunchOptions options, Action<Stage>? watch = null) => Play(() => options, watch);

    /// <summary>Like the other, reading the options only once there is a window to play in.</summary>
    public static int Play(Func<LaunchOptions> options, Action<Stage>? watch = null)
    {
        var stage = new Stage();
        stage.Set(new SystemBrowser { Launches = true });
        stage.Set<Device>(new DesktopDevice());
        stage.Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                Console.Error.WriteLine(
                    Debug.WithoutTokens(
                        entry.Level == LogLevel.Exception ? $"{entry.Message}\n{entry.StackTrace}" : entry.Message
                    )
                );
        };
        using var host = new DesktopHost(stage);
        if (NativeWindow.IsUnseen)
        {
            Console.Error.WriteLine(NoDisplay);
            return 1;
        }
        watch?.Invoke(stage);
        ClientStart.Launch(options());
        host.Run();
        return 0;
    }
}
