using Sorvan.Content;

namespace Sorvan.Journeys;

/// <summary>The desktop client in its window, on the virtual display, which has no sound card.</summary>
public sealed class QuietStartJourneys : IDisposable
{
    private readonly TemporaryFolder _profile = new();

    public void Dispose() => _profile.Dispose();

    [WindowFact]
    public void A_start_without_a_sound_device_prints_nothing_of_the_sound_library()
    {
        using var sandbox = new SandboxServer(new() { Content = ContentBuilder.EnsureBuilt() });
        using var client = ClientProcess.Launch(_profile.Path, sandbox.VersionUrl);

        // The window opens the sound device before its first frame, and the downloads begin after it.
        Lockstep.Await(
            () => client.HasExited || sandbox.Run(world => world.BundlesServed.Count > 0),
            "the first download"
        );
        Assert.False(client.HasExited, client.Errors);
        Assert.DoesNotContain("ALSA", client.Errors);
    }
}
