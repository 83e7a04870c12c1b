namespace Sorvan.Client;

// The four lists of friends, and what happens to them.
public sealed partial class NetworkProcess
{
    public void SetFriendList(FriendInfo[] friendList, FriendInfo[] requestList, FriendInfo[] alertList)
    {
        Fill(Hub.dic_Friend, friendList);
        Fill(Hub.dic_Alert, alertList);
        Fill(Hub.dic_FriendRequest, requestList.Where(request => request.m_byType == (byte)FriendAsking.Sent));
        Fill(Hub.dic_FriendAccept, requestList.Where(request => request.m_byType == (byte)FriendAsking.Received));
        Windows.IfOpen<FriendUIContainer>()?.GetFriendListResult();

        static void Fill(OrderedDictionary<uint, FriendData> list, IEnumerable<FriendInfo> players)
        {
            list.Clear();
            foreach (var player in players.Where(player => player.uCUnique != 0))
                Enlist(list, player);
        }
    }

    public void FriendResult(int result, FriendEvent type, FriendInfo other)
    {
        var window = Windows.IfOpen<FriendUIContainer>();
        if (result != 0)
        {
            if (result == (int)FriendRefusal.RequestWithdrawn)
                window?.AcceptError();
            Tell(Localized(WhyNotFriends((FriendRefusal)result)).Replace("$", $"{result}"));
            return;
        }

        if (ApplyFriendEvent(type, other) is var (key, isGood))
            ToastText(Localized(key).Replace("$", ChatStyle.Defused(other.m_wszName)), isGood);
        window?.SetListItem();
    }

    private static bool Enlist(OrderedDictionary<uint, FriendData> list, FriendInfo player) =>
        list.TryAdd(
            player.uCUnique,
            new FriendData
            {
                strName = player.m_wszName,
                byType = player.m_byType,
                job = (PCJob)player.m_byJob,
                uLogoutTime = player.m_dwLogoutTime,
            }
        );

    /// <summary>Changes the lists and gives the toast for it; nothing when they were so already.</summary>
    private static (string Key, bool IsGood)? ApplyFriendEvent(FriendEvent type, FriendInfo other)
    {
        var id = other.uCUnique;
        switch (type)
        {
            case FriendEvent.Asked when Enlist(Hub.dic_FriendRequest, other):
                return ("UI.NETWORK_PROCESS.FRIEND.SEND_REQUEST", true);
            case FriendEvent.Withdrawn when Hub.dic_FriendRequest.Remove(id):
                return ("UI.NETWORK_PROCESS.FRIEND.CANCEL_REQUEST", false);
            case FriendEvent.Accepted when Enlist(Hub.dic_Friend, other):
                Hub.dic_FriendAccept.Remove(id);
                return ("UI.NETWORK_PROCESS.FRIEND.BECOME_FRIEND", true);
            case FriendEvent.AlertAdded when Enlist(Hub.dic_Alert, other):
                return ("UI.NETWORK_PROCESS.FRIEND.REGISTER_ALERT", false);
            case FriendEvent.AlertDeleted when Hub.dic_Alert.Remove(id):
                return ("UI.NETWORK_PROCESS.FRIEND.CANCEL_ALERT", true);
            case FriendEvent.FriendDeleted when Hub.dic_Friend.Remove(id):
                return ("UI.NETWORK_PROCESS.FRIEND.DELETE_FRIEND", false);
            case FriendEvent.Refused when Hub.dic_FriendAccept.Remove(id):
                return ("UI.NETWORK_PROCESS.FRIEND.REJECT_REQUEST", false);
            case FriendEvent.OtherAccepted when Enlist(Hub.dic_Friend, other):
                Hub.dic_FriendRequest.Remove(id);
                return ("UI.NETWORK_PROCESS.FRIEND.OTHER_PERSON_ACCEPTED_REQUEST", true);
            case FriendEvent.OtherAsked when Enlist(Hub.dic_FriendAccept, other):
                Windows.BadgeManager.CheckFriend(1);
                return ("UI.NETWORK_PROCESS.FRIEND.OTHER_PERSON_SENDED_REQUEST", true);
            default:
                return null;
        }
    }

    private static string WhyNotFriends(FriendRefusal refusal) =>
        refusal switch
        {
            FriendRefusal.NoSuchName => "UI.NETWORK_PROCESS.FRIEND.NO_NAME",
            FriendRefusal.RequestsFull => "UI.NETWORK_PROCESS.FRIEND.OTHER_PERSON_FULL_REQUEST",
            FriendRefusal.FriendsFull => "UI.NETWORK_PROCESS.FRIEND.OTHER_PERSON_FULL_LIST",
            FriendRefusal.RequestWithdrawn => "UI.NETWORK_PROCESS.FRIEND.OTHER_PERSON_CANCEL_REQUEST",
            FriendRefusal.Blocked => "UI.NETWORK_PROCESS.FRIEND.CANT_SEND_REQUEST_BAN",
            FriendRefusal.AlreadyFriends => "UI.NETWORK_PROCESS.FRIEND.ALREADY_FRIEND",
            _ => "UI.NETWORK_PROCESS.FRIEND.FAIL",
        };
}
