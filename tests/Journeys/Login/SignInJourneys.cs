/*
 * Covers the ways into and out of an account: first and later launches, testers' tokens, refusals,
 * bans, duplicate logins, signing out and deletion. A journey usually brings a game to the title
 * or the server list, sets how the sandbox's identity service or game server will answer, and then
 * taps through the sign-in. What the client keeps is checked in StoredSignIn, Preferences and
 * Identity.Service, and what the server keeps in the sandbox world. Faults set on the world stay
 * until they are changed, so the order of steps within a journey matters.
 */
using System.Buffers.Text;
using System.Text;

namespace Sorvan.Journeys;

public sealed class SignInJourneys : LoginJourney
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_launch_signs_in_unaided(bool withProfileAccount)
    {
        using var first = AtTitle();
        (withProfileAccount ? first.Tap("Use this profile's own account") : first.SignIn()).Expect("Choose a Server");
        // Read while the first game is signed in, to be compared with what the second launch
        // finds.
        var device = Preferences.GetString("DeviceUID");
        // The token must not stand as plain text in the profile's preferences file.
        Assert.DoesNotContain(
            StoredSignIn.GameToken,
            File.ReadAllText(Path.Combine(first.ProfileFolder, "preferences.json"))
        );
        first.Sandbox.CutLinks();
        first.Expect("The connection to the server was lost.").Shot("launch/link-lost");
        // Counted after the first sign-in, so an equal count later means that the second launch
        // made no new account.
        var accounts = first.Sandbox.Run(world => world.Saved.Accounts.Count);

        // Join shares the first game's sandbox, and the same profile folder hands over its
        // preferences. No button is tapped after this, so reaching the server list proves that the
        // stored sign-in was enough.
        using var second = new Game().Join(first).Start(first.ProfileFolder).WaitForLoginScene();
        second.Expect("Choose a Server");

        Assert.Equal(
            (device, accounts),
            (Preferences.GetString("DeviceUID"), second.Sandbox.Run(world => world.Saved.Accounts.Count))
        );
    }

    [Fact]
    public void The_test_service_signs_in_with_the_testers_own_tokens()
    {
        using var game = new Game().StartSandbox();
        game.LaunchToTitle(() =>
        {
            SceneProcess.instance._IsTestService = true;
            Secrets.Set("TestJWT4", "the tester's own");
        });

        // On the test service the tester's button stands in place of the usual sign-in button.
        game.Expect("Tester 5").ExpectNo(SignInButton).Tap("Tester 5");

        Assert.Equal("the tester's own", StoredSignIn.GameToken);
        Assert.Equal(("127.0.0.1", 15001), (Preferences.GetString("SERVER_IP"), Preferences.GetInt("SERVER_PORT")));
        // The token came from the secrets and not through a provider, so none is recorded.
        Assert.Null(StoredSignIn.Provider);
    }

    [Fact]
    public void On_iOS_the_second_button_signs_in_through_a_credential()
    {
        using var game = AtTitle();
        // The platform is changed once the title is already up, so the tap on the same button must
        // go by the platform of that moment to end with the Apple provider.
        game.Stage.Set(game.Stage.Get<LaunchOptions>() with { Platform = BuildPlatform.iOS });

        game.Tap("Use this profile's own account").Expect("Choose a Server").Wait(3, step: 0.25f);

        Assert.Equal(SocialLoginType.Apple, StoredSignIn.Provider);
        Assert.False(game.Sees(SignInButton));
    }

    [Fact]
    public void Signing_out_asks_the_next_player_who_they_are()
    {
        using var game = AtServers().Tap("Sign out").Tap("Confirm");

        game.SignIn("another").Expect("Choose a Server");

        Assert.Equal("another", Identity.Service.CurrentUser);
        // The character count belonged to the player who signed out and must not be shown to the
        // next one.
        Assert.False(game.Sees("Characters: 1"));
    }

    [Fact]
    public void A_sign_in_that_is_cancelled_or_fails_brings_the_buttons_back()
    {
        using var game = AtTitle();
        game.Tap(SignInButton).Tap("Cancel").Expect(SignInButton);

        // With the identity service down the sign-in fails before any token is judged. The client
        // logs an error for it, which AllowError lets pass.
        game.Sandbox.Run(world => world.IdentityIsDown = true);
        game.AllowError("The credential sign-in").SignIn().Expect("could not sign you in").Tap("Confirm");

        // The service is up again, but the token is refused. Code 9 gets the general text and
        // leads back to the buttons, while code 2, used further on, means maintenance and ends the
        // game once confirmed.
        game.Sandbox.Run(world => (world.IdentityIsDown, world.TokenRefusal) = (false, 9));
        game.SignIn().Expect("Something went wrong.").Tap("Confirm").Expect(SignInButton);
        // A refused token must leave no provider behind.
        Assert.Null(StoredSignIn.Provider);

        game.Sandbox.Run(world => world.TokenRefusal = 2);
        game.Tap(SignInButton).Expect("closed for maintenance").Tap("Confirm");
        Assert.True(game.Stage.QuitRequested);
    }

    /// <summary>
    /// A ban with no end is told as banned. With an end it is told as suspended: 4,102,444,800
    /// seconds is midnight UTC at the start of 2100, which is shown nine hours ahead, as 09:00.
    /// </summary>
    [Theory]
    [InlineData("", null, "This account has been banned.", "launch/banned")]
    [InlineData("Cheating", 4_102_444_800u, "suspended until 2100-01-01 09:00.\nReason: Cheating", "launch/suspended")]
    public void A_banned_account_is_told_why_and_sent_to_the_community(
        string comment,
        uint? until,
        string text,
        string shot
    )
    {
        using var game = AtTitle((_, account) => account.Ban = new Ban(comment, until));

        game.SignIn().Expect(text).Shot(shot).Tap("Confirm");

        Assert.True(game.Stage.QuitRequested);
        // Confirming opens exactly one page in the system browser besides asking the game to quit.
        Assert.EndsWith("/pages/community", Assert.Single(SystemBrowser.Current.Opened).AbsoluteUri);
    }

    [Fact]
    public void A_duplicate_login_ends_the_other_and_gets_in_after_fifteen_seconds()
    {
        using var first = AtServers();
        // Join puts both games on one sandbox, where the second signs in to the account that the
        // first is using.
        using var second = new Game().Join(first).LaunchToTitle();

        second.SignIn().Expect("already playing elsewhere").Shot("launch/duplicate-login").Tap("Confirm");
        first.Expect("signed in on another device");
        // After 14 seconds the wait must still be showing; the server list may come only after
        // that.
        second.Wait(14, step: 0.25f).Expect("Closing your other connection").Shot("launch/duplicate-wait");

        second.Expect(Start);
    }

    [Fact]
    public void The_game_servers_refusals_each_have_their_text()
    {
        // The same result can have two texts: 102 alone means maintenance, but 102 with a lock
        // type and a comment means a ban with its reason.
        using var game = AtServers();
        (SIOCPPacket Reply, string Text)[] refusals =
        [
            (new SP_Login { byResult = 102 }, "The server is under maintenance."),
            (
                new SP_Login
                {
                    byResult = 102,
                    i32AccLockType = 3,
                    wcLockComment = "Spam",
                },
                "banned.\nReason: Spam"
            ),
            (new SP_Login { byResult = 103 }, "from your network"),
            (new SP_CharToken { iResult = 5 }, "The server is full."),
            (new SP_CharToken { iResult = 6 }, "Please update."),
            (new SP_CharToken { iResult = 8 }, "(Error 8)"),
            (new SP_Close { iType = 0 }, "The server has closed the connection."),
        ];

        foreach (var (reply, text) in refusals)
        {
            // Nothing is confirmed between two replies, so each text has to show although the last
            // one was never dismissed.
            game.Sandbox.Push(reply);
            game.Expect(text);
        }
    }

    [Fact]
    public void A_token_counts_only_if_it_can_be_read_and_has_not_expired()
    {
        using var game = AtTitle();
        // The token must expire later than now: now + 1 counts and now itself does not. The time
        // may be a number or a string of digits, and a payload without it, or one that is no JSON
        // object, is invalid.
        var now = GameMain.instance.GetTimestampNow();
        (string Payload, bool IsValid)[] tokens =
        [
            ($$"""{"exp":{{now + 1}}}""", true),
            ($$"""{"exp":"{{now + 1}}"}""", true),
            ($$"""{"exp":{{now}}}""", false),
            ("{}", false),
            ("[1]", false),
            ("not JSON", false),
        ];

        foreach (var (payload, isValid) in tokens)
        {
            // Only the middle of the three parts changes from case to case; it is the JSON payload
            // in Base64Url.
            StoredSignIn.GameToken = $"e30.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(payload))}.x";
            // The payload stands on both sides only so that a failure names the case.
            Assert.Equal((payload, isValid), (payload, LoginUIMnanger.JWTExpCheck()));
        }
        // An exclamation mark is not in the Base64Url alphabet, so the payload cannot be decoded;
        // the answer must be false and not an exception.
        StoredSignIn.GameToken = "a.!.c";
        Assert.False(LoginUIMnanger.JWTExpCheck());
    }

    [Fact]
    public void The_account_is_deleted_only_after_two_questions_and_the_exact_word()
    {
        using var game = AtServers();
        // The service is down from the start, so that the first deletion confirmed with the right
        // word fails.
        game.Sandbox.Run(world => world.IdentityIsDown = true);
        AskForDeletion(game).Type("Type here", "delete");
        Assert.False(game.CanTap("Delete Forever"));
        game.Tap("Cancel");

        AskForDeletion(game).Type("Type here", "DELETE").Shot("launch/delete-account").Tap("Delete Forever");
        game.Expect("Your account could not be deleted.").Tap("Confirm");
        // A failed deletion must leave the heroes on the server.
        Assert.NotEmpty(game.Sandbox.Run(world => world.Saved.Heroes.ToList()));

        game.Sandbox.Run(world => world.IdentityIsDown = false);
        AskForDeletion(game).Type("Type here", "DELETE").Tap("Delete Forever").Expect(SignInButton);

        // The deletion has to empty both sides: accounts and heroes on the server here, then the
        // client's token, provider and current user.
        Assert.Equal((0, 0), game.Sandbox.Run(world => (world.Saved.Accounts.Count, world.Saved.Heroes.Count)));
        Assert.Equal(("", null, null), (StoredSignIn.GameToken, StoredSignIn.Provider, Identity.Service.CurrentUser));
    }

    [Fact]
    public void An_account_that_the_server_is_deleting_is_forgotten_without_a_word_to_it()
    {
        using var game = AtTitle();
        // This reply takes the place of the sandbox's own answer to the next CP_Login; on 104 the
        // client drops the user it has just signed in.
        game.Sandbox.AnswerNext<CP_Login>(new SP_Login { byResult = 104 });

        game.SignIn().Expect("You have been signed out.").Expect(SignInButton);

        Assert.Null(Identity.Service.CurrentUser);
        Assert.Empty(game.Sandbox.Received<CP_CharCreate>());
    }

    /// <summary>
    /// Answers both questions and stops at the box for the word, which the caller fills in. It
    /// starts from the server list, so a cancelled or failed attempt must lead back there before it
    /// is called again.
    /// </summary>
    private static Game AskForDeletion(Game game) =>
        game.Tap("Delete account").Tap("Confirm").Expect("cannot be restored").Tap("Confirm");
}
