/*
 * Passes each crafting reply on to its handler, which updates the client's data and windows.
 */
namespace Sorvan.Client;

// What came of crafting.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Make_Item reply) =>
        Handlers.ItemMakeResult(reply.iResult, reply.iIndex, reply.iCount, reply.iSucCnt, reply.iLimiedCount);

    [Reply(Unlock.After)]
    private void On(SP_MAKE_ITEM_DATA reply) => Handlers.ItemMakeDataProcess(reply);

    /// <summary>
    /// Despite its name, the handler replaces the favourite recipes.
    /// </summary>
    [Reply(Unlock.After)]
    private void On(SP_FAVORITES_MAKE_ITEM reply) => Handlers.SetMunpaAuctionList(reply);
}
