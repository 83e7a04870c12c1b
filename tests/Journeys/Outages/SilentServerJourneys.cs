namespace Sorvan.Journeys;

/// <summary>
/// The sandbox program stopped where it stands while the client waits on it, its sockets open and nothing passing
/// either way. Past the bound the link counts as lost, as a closed one does, and the player reconnects from the popup.
/// </summary>
public sealed class SilentServerJourneys : IDisposable
{
    private const string Account = "sela";

    /// <summary>Well short of the bound, counted from the request, which went a little after the last answer.</summary>
    private const float StillWaiting = 18;

    private readonly SandboxProcess _server = new SandboxProcess().Start();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void An_enchantment_that_a_silent_server_never_answers_ends_with_the_lost_link_and_the_server_s_bag()
    {
        using var game = Game.Outfitted(_server, Account, "Veteran", AttemptOutageJourneys.EnchantingGear);
        game.OpenEnchanting(Items.IronSword).TapMaterial(Items.LuckyCharm);
        _server.Freeze();
        game.Sends<CP_ItemEnchant>(game => game.Tap("Begin"));

        game.Wait(StillWaiting);
        Assert.True(game.Attempt.IsShown);
        Assert.True(game.IsLocked);
        Assert.False(game.Sees("UI.RECONNECT.TITLE"));

        var bound = (float)CNetworkManager.SilenceBound.TotalSeconds;
        game.WaitUntil(() => game.Sees("UI.RECONNECT.TITLE"), seconds: bound, "the link to count as lost")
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
