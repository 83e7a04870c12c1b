/*
 * Shows one server as a clickable row of a ServerListPanel, which creates its rows once and
 * refills them at later openings. Build makes the parts and SetServerListItem sets them from a
 * ServerInfo. A click goes up the node tree to the panel, which reads ServerIndex back from the
 * row and then sets the selection mark.
 */
namespace Sorvan.Client;

/// <summary>One server of the list.</summary>
public sealed class ListItem_ServerSelect : View
{
    public const float Height = 120;

    private Label Text_ServerName = null!;
    private Label Text_ServerState = null!;
    private Label Text_CharCnt = null!;
    private Node CannotCreateCharCon = null!;
    private Node NewServerCon = null!;
    private Node WorldCastle = null!;
    private Node Image_Selected = null!;

    /// <summary>
    /// The key by which the panel marks the selection. Panel_ServerSelect sets it before the first
    /// fill, because its refills look the server up by it.
    /// </summary>
    public int ServerIndex { get; set; }

    public bool IsSelected
    {
        get => Image_Selected.Active;
        set => Image_Selected.Active = value;
    }

    /// <param name="info">Null hides the row.</param>
    /// <param name="withMarks">Also shows the recommendation and the world castle.</param>
    public void SetServerListItem(ServerInfo? info, bool withMarks)
    {
        // A row without a server is hidden, not removed, and it keeps its index, so a later fill
        // can bring it back.
        SetActive(info is not null);
        if (info is null)
            return;

        ServerIndex = info.Index;
        var recommendation = withMarks && info.bReferral ? Localized("UI.PANEL_SERVER_SELECT.SERVER_RECOMMEND") : "";
        Text_ServerName.Text = info.ServerName + recommendation;
        Text_ServerState.ShowState(info.byState);
        Text_CharCnt.Text = Localized("UI.SERVER_SELECT.MY_CHARACTER_COUNT", info.CharCnt);
        // A count of zero is hidden instead of being shown as a number.
        Text_CharCnt.SetActive(info.CharCnt != 0);
        CannotCreateCharCon.Active = info.bCannotCreateChar;
        NewServerCon.Active = info.bNew;
        WorldCastle.Active = withMarks && info.WorldCastle;
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon("Login_Gate", 72),
                Kit.Column(
                        Kit.Text(out Text_ServerName, Theme.Subheading).OneLine(),
                        Kit.Row(
                                Kit.Text("UI.SERVER_SELECT.NEW", Theme.Small.In(Theme.Gain))
                                    .OneLine()
                                    .Ref(out NewServerCon),
                                Kit.Text(out Text_CharCnt, Theme.Small).OneLine(),
                                Kit.Text("UI.SERVER_SELECT.CLOSED", Theme.Caption)
                                    .OneLine()
                                    .Ref(out CannotCreateCharCon)
                            )
                            .Gap(2 * Theme.Unit)
                    )
                    .Aligned(Align.Left)
                    .Gap(0)
                    .Grow(),
                Kit.Icon("Login_Castle", 56).Tooltip("UI.SERVER_SELECT.WORLD_CASTLE").Ref(out WorldCastle),
                Kit.Text(out Text_ServerState, Theme.Strong).OneLine(),
                Kit.Selection(out Image_Selected)
            )
            .Pad(3 * Theme.Unit, Theme.Unit)
            .Height(Height)
            .OnClick(ClickListItem);

    /// <summary>
    /// The row must stand below a ServerListPanel in the tree, since the panel's presence is taken
    /// for granted here.
    /// </summary>
    private void ClickListItem() => Node.FindAbove<ServerListPanel>()!.ServerSelect(this);
}
