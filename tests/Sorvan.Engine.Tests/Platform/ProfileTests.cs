/*
 * Runs Profile and its BundleCache against a real temporary folder and judges them by what they
 * read back and which files remain. xUnit makes a new instance, and so a new folder, for each
 * case, and Dispose deletes it. Building another Profile on the same folder stands for a restart,
 * so a value it returns has to come from disk. Files lists what is left there, which shows up
 * drafts, set-aside copies and files that should not have been written.
 */
using System.Diagnostics;
using System.IO.Compression;

namespace Sorvan.Engine.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("sorvan-").FullName;

    /// <summary>
    /// Each use builds a new Profile, so a Store and a later Open share the folder, not an
    /// instance.
    /// </summary>
    private BundleCache Cache => new Profile(_folder).Bundles;

    private string[] Files => Directory.GetFiles(_folder, "*", SearchOption.AllDirectories);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Damaged_preferences_are_set_aside_and_new_ones_survive_a_restart()
    {
        // The JSON stops before its value, so it cannot be parsed.
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), "{ \"Volume\": ");
        new Profile(_folder).Preferences.Set("Volume", "40");

        Assert.Equal("40", new Profile(_folder).Preferences.Get("Volume"));
        Assert.Equal(["preferences.json", "preferences.json.damaged"], Files.Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_file_that_cannot_be_written_keeps_its_changes_for_the_run_and_says_so_once()
    {
        // A folder where the file belongs fails every write, as a full disk does.
        var inTheWay = Directory.CreateDirectory(Path.Combine(_folder, "preferences.json"));
        File.WriteAllText(Path.Combine(inTheWay.FullName, "keep.txt"), "mine");
        var profile = new Profile(_folder);
        List<Exception> told = [];
        profile.Unsaved += told.Add;

        profile.Preferences.Set("Volume", "40");
        profile.Preferences.Set("Volume", "50");
        // The secrets have a file of their own that nothing blocks, so this write succeeds and
        // adds nothing to what was told.
        profile.Secrets.Set("Token", "hush");

        Assert.Equal(("50", "hush"), (profile.Preferences.Get("Volume"), profile.Secrets.Get("Token")));
        // Two writes failed, for 40 and for 50, yet Single passes only if one exception was
        // raised.
        Assert.IsAssignableFrom<IOException>(Assert.Single(told));
        // The failed writes may leave no draft of the preferences behind either, or a third name
        // would show here.
        Assert.Equal(["keep.txt", "secrets.json"], Files.Select(Path.GetFileName).Order());

        // Once the way is clear, the next change writes all that was kept.
        inTheWay.Delete(recursive: true);
        profile.Preferences.Set("Music", "10");
        Assert.Equal(
            ("50", "10"),
            (new Profile(_folder).Preferences.Get("Volume"), new Profile(_folder).Preferences.Get("Music"))
        );
    }

    [Fact]
    public void The_drafts_that_a_crash_left_are_cleared_and_the_file_they_would_have_replaced_holds()
    {
        new Profile(_folder).Preferences.Set("Volume", "40");
        // This name carries no process number, unlike the reused one below, so no running process
        // can be its writer.
        File.WriteAllText(Path.Combine(_folder, "preferences.json.0a1b.tmp"), "{ \"Volume\": \"4");
        File.WriteAllText(Path.Combine(_folder, "secrets.json.0a1b.tmp"), "{}");
        // Left by an earlier process that had this one's number.
        var reused = Path.Combine(_folder, $"preferences.json.{Environment.ProcessId}-0a1b.tmp");
        File.WriteAllText(reused, "{");
        // The number in the name is that of a live process, this one, so the write time an hour
        // back is what shows the draft to be stale.
        File.SetLastWriteTimeUtc(reused, DateTime.UtcNow.AddHours(-1));

        Assert.Equal("40", new Profile(_folder).Preferences.Get("Volume"));
        Assert.Equal(["preferences.json"], Files.Select(Path.GetFileName));
    }

    [Fact]
    public void A_draft_that_another_client_is_still_writing_is_left_alone_until_that_client_has_gone()
    {
        if (OperatingSystem.IsWindows())
            return;
        // Serves only as a live process whose number can stand in the drafts' names; it writes
        // nothing itself.
        using var writer = Process.Start("sleep", "60");
        var preferences = Path.Combine(_folder, "preferences.json");
        var draft = $"{preferences}.{writer.Id}-0a1b.tmp";
        var bundle = $"{Cache.FileOf("maps", 3)}.{writer.Id}-0a1b.tmp";
        // Nothing has been stored yet, so the bundle's folder has to be made before a draft can be
        // put in it.
        Directory.CreateDirectory(Path.GetDirectoryName(bundle)!);
        File.WriteAllText(draft, "{ \"Volume\": \"4");
        File.WriteAllText(bundle, "PK");

        new Profile(_folder).Preferences.Set("Volume", "40");
        Cache.Store("maps", 3, ZipOf("Hello.txt"));
        Assert.True(File.Exists(draft) && File.Exists(bundle));

        writer.Kill();
        // Kill does not wait for the end, and until the process has gone its number could still
        // pass for a live writer.
        writer.WaitForExit();
        Assert.Equal("40", new Profile(_folder).Preferences.Get("Volume"));
        Cache.Store("maps", 3, ZipOf("Hello.txt"));
        Assert.False(File.Exists(draft) || File.Exists(bundle));
    }

    [Fact]
    public void Only_the_owner_can_read_the_secrets()
    {
        new Profile(_folder).Secrets.Set("Token", "hush");

        Assert.Null(new Profile(_folder).Preferences.Get("Token"));
        // Single also proves that looking for the token in the preferences wrote no second file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Assert.Single(Files)));
    }

    [Fact]
    public void The_cache_answers_by_name_and_version_and_forgets_a_copy_that_went_bad()
    {
        Cache.Store("maps", 3, ZipOf("Hello.txt"));
        // The block disposes the bundle before the later steps replace and then spoil the stored
        // copy.
        using (var bundle = new Bundle(Cache.Open("maps", 3)!))
            Assert.Equal("some text", bundle.Text("Hello"));
        Assert.Null(Cache.Open("maps", 4));

        // A store that a crash cut short leaves a draft, which the next store of that copy clears.
        var draft = $"{Cache.FileOf("maps", 3)}.0a1b.tmp";
        File.WriteAllText(draft, "PK");
        Cache.Store("maps", 3, ZipOf("Hello.txt"));
        Assert.Equal([Cache.FileOf("maps", 3)], Files);

        // These three bytes are no zip archive, so Open has to give null and also delete the file,
        // as the empty folder shows.
        File.WriteAllText(Cache.FileOf("maps", 3), "rot");
        Assert.Null(Cache.Open("maps", 3));
        Assert.Empty(Files);
    }

    [Theory]
    [InlineData("maps", "fine.txt", 10, "truncated")]
    [InlineData("maps", "../x", 0, "points outside")]
    [InlineData("maps", "/etc/x", 0, "points outside")]
    [InlineData("maps", @"a\..\..\x", 0, "points outside")]
    [InlineData("../maps", "fine.txt", 0, "no plain name")]
    public void A_faulty_bundle_is_refused_and_nothing_is_written(string name, string entry, int lost, string problem)
    {
        // Cutting 10 bytes takes part of the zip's closing record, which is at least 22 bytes
        // long; a loss of 0 keeps the archive whole, so those rows are refused for a name alone.
        var refusal = Assert.Throws<BundleException>(() => Cache.Store(name, 1, ZipOf(entry)[..^lost]));
        Assert.Contains(problem, refusal.Message);
        Assert.Empty(Files);
    }

    private static byte[] ZipOf(string entry)
    {
        using var buffer = new MemoryStream();
        // The archive writes its directory only when it is disposed, so this block must close
        // before the buffer is copied.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        using (var stream = zip.CreateEntry(entry).Open())
            stream.Write("some text"u8);
        return buffer.ToArray();
    }
}
