using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>A sandbox on a virtual calendar that saves in a folder of its own, and can be started again from it.</summary>
internal sealed class SavedSandbox : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Func<SandboxOptions, SandboxOptions> _adjust;

    public SavedSandbox(Func<SandboxOptions, SandboxOptions>? adjust = null)
    {
        _adjust = adjust ?? (options => options);
        Server = Started();
    }

    public VirtualCalendar Calendar { get; } = new();

    public SandboxServer Server { get; private set; }

    /// <summary>Stops the sandbox as a system does, so that it saves, and starts it again from what it saved.</summary>
    public SandboxServer Restart()
    {
        Server.Dispose();
        return Server = Started();
    }

    /// <summary>Stops the sandbox so that it saves, rewrites the saved world, and starts it again from that.</summary>
    public SandboxServer Restart(Func<string, string> rewrite)
    {
        Server.Dispose();
        var file = Path.Combine(_folder.Path, "world.json");
        File.WriteAllText(file, rewrite(File.ReadAllText(file)));
        return Server = Started();
    }

    public void Dispose()
    {
        Server.Dispose();
        _folder.Dispose();
    }

    private SandboxServer Started() =>
        new(
            _adjust(
                new()
                {
                    Clock = Calendar,
                    Content = ContentBuilder.EnsureBuilt(),
                    DataDirectory = _folder.Path,
                }
            )
        );
}
