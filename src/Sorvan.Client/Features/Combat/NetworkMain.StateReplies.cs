/*
 * Each handler takes one server reply and passes its fields to Handlers, which does the work. Only
 * the warp reply adds a step of its own, a toast for one of its results.
 */
namespace Sorvan.Client;

// Warps, enchanting, and changes to the state of what is in view.
public sealed partial class NetworkMain
{
    private const int CannotPayFare = 2;

    [Reply(Unlock.After)]
    private void On(SP_Warp reply)
    {
        // The toast comes on top of the handler call, not in place of it: result 2 still reaches
        // UIWarpResult, like every other result.
        if (reply.iResult == CannotPayFare)
            Toast("UI.NETWORKMAIN.WARP.NOT_ENOUGH_COST");
        Handlers.UIWarpResult(reply.iResult);
    }

    [Reply(Unlock.After)]
    private void On(SP_ItemEnchant reply) => Handlers.ItemEnchantResult(reply.iResult, reply.iDetail);

    [Reply(Unlock.No)]
    private void On(SP_AttackSpeed reply) => Handlers.SetAtkSpeed(reply.uFieldUnique, reply.iDetail);

    [Reply(Unlock.No)]
    private void On(SP_BUFF_OFF reply) => Handlers.BuffOff(reply);

    [Reply(Unlock.No, Reused = true)]
    private void On(SP_Field_Owner reply) => Handlers.SetFieldOwner(reply.uNPCUnique, reply.uOwnerUnique);

    [Reply(Unlock.After)]
    private void On(SP_ITEMMULTIENCHANT reply) =>
        Handlers.ItemMultiEnchantResult(reply.iResult, reply.u64ItemUniques, reply.iResults, reply.iDetails);
}
