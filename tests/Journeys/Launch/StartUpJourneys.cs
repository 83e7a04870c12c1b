/*
 * Plays the launch from the version check through rating, opening and download to the login scene,
 * and the ways in which it stops short of that. A test builds a sandboxed game, alters what the
 * sandbox will answer through its overrides, starts the game and reads the screen, the preferences
 * and the bundles served. An override must be in place before the request that it is to alter, so
 * version replies are set before Start, and bundles at the latest before the tap that begins the
 * download. Tests of a later launch hand on the first game's profile folder, which carries over
 * what was stored.
 */
using System.IO.Compression;
using System.Text;
using Sorvan.Content;

namespace Sorvan.Journeys;

public sealed class StartUpJourneys
{
    private const string Download = "UI.DOWNLOAD.START";

    [Fact]
    public void A_first_launch_shows_everything_and_a_second_fetches_only_what_changed()
    {
        using var first = new Game().StartSandbox(options => options with { PacketKey = [7, -2, 0x1234ABCD] }).Start();
        first.Expect("UI.LOGIN.VERSION_CHECK").Shot("launch/version-check", after: 0);
        first.Expect("UI.RATING.TITLE").Shot("launch/rating");
        first
            .Expect("UI.OPENING.SKIP")
            .Wait(2)
            .Shot("launch/opening")
            .Wait(3.5f)
            .Shot("launch/opening-title")
            .Tap("UI.OPENING.SKIP");
        first.Expect("UI.DOWNLOAD.TITLE").Wait(3).Shot("launch/consent").Tap(Download).Frames(1);
        // The bar stands from the first frame of the download, before a byte has come.
        Assert.True(SceneProcess.instance.loadingUI.SliderContainer.IsShown);
        first.Expect("(2/").Frames(3).Shot("launch/download", after: 0);
        // The hub does not exist while bundles are still coming; it is there once the login scene
        // is reached.
        Assert.Null(GameMain.InstanceOrNull);
        first.WaitForLoginScene().Shot("launch/title-backdrop");

        // All three values arrive in order, the negative and the large one included.
        Assert.Equal([7, -2, 0x1234ABCD], DEFINE_URL.instance.netKey);
        Assert.Equal(first.Sandbox.GamePort, Preferences.GetInt("SERVER_PORT"));
        Assert.Contains("Button_00", DataHolder.Instance().m_dicHold_AudioClip.Keys);
        // Both sides are sorted because only the set of bundles matters here. The list itself is
        // one of the entries, and a bundle served twice would make the two sides differ.
        Assert.Equal(Listed.Keys.Order(), Served(first).Order());

        // With the same profile and nothing newer on offer, not even the list is fetched. The
        // block disposes of this game before the third one opens the same folder.
        using (var second = new Game().StartSandbox().Start(first.ProfileFolder).WaitForLoginScene())
        {
            Assert.Empty(Served(second));
            Assert.Equal(1, Preferences.GetInt(SceneProcess.VideoCountKey));
        }

        using var third = new Game().StartSandbox();
        // The raised bundleVer makes the client ask for the list, and in it only map_info is one
        // version ahead of what the profile holds. All sizes are 0, so no consent has to be tapped
        // on the way.
        OfferList(third, ListWith(bumped: "map_info"), newer: true);
        third.Start(first.ProfileFolder).WaitForLoginScene();
        Assert.Equal([ContentRelease.BundleList, "map_info"], Served(third));
    }

    [Fact]
    public void A_download_that_breaks_off_is_finished_by_the_next_launch()
    {
        // A limit of 0 passes over the opening, so the download can be tapped without tapping the
        // skip button first.
        using var broken = Answered(("OpeningVideoLimitCount", 0)).AllowError("audiodata did not come");
        broken.Sandbox.Run(world => world.DiesDuringBundle = "audiodata");
        broken
            .Tap(Download)
            .WaitUntil(() => broken.Sees("UI.SCENE_PROCESS.DISCONNECT"), 30)
            .Shot("launch/download-lost");
        ConfirmAndQuit(broken);
        // The list's version is stored only after a complete download, so a broken one leaves no
        // key behind.
        Assert.False(Preferences.HasKey(ContentRelease.BundleList));

        using var next = new Game().StartSandbox().Start(broken.ProfileFolder);
        next.Tap("UI.OPENING.SKIP").Tap(Download).WaitForLoginScene();
        // Neither side is sorted, as the order counts: what comes before audiodata was kept by the
        // broken launch, and fetching resumes at audiodata itself. The last key of the manifest is
        // not expected to be served.
        Assert.Equal(Listed.Keys.SkipWhile(name => name != "audiodata").SkipLast(1), Served(next));
        Assert.Equal(Listed[ContentRelease.BundleList].Version, Preferences.GetInt(ContentRelease.BundleList));
    }

    [Fact]
    public void Refusing_the_download_quits()
    {
        using var game = Answered(("OpeningVideoLimitCount", 0)).Tap("UI.DOWNLOAD.QUIT");
        Assert.True(game.Stage.QuitRequested);
        // The list is fetched before the player is asked; after the refusal no bundle may follow.
        Assert.Equal([ContentRelease.BundleList], Served(game));
    }

    [Theory]
    [InlineData("https://store.example/sorvan", true)]
    [InlineData("file:///bin/sh", false)]
    public void A_forced_update_quits_and_opens_the_store_if_that_is_a_web_page(string store, bool opens)
    {
        using var game = Answered(("result", 1), ("store_url_google", store));
        ConfirmAndQuit(game.Expect("UI.SCENE_PROCESS.UPDATE_NEW_VERISION").Shot("launch/forced-update"));
        // The game quits in both cases, but a file address never reaches the browser, so the list
        // of opened addresses stays empty.
        Assert.Equal(opens ? [new Uri(store)] : [], SystemBrowser.Current.Opened);
    }

    [Fact]
    public void A_soft_update_can_be_put_off()
    {
        using var game = Answered(("softUpdate", "1"));
        game.Expect("UI.SCENE_PROCESS.GO_STORE")
            .Shot("launch/soft-update")
            .Tap("UI.SCENE_PROCESS.LATER")
            .Expect("UI.RATING.TITLE");
        Assert.Empty(SystemBrowser.Current.Opened);
    }

    [Fact]
    public void Maintenance_counts_down_and_stops_at_zero()
    {
        using var game = new Game().StartSandbox();
        // The end is 30 hours, 5 minutes and 9 seconds ahead on the game's own calendar. The hours
        // are expected as 30, not as a day and six hours, and the seconds going from 07 to 06 show
        // that the count runs.
        var end = game.Host.Calendar.GetUtcNow() + new TimeSpan(30, 5, 9);
        Override(game, ("result", 2), ("inspectionTime", end.ToUnixTimeSeconds())).Start();
        game.Expect("UI.INSPECTION.TITLE", "30", "05", "07").Shot("launch/maintenance").Expect("06");
        // Two days overshoot the end by almost 18 hours, so a count that did not stop would be
        // negative by now.
        game.Host.Calendar.Advance(TimeSpan.FromDays(2));
        game.ExpectNo("05").Expect("00");
        Assert.Empty(Served(game));
    }

    [Fact]
    public void An_unknown_code_is_shown()
    {
        using var game = Answered(("result", 7));
        ConfirmAndQuit(game.Expect("(Error 7)").Shot("launch/unknown-code"));
    }

    [Fact]
    public void A_service_that_is_down_ends_in_a_dialog()
    {
        using var game = new Game().StartSandbox().AllowError("The version check failed");
        // The address is on this machine, at a port where no service is expected to listen, so the
        // request fails without leaving it.
        game.Start(adjust: options => options with { VersionUrl = "http://127.0.0.1:1/api/version" });
        ConfirmAndQuit(game.Expect("UI.SCENE_PROCESS.FAIL_CONNECT_RETRY").Shot("launch/service-down"));
    }

    [Theory]
    [InlineData("forced update")]
    [InlineData("maintenance")]
    [InlineData("unknown code")]
    [InlineData("service down")]
    public void The_launch_after_a_refusal_goes_all_the_way(string refusal)
    {
        // The error is allowed for all four cases, since the game is built before the switch picks
        // one; only the last case points the version check at a dead address.
        using var refused = new Game().StartSandbox().AllowError("The version check failed");
        switch (refusal)
        {
            case "forced update":
                Override(refused, ("result", 1)).Start();
                ConfirmAndQuit(refused.Expect("UI.SCENE_PROCESS.UPDATE_NEW_VERISION"));
                break;
            case "maintenance":
                // Unix time 0 is long past, yet the maintenance screen still shows. It has no
                // dialog to confirm, so this case goes on without a quit.
                Override(refused, ("result", 2), ("inspectionTime", 0)).Start().Expect("UI.INSPECTION.TITLE");
                break;
            case "unknown code":
                ConfirmAndQuit(Override(refused, ("result", 7)).Start().Expect("(Error 7)"));
                break;
            default:
                refused.Start(adjust: options => options with { VersionUrl = "http://127.0.0.1:1/api/version" });
                ConfirmAndQuit(refused.Expect("UI.SCENE_PROCESS.FAIL_CONNECT_RETRY"));
                break;
        }
        // A refusal comes before anything is fetched, so the next launch on this profile has to
        // fetch every bundle, the list included.
        Assert.Empty(Served(refused));

        using var next = new Game().StartSandbox().Start(refused.ProfileFolder);
        next.Tap("UI.OPENING.SKIP").Tap(Download).WaitForLoginScene();
        Assert.Equal(Listed.Keys.Order(), Served(next).Order());
    }

    /// <summary>
    /// The rows break a reply in three ways: a value that is null, a port that is no number and a
    /// value that is not hexadecimal. Each must end in the same dialog.
    /// </summary>
    [Theory]
    [InlineData("address", null)]
    [InlineData("port", "many")]
    [InlineData("value1", "not hexadecimal")]
    public void A_malformed_reply_ends_in_a_dialog(string key, string? value)
    {
        using var game = Answered((key, value)).AllowError("malformed");
        ConfirmAndQuit(game.Expect("UI.SCENE_PROCESS.BAD_REPLY"));
    }

    [Fact]
    public void The_packet_key_counts_only_with_all_the_addresses()
    {
        using var game = new Game().StartSandbox(options => options with { PacketKey = [1, 2, 3] });
        // One store address is null, so the launch still goes on to the rating but the offered key
        // [1, 2, 3] is left out, and the key stays what a newly made DEFINE_URL holds.
        Override(game, ("store_url_one", null)).Start().Expect("UI.RATING.TITLE");
        Assert.Equal(new DEFINE_URL().netKey, DEFINE_URL.instance.netKey);
    }

    /// <summary>
    /// A line has five fields parted by tabs: name, version, size and two texts. The rows spoil one
    /// at a time: a path as the name, a name that is already a preferences key, the list naming
    /// itself, a version in letters, and sizes that are far too large or negative. The name matters
    /// because a bundle's version is stored in the preferences under it.
    /// </summary>
    [Theory]
    [InlineData("", "names no bundle")]
    [InlineData("../outside\t1\t0.1\ta\tb", "is faulty")]
    [InlineData("SERVER_PORT\t1\t0.1\ta\tb", "is faulty")]
    [InlineData("assetbundle_list\t9\t0.1\ta\tb", "is faulty")]
    [InlineData("map_info\tone\t0.1\ta\tb", "is faulty")]
    [InlineData("map_info\t1\t1e38\ta\tb", "no bundle can have")]
    [InlineData("map_info\t1\t-3\ta\tb", "no bundle can have")]
    public void A_faulty_list_ends_in_a_dialog_and_nothing_is_fetched(string list, string reason)
    {
        using var game = Answered(("OpeningVideoLimitCount", 0)).AllowError("unusable");
        var logged = Logged(game);
        // The version reply need not announce a newer list, because a fresh profile has none and
        // fetches it anyway.
        OfferList(game, list, newer: false);
        ConfirmAndQuit(game.Expect("UI.SCENE_PROCESS.BUNDLE_DAMAGED"));
        Assert.Equal([ContentRelease.BundleList], Served(game));
        Assert.Contains(
            logged,
            message => message.Contains("assetbundle_list is unusable") && message.Contains(reason)
        );
    }

    [Fact]
    public void Tables_that_the_key_does_not_open_end_in_a_dialog()
    {
        // The key is well-formed hexadecimal, so the version reply is accepted and the failure
        // shows only when the downloaded tables are opened.
        using var game = Answered(("OpeningVideoLimitCount", 0), ("gainedKey", "00112233445566778899AABBCCDDEEFF"))
            .AllowError("unusable");
        ConfirmAndQuit(game.Tap(Download).Expect("UI.SCENE_PROCESS.BUNDLE_DAMAGED"));
        // Without a stored version the bundle does not count as held.
        Assert.False(Preferences.HasKey(TableCipher.BundleName));
    }

    [Fact]
    public void One_megabyte_needs_no_consent_and_a_short_line_keeps_the_list_unfinished()
    {
        // On a device that has every bundle, only the short line's megabyte is new.
        using var device = Game.Launch();
        using var game = Override(new Game().StartSandbox(), ("OpeningVideoLimitCount", 0));
        // The list opens with a comment line, repeats the built versions at size 0 and ends in a
        // line of four fields where five are needed.
        OfferList(game, "a;comment\n" + ListWith(bumped: "") + "\nmaterial\t1\t1.0\ttoo few", newer: true);
        game.Start(device.ProfileFolder).WaitForLoginScene();
        Assert.Equal([ContentRelease.BundleList], Served(game));
        // The reply offered a list one version higher, but the stored number stays the built one:
        // a list with a line that could not be used does not count as finished.
        Assert.Equal(Listed[ContentRelease.BundleList].Version, Preferences.GetInt(ContentRelease.BundleList));
    }

    [Fact]
    public void A_zip_bomb_is_refused_before_it_is_kept_and_the_next_launch_plays()
    {
        using var bombed = Answered(("OpeningVideoLimitCount", 0)).AllowError("pc_parts did not come");
        var logged = Logged(bombed);
        bombed.Sandbox.Run(world => world.BundleOverrides["pc_parts"] = Bomb.Value);
        // Taken only after the bomb has been built in the line above, as building it allocates
        // too. The counter covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();

        bombed.Tap(Download).WaitUntil(() => bombed.Sees("UI.SCENE_PROCESS.BUNDLE_DAMAGED"), 60);

        // Unpacking the entry whole would take about 1.5 GB. The limit of 67108864 bytes that the
        // log names is 64 MiB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, BundleArchive.MostBytes);
        Assert.Contains(logged, message => message.Contains("more than the 67108864 that an entry may unpack to"));
        ConfirmAndQuit(bombed.Shot("launch/bundle-damaged"));
        // Neither a version nor a file may stay behind, or the next launch would take the bundle
        // for one that it holds.
        Assert.False(Preferences.HasKey("pc_parts"));
        Assert.False(File.Exists(Profile.Current.Bundles.FileOf("pc_parts", Listed["pc_parts"].Version)));

        using var next = new Game().StartSandbox().Start(bombed.ProfileFolder);
        next.Tap("UI.OPENING.SKIP").Tap(Download).WaitForLoginScene();
    }

    [Theory]
    [InlineData("missing", "(Error 404)", "The server answered 404")]
    [InlineData("truncated", "UI.SCENE_PROCESS.BUNDLE_DAMAGED", "is truncated or is not a bundle")]
    [InlineData("no zip", "UI.SCENE_PROCESS.BUNDLE_DAMAGED", "is truncated or is not a bundle")]
    [InlineData("outside", "UI.SCENE_PROCESS.BUNDLE_DAMAGED", "points outside it")]
    [InlineData("larger than listed", "UI.SCENE_PROCESS.BUNDLE_DAMAGED", "that it may.")]
    public void A_bundle_that_is_refused_says_why(string fault, string dialog, string reason)
    {
        var bundle = fault == "larger than listed" ? "login_bg_effects" : "en_textdata";
        using var game = Answered(("OpeningVideoLimitCount", 0)).AllowError("did not come");
        var logged = Logged(game);
        var built = File.ReadAllBytes(ContentBuilder.EnsureBuilt().BundleFile(bundle));
        // A zip keeps its directory at the end, so cutting off the last 100 bytes leaves an
        // archive that cannot be opened. The entry named with "../" would land outside the bundle,
        // and 2 MiB of added zeros take the file past its listed size. Null stands for the missing
        // bundle, which has no bytes to serve.
        byte[]? served = fault switch
        {
            "truncated" => built[..^100],
            "no zip" => "This is no zip."u8.ToArray(),
            "outside" => Zip.Pack([new PackedFile("../en_textdata.txt", "some text"u8.ToArray())]),
            "larger than listed" => [.. built, .. new byte[2 * 1024 * 1024]],
            _ => null,
        };
        // The missing bundle is one that the list names and the sandbox does not have, hence the
        // 404. Its size of 2.0 brings up the consent dialog that the next tap needs; a single
        // megabyte would not.
        if (served is null)
            OfferList(game, "lost_bundle\t1\t2.0\tFetching (&/@)\tLoading", newer: false);
        else
            game.Sandbox.Run(world => world.BundleOverrides[bundle] = served);

        game.Tap(Download).WaitUntil(() => game.Sees(dialog), 30);
        if (fault == "missing")
            game.Shot("launch/bundle-missing");

        Assert.Contains(logged, message => message.Contains(" did not come: ") && message.Contains(reason));
        ConfirmAndQuit(game);
        Assert.False(Preferences.HasKey(bundle));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(300_000_000L)]
    public void A_version_reply_without_end_is_refused(long? length)
    {
        using var host = new EndlessHost(length);
        using var game = new Game().StartSandbox().AllowError("The version reply is refused");
        var logged = Logged(game);
        game.Start(adjust: options => options with { VersionUrl = host.Url });

        game.WaitUntil(() => game.Sees("UI.SCENE_PROCESS.BAD_REPLY"), 30).Shot("launch/bad-reply");

        Assert.Contains(logged, message => message.Contains("more than the 65536"));
        // This bound is much looser than the 65536 bytes that the client accepts, because a host
        // can have sent more than the client has read by the time the connection ends.
        Assert.InRange(host.Sent, 0, 64L * 1024 * 1024);
        ConfirmAndQuit(game);
        Assert.Empty(Served(game));
    }

    /// <summary>As the one that was found: 1.46 MB that unpack to 1.5 GB.</summary>
    private static readonly Lazy<byte[]> Bomb = new(() =>
    {
        // One block of 1 MiB is written 1500 times, so the 1500 MiB are never held in memory at
        // once.
        var zeros = new byte[1024 * 1024];
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("pc_parts.txt", CompressionLevel.SmallestSize).Open())
        {
            for (var megabytes = 0; megabytes < 1500; megabytes++)
                entry.Write(zeros);
        }
        // The archive writes its directory when it is disposed of, so the bytes may be taken only
        // after the using block. ToArray still works on the stream that the archive has closed by
        // then.
        return buffer.ToArray();
    });

    /// <summary>
    /// Read from the built manifest on each use. The keys include the list itself, which ListWith
    /// therefore has to leave out.
    /// </summary>
    private static Dictionary<string, BundleVersion> Listed => ContentBuilder.EnsureBuilt().ReadManifest().Bundles;

    /// <summary>
    /// Copied inside Run, so the result does not grow when the world serves more.
    /// </summary>
    private static List<string> Served(Game game) => game.Sandbox.Run(world => world.BundlesServed.ToList());

    /// <summary>
    /// Sets the overrides first and starts the game afterwards, so the very first version request
    /// already gets them.
    /// </summary>
    private static Game Answered(params (string Key, object? Value)[] values) =>
        Override(new Game().StartSandbox(), values).Start();

    /// <summary>
    /// Changes the replies without starting the game, so callers can go on preparing it. A key that
    /// is given again replaces its earlier value.
    /// </summary>
    private static Game Override(Game game, params (string Key, object? Value)[] values)
    {
        foreach (var (key, value) in values)
            game.Sandbox.Run(world => world.VersionOverrides[key] = value);
        return game;
    }

    /// <summary>The built bundles, all said to weigh nothing, and one of them a version ahead.</summary>
    private static string ListWith(string bumped) =>
        string.Join(
            '\n',
            Listed
                .Where(bundle => bundle.Key != ContentRelease.BundleList)
                .Select(bundle =>
                    $"{bundle.Key}\t{bundle.Value.Version + (bundle.Key == bumped ? 1 : 0)}\t0\tFetching\tLoading"
                )
        );

    /// <summary>
    /// Packs the text as a bundle with one entry and has the sandbox serve it in place of the built
    /// list. With newer set, bundleVer goes one above the built version, say from 5 to 6; a profile
    /// that already holds the built list would not ask for it otherwise.
    /// </summary>
    private static void OfferList(Game game, string list, bool newer)
    {
        var bundle = Zip.Pack([
            new PackedFile(ContentRelease.BundleList + AssetFormat.Text, Encoding.UTF8.GetBytes(list)),
        ]);
        game.Sandbox.Run(world => world.BundleOverrides[ContentRelease.BundleList] = bundle);
        if (newer)
            Override(game, ("bundleVer", Listed[ContentRelease.BundleList].Version + 1));
    }

    /// <summary>The messages that the client logs from now on.</summary>
    private static List<string> Logged(Game game)
    {
        // The caller gets the live list, which goes on filling while the game runs. Call this
        // before the step whose messages are wanted, and read it after the dialog has shown.
        var logged = new List<string>();
        game.Stage.Log.Written += entry => logged.Add(entry.Message);
        return logged;
    }

    private static void ConfirmAndQuit(Game game)
    {
        // The soft update is the dialog that offers LATER, so its absence shows that this one
        // cannot be put off.
        Assert.False(game.Sees("UI.SCENE_PROCESS.LATER"));
        Assert.True(game.Tap("UI.SCENE_PROCESS.OK").Stage.QuitRequested);
    }
}
