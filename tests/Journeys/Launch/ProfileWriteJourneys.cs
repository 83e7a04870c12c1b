/*
 * Spoils the profile folder before or between launches, by putting a folder where a file belongs
 * or a file where a folder belongs, and checks how the client copes. Settings that cannot be
 * written stay in memory for the run, whereas a failed bundle store or a start-up step that throws
 * ends in a dialog whose button quits. What stood in the way must come through unharmed.
 */
using static Sorvan.Client.Shortcuts;

namespace Sorvan.Journeys;

/// <summary>A profile that cannot be written to, as on a full disk: the game goes on with what it could not keep.</summary>
public sealed class ProfileWriteJourneys
{
    private const string Unsaved = "UI.PROFILE.UNSAVED";

    [Fact]
    public void Settings_that_cannot_be_saved_hold_for_the_run_and_the_player_is_told_once()
    {
        // The sandbox comes first and the client later, so that the profile is already spoiled
        // when the client starts.
        using var game = new Game().StartSandbox();
        // A folder where a file belongs fails every write to it, and what it holds is left alone.
        var preferences = Directory.CreateDirectory(Path.Combine(game.ProfileFolder, "preferences.json"));
        File.WriteAllText(Path.Combine(preferences.FullName, "notes.txt"), "mine");
        Directory.CreateDirectory(Path.Combine(game.ProfileFolder, "secrets.json"));

        game.Start().Tap("UI.OPENING.SKIP").Tap("UI.DOWNLOAD.START").WaitForLoginScene();
        game.Expect(Unsaved).Shot("launch/unsaved-settings");

        // Counting starts after the first notice was seen, so 0 means that the two further writes
        // brought no second one.
        var told = 0;
        Shortcuts.Windows.SimpleAlarmManager.Alarmed += text => told += text == Localized(Unsaved) ? 1 : 0;
        Preferences.SetInt(SceneProcess.VideoCountKey, 5);
        Secrets.Set(NetworkMain.GameTokenKey, "kept in memory");
        game.Wait(10);

        Assert.Equal(0, told);
        // The value is still readable in this run although its file could never be written.
        Assert.Equal(game.Sandbox.GamePort, Preferences.GetInt(SceneProcess.ServerPortKey));
        Assert.Equal(5, Preferences.GetInt(SceneProcess.VideoCountKey));
        Assert.Equal("kept in memory", Secrets.Get(NetworkMain.GameTokenKey));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(preferences.FullName, "notes.txt")));
    }

    [Fact]
    public void A_bundle_that_the_profile_cannot_keep_ends_in_a_dialog_that_says_so_and_the_next_launch_goes_on()
    {
        using var game = new Game().StartSandbox().AllowError("did not come");
        var inTheWay = Path.Combine(game.ProfileFolder, "bundles");
        File.WriteAllText(inTheWay, "mine");

        game.Start().Tap("UI.OPENING.SKIP").Expect("UI.SCENE_PROCESS.FAIL_PROFILE");
        Assert.True(game.Tap("UI.SCENE_PROCESS.OK").Stage.QuitRequested);
        Assert.Equal("mine", File.ReadAllText(inTheWay));

        File.Delete(inTheWay);
        // Starts on the first game's profile with the obstacle gone. Locals are disposed in
        // reverse order, so this game ends before the one whose folder it uses.
        using var next = new Game().StartSandbox().Start(game.ProfileFolder);
        next.Tap("UI.DOWNLOAD.START").WaitForLoginScene();
    }

    /// <summary>
    /// The fault is passed as text because attribute arguments must be constants; the exception
    /// itself is made in the test.
    /// </summary>
    [Theory]
    [InlineData("full disk", "UI.SCENE_PROCESS.FAIL_PROFILE")]
    [InlineData("anything else", "UI.SCENE_PROCESS.FAIL_START")]
    public void A_step_of_the_start_up_that_throws_ends_in_a_dialog_that_quits(string fault, string text)
    {
        using var game = new Game().StartSandbox().AllowError("while starting");
        // The start-up has to have reached this screen first, so that the check below can show
        // that the dialog replaced it.
        game.Start().Expect("UI.RATING.TITLE");

        SceneProcess.instance.Run(
            Throwing(
                fault == "full disk"
                    ? new IOException("No space left on device, while starting")
                    : new InvalidOperationException("Lost its way while starting")
            )
        );

        game.Expect(text).Shot(fault == "full disk" ? "launch/profile-unwritable" : "launch/start-failed");
        Assert.False(game.Sees("UI.RATING.TITLE"));
        Assert.True(game.Tap("UI.SCENE_PROCESS.OK").Stage.QuitRequested);
    }

    /// <summary>
    /// Yields one frame before it throws, so the fault arises while the step is already running and
    /// not when it is handed over.
    /// </summary>
    private static IEnumerable<Wait> Throwing(Exception fault)
    {
        yield return Wait.Frame;
        throw fault;
    }
}
