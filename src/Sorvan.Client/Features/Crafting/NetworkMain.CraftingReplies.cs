namespace Sorvan.Client;

// What came of crafting.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Make_Item reply) =>
        Handlers.ItemMakeResult(reply.iResult, reply.iIndex, reply.iCount, reply.iSucCnt, reply.iLimiedCount);
}
