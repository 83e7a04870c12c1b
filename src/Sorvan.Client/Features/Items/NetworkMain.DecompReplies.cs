/*
 * Passes the outcome of breaking down items and horses to the handlers, unpacking each reply into
 * plain values first.
 */
namespace Sorvan.Client;

// What comes of breaking items down.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_Item_Decomp reply) =>
        Handlers.ItemDecompResult(reply._i32Result, reply._i32DecomposeType, reply._i32GainValue);

    [Reply(Unlock.First)]
    private void On(SP_Horse_Decomp reply) => Handlers.MapeaDecompResult(reply.i32Result, reply.i32Amount);
}
