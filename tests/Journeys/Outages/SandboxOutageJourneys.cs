namespace Sorvan.Journeys;

/// <summary>The sandbox program killed outright at each step of a visit, and started again on what it had saved.</summary>
public sealed class SandboxOutageJourneys : IDisposable
{
    private const string Account = "mira";
    private const string Hero = "Veteran";

    private readonly SandboxProcess _server = new SandboxProcess().Start();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_crash_in_play_is_reconnected_from_the_popup_once_the_server_is_back()
    {
        using var game = Game.Against(_server).LaunchToTitle().PlayVeteran(Account);

        _server.Kill();
        game.Expect("UI.RECONNECT.TITLE").Shot("outages/reconnect");
        game.Tap("UI.RECONNECT.BUTTON").Expect("UI.RECONNECT.TITLE");

        _server.Start();
        game.Tap("UI.RECONNECT.BUTTON").WaitForReentry().ExpectNo("UI.RECONNECT.TITLE");

        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        Assert.Equal(game.ServersBag(Hero), game.ShownBag());
    }
}
