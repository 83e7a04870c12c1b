using static Sorvan.Client.Shortcuts;

namespace Sorvan.Journeys;

public sealed class LogoutJourneys
{
    [Fact]
    public void A_logout_leaves_nothing_of_the_last_character()
    {
        using var game = SignedIn();
        var (hub, network, windows) = (Hub, Network, Hub.PlayUIManager);
        hub.money = 500;
        hub.inventoryItems[1] = new();

        hub.Logout();
        Assert.Equal((" ", false), (Preferences.GetString("DeviceUID"), Preferences.HasKey("SocialLoginType")));
        game.WaitUntil(() => !hub.Exists).WaitForLoginScene();

        Assert.False(network.Exists || windows.Exists);
        Assert.Equal((0, "", ProcessOrder.connecting), (Hub.money, Hub.CharJWT, Network.currentOrder));
        Assert.Empty(Hub.inventoryItems);
        Assert.Equal("", Secrets.Get("Token_JWT"));
        Assert.False(Preferences.HasKey("Token_JWT"));
    }

    [Fact]
    public void Going_back_to_the_server_list_keeps_the_token()
    {
        using var game = SignedIn();
        var hub = Hub;

        hub.GoServerSelect();
        game.WaitUntil(() => !hub.Exists);

        Assert.Equal(("token", 1), (Secrets.Get("Token_JWT"), Preferences.GetInt("GoServerSelect")));
    }

    private static Game SignedIn()
    {
        var game = Game.Launch();
        Secrets.Set("Token_JWT", "token");
        Preferences.SetInt("SocialLoginType", 1);
        (Hub.CharJWT, Network.currentOrder) = ("character", ProcessOrder.regen);
        return game;
    }
}
