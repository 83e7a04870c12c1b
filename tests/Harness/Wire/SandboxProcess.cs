using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Sorvan.Content;

namespace Sorvan.Harness;

/// <summary>
/// The sandbox as a program of its own, as a player runs it, so that a journey can kill it as a crash would: with no
/// chance to save or to say goodbye. It saves in one folder and keeps its ports, so a restart is the same server again.
/// </summary>
public sealed class SandboxProcess : IDisposable
{
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);

    private const int LowestPort = 10000;

    /// <summary>The first port that most systems give outgoing links, where they do not say.</summary>
    private const int DefaultOutgoingPorts = 32768;

    private readonly TemporaryFolder _data = new();
    private readonly ConcurrentQueue<string> _output = [];
    private Process? _process;

    public SandboxProcess() => Port = FreePortPair();

    /// <summary>The web services' port; the game server listens on the next.</summary>
    public int Port { get; }

    public string VersionUrl => $"http://127.0.0.1:{Port}/api/version";

    public string DataFolder => _data.Path;

    /// <summary>Stopped as a debugger stops it: its sockets stay open, and nothing they carry is answered.</summary>
    public bool IsFrozen { get; private set; }

    public bool IsRunning => _process is { HasExited: false };

    /// <summary>Everything the program has printed, the client's error reports among it.</summary>
    public string Output => string.Join('\n', _output);

    /// <summary>The first fault of the sandbox's own code that it has printed, if any: a fault to mend.</summary>
    public string? Fault => _output.FirstOrDefault(line => line.StartsWith("Sandbox fault:", StringComparison.Ordinal));

    /// <summary>Starts the program and waits until it serves.</summary>
    public SandboxProcess Start()
    {
        if (IsRunning)
            throw new InvalidOperationException("The sandbox is running already.");

        var program = Path.Combine(ContentFolder.RepositoryRoot(), "artifacts/bin/Sorvan.Dev/release/Sorvan.Dev.dll");
        var start = new ProcessStartInfo("dotnet", [program, "sandbox", "--port", $"{Port}", "--data", DataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var ready = new TaskCompletionSource();
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Note(line.Data, ready);
        _process.ErrorDataReceived += (_, line) => Note(line.Data, ready);
        _process.Exited += (_, _) => ready.TrySetResult();
        _process.EnableRaisingEvents = true;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();

        if (!ready.Task.Wait(StartPatience) || !IsRunning)
            throw new InvalidOperationException($"The sandbox did not start:\n{Output}");
        IsFrozen = false;
        return this;
    }

    /// <summary>Kills the program outright (SIGKILL): what it has not saved is lost, and its links break.</summary>
    public SandboxProcess Kill()
    {
        if (_process is null)
            return this;

        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _process = null;
        IsFrozen = false;
        return this;
    }

    /// <summary>Asks the program to end (SIGTERM), as a system does that shuts down; it saves on its way out.</summary>
    public SandboxProcess Stop()
    {
        if (_process is null)
            return this;

        if (IsFrozen)
            Signal("CONT");
        Signal("TERM");
        if (!_process.WaitForExit(StartPatience))
            throw new InvalidOperationException("The sandbox did not stop when asked.");
        _process.Dispose();
        _process = null;
        IsFrozen = false;
        return this;
    }

    /// <summary>Stops the program where it stands (SIGSTOP), so that what is asked now stays unanswered.</summary>
    public SandboxProcess Freeze()
    {
        Signal("STOP");
        IsFrozen = true;
        return this;
    }

    /// <summary>
    /// Lets a frozen program go on (SIGCONT), as a server that woke up: it reads what waited in its sockets, a link closed
    /// meanwhile among them. Returns once its world answers a request again, and so has taken up what it found waiting.
    /// </summary>
    public SandboxProcess Thaw()
    {
        Signal("CONT");
        IsFrozen = false;
        using var web = new HttpClient { Timeout = StartPatience };
        using var answer = web.PostAsync(VersionUrl, new FormUrlEncodedContent([])).GetAwaiter().GetResult();
        return this;
    }

    /// <summary>What the program saved last, read by a sandbox in this process from a copy of its folder.</summary>
    public T Saved<T>(Func<World, T> read)
    {
        using var copy = new TemporaryFolder();
        File.Copy(Path.Combine(DataFolder, "world.json"), Path.Combine(copy.Path, "world.json"));
        using var sandbox = new SandboxServer(
            new SandboxOptions { DataDirectory = copy.Path, Content = ContentBuilder.EnsureBuilt() }
        );
        return sandbox.Run(read);
    }

    /// <summary>
    /// Changes what the program has saved while it is down, as a sandbox in this process over its folder; the program
    /// reads it when it starts again.
    /// </summary>
    public SandboxProcess Change(Action<World> work)
    {
        if (IsRunning)
            throw new InvalidOperationException("Stop the sandbox before changing what it saved.");

        using var sandbox = new SandboxServer(
            new SandboxOptions { DataDirectory = DataFolder, Content = ContentBuilder.EnsureBuilt() }
        );
        sandbox.Run(work);
        return this;
    }

    public void Dispose()
    {
        Kill();
        _data.Dispose();
    }

    private void Note(string? line, TaskCompletionSource ready)
    {
        if (line is null)
            return;
        _output.Enqueue(line);
        if (line.StartsWith("Web services at", StringComparison.Ordinal))
            ready.TrySetResult();
    }

    private void Signal(string name)
    {
        using var kill = Process.Start("kill", [$"-{name}", $"{_process!.Id}"]);
        kill.WaitForExit();
        if (kill.ExitCode != 0)
            throw new InvalidOperationException($"The sandbox could not be sent SIG{name}.");
    }

    /// <summary>
    /// Two neighbouring ports that are free now, the second for the game server. They lie below the range from which the
    /// system gives outgoing links their ports, so that no link of another program can take one while the server is down
    /// between a crash and its restart.
    /// </summary>
    private static int FreePortPair()
    {
        var outgoing = FirstOutgoingPort();
        while (true)
        {
            var port = Random.Shared.Next(LowestPort, outgoing - 1);
            if (IsFree(port) && IsFree(port + 1))
                return port;
        }
    }

    private static bool IsFree(int port)
    {
        try
        {
            using var listener = new TcpListener(IPAddress.Loopback, port);
            listener.Start();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Where the system's range of ports for outgoing links begins.</summary>
    private static int FirstOutgoingPort()
    {
        const string range = "/proc/sys/net/ipv4/ip_local_port_range";
        return
            File.Exists(range)
            && int.TryParse(File.ReadAllText(range).Split((char[])['\t', ' '])[0], out var first)
            && first > LowestPort + 2
            ? first
            : DefaultOutgoingPorts;
    }
}
