namespace Sorvan.Client;

// The automatic combines of every kind, and the locks that keep entries out of them.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_AUTO_COMBINE reply) => Handlers.AutoCombineResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_AUTO_COMBINE_LOCK reply) => Handlers.AutoCombineLock(reply.i32Type, reply.i32Result);

    [Reply(Unlock.After)]
    private void On(SP_AUTO_COMBINE_LOCK_LIST reply) => Handlers.AutoLockListProcess(reply);
}
