/*
 * Passes the world events' replies and notices to the HUD, the windows or the handlers. Replies to
 * the player's requests carry Unlock.After, while notices that come unasked carry Unlock.No.
 */
namespace Sorvan.Client;

// The world events' replies.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_EVENTSERVER_COIN notice)
    {
        Hub.iEventServerCoin = notice.i32EventServerCoin;
        Windows.MainUIContainer.SetEventServerCoint();
    }

    [Reply(Unlock.After)]
    private void On(SP_EVENTSERVER_RUN_EVENTLIST reply) => Windows.WorldEventAccessOpen(reply);

    [Reply(Unlock.No)]
    private void On(SP_EVENTSERVER_STATE notice)
    {
        var button = Windows.MainUIContainer._Button_WorldEvent;
        // An end stamp of 0 takes the button away; any other stamp shows it and starts its
        // countdown.
        if (notice.i32EndTimestamp == 0)
            button.SetActive(false);
        else
            button.SetTime((uint)notice.i32EndTimestamp);
    }

    [Reply(Unlock.After)]
    private void On(SP_EVENTSERVER_EVENTLIST reply) => Handlers.WorldEventOpen(reply);

    [Reply(Unlock.After)]
    private void On(SP_EVENTSERVER_PROCESS reply) => Handlers.WorldEventProcess(reply);
}
