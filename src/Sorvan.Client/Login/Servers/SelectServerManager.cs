namespace Sorvan.Client;

/// <summary>The server screen: it shows the chosen server, keeps the states fresh, and connects at a click.</summary>
public sealed partial class SelectServerManager : LoginView
{
    private const float RefreshInterval = 10;

    /// <summary>On devices up to this level the notices open by themselves.</summary>
    private const int LastLevelWithAutomaticNotices = 30;

    private ServerInfo? SInfo;
    private bool bOneTime;
    private bool _playerHasChosen;

    /// <summary>The servers by index, in the order in which each first arrived.</summary>
    public OrderedDictionary<int, ServerInfo> m_dicServerInfo { get; } = [];

    public int SelectedServer
    {
        get;
        set => Hub.SelectedServer = field = value;
    }

    /// <summary>For a page of this screen's own, whose posts do not name the device.</summary>
    public PagePost PagePost { get; } = new(describesDevice: false);

    public string strSelectedServer => SInfo?.ServerName ?? "";

    public bool IsEventServer => SelectedServer >= ServerInfo.FirstEventServer;

    /// <summary>The whole list has arrived. A refresh does not take back what the player has chosen since.</summary>
    public void ServersListed(int lastPlayed)
    {
        if (!_playerHasChosen)
            SelectedServer = lastPlayed;

        if (StoredSignIn.GoCharSelect)
        {
            StoredSignIn.GoCharSelect = false;
            SInfo = m_dicServerInfo.GetValueOrDefault(SelectedServer);
            Login.LoadCharacters();
            return;
        }

        StoredSignIn.GoServerSelect = false;
        // The first list after the sign-in ends its wait; a later one must not end another's.
        if (!Node.Active)
            Login.Panel_Loading.Active = false;
        SetActive(true);
        SetServerSelectBtn(bUpdate: true);
    }

    public void Choose(int server)
    {
        (SelectedServer, _playerHasChosen) = (server, true);
        SetServerSelectBtn(bUpdate: false);
    }

    /// <summary>Shows the chosen server and times the next refresh.</summary>
    /// <param name="bUpdate">Also redraws the list, if that is open.</param>
    public void SetServerSelectBtn(bool bUpdate)
    {
        if (!m_dicServerInfo.TryGetValue(SelectedServer, out var server))
            return;

        Login.Sorvan_login_title.AllOff();
        SInfo = server;
        Text_ClientVersion.Text = Hub.sceneProcess.GetVersionString();
        Text_LastConnect.Text = Localized(
            "UI.SELECT_SERVER.LAST_CONNECT",
            server.ServerName,
            server.byState.GetServerState()
        );
        Text_LastServerState.Text = Localized(HintKey(server.byState));

        if (!bOneTime)
            GreetNewcomer();
        else if (bUpdate && Panel_ServerSelect.Node.Active)
            Panel_ServerSelect_Open();

        CancelCalls(UpdateServerState);
        CallAfter(RefreshInterval, UpdateServerState);
    }

    public void ScreenTouch()
    {
        if (RefusalOf(SInfo) is { } refusal)
        {
            Login.Tell(refusal);
            return;
        }

        // A refresh that crossed this request would bring the screen back over the characters.
        CancelCalls(UpdateServerState);
        (Login.CreatedCharCnt, Login.bSetNickEvent) = (SInfo!.CharCnt, SInfo.bSetNickEvent);
        Login.LoadCharacters();
    }

    public void Panel_ServerSelect_Open() => Panel_ServerSelect.Open_New(strSelectedServer, SelectedServer);

    /// <summary>Marks the chosen server with the reason for which it refused, and shows the screen again.</summary>
    public void ServerSelectFail(ChannelRefusal result)
    {
        var server = m_dicServerInfo.GetValueOrDefault(SelectedServer);
        if (result == ChannelRefusal.Checking)
            server?.byState = ServerState.Checking;
        else if (result == ChannelRefusal.Full)
            server?.byState = ServerState.Saturation;
        else if (result == ChannelRefusal.ClosedToNewCharacters)
            server?.bCannotCreateChar = true;

        // The request may have come from any of the later screens.
        Login.FindAllCharManager.Abandon();
        Login.LeaveCharacterScreens();
        SetActive(true);
        SetServerSelectBtn(bUpdate: true);
    }

    public void WebViewClose() => Hub.WebViewControler.Close();

    public void CharListClick() => Login.Tell(Localized("SYSTEM.CHAT.MESSAGE.READY"));

    protected override void OnShown() => Login.Sorvan_login_title.SetActive(true);

    protected override void OnHidden() => CancelCalls(UpdateServerState);

    private static string HintKey(ServerState state) =>
        state switch
        {
            ServerState.Saturation => "UI.SELECT_SERVER.STATE.SATURATION",
            ServerState.Checking => "UI.SELECT_SERVER.STATE.CHECKING",
            _ => "UI.SELECT_SERVER.MESSAGE.TOUCH",
        };

    private static bool GetSDKLevel() => Device.Current.OsLevel > LastLevelWithAutomaticNotices;

    private static void UpdateServerState() => Network.UpdateServerState();

    private static void AccChangeClick() => Login.Ask(Localized("SYSTEM.CONFIRM.LOGOUT"), Hub.Logout);

    private static void ClickWebView() => WebViewManager.Instance.MenuOpen(bBadge: false);

    private string? RefusalOf(ServerInfo? server) =>
        server switch
        {
            null => ServerState.Saturation.Refusal(),
            _ when server.byState.Refusal() is { } refusal => refusal,
            { IsClosedToPlayer: true } => Localized("UI.SERVER_SELECT.MESSAGE.CANT_CREATE_BY_LIMIT"),
            { CharCnt: 0 } when IsEventServer => Localized("UI.SELECT_SERVER.MESSAGE.NO_APPLIED_EVENT"),
            _ => null,
        };

    private void GreetNewcomer()
    {
        bOneTime = true;
        if (!GetSDKLevel())
            ClickWebView();
        if (m_dicServerInfo.Values.All(server => server.CharCnt == 0))
            Panel_ServerSelect_Open();
    }

    private void ClickFindCharButton()
    {
        CancelCalls(UpdateServerState);
        Login.FindAllCharManager.OpenFindAllCharUI();
        Login.Panel_Loading.Active = true;
    }
}

/// <summary>Why a server would not be chosen.</summary>
public enum ChannelRefusal
{
    Checking = 1,
    Full = 5,
    ClosedToNewCharacters = 10,
}
