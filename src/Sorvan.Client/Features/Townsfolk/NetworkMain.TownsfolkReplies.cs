namespace Sorvan.Client;

// The answers of the inn and of those who bless.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Npc_Buff reply) => Handlers.NpcBuff(reply.iResult, reply.iNpcID, (BlessingSource)reply.iType);

    [Reply(Unlock.After)]
    private void On(SP_INN reply)
    {
        if (Handlers.Succeeded(reply.i32Result))
            Handlers.SetINNRemainCount(reply);
    }
}
