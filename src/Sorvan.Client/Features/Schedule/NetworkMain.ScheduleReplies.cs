namespace Sorvan.Client;

// Replies about the hunting schedule. The plan and the log come first, then the result that has them drawn and that
// alone ends the wait; the shopping trip comes unasked, while the player may be waiting for something else.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_LOAD_USER_SCHEDULE reply) => Handlers.SetScheduleList_SM_LOAD_USER_SCHEDULE(reply);

    [Reply(Unlock.No)]
    private void On(SP_LOAD_USER_SCHEDULE_LOG reply) => Handlers.AddMyScheduleLog(reply);

    [Reply(Unlock.After)]
    private void On(SP_USER_SCHEDULE_RESULT reply)
    {
        if (Handlers.Succeeded(reply.i32Result))
            Handlers.SetScheduleResult(reply);
    }

    [Reply(Unlock.No)]
    private void On(SP_USER_SCHEDULE_SHOP_BUY reply) => Handlers.SetScheduleAutoBuy(reply);
}
