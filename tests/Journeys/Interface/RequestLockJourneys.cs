/*
 * Checks how the screen is locked while a request waits for its reply. The constructor connects to
 * the sandbox server, opens a dialog and sends a coupon request that stays unanswered, so each
 * test begins with the lock on. The tests then let time pass and end the wait with a reply or a
 * cut link.
 */
namespace Sorvan.Journeys;

public sealed class RequestLockJourneys : PlayScreenJourney
{
    public RequestLockJourneys()
    {
        // Only the link matters here, so the sign-in goes unanswered.
        Game.Sandbox.AnswerNext<CP_Login>();
        var link = Hub.networkMain.network_manager;
        (link.SERVER_IP, link.SERVER_PORT) = ("127.0.0.1", Game.Sandbox.GamePort);
        Hub.networkMain.Connect();
        Game.WaitUntil(link.is_connected).Wait(0.2f);
        // Clears any lock left by the sign-in, so that the coupon's lock is the only one tested.
        PlayUI.UILock_Off();

        // Its button is the target that shows whether clicks get through.
        PlayUI.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, "Your coupon has been sent.");
        Game.Sandbox.AnswerNext<CP_Coupon>();
        Hub.networkMain.Coupon("SPRING");
    }

    private static bool SpinnerShows =>
        PlayUI
            .UILoadingControler.Node.AllBelow<Image>()
            .Any(image => image is { IsShown: true, Sprite.Name: "Spinner" });

    [Fact]
    public void A_slow_reply_swallows_clicks_and_shows_the_spinner_until_it_comes()
    {
        // At 0.4 seconds clicks are already swallowed but no spinner shows; at 0.6 it does.
        Game.Wait(0.4f);
        Assert.False(Game.CanTap("Confirm"));
        Assert.False(SpinnerShows);

        Game.Wait(0.2f).Shot("dialogs/slow-reply");
        Assert.True(SpinnerShows);

        Game.Sandbox.Push(new SP_Coupon { iResult = 7 });
        Game.Expect("The coupon could not be redeemed. (Error 7)").Tap("Confirm");
        Assert.False(SpinnerShows);
    }

    [Fact]
    public void A_lost_link_clears_the_lock()
    {
        Game.Wait(1).Sandbox.CutLinks();
        Game.WaitUntil(() => Hub.playerControl.uinetworkLock == UILock.None);
        Assert.False(PlayUI.UILoadingControler.IsShown);
    }
}
