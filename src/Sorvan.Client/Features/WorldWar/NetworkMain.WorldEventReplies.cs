namespace Sorvan.Client;

// The world events' replies that need no more than what is built.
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
}
