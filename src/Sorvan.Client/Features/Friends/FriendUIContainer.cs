namespace Sorvan.Client;

/// <summary>The friend window's three lists.</summary>
public enum FriendTab
{
    Friend = 0,
    Request = 1,
    Alert = 2,
}

/// <summary>
/// The friend window: friends, the requests both ways, and the players the player watches. The hub keeps the lists,
/// changed only by the server's replies; the window asks for them anew at most every ten minutes.
/// </summary>
public sealed partial class FriendUIContainer : Window
{
    private const uint ListKeptSeconds = 600;
    private const float RefreshCoolSeconds = 5;
    private const int AlertDialog = 4,
        RequestDialog = 1;

    /// <summary>The device clock's second after which a change of tab asks the server again.</summary>
    private uint RefreshTime;

    public FriendTab enum_FriendTab { get; private set; }

    /// <summary>The player whose menu was opened last.</summary>
    public uint uClickedFriendUnique { get; private set; }

    /// <summary>The request tab's red dot shows while requests from others wait, whatever tab the window opens on.</summary>
    public void FriendOpen()
    {
        MainTab(FriendTab.Friend);
        Button_Refresh.ActiveSet();
        if (Hub.dic_FriendAccept.Count > 0)
            Windows.BadgeManager.Image_Badge_RequestTab.Active = true;
    }

    public override void Close()
    {
        FriendClickedConClose();
        base.Close();
    }

    public void ClickTab(FriendTab tab) => MainTab(tab);

    public void MainTab(FriendTab tab)
    {
        enum_FriendTab = tab;
        _tabs.Selected = (int)tab;
        if (RefreshTime < Hub.GetTimestampNow())
            Network.GetFriendList();
        else
            SetListItem();
    }

    public void GetFriendListResult()
    {
        RefreshTime = Hub.GetTimestampNow() + ListKeptSeconds;
        SetListItem();
    }

    public void ClickRefresh()
    {
        RefreshTime = Hub.GetTimestampNow() + ListKeptSeconds;
        Button_Refresh.CoolStart(RefreshCoolSeconds);
        Network.GetFriendList();
        SetListItem();
    }

    /// <summary>Draws the tab on show from the hub's lists, with a row for each entry, however many there are.</summary>
    public void SetListItem()
    {
        FriendClickedConClose();
        Text_RequestedCnt.SetActive(enum_FriendTab == FriendTab.Request);
        Text_Add.Text = Localized(enum_FriendTab == FriendTab.Alert ? "UI.FRIEND.ADD_ALERT" : "UI.FRIEND.ADD");
        switch (enum_FriendTab)
        {
            case FriendTab.Friend:
                Text_FriendCnt.Text = Counted("UI.FRIEND.COUNT.VALUE", Hub.dic_Friend.Count);
                break;
            case FriendTab.Request:
                Text_FriendCnt.Text = Counted("UI.FRIEND.SEND_REQUEST.COUNT.VALUE", Hub.dic_FriendRequest.Count);
                Text_RequestedCnt.Text = Counted("UI.FRIEND.RECIEVE_REQUEST.COUNT.VALUE", Hub.dic_FriendAccept.Count);
                Windows.BadgeManager.CheckFriend(Hub.dic_FriendAccept.Count);
                break;
            default:
                Text_FriendCnt.Text = Counted("UI.FRIEND.ALERT.COUNT.VALUE", Hub.dic_Alert.Count);
                break;
        }
        _list.Refresh(Rows());

        static string Counted(string key, int count) => Localized(key).Replace("$", $"{count}");
    }

    /// <summary>On the request tab, the requests the player sent come before those received.</summary>
    private List<FriendRow> Rows()
    {
        List<FriendRow> rows = [];
        switch (enum_FriendTab)
        {
            case FriendTab.Friend:
                AddRows(rows, Hub.dic_Friend, FriendRowKind.Friend);
                break;
            case FriendTab.Request:
                AddRows(rows, Hub.dic_FriendRequest, FriendRowKind.Sent);
                AddRows(rows, Hub.dic_FriendAccept, FriendRowKind.Received);
                break;
            default:
                AddRows(rows, Hub.dic_Alert, FriendRowKind.Alert);
                break;
        }
        return rows;
    }

    // A plain loop: a query over the map's pairs would wait for the compiler the first time the window lists them.
    private static void AddRows(List<FriendRow> rows, OrderedDictionary<uint, FriendData> list, FriendRowKind kind)
    {
        for (var k = 0; k < list.Count; k++)
        {
            var (unique, friend) = list.GetAt(k);
            rows.Add(new FriendRow(unique, friend, kind));
        }
    }

    /// <summary>The request that the player was about to accept has been withdrawn meanwhile.</summary>
    public void AcceptError()
    {
        if (Hub.dic_FriendAccept.Remove(uClickedFriendUnique))
            SetListItem();
    }

    /// <summary>A player has a new name or job.</summary>
    public void UpdateList(SP_ChangeUserAppear change)
    {
        foreach (
            var list in (OrderedDictionary<uint, FriendData>[])
                [Hub.dic_Friend, Hub.dic_FriendRequest, Hub.dic_FriendAccept, Hub.dic_Alert]
        )
            if (list.TryGetValue(change.m_dwCharUnique, out var friend))
                (friend.strName, friend.job) = (change.m_strChangeName, (PCJob)change.m_i32JobCode);
        if (IsShown)
            SetListItem();
    }

    public void ClickAdd()
    {
        var (type, title) =
            enum_FriendTab == FriendTab.Alert
                ? (AlertDialog, "UI.FRIEND.ADD_ALERT")
                : (RequestDialog, "UI.FRIEND.FRINED_REQUEST");
        Windows.ConfirmManager_Request.SetConfirm(
            type,
            Localized(title),
            Localized("SYSTEM.FRIEND.INPUT.NAME"),
            Add_ConfirmRecive
        );
    }

    public void Add_ConfirmRecive(bool bConfirm, int type, string name)
    {
        if (!bConfirm)
            return;

        var own = Hub.myPC.userName;
        if (type == AlertDialog)
        {
            if (name == own)
                Tell(Localized("SYSTEM.FRIEND.CANT_ALERT_ME"));
            else
                Network.FriendOrAlert(name, FriendRequest.AddAlert);
            return;
        }
        if (type != RequestDialog)
        {
            Network.FriendOrAlert(name, (FriendRequest)type);
            return;
        }

        var refusal =
            name == own ? "SYSTEM.FRIEND.CANT_SEND_ME"
            : Hub.dic_Friend.Values.Any(friend => friend.strName == name) ? "SYSTEM.FRIEND.ALREADY_FRINED"
            : Hub.dic_FriendRequest.Values.Any(sent => sent.strName == name) ? "SYSTEM.FRIEND.ALREADY_REQUSET"
            : null;
        if (refusal is not null)
            Tell(Localized(refusal));
        else
            Network.FriendOrAlert(name, FriendRequest.Ask);
    }

    /// <summary>The row's time since the player logged out; a time to come counts as just now.</summary>
    public static string GetLogoutPassedTime(uint logout)
    {
        var now = Hub.GetTimestampNow();
        var timeSpan = logout < now ? TimeSpan.FromSeconds(now - logout) : TimeSpan.Zero;
        if ((int)timeSpan.TotalHours < 1)
            return Localized("UI.FRIEND.STATE.JUST_NOW");
        var key = timeSpan.TotalHours < 24 ? "SYSTEM.TIME.FORMAT.AFTER.HOUR" : "SYSTEM.TIME.FORMAT.AFTER.DAY";
        return string.Format(Localized(key), timeSpan);
    }
}
