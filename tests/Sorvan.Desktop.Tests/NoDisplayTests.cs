using System.Diagnostics;

namespace Sorvan.Desktop.Tests;

public class NoDisplayTests
{
    /// <summary>
    /// Started where there is no screen, as over a remote shell, the window library would draw into memory, and the game
    /// would run on unseen with nothing said.
    /// </summary>
    [Fact]
    public async Task A_launch_with_no_display_says_so_and_ends()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                typeof(DesktopClient).Assembly.Location,
                "--profile",
                Directory.CreateTempSubdirectory("sorvan-no-display").FullName,
                "--version-url",
                "http://127.0.0.1:9/api/version",
            },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER" })
            start.Environment.Remove(name);

        using var program = Process.Start(start)!;
        var said = program.StandardError.ReadToEndAsync();
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        try
        {
            await program.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            program.Kill();
            Assert.Fail("The game went on running with no display.");
        }

        Assert.Equal(1, program.ExitCode);
        Assert.Contains("There is no display to open the game's window on", await said);
    }
}
