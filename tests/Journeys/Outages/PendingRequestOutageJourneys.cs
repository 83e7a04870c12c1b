namespace Sorvan.Journeys;

/// <summary>
/// The sandbox program killed while a request of one of the later features waits for its answer, and started again: the
/// client reconnects from the popup, no lock is left on, the same request can be asked again and is answered, and the
/// client shows what the server kept.
/// </summary>
public sealed class PendingRequestOutageJourneys : IDisposable
{
    private const string Account = "mira";

    private readonly SandboxProcess _server = new SandboxProcess().Start();

    /// <summary>A request of each feature, sent by the game's own sender, and the hero who can make it.</summary>
    public static TheoryData<string, string> Requests
    {
        get
        {
            var requests = new TheoryData<string, string>();
            foreach (var (what, (hero, _)) in Asks)
                requests.Add(what, hero);
            return requests;
        }
    }

    private static readonly Dictionary<string, (string Hero, Action<Game> Ask)> Asks = new()
    {
        ["an eight-stone combine"] = ("Veteran", FeatureRequests.EightStoneCombine),
        ["an eight-stone decomposition"] = ("Veteran", FeatureRequests.EightStoneDecomposition),
        ["a jewel combine"] = ("Veteran", FeatureRequests.JewelCombine),
        ["a draw"] = ("Veteran", FeatureRequests.Draw),
        ["a pass reward"] = ("Veteran", FeatureRequests.PassReward),
        ["a beast fusion"] = ("Veteran", FeatureRequests.BeastFusion),
        ["a form summon"] = ("Veteran", FeatureRequests.FormSummon),
        ["a job change"] = ("Veteran", FeatureRequests.JobChange),
        ["a rebirth"] = ("Reborn", FeatureRequests.RebirthStats),
    };

    public void Dispose() => _server.Dispose();

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_request_left_pending_by_a_crash_frees_its_lock_and_the_client_shows_what_the_server_kept(
        string what,
        string hero
    )
    {
        var ask = Asks[what].Ask;
        using var game = Game.Against(_server).LaunchToTitle().PlayHero(Account, hero);
        // The arrival's last replies are let in first: many of them end whatever lock is on, and one still on the way
        // when the server stops would free the request's lock before the crash that this is about.
        game.Wait(2);
        _server.Freeze();
        ask(game);
        game.Wait(1);
        Assert.True(game.IsLocked, $"{what} took no lock");

        _server.Kill();
        game.Expect("UI.RECONNECT.TITLE");
        Assert.False(game.IsLocked, $"{what} kept its lock past the lost link");
        Assert.False(game.Hub.PlayUIManager.UILoadingControler.IsShown);

        _server.Start();
        game.Tap("UI.RECONNECT.BUTTON").WaitForReentry().ExpectNo("UI.RECONNECT.TITLE");
        Assert.False(game.IsLocked);
        Assert.False(game.Hub.networkMain.bServerChange);

        // Asked again, it is answered, whether the server grants it or not, and the lock comes off. A refusal that the
        // client notes in its log is part of that.
        ask(game.AllowError("Error : "));
        game.WaitUntil(() => !game.IsLocked, what: $"the answer to {what}");
        game.Wait(1);

        Assert.Equal(game.ServersBag(hero), game.ShownBag());
        Assert.Equal(
            _server.Saved(world => (world.FindHero(hero)!.Job, world.FindHero(hero)!.Level)),
            (game.Hub.myPC.job, game.Hub.myPC.level)
        );
    }
}
