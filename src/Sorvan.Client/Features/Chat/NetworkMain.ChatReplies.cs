namespace Sorvan.Client;

// What is said.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_Chat reply) => Handlers.OnChat(reply.uFieldUnique, reply.Msg, 0, 0, "", 0);

    [Reply(Unlock.No)]
    private void On(SP_Chat_1 reply) =>
        Handlers.OnChat(reply.uFieldUnique, reply.Msg, reply.iType, reply.iVar1, reply.name, reply.i32ServerIndex);

    [Reply(Unlock.No)]
    private void On(SP_GM_Msg reply) => Handlers.OnGMChat(reply);
}
