/*
 * Each test brings a client to some step against a separate server process, kills that process,
 * starts it again, and compares what the client shows with what the server kept. Before play the
 * client can only quit, so a second Game is started on the first one's profile; in play the same
 * client reconnects from the popup. Where a step is brief, or an answer must stay outstanding, the
 * server is frozen first, so that the kill finds the client in a known state.
 */
namespace Sorvan.Journeys;

/// <summary>The sandbox program killed outright at each step of a visit, and started again on what it had saved.</summary>
public sealed class SandboxOutageJourneys : IDisposable
{
    private const string Account = "mira";
    private const string Hero = "Veteran";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees another's server or
    /// saved data.
    /// </summary>
    private readonly SandboxProcess _server = new SandboxProcess().Start();

    /// <summary>
    /// The second value is the order that the client must still be in after the link is lost.
    /// Choosing a server and choosing a character both happen under login, so those two cases share
    /// it.
    /// </summary>
    public static TheoryData<string, ProcessOrder> LoginMoments =>
        new()
        {
            { "signing in", ProcessOrder.connecting },
            { "servers", ProcessOrder.login },
            { "characters", ProcessOrder.login },
        };

    /// <summary>How the map change began, and how far it had come when the server went.</summary>
    public static TheoryData<string, MapChangeStep> Loads =>
        new()
        {
            { "entering", MapChangeStep.Loading },
            { "warping", MapChangeStep.Loading },
            { "entering", MapChangeStep.Arriving },
        };

    public void Dispose() => _server.Dispose();

    [Theory]
    [MemberData(nameof(LoginMoments))]
    public void A_crash_before_play_asks_for_a_restart_which_plays_on_from_what_was_saved(
        string moment,
        ProcessOrder phase
    )
    {
        using var first = Game.Against(_server).LaunchToTitle();
        ReachAndKill(first, moment);
        first.Expect("UI.LOGIN.DISCONNECTED").Shot($"outages/lost-{moment.Replace(' ', '-')}");
        // Losing the link must leave the order where it was: a crash while signing in still reads
        // connecting.
        Assert.Equal(phase, first.Hub.networkMain.currentOrder);
        first.Tap("UI.LOGIN.QUIT");
        Assert.True(first.Stage.QuitRequested);

        _server.Start();
        // The new game takes over the first one's profile folder, as a restart on the same device
        // would.
        using var next = Game.Against(_server).Start(first.ProfileFolder).WaitForLoginScene();
        next.OpenCharacters().Tap(Hero).Tap("Enter the World").WaitForReentry();
        // ServersBag stops the server to read what it kept, so this comparison comes last.
        Assert.Equal(next.ServersBag(Hero), next.ShownBag());
    }

    [Fact]
    public void A_sign_in_while_the_server_is_down_is_refused_and_goes_through_once_it_is_back()
    {
        using var game = Game.Against(_server).LaunchToTitle();
        _server.Kill();
        // The refused connection is an expected error here, and has to be allowed before the
        // sign-in that causes it.
        game.AllowError("Connection refused").SignIn(Account);
        game.Expect("The account service could not sign you in. Please try again.").Tap("UI.CONFIRM.CHECK");

        _server.Start();
        game.SignIn(Account).OpenCharacters().Tap(Hero).Tap("Enter the World").WaitForReentry();
        Assert.Equal(game.ServersBag(Hero), game.ShownBag());
    }

    [Fact]
    public void A_crash_in_play_is_reconnected_from_the_popup_once_the_server_is_back()
    {
        using var game = Game.Against(_server).LaunchToTitle().PlayVeteran(Account);

        _server.Kill();
        game.Expect("UI.RECONNECT.TITLE").Shot("outages/reconnect");
        // The server is still down, so this first try must fail and bring the popup back, ready
        // for another.
        game.Tap("UI.RECONNECT.BUTTON").Expect("UI.RECONNECT.TITLE");

        _server.Start();
        game.Tap("UI.RECONNECT.BUTTON").WaitForReentry().ExpectNo("UI.RECONNECT.TITLE");

        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        Assert.False(game.Hub.networkMain.bServerChange);
        Assert.Equal(game.ServersBag(Hero), game.ShownBag());
    }

    [Theory]
    [MemberData(nameof(Loads))]
    public void A_crash_while_a_map_loads_is_reconnected_to_wherever_the_server_kept_the_hero(
        string load,
        MapChangeStep step
    )
    {
        // Entering is tried at two steps, and the suffix keeps their screenshots apart: "entering"
        // for Loading, "entering-ready" for Arriving.
        var name = step == MapChangeStep.Loading ? load : $"{load}-ready";
        using var game = Game.Against(_server).LaunchToTitle().SignIn(Account).OpenCharacters();
        // A warp starts from a hero already in the world, while an entry's map load is the first
        // one after the character is chosen.
        if (load == "warping")
        {
            game.Tap(Hero).Tap("Enter the World").WaitForReentry();
            game.Tap("Map").Tap("World").Tap("Reedwind Fields").Tap("02. Bandit's Pass").Tap("Travel");
        }
        else
        {
            game.Tap(Hero).Tap("Enter the World");
        }
        var network = game.Hub.networkMain;
        if (step == MapChangeStep.Loading)
        {
            // Freezing on the condition holds the load open; an answering server could finish it
            // before the kill.
            game.FreezeServerWhen(() => network.currentOrder == ProcessOrder.mapLoad, "the map load");
        }
        else
        {
            // The map comes up once the quests are in, and says so to a server that will never read it.
            game.FreezeServerWhen(
                () => network.currentOrder == ProcessOrder.mapLoad && !network.bLoadWait,
                "the map load with the quests"
            );
            // The client gets from here to Arriving by itself, with the server already frozen.
            game.WaitUntil(() => game.Hub.sceneProcess.MapChange == step, seconds: 30, "the map to be up");
        }

        _server.Kill();
        game.Expect("UI.RECONNECT.TITLE").Shot($"outages/reconnect-{name}");

        _server.Start();
        // Counting starts after the crash, so an end of loading sent before it is left out.
        // Exactly one is expected from the reconnect: none would mean that the server was never
        // told, two that the interrupted load had also reported.
        var readyTold = 0;
        game.Hub.networkMain.Sent += record => readyTold += record is CP_MapLoad_End ? 1 : 0;
        game.Tap("UI.RECONNECT.BUTTON").WaitForReentry().Shot($"outages/back-from-{name}", after: 1);
        Assert.Equal(1, readyTold);
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        Assert.False(game.Hub.networkMain.bServerChange);
        Assert.False(game.Hub.PlayUIManager.UILoadingControler.IsShown);
        // The hero may have been saved on either side of a warp, so the expected map is read from
        // the server and not fixed here.
        Assert.Equal(_server.Saved(world => world.FindHero(Hero)!.Map), game.Hub.MyMapIndex);
        Assert.Equal(game.ServersBag(Hero), game.ShownBag());
    }

    [Fact]
    public void A_request_that_the_crash_leaves_unanswered_releases_the_lock_and_can_be_asked_again()
    {
        using var game = Game.Against(_server).LaunchToTitle().PlayVeteran(Account);
        game.OpenSettings().Tap("UI.SETTING.TAB.INFO").Type("UI.SETTING.COUPON.PLACEHOLDER", Coupons.Welcome);
        // Frozen before the tap, the server cannot answer, and the lock is still on when it is
        // checked.
        _server.Freeze();
        game.Tap("UI.SETTING.COUPON.REDEEM").Wait(1);
        Assert.Equal(UILock.Coupon, game.Hub.playerControl.uinetworkLock);
        Assert.True(game.Hub.PlayUIManager.UILoadingControler.IsShown);

        _server.Kill();
        game.Expect("UI.RECONNECT.TITLE");
        // The lost link itself must release the lock and hide the loading screen, before any
        // reconnect.
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        Assert.False(game.Hub.PlayUIManager.UILoadingControler.IsShown);

        _server.Start();
        game.Tap("UI.RECONNECT.BUTTON").WaitForReentry();
        game.OpenSettings().Tap("UI.SETTING.TAB.INFO").Type("UI.SETTING.COUPON.PLACEHOLDER", Coupons.Welcome);
        game.Tap("UI.SETTING.COUPON.REDEEM").Expect("Coupon redeemed.").Tap("UI.CONFIRM.CHECK");
        Assert.Equal(game.ServersBag(Hero), game.ShownBag());
    }

    /// <summary>
    /// True from the start of the connection attempt and for as long as a link is held; false when
    /// the stage has no client service.
    /// </summary>
    private static bool IsLinking(Game game) =>
        game.Stage.Find<CNetClientService>() is { } transport && (transport.IsConnecting || transport.Link is not null);

    /// <summary>Goes as far as the moment, and kills the server there.</summary>
    private void ReachAndKill(Game game, string moment)
    {
        // The names must match those in LoginMoments. Each branch only brings the client to its
        // moment, and the kill below is common to them.
        switch (moment)
        {
            case "signing in":
                // Frozen as the link opens, the server greets nobody, so the login waits.
                game.SignIn(Account).FreezeServerWhen(() => IsLinking(game), "the game link");
                break;
            case "servers":
                game.SignIn(Account).Expect("UI.SELECT_SERVER.MESSAGE.TOUCH");
                break;
            case "characters":
                game.SignIn(Account).OpenCharacters();
                break;
        }
        _server.Kill();
    }
}
