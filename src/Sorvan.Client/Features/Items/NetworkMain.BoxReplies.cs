namespace Sorvan.Client;

// What a random box or a shop draw gave.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_Gacha_Open_Ready reply) => Windows.RandomResultUIContainer.DecompOpenReady(reply._i32Result);

    [Reply(Unlock.No)]
    private void On(SP_Random reply) =>
        Handlers.RandomResult(reply.iGroup, reply.RandomIDX, reply.iRedraw, reply.iCSID, reply.iType);
}
