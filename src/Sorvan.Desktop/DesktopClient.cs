using Sorvan.Client;

namespace Sorvan.Desktop;

/// <summary>The game in its window, as the desktop program starts it.</summary>
public static class DesktopClient
{
    /// <summary>Runs the client until its window closes.</summary>
    /// <param name="watch">Sees the stage before the start-up begins; the benchmarks time a launch with it.</param>
    public static void Play(LaunchOptions options, Action<Stage>? watch = null)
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
        watch?.Invoke(stage);
        ClientStart.Launch(options);
        host.Run();
    }
}
