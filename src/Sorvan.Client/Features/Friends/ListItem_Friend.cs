namespace Sorvan.Client;

/// <summary>What a row of the friend window stands for.</summary>
public enum FriendRowKind
{
    Friend,
    Alert,

    /// <summary>A request the player sent.</summary>
    Sent,

    /// <summary>A request the player received.</summary>
    Received,
}

// A record, not a struct: the list's code for rows of objects is shared by every list and ready ahead of time, where rows
// of a struct of their own would have it compiled the first time the window shows them.
/// <summary>One entry of a friend list, and which list it is on.</summary>
public sealed record FriendRow(uint Unique, FriendData Friend, FriendRowKind Kind);

/// <summary>One player of the friend window: job, name, and whether online, away since when, or asking.</summary>
public sealed class ListItem_Friend : View
{
    private Image Image_Bg = null!;
    private Image Image_JobIcon = null!;
    private Label Text_Name = null!;
    private Label Text_LoginTime = null!;
    private Node Image_Badge = null!;
    private Node Image_Selected = null!;

    public uint uCUnique { get; private set; }
    public FriendRowKind Kind { get; private set; }

    /// <summary>1 for a request sent, 2 for one received, as the request list marks them.</summary>
    public int ReqeustType =>
        Kind switch
        {
            FriendRowKind.Sent => (int)FriendAsking.Sent,
            FriendRowKind.Received => (int)FriendAsking.Received,
            _ => 0,
        };

    public void Show(FriendRow row, bool isChosen)
    {
        (uCUnique, Kind) = (row.Unique, row.Kind);
        var friend = row.Friend;
        Text_Name.Text = friend.strName;
        if (Hub.GetJobIcon(friend.job) is { Length: > 0 } icon)
            Image_JobIcon.Sprite = Windows.GetSprite(icon);
        var isOnline = friend.uLogoutTime == 0;
        var (look, state) = row.Kind switch
        {
            FriendRowKind.Received => (Theme.Gold, Localized("UI.FRIEND.RECIEVE")),
            FriendRowKind.Sent => (Theme.Parchment, Localized("UI.FRIEND.SEND")),
            _ when isOnline => (Theme.Jade, Localized("UI.FRIEND.LOGIN")),
            _ => (Theme.Muted, FriendUIContainer.GetLogoutPassedTime(friend.uLogoutTime)),
        };
        (Text_LoginTime.Text, Text_LoginTime.Color) = (state, look);
        Image_Bg.Color =
            isOnline || row.Kind is FriendRowKind.Sent or FriendRowKind.Received ? Color.White : Theme.Muted;
        Image_Badge.Active = row.Kind == FriendRowKind.Received;
        Image_Selected.Active = isChosen;
    }

    protected override Node Build()
    {
        var row = Kit.ListRow(
                Kit.Icon(out Image_JobIcon, 48),
                Kit.Text(out Text_Name, Theme.Strong).OneLine().Grow(),
                Kit.Text(out Text_LoginTime, Theme.Small).OneLine(),
                Kit.Selection(out Image_Selected),
                Kit.Badge(out Image_Badge)
            )
            .Height(80)
            .OnClick(ClickBg);
        Image_Bg = row.Get<Image>();
        Text_Name.Rich = false;
        return row;
    }

    private void ClickBg() => Node.FindAbove<FriendUIContainer>()!.SelectedFriend(uCUnique, this);
}
