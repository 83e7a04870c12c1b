/*
 * Each test launches the client as a separate process on a temporary profile folder, kills it at a
 * chosen moment, and then starts a Game on the same folder to see what survived. Prepare has to
 * run before the launch: it fills the folder with bundles and preferences, and adds each bundle's
 * version to _settings. AssertSettingsKept later compares that same dictionary with the loaded
 * Preferences, so it covers the bundle versions as well as the player's choices.
 */
using System.Diagnostics;
using System.Text.Json;
using Sorvan.Content;

namespace Sorvan.Journeys;

/// <summary>The desktop client killed outright in the middle of its work, and launched again on the same device.</summary>
public sealed class ClientCrashJourneys : IDisposable
{
    private const string SlowBundle = "map_scene";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _profile = new();

    /// <summary>What the player had chosen before the crash; all of it must outlive it.</summary>
    private readonly Dictionary<string, string> _settings = new()
    {
        [SceneProcess.VideoCountKey] = "1",
        [Sorvan_login_title_Controler.AgreementKey] = "1",
        [GameMain.FrameRateKey] = "1",
        [GameMain.OtherEffectKey] = "0",
    };

    public void Dispose() => _profile.Dispose();

    private string PreferencesFile => Path.Combine(_profile.Path, "preferences.json");

    [WindowFact]
    public void A_client_killed_during_a_download_fetches_only_that_bundle_next_time_and_keeps_its_settings()
    {
        var release = ContentBuilder.EnsureBuilt();
        // Leaving this one bundle out of the cache gives the client something to download, and so
        // a moment to be killed in.
        Prepare(release, missing: SlowBundle);
        using (var sandbox = new SandboxServer(new() { Content = release }))
        {
            sandbox.Run(world => world.SlowBundle = SlowBundle);
            using var client = ClientProcess.Launch(_profile.Path, sandbox.VersionUrl);
            // The wait also ends if the client exits by itself, so that an early death is reported
            // below with the client's errors and not as a timeout.
            Lockstep.Await(
                () => client.HasExited || sandbox.Run(world => world.BundlesServed.Contains(SlowBundle)),
                "the slow download"
            );
            Thread.Sleep(300);
            Assert.False(client.HasExited, client.Errors);
            client.Kill();
        }

        // Nothing may stand under the bundle's final name, or the next launch could take a partial
        // download for a whole bundle.
        Assert.False(File.Exists(new BundleCache(Path.Combine(_profile.Path, "bundles")).FileOf(SlowBundle, 1)));
        using var next = new Game().StartSandbox().Start(_profile.Path).WaitForLoginScene();
        Assert.Contains(SlowBundle, next.Sandbox.Run(world => world.BundlesServed.ToList()));
        // Prepare skipped this bundle, so its version is not in _settings and needs a check of its
        // own.
        Assert.Equal(release.ReadManifest().Bundles[SlowBundle].Version, Preferences.GetInt(SlowBundle));
        AssertSettingsKept();
    }

    [WindowFact]
    public void A_client_killed_while_it_writes_its_preferences_keeps_the_old_ones_and_launches_again()
    {
        // A long note makes every write of the preferences long enough to be caught in the middle.
        var release = ContentBuilder.EnsureBuilt();
        // 40 << 20 makes a note of 41,943,040 characters.
        Prepare(release, missing: null, note: new string('n', 40 << 20));
        using (var sandbox = new SandboxServer(new() { Content = release }))
        {
            using var client = ClientProcess.Launch(_profile.Path, sandbox.VersionUrl);
            var watch = Stopwatch.StartNew();
            // A draft file on disk is the sign that a write has begun. The loop yields without
            // sleeping, so as not to miss the write.
            while (Drafts().Length == 0)
            {
                Assert.True(
                    watch.Elapsed < Patience && !client.HasExited,
                    $"No preference was written.\n{client.Errors}"
                );
                Thread.Yield();
            }
            client.Kill();
        }

        // A draft left behind proves that the kill came before the write was finished.
        Assert.NotEmpty(Drafts());
        // Read straight from the disk, before the next launch can write the file anew.
        var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(PreferencesFile))!;
        Assert.All(_settings, setting => Assert.Equal(setting.Value, stored.GetValueOrDefault(setting.Key)));
        using var next = new Game().StartSandbox().Start(_profile.Path).WaitForLoginScene();
        AssertSettingsKept();
        Assert.Empty(Drafts());
    }

    /// <summary>A device that has the settings, and every bundle but one.</summary>
    private void Prepare(ContentRelease release, string? missing, string? note = null)
    {
        var profile = new Profile(_profile.Path);
        foreach (var (name, bundle) in release.ReadManifest().Bundles.Where(pair => pair.Key != missing))
        {
            var cached = profile.Bundles.FileOf(name, bundle.Version);
            Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
            File.Copy(release.BundleFile(name), cached);
            // A bundle of version 3 is stored as "3" under its own name.
            _settings[name] = $"{bundle.Version}";
        }
        if (note is not null)
            _settings["Notebook"] = note;
        foreach (var (key, value) in _settings)
            profile.Preferences.Set(key, value);
    }

    private void AssertSettingsKept()
    {
        foreach (var (key, value) in _settings)
            Assert.True(Preferences.GetString(key) == value, $"The setting {key} was lost.");
    }

    private string[] Drafts() => Directory.GetFiles(_profile.Path, "preferences.json.*.tmp");
}
