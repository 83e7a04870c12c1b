namespace Sorvan.Client;

// The block list's replies.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_UserBlock_List reply) => Handlers.SetBlockUserList(reply.m_UserBlockList);
}
