namespace Sorvan.Client;

// The replies about friends and blocked players.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_UserBlock_List reply) => Handlers.SetBlockUserList(reply.m_UserBlockList);

    [Reply(Unlock.After)]
    private void On(SP_UserBlock reply) =>
        Handlers.BlockUserResult(reply.m_iResult, (BlockRequest)reply.m_iType, reply.m_UserBlock);

    [Reply(Unlock.After)]
    private void On(SP_Friend_List reply) =>
        Handlers.SetFriendList(reply.m_FriendInfo, reply.m_RequestInfo, reply.m_AlertInfo);

    [Reply(Unlock.No)]
    private void On(SP_Friend reply)
    {
        Handlers.FriendResult(reply.m_iResult, (FriendEvent)reply.m_iType, reply.m_FriendInfo);
        if (reply.m_iType != (int)FriendEvent.OtherAccepted)
            ReleaseLock();
    }

    /// <summary>A player has a new name or job.</summary>
    [Reply(Unlock.No)]
    private void On(SP_ChangeUserAppear change)
    {
        Windows.FriendUIContainer?.UpdateList(change);
        Windows.MunpaUIContainer.UpdateMemberList(change);
        Windows.CastleUIContainer.CastleManageContainer.UpdateMemberList(change);
        Windows.ChattingUIContainer.BlockUIContainer.UpdateList(change);
    }
}
