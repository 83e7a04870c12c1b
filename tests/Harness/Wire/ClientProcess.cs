using System.Collections.Concurrent;
using System.Diagnostics;
using Sorvan.Content;

namespace Sorvan.Harness;

/// <summary>
/// The desktop client as a program of its own, in its real window, so that a journey can kill it as a crash would: in
/// the middle of whatever it is doing. It needs a display.
/// </summary>
public sealed class ClientProcess : IDisposable
{
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly Process _process;

    private ClientProcess(string profile, string versionUrl)
    {
        var program = Path.Combine(
            ContentFolder.RepositoryRoot(),
            "artifacts/bin/Sorvan.Desktop/release/Sorvan.Desktop.dll"
        );
        var start = new ProcessStartInfo("dotnet", [program, "--version-url", versionUrl, "--profile", profile])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                _errors.Enqueue(text);
        };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    public bool HasExited => _process.HasExited;

    /// <summary>What the client printed as errors.</summary>
    public string Errors => string.Join('\n', _errors);

    /// <summary>Starts the client on a profile, against the version service at this address.</summary>
    public static ClientProcess Launch(string profile, string versionUrl) => new(profile, versionUrl);

    /// <summary>Kills the program outright (SIGKILL), wherever it stands.</summary>
    public void Kill()
    {
        if (_process.HasExited)
            return;
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
