using Sorvan.Content;

namespace Sorvan.Harness;

// Starting the real client, as the desktop program does.
public sealed partial class Game
{
    /// <summary>Nothing in the start-up needs fine frames, and most of it only waits.</summary>
    private const float StartUpStep = 0.25f;

    private TemporaryFolder? _profile;

    /// <summary>The client's folder. Hand it to a second game's <see cref="Start"/> to launch on the same device again.</summary>
    public string ProfileFolder => (_profile ??= Own(new TemporaryFolder())).Path;

    /// <summary>The real client at its login scene, with a sandbox of its own, on a device that has all the bundles.</summary>
    public static Game Launch(Func<SandboxOptions, SandboxOptions>? adjust = null) =>
        new Game().StartSandbox(adjust).LaunchQuickly();

    /// <summary>Like <see cref="Launch"/>, for a game that already has a sandbox or has joined one.</summary>
    /// <param name="prepare">Sets preferences or secrets before the first frame.</param>
    public Game LaunchQuickly(Action? prepare = null)
    {
        Start();
        Install(ContentBuilder.EnsureBuilt());
        Preferences.SetInt(SceneProcess.VideoCountKey, 1);
        prepare?.Invoke();
        return WaitForLoginScene();
    }

    /// <summary>Starts the client against this game's sandbox and runs no frame yet.</summary>
    public Game Start(string? profile = null, Func<LaunchOptions, LaunchOptions>? adjust = null)
    {
        var options = new LaunchOptions(profile ?? ProfileFolder, ContentBuilder.EnsureBuilt().BuiltInFile)
        {
            VersionUrl = _server?.VersionUrl ?? Sandbox.VersionUrl,
        };
        Stage.MakeCurrent();
        ClientStart.Launch(adjust?.Invoke(options) ?? options);
        return this;
    }

    /// <summary>Runs until the login scene is up and the loading screen has gone.</summary>
    public Game WaitForLoginScene()
    {
        for (var frames = 0; frames < 1000; frames++)
        {
            if (Stage.Scene.Name == SceneProcess.LoginScene && !SceneProcess.instance.loadingUI.Node.Active)
                return this;
            Frames(1, Stage.Scene.Name == SceneProcess.LoginScene ? HeadlessHost.FrameSeconds : StartUpStep);
        }
        throw Failure("The login scene never came.");
    }

    /// <summary>Leaves the profile as a finished download would. Links spare every journey a copy of the bundles.</summary>
    private static void Install(ContentRelease release)
    {
        foreach (var (name, bundle) in release.ReadManifest().Bundles)
        {
            var cached = Profile.Current.Bundles.FileOf(name, bundle.Version);
            Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
            if (OperatingSystem.IsWindows())
                File.Copy(release.BundleFile(name), cached);
            else
                File.CreateSymbolicLink(cached, release.BundleFile(name));
            Preferences.SetInt(name, bundle.Version);
        }
    }
}
