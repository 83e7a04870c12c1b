namespace Sorvan.Client;

// The counts of failed combines, after a claim of their reward.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_COMBINE_FAIL_COUNT reply) =>
        Handlers.SetCombineCount(reply.i32Result, reply.i32Type, reply.stFailCount);
}
