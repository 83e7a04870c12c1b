namespace Sorvan.Journeys;

/// <summary>
/// The sandbox program stopped where it stands while the client waits on it, its sockets open and nothing passing
/// either way. Past the bound the link counts as lost, as a closed one does, and the player reconnects from the popup.
/// </summary>
public sealed class SilentServerJourneys : IDisposable
{
    private const string Account = "sela";

    /// <summary>How often the client pings: the server's last answer came at most this long before it froze.</summary>
    private static readonly float Round = (float)CNetworkManager.PingInterval.TotalSeconds;

    /// <summary>How long a link may hear nothing before it counts as lost.</summary>
    private static readonly float Bound = (float)CNetworkManager.SilenceBound.TotalSeconds;

    private readonly SandboxProcess _server = new SandboxProcess().Start();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void An_enchantment_that_a_silent_server_never_answers_ends_with_the_lost_link_and_the_server_s_bag()
    {
        using var game = Game.Outfitted(_server, Account, "Veteran", AttemptOutageJourneys.EnchantingGear);
        game.OpenEnchanting(Items.IronSword).TapMaterial(Items.LuckyCharm);
        _server.Freeze();
        var frozen = game.Stage.Clock.RealNow;
        float Since() => (float)(game.Stage.Clock.RealNow - frozen);
        game.Sends<CP_ItemEnchant>(game => game.Tap("Begin"));

        // The link is lost at the first ping past the bound after the server's last answer: counted from the freeze,
        // not before the bound less a round, nor after the bound and a round more. The popup follows within a second.
        game.Wait(Bound - Round - 1 - Since());
        Assert.True(game.Attempt.IsShown);
        Assert.True(game.IsLocked);
        Assert.False(game.Sees("UI.RECONNECT.TITLE"));

        game.WaitUntil(() => game.Sees("UI.RECONNECT.TITLE"), Bound + Round + 1 - Since(), "the link to count as lost")
            .Shot("outages/silent-server");
        Assert.False(game.Attempt.IsShown);
        Assert.False(game.IsLocked);
        Assert.False(game.Hub.PlayUIManager.UILoadingControler.IsShown);

        // The server wakes and does what it was asked, on the link that the client has left: the reconnect shows it.
        _server.Thaw();
        game.Tap("UI.RECONNECT.BUTTON").WaitForReentry().ExpectNo("UI.RECONNECT.TITLE");
        Assert.Equal(1, game.CountOf(Items.LuckyCharm));
        Assert.Equal(4, game.CountOf(Items.EnchantStone));

        AttemptOutageJourneys.EnchantAgain(game);
        Assert.False(game.IsLocked);
        Assert.Equal(game.ServersBag("Veteran"), game.ShownBag());
    }
}
