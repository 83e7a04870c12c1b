/*
 * Builds the friend window: three tabs, the counts with the refresh button, the list, the add
 * button and the hidden menu of a row. Build fills the fields that the window's other methods
 * write to, so nothing may open or draw the window before it has run. The tabs are added in the
 * order of FriendTab, whose values MainTab uses to select them.
 */
namespace Sorvan.Client;

public sealed partial class FriendUIContainer
{
    private TabBar _tabs = null!;
    /// <summary>
    /// Whether a row is marked is worked out as it is shown, through IsChosen, so a change of the
    /// chosen player needs the list drawn again.
    /// </summary>
    private RecyclingList<ListItem_Friend, FriendRow> _list = null!;
    private Label Text_FriendCnt = null!;
    private Label Text_RequestedCnt = null!;
    private Label Text_Add = null!;
    /// <summary>
    /// Sits on the refresh button; ClickRefresh starts its cooldown of 5 seconds.
    /// </summary>
    private CoolUIManager Button_Refresh = null!;
    private Node FriendClickedCon = null!;
    private Node[] FriendClickedBtn = null!;

    protected override Node Build()
    {
        // The order must match the values of MenuButton, which index this array. The hidden node
        // holds place 2, so that MenuButton.FriendDel, 3, finds the delete button.
        FriendClickedBtn =
        [
            MenuChoice("UI.TOP_QUCK_MENU.PARTY", ClickParty),
            MenuChoice("UI.BUTTON.WHISPER", ClickWhisper),
            new Node("Unused").Hidden(),
            MenuChoice("UI.FRIEND.DELETE", ClickFriendDel, ButtonKind.Danger),
            MenuChoice("UI.BUTTON.ACCEPT", ClickRequestAccept, ButtonKind.Primary),
            MenuChoice("UI.FRIEND.REJECT", ClickRequestReject),
            MenuChoice("UI.FRIEND.CANCEL_REQUEST", ClickRequestCancel),
            MenuChoice("UI.FRIEND.DELETE_ALERT", ClickAlertDel, ButtonKind.Danger),
        ];
        var panel = Kit.SidePanel(
            "UI.FRIEND.TITLE",
            Close,
            Kit.Tabs(
                out _tabs,
                ("UI.FRIEND.TAB.FRIEND", () => ClickTab(FriendTab.Friend)),
                ("UI.FRIEND.TAB.REQUEST", () => ClickTab(FriendTab.Request)),
                ("UI.FRIEND.TAB.ALERT", () => ClickTab(FriendTab.Alert))
            ),
            Kit.Row(
                    Kit.Column(
                            Kit.Text(out Text_FriendCnt, Theme.Quiet).OneLine(),
                            Kit.Text(out Text_RequestedCnt, Theme.Quiet).OneLine()
                        )
                        .Gap(0)
                        .Grow(),
                    Kit.IconButton("Icon_Refresh", ClickRefresh).With(Kit.View(out Button_Refresh))
                )
                .Height(Theme.ControlHeight),
            Kit.Well(
                    Kit.List(
                            out _list,
                            (row, entry) => row.Show(entry, IsChosen(entry.Unique)),
                            emptyKey: "UI.FRIEND.EMPTY"
                        )
                        .Grow()
                )
                .Pad(Theme.Unit)
                .Grow(),
            Kit.Button(ClickAdd, ButtonKind.Primary, Kit.Text(out Text_Add, "UI.FRIEND.ADD").OneLine()),
            FriendClickedCon = Kit.Bubble(FriendClickedBtn).Solid().Width(280).At(Align.Center).Hidden()
        );
        return panel;
    }

    /// <summary>
    /// The request tab's badge is tied to the badge manager's node, the one FriendOpen turns on
    /// while received requests wait.
    /// </summary>
    protected override void OnCreated() =>
        _tabs[(int)FriendTab.Request].Badge.Follows(Windows.BadgeManager.Image_Badge_RequestTab);

    /// <summary>
    /// Each button starts hidden; SelectedFriend shows those that fit the kind of row.
    /// </summary>
    private static Node MenuChoice(string key, Action onClick, ButtonKind kind = ButtonKind.Plain) =>
        Kit.Button(key, onClick, kind).Hidden();
}
