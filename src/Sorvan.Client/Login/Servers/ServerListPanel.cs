/*
 * Lists the servers as selectable rows and connects to the chosen one. Show activates the panel,
 * has the subclass fill the rows, and then sets the selection. A click on a row comes back through
 * ServerSelect, which marks it and tells SelectServerManager. That manager owns the servers and
 * does the connecting, while a panel keeps its rows and the selected index.
 */
namespace Sorvan.Client;

/// <summary>A list of the servers, from which the player picks one and connects. Its kinds differ in arrangement.</summary>
public abstract class ServerListPanel : LoginView, IClosable
{
    private const int Columns = 2;

    private Label Text_LastConnect = null!;
    private Button Button_Type1_Connect = null!;
    private ScrollView _scroll = null!;

    /// <summary>0 while nothing is chosen.</summary>
    public int SelectedServerID { get; private set; }

    protected static OrderedDictionary<int, ServerInfo> Servers => Login.SelectServerManager.m_dicServerInfo;

    /// <summary>
    /// Rows are kept between openings and filled again, so the list only grows.
    /// </summary>
    protected List<ListItem_ServerSelect> Rows { get; } = [];

    /// <summary>The scrolling column in which the rows are arranged.</summary>
    protected Node ListArea => _scroll.Content;

    public void Close() => SetActive(false);

    public void ServerSelect(ListItem_ServerSelect listItem)
    {
        // Choose redraws the screen without refilling the open list, so the mark has to be moved
        // here.
        SetImage_Selected(listItem.ServerIndex);
        Login.SelectServerManager.Choose(listItem.ServerIndex);
    }

    public void ClickConnect()
    {
        // The server is looked up at the click, because a refresh may have changed its state since
        // it was chosen. If the index is unknown, the selection is dropped and the button goes
        // off.
        if (!Servers.TryGetValue(SelectedServerID, out var server))
        {
            SetImage_Selected(0);
        }
        else if (server.byState.Refusal() is { } refusal)
        {
            Login.Tell(refusal);
        }
        else if (server.IsClosedToPlayer)
        {
            Login.Tell(Localized("UI.SERVER_SELECT.MESSAGE.CANT_CREATE_BY_LIMIT"));
        }
        else
        {
            // ScreenTouch works on the manager's chosen server, which ServerSelect keeps in step
            // with this selection. It can still refuse, for example server 50,000 when the account
            // has no character there, and the panel closes then too.
            Login.SelectServerManager.ScreenTouch();
            Close();
        }
    }

    protected static Node NewGrid() => Kit.Grid(Columns, new Vector2(0, ListItem_ServerSelect.Height));

    protected void Show(string strLastConnect, int selectServer)
    {
        SetActive(true);
        Text_LastConnect.Text = Localized("UI.SERVER_SELECT.LAST_CONNECT", strLastConnect);
        FillRows();
        // Must follow FillRows, because marking compares the index that each row was given there.
        // A server that is not listed becomes 0, which disables the connect button.
        SetImage_Selected(Servers.ContainsKey(selectServer) ? selectServer : 0);
    }

    /// <summary>
    /// Runs at each opening, so an override must cope with rows that already exist. It adds new
    /// ones through AddListItem, or they would be missing from Rows and never be marked.
    /// </summary>
    protected abstract void FillRows();

    protected ListItem_ServerSelect AddListItem(Node grid)
    {
        Rows.Add(Create<ListItem_ServerSelect>(grid));
        return Rows[^1];
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(BackFloor.SubWindow);
        return Kit.Modal(
            Kit.Window(
                    "UI.SERVER_SELECT.TITLE",
                    Close,
                    Kit.Well(Kit.Scroll(out _scroll).Grow()).Grow(),
                    Kit.Row(
                        Kit.Text(out Text_LastConnect, Theme.Quiet).OneLine().Grow(),
                        Kit.Button(
                                out Button_Type1_Connect,
                                "UI.SERVER_SELECT.CONNECT",
                                ClickConnect,
                                ButtonKind.Primary
                            )
                            .Width(320)
                    )
                )
                .Size(1360, 624)
        );
    }

    private void SetImage_Selected(int selected)
    {
        SelectedServerID = selected;
        Button_Type1_Connect.Interactable = selected != 0;
        // Comparing by index also clears the former mark. In the grouped list a recommended server
        // has two rows, and both are marked.
        foreach (var row in Rows)
            row.IsSelected = row.ServerIndex == selected;
    }
}

/// <summary>The servers in the order in which they came.</summary>
public sealed class Panel_ServerSelect_New : ServerListPanel
{
    private Node? _grid;

    public void Open_New(string strLastConnect, int selectServer) => Show(strLastConnect, selectServer);

    protected override void FillRows()
    {
        // The grid waits for the first fill, because ListArea needs the scroll view that Build
        // creates.
        if (_grid is null)
            ListArea.With(_grid = NewGrid());
        // Rows are reused by place: with three rows and five servers, the first three are refilled
        // and two are added.
        foreach (var (place, server) in Servers.Values.Index())
            (place < Rows.Count ? Rows[place] : AddListItem(_grid)).SetServerListItem(server, withMarks: true);
    }
}

/// <summary>The recommended servers, and then every server under its world. The server screen uses the flat list.</summary>
public sealed class Panel_ServerSelect : ServerListPanel
{
    public void Open(string strLastConnect, int selectServer) => Show(strLastConnect, selectServer);

    protected override void FillRows()
    {
        // The groups are laid out only while there are no rows. Later openings keep that
        // arrangement and refresh what each row shows.
        if (Rows.Count == 0)
        {
            AddGroup(Localized("UI.SERVER_SELECT.RECOMMENDED"), Servers.Values.Where(server => server.bReferral));
            foreach (var world in Servers.Values.GroupBy(server => server.WorldName))
                AddGroup(world.Key, world);
        }

        // A server that is no longer listed gives null, which hides its row.
        foreach (var row in Rows)
            row.SetServerListItem(Servers.GetValueOrDefault(row.ServerIndex), withMarks: false);
    }

    private void AddGroup(string name, IEnumerable<ServerInfo> servers)
    {
        var grid = NewGrid();
        ListArea.With(Kit.Literal(name, Theme.Subheading), grid);
        foreach (var server in servers)
        {
            // The index has to be set here, as FillRows looks up each row's server by it. The name
            // pads it to four digits, so 12 ends in 0012.
            var row = AddListItem(grid);
            (row.ServerIndex, row.Node.Name) = (server.Index, $"ListItem_ServerSelect_{server.Index:D4}");
        }
    }
}
