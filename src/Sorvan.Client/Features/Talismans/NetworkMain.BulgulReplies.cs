/*
 * Passes the server's replies about the indomitable buffs on to Handlers; only the process reply,
 * which answers a request sent with a UI lock, is marked Unlock.After.
 */
namespace Sorvan.Client;

// The replies about the indomitable buffs.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_Indomitable_info reply)
    {
        Handlers.BulgulBuffSet(reply._i32IndomitableTime, reply._IndomitableList);
        Handlers.BulgulPoint(reply._i32InomitablePoint);
    }

    [Reply(Unlock.After)]
    private void On(SP_Indomitable_Process reply) => Handlers.BulgulBuffProcess(reply);

    [Reply(Unlock.No)]
    private void On(SP_Indomitable_Point reply) => Handlers.BulgulPoint(reply._i32Point);
}
