/*
 * Covers the notice and support pages with the bridge between page and client, their fallback to
 * the system browser, and push messages during play. The page tests start at the server screen and
 * either tap through the page or post messages to its bridge and read the answers. What arrives is
 * checked in the sandbox's account, so a refused inquiry must leave no entry there.
 */
namespace Sorvan.Journeys;

public sealed class PageJourneys : LoginJourney
{
    [Fact]
    public void An_inquiry_reaches_the_desk_with_the_first_three_pictures_scaled_down()
    {
        using var game = AtServers();
        // Creating the inner folder creates Pictures as well, and Parent leads back to it. The
        // picker thus opens on a folder that holds a subfolder beside the four files.
        var folder = Directory.CreateDirectory(Path.Combine(game.ProfileFolder, "Pictures", "Older")).Parent!.FullName;
        string[] files = ["boss.png", "chat.png", "loot.png", "map.png"];
        foreach (var file in files)
            File.WriteAllBytes(Path.Combine(folder, file), new Photo(1024, 300, new byte[1024 * 300 * 4]).ToPng());
        Preferences.SetString(PicturePicker.FolderKey, folder);

        game.Tap("Notices").Expect("Welcome, traveller!").Wait(0.5f).Shot("launch/notices");
        game.Tap("Contact Us")
            .Type("Subject", "Lost sword")
            .Type("Tell us what happened", "내 검이 사라졌어요")
            .Tap("Attach Pictures");
        // The dropped file counts as the first choice. With the three taps that makes four, so
        // loot.png falls out and map, boss and chat remain.
        FileDrop.Current.Drop(Path.Combine(folder, "map.png"));
        game.Tap("boss.png").Tap("chat.png").Tap("loot.png").Shot("launch/picture-picker").Tap("Use These");
        game.Expect("map.png, boss.png, chat.png").Shot("launch/inquiry").Tap("Send").Expect("Pictures attached: 3");

        var inquiry = Assert.Single(game.Sandbox.Run(world => world.AccountOf("player").Inquiries));
        Assert.Equal(
            ("Lost sword", "내 검이 사라졌어요", Device.Current.Model),
            (inquiry.Title, inquiry.Content, inquiry.Device)
        );
        Assert.Equal(["myimage1", "myimage2", "myimage3"], inquiry.Pictures.Select(picture => picture.Field));
        // 1024 by 300 is halved to 512 by 150, which keeps the proportions, and the PNG files
        // arrive labelled as JPEG.
        Assert.All(
            inquiry.Pictures,
            picture => Assert.True(picture.ContentType == "image/jpg" && Photo.Decode(picture.Bytes) is (512, 150, _))
        );

        game.Tap("Contact Us")
            .Type("Subject", "Found it")
            .Type("Tell us what happened", "Sorry")
            .Tap("Send")
            .Expect("Pictures attached: 0");
        game.Key(Key.Escape).ExpectNo("News and Support");
    }

    [Fact]
    public void The_bridge_answers_only_the_games_own_site_and_reports_what_it_cannot_do()
    {
        using var game = AtServers().Tap("Notices");
        var page = game.Find<EmbeddedWebView>();
        List<string> answers = [];
        // Answers are collected in order, so answers[^1] is the reply to the latest message.
        page.FunctionCalled += (function, json) => answers.Add($"{function} {json}");

        page.PostMessage("dance");
        Assert.Equal("""error {"result":"-1","reason":"not found path!!![message.Path fail]"}""", answers[^1]);

        page.PostMessage("sendwrite", ("token", "forged"));
        Assert.StartsWith("""send_result {"result":"-1",""", answers[^1]);

        var broken = Path.Combine(game.ProfileFolder, "broken.png");
        // The name ends in .png but the content is text, so the file can be chosen and fails only
        // when the inquiry is sent.
        File.WriteAllText(broken, "no picture");
        page.PostMessage("selectimg");
        FileDrop.Current.Drop(broken);
        game.Tap("Use These");
        page.PostMessage("sendwrite");
        Assert.Contains("broken.png is not a picture", answers[^1]);

        page.PostMessage("loadinfo");
        // The page is given the SHA-256 of the game token.
        Assert.Contains(NetworkMain.GenerateSHA256(StoredSignIn.GameToken), answers[^1]);

        // The origin is judged by the address just loaded: the message is refused at once, before
        // the page has been reported as failed.
        page.Load("http://127.0.0.1:1/pages/notices");
        page.PostMessage("loadinfo");
        Assert.Equal("""error {"result":"-1","reason":"origin not allowed"}""", answers[^1]);
        game.Expect("This page could not be loaded");
        Assert.Empty(game.Sandbox.Run(world => world.AccountOf("player").Inquiries));
    }

    [Fact]
    public void Without_the_embedded_page_the_notices_open_in_the_browser()
    {
        using var game = AtServers();
        // Switched off only after the sign-in, because the launch fills DEFINE_URL from the
        // version reply.
        DEFINE_URL.instance.isGM_Notice = false;

        game.Tap("Notices")
            .Expect("opened in your browser")
            .Shot("launch/popup-page")
            .Key(Key.Escape)
            .ExpectNo("opened in your browser");

        // Exactly one address was opened. The test fetches it itself to see that a browser would
        // get the notices there.
        var page = Web.Get(Assert.Single(SystemBrowser.Current.Opened).AbsoluteUri);
        game.WaitUntil(() => page.IsDone).Tap(Start);
        Assert.Contains("<h2>First steps</h2>", page.Text);
    }

    [Fact]
    public void A_push_message_shows_in_the_world_only_while_the_player_consents()
    {
        using var game = Game.Launch();
        game.Tap("Agree and Continue");
        // Delivered before anyone plays. It must be dropped and not kept for later, which the last
        // assertion checks in the world.
        PushService.Current.Deliver(new("Too early", "Nobody is playing"));
        game.Frames(1).EnterAs("Mira");

        // A delivery of null must pass without disturbing the message after it.
        PushService.Current.Deliver(null);
        PushService.Current.Deliver(new("Siege", "The gates open at nine"));
        game.Expect("The gates open at nine");

        FCM.Current.RegistersTokenAtStart = false;
        PushService.Current.Deliver(new("Sale", "Unwanted"));
        // Leaves time for an unwanted message to appear before its absence is checked.
        game.Wait(1);
        Assert.False(game.Sees("Unwanted") || game.Sees("Nobody is playing"));
    }
}
