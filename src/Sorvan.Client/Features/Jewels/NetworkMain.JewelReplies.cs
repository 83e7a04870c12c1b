/*
 * Routes each jewel reply to its handler, and the attribute tells whether the UI lock is lifted
 * once that handler has run.
 */
namespace Sorvan.Client;

// The dispatcher's rows for jewel metallurgy.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_JEWELY_LIST reply) => Handlers.JewelListProcess(reply);

    /// <summary>
    /// Combined jewels also arrive as gains, so unlocking here could free the window before the
    /// combine reveal opens.
    /// </summary>
    [Reply(Unlock.No)]
    private void On(SP_JEWELY_GACHA reply) =>
        Handlers.JewelGetResult(reply.i32JewelyIndex, reply.i32Count, reply.i32Type);

    /// <summary>The combine panel releases the lock itself, after its reveal has opened.</summary>
    [Reply(Unlock.No)]
    private void On(SP_COMBINE_JEWELY reply) => Handlers.JewelCombineProcess(reply);

    /// <summary>
    /// A failed result makes the handler return early, leaving the unlock to this row.
    /// </summary>
    [Reply(Unlock.After)]
    private void On(SP_METALLURGY_ENGRAVE reply) => Handlers.MetallugryProcess(reply);

    [Reply(Unlock.After)]
    private void On(SP_ENGRAVE_JEWELY reply) => Handlers.MetallurgyPotentialEngrave(reply);

    [Reply(Unlock.After)]
    private void On(SP_METALLURGY_SUCCESSION reply) => Handlers.MetallurgySuccession(reply);

    [Reply(Unlock.After)]
    private void On(SP_JEWEL_ADVANCEMENT reply) => Handlers.JewelAdvancementProcess(reply);
}
