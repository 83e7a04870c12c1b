namespace Sorvan.Client;

public enum ServerState : byte
{
    Smooth,
    Congestion,
    Saturation,
    Checking,
}

/// <summary>One game server, as the server screen lists it.</summary>
public sealed class ServerInfo(ChannelInfo channel)
{
    /// <summary>From this index on servers are for events: they take no new characters and delete none.</summary>
    public const int FirstEventServer = 50_000;

    public int Index { get; } = channel.Index;
    public string WorldName { get; } = channel.WorldName;
    public string ServerName { get; } = channel.ServerName;

    /// <summary>The old server that was merged into this one; 0 for none.</summary>
    public int i32OldServerIndex { get; } = channel.i32OldServerNum;

    public IReadOnlyList<string> arr_StrOldServerNames { get; } =
    [channel.strOldServerName1, channel.strOldServerName2];

    public ServerState byState { get; set; } = (ServerState)(channel.uState & 0xF);

    /// <summary>The server is recommended.</summary>
    public bool bReferral { get; } = HasBit(channel, 4);

    public bool bCannotCreateChar { get; set; } = HasBit(channel, 5);
    public bool bNew { get; } = HasBit(channel, 6);
    public bool bSetNickEvent { get; } = HasBit(channel, 7);

    /// <summary>The account's characters on this server.</summary>
    public int CharCnt { get; } = (int)(channel.uState >> 8) & 0xF;

    public bool WorldCastle { get; } = HasBit(channel, 12);

    public bool IsClosedToPlayer => bCannotCreateChar && CharCnt == 0;

    private static bool HasBit(ChannelInfo channel, int bit) => (channel.uState & (1u << bit)) != 0;
}

/// <summary>How a server's state reads.</summary>
public static class ServerStates
{
    public static string GetServerState(this ServerState state) =>
        Localized(
            state switch
            {
                ServerState.Congestion => "UI.SERVER_SELECT.SERVER_STATE.CONGESTION",
                ServerState.Saturation => "UI.SERVER_SELECT.SERVER_STATE.SATURATION",
                ServerState.Checking => "UI.SERVER_SELECT.SERVER_STATE.CHECKING",
                _ => "UI.SERVER_SELECT.SERVER_STATE.SMOOTH",
            }
        );

    /// <summary>Why nobody can enter a server in this state; null if they can.</summary>
    public static string? Refusal(this ServerState state) =>
        state switch
        {
            ServerState.Checking => Localized("UI.SERVER_SELECT.MESSAGE.CHECK_SERVER"),
            ServerState.Saturation => Localized("UI.SERVER_SELECT.MESSAGE.MAXIMUM_SERVER"),
            _ => null,
        };

    public static void ShowState(this Label label, ServerState state)
    {
        label.Text = state.GetServerState();
        label.Color = state switch
        {
            ServerState.Congestion => Theme.Gold,
            ServerState.Saturation => Theme.Danger,
            ServerState.Checking => Theme.Muted,
            _ => Theme.Gain,
        };
    }
}
