/*
 * Checks what a logout or a return to the server list clears and what it keeps. Hub and Network
 * give the current objects, so the tests hold the old ones in locals, trigger the change, wait
 * until the old hub is gone and then examine the new one. Two tests plant their state directly
 * through SignedIn, the other plays a real hero in the world.
 */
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
        // Checked before the wait, since Logout changes these at once. DeviceUID is not removed
        // but set to a single space.
        Assert.Equal((" ", false), (Preferences.GetString("DeviceUID"), Preferences.HasKey("SocialLoginType")));
        game.WaitUntil(() => !hub.Exists).WaitForLoginScene();

        Assert.False(network.Exists || windows.Exists);
        Assert.Equal((0, "", ProcessOrder.connecting), (Hub.money, Hub.CharJWT, Network.currentOrder));
        Assert.Empty(Hub.inventoryItems);
        Assert.Equal("", Secrets.Get("Token_JWT"));
        Assert.False(Preferences.HasKey("Token_JWT"));
    }

    [Fact]
    public void Logging_out_from_the_menu_brings_a_new_hub_that_knows_nothing_of_the_hero()
    {
        // The hero gets equipment, items and a filled quick slot, so that the empty collections at
        // the end prove something.
        using var game = Game.EnterWorld(hero =>
            hero.Wearing(Items.BronzeSword).Holding(Items.SmallHpPotion, 5).WithItemSlot(0, Items.SmallHpPotion)
        );
        var (hub, network, windows) = (game.Hub, game.Hub.networkMain, game.Hub.PlayUIManager);
        Assert.NotEmpty(hub.inventoryItems);
        // With the terms already agreed to, the login scene goes straight to the sign-in button
        // that is expected below.
        Preferences.SetInt(Sorvan_login_title_Controler.AgreementKey, 1);

        game.Tap("Menu")
            .Wait(0.3f)
            .Tap("Log out")
            .Expect("Log out and return to the title screen?")
            .Shot("login/logout-confirm")
            .Tap("Confirm");
        game.WaitUntil(() => !hub.Exists).WaitForLoginScene().Expect("Sign in with a local account");

        var fresh = game.Hub;
        Assert.False(network.Exists || windows.Exists || fresh.myPC.Exists);
        Assert.Equal(
            (ProcessOrder.connecting, 0u, 0L, ""),
            (fresh.networkMain.currentOrder, fresh.charUnique, fresh.money, fresh.CharJWT)
        );
        Assert.Empty(fresh.inventoryItems);
        Assert.Empty(fresh.equipedSet);
        Assert.Empty(fresh.quickSlotItem);
        Assert.Empty(fresh.liveFieldDic);
        Assert.Empty(game.Sandbox.Run(world => world.Playing.ToList()));
    }

    [Fact]
    public void Going_back_to_the_server_list_keeps_the_token()
    {
        using var game = SignedIn();
        var hub = Hub;

        hub.GoServerSelect();
        game.WaitUntil(() => !hub.Exists);

        // The token outlives the hub here, unlike after Logout, and the stored flag tells the next
        // login scene where to go.
        Assert.Equal(("token", 1), (Secrets.Get("Token_JWT"), Preferences.GetInt("GoServerSelect")));
    }

    /// <summary>
    /// Writes the traces of a sign-in by hand instead of going through the screens. Launch must
    /// come first, because Hub and Network belong to the running game.
    /// </summary>
    private static Game SignedIn()
    {
        var game = Game.Launch();
        Secrets.Set("Token_JWT", "token");
        Preferences.SetInt("SocialLoginType", 1);
        (Hub.CharJWT, Network.currentOrder) = ("character", ProcessOrder.regen);
        return game;
    }
}
