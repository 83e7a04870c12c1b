namespace Sorvan.Client;

// Requests for friends and the block list.
public sealed partial class NetworkMain
{
    public void GetFriendList() => Request(new CP_Friend_List(), UILock.GetFriendList);

    /// <summary>A new friend is asked by name; everything else goes by <paramref name="unique"/>.</summary>
    public void FriendOrAlert(string strName, FriendRequest type, uint unique = 0)
    {
        if (type != FriendRequest.Ask || CheckMayBefriend(strName))
            Request(
                new CP_Friend
                {
                    m_iType = (int)type,
                    m_wszName = strName,
                    uCUnique = unique,
                },
                UILock.Friend
            );
    }

    public void GetBlockList() => Request(new CP_UserBlock_List(), UILock.GetUserBlockList);

    public void UserBlock(string strName, BlockRequest type)
    {
        if (WhyNotBlock(strName, type) is { } refusal)
        {
            Tell(Localized(refusal));
            return;
        }

        var unique = type == BlockRequest.Block ? 0 : Hub.dic_BlockUser[strName].uCUnique;
        Request(
            new CP_UserBlock
            {
                m_iType = (int)type,
                m_wszName = strName,
                uCUnique = unique,
            },
            UILock.UserBlock
        );
    }

    private static bool CheckMayBefriend(string name)
    {
        if (Hub.dic_BlockUser.ContainsKey(name))
            return Refuse("UI.NETWORKMAIN.FRIEND.CANT_REQUEST_BLOCKED");
        if (Hub.dic_Friend.Values.Any(friend => friend.strName == name))
            return Refuse("UI.NETWORKMAIN.FRIEND.ALREADY");
        if (Hub.dic_FriendRequest.Values.Any(request => request.strName == name))
            return Refuse("UI.NETWORKMAIN.FRIEND.ALREADY_REQUEST");
        return true;
    }

    private static string? WhyNotBlock(string name, BlockRequest type)
    {
        var isBlocked = Hub.dic_BlockUser.ContainsKey(name);
        if (type == BlockRequest.Unblock)
            return isBlocked ? null : "UI.NETWORKMAIN.USER_BLOCK.CANT_UNBLOCK";
        if (name.Contains("[GM]") || name == Hub.myPC?.userName)
            return "UI.NETWORKMAIN.USER_BLOCK.CANT";
        if (Hub.dic_BlockUser.Count >= DEFINE.MAX_USERBLOCK_LIST)
            return "UI.NETWORKMAIN.USER_BLOCK.FULL_LIST";
        return isBlocked ? "UI.NETWORKMAIN.USER_BLOCK.ALREADY" : null;
    }
}
