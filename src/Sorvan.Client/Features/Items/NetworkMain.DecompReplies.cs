namespace Sorvan.Client;

// What comes of breaking items down.
public sealed partial class NetworkMain
{
    [Reply(Unlock.First)]
    private void On(SP_Horse_Decomp reply) => Handlers.MapeaDecompResult(reply.i32Result, reply.i32Amount);
}
