namespace Sorvan.Client;

// The counts of failed combines, after a claim of their reward, and the outcome of a redraw.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_COMBINE_FAIL_COUNT reply) =>
        Handlers.SetCombineCount(reply.i32Result, reply.i32Type, reply.stFailCount);

    [Reply(Unlock.After)]
    private void On(SP_REDRAW reply) =>
        Handlers.RedrawEnd(reply.iResult, reply.iActionType, reply.iType, reply.iRedrawIndex, reply.iItemIndex);

    [Reply(Unlock.After)]
    private void On(SP_REDRAWLIST reply) => Handlers.RedrawListEnd(reply);

    [Reply(Unlock.After)]
    private void On(SP_REDRAW_BUNDLE_LIST reply) => Handlers.RedrawBundleEnd(reply);
}
