namespace Sorvan.Client;

/// <summary>The phases of a connection, from the first byte to play.</summary>
public enum ProcessOrder
{
    connecting,
    login,
    mapLoad,
    regen,
}

/// <summary>
/// The network front: every request leaves through it and every reply is dispatched by it. This file holds the life of
/// the link; each feature adds its senders and its dispatcher rows in a file of its own.
/// </summary>
public sealed partial class NetworkMain : Component
{
    private Routine? m_corReconnect;

    /// <summary>Raised for every request that is handed to the link.</summary>
    public event Action<SIOCPPacket>? Sent;

    /// <summary>Raised for every received record that has a dispatcher row, before the row runs.</summary>
    public event Action<SIOCPPacket>? Received;

    public CNetworkManager network_manager { get; private set; } = null!;

    public ProcessOrder currentOrder { get; set; }

    /// <summary>Holds the scene loader back until the player's quests have arrived.</summary>
    public bool bLoadWait { get; set; } = true;

    /// <summary>The coming loss of the link was asked for, so it opens no window.</summary>
    public bool bForceDisconnect { get; set; }

    /// <summary>The server-change lock: while it is set, every request is dropped.</summary>
    public bool bServerChange { get; set; }

    private static NetworkProcess Handlers => Hub.networkProcess;

    private static bool IsPlayScreenUp => Windows.Exists && Windows.Node.Active;

    /// <summary>Puts a network front on a node of its own, which survives scene changes.</summary>
    public static NetworkMain Create() => new Node("Network", Stage.Current.Root).Add<NetworkMain>();

    public bool SetNetKey(int[] key) => network_manager.setCryptKey(on: true, key);

    public void Connect()
    {
        if (IsPlayScreenUp)
            Windows.UILock_On(UILock.None);
        network_manager.connect();
    }

    /// <summary>Connects on a later frame. Asking again before then still makes one connection.</summary>
    public void Reconnect() => Restart(ref m_corReconnect, _Reconnect());

    public void SendNetwork(SIOCPPacket record)
    {
        if (bServerChange)
        {
            Debug.Log("ServerChangeLock");
            return;
        }

        network_manager.send(record);
        Sent?.Invoke(record);
    }

    /// <summary>Closes the link without a word to the server.</summary>
    public void disconnected() => network_manager.disconnect();

    public void on_connected()
    {
        Debug.Log("NetworkMain/on_connected");
        Hub.Panel_Confirm_Connect?.Node.Active = false;
        bServerChange = false;
        bForceDisconnect = false;
        // A new link answers nothing that was asked before it: a request that went between the press of connect and
        // this moment reached no server.
        GiveUpAwaited();
    }

    /// <summary>
    /// The link was lost, or a connect failed. Nothing reconnects until the player asks, and no window waits any longer
    /// on a reply that the link took with it.
    /// </summary>
    public void on_disconnected()
    {
        Debug.Log("on_disconnected");
        bServerChange = true;
        MapAsked = false;
        Hub.playerControl.Lock = true;
        if (!bForceDisconnect)
            ShowLinkLost();
        ReleaseLock();
        GiveUpAwaited();
    }

    protected override void OnAttached()
    {
        network_manager = Node.Find<CNetworkManager>() ?? Node.Add<CNetworkManager>();
        network_manager.message_receiver = this;
    }

    /// <summary>
    /// In play the player may connect again; on the login screens, only start again. While a map loads neither screen is
    /// up, and the loading screen would wait for ever, so there too the player may connect again.
    /// </summary>
    private void ShowLinkLost()
    {
        if (IsPlayScreenUp || currentOrder == ProcessOrder.mapLoad)
        {
            Hub.Panel_Confirm_Connect.Node.Active = true;
            Hub.Panel_Confirm_Connect.InnerContainer.Active = true;
        }
        else if (Hub.LoginUIMnanger.Exists)
        {
            Hub.LoginUIMnanger.Panel_Confirm_DisConnect.Active = true;
        }
    }

    private IEnumerable<Wait> _Reconnect()
    {
        yield return Wait.Seconds(0);
        Connect();
    }
}
